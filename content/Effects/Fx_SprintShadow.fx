node RaingLion off
stream 60 glow for 0.4 life 0.3 size 3 colour #8a5aff trail
