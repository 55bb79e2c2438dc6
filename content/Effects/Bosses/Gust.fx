// The downdraught of great wings.
burst 9 smoke every 0.5 for 0.6 at -1 0.3 angle 165..180 speed 3..9 drag 2 life 0.5..0.8 size 0.9..1.7 grow 0.5 1.3 fade 0.45 0 colour #4a4058 normal
burst 9 smoke every 0.5 for 0.6 at 1 0.3 angle 0..15 speed 3..9 drag 2 life 0.5..0.8 size 0.9..1.7 grow 0.5 1.3 fade 0.45 0 colour #4a4058 normal
