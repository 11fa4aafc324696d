#!/usr/bin/env python3
"""Draws the card under one facility of the facility choice list (BUILD_BG00, 104 x 92).

The list draws over it, in the card's pixels: the facility's name in black and its level from (3, 4), the
facility's picture from (32, 18) standing at about row 50, the white word for its effects centred on
(19, 51), then two lines of a parameter icon, its name in black and its rank (rows 55 to 80), the count
owned at the right of row 43, and the fee's label in blue from (6, 80) with the fee's outlined digits
ending at column 98. So the card stays quiet and light: a paper panel lit from the top left, a shaded
band for the name, a floor line under the picture, a dark tab for the white word and a thin line over
the fee.
Run: python3 tools/Art/tool_card_art.py [preview-folder]; it rewrites the .pix file.
"""
import os
import sys

from pixart import Canvas, ROOT

EVENT_GAME = os.path.join(ROOT, "assets", "packs", "event_game", "img")
W, H = 104, 92


def card():
    c = Canvas(W, H)
    c.bevel(0, 0, W, H, "w", "h", "W", outline="s")
    # Round the corners by a pixel.
    for x, y in ((0, 0), (W - 1, 0), (0, H - 1), (W - 1, H - 1)):
        c.put(x, y, ".")
    # The name's band, shaded a step, with a soft line under it.
    c.rect(2, 2, W - 4, 14, "W")
    c.hline(2, 2, W - 4, "w")
    c.hline(2, 16, W - 4, "m")
    # The floor the picture stands on: a line and a band of floor fading into the panel.
    c.hline(4, 50, W - 8, "m")
    c.rect(4, 51, W - 8, 2, "W")
    for x in range(5, W - 5, 2):
        c.put(x, 53, "W")
    # The dark tab behind the white word for the effects.
    corners = [(x, y, c.get(x, y)) for x, y in ((8, 45), (30, 45), (8, 56), (30, 56))]
    c.bevel(8, 45, 23, 12, "n", "b", "d", outline="k")
    for x, y, under in corners:
        c.put(x, y, under)
    # A thin dotted line over the fee.
    for x in range(4, W - 4, 2):
        c.put(x, 77, "m")
    return c


def main():
    previews = sys.argv[1] if len(sys.argv) > 1 else None
    picture = card()
    picture.write(os.path.join(EVENT_GAME, "build_bg00.pix"),
                  "the card under one facility of the facility choice list: name band, floor, effects tab, fee line")
    if previews:
        os.makedirs(previews, exist_ok=True)
        picture.preview(os.path.join(previews, "build_bg00.png"), 4)


if __name__ == "__main__":
    main()
