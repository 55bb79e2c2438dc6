// One fall of the giant sword. It lands after 0.22 s.
node arc at 1 0.5 depth 2
sprite slash delay 0.1 life 0.26 size 20.5 turn 44 spin -90 fade 0 1 0.7 0 colour #ff5a14 untinted
sprite slash delay 0.1 life 0.26 size 20.5 turn 40 spin -90 fade 0 0.6 0.3 0 colour #ffc060
sprite edge delay 0.1 life 0.24 size 20.7 turn 42 spin -90 fade 0 1 0.8 0 colour #fff2c0 normal untinted
stream 300 spark for 0.14 delay 0.1 radius 7..10 angle 10..80 orbit -120 life 0.2..0.35 size 0.2 stretch 0.04 colour #fff2c0 #ff7a2a untinted
node blow at 6.5 -0.7 after 0.22
sprite glow life 0.5 size 20 aspect 0.5 colour #ff8a2e untinted
burst 4 Effects/Skills/crack at 0 -0.3 area 8 0.2 life 1.1 size 6..8 fade 1 1 1 0 colour #ffffff #ffd060 #ff4a14 normal untinted
burst 40 flame area 12 0 angle 80..100 speed 3..14 drag 3.5 life 0.3..0.65 size 0.8..1.7 aspect 1.5 grow 0.8 1 0.3 fade 1 1 0 colour #fff2b0 #ff7a1e #b01810 normal untinted
burst 30 rock area 12 0 angle 60..120 speed 7..17 gravity 32 life 0.5..0.9 size 0.15..0.5 spin -400..400 fade 1 1 1 0 colour #1a1620 normal untinted
burst 40 spark area 12 0 angle 50..130 speed 10..22 drag 3 life 0.25..0.5 size 0.2 stretch 0.04 fade 1 1 0 colour #fff2c0 #ff7a2a untinted
sprite ring life 0.4 size 22 aspect 0.1 grow 0.4 0.85 1 colour #ffe2a8 untinted
