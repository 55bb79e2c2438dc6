// A jet of venom, to the left.
stream 70 drop for 0.8 angle 174..186 speed 13..19 gravity 8 life 0.45..0.6 size 0.3..0.6 stretch 0.02 fade 1 1 1 0 normal
stream 36 smoke for 0.8 angle 175..185 speed 12..17 gravity 6 life 0.5..0.65 size 1.3..2 spin -90..90 grow 0.15 0.7 1.1 fade 0.7 0.55 0 normal
