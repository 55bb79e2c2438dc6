// A smith's hammer meets the ground.
include Beasts/Dust
burst 22 spark angle 20..160 speed 5..12 gravity 24 life 0.25..0.45 size 0.1..0.2 stretch 0.035 colour #fff2c0 #ff9a30 normal
