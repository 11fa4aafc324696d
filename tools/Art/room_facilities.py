"""Draws the builroom pack's bath facilities, their shower doors and the dining hall's tables.

A bath facility is a 46 x 40 picture standing on the room's floor (its bottom row), drawn under the
bathers: two bathers at 22 pixels from each other soak in a tub, stand in a shower booth or sit on a
sauna's bench, one lies on a massage bed with the masseur at its head. A shower's door picture is three
16 x 32 cells (shut, half open, open) drawn over each booth's bather, 3 pixels into the booth and 2 below
the facility's top. A dining table is 32 x 16. Light comes from the top left.

Run: python3 tools/Art/room_facilities.py [preview-folder]; it rewrites the .pix files.
"""
import os
import sys

from pixart import Canvas, ROOT

BUILROOM = os.path.join(ROOT, "assets", "packs", "builroom", "img")
W, H = 46, 40
FLOOR = H - 1
BOOTHS = (3, 25)     # the left column of each shower booth's door


def tiles(c, x, y, w, h, key="w", grout="m", size=4):
    """A tiled wall: a grout line every `size` pixels."""
    c.rect(x, y, w, h, key)
    for yy in range(y, y + h):
        for xx in range(x, x + w):
            if (yy - y) % size == size - 1 or (xx - x) % size == size - 1:
                c.put(xx, yy, grout)


def drop(c, x, y, key="h"):
    c.put(x, y, key)
    c.put(x, y + 1, "S")


# ---------------------------------------------------------------- tubs
def tub(water, water_light, water_dark, rim="w", side=("w", "m", "g")):
    """A sunken tub across the picture: tiled front, a rim, the water's surface where the bathers sit."""
    c = Canvas(W, H)
    top = 24
    # The back edge of the tub and the water.
    c.rect(1, top + 2, W - 2, 6, water)
    c.hline(2, top + 2, W - 4, water_light)
    for x in range(3, W - 3, 5):
        c.put(x, top + 3, water_light)
        c.put(x + 1, top + 3, water_light)
    c.hline(1, top + 7, W - 2, water_dark)
    # The rim, lit on its top.
    c.hline(0, top, W, "k")
    c.hline(1, top + 1, W - 2, rim)
    c.put(0, top + 1, "k")
    c.put(W - 1, top + 1, "k")
    # The front in tiles, a shadow under the rim.
    light, mid, dark = side
    tiles(c, 0, top + 8, W, FLOOR - top - 8, light, mid)
    c.hline(0, top + 8, W, "k")
    c.hline(1, top + 9, W - 2, dark)
    c.vline(0, top + 8, FLOOR - top - 7, "k")
    c.vline(W - 1, top + 8, FLOOR - top - 7, "k")
    c.hline(0, FLOOR, W, "k")
    return c, top


def bathtub():
    c, top = tub("u", "S", "U")
    # The tap on the wall at the left, the water falling from it.
    c.pattern(1, top - 9, ["kkkk.", "kmmgk", "kkkgk", "...kk"])
    c.vline(4, top - 5, 6, "S")
    c.put(4, top - 4, "h")
    # Steam wisps over the water.
    for x, y in ((14, top - 3), (30, top - 5), (40, top - 2)):
        c.pattern(x, y, [".w", "w.", ".w"])
    return c


def bubble():
    c, top = tub("l", "S", "b", side=("i", "P", "p"))
    # The foam heaped on the surface: round bubbles lit on their upper left.
    for x, y, r in ((5, top - 1, 2), (11, top - 2, 3), (19, top, 2), (26, top - 1, 3), (34, top - 2, 2), (40, top - 1, 3)):
        for yy in range(-r, r + 1):
            for xx in range(-r, r + 1):
                d = xx * xx + yy * yy
                if d <= r * r:
                    key = "h" if xx + yy < -r // 2 else "w" if d < (r - 1) * (r - 1) + 1 else "W"
                    c.put(x + xx, y + yy, key)
    for x in range(3, W - 3, 4):
        c.put(x, top + 4, "h")
        c.put(x + 2, top + 6, "w")
    return c


