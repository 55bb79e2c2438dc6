// The moment a buff takes hold, in its node's tint.
node . order -9
sprite glow life 0.45 size 8
sprite pillar at 0 -1.55 life 0.6 size 3.6 aspect 2.2 growx 1 0.8 0.2 fade 0.9 0.6 0 normal
sprite ring at 0 -1.55 life 0.5 size 9 aspect 0.14 grow 0.1 0.8 1 normal
burst 22 spark radius 0.6..1 speed 6..13 drag 4 life 0.25..0.5 size 0.2 stretch 0.04 fade 1 1 0 normal
