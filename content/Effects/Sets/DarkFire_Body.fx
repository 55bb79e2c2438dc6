node . order -9
sprite glow every 0.8 life 1.6 size 3.4 aspect 1.2 fade 0 0.45 0 colour #7a1cb8 normal
stream 32 flame at 0 0.05 area 1.1 1.5 angle 85..110 speed 0.7..1.5 wobble 0.15 life 0.5..0.85 size 0.7..1.2 aspect 1.3
  grow 0.6 1 0.3 fade 0 0.8 0.6 0 colour #f0a0ff #8a24c8 #1c0830 normal
node motes
stream 10 dot area 1.2 2 angle 80..110 speed 0.6..1.6 wobble 0.3 life 0.6..1.2 size 0.05..0.1 fade 0 1 1 0 colour #f0a0ff #8a24c8 #1c0830
