#!/usr/bin/env python3
"""Draws the laboratory's research rooms and its two assistants.

  LABO_BOXING_TOOL  (40 x 50) the test stand a gym tool is researched on: two sensor posts with lamps on a
                    steel plinth, the tool itself drawn between them by the room.
  LABO_FOOD         (40 x 50) the test kitchen a dish is researched on: a steel counter with a hob, a flask
                    and a drawer front; the dish sits on the counter's top.
  LABO_EQUIP        (46 x 40) a bench of instruments (a monitor, a scope, shelves of flasks).
  LABO_SPRING       (46 x 40) a tank of bubbling test water on its stand, for a bath's research.
  EVENT_LABO        (208 x 128) the laboratory's picture: its hall with the four research stations along a
                    tiled floor under a wall of windows, the professor and his two assistants at work.
  GUESTS_LABO_M     the male assistant: spiky black hair with goggles pushed up, a white coat over a cyan shirt.
  GUESTS_LABO_G     the female assistant: a brown bob with round glasses, a white coat over a pink blouse.
The assistants share the guest sheets' one order and build (see owner_art.py): stand, blink, three walking
steps, half bow, full bow, and a hand held out to receive, feet on row 38, facing right. Light comes from
the top left.
Run: python3 tools/Art/labo_art.py [preview-folder]; it rewrites the seven .pix files.
"""
import os
import sys

from keeper_art import LEGS_LABO, recolour, sheet
from pixart import Canvas, ROOT
from site_art import BUILDING

BUILROOM = os.path.join(ROOT, "assets", "packs", "builroom", "img")
EVENT = os.path.join(ROOT, "assets", "packs", "event_game", "img")


# ---------------------------------------------------------------- the rooms
def plinth(c, y, w):
    """A steel plinth across the picture's foot, with a row of status lamps."""
    c.bevel(0, y, w, c.h - y, "m", "h", "g")
    c.hline(1, y + 3, w - 2, "s")
    for i, key in enumerate("GyrGu"):
        c.put(4 + i * 3, y + 5, key)
    c.rect(w - 12, y + 5, 8, 2, "d")
    c.put(w - 11, y + 5, "L")


def sensor_post(c, x, top, bottom):
    """A thin post with a sensor head and its lamp, lit from the left."""
    c.vline(x, top + 4, bottom - top - 4, "k")
    c.vline(x + 1, top + 4, bottom - top - 4, "g")
    c.vline(x + 2, top + 4, bottom - top - 4, "k")
    c.bevel(x - 1, top, 5, 5, "s", "m", "d")
    c.put(x + 1, top + 2, "u")


def boxing_tool_stand():
    c = Canvas(40, 50)
    # The faint floor grid of the test stage behind the tool.
    c.rect(3, 40, 34, 2, "W")
    c.hline(3, 40, 34, "m")
    for x in range(5, 36, 6):
        c.put(x, 41, "g")
    sensor_post(c, 1, 6, 42)
    sensor_post(c, 36, 6, 42)
    # The scanning beam the two heads throw across the stage.
    for x in range(5, 36, 2):
        c.put(x, 8, "S")
    plinth(c, 42, 40)
    return c


def food_counter():
    c = Canvas(40, 50)
    # A flask on the counter's right end, whose liquid glows.
    c.pattern(31, 12, [
        ".kk..",
        ".kh..",
        ".kwk.",
        "kwLLk",
        "kLLvk",
        ".kkk.",
    ])
    # The counter top, then its steel body with a hob and a drawer.
    c.bevel(0, 18, 40, 4, "m", "h", "g")
    c.bevel(1, 22, 38, 28, "g", "m", "s")
    c.rect(4, 25, 14, 3, "d")
    c.put(7, 26, "r")
    c.put(13, 26, "o")
    c.bevel(4, 30, 32, 8, "m", "h", "g")
    c.hline(16, 33, 8, "s")
    c.bevel(4, 39, 32, 8, "m", "h", "g")
    c.hline(16, 42, 8, "s")
    c.hline(1, 49, 38, "k")
    return c


