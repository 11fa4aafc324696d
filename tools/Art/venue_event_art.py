"""Draws the venue pictures of the match-day event window (200 x 106 each): the building the boxer and
his trainer walk into, seen from the street, with its doors in the middle (the figures go in at x 78 to
118, their feet on the pavement at y 101) and room at the left for the reporter. Five venues, from the
town's sports hall by day to the neon arena by night. Light comes from the top left.
Run: python3 tools/Art/venue_event_art.py [preview-folder]; it rewrites the .pix files.
"""
import os
import random
import sys

from pixart import Canvas, ROOT

EVENT = os.path.join(ROOT, "assets", "packs", "event_game", "img")

W, H = 200, 106
GROUND_Y = 100
DOOR_X, DOOR_W = 84, 30


def sky(c, top, bottom, stars=False, seed=0):
    """A sky in bands from top to bottom colour keys, with stars for a night sky."""
    bands = len(top)
    step = 60 // bands
    for y in range(GROUND_Y):
        band = min(bands - 1, y // step)
        for x in range(W):
            # The rows before the next band mix the two in a checker, so the bands soften into each other.
            near = band + 1 < bands and y % step >= step - 3 and (x + y) % (2 if y % step == step - 1 else 3) == 0
            c.put(x, y, top[band + 1] if near else top[band])
    if stars:
        rnd = random.Random(seed)
        for _ in range(40):
            c.put(rnd.randrange(W), rnd.randrange(40), rnd.choice("hwm"))


def clouds(c, spots, key="h", shade="S"):
    for (x, y, w) in spots:
        c.rect(x + 2, y, w - 4, 1, key)
        c.rect(x, y + 1, w, 2, key)
        c.hline(x + 1, y + 3, w - 2, shade)


def pavement(c, kerb="g", top="m", joint="s"):
    c.rect(0, GROUND_Y - 4, W, H - GROUND_Y + 4, top)
    for x in range(0, W, 16):
        c.vline(x, GROUND_Y - 4, H - GROUND_Y + 4, joint)
    c.hline(0, GROUND_Y - 4, W, "h")
    c.hline(0, H - 2, W, kerb)
    c.hline(0, H - 1, W, "k")


def windows(c, x, y, cols, rows, w, h, gap_x, gap_y, lit, dark, frame="k", seed=1):
    rnd = random.Random(seed)
    for j in range(rows):
        for i in range(cols):
            wx, wy = x + i * (w + gap_x), y + j * (h + gap_y)
            c.rect(wx, wy, w, h, lit if rnd.random() < 0.7 else dark)
            c.frame(wx - 1, wy - 1, w + 2, h + 2, frame)
            c.hline(wx, wy, w, "h" if lit in ("y", "a", "w") else lit)


def doors(c, x, y, w, h, glass="l", frame="s", light="S"):
    """Double glass doors under a canopy, opening into a lit lobby."""
    c.rect(x - 4, y - 5, w + 8, 3, "d")
    c.hline(x - 4, y - 5, w + 8, "g")
    c.hline(x - 4, y - 3, w + 8, "k")
    c.rect(x, y, w, h, "y")
    c.rect(x + 1, y + 1, w - 2, h - 2, "a")
    half = w // 2
    for dx in (0, half):
        c.frame(x + dx, y, half, h, frame)
        c.rect(x + dx + 2, y + 2, half - 4, h - 4, glass)
        c.vline(x + dx + 3, y + 3, h - 7, light)
    c.vline(x + half - 2, y + h // 2 - 2, 4, "Y")
    c.vline(x + half + 1, y + h // 2 - 2, 4, "Y")
    c.frame(x - 1, y - 1, w + 2, h + 1, "k")


def steps(c, x, w):
    c.rect(x - 6, GROUND_Y - 6, w + 12, 2, "W")
    c.hline(x - 6, GROUND_Y - 6, w + 12, "w")
    c.hline(x - 6, GROUND_Y - 4, w + 12, "g")


def banner(c, x, y, w, h, fill, trim, text_key):
    c.bevel(x, y, w, h, fill, trim, "k")
    for i in range(x + 3, x + w - 3, 4):
        c.rect(i, y + h // 2 - 1, 2, 2, text_key)


def bulbs(c, x, y, w, on="y", off="O", step=3, phase=0):
    for i in range(x, x + w, step):
        c.put(i, y, on if ((i - x) // step + phase) % 2 == 0 else off)


def flag(c, x, y, key, trim):
    c.vline(x, y, 14, "g")
    c.rect(x + 1, y, 8, 5, key)
    c.hline(x + 1, y + 2, 8, trim)
    c.put(x, y - 1, "y")


def tree(c, x, base):
    c.rect(x - 1, base - 10, 3, 10, "E")
    c.vline(x, base - 10, 10, "e")
    for (dx, dy, r) in ((0, -16, 7), (-5, -12, 5), (5, -12, 5)):
        for yy in range(-r, r + 1):
            for xx in range(-r, r + 1):
                if xx * xx + yy * yy <= r * r:
                    k = "L" if xx + yy < -r // 2 else ("v" if xx + yy > r // 2 else "G")
                    c.put(x + dx + xx, base + dy + yy, k)


def palm(c, x, base):
    for i in range(24):
        c.put(x + i // 8, base - i, "e" if i % 3 else "E")
    top = (x + 3, base - 24)
    for (dx, dy) in ((-9, 3), (9, 3), (-7, -3), (7, -3), (0, -6)):
        for t in range(1, 9):
            c.put(top[0] + dx * t // 8, top[1] + dy * t // 8 + (t * t) // 16, "G" if t < 6 else "v")


def spotlight(c, x, y, dx, key="A"):
    for t in range(60):
        cx = x + dx * t // 60
        for s in range(-(t // 12), t // 12 + 1):
            if c.get(cx + s, y - t) not in ("k",):
                c.put(cx + s, y - t, key)


def gymnasium():
    """The town's sports hall by day: a low hall with a curved roof, trees and a notice banner."""
    c = Canvas(W, H)
    sky(c, "SSSl", "l")
    clouds(c, ((12, 8, 20), (130, 14, 26), (170, 5, 14)))
    # Hills far off.
    for x in range(W):
        y = 52 + int(4 * ((x * 37) % 11) / 11)
        c.vline(x, y, GROUND_Y - y, "L" if x % 7 else "G")
    # The hall: walls of paper shade, a curved green roof.
    c.bevel(30, 46, 150, 50, "W", "w", "g")
    for x in range(28, 183):
        arc = int(10 * (1 - ((x - 105) / 78) ** 2))
        c.vline(x, 46 - arc, arc + 3, "G")
        c.put(x, 46 - arc, "L" if x < 105 else "v")
        c.put(x, 46 - arc - 1, "k")
    c.hline(28, 49, 155, "v")
    windows(c, 38, 58, 4, 1, 8, 10, 5, 0, "l", "b", seed=2)
    windows(c, 130, 58, 4, 1, 8, 10, 5, 0, "l", "b", seed=3)
    banner(c, 70, 51, 58, 8, "w", "h", "r")
    doors(c, DOOR_X, 70, DOOR_W, 26, glass="l")
    steps(c, DOOR_X, DOOR_W)
    tree(c, 18, GROUND_Y - 4)
    tree(c, 190, GROUND_Y - 4)
    pavement(c)
    return c


def hall():
    """The central boxing hall in the evening: a brick block with a marquee of bulbs over its doors."""
    c = Canvas(W, H)
    sky(c, "bbnn", "n")
    # Towers behind.
    for (x, w, top) in ((0, 26, 20), (24, 18, 30), (168, 32, 16), (150, 20, 34)):
        c.rect(x, top, w, GROUND_Y - top, "d")
        windows(c, x + 3, top + 4, w // 7, (GROUND_Y - top - 20) // 8, 3, 4, 4, 4, "a", "n", frame="d", seed=x)
    # The hall itself.
    c.bevel(40, 24, 120, 72, "R", "r", "E")
    for y in range(28, 94, 4):
        c.hline(41, y, 118, "E")
        for x in range(41 + (y // 4 % 2) * 4, 159, 8):
            c.put(x, y + 1, "E")
    windows(c, 48, 30, 6, 2, 10, 7, 8, 5, "a", "d", seed=5)
    # The marquee with its bulbs and a red sign.
    c.bevel(56, 56, 88, 11, "k", "s", "d")
    bulbs(c, 58, 57, 84)
    bulbs(c, 58, 65, 84, phase=1)
    c.rect(62, 59, 76, 5, "r")
    for i in range(66, 134, 6):
        c.rect(i, 60, 3, 3, "w")
    doors(c, DOOR_X, 72, DOOR_W, 24, glass="b")
    steps(c, DOOR_X, DOOR_W)
    # Posters either side of the doors.
    for x in (60, 124):
        c.bevel(x, 74, 14, 18, "w", "h", "W")
        c.rect(x + 3, 77, 8, 7, "r")
        c.hline(x + 3, 87, 8, "k")
    pavement(c)
    return c


def super_arena():
    """The bayside super arena at dusk: a wide dome over the sea, with flags along its front."""
    c = Canvas(W, H)
    sky(c, "pPoy", "y")
    # The sea and the sun going down in it.
    c.rect(0, 60, W, GROUND_Y - 60, "U")
    for y in range(62, GROUND_Y - 4, 3):
        for x in range((y * 7) % 9, W, 13):
            c.hline(x, y, 5, "u")
    for yy in range(-6, 1):
        for xx in range(-9, 10):
            if xx * xx + yy * yy * 2 <= 81:
                c.put(160 + xx, 60 + yy, "y")
    # The dome.
    for x in range(14, 187):
        arc = int(30 * (1 - ((x - 100) / 86) ** 2) ** 0.5)
        top = 62 - arc
        c.vline(x, top, GROUND_Y - top, "m")
        c.put(x, top, "k")
        c.put(x, top + 1, "h" if x < 100 else "g")
    for r in range(1, 5):
        for x in range(20, 181):
            arc = int((30 - r * 6) * (1 - ((x - 100) / 80) ** 2) ** 0.5)
            if arc > 0:
                c.put(x, 62 - arc + r * 2, "g")
    c.bevel(20, 64, 160, 32, "w", "h", "W")
    c.hline(20, 70, 160, "b")
    for x in range(26, 176, 12):
        c.rect(x, 74, 6, 8, "l")
        c.frame(x - 1, 73, 8, 10, "k")
    for x in (28, 46, 146, 164):
        flag(c, x, 48, "r" if x % 36 else "y", "w")
    doors(c, DOOR_X, 72, DOOR_W, 24, glass="l")
    steps(c, DOOR_X, DOOR_W)
    pavement(c)
    return c


def world_hall():
    """The world hall at night: a tall hall under two spotlights, hung with the flags of the world."""
    c = Canvas(W, H)
    sky(c, "kddn", "n", stars=True, seed=7)
    spotlight(c, 60, 40, -40)
    spotlight(c, 140, 40, 40)
    c.bevel(34, 18, 132, 78, "s", "g", "d")
    for x in range(40, 162, 10):
        c.vline(x, 22, 30, "d")
    # A glowing name band.
    c.bevel(46, 26, 108, 12, "n", "b", "d")
    for i in range(52, 150, 5):
        c.rect(i, 29, 3, 6, "u")
        c.put(i, 29, "S")
    flags = "rybGpuw"
    for i, x in enumerate(range(40, 162, 17)):
        c.rect(x, 42, 12, 7, flags[i % len(flags)])
        c.hline(x, 42, 12, "h")
        c.frame(x - 1, 41, 14, 9, "k")
    windows(c, 40, 54, 2, 2, 12, 6, 4, 4, "a", "d", seed=8)
    windows(c, 132, 54, 2, 2, 12, 6, 4, 4, "a", "d", seed=9)
    doors(c, DOOR_X - 4, 70, DOOR_W + 8, 26, glass="b")
    steps(c, DOOR_X - 4, DOOR_W + 8)
    pavement(c, top="g", joint="s")
    return c


def neon_arena():
    """The grand neon arena by night: a golden front of neon signs between palms, the sky lit pink."""
    c = Canvas(W, H)
    sky(c, "kdpn", "n", stars=True, seed=11)
    spotlight(c, 30, 50, 30, key="a")
    spotlight(c, 170, 50, -30, key="a")
    c.bevel(26, 30, 148, 66, "d", "n", "k")
    # Gold pillars and a crown of bulbs.
    for x in (30, 72, 122, 164):
        c.bevel(x, 34, 6, 62, "Y", "y", "O")
    bulbs(c, 28, 31, 144, on="y", off="Y", step=2)
    # The big neon sign: a glove and a star in pink and cyan tubes.
    c.frame(80, 36, 40, 24, "P")
    c.frame(81, 37, 38, 22, "i")
    for (x, y) in ((92, 44), (93, 43), (94, 43), (95, 44), (95, 45), (94, 46), (93, 47), (92, 46), (91, 45)):
        c.put(x, y, "u")
    for i in range(-4, 5):
        c.put(108 + i, 47, "y")
        c.put(108, 47 + i, "y")
        c.put(108 + i // 2, 47 + i // 2, "y")
    for x in range(84, 118, 3):
        c.put(x, 55, "P")
    # Side signs.
    for (x, key) in ((38, "u"), (130, "P")):
        c.frame(x, 40, 28, 14, key)
        for i in range(x + 4, x + 25, 5):
            c.rect(i, 44, 3, 6, key)
    windows(c, 38, 62, 2, 1, 10, 8, 6, 0, "p", "d", seed=12)
    windows(c, 130, 62, 2, 1, 10, 8, 6, 0, "p", "d", seed=13)
    doors(c, DOOR_X, 70, DOOR_W, 26, glass="p", light="i")
    steps(c, DOOR_X, DOOR_W)
    palm(c, 10, GROUND_Y - 4)
    palm(c, 184, GROUND_Y - 4)
    pavement(c, top="s", joint="d", kerb="d")
    return c


PICTURES = (
    ("gymnasium", gymnasium, "The town's sports hall by day, where the amateur bouts are held."),
    ("stage02", hall, "The central boxing hall in the evening, its marquee lit."),
    ("stage00", super_arena, "The bayside super arena at dusk."),
    ("stage01", world_hall, "The world hall at night under its spotlights."),
    ("vegas", neon_arena, "The grand neon arena by night."),
)


def main():
    preview = sys.argv[1] if len(sys.argv) > 1 else None
    for name, draw, comment in PICTURES:
        c = draw()
        c.write(os.path.join(EVENT, name + ".pix"), comment + "\nThe match-day event window's picture of the venue (200 x 106).")
        if preview:
            os.makedirs(preview, exist_ok=True)
            c.preview(os.path.join(preview, name + ".png"), scale=3)


if __name__ == "__main__":
    main()
