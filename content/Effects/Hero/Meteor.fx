// It falls for half a second and bursts on the ground.
node stone at 0 -0.7
sprite Effects/Skills/meteor angle 125 radius 14 speed -27 life 0.5 size 8 turn -55 fade 1 1 normal
sprite glow angle 125 radius 14 speed -27 life 0.5 size 6 fade 0.8 0.8 colour #ff8a2e
sprite glow at 0 0.8 delay 0.5 life 0.5 size 12 fade 1 0.4 0 colour #ff8a2e
burst 9 smoke at 0 0.5 area 2 0.5 delay 0.55 angle 40..140 speed 2..6 drag 2.5 life 0.6..0.85 size 1.6..2.6 turn 0..360 grow 0.6 1.3 fade 0 0.6 0 colour #3a1a14 #140c10 normal
burst 16 flame at 0 0.4 area 1.6 0 delay 0.5 angle 20..160 speed 4..12 drag 4 life 0.3..0.55 size 1.2..2.2 turn -90 stretch 0 grow 0.7 1 0.4 fade 1 1 0 colour #fff2b0 #ff7a1e #b01810 normal
sprite impact at 0 0.6 delay 0.5 life 0.16 size 5 grow 0.6 1 fade 1 1 0 colour #ffffff #ffd060 normal
sprite ring delay 0.5 life 0.4 size 12 aspect 0.14 grow 0.2 0.8 1 colour #ffd060
sprite Effects/Skills/crack at 0 -0.25 delay 0.5 life 0.9 size 6 fade 1 1 0 colour #fff2b0 #ff5a14 #b01810 normal
burst 14 rock delay 0.5 angle 35..145 speed 7..15 gravity 30 life 0.5..0.8 size 0.15..0.45 spin -400..400 fade 1 1 1 0 colour #ff9a3c #24100c #24100c normal
