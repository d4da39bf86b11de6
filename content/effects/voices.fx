# Wordless voices. They are the same in every language.

bodrik_happy_1: voice yaahuuuu 400>470@.25>440@.4>680@.6>560 .65 size 1.42 vibrato 7 0>.4
bodrik_happy_2: voice hii 560>620>540 .13 repeat 4 .14 rise -3 fade 4 size 1.42 breath .2
bodrik_happy_3: voice yeeeeii 420>640@.35>600@.7>500 .55 size 1.42 vibrato 7 .3
bodrik_sad_1 level -2: voice oooouu 450>470@.15>310 .7 size 1.42 breath .2 vibrato 6 .3
bodrik_sad_2 level -2: voice aa-ooou 470>490@.3>370@.45>330 .65 size 1.42 breath .15
bodrik_impact_1: voice uuff 460>300 .26 size 1.42 breath .2
bodrik_impact_2: voice woaau 400>600@.3>380 .36 size 1.42
bodrik_surprise: voice uooo 350>380@.3>640 .42 size 1.42 breath .15

# A young man
male_1_pick: voice ooo 135>155@.4>225 .36 size 1.02
male_1_drop level -2: voice ooouu 175>180@.2>115 .5 size 1.02
male_1_celebrate: voice wuuhuuuu 155>190@.3>255@.55>190 .8 size 1.02
male_1_call: voice heeeii 190>225@.15>215@.45>180@.6>175 .65 size 1.02
male_1_happy: voice ahaaa 140>150@.35>215@.6>180 .5 size 1.02
male_1_angry level -2: voice hmmmmf 155>160@.2>110 .5 size 1.02

# An old man
male_2_pick: voice hmmm 105>120@.4>170 .36 size 0.94 breath .2 vibrato 6 .45
male_2_drop level -2: voice aaaoo 135>140@.2>90 .5 size 0.94 breath .2 vibrato 6 .45
male_2_celebrate: voice hohohooo 120>145@.3>200@.55>145 .8 size 0.94 breath .2 vibrato 6 .45
male_2_call: voice heelooou 145>170@.15>165@.45>140@.6>135 .65 size 0.94 breath .2 vibrato 6 .45
male_2_happy: voice ohooo 110>115@.35>165@.6>140 .5 size 0.94 breath .2 vibrato 6 .45
male_2_angry level -2: voice hrrmmf 120>125@.2>85 .5 size 0.94 breath .2 vibrato 6 .45

# A young woman
female_1_pick: voice wiiii 250>290@.4>410 .36 size 1.2 breath .14
female_1_drop level -2: voice ooouu 325>340@.2>210 .5 size 1.2 breath .14
female_1_celebrate: voice yaaeeeii 290>350@.3>475@.55>350 .8 size 1.2 breath .14
female_1_call: voice yuuhuuu 350>410@.15>400@.45>340@.6>325 .65 size 1.2 breath .14
female_1_happy: voice mmhmmm 260>275@.35>400@.6>340 .5 size 1.2 breath .14
female_1_angry level -2: voice aaoouu 290>300@.2>200 .5 size 1.2 breath .14

# An old woman
female_2_pick: voice uuuu 205>235@.4>340 .36 size 1.13 breath .2 vibrato 6.5 .5
female_2_drop level -2: voice oomaai 265>275@.2>175 .5 size 1.13 breath .2 vibrato 6.5 .5
female_2_celebrate: voice huuraaei 235>285@.3>390@.55>285 .8 size 1.13 breath .2 vibrato 6.5 .5
female_2_call: voice uuhuuu 285>340@.15>330@.45>275@.6>265 .65 size 1.13 breath .2 vibrato 6.5 .5
female_2_happy: voice ahahaa 215>225@.35>330@.6>275 .5 size 1.13 breath .2 vibrato 6.5 .5
female_2_angry level -2: voice hmmmf 235>245@.2>165 .5 size 1.13 breath .2 vibrato 6.5 .5
