sprite pillar at 0 -0.7 life 1.2 size 2.6 aspect 1.5 growy 0.4 1 1 fade 0 0.6 0.4 0 colour #4ce07a
burst 1 ring at 0 -0.7 every 0.25 for 0.6 angle 90 speed 3.5 life 0.7 size 2.2 aspect 0.22 grow 1 0.6 colour #b8ffc0
stream 18 plus for 0.7 at 0 0.5 area 1.8 1.8 angle 90 speed 1..2.2 life 0.5..0.8 size 0.2..0.4 grow 0.3 1 0.8 fade 1 1 0 colour #e8ffd8 #3cd868 normal
