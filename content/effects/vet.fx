# The dog
whimper level -3: voice uuiiuu 700>900@.4>600 .6 size 1.6 vibrato 6 .4
bark level -2: voice rwaf 380>520@.3>300 .22 size 1.3 drive 3; voice rwaf 400>560@.3>320 .22 size 1.3 drive 3 at .3
munch level -4: crackle 40 .5 band 900 q 2 low 2000 soft; noise .05 band 600 hit repeat 3 .16 gain -4
# The surgery
flea level -6: sine 1400>2200 .06 hit; sine 1800>2600 .05 hit at .08 gain -4
ouch level -4: voice aau 500>650@.3>420 .35 size 1.5
clink level -4: bell 2100 .25 low 3600; notes glockenspiel E6 .1 at .02 low 3200 gain -8
# The tools
tweezers level -6: noise .03 band 2600 q 4 hit; sine 1800 .04 hit gain -10
splash loop 1 level -8: noise 1 band 1800 q 1 low 4000 flat; crackle 30 1 band 2600 low 4200 flat gain -10
lather loop 1 level -8: crackle 60 1 band 1400 q 2 low 2800 flat; sine 700 .08 scatter 8 1 vary 5 gain -16
scrub loop 1 level -8: noise 1 band 900 q 2 low 2200 tremolo 6 .6 flat
blow loop 1 level -10: noise 1 band 700 q 1 low 1800 flat; saw 110 1 low 500 flat gain -14
dab level -6: noise .25 band 1200>800 q 2 low 2400 arch
cream level -4: noise .2 band 500>800 q 2 low 1400 arch; sine 200>300 .18 arch gain -8
mist level -6: noise .35 band 3000 q 1 low 4500 arch
