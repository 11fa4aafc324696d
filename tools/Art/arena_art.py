"""Draws the hall of a bout: the backdrop with its two banks of stands, the entrance and its aisle, the
ring's back ropes and mat, its front ropes and posts (straight, and sagging where a fighter leans on
them) and the front cover's lamp light. Every place here is counted in the backdrop's 240 x 240 pixels,
where the arena's layout puts its seats and ring points, so the benches stand under the seated crowd and
the mat under the fighters. Run: python3 tools/Art/arena_art.py [preview-folder]; it rewrites the .pix files.
"""
import math
import os
import sys

from pixart import Canvas, ROOT

MATCH = os.path.join(ROOT, "assets", "packs", "match", "img")

# The seats of the stands as the layout places their 40 x 40 cells in the backdrop (the rear stands
# stand 18 rows down, the front row 170).
REAR_BLUE = [(38, -16), (27, -10), (16, -4), (47, -6), (36, 0), (25, 6), (56, 4), (45, 10), (34, 16), (65, 14), (54, 20), (43, 26),
             (74, 24), (63, 30), (52, 36), (-13, 10), (-3, 19), (-14, 25), (6, 29), (-5, 35), (-16, 40), (15, 39), (4, 45), (-7, 51),
             (24, 49), (13, 55), (2, 61)]
REAR_RED = [(162, -16), (173, -10), (184, -4), (153, -6), (164, 0), (175, 6), (144, 4), (155, 10), (166, 16), (135, 14), (146, 20),
            (157, 26), (126, 24), (137, 30), (148, 36), (213, 11), (203, 19), (214, 25), (194, 29), (205, 35), (216, 41), (185, 39),
            (196, 45), (207, 51), (176, 49), (188, 54), (199, 61)]
FRONT_BLUE = [(-7, -26), (5, -20), (17, -14), (29, -8), (41, -2), (54, 4), (67, 10)]
FRONT_RED = [(136, 10), (148, 4), (160, -2), (172, -8), (184, -14), (196, -20), (208, -26)]
REAR_TOP, FRONT_TOP = 18, 170

# The ring in the backdrop: its back posts, the mat's back and front edges, the front posts.
BACK_LEFT, BACK_RIGHT = 17, 219          # x of the back posts (4 wide)
FRONT_LEFT, FRONT_RIGHT = 9, 227         # x of the front posts (4 wide)
POST_TOP, BACK_FOOT = 74, 104            # the back posts' top and foot
MAT_BACK, MAT_FRONT = 103, 155           # the mat's back and front edges
ROPES_BACK = (80, 87, 94)                # the back ropes' rows
MAT_COVER = 140                          # the back half covers the mat down to here, hiding those seated behind the ring
ROPES_FRONT = (128, 136, 144)            # the front ropes' rows
RING_UP_AT = (11, 73)                    # where the back half is drawn
RING_AT = (0, 122)                       # where the front half is drawn


def _x_on_edge(y, top_y, top_x, bottom_y, bottom_x):
    """The x of a straight edge between two points at row y."""
    return top_x + (bottom_x - top_x) * (y - top_y) // max(1, bottom_y - top_y)


def _bench(c, x, y, top, front, dark):
    """The bench under a seated figure's cell at (x, y): the seat where the hips rest, its front below."""
    c.rect(x + 8, y + 33, 24, 2, top)
    c.rect(x + 8, y + 35, 24, 4, front)
    c.hline(x + 8, y + 38, 24, dark)
    c.hline(x + 8, y + 32, 24, "k")


def backdrop():
    c = Canvas(240, 240)
    c.rect(0, 0, 240, 240, "k")
    # The roof's dark and the balcony rail under the advert boards.
    for y in range(13, 30, 2):
        c.hline(0, y, 240, "d")
    c.hline(0, 30, 240, "n")
    c.hline(0, 31, 240, "d")
    # The back wall's panels between the banks.
    c.rect(88, 32, 64, 40, "d")
    for x in range(88, 152, 8):
        c.vline(x, 32, 40, "k")
    # The entrance: a lit doorway under a red sign, curtains at its sides.
    c.rect(104, 22, 32, 40, "k")
    c.rect(107, 26, 26, 36, "o")
    c.rect(110, 28, 20, 34, "y")
    c.rect(114, 30, 12, 32, "w")
    c.rect(107, 26, 3, 36, "r")
    c.rect(130, 26, 3, 36, "r")
    c.vline(109, 26, 36, "R")
    c.vline(130, 26, 36, "R")
    c.rect(110, 16, 20, 5, "r")
    c.frame(109, 15, 22, 7, "k")
    c.hline(111, 17, 18, "P")
    # The hall's floor, lit towards the ring and dark again at the front.
    c.rect(0, 62, 240, 178, "n")
    for y in range(62, 70):
        for x in range(y % 2, 240, 2):
            c.put(x, y, "d")
    c.rect(0, 172, 240, 68, "d")
    for y in range(166, 172):
        for x in range(y % 2, 240, 2):
            c.put(x, y, "d")
    # The aisle from the entrance to the ring, a red carpet widening as it comes nearer.
    for y in range(62, 104):
        half = 12 + (y - 62) // 6
        c.hline(120 - half, y, half * 2, "R")
        c.put(120 - half, y, "r")
        c.put(120 + half - 1, y, "r")
    # The stands: each bank a dark mass, its benches stepping down to the hall's sides; the lower seats
    # are laid last, as they stand nearer.
    for bank, top, front, dark in ((REAR_BLUE, "b", "n", "k"), (REAR_RED, "r", "R", "k")):
        for x, y in bank:
            c.rect(x + 6, y + REAR_TOP + 12, 28, 28, "d")
        for x, y in bank:
            # The risers' shadow under each bench.
            c.rect(x + 8, y + REAR_TOP + 39, 24, 2, "k")
    for bank, top, front, dark in ((REAR_BLUE, "b", "n", "k"), (REAR_RED, "r", "R", "k")):
        for x, y in sorted(bank, key=lambda s: s[1]):
            _bench(c, x, y + REAR_TOP, top, front, dark)
    # The whole mat, so that what sits in front of the ring's back half stands on it.
    _mat(c, 0, 0, MAT_BACK, MAT_FRONT + 1)
    # The front row's benches along the bottom, in front of the ringside tables.
    for bank, top, front in ((FRONT_BLUE, "b", "n"), (FRONT_RED, "r", "R")):
        for x, y in sorted(bank, key=lambda s: s[1]):
            c.rect(x + 6, y + FRONT_TOP + 30, 28, 12, "k")
        for x, y in sorted(bank, key=lambda s: s[1]):
            _bench(c, x, y + FRONT_TOP, top, front, "k")
    return c


