# The truck's diesel, low and round, with a soft rattle of the box behind
motor loop 1.6 level -8: saw 58 1.6 low 380 q 2 tremolo 12 .5 vibrato 1.5 .2; noise 1.6 band 220 q 2 tremolo 12 .7 gain -12; crackle 18 1.6 band 900 gain -22
