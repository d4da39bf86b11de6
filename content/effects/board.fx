# Tic-tac-toe: the child's mark asks, the other one answers
cross room .15: sine 300>620 .07; notes marimba C5,G5 .07 gain -2
nought room .15: sine 420>240 .08; notes marimba E5,A4 .07 gain -2

# Four in a row: a token slides down, lands, and bounces twice
token room .15:
    noise .34 band 1500>700 q 3 swell gain -17
    sine 620>380 .07 hit at .36
    noise .03 band 1400 hit at .36 gain -7
    sine 680>440 .05 hit at .72 repeat 2 .18 rise 2 fade 6 gain -7

# Draughts
crunch: crackle 260 .1 band 1300 q .8 low 3500 repeat 2 .14 fade 3; sine 260>120 .08 hit repeat 2 .14 gain -3
crown room .35: notes trumpet C5,C5,F5,A5*3 .1; notes celesta F5,A5,C6,F6*2 .07 at .3 low 3500 gain -5
