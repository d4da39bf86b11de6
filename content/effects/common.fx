# Buttons and popups
button: sine 520>780@.25>740 .11; sine 1560 .03 hit gain -14
select: notes marimba G5,C6 .06
pop: sine 320>1000 .07; noise .012 band 1800 gain -14
popup_open level -2: sine 280>620@.5>560 .2 soft; notes celesta -,G5,D6 .06 gain -4
popup_close level -3: sine 600>640@.2>260 .17 soft
whoosh level -4: noise .5 band 300>1700@.55>600 q 2.5 low 3500 arch
shutter: noise .03 band 2600 hit; noise .06 band 1500 hit at .08; sine 210 .04 hit repeat 2 .08 gain -5

# Handling things
pick level -1: sine 400>820 .09; triangle 800>1640 .05 gain -15
drag level -4: noise .2 band 600>1500 q 4 low 3000 arch; sine 330>520 .16 arch gain -3
drop: sine 420>170 .12; notes woodblock G4 .1 gain -6
plop: sine 640>250@.4>420 .13; sine 130 .08 hit gain -6
boing: triangle 150>330@.15>290 .5 vibrato 17>11 3>.5 low 1600
step level -8: sine 190>110 .07 hit; noise .04 band 900 hit gain -9
wire level -2: saw 170>520@.7>480 .5 vibrato 26 .7 band 700>1700 q 3 low 2600 soft
clap: noise .012 band 1100 repeat 3 .009 gain -4; noise .13 band 1250 q 1.6 low 5000 hit at .027
door_open room .15:
    noise .025 band 1900 q 4 hit repeat 2 .06
    saw 170>260@.6>235 .42 vibrato 31 .8 band 1000 q 4 low 2200 arch at .12 gain -5
door_close room .2:
    noise .16 low 700 swell gain -14
    sine 150>75 .16 hit at .15
    noise .07 band 480 hit at .15 gain -3
    noise .02 band 2000 q 4 hit at .22 gain -10
splash room .15:
    noise .6 band 2200>700 q 1 low 5000 env 0>1@.04>.3@.35>0
    sine 260>90 .14 gain -3
    sine 600>1300 .05 scatter 9 .55 at .1 vary 7 fade 10 gain -6
bubbles: sine 380>820 .06 scatter 8 .7 vary 6 rise 5
engine loop 2 level -6: saw 62 2 low 420 q 2 tremolo 15 .55 vibrato 1 .3; noise 2 band 260 tremolo 15 .8 gain -10
meow: voice miiaaaauuu 560>820@.3>760@.6>500 .7 size 1.7 vibrato 7 .25

# Rewards
coin level -2: bell E6 .09; bell A6 .4 at .07
pay level -2: bell A6 .16 repeat 4 .06 rise -7 fade 5; noise .02 band 3500 repeat 4 .06 gain -14
battery room .2: triangle C4>C6 .42 tremolo 14>26 .7 low 2500 swell gain -3; notes celesta G5+C6*3 .1 at .4
key room .3: bell 2100 .09 scatter 4 .16 vary 3 gain -6; notes celesta E6,G6,C7*2 .07 at .1
sparkle room .4 level -1: notes celesta C6,E6,G6,A6,C7*2 .05; sine 3100 .09 scatter 7 .5 vary 4 fade 12 at .08 gain -14
win room .3:
    notes marimba C5,E5,G5,C6*2,G5,E5+C6*4 .1
    notes celesta -*3,C6*3,E6*4 .1 gain -4
    notes pizzicato C3*3,G3*3,C3+E4*4 .1 gain -6
hooray room .4:
    voice yeeeeeeii 400>560@.25>520@.7>420 1.1 scatter 7 .16 vary 3 size 1.4 vibrato 6 .3
    noise .06 band 1300 low 5000 hit scatter 34 1.4 at .15 vary 5 fade 12 gain -10

# Mistakes only say "not that one"
wrong level -2: notes marimba E4,C4*2 .14; sine E4>D#4 .13 soft gain -6; sine C4>B3 .24 soft at .14 gain -6
lose level -2 room .2: notes clarinet G4,F4,D4,E4*3 .2; notes marimba B3*3,C3+G3*3 .2 gain -6
