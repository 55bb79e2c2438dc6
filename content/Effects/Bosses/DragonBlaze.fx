// The ground that Vhaldrax's breath has set alight.
stream 70 flame for 2.4 at 0 0.5 area 5 0.3 angle 80..100 speed 1.5..4.5 life 0.45..0.8 size 1.2..2.4 grow 0.6 1 0.3 fade 0 0.9 0.8 0 colour #ffd070 #ff6a3c #e02c9c #601878 normal trail
stream 30 dot for 2.4 area 6 0.3 angle 60..120 speed 2..7 wobble 0.3 life 0.5..0.9 size 0.08..0.18 fade 1 1 0 colour #fff0b0 #ff7a24 normal trail
sprite glow at 0 0.5 life 2.8 size 12 aspect 0.4 fade 0 0.8 0.8 0.8 0.8 0 colour #ff7a50
