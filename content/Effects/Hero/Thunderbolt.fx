sprite glow at 0 2 life 0.3 size 16 fade 0.55 0 colour #a8b8ff
sprite impact at 0 -0.5 life 0.2 size 4 aspect 0.7 grow 0.6 1 1.1 fade 1 1 0 colour #ffffff #ffd83c normal
sprite ring at 0 -0.7 life 0.4 size 9 aspect 0.14 grow 0.2 0.8 1 colour #ffe66a
sprite Effects/Skills/crack at 0 -0.95 life 0.75 size 5 fade 1 1 0 colour #ffffff #ffd83c #4a6cff normal
burst 20 spark at 0 -0.6 angle 10..170 speed 7..17 drag 3 gravity 12 life 0.25..0.55 size 0.2 stretch 0.04 fade 1 1 0 colour #ffffff #ffd83c normal
stream 22 bolt for 0.4 at 0 -0.4 area 5 0.6 life 0.1 size 1.2..2.4 turn -30..30 colour #ffe66a
// The bolt itself falls behind the fighters, so that they and their numbers read against its light.
node bolt depth 2
sprite Effects/Skills/thunder at 0 -0.7 life 0.38 size 11 aspect 0.85 growx 1.3 1 1.1 0.8 fade 1 1 0.5 1 0.8 0 normal
