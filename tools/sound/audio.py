"""A piece of sound in memory, and how it is mixed, measured and written."""

import math
import operator
import subprocess
from array import array
from pathlib import Path

RATE = 44100
PEAK_CEILING_DB = -2.0  # Leaves room for the overshoot of lossy coding.
SILENCE_DB = -48.0


def run(*command, feed: bytes = b"") -> bytes:
    """Runs a command-line tool and returns its output."""
    result = subprocess.run([str(word) for word in command], input=feed, capture_output=True)
    if result.returncode != 0:
        raise RuntimeError(f"{command[0]} failed: {result.stderr.decode()}")
    return result.stdout


def ratio(decibels: float) -> float:
    return 10 ** (decibels / 20)


def raw_format(channels: int) -> list:
    return ["-t", "f32", "-r", RATE, "-c", channels]


class Sound:
    """Interleaved samples. `a + b` mixes, `a * 0.5` scales and `a.at(0.2)` starts later."""

    def __init__(self, samples=(), channels: int = 1):
        self.samples = array("f", samples)
        self.channels = channels

    @staticmethod
    def read(path: Path, channels: int = 1) -> "Sound":
        return Sound(run("sox", "-R", "-v", 0.7, path, *raw_format(channels), "-"), channels)

    @property
    def seconds(self) -> float:
        return len(self.samples) / self.channels / RATE

    @property
    def peak(self) -> float:
        return max(map(abs, self.samples))

    def __add__(self, other: "Sound") -> "Sound":
        short, long = sorted((self.samples, other.samples), key=len)
        return self._with(array("f", map(operator.add, short, long)) + long[len(short):])

    def __mul__(self, gain: float) -> "Sound":
        return self._with([sample * gain for sample in self.samples])

    def at(self, seconds: float) -> "Sound":
        return self._with(array("f", [0]) * self._index(seconds) + self.samples)

    def repeated(self, *starts: float) -> "Sound":
        return mix(self.at(start) for start in starts)

    def normalised(self) -> "Sound":
        return self * (1 / self.peak)

    def sox(self, effects: str) -> "Sound":
        """Applies a SoX effect chain. SoX clips at full scale, so the sound goes in well below it."""
        headroom = 8 * self.peak
        raw = raw_format(self.channels)
        output = run("sox", "-R", *raw, "-", *raw, "-", *effects.split(),
                     feed=(self * (1 / headroom)).samples.tobytes())
        return self._with(output) * headroom

    def echoing(self, room: int = 50) -> "Sound":
        return self.sox(f"pad 0 1 reverb {room} 50 {room} 0")

    def cut(self, seconds: float) -> "Sound":
        """Ends the sound by `seconds` at the latest, fading out over its last third."""
        kept = self.samples[:self._index(seconds)]
        fade = len(kept) / 3
        return self._with(sample * min(1, (len(kept) - 1 - i) / fade) for i, sample in enumerate(kept))

    def trimmed(self) -> "Sound":
        """Drops the silence at both ends of a mono sound, with ramps just long enough to avoid a click."""
        floor = self.peak * ratio(SILENCE_DB)
        heard = [i for i, sample in enumerate(self.samples) if abs(sample) > floor]
        kept = self.samples[heard[0]:heard[-1] + 1]
        rise, fall = self._index(0.0005), self._index(0.008)
        return self._with(sample * min(1, i / rise, (len(kept) - 1 - i) / fall) for i, sample in enumerate(kept))

    def looped(self, seconds: float) -> "Sound":
        """Folds what rings on after `seconds` onto the start, where it is heard when the loop comes round."""
        end = self._index(seconds)
        return self._with(self.samples[:end]) + self._with(self.samples[end:])

    def loudness(self, window: float) -> float:
        """The level in dB of the loudest `window` seconds, weighted like hearing (the K curve of BS.1770)."""
        weighted = self.sox("highpass 60 treble 4 1500").samples
        step = self._index(0.01)
        blocks = (weighted[i:i + step] for i in range(0, len(weighted), step))
        energies = [sum(map(operator.mul, block, block)) for block in blocks]
        span = round(window / 0.01)
        loudest = max(sum(energies[i:i + span]) for i in range(max(1, len(energies) - span + 1)))
        return 10 * math.log10(loudest / (span * step))

    def levelled(self, decibels: float, window: float = 0.15) -> "Sound":
        """Brings the sound to a loudness, or as near as its peak allows."""
        return self * min(ratio(decibels - self.loudness(window)), ratio(PEAK_CEILING_DB) / self.peak)

    def write(self, path: Path) -> None:
        path.parent.mkdir(parents=True, exist_ok=True)
        wave = run("sox", "-D", *raw_format(self.channels), "-", "-t", "s16", "-L", "-", feed=self.samples.tobytes())
        # The stream's serial number is random unless given.
        run("oggenc", "--quiet", "--raw", "--raw-rate", RATE, "--raw-chan", self.channels,
            "--quality", 5, "--serial", 1, "--output", path, "-", feed=wave)

    def _index(self, seconds: float) -> int:
        return round(seconds * RATE) * self.channels

    def _with(self, samples) -> "Sound":
        return Sound(samples, self.channels)


def mix(sounds) -> Sound:
    first, *rest = sounds
    return sum(rest, first)
