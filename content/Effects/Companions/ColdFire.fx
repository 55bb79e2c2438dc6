// Pale fire that leaps from the ground under a blow.
sprite ring life 0.3 size 3.4 aspect 0.16 grow 0.2 0.9 1 colour #b8fbff
burst 16 flame area 1.6 0.1 angle 80..100 speed 2..7 drag 3 life 0.28..0.45 size 0.5..1 grow 0.6 1 0.3 fade 1 0.9 0 colour #f0ffff #3ce8f4 #2060d0 normal
burst 12 spark angle 40..140 speed 4..10 gravity 16 life 0.3..0.45 size 0.1..0.2 stretch 0.03 colour #d8ffff
