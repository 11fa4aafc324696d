"""Draws the pictures of the gym's promotion and its try-out contests: the eight PR activities' pictures
(108 x 56, one strip for the list's sprite too), the gauge's panel (80 x 30) and bar (40 x 24: the frame
over the fill), the treasure chest (four cells of 16 x 15: shut, lifting, open, sparkling), the contest
effects (four cells of 220 x 82 each: the stage lights of the start, and the sweat and sparkle of the
effort) and the four contests' scenes (220 x 82: rope skipping in the square, the waterfall, the sandbag
hall, the ping-pong hall). Light comes from the top left.
Run: python3 tools/Art/promotion_art.py [preview-folder]; it rewrites the .pix files.
"""
import os
import random
import sys

from pixart import Canvas, ROOT

GAME = os.path.join(ROOT, "assets", "packs", "game", "img")
EVENT = os.path.join(ROOT, "assets", "packs", "event_game", "img")


def sky(c, x, y, w, h, top="S", low="l"):
    c.rect(x, y, w, h, top)
    for yy in range(y + h * 2 // 3, y + h):
        for xx in range(x, x + w):
            if (xx + yy) % 2 == 0:
                c.put(xx, yy, low)


def person(c, x, y, shirt="r", hair="E", arms_up=False, facing=1):
    """A small figure 8 wide, 14 high, its feet at y + 13."""
    c.rect(x + 2, y, 4, 1, "k")
    c.rect(x + 1, y + 1, 6, 2, hair)
    c.rect(x + 2, y + 3, 4, 2, "c")
    c.put(x + (4 if facing > 0 else 3), y + 3, "k")
    c.rect(x + 1, y + 5, 6, 4, shirt)
    c.hline(x + 1, y + 5, 6, "k" if shirt == "w" else shirt)
    if arms_up:
        c.vline(x, y + 1, 4, "c")
        c.vline(x + 7, y + 1, 4, "c")
    else:
        c.vline(x, y + 5, 3, "c")
        c.vline(x + 7, y + 5, 3, "c")
    c.rect(x + 2, y + 9, 2, 4, "n")
    c.rect(x + 4, y + 9, 2, 4, "n")
    c.hline(x + 1, y + 13, 3, "k")
    c.hline(x + 4, y + 13, 3, "k")


# ---- the eight PR activities, each on its own ground, the name band left free at the foot

def pr_home_page(c, ox):
    c.rect(ox, 0, 108, 56, "l")
    c.bevel(ox + 18, 4, 72, 40, "w", "h", "W")
    c.rect(ox + 19, 5, 70, 6, "b")
    for i in range(3):
        c.put(ox + 21 + i * 3, 7, "h")
    c.rect(ox + 24, 14, 26, 18, "u")
    c.frame(ox + 24, 14, 26, 18, "U")
    person(c, ox + 33, 16, shirt="r")
    for row in range(4):
        c.hline(ox + 54, 15 + row * 5, 30 - row * 6, "g")
    c.rect(ox + 50, 44, 8, 4, "s")
    c.rect(ox + 40, 48, 28, 2, "s")


def pr_sns(c, ox):
    c.rect(ox, 0, 108, 56, "S")
    c.bevel(ox + 38, 2, 32, 48, "k", "s", "d")
    c.rect(ox + 41, 6, 26, 38, "w")
    for i, (col, w) in enumerate((("b", 18), ("P", 14), ("G", 20), ("o", 12))):
        c.rect(ox + 43, 8 + i * 9, 4, 4, col)
        c.hline(ox + 49, 9 + i * 9, w - 4, "g")
        c.hline(ox + 49, 11 + i * 9, w - 8, "m")
    for k, (bx, by) in enumerate(((12, 8), (82, 12), (18, 30), (86, 34))):
        c.bevel(ox + bx, by, 14, 10, "w", "h", "W")
        c.put(ox + bx + 4, by + 10, "W")
        c.rect(ox + bx + 4, by + 3, 2, 2, "r" if k % 2 == 0 else "b")
        c.rect(ox + bx + 8, by + 3, 2, 2, "r" if k % 2 == 0 else "b")


def pr_video(c, ox):
    c.rect(ox, 0, 108, 56, "d")
    c.bevel(ox + 16, 4, 76, 42, "k", "s", "d")
    c.rect(ox + 19, 7, 70, 34, "n")
    for i in range(6):
        c.vline(ox + 30 + i * 10, 30, 11, "b")
    person(c, ox + 50, 14, shirt="r", arms_up=True)
    c.pattern(ox + 24, 11, ["kk...", "khk..", "khhk.", "khk..", "kk..."])
    c.rect(ox + 19, 38, 70, 3, "g")
    c.rect(ox + 19, 38, 30, 3, "r")


def pr_fan_club(c, ox):
    sky(c, ox, 0, 108, 56, "P", "w")
    for i, col in enumerate(("r", "y", "b", "G", "o")):
        person(c, ox + 8 + i * 20, 20 + (i % 2) * 3, shirt=col, arms_up=True)
    for i in range(5):
        c.pattern(ox + 12 + i * 20, 8 + (i % 2) * 2, [".r.r.", "rrrrr", ".rrr.", "..r.."])


def pr_clean_up(c, ox):
    sky(c, ox, 0, 108, 56)
    c.rect(ox, 34, 108, 14, "m")
    c.hline(ox, 34, 108, "g")
    for i in range(4):
        c.rect(ox + 8 + i * 28, 18, 10, 16, "W")
        c.frame(ox + 8 + i * 28, 18, 10, 16, "g")
    person(c, ox + 30, 21, shirt="G")
    c.vline(ox + 39, 20, 14, "e")
    c.rect(ox + 37, 33, 5, 2, "Y")
    person(c, ox + 64, 21, shirt="G")
    c.bevel(ox + 76, 26, 10, 9, "U", "u", "k")
    for x in (20, 50, 90):
        c.put(ox + x, 40, "s")


def pr_lecture(c, ox):
    c.rect(ox, 0, 108, 56, "e")
    c.bevel(ox + 14, 4, 80, 24, "G", "L", "k")
    for i in range(3):
        c.hline(ox + 20, 9 + i * 6, 40 - i * 10, "w")
    c.bevel(ox + 44, 30, 20, 14, "E", "e", "k")
    person(c, ox + 50, 17, shirt="b")
    for i in range(6):
        c.rect(ox + 6 + i * 17, 46, 10, 4, "n")
        c.rect(ox + 8 + i * 17, 42, 6, 4, "E")


def pr_event(c, ox):
    c.rect(ox, 0, 108, 56, "n")
    for i in range(0, 108, 6):
        c.put(ox + i, 2 + (i // 6) % 3, "y")
    c.bevel(ox + 4, 30, 100, 14, "Y", "y", "O")
    person(c, ox + 30, 16, shirt="r", arms_up=True)
    person(c, ox + 70, 16, shirt="b")
    c.pattern(ox + 44, 8, ["..y..", ".yyy.", "yyyyy", ".yyy.", "..y.."])
    c.vline(ox + 10, 0, 30, "g")
    c.vline(ox + 97, 0, 30, "g")


def pr_speech(c, ox):
    c.rect(ox, 0, 108, 56, "R")
    for i in range(0, 108, 9):
        c.vline(ox + i, 0, 30, "r")
    c.bevel(ox + 36, 20, 36, 22, "E", "e", "k")
    c.rect(ox + 40, 24, 28, 3, "Y")
    person(c, ox + 50, 7, shirt="k")
    c.vline(ox + 62, 10, 10, "s")
    c.rect(ox + 61, 8, 3, 3, "k")
    for i in range(8):
        c.rect(ox + 2 + i * 14, 44, 10, 5, "d")


PR_DRAWERS = [pr_home_page, pr_sns, pr_video, pr_fan_club, pr_clean_up, pr_lecture, pr_event, pr_speech]


def pr_pictures():
    strip = Canvas(108 * 8, 56)
    singles = []
    for i, draw in enumerate(PR_DRAWERS):
        one = Canvas(108, 56)
        draw(one, 0)
        one.frame(0, 0, 108, 56, "k")
        strip.blit(one, 0, 0, 108, 56, i * 108, 0)
        singles.append(one)
    return strip, singles


def pr_window():
    c = Canvas(80, 30)
    c.bevel(0, 0, 80, 30, "w", "h", "W")
    c.rect(2, 2, 76, 11, "S")
    c.hline(2, 13, 76, "l")
    c.rect(33, 16, 42, 10, "m")
    c.frame(33, 16, 42, 10, "g")
    return c


def pr_gauge():
    """Row 0 (the top 12 rows) is the frame, row 1 the fill a pixel in."""
    c = Canvas(40, 24)
    c.rect(0, 0, 40, 12, "d")
    c.frame(0, 0, 40, 12, "k")
    c.hline(1, 1, 38, "n")
    c.rect(0, 12, 40, 12, "o")
    c.hline(0, 12, 40, "y")
    c.hline(0, 13, 40, "y")
    c.hline(0, 22, 40, "O")
    c.hline(0, 23, 40, "O")
    return c


def chest():
    c = Canvas(64, 15)
    for cell in range(4):
        x = cell * 16
        lid_up = (0, 2, 4, 4)[cell]
        c.bevel(x + 1, 7, 14, 8, "e", "o", "E")
        c.hline(x + 1, 10, 14, "Y")
        if cell >= 2:
            c.rect(x + 2, 7, 12, 2, "y")
            for gx in (4, 8, 11):
                c.put(x + gx, 6, "y")
        c.bevel(x + 1, 3 - lid_up if cell else 3, 14, 5, "e", "o", "E")
        c.rect(x + 7, 8, 2, 3, "Y")
        c.put(x + 7, 9, "k")
        if cell == 3:
            for sx, sy in ((2, 0), (13, 1), (7, 0)):
                c.put(x + sx, sy, "h")
    return c


def effects(seed):
    """Four cells of 220 x 82 over the contest's picture; mostly clear."""
    rnd = random.Random(seed)
    c = Canvas(880, 82)
    for cell in range(4):
        x0 = cell * 220
        if seed == 0:
            # The stage lights sweep in from the top corners.
            for side in (0, 1):
                for ray in range(3):
                    sx = x0 + (6 if side == 0 else 214)
                    for t in range(60):
                        dx = (t * (2 + ray + cell % 2)) // 3
                        xx = sx + (dx if side == 0 else -dx)
                        yy = t + 4
                        if (t + ray + cell) % 3 != 0:
                            c.put(xx, yy, "y" if ray == 1 else "w")
            for side in (0, 1):
                c.rect(x0 + (2 if side == 0 else 210), 0, 8, 5, "s")
                c.frame(x0 + (2 if side == 0 else 210), 0, 8, 5, "k")
        else:
            # Sweat drops and sparkles round the middle, where the boxer works.
            for _ in range(10):
                px = x0 + 110 + rnd.randint(-50, 50)
                py = rnd.randint(8, 70)
                if rnd.random() < 0.5:
                    c.pattern(px, py - cell, [".l.", "lSl", "lll", ".l."])
                else:
                    c.pattern(px, py, ["..h..", "..y..", "hyyyh", "..y..", "..h.."][cell % 2:] or ["y"])
    return c


def scene_rope():
    c = Canvas(220, 82)
    sky(c, 0, 0, 220, 50)
    for i in range(7):
        h = 14 + (i * 7) % 12
        c.rect(4 + i * 32, 50 - h, 24, h, "m" if i % 2 else "W")
        c.frame(4 + i * 32, 50 - h, 24, h, "g")
    c.rect(0, 50, 220, 32, "W")
    c.hline(0, 50, 220, "g")
    for i in range(0, 220, 22):
        c.vline(i, 51, 31, "m")
    c.rect(60, 44, 100, 6, "r")
    for i in range(0, 100, 10):
        c.rect(60 + i, 44, 5, 6, "w")
    return c


def scene_waterfall():
    c = Canvas(220, 82)
    c.rect(0, 0, 220, 82, "G")
    for i in range(0, 220, 4):
        c.vline(i, 0, 10 + (i * 13) % 20, "L")
    c.rect(70, 0, 80, 60, "l")
    rnd = random.Random(3)
    for x in range(70, 150):
        for y in range(0, 60):
            if rnd.random() < 0.25:
                c.put(x, y, "S" if rnd.random() < 0.6 else "h")
    c.rect(40, 60, 140, 22, "b")
    for x in range(40, 180, 3):
        c.put(x, 60 + (x % 5), "l")
    c.bevel(0, 50, 44, 32, "s", "g", "d")
    c.bevel(176, 46, 44, 36, "s", "g", "d")
    return c


def scene_sandbag_hall():
    c = Canvas(220, 82)
    c.rect(0, 0, 220, 56, "W")
    for x in range(0, 220, 20):
        c.vline(x, 0, 56, "w")
    c.rect(0, 8, 220, 6, "r")
    c.rect(0, 56, 220, 26, "e")
    for x in range(0, 220, 16):
        c.vline(x, 56, 26, "E")
    for bx in (20, 180):
        c.vline(bx + 5, 0, 14, "s")
        c.bevel(bx, 14, 12, 26, "R", "r", "k")
    c.bevel(86, 18, 48, 14, "n", "b", "k")
    return c


def scene_pingpong():
    c = Canvas(220, 82)
    c.rect(0, 0, 220, 50, "n")
    for x in range(10, 220, 40):
        c.rect(x, 4, 20, 4, "y")
    c.rect(0, 50, 220, 32, "U")
    c.hline(0, 50, 220, "u")
    c.bevel(60, 46, 100, 10, "G", "L", "k")
    c.vline(110, 40, 8, "w")
    c.hline(62, 50, 96, "w")
    for x, y in ((40, 20), (170, 26), (120, 14), (80, 30)):
        c.pattern(x, y, [".hh.", "hwwh", "hwwh", ".hh."])
    return c


def main():
    preview = sys.argv[1] if len(sys.argv) > 1 else None
    strip, singles = pr_pictures()
    strip.write(os.path.join(GAME, "pr_icon_cells.pix"), "The eight PR activities' pictures side by side, the list's sprite cells.")
    for i, one in enumerate(singles):
        one.write(os.path.join(GAME, "pr_icon_%d.pix" % i), "PR activity %d's picture." % i)
    pr_window().write(os.path.join(GAME, "pr_window.pix"), "The panel of the PR gauge over the gym's top floor.")
    pr_gauge().write(os.path.join(GAME, "pr_guage.pix"), "The PR gauge: its frame over its fill.")
    chest().write(os.path.join(GAME, "treasure_chest.pix"), "The treasure chest: shut, lifting, open, sparkling.")
    effects(0).write(os.path.join(EVENT, "tryout_effect00_cells.pix"), "The contest's start: stage lights from the top corners, four cells.")
    effects(1).write(os.path.join(EVENT, "tryout_effect01_cells.pix"), "The contest's effort: sweat and sparkle round the boxer, four cells.")
    scenes = {"tryout_scene_rope": scene_rope(), "tryout_scene_waterfall": scene_waterfall(),
              "tryout_scene_sandbag": scene_sandbag_hall(), "tryout_scene_pingpong": scene_pingpong()}
    for name, c in scenes.items():
        c.write(os.path.join(EVENT, name + ".pix"), "A try-out contest's scene: " + name.split("_")[-1] + ".")
    small = Canvas(160, 40)
    small.blit(effects(0), 30, 0, 160, 40, 0, 0)
    small.write(os.path.join(EVENT, "tryout_effect00.pix"), "The contest's stage lights, cut to the picture's size.")
    if preview:
        os.makedirs(preview, exist_ok=True)
        strip.preview(os.path.join(preview, "pr_icons.png"))
        chest().preview(os.path.join(preview, "chest.png"), 4)
        for name, c in scenes.items():
            c.preview(os.path.join(preview, name + ".png"))
        effects(0).preview(os.path.join(preview, "effect0.png"))


if __name__ == "__main__":
    main()
