#!/usr/bin/env python3
"""Makes the game's sounds and writes them to assets/sound."""

import argparse
from concurrent.futures import ProcessPoolExecutor
from fnmatch import fnmatchcase
from pathlib import Path

from effects import EFFECTS
from music import SONGS
from theme_effects import THEME_EFFECTS
from voices import LINES

OUTPUT = Path(__file__).resolve().parents[2] / "assets" / "sound"
CATALOGUE = {**SONGS, **EFFECTS, **{f"Specil/{name}": effect for name, effect in THEME_EFFECTS.items()}, **LINES}


def make(name: str) -> str:
    entry = CATALOGUE[name]
    sound = entry.render()
    sound.write(OUTPUT / f"{name}.ogg")
    return f"{name:30} {sound.seconds:5.2f} s  {entry.about}"


def main() -> None:
    parser = argparse.ArgumentParser(description=__doc__)
    parser.add_argument("patterns", nargs="*", default=["*"], help="names to make, such as daub or 'Male/*'")
    parser.add_argument("--jobs", type=int, default=2, help="sounds made side by side (default: 2)")
    options = parser.parse_args()

    names = [name for name in CATALOGUE if any(fnmatchcase(name, pattern) for pattern in options.patterns)]
    if not names:
        parser.error("no sound has such a name")
    with ProcessPoolExecutor(options.jobs) as pool:
        for report in pool.map(make, names):
            print(report, flush=True)


if __name__ == "__main__":
    main()
