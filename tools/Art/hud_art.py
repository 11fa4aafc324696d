"""Draws the pieces of the bout's head-up display: the top and bottom shade bars (20 x 120, stretched to
the view's width and drawn at half height: painted in 2-row bands so that halving keeps them), the
separator line, the clock board, the corner plate (shown at half size: drawn in 2 x 2 blocks), the
gauge markers, the blinking danger bands, the knock-down marks (squeezed to a quarter of their width:
drawn in 4-column blocks), the parameter rows of both corners, the photo banner and the talking faces
of the announcer and the commentator. Light comes from the top left.
Run: python3 tools/Art/hud_art.py [preview-folder]; it rewrites the .pix and .anim files.
"""
import os
import sys

from pixart import Canvas, ROOT

PACK = os.path.join(ROOT, "assets", "packs", "match")


def _blocks(small, bw, bh):
    """A picture drawn at a coarse grid, each cell bw x bh pixels, so that a squeezed showing keeps its lines."""
    c = Canvas(small.w * bw, small.h * bh)
    for y in range(c.h):
        for x in range(c.w):
            c.put(x, y, small.get(x // bw, y // bh))
    return c


def shade_bar(top):
    """The shade behind the corner panels (top) or the commentary (bottom): dark at the screen's edge, thinning
    toward the ring in bands, one picture row per two shown rows."""
    c = Canvas(20, 120)
    rows = ["k"] * 4 + ["t"] * 84 + ["t", "t", "t", "t", ".", ".", ".", "."] + ["t", "t", "t", "t"] + ["."] * 20
    rows = rows[:120]
    if not top:
        rows = rows[::-1]
    for y, key in enumerate(rows):
        c.hline(0, y, 20, key)
    return c


def partition():
    """The line under the top bar: any of its four rows may be the one shown at one pixel of height."""
    c = Canvas(240, 4)
    c.rect(0, 0, 240, 4, "s")
    for x in range(0, 240, 6):
        c.rect(x, 0, 3, 4, "g")
    return c


def clock_board():
    """The board of the round clock: a dark plate with two slots of knock-down marks at its sides and a window
    for the round and the time left. Only its left 74 pixels are the plate; the rest stays clear."""
    c = Canvas(156, 30)
    c.bevel(0, 0, 74, 30, "d", "n", "k")
    for x in (0, 73):
        c.put(x, 0, ".")
        c.put(x, 29, ".")
    # The slots of the knock-down marks, sunk into the plate.
    for sx in (3, 61):
        c.rect(sx, 2, 10, 26, "k")
        c.hline(sx + 1, 27, 8, "s")
    # The window of the round and the time left.
    c.rect(14, 2, 46, 10, "k")
    c.hline(15, 11, 44, "s")
    c.rect(14, 12, 46, 16, "k")
    c.hline(15, 27, 44, "s")
    c.hline(15, 12, 44, "d")
    return c


def corner_plate():
    """The corner's name plate under its panel, shown at half size: a dark tag with a lit rim."""
    half = Canvas(37, 8)
    half.bevel(0, 0, 37, 8, "k", "s", "k", outline="g")
    half.put(0, 0, ".")
    half.put(36, 0, ".")
    half.put(0, 7, ".")
    half.put(36, 7, ".")
    return _blocks(half, 2, 2)


MARKER = ["hyyk", "kyyk", ".yk.", ".yk.", ".yk.", "..k."]


def markers():
    """The maximum markers, a strip of six 4 x 6 pins: gold, red, blue, white, then gold twice."""
    c = Canvas(24, 6)
    for f, (light, mid) in enumerate([("h", "y"), ("o", "r"), ("l", "b"), ("h", "w"), ("h", "y"), ("h", "y")]):
        rows = [r.replace("h", light).replace("y", mid) for r in MARKER]
        c.pattern(f * 4, 0, rows)
    return c


def danger():
    """The danger bands over a panel's gauge row, four frames of 82 x 15 stacked: toughness bright and dim,
    then stamina bright and dim. Hatched, so the gauge reads through it."""
    c = Canvas(82, 60)
    for f, (edge, hatch) in enumerate([("r", "r"), ("R", "R"), ("o", "o"), ("O", "O")]):
        y0 = f * 15
        c.frame(0, y0, 82, 15, edge)
        c.frame(1, y0 + 1, 80, 13, "k")
        for x in range(2, 80):
            for y in range(2, 13):
                if (x + y) % 6 == 0:
                    c.put(x, y0 + y, hatch)
    return c


STAR = [
    "...r....",
    "...r....",
    "..rRr...",
    "rrRyRrr.",
    ".rRyRr..",
    "..rRRr..",
    ".rR..Rr.",
    ".r....r.",
]


def knock_down(key):
    """A knock-down mark: a burst, drawn in 4-column blocks as it is squeezed to 8 x 8."""
    small = Canvas(8, 8)
    small.pattern(0, 0, [r.replace("r", key) for r in STAR])
    return _blocks(small, 4, 1)


def param_row(fill, light, dark):
    """One row of a parameter panel: a plate with the icon's socket at its left and the value's bed at its right."""
    c = Canvas(52, 14)
    c.bevel(0, 1, 52, 12, fill, light, dark)
    c.put(0, 1, ".")
    c.put(51, 1, ".")
    c.put(0, 12, ".")
    c.put(51, 12, ".")
    c.rect(20, 3, 30, 8, "k")
    c.hline(21, 10, 28, dark)
    return c


def camera():
    """The photo banner: a yellow tag for its caption over a press camera with its flash."""
    c = Canvas(40, 28)
    c.bevel(0, 0, 40, 12, "y", "h", "Y")
    c.vline(39, 0, 12, ".")
    c.vline(38, 1, 10, "k")
    # The camera: body, lens and the flash lamp on its top.
    c.bevel(6, 14, 24, 13, "s", "g", "d")
    c.rect(9, 12, 6, 3, "k")
    c.rect(10, 12, 4, 2, "h")
    c.rect(14, 16, 9, 9, "k")
    c.rect(15, 17, 7, 7, "n")
    c.rect(16, 18, 3, 3, "l")
    c.put(16, 18, "h")
    # The burst of the flash.
    for x, y in ((32, 13), (34, 15), (33, 17), (35, 12)):
        c.put(x, y, "y")
    return c


def face(hair, suit, glasses, side):
    """A talking head of 20 x 20 in three frames: mouth shut, half open, open. The headset's microphone sits
    on the side away from the ring (the picture is mirrored for the commentator)."""
    c = Canvas(60, 20)
    for f in range(3):
        x0 = f * 20
        c.rect(x0, 0, 20, 20, "d")
        c.frame(x0, 0, 20, 20, "k")
        c.hline(x0 + 1, 1, 18, "n")
        # Shoulders and collar.
        c.rect(x0 + 3, 15, 14, 4, suit)
        c.rect(x0 + 8, 15, 4, 2, "w")
        c.put(x0 + 9, 17, "r")
        c.put(x0 + 10, 17, "r")
        # Head.
        c.rect(x0 + 6, 4, 8, 10, "c")
        c.vline(x0 + 13, 5, 8, "q")
        c.rect(x0 + 5, 3, 10, 3, hair)
        c.vline(x0 + 5, 3, 5, hair)
        c.vline(x0 + 14, 3, 4, hair)
        # Eyes, or glasses.
        if glasses:
            c.rect(x0 + 6, 7, 3, 2, "k")
            c.rect(x0 + 10, 7, 3, 2, "k")
            c.put(x0 + 7, 7, "l")
            c.put(x0 + 11, 7, "l")
        else:
            c.put(x0 + 7, 8, "k")
            c.put(x0 + 11, 8, "k")
        # The mouth, by frame.
        if f == 0:
            c.hline(x0 + 8, 11, 3, "R")
        elif f == 1:
            c.rect(x0 + 8, 11, 3, 1, "R")
            c.put(x0 + 9, 12, "k")
        else:
            c.rect(x0 + 8, 11, 3, 2, "k")
            c.hline(x0 + 8, 11, 3, "R")
        # The headset.
        c.hline(x0 + 5, 2, 10, "k")
        mx = x0 + 4 if side == 0 else x0 + 15
        c.vline(mx, 5, 4, "k")
        c.hline(min(mx, x0 + 12) if side else mx, 9, 4 if side == 0 else 1, "s")
        c.put(x0 + 8 if side == 0 else x0 + 12, 10, "g")
    return c


def _anim(name, w, h, frames, comment, image=None, across=True):
    image = image or name
    with open(os.path.join(PACK, "seb", name + ".anim"), "w", encoding="utf-8", newline="\n") as f:
        f.write("# " + comment + "\n")
        f.write("# drawn by tools/Art/hud_art.py: change the script and run it again rather than this file\n")
        f.write("frames %d\nlayer\n" % frames)
        for i in range(frames):
            u, v = (i * w, 0) if across else (0, i * h)
            f.write("key %d %s.png x=0 y=0 u=%d v=%d w=%d h=%d\n" % (i, image, u, v, w, h))


def main():
    preview = sys.argv[1] if len(sys.argv) > 1 else None
    pictures = [
        ("uibg_gradation", shade_bar(True), "the shade behind the corner panels, stretched over the view's top"),
        ("uibg_gradation2", shade_bar(False), "the shade behind the commentary, stretched over the view's bottom"),
        ("match_partition_ber", partition(), "the line under the display's top bar"),
        ("eb_board", clock_board(), "the round clock's board with its two slots of knock-down marks"),
        ("eb_board_sab", corner_plate(), "a corner's name plate, drawn in 2 x 2 blocks for its half size"),
        ("gagepoint", markers(), "the gauges' maximum markers, six pins of 4 x 6"),
        ("danger", danger(), "the danger bands: toughness bright and dim, stamina bright and dim"),
        ("knock_down_icon", knock_down("r"), "a knock-down mark, drawn in 4-column blocks for its 8 x 8 showing"),
        ("knock_down_red", knock_down("o"), "the knock-down mark in its warmer colour"),
        ("blue_frame00", param_row("n", "b", "d"), "a row of the blue corner's parameter panel"),
        ("red_frame00", param_row("R", "r", "k"), "a row of the red corner's parameter panel"),
        ("camera", camera(), "the photo banner: the caption's tag over a press camera"),
        ("match_live_00", face("E", "n", False, 0), "the announcer talking, three frames"),
        ("match_live_01", face("k", "v", False, 0), "the second announcer talking, three frames"),
        ("match_live_10", face("g", "e", True, 1), "the commentator talking, three frames"),
        ("match_live_11", face("E", "s", True, 1), "the second commentator talking, three frames"),
    ]
    for name, canvas, comment in pictures:
        canvas.write(os.path.join(PACK, "img", name + ".pix"), comment)
        if preview:
            canvas.preview(os.path.join(preview, name + ".png"), 4)
    _anim("eb_board", 156, 30, 1, "the clock board as one frame")
    _anim("gagepoint", 4, 6, 6, "the six maximum markers")
    _anim("danger", 82, 15, 4, "the danger bands, blinking in pairs", across=False)
    _anim("match_live_0", 20, 20, 3, "a talking head, mouth shut, half open, open", image="match_live_00")


if __name__ == "__main__":
    main()
