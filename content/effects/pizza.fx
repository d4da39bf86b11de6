# The pizzeria: an order taken, a bowl chosen, dough and toppings down, the peel, the oven, the board, a cut, the box
bubble room .2: sine 320>900 .08; notes marimba G5,C6 .07 at .05 gain -6
select room .15: notes woodblock E5 .06; sine 500>700 .06 gain -10
dough room .15: noise .25 band 500>300 q 1.2 low 1200 arch gain -4; sine 180>120 .18 soft gain -8
topping room .1: sine 420>300 .06 hit; noise .03 band 1200 hit gain -14
peel room .15: notes woodblock C5,G5 .06; noise .08 band 900 hit gain -12
oven room .3: noise .9 band 400>900 q 1 low 1500 swell gain -6; crackle 30 .9 band 1500 low 2500 gain -14; bell E5 .5 at .6 gain -10
board room .2: sine 200>120 .12 hit; notes woodblock A4 .07 gain -6
cut room .15: noise .18 band 1800>900 q 2 low 3000 arch gain -6; sine 600>400 .12 soft gain -12
box room .25: sine 240>160 .1 hit; notes marimba C5,E5,G5 .07 at .08 gain -6
