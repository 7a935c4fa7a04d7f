"""The effects of the themed cards, each timed to the animation that it goes with."""

from audio import Sound, mix
from effects import SOFT, Effect, chest_opening, harp_run, sparkle
from score import Instrument as I, play
from synth import (HELD, SWELL, boom, bubbles, clink, coins, crackle, creak, cry, noise, pop, rubble, scatter,
                   slide_whistle, splash, thud, tick, tone, whoosh)


def grinding_stone(seconds: float) -> Sound:
    return noise(seconds, (160, 260, 330), HELD) + rubble(round(seconds * 22), seconds) * 0.5


def roar(seconds: float, hertz: float) -> Sound:
    mouth = (380, 720, 780, 620, 350)
    throat = cry(seconds, (hertz * 0.8, hertz * 1.25, hertz * 1.1, hertz * 0.7), mouth, rasp=1)
    return throat + noise(seconds, mouth, HELD) * 0.45


def footstep(hertz: float) -> Sound:
    return thud(hertz, 0.09) + noise(0.06, (hertz * 6,)) * 0.4


def horn(seconds: float) -> Sound:
    return tone(seconds, (392,), HELD, harmonics=8) * 0.5 + tone(seconds, (494,), HELD, harmonics=8) * 0.5


def spinning_reels() -> Sound:
    """A second at full speed, then half a second of slowing down."""
    ratchet = tick(1900).repeated(*(i * 0.055 for i in range(19)), 1.06, 1.15, 1.26, 1.38)
    tune = play(I.XYLOPHONE, "C5 E5 G5 E5 D5 F5 A5 F5 E5 G5 C6 G5", 0.0825)
    return ratchet * 0.6 + tune * 0.6 + thud(240, 0.12).at(1.48)


def monkey_chatter() -> Sound:
    hoots = cry(0.13, (380, 560, 500), (450, 600)).repeated(0, 0.17) * 0.7
    return hoots + cry(0.15, (700, 1080, 860), (1100, 1500), rasp=0.25).repeated(0.36, 0.55)


def running_feet(seconds: float) -> Sound:
    return mix(footstep(300 if i % 2 else 240).at(i * 0.2) for i in range(round(seconds / 0.2)))


