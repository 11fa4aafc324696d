"""Draws the pictures of the skill screens: the gym where a boxer practises a new attack with his
trainer (event pack GYM_BG, 200 x 106: a panelled wall with windows, a clock and a poster, sandbags
hanging at both sides, a board floor with a practice mat in the middle; the exercise shows its top 80
rows, so the mat and the figures' feet lie above row 70) and the ring band behind each attack of the
skill list (boxing_tool pack COAT_00, 100 x 40: a pale hall, the ropes and a corner post over the
canvas, drawn faint by the list, so it is kept light where the attack's name stands).
Light comes from the top left.
Run: python3 tools/Art/skill_art.py [preview-folder]; it rewrites the .pix files.
"""
import os
import sys

from pixart import Canvas, ROOT

EVENT = os.path.join(ROOT, "assets", "packs", "event_game", "img")
TOOL = os.path.join(ROOT, "assets", "packs", "boxing_tool", "img")

GW, GH = 200, 106
WALL_Y = 46


def gym_wall(c):
    # Upper wall in paper tones, a red band at hand height, dark panelling below it.
    c.rect(0, 0, GW, WALL_Y, "W")
    c.rect(0, 0, GW, 2, "g")
    c.hline(0, 2, GW, "m")
    c.rect(0, 28, GW, 4, "r")
    c.hline(0, 28, GW, "P")
    c.hline(0, 31, GW, "R")
    c.rect(0, 32, GW, WALL_Y - 32, "e")
    for x in range(0, GW, 20):
        c.vline(x, 33, WALL_Y - 34, "E")
        c.vline(x + 1, 33, WALL_Y - 34, "o")
    c.hline(0, 32, GW, "O")
    c.hline(0, WALL_Y - 2, GW, "E")
    c.hline(0, WALL_Y - 1, GW, "k")


