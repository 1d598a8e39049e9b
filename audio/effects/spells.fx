# The fourteen spells. Each spell has one voice: a synthesised wave with its own pitch, phase
# modulation, vibrato and tremolo, a noise of its own colour and band, and one sound-font
# instrument. The four sounds below are written once and filled in with each voice, so a spell
# is recognisable in all of them: shown on the spells screen (core), aimed (targeting, a charge
# that climbs for as long as the arm rises), cast (shoot) and striking the hero (hitchar).
#
#   root   the voice's home note     wave  tone wave        fm    ratio,index of the modulation
#   vib    rate,cents                 trem  rate,depth       det   cents of a second, detuned tone
#   noise  white|pink|brown|crackle   band  noise centre Hz  prog  General MIDI program

voice s04 root=e5 wave=saw    fm=2,1.5      vib=9,40     trem=14,0.3  det=12  noise=white   band=6500 prog=104   # Viper Fang: a hissing, bending twang
voice s05 root=a5 wave=sine   fm=3.5,2>0.5  vib=5,10     trem=8,0.2   det=0   noise=pink    band=4000 prog=8     # Verdant Star: a bright green chime
voice s16 root=b5 wave=tri    fm=5,1        vib=6,15     trem=20,0.5  det=7   noise=white   band=8000 prog=9     # Fairy Ward: tiny glassy bells
voice s06 root=d4 wave=sine   fm=1.41,3>1   vib=3,8      trem=4,0.4   det=-20 noise=white   band=3000 prog=53    # Cold Death: a hollow, icy moan
voice s07 root=f#6 wave=sine  fm=7.1,4>0.3  vib=7,5      trem=0,0     det=0   noise=white   band=9000 prog=11    # Frost Eye: hard crystal glints
voice s08 root=g5 wave=tri    fm=1,0.3      vib=5,30     trem=3,0.3   det=5   noise=pink    band=1200 prog=75    # Green Spirit: a breathy woodland pipe
voice s09 root=c6 wave=sine   fm=2.76,2     vib=2,20     trem=11,0.6  det=15  noise=white   band=2500 prog=14    # Snow Storm: gusts around a bell
voice s17 root=a4 wave=square fm=1.5,1      vib=28,60    trem=30,0.4  det=25  noise=pink    band=3500 prog=45    # Death Sting: an angry buzzing pluck
voice s10 root=c4 wave=saw    fm=1,2        vib=6,25     trem=7,0.3   det=30  noise=crackle band=1500 prog=62    # Flame Wraith: a roar with crackling embers
voice s12 root=e5 wave=tri    fm=1.5,0.8    vib=4,18     trem=2,0.2   det=702 noise=pink    band=2000 prog=52    # Twin Spirits: two voices a fifth apart
voice s18 root=d6 wave=sine   fm=4,1.5>0    vib=6,8      trem=16,0.3  det=3   noise=white   band=5000 prog=46    # Star Breath: a sighing harp and starlight
voice s13 root=g3 wave=square fm=0.5,2      vib=0,0      trem=9,0.2   det=-10 noise=brown   band=400  prog=116   # Blasing Stone: a heavy, rocky thud
voice s14 root=b4 wave=saw    fm=2,0.5      vib=12,30    trem=24,0.2  det=8   noise=crackle band=4500 prog=56    # Solar Thorns: a hot brassy blaze
voice s15 root=f4 wave=saw    fm=0.99,4>0.5 vib=0.8,60   trem=5,0.5   det=17  noise=pink    band=900  prog=95    # Endless Wortex: a swirling, sweeping pull

[spell_$id_core]
# the spell presented: its instrument on home, fifth and octave, and its tone blooming upwards
length 1.6
note  prog=$prog key=$root,$root+7,$root+12 step=0.07 vel=100 dur=0.5 r=0.8 gain=-2
tone  $wave f=$root>$root+12 sweep=0.25 fm=$fm vib=$vib detune=$det lp=6000 a=0.002 d=0.3 s=0.4 dur=0.7 r=0.5 gain=-10
noise $noise bp=$band q=1.5 trem=$trem a=0.002 dur=0.25 r=0.4 gain=-14
reverb 0.25

[spell_$id_targeting]
# the charge: the tone climbs an octave and a fourth over two seconds, opening as it goes
length 2.3
tone  $wave f=$root-12>$root+5 sweep=2.0 fm=$fm vib=$vib trem=$trem detune=$det lp=1200>6000 a=0.004 dur=2.0 r=0.2 gain=-6
noise $noise bp=$band*0.5>$band*1.5 q=2 a=0.003 dur=2.0 r=0.2 gain=-16
note  prog=$prog key=$root-12 vel=70 dur=1.6 r=0.4 gain=-8

[spell_$id_shoot]
# the cast: a burst of its noise, the tone diving two octaves, the instrument struck high, and a punch
length 0.9
noise $noise bp=$band*2>$band*0.5 q=0.8 a=0.001 dur=0.08 r=0.35 gain=-4
tone  $wave f=$root+12>$root-12 sweep=0.3 fm=$fm vib=$vib detune=$det a=0.001 dur=0.12 r=0.4 gain=-8
note  prog=$prog key=$root+12 vel=110 dur=0.1 r=0.5 gain=-4
tone  sine f=180>60 a=0.001 dur=0.03 r=0.12 gain=-8

[spell_$id_hitchar]
# the strike on the hero: a body thump, its noise smothered, its tone falling away low
length 1.1
tone  sine f=140>45 a=0.001 dur=0.05 r=0.25 gain=-2
noise $noise lp=$band*2>$band*0.3 a=0.001 dur=0.06 r=0.5 gain=-4
tone  $wave f=$root-5>$root-24 fm=$fm detune=$det sweep=0.4 a=0.001 dur=0.1 r=0.5 gain=-10
note  prog=$prog key=$root-12,$root-5 vel=110 dur=0.1 r=0.6 gain=-6
reverb 0.15
