// The arc of a great weapon, falling from overhead to the right.
sprite slash life 0.26 size 6 turn 30 spin -190 grow 0.94 1 1.03 fade 0.85 0.6 0 normal
sprite edge life 0.22 size 6.1 turn 26 spin -190 grow 0.94 1 1.03 fade 1 0.9 0 untinted normal
burst 14 spark radius 2.3..2.9 angle -40..70 orbit -110 speed 1..4 drag 4 life 0.2..0.4 size 0.14..0.26 stretch 0.04
