"""Draws the two backgrounds of the champion-belt celebration. The hall fills the whole game view and the
crowd band stands along its bottom, the band's lowest 64 pixels below the view's edge. Both are 400 x 400
and shown 240 wide, so they are drawn on a grid of 80 x 80 cells, five pixels a cell: a cell lands on three
whole game pixels across. Light comes from the top left, as everywhere in the game. Run:
python3 tools/Art/belt_hall_art.py [preview-folder]; it rewrites the two .pix files.
"""
import os
import random
import sys

from pixart import Canvas, ROOT

EVENT = os.path.join(ROOT, "assets", "packs", "event_game", "img")

CELLS, CELL = 80, 5
# The band's rows of cells that stand in the view: its bottom 64 pixels lie below the edge.
BAND_SHOWN = (400 - 64) // CELL


def hall():
    """A dark hall lit for the crowning: the ceiling dark, the walls brighter further down, two spotlight
    beams from the top left and right crossing over the ring, a garland of pennants and falling confetti."""
    c = Canvas(CELLS, CELLS)
    for y in range(CELLS):
        for x in range(CELLS):
            # Steps of the wall's shade, dithered where two meet.
            band = y + (2 if (x + y) % 2 == 0 else 0)
            key = "d" if band < 28 else "n" if band < 58 else "s"
            c.put(x, y, key)
    # Two beams, the left one brighter (the light's side).
    for y in range(8, CELLS):
        spread = 3 + y // 5
        for side, centre_at, core, edge in ((0, 6 + y * 0.55, "l", "b"), (1, 73 - y * 0.55, "b", "n")):
            cx = int(centre_at)
            for x in range(cx - spread, cx + spread + 1):
                d = abs(x - cx)
                if d < spread // 2:
                    c.put(x, y, core if (x + y) % 3 else edge)
                elif (x + y) % 2 == 0:
                    c.put(x, y, edge)
    # The lamps in the corners.
    for lx in (4, 72):
        c.rect(lx, 2, 5, 4, "g")
        c.rect(lx + 1, 5, 3, 2, "h")
        c.frame(lx, 2, 5, 4, "k")
    # The garland: a cord sagging across the top, pennants hanging from it.
    colours = "ryuLP"
    for x in range(CELLS):
        sag = 10 + int(4 * (1 - ((x - 40) / 40.0) ** 2))
        c.put(x, sag, "m")
        if x % 5 == 0:
            key = colours[(x // 5) % len(colours)]
            for dy in range(1, 5):
                c.hline(x + dy // 2 - 1, sag + dy, 5 - dy, key)
    rnd = random.Random(17)
    for _ in range(90):
        x, y = rnd.randrange(CELLS), rnd.randrange(16, CELLS)
        c.put(x, y, rnd.choice("ryuPLh"))
    return c


def crowd():
    """The crowd along the bottom: the heads and raised arms of the seated rows, a rail before them and the
    ring's apron in front; empty above, so the hall shows through."""
    c = Canvas(CELLS, CELLS)
    rnd = random.Random(5)
    top = 44
    # Three rows of spectators, the nearer row larger and lighter.
    for row, (y0, size, body, head) in enumerate(((top, 2, "d", "q"), (top + 5, 3, "n", "c"), (top + 10, 3, "s", "c"))):
        c.rect(0, y0 + size, CELLS, 12, body)
        x = rnd.randrange(2)
        while x < CELLS:
            h = size
            c.rect(x, y0, h, h, head)
            c.put(x, y0, "E")
            c.put(x + h - 1, y0 + h - 1, "q")
            if rnd.random() < 0.3:
                # An arm raised in cheer, a flag or a towel at its end.
                arm = x + h
                c.vline(arm, y0 - 3, 3 + h, head)
                c.rect(arm, y0 - 5, 2, 2, rnd.choice("ryuL"))
            x += h + 1 + rnd.randrange(2)
        c.hline(0, y0 + size, CELLS, "k")
    rail = top + 17
    c.rect(0, rail, CELLS, 2, "m")
    c.hline(0, rail, CELLS, "h")
    c.hline(0, rail + 2, CELLS, "k")
    for x in range(0, CELLS, 8):
        c.vline(x, rail - 2, 4, "g")
    apron = rail + 3
    c.rect(0, apron, CELLS, CELLS - apron, "R")
    c.hline(0, apron, CELLS, "r")
    for x in range(2, CELLS, 10):
        c.rect(x, apron + 2, 6, 2, "w")
    return c


def enlarge(cells):
    c = Canvas(CELLS * CELL, CELLS * CELL)
    for y in range(CELLS):
        for x in range(CELLS):
            key = cells.get(x, y)
            if key != ".":
                c.rect(x * CELL, y * CELL, CELL, CELL, key)
    return c


def main():
    preview = sys.argv[1] if len(sys.argv) > 1 else None
    enlarge(hall()).write(os.path.join(EVENT, "event_win00.pix"),
                          "the belt celebration's hall: beams, pennants and confetti, five pixels a cell, shown 240 wide")
    enlarge(crowd()).write(os.path.join(EVENT, "event_win01.pix"),
                           "the belt celebration's crowd band along the bottom, five pixels a cell, shown 240 wide")
    if preview:
        os.makedirs(preview, exist_ok=True)
        hall().preview(os.path.join(preview, "event_win00.png"), 4)
        crowd().preview(os.path.join(preview, "event_win01.png"), 4)


if __name__ == "__main__":
    main()
