# The school: soft wooden and papery sounds
crayon_in room .12: notes woodblock C5 .08; sine 520>380 .1 soft gain -8; noise .05 band 2400 q 2 hit gain -14
boxes_done room .3: notes marimba C5,E5,G5,C6*2 .1; notes glockenspiel -,-,-,E6+G6*3 .1 low 5000 gain -8
toy_pop: sine 300>900 .08 soft; notes marimba G5 .08 at .02 gain -6
knock room .1: notes woodblock D4 .09; sine 180>90 .08 hit gain -4
dot: notes xylophone E6 .08 low 4000; sine 660>990 .06 soft gain -10
whoosh level -4: noise .35 band 500>1800@.6>900 q 2.5 low 3200 arch
strip_pick: sine 380>720 .08 soft; noise .05 band 2600 q 2 hit gain -16
strip_drop: sine 520>260 .1 soft; notes woodblock A4 .08 gain -8
strip_slide level -4: noise .3 band 700>1500 q 3 low 2800 arch; sine 300>420 .2 arch gain -10
toot room .2: triangle 520 .45 arch vibrato 6 .2 low 1800; triangle 660 .45 arch vibrato 6 .2 low 1800 gain -4
chug loop .5 level -8: noise .09 band 400 q 2 hit repeat 2 .25; sine 90 .06 hit repeat 2 .25 gain -6
cube_pick: sine 440>880 .08 soft; notes marimba E5 .08 gain -8
pot_click: notes marimba C6 .07; sine 700>1000 .05 soft gain -12
