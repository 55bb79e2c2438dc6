// Jaws snapping shut.
sprite impact life 0.2 size 2.6 grow 0.5 1 1.1 fade 0.9 0.7 0 normal
burst 12 spark speed 5..11 drag 5 life 0.15..0.3 size 0.2..0.3 stretch 0.05 untinted
