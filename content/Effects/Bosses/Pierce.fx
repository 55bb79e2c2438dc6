// The air torn by a thrust to the left.
sprite streak life 0.22 size 5.4 aspect 0.4 grow 0.6 1 1 fade 0.9 0.7 0 normal
sprite ring at -1.4 0 angle 180 speed 3 life 0.26 size 1 aspect 2.4 grow 0.3 1 1.2 fade 0.9 0 normal
burst 12 spark area 2 1 angle 174..186 speed 6..13 drag 4 life 0.15..0.3 size 0.4..0.9 stretch 0.04 normal
