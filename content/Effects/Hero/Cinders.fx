// The hem of the hero's cape smoulders.
stream 9 dot area 0.7 0.3 life 0.6..1.2 size 0.04..0.09 speed 0.1..0.5 fade 1 1 0 colour #ffe9a0 #ff7a2a #d8341c normal trail
