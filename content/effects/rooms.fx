# The classroom's toys
plane: saw 110>190@.5>120 1.1 low 900 tremolo 24 .6 arch
bee: saw 210>260>200 .9 band 900 q 2 vibrato 11 .8 arch
butterfly room .25: notes celesta E5,G5,B5,G5,E6 .08 low 3000
caterpillar1: sine 260>520 .09 repeat 5 .11 rise 9
caterpillar2: sine 620>340 .09 repeat 5 .11 rise -7
cube: notes woodblock C5,E5,G5 .11 low 2600
dino1: voice rrroooaaaarr 190>270@.4>150 .8 size 1.1 drive 2
dino2: voice rraaww 330>470@.4>280 .5 size 1.4
fish: sine 380>980 .06 scatter 7 .6 vary 6
giraffe: voice mmmuuuiii 300>380>520 .6 size 1.5 vibrato 6 .3
helicopter: noise .06 low 700 hit repeat 11 .085; sine 120>170 .95 arch gain -8
robot: square 520 .08 low 1500 flat; square 780 .08 low 1500 flat at .12; square 390 .08 low 1500 flat at .24; square 660>990 .2 low 1500 soft at .36
trumpet room .15: notes trumpet C5,C5,E5,G5*3 .13 low 2600
