// Power drawn to a point: the warning of a spell or a breath.
sprite glow life 2.4 size 3.4 grow 0.3 0.9 1 1 1 fade 0.5 1 1 1 normal
sprite dot life 2.4 size 0.8 grow 0.2 0.9 1 1 1 fade 1 1 untinted
sprite ring every 0.3 life 0.3 size 2.6 grow 1 0.2 fade 0 0.7 normal
stream 40 spark radius 1.2..1.6 speed -4 life 0.3 size 0.16..0.3 stretch 0.05 fade 0 1 1 normal
