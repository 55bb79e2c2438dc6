// What comes out of a mouth along with its shot.
sprite glow life 0.15 size 1.4
burst 7 smoke angle 150..210 speed 1..4 drag 5 life 0.2..0.35 size 0.25..0.5 grow 0.6 1.3 fade 0.7 0 normal
