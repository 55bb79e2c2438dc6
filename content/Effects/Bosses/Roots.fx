// Roots burst from the ground, one after another to the left.
sprite Effects/Eruptions/root at 0 -0.15 life 0.9 size 2 turn -14 growy 0 1.1 1 1 1 1 0 fade 1 1 normal untinted
sprite Effects/Eruptions/root at -0.9 -0.15 delay 0.04 life 0.9 size 2.8 turn 6 growy 0 1.1 1 1 1 1 0 fade 1 1 normal untinted
sprite Effects/Eruptions/root at -1.7 -0.15 delay 0.08 life 0.9 size 3.5 turn 12 growy 0 1.1 1 1 1 1 0 fade 1 1 normal untinted
sprite Effects/Eruptions/root at -2.3 -0.15 delay 0.12 life 0.9 size 2.9 turn 24 growy 0 1.1 1 1 1 1 0 fade 1 1 normal untinted
sprite Effects/Eruptions/root at -2.7 -0.15 delay 0.15 life 0.9 size 1.9 turn 36 growy 0 1.1 1 1 1 1 0 fade 1 1 normal untinted
stream 50 rock for 0.3 at -1.5 0 area 3 0 angle 60..120 speed 4..9 gravity 28 life 0.4..0.6 size 0.12..0.3 fade 1 1 0 colour #14121e normal
