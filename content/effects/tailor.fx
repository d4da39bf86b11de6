# The workshop's own sounds: soft blades, a humming machine, a hissing iron
scissors loop .5 level -4: noise .05 band 3200 q 3 hit repeat 2 .25 gain -4; sine 900>600 .04 repeat 2 .25 gain -14
machine loop .4 level -6: square 70 .4 low 380 q 1.5 tremolo 20 .6; noise .03 band 1400 q 2 hit repeat 4 .1 gain -10
iron loop 1 level -8: noise 1 band 2600 q .8 low 5000 tremolo 3 .3
slide room .1: noise .25 band 900>500 q 1.2 arch gain -4; sine 240>180 .2 soft gain -14
pop: sine 320>1000 .07; noise .012 band 1800 gain -14
snip: noise .04 band 3600 q 4 hit; sine 1200>800 .03 gain -12
