stream 34 flame at 0 1.05 area 0.2 1.6 angle 70..110 speed 0.3..0.9 life 0.25..0.45 size 0.28..0.5 grow 0.6 1 0.3 fade 0 0.7 0 colour #f0a0ff #8a24c8 #1c0830 normal
stream 12 dot at 0 1.1 area 0.3 1.7 speed 0.2..0.7 life 0.4..0.8 size 0.05..0.09 fade 1 1 0 colour #f0a0ff #8a24c8 #1c0830 trail
