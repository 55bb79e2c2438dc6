// A curse: a ring warns on the ground, and a third of a second later it erupts.
sprite sigil life 0.9 size 3.2 aspect 0.2 grow 0.3 1 1 1 1 fade 0.4 1 1 1 0 normal
sprite glow life 0.9 size 3.6 aspect 0.3 fade 0 1 1 0
burst 16 flame delay 0.33 area 2.6 0 angle 88..92 speed 1.5..5 drag 3 life 0.35..0.55 size 0.7..1.3 grow 0.6 1.1 0.4 fade 0.9 0.8 0 normal
burst 4 pillar delay 0.33 at 0 1 area 2.2 0 life 0.35 size 2.4 aspect 1 growx 0.5 0.3 0.1
burst 18 spark delay 0.33 area 2.8 0 angle 85..95 speed 3..8 drag 3 life 0.3..0.55 size 0.1..0.2 stretch 0.04 untinted
