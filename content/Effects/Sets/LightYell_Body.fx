node . order -9
sprite glow every 0.5 life 1 size 3.4 aspect 1.2 fade 0 0.45 0 colour #ffd82a normal
stream 14 bolt at 0 0.2 area 1.5 1.6 life 0.1..0.2 size 1.1..1.9 turn 50..130 fade 1 0.4 1 0 colour #fffbd0 #ffd21e normal
node arcs
stream 6 bolt area 0.7 1.7 life 0.08..0.16 size 0.5..0.9 turn 0..360 fade 1 0.4 1 0 colour #fff6a0
stream 10 spark area 0.8 1.7 speed 1.5..3 drag 3 life 0.2..0.4 size 0.1 stretch 0.06 colour #ffffff #ffd21e
