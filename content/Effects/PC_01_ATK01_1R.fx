node mesh off at 0.4 1.05 scale 1 0.86
include Hero/Slash
