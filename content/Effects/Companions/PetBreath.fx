// The pet's breath: eight units to the right, along its own axis.
stream 110 flame angle -8..8 speed 15..19 drag 1.4 life 0.5..0.68 size 1.5..2.3 turn -110..-70 grow 0.12 0.7 1 1.1 fade 1 0.9 0.7 0 colour #ffe9a0 #ffa030 #e8481c #701818 normal
stream 50 glow angle -4..4 speed 14..18 drag 1.6 life 0.35..0.5 size 1.2..1.8 grow 0.25 1 fade 0.8 0.5 0 colour #fff2c0 #ff8a2e
stream 40 spark angle -14..14 speed 12..20 drag 1.4 life 0.4..0.7 size 0.1..0.2 stretch 0.02 colour #fff2c0 #ff8a2e
