// Void Rift: a tear opens into a whirl that drinks the field, then swallows itself.
node rift at 0 3 depth 2
sprite dot life 4.5 size 34 aspect 0.7 fade 0 0.7 0.7 0.7 0.7 0.7 0.7 0.7 0 colour #0c0220 normal
sprite spark life 0.7 size 9 turn 90 aspect 0.5 growx 0 1 1 0.6 growy 0.1 0.3 1 2 fade 1 1 1 0 colour #f4c8ff normal
sprite glow delay 0.3 life 3.9 size 20 grow 0 1 1 1 1 1 1 1 1 0 fade 0.8 0.8 colour #8a2cff
sprite Effects/Skills/vortex delay 0.3 life 3.9 size 17 spin -90 grow 0 0.9 1 1 1 1 1 1 1 1.05 0 fade 0.9 0.9 colour #5a1cb8 normal
sprite Effects/Skills/vortex delay 0.3 life 3.9 size 11.5 spin -190 grow 0 0.9 1 1 1 1 1 1 1 1.05 0 fade 1 1 colour #c864ff normal
sprite Effects/Skills/vortex delay 0.3 life 3.9 size 7 spin -340 grow 0 0.9 1 1 1 1 1 1 1 1.05 0 fade 0.8 0.8 colour #ffd8ff
stream 18 bolt for 3.2 delay 0.7 radius 2.6..4.5 life 0.08..0.16 size 2.4..4 stretch 0 colour #f4c8ff
sprite Effects/Skills/void delay 0.3 life 3.9 size 3.8 grow 0 0.9 1 1.06 1 1.06 1 1.06 1 1.2 0 fade 1 1 normal
node pull at 0 3
stream 44 streak for 3 delay 0.5 radius 9.5..11 speed -12 orbit -110 flatten 0.7 life 0.7 size 0.5..1 stretch 0.06 fade 0 1 1 0.5 colour #b46cff #ffffff
stream 16 rock for 3 delay 0.5 angle 190..350 radius 8.5..9.5 speed -8 orbit -70 flatten 0.45 life 0.9 size 0.25..0.6 spin -300..300 grow 1 1 0.3 fade 0 1 1 1 colour #120a1c normal
burst 1 ring every 0.55 for 3 delay 0.6 life 0.55 size 18 grow 1 0.7 0.2 fade 0 0.4 0.6 colour #c864ff
sprite glow delay 4.1 life 0.5 size 22 grow 0.2 1 1 colour #ffffff #c864ff
sprite spark delay 4.1 life 0.4 size 26 aspect 0.14 grow 0.2 1 0.8 colour #ffffff #c864ff
sprite ring delay 4.15 life 0.45 size 24 grow 0 0.7 1 colour #f4c8ff
burst 40 spark delay 4.15 speed 12..28 drag 4 life 0.3..0.5 size 0.25 stretch 0.04 fade 1 1 0 colour #ffffff #a040ff normal
