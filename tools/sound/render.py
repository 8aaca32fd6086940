#!/usr/bin/env python3
"""Renders scores.py into content/audio: all of it, or the tracks and effects named on the command line.

Needs Debian's fluidsynth, fluid-soundfont-gm and vorbis-tools.
"""
import math
import random
import struct
import subprocess
import sys
import tempfile
from array import array
from concurrent.futures import ProcessPoolExecutor
from pathlib import Path

from notation import DRUMS, Note, phrase
from scores import EFFECTS, TRACKS

SOUNDFONT = "/usr/share/sounds/sf2/FluidR3_GM.sf2"
AUDIO = Path(__file__).resolve().parents[2] / "content" / "audio"
RATE = 44100
CHANNELS = 2
MUSIC_RMS = 0.07
HIGHEST_PEAK = 0.8
TAIL_SECONDS = 4
EFFECT_EIGHTH = 0.02
EFFECT_SECONDS = 0.9
DRUM_CHANNEL = 9
PANS = (64, 76, 52, 70, 46, 82, 58, 64, 64, 72)


def midi(notes, eighth, seconds):
    """A MIDI file whose tick is a millisecond."""
    instruments = sorted({note.instrument for note in notes} - {DRUMS})
    channels = {instrument: channel for channel, instrument in enumerate(instruments)} | {DRUMS: DRUM_CHANNEL}
    events = [(0, bytes([0xC0 | channels[instrument], instrument])) for instrument in instruments]
    events += [(0, bytes([0xB0 | channel, control, value]))
               for channel in channels.values() for control, value in ((10, PANS[channel]), (91, 56))]
    touch = random.Random(1)
    for note in notes:
        channel, velocity = channels[note.instrument], note.velocity + touch.randint(-5, 5)
        events.append((round(note.start * eighth * 1000), bytes([0x90 | channel, note.pitch, velocity])))
        events.append((round((note.start + note.length) * eighth * 1000), bytes([0x80 | channel, note.pitch, 0])))
    events.append((round(seconds * 1000), b"\xff\x2f\x00"))

    body, before = bytearray(), 0
    for time, message in sorted(events, key=lambda event: event[0]):
        delta, before = time - before, time
        body += bytes([0x80 | delta >> 14, 0x80 | delta >> 7 & 0x7F, delta & 0x7F]) + message
    return b"MThd" + struct.pack(">IHHH", 6, 0, 1, 500) + b"MTrk" + struct.pack(">I", len(body)) + body


def synthesise(notes, eighth, seconds):
    with tempfile.TemporaryDirectory() as folder:
        score, sound = Path(folder, "score.mid"), Path(folder, "sound.raw")
        score.write_bytes(midi(notes, eighth, seconds))
        subprocess.run(["fluidsynth", "-niq", "-C0", "-r", str(RATE), "-O", "float", "-T", "raw", "-F", sound,
                        "-o", "synth.reverb.room-size=0.55", SOUNDFONT, score], check=True, stdout=subprocess.DEVNULL)
        return array("f", sound.read_bytes())


def encode(samples, gain, name):
    path = AUDIO / f"{name}.ogg"
    path.parent.mkdir(parents=True, exist_ok=True)
    pcm = array("h", (round(sample * gain * 32767) for sample in samples))
    subprocess.run(["oggenc", "-Q", "-r", "-q", "2", "--serial", "1", "-o", path, "-"], input=pcm.tobytes(), check=True)


def render_track(name):
    track = TRACKS[name]
    bar_frames = round(track.bar_length * 30 / track.tempo * RATE)
    length = track.bars * bar_frames * CHANNELS
    eighth = bar_frames / RATE / track.bar_length
    samples = synthesise(list(track.notes()), eighth, length / CHANNELS / RATE + TAIL_SECONDS)

    # What still rings at the end is laid over the beginning, so that the loop has no seam.
    loop = samples[:length]
    for i, sample in enumerate(samples[length:]):
        loop[i] += sample
    rms, peak = math.sqrt(sum(sample * sample for sample in loop) / length), max(map(abs, loop))
    gain = min(MUSIC_RMS / rms, HIGHEST_PEAK / peak)
    encode(loop, gain, f"music/{name}")
    return f"{name}: sampleBars {bar_frames}, rms {rms * gain:.3f}, peak {peak * gain:.2f}"


def render_effect(name):
    instrument, written, peak = EFFECTS[name]
    notes = [Note(instrument, pitch, start, length, 96) for pitch, start, length in phrase(written) if pitch]
    length = round(EFFECT_SECONDS * RATE) * CHANNELS
    samples = synthesise(notes, EFFECT_EIGHTH, 2 * EFFECT_SECONDS)[:length]
    faded = [sample * min(1, 3 * (1 - i / length)) for i, sample in enumerate(samples)]
    encode(faded, peak / max(map(abs, faded)), f"sfx/{name}")
    return name


def render(name):
    return render_track(name) if name in TRACKS else render_effect(name)


if __name__ == "__main__":
    with ProcessPoolExecutor() as pool:
        print(*pool.map(render, sys.argv[1:] or [*TRACKS, *EFFECTS]), sep="\n")
