stream 14 smoke at 0 1.1 area 0.15 1.6 speed 0.1..0.3 life 0.5..0.8 size 0.35..0.55 grow 0.6 1.2 fade 0 0.4 0 colour #d8f8ff #5cc8f0 normal
stream 9 flare at 0 1.1 area 0.35 1.7 life 0.3..0.5 size 0.2..0.4 grow 0 1 0 fade 1 colour #e8fcff
stream 6 snow at 0 1.1 area 0.3 1.7 speed 0.2..0.5 life 0.6..1 size 0.1..0.16 spin -120..120 fade 1 1 0 colour #f0fcff normal trail