def equipment_bench():
    c = Canvas(46, 40)
    # Shelves of flasks on the wall.
    c.hline(2, 9, 20, "E")
    for i, key in enumerate("uLPy"):
        x = 3 + i * 5
        c.pattern(x, 4, [".k.", "k" + key + "k", "kkk"])
    # A monitor with a rising graph, and a microscope.
    c.bevel(26, 2, 18, 13, "d", "s", "k")
    c.rect(28, 4, 14, 9, "n")
    for i, y in enumerate((11, 10, 10, 8, 9, 7, 6, 6, 5)):
        c.put(29 + i, y, "L")
    c.vline(34, 15, 3, "k")
    c.pattern(6, 14, [
        "..kk..",
        ".kmsk.",
        ".ksk..",
        "kkskk.",
        "ksssk.",
    ])
    # The bench.
    c.bevel(0, 19, 46, 4, "e", "o", "E")
    c.bevel(2, 23, 42, 17, "W", "w", "e")
    c.rect(5, 26, 16, 11, "e")
    c.rect(25, 26, 16, 11, "e")
    c.put(19, 31, "Y")
    c.put(27, 31, "Y")
    return c


def spring_tank():
    c = Canvas(46, 40)
    # A glass tank of test water, bubbles rising, on a steel stand.
    c.frame(4, 3, 38, 26, "k")
    c.rect(5, 4, 36, 24, "S")
    c.rect(5, 10, 36, 18, "l")
    c.hline(5, 10, 36, "h")
    c.rect(5, 22, 36, 6, "b")
    for x, y in ((10, 19), (11, 15), (9, 12), (22, 21), (23, 17), (30, 20), (31, 13), (35, 16)):
        c.put(x, y, "h")
    c.vline(6, 4, 6, "h")
    # A thermometer clipped to the glass.
    c.vline(38, 5, 14, "w")
    c.vline(38, 12, 7, "r")
    c.put(38, 19, "r")
    plinth(c, 29, 46)
    return c


# ---------------------------------------------------------------- the assistants
HEAD_M = [
    "...k.kk.k.......",
    "...kkddkdk......",
    "..kdddddddk.....",
    "..kdSukSukdk....",
    "..kdkkkkkkdk....",
    "..kdccccckck....",
    "..kdcccckcck....",
    "..kkcccccqk.....",
    "...kkcccccqk....",
    "....kkcccqk.....",
    ".....kcqqk......",
]
BLINK_M = "..kdccccqqck...."
TORSO_M = {
    "side": [
        "....kwuwmk......",
        "...kwwuuuwWk....",
        "...kwwuuuwwk....",
        "...kwwwuwwcWk...",
        "...kwwwwwwcWk...",
        "...kwwwwwwcWk...",
        "...kwwwwwkcck...",
        "...kwwwwwWk.....",
        "...kwwwwwWk.....",
        "...kwwwwwWk.....",
    ],
    "offer": [
        "....kwuwmk......",
        "...kwwuuuwWk....",
        "...kwwuuuwwkkk..",
        "...kwwwuwwwwccck",
        "...kwwwwwwkkkk..",
        "...kwwwwwWk.....",
        "...kwwwwwWk.....",
        "...kwwwwwWk.....",
        "...kwwwwwWk.....",
        "...kwwwwwWk.....",
    ],
}

HEAD_G = [
    "....kkkkkk......",
    "...keeeeeEk.....",
    "..keeeeeeeeEk...",
    ".keeeeeeeeEEk...",
    ".keEkcccccEk....",
    ".keEksksksk.....",
    ".keEkckcckck....",
    ".keEkcccccck....",
    "..kEkccccqk.....",
    "..kk.kcccqk.....",
    ".....kcqqk......",
]
BLINK_G = ".keEkskkskk....."
TORSO_G = {
    "side": [
        "....kwPwmk......",
        "...kwwPPPwWk....",
        "...kwwPiPwwk....",
        "...kwwwPwwcWk...",
        "...kwwwwwwcWk...",
        "...kwwwwwwcWk...",
        "...kwwwwwkcck...",
        "...kwwwwwWk.....",
        "...kwwwwwWk.....",
        "...kwwwwwWk.....",
    ],
    "offer": [
        "....kwPwmk......",
        "...kwwPPPwWk....",
        "...kwwPiPwwkkk..",
        "...kwwwPwwwwccck",
        "...kwwwwwwkkkk..",
        "...kwwwwwWk.....",
        "...kwwwwwWk.....",
        "...kwwwwwWk.....",
        "...kwwwwwWk.....",
        "...kwwwwwWk.....",
    ],
}


