burst 1 ring every 0.12 for 0.3 at 0.3 1.5 life 0.45 size 19 aspect 0.7 grow 0.05 0.55 0.85 1 fade 0.9 0.5 0 colour #fff2c0 #ffa82e
burst 1 crescent every 0.1 for 0.3 at 3 2.4 angle -8 speed 17 life 0.4 size 2 aspect 2 grow 0.5 1.4 fade 0.8 0.6 0 colour #ffe08a normal
burst 30 streak at 0.3 1.5 radius 2..3 speed 14..26 drag 2 flatten 0.6 life 0.25..0.4 size 1 stretch 0.05 fade 1 1 0 colour #fff2c0 normal
burst 12 smoke at 0 -0.5 angle 0 speed -22..22 drag 3 life 0.4..0.6 size 1..1.8 turn 0..360 grow 0.5 1.4 fade 0.5 0 colour #d8c4a4 normal
