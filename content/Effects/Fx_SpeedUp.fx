// Quickening: wind winds round him and trails from his heels.
node cast tint #5cf08c
include Hero/Blessing
node wind
stream 3 glow at 0 -0.6 life 0.7 size 4 fade 0 0.3 0 colour #2cd870
stream 3 ring at 0 -1.55 life 0.6 size 4 aspect 0.16 grow 0.4 1 fade 0 1 0 colour #5cf08c normal
stream 5 crescent at 0 -1.3 angle 90 speed 3.2 life 0.8 size 3.6 aspect 0.22 growx 1 -1 1 -0.8 0.6 fade 0 0.9 0.8 0 colour #d8ffe0 #2cd870 normal
stream 30 streak at 0 -0.3 area 0 2.4 radius 1.6 orbit 420 flatten 0.18 life 0.35..0.5 size 1 stretch 0.05 fade 0 1 0 colour #8affb0 normal
stream 24 shard at 0 -1.2 area 0.9 0.6 speed 0.3..1 gravity -2 life 0.4..0.7 size 0.2..0.35 turn 0..360 spin -300..300 colour #b8ff7a #1cb860 normal trail
