// The ice that holds a boss.
node block at 0 0.7 scale 2
include Ice
