"""Draws the new-photo mark of the photo collection (24 x 12): a red tag with a light edge at the top
left and "NEW" in white capitals, outlined so that it reads over any venue. Its sequence blinks by
showing the tag and nothing in turn. Run: python3 tools/Art/photo_new_art.py [preview-folder]; it
rewrites the .pix file.
"""
import os
import sys

from pixart import Canvas, ROOT

GAME = os.path.join(ROOT, "assets", "packs", "game", "img")

# Capitals 5 high, one column apart.
LETTERS = {
    "N": ["k...k", "kk..k", "k.k.k", "k..kk", "k...k"],
    "E": ["kkkk", "k...", "kkk.", "k...", "kkkk"],
    "W": ["k...k", "k...k", "k.k.k", "k.k.k", ".k.k."],
}


def draw():
    c = Canvas(24, 12)
    # The tag: dark outline, red body, a light top-left edge and a shade at the bottom right.
    c.rect(1, 1, 22, 10, "r")
    c.hline(2, 0, 20, "k")
    c.hline(2, 11, 20, "k")
    c.vline(0, 2, 8, "k")
    c.vline(23, 2, 8, "k")
    for x, y in ((1, 1), (22, 1), (1, 10), (22, 10)):
        c.put(x, y, "k")
    c.hline(2, 1, 20, "P")
    c.vline(1, 2, 7, "P")
    c.hline(2, 10, 20, "R")
    c.vline(22, 2, 8, "R")
    # The word, white with a dark rim below and to the right.
    x = 4
    for ch in "NEW":
        rows = LETTERS[ch]
        for yy, row in enumerate(rows):
            for xx, key in enumerate(row):
                if key == "k":
                    c.put(x + xx + 1, 4 + yy, "R")
        for yy, row in enumerate(rows):
            for xx, key in enumerate(row):
                if key == "k":
                    c.put(x + xx, 3 + yy, "h")
        x += len(rows[0]) + 1
    return c


def main():
    c = draw()
    c.write(os.path.join(GAME, "string_new00.pix"), "the new-photo mark of the photo collection, 24 x 12")
    if len(sys.argv) > 1:
        c.preview(os.path.join(sys.argv[1], "string_new00.png"), 8)


if __name__ == "__main__":
    main()
