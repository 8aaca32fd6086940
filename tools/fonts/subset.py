#!/usr/bin/python3
"""Rebuilds the fonts in content/fonts from their npm packages. Needs npm and Debian's python3-fonttools."""

import shutil
import subprocess
import tarfile
import tempfile
from concurrent.futures import ProcessPoolExecutor
from pathlib import Path

from fontTools import subset

FONTS = Path(__file__).resolve().parents[2] / "content" / "fonts"


def encoded(codec, first, last):
    """The characters in a range of a two-byte national encoding; these standards put the common ones first."""
    texts = (code.to_bytes(2, "big").decode(codec, "replace") for code in range(first, last + 1))
    return {ord(text) for text in texts if len(text) == 1 and text != "\ufffd"}


PUNCTUATION = {*range(0x3000, 0x3040), *range(0xFF01, 0xFF66)}

# Package, file in it, our name for it, and the characters to keep (None keeps the file as it is).
SOURCES = [
    ("nunito", "Nunito_700Bold", "Nunito-Bold", None),
    ("nunito", "Nunito_800ExtraBold", "Nunito-ExtraBold", None),
    ("mali", "Mali_700Bold", "Mali-Bold", None),
    ("m-plus-rounded-1c", "MPLUSRounded1c_700Bold", "MPlusRounded-Bold",
     PUNCTUATION | set(range(0x2190, 0x2800)) | encoded("euc_jp", 0xA1A1, 0xCFD3)),
    ("noto-sans-sc", "NotoSansSC_700Bold", "NotoSansSC-Bold", PUNCTUATION | encoded("gb2312", 0xA1A1, 0xF7FE)),
    ("noto-sans-tc", "NotoSansTC_700Bold", "NotoSansTC-Bold", PUNCTUATION | encoded("big5", 0xA140, 0xC67E)),
    ("noto-sans-kr", "NotoSansKR_700Bold", "NotoSansKR-Bold",
     set(range(0x3131, 0x318F)) | encoded("euc_kr", 0xB0A1, 0xC8FE)),
]


def build(source):
    package, file, name, characters = source
    with tempfile.TemporaryDirectory() as folder:
        subprocess.run(["npm", "pack", "--silent", f"@expo-google-fonts/{package}"], cwd=folder, check=True)
        with tarfile.open(next(Path(folder).glob("*.tgz"))) as archive:
            archive.extractall(folder, [m for m in archive if m.name.endswith((f"/{file}.ttf", "/LICENSE_FONT"))])
        original = next(Path(folder).rglob(f"{file}.ttf"))
        shutil.copyfile(next(Path(folder).rglob("LICENSE_FONT")), FONTS / "licences" / f"{package}.txt")
        target = FONTS / f"{name}.ttf"
        if characters is None:
            shutil.copyfile(original, target)
        else:
            unicodes = ",".join(f"{character:x}" for character in sorted(characters))
            subset.main([str(original), f"--unicodes={unicodes}", "--no-hinting", "--name-IDs=*",
                         "--layout-features=kern,ccmp,mark", f"--output-file={target}"])


if __name__ == "__main__":
    (FONTS / "licences").mkdir(exist_ok=True)
    with ProcessPoolExecutor() as pool:
        list(pool.map(build, SOURCES))
