// The finisher.
node mesh off at 0.3 1.7 scale 1.4 1.35
include Hero/EmberSlash
