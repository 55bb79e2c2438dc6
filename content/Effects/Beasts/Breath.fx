// A foul breath that blows to the left.
stream 46 smoke for 0.42 angle 172..204 speed 5..7.5 drag 2.2 life 0.35..0.5 size 0.6..1 grow 0.3 1 1.5 spin -90..90 fade 0.9 0.7 0 normal
stream 24 glow for 0.42 angle 178..198 speed 4..7 drag 2.2 life 0.3..0.4 size 0.6..1 grow 0.5 1.3 fade 0.6 0
stream 22 bubble for 0.42 angle 170..205 speed 4..7 drag 2 gravity 3 life 0.3..0.5 size 0.1..0.24 fade 1 1 0 normal untinted
