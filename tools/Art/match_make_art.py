"""Draws the opponent list's trophies of the common pack: six 40 x 40 frames in one strip. Frame 0 is
the trophy of a stage not won (a grey shape with a question mark, for the stages still ahead and the
"?????" cells), frames 1 to 5 the trophies of the stages won, from the amateur cup to the world's.
Run: python3 tools/Art/match_make_art.py [preview-folder]; it rewrites the .pix file.

Each trophy stands on the bottom rows of its frame, so that in the list it stands on the ring's canvas.
"""
import os
import sys

from pixart import Canvas, ROOT

COM = os.path.join(ROOT, "assets", "packs", "com", "img")

FRAME = 40

# Per frame: the metal (fill, light, dark), the cup's half-width and height, and what it carries.
METALS = (
    ("g", "m", "s"),  # not won: grey, lit like the others so it sits among them
    ("O", "o", "E"),  # amateur: bronze
    ("m", "h", "g"),  # C and B class: silver
    ("y", "h", "Y"),  # A class and the rankers: gold
    ("y", "h", "Y"),  # the title: gold with the red ribbon
    ("y", "h", "Y"),  # the world: the big gold cup with its star
)


def cup(c, ox, half, height, fill, light, dark, top):
    """A cup centred on ox, its rim at row top: a bowl narrowing to the stem, lit from the top left."""
    for j in range(height):
        # The bowl keeps its width for the upper two thirds and narrows below.
        narrow = max(0, j - height * 2 // 3)
        w = half - narrow
        y = top + j
        c.hline(ox - w, y, 2 * w, fill)
        c.put(ox - w - 1, y, "k")
        c.put(ox + w, y, "k")
        # Light on the left, shade on the right.
        c.put(ox - w, y, light if j > 0 else fill)
        c.put(ox - w + 1, y, light if 0 < j < height - 2 else fill)
        c.put(ox + w - 1, y, dark)
    c.hline(ox - half - 1, top - 1, 2 * half + 2, "k")
    c.hline(ox - half, top, 2 * half, light)
    c.put(ox + half - 1, top, dark)
    bottom = top + height
    c.hline(ox - (half - height // 3) - 1, bottom, 2 * (half - height // 3) + 2, "k")
    return bottom


def handles(c, ox, half, top, fill, dark):
    """Two ear handles beside the bowl."""
    for side in (-1, 1):
        x = ox - half - 3 if side < 0 else ox + half + 1
        c.pattern(x, top + 1, [
            "kkk",
            "k.k",
            "k.k",
            ".kk",
        ])
        c.put(x + 1, top + 1, fill if side < 0 else dark)


def stand(c, ox, stem, top, fill, light, dark):
    """The stem from the bowl's foot (row stem) and the two-step base from row top to the frame's bottom rows."""
    c.rect(ox - 1, stem, 2, top + 3 - stem, fill)
    c.vline(ox - 2, stem, top + 3 - stem, "k")
    c.vline(ox + 1, stem, top + 3 - stem, "k")
    c.vline(ox - 1, stem, top + 3 - stem, light)
    c.bevel(ox - 4, top + 3, 8, 3, fill, light, dark)
    c.bevel(ox - 7, top + 6, 14, 4, "e", "o", "E")
    # A plate on the wooden block.
    c.hline(ox - 3, top + 7, 6, "W")
    c.hline(ox - 3, top + 8, 6, "W")


def question(c, ox, y):
    """A paper question mark on the grey cup: a stage whose trophy is still to be won."""
    c.pattern(ox - 2, y, [
        ".ww.",
        "w..w",
        "...w",
        "..w.",
        ".w..",
        "....",
        ".w..",
    ])


def ribbon(c, ox, y):
    """The title's red ribbon across the bowl, with its two tails."""
    c.hline(ox - 5, y, 10, "r")
    c.hline(ox - 5, y + 1, 10, "R")
    c.pattern(ox - 2, y + 2, [
        "rk.kr",
        "Rk.kR",
    ])


def star(c, ox, y):
    """The world cup's star on top."""
    c.pattern(ox - 3, y, [
        "...k...",
        "..kyk..",
        "kkkhykk",
        ".kyyYk.",
        "..kYk..",
        ".kk.kk.",
    ])


def trophies():
    c = Canvas(FRAME * len(METALS), FRAME)
    for f, (fill, light, dark) in enumerate(METALS):
        ox = f * FRAME + FRAME // 2
        big = f == 5
        half = 8 if big else 6 + (1 if f >= 3 else 0)
        height = 13 if big else 11
        # Everything stands on the bottom: the base, a short stem, then the cup.
        base_top = FRAME - 2 - 10
        top = base_top - 1 - height
        bottom = cup(c, ox, half, height, fill, light, dark, top)
        handles(c, ox, half, top, fill, dark)
        stand(c, ox, bottom + 1, base_top, fill, light, dark)
        # A glint on the lit side of every won cup.
        if f > 0:
            c.put(ox - half + 2, top + 2, "h")
            c.put(ox - half + 2, top + 3, "h")
        if f == 0:
            question(c, ox, top + 2)
        elif f == 4:
            ribbon(c, ox, top + 5)
        elif f == 5:
            star(c, ox, top - 7)
    return c


def main():
    c = trophies()
    c.write(os.path.join(COM, "trophy_00.pix"),
            "the stages' trophies, six 40 x 40 frames: 0 not won (grey, a question mark), 1 bronze, 2 silver, 3 gold,\n"
            "4 gold with the title's ribbon, 5 the world's big cup with a star; each stands on its frame's bottom rows")
    if len(sys.argv) > 1:
        c.preview(os.path.join(sys.argv[1], "trophy_00.png"), 6)


if __name__ == "__main__":
    main()
