"""Draws the rest of the event pack's backdrops, covers and small pieces:

- gym_bg1.pix, gym_bg2.pix: the gym's backdrop as a young gym has it (bare plaster, one poster, a worn
  floor) and as a grand one has it (blue trim, gold frames); gym_bg_rope.pix: the backdrop with the ring's
  ropes across its front;
- gym_cover.pix, gym_cover2.pix, weight_cover.pix: what stands in front of the people of a scene
  (transparent elsewhere): the ring's near ropes and posts, the bench and rail of the gym's floor, the
  weigh-in officials' table;
- get_bg.pix: the backdrop of a prize: rays from the middle and sparkles;
- smallcut01.pix, illustration.pix: two small cuts behind a boxer (the river path of the road work at
  dawn, and a pencil sketch of a ring pinned to the wall), at half size and doubled;
- sandbag_rope.pix, gym.pix, fuki_lightbulb.pix, expectation.pix, the three emote strips and
  hisyo_plate.pix: a bag on its rope, the gym's sign on the map, a balloon with a bright idea, the
  hopes banner, four emotes in a balloon each (a heart, a drop of sweat, anger, a note), the secretary
  holding up a placard;
- korakuen_hole.pix, event_intai_00.pix to event_intai_02.pix, airport_00.pix (240 x 240, at half size
  and doubled): the famous hall from its stands, the three pictures of a retirement (the gloves hung on
  the corner post, the ten-count bell, the flowers under the farewell banner) and the airport's hall
  before a flight abroad.
Light comes from the top left. Run: python3 tools/Art/event_scene_art.py [preview-folder].
"""
import math
import os
import random
import sys

from pixart import Canvas, ROOT
from event_cut_art import doubled, framed, crowd_rows
from guest_figures import Figure

EVENT = os.path.join(ROOT, "assets", "packs", "event_game", "img")


def load(name):
    with open(os.path.join(EVENT, name), encoding="utf-8") as f:
        rows = [line.rstrip("\n") for line in f if not line.startswith("#") and line.strip()]
    c = Canvas(len(rows[0]), len(rows))
    c.px = [list(r) for r in rows]
    return c


def ropes(c, x0, x1, posts=True, top=58):
    for i, (key, dark) in enumerate((("r", "R"), ("w", "W"), ("b", "n"))):
        y = top + i * 10
        c.hline(x0, y, x1 - x0, key)
        c.hline(x0, y + 1, x1 - x0, dark)
        c.hline(x0, y + 2, x1 - x0, "k")
    if posts:
        for x in (x0, x1 - 6):
            c.bevel(x, top - 10, 6, 106 - top + 10, "m", "h", "g")
            c.bevel(x - 1, top - 2, 8, 4, "r", "P", "R")


def gym_bg1():
    c = load("gym_bg.pix")
    # A young gym: bare plaster and concrete trim, the posters and clock gone but one, a darker floor.
    c.remap({"r": "s", "R": "d", "y": "m", "o": "g", "W": "m", "w": "W", "e": "E", "E": "k"})
    wall = c.get(120, 26)
    c.rect(106, 3, 70, 25, wall)
    c.bevel(140, 5, 16, 20, "r", "P", "R")
    c.rect(143, 9, 10, 8, "w")
    return c


def gym_bg2():
    c = load("gym_bg.pix")
    # A grand gym: the trim blue, the posters framed in gold, a polished floor.
    c.remap({"r": "b", "R": "n", "y": "Y", "e": "o", "E": "e"})
    return c


def gym_bg_rope():
    c = load("gym_bg.pix")
    ropes(c, 0, 200)
    return c


def gym_cover():
    c = Canvas(200, 106)
    ropes(c, 0, 200, top=62)
    c.rect(0, 96, 200, 10, "R")
    c.hline(0, 96, 200, "k")
    for x in range(4, 200, 14):
        c.rect(x, 99, 8, 3, "r")
    return c