def electric():
    c, top = tub("u", "S", "U", side=("W", "g", "s"))
    # The electrode plates on the back of the tub and a warning plate above them.
    for x in (6, 34):
        c.rect(x, top - 6, 6, 8, "g")
        c.frame(x, top - 6, 6, 8, "k")
        c.vline(x + 1, top - 5, 6, "m")
        c.hline(x + 2, top - 3, 2, "s")
        c.hline(x + 2, top - 1, 2, "s")
    c.rect(17, top - 14, 12, 9, "y")
    c.frame(17, top - 14, 12, 9, "k")
    c.hline(18, top - 13, 10, "h")
    c.pattern(20, top - 12, ["..kk..", ".kk...", "kkkkk.", "..kk..", ".kk..."])
    # The sparks across the water.
    for x, y in ((13, top + 3), (16, top + 5), (27, top + 3), (30, top + 4)):
        c.pattern(x, y, ["y.", ".y"])
    return c


# ---------------------------------------------------------------- showers
def booths(wall, grout, tray="m"):
    """Two booths side by side with a partition, a tiled back wall and a drain tray on the floor."""
    c = Canvas(W, H)
    tiles(c, 1, 1, W - 2, FLOOR - 1, wall, grout)
    c.frame(0, 0, W, H, "k")
    c.hline(1, 1, W - 2, "h")
    # The partitions between and beside the booths.
    for x in (1, 22, 44):
        c.rect(x, 1, 2 if x < 44 else 1, FLOOR - 1, "g")
        c.vline(x, 1, FLOOR - 1, "m")
    # The trays.
    for x in BOOTHS:
        c.hline(x, FLOOR - 2, 16, tray)
        c.hline(x, FLOOR - 1, 16, "s")
        c.put(x + 8, FLOOR - 1, "k")
    return c


def shower_head(c, x, y, head="m"):
    c.vline(x, 1, y - 1, "g")
    c.pattern(x - 2, y, ["kkkkk", "k" + head * 3 + "k", ".kkk."])


def shower():
    c = booths("w", "m")
    for x in BOOTHS:
        cx = x + 8
        shower_head(c, cx + 2, 5)
        # The taps and the hose's hook.
        c.pattern(cx - 4, 18, ["kk.kk", "rk.kl"])
        for i in range(4):
            drop(c, cx + i - 1 + (i % 2), 10 + i * 3)
    return c


def hot_waterfall():
    c = booths("W", "g", tray="g")
    for x in BOOTHS:
        cx = x + 8
        # A spout out of the wall near the ceiling and the heavy stream falling from it.
        c.pattern(cx - 3, 2, ["kkkkkk", "keeeek", "kEEEk.", "..kk.."])
        c.rect(cx - 1, 6, 3, FLOOR - 9, "S")
        c.vline(cx - 1, 6, FLOOR - 9, "h")
        c.vline(cx + 1, 6, FLOOR - 9, "u")
        # The splash on the tray.
        c.pattern(cx - 4, FLOOR - 4, ["h.....h", ".h.S.h.", "..SSS.."])
    return c


def jet():
    c = booths("S", "l")
    for x in BOOTHS:
        cx = x + 8
        shower_head(c, cx, 4, head="u")
        # The nozzles up the side walls, each throwing a jet across the booth.
        for y in (12, 20, 28):
            c.pattern(x, y, ["kk", "yk"])
            c.pattern(x + 14, y, ["kk", "ky"])
            c.hline(x + 2, y + 1, 3, "h")
            c.hline(x + 11, y + 1, 3, "h")
    return c


def door(panel, light, dark, glass, band=None):
    """Three 16 x 32 cells: the booth door shut, half folded, folded away against the partition."""
    c = Canvas(48, 32)
    for cell in range(3):
        x0 = cell * 16
        width = (16, 9, 3)[cell]
        c.rect(x0, 0, width, 32, panel)
        c.frame(x0, 0, width, 32, "k")
        c.vline(x0 + 1, 1, 30, light)
        c.hline(x0 + 1, 1, width - 2, light)
        if width > 4:
            c.vline(x0 + width - 2, 2, 29, dark)
            # The frosted pane, its shine on the upper left.
            c.rect(x0 + 3, 4, width - 6, 18, glass)
            c.frame(x0 + 2, 3, width - 4, 20, "k")
            c.put(x0 + 3, 4, "h")
            c.put(x0 + 4, 4, "h")
            c.put(x0 + 3, 5, "h")
            if band:
                c.hline(x0 + 3, 13, width - 6, band)
            # The handle.
            c.vline(x0 + width - 4, 24, 3, "y")
    return c


