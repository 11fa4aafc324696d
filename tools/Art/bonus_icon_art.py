"""Draws the sheet of bonus icons of the com pack (icon_bonus00.pix): fourteen 32 x 32 cells in a row,
one for each kind of bonus a win or a milestone can bring, in the order the bonus table's frame numbers
give them: money (the coin the sheet had, kept), smile points, a training course, a weight class, a
shop, the gym, a gym tool, a bath facility, a dining facility, PR, a special move, the fitness club, an
item and a sidewalk facility.
Light comes from the top left. Run: python3 tools/Art/bonus_icon_art.py [preview-folder].
"""
import os
import sys

from pixart import Canvas, ROOT

PATH = os.path.join(ROOT, "assets", "packs", "com", "img", "icon_bonus00.pix")
CELL = 32
KINDS = 14


def read_coin():
    with open(PATH, encoding="utf-8") as f:
        rows = [line.rstrip("\n") for line in f if not line.startswith("#")]
    c = Canvas(CELL, CELL)
    for y in range(CELL):
        for x in range(CELL):
            c.put(x, y, rows[y][x])
    return c


def disc(c, cx, cy, r, fill, light, dark, outline="k"):
    for y in range(cy - r - 1, cy + r + 2):
        for x in range(cx - r - 1, cx + r + 2):
            d = (x - cx) ** 2 + (y - cy) ** 2
            if d <= (r + 0.5) ** 2:
                key = fill
                if d > (r - 0.5) ** 2:
                    key = outline
                elif d > (r - 2.5) ** 2 and (x - cx) + (y - cy) < -r * 0.5:
                    key = light
                elif d > (r - 2.5) ** 2 and (x - cx) + (y - cy) > r * 0.5:
                    key = dark
                c.put(x, y, key)


def smile(c):
    disc(c, 16, 16, 12, "y", "h", "Y")
    c.rect(11, 11, 2, 4, "k")
    c.rect(19, 11, 2, 4, "k")
    for x in range(10, 23):
        y = 19 + (1 if 12 <= x <= 20 else 0) + (1 if 14 <= x <= 18 else 0)
        c.put(x, y, "k")
    c.rect(8, 17, 2, 2, "P")
    c.rect(22, 17, 2, 2, "P")


