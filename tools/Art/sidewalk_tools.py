#!/usr/bin/env python3
"""Draws the sidewalk tools of the building pack as palette grids (.pix) under assets/packs/building/img.

Every tool is a 60 x 80 picture standing on its bottom row: the town draws it with that row on the
spot's line, and a resident using it stands at its middle (x 30). A tool that may stand in front of a
building reaches no higher than STOREY_TOP, inside the building's ground floor; those of the lower road
by the river bank stand against the sky and may be taller. Each has a day picture and a night
one, where the colours sink into the dark and what gives light (a machine's panel, a screen, the
stall's lantern) is lit. The two 31 x 30 frames mark a spot: the plain one where a tool stands, the
second, brighter one kept for a spot that is picked. Light comes from the top left.

Run it from the repository's root after changing a shape; the grids it writes are the sources the
content build reads, so they are committed with it.
"""
import os

from pixart import Canvas, ROOT

OUT = os.path.join(ROOT, "assets", "packs", "building", "img")
W, H = 60, 80
BASE = H - 1            # the row standing on the spot's line
# The highest row a tool in front of a building may reach: the ground floor is 48 rows high and the
# spot's line lies two rows below the floor's, so the floor's top is row 30; above it are the next
# floor's boards and the feet of the people on it. A few rows are kept clear under that.
STOREY_TOP = 34

# At night the colours sink one step; what is lit is painted again afterwards.
NIGHT = {"w": "m", "h": "m", "W": "g", "m": "g", "g": "s", "s": "n", "r": "R", "R": "d", "o": "O", "O": "E",
         "y": "Y", "l": "b", "b": "n", "n": "d", "S": "l", "G": "v", "L": "G", "e": "E", "u": "U", "U": "d",
         "c": "q", "P": "p", "i": "P", "p": "n", "Y": "O", "v": "d", "q": "e", "E": "d"}


def shadow(c, x0, x1):
    """A flat shadow on the pavement under the tool."""
    c.hline(x0, BASE, x1 - x0, "t")
    c.hline(x0 + 2, BASE - 1, x1 - x0 - 4, "t")


def post(c, x, top, key="s", light="m"):
    c.rect(x, top, 3, BASE - top, key)
    c.vline(x, top, BASE - top, light)
    c.frame(x - 1, top - 1, 5, BASE - top + 1, "k")


def bench(c, lit):
    shadow(c, 6, 54)
    # legs
    for x in (10, 46):
        c.rect(x, 60, 4, 19, "s")
        c.vline(x, 60, 19, "m")
        c.frame(x - 1, 59, 6, 21, "k")
    # backrest slats and seat
    c.bevel(6, 44, 48, 6, "e", "o", "E")
    c.bevel(6, 51, 48, 5, "e", "o", "E")
    c.bevel(4, 58, 52, 6, "O", "o", "E")
    c.hline(5, 64, 50, "E")


def vending(c, lit):
    # Within the ground floor it stands in front of, so that it leaves the floor above and its trainees' feet in view.
    shadow(c, 10, 52)
    c.bevel(12, STOREY_TOP, 36, BASE - STOREY_TOP, "r", "P", "R")
    # the window of drinks, two shelves
    c.rect(16, 38, 28, 19, "k")
    c.rect(17, 39, 26, 17, "y" if lit else "S")
    for row in range(2):
        y = 41 + row * 8
        c.hline(17, y + 5, 26, "m")
        for i, key in enumerate("bGoubr"):
            c.rect(19 + i * 4, y, 2, 5, key)
            c.put(19 + i * 4, y, "h")
    # price buttons, the slot and the bin
    for i in range(6):
        c.put(19 + i * 4, 59, "y" if lit else "w")
    c.rect(38, 62, 4, 5, "k")
    c.rect(18, 69, 24, 6, "k")
    c.hline(19, 70, 22, "d")
    c.rect(44, 36, 2, 2, "h")


def flower_bed(c, lit):
    shadow(c, 2, 58)
    c.bevel(2, 62, 56, 17, "W", "w", "g")
    c.hline(3, 65, 54, "e")
    c.rect(3, 66, 54, 3, "E")
    flowers = [(6, "r"), (12, "y"), (18, "P"), (24, "o"), (30, "r"), (36, "p"), (42, "y"), (48, "P"), (53, "r")]
    for i, (x, key) in enumerate(flowers):
        stem = 52 + (i % 3) * 2
        c.vline(x, stem, 66 - stem, "G")
        c.put(x - 1, stem + 4, "L")
        c.put(x + 1, stem + 6, "v")
        c.pattern(x - 2, stem - 4, [".kkk.", "k" + key * 3 + "k", "k" + key + "y" + key + "k", "k" + key * 3 + "k", ".kkk."])
        c.put(x - 1, stem - 3, "h" if key != "y" else "w")
    c.pattern(3, 58, ["L.L", "GLG"])
    c.pattern(55, 59, ["L", "G"])


