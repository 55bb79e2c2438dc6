// A mark on the ground where a spell will strike.
sprite sigil at 0 0.05 life 1.3 size 6 aspect 0.14 grow 0.5 1 1 1 fade 0 1 1 1 0 normal
stream 40 spark for 0.9 area 5.2 0 angle 90 speed 2..5 life 0.25..0.45 size 0.3..0.6 stretch 0.04 untinted
sprite ring at 0 0.05 every 0.3 for 0.7 life 0.3 size 6 aspect 0.14 grow 1 0.5 fade 1 0 untinted
sprite glow at 0 0.2 life 1.1 size 7 aspect 0.3 fade 0 0.7 1 0