def stopwatch(c):
    c.bevel(13, 2, 6, 4, "m", "h", "g")
    c.rect(24, 6, 3, 3, "g")
    disc(c, 16, 18, 11, "w", "h", "W")
    for a in range(12):
        import math
        x = 16 + round(8.5 * math.sin(a * math.pi / 6))
        y = 18 - round(8.5 * math.cos(a * math.pi / 6))
        c.put(x, y, "s")
    c.vline(16, 11, 8, "k")
    for i in range(5):
        c.put(16 + i, 18 + i // 2, "r")
    c.rect(15, 17, 3, 3, "k")


def weight_class(c):
    # A platform scale: the dial on its column over the plate.
    disc(c, 16, 10, 8, "w", "h", "W")
    c.vline(16, 4, 6, "r")
    for x in (10, 22):
        c.put(x, 10, "s")
    c.put(16, 4, "s")
    c.bevel(14, 18, 4, 6, "g", "m", "s")
    c.bevel(4, 23, 24, 6, "m", "h", "g")
    c.hline(6, 25, 20, "w")


def shop(c):
    c.bevel(4, 12, 24, 17, "w", "h", "W")
    for i in range(6):
        key = "r" if i % 2 == 0 else "w"
        c.rect(3 + i * 4, 6, 4, 6, key)
        c.rect(3 + i * 4, 12, 4, 2, key)
    c.frame(3, 6, 26, 8, "k")
    c.bevel(7, 17, 8, 12, "e", "o", "E")
    c.put(13, 23, "y")
    c.bevel(17, 17, 8, 7, "S", "h", "l")


def gym(c):
    c.bevel(3, 10, 26, 19, "W", "w", "q")
    for y in range(4, 11):
        c.hline(16 - (y - 3) * 2, y, (y - 3) * 4 + 1, "R")
    for y in range(4, 11):
        c.put(16 - (y - 3) * 2, y, "k")
        c.put(16 + (y - 3) * 2, y, "k")
    c.hline(1, 10, 30, "k")
    c.bevel(12, 19, 8, 10, "n", "b", "d")
    # The gym's sign: a red glove.
    c.bevel(6, 13, 6, 5, "r", "P", "R")
    c.bevel(20, 13, 6, 5, "S", "h", "l")


def sandbag(c):
    c.vline(16, 1, 4, "s")
    c.hline(12, 4, 9, "s")
    c.bevel(9, 5, 14, 24, "r", "P", "R")
    c.hline(9, 10, 14, "k")
    c.hline(9, 24, 14, "k")
    c.rect(11, 13, 10, 8, "w")
    c.frame(11, 13, 10, 8, "k")
    c.rect(13, 15, 6, 4, "R")


def bath(c):
    for x, ph in ((10, 0), (16, 1), (22, 0)):
        for y in range(2, 12):
            c.put(x + ((y + ph) // 2) % 2, y, "m")
    c.bevel(3, 14, 26, 13, "u", "S", "U")
    c.rect(5, 14, 22, 3, "l")
    c.hline(5, 15, 22, "S")
    c.rect(5, 27, 3, 3, "k")
    c.rect(24, 27, 3, 3, "k")


def dining(c):
    # A bowl of rice with chopsticks laid across.
    for y in range(6, 14):
        for x in range(7, 26):
            if (x - 16) ** 2 / 81 + (y - 14) ** 2 / 36 <= 1:
                c.put(x, y, "h" if x < 14 and y < 11 else "w")
    for y in range(13, 27):
        half = 13 - max(0, y - 18)
        c.hline(16 - half, y, half * 2 + 1, "R" if y > 22 else "r")
        c.put(16 - half, y, "k")
        c.put(16 + half, y, "k")
    c.hline(3, 13, 27, "k")
    c.bevel(11, 26, 11, 4, "R", "r", "k")
    for i in range(22):
        c.put(4 + i, 6 - i // 5, "E")
        c.put(4 + i, 8 - i // 5, "e")


def megaphone(c):
    for x in range(6, 24):
        half = 2 + (x - 6) * 8 // 18
        c.vline(x, 15 - half, half * 2 + 1, "w" if x < 20 else "W")
        c.put(x, 15 - half, "k")
        c.put(x, 15 + half, "k")
    c.vline(24, 4, 23, "k")
    c.vline(23, 6, 19, "m")
    c.bevel(2, 12, 5, 7, "r", "P", "R")
    c.bevel(9, 19, 4, 9, "s", "g", "d")
    for x, y in ((27, 8), (28, 15), (27, 22)):
        c.hline(x, y, 3, "y")


def special_move(c):
    # A fist in a burst: the sign of a special move.
    import math
    for a in range(16):
        r = 14 if a % 2 == 0 else 9
        for t in range(r):
            x = 16 + round(t * math.cos(a * math.pi / 8))
            y = 16 + round(t * math.sin(a * math.pi / 8))
            c.put(x, y, "y" if t < r - 2 else "o")
    c.bevel(9, 10, 14, 12, "r", "P", "R")
    for x in (12, 15, 18):
        c.vline(x, 11, 5, "k")
    c.hline(10, 16, 12, "R")
    c.bevel(11, 21, 10, 5, "w", "h", "W")


def dumbbell(c):
    c.bevel(9, 14, 14, 4, "m", "h", "g")
    for x in (3, 23):
        c.bevel(x, 8, 6, 16, "b", "l", "n")
    for x in (1, 29):
        c.bevel(x, 12, 2, 8, "s", "g", "d", outline=None)
        c.frame(x, 12, 2, 8, "k")


def present(c):
    c.bevel(5, 13, 22, 16, "P", "i", "r")
    c.bevel(3, 9, 26, 6, "P", "i", "r")
    c.rect(14, 9, 4, 20, "y")
    c.vline(14, 9, 20, "k")
    c.vline(17, 9, 20, "Y")
    for y in range(3, 9):
        c.put(14 - (8 - y), y, "y")
        c.put(17 + (8 - y), y, "y")
    c.rect(8, 4, 5, 4, "y")
    c.rect(19, 4, 5, 4, "y")
    c.frame(8, 4, 5, 4, "k")
    c.frame(19, 4, 5, 4, "k")


def street_lamp(c):
    c.bevel(15, 8, 3, 20, "s", "g", "d")
    c.bevel(10, 3, 13, 6, "d", "n", "k")
    c.rect(12, 8, 9, 2, "y")
    for y in range(10, 14):
        for x in range(11 - (y - 10), 22 + (y - 10)):
            if (x + y) % 2 == 0:
                c.put(x, y, "a")
    c.bevel(11, 27, 11, 3, "s", "g", "d")
    # A bench beside it.
    c.bevel(2, 20, 11, 3, "e", "o", "E")
    c.rect(3, 23, 2, 5, "E")
    c.rect(10, 23, 2, 5, "E")


DRAW = [None, smile, stopwatch, weight_class, shop, gym, sandbag, bath, dining, megaphone, special_move,
        dumbbell, present, street_lamp]


def sheet():
    coin = read_coin()
    c = Canvas(CELL * KINDS, CELL)
    c.blit(coin, 0, 0, CELL, CELL, 0, 0)
    for i, draw in enumerate(DRAW):
        if draw:
            cell = Canvas(CELL, CELL)
            draw(cell)
            c.blit(cell, 0, 0, CELL, CELL, i * CELL, 0)
    return c


def main():
    c = sheet()
    c.write(PATH, "the bonus icons, fourteen 32 x 32 cells: money, smile, training course, weight class, shop, gym, gym tool, "
                  "bath, dining, PR, special move, fitness, item, sidewalk")
    if len(sys.argv) > 1:
        os.makedirs(sys.argv[1], exist_ok=True)
        c.preview(os.path.join(sys.argv[1], "icon_bonus00.png"), 4)


if __name__ == "__main__":
    main()
