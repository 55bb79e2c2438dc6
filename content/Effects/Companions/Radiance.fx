// Light called down on a spot of ground.
sprite pillar life 0.45 size 2.2 aspect 2.1 growx 0.3 1 0.9 0.2 fade 0.9 0.8 0 colour #ffe9a0 normal
sprite pillar life 0.4 size 1.1 aspect 4.2 growx 0.5 1 0.2 colour #ffffff
sprite ring life 0.45 size 2.8 aspect 0.18 grow 0.3 0.9 1 colour #3ce8f4 normal
burst 16 star area 1.6 0.4 angle 90 speed 2..7 drag 2 life 0.3..0.55 size 0.18..0.36 colour #fff6d0 #3ce8f4
