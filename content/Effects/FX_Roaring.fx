// Lion's Roar: a golden lion rises over him and roars twice.
node lion at -0.6 3.9 depth 2
sprite glow delay 0.15 life 1.7 size 13 fade 0 0.8 0.5 0.4 0.9 0.5 0 colour #ff9a1e
sprite Effects/Skills/lion delay 0.15 life 1.7 size 5.6 grow 0.5 1.05 1 1 0.92 0.9 1.15 1.12 1.1 1.2 fade 0 1 0.9 0.9 0.8 0.8 1 1 0.7 0 colour #ffd060 normal
node breath
stream 50 streak for 0.2 at 0 1.4 radius 3..4 speed -14 life 0.2 size 0.8 stretch 0.02 fade 0 1 colour #ffe9a0
node first after 0.34
include Hero/Roar
node second after 1.22
include Hero/Roar
