fire_up level -2 room .15:
    noise .55 band 220>900@.3>380 q 1.5 low 2200 env 0>1@.2>0
    sine 110>240 .25 arch gain -5
    crackle 26 .9 band 1700 low 4000 at .15 gain -9
fire_down level -3 room .2:
    noise .6 band 3000>1100 q 1.5 low 4200 env 0>1@.06>.4@.4>0
    sine 620>200 .3 gain -5
water level -4:
    sine 170>90 .1 hit gain -4
    noise 1.6 band 900>1700@.1>1400 q .9 low 4000 tremolo 13 .25 env 0>1@.04>.7@.7>0
    sine 520>1100 .05 scatter 18 1.3 at .1 vary 8 fade 6 gain -9
