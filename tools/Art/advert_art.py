"""Draws the advert boards the gym's own buildings hang in the hall when the player pays for them: one
picture of 116 x 52 per building, two boards high, as the hall's advert sequence cuts them (the mat's
emblem and the first balcony banner take the top board, the other banners the bottom one). Each board is
the building's sign in its own colours between the gym's stars, so a player tells his adverts from the
hall's own at a glance. Run: python3 tools/Art/advert_art.py [preview-folder]; it rewrites the .pix files.
"""
import os
import sys

from pixart import Canvas, ROOT

MATCH = os.path.join(ROOT, "assets", "packs", "match", "img")

# Each sign is drawn in a 16 x 16 cell from rows of keys ("." leaves the board).
SIGNS = {
    "glove": [
        "....kkkkkk......",
        "...krrrrrrk.....",
        "..krrrrrrrrk....",
        "..krRrrrrrrrk...",
        ".krRrrrrrrrrk...",
        ".krrrrrrrrrrk...",
        ".krrrrrrrrrRk...",
        "..krrrrrrrRk....",
        "..kRrrrrrRRk....",
        "...kRRRRRRk.....",
        "...kwwwwwwk.....",
        "...kwhwhwwk.....",
        "...kwwwwwwk.....",
        "....kkkkkk......",
        "................",
        "................",
    ],
    "bag": [
        "................",
        ".....kkkkk......",
        "....k.....k.....",
        "....k.....k.....",
        "..kkkkkkkkkkk...",
        "..kyyyyyyyyyk...",
        "..kyhyyyyyyyk...",
        "..kyyyyyyyyOk...",
        "..kyyyoooyyOk...",
        "..kyyyoyoyyOk...",
        "..kyyyoooyyOk...",
        "..kyyyyyyyyOk...",
        "..kOOOOOOOOOk...",
        "..kkkkkkkkkkk...",
        "................",
        "................",
    ],
    "bath": [
        "....h...h.......",
        "...h...h...h....",
        "....h...h..h....",
        "...h...h..h.....",
        "................",
        "kkkkkkkkkkkkkk..",
        "kuuuuuuuuuuuuk..",
        "kwwwwwwwwwwwwk..",
        "kwhwwwwwwwwwWk..",
        ".kwwwwwwwwwWk...",
        ".kwwwwwwwwwWk...",
        "..kWWWWWWWWk....",
        "..kk......kk....",
        "................",
        "................",
        "................",
    ],
    "bowl": [
        "..........k..k..",
        ".........k..k...",
        "........k..k....",
        ".......k..k.....",
        "..wwwwwwwwwww...",
        ".kwhwwwwwwwwWk..",
        "kkkkkkkkkkkkkkk.",
        "keeeeeeeeeeeeek.",
        ".kreeeeeeeeeEk..",
        ".keeeeeeeeeeEk..",
        "..keeeeeeeeEk...",
        "...kEEEEEEEk....",
        "....kkkkkkk.....",
        "................",
        "................",
        "................",
    ],
    "flask": [
        "......kkkk......",
        "......kmmk......",
        "......kmmk......",
        "......kmmk......",
        ".....kmmmmk.....",
        "....kmmhmmmk....",
        "...kmmmmmmmmk...",
        "...kLLLLLLLLk...",
        "..kLLhLLLLLLGk..",
        "..kLLLLLGLLLGk..",
        ".kLLGLLLLLLLLGk.",
        ".kLLLLLLLGLLLGk.",
        ".kGGGGGGGGGGGGk.",
        "..kkkkkkkkkkkk..",
        "................",
        "................",
    ],
    "ring": [
        "................",
        ".kk..........kk.",
        ".kwk........kwk.",
        ".kwrrrrrrrrrrwk.",
        ".kwk........kwk.",
        ".kwwwwwwwwwwwwk.",
        ".kwk........kwk.",
        ".kwbbbbbbbbbbwk.",
        ".kwk........kwk.",
        ".kbbbbbbbbbbbbk.",
        ".kllllllllllllk.",
        ".kbbbbbbbbbbbbk.",
        ".kkkkkkkkkkkkkk.",
        "................",
        "................",
        "................",
    ],
    "dumbbell": [
        "................",
        "................",
        "..kk........kk..",
        ".kssk......kssk.",
        "kssssk....kssssk",
        "ksmsskkkkkksmssk",
        "ksmssggggggsmssk",
        "ksmsskkkkkksmssk",
        "kssssk....kssssk",
        ".kssk......kssk.",
        "..kk........kk..",
        "................",
        "................",
        "................",
        "................",
        "................",
    ],
    "wave": [
        "................",
        "..kk......kk....",
        ".khhk....khhk...",
        "kuuuuk..kuuuuk..",
        "uuuuuukkuuuuuukk",
        "UuuuuuuuuuuuuuuU",
        "UUuuuuUUUuuuuuUU",
        "................",
        "..kk......kk....",
        ".khhk....khhk...",
        "kuuuuk..kuuuuk..",
        "uuuuuukkuuuuuukk",
        "UuuuuuuuuuuuuuuU",
        "UUuuuuUUUuuuuuUU",
        "................",
        "................",
    ],
}

