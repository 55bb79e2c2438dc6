// A reaping wave that flies to the left.
sprite crescent angle 180 speed 15 life 0.36 size 3.4 turn 180 grow 0.7 1 1 fade 1 1 1 0 normal
sprite crescent angle 180 speed 15 life 0.36 size 2.7 turn 180 grow 0.7 1 1 fade 0.9 0.9 0.9 0 untinted
stream 60 spark for 0.25 area 1 2.6 angle 180 speed 8..14 life 0.2..0.35 size 0.4..0.9 stretch 0.04 normal
