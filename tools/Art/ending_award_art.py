"""Draws the ending's picture and score bar, the boxer award's card and the clear screen's side strips.

- ending_bg00.pix (240 x 106): the gym at the end of the ten years, where the player and two boxers skip
  rope. A wall of boards lit from the top left, two windows on the evening sky, a banner of ten gold
  stars for the ten years, a heavy bag on each side, the ring's corner post and ropes behind, and the
  wooden floor the three stand on (their feet at row 96).
- ending_bar00.pix (240 x 24): the bar under the final score: a dark blue plate with a gold rim, a star at
  each end and a lighter band where the white words stand.
- award_boxer.pix (240 x 240): the boxer award's card. Gold rays behind a laurel wreath holding a golden
  glove on a stand; a paper ribbon across row 74 carries the black heading, a dark plate at row 217 the
  white number.
- white_cover.pix (200 x 8): the clear screen's side strip, stretched to the screen's height: clear where it lies
  off the screen, white where it meets the screen's edge and thinning out inward.

Run: python3 tools/Art/ending_award_art.py [preview-folder]; it rewrites the .pix files.
"""
import math
import os
import sys

from pixart import Canvas, ROOT

EVENT = os.path.join(ROOT, "assets", "packs", "event_game", "img")


def _star(c, cx, cy, key, light):
    rows = ["..k..", ".kyk.", "kyyyk", ".kyk.", "k.k.k"]
    rows = ["...k...", "..kyk..", "kkyyykk", ".kyyyk.", "..kyk..", ".kk.kk."]
    for j, row in enumerate(rows):
        for i, ch in enumerate(row):
            if ch == "k":
                c.put(cx - 3 + i, cy - 3 + j, "k")
            elif ch == "y":
                c.put(cx - 3 + i, cy - 3 + j, key)
    c.put(cx, cy - 1, light)


