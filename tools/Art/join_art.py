"""Draws the event pack's small cut behind the join card (SMALLCUT02, 152 x 164, shown at half size): the
gym's front room where a newcomer stands, with a window at the upper left, a bout poster, a punching bag
at the right, the wainscot and a board floor. The middle is kept clear for the figure and its balloon.
It is drawn at the size it shows (76 x 82) and doubled, so that the half-size draw keeps every pixel.
Light comes from the top left.
Run: python3 tools/Art/join_art.py [preview-folder]; it rewrites the .pix file.
"""
import os
import sys

from pixart import Canvas, ROOT

EVENT = os.path.join(ROOT, "assets", "packs", "event_game", "img")

W, H = 76, 82
RAIL_Y = 42
FLOOR_Y = 58


def wall(c):
    c.rect(0, 0, W, RAIL_Y, "W")
    # The ceiling beam and its shadow.
    c.rect(0, 0, W, 3, "E")
    c.hline(0, 3, W, "e")
    c.hline(0, 4, W, "g")
    # Faint wallpaper stripes.
    for x in range(4, W, 8):
        c.vline(x, 5, RAIL_Y - 5, "m")


def window(c, x, y, w, h):
    c.rect(x, y, w, h, "S")
    # Sky brighter to the upper left, where the light comes from.
    for j in range(h):
        for i in range(w):
            if i + j < 6:
                c.put(x + i, y + j, "h")
            elif i + j > w + h - 9:
                c.put(x + i, y + j, "l")
    c.vline(x + w // 2, y, h, "e")
    c.hline(x, y + h // 2, w, "e")
    c.frame(x - 1, y - 1, w + 2, h + 2, "E")
    c.frame(x - 2, y - 2, w + 4, h + 4, "k")
    # The sill catches the light on its top.
    c.hline(x - 3, y + h + 2, w + 6, "o")
    c.hline(x - 3, y + h + 3, w + 6, "O")


def poster(c, x, y):
    c.bevel(x, y, 14, 19, "r", "P", "R")
    # Two boxers face to face, and the lines of the bill under them.
    c.rect(x + 3, y + 4, 2, 5, "w")
    c.rect(x + 9, y + 4, 2, 5, "w")
    c.put(x + 5, y + 5, "y")
    c.put(x + 8, y + 5, "y")
    c.hline(x + 3, y + 11, 8, "y")
    c.hline(x + 3, y + 13, 6, "w")
    c.hline(x + 3, y + 15, 7, "w")
    c.put(x + 6, y, "s")


def punching_bag(c, x, top, bottom):
    for y in range(3, top):
        c.put(x + 5 + (y % 2), y, "g" if y % 2 else "s")
    h = bottom - top
    c.rect(x, top, 12, h, "r")
    c.vline(x + 1, top + 1, h - 2, "P")
    c.vline(x + 2, top + 1, h - 2, "i")
    c.vline(x + 10, top + 1, h - 2, "R")
    c.frame(x, top, 12, h, "k")
    for y in (top + 3, bottom - 4):
        c.hline(x + 1, y, 10, "E")
    # Rounded corners.
    for (px, py) in ((x, top), (x + 11, top), (x, bottom - 1), (x + 11, bottom - 1)):
        c.put(px, py, "W")
    # Its shadow on the wall.
    c.vline(x + 12, top + 2, h - 2, "g")


def wainscot(c):
    c.rect(0, RAIL_Y, W, FLOOR_Y - RAIL_Y, "e")
    c.hline(0, RAIL_Y, W, "o")
    c.hline(0, RAIL_Y + 1, W, "O")
    for x in range(6, W, 10):
        c.vline(x, RAIL_Y + 2, FLOOR_Y - RAIL_Y - 2, "E")
        c.vline(x + 1, RAIL_Y + 2, FLOOR_Y - RAIL_Y - 2, "o")
    c.hline(0, FLOOR_Y - 1, W, "E")


def floor(c):
    c.rect(0, FLOOR_Y, W, H - FLOOR_Y, "o")
    c.hline(0, FLOOR_Y, W, "y")
    for i, y in enumerate(range(FLOOR_Y + 4, H, 5)):
        c.hline(0, y, W, "O")
        for x in range((i * 13) % 26, W, 26):
            c.vline(x, y + 1, 4, "O")
    # A blue mat where the newcomer stands.
    c.rect(14, FLOOR_Y + 6, 34, 9, "b")
    c.hline(14, FLOOR_Y + 6, 34, "l")
    c.hline(14, FLOOR_Y + 14, 34, "n")
    c.frame(13, FLOOR_Y + 5, 36, 11, "d")


def small():
    c = Canvas(W, H)
    wall(c)
    window(c, 6, 9, 18, 18)
    poster(c, 30, 10)
    wainscot(c)
    punching_bag(c, 56, 13, 40)
    floor(c)
    c.frame(0, 0, W, H, "k")
    return c


def doubled(c):
    d = Canvas(c.w * 2, c.h * 2)
    for y in range(c.h):
        for x in range(c.w):
            d.rect(x * 2, y * 2, 2, 2, c.get(x, y))
    return d


def main():
    previews = sys.argv[1] if len(sys.argv) > 1 else None
    picture = doubled(small())
    picture.write(os.path.join(EVENT, "smallcut02.pix"),
                  "the gym's front room behind the join card: window, bout poster, punching bag, board floor")
    if previews:
        os.makedirs(previews, exist_ok=True)
        picture.preview(os.path.join(previews, "smallcut02.png"), 2)


if __name__ == "__main__":
    main()
