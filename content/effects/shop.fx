# The scale: a bag goes on, a check comes out right or not yet, a fresh bag twinkles
add room .15: sine 240>150 .12 hit; notes woodblock C5 .08 gain -6; noise .04 band 700 hit gain -12
right room .3: notes marimba C5,E5,G5,C6*2 .08; bell G6 .6 at .3 gain -8
wrong room .2: triangle 330>260@.5>247 .4 soft vibrato 5 .25 gain -2; notes marimba E4,C4*2 .14 gain -6
sparkle room .3: notes glockenspiel E6,G6,C7 .05 gain -4; sine 2400>3200 .08 scatter 4 .25 gain -14