THEME_EFFECTS = {
    # Treasure and magic
    "egypt_item": Effect("sliding stone and a desert phrase", 1.2, lambda:
        grinding_stone(0.3) * 0.5 + play(I.OBOE, "E5 F5 G#5 F5 E5:4", 0.085) + play(I.HARP, "E3+B3+E4:8") * 0.5),
    "4open_chest": Effect("key turns, chest opens", 1.4, lambda: clink(1700) * 0.4 + chest_opening().at(0.06)),
    "30lamp": Effect("genie's puff and shimmer", 1.5, lambda:
        whoosh(0.8, 300, 1400, 3600) * 0.5 + play(I.HARP, "D4 Eb4 F#4 G4 A4 Bb4 C#5 D5 F#5 A5 D6:6", 0.05)
        + play(I.KIT, "chimes:8").at(0.3) * 0.3),
    "32dig": Effect("three shovel strokes", 1.5, lambda:
        (noise(0.2, (2800, 1300), focus=2) + thud(150) * 0.6 + rubble(5, 0.2).at(0.14) * 0.5).repeated(0, 0.5, 1)),
    "32open": Effect("pirate chest full of coins", 1.5, lambda: chest_opening() + coins(14, 0.8).at(0.4) * 0.5),
    "36money": Effect("rain of coins and notes", 2.0, lambda:
        coins(40, 1.7) + whoosh(1.6, 2500, 1800, 3000) * 0.2 + play(I.GLOCKENSPIEL, "G6 C7:5") * 0.6),
    "38compose": Effect("two gems merge", 1.2, lambda:
        play(I.CELESTA, "C5+C7 E5+G6 G5+E6 A5+D6 B5 C6+E6+G6:5", 0.1) + whoosh(0.55, 1200, 5000) * 0.25),
    "38diamond_move": Effect("gem glides to its place", 0.9, lambda:
        play(I.CELESTA, "C7 G6 E6 C6", 0.07) * 0.8 + whoosh(0.45, 4500, 1800) * 0.3 + clink(2093).at(0.48) * 0.6),
    "42halloywood": Effect("swish of cloth, glamour and a camera", 1.2, lambda:
        whoosh(0.35, 1200, 3500) * 0.5 + harp_run(0.045) + tick(3200).repeated(0.5, 0.56) * 0.5),
    "54collcet": Effect("coin flies to the scales", 0.9, lambda:
        clink(2637) + whoosh(0.4, 1200, 3200).at(0.05) * 0.35 + coins(3, 0.14).at(0.5)),
    "tanah_ball": Effect("glowing orb, temple chimes", 1.1, lambda:
        play(I.VIBRAPHONE, "E5 F5 B5 E6:5", 0.08) + play(I.KALIMBA, "E4+B4:4") * 0.6),
    "tanah_dragon": Effect("gong and dragon's roar", 2.2, lambda:
        play(I.BELLS, "E3:15") * 0.5 + play(I.KIT, "china:15").sox("speed 0.5") * 0.4
        + roar(1.5, 125).at(0.15).echoing() * 0.8),
    "alcatraz_stroke": Effect("electric jolt", 1.0, lambda:
        cry(0.8, (95, 120, 100, 70), (2600, 1200, 3000, 900), rasp=1) + crackle(30, 0.8) * 0.7
        + tone(0.25, (2400, 300), harmonics=3) * 0.4),

    # Bangs and blows
    "10bomb": Effect("bomb blast", 1.4, lambda: boom(1.35) + rubble(14, 0.8).at(0.2) * 0.25, 2),
    "24fire": Effect("cannon shot and whistling shell", 1.0, lambda:
        boom(0.8) + tone(0.5, (1700, 1400, 800), SWELL).at(0.08) * 0.15, 2),
    "iguazu_fire": Effect("small shot hits stone", 0.6, lambda:
        boom(0.25) + pop(200) * 0.5 + (thud(260) * 0.7 + rubble(5, 0.2) * 0.6).at(0.2)),
    "iguazu_fall": Effect("rock breaks, water pours", 2.0, lambda:
        rubble(12, 0.6) * 0.7 + noise(1.9, (600, 1400, 1100), SWELL, focus=0.6) + bubbles(22, 1.4).at(0.3) * 0.25),
    "dark_firefly": Effect("burst of light", 0.8, lambda:
        pop(300) * 0.7 + noise(0.4, (1500, 6000)) * 0.4 + play(I.CELESTA, "A6 E6 C7 G6 E7", 0.045)),
    "48firelunch": Effect("firework whistles and bursts", 1.5, lambda:
        tone(0.45, (900, 1900, 2500), SWELL, vibrato=0.02) * 0.22 + whoosh(0.4, 700, 3000) * 0.3
        + boom(0.7).at(0.42) + crackle(36, 0.85).at(0.55) * 0.5),
    "12sword": Effect("sword swing and clang", 0.8, lambda:
        whoosh(0.13, 900, 4200) * 0.6 + (clink(1250).sox("speed 0.8") + clink(2900) * 0.6).at(0.1).echoing()),
    "12wild": Effect("bear's swipe and growl", 0.9, lambda:
        whoosh(0.14, 2400, 600) * 0.6 + thud().at(0.1) * 0.7 + roar(0.7, 105).at(0.08)),
    "2mole": Effect("mole pops out with a squeak", 0.6, lambda:
        rubble(5, 0.18) * 0.5 + pop(280).at(0.06) + cry(0.1, (1200, 1750, 1500), (1700,)).repeated(0.2, 0.33) * 0.5),
    "2hit": Effect("mallet bonk and dizzy spring", 0.9, lambda:
        thud(230) + play(I.KIT, "lowblock") * 0.8
        + tone(0.7, (300, 440, 470), harmonics=3, vibrato=0.16).at(0.06) * 0.5),

    # Animals
    "yellowstore_egale": Effect("eagle's screech", 1.1, lambda:
        cry(0.85, (1900, 2700, 2550, 2300, 2000, 1600), (2600, 2800, 2000), rasp=0.4).echoing(), SOFT),
    "yellowstore_bear": Effect("bear's roar", 1.2, lambda: roar(1.05, 90).echoing(30)),
    "yellowstore_wolf": Effect("wolf's howl", 1.6, lambda:
        cry(1.35, (300, 500, 560, 570, 550, 500, 370), (400, 650, 600, 380)).echoing(70), -2),
    "yellowstore_deer": Effect("deer's bleat", 1.0, lambda:
        cry(0.36, (400, 560, 540, 430), (700, 1300, 1000), rasp=0.3).repeated(0, 0.44).echoing(30)),
    "yellowstore_bison": Effect("bison's snort and bellow", 1.2, lambda:
        noise(0.18, (1300, 600)) * 0.6 + cry(0.9, (70, 98, 92, 62), (240, 480, 420, 260), rasp=0.5).at(0.18)),
    "22monkey": Effect("monkey chatter", 0.8, monkey_chatter),
    "28moo": Effect("bull's moo", 1.4, lambda:
        cry(1.3, (98, 122, 142, 144, 136, 100), (200, 260, 560, 640, 520, 280), rasp=0.1)),

    # Water and ice
    "great_reef_item": Effect("bubbles and a sea chime", 1.2, lambda:
        bubbles(12, 0.7) * 0.7 + play(I.VIBRAPHONE, "C5 G5 D6 E6:5", 0.1)),
    "grandcanyon_fish": Effect("fish leaps and splashes down", 1.6, lambda:
        splash(0.5) * 0.7 + slide_whistle(0.45, 500, 1000, 700).at(0.15) * 0.25 + splash(0.9).at(0.6)),
    "14net": Effect("net cast into water", 0.9, lambda: whoosh(0.3, 700, 2600, 1200) * 0.7 + splash(0.55).at(0.27)),
    "16water": Effect("watering can sprinkles", 1.4, lambda:
        noise(1.3, (3200, 4200, 3600), HELD) * 0.5 + bubbles(38, 1.2).sox("speed 1.5").repeated(0, 0.45)),
    "44rush": Effect("shoal rushes upstream", 2.2, lambda:
        noise(2.1, (500, 1100, 2200), SWELL, focus=0.8) + splash(0.45).repeated(0, 0.5, 0.9, 1.4) * 0.55
        + bubbles(26, 1.9) * 0.3),
    "46boat": Effect("oar stroke", 0.55, lambda:
        whoosh(0.42, 450, 1300, 800) + bubbles(5, 0.3).at(0.08) * 0.45 + creak(0.12) * 0.2, SOFT),
    "46fail": Effect("sad trombone", 1.6, lambda: play(I.TROMBONE, "Bb3 A3 Ab3 G3:3", 0.22)),
    "56ice": Effect("frost crackles over the card", 1.3, lambda:
        crackle(34, 0.8) * 0.8 + whoosh(1.0, 5500, 2500) * 0.4 + play(I.CELESTA, "B6 F#6 D6 B5 F#5:4", 0.09) * 0.6),
    "56raise": Effect("snow piles up, sleigh bells", 0.9, lambda:
        whoosh(0.4, 700, 2000) * 0.5 + play(I.KIT, "sleigh sleigh", 0.15) * 0.6 + play(I.CELESTA, "G5 C6 E6:3") * 0.7),
    "50spread": Effect("germs squelch outwards", 0.7, lambda:
        cry(0.4, (110, 190, 130, 240), (300, 1200, 450, 1500), rasp=0.5) * 0.8 + bubbles(8, 0.5)),
    "50clear": Effect("the cure fizzes and shines", 2.0, lambda:
        clink(1900) * 0.5 + bubbles(24, 1.3) * 0.5 + noise(1.6, (2500, 6500), SWELL) * 0.25
        + harp_run(0.08).at(0.1) + sparkle().at(0.85) * 0.6),

    # Rising, falling and travelling
    "20raise": Effect("tree shoots up", 0.9, lambda:
        creak(0.35) * 0.3 + whoosh(0.5, 1800, 4500) * 0.3 + play(I.PIZZICATO, "C4 E4 G4 C5 E5", 0.09)),
    "34raise": Effect("slide whistle up", 1.0, lambda: slide_whistle(0.95, 480, 700, 1250), SOFT),
    "34fall": Effect("slide whistle down", 1.0, lambda: slide_whistle(0.95, 1150, 640, 380), SOFT),
    "18slide": Effect("koala slides down a trunk", 2.2, lambda:
        slide_whistle(1.95, 1300, 900, 620, 400) * 0.6 + noise(1.95, (2600, 1100), HELD) * 0.25
        + thud(200).at(1.95), SOFT),
    "8fly": Effect("string snips, balloons float away", 1.8, lambda:
        tick(3400).repeated(0, 0.07) * 0.6 + whoosh(1.5, 400, 900, 2400).at(0.1) * 0.35
        + play(I.FLUTE, "C5 E5 G5 E5 G5 C6 G5 C6 E6:4", 0.1).at(0.15)),
    "easter_raise": Effect("stone head grinds upwards", 1.0, lambda:
        thud(130) * 0.6 + grinding_stone(0.8) + play(I.MARIMBA, "C3 G3 C4", 0.2) * 0.5),
    "forbidden_city_riase": Effect("palace rises to drum and zither", 1.4, lambda:
        play(I.TAIKO, "C3:4") * 0.6 + grinding_stone(0.5) * 0.3 + play(I.KOTO, "D4 E4 G4 A4 C5 D5+A5:6", 0.075)),
    "amazon_brige_puzzle": Effect("planks and a jungle flute", 1.1, lambda:
        play(I.KIT, "lowblock block lowblock", 0.09) * 0.7 + play(I.PAN_FLUTE, "E5 G5 A5:4", 0.11).at(0.12)),
    "amazon_brige_car": Effect("car honks and crosses the bridge", 3.0, lambda:
        cry(2.9, (42, 70, 95, 72, 100, 84, 70), (260, 520, 600, 300), rasp=0.35)
        + horn(0.17).repeated(0.1, 0.34) * 0.55
        + scatter(12, 1.8, (200, 300), lambda hertz: thud(hertz, 0.07)).at(0.7) * 0.35),
    "52catch": Effect("lasso snaps tight and reels in", 0.7, lambda:
        noise(0.06, (3200, 1800), focus=0.7) + whoosh(0.42, 2200, 600).at(0.04) * 0.45
        + play(I.STEEL_GUITAR, "G3 D4+G4+B4:4", 0.07).at(0.04) * 0.7),
    "28appear": Effect("puff of smoke, Spanish guitar", 0.9, lambda:
        noise(0.35, (1500, 450)) * 0.7 + play(I.NYLON_GUITAR, "E3:20", 0.03) * 0.4
        + play(I.NYLON_GUITAR, "F4+A4+C5 E4+G#4+B4+E5:5", 0.1)),
    "28move": Effect("matador runs off to a trumpet", 2.2, lambda:
        running_feet(2) * 0.6 + play(I.TRUMPET, "E5:4 D5 E5 F5:2 E5 D5 C5 D5 E5:7", 0.095)),
    "40vegas": Effect("one pair of footsteps", 0.28, lambda: footstep(320) + footstep(260).at(0.15) * 0.8, SOFT),

    # Casino
    "26poker": Effect("card dealt", 0.2, lambda: whoosh(0.11, 1800, 4600) + tick(1500).at(0.09) * 0.6, SOFT),
    "6spin": Effect("reels spin and stop", 1.7, spinning_reels, SOFT),
    "6win": Effect("slot bells and payout", 2.0, lambda:
        play(I.GLOCKENSPIEL, "C6 E6 G6 C7 G6 C7 G6 C7 G6 C7+E6:6", 0.09) + play(I.BRASS, "G4+E4 C5+G4+E4:4") * 0.5
        + coins(20, 1.3).at(0.3) * 0.5),
}
