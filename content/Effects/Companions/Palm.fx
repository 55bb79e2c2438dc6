// The shock of a monk's fist.
sprite ring life 0.3 size 2.2 aspect 1.5 grow 0.2 0.9 1
sprite impact life 0.16 size 1.8 grow 0.5 1
burst 10 spark angle 140..220 speed 4..9 drag 6 life 0.2..0.35 size 0.14..0.24 stretch 0.03
