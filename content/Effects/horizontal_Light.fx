// The world streaks past during a dash.
node . depth 2
sprite beam at 0 1.4 life 2.8 size 44 aspect 0.1 growy 0 1 1 1 1 1 1 1 0 fade 0.45 0.45 colour #7a2cff
stream 50 spark at 0 3.5 area 26 9 angle 0 speed -40..40 life 0.15..0.3 size 4..9 aspect 0.05 fade 0 0.7 0 colour #d8b8ff
