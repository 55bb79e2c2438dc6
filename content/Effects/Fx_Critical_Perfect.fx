// True Sight: an open eye above him, and a sight that turns behind him.
node cast tint #ffc828
include Hero/Blessing
node sight at 0 0.2 order -9
sprite Effects/Skills/sight life 0.5 size 4.4 spin 360 grow 2.4 1.2 1 fade 0 1 0 colour #fff2b0 normal
stream 2 Effects/Skills/sight life 1 size 4.4 spin 180 fade 0 1 0 colour #ffb818 normal
stream 2 glow life 1 size 5 fade 0 0.5 0 colour #ffb818
node eye at 0 2.5
stream 2 glow life 1 size 2.6 fade 0 0.8 0 colour #ffb818
stream 0.5 Effects/Skills/eye life 2 size 1.2 growy 0.1 1 1 1 1 1 1 1 1 1 1 1 1 1 1 0.1 fade 1 1 normal
stream 7 flare at 0 -2.3 area 3 3 life 0.3..0.5 size 0.3..0.7 grow 0 1 0 fade 1 1 colour #fff2b0 normal
