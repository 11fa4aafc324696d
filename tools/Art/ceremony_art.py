"""Draws the light of the belt ceremony: a burst of rays about the champion, added onto the scene behind him
while the belt comes down. The ring scene shows it at two fifths of its 400 x 400 pixels, so it is drawn on
a grid of 80 x 80 cells, five pixels a cell: each cell then lands on two whole game pixels, as crisp as the
rest of the hall. The burst's middle stands where the champion stands in the scene. Run:
python3 tools/Art/ceremony_art.py [preview-folder]; it rewrites the .pix file.
"""
import math
import os
import sys

from pixart import Canvas, ROOT

EVENT = os.path.join(ROOT, "assets", "packs", "event_game", "img")

CELLS, CELL = 80, 5
MIDDLE = (40, 46)           # the champion's middle, in cells
RAYS = 16


def burst():
    """The rays in cells: long and short ones in turn, orange near the middle, gold further out and thinning
    to a dither at their ends; a ring of light about a faint middle and a few glints between rays. Added onto
    a lit mat, warm middle tones read as light where yellows would burn to white."""
    c = Canvas(CELLS, CELLS)
    mx, my = MIDDLE
    for y in range(CELLS):
        for x in range(CELLS):
            dx, dy = x - mx + 0.5, y - my + 0.5
            r = math.hypot(dx, dy)
            turn = (math.atan2(dy, dx) / (2 * math.pi) * RAYS) % RAYS
            ray = int(turn)
            across = abs(turn - ray - 0.5)
            reach = 38 if ray % 2 == 0 else 26
            # A ray narrows towards its end.
            width = 0.40 - 0.22 * r / reach
            if r < 9:
                c.put(x, y, "A")
            elif r < 11:
                c.put(x, y, "y")
            elif across < width and r < reach:
                if r < 18:
                    key = "o"
                elif r < reach - 8:
                    key = "Y"
                else:
                    key = "O" if (x + y) % 2 == 0 else None
                c.put(x, y, key)
    for gx, gy in ((14, 20), (66, 24), (22, 66), (60, 70), (40, 10)):
        c.pattern(gx - 2, gy - 2, ["..h..", "..y..", "hyhyh", "..y..", "..h.."])
    return c


def ceremony_light():
    cells = burst()
    c = Canvas(CELLS * CELL, CELLS * CELL)
    for y in range(CELLS):
        for x in range(CELLS):
            key = cells.get(x, y)
            if key != ".":
                c.rect(x * CELL, y * CELL, CELL, CELL, key)
    return c


def main():
    preview = sys.argv[1] if len(sys.argv) > 1 else None
    c = ceremony_light()
    c.write(os.path.join(EVENT, "event_win02.pix"),
            "the belt ceremony's light: a burst of rays about the champion, five pixels a cell, shown at two fifths")
    if preview:
        os.makedirs(preview, exist_ok=True)
        burst().preview(os.path.join(preview, "event_win02.png"), 4)


if __name__ == "__main__":
    main()
