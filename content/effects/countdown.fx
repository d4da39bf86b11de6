beep: notes marimba E5 .3
go room .15: notes marimba C5+G5+C6*2 .3; notes glockenspiel C6 .4 low 3500 gain -8
stick: notes woodblock G5 .12; noise .02 band 2200 hit gain -8