def cheer_banner(c, lit):
    shadow(c, 16, 44)
    post(c, 18, STOREY_TOP + 2)
    # the banner hangs from the crossbar
    c.hline(17, STOREY_TOP + 2, 22, "k")
    c.hline(18, STOREY_TOP + 3, 20, "Y")
    c.rect(21, 38, 16, 37, "k")
    c.rect(22, 39, 14, 35, "r")
    c.vline(22, 39, 35, "P")
    c.vline(35, 39, 35, "R")
    # 必勝 in two rough glyphs and a fist
    c.pattern(25, 41, ["kkkkkkkk", "....k...", ".kkkkkk.", ".k.k..k.", ".kkkkkk.", "....k...", "kkkkkkkk"])
    c.pattern(25, 50, ["k..kkkkk", "k.k...k.", "kkkkk.k.", "k.k.kkkk", "k.k...k.", "k.kkkkkk"])
    c.pattern(24, 58, ["..cccc..", ".cccccc.", "cccccccc", "cqcqcqcc", ".cccccc.", "..qqqq..", "..wwww..", "..wwww.."])
    c.hline(22, 72, 14, "w")
    c.pattern(22, 73, ["w.w.w.w.w.w.w."])


def run_sign(c, lit):
    shadow(c, 20, 42)
    post(c, 29, 30)
    c.bevel(10, 12, 40, 22, "u", "S", "U")
    # a running figure and an arrow
    c.pattern(15, 15, ["..ww...", "..ww...", ".wwww..", "w.ww.w.", "..www..", ".w..w..", "w....w.", "......."])
    c.rect(28, 21, 14, 3, "w")
    c.pattern(40, 18, ["w..", "ww.", "www", "ww.", "w.."])
    c.hline(12, 31, 36, "U")


def water_station(c, lit):
    shadow(c, 4, 56)
    # a folding table with cups and a water tank
    c.bevel(4, 52, 52, 5, "w", "h", "W")
    for x in (7, 49):
        c.rect(x, 57, 3, 22, "s")
        c.frame(x - 1, 57, 5, 22, "k")
    c.bevel(30, 30, 18, 22, "l", "S", "b")
    c.rect(33, 26, 12, 4, "b")
    c.frame(32, 25, 14, 6, "k")
    c.rect(36, 46, 6, 3, "k")
    c.put(38, 49, "u")
    for i in range(4):
        c.pattern(9 + i * 5, 46, ["kkkk", "kwwk", "kwwk", ".kk."])
        c.put(10 + i * 5, 47, "S")
    c.hline(4, 58, 52, "r")


