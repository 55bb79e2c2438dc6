// Graves glow for a second, and then burst open.
sprite beam at 0 0.05 life 2 size 8.4 aspect 0.1 fade 0 0.7 0.9 1 0 normal
stream 30 flame for 1 area 7.6 0 angle 90 speed 0.4..1.2 life 0.4..0.7 size 0.2..0.45 fade 0 0.9 0 normal
stream 26 pillar delay 1 for 0.5 at 0 1.4 area 7.4 0 life 0.4 size 0.9..1.4 aspect 2.8 fade 0 0.55 0 normal
burst 26 rock delay 1 area 7.4 0 angle 70..110 speed 4..9 gravity 28 life 0.4..0.6 size 0.12..0.3 fade 1 1 0 colour #14121e untinted normal
