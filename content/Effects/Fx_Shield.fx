// Ember Ward: a dome of plates. Two overlap at any time, so that it shimmers without a gap.
node cast tint #58d0ff
include Hero/Blessing
node dome at 0 0.1
sprite Effects/Skills/ward life 0.6 size 4.3 grow 0.3 1.1 1 1 1 fade 1 1 0 colour #d8f6ff normal
stream 1.25 Effects/Skills/ward life 1.6 size 4.3 turn 0..60 spin 20 fade 0 0.95 0 colour #6ad8ff normal
stream 1.25 ring life 1.6 size 4.7 fade 0 0.8 0 colour #58d0ff
stream 7 flare radius 2.05 orbit 90 life 0.5..0.8 size 0.4..0.7 grow 0 1 0 fade 1 1 colour #ffffff
