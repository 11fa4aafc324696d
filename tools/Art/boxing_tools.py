#!/usr/bin/env python3
"""Draws the boxing tool pack's hanging tools as palette grids (.pix) and their swing sequences (.anim).

Each tool is a sheet of four 40 x 40 cells, one per frame of its reaction: frame 0 hangs at rest, and
when a trainee on its left lands a blow the tool swings away to the right and back over frames 1 to 3.
The three sandbags hang on a chain from the ceiling line at the top of the cell (small red, middle
blue, large black), the single punch ball under its board bounces on its swivel. Light comes from the
top left.

Run it from the repository's root after changing a shape; the grids and sequences it writes are the
sources the content build reads, so they are committed with it.
"""
import os

CELL = 40
FRAMES = 4
ROOT = os.path.join(os.path.dirname(__file__), '..', '..', 'assets', 'packs', 'boxing_tool')

# How far the tool's lower end swings to the right in each frame of its reaction.
SWING = [0, 3, 2, 1]


def grid(w, h):
    return [['.'] * w for _ in range(h)]


def put(g, x, y, c):
    if 0 <= y < len(g) and 0 <= x < len(g[0]):
        g[y][x] = c


def chain(g, ox, x, top, bottom):
    for y in range(top, bottom):
        put(g, ox + x, y, 'g' if y % 2 == 0 else 's')


def sandbag(g, ox, swing, top, height, width, light, main, dark):
    """A bag hanging from a chain at the cell's middle; its lower end leans by `swing` pixels."""
    cx = CELL // 2
    chain(g, ox, cx, 0, top)
    put(g, ox + cx - 1, 0, 'k')
    put(g, ox + cx + 1, 0, 'k')
    for row in range(height):
        y = top + row
        lean = swing * row // max(1, height - 1)
        half = width // 2
        # Rounded top and bottom corners.
        inset = 1 if row in (0, height - 1) else 0
        left = cx - half + lean + inset
        right = cx + half + lean - inset
        for x in range(left, right):
            c = main
            if x == left or x == right - 1 or row == 0 or row == height - 1:
                c = 'k'
            elif x <= left + 2 and row < height - 2:
                c = light
            elif x >= right - 3:
                c = dark
            put(g, ox + x, y, c)
        # The leather bands near the top and the bottom.
        if row in (3, height - 4):
            for x in range(left + 1, right - 1):
                put(g, ox + x, y, 'k' if x == left + 1 or x == right - 2 else 'w')
    # The shine on the upper left.
    put(g, ox + cx - width // 2 + 2, top + 5, 'h')
    put(g, ox + cx - width // 2 + 2, top + 6, 'h')


def punchball(g, ox, frame):
    """A board under the ceiling with a swivel and a pear-shaped ball that bounces under it."""
    cx = CELL // 2
    for x in range(cx - 12, cx + 12):
        put(g, ox + x, 2, 'k')
        put(g, ox + x, 3, 'e')
        put(g, ox + x, 4, 'E')
    for x in range(cx - 12, cx + 12, 6):
        put(g, ox + x, 0, 'k')
        put(g, ox + x, 1, 'k')
    chain(g, ox, cx, 5, 7)
    # Rest, flung up to the right, falling back, settling.
    dx, dy = [(0, 0), (4, -2), (2, -1), (1, 0)][frame]
    bx, by = cx + dx, 8 + dy
    shape = [4, 6, 7, 7, 7, 6, 6, 5, 4, 2]
    for row, half in enumerate(shape):
        y = by + row
        for x in range(bx - half // 2 - half % 2, bx + half // 2 + 1):
            left = bx - half // 2 - half % 2
            right = bx + half // 2
            c = 'r'
            if x in (left, right) or row in (0, len(shape) - 1):
                c = 'k'
            elif x <= left + 1 and row < 6:
                c = 'o'
            elif x >= right - 1:
                c = 'R'
            put(g, ox + x, y, c)
    put(g, ox + bx - 1, by + 2, 'h')


def sheet(draw):
    g = grid(CELL * FRAMES, CELL)
    for f in range(FRAMES):
        draw(g, f * CELL, f)
    return g


def write_pix(name, g, title):
    with open(os.path.join(ROOT, 'img', name + '.pix'), 'w') as f:
        f.write('# ' + title + '\n')
        for row in g:
            f.write(''.join(row) + '\n')


def write_anim(name, picture, title):
    with open(os.path.join(ROOT, 'seb', name + '.anim'), 'w') as f:
        f.write('# ' + title + '\n')
        f.write('frames %d\nlayer\n' % FRAMES)
        for k in range(FRAMES):
            f.write('key %d %s.png x=0 y=0 u=%d v=0 w=%d h=%d\n' % (k, picture, k * CELL, CELL, CELL))


if __name__ == '__main__':
    os.makedirs(os.path.join(ROOT, 'img'), exist_ok=True)
    os.makedirs(os.path.join(ROOT, 'seb'), exist_ok=True)
    bags = [
        ('sandbag_00', 8, 22, 12, 'o', 'r', 'R', 'the small red sandbag'),
        ('sandbag_01', 6, 26, 14, 'l', 'b', 'n', 'the middle blue sandbag'),
        ('sandbag_02', 4, 30, 16, 'g', 's', 'd', 'the large black sandbag'),
    ]
    for name, top, height, width, light, main, dark, title in bags:
        write_pix(name, sheet(lambda g, ox, f: sandbag(g, ox, SWING[f], top, height, width, light, main, dark)),
                  title + ', four frames: at rest, then swinging away to the right and back')
        write_anim(name, name, title + ' at rest, then its swing after a blow')
    write_pix('punchball_00', sheet(punchball), 'the single punch ball under its board, four frames: at rest, then bouncing')
    write_anim('punchball_00', 'punchball_00', 'the single punch ball at rest, then its bounce after a blow')
