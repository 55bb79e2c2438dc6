stream 3 ring life 0.6 size 3 grow 0.3 1 colour #ffffff
