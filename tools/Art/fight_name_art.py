"""Draws the technique caption's plate (48 x 16, two cells stacked in one 48 x 32 picture): the red
corner's plate in the top cell, the blue corner's below. The white name stands in the band's upper ten
rows; the band points left, towards the boxer it names (a boxer facing right has it mirrored, so it
still points at him). Light comes from the top left. Run: python3 tools/Art/fight_name_art.py
[preview-folder]; it rewrites the .pix file.
"""
import os
import sys

from pixart import Canvas, ROOT

PACK = os.path.join(ROOT, "assets", "packs", "match")


def plate(c, top, light, mid, dark):
    """One plate in the cell whose top row is `top`: a band with a pointed left end and a thin shadow."""
    band_top, band_h = top + 0, 11
    left = 4
    # The shadow under the band, one row and one column down-right.
    c.rect(left + 1, band_top + band_h, 48 - left - 1, 1, "t")
    # The band's body and its outline.
    c.rect(left, band_top, 48 - left, band_h, "k")
    c.rect(left + 1, band_top + 1, 48 - left - 2, band_h - 2, mid)
    c.hline(left + 1, band_top + 1, 48 - left - 2, light)
    c.hline(left + 1, band_top + band_h - 2, 48 - left - 2, dark)
    # The pointed end: rows narrow towards the middle row at x 0.
    mid_y = band_top + band_h // 2
    for y in range(band_top, band_top + band_h):
        reach = abs(y - mid_y)
        x0 = reach * left // (band_h // 2) if band_h // 2 else 0
        for x in range(0, left + 1):
            if x < x0:
                c.put(x, y, ".")
            elif x == x0:
                c.put(x, y, "k")
            else:
                key = light if y == band_top + 1 else dark if y == band_top + band_h - 2 else mid
                c.put(x, y, key)
    # A gold stripe at the far end, where the name's plate is fastened.
    c.vline(46, band_top + 1, band_h - 2, "Y")
    c.vline(45, band_top + 2, band_h - 4, "y")
    # A tick under the point, leaning towards the boxer.
    c.pattern(left, band_top + band_h, ["k.", "kk", ".k"])


def main():
    c = Canvas(48, 32)
    plate(c, 0, "o", "r", "R")
    plate(c, 16, "l", "b", "n")
    c.write(os.path.join(PACK, "img", "fight_name.pix"),
            "technique caption plate, 48 x 16 per corner: red above, blue below")
    if len(sys.argv) > 1:
        os.makedirs(sys.argv[1], exist_ok=True)
        c.preview(os.path.join(sys.argv[1], "fight_name.png"), scale=8)


if __name__ == "__main__":
    main()
