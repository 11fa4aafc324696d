"""Draws the construction site (scaffold, fence, the carpenters' sheet), the gym secretary's sheet, the
belt cabinet's belts and the passage between neighbouring gyms. Run: python3 tools/Art/site_art.py [preview-folder]; it rewrites the .pix files.
"""
import os
import sys

from pixart import Canvas, ROOT
from floor_sheets import NIGHT

BUILDING = os.path.join(ROOT, "assets", "packs", "building", "img")
EVENT = os.path.join(ROOT, "assets", "packs", "event_game", "img")


def scaffold(night):
    """One storey of scaffolding, 172 wide and 41 high at the top left: poles, braces and the plank the
    carpenters walk on (its top at row 38)."""
    c = Canvas(240, 200)
    pole, brace, plank, plank_dark = ("s", "g", "O", "E") if night else ("g", "m", "o", "O")
    for x in range(0, 172, 43):
        c.rect(x, 0, 3, 41, pole)
        c.vline(x, 0, 41, "k")
        c.vline(x + 2, 0, 41, "k")
    for x in range(0, 129, 43):
        for i in range(40):
            c.put(x + 3 + i, 37 - i * 37 // 40, brace)
    c.rect(0, 38, 172, 3, plank)
    c.hline(0, 38, 172, "k")
    c.hline(0, 40, 172, plank_dark)
    # Safety net in the lower half, a mesh over the braces.
    for y in range(14, 36, 3):
        for x in range(3, 169, 3):
            if (x + y) % 6 == 0:
                c.put(x, y, "G" if not night else "v")
    c.rect(0, 2, 172, 2, "y" if not night else "Y")
    c.hline(0, 1, 172, "k")
    c.hline(0, 4, 172, "k")
    return c


def fence(night):
    """The hoarding round a lot being built, its top 36 rows above the ground line's 96: white panels with
    a blue band, warning stripes along the foot and a sign in the middle."""
    c = Canvas(240, 200)
    top, bottom = 36, 100
    panel, shade, band, band_dark = ("m", "g", "n", "d") if night else ("w", "W", "b", "n")
    c.rect(0, top, 240, bottom - top, panel)
    for x in range(0, 240, 30):
        c.vline(x, top, bottom - top, shade)
        c.vline(x + 1, top, bottom - top, "h" if not night else "m")
    c.hline(0, top, 240, "k")
    c.rect(0, top + 1, 240, 2, band)
    c.rect(0, top + 18, 240, 6, band)
    c.hline(0, top + 23, 240, band_dark)
    for x in range(0, 240):
        for y in range(bottom - 8, bottom):
            c.put(x, y, ("y" if not night else "Y") if ((x + y) // 4) % 2 == 0 else "k")
    c.hline(0, bottom - 9, 240, "k")
    # The sign: a helmeted worker bowing, the builder's way of saying sorry for the noise.
    c.bevel(96, top + 28, 48, 22, "y" if not night else "Y", "h" if not night else "y", "O")
    c.pattern(112, top + 31, [
        "...kkkk.....",
        "..kyyyyk....",
        ".kyyhyyyk...",
        "kkkkkkkkkk..",
        "..kcccck....",
        "..kcckck....",
        "...kcck.kk..",
        "..kbbbbkbbk.",
        ".kbbbbbbbk..",
        ".kbbkbbk....",
        "..kk.kk.....",
    ])
    # Lamps on the posts for the night.
    for x in (0, 120, 239):
        c.rect(x - 1, top - 3, 3, 3, "r" if not night else "o")
        c.frame(x - 1, top - 4, 3, 4, "k")
    return c


# A carpenter: yellow helmet, blue overalls, a hammer. 16 columns wide, feet on row 38 of a 40 cell.
HEAD = [
    "....kkkkk.......",
    "...kyyyyyk......",
    "..kyhyyyyyk.....",
    "..kkkkkkkkkk....",
    "...kcccckck.....",
    "...kcccccck.....",
    "....kccqck......",
    ".....kkkk.......",
]
BODY = {
    "stand": [
        "....kbbbbk......",
        "...kbbbbbbk.....",
        "..kcbbybbbck....",
        "..kckbbbbkck....",
        "...kkbbbbkk.....",
        "....knnnnk......",
        "....knkknk......",
        "....knk.knk.....",
        "...kEEk.kEEk....",
        "...kkkk.kkkk....",
    ],
    "walk_a": [
        "....kbbbbk......",
        "...kbbbbbbk.....",
        "..kcbbybbbk.....",
        "...kkbbbbkck....",
        "....kbbbbkk.....",
        "....knnnnk......",
        "...knnkknnk.....",
        "..knnk...knk....",
        "..kEEk...kEEk...",
        "..kkk.....kkk...",
    ],
    "walk_b": [
        "....kbbbbk......",
        "...kbbbbbbk.....",
        "...kbbybbck.....",
        "...kcbbbbkk.....",
        "....kbbbbk......",
        "....knnnnk......",
        ".....knnk.......",
        ".....knnk.......",
        "....kEEEk.......",
        "....kkkk........",
    ],
    "hammer_up": [
        "....kbbbbk.kk...",
        "...kbbbbbbkck...",
        "..kcbbybbbbk....",
        "..kckbbbbkk.....",
        "...kkbbbbk......",
        "....knnnnk......",
        "....knkknk......",
        "....knk.knk.....",
        "...kEEk.kEEk....",
        "...kkkk.kkkk....",
    ],
    "hammer_mid": [
        "....kbbbbk......",
        "...kbbbbbbkkk...",
        "..kcbbybbbbcck..",
        "..kckbbbbkkk....",
        "...kkbbbbk......",
        "....knnnnk......",
        "....knkknk......",
        "....knk.knk.....",
        "...kEEk.kEEk....",
        "...kkkk.kkkk....",
    ],
    "hammer_down": [
        "....kbbbbk......",
        "...kbbbbbbk.....",
        "..kcbbybbbbk....",
        "..kckbbbbkbck...",
        "...kkbbbbk.kck..",
        "....knnnnk..kk..",
        "....knkknk......",
        "....knk.knk.....",
        "...kEEk.kEEk....",
        "...kkkk.kkkk....",
    ],
}
HAMMER = {"hammer_up": (11, 10, ["kkkk", "kssk", "kkkk", ".ke.", ".ke.", ".kk."]),
          "hammer_mid": (13, 16, ["kk..", "ksk.", "kskk", "kk.."]),
          "hammer_down": (12, 23, ["kkkk", "kssk", "kkkk"])}


def person(c, x, head, body, y_bottom=38, extra=None):
    top = y_bottom - len(body) - len(head) + 1
    c.pattern(x, top, head)
    c.pattern(x, top + len(head), body)
    if extra:
        ex, ey, rows = extra
        c.pattern(x + ex, top + ey, rows)


def workers():
    c = Canvas(320, 40)
    cells = ["stand", "stand", "walk_a", "walk_b", "walk_a", "hammer_up", "hammer_mid", "hammer_down"]
    for i, pose in enumerate(cells):
        head = HEAD if i != 1 else HEAD[:4] + ["...kcccckkk.....", "...kcccccck.....", "....kccqck......", ".....kkkk......."]
        flip = i == 4
        cell = Canvas(40, 40)
        person(cell, 12, head, BODY[pose], extra=HAMMER.get(pose))
        c.blit(cell, 0, 0, 40, 40, i * 40, 0, flip=flip)
    return c


# The secretary: dark suit and skirt, a white blouse, hair in a bob; 14 columns, feet on row 38.
HISYO_HEAD = [
    "....kkkkk.....",
    "...kEEEEEk....",
    "..kEeeEEEEk...",
    "..kEccccEEk...",
    "..kEckcckEk...",
    "..kEcccccEk...",
    "...kcPccck....",
    "....kkkkk.....",
]
HISYO_BODY = {
    "stand": [
        "....kwwk......",
        "...knwwnk.....",
        "..knnwwnnk....",
        "..kcnnnnck....",
        "...knnnnk.....",
        "...kddddk.....",
        "...kddddk.....",
        "....kcck......",
        "....kcck......",
        "...kkk.kk.....",
    ],
    "walk_a": [
        "....kwwk......",
        "...knwwnk.....",
        "..knnwwnnk....",
        "..kcnnnnck....",
        "...knnnnk.....",
        "...kddddk.....",
        "..kddddddk....",
        "..kck..kck....",
        ".kck....kck...",
        ".kkk....kkk...",
    ],
    "walk_b": [
        "....kwwk......",
        "...knwwnk.....",
        "...knwwnk.....",
        "...kcnnck.....",
        "...knnnnk.....",
        "...kddddk.....",
        "...kddddk.....",
        "....kcck......",
        "....kcck......",
        "....kkkk......",
    ],
    "bow": [
        ".....kwwk.....",
        "....knwwnk....",
        "...knnwwnk....",
        "...kcnnnck....",
        "...knnnnk.....",
        "...kddddk.....",
        "...kddddk.....",
        "....kcck......",
        "....kcck......",
        "...kkk.kk.....",
    ],
}
HISYO_BOW_HEAD = [
    ".......kkkkk..",
    "......kEEEEEk.",
    ".....kEeeEEEk.",
    ".....kEccccEk.",
    ".....kEkcckEk.",
    "......kcPcck..",
    ".......kkkk...",
    "..............",
]


def secretary():
    c = Canvas(160, 40)
    for i, pose in enumerate(["stand", "walk_a", "walk_b", "bow"]):
        cell = Canvas(40, 40)
        person(cell, 13, HISYO_BOW_HEAD if pose == "bow" else HISYO_HEAD, HISYO_BODY[pose])
        if pose == "bow":
            # A coin held out in the receiving bow.
            cell.pattern(24, 24, [".kk.", "kyyk", "kYYk", ".kk."])
        c.blit(cell, 0, 0, 40, 40, i * 40, 0)
    return c


def belts():
    """Six championship belts, one per 40 x 40 cell at its top left (the cabinet spaces them 12 apart)."""
    c = Canvas(240, 40)
    plates = ["Y", "m", "r", "b", "G", "p"]
    for i, strap in enumerate(["R", "E", "k", "n", "v", "d"]):
        x = i * 40
        c.rect(x, 3, 11, 4, strap)
        c.frame(x, 2, 11, 6, "k")
        c.bevel(x + 2, 0, 7, 10, "y", "h", "Y")
        c.rect(x + 4, 3, 3, 4, plates[i])
        c.put(x + 4, 3, "h")
    return c


def main():
    previews = sys.argv[1] if len(sys.argv) > 1 else None
    pics = {
        os.path.join(BUILDING, "architecture.pix"): (scaffold(False), "one storey of the construction scaffold with its plank and safety net, by day"),
        os.path.join(BUILDING, "architecture_night.pix"): (scaffold(True), "the construction scaffold at night"),
        os.path.join(BUILDING, "architecture_base.pix"): (fence(False), "the hoarding round a lot being built (rows 36 to 100), by day"),
        os.path.join(BUILDING, "architecture_base_night.pix"): (fence(True), "the hoarding at night, its lamps lit"),
        os.path.join(BUILDING, "guests_worker.pix"): (workers(), "the carpenter: stand, blink, walk (three), hammer raised, swinging, striking"),
        os.path.join(BUILDING, "trophy.pix"): (belts(), "the six belts of the gym's cabinet, one per cell"),
        os.path.join(EVENT, "hisyo.pix"): (secretary(), "the gym's secretary: stand, two walking steps, the receiving bow"),
        os.path.join(BUILDING, "gym_connection.pix"): (connection(False), "the passage between neighbouring gyms: outside (left cell) and inside (right cell), by day"),
        os.path.join(BUILDING, "gym_connection_night.pix"): (connection(True), "the passage between neighbouring gyms at night"),
    }
    for path, (canvas, comment) in pics.items():
        canvas.write(path, comment)
        if previews:
            os.makedirs(previews, exist_ok=True)
            canvas.preview(os.path.join(previews, os.path.basename(path)[:-4] + ".png"), 4)



def connection(night):
    """The passage between two neighbouring gyms, 28 x 40 over the gap of their walls: from outside (the
    left cell) a brick bridge with a small window, from inside (the right cell) the corridor's wall and
    floor running on."""
    c = Canvas(480, 200)
    # Outside.
    c.rect(0, 0, 28, 40, "r")
    for j in range(0, 40, 4):
        c.hline(0, j, 28, "R")
        for i in range(0 if (j // 4) % 2 == 0 else 4, 28, 8):
            c.vline(i, j, 4, "R")
    c.rect(7, 8, 14, 14, "k")
    c.rect(8, 9, 12, 12, "w")
    c.rect(9, 10, 10, 10, "b")
    c.rect(9, 10, 10, 5, "l")
    c.put(10, 11, "h")
    c.hline(0, 37, 28, "k")
    c.hline(0, 38, 28, "m")
    c.hline(0, 39, 28, "s")
    # Inside: the rooms' wall, band and floor carried through the gap.
    x0 = 240
    c.rect(x0, 0, 28, 40, "W")
    c.rect(x0, 0, 28, 3, "g")
    c.hline(x0, 0, 28, "k")
    c.hline(x0, 2, 28, "s")
    c.rect(x0, 18, 28, 3, "r")
    c.hline(x0, 18, 28, "o")
    c.rect(x0, 21, 28, 16, "W")
    c.hline(x0, 21, 28, "k")
    c.hline(x0, 37, 28, "k")
    c.hline(x0, 38, 28, "e")
    c.hline(x0, 39, 28, "E")
    if night:
        c.remap(NIGHT, 0, 0, 240, 200)
        c.rect(9, 10, 10, 10, "o")
        c.rect(9, 10, 10, 5, "y")
    return c


if __name__ == "__main__":
    main()
