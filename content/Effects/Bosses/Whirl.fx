// The blur round a spinning weapon.
sprite slash every 0.1 life 0.2 size 4.4 turn 0..360 spin 1200 fade 0.7 0 normal
