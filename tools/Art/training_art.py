"""Draws the training pictures: the gain pop-up's frame opening over a member's head (game pack,
GROW_FRAME00: five 52 x 34 frames, the last one open), the bear a boxer wrestles in the mountains
(event_game pack, KUMASAN: four 40 x 40 frames) and the drills' stage pictures (event_game pack, the
SLENDER_ set, 220 x 82 each: gym, forest, plain, park, town, living room, dojo, waterfall and the
event hall). The stages that scroll behind a run (forest, plain, park, town) join their right edge to
their left, so that the stage can repeat them side by side. Light comes from the top left.
Run: python3 tools/Art/training_art.py [preview-folder]; it rewrites the .pix files.
"""
import math
import os
import random
import sys

from promotion_art import person
from pixart import Canvas, ROOT

GAME = os.path.join(ROOT, "assets", "packs", "game", "img")
EVENT = os.path.join(ROOT, "assets", "packs", "event_game", "img")

W, H = 220, 82


# ---- the gain pop-up's frame

FRAME_W, FRAME_H = 52, 34
# The sizes the frame opens through; the last is the frame the name and the digits sit in.
OPENING = [(12, 9), (26, 16), (40, 24), (48, 28), (52, 28)]


def plate(c, ox, w, h):
    """A rounded plate w x h whose tail points down at the frame's bottom middle, lit at its top left."""
    top = FRAME_H - 6 - h
    left = ox + (FRAME_W - w) // 2
    c.rect(left + 1, top, w - 2, h, "S")
    c.rect(left, top + 1, w, h - 2, "S")
    # The light edge along the top and left, the shade along the bottom and right.
    c.hline(left + 2, top + 1, w - 4, "h")
    c.vline(left + 1, top + 2, h - 4, "h")
    c.hline(left + 2, top + h - 2, w - 4, "l")
    c.vline(left + w - 2, top + 2, h - 4, "l")
    # Outline with cut corners.
    c.hline(left + 1, top, w - 2, "k")
    c.hline(left + 1, top + h - 1, w - 2, "k")
    c.vline(left, top + 1, h - 2, "k")
    c.vline(left + w - 1, top + 1, h - 2, "k")
    # The tail under the middle, down to the frame's last row.
    mid = ox + FRAME_W // 2
    depth = min(6, max(2, h // 4))
    for j in range(depth):
        half = depth - j
        y = top + h - 1 + j
        for x in range(mid - half, mid + half):
            c.put(x, y, "S")
        c.put(mid - half - 1, y, "k")
        c.put(mid + half, y, "k")
        if half > 1:
            c.put(mid + half - 1, y, "l")
    c.hline(mid - 1, top + h - 1 + depth, 2, "k")


def grow_frame():
    c = Canvas(FRAME_W * len(OPENING), FRAME_H)
    for i, (w, h) in enumerate(OPENING):
        plate(c, i * FRAME_W, w, h)
    # A spark at the open frame's top-left corner says something rose.
    ox = (len(OPENING) - 1) * FRAME_W
    c.pattern(ox + 46, 0, ["..k..", ".kyk.", "kyhyk", ".kyk.", "..k.."])
    return c


# ---- the bear

def bear_frame(c, ox, pose):
    """The bear up on its hind legs facing left; pose 0 stands, 1 raises its paws, 2 swipes, 3 reels back."""
    lean = {0: 0, 1: 0, 2: -2, 3: 2}[pose]
    bx = ox + 12 + lean
    # Legs and feet.
    c.rect(bx + 2, 31, 6, 8, "E")
    c.rect(bx + 11, 31, 6, 8, "E")
    c.hline(bx + 1, 38, 8, "k")
    c.hline(bx + 10, 38, 8, "k")
    # Body: a brown barrel with a lighter belly.
    for y in range(14, 33):
        r = 10 if 17 <= y <= 29 else 8
        for x in range(bx + 9 - r, bx + 10 + r):
            c.put(x, y, "e")
    for y in range(18, 30):
        r = 5 if 20 <= y <= 27 else 3
        for x in range(bx + 9 - r, bx + 10 + r):
            c.put(x, y, "W")
    for y in range(14, 33):
        row = [x for x in range(ox, ox + 40) if c.get(x, y) in ("e", "W")]
        if row:
            c.put(row[0] - 1, y, "k")
            c.put(row[-1] + 1, y, "k")
            c.put(row[-1], y, "E")
            c.put(row[0], y, "q" if y < 24 else "e")
    c.hline(bx + 2, 13, 15, "k")
    c.hline(bx + 2, 33, 15, "k")
    # Head toward the left: ears, face, snout, eye.
    hx = bx - 2
    c.rect(hx + 2, 3, 13, 11, "e")
    c.rect(hx + 1, 4, 15, 9, "e")
    c.frame(hx + 1, 3, 15, 11, "k")
    c.pattern(hx + 2, 0, ["kkk.......kkk", "keek.....keek", "kEek.....keEk"])
    c.rect(hx - 2, 8, 6, 4, "W")
    c.frame(hx - 3, 7, 7, 6, "k")
    c.put(hx - 2, 8, "k")
    c.put(hx + 5, 6, "k")
    c.put(hx + 4, 5, "h")
    c.hline(hx + 2, 4, 10, "q")
    # Arms by pose.
    def arm(x0, y0, x1, y1):
        steps = max(abs(x1 - x0), abs(y1 - y0))
        for s in range(steps + 1):
            x = x0 + (x1 - x0) * s // steps
            y = y0 + (y1 - y0) * s // steps
            c.rect(x - 1, y - 1, 4, 4, "e")
        c.rect(x1 - 2, y1 - 2, 5, 5, "E")
        c.frame(x1 - 3, y1 - 3, 7, 7, "k")
        c.put(x1 - 2, y1 + 2, "w")
        c.put(x1, y1 + 2, "w")
    if pose == 0:
        arm(bx + 2, 18, bx - 3, 25)
        arm(bx + 16, 18, bx + 19, 26)
    elif pose == 1:
        arm(bx + 2, 17, bx - 3, 7)
        arm(bx + 16, 17, bx + 20, 6)
    elif pose == 2:
        arm(bx + 2, 17, bx - 8, 17)
        arm(bx + 16, 18, bx + 19, 25)
    else:
        arm(bx + 2, 18, bx + 1, 10)
        arm(bx + 16, 18, bx + 22, 12)
        # Stars of a blow landed.
        c.pattern(ox + 1, 2, ["..k..", ".kyk.", "kyyyk", ".kyk.", "..k.."])


def bear():
    c = Canvas(160, 40)
    for pose in range(4):
        bear_frame(c, pose * 40, pose)
    return c


# ---- the stages

def sky(c, top, bottom, bands=("S", "l", "b")):
    """Sky graded from the top through the bands, each step into the next dithered over a few rows."""
    span = max(1, bottom - top)
    for y in range(top, bottom):
        t = (y - top) * (len(bands) - 1) / span
        lower = int(t)
        frac = t - lower
        for x in range(W):
            # A checker of growing density: a quarter, then half, then three quarters of the next band.
            level = (x + 2 * (y % 2)) % 4
            key = bands[min(len(bands) - 1, lower + (1 if frac * 4 > level + 0.5 else 0))]
            c.put(x, y, key)


def cloud(c, x, y, w):
    for i in range(w):
        hump = int(3 * math.sin(math.pi * i / max(1, w - 1)))
        c.vline((x + i) % W, y - hump, 3 + hump, "w")
        c.put((x + i) % W, y + 2, "W")
    for i in range(w):
        c.put((x + i) % W, y - int(3 * math.sin(math.pi * i / max(1, w - 1))) - 1, "h")


def hills(c, base, height, period, fill, light, phase=0.0):
    """A ridge that repeats every `period` columns (a divisor of the width keeps it seamless)."""
    for x in range(W):
        t = 2 * math.pi * x / period + phase
        top = base - int(height * (0.6 + 0.4 * math.sin(t)) * (0.8 + 0.2 * math.sin(3 * t)))
        c.vline(x, top, base - top + 1, fill)
        c.put(x, top, light)


def ground(c, top, fill, light, dark, speck=None, seed=1):
    c.rect(0, top, W, H - top, fill)
    c.hline(0, top, W, light)
    rnd = random.Random(seed)
    if speck:
        for _ in range(W * (H - top) // 18):
            c.put(rnd.randrange(W), rnd.randrange(top + 2, H), speck)
    c.hline(0, H - 1, W, dark)


def tree(c, x, base, h, leaf=("G", "L", "v")):
    fill, light, dark = leaf
    c.rect(x - 1, base - h // 3, 3, h // 3, "e")
    c.vline(x + 1, base - h // 3, h // 3, "E")
    r = h // 3
    cy = base - h // 3 - r + 2
    for y in range(cy - r, cy + r + 1):
        for xx in range(x - r, x + r + 1):
            dx, dy = (xx - x) / (r + 0.5), (y - cy) / (r + 0.5)
            if dx * dx + dy * dy <= 1:
                key = light if dx + dy < -0.6 else dark if dx + dy > 0.6 else fill
                c.put(xx % W, y, key)


def pine(c, x, base, h, fill="v", light="G"):
    c.vline(x, base - 3, 3, "E")
    for j in range(h):
        half = (j * 5) // h + 1 - (j % 4 == 0)
        y = base - 3 - h + j
        for xx in range(x - half, x + half + 1):
            c.put(xx % W, y, light if xx < x else fill)
        c.put((x - half - 1) % W, y, "k")
        c.put((x + half + 1) % W, y, "k")


def framed(c):
    # A thin dark frame keeps the picture apart from the window's border.
    c.frame(0, 0, W, H, "k")
    return c


def stage_gym():
    c = Canvas(W, H)
    # Back wall of boards under a row of windows.
    c.rect(0, 0, W, 56, "W")
    for x in range(0, W, 12):
        c.vline(x, 0, 56, "m")
    for x in range(14, W - 20, 48):
        c.bevel(x, 6, 28, 16, "S", "h", "l")
        c.vline(x + 14, 7, 14, "k")
        c.hline(x + 1, 14, 26, "k")
    # Posters: a fighter's silhouette and a date board.
    c.bevel(100, 26, 16, 20, "r", "P", "R")
    c.pattern(104, 29, ["..kk..", ".kkkk.", "kkkkkk", ".kkkk.", ".k..k.", ".k..k."])
    c.bevel(186, 26, 22, 16, "y", "w", "Y")
    for y in (30, 33, 36):
        c.hline(189, y, 16, "E")
    # Skirting and the floor.
    c.hline(0, 55, W, "E")
    ground(c, 56, "o", "y", "O")
    for y in range(60, H, 6):
        c.hline(0, y, W, "O")
    for i, y in enumerate(range(56, H, 6)):
        for x in range((i * 19) % 38, W, 38):
            c.vline(x, y + 1, 5, "O")
    # A sandbag hanging on the left, a bench on the right.
    c.vline(30, 0, 18, "g")
    c.bevel(24, 18, 13, 30, "r", "P", "R")
    c.hline(25, 23, 11, "R")
    c.hline(25, 42, 11, "R")
    c.bevel(168, 48, 40, 5, "n", "b", "d")
    c.rect(172, 53, 3, 7, "s")
    c.rect(201, 53, 3, 7, "s")
    # A rack of dumbbells.
    c.rect(60, 44, 22, 3, "s")
    for x in (62, 69, 76):
        c.bevel(x, 39, 5, 5, "g", "m", "s")
    c.rect(61, 47, 2, 9, "s")
    c.rect(79, 47, 2, 9, "s")
    return framed(c)


def stage_forest():
    c = Canvas(W, H)
    sky(c, 0, 40, ("S", "S", "l"))
    hills(c, 44, 16, 110, "v", "G", 0.5)
    # Trunks of the far trees, then near ones, all repeating within the width.
    for x in range(6, W, 22):
        pine(c, x, 52, 26, "v", "G")
    ground(c, 52, "G", "L", "v", "v", seed=3)
    # A path of earth.
    for y in range(60, 70):
        c.hline(0, y, W, "e" if y % 3 else "E")
    c.hline(0, 59, W, "q")
    for x in range(14, W, 44):
        tree(c, x, 62, 30)
    for x in range(36, W, 55):
        c.pattern(x, 72, [".G.G.", "GLGvG", ".vGv."])
    return framed(c)


def stage_plain():
    c = Canvas(W, H)
    sky(c, 0, 46, ("S", "S", "l", "l"))
    cloud(c, 20, 10, 28)
    cloud(c, 130, 18, 22)
    hills(c, 48, 10, 220, "b", "l", 1.0)
    hills(c, 52, 6, 110, "G", "L", 0.0)
    ground(c, 52, "L", "h", "G", "G", seed=5)
    # A dirt track across the grass.
    c.rect(0, 64, W, 8, "W")
    c.hline(0, 64, W, "w")
    c.hline(0, 71, W, "q")
    for x in range(8, W, 20):
        c.put(x, 67, "q")
        c.put(x + 7, 69, "q")
    for x in range(24, W, 73):
        c.pattern(x, 54, ["..y..", ".yhy.", "..y..", "..G.."])
    return framed(c)


def stage_park():
    c = Canvas(W, H)
    sky(c, 0, 44, ("S", "l"))
    cloud(c, 60, 12, 24)
    # Hedges and trees of the park behind a fence.
    hills(c, 46, 6, 55, "v", "G", 0.3)
    for x in range(20, W, 55):
        tree(c, x, 48, 30)
    ground(c, 48, "G", "L", "v", "v", seed=7)
    for x in range(0, W, 10):
        c.vline(x, 40, 9, "w")
        c.put(x, 39, "k")
    c.hline(0, 43, W, "w")
    c.hline(0, 46, W, "W")
    # The walk of paving stones.
    c.rect(0, 58, W, 12, "m")
    c.hline(0, 58, W, "h")
    for i, y in enumerate((58, 64)):
        c.hline(0, y + 5, W, "g")
        for x in range((i * 11) % 22, W, 22):
            c.vline(x, y, 6, "g")
    # Benches and a lamp.
    for x in (40, 150):
        c.bevel(x, 50, 22, 4, "e", "q", "E")
        c.rect(x + 2, 54, 2, 4, "E")
        c.rect(x + 18, 54, 2, 4, "E")
    c.vline(104, 24, 34, "s")
    c.bevel(101, 20, 7, 6, "y", "h", "Y")
    return framed(c)


def stage_town():
    c = Canvas(W, H)
    sky(c, 0, 30, ("S", "l", "l"))
    # Buildings of three heights, repeating every 110 columns.
    for base in (0, 110):
        for (x, w, h, fill, light, dark) in ((0, 26, 40, "m", "h", "g"), (28, 34, 50, "W", "w", "q"),
                                             (64, 22, 34, "l", "S", "b"), (88, 22, 46, "g", "m", "s")):
            top = 56 - h
            c.bevel(base + x, top, w, h, fill, light, dark)
            for wy in range(top + 4, 50, 7):
                for wx in range(base + x + 3, base + x + w - 5, 6):
                    c.bevel(wx, wy, 4, 4, "S", "h", "b", outline="d")
    # The pavement, the kerb and the road.
    c.rect(0, 56, W, 8, "m")
    c.hline(0, 56, W, "h")
    for x in range(0, W, 11):
        c.vline(x, 57, 7, "g")
    c.hline(0, 64, W, "s")
    c.rect(0, 65, W, H - 65, "s")
    c.hline(0, 65, W, "g")
    for x in range(4, W, 22):
        c.hline(x, 73, 10, "w")
    # People on the pavement: passers-by, and two boxers of a rival gym on their road work in hooded tops.
    for (x, shirt, hair, facing) in ((14, "b", "E", 1), (46, "P", "k", -1), (78, "G", "e", 1),
                                     (126, "r", "k", 1), (136, "r", "E", 1), (170, "y", "E", -1), (200, "w", "k", -1)):
        person(c, x, 49, shirt=shirt, hair=hair, facing=facing)
    # Their hoods up: the two runners.
    for x in (126, 136):
        c.rect(x + 1, 50, 6, 2, "r")
        c.hline(x + 2, 49, 4, "R")
    return framed(c)


def stage_room():
    c = Canvas(W, H)
    # Wallpaper, a window and a television on a low stand.
    c.rect(0, 0, W, 58, "i")
    for x in range(4, W, 8):
        c.vline(x, 0, 58, "P")
    c.bevel(20, 8, 40, 28, "S", "h", "l")
    c.vline(40, 9, 26, "w")
    c.hline(21, 22, 38, "w")
    c.rect(18, 6, 44, 3, "r")
    c.bevel(130, 14, 46, 30, "d", "n", "k")
    c.rect(134, 18, 38, 22, "U")
    c.hline(135, 19, 20, "u")
    c.bevel(126, 44, 54, 12, "e", "q", "E")
    c.rect(148, 47, 10, 3, "E")
    c.hline(0, 57, W, "E")
    # A wooden floor and a rug.
    ground(c, 58, "q", "c", "e")
    for y in range(62, H, 5):
        c.hline(0, y, W, "e")
    c.rect(60, 64, 100, 14, "r")
    c.frame(60, 64, 100, 14, "R")
    c.hline(62, 66, 96, "P")
    # A plant in the corner.
    c.bevel(196, 44, 12, 13, "o", "y", "O")
    tree(c, 202, 44, 24)
    return framed(c)


def stage_dojo():
    c = Canvas(W, H)
    # Paper screens between dark posts, a scroll in the alcove, tatami mats.
    c.rect(0, 0, W, 56, "w")
    for x in range(0, W, 36):
        c.rect(x, 0, 4, 56, "E")
        c.vline(x, 0, 56, "e")
    for y in range(8, 50, 10):
        c.hline(0, y, W, "W")
    for x in range(4, W, 12):
        c.vline(x + 8, 0, 56, "W")
    c.rect(0, 0, W, 4, "E")
    c.bevel(94, 10, 32, 40, "W", "w", "q")
    c.rect(104, 14, 12, 30, "w")
    c.frame(104, 14, 12, 30, "e")
    for y in (18, 24, 30, 36):
        c.hline(108, y, 4, "k")
    c.hline(0, 55, W, "E")
    ground(c, 56, "L", "y", "Y")
    for x in range(0, W, 44):
        c.vline(x, 56, H - 56, "v")
    c.hline(0, 68, W, "v")
    return framed(c)


def stage_waterfall():
    c = Canvas(W, H)
    sky(c, 0, 20, ("S", "l"))
    # Rock walls on both sides with the fall in the middle.
    for x in range(W):
        left = 70 - int(6 * math.sin(x / 9.0))
        if x < 80 or x > 140:
            top = 6 + int(5 * math.sin(x / 13.0))
            c.vline(x, top, 66 - top, "s")
            c.put(x, top, "g")
    for y in range(8, 66, 5):
        for x in range(0, W, 17):
            if x < 76 or x > 144:
                c.hline(x + (y % 7), y, 5, "g")
                c.hline(x + (y % 7) + 1, y + 1, 4, "d")
    pine(c, 20, 10, 14)
    pine(c, 196, 12, 12)
    for x in range(82, 139):
        for y in range(0, 66):
            c.put(x, y, "h" if (x * 7 + y * 3) % 11 == 0 else "S" if (x + y // 2) % 5 else "l")
    c.vline(81, 0, 66, "b")
    c.vline(139, 0, 66, "b")
    # The pool and its spray, a rock to sit on under the fall.
    c.rect(0, 66, W, H - 66, "u")
    c.hline(0, 66, W, "S")
    for x in range(70, 152, 3):
        c.put(x, 64 - (x % 4), "h")
        c.put(x + 1, 67 + (x % 3), "h")
    for y in range(70, H, 4):
        for x in range(y % 9, W, 19):
            c.hline(x, y, 5, "U")
    c.bevel(96, 60, 28, 10, "g", "m", "s")
    return framed(c)


def stage_event():
    c = Canvas(W, H)
    # A hall with a curtain and a lit stage front.
    c.rect(0, 0, W, 60, "R")
    for x in range(0, W, 10):
        c.vline(x, 0, 60, "r")
        c.vline(x + 1, 0, 60, "P" if x % 20 == 0 else "r")
    c.rect(0, 0, W, 8, "Y")
    c.hline(0, 8, W, "E")
    for x in range(0, W, 20):
        c.pattern(x, 8, ["yyyyyyyyyy", ".YYYYYYYY.", "..YYYYYY.."])
    ground(c, 60, "e", "y", "E")
    for y in range(64, H, 5):
        c.hline(0, y, W, "E")
    # Spotlights from the top, widening down to the stage.
    for x in range(30, W, 55):
        for j in range(60 - 10):
            y = 10 + j
            half = j // 5
            for i in range(-half, half + 1):
                if c.get(x + i, y) in ("R", "r", "P"):
                    c.put(x + i, y, "A")
    return framed(c)


def seamless(c):
    """A stage that scrolls: the dark frame is left off its sides, so that copies join."""
    for y in range(1, H - 1):
        c.put(0, y, c.get(1, y))
        c.put(W - 1, y, c.get(W - 2, y))
    return c


STAGES = [
    ("slender_gym", stage_gym, "the gym: a wall of boards under windows, a sandbag, dumbbells and a bench", False),
    ("slender_mori", stage_forest, "the forest: pines over a hill, a path of earth between trees", True),
    ("slender_plain", stage_plain, "the plain: clouds, far hills and a dirt track through the grass", True),
    ("slender_public", stage_park, "the park: trees behind a white fence, a paved walk, benches and a lamp", True),
    ("slender_bill", stage_town, "the town: buildings over a pavement and a road", True),
    ("slender_room", stage_room, "a living room: a window, a television on its stand, a rug and a plant", False),
    ("slender_room2", stage_dojo, "a dojo: paper screens, a scroll in its alcove and tatami mats", False),
    ("slender_taki", stage_waterfall, "the waterfall: rock walls, the fall, its pool and a rock under it", False),
    ("slender_event", stage_event, "an event hall: a red curtain and the stage front under spotlights", False),
]


def main():
    preview = sys.argv[1] if len(sys.argv) > 1 else None
    out = [(os.path.join(GAME, "grow_frame00.pix"), grow_frame(),
            "the gain pop-up's frame: five 52 x 34 frames opening over a member's head, the last one open"),
           (os.path.join(EVENT, "kumasan.pix"), bear(),
            "the bear of the mountain drill: four 40 x 40 frames (stand, paws up, swipe, reel back), facing left")]
    for name, draw, what, scrolls in STAGES:
        c = draw()
        if scrolls:
            c = seamless(c)
            what += "; its sides join, for a stage that scrolls"
        out.append((os.path.join(EVENT, name + ".pix"), c, "a drill's stage, 220 x 82: " + what))
    for path, c, comment in out:
        c.write(path, comment)
        if preview:
            os.makedirs(preview, exist_ok=True)
            c.preview(os.path.join(preview, os.path.basename(path).replace(".pix", ".png")), 3)


if __name__ == "__main__":
    main()
