// A blow that runs along the ground to both sides.
sprite ring every 0.08 for 0.2 life 0.36 size 9.4 aspect 0.12 grow 0.2 0.85 1 normal
sprite crescent at 0 0.9 angle 180 speed 14 life 0.28 size 2.2 turn 180 grow 0.6 1 1 fade 1 1 1 0 normal
sprite crescent at 0 0.9 angle 0 speed 14 life 0.28 size 2.2 grow 0.6 1 1 fade 1 1 1 0 normal
burst 18 shard at 0 0.2 area 8 0 angle 75..105 speed 3..7 drag 6 life 0.3..0.45 size 0.7..1.4 stretch 0.02 fade 1 1 0 normal
burst 20 rock area 8 0 angle 60..120 speed 4..10 gravity 32 life 0.35..0.6 size 0.12..0.36 spin -300..300 fade 1 1 0 colour #14121e untinted normal
burst 14 smoke at 0 0.3 area 8 0.2 angle 40..140 speed 1..3 drag 3 life 0.4..0.65 size 1..1.7 grow 0.6 1.2 fade 0.4 0 colour #3a3440 untinted normal
