"""Turns a lead sheet (melody, chords and accompaniment patterns) into a seamless stereo loop.

A step is an eighth note and a bar has eight. Accompaniment patterns last one bar and name chord tones: `1`, `3`,
`5` and `8` count up from the root, `x` is the whole chord, and `>` leads into the next bar's root from below.
"""

import random
import re
from typing import Callable, NamedTuple

from audio import Sound, mix
from score import Instrument, Note, key_of, parse, render, words

LOUDNESS_DB = -27
BAR = 8
CHORD_SHAPES = {"": (0, 4, 7), "m": (0, 3, 7), "7": (0, 4, 7, 10), "m7": (0, 3, 7, 10)}


class Section(NamedTuple):
    """Bars of melody and of chords; two chords in a bar take half each."""

    melody: str
    chords: str

    @property
    def bars(self) -> list[list[str]]:
        return [bar.split() for bar in self.chords.split("|")]

    def chord_at(self, step: int) -> list[int]:
        """The chord's semitones above C, root first."""
        names = self.bars[step // BAR % len(self.bars)]
        root, shape = re.fullmatch(r"([A-G][#b]?)(.*)", names[step % BAR * len(names) // BAR]).groups()
        return [key_of(root + "0") % 12 + interval for interval in CHORD_SHAPES[shape]]


class Player(NamedTuple):
    """An instrument, what it plays, in which passes of the form, its dB against the lead and its place on stage."""

    instrument: Instrument
    notes: Callable[[Section], list[Note]]
    passes: tuple
    level: float
    pan: float = 0


def melody(octave: int = 0):
    return lambda section: [note._replace(key=note.key + 12 * octave) for note in parse(section.melody)]


def accompany(pattern: str, lowest: str):
    """A pattern of chord tones, voiced in the octave that starts at the note `lowest`."""
    floor = key_of(lowest)

    def placed(semitone: int) -> int:
        return floor + (semitone - floor) % 12

    def keys(word: str, section: Section, step: int) -> list[int]:
        chord = section.chord_at(step)
        if word == "x":
            return [placed(semitone) for semitone in chord]
        if word == ">":
            return [placed(section.chord_at(step - step % BAR + BAR)[0]) - 1]
        above_root = {"1": 0, "3": chord[1] - chord[0], "5": 7, "8": 12}[word]
        return [placed(chord[0]) + above_root]

    return lambda section: [
        Note(bar * BAR + start, length, key)
        for bar in range(len(section.bars))
        for start, length, word in words(pattern)
        for key in keys(word, section, bar * BAR + start)
    ]


def drums(groove: str, fill: str = ""):
    """A one-bar groove, with `fill` in a section's last bar."""
    return lambda section: parse(" ".join([groove] * (len(section.bars) - 1) + [fill or groove]))


class Song(NamedTuple):
    """`form` lists the sections as they are played; `swing` delays the off-beats by that share of a step."""

    about: str
    tempo: int
    swing: float
    form: tuple
    players: tuple

    def render(self) -> Sound:
        seconds = self._seconds(sum(len(section.bars) for section in self.form) * BAR)
        band = mix(self._track(player) for player in self.players)
        return band.sox("highpass 35").looped(seconds).levelled(LOUDNESS_DB, window=seconds)

    def _track(self, player: Player) -> Sound:
        touch = random.Random(int(player.instrument))
        notes, offset = [], 0
        for index, section in enumerate(self.form):
            if index in player.passes:
                notes += [self._performed(note, offset, touch) for note in player.notes(section)]
            offset += len(section.bars) * BAR
        # Levelling each track makes the balance independent of how loud the sound font's samples are.
        track = render(player.instrument, notes, channels=2, pan=player.pan)
        return track.levelled(LOUDNESS_DB + player.level, window=8)

    def _performed(self, note: Note, offset: int, touch: random.Random) -> Note:
        start, end = self._seconds(offset + note.start), self._seconds(offset + note.start + note.length)
        accent = 8 if note.start % 2 == 0 else 0
        return Note(start, end - start, note.key, 78 + accent + touch.randint(-5, 5))

    def _seconds(self, step: int) -> float:
        return (step + self.swing * (step % 2)) * 30 / self.tempo
