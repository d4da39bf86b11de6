# The check list and the height chart
tick: noise .09 band 1500>2300 q 3 low 3500 arch gain -4; noise .16 band 1700>2900 q 3 low 3500 arch at .1 gain -4; notes marimba G5,C6*2 .11
land level -2: sine 260>130 .09 hit; notes woodblock C5 .08 gain -4

# The scale
buzz level -7: saw 110 .4 tremolo 33 .7 band 750 q 2 low 2200 soft; crackle 70 .4 band 1900 low 3200 soft gain -6
weigh level -2: triangle C5 .06 repeat 12 .1 rise 12 low 2200; triangle 140>220@.2>190 .3 vibrato 15 2 low 900 gain -3

# The eye chart
notch level -4: sine 880>700 .04 hit; noise .015 band 1500 q 3 hit gain -7

# Heart and blood pressure
beat: sine 880 .09 soft gain -9; triangle 130>70 .12 low 500; triangle 115>65 .12 low 500 at .2 gain -2
pump level -1: noise .22 band 600>1400 q 2 low 2800 arch; sine 240>380 .14 arch gain -5
bip level -9: sine 990 .08 soft
