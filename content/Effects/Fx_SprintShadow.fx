// Shadow Sprint: he leaves his shade at every step.
node RaingLion off at 0 0.7 order -9
stream 70 beam for 0.22 life 0.5 size 6 aspect 0.4 growy 1 0.2 fade 0.22 0 colour #7a2cff trail
stream 24 Effects/Skills/runner for 0.2 life 0.55 size 3.6 fade 0.95 0.8 0 colour #f4e0ff #b070ff #4a18a0 normal trail
stream 90 streak for 0.25 area 3 2.8 angle 0 speed 2..8 life 0.2..0.45 size 1.5..3.5 aspect 0.4 colour #f0d8ff #a040ff trail
sprite crescent at 1.6 0.1 life 0.3 size 2.6 aspect 1.5 fade 1 0.8 0 colour #f0d8ff normal
sprite ring life 0.3 size 1.8 aspect 3 grow 0.3 1 1.2 colour #c890ff trail