# ---------------------------------------------------------------- saunas
def cabin(wall, plank, bench, bench_light, bench_dark):
    """A cabin with a plank wall and a two-step bench whose upper seat the bathers sit on."""
    c = Canvas(W, H)
    c.rect(1, 1, W - 2, FLOOR - 1, wall)
    for x in range(1, W - 1, 5):
        c.vline(x, 1, FLOOR - 1, plank)
    c.frame(0, 0, W, H, "k")
    c.hline(1, 1, W - 2, bench_light)
    # The upper seat at the bathers' hips, its front, the lower step.
    c.bevel(0, 32, W, 3, bench, bench_light, bench_dark)
    c.rect(1, 35, W - 2, 2, bench_dark)
    c.bevel(0, 36, W, 4, bench, bench_light, bench_dark)
    return c


def dry_sauna():
    c = cabin("O", "e", "o", "y", "O")
    # The stove with its stones in the corner behind the bench, and a thermometer on the wall.
    c.bevel(37, 18, 8, 14, "s", "g", "d")
    c.pattern(37, 15, [".kkkkkk.", "kgmgsgmk", "kkkkkkkk"])
    c.rect(39, 24, 4, 2, "r")
    c.hline(39, 24, 4, "o")
    c.pattern(3, 5, ["kkk", "kwk", "kwk", "krk", "krk", "kkk"])
    return c


def mist_sauna():
    c = cabin("m", "w", "w", "h", "m")
    # The nozzles under the ceiling and the mist hanging in the air.
    for x in (6, 18, 30, 40):
        c.pattern(x, 2, ["kk", "gk"])
    for x, y in ((3, 6), (13, 9), (24, 6), (35, 9)):
        c.pattern(x, y, [".www.", "wwhww", ".www."])
    for x, y in ((8, 15), (28, 14), (39, 17)):
        c.pattern(x, y, [".ww.", "wwww"])
    return c


def infrared():
    c = cabin("e", "E", "o", "y", "O")
    # The glowing heater panels on the back wall.
    for x in (4, 18, 32):
        c.rect(x, 5, 10, 16, "R")
        c.frame(x, 5, 10, 16, "k")
        for y in range(7, 20, 3):
            c.hline(x + 2, y, 6, "r")
            c.put(x + 3, y, "o")
        c.hline(x + 2, 7, 6, "o")
        c.put(x + 3, 7, "y")
    # Their glow on the bench.
    for x in range(2, W - 2, 3):
        c.put(x, 33, "y")
    return c


# ---------------------------------------------------------------- beds
def bed(cover, cover_light, cover_dark, legs="s"):
    """A bed the bather lies on, its top at the bather's side, the masseur standing at its left end."""
    c = Canvas(W, H)
    c.bevel(2, 31, W - 4, 5, cover, cover_light, cover_dark)
    # The pillow at the head end.
    c.bevel(4, 28, 9, 4, "w", "h", "W")
    for x in (5, W - 7):
        c.rect(x, 36, 2, 3, legs)
        c.vline(x, 36, 3, "k")
    c.hline(3, FLOOR, W - 6, "t")
    return c


def massage():
    c = bed("G", "L", "v")
    # A towel folded at the foot, and a potted plant by the wall.
    c.bevel(32, 29, 10, 3, "w", "h", "W")
    c.pattern(38, 14, ["..L..", ".LGL.", "LGvGL", ".GvG.", "..v..", ".kkk.", ".EeE.", ".kek.", ".kek."])
    c.bevel(35, 23, 10, 2, "e", "o", "E")
    return c


def akasuri():
    c = bed("P", "i", "p")
    # The wet tiles behind, the bucket with its scrubbing mitt.
    tiles(c, 16, 6, 28, 20, "S", "l")
    c.frame(15, 5, 30, 22, "k")
    c.pattern(36, 17, ["kkkkkk", "kPPPPk", "kyyyyk", "kyOyyk", "kyyyyk", "kkkkkk"])
    c.pattern(34, 15, ["kkk", "krk"])
    c.bevel(33, 23, 12, 2, "g", "m", "s")
    for x in (20, 26):
        drop(c, x, 27)
    return c


