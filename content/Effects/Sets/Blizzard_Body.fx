node . order -9
sprite glow every 1 life 2 size 3.4 aspect 1.2 fade 0 0.45 0 colour #3cd0ff normal
stream 9 smoke at 0 -0.4 area 0.8 1.6 angle 180..360 speed 0.2..0.6 life 1..1.5 size 0.7..1.1 grow 0.6 1.3 spin -40..40 fade 0 0.45 0 colour #d8f8ff #5cc8f0 normal
node flakes
stream 9 snow area 0 2 radius 0.6..0.95 orbit 130..200 flatten 0.25 gravity 0.4 life 0.9..1.5 size 0.12..0.24 spin -120..120 fade 0 1 1 0 colour #f0fcff #8ce4ff normal
