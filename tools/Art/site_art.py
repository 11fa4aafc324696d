"""Draws the construction site (scaffold, fence, the carpenters' sheet), the construction screen's
backdrop and its hammering carpenter, the gym secretary's sheet, the belt cabinet's belts and the
passage between neighbouring gyms. Run: python3 tools/Art/site_art.py [preview-folder]; it rewrites the .pix files.
"""
import os
import sys

from pixart import Canvas, ROOT
from floor_sheets import NIGHT

BUILDING = os.path.join(ROOT, "assets", "packs", "building", "img")
EVENT = os.path.join(ROOT, "assets", "packs", "event_game", "img")
GAME = os.path.join(ROOT, "assets", "packs", "game", "img")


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


# A carpenter, as tall as the town's people, facing right: a yellow helmet, a towel at the neck, blue
# overalls, a hammer in the hand.
WORKER_HEAD = [
    "....kkkkkk......",
    "...kyyyyyyk.....",
    "..kyhyyyyyyk....",
    "..kyyyyyyyyk....",
    ".kkkkkkkkkkkk...",
    "..kEEccccckk....",
    "..kEcccckcck....",
    "..kEccccccck....",
    "..kkcccccqk.....",
    "...kkccRcqk.....",
    "....kkcccqk.....",
    ".....kwwwk......",
]
WORKER_TORSO = {
    "side": [
        "....kbbbbbk.....",
        "...kbbbbbbbk....",
        "...kbbybbbbk....",
        "...kbbbbbcbk....",
        "...kbbbbbcbk....",
        "...kbbbbbcbk....",
        "...kbbbbkcck....",
        "....kbbbbkk.....",
        "....kbbbbk......",
        "....knnnnk......",
    ],
    "up": [
        "....kbbbbbk.kk..",
        "...kbbbbbbbkck..",
        "...kbbybbbbcck..",
        "...kbbbbbbbkk...",
        "...kbbbbbbk.....",
        "...kbbbbbbk.....",
        "...kbbbbbbk.....",
        "....kbbbbk......",
        "....kbbbbk......",
        "....knnnnk......",
    ],
    "mid": [
        "....kbbbbbk.....",
        "...kbbbbbbbk....",
        "...kbbybbbbkkk..",
        "...kbbbbbbbccck.",
        "...kbbbbbbbkkk..",
        "...kbbbbbbk.....",
        "...kbbbbbbk.....",
        "....kbbbbk......",
        "....kbbbbk......",
        "....knnnnk......",
    ],
    "down": [
        "....kbbbbbk.....",
        "...kbbbbbbbk....",
        "...kbbybbbbk....",
        "...kbbbbbbbbk...",
        "...kbbbbbkbcck..",
        "...kbbbbbk.kcck.",
        "...kbbbbbk..kk..",
        "....kbbbbk......",
        "....kbbbbk......",
        "....knnnnk......",
    ],
}
WORKER_LEGS = {
    "stand": [
        "....knnnnk......",
        "....knnnnnk.....",
        "....knnknnk.....",
        "....knk.knk.....",
        "....knk.knk.....",
        "....knk.knk.....",
        "....knk.knk.....",
        "...kEEk.kEEk....",
        "...kkkk.kkkkk...",
    ],
    "stride_a": [
        "....knnnnk......",
        "...knnnnnnk.....",
        "...knnkknnk.....",
        "..knnk..knnk....",
        "..knk....knk....",
        ".knnk....knnk...",
        ".knk......knk...",
        "kEEk......kEEk..",
        "kkkk......kkkkk.",
    ],
    "stride_b": [
        "....knnnnk......",
        "....knnnnk......",
        "....knnnnk......",
        ".....knnk.......",
        ".....knnk.......",
        ".....knnk.......",
        ".....knnk.......",
        "....kEEEk.......",
        "....kkkkkk......",
    ],
}
# The hammer's head and handle, placed by the torso it is held with (x, y from the torso's top left).
HAMMER = {"up": (10, -4, ["kkkk.", "ksskk", "kkkek", "...ek", "...kk"]),
          "mid": (14, 1, ["kk", "sk", "sk", "kk"]),
          "down": (11, 6, ["...kk", "..kek", "kkkk.", "kssk.", "kkkk."])}
