"""Draws the money glyph 円 into the number strips that end a price with it (assets/packs/num/img).

A price in picture digits is written with a letter after it: "p" in the small yellow digits of the PR
list and the lots' prices, "q" in the large digits of the PR detail and the tool list's fees. Those
letters' cells are the unit the player pays in, so they draw 円, in each strip's own colours, and a strip
that has no cell there yet is widened to take it. Run digits.py first when the digits change: this script
keeps the other cells and rewrites only the unit's.
"""
import os

from digits import _draw, _keys
from pixart import ROOT

# 円 in one-pixel strokes: the box's top, a centre stroke down to the cross bar, two legs, the right one
# hooking in at the foot.
SHAPE_6X8 = [
    "######",
    "#.##.#",
    "#.##.#",
    "######",
    "#....#",
    "#....#",
    "#...##",
    "#...##",
]

# The large digits' 円, as heavy as the digits' strokes (drawn at 40 % they keep a pixel), its grid drawn two
# pixels a grid pixel so that the box keeps its openings inside the ring.
SHAPE_LARGE = [
    "############",
    "############",
    "##...##...##",
    "##...##...##",
    "############",
    "############",
    "##........##",
    "##........##",
    "##........##",
    "##........##",
    "##......####",
    "##.......###",
]

# (strip, cell width, cell height, cell of the unit)
STRIPS = [
    ("num_8x10_w", 8, 10, 13),
    ("num_8x10_y", 8, 10, 13),
    ("num_8x10_r", 8, 10, 13),
    ("num_10x10_w", 10, 10, 14),
    ("num_10x10_r", 10, 10, 14),
    ("num_30x30_b", 30, 30, 13),
    ("num_30x30_r", 30, 30, 13),
    ("num_30x30_w", 30, 30, 13),
    ("num_30x30_y", 30, 30, 13),
]


def _mask(cell_w, cell_h):
    shape, scale = (SHAPE_LARGE, 2) if cell_w >= 24 else (SHAPE_6X8, 1)
    sw, sh = len(shape[0]) * scale, len(shape) * scale
    left, top = (cell_w - sw) // 2, (cell_h - sh) // 2
    mask = [[False] * cell_w for _ in range(cell_h)]
    for y in range(sh):
        for x in range(sw):
            if shape[y // scale][x // scale] == "#":
                mask[top + y][left + x] = True
    return mask, 1


def draw(name, cell_w, cell_h, cell):
    path = os.path.join(ROOT, "assets", "packs", "num", "img", name + ".pix")
    with open(path, encoding="utf-8") as f:
        lines = f.read().split("\n")
    head = [l for l in lines if l.startswith("#")]
    rows = [l for l in lines if l and not l.startswith("#")]
    ring, stroke, edge, top_edge = _keys(rows)
    width = max(len(rows[0]), (cell + 1) * cell_w)
    out = [list(r.ljust(width, ".")) for r in rows]
    mask, ring_width = _mask(cell_w, cell_h)
    drawn = _draw(mask, cell_w, cell_h, ring, stroke, edge, top_edge, ring_width)
    for y in range(cell_h):
        out[y][cell * cell_w:(cell + 1) * cell_w] = drawn[y]
    note = "# cell %d: the unit 円 a price ends with (tools/Art/yen_glyph_art.py)" % cell
    head = [h for h in head if "the unit 円" not in h] + [note]
    with open(path, "w", encoding="utf-8") as f:
        f.write("\n".join(head + ["".join(r) for r in out]) + "\n")


def main():
    for strip in STRIPS:
        draw(*strip)


if __name__ == "__main__":
    main()
