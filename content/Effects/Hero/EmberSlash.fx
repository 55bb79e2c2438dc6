// The finisher's arc burns, whatever the sword's own colour.
include Hero/Slash
sprite slash life 0.32 size 6.2 turn 18 spin -110 grow 0.92 1 1.05 fade 1 0.85 0 colour #ffe08a #ff7a1e #d8341c normal untinted
burst 26 flame radius 2.5..3 angle -45..80 orbit -70 speed 0.5..2 gravity -6 life 0.3..0.5 size 0.35..0.7 grow 1 0.3 fade 1 1 0
  colour #fff2b0 #ff7a1e #b01810 normal untinted
