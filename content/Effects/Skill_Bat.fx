// Night Swarm: bats wheel under a blood moon, and what they drink runs back to the caster.
node moon depth 2 at 4.5 4.2
sprite glow life 3.2 size 15 fade 0 0.8 0.8 0.8 0.8 0.8 0.8 0 colour #e01838
sprite Effects/Skills/void life 3.2 size 4.4 grow 0.8 1 1 1 1 1 1 1 fade 0 1 1 1 1 1 1 0 colour #ff5a64 normal
sprite dot life 3.2 size 5.6 fade 0 1 1 1 1 1 1 0 colour #ff3448
node far depth 1.5
stream 16 Effects/Skills/bat for 2 at 0 2.4 area 2 3 radius 1..3 speed 5..9 drag 1.2 orbit -170..-120 flatten 0.35 life 0.9..1.2 size 0.6..1 turn -20..20
  growy 1 0.2 -0.7 0.4 1 0.2 -0.7 0.4 1 0.2 -0.7 0.4 1 0.2 -0.7 0.4 1 fade 0 1 1 1 1 0 normal
stream 22 Effects/Skills/bat for 2.2 at -3 2.4 area 10 5 angle -8..8 speed 10..14 life 0.7..0.9 size 0.7..1.2 turn -25..0
  growy 1 0.2 -0.7 0.4 1 0.2 -0.7 0.4 1 0.2 -0.7 0.4 1 fade 0 1 1 1 0 normal
stream 22 Effects/Skills/bat for 2.2 at 3 2.4 area 10 5 angle 172..188 speed 10..14 life 0.7..0.9 size 0.7..1.2 turn 0..25
  growy 1 0.2 -0.7 0.4 1 0.2 -0.7 0.4 1 0.2 -0.7 0.4 1 fade 0 1 1 1 0 normal
sprite glow at 0 1.5 life 3.2 size 30 aspect 0.4 fade 0 0.6 0.6 0.6 0.6 0 colour #e01838
node near
burst 24 Effects/Skills/bat at 0 1 angle 0..180 speed 8..18 drag 2 life 0.6..0.9 size 0.9..1.5 turn -30..30
  growy 1 0.2 -0.7 0.4 1 0.2 -0.7 0.4 1 0.2 -0.7 0.4 1 fade 1 1 1 0 normal
stream 16 Effects/Skills/bat for 2 at 0 1.4 area 2 2 radius 2..3 speed 6..9 drag 1.4 orbit 150..220 flatten 0.25 life 0.9..1.2 size 1.1..1.7 turn -20..20
  growy 1 0.2 -0.7 0.4 1 0.2 -0.7 0.4 1 0.2 -0.7 0.4 1 0.2 -0.7 0.4 1 fade 0 1 1 1 1 0 normal
stream 36 drop for 2.3 delay 0.3 at 0 0.8 angle -8..188 radius 6..7.5 speed -12 flatten 0.35 life 0.5 size 0.22 stretch 0.04 fade 0 1 1 0.6 colour #ff2440 normal
stream 14 impact for 2.5 delay 0.2 at 0 0.9 area 15 2 life 0.12 size 0.7..1.3 turn 0..360 grow 0.5 1 fade 1 1 0 colour #ffffff #ff2440 normal
