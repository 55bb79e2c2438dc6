// Venom seething on the ground.
stream 30 smoke for 0.8 at 0 0.5 area 5.6 0.6 angle 80..100 speed 0.8..2.4 life 0.5..0.8 size 1.4..2.4 spin -50..50 grow 0.5 1.1 fade 0 0.55 0 normal
stream 30 bubble for 0.8 at 0 0.2 area 5.8 0.2 angle 90 speed 1..3 life 0.4..0.8 size 0.16..0.44 fade 1 1 0 normal
