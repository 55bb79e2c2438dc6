// Thunderfall: the storm front that its bolts come from.
node sky depth 2
sprite dot at 0 5 life 2.5 size 44 aspect 0.55 fade 0 0.5 0.5 0.5 0.5 0.5 0.5 0.4 0 colour #080c30 normal
stream 7 glow for 2 at 0 6 area 18 1 life 0.1..0.2 size 9..14 fade 0.7 0 colour #7a94ff
stream 9 Effects/Skills/fork for 2 at 0 2.6 area 20 0 life 0.1..0.2 size 4.5..5.5 turn -14..14 fade 0.8 0.3 0.8 0 normal
node clouds order 6
burst 30 Effects/Skills/cloud at 0 6.6 area 24 1.6 angle 0 speed -0.6..0.6 life 2.5 size 5..8 fade 0 1 1 1 1 1 1 1 1 0.6 0 normal
stream 14 bolt for 2 at 0 5.8 area 18 1 life 0.08..0.14 size 2..4 turn -20..20 colour #c8d4ff
