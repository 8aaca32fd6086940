"""Turns written music into notes. Time is counted in eighths."""
import re
from dataclasses import dataclass

STEPS = {"C": 0, "D": 2, "E": 4, "F": 5, "G": 7, "A": 9, "B": 11}
ACCIDENTALS = {"": 0, "#": 1, "b": -1}
CHORDS = {
    "": (0, 4, 7), "m": (0, 3, 7), "7": (0, 4, 7, 10), "m7": (0, 3, 7, 10), "maj7": (0, 4, 7, 11),
    "6": (0, 4, 7, 9), "sus": (0, 5, 7), "add9": (0, 4, 7, 14),
}
LOWEST_BASS = 36
LOWEST_CHORD_TONE = 53

# General MIDI programs.
PIANO, ELECTRIC_PIANO, CELESTA, GLOCKENSPIEL, MUSIC_BOX, VIBRAPHONE, MARIMBA = 0, 4, 8, 9, 10, 11, 12
ACCORDION, HARMONICA, NYLON_GUITAR, JAZZ_GUITAR, UPRIGHT_BASS, CELLO, PIZZICATO, HARP = 21, 22, 24, 26, 32, 42, 45, 46
SLOW_STRINGS, BASSOON, CLARINET, FLUTE, OCARINA, WARM_PAD, KOTO, KALIMBA = 49, 70, 71, 73, 79, 89, 107, 108
STEEL_DRUM, WOODBLOCK = 114, 115
DRUMS = -1


@dataclass
class Note:
    instrument: int
    pitch: int
    start: float
    length: float
    velocity: int


@dataclass
class Section:
    """Bars are divided by |. A melody note is like F#5/3: three eighths long, or two without a number; r rests."""
    chords: str
    melody: str


@dataclass
class Lead:
    """Plays the melody; each section of the form takes the next instrument."""
    instruments: tuple
    velocity: int = 78
    octave: int = 0

    def play(self, section, index, bar_length):
        instrument = self.instruments[index % len(self.instruments)]
        for number, bar in enumerate(section.melody.split("|")):
            notes = list(phrase(bar))
            if sum(length for _, _, length in notes) != bar_length:
                raise ValueError(f"This bar is not {bar_length} eighths long: {bar}")
            for pitch, start, length in notes:
                if pitch is not None:
                    yield Note(instrument, pitch + 12 * self.octave, number * bar_length + start, length * 0.94,
                               self.velocity + (6 if start == 0 else 0))


@dataclass
class Backing:
    """A figure, one sign an eighth: B root, F fifth, C chord, 1 to 5 its tones upward, - holds on, . rests."""
    instrument: int
    figure: str
    velocity: int = 52

    def play(self, section, _, bar_length):
        for number, bar in enumerate(section.chords.split("|")):
            chords = bar.split()
            for strike in re.finditer(r"[^.-]-*", self.figure):
                chord = chords[strike.start() * len(chords) // bar_length]
                for i, pitch in enumerate(voice(chord, strike[0][0])):
                    strum = 0.04 * i
                    yield Note(self.instrument, pitch, number * bar_length + strike.start() + strum,
                               len(strike[0]) * 0.95, self.velocity)


@dataclass
class Beat:
    """One drum, one sign an eighth: X accented, x soft, . rests."""
    drum: int
    figure: str
    velocity: int = 40

    def play(self, section, _, bar_length):
        for number in range(section.chords.count("|") + 1):
            for strike in re.finditer("[Xx]", self.figure):
                yield Note(DRUMS, self.drum, number * bar_length + strike.start(), 0.5,
                           self.velocity + (12 if strike[0] == "X" else 0))


@dataclass
class Track:
    form: list
    tempo: int
    players: list
    bar_length: int = 8
    swing: float = 0

    @property
    def bars(self):
        return sum(section.chords.count("|") + 1 for section in self.form)

    def notes(self):
        begins = 0
        for index, section in enumerate(self.form):
            for player in self.players:
                for note in player.play(section, index, self.bar_length):
                    late = self.swing if int(note.start) % 2 else 0
                    yield Note(note.instrument, note.pitch, begins + note.start + late, note.length - late, note.velocity)
            begins += (section.chords.count("|") + 1) * self.bar_length


def pitch_class(name):
    letter, accidental, rest = re.fullmatch(r"([A-G])([#b]?)(.*)", name).groups()
    return STEPS[letter] + ACCIDENTALS[accidental], rest


def phrase(text):
    """Yields the pitch (None for a rest), start and length of each written note."""
    start = 0
    for word in text.split():
        name, _, written = word.partition("/")
        length = float(written or 2)
        if name == "r":
            yield None, start, length
        else:
            step, octave = pitch_class(name)
            yield step + 12 * (int(octave) + 1), start, length
        start += length


def voice(chord, sign):
    """The pitches that a sign of a figure stands for. Chords keep to one octave, so that they move by small steps."""
    root, quality = pitch_class(chord)
    if sign in "BF":
        return [LOWEST_BASS + (root + (7 if sign == "F" else 0)) % 12]
    tones = sorted(LOWEST_CHORD_TONE + (root + step - LOWEST_CHORD_TONE) % 12 for step in CHORDS[quality])
    if sign == "C":
        return tones
    octave, index = divmod(int(sign) - 1, len(tones))
    return [tones[index] + 12 * octave]
