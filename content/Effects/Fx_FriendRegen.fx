// The gate through which a companion comes.
sprite pillar at 0 -0.7 life 1.6 size 4 aspect 2.4 growx 0.2 1 0.9 0.7 0 fade 1 0.9 0.7 0 colour #58e0ff normal
sprite glow at 0 1 life 0.6 size 9 colour #b8f4ff
burst 1 ring every 0.2 for 0.9 at 0 -0.7 angle 90 speed 5 life 0.8 size 3.4 aspect 0.2 grow 1 0.6 colour #d8faff normal
stream 30 shard for 1.2 area 2.4 1 angle 90 speed 2..6 life 0.5..1 size 0.2..0.4 stretch 0.02 fade 1 1 0 colour #ffffff #58e0ff normal
node circle at 0 -0.85 scale 1 0.16
sprite sigil life 2.4 size 5.5 spin 90 grow 0.3 1 1 1 1 1 fade 1 1 1 0 colour #8aecff
