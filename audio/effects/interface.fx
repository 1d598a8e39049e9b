# Menus, shop and rewards. Every effect opens at once: its first layer starts at 0 with a
# millisecond attack. Levels: brought to a peak of -1.5 dBFS unless "peak" says lower.

[fx_buttonclick]
# a soft wooden press with a glint on top
length 0.32
noise white bp=2600 q=1.2 a=0.0005 dur=0.006 r=0.02 gain=-4
note  prog=13 key=c6 vel=84 dur=0.05 r=0.25 gain=-2
tone  sine f=g6>f#6 a=0.001 dur=0.01 r=0.12 gain=-14

[fx_itemscroll]
# a light flick as the carousel passes a card
length 0.2
peak -7
noise white bp=4200>2400 q=1.6 a=0.0008 dur=0.02 r=0.05 gain=-6
note  prog=12 key=g5 vel=60 dur=0.03 r=0.14 gain=-4

[fx_locked]
# a dull knock on a bolted lid, and a low sigh of the lock
length 0.5
peak -3
tone  sine f=200>110 a=0.001 dur=0.03 r=0.18 gain=-2
noise brown lp=700 a=0.001 dur=0.02 r=0.1 gain=-6
note  drum key=45 vel=90 dur=0.1 r=0.3 gain=-4
tone  square f=a2 lp=500 a=0.004 dur=0.12 r=0.2 gain=-16

[fx_unlock]
# the lock lets go: a click, then a chime that climbs and sparkles
length 1.5
noise white bp=3000 q=2 a=0.0005 dur=0.008 r=0.03 gain=-4
note  prog=8 key=c6,e6,g6,c7 step=0.07 vel=96 dur=0.25 r=0.8 gain=-2
tone  sine f=c6>c7 sweep=0.35 a=0.002 dur=0.35 r=0.4 trem=18,0.5 gain=-16
tone  sine f=c7 count=6 every=0.07 at=0.3 jit=200 a=0.001 dur=0.01 r=0.15 gain=-18 fall=1.5
reverb 0.25

[fx_unlock1]
# crystals turned into coins: a bright little turn of a music box
length 1.0
noise white bp=3500 q=2 a=0.0005 dur=0.006 r=0.03 gain=-6
note  prog=10 key=g5,d6,g6 step=0.06 vel=100 dur=0.2 r=0.6 gain=-2
tone  sine f=d7 fm=3.5,1.5>0 a=0.001 dur=0.02 r=0.3 at=0.12 gain=-16
reverb 0.2

[fx_addcoins]
# coins pouring into the purse
length 1.1
tone  sine f=e7 fm=2.76,2>0.2 count=9 every=0.055 jit=250 a=0.0008 dur=0.01 r=0.16 gain=-8 vary=4
note  prog=9 key=e6,b6 step=0.12 vel=90 dur=0.1 r=0.5 gain=-6
noise white hp=6000 a=0.001 dur=0.35 r=0.2 trem=24,0.8 gain=-34

[fx_coins1]
# a stack of coins set down on the counter
length 0.8
noise white bp=5000 q=1.5 a=0.0005 dur=0.01 r=0.04 gain=-6
tone  sine f=c7 fm=2.76,2>0.1 count=5 every=0.04 jit=180 a=0.0008 dur=0.01 r=0.2 gain=-6 vary=3
note  prog=9 key=c7 vel=96 dur=0.1 r=0.5 at=0.05 gain=-6

[fx_addcrystals]
# cold glassy rings, one after another
length 1.3
tone  sine f=b6 fm=3.01,2.5>0.3 count=6 every=0.06 jit=350 a=0.001 dur=0.02 r=0.4 gain=-8 vary=3
note  prog=98 key=e6 vel=90 dur=0.3 r=0.8 gain=-4
noise white hp=7000 a=0.002 dur=0.3 r=0.4 gain=-24
reverb 0.3

[fx_unavailable]
# not enough: two short buzzing steps down
length 0.5
peak -3
tone  square f=e3 lp=1100 a=0.002 dur=0.09 r=0.04 gain=-4
tone  square f=c3 lp=900 a=0.002 at=0.15 dur=0.14 r=0.12 gain=-4
note  prog=71 key=e4 vel=70 dur=0.08 r=0.1 gain=-10

[fx_tabswitch]
# a soft swish and a plucked string
length 0.4
noise white bp=1800>3600 q=1.2 a=0.002 dur=0.06 r=0.06 gain=-8
note  prog=24 key=a5 vel=90 dur=0.1 r=0.3 gain=-2

[fx_spell]
# a spell rises into view: a breath of air and a glimmer
length 1.2
noise pink bp=700>4200 q=1.5 a=0.003 dur=0.35 r=0.4 gain=-6
tone  sine f=a5>e6 sweep=0.3 fm=2,1.5>0.2 a=0.002 dur=0.3 r=0.5 gain=-10
note  prog=8 key=a6 vel=80 dur=0.2 r=0.7 at=0.12 gain=-8
reverb 0.3

