// Motes rising from a dropped item, in its widgets' pixels.
stream 9 flare at 0 -30 area 80 10 angle 90 speed 50..130 life 0.8..1.5 size 12..26 fade 0 1 0 normal
