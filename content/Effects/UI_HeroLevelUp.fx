// A new level on the clear panel. In interface pixels.
sprite glow life 1.4 size 900 aspect 0.45 grow 0.4 1 1 fade 0.9 0.4 0 colour #ffb650
sprite flare life 0.35 size 1300 aspect 0.2 grow 0.3 1 1.1 colour #fff2cc
burst 1 ring every 0.15 for 0.2 life 0.7 size 1100 aspect 0.3 grow 0.3 0.85 1 colour #ffd24a
burst 60 spark angle 0..360 flatten 0.55 radius 30..120 speed 300..1100 drag 3 gravity 220 life 0.6..1.3 size 8..18
  stretch 0.04 colour #fff6d0 #ff9a3c
stream 16 chevron for 1.1 at 0 -50 area 760 40 angle 90 speed 140..260 life 0.6..0.9 size 22..38 fade 0 0.9 0 colour #ffe08a
stream 30 star for 1.3 area 820 150 angle 90 speed 20..70 life 0.5..0.9 size 10..26 grow 0 1 0 fade 1 1 colour #ffffff #ffd24a
