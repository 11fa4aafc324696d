"""Draws the game pack's small controls: the list rows' arrow buttons, the panel windows cut in thirds,
and the little marks beside them. Run: python3 tools/Art/game_controls_art.py [preview-folder]; it
rewrites the .pix files it draws.
"""
import os
import sys

from pixart import Canvas, ROOT

GAME = os.path.join(ROOT, "assets", "packs", "game", "img")


def read_pix(name):
    rows = []
    with open(os.path.join(GAME, name), encoding="utf-8") as f:
        for line in f:
            line = line.rstrip("\n")
            if line and not line.startswith("#"):
                rows.append(line)
    c = Canvas(len(rows[0]), len(rows))
    c.pattern(0, 0, rows)
    return c


def arrow_to_end():
    """The rows' "as many as held" button: the yellow arrow of the minus and plus buttons pointing right
    into a stop bar, at rest and nudged two pixels towards the bar, as the plus button shows it."""
    left = read_pix("arw_sub_b_y.pix")
    c = Canvas(60, 30)
    # The plus button is the minus button mirrored; mirroring the nudged cell gives the nudge to the right.
    for cell, source in ((0, 0), (1, 30)):
        c.blit(left, source, 0, 30, 30, cell * 30, 0, flip=True)
    for cell, tip in ((0, 23), (1, 25)):
        x = cell * 30 + tip + 1
        # The bar stands as tall as the arrow's head, lit on its left like the arrow.
        c.vline(x, 5, 21, "k")
        c.vline(x + 1, 5, 21, "y")
        c.vline(x + 2, 5, 21, "Y")
        c.vline(x + 3, 5, 21, "k")
        c.put(x + 1, 6, "h")
        c.put(x + 1, 7, "h")
        c.hline(x, 4, 4, "k")
        c.hline(x, 26, 4, "k")
        c.put(x, 4, ".")
        c.put(x + 3, 4, ".")
        c.put(x, 26, ".")
        c.put(x + 3, 26, ".")
        c.put(x + 1, 4, "k")
        c.put(x + 2, 4, "k")
    return c


def panel(fill, light, dark, rim, rim_light, rim_dark):
    """A window of 31 x 30 cut in thirds: a rounded outline, a rim lit from the top left and a plain fill."""
    c = Canvas(31, 30)
    c.rect(1, 1, 29, 28, rim)
    c.hline(2, 0, 27, "k")
    c.hline(2, 29, 27, "k")
    c.vline(0, 2, 26, "k")
    c.vline(30, 2, 26, "k")
    for x, y in ((1, 1), (29, 1), (1, 28), (29, 28)):
        c.put(x, y, "k")
    c.hline(2, 1, 27, rim_light)
    c.vline(1, 2, 26, rim_light)
    c.hline(2, 28, 27, rim_dark)
    c.vline(29, 2, 26, rim_dark)
    # The inner field, sunk: its dark edge at the top left, its light edge at the bottom right.
    c.rect(3, 3, 25, 24, fill)
    c.hline(3, 3, 25, dark)
    c.vline(3, 3, 24, dark)
    c.hline(4, 26, 24, light)
    c.vline(27, 4, 23, light)
    return c


def main():
    preview = sys.argv[1] if len(sys.argv) > 1 else None
    pictures = [
        ("arw_sub_b_y_1.pix", arrow_to_end(),
         "the list rows' \"as many as held\" button: a yellow arrow into a stop bar, at rest and nudged right"),
        ("com_window.pix", panel("g", "m", "s", "n", "b", "d"),
         "the boxer sheet's main panel, nine-slice in thirds: an indigo rim round a grey field that both its light labels and dark figures read on"),
    ]
    for name, canvas, comment in pictures:
        canvas.write(os.path.join(GAME, name), comment)
        if preview:
            canvas.preview(os.path.join(preview, name.replace(".pix", ".png")), 6)


if __name__ == "__main__":
    main()