# The buildings 0 to 7 in the order of their table: a sign, the board's fill, its dark edge and its stars.
BUILDINGS = [
    ("ad_b0", "the gym", "glove", "b", "n", "y"),
    ("ad_b1", "the shop", "bag", "o", "O", "w"),
    ("ad_b2", "the bath house", "bath", "U", "d", "S"),
    ("ad_b3", "the dining hall", "bowl", "W", "e", "r"),
    ("ad_b4", "the laboratory", "flask", "p", "d", "L"),
    ("ad_b5", "the ring hall", "ring", "r", "R", "y"),
    ("ad_b6", "the fitness gym", "dumbbell", "G", "v", "y"),
    ("ad_b7", "the pool", "wave", "l", "b", "h"),
]


def _sign(c, name, x, y):
    rows = SIGNS[name]
    c.pattern(x, y, rows)


def _star(c, cx, cy, key):
    for dx, dy in ((0, -2), (-2, 0), (0, 0), (2, 0), (0, 2), (-1, -1), (1, -1), (-1, 1), (1, 1), (0, -1), (0, 1), (-1, 0), (1, 0)):
        c.put(cx + dx, cy + dy, key)


def board(sign, fill, dark, star):
    c = Canvas(116, 52)
    for y0, centred in ((0, False), (26, True)):
        c.rect(0, y0, 116, 26, fill)
        c.frame(0, y0, 116, 26, "k")
        c.hline(1, y0 + 1, 114, "h")
        c.hline(1, y0 + 24, 114, dark)
        c.rect(4, y0 + 4, 108, 18, dark)
        c.frame(4, y0 + 4, 108, 18, "k")
        if centred:
            # The second board: the sign alone in the middle between two rows of stars.
            c.rect(48, y0 + 4, 20, 18, fill)
            c.frame(48, y0 + 4, 20, 18, "k")
            _sign(c, sign, 50, y0 + 6)
            for x in (14, 26, 38, 78, 90, 102):
                _star(c, x, y0 + 13, star)
        else:
            # The first: the sign at both ends and the gym's stripes between them.
            for x in (6, 94):
                c.rect(x, y0 + 5, 16, 16, fill)
                _sign(c, sign, x, y0 + 5)
            for i, x in enumerate(range(28, 88, 6)):
                c.rect(x, y0 + 8, 4, 10, star if i % 2 == 0 else fill)
                c.frame(x - 1, y0 + 7, 6, 12, "k")
    return c


def main():
    preview = sys.argv[1] if len(sys.argv) > 1 else None
    for name, what, sign, fill, dark, star in BUILDINGS:
        c = board(sign, fill, dark, star)
        c.write(os.path.join(MATCH, name + ".pix"), "the advert boards of " + what + " in the hall: its banner, then its sign between stars")
        if preview:
            os.makedirs(preview, exist_ok=True)
            c.preview(os.path.join(preview, name + ".png"), scale=3)


if __name__ == "__main__":
    main()
