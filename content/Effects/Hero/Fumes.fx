stream 9 smoke area 0.9 1.8 angle 80..100 speed 0.4..0.9 life 0.8..1.2 size 0.6..1 grow 0.6 1.3 spin -60..60 fade 0 0.35 0 normal
stream 10 bubble area 1.2 1.8 angle 90 speed 0.6..1.4 wobble 0.2 life 0.6..1.1 size 0.14..0.32 grow 0.4 1 1.1 fade 1 1 1 0 normal
