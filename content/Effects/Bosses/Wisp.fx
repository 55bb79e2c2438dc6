// A ghostly flame.
stream 16 flame area 0.3 0.1 angle 80..100 speed 0.7..1.3 wobble 0.1 life 0.5..0.8 size 0.45..0.75 grow 0.8 1 0.3 fade 0 0.8 0 normal
stream 6 dot area 0.4 0.2 angle 70..110 speed 1..1.8 wobble 0.2 life 0.6..1 size 0.05..0.1 untinted
