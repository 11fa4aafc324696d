"""Pictures of a boxer's career: the gym on the evening a boxer leaves the ring (the retirement notice),
the consultation's speech bubble and its tails, and the gym's corner behind the consultation's result.

Run: python3 tools/Art/career_art.py [PREVIEW_FOLDER]
"""
import os
import sys

sys.path.insert(0, os.path.dirname(__file__))
from pixart import Canvas, ROOT

EVENT = os.path.join(ROOT, "assets", "packs", "event_game", "img")
GAME = os.path.join(ROOT, "assets", "packs", "game", "img")

W, H = 200, 106
FLOOR_Y = 76


def gym_sad():
    """The gym after hours: the evening sky and rain in the window, one lamp still lit, the gloves hung
    up on a nail, a towel over the ropes and the bench empty. The room is in dusk tones; only the lamp's
    pool on the floor keeps a warm light."""
    c = Canvas(W, H)
    # The wall in the evening's slate, a wooden wainscot below it.
    c.rect(0, 0, W, FLOOR_Y, "s")
    order = ((0, 8, 2, 10), (12, 4, 14, 6), (3, 11, 1, 9), (15, 7, 13, 5))
    for y in range(0, FLOOR_Y - 16):
        for x in range(W):
            # Darker towards the right, away from the window's last light.
            if order[y % 4][x % 4] * 12 < x - 80:
                c.put(x, y, "n")
    c.hline(0, 0, W, "k")
    c.hline(0, 1, W, "E")
    c.rect(0, FLOOR_Y - 16, W, 16, "E")
    c.hline(0, FLOOR_Y - 16, W, "k")
    c.hline(0, FLOOR_Y - 15, W, "e")
    for x in range(6, W, 14):
        c.vline(x, FLOOR_Y - 14, 13, "k")
    c.hline(0, FLOOR_Y - 1, W, "k")

    # The window: the evening sky with rain running down it.
    wx, wy, ww, wh = 8, 22, 34, 30
    c.rect(wx, wy, ww, wh, "k")
    c.rect(wx + 1, wy + 1, ww - 2, wh - 2, "m")
    c.rect(wx + 3, wy + 3, ww - 6, wh - 6, "d")
    c.rect(wx + 3, wy + wh - 12, ww - 6, 9, "n")
    c.rect(wx + 3, wy + wh - 6, ww - 6, 3, "p")
    c.vline(wx + ww // 2, wy + 1, wh - 2, "m")
    c.hline(wx + 1, wy + wh // 2, ww - 2, "m")
    for i, (x, y) in enumerate(((5, 4), (10, 9), (14, 3), (21, 6), (26, 11), (8, 17), (24, 19), (12, 22))):
        c.vline(wx + x, wy + y, 3 + i % 2, "l")
    c.hline(wx - 2, wy + wh, ww + 4, "k")
    c.hline(wx - 2, wy + wh + 1, ww + 4, "E")

    # The heavy bag, still.
    bx = 50
    c.vline(bx + 4, 2, 12, "k")
    c.rect(bx, 14, 10, 3, "k")
    c.bevel(bx, 16, 10, 30, "R", "r", "k")
    c.hline(bx + 1, 22, 8, "k")
    c.hline(bx + 1, 38, 8, "k")
    c.rect(bx + 1, 46, 8, 2, "k")

    # The lamp over the middle of the room and the pool of light it throws.
    lx = 100
    c.vline(lx, 0, 10, "k")
    c.rect(lx - 5, 10, 11, 3, "s")
    c.hline(lx - 6, 13, 13, "k")
    c.rect(lx - 2, 13, 5, 2, "y")
    for y in range(FLOOR_Y, H):
        half = 16 + (y - FLOOR_Y) // 2
        c.hline(lx - half, y, 2 * half, "q")

    # The gloves hung up on a nail, laces down.
    gx, gy = 120, 42
    c.put(gx + 5, gy - 3, "k")
    c.vline(gx + 5, gy - 2, 4, "W")
    c.bevel(gx, gy + 2, 6, 8, "r", "o", "R")
    c.bevel(gx + 6, gy + 3, 6, 8, "r", "o", "R")
    c.rect(gx + 1, gy + 10, 4, 2, "w")
    c.rect(gx + 7, gy + 11, 4, 2, "w")

    # The right wall: the clock near the hour, the poster in shadow, the ring's corner with a towel on it.
    c.bevel(150, 24, 14, 14, "m", "w", "g")
    c.put(156, 27, "k")
    c.put(156, 28, "k")
    c.put(156, 29, "k")
    c.put(155, 30, "k")
    c.put(154, 31, "k")
    c.bevel(170, 22, 24, 32, "Y", "y", "O")
    c.rect(173, 25, 18, 4, "R")
    c.rect(175, 31, 6, 12, "n")
    c.rect(182, 31, 6, 12, "R")
    c.hline(173, 46, 18, "k")
    post = 195
    c.bevel(post, 36, 5, FLOOR_Y - 36 - 4, "g", "m", "s")
    for y in (42, 52, 62):
        c.hline(136, y, post - 136, "R")
        c.hline(136, y + 1, post - 136, "k")
    # The towel hanging over the top rope.
    c.rect(160, 41, 9, 12, "w")
    c.vline(168, 41, 12, "W")
    c.hline(160, 53, 9, "W")
    c.rect(136, FLOOR_Y - 10, W - 136, 12, "n")
    c.hline(136, FLOOR_Y - 10, W - 136, "b")
    c.hline(136, FLOOR_Y + 1, W - 136, "d")
    c.hline(136, FLOOR_Y + 2, W - 136, "k")

    # The empty bench by the wall.
    c.rect(16, FLOOR_Y - 6, 36, 3, "e")
    c.hline(16, FLOOR_Y - 6, 36, "o")
    c.vline(19, FLOOR_Y - 3, 6, "E")
    c.vline(48, FLOOR_Y - 3, 6, "E")

    # The floor boards in the dusk, warm only in the lamp's pool.
    for y in range(FLOOR_Y, H):
        for x in range(W):
            if c.get(x, y) != "q":
                c.put(x, y, "E")
            else:
                c.put(x, y, "e")
    c.hline(0, FLOOR_Y, W, "k")
    for j, y in enumerate(range(FLOOR_Y + 5, H, 6)):
        c.hline(0, y, W, "k")
        for x in range((j * 23) % 40, W, 40):
            c.vline(x, y - 5, 5, "k")
    return c


def balloon():
    """The consultation's speech bubble: white with a black outline, rounded corners of three pixels and a
    paper shade along the bottom and right edges, away from the light."""
    w, h = 192, 64
    c = Canvas(w, h)
    c.rect(3, 0, w - 6, h, "k")
    c.rect(0, 3, w, h - 6, "k")
    c.rect(1, 1, w - 2, h - 2, "k")
    c.rect(2, 1, w - 4, h - 2, "h")
    c.rect(1, 2, w - 2, h - 4, "h")
    for x in range(3, w - 3):
        c.put(x, 0, "k")
        c.put(x, h - 1, "k")
    for y in range(3, h - 3):
        c.put(0, y, "k")
        c.put(w - 1, y, "k")
    # The shade inside the bottom and right edges.
    c.hline(3, h - 3, w - 6, "W")
    c.hline(2, h - 2, w - 4, "W")
    c.vline(w - 3, 3, h - 6, "W")
    c.vline(w - 2, 2, h - 4, "W")
    # The corners' outline steps.
    for (x, y) in ((1, 1), (w - 2, 1), (1, h - 2), (w - 2, h - 2)):
        c.put(x, y, "k")
    return c


def balloon_tails():
    """Four tails of six by six for the bubble: down and to the right, down and to the left, up and to the
    right, up and to the left; white inside a black outline, so that they join the bubble's edge."""
    c = Canvas(24, 6)
    down_right = ["khhhhk", ".khhhk", "..khhk", "...khk", "....kk", ".....k"]
    for f, rows in enumerate((down_right, [r[::-1] for r in down_right], down_right[::-1], [r[::-1] for r in down_right[::-1]])):
        c.pattern(f * 6, 0, rows)
    return c


def small_cut():
    """The corner of the gym behind a boxer on the consultation's result: the wall with the window's light
    falling across it, the ring's ropes and post, and the canvas under his feet."""
    w, h = 152, 164
    c = Canvas(w, h)
    floor = 118
    c.rect(0, 0, w, floor, "W")
    order = ((0, 8, 2, 10), (12, 4, 14, 6), (3, 11, 1, 9), (15, 7, 13, 5))
    for y in range(floor):
        for x in range(w):
            # The window's light: a band falling from the top left, fading at its edge.
            d = x - (y // 2) - 20
            if 0 <= d < 50 or (50 <= d < 66 and order[y % 4][x % 4] * 16 // 16 >= d - 50):
                c.put(x, y, "w")
    c.hline(0, 0, w, "E")
    c.hline(0, 1, w, "e")
    # The post at the right and three ropes across.
    c.bevel(w - 12, 20, 8, floor - 16, "m", "h", "g")
    for y in (46, 70, 94):
        c.hline(0, y, w - 12, "r")
        c.hline(0, y + 1, w - 12, "R")
    # The canvas, lit at the middle.
    c.rect(0, floor, w, h - floor, "b")
    c.hline(0, floor, w, "l")
    for y in range(floor + 4, h):
        half = 30 + (y - floor)
        c.hline(w // 2 - half, y, 2 * half, "l")
    c.hline(0, floor + 1, w, "n")
    return c


def main():
    previews = sys.argv[1] if len(sys.argv) > 1 else None
    pics = {
        os.path.join(EVENT, "gym_bg_sad.pix"): (gym_sad(), "the gym on the evening a boxer retires: rain on the window, gloves hung up, one lamp lit"),
        os.path.join(EVENT, "smallcut03.pix"): (small_cut(), "the gym's corner behind a boxer: the window's light on the wall, the ropes, the canvas"),
        os.path.join(GAME, "versatility_fukidasi.pix"): (balloon(), "the consultation's speech bubble, white with rounded corners"),
        os.path.join(GAME, "versatility_fukidasi_parts.pix"): (balloon_tails(), "the bubble's four tails: down right, down left, up right, up left"),
    }
    for path, (canvas, comment) in pics.items():
        canvas.write(path, comment)
        if previews:
            os.makedirs(previews, exist_ok=True)
            canvas.preview(os.path.join(previews, os.path.basename(path)[:-4] + ".png"), 4)


if __name__ == "__main__":
    main()
