"""Draws the training policy's button of the boxer's information (assets/packs/window/img/charainfo_box02.pix).

The hub draws it whole at 162 x 32, its label "練習方針" from x 24 and the policy's name at the right;
the left end holds the button's mark, a clipboard with the plan on it, where the warning mark stands
over it when the policy wants changing. Lit from the top left, as the command buttons above it.
"""
import os

from pixart import ROOT, Canvas

W, H = 162, 32


def draw():
    c = Canvas(W, H)
    # The shadow under the button, then its face: paper, a light top and left edge, a shaded foot.
    c.rect(3, 27, W - 4, 2, "t")
    c.bevel(1, 1, W - 2, 26, "w", "h", "W")
    # The clipboard: a brown board, the paper on it with the plan's lines, the clip at its top.
    c.bevel(6, 5, 12, 17, "e", "o", "E")
    c.rect(8, 8, 8, 12, "h")
    c.hline(8, 19, 8, "W")
    for y in (10, 13, 16):
        c.hline(9, y, 6, "b")
    c.rect(9, 3, 6, 4, "g")
    c.hline(9, 3, 6, "m")
    c.frame(8, 2, 8, 5, "k")
    return c


def main():
    path = os.path.join(ROOT, "assets", "packs", "window", "img", "charainfo_box02.pix")
    draw().write(path, "the training policy's button of the boxer's information, with its clipboard mark")


if __name__ == "__main__":
    main()