def window(c, x, y, w, h):
    c.rect(x, y, w, h, "S")
    # The sky is lighter at the top; a pale streak of light crosses the panes.
    c.rect(x, y + h // 2, w, h - h // 2, "l")
    for i in range(min(w, h)):
        if 0 <= i - 3 < w:
            c.put(x + i - 3, y + i, "h")
            c.put(x + i - 2, y + i, "h")
    c.frame(x - 1, y - 1, w + 2, h + 2, "E")
    c.frame(x - 2, y - 2, w + 4, h + 4, "k")
    c.vline(x + w // 2, y, h, "E")
    c.hline(x, y + h // 2, w, "E")
    # The sill throws a line of shade on the wall.
    c.hline(x - 2, y + h + 2, w + 4, "g")


def clock(c, cx, cy):
    for y in range(cy - 5, cy + 6):
        for x in range(cx - 5, cx + 6):
            d = (x - cx) ** 2 + (y - cy) ** 2
            if d <= 30:
                c.put(x, y, "k" if d > 20 else "w")
    c.put(cx - 2, cy - 2, "h")
    c.vline(cx, cy - 3, 4, "k")
    c.hline(cx, cy, 3, "r")


def poster(c, x, y):
    # A bout poster: a red sheet with two gloves meeting and a yellow title bar.
    c.bevel(x, y, 26, 20, "r", "P", "R")
    c.rect(x + 2, y + 2, 22, 4, "y")
    c.hline(x + 3, y + 3, 20, "Y")
    for gx, key, light in ((x + 5, "b", "l"), (x + 14, "w", "h")):
        c.rect(gx, y + 9, 7, 6, key)
        c.hline(gx + 1, y + 9, 4, light)
        c.frame(gx, y + 9, 7, 6, "k")
        c.rect(gx + 1, y + 15, 5, 2, "m")
    c.hline(x + 3, y + 18, 20, "R")


def sandbag(c, x, top, length):
    # A chain from the ceiling, then a red bag lit on its left, with a dark band near the bottom.
    for y in range(0, top):
        c.put(x + 4, y, "g" if y % 2 else "s")
    c.rect(x, top, 9, length, "r")
    c.vline(x + 1, top + 1, length - 2, "P")
    c.vline(x + 7, top + 1, length - 2, "R")
    c.hline(x + 1, top + length - 6, 7, "k")
    c.hline(x + 1, top + length - 5, 7, "R")
    c.frame(x, top, 9, length, "k")
    c.rect(x + 2, top - 1, 5, 1, "s")


def gym_floor(c):
    c.rect(0, WALL_Y, GW, GH - WALL_Y, "e")
    c.hline(0, WALL_Y, GW, "o")
    # Long boards running across, lit along their upper edges, their joints staggered.
    for i, y in enumerate(range(WALL_Y + 8, GH, 8)):
        c.hline(0, y, GW, "E")
        c.hline(0, y + 1, GW, "o")
        for x in range((i * 37) % 74, GW, 74):
            c.vline(x, y - 7, 7, "E")
    # The practice mat the two stand on, seen from a little above.
    mx, my, mw, mh = 42, 54, 116, 13
    c.rect(mx, my, mw, mh, "b")
    c.hline(mx + 1, my + 1, mw - 2, "l")
    c.vline(mx + 1, my + 1, mh - 2, "l")
    c.frame(mx - 1, my - 1, mw + 2, mh + 2, "k")
    c.hline(mx + 2, my + mh // 2, mw - 4, "n")
    # Its edge, seen in front, and its shadow on the boards.
    c.rect(mx, my + mh + 1, mw, 2, "n")
    c.hline(mx - 1, my + mh + 3, mw + 2, "k")
    c.hline(mx + 1, my + mh + 4, mw, "E")
    # A low bench and a pair of dumbbells by the right wall.
    c.bevel(168, 58, 26, 5, "W", "w", "g")
    c.rect(171, 63, 2, 6, "s")
    c.rect(189, 63, 2, 6, "s")
    for dx in (174, 182):
        c.rect(dx, 55, 2, 3, "s")
        c.rect(dx + 4, 55, 2, 3, "s")
        c.hline(dx + 2, 56, 2, "g")


def gym():
    c = Canvas(GW, GH)
    gym_wall(c)
    window(c, 34, 7, 24, 15)
    window(c, 142, 7, 24, 15)
    clock(c, 100, 10)
    poster(c, 64, 5)
    poster(c, 110, 5)
    sandbag(c, 8, 14, 24)
    sandbag(c, 183, 10, 26)
    gym_floor(c)
    return c


TW, TH = 100, 40
CANVAS_Y = 30


def ring_band():
    c = Canvas(TW, TH)
    # A pale hall behind the ring, kept light under the attack's name.
    c.rect(0, 0, TW, CANVAS_Y, "S")
    c.rect(0, 0, TW, 6, "w")
    c.hline(0, 6, TW, "h")
    # Far lights of the hall as small yellow dots.
    for x in range(6, TW, 16):
        c.put(x, 3, "y")
        c.put(x + 1, 3, "a")
    # The corner post at the right with its pad.
    c.rect(88, 8, 5, CANVAS_Y - 8, "m")
    c.vline(88, 8, CANVAS_Y - 8, "h")
    c.vline(92, 8, CANVAS_Y - 8, "g")
    c.rect(87, 10, 7, 14, "r")
    c.vline(88, 11, 12, "P")
    c.vline(93, 11, 12, "R")
    c.frame(87, 10, 7, 14, "k")
    # The three ropes: red, white and blue, each with its shade below.
    for y, key, light, dark in ((12, "r", "P", "R"), (18, "w", "h", "m"), (24, "b", "l", "n")):
        c.hline(0, y, 87, key)
        c.hline(0, y - 1, 87, light)
        c.hline(0, y + 1, 87, dark)
    # The canvas with its apron edge.
    c.rect(0, CANVAS_Y, TW, TH - CANVAS_Y, "m")
    c.hline(0, CANVAS_Y, TW, "h")
    c.hline(0, TH - 4, TW, "g")
    c.rect(0, TH - 3, TW, 3, "b")
    c.hline(0, TH - 3, TW, "l")
    return c


def main():
    previews = sys.argv[1] if len(sys.argv) > 1 else None
    pics = {
        (EVENT, "gym_bg"): (gym(), "the gym where a boxer practises a new attack: wall, windows, posters, sandbags, a mat on the boards"),
        (TOOL, "coat_00"): (ring_band(), "the ring band behind an attack of the skill list: a pale hall, the ropes, a corner post, the canvas"),
    }
    for (folder, name), (canvas, comment) in pics.items():
        canvas.write(os.path.join(folder, name + ".pix"), comment)
        if previews:
            os.makedirs(previews, exist_ok=True)
            canvas.preview(os.path.join(previews, name + ".png"), 4)


if __name__ == "__main__":
    main()