# stand, blink, three walking steps, hammer raised, swinging, striking
WORKER_POSES = [("side", "stand"), ("side", "stand"), ("side", "stride_a"), ("side", "stride_b"), ("side", "stride_a"),
                ("up", "stand"), ("mid", "stand"), ("down", "stand")]


def workers():
    c = Canvas(320, 40)
    for i, (torso, legs) in enumerate(WORKER_POSES):
        cell = Canvas(40, 40)
        head = WORKER_HEAD if i != 1 else WORKER_HEAD[:6] + ["..kEcccckkk....."] + WORKER_HEAD[7:]
        top = 38 - len(WORKER_LEGS[legs]) - len(WORKER_TORSO[torso]) - len(head) + 1
        body = top + len(head)
        cell.pattern(12, body, WORKER_TORSO[torso])
        cell.pattern(12, body + len(WORKER_TORSO[torso]), WORKER_LEGS[legs])
        cell.pattern(12, top - (1 if legs == "stride_b" else 0), head)
        if torso in HAMMER:
            hx, hy, rows = HAMMER[torso]
            cell.pattern(12 + hx, body + hy, rows)
        c.blit(cell, 0, 0, 40, 40, i * 40, 0, flip=(i == 4))
    return c


def screen_worker():
    """The construction screen's carpenter, four cells of the town's sheet: at rest, then one hammer blow."""
    sheet = workers()
    c = Canvas(160, 40)
    for i, cell in enumerate((0, 5, 6, 7)):
        c.blit(sheet, cell * 40, 0, 40, 40, i * 40, 0)
    return c


