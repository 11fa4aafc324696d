"""Draws the building pack's doors: the room and locker doors (three 16 x 32 cells: shut, half open,
open), the street doors' sliding leaf (12 x 32 at the top left of its picture) and the sale sign of an
empty lot. Run: python3 tools/Art/door_art.py [preview-folder]; it rewrites the .pix files.
"""
import os
import sys

from pixart import Canvas, ROOT
from floor_sheets import NIGHT

BUILDING = os.path.join(ROOT, "assets", "packs", "building", "img")


def door(panel, light, dark, sign=None):
    c = Canvas(48, 32)
    for cell in range(3):
        x0 = cell * 16
        # The doorway behind the door.
        c.rect(x0, 0, 16, 32, "d")
        c.frame(x0, 0, 16, 32, "k")
        c.hline(x0 + 1, 1, 14, "n")
        width = (14, 8, 3)[cell]
        c.rect(x0 + 1, 1, width, 30, panel)
        c.vline(x0 + 1, 1, 30, light)
        c.hline(x0 + 1, 1, width, light)
        c.vline(x0 + width, 1, 30, dark)
        if cell == 0:
            c.rect(x0 + 4, 4, 7, 6, "l")
            c.frame(x0 + 3, 3, 9, 8, "k")
            c.put(x0 + 4, 4, "h")
            c.rect(x0 + 11, 17, 2, 2, "y")
            c.put(x0 + 12, 18, "Y")
            if sign:
                c.pattern(x0 + 5, 12, sign)
        elif cell == 1:
            c.put(x0 + width - 2, 17, "y")
        c.hline(x0 + 1, 30, 14, "k")
    return c


MAN = [".kk..", "kbbk.", ".kk..", "kbbk.", ".kk.."]
WOMAN = [".kk..", "krrk.", ".kk..", "krrrk", ".k.k."]


def leaf(frame, glass, glint):
    c = Canvas(96, 32)
    c.rect(0, 0, 12, 32, frame)
    c.frame(0, 0, 12, 32, "k")
    c.rect(2, 2, 8, 26, glass)
    c.vline(2, 2, 26, glint)
    for i in range(5):
        c.put(4 + i % 4, 20 - i * 3, "h")
    c.hline(1, 29, 10, "s")
    return c


def lattice_leaf():
    c = Canvas(96, 32)
    c.rect(0, 0, 12, 32, "e")
    c.frame(0, 0, 12, 32, "k")
    c.rect(2, 2, 8, 26, "W")
    for y in range(2, 28, 4):
        c.hline(2, y, 8, "e")
    c.vline(6, 2, 26, "e")
    return c


def sale_sign(night):
    # 100 high, standing on the ground line: the board over the lot, and in front of the hedge the price
    # plate, where the lot's price is written (its digits end 20 pixels left of the lot's right edge,
    # their top 30 pixels above the ground; the plate holds the widest price of any lot).
    c = Canvas(240, 100)
    post, board, edge = "E", "w", "e"
    for x in (34, 130):
        c.rect(x, 30, 4, 34, post)
        c.frame(x, 30, 4, 34, "k")
    c.bevel(20, 4, 130, 34, board, "h", "W")
    c.rect(24, 8, 122, 4, "r")
    c.rect(24, 30, 122, 4, "r")
    # A little house and a coin: the lot is for sale.
    c.pattern(69, 13, [
        "....kk....",
        "...krrk...",
        "..krrrrk..",
        ".krrrrrrk.",
        "kkkkkkkkkk",
        ".kwwwwwwk.",
        ".kwkkwwwk.",
        ".kwkkwkwk.",
        ".kkkkkkkk.",
    ])
    c.pattern(85, 15, [
        "..kkk..",
        ".kyyyk.",
        "kyhyyYk",
        "kyykyYk",
        "kyyyYYk",
        ".kYYYk.",
        "..kkk..",
    ])
    # A rope round the lot on stakes.
    for x in range(0, 240, 40):
        c.rect(x + 2, 50, 3, 14, "e")
        c.frame(x + 2, 50, 3, 14, "k")
    for x in range(0, 240):
        c.put(x, 52 + (abs((x % 40) - 20) // 10), "y")
    # The price plate on two short stakes.
    for x in (160, 214):
        c.rect(x, 83, 3, 17, "e")
        c.frame(x, 83, 3, 17, "k")
    c.bevel(152, 66, 75, 18, "r", "P", "R")
    if night:
        c.remap(NIGHT)
    return c


def main():
    previews = sys.argv[1] if len(sys.argv) > 1 else None
    pics = {
        "buildinggym_door": (door("g", "m", "s"), "the gym's stair door: shut, half open, open"),
        "buildinggym_door_m": (door("b", "l", "n", MAN), "the gym's men's locker-room door"),
        "buildinggym_door_g": (door("P", "i", "p", WOMAN), "the gym's women's locker-room door"),
        "buildingbath_door_m": (door("b", "l", "n", MAN), "the bathhouse's men's door"),
        "buildingbath_door_g": (door("r", "P", "R", WOMAN), "the bathhouse's women's door"),
        "buildingdining_door": (door("e", "o", "E"), "the dining hall's stair door"),
        "buildinglabo_door": (door("m", "h", "g"), "the laboratory's stair door"),
        "buildingsports_door": (door("G", "L", "v"), "the sports shop's stair door"),
        "buildinggym_entrancedoor": (leaf("g", "l", "S"), "the gym's sliding street door: one glass leaf"),
        "buildinglabo_entrancedoor": (leaf("m", "u", "S"), "the laboratory's sliding street door: one glass leaf"),
        "buildingdining_entrancedoor": (leaf("e", "l", "S"), "the dining hall's sliding street door: one leaf"),
        "buildingbath_entrancedoor": (lattice_leaf(), "the bathhouse's sliding street door: one lattice leaf"),
        "landforsale": (sale_sign(False), "the sale sign of an empty lot and the rope round it, by day"),
        "landforsale_night": (sale_sign(True), "the sale sign of an empty lot at night"),
    }
    for name, (canvas, comment) in pics.items():
        canvas.write(os.path.join(BUILDING, name + ".pix"), comment)
        if previews:
            os.makedirs(previews, exist_ok=True)
            canvas.preview(os.path.join(previews, name + ".png"), 4)


if __name__ == "__main__":
    main()
