// Earth thrown up by something that digs.
stream 34 rock area 3.4 0 angle 55..125 speed 4..10 gravity 30 life 0.35..0.6 size 0.12..0.38 spin -300..300 fade 1 1 0 colour #14121e untinted normal trail
stream 26 smoke at 0 0.4 area 4.4 0.3 angle 50..130 speed 1..2.6 drag 2 life 0.5..0.8 size 1.2..2.2 grow 0.6 1.3 fade 0 0.6 0 colour #4a4438 untinted normal trail
