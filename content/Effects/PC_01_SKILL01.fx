// A blow to the ground.
node dust off at 0 -0.7
burst 10 smoke angle 0..14 radius 0.5 speed 4..16 drag 4.5 life 0.45..0.8 size 0.9..1.6 grow 0.5 1.2 1.5 turn 0..360 fade 0.5 0.35 0 colour #d8c4a4 #6c6058 normal
burst 10 smoke angle 166..180 radius 0.5 speed 4..16 drag 4.5 life 0.45..0.8 size 0.9..1.6 grow 0.5 1.2 1.5 turn 0..360 fade 0.5 0.35 0 colour #d8c4a4 #6c6058 normal
burst 14 rock area 2 0 angle 45..135 speed 5..11 gravity 32 life 0.35..0.6 size 0.1..0.3 spin -500..500 fade 1 1 1 0 colour #1a1620 normal
sprite ring life 0.35 size 9 aspect 0.14 grow 0.2 0.75 0.92 1 colour #ffe2a8
sprite glow life 0.25 size 6 aspect 0.5 colour #ffb35a
burst 18 spark area 1.5 0 angle 25..155 speed 6..15 drag 3 gravity 10 life 0.2..0.5 size 0.12..0.2 stretch 0.04 fade 1 1 0 colour #fff2c0 #ff7a2a
