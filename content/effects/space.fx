# The rocket's steady roar, soft enough to fly under
engine loop 1.2 level -10: noise 1.2 band 500 q 1.5 tremolo 9 .3; saw 48 1.2 low 300 q 2 tremolo 9 .4 gain -6
# A bump against a rock: a thud and a rattle, never harsh
crash level -3: sine 180>70 .3 hit; noise .35 band 900>400 q 2 hit gain -6; crackle 30 .25 band 1500 gain -14
# A star caught: a rising sparkle
boost room .3: notes celesta C6,E6,G6,C7 .05 low 5000; sine 600>1400 .25 arch gain -10
