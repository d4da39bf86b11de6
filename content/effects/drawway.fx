# The crayon on the sky
scratch level -7: noise .3 band 1100>1700>1200 q 2.5 low 3200 tremolo 19 .6 soft
# ...and meeting a wall it cannot cross
bump level -6: sine 210>120 .14 hit; noise .06 band 700 q 2 hit gain -10

# Tibbin
mew_short level -1: voice miiaau 680>930@.4>700 .36 size 1.75 vibrato 8 .2
mew_asking level -1: voice mrriiiau 480>560@.35>980 .46 size 1.7 vibrato 22>7 .6>.2
mew_twice level -1: voice miau 760>960@.4>780 .2 size 1.8 repeat 2 .24 rise 2
leap level -1: triangle 220>760 .22 vibrato 20 .8 low 1800; noise .25 band 500>1600 q 3 low 3000 arch gain -9
tumble level -2: sine 900>260 .5 vibrato 9 .4 soft; sine 170>330@.3>280 .22 vibrato 18 2 at .5 gain -2

# Safe in Bodrik's arms: a rising harp and a purr
rescued room .25:
    notes harp G4,B4,D5,G5,B5+D5*4 .07
    notes celesta -*4,G6*3 .07 gain -8
    saw 52 .8 low 380 tremolo 24 .9 arch at .35 gain -9
