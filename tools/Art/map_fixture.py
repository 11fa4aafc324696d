#!/usr/bin/env python3
"""Draws the placeholder pictures of the map engine's test folder (tests/Pugilora.Tests/framework/map/fixture).

The folder's view is isometric with chips of 64 x 32 (a cell step of (32, 16) and (-32, 16)). Each
picture is a flat shape of the footprint its model gives, labelled with its name and model id:
- grass.pix, model 0: one cell's diamond, 64 x 32, drawn at the cell's top-left corner;
- house.pix, model 1: a block over a footprint of 2 x 3 cells with walls 40 high, 160 x 120, drawn
  32 left of and 88 above its anchor cell's corner (the anchor is the footprint's last cell);
- shed.pix, model 2: a block over one cell with walls 24 high, 64 x 56, drawn 24 above the cell's corner.
Light comes from the top left: roofs lightest, the left walls lit, the right walls in shade.

Run it from the repository's root after changing a shape and check in the grids it writes.
"""
import os

from pixart import Canvas, ROOT

OUT = os.path.join(ROOT, "tests", "Pugilora.Tests", "framework", "map", "fixture")

# 3 x 5 capitals and digits, enough for the labels.
FONT = {
    "A": ["###", "#.#", "###", "#.#", "#.#"],
    "D": ["##.", "#.#", "#.#", "#.#", "##."],
    "E": ["###", "#..", "##.", "#..", "###"],
    "G": ["###", "#..", "#.#", "#.#", "###"],
    "H": ["#.#", "#.#", "###", "#.#", "#.#"],
    "O": ["###", "#.#", "#.#", "#.#", "###"],
    "R": ["##.", "#.#", "##.", "#.#", "#.#"],
    "S": ["###", "#..", "###", "..#", "###"],
    "U": ["#.#", "#.#", "#.#", "#.#", "###"],
    "0": ["###", "#.#", "#.#", "#.#", "###"],
    "1": [".#.", "##.", ".#.", ".#.", "###"],
    "2": ["###", "..#", "###", "#..", "###"],
    " ": ["...", "...", "...", "...", "..."],
}


def label(c, text, cx, y, key):
    """Writes the text centred on column cx, letters 3 wide with a gap of 1."""
    x = cx - (len(text) * 4 - 1) // 2
    for ch in text:
        for row, bits in enumerate(FONT[ch]):
            for col, bit in enumerate(bits):
                if bit == "#":
                    c.put(x + col, y + row, key)
        x += 4


def inside(poly, x, y):
    """Whether the pixel centre (x + 0.5, y + 0.5) lies in the convex polygon given clockwise."""
    px, py = x + 0.5, y + 0.5
    for i in range(len(poly)):
        ax, ay = poly[i]
        bx, by = poly[(i + 1) % len(poly)]
        if (bx - ax) * (py - ay) - (by - ay) * (px - ax) < 0:
            return False
    return True


def fill(c, poly, key):
    for y in range(c.h):
        for x in range(c.w):
            if inside(poly, x, y):
                c.put(x, y, key)


def outline(c, polys, key="k"):
    """Rings every shape: a filled pixel beside an empty one or beside another face becomes the outline."""
    faces = [[[inside(p, x, y) for x in range(c.w)] for y in range(c.h)] for p in polys]
    for y in range(c.h):
        for x in range(c.w):
            for f in faces:
                if not f[y][x]:
                    continue
                for dx, dy in ((1, 0), (-1, 0), (0, 1), (0, -1)):
                    nx, ny = x + dx, y + dy
                    if not (0 <= nx < c.w and 0 <= ny < c.h) or not f[ny][nx]:
                        c.put(x, y, key)


def block(w, h, top, right, bottom, left, wall, roof, lit, shade, name):
    """A footprint diamond raised by `wall`: its top face, its left and right walls, a label on each wall."""
    c = Canvas(w, h)
    up = [top, right, bottom, left]
    lw = [left, bottom, (bottom[0], bottom[1] + wall), (left[0], left[1] + wall)]
    rw = [bottom, right, (right[0], right[1] + wall), (bottom[0], bottom[1] + wall)]
    fill(c, up, roof)
    fill(c, lw, lit)
    fill(c, rw, shade)
    outline(c, [up, lw, rw])
    label(c, name, (top[0] + bottom[0]) // 2, (top[1] + bottom[1]) // 2 - 2, "k")
    return c


def grass():
    c = Canvas(64, 32)
    diamond = [(32, 0), (64, 16), (32, 32), (0, 16)]
    fill(c, diamond, "G")
    # The upper edges catch the light, the lower ones fall in shade.
    for y in range(c.h):
        for x in range(c.w):
            if c.get(x, y) == "G" and (c.get(x, y - 1) == "." or c.get(x - 1, y) == "." and y < 16):
                c.put(x, y, "L")
            elif c.get(x, y) == "G" and (c.get(x, y + 1) == "." or c.get(x + 1, y) == "." and y >= 16):
                c.put(x, y, "E")
    label(c, "GRASS 0", 32, 14, "k")
    return c


def main():
    grass().write(os.path.join(OUT, "grass.pix"), "placeholder: grass, model 0, one cell (64 x 32)")
    block(160, 120, (96, 0), (160, 32), (64, 80), (0, 48), 40, "r", "W", "g", "HOUSE 1").write(
        os.path.join(OUT, "house.pix"), "placeholder: house, model 1, 2 x 3 cells, walls 40 high (160 x 120)")
    block(64, 56, (32, 0), (64, 16), (32, 32), (0, 16), 24, "o", "W", "g", "SHED 2").write(
        os.path.join(OUT, "shed.pix"), "placeholder: shed, model 2, one cell, walls 24 high (64 x 56)")


if __name__ == "__main__":
    main()
