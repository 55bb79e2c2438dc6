// An item is picked up, in its widgets' pixels.
sprite ring life 0.4 size 260 grow 0.2 0.85 1 colour #fff0b0 normal
burst 16 flare speed 200..480 drag 4 life 0.3..0.6 size 18..38 fade 1 1 0 colour #ffffff #ffc24a normal
