# The locations' ambience, heard behind their cards on the locations screen. Each is a stereo loop
# of 12 s: steady beds ("bed=1", crossfaded into themselves at the seam) and scattered events
# ("count" of them, placed at random within "spread" seconds; any that run past the end carry
# on at the start). All are brought to the same RMS.

[fx_loc_Aerocrest]
# bright noon among floating terraces: high air, pennants snapping, far-off birds, a wind chime
length 12
loop
stereo
rms -24
noise pink  bed=1 bp=900 q=0.8 wob=0.09,0.8 trem=0.17,0.4 a=0.5 gain=-10
noise white bed=1 bp=3500 q=1.5 wob=0.25,0.5 a=0.5 gain=-28
noise pink  bp=700 q=1.5 trem=22,0.8 count=5 spread=12 a=0.05 dur=0.5 r=0.3 panjit=0.8 gain=-4 vary=4
tone  sine  f=3300>4300 sweep=0.06 count=12 spread=12 jit=300 vib=30,60 a=0.004 dur=0.06 r=0.05 panjit=0.9 gain=-14 vary=6
note  prog=9 key=e7,b6,f#7 step=0.18 count=2 spread=12 vel=50 dur=0.1 r=1.0 panjit=0.7 gain=-14
reverb 0.25

[fx_loc_Evil]
# violet dusk in the crooked pines: a low wind, crickets, a creaking bough, an owl, firefly glints
length 12
loop
stereo
rms -24
noise brown bed=1 lp=420 wob=0.17,0.6 trem=0.25,0.4 a=0.5 gain=-8
tone  sine  bed=1 f=4400 trem=24,1 a=0.5 pan=-0.6 gain=-30
tone  sine  bed=1 f=4700 trem=29,1 a=0.5 pan=0.6 gain=-32
tone  saw   f=85>110 sweep=0.8 bp=700 q=5 vib=8,30 count=2 spread=12 a=0.1 dur=0.8 r=0.3 panjit=0.6 gain=-10
tone  sine  f=380>340 sweep=0.35 vowel=u count=2 every=0.55 at=3 a=0.03 dur=0.35 r=0.2 pan=-0.4 gain=-4
tone  sine  f=c7 fm=3.5,1>0 count=10 spread=12 jit=400 a=0.002 dur=0.01 r=0.3 panjit=0.9 gain=-20 vary=6
reverb 0.3

[fx_loc_Jungle]
# a misty swamp: thick humid air, frogs, dripping leaves, insects and a strange bird
length 12
loop
stereo
rms -24
noise pink  bed=1 lp=1800 wob=0.08,0.5 a=0.5 gain=-10
tone  saw   bed=1 f=3100 detune=9 bp=3100 q=6 trem=0.33,0.8 a=0.5 gain=-28
tone  square f=165 bp=420 q=3 trem=26,0.9 count=6 spread=12 jit=150 a=0.01 dur=0.22 r=0.08 panjit=0.9 gain=-4 vary=4
tone  sine  f=900>2200 sweep=0.025 count=14 spread=12 jit=300 a=0.001 dur=0.03 r=0.08 panjit=0.9 gain=-10 vary=6
tone  sine  f=1700>2500 sweep=0.2 vib=14,80 count=3 spread=12 a=0.01 dur=0.25 r=0.1 panjit=0.7 gain=-12
reverb 0.35

[fx_loc_Station]
# a starlit halt of brass and glass: a warm hum of lanterns, a dream train chugging by, glass tinkles
length 12
loop
stereo
rms -24
tone  sine  bed=1 f=c3 trem=0.5,0.3 a=0.5 gain=-10
tone  sine  bed=1 f=g3 trem=0.33,0.3 a=0.5 gain=-16
noise pink  bed=1 lp=600 a=0.5 gain=-20
noise pink  bp=800 q=1.2 trem=4.5,0.9 at=1 a=1.5 dur=4 r=2.5 gain=-2 pan=-0.3
noise white bp=3000 q=3 trem=9,0.9 at=1.5 a=1.5 dur=3.5 r=2.5 gain=-14 pan=-0.3
tone  sine  f=a5 vib=5,12 at=2.5 a=0.05 dur=0.5 r=0.4 gain=-8 pan=-0.4
tone  sine  f=c#6 vib=5,12 at=2.5 a=0.05 dur=0.5 r=0.4 gain=-10 pan=-0.4
note  prog=8 key=e6 count=5 spread=12 jit=500 vel=50 dur=0.1 r=0.8 panjit=0.8 gain=-8
reverb 0.35

[fx_loc_Swamp]
# an abandoned forest in rust autumn: dry gusts, leaves skittering, a distant crow, a groaning trunk
length 12
loop
stereo
rms -24
noise pink  bed=1 bp=650 q=0.9 wob=0.17,1.0 trem=0.25,0.6 a=0.5 gain=-8
noise white hp=3500 trem=17,0.7 count=6 spread=12 a=0.05 dur=0.4 r=0.3 panjit=0.9 gain=-12 vary=5
tone  saw   f=720>560 sweep=0.2 vowel=a count=2 every=0.35 at=5 a=0.01 dur=0.2 r=0.1 pan=0.5 gain=-10
tone  saw   f=70>95 sweep=1.2 bp=500 q=6 vib=5,40 at=9 a=0.3 dur=1.2 r=0.5 pan=-0.5 gain=-8
reverb 0.3

