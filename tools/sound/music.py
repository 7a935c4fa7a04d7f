"""The three background tunes. Each plays its verse twice, scored differently, then a bridge that leads back."""

from arranger import Player, Section, Song, accompany, drums, melody
from score import Instrument as I

VERSE, REPEAT, BRIDGE = (0,), (1,), (2,)
THROUGHOUT = VERSE + REPEAT + BRIDGE

STROLL_VERSE = Section(
    """E5 G5:2 E5 C5:2 D5 E5 | A5:3 G5 E5:2 -:2   | F5 A5:2 F5 C5:2 D5 F5 | G5:3 F5 D5:2 -:2 |
       E5 G5:2 E5 C6:2 B5 A5 | G#5:3 E5 B4:2 D5:2 | C5 F5 A5:2 G5 F5 D5:2 | C5:4 -:4""",
    "C | Am | F | G | C | E7 | F G7 | C")
STROLL_BRIDGE = Section(
    """A5:4 C6:2 A5:2       | B5:3 A5 G5:4           | G5:4 B5:2 G5:2    | A5:3 G5 E5:4 |
       F5:2 E5 F5 A5:2 F5:2 | F#5:2 E5 F#5 A5:2 C6:2 | B5:3 A5 G5:2 D5:2 | F5:2 D5:2 B4:2 -:2""",
    "F | G | Em | Am | Dm | D7 | G | G7")
STROLL = Song("sunny stroll: marimba, flute and guitar", 120, 0.1, (STROLL_VERSE, STROLL_VERSE, STROLL_BRIDGE), (
    Player(I.MARIMBA, melody(), VERSE, 0, 0.1),
    Player(I.FLUTE, melody(), REPEAT, -1, 0.1),
    Player(I.CLARINET, melody(-1), BRIDGE, -1, 0.1),
    Player(I.CELESTA, melody(), BRIDGE, -7, 0.4),
    Player(I.NYLON_GUITAR, accompany("x:2 x x - x x x", "G3"), THROUGHOUT, -5, -0.45),
    Player(I.PIZZICATO, accompany("1 - 5 8 - 5 3 -", "F3"), REPEAT, -8, 0.5),
    Player(I.STRINGS, accompany("x:8", "A3"), BRIDGE, -10, 0.3),
    Player(I.UPRIGHT_BASS, accompany("1:3 5 1:2 5:2", "E1"), THROUGHOUT, -4),
    Player(I.KIT, drums("kick+shaker shaker rim+shaker shaker kick+shaker kick+shaker rim+shaker shaker",
                        "kick+shaker shaker rim+shaker shaker kick block block lowblock"), THROUGHOUT, -9),
))

SWING_VERSE = Section(
    """A4 C5 D5 F5:3 D5 C5 | F#5:2 D5 A4:3 -:2    | Bb4 D5 F5 G5:3 F5 D5  | E5:2 C5 G4:3 - G#4 |
       A4 C5 F5 A5:3 G5 F5 | D5:2 F5:2 Db5:2 F5:2 | C5 A4 C5 D5 E5:2 G5:2 | F5:4 -:4""",
    "F | D7 | Gm7 | C7 | F F7 | Bb Bbm | F C7 | F")
SWING_BRIDGE = Section(
    """E5:3 C#5 A4:2 - A4 | C#5 E5 G5 A5:3 G5:2 | F5:3 D5 A4:4         | -:2 D5 E5 F5 E5 D5 C5 |
       D5:3 B4 G4:2 - G4  | B4 D5 F5 G5:3 F5:2  | D5:2 F5:2 Bb5:2 A5:2 | G5:2 E5 C5:3 -:2""",
    "A7 | A7 | Dm | Dm | G7 | G7 | Gm7 | C7")
SWING = Song("parlour swing: vibraphone, clarinet and piano", 126, 0.3, (SWING_VERSE, SWING_VERSE, SWING_BRIDGE), (
    Player(I.VIBRAPHONE, melody(), VERSE, 0, 0.2),
    Player(I.CLARINET, melody(), REPEAT, -1, 0.1),
    Player(I.MUTED_TRUMPET, melody(), BRIDGE, -2, 0.2),
    Player(I.PIANO, accompany("x:2 - x -:2 x -", "F3"), THROUGHOUT, -5, -0.4),
    Player(I.NYLON_GUITAR, accompany("-:2 x -:3 x -", "A3"), REPEAT + BRIDGE, -10, 0.5),
    Player(I.TROMBONE, accompany("3:4 5:3 -", "C3"), BRIDGE, -10, -0.2),
    Player(I.UPRIGHT_BASS, accompany("1:2 3:2 5:2 >:2", "F1"), THROUGHOUT, -3),
    Player(I.BRUSH_KIT, drums("kick+ride:2 snare+pedal+ride ride kick+ride:2 snare+pedal+ride ride",
                              "kick+ride:2 snare+pedal snare kick snare snare snare"), THROUGHOUT, -10),
))

ISLAND_VERSE = Section(
    """B4 D5 - G5:2 D5 B4:2 | C5 E5 - G5:2 E5 C5:2 | A4 D5 - F#5:2 E5 D5 C5   | B4:3 D5:3 -:2 |
       B4 D5 - G5:2 A5 B5:2 | C6:2 B5 A5:2 G5 E5:2 | F#5 A5 - F#5:2 D5 E5 F#5 | G5:4 -:4""",
    "G | C | D | G | G | C | D7 | G")
ISLAND_BRIDGE = Section(
    """G5:3 F#5:3 E5:2 | F#5:3 D5:3 B4:2 | E5:3 G5:3 C6:2        | B5:6 -:2 |
       A5:3 E5:3 C5:2  | B4:3 E5:3 G5:2  | A5:2 G5 E5:2 C#5 E5:2 | D5:2 F#5 A5:3 -:2""",
    "Em | Bm | C | G | Am | Em | A7 | D7")
ISLAND = Song("island calypso: steel drums and congas", 126, 0, (ISLAND_VERSE, ISLAND_VERSE, ISLAND_BRIDGE), (
    Player(I.STEEL_DRUMS, melody(), VERSE + REPEAT, 0, 0.15),
    Player(I.FLUTE, melody(), REPEAT, -6, -0.2),
    Player(I.PAN_FLUTE, melody(), BRIDGE, 0, 0.1),
    Player(I.STEEL_GUITAR, accompany("- x - x - x x -", "G3"), THROUGHOUT, -7, -0.5),
    Player(I.MARIMBA, accompany("1 5 8 1 5 8 3 5", "E3"), REPEAT + BRIDGE, -7, 0.5),
    Player(I.STRINGS, accompany("x:8", "B3"), BRIDGE, -11, -0.2),
    Player(I.ELECTRIC_BASS, accompany("1:3 3:3 5:2", "E1"), THROUGHOUT, -4),
    Player(I.KIT, drums("kick+shaker shaker slap+shaker rim+shaker kick+shaker slap+shaker conga+rim tumba+shaker",
                        "kick+shaker shaker slap conga kick+conga slap tumba tumba"), THROUGHOUT, -7),
))

SONGS = {"bg_1": STROLL, "bg_2": SWING, "bg_3": ISLAND}
