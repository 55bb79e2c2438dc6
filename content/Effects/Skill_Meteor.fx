// Starfall: eight burning stones, each landing on its thud, through a shower of small ones.
node sky depth 2
sprite dot at 0 6 life 4.2 size 46 aspect 0.5 fade 0 0.75 0.75 0.75 0.75 0.75 0.75 0.5 0 colour #3c0808 normal
sprite glow at -5 9 life 4.2 size 30 fade 0 0.7 0.7 0.7 0.7 0 colour #ff5a14
stream 9 Effects/Skills/meteor for 3.2 at -6 9.5 area 24 0 angle -55 speed 17..22 life 0.55 size 1.4..2.6 stretch 0 fade 1 1 1 1 0 normal
node stone1 at 1 -0.7 after 0.16 scale 1
include Hero/Meteor
node stone2 at 6 -0.7 after 0.49 scale 0.85
include Hero/Meteor
node stone3 at -6.5 -0.7 after 0.82 scale 0.9
include Hero/Meteor
node stone4 at 3.5 -0.7 after 1.15 scale 1.1
include Hero/Meteor
node stone5 at -2 -0.7 after 1.81 scale 0.9
include Hero/Meteor
node stone6 at 7.5 -0.7 after 2.14 scale 1
include Hero/Meteor
node stone7 at -7.5 -0.7 after 2.47 scale 0.85
include Hero/Meteor
node stone8 at 1.5 -0.7 after 2.8 scale 1.4
include Hero/Meteor
