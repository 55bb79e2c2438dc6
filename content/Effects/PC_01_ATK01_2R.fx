// The backswing rises.
node mesh off at 0.35 1.5 scale 1 -0.82
include Hero/Slash
