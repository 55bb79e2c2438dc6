// Feathers shaken loose by beating wings.
stream 3 drop area 3 2 angle 250..290 speed 0.6..1.2 wobble 0.5 life 1.4..2.2 size 0.26..0.4 aspect 0.5 spin -160..160 fade 0 1 1 0 normal trail
