// A cursing scream, in rings and flying feathers.
sprite ring every 0.13 for 0.4 life 0.4 size 7 grow 0.1 0.7 1 fade 0.9 0 normal
burst 22 drop speed 5..12 drag 3 gravity 3 life 0.5..0.8 size 0.35..0.6 aspect 0.5 stretch 0.01 fade 1 1 0 normal