def gym_cover2():
    c = Canvas(200, 106)
    # The long bench in front and the rail by the wall's foot.
    c.bevel(16, 88, 110, 7, "b", "l", "n")
    for x in (22, 114):
        c.bevel(x, 95, 5, 11, "s", "g", "d")
    c.bevel(150, 84, 4, 22, "m", "h", "g")
    c.bevel(186, 84, 4, 22, "m", "h", "g")
    c.bevel(148, 82, 44, 4, "m", "h", "g")
    c.bevel(158, 92, 22, 14, "u", "S", "U")
    c.rect(164, 88, 10, 4, "h")
    return c


def weight_cover():
    c = Canvas(200, 106)
    # The officials' table, cloth to the floor, its name card and a microphone, near the front.
    c.bevel(112, 80, 88, 5, "e", "o", "E")
    c.rect(113, 85, 86, 21, "w")
    c.frame(112, 84, 88, 22, "k")
    for x in range(116, 198, 8):
        c.vline(x, 86, 20, "W")
    c.hline(113, 86, 86, "b")
    c.bevel(136, 72, 18, 8, "w", "h", "W")
    c.hline(139, 75, 12, "k")
    c.vline(172, 70, 10, "s")
    c.rect(171, 67, 3, 4, "k")
    return c


def get_bg():
    c = Canvas(200, 106)
    cx, cy = 100, 53
    for y in range(106):
        for x in range(200):
            a = math.atan2(y - cy, x - cx)
            band = int((a + math.pi) / (math.pi / 10)) % 2
            d = math.hypot(x - cx, y - cy)
            c.put(x, y, ("y" if d < 30 else "o") if band == 0 else ("w" if d < 30 else "y"))
    rnd = random.Random(11)
    for _ in range(26):
        x, y = rnd.randrange(4, 196), rnd.randrange(4, 102)
        c.put(x, y, "h")
        for dx, dy in ((1, 0), (-1, 0), (0, 1), (0, -1)):
            c.put(x + dx, y + dy, "h" if rnd.random() < 0.5 else "w")
    c.frame(0, 0, 200, 106, "O")
    return c


def smallcut01():
    h = Canvas(76, 82)
    # Dawn over the river: pink and orange sky, the far bank's roofs, the embankment path.
    bands = (("i", 10), ("P", 8), ("o", 7), ("y", 5))
    y = 0
    for key, n in bands:
        h.rect(0, y, 76, n, key)
        y += n
    for x, w, hh in ((0, 10, 8), (12, 8, 11), (22, 12, 6), (36, 9, 10), (47, 14, 7), (63, 13, 9)):
        h.rect(x, 30 - hh, w, hh, "n")
        h.hline(x, 30 - hh, w, "b")
    h.rect(0, 30, 76, 10, "b")
    for x in range(2, 76, 7):
        h.hline(x, 33 + (x % 3), 3, "S")
    h.rect(0, 40, 76, 8, "G")
    h.hline(0, 40, 76, "L")
    h.rect(0, 48, 76, 34, "W")
    h.hline(0, 48, 76, "w")
    for x in range(0, 76, 9):
        h.put(x + 3, 56 + x % 5, "q")
        h.put(x + 6, 68 + x % 4, "q")
    h.rect(0, 76, 76, 6, "G")
    h.hline(0, 76, 76, "L")
    # A lamp post and a bench on the path.
    h.vline(60, 30, 22, "s")
    h.bevel(57, 27, 7, 4, "d", "n", "k")
    h.put(60, 31, "y")
    h.bevel(6, 44, 16, 3, "e", "o", "E")
    h.vline(8, 47, 4, "E")
    h.vline(19, 47, 4, "E")
    c = doubled(h)
    framed(c)
    return c


