"""Draws the boxer screens' pictures of the game pack: the recovering boxer's plate (two 48 x 24 frames),
the weight-over tag, the parameter panel's frame, the skill colour box's frame and the portrait's
backdrop. Run: python3 tools/Art/chara_info_art.py [preview-folder]; it rewrites the .pix files.

The two frames are nine-slice sources: the runtime cuts them in thirds and stretches the middle row and
column, so those are kept the same all along.
"""
import os
import sys

from pixart import Canvas, ROOT

GAME = os.path.join(ROOT, "assets", "packs", "game", "img")


def heart(c, x, y):
    """HP: a small red heart, lit at its top left."""
    c.pattern(x, y, [
        ".kk.kk.",
        "krhkrrk",
        "krrrrRk",
        "krrrrRk",
        ".krrRk.",
        "..kRk..",
        "...k...",
    ])


def bolt(c, x, y):
    """Stamina: a yellow lightning bolt."""
    c.pattern(x, y, [
        "....kk",
        "...kyk",
        "..kyk.",
        ".kyyyk",
        "kkkyk.",
        "..kYk.",
        ".kYk..",
        ".kk...",
    ])


def plate_frame(c, ox, fill, light, dark):
    """One 48 x 24 plate: a rounded panel lit from the top left, the icons of its two bars at the left."""
    c.bevel(ox, 0, 48, 24, fill, light, dark)
    for x, y in ((0, 0), (47, 0), (0, 23), (47, 23)):
        c.put(ox + x, y, ".")
    # The wells the bars are drawn into: a dark line under each, so a thin bar sits in a groove.
    for y in (5, 14):
        c.hline(ox + 12, y - 1, 34, dark)
        c.hline(ox + 12, y + 5, 34, light)
    heart(c, ox + 3, 4)
    bolt(c, ox + 4, 13)


def chara_plate():
    c = Canvas(96, 24)
    plate_frame(c, 0, "n", "b", "d")
    # The second frame: the same plate in the gym's cyan.
    plate_frame(c, 48, "U", "u", "d")
    return c


def weight_over():
    """The weight-over tag, 56 x 12: a red badge with a white weight, then paper for the orange word."""
    c = Canvas(56, 12)
    c.rect(1, 1, 54, 10, "w")
    c.hline(16, 1, 38, "h")
    c.hline(16, 10, 38, "W")
    c.vline(54, 2, 8, "W")
    c.bevel(0, 0, 16, 12, "r", "o", "R")
    c.frame(0, 0, 56, 12, "k")
    for x, y in ((0, 0), (55, 0), (0, 11), (55, 11)):
        c.put(x, y, ".")
    # The weight: a ring on a trapezoid block.
    c.pattern(4, 2, [
        "..hhhh..",
        ".h....h.",
        ".hhhhhh.",
        "hhhhhhhh",
        "hhhhhhhm",
        "hhhhhhmm",
        ".mmmmmm.",
    ])
    return c


def cut_window():
    """The parameter panel, 241 x 55: paper with its top-left and bottom-right corners cut off."""
    w, h, cut = 241, 55, 6
    c = Canvas(w, h)
    c.rect(1, 1, w - 2, h - 2, "w")
    c.hline(1, 1, w - 2, "h")
    c.vline(1, 1, h - 2, "h")
    c.hline(1, h - 2, w - 2, "W")
    c.vline(w - 2, 1, h - 2, "W")
    c.frame(0, 0, w, h, "k")
    # A blue rule under the top edge, as on the gym's papers.
    c.hline(cut + 2, 3, w - 2 * cut - 4, "l")
    for i in range(cut):
        for j in range(cut - i):
            c.put(i, j, ".")
            c.put(w - 1 - i, h - 1 - j, ".")
        c.put(i, cut - i, "k")
        c.put(i + 1, cut - i, "h")
        c.put(w - 1 - i, h - 1 - (cut - i), "k")
        c.put(w - 2 - i, h - 1 - (cut - i), "W")
    return c


def window3():
    """The skill colour box's frame, 31 x 30: a two-pixel ring lit from the top left, open in the middle."""
    w, h = 31, 30
    c = Canvas(w, h)
    c.frame(0, 0, w, h, "k")
    c.hline(1, 1, w - 2, "h")
    c.vline(1, 1, h - 2, "h")
    c.hline(1, h - 2, w - 2, "g")
    c.vline(w - 2, 2, h - 3, "g")
    for x, y in ((0, 0), (w - 1, 0), (0, h - 1), (w - 1, h - 1)):
        c.put(x, y, ".")
    return c


def graph7():
    """The portrait's backdrop, 83 x 72 of which 82 x 68 are shown: the ring's ropes against the hall."""
    w, h = 82, 68
    c = Canvas(83, 72)
    # The hall's wall darkens downwards, each step dithered into the next; the light falls from the top left.
    bands = ["S", "l", "b", "n"]
    step = 13
    for y in range(h):
        band = min(len(bands) - 1, y // step)
        for x in range(w):
            key = bands[band]
            if y % step == step - 1 and band + 1 < len(bands) and (x + y) % 2 == 0:
                key = bands[band + 1]
            c.put(x, y, key)
    # A soft window of light in the top-left corner.
    for j in range(10):
        for i in range(10 - j):
            if (i + j) % 2 == 0 or i + j < 5:
                c.put(2 + i, 2 + j, "h")
    # The canvas of the ring and its apron.
    c.rect(0, 52, w, h - 52, "m")
    c.hline(0, 52, w, "h")
    c.rect(0, 62, w, h - 62, "r")
    c.hline(0, 62, w, "k")
    c.hline(0, 63, w, "o")
    # Three ropes, red, white and blue, each lit on its top, between the posts.
    for y, (top, mid, low) in ((22, ("P", "r", "R")), (32, ("h", "w", "W")), (42, ("l", "b", "n"))):
        c.hline(0, y, w, top)
        c.hline(0, y + 1, w, mid)
        c.hline(0, y + 2, w, low)
    for x in (6, 74):
        c.rect(x, 18, 3, 35, "g")
        c.vline(x, 18, 35, "m")
        c.vline(x + 2, 18, 35, "s")
        c.rect(x - 1, 16, 5, 3, "Y")
        c.hline(x - 1, 16, 5, "y")
    c.frame(0, 0, w, h, "k")
    c.hline(1, 1, w - 2, "h")
    c.vline(1, 1, h - 2, "h")
    c.hline(1, h - 2, w - 2, "E")
    c.vline(w - 2, 1, h - 2, "s")
    return c


def main():
    pictures = (
        (chara_plate(), "chara_plate_00", "the recovering boxer's plate, two 48 x 24 frames: HP and stamina wells with their icons"),
        (weight_over(), "weight_over_chara", "the weight-over tag, 56 x 12: a red badge with a weight, paper for the word"),
        (cut_window(), "com_cut_window", "the parameter panel's frame, nine-slice in thirds, 241 x 55, corners cut"),
        (window3(), "com_window3", "the skill colour box's frame, nine-slice in thirds, 31 x 30, open in the middle"),
        (graph7(), "com_graph7", "the portrait's backdrop, 83 x 72 (82 x 68 shown): ring ropes against the hall"),
    )
    for c, name, comment in pictures:
        c.write(os.path.join(GAME, name + ".pix"), comment)
        if len(sys.argv) > 1:
            c.preview(os.path.join(sys.argv[1], name + ".png"), 6)


if __name__ == "__main__":
    main()
