"""The effects of the menus and of every round. The tuned ones are in C major, so that they agree when they overlap."""

from typing import Callable, NamedTuple

from audio import Sound
from score import Instrument as I, play
from synth import HELD, SWELL, boom, bubbles, clink, coins, crackle, creak, noise, pop, thud, tick, tone, whoosh

LOUDNESS_DB = -16
SOFT = -4  # For sounds that come in quick runs or with every tap.


class Effect(NamedTuple):
    """What a sound is, the seconds it may last, its recipe and its loudness in dB against the others."""

    about: str
    seconds: float
    recipe: Callable[[], Sound]
    level: float = 0

    def render(self) -> Sound:
        sound = self.recipe().sox("highpass 45").trimmed()
        if sound.seconds > self.seconds:
            sound = sound.cut(self.seconds)
        return sound.levelled(LOUDNESS_DB + self.level)


def stamp() -> Sound:
    """The dauber meeting the card."""
    return thud(260, 0.11) * 0.8 + pop(440).at(0.008)


def sparkle(step: float = 0.045) -> Sound:
    return play(I.GLOCKENSPIEL, "C6 E6 G6 C7 G6 C7:4", step)


def harp_run(step: float = 0.04) -> Sound:
    return play(I.HARP, "C4 E4 G4 A4 C5 D5 E5 G5 A5 C6:6", step)


def fanfare(phrase: str, step: float, cymbal_at: float) -> Sound:
    return play(I.BRASS, phrase, step) + play(I.KIT, "kick+crash:8").at(cymbal_at) * 0.45


def chest_opening() -> Sound:
    treasure = sparkle() * 0.7 + coins(7, 0.5) * 0.4
    return tick(1500) * 0.7 + creak(0.3).at(0.03) * 0.6 + thud(200).at(0.3) * 0.5 + treasure.at(0.32)


def refusal() -> Sound:
    return tone(0.13, (233, 220), HELD, harmonics=6) + tone(0.24, (175, 156), HELD, harmonics=6).at(0.14)


