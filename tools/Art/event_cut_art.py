"""Draws the small cuts and backdrops of the event pack that stand behind a boxer or a guest:

- smallcut04.pix: the try-out's entry card: the contest hall with its banner, lamps and a full stand,
  drawn at half size and doubled (152 x 164) like the other small cuts;

Light comes from the top left.
Run: python3 tools/Art/event_cut_art.py [preview-folder]; it rewrites the .pix files.
"""
import os
import random
import sys

from pixart import Canvas, ROOT

EVENT = os.path.join(ROOT, "assets", "packs", "event_game", "img")


def doubled(half):
    c = Canvas(half.w * 2, half.h * 2)
    for y in range(half.h):
        for x in range(half.w):
            k = half.px[y][x]
            if k != ".":
                c.rect(x * 2, y * 2, 2, 2, k)
    return c


def framed(c, outer="k", inner="Y"):
    c.frame(0, 0, c.w, c.h, outer)
    c.frame(1, 1, c.w - 2, c.h - 2, inner)


def crowd_rows(c, x0, y0, w, rows, seed, heads=("c", "q", "e"), bodies=("n", "d", "s")):
    """Rows of seated spectators from the back (small and dark) to the front; some cheer with a towel."""
    rnd = random.Random(seed)
    for r in range(rows):
        y = y0 + r * 5
        size = 2 if r < rows - 1 else 3
        c.rect(x0, y + size, w, 5, bodies[r % len(bodies)])
        x = x0 + rnd.randrange(2)
        while x < x0 + w - size:
            c.rect(x, y, size, size, rnd.choice(heads))
            c.put(x, y, rnd.choice("EkE"))
            if rnd.random() < 0.22 and y > 2:
                c.vline(x + size, y - 3, 3 + size, "c")
                c.rect(x + size, y - 4, 2, 2, rnd.choice("ryuLw"))
            x += size + 1 + rnd.randrange(2)
        c.hline(x0, y + size, w, "k")


def smallcut04():
    h = Canvas(76, 82)
    # The hall's back wall and its lamps.
    h.rect(0, 0, 76, 82, "d")
    for x in range(6, 76, 16):
        h.rect(x, 2, 6, 2, "y")
        h.hline(x, 4, 6, "Y")
        for j in range(8):
            for i in range(-j // 2, 6 + j // 2):
                if (i + j) % 2 == 0 and j % 2 == 0:
                    h.put(x + i, 5 + j, "A")
    # The contest's banner: red cloth, a white band with the marks of its words, gold tassels.
    h.bevel(6, 12, 64, 16, "r", "o", "R")
    h.rect(10, 16, 56, 8, "w")
    h.hline(10, 23, 56, "W")
    # Brush strokes for its words, no two glyphs alike.
    glyphs = (("h0", "v2", "h4"), ("v1", "h2", "v4"), ("h1", "h3", "v2"), ("v0", "v4", "h2"),
              ("h0", "v3", "d"), ("v2", "h1", "h4"), ("h2", "v1", "v3"))
    for i, strokes in enumerate(glyphs):
        x = 12 + i * 8
        for st in strokes:
            n = int(st[1]) if len(st) > 1 else 0
            if st[0] == "h":
                h.hline(x, 17 + n, 5, "k")
            elif st[0] == "v":
                h.vline(x + n, 17, 5, "k")
            else:
                for j in range(5):
                    h.put(x + j, 17 + j, "k")
    for x in (7, 68):
        h.vline(x, 28, 4, "y")
        h.put(x, 32, "Y")
    # The stand, full.
    crowd_rows(h, 0, 33, 76, 4, seed=27)
    # The rail and the ring's apron the boxer stands before.
    h.rect(0, 54, 76, 2, "m")
    h.hline(0, 54, 76, "h")
    h.hline(0, 56, 76, "k")
    for x in range(3, 76, 9):
        h.vline(x, 52, 4, "g")
    h.rect(0, 57, 76, 25, "b")
    h.hline(0, 57, 76, "l")
    for y in range(62, 82, 5):
        h.hline(0, y, 76, "n")
    # A corner post at each side with its three ropes.
    for x in (2, 71):
        h.bevel(x, 40, 3, 20, "m", "h", "g")
    for y, key in ((43, "r"), (48, "w"), (53, "b")):
        h.hline(5, y, 66, key)
    h.rect(0, 78, 76, 4, "n")
    c = doubled(h)
    framed(c)
    return c


def main():
    preview = sys.argv[1] if len(sys.argv) > 1 else None
    shots = [
        ("smallcut04.pix", smallcut04(), "the try-out's entry card: the contest hall, its banner and lamps over a full stand and the ring, drawn at half size and doubled"),
    ]
    for name, c, comment in shots:
        c.write(os.path.join(EVENT, name), comment)
        if preview:
            os.makedirs(preview, exist_ok=True)
            c.preview(os.path.join(preview, name.replace(".pix", ".png")), scale=2)


if __name__ == "__main__":
    main()
