"""Draws the pictures of the screens after a bout. The record icon of the result panel (two cells of 32 x 32,
the second lit: a gold cup on a stand, shown at 80 %), and the boxer's waiting room at the venue
(200 x 106), where a beaten opponent visits after the bout:
the open door he came in by at the left, a row of lockers and a bench along the back wall, a towel and a
water bottle left on the bench, a mirror and the bout's poster, all under a ceiling lamp. The visitor stands
at the left by the door, the boxer and his trainer at the right in front of the lockers; their feet meet the
floor near row 96, so the floor starts at row 74 and the bench stays low. Light comes from the top left.
Run: python3 tools/Art/post_match_art.py [preview-folder]; it rewrites the .pix files.
"""
import os
import sys

from pixart import Canvas, ROOT

EVENT = os.path.join(ROOT, "assets", "packs", "event_game", "img")
GAME = os.path.join(ROOT, "assets", "packs", "game", "img")

W, H = 200, 106
FLOOR_Y = 74


def waiting_room():
    c = Canvas(W, H)
    # The wall: painted blocks in a running bond, lighter toward the lamp in the middle.
    c.rect(0, 0, W, FLOOR_Y, "m")
    for y in range(0, FLOOR_Y, 8):
        c.hline(0, y, W, "g")
        shift = 0 if (y // 8) % 2 == 0 else 8
        for x in range(shift, W, 16):
            c.vline(x, y + 1, 7, "g")
    order = ((0, 8, 2, 10), (12, 4, 14, 6), (3, 11, 1, 9), (15, 7, 13, 5))
    for y in range(0, FLOOR_Y):
        for x in range(W):
            d = abs(x - 100)
            if c.get(x, y) == "m" and (d < 34 or order[y % 4][x % 4] * 4 > d - 34) and y < 60:
                c.put(x, y, "w")
    # The skirting along the floor.
    c.rect(0, FLOOR_Y - 4, W, 4, "s")
    c.hline(0, FLOOR_Y - 4, W, "g")

    # The ceiling lamp and its glow.
    c.rect(90, 0, 20, 3, "s")
    c.rect(93, 3, 14, 3, "y")
    c.hline(93, 3, 14, "h")
    for y in range(6, 18):
        half = 6 + (y - 6) * 2
        for x in range(100 - half, 100 + half):
            if order[y % 4][x % 4] < 18 - y:
                c.put(x, y, "a")

    # The open door at the left, the dark corridor beyond it.
    dx, dy, dw, dh = 6, 16, 30, FLOOR_Y - 16
    c.rect(dx - 2, dy - 2, dw + 4, dh + 2, "E")
    c.rect(dx, dy, dw, dh, "d")
    c.rect(dx + 2, dy + 2, dw - 4, dh - 2, "n")
    c.hline(dx, dy, dw, "k")
    # The door leaf swung into the room, seen edge on, with its handle.
    c.rect(dx + dw, dy, 6, dh, "e")
    c.vline(dx + dw, dy, dh, "O")
    c.vline(dx + dw + 5, dy, dh, "E")
    c.rect(dx + dw + 2, dy + 24, 2, 3, "y")
    # The corridor's light falls through the doorway onto the floor.
    for y in range(FLOOR_Y, H):
        lean = (y - FLOOR_Y) // 3
        c.hline(dx + 4 + lean, y, dw - 6, "W")

    # A mirror with a light bulb frame, and the bout's poster beside it.
    mx, my = 48, 14
    c.rect(mx, my, 30, 22, "Y")
    c.rect(mx + 2, my + 2, 26, 18, "S")
    c.rect(mx + 2, my + 2, 26, 4, "l")
    for i in range(5):
        c.put(mx + 5 + i, my + 12 - i, "h")
    for x in range(mx + 1, mx + 30, 6):
        c.put(x, my, "y")
        c.put(x, my + 21, "y")
    c.bevel(84, 14, 18, 26, "w", "h", "W")
    c.rect(86, 17, 14, 4, "r")
    c.rect(87, 23, 5, 9, "b")
    c.rect(93, 23, 5, 9, "r")
    c.rect(88, 24, 3, 2, "c")
    c.rect(94, 24, 3, 2, "c")
    c.hline(86, 35, 14, "k")

    # The lockers along the back wall at the right.
    lx = 112
    for i in range(6):
        x = lx + i * 14
        c.bevel(x, 10, 14, FLOOR_Y - 14, "b", "l", "n")
        for v in range(16, 26, 3):
            c.hline(x + 3, v, 8, "n")
        c.rect(x + 10, 36, 2, 5, "m")
        c.hline(x + 1, 44, 12, "n")
    c.hline(lx, 10, 84, "k")
    c.vline(lx, 10, FLOOR_Y - 14, "k")
    # A robe hung on the last open locker's door.
    c.rect(182, 14, 8, 18, "r")
    c.vline(182, 14, 18, "o")
    c.vline(189, 15, 17, "R")
    c.rect(184, 12, 4, 3, "k")

    # The bench: a long board on short legs in front of the back wall.
    bx, by, bw = 44, 60, 120
    c.rect(bx, by, bw, 4, "e")
    c.hline(bx, by, bw, "O")
    c.hline(bx, by + 3, bw, "E")
    for x in (bx + 4, bx + bw - 8):
        c.rect(x, by + 4, 3, FLOOR_Y - by - 4, "E")
    # A towel and a water bottle left on the bench.
    c.rect(60, 56, 14, 4, "h")
    c.hline(60, 59, 14, "W")
    c.rect(70, 53, 4, 4, "h")
    c.rect(140, 51, 4, 9, "u")
    c.vline(140, 51, 9, "S")
    c.rect(140, 49, 4, 2, "k")
    # A pair of gloves hung by their laces from the bench's end.
    c.rect(150, 62, 5, 6, "r")
    c.rect(156, 63, 5, 6, "r")
    c.put(150, 62, "o")
    c.put(156, 63, "o")

    # The floor: grey tiles, darker at the back.
    for y in range(FLOOR_Y, H):
        for x in range(W):
            if c.get(x, y) != "W":
                c.put(x, y, "g")
    c.hline(0, FLOOR_Y, W, "s")
    for y in range(FLOOR_Y + 6, H, 8):
        c.hline(0, y, W, "s")
    for j, y in enumerate(range(FLOOR_Y, H, 8)):
        for x in range((j % 2) * 12, W, 24):
            c.vline(x, y + 1, 7, "s")
    return c


def _cup(c, ox, lit):
    """A gold cup on a two-step stand, lit from the top left; the lit cell shines brighter."""
    gold, light, dark = ("y", "h", "Y") if lit else ("Y", "y", "O")
    # The bowl, wide at the rim and narrowing to the stem.
    for j, (x0, w) in enumerate(((6, 20), (6, 20), (7, 18), (7, 18), (8, 16), (9, 14), (10, 12), (11, 10), (12, 8), (13, 6))):
        c.hline(ox + x0, 4 + j, w, gold)
        c.put(ox + x0, 4 + j, "k")
        c.put(ox + x0 + w - 1, 4 + j, "k")
        c.put(ox + x0 + 2, 4 + j, light)
        c.put(ox + x0 + w - 3, 4 + j, dark)
    c.hline(ox + 6, 3, 20, "k")
    c.hline(ox + 8, 4, 16, light)
    # The handles on both sides.
    for side, hx in ((-1, 3), (1, 26)):
        c.vline(ox + hx, 6, 4, "k")
        c.vline(ox + hx + (1 if side < 0 else -1) * 0, 5, 1, "k")
        c.put(ox + hx + (1 if side < 0 else -1), 5, "k")
        c.put(ox + hx + (1 if side < 0 else -1), 10, "k")
        c.vline(ox + hx + (1 if side < 0 else -1), 6, 4, gold)
    # The stem and the stand.
    c.rect(ox + 14, 14, 4, 5, gold)
    c.vline(ox + 13, 14, 5, "k")
    c.vline(ox + 18, 14, 5, "k")
    c.put(ox + 15, 14, light)
    c.bevel(ox + 10, 19, 12, 4, gold, light, dark)
    c.bevel(ox + 7, 23, 18, 6, "e", "O", "E")
    # A star on the bowl: a win.
    for x, y in ((15, 6), (16, 6), (14, 7), (15, 7), (16, 7), (17, 7), (15, 8), (16, 8), (14, 9), (17, 9)):
        c.put(ox + x, y, "h" if lit else "w")
    if lit:
        for x, y in ((4, 1), (27, 2), (2, 14), (29, 16)):
            c.put(ox + x, y, "h")


def record_icon():
    c = Canvas(64, 32)
    _cup(c, 0, False)
    _cup(c, 32, True)
    return c


def main():
    previews = sys.argv[1] if len(sys.argv) > 1 else None
    pics = {
        os.path.join(EVENT, "common_bg.pix"): (waiting_room(), "the boxer's waiting room at the venue: open door, mirror, poster, lockers, bench, lamp"),
        os.path.join(GAME, "record_icon.pix"): (record_icon(), "the record icon: a gold cup on a stand, plain and lit"),
    }
    for path, (canvas, comment) in pics.items():
        canvas.write(path, comment)
        if previews:
            os.makedirs(previews, exist_ok=True)
            canvas.preview(os.path.join(previews, os.path.basename(path)[:-4] + ".png"), 8)


if __name__ == "__main__":
    main()
