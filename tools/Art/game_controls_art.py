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


def disc(c, cx, cy, r, mid, light, dark, outline="k"):
    """A round shape lit from the top left: light towards the top left, dark towards the bottom right."""
    for y in range(int(cy - r) - 1, int(cy + r) + 2):
        for x in range(int(cx - r) - 1, int(cx + r) + 2):
            d = ((x + 0.5 - cx) ** 2 + (y + 0.5 - cy) ** 2) ** 0.5
            if d <= r:
                lean = (x + 0.5 - cx) + (y + 0.5 - cy)
                key = light if lean < -r * 0.7 else dark if lean > r * 0.6 else mid
                c.put(x, y, outline if d > r - 1 else key)


def gear(c, cx, cy, r, mid, light, dark):
    """A cog: eight square teeth round a disc with a hole, lit like the rest."""
    import math
    for i in range(8):
        a = i * math.pi / 4 + math.pi / 8
        tx, ty = cx + math.cos(a) * (r - 2), cy + math.sin(a) * (r - 2)
        x, y = int(round(tx - 2.5)), int(round(ty - 2.5))
        c.bevel(x, y, 5, 5, mid, light, dark)
    disc(c, cx, cy, r - 3, mid, light, dark)
    disc(c, cx, cy, r * 0.3 + 1, "d", "d", "d")


def glove(c, ox, oy, mid, light, dark):
    """A boxing glove seen from the side, its thumb forward, the white cuff below."""
    disc(c, ox + 10, oy + 9, 9.5, mid, light, dark)
    disc(c, ox + 4.5, oy + 12, 4.2, mid, light, dark)
    c.hline(ox + 5, oy + 9, 4, dark)
    c.bevel(ox + 4, oy + 17, 13, 8, "w", "h", "W")
    c.hline(ox + 5, oy + 20, 11, "g")


def flat_arrow(c, x, y, length, right, mid, light, dark):
    """A thick arrow of the given length from x, its point to the right or the left, centred on row y."""
    head = 9
    for i in range(length):
        d = i if right else length - 1 - i
        from_tip = length - 1 - d
        half = 3 if from_tip >= head else from_tip * 7 // (head - 1)
        px = x + i
        c.vline(px, y - half, 2 * half + 1, mid)
        c.put(px, y - half, "k")
        c.put(px, y + half, "k")
        if half > 1:
            c.put(px, y - half + 1, light)
            c.put(px, y + half - 1, dark)
    c.vline(x if right else x + length - 1, y - 3, 7, "k")


def swap_icon(c, ox):
    """Swapping boxers: a red arrow to the right over a blue arrow to the left."""
    flat_arrow(c, ox + 4, 11, 24, True, "r", "P", "R")
    flat_arrow(c, ox + 6, 23, 24, False, "b", "l", "n")


def clipboard_icon(c, ox):
    """The gym's information: a clipboard with lines of writing and a red mark."""
    c.bevel(ox + 7, 5, 20, 26, "e", "o", "E")
    c.bevel(ox + 9, 8, 16, 21, "w", "h", "W")
    c.bevel(ox + 12, 3, 10, 5, "g", "m", "s")
    for i, y in enumerate((12, 16, 20, 24)):
        c.hline(ox + 11, y, 9 if i % 2 else 12, "s")
        c.put(ox + 11, y, "b")
    c.pattern(ox + 19, 19, ["..r", ".r.", "r.."])


def floor_icon(c, ox):
    """A floor of the gym: a building front with a lit window and a door."""
    c.bevel(ox + 5, 8, 24, 22, "W", "w", "q")
    for x in range(ox + 4, ox + 30):
        c.put(x, 6, "k")
        c.put(x, 7, "R")
    c.hline(ox + 5, 5, 24, "k")
    c.hline(ox + 5, 6, 24, "r")
    c.bevel(ox + 8, 11, 8, 7, "S", "h", "l")
    c.vline(ox + 12, 12, 5, "k")
    c.bevel(ox + 19, 17, 7, 12, "e", "o", "E")
    c.put(ox + 20, 23, "y")
    c.hline(ox + 3, 30, 28, "s")


def menu_icons():
    """The main menu's lower commands, 34 x 34 each: swapping boxers, the gym's information, the system
    settings and a floor of the gym."""
    c = Canvas(136, 34)
    swap_icon(c, 0)
    clipboard_icon(c, 34)
    gear(c, 68 + 17, 17, 12, "m", "h", "g")
    floor_icon(c, 102)
    return c


