// Something heavy meets the ground.
sprite glow at 0 0.4 life 0.3 size 6 fade 0.9 0
sprite ring life 0.45 size 7 aspect 0.14 grow 0.2 0.85 1 normal
burst 7 shard at 0 0.3 area 1.6 0 angle 55..125 speed 5..9 drag 6 life 0.3..0.45 size 1..1.8 stretch 0.02 fade 1 1 0 normal
burst 14 rock area 1.4 0 angle 50..130 speed 5..12 gravity 32 life 0.4..0.65 size 0.14..0.42 spin -300..300 fade 1 1 0 colour #14121e untinted normal
burst 10 smoke at 0 0.3 area 2 0.2 angle 10..170 speed 1.5..4 drag 3 life 0.4..0.7 size 1..1.8 grow 0.6 1.2 fade 0.45 0 colour #3a3440 untinted normal
