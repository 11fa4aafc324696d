"""Draws the world tournament's bracket of the common pack: four 240 x 120 frames stacked in one picture.
Frame 0 is the bracket of eight before the first matches, frame 1 lights the paths of the four who went
through (slots 0, 3, 4 and 7), frame 2 those of the two finalists (0 and 7), frame 3 the champion's
(slot 0) up to the belt. Run: python3 tools/Art/tournament_art.py [preview-folder]; it rewrites the .pix file.

The screen stands the eight boxers below the frame's bottom edge, their 40 x 40 cells at these left
edges, and the belt at the top centre; the lines rise from above each boxer's head to the belt.
"""
import os
import sys

from pixart import Canvas, ROOT

COM = os.path.join(ROOT, "assets", "packs", "com", "img")

W, H = 240, 120
SLOT_LEFT = (-4, 28, 58, 90, 113, 145, 176, 206)
CENTRES = [x + 20 for x in SLOT_LEFT]
# The heights of the rounds' joins, from the boxers' heads up to the belt.
LEAF, FIRST, SEMI, FINAL, BELT = 116, 94, 70, 46, 26
# Who is still standing after each round, the winners of each pair first.
THROUGH = ((0, 3, 4, 7), (0, 7), (0,))


def line_h(c, x0, x1, y, lit):
    """A rope of the bracket from x0 to x1: two pixels high, lit from above."""
    a, b = min(x0, x1), max(x0, x1)
    top, low = ("o", "r") if lit else ("m", "g")
    c.hline(a - 1, y - 1, b - a + 3, "k")
    c.hline(a, y, b - a + 1, top)
    c.hline(a, y + 1, b - a + 1, low)
    c.hline(a - 1, y + 2, b - a + 3, "k")
    c.put(a - 1, y, "k")
    c.put(a - 1, y + 1, "k")
    c.put(b + 1, y, "k")
    c.put(b + 1, y + 1, "k")


def line_v(c, x, y0, y1, lit):
    """A rope standing from y1 (low) up to y0, two pixels wide, lit from the left."""
    left, right = ("o", "r") if lit else ("m", "g")
    c.vline(x - 1, y0, y1 - y0 + 1, "k")
    c.vline(x, y0, y1 - y0 + 1, left)
    c.vline(x + 1, y0, y1 - y0 + 1, right)
    c.vline(x + 2, y0, y1 - y0 + 1, "k")


def knot(c, x, y, lit):
    """The knot where two ropes meet: a small boss, gold once someone has passed it."""
    fill, light, dark = ("y", "h", "Y") if lit else ("m", "h", "s")
    c.rect(x - 2, y - 2, 6, 6, "k")
    c.rect(x - 1, y - 1, 4, 4, fill)
    c.hline(x - 1, y - 1, 3, light)
    c.put(x - 1, y, light)
    c.hline(x - 1, y + 2, 4, dark)
    c.put(x + 2, y - 1, dark)
    c.put(x + 2, y, dark)
    c.put(x + 2, y + 1, dark)


def bracket(stage):
    """The bracket after `stage` rounds (0 to 3): the ropes of each round's winners are lit."""
    c = Canvas(W, H)
    # Each round: the pairs, the height the ropes rise from and the height they meet at.
    xs = list(CENTRES)
    groups = [[i] for i in range(8)]
    heights = ((LEAF, FIRST), (FIRST, SEMI), (SEMI, FINAL))
    knots = []
    for rnd, (low, high) in enumerate(heights):
        new_xs, new_groups = [], []
        for p in range(0, len(xs), 2):
            mid = (xs[p] + xs[p + 1]) // 2
            for side in (p, p + 1):
                # A rope is lit once the winner of this round came up it.
                lit = stage > rnd and any(s in THROUGH[rnd] for s in groups[side])
                bottom = H - 1 if rnd == 0 else low
                line_v(c, xs[side], high, bottom, lit)
                line_h(c, xs[side], mid, high, lit)
            group = groups[p] + groups[p + 1]
            knots.append((mid, high, stage > rnd))
            new_xs.append(mid)
            new_groups.append(group)
        xs, groups = new_xs, new_groups
    # The champion's rope up to the belt.
    line_v(c, xs[0], BELT, FINAL, stage == 3)
    for x, y, lit in knots:
        knot(c, x, y, lit)
    return c


def main():
    sheet = Canvas(W, H * 4)
    for stage in range(4):
        frame = bracket(stage)
        sheet.blit(frame, 0, 0, W, H, 0, H * stage)
    sheet.write(os.path.join(COM, "tournament00.pix"),
                "the world tournament's bracket: four 240x120 frames, top to bottom, one per round won")
    if len(sys.argv) > 1:
        sheet.preview(os.path.join(sys.argv[1], "tournament00.png"), 2)


if __name__ == "__main__":
    main()
