"""Sounds that no instrument makes: pops, wind, water, explosions and animals.

A contour is a tuple of values spread evenly over the sound's length. Everything comes out at full scale.
"""

import math
import random
from itertools import accumulate

from audio import RATE, Sound, mix

STRUCK = (1, 0.42, 0.17, 0.07, 0.025, 0)
SWELL = (0, 0.6, 1, 0.45, 0)
HELD = (0, 1, 1, 1, 1, 0.9, 0.8, 0.6, 0.3, 0)


def tone(seconds: float, pitch: tuple, shape: tuple = STRUCK, harmonics: int = 1, vibrato: float = 0) -> Sound:
    """A gliding tone: pure with one harmonic, ever closer to a sawtooth with more."""
    count = round(seconds * RATE)
    steps = (hertz * (1 + vibrato * math.sin(math.tau * 9 * i / RATE)) * math.tau / RATE
             for i, hertz in enumerate(_follow(pitch, count)))
    wave = [sum(math.sin(n * phase) / n for n in range(1, harmonics + 1)) for phase in accumulate(steps)]
    return _shaped(wave, shape)


def noise(seconds: float, centre: tuple, shape: tuple = STRUCK, focus: float = 1.2) -> Sound:
    """A moving band of noise; a higher `focus` narrows it towards a whistle."""
    dice = random.Random(f"{seconds} {centre}")
    white = [dice.uniform(-1, 1) for _ in range(round(seconds * RATE))]
    return _shaped(_band(_band(white, centre, focus), centre, focus / 2), shape)


def cry(seconds: float, pitch: tuple, mouth: tuple, rasp: float = 0, shape: tuple = HELD) -> Sound:
    """An animal's call: a buzzing throat, roughened by `rasp`, through a mouth that resonates along a contour."""
    throat = tone(seconds, pitch, shape, harmonics=min(30, int(9000 / max(pitch))), vibrato=0.012)
    flutter = noise(seconds, (45,), (1,)).samples
    source = [sample * (1 + 3 * rasp * shake) for sample, shake in zip(throat.samples, flutter)]
    upper = tuple(hertz * 2.2 for hertz in mouth)
    return (Sound(_band(source, mouth, 3)) + Sound(_band(source, upper, 4)) * 0.6).normalised()


def scatter(count: int, seconds: float, pitches: tuple, make) -> Sound:
    """`count` sounds from `make(hertz)`, strewn over `seconds` and the range `pitches`, thinning as they go."""
    dice = random.Random(f"{count} {seconds} {pitches}")
    starts = [0] + [(i + dice.random()) * seconds / count for i in range(1, count)]
    return mix((make(dice.uniform(*pitches)) * (dice.uniform(0.6, 1) * (1 - 0.6 * start / seconds))).at(start)
               for start in starts).normalised()


def pop(hertz: float = 420) -> Sound:
    return tone(0.09, (hertz, hertz * 1.9, hertz * 2.3), harmonics=2)


def thud(hertz: float = 170, seconds: float = 0.2) -> Sound:
    body = tone(seconds, (hertz, hertz * 0.55, hertz * 0.45, hertz * 0.4), harmonics=3)
    return (body + noise(0.05, (hertz * 7, hertz * 3)) * 0.6).normalised()


def tick(hertz: float = 2200) -> Sound:
    return (noise(0.025, (hertz,), focus=3) + tone(0.035, (hertz / 2,)) * 0.7).normalised()


def clink(hertz: float = 2600) -> Sound:
    """A small metal disc: its overtones are not multiples of its pitch."""
    modes = ((1, 0.26, 1), (1.59, 0.18, 0.6), (2.31, 0.12, 0.4), (2.92, 0.07, 0.25))
    return mix(tone(seconds, (hertz * multiple,)) * gain for multiple, seconds, gain in modes).normalised()


def coins(count: int, seconds: float) -> Sound:
    return scatter(count, seconds, (2100, 3700), clink)


def bubbles(count: int, seconds: float) -> Sound:
    return scatter(count, seconds, (380, 1100), lambda hertz: tone(0.07, (hertz, hertz * 1.25, hertz * 1.9)))


def crackle(count: int, seconds: float) -> Sound:
    return scatter(count, seconds, (1400, 5200), lambda hertz: noise(0.018, (hertz,)))


def rubble(count: int, seconds: float) -> Sound:
    return scatter(count, seconds, (250, 1300), lambda hertz: noise(0.09, (hertz, hertz * 0.7), focus=2.5))


def whoosh(seconds: float, *centre: float) -> Sound:
    return noise(seconds, centre, SWELL, focus=2)


def splash(seconds: float) -> Sound:
    spray = noise(seconds, (1100, 3000, 2400, 1800), (0.5, 1, 0.55, 0.3, 0.18, 0.08, 0))
    return (spray + tone(0.12, (180, 420)) * 0.5 + bubbles(9, seconds * 0.8) * 0.35).normalised()


def boom(seconds: float) -> Sound:
    blast = noise(seconds, (900, 260, 160, 110, 80), focus=0.7)
    return (blast + thud(120, seconds / 2) * 0.6 + noise(0.15, (3200, 900), focus=0.7) * 0.5).normalised()


def creak(seconds: float) -> Sound:
    return cry(seconds, (48, 85, 70, 130), (750, 950, 1300), rasp=0.2)


def slide_whistle(seconds: float, *pitch: float) -> Sound:
    return tone(seconds, pitch, HELD, vibrato=0.015) * 0.85 + noise(seconds, pitch, HELD, focus=6) * 0.2


def _follow(contour: tuple, count: int):
    spans = len(contour) - 1
    for i in range(count):
        index, fraction = divmod(i * spans / count, 1)
        before, after = contour[int(index)], contour[min(int(index) + 1, spans)]
        yield before + (after - before) * fraction


def _shaped(wave: list, shape: tuple) -> Sound:
    attack = 0.001 * RATE
    gains = _follow(shape, len(wave))
    return Sound(sample * gain * min(1, i / attack) for i, (sample, gain) in enumerate(zip(wave, gains))).normalised()


def _band(wave: list, centre: tuple, focus: float) -> list:
    """A state-variable band-pass filter, in the form that stays stable while its centre moves."""
    output, band_state, low_state = [], 0.0, 0.0
    for sample, hertz in zip(wave, _follow(centre, len(wave))):
        gain = math.tan(math.pi * hertz / RATE)
        band = (band_state + gain * (sample - low_state)) / (1 + gain * (gain + 1 / focus))
        low_state += 2 * gain * band
        band_state = 2 * band - band_state
        output.append(band)
    return output
