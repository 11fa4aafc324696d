#!/usr/bin/env python3
"""Draws the car pack's vehicles as palette grids (.pix) under assets/packs/car/img.

The vehicles share one sequence (CAR_ANIM): a 128 x 48 frame whose upper 40 rows are the body, drawn
above the vehicle's base line and bobbing by one pixel, and whose lower 8 rows are the wheels, drawn
below it. Every vehicle faces left (the lower lane's way); the upper lane mirrors it about the frame.
A passenger car stands in columns 30 to 85, so that its headlight pool, drawn ahead of it by the car's
table offsets, meets its nose in both lanes; the route bus stands in 15 to 126 with its door opening
at 62 to 77, where the door picture slides. Light comes from the top left.

Run it from the repository's root after changing a shape; the grids it writes are the sources the
content build reads, so they are committed with it.
"""
import os

W, H = 128, 48
OUT = os.path.join(os.path.dirname(__file__), '..', '..', 'assets', 'packs', 'car', 'img')


def grid(w, h):
    return [['.'] * w for _ in range(h)]


def put(g, x, y, c):
    if 0 <= y < len(g) and 0 <= x < len(g[0]):
        g[y][x] = c


def hline(g, x0, x1, y, c):
    for x in range(x0, x1):
        put(g, x, y, c)


def box(g, x0, y0, x1, y1, c):
    for y in range(y0, y1):
        hline(g, x0, x1, y, c)


def outline(g):
    """Outlines every filled pixel that touches the transparent outside."""
    h, w = len(g), len(g[0])
    out = [row[:] for row in g]
    for y in range(h):
        for x in range(w):
            if g[y][x] == '.':
                continue
            for dx, dy in ((1, 0), (-1, 0), (0, 1), (0, -1)):
                nx, ny = x + dx, y + dy
                if not (0 <= nx < w and 0 <= ny < h) or g[ny][nx] == '.':
                    out[y][x] = 'k'
                    break
    return out


def wheel(g, cx, top, body_dark):
    """A wheel of radius 5 whose upper half sits in the body's arch and lower half in the wheel rows."""
    for y in range(top - 5, top + 6):
        for x in range(cx - 5, cx + 6):
            d = (x - cx) ** 2 + (y - top) ** 2
            if d <= 30:
                put(g, x, y, 'k' if d > 20 else ('d' if d > 8 else ('g' if d > 2 else 'm')))
    put(g, cx - 1, top - 1, 'm')
    put(g, cx - 2, top - 3, 's')


def write(name, g, title):
    with open(os.path.join(OUT, name + '.pix'), 'w') as f:
        f.write('# ' + title + '\n')
        for row in g:
            f.write(''.join(row) + '\n')


def car(main, light, dark, roof_sign=False, low=False, stripe=None):
    """A passenger car facing left in columns 30 to 85: bonnet, cabin with two windows, boot."""
    g = grid(W, H)
    x0, x1 = 30, 86
    base = 40                      # the base line: body above, wheels below
    body_top = base - 10 if not low else base - 8
    cabin_top = base - 19 if not low else base - 15
    # lower body: a long box with rounded ends
    for y in range(body_top, base + 2):
        inset = 2 if y == body_top else (1 if y == body_top + 1 else 0)
        hline(g, x0 + inset, x1 - inset, y, main)
    # cabin: slanted front (left) and back
    for i, y in enumerate(range(cabin_top, body_top)):
        a = x0 + 15 - min(i, 6) - (0 if low else 0)
        b = x1 - 9 + min(i, 4)
        hline(g, a, b, y, main)
    # windows, lit sky blue with a glint
    for i, y in enumerate(range(cabin_top + 2, body_top)):
        a = x0 + 15 - min(i + 2, 6) + 1
        hline(g, a, x0 + 31, y, 'S')
        hline(g, x0 + 33, x1 - 10 + min(i + 2, 4), y, 'S')
        put(g, a + 1, y, 'h' if i < 2 else 'S')
    box(g, x0 + 31, cabin_top + 2, x0 + 33, body_top, main)
    # shading: light along the top, dark along the bottom and the back
    hline(g, x0 + 3, x1 - 3, body_top, light)
    hline(g, x0 + 16, x1 - 10, cabin_top, light)
    hline(g, x0, x1, base, dark)
    hline(g, x0, x1, base + 1, dark)
    for y in range(body_top + 1, base):
        put(g, x1 - 1, y, dark)
    if stripe:
        hline(g, x0 + 1, x1 - 1, body_top + 4, stripe)
    # door line, handle, headlight (front, left) and tail light (back, right)
    for y in range(body_top + 1, base):
        put(g, x0 + 32, y, dark)
    put(g, x0 + 35, body_top + 3, 'g')
    box(g, x0 + 1, body_top + 2, x0 + 4, body_top + 4, 'y')
    box(g, x1 - 3, body_top + 2, x1 - 1, body_top + 4, 'r')
    hline(g, x0, x0 + 6, base - 2, 'm')                  # front bumper
    hline(g, x1 - 5, x1, base - 2, 'm')                  # back bumper
    if roof_sign:
        box(g, x0 + 22, cabin_top - 3, x0 + 30, cabin_top, 'y')
        hline(g, x0 + 23, x0 + 29, cabin_top - 2, 'O')
    g = outline(g)
    # wheel arches and wheels
    for cx in (x0 + 11, x1 - 11):
        wheel(g, cx, base + 1, dark)
    return g


