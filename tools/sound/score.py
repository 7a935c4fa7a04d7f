"""Our note notation, played on General MIDI instruments by FluidSynth.

A phrase is a row of words such as `C5 F#5:2 - C4+E4+G4:4`: a note, a note held for two steps, a rest and a
chord. Drums go by name (`kick`, `snare`). Bar lines (`|`) are for the reader.
"""

import os
import struct
import tempfile
from enum import IntEnum
from pathlib import Path
from typing import NamedTuple

from audio import RATE, Sound, run

SOUND_FONT = os.environ.get("SOUND_FONT", "/usr/share/sounds/sf2/FluidR3_GM.sf2")
RING_SECONDS = 3
TICKS_PER_SECOND = 1000

SEMITONES = {"C": 0, "D": 2, "E": 4, "F": 5, "G": 7, "A": 9, "B": 11}
DRUMS = {
    "kick": 36, "rim": 37, "snare": 38, "clap": 39, "swirl": 40, "hat": 42, "pedal": 44, "lowtom": 45, "tom": 48,
    "crash": 49, "ride": 51, "china": 52, "tambourine": 54, "splash": 55, "slap": 62, "conga": 63, "tumba": 64,
    "claves": 75, "block": 76, "lowblock": 77, "triangle": 81, "shaker": 82, "sleigh": 83, "chimes": 84,
}


class Instrument(IntEnum):
    """General MIDI programs. Drum kits are 128 plus their program."""

    PIANO = 0
    CELESTA = 8
    GLOCKENSPIEL = 9
    VIBRAPHONE = 11
    MARIMBA = 12
    XYLOPHONE = 13
    BELLS = 14
    NYLON_GUITAR = 24
    STEEL_GUITAR = 25
    UPRIGHT_BASS = 32
    ELECTRIC_BASS = 33
    PIZZICATO = 45
    HARP = 46
    TIMPANI = 47
    STRINGS = 48
    CHOIR = 52
    TRUMPET = 56
    TROMBONE = 57
    MUTED_TRUMPET = 59
    BRASS = 61
    OBOE = 68
    CLARINET = 71
    FLUTE = 73
    PAN_FLUTE = 75
    KOTO = 107
    KALIMBA = 108
    STEEL_DRUMS = 114
    TAIKO = 116
    APPLAUSE = 126
    KIT = 128
    BRUSH_KIT = 168


class Note(NamedTuple):
    start: float
    length: float
    key: int
    velocity: int = 100


def key_of(name: str) -> int:
    """The MIDI key of `Bb4` or `kick`."""
    if name in DRUMS:
        return DRUMS[name]
    return 12 * (int(name[-1]) + 1) + SEMITONES[name[0]] + name.count("#") - name.count("b")


def words(phrase: str):
    """Yields the start, length and text of every word but the rests, counted in steps."""
    position = 0
    for word in phrase.replace("|", " ").split():
        text, _, held = word.partition(":")
        length = int(held or 1)
        if text != "-":
            yield position, length, text
        position += length


def parse(phrase: str) -> list[Note]:
    return [Note(start, length, key_of(name)) for start, length, text in words(phrase) for name in text.split("+")]


def play(instrument: Instrument, phrase: str, step: float = 0.1) -> Sound:
    """A phrase at `step` seconds a step, in mono and at full scale."""
    notes = [note._replace(start=note.start * step, length=note.length * step) for note in parse(phrase)]
    return render(instrument, notes, channels=1).normalised().trimmed()


def render(instrument: Instrument, notes: list[Note], channels: int, pan: float = 0) -> Sound:
    """Notes timed in seconds, with the room's reverberation; `pan` runs from -1 (left) to 1."""
    with tempfile.TemporaryDirectory() as folder:
        midi, wave = Path(folder, "notes.mid"), Path(folder, "notes.wav")
        midi.write_bytes(_midi_file(instrument, notes, pan))
        run("fluidsynth", "-niq", "-r", RATE, "-g", 0.4, "-C", 0, "-O", "float", "-F", wave,
            "-o", "synth.dynamic-sample-loading=1", "-o", "synth.reverb.room-size=0.55",
            "-o", "synth.reverb.damp=0.4", "-o", "synth.reverb.width=0.9", "-o", "synth.reverb.level=0.7",
            SOUND_FONT, midi)
        return Sound.read(wave, channels)


def _midi_file(instrument: Instrument, notes: list[Note], pan: float) -> bytes:
    channel = 9 if instrument >= Instrument.KIT else 0
    program, control, note_on, note_off = (status | channel for status in (0xC0, 0xB0, 0x90, 0x80))
    pan_control, reverb_control = 10, 91
    events = [
        (0, [program, instrument % 128]),
        (0, [control, pan_control, round(64 + 63 * pan)]),
        (0, [control, reverb_control, 50]),
    ]
    for note in notes:
        # Released a little early, so that a repeated note is struck anew.
        events.append((note.start, [note_on, note.key, note.velocity]))
        events.append((note.start + note.length * 0.92, [note_off, note.key, 0]))
    events.sort(key=lambda event: event[0])
    events.append((events[-1][0] + RING_SECONDS, [0xFF, 0x2F, 0]))

    track, now = bytearray(), 0
    for seconds, message in events:
        tick = round(seconds * TICKS_PER_SECOND)
        track += _variable_length(tick - now) + bytes(message)
        now = tick
    # A file without a tempo plays two beats a second.
    header = struct.pack(">4sIHHH", b"MThd", 6, 0, 1, TICKS_PER_SECOND // 2)
    return header + struct.pack(">4sI", b"MTrk", len(track)) + track


def _variable_length(number: int) -> bytes:
    groups = [number & 0x7F]
    while number := number >> 7:
        groups.insert(0, number & 0x7F | 0x80)
    return bytes(groups)
