// A scream that raises a ring of ghost fire.
sprite ring every 0.25 for 0.8 at -1.4 4.2 life 0.5 size 8 grow 0.1 0.7 1 fade 0.8 0 normal
sprite ring every 0.3 for 0.7 life 0.45 size 8 aspect 0.12 grow 0.3 0.9 1 normal
stream 90 flame for 0.8 at 0 0.4 area 7 0.2 angle 85..95 speed 3..7 life 0.3..0.55 size 0.8..1.6 grow 0.7 1 0.3 fade 0 0.75 0 normal
stream 40 flame for 0.8 at 0 0.3 area 6.6 0.2 angle 85..95 speed 2..5 life 0.25..0.45 size 0.5..0.9 grow 0.7 1 0.3 fade 0 0.7 0 untinted
