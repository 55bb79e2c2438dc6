// A sword's arc, falling from overhead to the front.
sprite slash life 0.2 size 6 turn 14 spin -150 grow 0.92 1 1.03 fade 0.9 0.7 0 normal
sprite slash life 0.16 size 6 turn 14 spin -150 grow 0.92 1 1.03 fade 0.45 0.25 0
sprite edge life 0.18 size 6.1 turn 12 spin -150 grow 0.92 1 1.03 fade 1 0.9 0 untinted normal
burst 12 spark radius 2.3..2.9 angle -40..60 orbit -110 speed 1..4 drag 4 life 0.14..0.28 size 0.12..0.22 stretch 0.04 grow 1 0.4
