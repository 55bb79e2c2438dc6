// A company of ghosts charges to the left.
stream 14 Effects/Skills/soul for 0.3 area 0.6 2.2 angle 180 speed 15..17 life 0.44 size 1.9..2.6 turn 20..36 grow 0.6 1 1 fade 0.4 1 1 0 normal
stream 60 flame for 0.34 area 1 2.4 angle 180 speed 12..17 life 0.3..0.44 size 0.6..1.2 turn 270 fade 0 0.6 0 normal
