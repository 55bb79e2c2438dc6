// The ice that holds a monster.
include Ice
