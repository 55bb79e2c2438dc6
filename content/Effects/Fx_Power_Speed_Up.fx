// Wildfire: wings of rose-red fire.
node cast tint #ff3ca0
include Hero/Blessing
node right at 0.1 0.5 order -9
include Hero/FireWing
node left at -0.1 0.5 scale -1 1 order -9
include Hero/FireWing
node sparks
stream 3 glow life 0.7 size 5 fade 0 0.35 0 colour #ff3ca0
stream 26 flame at 0 -0.9 area 1.2 1.2 angle 90 speed 1..2.5 life 0.3..0.55 size 0.3..0.6 grow 1 0.2 fade 0 1 0 colour #ffe0f0 #ff3ca0 #8a1cc8 normal trail
