# The dentist's tools, each under a second, and the germ's pop.
squeeze level -4: noise .35 band 700>1200 q 2 low 2400 arch; sine 300>220 .3 arch gain -8
scrub level -5: noise .45 band 2600 q 2 low 4200 tremolo 14 .8 soft
thread level -6: noise .25 band 1800>3000 q 3 low 4000 arch; sine 900>1400 .2 arch gain -14
beep level -8: sine 1320 .09 soft; sine 1760 .09 soft at .14 gain -3
whirr level -7: saw 220 .7 low 1300 tremolo 30 .3 soft; sine 440 .7 soft gain -10
zap level -5: triangle 900>300 .16 hit low 2400; noise .06 band 2200 hit gain -10
squish level -4: noise .3 band 500>900 q 2 low 1600 arch; sine 180>260 .25 arch gain -6
hum level -8: sine 520 .7 tremolo 6 .3 soft; triangle 780 .7 soft low 1500 gain -8
buff level -6: noise .6 band 1200 q 2 low 2600 tremolo 22 .5 soft; sine 260 .6 soft gain -12
pop level -2: sine 320>1000 .07; noise .012 band 1800 gain -14; notes marimba C6 .1 at .04 gain -6
