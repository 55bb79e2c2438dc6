// The dark leaving a monster, with the embers that it had swallowed.
burst 9 smoke at 0 0.2 area 1.6 1 angle 60..120 speed 0.6..2 drag 1 life 0.8..1.4 size 1..1.9 spin -50..50 grow 0.5 1 1.3 fade 0 0.6 0.4 0 colour #14121e normal
stream 22 dot for 1.2 at 0 -0.3 area 1.8 0.6 angle 80..100 speed 1.2..3 wobble 0.3 life 0.6..1.2 size 0.08..0.18 fade 0 1 1 0 colour #fff0b0 #ff7a24 normal