EFFECTS = {
    # Menus
    "click": Effect("button tap", 0.12, lambda: pop(560) + tick() * 0.35, SOFT),
    "menu_open": Effect("rising swish and pop", 0.4, lambda:
        whoosh(0.2, 500, 2600) * 0.6 + play(I.MARIMBA, "G5 C6", 0.06).at(0.08), SOFT),
    "menu_close": Effect("falling swish and pop", 0.4, lambda:
        whoosh(0.2, 2600, 500) * 0.6 + play(I.MARIMBA, "G5 C5", 0.06).at(0.04), SOFT),
    "close_menu": Effect("short falling swish", 0.3, lambda: whoosh(0.2, 2200, 450) + pop(260).at(0.15) * 0.7, SOFT),
    "info_show": Effect("friendly chime", 0.9, lambda: play(I.VIBRAPHONE, "G5 C6 E6:4", 0.08), SOFT),
    "theme_change": Effect("harp sweep", 1.1, lambda: harp_run() + whoosh(0.5, 500, 3500) * 0.3),
    "type": Effect("typewriter run", 2.0, lambda:
        tick(2400).repeated(0, 0.19, 0.42, 0.63, 0.95, 1.16, 1.42, 1.66, 1.9)
        + tick(1700).repeated(0.1, 0.3, 0.54, 0.76, 1.04, 1.27, 1.52, 1.78) * 0.8, 2 * SOFT),
    "bet_raise": Effect("chip and two notes up", 0.35, lambda:
        play(I.MARIMBA, "E5 A5", 0.07) + clink(3000) * 0.25, SOFT),
    "bet_down": Effect("chip and two notes down", 0.35, lambda:
        play(I.MARIMBA, "E5 A4", 0.07) + clink(2300) * 0.25, SOFT),

    # Daubs
    "daub": Effect("plump ink stamp", 0.2, stamp),
    "daub_coin": Effect("stamp and coins", 0.6, lambda: stamp() + coins(4, 0.22).at(0.05) * 0.8),
    "daub_gem": Effect("stamp and glassy twinkle", 0.8, lambda:
        stamp() + play(I.CELESTA, "E6 G6 C7 E7:3", 0.055).at(0.05) * 0.8),
    "daub_events": Effect("stamp and puzzle piece snapping in", 0.6, lambda:
        stamp() + tick(1800).at(0.08) * 0.6 + play(I.XYLOPHONE, "G5 C6 G6", 0.07).at(0.1)),
    "daub_bottle": Effect("stamp and bubbling potion", 0.7, lambda:
        stamp() + bubbles(7, 0.35).at(0.07) * 0.8 + play(I.CELESTA, "G6:2").at(0.35) * 0.5),
    "daub_chest": Effect("stamp, wooden knock and chime", 0.8, lambda:
        stamp() + play(I.KIT, "lowblock block", 0.08).at(0.07) * 0.6 + play(I.VIBRAPHONE, "C5+G5+E6:3").at(0.2) * 0.7),
    "daub_wrong": Effect("gentle uh-oh buzz", 0.4, refusal, SOFT),
    "bad_daub": Effect("dull bonk", 0.4, lambda: thud(220) + tone(0.3, (196, 131), harmonics=5), SOFT),

    # Power-ups and the round
    "powerup_charge": Effect("rising charge", 0.6, lambda:
        tone(0.4, (330, 520, 1047), SWELL, harmonics=3, vibrato=0.04) * 0.6 + play(I.CELESTA, "C6:2").at(0.3), SOFT),
    "powerup_use": Effect("magic zap in flight", 1.0, lambda:
        tone(0.22, (350, 1700), harmonics=3) * 0.6 + whoosh(0.7, 700, 4200) * 0.5 + sparkle(0.06).at(0.1)),
    "cooldown": Effect("winding down", 0.7, lambda:
        tone(0.6, (880, 440, 262), HELD, harmonics=2, vibrato=0.03) + whoosh(0.6, 3000, 700) * 0.4, SOFT),
    "add_time": Effect("clock ticks and a bell", 1.0, lambda:
        play(I.KIT, "block lowblock block", 0.1) + play(I.GLOCKENSPIEL, "G6+C7:5").at(0.3)),
    "rocket": Effect("rocket launch and fly-by", 2.2, lambda:
        boom(0.6) * 0.6 + noise(2.1, (220, 600, 1500, 900), SWELL, focus=0.8)
        + tone(1.8, (450, 1100, 1700, 1300), SWELL).at(0.2) * 0.14 + crackle(40, 1.8) * 0.25),
    "bingo": Effect("winning fanfare", 2.0, lambda:
        fanfare("G4 C5 E5 C4+E4+C5+G5:7", 0.11, 0.33) + sparkle().at(0.35) * 0.45),

    # Rewards
    "level_up": Effect("long fanfare with bells", 2.8, lambda:
        fanfare("G4+E4 G4+E4 G4+E4 C5+G4:3 C5+A4+F4:2 D5+B4+G4:2 C4+G4+C5+E5:9", 0.11, 1.1)
        + play(I.TIMPANI, "G2 G2 G2 C3:3 F2:2 G2:2 C3:6", 0.11) * 0.4 + sparkle(0.07).at(1.1) * 0.45),
    "hour_bonus": Effect("shower of gems", 1.5, lambda:
        play(I.CELESTA, "C6 G5 E6 C6 G6 E6 C7+G6:6", 0.08) + coins(10, 0.9) * 0.35),
    "bonus_get": Effect("bright reward jingle", 1.2, lambda:
        play(I.MARIMBA, "C5 E5 G5 C6+E5:4", 0.08) + sparkle().at(0.24) * 0.6),
    "collect_now": Effect("till bell and coins", 1.3, lambda:
        tick(1300).repeated(0, 0.05) * 0.6 + play(I.GLOCKENSPIEL, "G6 C7+E6:6", 0.08).at(0.08)
        + coins(12, 0.8).at(0.15) * 0.6),
    "open_chest": Effect("latch, creak and treasure", 1.4, chest_opening),
    "gem_move": Effect("gem in flight", 0.6, lambda:
        play(I.CELESTA, "G6 C7 E7", 0.05) + whoosh(0.35, 2000, 5000) * 0.3, SOFT),
    "sum_move": Effect("rewards sweeping to the player", 1.0, lambda:
        whoosh(0.55, 450, 1500, 3200) * 0.7 + play(I.HARP, "G4 C5 E5 G5 C6 E6:3", 0.06)),
    "sum_fly": Effect("one icon zipping off", 0.4, lambda:
        whoosh(0.2, 1200, 4000) * 0.5 + pop(700) * 0.6 + clink(2093).at(0.09) * 0.6, SOFT),
}
