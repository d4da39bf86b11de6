pick: sine 420>760 .08; notes marimba G5 .15 at .05
arrive room .15: notes vibraphone E5,C5*2 .2 low 2800
denied: notes marimba E4,C4*2 .13
reward level -2 room .2: notes celesta C5,E5,G5,C6*2 .07 low 3200
built room .2: noise .35 band 500>1600 arch gain -6; notes harp C4,E4,G4,C5,E5,G5 .06
site: notes woodblock C5,G4,C5,G4 .12 low 2200; noise .4 low 600 arch gain -8
full room .2: sine 400>1200 .35 swell gain -4; notes glockenspiel C6 .4 at .33 low 3200
hammer: notes woodblock E4 .12; noise .04 low 1400 hit; sine 150>70 .1
unlocked room .2: notes trumpet G4,C5,E5,G5*2,E5,G5*4 .12 low 2600; notes timpani C3,-,-,G2,-,-,C3*3 .12 gain -6
