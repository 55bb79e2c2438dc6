// A dancer's whirl of sand.
burst 14 smoke area 2.6 0.3 angle 100..175 speed 1..4 drag 3 life 0.35..0.55 size 0.6..1.1 spin -200..200 grow 0.5 1.2 fade 0.6 0 colour #f0c888 normal
burst 30 dot area 3 1.6 angle 120..190 speed 2..6 drag 3 life 0.3..0.55 size 0.05..0.11 fade 1 1 0 colour #ffe0a0 normal
