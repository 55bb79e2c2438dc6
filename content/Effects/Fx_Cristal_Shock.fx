// Crystal Quake: clusters erupt from the middle outwards, sing, and shatter.
node shade depth 3
sprite dot at 0 2 life 2.5 size 42 aspect 0.5 fade 0 0.6 0.6 0.6 0.6 0.6 0.6 0.4 0 colour #24083c normal
node middle at 0 0 depth 2 scale 1.3
include Hero/Crystals
node right at 4 0 depth 2 after 0.1 scale -1 1
include Hero/Crystals
node left at -4 0 depth 2 after 0.1 scale 0.9
include Hero/Crystals
node farRight at 7.8 0 depth 2 after 0.2 scale 1.15
include Hero/Crystals
node farLeft at -7.8 0 depth 2 after 0.2 scale -1.15 1.15
include Hero/Crystals
node front
burst 22 Effects/Skills/crystal at 0 -1 area 20 0.3 delay 0.15 life 1.75 size 0.7..1.6 turn -35..35 growy 0 1.1 1 1 1 1 1 1 1 1 1 1 fade 1 1 normal
stream 30 flare for 1.7 at 0 2 area 20 5 delay 0.2 life 0.25..0.4 size 0.5..1.2 grow 0 1 0 fade 1 1 colour #ffffff #ffb8f0
sprite beam at 0 -0.7 life 2.2 size 24 aspect 0.06 fade 1 0.6 0.6 0.6 1 0 colour #ff6ad0