def illustration():
    h = Canvas(76, 82)
    # A cork board, and pinned to it a sheet with a pencil sketch of a ring under a lamp.
    h.rect(0, 0, 76, 82, "e")
    rnd = random.Random(3)
    for _ in range(180):
        h.put(rnd.randrange(76), rnd.randrange(82), rnd.choice("EoO"))
    h.bevel(8, 6, 60, 70, "w", "h", "W")
    for x in (12, 62):
        h.rect(x, 8, 2, 2, "r")
    h.hline(28, 14, 20, "g")
    for i in range(8):
        h.put(30 + i * 2, 16 + i // 3, "g")
        h.put(46 - i * 2, 16 + i // 3, "g")
    # The ring in pencil: posts, three ropes, the apron.
    for x in (16, 58):
        h.vline(x, 30, 30, "s")
    for y in (34, 40, 46):
        h.hline(16, y, 43, "g")
    h.hline(12, 52, 52, "s")
    h.hline(10, 60, 56, "s")
    for x in range(12, 64, 3):
        h.put(x, 56, "g")
    # A corner stool and a towel, and the artist's signature mark.
    h.frame(50, 48, 6, 4, "g")
    h.hline(52, 70, 10, "b")
    c = doubled(h)
    framed(c, "k", "E")
    return c


def sandbag_rope():
    c = Canvas(16, 64)
    for y in range(0, 30):
        c.put(7 + (y // 3) % 2, y, "W" if y % 2 else "e")
    c.bevel(3, 30, 10, 32, "r", "P", "R")
    c.hline(3, 36, 10, "k")
    c.hline(3, 56, 10, "k")
    c.rect(3, 62, 10, 1, "k")
    return c


def gym_icon():
    c = Canvas(34, 22)
    c.bevel(2, 7, 30, 15, "W", "w", "q")
    for y in range(0, 8):
        c.hline(17 - y * 2, y, y * 4 + 1, "R")
        c.put(17 - y * 2, y, "k")
        c.put(17 + y * 2, y, "k")
    c.hline(0, 7, 34, "k")
    c.bevel(13, 13, 8, 9, "n", "b", "d")
    c.bevel(5, 10, 6, 5, "S", "h", "l")
    c.bevel(23, 10, 6, 5, "S", "h", "l")
    c.bevel(14, 8, 6, 4, "r", "P", "R")
    return c


def balloon(c, x, y, w, h, fill="w"):
    c.bevel(x, y, w, h, fill, "h", "W")
    c.put(x, y, ".")
    c.put(x + w - 1, y, ".")
    c.put(x, y + h - 1, ".")
    c.put(x + w - 1, y + h - 1, ".")
    c.pattern(x + 3, y + h - 1, ["kwk", ".kk", "..k"])


def fuki_lightbulb():
    c = Canvas(32, 32)
    balloon(c, 2, 1, 28, 26)
    c.pattern(9, 4, [
        "....kkkkkk....",
        "...kyyyyyyk...",
        "..kyhhyyyyyk..",
        "..kyhyyyyyyk..",
        "..kyyyyyyyYk..",
        "..kyyyyyyyYk..",
        "...kyyyyyYk...",
        "....kyyyYk....",
        ".....kmmk.....",
        ".....kggk.....",
        ".....kmmk.....",
        "......kk......",
    ])
    for x, y in ((6, 6), (25, 6), (5, 13), (26, 13)):
        c.put(x, y, "o")
    return c


def expectation():
    c = Canvas(120, 40)
    # The hopes banner: a ribbon with five stars on it.
    c.bevel(10, 8, 100, 24, "r", "P", "R")
    for x0, d in ((0, 1), (110, -1)):
        for j in range(24):
            w = 3 + abs(j - 12) * 7 // 12
            c.hline(x0 if d > 0 else 120 - w, 8 + j, w, "R")
    for i in range(5):
        cx = 24 + i * 18
        c.pattern(cx - 4, 14, ["....k....", "...kyk...", "kkkyyykkk", ".kyyyyyk.", "..kyyyk..", ".kyykyyk.", ".kk...kk."])
    return c


def emotes(trim):
    c = Canvas(64, 16)
    marks = [
        ["..........", "..kk..kk..", ".krrkkrrk.", ".krPrrrrk.", ".krrrrrrk.", "..krrrrk..", "...krrk...", "....kk...."],
        ["....k.....", "...klk....", "..klSlk...", "..klSlk...", ".klSSllk..", ".kllllbk..", "..kllbk...", "...kkk...."],
        ["..k....k..", ".krk..krk.", "..krkkrk..", "...k..k...", "...k..k...", "..krkkrk..", ".krk..krk.", "..k....k.."],
        ["....kkkk..", "....kddk..", "....k..k..", "....k..k..", "..kkk.kk..", ".kddkkddk.", ".kddk.kk..", "..kk......"],
    ]
    for i, mark in enumerate(marks):
        x = i * 16
        c.bevel(x + 1, 1, 14, 13, "w", "h", trim)
        c.put(x + 1, 1, ".")
        c.put(x + 14, 1, ".")
        c.put(x + 3, 14, "k")
        c.put(x + 4, 15, "k")
        c.pattern(x + 3, 3, mark)
    return c


def hisyo_plate():
    """The secretary holding up a blank placard the screen writes on: raised, high, lowered, raised."""
    sec = Figure(woman=True, hair="E", hair_light="e", top="n", shirt="w", bottom="d", skirt=True)
    c = Canvas(160, 40)
    for i, (lift, torso) in enumerate(((0, "side"), (-2, "side"), (2, "side"), (0, "side"))):
        cell = sec.cell(torso, "stand")
        cell.bevel(20, 16 + lift, 18, 13, "w", "h", "W")
        cell.vline(24, 29 + lift, 2, "E")
        cell.vline(33, 29 + lift, 2, "E")
        c.blit(cell, 0, 0, 40, 40, i * 40, 0)
    return c


def korakuen_hole():
    h = Canvas(120, 120)
    # From the stands: dark roof with its lights, tiers of seats down to a lit ring in the middle.
    h.rect(0, 0, 120, 120, "d")
    for x in range(8, 120, 16):
        h.rect(x, 4, 8, 2, "y")
        h.hline(x + 1, 6, 6, "a")
    crowd_rows(h, 0, 18, 120, 6, seed=45)
    crowd_rows(h, 0, 50, 120, 3, seed=46)
    h.rect(0, 64, 120, 56, "n")
    # The ring, lit from the lamp over it.
    h.bevel(24, 70, 72, 34, "l", "S", "b")
    h.rect(20, 104, 80, 6, "R")
    h.hline(20, 104, 80, "r")
    for x in (24, 90):
        h.bevel(x, 56, 5, 48, "m", "h", "g")
    for y, key in ((62, "r"), (70, "w"), (78, "b")):
        h.hline(28, y, 62, key)
    for y in range(8, 56):
        for x in range(60 - (y - 8) // 2, 60 + (y - 8) // 2):
            if (x + y) % 3 == 0:
                h.put(x, y, "A")
    crowd_rows(h, 0, 108, 120, 2, seed=47, bodies=("s", "d"))
    c = doubled(h)
    framed(c)
    return c


def intai(which):
    h = Canvas(120, 120)
    if which == 0:
        # The gloves hung on the corner post of an empty ring, the hall dark behind.
        h.rect(0, 0, 120, 120, "d")
        for y in range(0, 60):
            for x in range(70 - y // 2, 70 + y // 2):
                if (x + y) % 3 == 0:
                    h.put(x, y, "A")
        h.rect(0, 80, 120, 40, "b")
        h.hline(0, 80, 120, "l")
        h.bevel(62, 20, 10, 90, "m", "h", "g")
        for y, key in ((40, "r"), (54, "w"), (68, "b")):
            h.hline(0, y, 62, key)
            h.hline(0, y + 1, 62, "k")
            h.hline(72, y, 48, key)
            h.hline(72, y + 1, 48, "k")
        h.vline(60, 22, 12, "W")
        h.vline(74, 22, 12, "W")
        for x0 in (52, 68):
            h.pattern(x0, 33, [
                "..kkkkkk..",
                ".krrPPrrk.",
                "krrPrrrrRk",
                "krPrrrrrRk",
                "krrrrrrrRk",
                "kkrrrrrRRk",
                "krkrrrrRRk",
                "krkrrrRRRk",
                ".kkrrRRRk.",
                "..kwwwwwk.",
                "..kWWWWWk.",
                "..kkkkkkk.",
            ])
    elif which == 1:
        # The ten-count bell on its board, its hammer resting by it.
        h.rect(0, 0, 120, 120, "n")
        for y in range(0, 120, 8):
            h.hline(0, y, 120, "d")
        h.bevel(22, 20, 76, 84, "e", "o", "E")
        for y in range(24, 100):
            for x in range(26, 94):
                d = (x - 60) ** 2 + (y - 60) ** 2
                if d <= 31 ** 2:
                    key = "Y"
                    if d > 29 ** 2:
                        key = "k"
                    elif d > 24 ** 2 and (x - 60) + (y - 60) < -10:
                        key = "y"
                    elif d > 24 ** 2 and (x - 60) + (y - 60) > 10:
                        key = "O"
                    elif d < 7 ** 2:
                        key = "y" if d > 4 ** 2 else "h"
                    h.put(x, y, key)
        h.put(50, 44, "h")
        h.put(51, 45, "h")
        for i in range(26):
            h.put(84 + i // 2, 100 - i, "E")
            h.put(85 + i // 2, 100 - i, "e")
        h.bevel(93, 68, 9, 9, "m", "h", "g")
        for x, y in ((10, 40), (8, 56), (106, 38), (110, 54)):
            h.hline(x, y, 5, "y")
    else:
        # Flowers under the farewell banner in the ring.
        h.rect(0, 0, 120, 120, "d")
        h.bevel(10, 10, 100, 24, "w", "h", "W")
        h.frame(12, 12, 96, 20, "r")
        for i in range(6):
            h.rect(20 + i * 14, 18, 8, 8, "r" if i % 2 == 0 else "R")
        h.rect(0, 70, 120, 50, "b")
        h.hline(0, 70, 120, "l")
        # The bouquet: a dome of flowers over its paper wrapping, laid in the ring.
        rnd = random.Random(9)
        for _ in range(140):
            a, r = rnd.random() * math.pi, rnd.random() * 22
            x, y = int(60 + r * math.cos(a)), int(62 - r * math.sin(a))
            key = rnd.choice("rPyiwo")
            h.rect(x - 1, y - 1, 3, 3, key)
            h.put(x, y, "y" if key != "y" else "o")
        for y in range(62, 100):
            half = 22 - (y - 62) * 20 // 38
            h.hline(60 - half, y, half * 2, "w" if y % 6 else "W")
            h.put(60 - half, y, "k")
            h.put(60 + half - 1, y, "k")
        h.pattern(52, 80, [".kkkkkkkkkkkkk.", "krrrrrrrrrrrrrk", ".kkkkkrrrkkkkk.", ".....krkrk.....", "....krk.krk....", "....kk...kk...."])
        for x, y in ((8, 40), (108, 44), (16, 60), (100, 64)):
            h.put(x, y, "y")
            h.put(x + 1, y + 1, "h")
    c = doubled(h)
    framed(c)
    return c


def airport():
    h = Canvas(120, 120)
    # The airport's hall: a great window on the runway and a plane climbing, the departures board.
    h.rect(0, 0, 120, 120, "m")
    h.bevel(6, 8, 108, 64, "S", "h", "l")
    for x in range(6, 114, 18):
        h.vline(x, 8, 64, "g")
    h.rect(7, 56, 106, 16, "s")
    h.hline(7, 56, 106, "g")
    for x in range(10, 112, 10):
        h.hline(x, 64, 5, "w")
    h.pattern(52, 22, [
        "..............kk....",
        ".............khk....",
        "kkkkkkkkkkkkkhwk....",
        "kwwwwwwwwwwwwwwwkkk.",
        ".kbbwwwwwwwwwwwwwwwk",
        "..kkkkkkwwwwkkkkkkk.",
        "........kwwk........",
        ".........kk.........",
    ])
    h.bevel(8, 78, 50, 16, "d", "n", "k")
    for y in (82, 86, 90):
        h.hline(11, y, 20, "y")
        h.hline(34, y, 18, "L")
    h.rect(0, 96, 120, 24, "W")
    h.hline(0, 96, 120, "w")
    for x in range(0, 120, 12):
        h.vline(x, 96, 24, "q")
    traveller = Figure(hair="E", hair_light="e", top="b", shirt="w", bottom="n", bottom_dark="d")
    cell = traveller.cell("side", "stride_b")
    h.blit(cell, 0, 0, 40, 40, 74, 118 - 38 - 12)
    h.bevel(96, 94, 10, 12, "r", "P", "R")
    h.vline(100, 88, 6, "k")
    c = doubled(h)
    framed(c)
    return c


SHOTS = [
    ("gym_bg1.pix", gym_bg1, "the gym's backdrop as a young gym has it: bare plaster, one poster, a worn floor"),
    ("gym_bg2.pix", gym_bg2, "the gym's backdrop as a grand gym has it: blue trim, gold-framed posters, a polished floor"),
    ("gym_bg_rope.pix", gym_bg_rope, "the gym's backdrop with the ring's ropes and posts across its front"),
    ("gym_cover.pix", gym_cover, "before the people of a gym scene: the ring's near ropes and posts and the apron"),
    ("gym_cover2.pix", gym_cover2, "before the people of a gym scene: the long bench and the water stand with its rail"),
    ("weight_cover.pix", weight_cover, "before the people of the weigh-in: the officials' table, its name card and microphone"),
    ("get_bg.pix", get_bg, "the backdrop of a prize: rays from the middle and sparkles"),
    ("smallcut01.pix", smallcut01, "a small cut: the river path of the road work at dawn, drawn at half size and doubled"),
    ("illustration.pix", illustration, "a small cut: a pencil sketch of a ring pinned to a cork board, drawn at half size and doubled"),
    ("sandbag_rope.pix", sandbag_rope, "a small sandbag on its rope"),
    ("gym.pix", gym_icon, "the gym's sign on the map: a small house with the red plate over its door"),
    ("fuki_lightbulb.pix", fuki_lightbulb, "a balloon with a bright idea in it"),
    ("expectation.pix", expectation, "the hopes banner: a red ribbon with five stars"),
    ("hisyo_emo.pix", lambda: emotes("W"), "the secretary's emotes, four 16 x 16 balloons: a heart, a drop of sweat, anger, a note"),
    ("chara00_emo.pix", lambda: emotes("l"), "the first member's emotes, four 16 x 16 balloons: a heart, a drop of sweat, anger, a note"),
    ("chara01_emo.pix", lambda: emotes("i"), "the second member's emotes, four 16 x 16 balloons: a heart, a drop of sweat, anger, a note"),
    ("hisyo_plate.pix", hisyo_plate, "the secretary holding up a blank placard: raised, high, lowered, raised"),
    ("korakuen_hole.pix", korakuen_hole, "the famous hall from its stands: the lights, the tiers of people, the lit ring"),
    ("event_intai_00.pix", lambda: intai(0), "a retirement: the gloves hung on the corner post of the empty ring"),
    ("event_intai_01.pix", lambda: intai(1), "a retirement: the ten-count bell on its stand"),
    ("event_intai_02.pix", lambda: intai(2), "a retirement: flowers under the farewell banner in the ring"),
    ("airport_00.pix", airport, "the airport's hall before a flight abroad: the window on the runway, a plane climbing, the board"),
]


def main():
    preview = sys.argv[1] if len(sys.argv) > 1 else None
    for name, draw, comment in SHOTS:
        c = draw()
        c.write(os.path.join(EVENT, name), comment)
        if preview:
            os.makedirs(preview, exist_ok=True)
            c.preview(os.path.join(preview, name.replace(".pix", ".png")), 2)


if __name__ == "__main__":
    main()
