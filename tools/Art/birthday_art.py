"""Draws the event pack's birthday pictures: the party room behind the birthday notice (220 x 82: a
wall under bunting, balloons in the corners, presents at the left, the cake on its table at the right
and a board floor; the middle is kept clear for the three figures and the caption) and the cake on
its own (32 x 32). Light comes from the top left.
Run: python3 tools/Art/birthday_art.py [preview-folder]; it rewrites the .pix files.
"""
import os
import sys

from pixart import Canvas, ROOT

EVENT = os.path.join(ROOT, "assets", "packs", "event_game", "img")

W, H = 220, 82
FLOOR_Y = 62


def ellipse(c, cx, cy, rx, ry, fill, light, dark):
    """A filled oval, outlined, lit on its upper left and shaded on its lower right."""
    for y in range(cy - ry - 1, cy + ry + 2):
        for x in range(cx - rx - 1, cx + rx + 2):
            dx, dy = (x - cx) / (rx + 0.5), (y - cy) / (ry + 0.5)
            d = dx * dx + dy * dy
            if d <= 1.0:
                key = fill
                if dx + dy < -0.75 and d > 0.15:
                    key = light
                elif dx + dy > 0.85:
                    key = dark
                c.put(x, y, key)
    # Outline: every empty pixel next to the oval.
    inside = {(x, y) for y in range(c.h) for x in range(c.w) if c.get(x, y) in (fill, light, dark)
              and abs(x - cx) <= rx + 1 and abs(y - cy) <= ry + 1}
    for (x, y) in list(inside):
        for nx, ny in ((x + 1, y), (x - 1, y), (x, y + 1), (x, y - 1)):
            if (nx, ny) not in inside:
                c.put(nx, ny, "k")


def balloon(c, cx, cy, fill, light, dark, string_to):
    for y in range(cy + 8, string_to):
        c.put(cx + (1 if (y // 3) % 2 else 0), y, "m")
    ellipse(c, cx, cy, 4, 6, fill, light, dark)
    c.put(cx, cy + 7, "k")
    c.put(cx - 2, cy - 3, "h")


def wall(c):
    c.rect(0, 0, W, FLOOR_Y, "n")
    # Wallpaper stripes, one pixel of darker indigo each 10 columns.
    for x in range(5, W, 10):
        c.vline(x, 0, FLOOR_Y, "d")
    # Skirting board.
    c.hline(0, FLOOR_Y - 3, W, "E")
    c.hline(0, FLOOR_Y - 2, W, "e")
    c.hline(0, FLOOR_Y - 1, W, "E")


def floor(c):
    c.rect(0, FLOOR_Y, W, H - FLOOR_Y, "e")
    c.hline(0, FLOOR_Y, W, "o")
    for i, y in enumerate(range(FLOOR_Y + 5, H, 5)):
        c.hline(0, y, W, "E")
        c.hline(0, y + 1, W, "O")
        for x in range((i * 17) % 34, W, 34):
            c.vline(x, y - 4, 4, "E")


def bunting(c):
    colours = [("r", "P"), ("y", "w"), ("G", "L"), ("u", "S"), ("p", "P"), ("o", "y")]
    sag = lambda x: 2 + int(4 * (1 - ((x % 55) / 27.5 - 1) ** 2))
    for x in range(W):
        c.put(x, sag(x), "W")
    for i, x in enumerate(range(3, W - 6, 11)):
        fill, light = colours[i % len(colours)]
        top = sag(x + 3) + 1
        for j in range(6):
            half = 3 - j // 2
            for xx in range(x + 3 - half, x + 4 + half):
                c.put(xx, top + j, fill)
            c.put(x + 3 - half, top + j, light)
        c.put(x + 3, top + 6, "k")


def presents(c):
    # A big box in red with a yellow ribbon, a small blue one on its right.
    c.bevel(4, FLOOR_Y - 14, 16, 14, "r", "P", "R")
    c.vline(11, FLOOR_Y - 13, 12, "y")
    c.vline(12, FLOOR_Y - 13, 12, "Y")
    c.hline(5, FLOOR_Y - 8, 14, "y")
    c.pattern(8, FLOOR_Y - 18, ["kk..kk", "kyykyk", ".kyyk.", "..kk.."])
    c.bevel(19, FLOOR_Y - 9, 11, 9, "b", "l", "n")
    c.vline(24, FLOOR_Y - 8, 7, "w")
    c.hline(20, FLOOR_Y - 5, 9, "w")
    c.pattern(22, FLOOR_Y - 12, ["k.k.k", "kwkwk", ".kkk."])


def cake(c, x, y):
    """A two-tier cake 24 wide, 20 high, with three candles, its top-left at (x, y)."""
    # Candles and their flames.
    for i, cx in enumerate((x + 7, x + 11, x + 15)):
        c.put(cx, y, "y")
        c.put(cx, y + 1, "o")
        c.vline(cx, y + 2, 3, ("P", "l", "L")[i])
        c.put(cx, y + 2, "h")
    # Upper tier.
    c.bevel(x + 4, y + 5, 16, 7, "w", "h", "W")
    c.hline(x + 5, y + 6, 14, "P")
    for xx in range(x + 6, x + 19, 3):
        c.put(xx, y + 7, "P")
    # Lower tier.
    c.bevel(x, y + 11, 24, 9, "w", "h", "W")
    c.hline(x + 1, y + 12, 22, "P")
    for xx in range(x + 2, x + 23, 3):
        c.put(xx, y + 13, "P")
    for xx in range(x + 3, x + 22, 5):
        c.put(xx, y + 16, "r")


def table(c, x, y, w):
    c.bevel(x, y, w, 4, "W", "w", "g")
    c.rect(x + 2, y + 4, 2, FLOOR_Y - y - 4, "E")
    c.rect(x + w - 4, y + 4, 2, FLOOR_Y - y - 4, "E")
    # The cloth hanging over the edge.
    c.hline(x + 1, y + 4, w - 2, "m")


def background():
    c = Canvas(W, H)
    wall(c)
    floor(c)
    bunting(c)
    balloon(c, 8, 20, "r", "P", "R", 46)
    balloon(c, 19, 26, "y", "w", "Y", 46)
    # Tied to the table behind the cake.
    balloon(c, 197, 13, "u", "S", "U", 44)
    balloon(c, 209, 16, "G", "L", "v", 44)
    presents(c)
    table(c, 186, 44, 30)
    cake(c, 189, 25)
    # A thin dark frame keeps the picture apart from the notice's border.
    c.frame(0, 0, W, H, "k")
    return c


def part():
    c = Canvas(32, 32)
    # A plate under the cake.
    c.hline(2, 29, 28, "k")
    c.hline(3, 28, 26, "m")
    c.hline(3, 30, 26, "g")
    cake(c, 4, 8)
    return c


def main():
    previews = sys.argv[1] if len(sys.argv) > 1 else None
    pics = {
        "birthday_bg00": (background(), "the party room behind the birthday notice: bunting, balloons, presents and the cake"),
        "birthday_part00": (part(), "a birthday cake with three candles on its plate"),
    }
    for name, (canvas, comment) in pics.items():
        canvas.write(os.path.join(EVENT, name + ".pix"), comment)
        if previews:
            os.makedirs(previews, exist_ok=True)
            canvas.preview(os.path.join(previews, name + ".png"), 4)


if __name__ == "__main__":
    main()
