# Each shelf of the palette has a soft sound of its own
sponge room .15: sine 210>95 .14 soft; noise .06 band 500 q 1.5 hit gain -12
icing room .15: noise .32 band 700>1500 q 1.4 low 2600 arch gain -4; sine 380>520 .22 soft gain -10
piping room .12: noise .26 band 1300>2100 q 2.5 low 3200 arch gain -6; sine 520>700@.7>640 .22 soft vibrato 9 .3 gain -9
sprinkle room .25: crackle 150 .42 band 5000 q 1 low 8000 arch gain -12; notes glockenspiel G6,E6,C7 .07 at .05 gain -3
topper room .2: sine 320>1000 .07; bell C6 .5 at .05 gain -6
arrow: noise .2 band 1600>800 q 2 low 3000 arch gain -6; sine 600>760 .06 gain -10
done room .3: notes glockenspiel C6,E6,G6,C7*2 .09; notes celesta C5+E5+G5*3 .12 gain -8
