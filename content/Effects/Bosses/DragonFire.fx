// Vhaldrax's breath, to the left: the Ember's gold, curdling to his own colour.
stream 26 smoke for 2.6 angle 172..188 speed 9..12 life 0.55..0.7 size 3..4 spin -120..120 grow 0.05 0.5 1.1 fade 0 0.5 0.5 0 colour #b01c78 #3a0c48 normal
stream 130 flame for 2.6 angle 169..191 speed 11..16 life 0.42..0.56 size 2.4..3.6 turn 60..120 grow 0.2 0.7 1.1 fade 1 1 0.9 0.7 0 colour #ffd070 #ff8a2e #f0481c #d01c6c #701878 normal
stream 50 flame for 2.6 angle 177..183 speed 14..18 life 0.3..0.42 size 1.3..1.8 turn 75..105 grow 0.3 0.8 1 fade 1 0.8 0 colour #ffffff #ffd070
stream 40 spark for 2.6 angle 162..198 speed 12..22 life 0.3..0.6 size 0.16..0.3 stretch 0.03 colour #fff0b0 #ff7a24 normal
sprite glow life 2.8 size 4.5 fade 1 1 1 1 1 0 colour #ffc070
