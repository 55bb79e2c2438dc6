// The pet's fire ball, which flies to the right.
stream 140 flame area 0.3 0.2 angle 165..195 speed 0.5..2 life 0.12..0.22 size 0.5..0.8 turn 90 grow 1 0.3 fade 0.9 0 colour #ffc85a #ff6a1e #b01818 normal trail
stream 40 spark area 0.3 0.4 angle 120..240 speed 1..3 life 0.2..0.4 size 0.08..0.16 colour #ffe08a #ff6a1e trail
sprite glow life 2 size 2 fade 0.8 0.8 colour #ff8a2e
sprite flame at -0.45 0 life 2 size 0.9 aspect 2 turn 90 fade 1 1 colour #ff7a22 normal
sprite dot life 2 size 0.7 fade 1 1 colour #fff0b8 normal
