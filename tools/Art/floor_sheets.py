"""Draws the building pack's floor sheets: 480 x 200, the inside of the floors on the left half and the
same rows seen from outside on the right half. Rows: roof (y 0, 57 high), room floor (y 59, 40 high),
entrance floor (y 101, 48 high) and, for the bath, the women's room floor (y 151, 40 high). The gym's
top floor has a sheet of its own whose inside row is the top 40 rows (the ring floor's is drawn by hand).

Run: python3 tools/Art/floor_sheets.py [preview-folder]; it rewrites assets/packs/building/img/*.pix.
"""
import os
import sys

from pixart import Canvas, ROOT

OUT = os.path.join(ROOT, "assets", "packs", "building", "img")
ROOF, ROOM, ENT, WOMEN = (0, 57), (59, 40), (101, 48), (151, 40)
W = 240

# Outside at night: the walls sink into the dark, the glass lights up.
NIGHT = {"w": "m", "h": "m", "W": "g", "m": "g", "g": "s", "s": "n", "r": "R", "R": "d", "o": "O", "O": "E",
         "y": "Y", "l": "b", "b": "n", "n": "d", "S": "l", "G": "v", "L": "G", "e": "E", "u": "U", "U": "d",
         "c": "q", "P": "p", "i": "P", "p": "n", "Y": "O", "v": "d", "q": "e", "E": "d"}
GLASS_NIGHT = {"S": "y", "l": "o", "b": "O", "h": "y", "u": "o", "U": "O"}


class Style:
    def __init__(self, **kw):
        self.__dict__.update(kw)


def side_pilasters(c, x0, y, h, fill, light, dark):
    for px in (x0, x0 + W - 6):
        c.rect(px, y, 6, h, fill)
        c.vline(px, y, h, "k")
        c.vline(px + 1, y, h, light)
        c.vline(px + 4, y, h, dark)
        c.vline(px + 5, y, h, "k")


