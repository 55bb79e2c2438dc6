// A volley of barbs, to the left.
sprite impact every 0.1 for 0.3 life 0.12 size 1.4 normal
stream 36 shard for 0.32 area 0.2 0.5 angle 176..186 speed 24..28 life 0.3..0.34 size 1..1.3 aspect 0.6 stretch 0.005 fade 1 1 1 1 0 colour #1a1420 untinted normal
stream 50 spark for 0.32 area 0.2 0.5 angle 176..186 speed 22..27 life 0.28..0.34 size 0.5..0.8 stretch 0.04 fade 1 1 0 normal
