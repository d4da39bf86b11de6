# Engines, which run for the length of a trip
car loop 2 level -4: saw 84 2 low 520 q 2 tremolo 18 .55 vibrato 1 .6; noise 2 band 320 tremolo 18 .8 gain -12
truck loop 2 level -3: saw 52 2 low 380 q 3 tremolo 9 .8 drive 3; square 104 2 low 500 tremolo 9 .9 gain -9
racer loop 2 level -5: saw 150 2 low 900 q 3 vibrato 1 3 tremolo 32 .35; noise 2 band 700 gain -16
propeller loop 2 level -4: noise 2 band 380 q 1.5 low 1400 tremolo 14 1; saw 112 2 low 600 tremolo 14 .7 gain -4
jet loop 2 level -6: noise 2 band 600 q 1 low 1800; noise 2 low 160 gain -2; sine 880 2 vibrato .5 1 gain -20
saucer loop 2 level -7: sine 520 2 vibrato 6 3; sine 780 2 vibrato 4 2 gain -9; sine 130 2 tremolo 8 .6 gain -5

# Heard over an engine
horn loop 4 level -5: square 392 .12 low 1300 soft repeat 2 .19 at .5; square 494 .12 low 1300 soft repeat 2 .19 at .5 gain -2
bell loop 2 level -6: bell A5 .45 repeat 2 .16 at .5
