"""Draws the pictures of the second's advice panel between rounds: the back panel (240 x 74) the four
order buttons stand on, the button plate (80 x 40, cut in nine: its corners are 26 x 13 and its edges and
middle repeat, so it stretches to the 101 x 29 buttons) and the strip under the seconds left (204 x 24,
shown at half size: drawn in 2 x 2 blocks so that halving keeps its lines). Light comes from the top
left. Run: python3 tools/Art/advice_panel_art.py [preview-folder]; it rewrites the .pix and .anim files.
"""
import os
import sys

from pixart import Canvas, ROOT

PACK = os.path.join(ROOT, "assets", "packs", "match")


def back_panel():
    """The corner's board at the bottom of the ring scene: a dark apron with the ring's red and blue
    ropes along its top, riveted corners and a recessed bed for the buttons."""
    w, h = 240, 74
    c = Canvas(w, h)
    c.bevel(0, 0, w, h, "d", "n", "k")
    # The ropes: red over blue, each lit on its upper edge.
    for y, (light, mid, dark) in ((3, ("o", "r", "R")), (7, ("l", "b", "n"))):
        c.hline(2, y, w - 4, light)
        c.hline(2, y + 1, w - 4, mid)
        c.hline(2, y + 2, w - 4, dark)
    # Rope ties every 40 pixels.
    for x in range(18, w - 10, 40):
        c.rect(x, 2, 3, 9, "W")
        c.vline(x, 2, 9, "w")
        c.vline(x + 2, 2, 9, "g")
    # The bed the buttons sit in, sunk below the apron: dark at its top and left, lit at its bottom and right.
    bx, by, bw, bh = 12, 12, w - 24, h - 15
    c.rect(bx, by, bw, bh, "k")
    c.rect(bx + 1, by + 1, bw - 2, bh - 2, "n")
    c.hline(bx + 1, by + 1, bw - 2, "d")
    c.vline(bx + 1, by + 1, bh - 2, "d")
    c.hline(bx + 1, by + bh - 2, bw - 2, "b")
    c.vline(bx + bw - 2, by + 2, bh - 3, "b")
    # Rivets in the four corners of the apron.
    for x, y in ((4, 14), (w - 7, 14), (4, h - 6), (w - 7, h - 6)):
        c.pattern(x, y, ["mg", "gs"])
    return c


def button():
    """The plate of one order: paper lit from the top left, shaded at the bottom and right, with rounded
    corners. The last column and row stay empty: the plate's cut puts its right and bottom edges one pixel
    inside the button's box."""
    w, h = 80, 40
    c = Canvas(w, h)
    pw, ph = 78, 39
    c.rect(0, 0, pw, ph, "w")
    c.frame(0, 0, pw, ph, "k")
    c.hline(1, 1, pw - 2, "h")
    c.vline(1, 1, ph - 2, "h")
    c.hline(2, ph - 3, pw - 4, "W")
    c.hline(1, ph - 2, pw - 2, "g")
    c.vline(pw - 3, 2, ph - 4, "W")
    c.vline(pw - 2, 1, ph - 2, "g")
    # Rounded corners.
    for x, y in ((0, 0), (pw - 1, 0), (0, ph - 1), (pw - 1, ph - 1)):
        c.put(x, y, ".")
    c.put(1, 1, "k")
    c.put(pw - 2, 1, "k")
    c.put(1, ph - 2, "k")
    c.put(pw - 2, ph - 2, "k")
    return c


def time_view():
    """The strip under the seconds left, which the white text fills nearly to its end: a dark pill with a
    lit top edge, drawn in 2 x 2 blocks for its half-size showing."""
    half = Canvas(102, 12)
    half.rect(1, 0, 100, 12, "k")
    half.rect(0, 1, 102, 10, "k")
    half.rect(1, 1, 100, 10, "d")
    half.hline(2, 1, 98, "n")
    half.hline(2, 10, 98, "k")
    c = Canvas(204, 24)
    for y in range(24):
        for x in range(204):
            c.put(x, y, half.get(x // 2, y // 2))
    return c


def _anim(name, w, h, comment):
    with open(os.path.join(PACK, "seb", name + ".anim"), "w", encoding="utf-8", newline="\n") as f:
        f.write("# " + comment + "\n")
        f.write("# drawn by tools/Art/advice_panel_art.py: change the script and run it again rather than this file\n")
        f.write("frames 1\nlayer\n")
        f.write("key 0 %s.png x=0 y=0 u=0 v=0 w=%d h=%d\n" % (name, w, h))


def main():
    preview = sys.argv[1] if len(sys.argv) > 1 else None
    pictures = [
        ("command_backpanel", back_panel(), "the board of the second's advice panel, under its four buttons"),
        ("command_button", button(), "the plate of one of the second's orders, cut in nine (corners 26 x 13)"),
        ("command_timeview", time_view(), "the strip under the interval's seconds left, drawn in 2 x 2 blocks for its half size"),
    ]
    for name, canvas, comment in pictures:
        canvas.write(os.path.join(PACK, "img", name + ".pix"), comment)
        if preview:
            canvas.preview(os.path.join(preview, name + ".png"), 3)
    _anim("command_backpanel", 240, 74, "the advice panel's board as one frame")
    _anim("command_timeview", 204, 24, "the seconds-left strip as one frame")


if __name__ == "__main__":
    main()
