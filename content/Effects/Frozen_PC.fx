// The ice that holds a hero in the arena.
node block at 0 -0.1 scale 1.1
include Ice
