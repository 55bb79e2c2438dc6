// What goes with one of the falling swords, whose point is at the bottom. It bites after 0.2 s.
node shine depth 2
sprite beam at 0 4 life 1.2 size 11.5 aspect 0.26 turn 90 growy 1 1 0.6 0.5 0 fade 0.9 0.8 0.5 0.3 0 colour #58c0ff untinted
sprite glow at 0 1 life 1.2 size 3 aspect 2.4 fade 0.9 0.9 0.6 0
stream 40 streak for 0.2 at 0 5 area 1.6 5 life 0.2 size 3 turn -90 aspect 0.5 colour #d8f0ff untinted trail
node bite after 0.2
sprite impact at 0 -1.2 life 0.16 size 3.6 grow 0.5 1 fade 1 1 0 colour #ffffff #8ad4ff normal untinted
sprite Effects/Skills/crack at 0 -1.9 delay 0.25 life 0.75 size 4.4 fade 1 1 0 colour #d8f0ff #58c0ff normal untinted
burst 30 flare at 0 1 area 1 5.4 delay 0.82 speed 0.5..2 life 0.18 size 0.3..0.6 grow 0.3 1 fade 1 1 colour #d8f0ff untinted
