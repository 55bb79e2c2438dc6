// Restless Dead: souls pour from a grave-light and wheel about the caster.
node behind depth 2
sprite pillar at 0 -0.7 life 2.9 size 7 aspect 1.4 growx 0.3 1 1 1 1 0.3 fade 0 0.7 0.6 0.6 0.6 0 colour #2ce0b0
sprite Effects/Skills/soul at 0 2 angle 90 speed 1.2 drag 1.2 life 2.9 size 7 grow 0.3 0.9 1 1.05 1.1 fade 0 0.55 0.55 0.5 0 normal
stream 13 Effects/Skills/soul for 1.9 at 0 -0.6 area 17 0 angle 90 speed 1.5..3 gravity -5 wobble 0.9 life 0.9..1.1 size 1.1..1.8 aspect 1.7 turn -14..14 grow 0.3 1 1.1 fade 0 0.9 0.8 0 normal
node circle at 0 -0.9 scale 1 0.1 order -9
sprite sigil life 2.9 size 17 spin 40 grow 0.2 1 1 1 1 1 1 1 fade 1 1 1 1 1 0 colour #7affd8
node front
stream 8 Effects/Skills/soul for 1.8 at 0 1.6 radius 1..2 speed 7 drag 1 orbit 210 flatten 0.3 gravity -2 life 1.1 size 1..1.4 aspect 1.9 turn -90 stretch 0 grow 0.4 1 1 fade 0 1 1 1 0 normal
stream 16 smoke for 2 at 0 -0.5 area 16 0 angle 90 speed 0.3..1 life 0.7..1 size 2..3 aspect 0.6 spin -20..20 fade 0 0.35 0 colour #2ce0b0
stream 30 flame for 2.2 at 0 -0.4 area 16 0 angle 90 speed 1..3 life 0.4..0.7 size 0.3..0.7 grow 1 0.3 fade 0 1 0 colour #d8fff0 #18c8a0
