// Ice runs along the ground to the left.
sprite Effects/Eruptions/icicle at -0.4 -0.15 life 0.64 size 1.6 turn 8 growy 0 1.1 1 1 1 1 0 fade 1 1 normal untinted
sprite Effects/Eruptions/icicle at -1.3 -0.15 delay 0.05 life 0.64 size 2.3 turn 18 growy 0 1.1 1 1 1 1 0 fade 1 1 normal untinted
sprite Effects/Eruptions/icicle at -2.1 -0.15 delay 0.1 life 0.64 size 2 turn 4 growy 0 1.1 1 1 1 1 0 fade 1 1 normal untinted
sprite Effects/Eruptions/icicle at -2.8 -0.15 delay 0.14 life 0.64 size 3 turn 20 growy 0 1.1 1 1 1 1 0 fade 1 1 normal untinted
sprite Effects/Eruptions/icicle at -3.6 -0.15 delay 0.18 life 0.64 size 2.6 turn 8 growy 0 1.1 1 1 1 1 0 fade 1 1 normal untinted
sprite Effects/Eruptions/icicle at -4.2 -0.15 delay 0.22 life 0.64 size 3.9 turn 18 growy 0 1.1 1 1 1 1 0 fade 1 1 normal untinted
sprite Effects/Eruptions/icicle at -4.7 -0.15 delay 0.26 life 0.64 size 2.4 turn 34 growy 0 1.1 1 1 1 1 0 fade 1 1 normal untinted
stream 70 snow for 0.35 at -2.8 0.3 area 5 0.4 angle 70..130 speed 2..6 drag 3 life 0.3..0.5 size 0.15..0.35