def food_stall(c, lit):
    shadow(c, 2, 58)
    # posts, the striped awning and the counter
    for x in (5, 52):
        c.rect(x, 41, 3, 38, "e")
        c.vline(x, 41, 38, "o")
        c.frame(x - 1, 40, 5, 40, "k")
    # The awning ends over the right post: lowered into the ground floor, it keeps off a neighbour's door.
    for i in range(8):
        c.rect(2 + i * 7, STOREY_TOP + 1, min(7, 55 - (2 + i * 7)), 8, "r" if i % 2 == 0 else "w")
    c.frame(1, STOREY_TOP, 55, 10, "k")
    c.pattern(1, STOREY_TOP + 10, ["k" + "".join("rkwk"[(j // 2) % 4] if j % 7 < 6 else "k" for j in range(53)) + "k"])
    c.bevel(4, 60, 52, 19, "e", "o", "E")
    c.rect(8, 63, 44, 2, "E")
    # the griddle with skewers and steam, a lantern
    c.rect(10, 55, 40, 5, "s")
    c.frame(9, 54, 42, 7, "k")
    for i in range(5):
        c.rect(13 + i * 6, 52, 3, 3, "O")
        c.put(13 + i * 6, 52, "o")
    c.pattern(20, 47, [".m...m", "m...m.", ".m...m"])
    c.rect(44, 45, 6, 8, "k")
    c.rect(45, 46, 4, 6, "y" if lit else "o")
    c.put(45, 46, "h")
    c.pattern(14, 67, ["kkkkkkkkkkkk", "kwwwwwwwwwwk", "kwrrwwrrwwwk", "kkkkkkkkkkkk"])


def poster_board(c, lit):
    shadow(c, 6, 54)
    for x in (9, 48):
        post(c, x, 40, "e", "o")
    c.bevel(5, STOREY_TOP, 50, 32, "e", "o", "E")
    c.rect(9, 37, 42, 26, "W")
    # two posters: a fight card and a gym notice
    c.bevel(11, 38, 18, 24, "d", "n", "k", outline=None)
    c.pattern(13, 40, ["rr....bb", "rrr..bbb", "rr....bb"])
    c.hline(13, 45, 14, "y")
    c.hline(13, 48, 14, "w")
    c.hline(15, 51, 10, "w")
    c.pattern(17, 54, ["kyyk", "yyyy", "kyyk"])
    c.bevel(32, 39, 16, 20, "w", "h", "W", outline="g")
    c.hline(34, 42, 12, "r")
    for y in range(46, 56, 3):
        c.hline(34, y, 11, "s")
    c.put(40, 38, "r")
    c.put(20, 37, "r")


def foot_bath(c, lit):
    shadow(c, 2, 58)
    # a low wooden tub with a roof on two posts
    for x in (5, 52):
        c.rect(x, 38, 3, 28, "e")
        c.vline(x, 38, 28, "o")
        c.frame(x - 1, 37, 5, 30, "k")
    c.pattern(0, STOREY_TOP, [".kkkkkkkkkkkkkkkkkkkkkkkkkkkkkkkkkkkkkkkkkkkkkkkkkkkkkkkkkk.",
                              "kOOOOOOOOOOOOOOOOOOOOOOOOOOOOOOOOOOOOOOOOOOOOOOOOOOOOOOOOOOk",
                              "koooooooooooooooooooooooooooooooooooooooooooooooooooooooooOk",
                              "kkkkkkkkkkkkkkkkkkkkkkkkkkkkkkkkkkkkkkkkkkkkkkkkkkkkkkkkkkkk"])
    c.bevel(2, 60, 56, 19, "e", "o", "E")
    for x in range(6, 56, 8):
        c.vline(x, 61, 17, "E")
    c.rect(4, 60, 52, 4, "u")
    c.hline(4, 60, 52, "S")
    c.hline(3, 59, 54, "k")
    # steam and the sign ゆ
    c.pattern(14, 53, [".m.....m.....m", "m.....m.....m.", ".m.....m.....m"])
    c.bevel(22, 39, 16, 12, "w", "h", "W")
    c.pattern(25, 41, ["k.kkkk..", "k.k..k.k", "k.k..k.k", "kkkkkkk.", "k.k..k..", "..k.k..."])


def street_piano(c, lit):
    shadow(c, 4, 56)
    # an upright piano painted in bright colours, a note over its lid
    c.bevel(6, 38, 48, 34, "p", "P", "n")
    c.rect(9, 40, 42, 7, "n")
    c.pattern(10, 42, ["y.o.y.o.y.o.y.o.y.o.y.", ".L.L.L.L.L.L.L.L.L.L.L"])
    c.rect(6, 48, 48, 6, "k")
    c.rect(7, 49, 46, 4, "w")
    for x in range(9, 53, 4):
        c.rect(x, 49, 2, 2, "k")
    c.bevel(8, 54, 44, 18, "p", "P", "n", outline="k")
    for x in (9, 49):
        c.rect(x, 72, 3, 7, "n")
        c.frame(x - 1, 72, 5, 7, "k")
    c.pattern(40, STOREY_TOP, ["...kkk", "...k.k", "kkkk.k", "kkk.kk"])


def fitness_bar(c, lit):
    shadow(c, 2, 58)
    # two bars of a park's fitness set on posts
    for x in (6, 28, 50):
        post(c, x, 24 if x != 50 else 40, "u", "S")
    c.rect(6, 24, 25, 3, "y")
    c.frame(5, 23, 27, 5, "k")
    c.hline(6, 24, 25, "w")
    c.rect(28, 40, 25, 3, "y")
    c.frame(27, 39, 27, 5, "k")
    c.hline(28, 40, 25, "w")
    # a sign board on the post
    c.bevel(14, 50, 16, 11, "w", "h", "W")
    c.pattern(16, 52, ["kk.kk.kk.k", "..........", "kkkk.kkkk."])
    c.rect(2, 76, 56, 3, "e")
    c.hline(2, 76, 56, "o")


def statue(c, lit):
    shadow(c, 6, 54)
    # a stone plinth with a champion raising a belt
    c.bevel(10, 72, 40, 7, "m", "w", "g")
    c.bevel(14, 68, 32, 5, "g", "m", "s")
    c.bevel(20, 73, 20, 5, "Y", "y", "O")
    c.pattern(24, 75, ["kk.k.kk.k"])
    fig = ["......kkk.......",
           ".....kYYYk......",
           ".....kYyYk......",
           "..kk..kYk..kk...",
           ".kYYk.kYk.kYYk..",
           "..kYkkYYYkkYk...",
           "...kYYYYYYYk....",
           "....kYYyYYk.....",
           "....kYYYYYk.....",
           "....kYkkkYk.....",
           "....kYk.kYk.....",
           "...kYYk.kYYk....",
           "...kYk...kYk....",
           "..kYYk...kYYk...",
           "..kkkk...kkkk..."]
    big = Canvas(16, 15)
    big.pattern(0, 0, fig)
    for j in range(15):
        for i in range(16):
            key = big.get(i, j)
            if key != ".":
                c.rect(14 + i * 2, 38 + j * 2, 2, 2, key)
    # the belt held high
    c.rect(12, STOREY_TOP + 1, 36, 5, "k")
    c.rect(13, STOREY_TOP + 2, 34, 3, "y")
    c.rect(26, STOREY_TOP, 8, 7, "k")
    c.rect(27, STOREY_TOP + 1, 6, 5, "y")
    c.put(28, STOREY_TOP + 2, "h")


def big_screen(c, lit):
    shadow(c, 4, 56)
    for x in (14, 43):
        post(c, x, 68, "s", "m")
    c.bevel(2, STOREY_TOP, 56, 34, "s", "m", "d")
    c.rect(5, 37, 50, 27, "k")
    screen = "l" if not lit else "S"
    c.rect(6, 38, 48, 25, screen)
    # a ring with two boxers on the screen
    c.rect(6, 53, 48, 10, "n" if not lit else "b")
    c.hline(8, 49, 44, "w")
    c.hline(8, 52, 44, "w")
    for x in (8, 51):
        c.vline(x, 46, 10, "m")
    c.pattern(18, 42, ["..kk.....kk..", ".kcck...kcck.", "..kk.....kk..", ".kRRk...kbbk.", "rkRRkk.kkbbkb", ".kRRk...kbbk.", ".k..k...k..k."])
    c.rect(44, 39, 8, 4, "r")
    c.hline(45, 40, 6, "w")
    c.pattern(8, 65, ["y.y.y.y.y.y.y.y.y.y.y.y.y.y.y.y.y.y.y.y.y.y.y"])


TOOLS = [
    (bench, "a park bench of slats on two iron legs"),
    (vending, "a red drinks machine with its lit window of bottles"),
    (flower_bed, "a stone flower bed of the season's flowers"),
    (cheer_banner, "the gym's red cheering banner on its pole"),
    (run_sign, "a blue road-work sign with a runner and an arrow"),
    (water_station, "a runners' water stand: table, cups and a tank"),
    (food_stall, "a food stall with a striped awning, skewers on the griddle and a lantern"),
    (poster_board, "a notice board with a fight poster and the gym's notice"),
    (foot_bath, "the bath house's foot bath: a wooden tub under a small roof"),
    (street_piano, "a brightly painted street piano"),
    (fitness_bar, "a park fitness set of two bars and a sign"),
    (statue, "a champion's statue raising a belt on a stone plinth"),
    (big_screen, "a big screen on two posts showing a bout"),
]

# Where the light shines at night, in the day picture's keys: a lit panel keeps its day colours.
LIT_AREAS = {
    1: (16, 38, 28, 19),
    6: (44, 45, 6, 8),
    12: (5, 37, 50, 27),
}


def picture(index, night):
    draw, _ = TOOLS[index]
    c = Canvas(W, H)
    draw(c, night)
    if night:
        lit = LIT_AREAS.get(index)
        keep = c.clone() if lit else None
        c.remap(NIGHT)
        if lit:
            x, y, w, h = lit
            for yy in range(y, y + h):
                for xx in range(x, x + w):
                    c.put(xx, yy, keep.get(xx, yy))
    return c


def frame(bright):
    """A spot's marker: four corner brackets, standing on the pavement."""
    c = Canvas(31, 30)
    key, inner = ("y", "h") if bright else ("w", "m")
    for (x, y, dx, dy) in ((0, 0, 1, 1), (30, 0, -1, 1), (0, 29, 1, -1), (30, 29, -1, -1)):
        for i in range(7):
            c.put(x + dx * i, y, "k")
            c.put(x, y + dy * i, "k")
        for i in range(1, 6):
            c.put(x + dx * i, y + dy, key)
            c.put(x + dx, y + dy * i, key)
        c.put(x + dx, y + dy, inner)
    return c


def main():
    for i, (_, comment) in enumerate(TOOLS):
        for night in (False, True):
            name = "obj_%02d%s" % (i, "_night" if night else "")
            text = comment + ("\nat night: dimmed, with its lights lit" if night else "")
            picture(i, night).write(os.path.join(OUT, name + ".pix"), text + "\nstands on its bottom row; a resident uses it at its middle")
    frame(False).write(os.path.join(OUT, "obj_frame00.pix"), "the marker of a sidewalk spot: four corner brackets")
    frame(True).write(os.path.join(OUT, "obj_frame01.pix"), "the marker of a picked sidewalk spot, in gold")


if __name__ == "__main__":
    main()