[fx_wand]
# a wand swung through the air, its tip sparkling
length 0.9
noise white bp=500>3200 q=1.4 a=0.002 dur=0.12 r=0.15 gain=-4
tone  sine f=e7 count=6 every=0.05 at=0.06 jit=400 a=0.001 dur=0.01 r=0.12 gain=-16 fall=1
note  prog=8 key=e6 vel=80 dur=0.15 r=0.6 at=0.05 gain=-8
reverb 0.2

[fx_smokeburst]
# a puff of coloured smoke
length 0.8
noise pink lp=2500>300 a=0.002 dur=0.05 r=0.45 gain=-2
tone  sine f=130>55 a=0.001 dur=0.04 r=0.2 gain=-6
noise white bp=6000 q=1 a=0.003 dur=0.1 r=0.3 trem=30,0.7 gain=-16
reverb 0.2

[fx_dooropen]
# heavy doors part: a low rumble of wood and a creak of hinges, then air
length 1.0
peak -2.5
noise brown lp=420 a=0.004 dur=0.55 r=0.3 wob=6,0.3 gain=-2
tone  saw f=150>230 sweep=0.5 bp=900 q=4 vib=11,40 a=0.02 dur=0.45 r=0.15 gain=-14
noise pink bp=400>1600 q=1 a=0.05 dur=0.3 r=0.3 at=0.35 gain=-10

[fx_doorclose]
# the doors slide together and shut with a deep thud
length 1.0
peak -2
noise brown lp=450 a=0.004 dur=0.3 r=0.08 gain=-4
tone  sine f=95>42 at=0.32 a=0.001 dur=0.05 r=0.35 gain=0
note  drum key=41 at=0.32 vel=110 dur=0.1 r=0.5 gain=-4
noise brown lp=1200>200 at=0.32 a=0.001 dur=0.02 r=0.3 gain=-6

[fx_gamestart]
# the title's flourish: brass on a bright chord over a timpani roll and a cymbal
length 2.4
note  drum key=49 vel=100 dur=0.1 r=2.0 gain=-10
note  prog=47 key=d3,d3,d3,d3,a2 step=0.06 vel=100 dur=0.05 r=1.2 gain=-6
note  prog=61 key=a4,d5,f#5 vel=104 dur=0.18 r=0.3 gain=-4
note  prog=61 key=a4,d5,f#5,a5 at=0.28 vel=112 dur=0.9 r=0.8 gain=-4
note  prog=8 key=d6,f#6,a6,d7 at=0.3 step=0.05 vel=80 dur=0.3 r=1.0 gain=-12
reverb 0.3

[fx_popupin]
# a panel pops up
length 0.4
tone  sine f=380>1250 sweep=0.1 a=0.001 dur=0.1 r=0.12 gain=-4
noise white bp=1200>4000 q=1.5 a=0.002 dur=0.08 r=0.08 gain=-12
note  prog=11 key=e6 vel=70 dur=0.05 r=0.3 at=0.06 gain=-10

[fx_popupout]
# and folds away
length 0.35
tone  sine f=1200>360 sweep=0.1 a=0.001 dur=0.1 r=0.1 gain=-4
noise white bp=4000>1200 q=1.5 a=0.002 dur=0.08 r=0.06 gain=-12

[fx_success1]
# a bright little triumph
length 1.6
note  prog=11 key=d5,f#5,a5,d6 step=0.085 vel=104 dur=0.3 r=0.9 gain=-2
note  prog=61 key=d5,a5 at=0.26 vel=96 dur=0.35 r=0.5 gain=-10
tone  sine f=d7 count=8 every=0.05 at=0.26 jit=300 a=0.001 dur=0.01 r=0.2 gain=-20 fall=1
noise white hp=5000 a=0.001 dur=0.01 r=0.1 gain=-18
reverb 0.3

[fx_success2]
# a gentler reward: a harp run and a chime
length 1.4
note  prog=46 key=g5,b5,d6,g6 step=0.05 vel=100 dur=0.2 r=0.9 gain=-2
note  prog=9 key=d7 at=0.2 vel=80 dur=0.1 r=0.7 gain=-10
noise white hp=5000 a=0.001 dur=0.01 r=0.08 gain=-20
reverb 0.3

[fx_slidein]
# a panel slides in from the edge
length 0.5
noise pink bp=450>2600 q=1.2 a=0.004 dur=0.22 r=0.12 gain=-2
tone  sine f=220>440 sweep=0.22 a=0.003 dur=0.2 r=0.1 gain=-16

[fx_timer]
# a minute added: a clockwork tick and a small bell
length 0.6
note  drum key=76 vel=100 dur=0.05 r=0.15 gain=-2
note  drum key=77 at=0.11 vel=90 dur=0.05 r=0.15 gain=-4
note  prog=9 key=a6 at=0.2 vel=84 dur=0.1 r=0.4 gain=-8

