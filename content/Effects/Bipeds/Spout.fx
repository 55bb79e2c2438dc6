// Fire that bursts out of the ground.
sprite ring life 0.35 size 2 aspect 0.16 grow 0.2 0.9 1
stream 50 flame for 0.3 area 0.6 0 angle 84..96 speed 3..6.5 life 0.25..0.4 size 0.7..1.2 grow 0.7 1 0.3 fade 0.9 0.8 0 normal
stream 36 flame for 0.3 area 0.3 0 angle 86..94 speed 2..5 life 0.2..0.3 size 0.4..0.7 grow 0.7 1 0.3 colour #fff6d8 untinted
burst 7 rock area 0.6 0 angle 60..120 speed 5..10 gravity 32 life 0.35..0.5 size 0.1..0.24 spin -400..400 fade 1 1 0 colour #14151e normal
