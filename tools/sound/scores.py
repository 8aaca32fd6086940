"""The game's music and sound effects. The day and night versions of a tune share its bars."""
from notation import *

KICK, RIM, HI_HAT, SHAKER, CLAVES, HIGH_BLOCK, LOW_BLOCK = 36, 37, 42, 70, 75, 76, 77


def song(verse, bridge):
    return [verse, verse, bridge, verse]


VILLAGE = song(
    Section("F | Am7 | Bbmaj7 | C7 | Dm7 | Am7 | Gm7 C7 | F6",
            """A4/3 C5/1 F5 E5/1 C5/1 | E5/3 C5/1 A4/4 | D5 F5/1 A5/3 G5/1 F5/1 | G5/3 E5/1 C5 r |
               F5/3 E5/1 D5 A4 | C5 E5/1 G5/3 E5 | D5 Bb4 C5/1 D5/1 E5 | F5/6 r"""),
    Section("Bbmaj7 | C7 | Am7 | Dm7 | Gm7 | Am7 | Bbmaj7 | C7",
            """r D5/1 F5/1 A5 F5 | G5/3 A5/1 G5 E5 | r C5/1 E5/1 A5 G5 | F5/3 G5/1 F5 D5 |
               Bb4 D5 G5/3 F5/1 | E5 C5 A4/3 C5/1 | D5/1 F5/1 A5 G5/1 F5/1 D5 | E5/4 G4 Bb4/1 G4/1"""))

SHOP = song(
    Section("G6 | E7 | Am7 | D7 | Bm7 | Em7 | Am7 D7 | G6",
            """B4/1 D5/1 r/1 E5/1 D5 B4 | G#4/1 B4/1 r/1 D5/1 E5/4 | C5/1 E5/1 r/1 G5/1 E5 C5 | A4/1 B4/1 C5/1 F#5/3 r |
               F#5 D5/1 B4/1 r/1 D5/1 F#5 | G5 E5/1 B4/1 r/1 D5/1 E5 | C5/1 E5/1 A4 F#4/1 A4/1 C5 | B4 G4 r/4"""),
    Section("Cmaj7 | Cm | Bm7 | E7 | A7 | A7 | Am7 | D7",
            """E5/3 G5/1 B5 G5 | Eb5/3 G5/1 C5/4 | D5/3 F#5/1 A5 F#5 | E5/1 D5/1 B4/1 G#4/3 r |
               r/1 A4/1 C#5/1 E5/1 G5 E5 | F#5/1 E5/1 C#5 A4/4 | r/1 A4/1 C5/1 E5/1 G5 E5 | F#5 r/1 D5/1 C5 A4"""))

SEASIDE = song(
    Section("D | Dmaj7 | G | D | Bm | F#m | Em7 | A7 | D | D7 | G | Gm | D | A7 | D | D",
            """F#5/3 E5/1 D5 | A4/4 C#5 | B4 D5 G5 | F#5/6 | D5/3 C#5/1 B4 | C#5 F#5 A5 | G5/3 F#5/1 D5 | E5/4 A4 |
               F#5/3 E5/1 D5 | A5/4 F#5 | G5 B5 G5 | D5/4 Bb4 | A4 D5 F#5 | E5/3 G5/1 C#5 | D5/6 | r/6"""),
    Section("G | A | F#m | Bm | Em7 | F#m | G | A7",
            """B5/4 G5 | A5/3 E5/1 C#5 | A5/4 F#5 | F#5/3 D5/1 B4 | E5 G5 B5 | A5 F#5 C#5 | D5/3 E5/1 G5 | E5/4 r"""))

TEAHOUSE = song(
    Section("Ebadd9 | Cm7 | Abmaj7 | Bbsus | Gm7 | Cm7 | Fm7 Bbsus | Eb6",
            """Bb4 Eb5/1 F5/1 G5/4 | Bb5 G5/1 F5/1 Eb5/4 | C5/3 Eb5/1 G5 Eb5 | F5/6 r |
               G5 Bb5/1 G5/1 F5 Bb4 | C5/1 Eb5/1 G5/4 F5/1 Eb5/1 | C5/3 Eb5/1 F5 Bb4 | Eb5/6 r"""),
    Section("Abmaj7 | Gm7 | Fm7 | Ebadd9 | Abmaj7 | Gm7 | Fm7 | Bbsus",
            """r C6/4 Bb5/1 G5/1 | Bb5/4 F5/4 | r Ab5/4 F5/1 Eb5/1 | G5/6 r |
               Eb5 G5 C6/3 Bb5/1 | G5/3 F5/1 Bb4/4 | C5 Eb5 F5/3 Eb5/1 | Bb4/6 r"""))

