# Grandpa's visit: the tools, the pump, the chart's tick, his heart and his cough.
snip level -6: noise .04 band 2600 q 4 hit; sine 1900 .05 hit gain -10; noise .03 band 2200 q 4 hit at .08 gain -4
listen level -8: sine 520 .25 soft; sine 780 .2 soft at .05 gain -8
light level -6: sine 1200>1600 .08 hit; notes glockenspiel E6 .1 at .03 low 3200 gain -8
pump level -1: noise .22 band 600>1400 q 2 low 2800 arch; sine 240>380 .14 arch gain -5
scrub level -7: noise .5 band 1600 q 2 low 3000 tremolo 12 .7 soft
buff level -7: noise .5 band 1000 q 2 low 2200 tremolo 20 .5 soft; sine 300 .5 soft gain -14
tick level -4: sine 900>720 .04 hit; noise .015 band 1500 q 3 hit gain -7
beat: triangle 120>70 .12 low 500; triangle 110>65 .12 low 500 at .22 gain -2; sine 60 .5 soft gain -18
cough level -2: voice hhaa 240>200 .18 size 1.05 breath .7; voice hha 230>190 .14 size 1.05 breath .7 at .3 gain -3
