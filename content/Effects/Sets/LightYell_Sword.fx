stream 18 bolt at 0 1.1 area 0.15 1.2 life 0.08..0.16 size 0.6..1.1 turn 70..110 fade 1 0.5 1 0 colour #fffbd0 #ffd21e normal
stream 10 spark at 0 1.1 area 0.2 1.7 speed 1..2.5 drag 3 life 0.2..0.35 size 0.08 stretch 0.06 colour #ffffff #ffd21e trail