DREAM = [
    Section("Am | Am | Dm | E7 | Am | F7 | Dm E7 | Am",
            """A4/1 r/1 C5/1 r/1 E5/1 Eb5/1 E5/1 r/1 | r A5/1 r/1 E5/1 r/1 C5/1 r/1 | D5/1 r/1 F5/1 r/1 A5/1 G#5/1 A5/1 r/1 |
               G#5/1 E5/1 D5/1 B4/3 r | C5/1 r/1 E5/1 r/1 A5/1 B5/1 C6/1 r/1 | A5/1 F5/1 Eb5/1 C5/3 r |
               F5/1 r/1 D5/1 r/1 B4/1 r/1 G#4/1 r/1 | A4 r/6"""),
] * 2

TRAIN = song(
    Section("C | Em7 | F6 | C | Am7 | Em7 | Dm7 G7 | C",
            """G4/6 C5 | B4/4 G4/4 | A4/3 C5/1 D5 F5 | E5/6 r | E5/4 C5 A4 | B4/3 D5/1 G5/4 | F5 D5 B4 D5 | C5/6 r"""),
    Section("Fmaj7 | G7 | Em7 | Am7 | Dm7 | Em7 | Fmaj7 | G7",
            """A5/6 E5 | G5/4 D5/4 | G5/6 D5 | E5/4 C5/4 | F5/3 E5/1 D5 A4 | B4/4 E5/4 | C5 E5 A5/4 | G5/4 r/4"""))

LANTERNS = song(
    Section("Ab | Cm | Db | Ab | Bbm7 | Fm | Eb7 | Ab",
            """Eb5 Ab5 C6 | G5/3 Ab5/1 G5 | F5 Db5 F5 | Eb5/6 | Db5/1 F5/1 Bb5 Ab5 | C5/1 F5/1 Ab5 F5 | G5 Bb4 Db5 | C5/4 r"""),
    Section("Db | Eb | Cm | Fm | Bbm7 | Ab | Db | Eb7",
            """Ab5/3 F5/1 Db6 | Bb5/4 G5 | G5/3 Eb5/1 C6 | Ab5/4 F5 | F5 Ab5 Db6 | C6 Ab5 Eb5 | F5/3 Ab5/1 F5 | Eb5/4 r"""))

ROCKPOOL = song(
    Section("Cmaj7 | A7 | Dm7 | G7 | Em7 | A7 | Dm7 G7 | C6",
            """E5/1 G5 B5/3 G5 | r/1 A5 E5/1 C#5/4 | D5/1 F5 A5/3 C6 | B5/3 G5/1 D5/4 |
               r/1 G5/1 E5/1 B4/3 D5 | C#5/1 E5 G5/3 E5 | F5/1 A5 D5/1 F5/1 D5 B4/1 | C5/4 r/4"""),
    Section("Fmaj7 | Fm | Em7 | Am7 | D7 | D7 | Dm7 | G7",
            """A5/3 E5/3 C5 | Ab5/3 F5/3 C5 | G5/3 D5/3 B4 | C5/1 E5 A5/3 r |
               r/1 F#5/1 A5/1 C6/3 A5 | F#5/3 D5/5 | r/1 F5/1 A5/1 C6/3 A5 | G5/1 F5 D5/3 r"""))

LAST_TRAIN = song(
    Section("Bbmaj7 | Dm7 | Ebmaj7 | Ebm | Dm7 | Gm7 | Cm7 F7 | Bb6",
            """r F4/1 Bb4/1 D5 F5 | A5/3 F5/1 C5/4 | r G4/1 Bb4/1 D5 G5 | Gb5/4 Bb4/4 |
               A4 C5/1 F5/3 D5 | Bb4/3 D5/1 F5/4 | Eb5 G4 A4 C5 | Bb4/6 r"""),
    Section("Gm7 | Dm7 | Ebmaj7 | Bbmaj7 | Cm7 | Dm7 | Ebmaj7 | F7",
            """Bb5/4 A5/1 G5/1 D5 | F5/6 C5 | G5/4 F5/1 Eb5/1 Bb4 | D5/6 r |
               Eb5/3 G5/1 Bb5/4 | A5/3 F5/1 D5/4 | G5 D5 Bb4 G4 | C5/6 r"""))

WALKING_BASS = Backing(UPRIGHT_BASS, "B--.F-F.", 72)
SLOW_BASS = Backing(UPRIGHT_BASS, "B---F---", 60)

