"""The two callers: the 75 balls, the count-in and the announcements."""

import tempfile
from pathlib import Path
from typing import Callable, NamedTuple

from audio import Sound, mix, run
from effects import sparkle
from score import Instrument as I, play

LOUDNESS_DB = -14
LETTER_GAP_SECONDS = 0.1

# Flite speaks at 16 kHz: a lift below its 8 kHz limit and gentle compression keep the words clear over the music.
POLISH = "highpass 80 equalizer 3200 1q 4 treble 2 6000 compand 0.005,0.08 6:-70,-70,-42,-36,-18,-22 0 -90 0.005"


class Caller(NamedTuple):
    """A Flite voice, and how many cents it is raised when it has good news."""

    voice: str
    cheer: int

    def say(self, text: str, pace: float = 1.05) -> Sound:
        with tempfile.TemporaryDirectory() as folder:
            wave = Path(folder, "speech.wav")
            phones = run("flite", "-voice", self.voice, "--setf", f"duration_stretch={pace}", "-psdur",
                         "-t", text, "-o", wave).split()
            speech = Sound.read(wave).sox(POLISH)
        # Flite tells when each phone ends, a pause being first and last. A gate would swallow a soft "f" or "th".
        ends = [float(phone.split(b":")[1]) for phone in phones]
        return speech.sox(f"trim {ends[0] - 0.01} ={ends[-2] + 0.06} fade t 0.01 0 0.05").normalised()

    def exclaim(self, text: str) -> Sound:
        return self.say(text, pace=1.25).sox(f"speed {self.cheer}c")


class Line(NamedTuple):
    """One recording of one caller."""

    about: str
    caller: Caller
    recipe: Callable[[Caller], Sound]

    def render(self) -> Sound:
        return self.recipe(self.caller).trimmed().levelled(LOUDNESS_DB)


CALLERS = {"Female": Caller("slt", 180), "Male": Caller("rms", 220)}


def ball(number: int):
    letter = "BINGO"[(number - 1) // 15]

    def call(caller: Caller) -> Sound:
        # Spoken apart, so that "N, 31" and "O, 68" cannot run together.
        first = caller.say(letter, pace=1.15).levelled(LOUDNESS_DB)
        return first + caller.say(str(number)).levelled(LOUDNESS_DB).at(first.seconds + LETTER_GAP_SECONDS)

    return f"{letter} {number}", call


def cue(text: str, notes: str):
    """A word over a marimba note, short enough for the count-in's one-second beat."""
    return text, lambda caller: (caller.exclaim(text) + play(I.MARIMBA, notes) * 0.3).cut(0.95)


def win(text: str, notes: str):
    def cheer(caller: Caller) -> Sound:
        words = caller.exclaim(text)
        band = play(I.BRASS, notes, 0.09) * 0.6 + sparkle().at(0.2) * 0.3 + play(I.APPLAUSE, "C4:12") * 0.15
        return (words + band.at(words.seconds - 0.15)).cut(words.seconds + 1.7)

    return f"{text} and a fanfare", cheer


def round_over(caller: Caller) -> Sound:
    words = caller.say("Round over!", pace=1.15)
    return (words + play(I.VIBRAPHONE, "G5 E5 C5+G4:5", 0.16).at(words.seconds - 0.1) * 0.4).cut(2.4)


def count_in(caller: Caller) -> Sound:
    return mix(SCRIPT[name][1](caller).at(second) for second, name in enumerate(("321go3", "321go2", "321go1", "go")))


SCRIPT = {
    **{str(number): ball(number) for number in range(1, 76)},
    "321go3": cue("Three!", "G4"),
    "321go2": cue("Two!", "G4"),
    "321go1": cue("One!", "G4"),
    "ready": cue("Ready?", "G4"),
    "go": cue("Go!", "C5+G5+C6"),
    "321go": ("the whole count-in", count_in),
    "round_over": ("Round over! and a closing chime", round_over),
    "bingo1": win("Bingo!", "G4 C5+G4+E4:6"),
    "bingo2": win("Double bingo!", "G4 C5 E5+C5+G4:6"),
    "bingo3": win("Triple bingo!", "G4 C5 E5 G5+E5+C5:6"),
    "bingo4": win("Quadruple bingo!", "G4 C5 E5 G5 C6+G5+E5+C5:7"),
}

LINES = {
    f"{folder}/{name}": Line(about, caller, recipe)
    for folder, caller in CALLERS.items()
    for name, (about, recipe) in SCRIPT.items()
}
