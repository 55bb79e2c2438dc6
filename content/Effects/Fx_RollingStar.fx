// Stars circling a stunned head.
stream 5 star at 0 0.15 radius 0.62 angle 0 orbit 360 flatten 0.3 life 1 size 0.42 spin 200 fade 0 1 1 1 1 0 colour #ffe14a normal
stream 2 ring at 0 0.15 life 1 size 1.4 aspect 0.3 fade 0 0.5 0 colour #ffe9a0 normal
