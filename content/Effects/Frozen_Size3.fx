// The ice that holds a dragon.
node block at 0 1.5 scale 3.2
include Ice
