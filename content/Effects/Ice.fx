sprite Ice_Block at 0 0.85 life 3 size 3.2 grow 0.7 1 1 1 1 1 1 1 1 1 1 1 1 1 1 1 1 1 1 1 1 1 1 1 fade 1 1 normal
stream 8 snow at 0 0.8 area 2.2 2.4 angle 270 speed 0.2..0.6 life 0.5..0.9 size 0.14..0.3 spin -90..90 fade 0 1 0 normal
