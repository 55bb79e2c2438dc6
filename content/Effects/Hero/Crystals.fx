sprite glow at 0 1.4 life 1.9 size 7.5 fade 0 0.6 0.4 0.6 0.4 0.6 1 0 colour #ff4ac8
sprite Effects/Skills/crystal at -0.6 -0.8 delay 0.08 life 1.62 size 3.4 turn 30 growy 0 1.12 1 1 1 1 1 1 1 1 1 1 1 1 fade 1 1 normal
sprite Effects/Skills/crystal at 0.6 -0.8 delay 0.05 life 1.65 size 4 turn -22 growy 0 1.12 1 1 1 1 1 1 1 1 1 1 1 1 fade 1 1 normal
sprite Effects/Skills/crystal at 0 -0.8 life 1.7 size 5.4 turn 3 growy 0 1.12 1 1 1 1 1 1 1 1 1 1 1 1 fade 1 1 normal
burst 8 rock at 0 -0.6 area 2 0 angle 50..130 speed 6..13 gravity 30 life 0.4..0.7 size 0.15..0.35 spin -400..400 fade 1 1 1 0 colour #1a1620 normal
sprite glow at 0 1.8 delay 1.62 life 0.3 size 7 aspect 1.3 fade 0 1 0.4 0 colour #ffffff #ff8ad6
burst 44 shard at 0 1.6 area 2 4 delay 1.7 speed 3..11 drag 2 gravity 16 life 0.35..0.6 size 0.4..1.1 turn 0..360 spin -500..500 fade 1 1 1 0
  colour #ffffff #ff7ad0 #b62ca8 normal
