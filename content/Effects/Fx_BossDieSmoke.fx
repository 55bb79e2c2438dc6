// A boss's end: a flash, a shock along the ground, and a column of smoke and embers.
sprite glow at 0 2 life 0.6 size 12 fade 0.9 0 colour #fff0c8
sprite ring at 0 -0.45 life 0.7 size 20 aspect 0.12 grow 0.1 0.8 1 colour #ffd08a normal
burst 30 spark at 0 2 speed 8..20 drag 3 gravity 8 life 0.4..0.9 size 0.26 stretch 0.05 fade 1 1 0 colour #fff6d0 #ff7a24 normal
stream 14 smoke for 2.2 at 0 0.4 area 4.5 1.2 angle 75..105 speed 1.2..3 drag 0.6 life 1.1..1.8 size 1.8..3.2 spin -40..40 grow 0.5 1 1.3 fade 0 0.55 0.35 0 colour #14121e normal
stream 50 dot for 2.6 at 0 0.2 area 5 1 angle 80..100 speed 2..5 wobble 0.4 life 0.8..1.6 size 0.1..0.24 fade 0 1 1 0 colour #fff0b0 #ff7a24 normal
