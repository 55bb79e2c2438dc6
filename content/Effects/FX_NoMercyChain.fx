// Merciless Chains: they cross the field, draw taut, and snap, all behind the fighters, who read in front of them.
node a at -9.5 0 rotate -52 depth 2
include Hero/Chain
node b at 9.5 0 rotate 50 depth 2 after 0.12
include Hero/Chain
node c at -2.5 0 rotate -30 depth 2 after 0.28
include Hero/Chain
node d at 3 0 rotate 34 depth 2 after 0.4
include Hero/Chain
node e at 5.5 0 rotate -18 depth 2 after 0.52
include Hero/Chain
node f at -1 0 rotate 62 depth 2 after 0.62
include Hero/Chain
node g at 0.5 0 rotate -66 depth 2 after 0.74
include Hero/Chain
node h at -7 0 rotate -8 depth 2 after 0.84
include Hero/Chain
node ground depth 2
burst 9 Effects/Skills/crack at 0 -1 area 19 0.3 life 2.4 size 4..6 growx 0 1 1 1 1 1 1 1 1 fade 1 0.7 1 0.7 1 0 colour #ffd060 #ff4a14 normal
sprite beam at 0 -0.7 life 2.4 size 24 aspect 0.1 fade 0 0.7 0.5 0.7 0.5 0 colour #ff4a14
stream 40 dot for 1.9 at 0 -0.6 area 20 0 angle 70..110 speed 2..6 wobble 0.3 life 0.4..0.7 size 0.08..0.16 fade 1 1 0 colour #ffe08a #ff4a14