def dumbbell(c, ox, oy):
    c.bevel(ox + 6, oy + 13, 20, 4, "m", "h", "g")
    for x in (ox + 2, ox + 24):
        c.bevel(x, oy + 7, 6, 16, "s", "g", "d")
    for x in (ox + 0, ox + 29):
        c.bevel(x, oy + 10, 3, 10, "s", "g", "d")


def whistle(c, ox, oy):
    disc(c, ox + 12, oy + 18, 8, "y", "h", "Y")
    c.bevel(ox + 12, oy + 10, 16, 8, "y", "h", "Y")
    c.rect(ox + 13, oy + 11, 14, 6, "y")
    c.hline(ox + 13, oy + 11, 14, "h")
    disc(c, ox + 12, oy + 18, 3, "k", "k", "k")
    # The cord it hangs from.
    for i in range(8):
        c.put(ox + 4 + i // 2, oy + 2 + i, "r")


def chart(c, ox, oy):
    c.bevel(ox + 3, oy + 3, 26, 26, "w", "h", "W")
    for i, (h, key) in enumerate(((6, "b"), (11, "G"), (8, "o"), (16, "r"))):
        x = ox + 7 + i * 5
        c.rect(x, oy + 25 - h, 4, h, key)
        c.vline(x, oy + 25 - h, h, "k")
        c.hline(x, oy + 25 - h, 4, "k")
        c.vline(x + 3, oy + 25 - h, h, "k")
    c.hline(ox + 5, oy + 25, 22, "k")


def camera(c, ox, oy):
    c.bevel(ox + 2, oy + 9, 28, 18, "s", "g", "d")
    c.bevel(ox + 8, oy + 5, 10, 5, "s", "g", "d")
    c.bevel(ox + 22, oy + 11, 5, 3, "y", "h", "Y")
    disc(c, ox + 15, oy + 18, 7, "n", "b", "d")
    disc(c, ox + 15, oy + 18, 4, "U", "u", "d")
    c.put(ox + 13, oy + 16, "h")


def submenu_icons():
    """The information sub-menu's entries, 32 x 32 each: the candidates (a glove), the trainers (a
    whistle), the fitness members (a dumbbell), the records (a bar chart) and the photo list (a camera)."""
    c = Canvas(160, 32)
    glove(c, 5, 3, "r", "P", "R")
    whistle(c, 32, 0)
    dumbbell(c, 64, 0)
    chart(c, 96, 0)
    camera(c, 128, 0)
    return c


# Small icons of 16 x 16, drawn pixel by pixel: each letter is a palette key.
SYSTEM = [
    # save: a floppy disk
    ["................",
     ".kkkkkkkkkkkkk..",
     ".kbkmmmmmmkbbk..",
     ".kbkmmmmsmkbbbk.",
     ".kbkmmmmsmkbbbk.",
     ".kbkkkkkkkkbbbk.",
     ".kbbbbbbbbbbbbk.",
     ".kbkkkkkkkkkkbk.",
     ".kbkhhhhhhhhkbk.",
     ".kbkhwwwwwwwkbk.",
     ".kbkhssssswWkbk.",
     ".kbkhwwwwwwWkbk.",
     ".kbkhssswwwWkbk.",
     ".knkhWWWWWWWknk.",
     ".kkkkkkkkkkkkkk.",
     "................"],
    # settings: a cog
    ["................",
     "......kkkk......",
     "..kk..kmhk..kk..",
     ".kmhkkkmmkkkhgk.",
     ".kmhhhmmmmmmggk.",
     "..khmmkkkkmmgk..",
     "kkkhmkddddkmgkkk",
     "khhmmkdkkdkmmggk",
     "kmmmmkdkkdkmgggk",
     "kkkmmkddddkggkkk",
     "..kmmmkkkkggsk..",
     ".kmmmgggggggssk.",
     ".kmgkkkggkkksgk.",
     "..kk..kggk..kk..",
     "......kkkk......",
     "................"],
    # sound: a speaker and its sound
    ["................",
     "........k.......",
     ".......kk...k...",
     "......kmk....k..",
     ".....kmmk..k..k.",
     "kkkkkhmmk...k.k.",
     "khhhhmmmk.k..k.k",
     "khmmmmmmk..k.k.k",
     "khmmmmmmk..k.k.k",
     "kgggggmmk.k..k.k",
     "kkkkkgggk...k.k.",
     ".....kggk..k..k.",
     "......kgk....k..",
     ".......kk...k...",
     "........k.......",
     "................"],
    # help: a question mark in a round bubble
    ["................",
     ".....kkkkkk.....",
     "...kkllllllkk...",
     "..klllhhhhllbk..",
     ".kllhhkkkkhllbk.",
     ".klllhkllkhllbk.",
     "kllllllllkhlllbk",
     "kllllllkkhlllbbk",
     "klllllkhhllllbbk",
     "klllllkhlllllbbk",
     ".kllllllllllbbk.",
     ".klllllkhllllbk.",
     "..kllllkkllbbk..",
     "...kkbbbbbbkk...",
     ".....kkkkkk.....",
     "................"],
]

WAZA = [
    # a straight punch: a glove with speed lines behind it
    ["................",
     "................",
     "........kkkkk...",
     ".......kPPrrrk..",
     "..kkk.kPrrrrrrk.",
     ".......krrrrrrk.",
     "kkkk..kPrrrrrRk.",
     "......krrrrrRRk.",
     "..kkk.kkrrrRRk..",
     "......kwkkkkk...",
     "......khwwWk....",
     "......kkkkkk....",
     "................",
     "................",
     "................",
     "................"],
    # guard: a shield
    ["................",
     ".kkkkkkkkkkkkkk.",
     ".khhhhhhhhhhhlk.",
     ".khllllllllllbk.",
     ".khllllhhllllbk.",
     ".khllllhhllllbk.",
     ".khlhhhhhhhhlbk.",
     ".khlhhhhhhhhlbk.",
     "..khlllhhlllbk..",
     "..khlllhhlllbk..",
     "...khllllllbk...",
     "...kbbllllbbk...",
     "....kkbbbbkk....",
     "......kkkk......",
     "................",
     "................"],
    # footwork: a boxing boot
    ["................",
     "......kkkkkk....",
     "......kpppppk...",
     "......kphwhpk...",
     "......kpppppk...",
     "......kphwhpk...",
     "......kpppppk...",
     "......kppppppk..",
     ".....kppppppppk.",
     "..kkkpppppppppk.",
     ".kppppppppppppk.",
     ".kppppppppppppk.",
     ".kwwwwwwwwwwwwk.",
     ".kkkkkkkkkkkkkk.",
     "................",
     "................"],
    # speed: a lightning bolt
    ["................",
     ".......kkkkkk...",
     "......khyyyyk...",
     "......khyyyk....",
     ".....khyyyk.....",
     ".....khyyk......",
     "....khyyykkkk...",
     "....khyyyyyyk...",
     "...kkkkkyyyk....",
     ".......kyyk.....",
     "......kyyk......",
     "......kyk.......",
     ".....kyk........",
     ".....kk.........",
     "....k...........",
     "................"],
    # stamina: a heart
    ["................",
     "................",
     "..kkkk....kkkk..",
     ".kPPrrk..krrrRk.",
     "kPhPrrrkkrrrrrRk",
     "kPhrrrrrrrrrrrRk",
     "kPrrrrrrrrrrrrRk",
     "krrrrrrrrrrrrRRk",
     ".krrrrrrrrrrRRk.",
     "..krrrrrrrrRRk..",
     "...krrrrrrRRk...",
     "....krrrrRRk....",
     ".....krrRRk.....",
     "......kRRk......",
     ".......kk.......",
     "................"],
    # a finishing blow: a burst
    ["................",
     ".......kk.......",
     ".......kyk......",
     "..k...kyyk...k..",
     "..kyk.khyyk.kyk.",
     "...kyykhyyykyk..",
     "....khhhyyyyk...",
     "kkkkkhhyyyyykkkk",
     ".kyyyyyyyyyyyyk.",
     "..kkkyyyyyyykk..",
     "....kyyyyyyyk...",
     "...kyykyyyYkyk..",
     "..kyk.kyyYk.kyk.",
     "..k...kyYk...k..",
     ".......kk.......",
     "................"],
]

BATH = [
    # a bathtub with water
    ["................",
     "................",
     "....k.k.........",
     ".....k.k........",
     "....k.k.........",
     "..kk............",
     "..kgk...........",
     "kkkkkkkkkkkkkkkk",
     "khhhhhhhhhhhhhhk",
     "kwuuuuuuuuuuuuWk",
     "kwwwwwwwwwwwwwWk",
     ".kwwwwwwwwwwwWk.",
     ".kWWWWWWWWWWWWk.",
     "..kkkkkkkkkkkk..",
     "..kgk......kgk..",
     "..kkk......kkk..."[:16]],
    # a shower head with falling water
    ["................",
     ".kkkkkkkk.......",
     ".kmmmmmmhk......",
     ".kkkkkkkmk......",
     ".......kmk......",
     ".....kkkmkkk....",
     "....kmhhhhhgk...",
     "...kmmmmmmmggk..",
     "...kkkkkkkkkkk..",
     "....u.u.u.u.u...",
     "...u.u.u.u.u....",
     "....u.u.u.u.u...",
     "...u.u.u.u.u....",
     "....u.u.u.u.u...",
     "................",
     "................"],
    # a sauna: steam over a wooden bucket
    ["................",
     "...m...m...m....",
     "..m...m...m.....",
     "...m...m...m....",
     "..m...m...m.....",
     "................",
     ".kkkkkkkkkkkkkk.",
     ".koeeeoeeeoeeEk.",
     ".koeeeoeeeoeeEk.",
     ".kkkkkkkkkkkkkk.",
     "..koeeoeeeoeEk..",
     "..koeeoeeeoeEk..",
     "..kkkkkkkkkkkk..",
     "..koeeoeeeoeEk..",
     "...kkkkkkkkkk...",
     "................"],
    # massage: a folded towel
    ["................",
     "................",
     "................",
     "..kkkkkkkkkkkk..",
     ".kiiiiiiiiiiiPk.",
     ".kPPPPPPPPPPPPk.",
     ".kkkkkkkkkkkkkk.",
     ".kiiiiiiiiiiiPk.",
     ".kiPiPiPiPiPiPk.",
     ".kPPPPPPPPPPPPk.",
     ".kkkkkkkkkkkkkk.",
     ".kiiiiiiiiiiiPk.",
     ".kPPPPPPPPPPPPk.",
     ".kkkkkkkkkkkkkk.",
     "................",
     "................"],
]

DISH = [
    # a bowl of rice
    ["................",
     "................",
     "................",
     ".....kkkkkk.....",
     "...kkhhwwwwkk...",
     "..khhwwwwwwwWk..",
     ".kkkkkkkkkkkkkk.",
     ".kbllllllllllbk.",
     ".kbllllllllllbk.",
     "..kbbllllllbbk..",
     "...kbbbbbbbbk...",
     "....kkkkkkkk....",
     ".....knnnnk.....",
     ".....kkkkkk.....",
     "................",
     "................"],
    # a steak on a plate
    ["................",
     "................",
     "................",
     "................",
     ".....kkkkkkk....",
     "...kkeoeeeeeek..",
     "..keoeeEeeeeeEk.",
     ".kkeeeeeEeeeEkkk",
     "khhkkeeeeeeEkwWk",
     "khwwwkkkkkkkwwWk",
     ".kwwwwGwLwwwwWk.",
     "..kkWWWWWWWWkk..",
     "....kkkkkkkk....",
     "................",
     "................",
     "................"],
    # a salad bowl
    ["................",
     "................",
     "................",
     "......kk.kk.....",
     "....kkLLkLLkk...",
     "...kLLGLrrGLGk..",
     "..kLGGLrrGGLGGk.",
     ".kkkkkkkkkkkkkk.",
     ".kwwwwwwwwwwwWk.",
     ".kwwwwwwwwwwwWk.",
     "..kwwwwwwwwwWk..",
     "...kWWWWWWWWk...",
     "....kkkkkkkk....",
     "................",
     "................",
     "................"],
    # a cup of soup
    ["................",
     "................",
     "....m...m.......",
     ".....m...m......",
     "....m...m.......",
     "................",
     ".kkkkkkkkkkkk...",
     ".kooyoooooooOk..",
     ".kkkkkkkkkkkkkkk",
     ".krrrrrrrrrRkkRk",
     ".kPrrrrrrrrRk.Rk",
     "..kPrrrrrrRkRRk.",
     "..krrrrrrrRkkk..",
     "...kRRRRRRk.....",
     "....kkkkkk......",
     "................"],
]


def icon_row(cells):
    c = Canvas(16 * len(cells), 16)
    for i, rows in enumerate(cells):
        assert len(rows) == 16 and all(len(r) == 16 for r in rows), i
        c.pattern(i * 16, 0, rows)
    return c


def building_filter():
    """The shade laid over a building the player cannot choose: one even see-through dark."""
    c = Canvas(240, 200)
    c.rect(0, 0, 240, 200, "t")
    return c


def band():
    """A white band across the view, 240 x 8, a dark line along each edge to cut it from what is behind."""
    c = Canvas(240, 8)
    c.hline(0, 0, 240, "k")
    c.hline(0, 1, 240, "h")
    c.rect(0, 2, 240, 4, "w")
    c.hline(0, 6, 240, "W")
    c.hline(0, 7, 240, "k")
    return c


def button_pair():
    """A plain yellow button of 48 x 24, raised and pressed (the pressed one sunk a pixel, lit below)."""
    c = Canvas(96, 24)
    c.bevel(0, 0, 48, 23, "y", "h", "Y")
    c.hline(1, 23, 46, "t")
    c.bevel(48, 1, 48, 23, "Y", "y", "O")
    for ox, top in ((0, 0), (48, 1)):
        for x, y in ((ox, top), (ox + 47, top), (ox, top + 22), (ox + 47, top + 22)):
            c.put(x, y, ".")
    return c


def win_loss():
    """A bout's result marks, 16 x 16 each: a red ring for a win, a dark disc for a loss, a green
    triangle for a draw."""
    c = Canvas(48, 16)
    disc(c, 8, 8, 7, "r", "P", "R")
    disc(c, 8, 8, 3.6, ".", ".", ".", outline="k")
    disc(c, 24, 8, 7, "s", "g", "d")
    tri = [
        ".......kk.......",
        "......kLLk......",
        "......kLGk......",
        ".....kLGGGk.....",
        ".....kLGGGk.....",
        "....kLGGkGGk....",
        "....kLGk.kGk....",
        "...kLGGk.kGvk...",
        "...kLGk...kvk...",
        "..kLGGkkkkkGvk..",
        "..kLGGGGGGGGvk..",
        ".kLGGGGGGGGGGvk.",
        ".kvvvvvvvvvvvvk.",
        ".kkkkkkkkkkkkkk.",
        "................",
        "................",
    ]
    c.pattern(32, 1, tri)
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
        ("menu_icon.pix", menu_icons(), "the main menu's lower commands, 34 x 34 each: swap, information, system, floor"),
        ("submenu_icon.pix", submenu_icons(),
         "the information sub-menu's entries, 32 x 32 each: candidates, trainers, fitness members, records, photos"),
        ("system_icon.pix", icon_row(SYSTEM), "the system icons, 16 x 16 each: save, settings, sound, help"),
        ("waza_icon.pix", icon_row(WAZA),
         "the skill kinds, 16 x 16 each: straight, guard, footwork, speed, stamina, finishing blow"),
        ("bath_icon.pix", icon_row(BATH), "the bath's facilities, 16 x 16 each: tub, shower, sauna, towels"),
        ("bar_dish.pix", icon_row(DISH), "the dining bar's dishes, 16 x 16 each: rice, steak, salad, soup"),
        ("building_filter.pix", building_filter(), "the shade over a building that cannot be chosen, 240 x 200"),
        ("ber_cut.pix", band(), "a white band across the view, 240 x 8"),
        ("com_bar.pix", panel("y", "h", "Y", "O", "y", "E"),
         "a command bar nine-slice in thirds: a dark orange rim round a yellow field"),
        ("button_ex.pix", button_pair(), "a plain yellow button, 48 x 24 each: raised and pressed"),
        ("com_winloss.pix", win_loss(), "a bout's result marks, 16 x 16 each: win, loss, draw"),
    ]
    for name, canvas, comment in pictures:
        canvas.write(os.path.join(GAME, name), comment)
        if preview:
            canvas.preview(os.path.join(preview, name.replace(".pix", ".png")), 6)


if __name__ == "__main__":
    main()