def ending_bg():
    c = Canvas(240, 106)
    # The wall: boards in two shades, a lighter strip at the top left where the light falls.
    for y in range(0, 84):
        for x in range(240):
            board = (x // 20) % 2
            c.put(x, y, "W" if board else "w")
        if y % 28 == 27:
            c.hline(0, y, 240, "g")
    for x in range(0, 240, 20):
        c.vline(x, 0, 84, "m")
    # Two windows on the evening sky.
    for wx in (22, 178):
        c.bevel(wx, 10, 40, 30, "o", "y", "O")
        c.rect(wx + 3, 13, 34, 12, "P")
        c.rect(wx + 3, 25, 34, 12, "o")
        c.vline(wx + 20, 11, 28, "k")
        c.hline(wx + 1, 25, 38, "k")
        c.rect(wx + 6, 30, 8, 2, "y")
    # The banner of the ten years: a red cloth with ten gold stars.
    c.bevel(70, 6, 100, 20, "r", "P", "R")
    for i in range(10):
        _star(c, 78 + i * 9 + (i // 5) * 2, 15, "y", "h")
    c.vline(69, 2, 5, "k")
    c.vline(170, 2, 5, "k")
    # Heavy bags hanging on each side.
    for bx in (6, 216):
        c.vline(bx + 8, 0, 34, "s")
        c.bevel(bx, 34, 18, 38, "r", "P", "R")
        c.hline(bx + 1, 44, 16, "R")
        c.hline(bx + 1, 60, 16, "R")
    # The ring's corner post and its ropes along the back.
    c.bevel(64, 44, 6, 42, "b", "l", "n")
    c.bevel(170, 44, 6, 42, "b", "l", "n")
    for ry, key in ((50, "h"), (60, "r"), (70, "h")):
        c.hline(70, ry, 100, key)
        c.hline(70, ry + 1, 100, "g")
    # The floor: planks lit from the left, with a mat where the three skip.
    c.rect(0, 84, 240, 22, "e")
    c.hline(0, 84, 240, "k")
    c.hline(0, 85, 240, "o")
    for y in (92, 100):
        c.hline(0, y, 240, "E")
    for x in range(0, 240, 30):
        c.vline(x + (x // 30 % 2) * 12, 86, 6, "E")
        c.vline(x + 18, 93, 7, "E")
    c.bevel(52, 90, 136, 10, "b", "l", "n")
    return c


def ending_bar():
    c = Canvas(240, 24)
    c.bevel(0, 0, 240, 24, "n", "b", "d")
    c.hline(1, 1, 238, "y")
    c.hline(1, 22, 238, "Y")
    c.vline(1, 2, 20, "y")
    c.vline(238, 2, 20, "Y")
    c.rect(18, 6, 204, 12, "d")
    c.hline(18, 6, 204, "s")
    _star(c, 9, 11, "y", "h")
    _star(c, 230, 11, "y", "h")
    return c


def award_boxer():
    c = Canvas(240, 240)
    cx, cy = 120, 140
    # Gold rays from behind the trophy, fading out towards the card's corners.
    for y in range(240):
        for x in range(240):
            a = math.atan2(y - cy, x - cx)
            r = math.hypot(x - cx, y - cy)
            if r > 118:
                continue
            ray = int((a + math.pi) / (2 * math.pi) * 24) % 2
            if ray:
                c.put(x, y, "Y" if r > 80 else "y")
            elif r < 70:
                c.put(x, y, "o" if (x + y) % 2 else "y")
    # The laurel wreath: leaves along two arcs.
    for side in (-1, 1):
        for i in range(12):
            t = math.radians(200 - i * 11)
            x = cx + side * int(62 * math.cos(t) * -1)
            y = cy + int(56 * math.sin(t) * -1)
            c.rect(x - 3, y - 2, 7, 5, "v")
            c.rect(x - 2, y - 2, 4, 2, "L")
            c.put(x + 3 * side, y + 2, "k")
    # The stand and the golden glove on it.
    c.bevel(96, 182, 48, 14, "E", "e", "k")
    c.bevel(104, 170, 32, 14, "e", "o", "E")
    c.bevel(98, 112, 44, 40, "y", "h", "Y")
    c.bevel(92, 126, 14, 22, "y", "h", "Y")
    c.bevel(100, 150, 40, 20, "w", "h", "W")
    c.hline(100, 158, 40, "r")
    c.rect(108, 118, 10, 4, "h")
    # The ribbon for the heading, and the plate for the number.
    c.bevel(36, 68, 168, 24, "w", "h", "W")
    c.rect(26, 74, 12, 18, "r")
    c.rect(202, 74, 12, 18, "r")
    c.frame(26, 74, 12, 18, "k")
    c.frame(202, 74, 12, 18, "k")
    c.bevel(80, 210, 80, 26, "d", "n", "k")
    c.hline(81, 211, 78, "Y")
    return c


def white_cover():
    c = Canvas(200, 8)
    # Stretched to the screen's height, a row's pattern would become stripes: every row is the same.
    # Drawn 150 wide from 120 left of the screen, the strip meets the screen's edge at column 160: white
    # there, thinning out towards its right end inside the screen.
    for y in range(8):
        c.hline(160, y, 8, "h")
        for x in (169, 171, 174, 178, 183):
            c.put(x, y, "h")
    return c


def main():
    pictures = {
        "ending_bg00": (ending_bg(), "The gym at the end of the ten years, where the player and two boxers skip rope."),
        "ending_bar00": (ending_bar(), "The bar under the ending's final score."),
        "award_boxer": (award_boxer(), "The boxer award's card: a golden glove in a laurel wreath."),
        "white_cover": (white_cover(), "The clear screen's side strip, white at its right edge."),
    }
    preview = sys.argv[1] if len(sys.argv) > 1 else None
    for name, (canvas, comment) in pictures.items():
        canvas.write(os.path.join(EVENT, name + ".pix"), comment)
        if preview:
            os.makedirs(preview, exist_ok=True)
            canvas.preview(os.path.join(preview, name + ".png"), 2)


if __name__ == "__main__":
    main()
