"""Draws the main menu's command icons (publicity, outdoor facilities, items, and a spare star) as one
strip of 34 x 34 cells. Run: python3 tools/Art/menu_art.py [preview-folder]; it rewrites the .pix file.
"""
import os
import sys

from pixart import Canvas, ROOT

GAME = os.path.join(ROOT, "assets", "packs", "game", "img")
CELL = 34


def megaphone(c, ox):
    """Publicity: a megaphone pointing right with three sound arcs."""
    # The horn widens from the mouthpiece at the left to the bell at the right.
    for i in range(14):
        half = 3 + i * 7 // 13
        x = ox + 6 + i
        c.vline(x, 17 - half, 2 * half + 1, "o")
        c.put(x, 17 - half, "k")
        c.put(x, 17 + half, "k")
        c.put(x, 17 - half + 1, "y")
        c.put(x, 17 + half - 1, "O")
    c.rect(ox + 20, 7, 2, 21, "W")
    c.vline(ox + 22, 7, 21, "k")
    c.vline(ox + 19, 7, 21, "k")
    c.hline(ox + 20, 6, 2, "k")
    c.hline(ox + 20, 28, 2, "k")
    c.bevel(ox + 3, 14, 4, 7, "s", "g", "d")
    # The grip under the horn.
    c.bevel(ox + 9, 21, 4, 7, "R", "r", "E")
    for r, key in ((3, "h"), (5, "w"), (7, "W")):
        for dy in range(-r, r + 1):
            dx = int((r * r - dy * dy) ** 0.5)
            c.put(ox + 24 + dx, 17 + dy, key)


def bench(c, ox):
    """Outdoor facilities: a street tree beside a bench on the pavement."""
    c.rect(ox + 2, 28, 30, 3, "m")
    c.hline(ox + 2, 28, 30, "h")
    c.hline(ox + 2, 31, 30, "k")
    # Tree: a trunk and a round crown lit from the top left.
    c.rect(ox + 7, 16, 3, 12, "e")
    c.vline(ox + 7, 16, 12, "E")
    for dy in range(-8, 9):
        for dx in range(-8, 9):
            d = dx * dx + dy * dy
            if d <= 64:
                key = "k" if d > 52 else ("L" if dx + dy < -5 else "G")
                c.put(ox + 8 + dx, 10 + dy, key)
    # Bench: seat, back and legs.
    c.bevel(ox + 15, 19, 16, 3, "o", "y", "O")
    c.bevel(ox + 15, 23, 16, 3, "o", "y", "O")
    for x in (ox + 17, ox + 28):
        c.rect(x, 26, 2, 3, "s")
        c.vline(x, 26, 2, "k")


def bag(c, ox):
    """Items: a sports bag with a strap and a pocket."""
    c.frame(ox + 11, 5, 12, 9, "k")
    c.frame(ox + 12, 6, 10, 7, "n")
    c.bevel(ox + 4, 11, 26, 18, "b", "l", "n")
    c.rect(ox + 5, 12, 24, 2, "l")
    c.hline(ox + 5, 19, 24, "d")
    c.bevel(ox + 11, 20, 12, 7, "r", "P", "R")
    c.hline(ox + 13, 23, 8, "h")
    c.put(ox + 16, 16, "y")
    c.put(ox + 17, 16, "y")


def star(c, ox):
    """The spare cell: a gold star."""
    import math
    pts = []
    for i in range(10):
        r = 14 if i % 2 == 0 else 6
        a = -math.pi / 2 + i * math.pi / 5
        pts.append((17 + r * math.cos(a), 17 + r * math.sin(a)))
    for y in range(CELL):
        for x in range(CELL):
            inside = False
            j = len(pts) - 1
            for i in range(len(pts)):
                xi, yi = pts[i]
                xj, yj = pts[j]
                if (yi > y + 0.5) != (yj > y + 0.5) and x + 0.5 < (xj - xi) * (y + 0.5 - yi) / (yj - yi) + xi:
                    inside = not inside
                j = i
            if inside:
                c.put(ox + x, y, "y" if x + y < 30 else "Y")
    for y in range(CELL):
        for x in range(CELL):
            if c.get(ox + x, y) == "." and any(c.get(ox + x + dx, y + dy) in ("y", "Y") for dx, dy in ((1, 0), (-1, 0), (0, 1), (0, -1))):
                c.put(ox + x, y, "k")


def explain_bar():
    """The explanation bar along the bottom of the view: a paper plate, lit from the top, with a round
    left end where the secretary leans in."""
    c = Canvas(236, 20)
    c.rect(1, 1, 234, 18, "w")
    c.hline(2, 1, 232, "h")
    c.hline(2, 17, 232, "W")
    c.hline(2, 18, 232, "m")
    c.frame(0, 0, 236, 20, "k")
    for x, y in ((0, 0), (235, 0), (0, 19), (235, 19)):
        c.put(x, y, ".")
    # A thin ribbon of the gym's blue under the text line.
    c.hline(22, 15, 208, "l")
    return c


def main():
    c = Canvas(CELL * 4, CELL)
    megaphone(c, 0)
    bench(c, CELL)
    bag(c, CELL * 2)
    star(c, CELL * 3)
    c.write(os.path.join(GAME, "menu_icon2.pix"), "main menu icons, 34 x 34 cells: publicity, outdoor facilities, items, spare star")
    bar = explain_bar()
    bar.write(os.path.join(ROOT, "assets", "packs", "window", "img", "pause_box00.pix"), "the main menu's explanation bar, 236 x 20")
    if len(sys.argv) > 1:
        c.preview(os.path.join(sys.argv[1], "menu_icon2.png"), 6)
        bar.preview(os.path.join(sys.argv[1], "pause_box00.png"), 3)


if __name__ == "__main__":
    main()
