// Something won lands on a panel. In interface pixels.
sprite glow life 0.45 size 230 grow 0.6 1.1 fade 0.9 0 colour #ffe2a8
sprite ring life 0.5 size 240 grow 0.3 0.85 1 fade 1 0.5 0 colour #ffd24a
sprite flare life 0.35 size 300 grow 0.4 1 0.6 colour #ffffff
burst 16 star angle 0..360 radius 20..40 speed 160..380 drag 4 gravity 160 life 0.5..1 size 12..26 spin -240..240
  grow 1 0.8 0 fade 1 1 0 colour #fff6d0 #ffb650
