# The town's hum: far traffic, a breeze and now and then a bird
city loop 4 level -10: noise 4 band 300 q 1 tremolo .5 .3; noise 4 band 900 q 2 tremolo .3 .4 gain -8; sine 2400>2900@.5>2500 .12 scatter 3 4 vary 3 gain -14
engine loop 1 level -12: saw 70 1 low 360 q 2 tremolo 18 .5; noise 1 band 200 q 2 tremolo 18 .6 gain -10
horn level -3: square 392 .32 low 1400 flat; square 494 .32 low 1400 flat gain -3
drift level -4: noise .6 band 1600>1100 q 6 env 0>1@.05>.7@.5>0; sine 900>700 .5 vibrato 14 .3 gain -10