def screen_backdrop():
    """What stands behind a building in the construction screen (under its white veil): sky with clouds,
    the town's far roofs, the hedge and the pavement along the lots."""
    c = Canvas(208, 84)
    # The sky, lighter towards the horizon.
    c.rect(0, 0, 208, 84, "l")
    c.rect(0, 18, 208, 66, "S")
    for x in range(0, 208, 2):
        c.put(x + (1 if x % 4 else 0), 17, "S")
    for cx, cy, w in ((26, 10, 22), (92, 6, 30), (160, 12, 24), (196, 5, 14)):
        c.rect(cx - w // 2, cy, w, 4, "w")
        c.rect(cx - w // 2 + 3, cy - 2, w - 10, 2, "h")
        c.hline(cx - w // 2 + 1, cy + 4, w - 2, "m")
    # The far roofs in a row, each lit on its left.
    x = 0
    sizes = [(18, 20), (24, 14), (14, 26), (28, 18), (20, 12), (16, 24), (26, 16), (22, 22), (18, 14), (24, 20)]
    i = 0
    while x < 208:
        w, h = sizes[i % len(sizes)]
        top = 56 - h
        c.rect(x, top, w, h + 2, "b")
        c.vline(x, top, h + 2, "l")
        c.hline(x, top, w, "l")
        for wy in range(top + 4, 54, 6):
            for wx in range(x + 3, x + w - 3, 5):
                c.rect(wx, wy, 2, 3, "n" if (wx + wy) % 3 else "y")
        x += w + 2
        i += 1
    # The hedge along the lots and the pavement in front of it.
    c.rect(0, 56, 208, 8, "G")
    for x in range(0, 208, 4):
        c.put(x, 56, "L")
        c.put(x + 1, 57, "L")
        c.put(x + 2, 62, "v")
    c.hline(0, 64, 208, "k")
    c.rect(0, 65, 208, 19, "m")
    for x in range(0, 208, 12):
        c.vline(x, 65, 19, "g")
    c.hline(0, 65, 208, "w")
    c.hline(0, 74, 208, "g")
    return c


# The secretary, as tall as the town's people (feet on row 38 of a 40 cell, head from row 3), facing
# right: a brown bob, a navy suit over a white blouse, a knee-length skirt.
HISYO_HEAD = [
    "....kkkkkk......",
    "...kEEEEEEk.....",
    "..kEeeEEEEEk....",
    "..kEeEEEEEEEk...",
    "..kEEEEcccckk...",
    "..kEEEccckcck...",
    "..kEEccccccck...",
    "..kEEEcccccqk...",
    "..kEEEkcPccqk...",
    "..kEEk.kccqk....",
    "...kk...kcqk....",
    "........kqk.....",
]
HISYO_TORSO = {
    "side": [
        ".......kwwk.....",
        "......knwwnk....",
        ".....knnwwnnk...",
        ".....knnnwnnk...",
        ".....knnnnnnk...",
        ".....kncnnnnk...",
        ".....kncnnnnk...",
        ".....kncnnnk....",
        "......kcknnk....",
        "......knnnnk....",
    ],
    "swing": [
        ".......kwwk.....",
        "......knwwnk....",
        ".....knnwwnnk...",
        "....knnnnwnnk...",
        "...knnknnnnnk...",
        "...kcck.nnnnk...",
        "....kk.knnnnk...",
        ".......knnnk....",
        "......knnnnk....",
        "......knnnnk....",
    ],
    "bow": [
        "........kwwk....",
        ".......knwwnk...",
        "......knnwwnnk..",
        "......knnnnnnk..",
        ".....knnnnnnk...",
        ".....knnnnnkkk..",
        ".....knnnnkcYYk.",
        "......knnnk.kk..",
        "......knnnnk....",
        "......knnnnk....",
    ],
}
HISYO_LEGS = {
    "stand": [
        ".....kdddddk....",
        ".....kdddddk....",
        ".....kdddddk....",
        "......kdddk.....",
        "......kcqck.....",
        "......kcqck.....",
        "......kcqck.....",
        "......kcqck.....",
        ".....kkkkkkk....",
    ],
    "stride_a": [
        ".....kdddddk....",
        "....kddddddk....",
        "....kdddddddk...",
        "....kdk..kcck...",
        "...kcqk...kcqk..",
        "...kcqk...kcqk..",
        "..kcqk.....kcqk.",
        "..kcqk.....kcqk.",
        ".kkkk.....kkkkk.",
    ],
    "stride_b": [
        ".....kdddddk....",
        ".....kdddddk....",
        ".....kdddddk....",
        "......kdddk.....",
        "......kcqk......",
        "......kcqck.....",
        ".....kcqkck.....",
        ".....kcqkck.....",
        "....kkkkkkk.....",
    ],
}
HISYO_POSES = [("side", "stand", 0), ("swing", "stride_a", 0), ("side", "stride_b", 1), ("bow", "stand", 2)]


def secretary():
    c = Canvas(160, 40)
    for i, (torso, legs, head_shift) in enumerate(HISYO_POSES):
        cell = Canvas(40, 40)
        top = 38 - len(HISYO_LEGS[legs]) - len(HISYO_TORSO[torso]) - len(HISYO_HEAD) + 1
        cell.pattern(12, top + len(HISYO_HEAD), HISYO_TORSO[torso])
        cell.pattern(12, top + len(HISYO_HEAD) + len(HISYO_TORSO[torso]), HISYO_LEGS[legs])
        # A bow drops the head forward; a step lifts it a pixel.
        dx, dy = ((0, 0), (0, 0), (0, -1), (2, 3))[i]
        cell.pattern(12 + dx, top + dy, HISYO_HEAD)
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
        os.path.join(EVENT, "box_worker.pix"): (screen_worker(), "the construction screen's carpenter: at rest, hammer raised, swinging, striking"),
        os.path.join(GAME, "building_bg2.pix"): (screen_backdrop(), "the construction screen's backdrop: sky, far roofs, the hedge and the pavement"),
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
