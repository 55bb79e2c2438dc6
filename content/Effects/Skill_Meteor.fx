// Starfall: the burning sky, and the shower of small stones that its great ones fall through.
node sky depth 2
sprite dot at 0 6 life 4.2 size 46 aspect 0.5 fade 0 0.75 0.75 0.75 0.75 0.75 0.75 0.5 0 colour #3c0808 normal
sprite glow at -5 9 life 4.2 size 30 fade 0 0.7 0.7 0.7 0.7 0 colour #ff5a14
stream 9 Effects/Skills/meteor for 3.2 at -6 9.5 area 24 0 angle -55 speed 17..22 life 0.55 size 1.4..2.6 stretch 0 fade 1 1 1 1 0 normal
