// A barricade bursts: a flash, flying splinters and embers, and dust that hangs.
sprite glow at 0 1.4 life 0.4 size 11 colour #ffb35a
sprite impact at 0 1.4 life 0.2 size 6 turn 0..360 grow 0.4 1 1.15 fade 1 1 0 colour #ffffff #ffa23c normal
sprite ring life 0.45 size 12 aspect 0.16 grow 0.2 0.75 0.92 1 colour #ffe2a8
burst 16 smoke at 0 0.8 area 2.6 1.6 angle 0..180 speed 2..9 drag 3 life 0.9..1.8 size 1.6..2.8 grow 0.5 1.2 1.5
  turn 0..360 fade 0.6 0.4 0 colour #c8b090 #50463e normal
burst 26 shard at 0 1.4 area 2 2.4 angle 10..150 speed 7..17 gravity 26 life 0.6..1 size 0.3..0.9 aspect 1.8
  turn 0..360 spin -700..700 fade 1 1 1 0 colour #4c301f #21140f normal
burst 30 spark at 0 1.2 area 2 2 angle 10..170 speed 6..18 drag 2.5 gravity 8 life 0.4..1.1 size 0.12..0.24 stretch 0.04
  fade 1 1 0 colour #fff2c0 #ff7a2a
