// Two puffs of steam, to the left.
burst 6 smoke every 0.2 for 0.25 angle 165..195 speed 2..5 drag 4 life 0.3..0.5 size 0.3..0.6 grow 0.5 1.5 fade 0.7 0 normal
