// Kindled Might: he burns.
node cast tint #ff5a1e
include Hero/Blessing
node blaze order -9
stream 3 glow life 0.7 size 5.5 fade 0 0.6 0 colour #ff4a14
stream 48 flame at 0 -0.4 area 2.3 1.6 angle 85..95 speed 2.5..5 life 0.4..0.65 size 1.3..2.2 aspect 1.3 grow 0.6 1 0.3 fade 0 0.9 0.7 0 colour #ffe08a #ff6a1e #c01810 normal
node embers
stream 3.5 chevron at 0 0.8 area 2.4 0.6 angle 90 speed 2.6 life 0.6 size 0.5 fade 0 1 1 0 colour #fff2b0 #ff7a1e normal
stream 16 dot area 1.8 2.4 angle 90 speed 1..3 wobble 0.3 life 0.4..0.8 size 0.06..0.12 fade 1 1 0 colour #ffe9a0 #ff5a1e normal trail
