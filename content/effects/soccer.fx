# The ball
kick room .15: sine 190>65 .17 hit; noise .05 band 750 hit gain -4; noise .4 band 1300>500 q 2.5 arch at .04 gain -15
new_ball level -3: sine 240>420@.2>300 .12 repeat 3 .13 rise 5 fade 10
post room .3: bell 520 .6; bell 783 .35 gain -7; sine 170>80 .1 hit gain -2

# The referee blows short, then long
whistle level -6 room .25:
    sine 1900>2050@.2>2030 .11 vibrato 34 .7 soft
    sine 1900>2070@.1>2030 .32 vibrato 34 .7 soft at .16
    noise .48 band 2000 q 4 low 3000 soft gain -20

# The crowd
goal room .5:
    voice yeeeeeaaa 330>480@.2>460@.7>380 1.4 scatter 9 .2 vary 5 size 1.3 vibrato 6 .3
    noise 1.7 band 900 q .8 low 3000 env 0>1@.15>.7@.6>0 gain -7
    noise .06 band 1300 low 5000 hit scatter 36 1.4 at .25 vary 5 fade 12 gain -10
    notes trumpet G4,C5,E5,G5*3 .1 gain -5
fail level -3 room .5:
    voice ooooouuu 300>350@.2>220 1 scatter 8 .14 vary 4 size 1.25 breath .3
    noise 1.1 band 500 q .8 low 1800 arch gain -14
