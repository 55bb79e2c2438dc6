stream 6 Effects/Skills/pinion life 0.6 size 2.5 turn -14 spin 50 grow 0.8 1.15 fade 0 0.8 0 colour #ffe0f0 #ff3ca0 #a01cb8 normal
stream 12 flame at 1.5 0.9 area 1.6 1 angle 40..80 speed 1..2 life 0.3..0.5 size 0.3..0.6 grow 1 0.2 fade 0 1 0 colour #ffb8e0 #ff3ca0
