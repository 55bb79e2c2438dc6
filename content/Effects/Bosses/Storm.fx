// The ground crackles for a second, and then lightning falls on it.
sprite sigil at 0 0.05 life 1.8 size 6.6 aspect 0.12 fade 0 1 1 1 0 normal
stream 30 spark for 0.9 area 6 0 angle 70..110 speed 1..4 life 0.2..0.4 size 0.2..0.4 stretch 0.04 normal
stream 22 bolt delay 0.9 for 0.5 at 0 3.6 area 5.6 0 life 0.18 size 8 aspect 0.6 turn 82..98 fade 1 1 0 normal
stream 16 bolt delay 0.9 for 0.5 at 0 3.6 area 5.6 0 life 0.14 size 8 aspect 0.4 turn 262..278 fade 1 1 0 untinted
stream 20 impact delay 0.9 for 0.5 at 0 0.2 area 5.6 0 life 0.2 size 1.2..2 turn 0..90 normal