def _post(c, x, top, foot, pad, pad_dark, pads, metal=("g", "m")):
    """A corner post lit from the left, with its padded turnbuckles at the ropes' rows."""
    c.rect(x, top, 4, foot - top, metal[0])
    c.vline(x, top, foot - top, "k")
    c.vline(x + 3, top, foot - top, "k")
    c.vline(x + 1, top, foot - top, metal[1])
    c.hline(x, top, 4, "k")
    for y in pads:
        c.rect(x - 1, y - 1, 6, 4, pad)
        c.frame(x - 1, y - 1, 6, 4, "k")
        c.put(x, y, "h" if pad == "w" else "l" if pad == "b" else "P")
        c.put(x + 3, y + 1, pad_dark)


def _rope(c, x0, x1, y, sag=0):
    """A rope from x0 to x1 at row y, white over its shadow; a sagging one bows down in its middle."""
    for x in range(x0, x1 + 1):
        t = (x - x0) / max(1, x1 - x0)
        dy = int(round(sag * 4 * t * (1 - t)))
        c.put(x, y + dy, "w")
        c.put(x, y + dy + 1, "g")


def _mat(c, ox, oy, top, bottom):
    """The mat's rows from top to bottom (a trapezoid from its back edge to its front edge) with its border
    and the ring mark about its centre, in a picture standing at (ox, oy) of the backdrop."""
    for y in range(max(top, MAT_BACK), min(bottom, MAT_FRONT + 1)):
        left = _x_on_edge(y, MAT_BACK, BACK_LEFT + 2, MAT_FRONT, FRONT_LEFT + 2)
        right = _x_on_edge(y, MAT_BACK, BACK_RIGHT + 2, MAT_FRONT, FRONT_RIGHT + 2)
        key = "b" if y in (MAT_BACK, MAT_FRONT, MAT_FRONT - 1) else "S" if y < MAT_BACK + 3 else "l"
        c.hline(left - ox, y - oy, right - left, key)
        c.put(left - ox, y - oy, "b")
        c.put(right - ox - 1, y - oy, "b")
    cx, cy, rx, ry = 120, 132, 34, 10
    for i in range(360):
        a = math.radians(i)
        x, y = int(cx + rx * math.cos(a)), int(cy + ry * math.sin(a))
        if top <= y < bottom:
            c.put(x - ox, y - oy, "b")


def _recolour_mat(c, mapping):
    """Gives the near part of the mat, which lies in the backdrop, the canvas colours of a venue's ring."""
    for y in range(MAT_BACK, MAT_FRONT + 1):
        left = _x_on_edge(y, MAT_BACK, BACK_LEFT + 2, MAT_FRONT, FRONT_LEFT + 2)
        right = _x_on_edge(y, MAT_BACK, BACK_RIGHT + 2, MAT_FRONT, FRONT_RIGHT + 2)
        c.remap(mapping, left, y, right - left, 1)


def ring_up():
    """The ring's back half, drawn behind the fighters: the back posts and ropes, the side ropes and the
    mat's far part, which hides the lower half of the judges and photographers seated behind the ring; its
    near part lies in the backdrop, under the judge at the front table."""
    ox, oy = RING_UP_AT
    c = Canvas(218, 84)
    _mat(c, ox, oy, MAT_BACK, MAT_COVER)
    # The back apron under the back ropes.
    c.rect(BACK_LEFT + 2 - ox, BACK_FOOT - 3 - oy, BACK_RIGHT - BACK_LEFT, 2, "W")
    # The side ropes running from the back posts down to the front ones.
    for back_x, front_x in ((BACK_LEFT + 1, FRONT_LEFT + 2), (BACK_RIGHT + 2, FRONT_RIGHT + 1)):
        for back_y, front_y in zip(ROPES_BACK, ROPES_FRONT):
            for y in range(back_y, front_y + 1):
                x = _x_on_edge(y, back_y, back_x, front_y, front_x)
                c.put(x - ox, y - oy, "w")
                c.put(x - ox + (1 if back_x < 120 else -1), y - oy, "g")
    for y in ROPES_BACK:
        _rope(c, BACK_LEFT + 4 - ox, BACK_RIGHT - 1 - ox, y - oy)
    _post(c, BACK_LEFT - ox, POST_TOP - oy, BACK_FOOT - oy, "w", "W", [y - oy for y in ROPES_BACK])
    _post(c, BACK_RIGHT - ox, POST_TOP - oy, BACK_FOOT - oy, "w", "W", [y - oy for y in ROPES_BACK])
    return c