def bus(main, light, dark, band, door=True, windows_lit=False):
    """A bus facing left in columns 15 to 126: front window at the left, a row of side windows, the door."""
    g = grid(W, H)
    x0, x1, top, base = 15, 127, 2, 40
    for y in range(top, base + 2):
        inset = 2 if y == top else (1 if y == top + 1 else 0)
        hline(g, x0 + inset, x1 - inset, y, main)
    hline(g, x0 + 3, x1 - 3, top, light)
    hline(g, x0 + 2, x1 - 2, top + 1, light)
    hline(g, x0, x1, base, dark)
    hline(g, x0, x1, base + 1, dark)
    for y in range(top + 2, base):
        put(g, x1 - 1, y, dark)
    # the colour band under the windows
    box(g, x0, 20, x1, 23, band)
    # windscreen and side windows
    glass = 'a' if windows_lit else 'S'
    box(g, x0 + 1, top + 4, x0 + 9, 19, 'S')
    for y in range(top + 4, top + 7):
        put(g, x0 + 2 + (y - top - 4), y, 'h')
    for wx in range(x0 + 12, x1 - 6, 13):
        if door and 60 <= wx + 9 and wx <= 78:
            continue
        box(g, wx, top + 5, min(wx + 10, x1 - 3), 17, glass)
        put(g, wx + 1, top + 6, 'h')
    # the doorway the door picture slides over: dark inside with a step
    if door:
        box(g, 62, 4, 78, 29, 'd')
        box(g, 62, 26, 78, 29, 'n')
    # lights: headlight at the front, tail light at the back, the route sign over the windscreen
    box(g, x0 + 1, 30, x0 + 4, 33, 'y')
    box(g, x1 - 3, 30, x1 - 1, 34, 'r')
    box(g, x0 + 2, top + 1, x0 + 9, top + 3, 'o')
    hline(g, x0, x0 + 8, base - 2, 'm')
    g = outline(g)
    for cx in (x0 + 14, x1 - 18):
        wheel(g, cx, base + 1, dark)
    return g


def mirror(g):
    return [row[::-1] for row in g]


def pool(w, h, bright_right=True):
    """A pool of headlight on the road, brightest next to the vehicle, fading ahead of it."""
    g = grid(w, h)
    for y in range(h):
        dy = abs(y - (h - 1) / 2) / (h / 2)
        for x in range(w):
            t = x / (w - 1) if bright_right else 1 - x / (w - 1)
            if dy * dy + (1 - t) * (1 - t) * 0.9 > 1:
                continue
            g[y][x] = 'a' if t > 0.55 and dy < 0.7 else 'A'
    return g


def door():
    g = grid(16, 24)
    box(g, 0, 0, 16, 24, 'm')
    box(g, 2, 2, 14, 13, 'S')
    put(g, 3, 3, 'h')
    put(g, 4, 3, 'h')
    box(g, 2, 15, 14, 22, 'g')
    for y in range(24):
        put(g, 15, y, 's')
    hline(g, 0, 16, 0, 'w')
    for y in range(24):
        put(g, 0, y, 'k')
        put(g, 15, y, 'k')
    hline(g, 0, 16, 0, 'k')
    hline(g, 0, 16, 23, 'k')
    box(g, 12, 12, 14, 14, 'k')
    return g


if __name__ == '__main__':
    write('normal0', car('b', 'l', 'n'), 'a blue family car, facing left')
    write('normal1', car('w', 'h', 'W', stripe='G'), 'a white family car with a green stripe, facing left')
    write('taxi', car('y', 'h', 'Y', roof_sign=True, stripe='k'), 'a yellow taxi with its roof sign, facing left')
    write('sports', car('r', 'o', 'R', low=True), 'a low red sports car, facing left')
    write('super', car('G', 'L', 'v'), 'a green car, facing left')
    write('bus', bus('w', 'h', 'W', 'G'), 'the route bus, facing left, with its doorway open under the sliding door')
    write('bus_up', mirror(bus('w', 'h', 'W', 'G', door=False)), 'the route bus of the upper lane, facing right, seen from its door-less side')
    write('limousine', bus('n', 'b', 'd', 'y', door=False), 'the airport coach, facing left')
    write('bus_light', pool(24, 12), 'the route bus\'s headlight pool on the road, next to its nose on the right')
    write('bus_up_light', mirror(bus('w', 'h', 'W', 'G', door=False, windows_lit=True)), 'the upper-lane bus with its windows lit')
    for name in ('normal0', 'normal1', 'taxi', 'sports', 'super'):
        write(name + '_light', pool(64, 12), 'a headlight pool on the road, next to the car\'s nose on the right')
    write('limousine_light', pool(24, 12), 'the coach\'s headlight pool on the road, next to its nose on the right')
    write('bus_door', door(), 'the bus\'s sliding door')