[fx_chest2]
# a chest chosen: a knock on its lid, a rattle inside and a glint
length 0.8
note  drum key=77 vel=110 dur=0.05 r=0.2 gain=-2
noise white bp=2500 q=3 count=4 every=0.045 at=0.06 a=0.001 dur=0.005 r=0.03 gain=-10 vary=5
note  prog=9 key=g6 at=0.18 vel=84 dur=0.1 r=0.5 gain=-8
tone  sine f=d7 at=0.2 a=0.001 dur=0.01 r=0.3 gain=-20

[fx_magicambient]
# the air around an opened chest: a slow shimmer with sparks drifting by
length 8
loop
stereo
rms -24
tone  sine bed=1 f=d5 trem=0.25,0.5 vib=0.5,6 a=0.5 gain=-6
tone  sine bed=1 f=a5 trem=0.375,0.5 vib=0.625,6 a=0.5 gain=-9
tone  tri bed=1 f=e6 trem=0.5,0.6 lp=3000 a=0.5 gain=-14
noise white bed=1 bp=6000 q=1.5 wob=0.25,0.5 a=0.5 gain=-30
tone  sine f=d7 count=16 spread=8 jit=500 a=0.002 dur=0.02 r=0.5 panjit=0.8 gain=-18 vary=6
note  prog=8 key=a6 count=4 spread=8 vel=60 dur=0.2 r=1.0 panjit=0.6 gain=-18
reverb 0.3

[fx_chestunlock]
# the chest's lock springs, the lid creaks up and light spills out
length 1.8
noise white bp=2800 q=2 a=0.0005 dur=0.008 r=0.04 gain=-4
note  drum key=76 vel=110 dur=0.05 r=0.2 gain=-6
tone  saw f=180>320 sweep=0.35 bp=1100 q=5 vib=14,30 at=0.08 a=0.02 dur=0.3 r=0.1 gain=-18
note  prog=98 key=d6 at=0.35 vel=100 dur=0.4 r=1.0 gain=-6
note  prog=8 key=d6,a6,d7 at=0.38 step=0.06 vel=90 dur=0.3 r=0.9 gain=-8
noise pink bp=1000>6000 q=1 at=0.35 a=0.05 dur=0.3 r=0.5 gain=-14
reverb 0.3

[fx_cardflip]
# a card turned over
length 0.25
noise white bp=3200 q=0.9 a=0.0005 dur=0.015 r=0.04 gain=-2
noise white bp=2000 q=0.9 at=0.045 a=0.0005 dur=0.02 r=0.06 gain=-6
tone  sine f=900>1300 sweep=0.05 a=0.001 dur=0.04 r=0.04 gain=-20

[fx_gathercoins1]
# one coin reaches the counter
length 0.4
peak -4
tone  sine f=g7 fm=2.76,2.5>0.2 a=0.0008 dur=0.01 r=0.25 gain=-2
tone  sine f=d7 at=0.035 a=0.0008 dur=0.01 r=0.2 gain=-8

[fx_gathercoins2]
# another coin, a touch lower
length 0.4
peak -4
tone  sine f=e7 fm=2.76,2.5>0.2 a=0.0008 dur=0.01 r=0.25 gain=-2
tone  sine f=b6 at=0.03 a=0.0008 dur=0.01 r=0.2 gain=-8

[fx_bonushit]
# a head hit: a bright double ring over a punch
length 1.0
tone  sine f=160>60 a=0.001 dur=0.03 r=0.15 gain=-4
noise white hp=3000 a=0.0005 dur=0.01 r=0.06 gain=-8
note  prog=9 key=e6,b6 step=0.07 vel=110 dur=0.1 r=0.7 gain=-2
tone  square f=e6>e7 sweep=0.12 lp=5000 a=0.001 dur=0.12 r=0.1 gain=-18
reverb 0.2

[fx_shielddefended]
# a bullet glances off the shield: a struck, shimmering metal ring
length 1.2
noise white bp=3500 q=1 a=0.0005 dur=0.01 r=0.05 gain=-4
tone  sine f=a5 fm=1.41,5>0.5 a=0.0008 dur=0.02 r=0.9 gain=-4
tone  sine f=e6+1 fm=2.1,2>0 a=0.0008 dur=0.02 r=0.6 vib=6,12 gain=-10
note  prog=14 key=a5 vel=90 dur=0.1 r=0.9 gain=-10
reverb 0.2

[fx_revive]
# back to life: a shining rise and a choir that opens up
length 2.4
tone  sine f=d6 a=0.002 dur=0.02 r=0.5 gain=-10
note  prog=46 key=d5,f#5,a5,d6,f#6,a6 step=0.045 vel=100 dur=0.2 r=1.2 gain=-4
note  prog=52 key=d5,a5,d6 at=0.1 vel=100 dur=1.2 r=0.8 gain=-4
tone  sine f=d5>d7 sweep=1.0 at=0.1 a=0.3 dur=1.0 r=0.4 trem=12,0.4 gain=-18
reverb 0.35