# The lower ropes' picture holds two bands of ROPE_BAND rows, standing ROPE_TOP rows down the ring's front
# half: the ropes straight, then parted at both rope entrances where a second holds them open for his boxer.
# The rope sequence draws its left and right halves as two layers, so that one side opens alone.
ROPE_TOP, ROPE_BAND = 4, 20
ROPE_OPEN_AT = (67, 176)                 # where a second parts the ropes (the middles of the rope entrances)
ROPE_LIFT, ROPE_PRESS = 2, 5             # the top rope lifted, the middle one pressed down, at that point

# Each venue's front of the ring: the apron's cloth, its trim and the bands on it, the posts' metal, and the
# tape on the ropes (None for plain ropes).
RING_STYLES = {
    "hall": dict(apron="n", trim="b", band="d", metal=("g", "m"), tape=None),
    "gym": dict(apron="v", trim="G", band="E", metal=("s", "g"), tape=("G", "v")),
    "bay": dict(apron="U", trim="u", band="d", metal=("m", "h"), tape=("u", "U")),
    "world": dict(apron="d", trim="Y", band="p", metal=("Y", "y"), tape=("Y", "e")),
}


def ring_posts(style):
    """The ring's front half without its ropes, drawn in front of the fighters: the apron's skirt and the
    two front corner posts (blue on the left, red on the right) with their padded turnbuckles."""
    st = RING_STYLES[style]
    ox, oy = RING_AT
    c = Canvas(240, 40)
    c.rect(FRONT_LEFT - 1 - ox, MAT_FRONT + 1 - oy, FRONT_RIGHT - FRONT_LEFT + 6, 6, st["apron"])
    c.hline(FRONT_LEFT - 1 - ox, MAT_FRONT + 1 - oy, FRONT_RIGHT - FRONT_LEFT + 6, st["trim"])
    c.hline(FRONT_LEFT - 1 - ox, MAT_FRONT + 6 - oy, FRONT_RIGHT - FRONT_LEFT + 6, "k")
    for x in range(FRONT_LEFT + 12, FRONT_RIGHT - 8, 24):
        c.rect(x - ox, MAT_FRONT + 3 - oy, 10, 2, st["band"])
    pads = [y - oy for y in ROPES_FRONT]
    top = ROPES_FRONT[0] - 6 - oy
    _post(c, FRONT_LEFT - ox, top, MAT_FRONT + 3 - oy, "b", "n", pads, st["metal"])
    _post(c, FRONT_RIGHT - ox, top, MAT_FRONT + 3 - oy, "r", "R", pads, st["metal"])
    return c


def _parted(x, y, held_at, depth):
    """How far a rope at row y is pulled at column x when a second holds it at held_at: nothing at the
    posts and at the ring's middle, the most where his hand is."""
    left, right = (FRONT_LEFT + 5, 119) if held_at < 120 else (120, FRONT_RIGHT - 2)
    if x <= left or x >= right:
        return 0
    t = (x - left) / (held_at - left) if x <= held_at else (right - x) / (right - held_at)
    return int(round(depth * t))


def ring_ropes(style):
    """The lower ropes of a venue: two bands of three ropes, straight, then parted at both rope entrances
    (the top rope lifted, the middle one pressed down) as a second holds them open."""
    st = RING_STYLES[style]
    c = Canvas(240, 2 * ROPE_BAND)
    x0, x1 = FRONT_LEFT + 5 - RING_AT[0], FRONT_RIGHT - 2 - RING_AT[0]
    for band in (0, 1):
        for i, rope_y in enumerate(ROPES_FRONT):
            y = rope_y - RING_AT[1] - ROPE_TOP + band * ROPE_BAND
            for x in range(x0, x1 + 1):
                dy = 0
                if band == 1 and i < 2:
                    held = min(ROPE_OPEN_AT, key=lambda h: abs(h - x))
                    dy = -_parted(x, y, held, ROPE_LIFT) if i == 0 else _parted(x, y, held, ROPE_PRESS)
                taped = st["tape"] is not None and (x - x0) % 36 in (34, 35)
                c.put(x, y + dy, st["tape"][0] if taped else "w")
                c.put(x, y + dy + 1, st["tape"][1] if taped else "g")
    return c


def rope_anim(name, picture_posts, picture_ropes, opening_side, comment):
    """The rope sequence of one rope entrance: the posts, then the left and the right half of the lower
    ropes; the opening side parts from the second frame, holds while the second keeps it open, and closes
    again as the director runs on to the sixth frame."""
    opened = (False, True, True, True, False, False)
    w = 240 // 2
    with open(os.path.join(ROOT, "assets", "packs", "match", "seb", name + ".anim"), "w", encoding="utf-8", newline="\n") as f:
        for line in comment.strip().splitlines():
            f.write("# " + line + "\n")
        f.write("# written by tools/Art/arena_art.py: change the script and run it again rather than this file\n")
        f.write("frames %d\n" % len(opened))
        f.write("layer\n")
        for k in range(len(opened)):
            f.write("key %d %s.png x=0 y=0 u=0 v=0 w=240 h=40\n" % (k, picture_posts))
        for side in (0, 1):
            f.write("layer\n")
            for k, is_open in enumerate(opened):
                v = ROPE_BAND if is_open and side == opening_side else 0
                f.write("key %d %s.png x=%d y=%d u=%d v=%d w=%d h=%d\n" % (k, picture_ropes, side * w, ROPE_TOP, side * w, v, w, ROPE_BAND))


