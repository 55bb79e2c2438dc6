// The spark on an enemy: gold and ink, or splinters of ice on a frozen one.
node blow01_red/PTC_Black
sprite glow life 0.22 size 3.2 colour #ff7a24 fade 0.7 0 normal
burst 7 shard speed 4..10 drag 3 gravity 22 life 0.2..0.34 size 0.16..0.32 spin -600..600 fade 1 1 0 colour #0c0c14 normal
sprite impact life 0.16 size 2.4 turn 0..360 grow 0.4 1 1.15 fade 1 1 0 colour #ffffff #ffc24a normal
burst 14 spark speed 8..17 drag 6 life 0.14..0.28 size 0.2 stretch 0.05 fade 1 1 0 colour #fff6d0 #ff8a2e normal

node blow01_red/PTC_Cyan off
sprite glow life 0.22 size 3 colour #39d8ff fade 0.7 0 normal
sprite impact life 0.16 size 2.2 turn 0..360 grow 0.4 1 1.15 fade 1 1 0 colour #ffffff #7feaff normal
burst 14 shard speed 5..12 drag 3 gravity 22 life 0.2..0.34 size 0.2..0.42 spin -600..600 fade 1 1 0 colour #ffffff #4fc8ff normal
