node blow01 off at 0 0.9
sprite glow life 0.2 size 3 colour #ff3a24 fade 0.8 0 normal
sprite impact life 0.14 size 2.6 turn 0..360 grow 0.5 1 1.1 fade 1 1 0 colour #ffffff #ff5a3a normal
burst 10 spark speed 6..13 drag 6 life 0.12..0.2 size 0.2 stretch 0.05 fade 1 1 0 colour #ffd0a0 #ff3a24 normal