def seitai():
    c = bed("b", "l", "n")
    # The padded face rest at the head end, and the spine chart on the wall.
    c.bevel(2, 29, 5, 3, "n", "b", "d")
    c.rect(28, 4, 12, 20, "w")
    c.frame(28, 4, 12, 20, "k")
    c.hline(29, 5, 10, "h")
    c.pattern(32, 6, [".kk.", "kcck", ".kk.", "..g.", ".gg.", "..g.", ".gg.", "..g.", ".gg.", "..g.", ".ggg", "g..g", "g..g", "g..g"])
    return c


# ---------------------------------------------------------------- dining tables
def table(top, top_light, top_dark, cloth=None, cloth_dark=None, legs="E"):
    """A table seen from the front: its top, an apron or a cloth, two legs."""
    c = Canvas(32, 16)
    c.bevel(0, 0, 32, 4, top, top_light, top_dark)
    if cloth:
        c.rect(1, 4, 30, 5, cloth)
        c.frame(0, 3, 32, 7, "k")
        c.hline(1, 4, 30, top_light)
        for x in range(3, 30, 4):
            c.vline(x, 5, 4, cloth_dark)
        c.hline(1, 8, 30, cloth_dark)
    else:
        c.rect(2, 4, 28, 2, top_dark)
        c.hline(2, 5, 28, "k")
    for x in (3, 27):
        c.rect(x, 9 if cloth else 6, 2, 16, legs)
        c.vline(x, 9 if cloth else 6, 16, "k")
    return c


def main():
    previews = sys.argv[1] if len(sys.argv) > 1 else None
    pics = {
        "bath_bathtub": (bathtub(), "the tub: bathers sit in its water behind the tiled front"),
        "bath_bubble": (bubble(), "the bubble bath: foam heaped on the water"),
        "bath_electricity": (electric(), "the electric bath: the electrode plates, the warning plate, the sparks"),
        "bath_shower": (shower(), "the showers: two tiled booths with a head and taps each"),
        "bath_hotwaterfall": (hot_waterfall(), "the hot-water falls: two booths under a heavy stream from the wall"),
        "bath_jet": (jet(), "the jet showers: two booths with nozzles up their side walls"),
        "bath_sauna": (dry_sauna(), "the dry sauna: a wooden cabin with its bench, stove and thermometer"),
        "bath_mist": (mist_sauna(), "the mist sauna: a white cabin under its nozzles and mist"),
        "bath_infrared": (infrared(), "the far-infrared sauna: a cabin with three glowing panels"),
        "bath_massage": (massage(), "the massage bed with its pillow and towel, a plant by the wall"),
        "bath_akasuri": (akasuri(), "the scrubbing bed by the wet tiles, the bucket with its mitt"),
        "bath_seitai": (seitai(), "the bodywork table with its face rest, the spine chart on the wall"),
        "bath_shower_door": (door("l", "S", "b", "S"), "the shower booth's door: shut, half folded, folded away"),
        "bath_hotwaterfall_door": (door("e", "o", "E", "W"), "the hot-water fall booth's wooden door: shut, half folded, folded away"),
        "bath_jet_door": (door("u", "S", "U", "S", band="h"), "the jet shower booth's door: shut, half folded, folded away"),
        "dining_table": (table("e", "o", "E"), "the dining hall's wooden table"),
        "dining_table_1": (table("w", "h", "W", cloth="w", cloth_dark="W"), "the dining table under a white cloth"),
        "dining_table_2": (table("r", "P", "R", cloth="r", cloth_dark="R", legs="E"), "the dining table under a red cloth"),
    }
    os.makedirs(BUILROOM, exist_ok=True)
    for name, (canvas, comment) in pics.items():
        canvas.write(os.path.join(BUILROOM, name + ".pix"), comment)
        if previews:
            os.makedirs(previews, exist_ok=True)
            canvas.preview(os.path.join(previews, name + ".png"), 4)


if __name__ == "__main__":
    main()
