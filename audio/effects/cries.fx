# Death cries: a voice made of a buzzing wave through vowel formants, its pitch falling, with breath
# and the body's fall beneath it. Heroes cry out; enemies growl or shriek and dissolve.

[char_death_1]
# "ah-oh": a hero knocked off his feet
length 1.0
tone  sine f=150>70 a=0.001 dur=0.04 r=0.2 gain=-6
tone  saw f=330>175 sweep=0.5 vowel=a>o vib=6,25 a=0.006 d=0.1 s=0.7 dur=0.45 r=0.25 gain=-2
noise pink bp=1400 q=1 a=0.004 dur=0.3 r=0.25 gain=-18
note  drum key=41 at=0.42 vel=90 dur=0.1 r=0.4 gain=-10

[char_death_2]
# "whoa-oo": a longer, surprised fall
length 1.1
noise white bp=2500 q=1 a=0.001 dur=0.02 r=0.05 gain=-12
tone  saw f=400>150 sweep=0.7 vowel=o>u vib=7,35 a=0.005 d=0.2 s=0.8 dur=0.6 r=0.25 gain=-2
noise pink bp=900 q=1 a=0.01 dur=0.4 r=0.3 gain=-20
tone  sine f=120>50 at=0.55 a=0.001 dur=0.04 r=0.25 gain=-6

[enemy_death_1]
# a dark growl that sinks and breaks up into smoke
length 1.3
tone  saw f=155>62 sweep=0.8 vowel=a>u detune=-35 vib=9,50 a=0.003 d=0.2 s=0.7 dur=0.7 r=0.4 gain=-2
noise brown lp=900>200 a=0.002 dur=0.5 r=0.5 gain=-6
noise pink lp=3000>400 at=0.4 a=0.02 dur=0.2 r=0.5 gain=-12
tone  sine f=d6 fm=1.41,3>0 at=0.5 count=5 every=0.09 jit=300 a=0.001 dur=0.01 r=0.2 gain=-22 fall=2

[enemy_death_2]
# a thin shriek that cracks and scatters into sparks
length 1.2
tone  saw f=620>210 sweep=0.6 vowel=e>a fm=1.5,0.6 vib=11,60 a=0.002 d=0.1 s=0.8 dur=0.5 r=0.3 gain=-2
noise white bp=3000>900 q=1.2 a=0.002 dur=0.3 r=0.3 gain=-14
tone  sine f=a6 fm=2.76,2>0 at=0.35 count=7 every=0.06 jit=400 a=0.001 dur=0.01 r=0.2 gain=-20 fall=1.5
noise pink lp=2000>300 at=0.4 a=0.02 dur=0.2 r=0.4 gain=-14
