"""Draws the builroom pack's dining kitchens and sports-room machines.

A dining kitchen is 92 x 40: two 46 x 40 layers the room draws at one place, the left one behind the
cook (the kitchen's wall of its cuisine: Chinese, Japanese or Western) and the right one over the cook
(the serving counter, transparent above it, whose top the dish is set on at about 24 pixels down).
A sports machine is 46 x 40 standing on the room's floor (its bottom row). Light comes from the top left.

Run: python3 tools/Art/dining_sports_art.py [preview-folder]; it rewrites the .pix files.
"""
import os
import sys

from pixart import Canvas, ROOT

BUILROOM = os.path.join(ROOT, "assets", "packs", "builroom", "img")
W, H = 46, 40
TOP = 24   # the counter's top row


def counter(c, ox, top, light, fill, dark, panel=None):
    c.bevel(ox, TOP, W, 4, top, light, dark)
    c.rect(ox + 1, TOP + 4, W - 2, H - TOP - 5, fill)
    c.frame(ox, TOP + 3, W, H - TOP - 3, "k")
    c.hline(ox + 1, TOP + 4, W - 2, light)
    c.hline(ox + 1, H - 2, W - 2, dark)
    if panel:
        panel(c, ox)


def chinese():
    c = Canvas(W * 2, H)
    # A red wall with a gold-rimmed round window and a lantern; the kitchen's pots on a shelf.
    c.rect(0, 0, W, H, "r")
    c.rect(0, 0, W, 3, "R")
    c.hline(0, 3, W, "Y")
    for y in range(0, H, 6):
        c.hline(0, y + 5, W, "R" if y % 12 == 0 else "r")
    cx, cy, r = 13, 13, 8
    for y in range(cy - r - 1, cy + r + 2):
        for x in range(cx - r - 1, cx + r + 2):
            d = (x - cx) ** 2 + (y - cy) ** 2
            if d <= (r + 1) ** 2:
                c.put(x, y, "k" if d > r * r else ("S" if (x + y) % 5 else "l"))
            if r * r - 3 <= d <= r * r:
                c.put(x, y, "y")
    c.vline(cx, cy - r, 2 * r + 1, "Y")
    c.hline(cx - r, cy, 2 * r + 1, "Y")
    # The lantern.
    c.vline(36, 3, 3, "k")
    c.bevel(32, 6, 9, 10, "o", "y", "O")
    c.hline(32, 8, 9, "Y")
    c.hline(32, 13, 9, "Y")
    c.vline(36, 16, 3, "y")
    # A shelf with a wok and a steamer.
    c.bevel(24, 20, 22, 2, "E", "e", "k")
    c.bevel(27, 16, 8, 4, "s", "g", "d")
    c.bevel(37, 15, 7, 5, "W", "w", "e")
    c.hline(37, 17, 7, "e")
    # The front: a red lacquered counter with a gold rim and a lucky knot.
    counter(c, W, "R", "r", "r", "R", lambda c, ox: (c.rect(ox + 4, TOP + 8, W - 8, 6, "R"), c.frame(ox + 4, TOP + 8, W - 8, 6, "Y")))
    c.hline(W + 1, TOP, W - 2, "y")
    return c


def japanese():
    c = Canvas(W * 2, H)
    # A plastered wall between wooden posts, a noren curtain over the kitchen's door, a menu board.
    c.rect(0, 0, W, H, "W")
    for x in (0, 30, 45):
        c.rect(x, 0, 2 if x < 45 else 1, H, "e")
        c.vline(x, 0, H, "E")
    c.rect(0, 0, W, 3, "e")
    c.hline(0, 3, W, "E")
    c.rect(4, 4, 24, H - 4, "E")
    c.rect(5, 5, 22, H - 6, "k")
    c.rect(3, 4, 26, 10, "n")
    for x in (11, 20):
        c.vline(x, 6, 8, "W")
    c.hline(3, 4, 26, "b")
    c.rect(14, 7, 4, 4, "w")
    # The menu: strips of paper on the wall.
    for i in range(3):
        c.bevel(33 + i * 4, 6, 3, 12, "w", "h", "W", outline="E")
        c.vline(34 + i * 4, 8, 1 + i * 2, "k")
        c.vline(34 + i * 4, 12, 2, "k")
    # The front: a counter of pale wood with its grain.
    def grain(c, ox):
        for y in range(TOP + 6, H - 2, 3):
            for x in range(ox + 2 + (y % 5), ox + W - 2, 9):
                c.hline(x, y, 4, "e")
    counter(c, W, "W", "w", "q", "e", grain)
    c.hline(W + 1, TOP + 1, W - 2, "h")
    return c


