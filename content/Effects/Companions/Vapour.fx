// An alchemist's brew, flung to the left.
stream 90 smoke for 0.2 angle 172..222 speed 3..7 drag 4 life 0.3..0.42 size 0.9..1.4 spin -90..90 grow 0.2 0.9 1.1 fade 0.85 0.6 0 colour #c8fff0 #2cd0b0 #7a48c8 normal
stream 70 bubble for 0.2 angle 165..225 speed 3..8 drag 3.5 life 0.3..0.42 size 0.14..0.34 fade 1 1 0 colour #e0fff8
burst 8 star angle 165..220 speed 4..8 drag 4 life 0.3..0.45 size 0.2..0.4 colour #ffffff #ffb0f0
