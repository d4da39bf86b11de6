# The gardeners at work
dig loop 1 room .1: noise .18 band 700>300 q 1.2 hit gain -4; crackle 40 .2 band 900 low 1600 hit at .05 gain -10; noise .18 band 600>300 q 1.2 hit at .5 gain -6
pour room .2: noise 2.2 band 1400>900 q 1.2 low 2600 swell gain -6; sine 700>900 .05 scatter 12 2 vary 5 low 1800 gain -14
hose loop 1.5: noise 1.5 band 1800 q .8 low 3200 flat gain -10; noise 1.5 band 600 q 1 flat tremolo 6 .2 gain -14
bugs loop .8 room .1: sine 900>1300 .05 repeat 3 .25 gain -8; noise .04 band 2000 q 2 hit repeat 3 .25 at .02 gain -14
pick loop 1 room .15: sine 500>300 .08 hit; noise .05 band 1200 hit gain -12; sine 520>320 .08 hit at .5
wilt room .2: sine 520>200 .8 soft vibrato 5 .4 gain -4; noise .5 band 900>400 q 1 arch gain -14
# What the plants' own moves sound like
thunk room .1: sine 180>90 .12 hit; noise .08 band 500 q 1.5 hit gain -8
seed room .15: sine 700>1400 .06; bell G6 .3 at .05 low 3000 gain -10
flick: sine 600>1200 .06 hit; noise .03 band 2400 q 3 hit gain -12
thud room .15: sine 240>110 .15 hit; noise .05 band 800 hit gain -14
rustle: noise .35 band 2400 q .9 low 4000 arch gain -8
sigh room .25: sine 440>330@.6>300 .6 soft gain -6
click: sine 500>900 .06; noise .02 band 2000 hit gain -14
cheer room .3: voice yaaaay 300>420@.5>380 .8 size 1.1 gain -2; voice heeeey 420>560@.5>500 .7 size 1.3 at .05 gain -4; notes glockenspiel C6,E6,G6,C7 .08 at .2 low 4000 gain -8
# The gardeners answer and try
okay_1: voice ooheey 200>240@.5>180 .45 size 1.05
okay_2: voice yeee-ee 260>320@.6>280 .45 size 1.2
okay_3: voice oo-wii 220>300 .4 size 1.1
hup_1: voice hu 180>150 .18 size 1.05 breath .4
hup_2: voice he-ya 260>220 .25 size 1.2 breath .3
hup_3: voice hmm 200>170 .22 size 1.1 breath .3
# The worms on the board
worm_hit room .1: sine 300>120 .1 hit; noise .05 band 1200 q 1.5 hit gain -8; sine 900>1500 .06 at .02 gain -10
worm_fly room .2: sine 500>1400 .35 soft vibrato 12 .6 gain -4; noise .3 band 2000>3500 q 1 arch gain -16
# The counting game
berry_drop room .1: sine 420>260 .1 hit; noise .04 band 900 q 1.2 hit gain -12
# The snails game
snail_pick: sine 700>1100 .07; noise .03 band 3000 q 3 hit gain -14
snail_drop room .15: sine 600>380 .12 hit; bell E6 .3 at .03 low 3000 gain -12
# The pipes game
pipe_turn: noise .08 band 1500 q 2 hit gain -6; sine 380>300 .06 hit gain -10
pipe_water loop 2 level -4: noise 2 band 1100 q .9 low 2400 flat gain -8; sine 600>900 .04 scatter 10 2 vary 6 low 1600 gain -16
