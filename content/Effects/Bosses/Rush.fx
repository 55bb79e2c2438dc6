// Dust and streaks left behind by a charge to the left.
stream 50 smoke for 0.45 at 0 0.3 area 1.5 0.3 angle 10..70 speed 1..3 drag 2 life 0.3..0.55 size 0.9..1.6 grow 0.6 1.3 fade 0.5 0 colour #4a4450 normal trail
stream 50 spark for 0.35 at 0 1.8 area 3 3 angle 0 speed 4..8 life 0.15..0.25 size 1.4..2.6 aspect 0.25 fade 0.6 0 normal trail
