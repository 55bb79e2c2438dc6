// Motes that rise from a great body.
stream 12 dot area 4 1.6 angle 70..110 speed 0.3..0.8 wobble 0.2 life 1..2 size 0.04..0.1 fade 0 1 1 0 normal
