// Quickening: wind winds round him and trails from his heels.
node cast tint #5cf08c
include Hero/Blessing
node wind
stream 5 crescent at 0 -1.3 angle 90 speed 3.2 life 0.8 size 2.6 aspect 0.22 growx 1 -1 1 -0.8 0.6 fade 0 0.9 0.8 0 colour #d8ffe0 #2cd870 normal
stream 22 streak at 0 -0.3 area 0 2.4 radius 1.2 orbit 420 flatten 0.18 life 0.35..0.5 size 0.5 stretch 0.05 fade 0 1 0 colour #8affb0 normal
stream 24 shard at 0 -1.2 area 0.9 0.6 speed 0.3..1 gravity -2 life 0.4..0.7 size 0.2..0.35 turn 0..360 spin -300..300 colour #b8ff7a #1cb860 normal trail
