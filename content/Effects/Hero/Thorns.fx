// One crown of the Crown of Thorns. It rises as the caster lands, and stabs up once more before it sinks.
node behind depth 2 after 0.15
sprite glow at 0 0.6 life 2.3 size 8 aspect 0.8 fade 0 0.7 0.5 0.5 0.5 0.8 0.4 0 colour #4cd828 untinted
sprite Effects/Skills/thorn at -1.5 -0.8 delay 0.06 life 2.2 size 3.6 turn 26 growy 0 1.1 0.9 0.9 0.9 0.9 0.9 0.9 0.6 1.2 1.1 1.1 1.1 0 fade 1 1 normal untinted
sprite Effects/Skills/thorn at 1.3 -0.8 delay 0.08 life 2.2 size 4.2 turn -20 growy 0 1.1 0.9 0.9 0.9 0.9 0.9 0.9 0.6 1.2 1.1 1.1 1.1 0 fade 1 1 normal untinted
sprite Effects/Skills/thorn at -0.1 -0.8 life 2.3 size 5.6 turn 4 growy 0 1.1 0.9 0.9 0.9 0.9 0.9 0.9 0.6 1.2 1.1 1.1 1.1 0 fade 1 1 normal untinted
burst 1 flare every 1.4 for 1.5 at 0.3 5.3 delay 0.16 life 0.35 size 2.2 grow 0.2 1 0 fade 1 1
node front after 0.15
burst 6 Effects/Skills/thorn at 0 -1 area 4.6 0.2 delay 0.05 life 2.2 size 1..2 turn -35..35 growy 0 1.1 0.9 0.9 0.9 0.9 0.9 0.9 0.6 1.2 1.1 1.1 1.1 0 fade 1 1 normal untinted
sprite Effects/Skills/crack at 0 -1.1 life 2.3 size 5.6 fade 1 0.7 0.7 1 0.7 0 colour #a8ff6a normal untinted
burst 12 rock every 1.4 for 1.5 at 0 -0.6 area 4 0 angle 60..120 speed 6..14 gravity 30 life 0.4..0.7 size 0.12..0.35 spin -400..400 fade 1 1 1 0 colour #141a12 normal untinted
stream 14 dot for 2 area 5 1 angle 90 speed 1..3 wobble 0.3 life 0.5..0.8 size 0.1..0.2 fade 0 1 0
