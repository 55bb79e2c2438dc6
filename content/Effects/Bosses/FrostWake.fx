// The ice that a flying dragon's breath leaves on the ground.
stream 40 shard for 2.8 at 0 0.8 area 5 0.2 life 0.7..1 size 1.4..2.6 turn 70..125 grow 0.2 1 1 1 0.9 fade 1 1 1 0 colour #e8fcff #7fd0f2 #3c8cd0 normal trail
stream 30 smoke for 2.8 at 0 0.4 area 6 0.4 angle 60..120 speed 1..3 life 0.6..0.9 size 1.6..2.6 grow 0.6 1.2 fade 0 0.6 0 colour #d0f0ff normal trail
