// Dust, clods and streaks behind a long charge to the left, for as long as it shows.
stream 44 smoke at 0 0.3 area 2.4 0.3 angle 10..70 speed 1..3 drag 2 life 0.3..0.55 size 0.9..1.7 grow 0.6 1.3 fade 0.5 0 colour #4a4450 untinted normal trail
stream 24 rock area 2.4 0 angle 30..80 speed 4..9 gravity 30 life 0.3..0.5 size 0.1..0.26 spin -300..300 fade 1 1 0 colour #14121e untinted normal trail
stream 36 spark at 0 1.8 area 3 3 angle 0 speed 4..8 life 0.15..0.25 size 1.4..2.6 aspect 0.25 fade 0.6 0 normal trail
