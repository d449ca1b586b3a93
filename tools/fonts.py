#!/usr/bin/env python3
"""Cuts the game's fonts in assets/fonts down to the letters that its texts use. tools/fonts.sh runs it."""
import json
import unicodedata
import sys
from pathlib import Path

from fontTools import subset
from fontTools.ttLib import TTCollection

ROOT = Path(__file__).resolve().parent.parent
FONTS = ROOT / "assets" / "fonts"

# The faces of the full collections, by the number that each has in them, and the names they ship under.
FACES = {0: "jp", 1: "kr", 2: "sc", 3: "tc"}
WEIGHTS = ["Regular", "Bold"]

# Without hinting (the game draws without it) and without the tables that only shaping or vertical text read: the game
# places each letter by its advance alone. The outlines and the horizontal metrics stay as they are.
OPTIONS = [
    "--no-hinting",
    "--layout-features=",
    "--drop-tables+=GSUB,GPOS,GDEF,BASE,JSTF,VORG,vhea,vmtx,DSIG",
    "--name-IDs=*",
    "--name-languages=*",
    "--notdef-outline",
]


def letters():
    """Every letter that a data file holds, and every one in the code, where the labels that are fixed in one language are;
    with the printable ASCII range for the digits and the signs that numbers and rich text use."""
    found = {chr(code) for code in range(0x20, 0x7F)}

    def gather(value):
        if isinstance(value, str):
            found.update(value)
        elif isinstance(value, list):
            for item in value:
                gather(item)
        elif isinstance(value, dict):
            for key, item in value.items():
                found.update(key)
                gather(item)

    for path in sorted((ROOT / "assets" / "data").glob("*.json")):
        gather(json.loads(path.read_text(encoding="utf-8")))
    for path in sorted((ROOT / "src").rglob("*.cs")):
        found.update(path.read_text(encoding="utf-8"))
    # Control letters are never drawn; spaces such as the ideographic one are.
    return "".join(sorted(letter for letter in found if not unicodedata.category(letter).startswith("C")))


def license_text(license_file):
    """The license of the fonts: the whole file, or, from a Debian package's copyright file, the text of its SIL-1.1
    paragraph, which follows the copyright notice that the fonts carry."""
    text = license_file.read_text(encoding="utf-8")
    lines = text.splitlines() + [""]
    start = next((i for i, line in enumerate(lines) if line == "License: SIL-1.1" and lines[i + 1].startswith(" ")), None)
    if start is None:
        return text
    end = next(i for i in range(start + 1, len(lines)) if not lines[i].startswith(" "))
    return "".join("\n" if line == " ." else line[1:] + "\n" for line in lines[start + 1 : end])


def cut(collection, number, text, target):
    options = subset.Options()
    options.parse_opts(OPTIONS)
    options.font_number = number
    font = subset.load_font(str(collection), options, dontLoadGlyphNames=True)
    # The game never sends a variation selector, so the table of variation sequences goes, and with it the glyphs that
    # only a sequence reaches (some hundreds of Japanese forms). Every letter keeps the glyph of its plain mapping.
    cmap = font["cmap"]
    cmap.tables = [table for table in cmap.tables if table.format != 14]
    subsetter = subset.Subsetter(options)
    subsetter.populate(text=text)
    subsetter.subset(font)
    subset.save_font(font, str(target), options)
    font.close()


def main(full_fonts, license_file):
    text = letters()
    FONTS.mkdir(parents=True, exist_ok=True)
    for old in FONTS.glob("*.otf"):
        old.unlink()
    notice = None
    for weight in WEIGHTS:
        collection = full_fonts / f"NotoSansCJK-{weight}.ttc"
        for number, region in FACES.items():
            target = FONTS / f"NotoSansCJK{region}-{weight}.otf"
            cut(collection, number, text, target)
            print(f"{target.relative_to(ROOT)}: {target.stat().st_size:,} bytes")
        notice = notice or TTCollection(collection, lazy=True).fonts[0]["name"].getDebugName(0)
    (FONTS / "OFL.txt").write_text(
        "The fonts in this folder are Noto Sans CJK, cut down to the letters that the game uses.\n"
        f"{notice}\n\n{license_text(license_file)}",
        encoding="utf-8",
    )
    print(f"{len(text)} letters")


if __name__ == "__main__":
    main(Path(sys.argv[1]), Path(sys.argv[2]))
