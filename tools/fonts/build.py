#!/usr/bin/env python3
"""Cuts the committed fonts from their npm packages. Needs npm and fontTools (Debian: fonttools).

Run it after adding a name to Data/Fonts/Symbols.txt, or when a text uses a character that no font holds:
whatever occurs in the JSON files under Data is kept as well.
"""
import json
import pathlib
import subprocess
import tarfile
import tempfile

from fontTools import subset
from fontTools.fontBuilder import FontBuilder
from fontTools.pens.cu2quPen import Cu2QuPen
from fontTools.pens.transformPen import TransformPen
from fontTools.pens.ttGlyphPen import TTGlyphPen
from fontTools.svgLib import SVGPath
from fontTools.ttLib import TTFont

DATA = pathlib.Path(__file__).resolve().parents[2] / "src/Quorvex.Content/Data"
FONTS = DATA / "Fonts"
FIRST_SYMBOL = 0xE000


def fetch(package, folder):
    name = subprocess.check_output(["npm", "pack", "--silent", package], cwd=folder, text=True).strip()
    target = folder / name.removesuffix(".tgz")
    with tarfile.open(folder / name) as archive:
        archive.extractall(target)
    return target / "package"


def rows(encoding, first, last):
    """The characters in some rows of a national character set, which lists the common ones first."""
    pairs = (bytes([row, cell]) for row in range(first, last + 1) for cell in range(0xA1, 0xFF))
    texts = (pair.decode(encoding, "ignore") for pair in pairs)
    return {ord(text) for text in texts if len(text) == 1}


def cut(package, source, name, characters):
    font = TTFont(package / source)
    options = subset.Options(layout_features=[], hinting=False, name_IDs=[0, 1, 2, 13, 14])
    options.drop_tables += ["GPOS", "GSUB", "GDEF", "BASE", "STAT", "vhea", "vmtx"]
    cutter = subset.Subsetter(options)
    cutter.populate(unicodes=characters)
    cutter.subset(font)
    font.save(FONTS / f"{name}.ttf")
    (FONTS / f"{name}.licence.txt").write_text((package / "LICENSE_FONT").read_text())
    return set(font.getBestCmap())


def symbol(body):
    pen = TTGlyphPen(None)
    svg = f'<svg xmlns="http://www.w3.org/2000/svg">{body}</svg>'
    SVGPath.fromstring(svg.encode()).draw(TransformPen(Cu2QuPen(pen, 1), (2, 0, 0, -2, 0, 1024)))
    return pen.glyph()


def symbols(package):
    icons = json.loads((package / "icons.json").read_text())["icons"]
    names = (FONTS / "Symbols.txt").read_text().split()
    glyphs = {".notdef": TTGlyphPen(None).glyph()} | {name: symbol(icons[name]["body"]) for name in names}
    builder = FontBuilder(1024)
    builder.setupGlyphOrder(list(glyphs))
    builder.setupCharacterMap({FIRST_SYMBOL + index: name for index, name in enumerate(names)})
    builder.setupGlyf(glyphs)
    builder.setupHorizontalMetrics({name: (1024, getattr(glyph, "xMin", 0)) for name, glyph in glyphs.items()})
    builder.setupHorizontalHeader(ascent=1024, descent=0)
    builder.setupNameTable({"familyName": "Quorvex Symbols", "styleName": "Regular"})
    builder.setupOS2()
    builder.setupPost(keepGlyphNames=False)
    builder.save(FONTS / "Symbols.ttf")


def main():
    used = {ord(character) for path in DATA.rglob("*.json") for character in path.read_text()}
    western = {*range(0x20, 0x180), *range(0x400, 0x460), *range(0x2010, 0x2040), 0x20AC, 0x2116, 0x2122, 0x2212, 0x221E}
    with tempfile.TemporaryDirectory() as temporary:
        folder = pathlib.Path(temporary)

        def face(package, source, name, characters):
            return cut(fetch(f"@expo-google-fonts/{package}", folder), source, name, characters)

        held = face("nunito@0.4.2", "900Black/Nunito_900Black.ttf", "Nunito", western | used)
        japanese = rows("euc_jp", 0xA1, 0xA5) | rows("euc_jp", 0xB0, 0xCF) | {0xFF5E}
        held |= face("m-plus-rounded-1c@0.4.4", "800ExtraBold/MPLUSRounded1c_800ExtraBold.ttf", "MPlusRounded", (japanese | used) - held)
        held |= face("noto-sans-sc@0.4.3", "900Black/NotoSansSC_900Black.ttf", "NotoSansSC", (rows("gb2312", 0xB0, 0xD7) | used) - held)
        face("noto-sans-kr@0.4.3", "900Black/NotoSansKR_900Black.ttf", "NotoSansKR", (rows("euc_kr", 0xB0, 0xC8) | used) - held)
        symbols(fetch("@iconify-json/game-icons@1.2.4", folder))


main()