def cover():
    """Drawn over the whole scene: the lamps' beams falling from the roof onto the ring, and the dark of
    the hall's edges."""
    c = Canvas(240, 240)
    for y in range(0, 72):
        for beam_top, beam_bottom in ((56, 92), (184, 148)):
            centre = beam_top + (beam_bottom - beam_top) * y // 72
            half = 3 + y // 8
            for x in range(centre - half, centre + half):
                # The beam thins out towards its foot.
                if y < 48 or (x + y) % 2 == 0:
                    c.put(x, y, "A")
    for y in range(240):
        for x in (0, 1, 238, 239):
            c.put(x, y, "t")
    for y in range(232, 240):
        c.hline(2, y, 236, "t")
    return c


def ringside_table():
    """The long table at the ring's front left, running down to the right along its four chairs: a white
    cloth over its top, its wooden front below."""
    c = Canvas(86, 52)
    for x in range(86):
        top = 3 + x * 43 // 100
        c.put(x, top, "k")
        c.vline(x, top + 1, 7, "w" if x % 17 else "W")
        c.put(x, top + 1, "h")
        c.vline(x, top + 8, 2, "W")
        c.vline(x, top + 10, 4, "e" if (x // 6) % 2 else "O")
        c.put(x, top + 14, "E")
        c.put(x, top + 15, "k")
    for x in (2, 42, 82):
        top = 3 + x * 43 // 100
        c.rect(x, top + 16, 2, 52 - top - 16, "E")
        c.vline(x, top + 16, 52 - top - 16, "k")
    return c


def judges_table():
    """The small table of the judge at the ring's front right: its cloth-covered top and front, on two legs."""
    c = Canvas(38, 26)
    c.rect(1, 4, 36, 6, "w")
    c.hline(1, 5, 36, "h")
    c.rect(1, 10, 36, 6, "W")
    c.frame(0, 3, 38, 14, "k")
    c.hline(1, 15, 36, "g")
    for x in (3, 33):
        c.rect(x, 17, 2, 9, "E")
        c.vline(x, 17, 9, "k")
    return c


def chair():
    """A folding chair in two cells: its seat and legs (drawn behind the one seated), then its backrest,
    which stands in front of a sitter seen from behind."""
    c = Canvas(32, 18)
    # The seat and its legs.
    c.rect(2, 9, 12, 3, "g")
    c.hline(2, 9, 12, "m")
    c.frame(1, 8, 14, 5, "k")
    for x in (2, 12):
        c.vline(x, 13, 5, "s")
        c.vline(x + 1, 13, 5, "k")
    # The backrest: a panel on two posts.
    c.rect(17, 1, 14, 7, "s")
    c.hline(18, 2, 12, "g")
    c.frame(16, 0, 16, 9, "k")
    for x in (18, 28):
        c.vline(x, 9, 9, "s")
        c.vline(x + 1, 9, 9, "k")
    return c


def stool():
    """The corner stool a fighter rests on between rounds."""
    c = Canvas(16, 16)
    c.rect(2, 4, 12, 4, "e")
    c.hline(2, 4, 12, "o")
    c.hline(2, 7, 12, "E")
    c.frame(1, 3, 14, 6, "k")
    for x in (3, 11):
        c.rect(x, 9, 2, 7, "E")
        c.vline(x + 1, 9, 7, "k")
    c.hline(3, 12, 10, "E")
    return c


PAPER_COLOURS = (("y", "Y"), ("r", "R"), ("w", "W"), ("l", "b"), ("P", "p"))


def paper_storm():
    """The paper storm's five scraps, one 7 x 6 cell each: the paper seen flat in the top four rows (its
    top left catching the light), then seen edge on in the two rows below, for its tumbling as it falls."""
    c = Canvas(35, 6)
    face = ["..###..", ".#####.", ".#####.", "..###.."]
    edge = ["..####.", ".####.."]
    for i, (key, dark) in enumerate(PAPER_COLOURS):
        x = i * 7
        for y, row in enumerate(face):
            for dx, ch in enumerate(row):
                if ch == "#":
                    c.put(x + dx, y, key if dx + y < 5 else dark)
        for y, row in enumerate(edge):
            for dx, ch in enumerate(row):
                if ch == "#":
                    c.put(x + dx, 4 + y, key if y == 0 else dark)
    return c


def paper_storm_anims():
    """Each scrap's tumble: flat, edge on, flat turned over, edge on the other way, bobbing a little in
    its 7 x 6 cell as it turns."""
    for i in range(len(PAPER_COLOURS)):
        with open(os.path.join(ROOT, "assets", "packs", "match", "seb", "paper_storm%d.anim" % i), "w", encoding="utf-8", newline="\n") as f:
            f.write("# a scrap of the paper storm tumbling as it falls: flat, edge on, turned over, edge on the other way\n")
            f.write("# written by tools/Art/arena_art.py: change the script and run it again rather than this file\n")
            f.write("frames 4\nlayer\n")
            u = i * 7
            f.write("key 0 paper_storm.png x=0 y=0 u=%d v=0 w=7 h=4\n" % u)
            f.write("key 1 paper_storm.png x=0 y=2 u=%d v=4 w=7 h=2\n" % u)
            f.write("key 2 paper_storm.png x=0 y=2 u=%d v=0 w=7 h=4 flip=uv\n" % u)
            f.write("key 3 paper_storm.png x=0 y=3 u=%d v=4 w=7 h=2 flip=u\n" % u)


def ad_boards():
    """The hall's four advert boards, two to a picture, 116 x 26 each: the mat's emblem, drawn faint on the
    canvas about the ring's centre, then three banners along the balcony, each a plain shape of its
    sponsor's colours."""
    first, second = Canvas(116, 52), Canvas(116, 52)
    # Board 0: the emblem on the mat, a glove between two stars on a band.
    c = first
    c.hline(20, 12, 76, "b")
    c.hline(20, 14, 76, "b")
    for cx in (30, 86):
        for dx, dy in ((0, -2), (-2, 0), (0, 0), (2, 0), (0, 2), (-1, -1), (1, -1), (-1, 1), (1, 1)):
            c.put(cx + dx, 13 + dy, "S")
    c.rect(52, 6, 12, 12, "S")
    c.rect(50, 9, 3, 6, "S")
    c.frame(51, 5, 14, 14, "b")
    c.rect(53, 18, 10, 3, "b")
    # Boards 1 to 3: banners, each a framed panel with its own sign.
    banners = ((first, 26, "r", "R", "y"), (second, 0, "u", "U", "w"), (second, 26, "G", "v", "y"))
    for canvas, y0, fill, dark, sign in banners:
        canvas.rect(0, y0, 116, 26, fill)
        canvas.frame(0, y0, 116, 26, "k")
        canvas.hline(1, y0 + 1, 114, "h" if fill != "r" else "P")
        canvas.hline(1, y0 + 24, 114, dark)
        canvas.rect(6, y0 + 5, 104, 16, dark)
        canvas.frame(6, y0 + 5, 104, 16, "k")
        for i in range(5):
            x = 16 + i * 20
            canvas.rect(x, y0 + 9, 8, 8, sign)
            canvas.put(x, y0 + 9, "h")
            canvas.frame(x - 1, y0 + 8, 10, 10, "k")
    return first, second


# ---- the venues: the gymnasium, the hall, the bay arena, the world hall and the neon arena. Each keeps the
# hall's places (its seats, ring and aisle stand where the layout puts people) in its own colours and
# with its own back wall, so that every venue reads apart at a glance.

# The canvas of the gymnasium's ring and of the bay arena's, over the hall's blue one.
GYM_CANVAS = {"b": "G", "l": "L", "n": "v"}
BAY_CANVAS = {"b": "U", "l": "u"}


def _wall(c, top, bottom, fill, seam, step):
    c.rect(0, top, 240, bottom - top, fill)
    for x in range(0, 240, step):
        c.vline(x, top, bottom - top, seam)


def backdrop_gym():
    """The town's gymnasium: a wooden floor, a basketball board on the back wall, a stage with its curtain."""
    c = backdrop()
    c.remap({"n": "e", "d": "E", "R": "W", "r": "w"}, 0, 62, 240, 178)
    c.remap({"b": "G", "n": "v", "r": "o", "R": "O"}, 0, 0, 240, 62)
    _recolour_mat(c, GYM_CANVAS)
    # The wooden floor's boards and its court line.
    for y in range(64, 166, 6):
        for x in range((y * 7) % 23, 240, 23):
            c.put(x, y, "E")
    c.hline(0, 160, 240, "w")
    # The high windows and the stage over the entrance.
    for x in range(6, 234, 28):
        if 80 <= x <= 150:
            continue
        c.bevel(x, 2, 18, 10, "S", "h", "l")
    c.rect(90, 10, 60, 6, "R")
    c.hline(90, 15, 60, "r")
    # The basketball boards on both side walls.
    for x in (20, 200):
        c.bevel(x, 34, 20, 14, "w", "h", "W")
        c.frame(x + 6, 40, 8, 6, "r")
        c.hline(x + 5, 48, 10, "o")
    return c


def backdrop_bay():
    """The bay's super arena: tiers of blue seats under a big screen, lit cool."""
    c = backdrop()
    c.remap({"r": "u", "R": "U"}, 0, 0, 240, 240)
    _recolour_mat(c, BAY_CANVAS)
    c.remap({"n": "U", "d": "d"}, 0, 62, 240, 104)
    # The big screen over the entrance, showing the ring.
    c.bevel(78, 1, 84, 13, "k", "s", "d")
    c.rect(81, 3, 78, 9, "U")
    for x in range(84, 156, 6):
        c.vline(x, 4, 7, "u")
    c.rect(113, 4, 14, 7, "l")
    return c


def backdrop_world_hall():
    """The world hall: dark purple tiers, gold rails and the flags of the two corners on the wall."""
    c = backdrop()
    c.remap({"b": "p", "n": "d", "R": "R", "r": "Y"}, 0, 0, 240, 240)
    c.hline(0, 30, 240, "Y")
    for x, colour in ((40, "b"), (70, "r"), (160, "w"), (190, "G")):
        c.rect(x, 2, 12, 9, colour)
        c.frame(x, 2, 12, 9, "k")
        c.vline(x - 1, 1, 12, "Y")
    return c


def backdrop_neon():
    """The neon arena: black tiers under pink and cyan neon tubes, the aisle lit from below."""
    c = backdrop()
    c.remap({"b": "d", "n": "k", "r": "d", "R": "p"}, 0, 0, 240, 240)
    for y, colour in ((3, "P"), (8, "u"), (33, "P")):
        c.hline(0, y, 240, colour)
    for x in range(10, 240, 40):
        c.pattern(x, 14, ["u..u", ".uu.", "u..u"])
    c.remap({"d": "n"}, 96, 62, 48, 42)
    return c


def cover_venue(beams, edge):
    """The front cover of a venue: its own lamps' beams and the dark of its edges."""
    c = Canvas(240, 240)
    for y in range(0, 72):
        for beam_top, beam_bottom in beams:
            centre = beam_top + (beam_bottom - beam_top) * y // 72
            half = 3 + y // 8
            for x in range(centre - half, centre + half):
                if y < 48 or (x + y) % 2 == 0:
                    c.put(x, y, "A")
    for y in range(240):
        for x in range(edge):
            c.put(x, y, "t")
            c.put(239 - x, y, "t")
    for y in range(240 - 4 * edge, 240):
        c.hline(edge, y, 240 - 2 * edge, "t")
    return c


def ring_up_venue(mapping):
    """The ring's back half in a venue's colours."""
    c = ring_up()
    c.remap(mapping)
    return c


def venue_pictures():
    return {
        "bg_p0": (backdrop_gym(), "the gymnasium: a wooden floor, a basketball board on each side wall, the stage's curtain"),
        "bg_p1": (backdrop(), "the boxing hall: the roof, the entrance and its aisle, the two banks of stands"),
        "bg_p2": (backdrop_bay(), "the bay arena: tiers of blue seats under a big screen"),
        "bg_p3": (backdrop_world_hall(), "the world hall: purple tiers, gold rails and flags on the wall"),
        "bg_p4": (backdrop_neon(), "the neon arena: black tiers under pink and cyan neon"),
        "bg_cover_p0": (cover_venue(((70, 100), (170, 140)), 1), "over the gymnasium: its ceiling lamps' light"),
        "bg_cover_p1": (cover(), "over the hall: the lamps' beams and the dark of its edges"),
        "bg_cover_p2": (cover_venue(((40, 90), (120, 120), (200, 150)), 2), "over the bay arena: three beams from its rig"),
        "bg_cover_p3": (cover_venue(((56, 92), (184, 148)), 3), "over the world hall: two beams and deep dark edges"),
        "bg_cover_p4": (cover_venue(((30, 96), (120, 120), (210, 144)), 3), "over the neon arena: three beams and dark edges"),
        "ring_up_p0": (ring_up_venue(GYM_CANVAS), "the gymnasium's ring: its back half, a green canvas"),
        "ring_up_p1": (ring_up(), "the hall's ring: its back half"),
        "ring_up_p2": (ring_up_venue(BAY_CANVAS), "the bay arena's ring: its back half, a cyan canvas"),
    }


def gong_venue(metal, light, dark, base):
    """A venue's ring bell on its block: at rest, then rocked with its shine on the other side."""
    c = Canvas(32, 12)
    for frame in (0, 1):
        ox = frame * 16
        c.bevel(ox + 1, 8, 14, 4, base, "m" if base != "E" else "e", "k")
        c.rect(ox + 4, 1, 8, 7, metal)
        c.frame(ox + 4, 1, 8, 7, "k")
        c.hline(ox + 5, 6, 6, dark)
        c.put(ox + (6 if frame == 0 else 9), 3, light)
        c.put(ox + (6 if frame == 0 else 9), 4, light)
        c.vline(ox + 8, 0, 1, "k")
    return c


def light_ray():
    """The world stage's rig light: broad faint beams fanning down from the roof over the ring."""
    c = Canvas(240, 151)
    for top, bottom in ((60, 30), (120, 120), (180, 210)):
        for y in range(151):
            centre = top + (bottom - top) * y // 151
            half = 4 + y // 6
            for x in range(centre - half, centre + half):
                edge = abs(x - centre) > half - 3
                if (edge and (x + y) % 2 == 0) or (not edge and y < 110) or (not edge and (x + y) % 2 == 0):
                    c.put(x, y, "A")
    return c


def venue_fittings():
    gym_table = ringside_table()
    gym_table.remap({"w": "W", "b": "G", "n": "v", "l": "L"})
    world_table = ringside_table()
    world_table.remap({"w": "k", "W": "d", "b": "p", "l": "Y", "n": "d"})
    world_judges = judges_table()
    world_judges.remap({"w": "k", "W": "d", "b": "p", "l": "Y", "n": "d"})
    return {
        "match_table_p0": (gym_table, "the gymnasium's ringside table: a folding table under a green cloth"),
        "match_table_p2": (world_table, "the world stage's ringside table: black lacquer with purple and gold"),
        "match_table_b_p2": (world_judges, "the world stage's judge's table: black lacquer with purple and gold"),
        "match_kong_p0": (gong_venue("Y", "y", "e", "E"), "the gymnasium's bell on a wooden block, at rest and rocked"),
        "match_kong_p2": (gong_venue("m", "h", "g", "k"), "the world stage's silver bell on a black block, at rest and rocked"),
        "lightray_p2": (light_ray(), "the world stage's rig light: three broad beams over the ring"),
    }


def _read_pix(name):
    """A picture of the match pack as its .pix source holds it."""
    rows = []
    with open(os.path.join(MATCH, name + ".pix"), encoding="utf-8") as f:
        for line in f:
            line = line.rstrip("\n")
            if line and not line.startswith("#"):
                rows.append(line)
    c = Canvas(len(rows[0]), len(rows))
    c.pattern(0, 0, rows)
    return c


def _cut(c, x, y, w, h):
    part = Canvas(w, h)
    part.blit(c, x, y, w, h, 0, 0)
    return part


def _remapped(c, mapping):
    c.remap(mapping)
    return c


def pillar():
    """A side pillar standing beside the hall on a wide screen: a fluted column of dark stone between its
    capital and its plinth, a lamp on a bracket turned towards the ring and a pennant hung down its face.
    It stands right of the hall as drawn, its lit edge towards the ring; the left one is its mirror."""
    c = Canvas(39, 240)
    c.rect(0, 0, 39, 240, "k")
    for y in range(0, 240, 2):
        c.hline(0, y, 39, "d" if y % 8 == 0 else "k")
    # The shaft, lit on its inner (left) face, with its flutes.
    c.bevel(7, 14, 26, 212, "n", "b", "d")
    for x in range(12, 30, 5):
        c.vline(x, 16, 208, "d")
        c.vline(x - 1, 16, 208, "b" if x < 20 else "n")
    # The capital and the plinth, a step wider than the shaft.
    for y0, h in ((2, 12), (224, 14)):
        c.bevel(3, y0, 34, h, "s", "g", "d")
        c.hline(4, y0 + h // 2, 32, "d")
        c.hline(4, y0 + h // 2 + 1, 32, "m" if y0 == 2 else "g")
    c.bevel(1, 0, 38, 4, "g", "m", "s")
    # The lamp on its bracket and the warm light it throws on the shaft.
    c.hline(1, 58, 8, "s")
    c.hline(1, 59, 8, "k")
    c.rect(0, 50, 5, 8, "y")
    c.frame(0, 49, 6, 10, "k")
    c.put(1, 51, "h")
    for dy in range(-9, 10):
        for dx in range(0, 12 - abs(dy)):
            c.put(7 + dx, 54 + dy, "a" if dx < 5 - abs(dy) // 2 else "A")
    # The pennant: gold trim about a paper field with a star.
    c.rect(12, 84, 16, 60, "W")
    c.rect(13, 85, 14, 57, "w")
    c.frame(11, 83, 18, 62, "Y")
    c.frame(10, 82, 20, 64, "k")
    for i in range(5):
        c.put(11 + i * 4, 146, "Y")
        c.put(12 + i * 4, 147, "Y")
    c.pattern(15, 100, ["...Y...", "..YyY..", "YYYyYYY", ".YyyyY.", "..YyY..", ".Y...Y."])
    c.hline(13, 120, 14, "R")
    c.hline(13, 122, 14, "b")
    return c


def venue_rings():
    """The lower ropes and the front posts of every venue, and the rope sequences of its two entrances."""
    return {
        "ring_0": (ring_posts("world"), "the world stages' ring front: gold posts over a dark apron with a gold trim"),
        "ring_1": (ring_ropes("world"), "the world stages' lower ropes, gold-taped: straight, then parted at both rope entrances"),
        "ring_0_p0": (ring_posts("gym"), "the gymnasium's ring front: plain posts over a green apron"),
        "ring_1_p0": (ring_ropes("gym"), "the gymnasium's lower ropes, green-taped: straight, then parted at both rope entrances"),
        "ring_0_p1": (ring_posts("hall"), "the hall's ring front: steel posts over an indigo apron"),
        "ring_1_p1": (ring_ropes("hall"), "the hall's lower ropes: straight, then parted at both rope entrances"),
        "ring_0_p2": (ring_posts("bay"), "the bay arena's ring front: bright posts over a cyan apron"),
        "ring_1_p2": (ring_ropes("bay"), "the bay arena's lower ropes, cyan-taped: straight, then parted at both rope entrances"),
    }


def venue_furniture():
    """The per-venue chairs, bell, stool and tables that the venue records name."""
    gym = {"w": "W", "b": "G", "n": "v", "l": "L"}
    return {
        "match_chair_p0": (_remapped(chair(), {"g": "e", "m": "o", "s": "E"}), "the gymnasium's wooden folding chair: its seat and legs, then its backrest"),
        "match_chair_p1": (chair(), "the hall's folding chair: its seat and legs, then its backrest"),
        "match_chair_p2": (_remapped(chair(), {"g": "s", "m": "Y", "s": "d"}), "the world stage's lacquered chair with gold edges: its seat and legs, then its backrest"),
        "match_kong_p1": (_cut(_read_pix("match_kong"), 0, 0, 16, 12), "the hall's ring bell at rest"),
        "match_ring_chair_p1": (stool(), "the hall's corner stool"),
        "match_table_b_p0": (_remapped(judges_table(), dict(gym)), "the gymnasium's judge's table under a green cloth"),
        "match_table_b_p1": (judges_table(), "the hall's judge's table"),
        "match_table_p1": (ringside_table(), "the hall's ringside table of the announcer, the officials and the time keeper"),
        "yokogamen_hashira": (pillar(), "a side pillar beside the hall on a wide screen, its lit face towards the ring"),
    }


EVENT = os.path.join(ROOT, "assets", "packs", "event_game")


def _press_body(c, ox, oy):
    """A press man kneeling at the ring's apron, facing right: dark jacket, grey trousers, his head."""
    c.rect(ox + 9, oy + 22, 10, 6, "s")          # the thighs, kneeling
    c.rect(ox + 8, oy + 27, 6, 3, "s")
    c.rect(ox + 17, oy + 26, 4, 4, "s")
    c.hline(ox + 7, oy + 30, 8, "k")
    c.hline(ox + 16, oy + 30, 6, "k")
    c.bevel(ox + 8, oy + 13, 10, 11, "n", "b", "d")  # the jacket
    c.rect(ox + 9, oy + 5, 8, 8, "c")           # the head
    c.rect(ox + 9, oy + 4, 8, 3, "E")           # the hair
    c.vline(ox + 9, oy + 5, 5, "E")
    c.frame(ox + 8, oy + 3, 10, 11, "k")
    c.put(ox + 15, oy + 8, "k")                 # the eye


def photographer():
    """A ringside photographer's four frames: aiming, the flash, its after-glow, the camera lowered."""
    c = Canvas(128, 32)
    for f in range(4):
        ox = f * 32
        _press_body(c, ox, 0)
        cy = 7 if f < 3 else 14
        c.bevel(ox + 16, cy, 9, 7, "g", "m", "s")   # the camera before his face
        c.rect(ox + 25, cy + 2, 3, 3, "k")           # its lens
        c.rect(ox + 17, cy - 2, 4, 2, "k")           # its flash head
        c.rect(ox + 14, cy + 5, 3, 3, "c")           # the hand under it
        if f == 1:
            for dx, dy in ((0, -3), (-3, 0), (3, 0), (0, 3), (-2, -2), (2, -2), (-2, 2), (2, 2)):
                c.put(ox + 19 + dx, cy - 1 + dy, "h")
            c.rect(ox + 18, cy - 2, 3, 2, "h")
        elif f == 2:
            c.rect(ox + 18, cy - 2, 3, 2, "y")
    return c


def tv_camera():
    """The broadcaster's cameraman behind his big camera on its tripod, the red tally light blinking."""
    c = Canvas(128, 32)
    for f in range(4):
        ox = f * 32
        _press_body(c, ox, 0)
        # The tripod's legs and the camera body over them, the lens to the right.
        c.vline(ox + 22, 17, 14, "s")
        c.put(ox + 21, 29, "s")
        c.put(ox + 20, 30, "s")
        c.put(ox + 23, 29, "s")
        c.put(ox + 24, 30, "s")
        c.bevel(ox + 15, 8, 13, 9, "s", "g", "d")
        c.rect(ox + 28, 9, 4, 7, "k")
        c.hline(ox + 28, 10, 3, "u")
        c.rect(ox + 17, 5, 6, 3, "g")             # the viewfinder
        c.frame(ox + 17, 5, 6, 3, "k")
        c.put(ox + 26, 7, "r" if f % 2 == 0 else "R")
        c.rect(ox + 14, 12, 2, 3, "c")            # his hand on the handle
    return c


def _anim(name, comment):
    with open(os.path.join(EVENT, "seb", name + ".anim"), "w", encoding="utf-8", newline="\n") as f:
        for line in comment.strip().splitlines():
            f.write("# " + line + "\n")
        f.write("frames 4\nlayer\n")
        for k in range(4):
            f.write("key %d %s.png x=0 y=0 u=%d v=0 w=32 h=32\n" % (k, name, k * 32))


def press_pictures(preview):
    for name, canvas, comment in (
            ("press_chara00f", photographer(), "a ringside photographer: aiming, the flash, its after-glow, the camera lowered"),
            ("press_chara04f", tv_camera(), "the broadcaster's cameraman at his camera, its red light blinking")):
        canvas.write(os.path.join(EVENT, "img", name + ".pix"), comment + "\nfour 32 x 32 frames side by side")
        _anim(name, comment + ", one 32 x 32 cell a frame")
        if preview:
            canvas.preview(os.path.join(preview, name + ".png"))


def main():
    preview = sys.argv[1] if len(sys.argv) > 1 else None
    pictures = {
        "bg": (backdrop(), "the hall of a bout: the roof, the entrance and its aisle, the two banks of stands\n"
               "(blue on the left, red on the right) and the front row's benches"),
        "ring_up": (ring_up(), "the ring's back half: the back posts and ropes, the side ropes and the mat"),
        "bg_cover": (cover(), "over the whole scene: the lamps' beams and the dark of the hall's edges"),
        "match_table": (ringside_table(), "the ringside table of the announcer, the officials and the time keeper"),
        "match_table_b": (judges_table(), "the small table of the judge at the ring's front right"),
        "match_chair": (chair(), "a folding chair: its seat and legs, then its backrest"),
        "match_ring_chair": (stool(), "the corner stool"),
        "paper_storm": (paper_storm(), "the paper storm's five scraps, each seen flat and then edge on"),
    }
    ads = ad_boards()
    pictures["ad_a0"] = (ads[0], "advert boards 0 (the mat's emblem) and 1 (a balcony banner)")
    pictures["ad_a1"] = (ads[1], "advert boards 2 and 3 (balcony banners)")
    pictures.update(venue_pictures())
    pictures.update(venue_fittings())
    pictures.update(venue_rings())
    pictures.update(venue_furniture())
    for name, (canvas, comment) in pictures.items():
        canvas.write(os.path.join(MATCH, name + ".pix"), comment)
        if preview:
            os.makedirs(preview, exist_ok=True)
            canvas.preview(os.path.join(preview, name + ".png"))
    press_pictures(preview)
    paper_storm_anims()
    rope_anim("ring", "ring_0", "ring_1", 0, "the lower ropes and the corner posts as a second opens the left rope entrance")
    rope_anim("ring_2", "ring_0", "ring_1", 1, "the lower ropes and the corner posts as a second opens the right rope entrance")


if __name__ == "__main__":
    main()
