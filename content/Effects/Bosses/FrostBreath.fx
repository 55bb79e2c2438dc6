// A freezing breath, to the left. The clip fades it out.
stream 44 smoke angle 174..186 speed 13..17 life 0.5..0.62 size 2.2..3 spin -120..120 grow 0.1 0.55 1.1 fade 0.9 0.8 0.6 0 colour #b8f0ff #3c9ce0 #2a5cb8 normal
stream 40 smoke angle 177..183 speed 14..18 life 0.36..0.5 size 1.2..1.8 spin -120..120 grow 0.2 0.7 1.1 fade 1 0.8 0 colour #ffffff #d0f6ff normal
stream 40 shard angle 171..189 speed 16..22 life 0.3..0.46 size 0.3..0.7 stretch 0.01 fade 1 1 0 normal
stream 26 snow angle 166..194 speed 9..16 life 0.4..0.65 size 0.18..0.4 spin -300..300 fade 1 1 0 normal
