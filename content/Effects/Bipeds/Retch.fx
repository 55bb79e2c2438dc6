// A plague bearer's breath, to the left and a little downward.
stream 60 smoke for 0.5 angle 176..202 speed 7..11 drag 2.6 life 0.4..0.6 size 1.1..1.8 spin -90..90 grow 0.15 0.8 1.1 fade 0.8 0.6 0 colour #ffffff #707070 normal
stream 36 bubble for 0.5 angle 172..204 speed 6..11 drag 2.4 life 0.4..0.6 size 0.12..0.3 fade 1 1 0
stream 30 drop for 0.5 angle 178..196 speed 4..9 gravity 14 life 0.35..0.5 size 0.15..0.3 stretch 0.02 fade 1 1 0 normal
