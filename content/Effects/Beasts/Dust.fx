// Something heavy meets the ground.
sprite ring life 0.3 size 3.4 aspect 0.16 grow 0.2 0.9 1 colour #ffe8c0
burst 8 smoke area 1 0 angle 10..170 speed 1..3.5 drag 4 life 0.3..0.5 size 0.5..0.9 grow 0.6 1.3 fade 0.5 0 colour #8a8478 normal
burst 9 rock area 0.6 0 angle 50..130 speed 4..8 gravity 32 life 0.3..0.45 size 0.08..0.22 spin -400..400 fade 1 1 0 colour #14151e normal
