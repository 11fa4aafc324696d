"""Draws the manual's last picture, the punch that tells what the game is (assets/packs/com/img/punchout.pix):
four frames of 120 x 40, a red glove driving in from the left with its speed lines and a burst flaring
where it lands, the frames played in turn. Lit from the top left.
"""
import os

from pixart import ROOT, Canvas

W, H, FRAMES = 120, 40, 4


def _burst(c, cx, cy, r):
    # An eight-pointed star of yellow with an orange rim and a white heart.
    for y in range(cy - r, cy + r + 1):
        for x in range(cx - r, cx + r + 1):
            dx, dy = abs(x - cx), abs(y - cy)
            point = min(dx, dy) <= (r - max(dx, dy)) // 2 or dx + dy <= r * 2 // 3
            if not point or max(dx, dy) > r:
                continue
            edge = max(dx, dy) >= r - 1 or (dx + dy > r * 2 // 3 - 1 and min(dx, dy) > (r - max(dx, dy)) // 2 - 1)
            c.put(x, y, "o" if edge else "y")
    c.rect(cx - r // 4, cy - r // 4, r // 2 + 1, r // 2 + 1, "h")


def _glove(c, x, y):
    # The glove seen from the side: the fist, the thumb over it, the cuff and the lace.
    c.rect(x + 2, y + 2, 18, 14, "r")
    c.hline(x + 4, y + 1, 14, "r")
    c.hline(x + 4, y + 16, 14, "R")
    c.rect(x + 3, y + 3, 10, 3, "P")
    c.rect(x + 16, y + 4, 3, 10, "R")
    c.rect(x + 6, y + 10, 8, 3, "R")
    c.rect(x - 6, y + 4, 8, 10, "w")
    c.hline(x - 6, y + 4, 8, "h")
    c.hline(x - 6, y + 13, 8, "W")
    # Outline round the fist and the cuff.
    for yy in range(y, y + 18):
        for xx in range(x - 7, x + 22):
            if c.get(xx, yy) == "." and any(c.get(xx + dx, yy + dy) not in (".", "k")
                                             for dx, dy in ((1, 0), (-1, 0), (0, 1), (0, -1))):
                c.put(xx, yy, "k")


def frame(c, ox, f):
    reach = (0, 5, 9, 7)[f]
    gx = ox + 40 + reach
    # Speed lines behind the glove, longer as it flies.
    for i, y in enumerate((12, 19, 26)):
        length = 10 + reach + (i % 2) * 6
        c.hline(gx - 10 - length, y, length, "m" if i != 1 else "h")
    _burst(c, ox + 86, 20, (5, 9, 13, 11)[f])
    _glove(c, gx, 11)


def draw():
    c = Canvas(W * FRAMES, H)
    for f in range(FRAMES):
        frame(c, f * W, f)
    return c


def main():
    path = os.path.join(ROOT, "assets", "packs", "com", "img", "punchout.pix")
    draw().write(path, "the manual's punch: a glove driving in and the burst where it lands, four frames of 120 x 40")


if __name__ == "__main__":
    main()
