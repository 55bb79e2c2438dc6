// Reaper's Touch: Death stands at his shoulder.
node cast tint #6cff7a
include Hero/Blessing
node reaper at -0.3 1.4 order -9
stream 2 glow at 0 0.5 life 1 size 7 fade 0 0.6 0 colour #2cc848
stream 14 smoke at 0 -2.2 area 2.4 1 angle 90 speed 0.8..1.8 life 0.7..1.1 size 1..1.8 spin -50..50 fade 0 0.6 0 colour #08140c normal trail
stream 3 Effects/Skills/reaper at 0 0.1 angle 90 speed 0.08 life 1 size 5.2 fade 0 0.9 0.9 0 normal
node wisps
stream 10 flame at 0 -1 area 2.6 1 angle 90 speed 0.6..1.6 wobble 0.3 life 0.5..0.9 size 0.2..0.4 grow 1 0.3 fade 0 1 0 colour #d8ffd8 #2cc848 normal trail
