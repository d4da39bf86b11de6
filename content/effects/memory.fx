flip level -2: noise .09 band 900>2200 q 2 low 3500 arch; sine 480>760 .06 at .06 gain -3
# Up to twelve of these sound within a second.
deal level -6: notes kalimba G5 .1; noise .03 band 1200 low 3000 hit gain -9
