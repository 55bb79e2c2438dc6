// A bed of crystals bursts open.
sprite Effects/Skills/crystal at -2.2 -0.15 delay 0.04 life 0.62 size 2.2 turn 22 growy 0 1.1 1 1 1 1 0 fade 1 1 normal untinted
sprite Effects/Skills/crystal at 2.2 -0.15 delay 0.04 life 0.62 size 2.2 turn -22 growy 0 1.1 1 1 1 1 0 fade 1 1 normal untinted
sprite Effects/Skills/crystal at -1.4 -0.15 delay 0.02 life 0.62 size 3 turn 10 growy 0 1.1 1 1 1 1 0 fade 1 1 normal untinted
sprite Effects/Skills/crystal at 1.4 -0.15 delay 0.02 life 0.62 size 2.8 turn -12 growy 0 1.1 1 1 1 1 0 fade 1 1 normal untinted
sprite Effects/Skills/crystal at -0.5 -0.15 life 0.62 size 3.8 turn 4 growy 0 1.1 1 1 1 1 0 fade 1 1 normal untinted
sprite Effects/Skills/crystal at 0.5 -0.15 life 0.62 size 3.3 turn -6 growy 0 1.1 1 1 1 1 0 fade 1 1 normal untinted
stream 50 rock for 0.3 at 0 0 area 5 0 angle 60..120 speed 4..9 gravity 28 life 0.4..0.6 size 0.12..0.3 fade 1 1 0 colour #14121e normal