def western():
    c = Canvas(W * 2, H)
    # Striped wallpaper above a wainscot, a window with curtains, a framed picture.
    c.rect(0, 0, W, H, "i")
    for x in range(0, W, 5):
        c.vline(x, 0, 26, "P")
    c.rect(0, 26, W, H - 26, "e")
    c.hline(0, 26, W, "E")
    c.hline(0, 27, W, "o")
    for x in range(2, W, 9):
        c.frame(x, 29, 7, 9, "E")
    c.bevel(4, 5, 18, 16, "S", "h", "l")
    c.vline(13, 6, 14, "w")
    c.hline(5, 13, 16, "w")
    for x0 in (2, 19):
        c.rect(x0, 3, 5, 20, "r")
        c.vline(x0 + 4, 3, 20, "R")
        c.frame(x0, 3, 5, 20, "k")
    c.hline(1, 3, 24, "Y")
    c.bevel(29, 6, 13, 11, "Y", "y", "O")
    c.rect(31, 8, 9, 7, "L")
    c.rect(31, 12, 9, 3, "G")
    c.put(37, 9, "y")
    # The front: a counter under a white cloth with a red check band.
    def cloth(c, ox):
        for x in range(ox + 1, ox + W - 1):
            if (x // 3) % 2 == 0:
                c.vline(x, TOP + 5, 3, "r")
        c.hline(ox + 1, TOP + 8, W - 2, "W")
    counter(c, W, "w", "h", "w", "W", cloth)
    return c


def floor_mat(c):
    c.bevel(2, H - 5, W - 4, 5, "n", "b", "d")


def arm_machine():
    """An arm-curl bench: a padded rest on its post, the curl bar racked in its hooks, plates on a tree."""
    c = Canvas(W, H)
    floor_mat(c)
    c.bevel(14, 18, 5, 18, "s", "g", "d")
    c.bevel(8, 30, 18, 4, "s", "g", "d")
    # The slanted arm pad and the seat.
    for i in range(8):
        c.hline(18 + i, 12 + i, 12, "k")
        c.hline(19 + i, 12 + i, 10, "r" if i > 1 else "P")
    c.bevel(6, 22, 12, 4, "r", "P", "R")
    # The bar with its plates, racked.
    c.vline(30, 6, 8, "g")
    c.hline(16, 9, 26, "m")
    c.hline(16, 10, 26, "k")
    for x in (17, 38):
        c.bevel(x, 5, 4, 10, "d", "n", "k")
    # A weight tree with plates.
    c.bevel(40, 20, 3, 16, "s", "g", "d")
    for y, w in ((22, 5), (27, 7), (32, 9)):
        c.bevel(42 - w // 2 - 1, y, w, 4, "d", "n", "k")
    return c


def leg_machine():
    """A leg extension: a padded seat with its back, the shin roller on its arm, the weight stack behind."""
    c = Canvas(W, H)
    floor_mat(c)
    # The weight stack in its frame.
    c.bevel(30, 4, 14, 32, "s", "g", "d")
    for y in range(16, 34, 3):
        c.bevel(32, y, 10, 3, "d", "n", "k")
    c.vline(37, 5, 12, "m")
    c.bevel(33, 4, 8, 3, "m", "h", "g")
    # The cable over its pulley.
    c.hline(24, 6, 8, "g")
    c.vline(24, 6, 14, "g")
    # The seat and its back.
    c.bevel(6, 22, 20, 5, "b", "l", "n")
    c.bevel(4, 8, 5, 17, "b", "l", "n")
    c.bevel(10, 27, 4, 9, "s", "g", "d")
    c.bevel(20, 27, 4, 9, "s", "g", "d")
    # The arm down from the seat's front and the shin roller.
    c.bevel(24, 22, 3, 10, "g", "m", "s")
    c.bevel(21, 31, 9, 4, "r", "P", "R")
    return c


def mouth_station():
    """The mouthpiece bench: a kettle and a bowl of hot water to mould a guard, guards on a rack, a mirror."""
    c = Canvas(W, H)
    # The bench.
    c.bevel(2, 22, 42, 4, "W", "w", "e")
    c.rect(3, 26, 40, 13, "e")
    c.frame(2, 25, 42, 15, "k")
    c.hline(3, 26, 40, "o")
    c.vline(22, 26, 13, "E")
    for x in (12, 32):
        c.rect(x, 31, 2, 2, "y")
    # A small mirror on its stand.
    c.bevel(32, 4, 11, 14, "S", "h", "l")
    c.rect(36, 18, 3, 4, "s")
    # The kettle, steaming, and the bowl of hot water.
    c.bevel(4, 13, 10, 9, "m", "h", "g")
    c.hline(6, 11, 6, "k")
    c.rect(7, 12, 4, 1, "g")
    c.hline(14, 15, 3, "g")
    c.put(17, 14, "g")
    for y, x in ((7, 8), (5, 9), (3, 8)):
        c.put(x, y, "m")
    c.bevel(16, 17, 12, 5, "w", "h", "W")
    c.hline(17, 18, 10, "u")
    # Moulded guards on the rack before the mirror.
    for i, key in enumerate(("b", "r", "L")):
        x = 26 + i * 6
        c.rect(x, 19, 5, 3, key)
        c.hline(x, 19, 5, "k")
        c.put(x + 2, 20, "w")
    return c


def main():
    preview = sys.argv[1] if len(sys.argv) > 1 else None
    pics = [
        ("dining_chinesestyle", chinese(), "the Chinese kitchen, two 46 x 40 layers: a red wall with a round window, a lantern and a shelf of pots behind the cook; a red lacquered counter before"),
        ("dining_japanstyle", japanese(), "the Japanese kitchen, two 46 x 40 layers: a plastered wall, a noren over the kitchen door and the menu strips behind the cook; a counter of pale wood before"),
        ("dining_westernstyle", western(), "the Western kitchen, two 46 x 40 layers: striped wallpaper, a curtained window and a picture behind the cook; a counter under a checked cloth before"),
        ("sports_arm", arm_machine(), "the arm-curl bench: the slanted pad and seat, the curl bar in its hooks, a tree of plates"),
        ("sports_leg", leg_machine(), "the leg extension: the padded seat and back, the shin roller on its arm, the weight stack"),
        ("sports_mouth", mouth_station(), "the mouthpiece bench: a kettle and a bowl of hot water for moulding, guards on the rack, a mirror"),
    ]
    for name, c, comment in pics:
        c.write(os.path.join(BUILROOM, name + ".pix"), comment)
        if preview:
            os.makedirs(preview, exist_ok=True)
            c.preview(os.path.join(preview, name + ".png"), 4)


if __name__ == "__main__":
    main()
