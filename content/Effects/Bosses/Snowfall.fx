// The cold that falls from a creature of the ice.
stream 9 snow area 6 2 angle 250..290 speed 0.4..1 wobble 0.3 life 1.4..2.2 size 0.1..0.24 spin -90..90 fade 0 1 1 0 normal trail
