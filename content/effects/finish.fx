fanfare room .4:
    notes trumpet G4,C5,E5,G5*2,E5,A5*2,F5,B5*2,G5,C6*7 .115 low 3800
    notes horn -*3,C4+E4*3,C4+F4*3,D4+G4*3,E4+G4*7 .115 gain -4
    notes celesta -*12,C6,E6,G6,C7*4 .115 gain -8
    notes timpani -*3,C3*3,F2*3,G2*3,C3*7 .115 gain -7
    notes drums -*12,57*7 .115 low 7000 gain -17

# It sighs, and then looks up again.
lose_jingle room .3 level -2:
    notes flute A5*2,G5,F5*2,E5,D5*3,E5,F5,G5*5 .15
    notes harp F3+A4*3,D3+F4*3,Bb2+F4*5,C3+E4+G4*5 .15 gain -3
