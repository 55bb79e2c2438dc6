// One chain, along the node's own upright.
sprite Effects/Skills/chain at 0 -0.8 life 1.5 size 10 spin 3 growy 0 1.06 0.98 1 1 1 1 1 1 0.97 1.03 fade 0.8 0.8 normal
sprite impact at 0 -0.6 life 0.18 size 3 grow 0.5 1 fade 1 1 0 colour #ffffff #ff7a2a normal
burst 12 spark at 0 -0.6 angle 50..130 speed 8..18 drag 4 life 0.2..0.4 size 0.2 stretch 0.04 fade 1 1 0 colour #fff2c0 #ff5a1e normal
sprite beam at -0.35 4.6 delay 1.4 life 0.22 size 12 aspect 0.1 turn 94 fade 0 1 0 colour #ffd9a0
burst 22 shard at -0.35 4.5 area 0.4 10 delay 1.5 speed 1..5 life 0.1..0.16 size 0.3..0.6 turn 0..360 fade 1 1 0 colour #ffffff #ff7a2a normal
