// The Archer's bow is made of ember light, and shows only as he looses it.
node bow at 1.15 1
sprite glow life 0.4 size 3 fade 0.8 0 colour #ff8a2e
sprite Effects/Skills/bow life 0.6 size 2.5 growx 1.3 0.9 1 1 1 1 fade 1 1 1 0.8 0 colour #fff2c0 #ff9a3c #e8421e normal
sprite ring at 0.7 0 angle 0 speed 5 life 0.2 size 0.5 aspect 3 grow 0.4 1.2 colour #ffe08a normal
burst 8 spark at 0.4 0 angle -25..25 speed 6..14 drag 5 life 0.12..0.25 size 0.14 stretch 0.03 fade 1 1 0 colour #fff2c0 #ff7a2a normal
