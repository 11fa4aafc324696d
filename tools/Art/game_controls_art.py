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


def recoloured_arrow(mapping):
    """The minus button's arrow in another colour: light, middle, dark and drop shade keep their steps."""
    c = read_pix("arw_sub_b_y.pix")
    c.remap(mapping)
    return c


def cursor_under():
    """The small mark under the choosing cursor: a yellow caret pointing up at the chosen thing."""
    c = Canvas(24, 8)
    c.pattern(0, 0, [
        "...........kk...........",
        "..........khyk..........",
        ".........khyyYk.........",
        "........khyyyyYk........",
        ".......khyyyyyyYk.......",
        "......kkkkkkkkkkkk......",
        ".......tttttttttttt.....",
        "........................",
    ])
    return c


GONG_METALS = (("e", "o", "E"), ("m", "h", "g"), ("y", "h", "Y"), ("l", "h", "b"))
GONG = [
    "................",
    ".kkkkkkkkkkkkkk.",
    ".keeeeeeeeeeeek.",
    ".kkkkkkkkkkkkkk.",
    "......k..k......",
    ".....kkkkkk.....",
    "....kLLLMMMk....",
    "...kLLMMMMMDk...",
    "..kLLMMMMMMMDk..",
    "..kLMMMMMMMDDk..",
    "..kLMMMkkMMDDk..",
    "..kMMMkLDkMDDk..",
    "..kMMMMkkMMDDk..",
    "...kMMMMMMDDk...",
    "....kDDDDDDk....",
    ".....kkkkkk.....",
]


def gong_rank():
    """The four rank gongs, bronze, silver, gold and platinum: a round gong with its striking boss, hung
    from a wooden bar."""
    c = Canvas(64, 16)
    for i, (mid, light, dark) in enumerate(GONG_METALS):
        rows = [r.replace("M", mid).replace("L", light).replace("D", dark) for r in GONG]
        c.pattern(i * 16, 0, rows)
    return c


BELT = [
    ".....kkkkkk.....",
    "....khhhhhhk....",
    "kkkkhyyyyyyYkkkk",
    "krrkhyyRRyyYkrrk",
    "krrkhyRrrRyYkrrk",
    "kRRkhyyRRyyYkRRk",
    "kkkkhyyyyyyYkkkk",
    "....kYYYYYYk....",
    ".....kkkkkk.....",
]


def king_belt():
    """The title belt, plain and shining: a gold plate with a red stone on a red strap."""
    c = Canvas(32, 16)
    for cell in range(2):
        c.pattern(cell * 16, 4, BELT)
    c.pattern(16 + 11, 0, [".h.", "hhh", ".h."])
    c.put(16 + 2, 2, "h")
    c.put(16 + 6, 6, "h")
    c.put(16 + 7, 6, "h")
    return c


LETTERS = {
    "H": ["h.h", "h.h", "hhh", "h.h", "h.h"],
    "O": ["hhh", "h.h", "h.h", "h.h", "hhh"],
    "T": ["hhh", ".h.", ".h.", ".h.", ".h."],
}


def string_hot():
    """The hot-item mark: HOT in white on an orange tag, outlined and lit like the new-photo mark."""
    c = Canvas(24, 12)
    c.bevel(0, 0, 24, 12, "o", "y", "O")
    for x, y in ((0, 0), (23, 0), (0, 11), (23, 11)):
        c.put(x, y, ".")
    for x, y in ((1, 1), (22, 1), (1, 10), (22, 10)):
        c.put(x, y, "k")
    x = 7
    for letter in "HOT":
        for j, row in enumerate(LETTERS[letter]):
            for i, key in enumerate(row):
                if key == "h":
                    # A dark step under each stroke lifts the letters off the tag.
                    if c.get(x + i, 4 + j) == "o":
                        c.put(x + i, 4 + j, "O")
                    c.put(x + i, 3 + j, "h")
        x += 4
    return c


def line():
    """A dividing rule: a dark groove over a light line."""
    c = Canvas(200, 2)
    c.hline(0, 0, 200, "s")
    c.hline(0, 1, 200, "h")
    return c


def info_bar():
    """The one-line notice band: indigo, lit along its top, a dark lip along its bottom."""
    c = Canvas(240, 16)
    c.rect(0, 0, 240, 16, "n")
    c.hline(0, 0, 240, "k")
    c.hline(0, 1, 240, "b")
    c.hline(0, 14, 240, "d")
    c.hline(0, 15, 240, "k")
    return c


def meter_groove():
    """An empty meter of 120 x 12: a sunk groove a fill is drawn into."""
    c = Canvas(120, 12)
    c.bevel(0, 0, 120, 12, "d", "k", "s")
    c.hline(2, 2, 116, "k")
    c.rect(2, 3, 116, 7, "n")
    c.hline(2, 9, 116, "b")
    for x in range(30, 120, 30):
        c.vline(x, 3, 6, "d")
    return c


def main():
    preview = sys.argv[1] if len(sys.argv) > 1 else None
    pictures = [
        ("arw_sub_b_y_1.pix", arrow_to_end(),
         "the list rows' \"as many as held\" button: a yellow arrow into a stop bar, at rest and nudged right"),
        ("com_window.pix", panel("g", "m", "s", "n", "b", "d"),
         "the boxer sheet's main panel, nine-slice in thirds: an indigo rim round a grey field that both its light labels and dark figures read on"),
        ("arw_sub.pix", recoloured_arrow({"h": "S", "y": "l", "Y": "b"}),
         "a blue arrow pointing left, at rest and nudged two pixels further left"),
        ("arw_sub_b.pix", recoloured_arrow({"h": "P", "y": "r", "Y": "R"}),
         "a red arrow pointing left, at rest and nudged two pixels further left"),
        ("arw_sub_c.pix", recoloured_arrow({"h": "L", "y": "G", "Y": "v"}),
         "a green arrow pointing left, at rest and nudged two pixels further left"),
        ("arw_sub_l.pix", recoloured_arrow({"h": "h", "y": "m", "Y": "g"}),
         "a pale grey arrow pointing left, at rest and nudged two pixels further left"),
        ("cursor_under.pix", cursor_under(), "the caret under the choosing cursor"),
        ("gongrank_icon.pix", gong_rank(), "the rank gongs, 16 x 16 each: bronze, silver, gold, platinum"),
        ("kingbelt_icon.pix", king_belt(), "the title belt, 16 x 16 each: plain and shining"),
        ("string_hot.pix", string_hot(), "the hot-item mark, 24 x 12"),
        ("line_00.pix", line(), "a dividing rule, 200 x 2"),
        ("info_bar.pix", info_bar(), "the one-line notice band, 240 x 16"),
        ("com_bar4.pix", meter_groove(), "an empty meter groove, 120 x 12, marked in quarters"),
        ("com_window2.pix", panel("W", "w", "q", "E", "e", "E"),
         "a window nine-slice in thirds: a brown rim round a shaded paper field"),
        ("com_window4.pix", panel("S", "h", "l", "U", "u", "d"),
         "a window nine-slice in thirds: a cyan rim round a pale sky field"),
    ]
    for name, canvas, comment in pictures:
        canvas.write(os.path.join(GAME, name), comment)
        if preview:
            canvas.preview(os.path.join(preview, name.replace(".pix", ".png")), 6)


if __name__ == "__main__":
    main()