def window(c, x, y, w, h, glass="S", frame="w"):
    """A window lit from the top left: a frame, glass with a bright corner and a diagonal glint, a sill."""
    c.rect(x, y, w, h, "k")
    c.rect(x + 1, y + 1, w - 2, h - 2, frame)
    c.rect(x + 2, y + 2, w - 4, h - 4, "b")
    c.rect(x + 2, y + 2, w - 4, (h - 4) // 2, "l")
    c.hline(x + 2, y + 2, w - 4, glass)
    c.vline(x + 2, y + 2, h - 4, glass)
    for i in range(min(w, h) - 6):
        c.put(x + 4 + i, y + h - 4 - i, "h" if i % 3 else glass)
    c.vline(x + w // 2, y + 2, h - 4, frame)
    c.hline(x - 1, y + h, w + 2, "k")
    c.hline(x, y + h - 1, w, "W")


def brick(c, x, y, w, h, fill, mortar):
    c.rect(x, y, w, h, fill)
    for j in range(0, h, 4):
        c.hline(x, y + j, w, mortar)
        off = 0 if (j // 4) % 2 == 0 else 4
        for i in range(off, w, 8):
            c.vline(x + i, y + j, 4, mortar)


def panels(c, x, y, w, h, fill, seam, step=12):
    c.rect(x, y, w, h, fill)
    for i in range(0, w, step):
        c.vline(x + i, y, h, seam)


def siding(c, x, y, w, h, fill, line, step=3):
    c.rect(x, y, w, h, fill)
    for j in range(0, h, step):
        c.hline(x, y + j, w, line)


def floor_slab(c, x0, y, w, top, under):
    c.hline(x0, y, w, "k")
    c.hline(x0, y + 1, w, top)
    c.hline(x0, y + 2, w, under)


def outside_room(c, s, pitch):
    x0, (y, h) = W, ROOM
    s.wall(c, x0, y, W, h)
    for i in range(3):
        wx = x0 + i * pitch + 8
        window(c, wx, y + 8, pitch - 14, 22, frame=s.trim)
    # The stair landing's tall narrow window beside the stairs.
    window(c, x0 + 204, y + 6, 14, 26, frame=s.trim)
    floor_slab(c, x0, y + h - 3, W, s.ledge, s.ledge_dark)
    c.hline(x0, y, W, s.ledge_dark)
    side_pilasters(c, x0, y, h, s.pillar, s.pillar_light, s.pillar_dark)


def outside_entrance(c, s, entrance_x):
    x0, (y, h) = W, ENT
    s.wall(c, x0, y, W, h)
    # The sign band over the ground floor.
    c.rect(x0, y, W, 11, s.sign)
    c.hline(x0, y, W, "k")
    c.hline(x0, y + 1, W, s.sign_light)
    c.hline(x0, y + 10, W, "k")
    s.emblem(c, x0 + 120, y + 1)
    # Stone base the street meets.
    c.rect(x0, y + h - 5, W, 5, "g")
    c.hline(x0, y + h - 5, W, "k")
    c.hline(x0, y + h - 4, W, "m")
    for i in range(0, W, 16):
        c.vline(x0 + i, y + h - 4, 4, "s")
    # Doorway: a dark recess the street door stands in, with a step.
    dx = x0 + entrance_x - 10
    c.rect(dx - 3, y + 11, 30, h - 16, "k")
    c.rect(dx - 2, y + 12, 28, h - 17, s.trim)
    c.rect(dx, y + 12, 24, h - 17, "d")
    c.rect(dx - 4, y + h - 6, 32, 2, "m")
    c.hline(dx - 4, y + h - 7, 32, "k")
    # Shop windows on either side of the door where they fit.
    for wx in s.shop_windows(entrance_x):
        window(c, x0 + wx, y + 15, 30, 22, frame=s.trim)
    if s.awning:
        s.awning(c, x0, y, entrance_x)
    side_pilasters(c, x0, y, h, s.pillar, s.pillar_light, s.pillar_dark)


def roof_block(c, x0, s, door_x):
    y, h = ROOF
    base = y + h - 8
    # Cornice and parapet the roof ends in.
    c.rect(x0, base, W, 8, s.roof)
    c.hline(x0, base, W, "k")
    c.hline(x0, base + 1, W, s.roof_light)
    c.hline(x0, base + 6, W, s.roof_dark)
    c.hline(x0, base + 7, W, "k")
    # The stair hut whose door the roof's stair marker names.
    hx = x0 + door_x - 6
    c.bevel(hx, y + 24, 28, base - y - 24 + 1, s.hut, "h", "g")
    c.rect(hx - 2, y + 22, 32, 3, s.roof)
    c.frame(hx - 2, y + 22, 32, 3, "k")
    c.rect(hx + 6, y + 29, 16, base - y - 29, "s")
    c.frame(hx + 6, y + 29, 16, base - y - 29 + 1, "k")
    c.put(hx + 19, y + 40, "y")
    s.roof_deco(c, x0, y, base)


def inside_room(c, s, pitch, y, h, wall_key=None):
    wall = wall_key or s.in_wall
    c.rect(0, y, W, h, wall)
    # Ceiling slab and its lights.
    c.rect(0, y, W, 3, "g")
    c.hline(0, y, W, "k")
    c.hline(0, y + 2, W, "s")
    for i in range(3):
        lx = i * pitch + pitch // 2 - 4
        c.rect(lx, y + 3, 8, 1, "k")
        c.rect(lx + 1, y + 4, 6, 1, "y")
    # A band along the wall at shoulder height.
    c.rect(0, y + 18, W, 3, s.in_band)
    c.hline(0, y + 18, W, s.in_band_light)
    # Wainscot under the band, and the floor.
    c.rect(0, y + 21, W, h - 24, s.in_low)
    c.hline(0, y + 21, W, "k")
    floor_slab(c, 0, y + h - 3, W, s.in_floor, s.in_floor_dark)
    # Stairwell behind the floor's door.
    c.rect(188, y + 3, 2, h - 6, "s")
    c.vline(188, y + 3, h - 6, "k")
    c.rect(190, y + 3, 46, h - 6, s.in_stair)
    for i in range(10):
        c.rect(192 + i * 4, y + h - 6 - i * 3, 4, 2, "m")
        c.hline(192 + i * 4, y + h - 6 - i * 3, 4, "k")
    side_pilasters(c, 0, y, h, "s", "g", "n")


def door_frame(c, x, y, key):
    c.rect(x - 2, y - 2, 20, 31, key)
    c.frame(x - 2, y - 2, 20, 31, "k")
    c.rect(x, y, 16, 29, "d")


def write_pair(name, day, s, comment):
    night = day.clone()
    s.night(night)
    day.write(os.path.join(OUT, name + ".pix"), comment + "\nby day")
    night.write(os.path.join(OUT, name + "_night.pix"), comment + "\nat night: the walls in the dark, the windows lit")
    return day, night


def night_outside(c):
    glass = c.clone()
    c.remap(NIGHT, W, 0, W, c.h)
    # Glass was drawn with sky keys: find it again on the day picture and light it.
    for y in range(c.h):
        for x in range(W, 2 * W):
            k = glass.px[y][x]
            if k in GLASS_NIGHT and _is_glass(glass, x, y):
                c.px[y][x] = GLASS_NIGHT[k]


def _is_glass(c, x, y):
    # Glass keys sit inside a black-framed window; the walls and trims do not use "S", "l" or "h" in a run
    # with "b" below them, so a glass pixel is one with blue glass somewhere below it in the same window.
    for d in range(1, 24):
        k = c.get(x, y + d)
        if k == "b":
            return True
        if k == "k":
            return False
    return False


def make(name, s, pitch, entrance_x, roof_door_x, doors, desk=None, lockers=None, extra=None, comment=""):
    c = Canvas(480, 200)
    # Roof: the same picture inside and out; there is nothing to see under it.
    roof_block(c, W, s, roof_door_x)
    c.copy_region(W, ROOF[0], W, ROOF[1], 0, ROOF[0])
    outside_room(c, s, pitch)
    outside_entrance(c, s, entrance_x)
    inside_room(c, s, pitch, ROOM[0], ROOM[1])
    door_frame(c, doors["room"], ROOM[0] + 9, s.in_stair_frame)
    inside_entrance(c, s, entrance_x, doors["entrance"], desk, lockers)
    if extra:
        extra(c)
    write_pair(name, c, s, comment)
    return c


def inside_entrance(c, s, entrance_x, door_x, desk, lockers):
    y, h = ENT
    inside_room(c, s, 46, y, h)
    # The street door seen from inside: light spilling through the doorway.
    dx = entrance_x - 10
    c.rect(dx - 2, y + 10, 28, h - 14, "k")
    c.rect(dx, y + 12, 24, h - 16, "S")
    c.rect(dx, y + 12, 24, 3, "h")
    # Mat at the door.
    c.rect(dx - 2, y + h - 5, 28, 2, s.in_band)
    door_frame(c, door_x, y + 9, s.in_stair_frame)
    if desk is not None:
        _desk(c, desk, y + h - 3, s)
    if lockers:
        for lx in lockers:
            c.rect(lx - 3, y + 6, 22, h - 9, s.in_stair_frame)
            c.frame(lx - 3, y + 6, 22, h - 8, "k")
            c.rect(lx, y + 9, 16, 29, "d")


def _desk(c, x, floor_y, s):
    """The front desk: a counter with a lit top edge, a bell on it."""
    top = floor_y - 14
    c.bevel(x - 4, top, 26, 14, s.desk, s.desk_light, s.desk_dark)
    c.rect(x - 6, top - 2, 30, 3, s.desk_light)
    c.frame(x - 6, top - 2, 30, 3, "k")
    c.pattern(x + 14, top - 5, [".k.", "kyk"])


# --- the kinds -----------------------------------------------------------------------------------

def glove_emblem(c, x, y):
    c.rect(x - 30, y + 1, 60, 7, "k")
    c.rect(x - 29, y + 2, 58, 5, "w")
    c.pattern(x - 5, y, [
        ".kkkkk....",
        "krrrrrkk..",
        "krhrrrrrk.",
        "krrrrrrRk.",
        "kRrrrrRRk.",
        ".kRRRRRk..",
        "..kwwwk...",
        "..kkkkk...",
    ])
    for i in range(5):
        c.rect(x - 26 + i * 4, y + 3, 2, 3, "r")
        c.rect(x + 8 + i * 4, y + 3, 2, 3, "r")


def gym_style(wall_fill, mortar, pillar, pl, pd, sign, sign_light, in_wall, in_band, in_band_light, deco_colour):
    def roof_deco(c, x0, y, base):
        # A boxing-glove sign on two posts.
        c.vline(x0 + 40, y + 24, base - y - 24, "s")
        c.vline(x0 + 100, y + 24, base - y - 24, "s")
        c.bevel(x0 + 24, y + 8, 96, 18, sign, sign_light, "k")
        glove_emblem(c, x0 + 72, y + 13)
        # Water tank.
        c.bevel(x0 + 140, y + 30, 22, 16, "m", "h", "g")
        c.rect(x0 + 142, y + 46, 2, base - y - 46, "k")
        c.rect(x0 + 158, y + 46, 2, base - y - 46, "k")
    return Style(
        wall=lambda c, x, y, w, h: brick(c, x, y, w, h, wall_fill, mortar),
        trim="w", ledge="m", ledge_dark="s", pillar=pillar, pillar_light=pl, pillar_dark=pd,
        sign=sign, sign_light=sign_light, emblem=glove_emblem,
        shop_windows=lambda ex: [x for x in (100, 150) if abs(x - ex + 10) > 40],
        awning=None, roof=pillar, roof_light=pl, roof_dark=pd, hut="m", roof_deco=roof_deco,
        in_wall=in_wall, in_band=in_band, in_band_light=in_band_light, in_low="W",
        in_floor="e", in_floor_dark="E", in_stair="m", in_stair_frame="g",
        desk="e", desk_light="o", desk_dark="E", night=night_outside)


def gym_extra(c):
    # Punch posters on the room wall between the rooms.
    for x in (20, 75, 130):
        c.bevel(x, ROOM[0] + 6, 14, 10, "w", "h", "W")
        c.rect(x + 3, ROOM[0] + 8, 8, 3, "r")
        c.rect(x + 3, ROOM[0] + 12, 5, 1, "k")


def shop_awning(c, x0, y, entrance_x):
    top = y + 11
    for i in range(0, W, 8):
        c.rect(x0 + i, top, 4, 6, "G")
        c.rect(x0 + i + 4, top, 4, 6, "w")
    c.hline(x0, top, W, "k")
    for i in range(0, W, 8):
        c.pattern(x0 + i, top + 6, ["GGGGwwww", ".GG..ww."])
    c.hline(x0, top + 8, W, "t")


def shop_emblem(c, x, y):
    c.rect(x - 34, y + 1, 68, 7, "k")
    c.rect(x - 33, y + 2, 66, 5, "w")
    # A shoe and a ball.
    c.pattern(x - 6, y + 1, [
        "..kkk....kkk.",
        ".kGLk...kwwwk",
        "kGGGkkk.kwkwk",
        "kwwwwwwk.kwk.",
        ".kkkkkk...k..",
    ])


def shop_style():
    def roof_deco(c, x0, y, base):
        c.bevel(x0 + 20, y + 16, 120, base - y - 16 + 1, "G", "L", "v")
        for i in range(6):
            c.rect(x0 + 30 + i * 18, y + 22, 10, 10, "w")
            c.frame(x0 + 30 + i * 18, y + 22, 10, 10, "k")
        c.pattern(x0 + 34, y + 25, ["kk", "kk"])
        c.rect(x0 + 30, y + 38, 100, 4, "y")
        c.frame(x0 + 30, y + 38, 100, 4, "k")
    return Style(
        wall=lambda c, x, y, w, h: siding(c, x, y, w, h, "w", "W"),
        trim="G", ledge="G", ledge_dark="v", pillar="G", pillar_light="L", pillar_dark="v",
        sign="v", sign_light="G", emblem=shop_emblem,
        shop_windows=lambda ex: [x for x in (20, 60, 110, 160, 196) if abs(x - ex + 10) > 36 and x + 30 < 234],
        awning=shop_awning, roof="g", roof_light="m", roof_dark="s", hut="w", roof_deco=roof_deco,
        in_wall="w", in_band="G", in_band_light="L", in_low="W",
        in_floor="m", in_floor_dark="g", in_stair="m", in_stair_frame="G",
        desk="G", desk_light="L", desk_dark="v", night=night_outside)


def shop_extra(c):
    # Shelves of goods behind the three rooms' counters.
    for row in (ROOM[0], ENT[0] + 8):
        for x in (8, 54, 100, 146):
            if row != ROOM[0] and x > 100:
                continue
            c.rect(x, row + 6, 34, 1, "E")
            c.rect(x, row + 13, 34, 1, "E")
            for i in range(6):
                col = "roybpu"[(i + x) % 6]
                c.rect(x + 1 + i * 5, row + 9, 4, 4, col)
                c.put(x + 1 + i * 5, row + 9, "h")


def bath_emblem(c, x, y):
    # A curtain with the bath's hot-water mark.
    c.rect(x - 14, y + 1, 28, 8, "b")
    c.frame(x - 14, y + 1, 28, 8, "k")
    c.pattern(x - 4, y + 2, [
        ".w..w..",
        "wwwww.w",
        ".w.w..w",
        ".ww.ww.",
        "..www..",
    ])


def bath_style():
    def roof_deco(c, x0, y, base):
        # Tiled gable with curved eaves, and the tall chimney of the boiler.
        for j in range(14):
            c.rect(x0 + 30 - j * 2, base - 14 + j, 150 + j * 4, 1, "n" if j % 3 else "d")
        c.hline(x0 + 2, base - 1, 206, "k")
        c.pattern(x0 + 96, base - 22, [
            "....kkkkkkk....",
            "..kknnnnnnnkk..",
            "kkndddndddnddkk",
        ])
        c.bevel(x0 + 174, y + 2, 10, base - y - 14, "m", "h", "g")
        c.rect(x0 + 174, y + 6, 10, 2, "r")
        c.rect(x0 + 174, y + 12, 10, 2, "r")
        c.pattern(x0 + 176, y, ["..mm..", ".m..m."])
    return Style(
        wall=lambda c, x, y, w, h: (c.rect(x, y, w, h, "W"), [c.hline(x, y + j, w, "w") for j in range(1, h, 5)]),
        trim="e", ledge="e", ledge_dark="E", pillar="e", pillar_light="o", pillar_dark="E",
        sign="E", sign_light="e", emblem=bath_emblem,
        shop_windows=lambda ex: [30, 180],
        awning=bath_noren, roof="n", roof_light="b", roof_dark="d", hut="W", roof_deco=roof_deco,
        in_wall="S", in_band="u", in_band_light="h", in_low="l",
        in_floor="m", in_floor_dark="g", in_stair="W", in_stair_frame="e",
        desk="e", desk_light="o", desk_dark="E", night=night_outside)


def bath_noren(c, x0, y, entrance_x):
    dx = x0 + entrance_x - 12
    for i in range(0, 28, 7):
        c.rect(dx + i, y + 11, 6, 12, "b")
        c.vline(dx + i, y + 11, 12, "n")
        c.hline(dx + i, y + 22, 6, "n")
    c.hline(dx - 2, y + 11, 32, "k")


def tiles(c, y, h, fill, grid):
    c.rect(4, y + 3, 184, h - 6, fill)
    for j in range(y + 3, y + h - 3, 5):
        c.hline(4, j, 184, grid)
    for i in range(4, 188, 5):
        c.vline(i, y + 3, h - 6, grid)


def mural(c, x, y, keys):
    """The big painted mountain of a bathhouse wall, in the keys (face, shadow, light, snow)."""
    face, shadow, light, snow = keys
    for j in range(16):
        half = j * 3 + 2
        for i in range(-half, half + 1):
            k = light if i < -half // 3 else (shadow if i > half // 3 else face)
            if j < 4:
                k = snow
            c.put(x + 40 + i, y + j, k)
        c.put(x + 40 - half - 1, y + j, "k")
        c.put(x + 40 + half + 1, y + j, "k")
    c.hline(x - 10, y + 16, 100, "k")


def bath_extra(c):
    tiles(c, ROOM[0], ROOM[1], "S", "l")
    # A mural of a mountain over the tubs, as bathhouses have.
    mural(c, 96, ROOM[0] + 4, "bnlw")
    floor_slab(c, 0, ROOM[0] + ROOM[1] - 3, 188, "m", "g")
    # The women's room row: the same room in pink tiles, with flowers on the mural.
    inside_room(c, bath_style(), 46, WOMEN[0], WOMEN[1], "i")
    tiles(c, WOMEN[0], WOMEN[1], "i", "P")
    mural(c, 96, WOMEN[0] + 4, "PpiG")
    floor_slab(c, 0, WOMEN[0] + WOMEN[1] - 3, 188, "m", "g")
    door_frame(c, 48, WOMEN[0] + 8, "e")
    door_frame(c, 48, ROOM[0] + 8, "e")
    # The entrance's counter (the attendant's raised seat) between the two sides.
    c.bevel(120, ENT[0] + 26, 20, 19, "e", "o", "E")


def dining_emblem(c, x, y):
    c.rect(x - 24, y + 1, 48, 8, "w")
    c.frame(x - 24, y + 1, 48, 8, "k")
    # A bowl with chopsticks and steam.
    c.pattern(x - 6, y + 1, [
        "..w.w....k..",
        ".w.w....k...",
        "kkkkkkkkkk..",
        ".kRrrrrrk...",
        "..kkkkkk....",
    ])


def dining_style():
    def roof_deco(c, x0, y, base):
        c.bevel(x0 + 30, y + 20, 100, 18, "R", "r", "k")
        dining_emblem(c, x0 + 80, y + 24)
        for lx in (x0 + 22, x0 + 140):
            c.pattern(lx, y + 36, [
                ".kk.",
                "krrk",
                "krRk",
                "krRk",
                ".kk.",
            ])
        c.vline(x0 + 50, y + 38, base - y - 38, "s")
        c.vline(x0 + 110, y + 38, base - y - 38, "s")
    return Style(
        wall=lambda c, x, y, w, h: panels(c, x, y, w, h, "o", "O", 10),
        trim="e", ledge="e", ledge_dark="E", pillar="E", pillar_light="e", pillar_dark="k",
        sign="R", sign_light="r", emblem=dining_emblem,
        shop_windows=lambda ex: [x for x in (24, 70, 120) if abs(x - ex + 10) > 36],
        awning=dining_noren, roof="E", roof_light="e", roof_dark="k", hut="W", roof_deco=roof_deco,
        in_wall="W", in_band="e", in_band_light="o", in_low="e",
        in_floor="E", in_floor_dark="k", in_stair="W", in_stair_frame="e",
        desk="e", desk_light="o", desk_dark="E", night=night_outside)


def dining_noren(c, x0, y, entrance_x):
    dx = x0 + entrance_x - 12
    for i in range(0, 28, 7):
        c.rect(dx + i, y + 11, 6, 10, "R")
        c.hline(dx + i, y + 20, 6, "k")
    c.hline(dx - 2, y + 11, 32, "k")
    # A red lantern by the door.
    c.pattern(dx - 10, y + 14, [".kk.", "krrk", "kryk", "krrk", ".kk."])


def dining_extra(c):
    # Menu boards on the room wall.
    for x in (10, 56, 102, 148):
        c.bevel(x, ROOM[0] + 6, 24, 10, "E", "e", "k")
        for i in range(3):
            c.rect(x + 3 + i * 7, ROOM[0] + 9, 5, 1, "w")
            c.rect(x + 3 + i * 7, ROOM[0] + 12, 4, 1, "w")


def labo_emblem(c, x, y):
    c.rect(x - 24, y + 1, 48, 8, "h")
    c.frame(x - 24, y + 1, 48, 8, "k")
    # A flask.
    c.pattern(x - 3, y + 1, [
        "..kk..",
        "..ku..",
        ".kuuk.",
        "kuuuuk",
        "kkkkkk",
    ])


def labo_style():
    def roof_deco(c, x0, y, base):
        # Dish aerial on a mast, and a row of vents.
        c.vline(x0 + 60, y + 20, base - y - 20, "s")
        c.pattern(x0 + 44, y + 6, [
            "....kkkkkkk......",
            "..kkmmmmmmmkk....",
            ".kmhhmmmmmmgsk...",
            "kmhmmmmmmmggssk..",
            "kmmmmmmmmgggssk..",
            ".kmmmmmmggssskk..",
            "..kkmmmgggskk....",
            "....kkkkkkk......",
        ])
        c.put(x0 + 52, y + 4, "r")
        for i in range(4):
            c.bevel(x0 + 100 + i * 16, y + 38, 12, base - y - 38 + 1, "m", "h", "g")
    return Style(
        wall=lambda c, x, y, w, h: panels(c, x, y, w, h, "m", "g", 24),
        trim="g", ledge="u", ledge_dark="U", pillar="g", pillar_light="m", pillar_dark="s",
        sign="U", sign_light="u", emblem=labo_emblem,
        shop_windows=lambda ex: [x for x in (20, 70, 120) if abs(x - ex + 10) > 36],
        awning=None, roof="g", roof_light="m", roof_dark="s", hut="m", roof_deco=roof_deco,
        in_wall="h", in_band="u", in_band_light="S", in_low="m",
        in_floor="g", in_floor_dark="s", in_stair="m", in_stair_frame="g",
        desk="m", desk_light="h", desk_dark="g", night=night_outside)


def labo_extra(c):
    # Monitors along the wall.
    for x in (12, 58, 104, 150):
        c.bevel(x, ROOM[0] + 6, 14, 10, "s", "g", "k")
        c.rect(x + 2, ROOM[0] + 8, 10, 6, "U")
        c.hline(x + 3, ROOM[0] + 10, 6, "u")


def top_sheet(night):
    c = Canvas(480, 200)
    s = gym_style("r", "R", "R", "r", "k", "k", "s", "W", "e", "o", "y")
    y, h = 0, 40
    inside_room(c, s, 55, y, h)
    # Window behind the president's desk.
    window(c, 24, y + 6, 30, 14, glass="d" if night else "S", frame="e")
    if night:
        c.rect(26, y + 8, 26, 10, "n")
        c.put(30, y + 10, "y")
        c.put(44, y + 12, "w")
    # The president's desk with its chair (the player sits at 65).
    c.bevel(56, y + 24, 30, 13, "E", "e", "k")
    c.rect(54, y + 22, 34, 3, "e")
    c.frame(54, y + 22, 34, 3, "k")
    c.pattern(60, y + 17, [".kkk.", "kwwwk", "kkkkk"])
    # The belt cabinet on the wall behind the reception counter.
    c.bevel(110, y + 4, 90, 31, "E", "e", "k")
    c.rect(113, y + 7, 84, 25, "n" if night else "d")
    for j in (18, 30):
        c.hline(113, y + j, 84, "e")
        c.hline(113, y + j + 1, 84, "E")
    c.vline(155, y + 7, 25, "e")
    # The reception counter in front of it.
    c.bevel(98, y + 26, 28, 11, "w", "h", "W")
    c.rect(96, y + 24, 32, 3, "r")
    c.frame(96, y + 24, 32, 3, "k")
    door_frame(c, 209, y + 10, "g")
    c.write(os.path.join(OUT, "buildinggym_top_floor" + ("_night" if night else "") + ".pix"),
            "the main gym's top floor, the office, from inside (the top 40 rows): the president's desk, the belt\n"
            "cabinet and the reception counter; its outer wall is the gym's own sheet\n"
            + ("at night" if night else "by day"))
    return c


def main():
    previews = sys.argv[1] if len(sys.argv) > 1 else None
    made = {}
    # The main gym's glass door stands at its left end, clear of the three outdoor facilities in front of
    # it (from 68 on), with the front desk between.
    made["buildinggym"] = make("buildinggym", gym_style("r", "R", "R", "r", "k", "k", "s", "W", "r", "o", "y"), 55, 20, 200,
                               {"room": 209, "entrance": 208}, desk=43, lockers=[135, 175], extra=gym_extra,
                               comment="the boxing gym: red brick, a glove sign on the roof")
    made["buildinggym2"] = make("buildinggym2", gym_style("b", "n", "n", "b", "d", "d", "n", "m", "b", "l", "u"), 55, 67, 200,
                                {"room": 209, "entrance": 208}, desk=38, lockers=[135, 175], extra=gym_extra,
                                comment="the second gym: blue brick, the same glove sign")
    # The sports shop's street door stands at its right end, right of the three outdoor facilities before it
    # (which end at 178), over the x the counter takes inside, where the facilities keep clear as well.
    made["buildingsports"] = make("buildingsports", shop_style(), 46, 194, 214, {"room": 208, "entrance": 209},
                                  desk=187, extra=shop_extra, comment="the sports shop: white siding, green trim and awning")
    made["buildingbath"] = make("buildingbath", bath_style(), 46, 128, 214, {"room": 48, "entrance": 207},
                                extra=bath_extra, comment="the bathhouse: tiled gable and chimney, a curtain at the door;\n"
                                                          "the room row in blue tiles for the men, below it (y 151) in pink for the women")
    made["buildingdining"] = make("buildingdining", dining_style(), 46, 189, 214, {"room": 188, "entrance": 188},
                                  desk=176, extra=dining_extra, comment="the dining hall: warm wood, red lanterns and curtain")
    made["buildinglabo"] = make("buildinglabo", labo_style(), 46, 200, 214, {"room": 208, "entrance": 209},
                                desk=176, extra=labo_extra, comment="the laboratory: concrete panels, cyan glass, a dish aerial")
    for night in (False, True):
        made["top" + str(night)] = top_sheet(night)
    if previews:
        os.makedirs(previews, exist_ok=True)
        for name in os.listdir(OUT):
            if name.startswith("building") and name.endswith(".pix"):
                c = read_pix(os.path.join(OUT, name))
                c.preview(os.path.join(previews, name[:-4] + ".png"), 3)


def read_pix(path):
    rows = [l.rstrip("\n") for l in open(path, encoding="utf-8") if l.strip() and not l.startswith("#")]
    c = Canvas(len(rows[0]), len(rows))
    c.px = [list(r) for r in rows]
    return c


if __name__ == "__main__":
    main()