[fx_loc_School]
# a warm library cloister: torches crackling, the hush of a great room, turning pages, orrery clicks
length 12
loop
stereo
rms -24
noise crackle bed=1 density=60 lp=3500 hp=400 a=0.5 gain=-12
noise brown bed=1 lp=250 a=0.5 gain=-18
noise pink  bed=1 bp=400 q=0.7 trem=0.17,0.4 a=0.5 gain=-22
noise white bp=3200 q=0.8 count=3 spread=12 a=0.01 dur=0.08 r=0.15 panjit=0.7 gain=-8
note  drum  key=76 count=8 every=1.5 vel=50 dur=0.05 r=0.2 pan=0.4 gain=-12
note  drum  key=77 count=8 every=1.5 at=0.75 vel=45 dur=0.05 r=0.2 pan=0.4 gain=-14
note  prog=14 key=g4 at=6 vel=40 dur=0.3 r=4 pan=-0.3 gain=-12
reverb 0.35

[fx_loc_Sea]
# a prison on a stormy sea: waves in rows, a howling wind, chains knocking, a whale far below
length 12
loop
stereo
rms -24
noise brown bed=1 lp=700 trem=0.25,0.8 a=0.5 gain=-8
noise pink  bed=1 bp=1600 q=0.7 trem=0.25,0.9 a=0.5 gain=-18
noise white bed=1 bp=850 q=7 wob=0.17,0.5 a=0.5 gain=-20
tone  sine  f=a5 fm=1.41,4>0.5 count=3 spread=12 jit=200 a=0.001 dur=0.02 r=0.4 panjit=0.6 gain=-16
tone  sine  f=290>410 sweep=1.6 vib=3,30 vowel=u at=4 a=0.6 dur=1.8 r=1.2 pan=0.3 gain=-4
reverb 0.3

[fx_loc_Snow]
# a snowbound village at blue evening: soft wind, the glassy hum of the aurora, crunching steps, a hearth
length 12
loop
stereo
rms -24
noise pink  bed=1 bp=1300 q=1 wob=0.08,0.8 trem=0.17,0.5 a=0.5 gain=-10
tone  sine  bed=1 f=e6 trem=0.25,0.7 vib=0.33,10 a=0.5 pan=-0.4 gain=-22
tone  sine  bed=1 f=b6 trem=0.17,0.7 vib=0.25,10 a=0.5 pan=0.4 gain=-24
tone  sine  bed=1 f=g#6 trem=0.33,0.8 a=0.5 gain=-26
noise crackle bed=1 density=25 lp=2500 a=0.5 gain=-24
noise white bp=2200 q=1.5 count=4 every=0.55 at=7 a=0.005 dur=0.06 r=0.1 pan=0.5 gain=-10 vary=3
reverb 0.3

[fx_loc_YardNight]
# a nightmare valley under a crimson moon: a low drone, a moaning wind, a far howl, a slow heartbeat
length 12
loop
stereo
rms -24
tone  saw   bed=1 f=a1 detune=11 lp=260 trem=0.17,0.4 a=0.5 gain=-4
noise pink  bed=1 bp=500 q=7 wob=0.125,0.8 a=0.5 gain=-14
tone  sine  f=480>690 sweep=0.8 vib=4,25 vowel=o at=5 a=0.3 dur=1.2 r=0.9 pan=-0.5 gain=-8
tone  sine  f=60>45 count=6 every=2 a=0.003 dur=0.06 r=0.2 gain=0
tone  sine  f=58>44 count=6 every=2 at=0.3 a=0.003 dur=0.05 r=0.2 gain=-4
reverb 0.35

[fx_loc_Halloween]
# pumpkin fields at night: a chill wind, crows, a creaking scarecrow, a bat's wings, a distant bell
length 12
loop
stereo
rms -24
noise pink  bed=1 bp=750 q=1.2 wob=0.17,0.9 a=0.5 gain=-8
tone  saw   f=800>620 sweep=0.18 vowel=a count=3 every=0.3 at=2 a=0.01 dur=0.18 r=0.1 pan=-0.5 gain=-10
tone  saw   f=120>165 sweep=0.9 bp=800 q=5 vib=9,40 at=6 a=0.1 dur=0.9 r=0.3 pan=0.4 gain=-10
noise pink  bp=1800 q=1 trem=16,0.9 at=9 a=0.02 dur=0.6 r=0.2 pan=0.6 gain=-6
note  prog=14 key=d3 at=0.5 vel=60 dur=0.5 r=5 gain=-8
reverb 0.3

[fx_loc_Wind]
# a location out of reach: only wind over an empty height
length 12
loop
stereo
rms -24
noise pink  bed=1 bp=600 q=1.5 wob=0.08,1.2 trem=0.17,0.5 a=0.5 gain=0
noise white bed=1 bp=1800 q=4 wob=0.125,0.8 a=0.5 gain=-12
noise white bed=1 bp=1150 q=14 wob=0.25,0.3 a=0.5 gain=-14
