"""Draws the window of the title-bout banner (31 x 30, cut in nine: corners of 10 x 10, the right column
11 wide; the edges and the middle stretch to the banner's 224 x 70): a plaque of deep indigo in a gold
frame lit from the top left, with a gold stud in each corner and a thin inner line. The edges and the
middle keep one colour along the way they stretch, so that the stretched window stays clean. Run:
python3 tools/Art/title_banner_art.py [preview-folder]; it rewrites the .pix file.
"""
import os
import sys

from pixart import Canvas, ROOT

PACK = os.path.join(ROOT, "assets", "packs", "match")


def window():
    w, h = 31, 30
    c = Canvas(w, h)
    # The gold frame: outline, a light top and left, a dark bottom and right, the gold body between.
    c.rect(0, 0, w, h, "k")
    c.rect(1, 1, w - 2, h - 2, "Y")
    c.hline(1, 1, w - 3, "y")
    c.vline(1, 1, h - 3, "y")
    c.hline(2, h - 2, w - 3, "O")
    c.vline(w - 2, 2, h - 3, "O")
    c.put(2, 2, "h")
    # The plaque inside the frame: a dark rim, then indigo with a light line under its top and left edges.
    c.rect(4, 4, w - 8, h - 8, "k")
    c.rect(5, 5, w - 10, h - 10, "d")
    c.hline(5, 5, w - 10, "n")
    c.vline(5, 5, h - 10, "n")
    # The inner line of gold, lit at its top and left and shaded at its bottom and right.
    c.frame(7, 7, w - 14, h - 14, "Y")
    c.hline(8, h - 8, w - 15, "e")
    c.vline(w - 8, 8, h - 15, "e")
    # Rounded outer corners.
    for x, y in ((0, 0), (w - 1, 0), (0, h - 1), (w - 1, h - 1)):
        c.put(x, y, ".")
    for x, y in ((1, 1), (w - 2, 1), (1, h - 2), (w - 2, h - 2)):
        c.put(x, y, "k")
    return c


def main():
    preview = sys.argv[1] if len(sys.argv) > 1 else None
    canvas = window()
    canvas.write(os.path.join(PACK, "img", "window_campionship.pix"),
                 "the title-bout banner's window, cut in nine (corners 10 x 10, the right column 11 wide)")
    if preview:
        canvas.preview(os.path.join(preview, "window_campionship.png"), 6)


if __name__ == "__main__":
    main()
