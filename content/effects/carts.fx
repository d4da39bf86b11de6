# The food carts
pour level -3: noise .45 band 700>1300@.4>900 q 2 low 2600 env 0>1@.1>.8@.7>0; sine 520>380 .3 arch gain -10 vibrato 9 .4
sizzle loop 2 level -10: noise 2 band 2200 q .8 low 3600 tremolo 11 .35; crackle 30 2 band 1800 low 3400 gain -8
brew loop 1.5 level -9: noise 1.5 band 420 q 2 low 900 tremolo 6 .5; sine 180>200@.5>180 1.5 flat gain -14
bubbling loop 2 level -9: sine 300>520 .07 scatter 16 2 vary 6 gain -4; noise 2 band 500 q 1.5 low 1200 gain -16
topping level -2: sine 700>330 .09; notes marimba E5 .1 at .05 gain -6
deliver level -2: sine 380>900@.6>860 .18 soft; notes glockenspiel -,C6 .05 low 3000 gain -8
bin level -3: notes woodblock C4,G3 .08; noise .18 band 700 hit at .05 gain -8
press loop 1.5 level -9:
    saw 90>120@.5>90 1.5 flat low 400 tremolo 3 .6 gain -10
    noise 1.5 band 1300 q 2 low 2400 tremolo 6 .4 gain -12
    sine 900>500 .05 scatter 6 1.5 vary 5 gain -8