TRACKS = {
    "village-day": Track(VILLAGE, 98, swing=0.22, players=[
        Lead((MARIMBA, OCARINA, CLARINET, MARIMBA)), Backing(NYLON_GUITAR, "..C..C.C"), WALKING_BASS,
        Beat(SHAKER, "x.Xxx.Xx", 26), Beat(RIM, "..x...x.", 30)]),
    "village-night": Track(VILLAGE, 76, swing=0.15, players=[
        Lead((ELECTRIC_PIANO, VIBRAPHONE), 62), Backing(NYLON_GUITAR, "1-2-3-2-", 44), SLOW_BASS,
        Backing(WARM_PAD, "C---C---", 26)]),
    "shop-day": Track(SHOP, 116, swing=0.3, players=[
        Lead((CLARINET, VIBRAPHONE, FLUTE, CLARINET), 72), Backing(PIZZICATO, "..C...C.", 46),
        Backing(UPRIGHT_BASS, "B-..F-..", 76), Beat(HI_HAT, "..X..xX.", 26), Beat(HIGH_BLOCK, ".......x", 24)]),
    "shop-night": Track(SHOP, 84, swing=0.3, players=[
        Lead((VIBRAPHONE, JAZZ_GUITAR), 64), Backing(ELECTRIC_PIANO, "C--.C--.", 40), SLOW_BASS,
        Beat(SHAKER, "..x...x.", 22)]),
    "seaside-day": Track(SEASIDE, 132, bar_length=6, players=[
        Lead((ACCORDION, FLUTE, HARMONICA, ACCORDION), 64), Backing(NYLON_GUITAR, "..C-C-", 48),
        Backing(UPRIGHT_BASS, "B---..", 74), Beat(SHAKER, "..x.x.", 24)]),
    "seaside-night": Track(SEASIDE, 104, bar_length=6, players=[
        Lead((CELESTA, PIANO), 62), Backing(HARP, "123432", 44), Backing(CELLO, "B-----", 38)]),
    "teahouse-day": Track(TEAHOUSE, 84, players=[
        Lead((KALIMBA, FLUTE, KOTO, KALIMBA), 72), Backing(HARP, "1324.32.", 48), SLOW_BASS,
        Beat(LOW_BLOCK, "......x.", 22)]),
    "teahouse-night": Track(TEAHOUSE, 68, players=[
        Lead((PIANO, MUSIC_BOX), 58), Backing(HARP, "1-3-4-2-", 40), Backing(SLOW_STRINGS, "C---C---", 28),
        Backing(UPRIGHT_BASS, "B-------", 54)]),
    "dream": Track(DREAM, 104, swing=0.3, players=[
        Lead((CELESTA, CLARINET), 72), Backing(PIZZICATO, "..C...C.", 46), Backing(BASSOON, "B...F...", 62),
        Beat(CLAVES, "......x.", 22)]),
    "train": Track(TRAIN, 88, players=[
        Lead((HARMONICA, ELECTRIC_PIANO), 56), Backing(NYLON_GUITAR, "13231323", 46), SLOW_BASS,
        Beat(SHAKER, "Xx..Xx..", 26)]),
    "tape-lanterns": Track(LANTERNS, 108, bar_length=6, players=[
        Lead((MUSIC_BOX, GLOCKENSPIEL, MUSIC_BOX, CELESTA), 70), Backing(HARP, "1-3-4-", 50),
        Backing(PIZZICATO, "B.....", 58), Backing(SLOW_STRINGS, "C-----", 28)]),
    "tape-rockpool": Track(ROCKPOOL, 126, players=[
        Lead((STEEL_DRUM, FLUTE), 68), Backing(NYLON_GUITAR, "C-.C-.C.", 50), Backing(UPRIGHT_BASS, "B--FF--B", 72),
        Beat(SHAKER, "XxxxXxxx", 22), Beat(RIM, "x..x..x.", 34)]),
    "tape-last-train": Track(LAST_TRAIN, 72, swing=0.2, players=[
        Lead((PIANO,), 66), Backing(ELECTRIC_PIANO, "C---.C--", 38), SLOW_BASS, Beat(KICK, "x....x..", 34),
        Beat(RIM, "..x...x.", 26)]),
}

# An effect is an instrument and a phrase whose eighths last a fiftieth of a second, and how loud its peak is.
EFFECTS = {
    "step": (WOODBLOCK, "G5/3", 0.25),
    "cover": (HARP, "F4 A4 C5 F5 A5/12", 0.5),
    "place": (MARIMBA, "C4/3 G4/8", 0.6),
    "click": (WOODBLOCK, "C5/3", 0.35),
    "puff": (KALIMBA, "A5 F5 C5 F4/8", 0.5),
    "tape-in": (WOODBLOCK, "C4/5 G3/3 C5/4", 0.5),
    "tape-open": (WOODBLOCK, "G3/3 E4/4", 0.45),
    "tape-close": (WOODBLOCK, "E4/3 G3/4", 0.45),
    "bite": (GLOCKENSPIEL, "G5/4 C6/4 G5/4 C6/12", 0.7),
    "pull": (MARIMBA, "C4 E4 G4 C5 E5 G5 C6/10", 0.6),
    "recast": (OCARINA, "C6/3 A5/3 F5/3 r/4 F4/4", 0.4),
    "bag-open": (PIZZICATO, "F4/3 C5/8", 0.4),
    "bag-close": (PIZZICATO, "C5/3 F4/8", 0.4),
}
