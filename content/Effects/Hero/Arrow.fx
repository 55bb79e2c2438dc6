node shaft at 1.2 1.2
stream 200 streak area 1.4 0.3 life 0.12 size 2 aspect 0.6 fade 0.9 0 colour #ffe08a #ff5a1e normal trail
sprite glow at 0.6 0 life 0.3 size 2 fade 0.9 0.9 colour #ff8a2e
sprite Effects/Skills/arrow life 0.3 size 2.2 fade 1 1 normal
