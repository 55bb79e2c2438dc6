// The flash at the Archer's bow as he looses an arrow.
node bow at 1.3 1.2
sprite glow life 0.25 size 2.6 fade 0.8 0 colour #ff8a2e
sprite ring at 0.5 0 angle 0 speed 5 life 0.2 size 0.5 aspect 3 grow 0.4 1.2 colour #ffe08a normal
burst 8 spark at 0.2 0 angle -25..25 speed 6..14 drag 5 life 0.12..0.25 size 0.14 stretch 0.03 fade 1 1 0 colour #fff2c0 #ff7a2a normal