def lab_picture():
    """The hall: a wall with windows and a clock over a skirting, a tiled floor, the stations standing on it."""
    from keeper_art import BLINK_LABO, HEAD_LABO, TORSO_LABO
    c = Canvas(208, 128)
    c.rect(0, 0, 208, 92, "m")
    c.rect(0, 0, 208, 6, "g")
    c.hline(0, 6, 208, "s")
    # Windows with the sky, light falling from the top left.
    for x in (12, 64, 152):
        c.bevel(x, 14, 44, 30, "S", "h", "l")
        c.vline(x + 22, 15, 28, "w")
        c.hline(x + 1, 29, 42, "w")
        for i in range(6):
            c.put(x + 4 + i, 17 + i, "h")
    # The clock and a poster of a molecule.
    c.pattern(118, 14, [
        ".kkkkk.",
        "kwwwwwk",
        "kwwkwwk",
        "kwwkkwk",
        "kwwwwwk",
        ".kkkkk.",
    ])
    c.bevel(112, 26, 20, 24, "w", "h", "W")
    for x, y, key in ((118, 32, "r"), (125, 36, "u"), (119, 42, "G"), (124, 44, "y")):
        c.rect(x, y, 3, 3, key)
    c.hline(120, 34, 5, "s")
    c.vline(121, 35, 8, "s")
    # The skirting and the tiled floor.
    c.rect(0, 88, 208, 4, "s")
    c.rect(0, 92, 208, 36, "W")
    for y in range(92, 128, 6):
        c.hline(0, y, 208, "g")
    for x in range(0, 208, 12):
        c.vline(x + (6 if (x // 12) % 2 else 0), 92, 36, "m")
    # The four stations on the floor line, a plasma between the stand's posts.
    floor = 100
    for draw, x in ((equipment_bench, 4), (boxing_tool_stand, 58), (food_counter, 104), (spring_tank, 156)):
        part = draw()
        c.blit(part, 0, 0, part.w, part.h, x, floor - part.h)
    for x, y in ((73, 70), (76, 66), (79, 71), (82, 67), (77, 74), (80, 62)):
        c.put(x, y, "u")
        c.put(x + 1, y, "S")
    # The professor at the stand, the assistants at the kitchen and the tank.
    prof = sheet(HEAD_LABO, BLINK_LABO, TORSO_LABO, LEGS_LABO, blink_row=6)
    c.blit(prof, 0, 0, 40, 40, 84, floor + 10 - 40)
    man = assistant(HEAD_M, BLINK_M, TORSO_M, "n", 5)
    c.blit(man, 7 * 40, 0, 40, 40, 128, floor + 14 - 40, flip=True)
    girl = assistant(HEAD_G, BLINK_G, TORSO_G, "E", 5)
    c.blit(girl, 0, 0, 40, 40, 20, floor + 18 - 40)
    c.frame(0, 0, 208, 128, "k")
    return c


def assistant(head, blink, torso, trousers, blink_row):
    return sheet(head, blink, torso, {name: recolour(rows, {"s": trousers}) for name, rows in LEGS_LABO.items()},
                 blink_row=blink_row)


PICTURES = [
    (BUILROOM, "labo_boxing_tool.pix", boxing_tool_stand,
     "the laboratory's test stand for a gym tool: two sensor posts on a steel plinth; the tool stands between them"),
    (BUILROOM, "labo_food.pix", food_counter,
     "the laboratory's test kitchen for a dish: a steel counter with a hob, a drawer and a glowing flask"),
    (BUILROOM, "labo_equip.pix", equipment_bench,
     "the laboratory's instrument bench: shelves of flasks, a microscope and a monitor with a rising graph"),
    (BUILROOM, "labo_spring.pix", spring_tank,
     "the laboratory's tank of bubbling test water for a bath's research, on a steel stand"),
    (EVENT, "event_labo.pix", lab_picture,
     "the laboratory's picture: its hall with the four research stations, the professor and his two assistants at work"),
    (BUILDING, "guests_labo_m.pix", lambda: assistant(HEAD_M, BLINK_M, TORSO_M, "n", 5),
     "the laboratory's male assistant: stand, blink, walk (three), half bow, full bow, receiving"),
    (BUILDING, "guests_labo_g.pix", lambda: assistant(HEAD_G, BLINK_G, TORSO_G, "E", 5),
     "the laboratory's female assistant: stand, blink, walk (three), half bow, full bow, receiving"),
]


def main():
    previews = sys.argv[1] if len(sys.argv) > 1 else None
    for folder, name, draw, comment in PICTURES:
        c = draw()
        c.write(os.path.join(folder, name), comment)
        if previews:
            os.makedirs(previews, exist_ok=True)
            c.preview(os.path.join(previews, name.replace(".pix", ".png")), 4)


if __name__ == "__main__":
    main()
