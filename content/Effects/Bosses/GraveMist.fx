// The mist on which the dead drift.
stream 9 smoke area 2 0.2 angle 0..180 speed 0.2..0.6 flatten 0.4 life 1..1.6 size 0.8..1.4 spin -30..30 grow 0.6 1.2 fade 0 0.35 0 normal trail
stream 5 flame at 0 1 area 2.6 2 angle 90 speed 0.3..0.7 wobble 0.2 life 1..1.6 size 0.16..0.3 fade 0 1 0 normal
