lift level -6: noise .08 band 700>1400 q 2 low 3000 arch
lay level -1: notes woodblock C5,G4 .05; sine 190>120 .07 hit gain -5
peek level -2 room .25: notes celesta E5,A5,C#6*2 .06; sine 400>800 .15 arch gain -12
