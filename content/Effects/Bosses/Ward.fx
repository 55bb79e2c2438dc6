// A shell of light that no blow pierces.
sprite bubble life 2.5 size 6.4 grow 0.7 1 1 1 1 1 1 1 1 1 1 1 1.06 fade 0.3 1 1 1 1 1 1 1 1 1 1 1 0 normal
sprite glow life 2.5 size 8 fade 0 0.35 0.35 0.35 0.35 0.35 0
sprite ring every 0.4 for 2.1 life 0.4 size 6.6 grow 0.92 1.04 fade 0.9 0 normal
stream 14 flare for 2.2 radius 2.9..3.1 angle -20..200 life 0.3 size 0.6..1.2 grow 0.3 1 0.3 untinted
