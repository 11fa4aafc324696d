#!/usr/bin/env python3
"""Draws the boxing tool pack's tools as palette grids (.pix), and the hanging tools' swing sequences (.anim).

Each tool is a sheet of four 40 x 40 cells, one per frame of its reaction: frame 0 at rest, frames 1 to
3 what a trainee's blow or step sets going. The three sandbags hang on a chain from the ceiling line at
the top of the cell (small red, middle blue, large black), the single punch ball under its board bounces
on its swivel, the double-end ball and the water bag swing away from a trainee on their left. The rope,
the two running machines, the bike, the dodging machine and the pool stand on the cell's bottom row,
where the trainee's feet are; the catalogue cuts their sequences from the sheets' cells as strips.
Light comes from the top left.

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


def hline(g, ox, x0, x1, y, c):
    for x in range(x0, x1 + 1):
        put(g, ox + x, y, c)


def vline(g, ox, x, y0, y1, c):
    for y in range(y0, y1 + 1):
        put(g, ox + x, y, c)


def line(g, ox, x0, y0, x1, y1, c):
    """A one-pixel line from (x0, y0) to (x1, y1), both ends included."""
    n = max(abs(x1 - x0), abs(y1 - y0), 1)
    for i in range(n + 1):
        put(g, ox + x0 + round((x1 - x0) * i / n), y0 + round((y1 - y0) * i / n), c)


def arc(g, ox, x0, x1, y_end, y_mid, c):
    """A rope's curve from (x0, y_end) to (x1, y_end) through (middle, y_mid), gaps closed."""
    half = (x1 - x0) / 2.0
    mid = x0 + half
    last = None
    for x in range(x0, x1 + 1):
        t = (x - mid) / half
        y = round(y_mid + (y_end - y_mid) * t * t)
        if last is not None:
            for yy in range(min(last, y) + 1, max(last, y)):
                put(g, ox + (x - 1 if abs(yy - last) < abs(yy - y) else x), yy, c)
        put(g, ox + x, y, c)
        last = y


def blob(g, ox, cx, top, halves, light, main, dark, outline='k'):
    """A round body row by row (`halves` gives each row's half width), outlined, lit from the top left."""
    n = len(halves)
    for row, half in enumerate(halves):
        y = top + row
        left, right = cx - half, cx + half - 1
        for x in range(left, right + 1):
            c = main
            if x in (left, right) or row in (0, n - 1) or (row > 0 and (x < cx - halves[row - 1] or x > cx + halves[row - 1] - 1)) \
                    or (row < n - 1 and (x < cx - halves[row + 1] or x > cx + halves[row + 1] - 1)):
                c = outline
            elif x <= left + 2 and row < n * 2 // 3:
                c = light
            elif x >= right - 2 or row >= n - 2:
                c = dark
            put(g, ox + x, y, c)


def skiprope(g, ox, frame):
    """The skipping rope held at the trainee's hips: resting on the floor, over the head, in front, under the feet."""
    hl, hr, hy = 11, 28, 25
    # The handles: wooden grips with a dark cap.
    for x in (hl, hr):
        vline(g, ox, x, hy - 1, hy + 2, 'e')
        put(g, ox + x, hy - 2, 'k')
        put(g, ox + x, hy + 3, 'k')
    rope = 'r'
    if frame == 0:
        arc(g, ox, hl, hr, hy + 4, 39, rope)
    elif frame == 1:
        # Swung up behind: the rope runs up beside the body and over the head.
        line(g, ox, hl, hy - 3, hl - 3, 10, rope)
        line(g, ox, hr, hy - 3, hr + 3, 10, rope)
        arc(g, ox, hl - 3, hr + 3, 10, 2, rope)
    elif frame == 2:
        # Coming down in front of the chest.
        arc(g, ox, hl, hr, hy - 3, 14, rope)
    else:
        # Low in front of the shins, about to pass under the feet.
        arc(g, ox, hl, hr, hy + 4, 35, rope)


def treadmill(g, ox, frame, large):
    """A running machine: a belt deck on the floor under the runner's feet, its rail and console on the right."""
    x0, x1 = (1, 38) if large else (4, 34)
    frame_key, frame_light, frame_dark = ('b', 'l', 'n') if large else ('g', 'm', 's')
    # The deck: a frame lip, the dark belt with its moving seams, the motor hood at the front.
    hline(g, ox, x0, x1, 36, 'k')
    hline(g, ox, x0 + 1, x1 - 1, 37, frame_light)
    hline(g, ox, x0, x1, 38, frame_key)
    hline(g, ox, x0, x1, 39, 'k')
    put(g, ox + x0, 37, 'k')
    put(g, ox + x1, 37, 'k')
    put(g, ox + x1 - 1, 38, frame_dark)
    # The belt shows over the lip's top between the rollers, its seams running towards the back.
    for x in range(x0 + 2, x1 - 5):
        if (x + frame * 2) % 6 == 0:
            put(g, ox + x, 37, 'd')
    # The front hood over the motor.
    hood = x1 - 6
    for x in range(hood, x1 + 1):
        put(g, ox + x, 35, 'k')
    hline(g, ox, hood + 1, x1 - 1, 36, frame_key)
    put(g, ox + hood, 36, 'k')
    put(g, ox + x1, 36, 'k')
    # The upright from the hood to the console, leaning back towards the runner.
    top = 13 if large else 17
    post = x1 - 3
    line(g, ox, post, 35, post - 2, top + 4, 'k')
    line(g, ox, post + 1, 35, post - 1, top + 4, frame_dark)
    # The handrail at the runner's waist.
    rail = 23
    hline(g, ox, post - 10, post - 1, rail, 'k')
    hline(g, ox, post - 10, post - 1, rail + 1, frame_light)
    put(g, ox + post - 11, rail, 'k')
    put(g, ox + post - 11, rail + 1, 'k')
    if large:
        hline(g, ox, post - 10, post - 1, rail - 5, 'k')
        hline(g, ox, post - 10, post - 1, rail - 4, frame_light)
        put(g, ox + post - 11, rail - 5, 'k')
        put(g, ox + post - 11, rail - 4, 'k')
    # The console: a screen that blinks while the belt runs.
    cw, ch = (10, 7) if large else (7, 5)
    cx = post - cw + 3
    for y in range(top, top + ch):
        for x in range(cx, cx + cw):
            c = frame_key
            if y in (top, top + ch - 1) or x in (cx, cx + cw - 1):
                c = 'k'
            elif y == top + 1 or x == cx + 1:
                c = frame_light
            put(g, ox + x, y, c)
    screen = 'L' if frame % 2 == 0 else 'G'
    hline(g, ox, cx + 2, cx + cw - 3, top + 2, screen)
    if large:
        hline(g, ox, cx + 2, cx + cw - 3, top + 3, 'v')
        hline(g, ox, cx + 2, cx + cw - 3, top + 4, screen)
        put(g, ox + cx + 2 + frame * 2 % (cw - 4), top + 5, 'r')
    else:
        put(g, ox + cx + 2 + frame % 3, top + 3, 'r')


def double_ball(g, ox, frame):
    """A double-end ball on cords from the ceiling and the floor, knocked away to the right and back."""
    cx = CELL // 2 + 1
    dx = [0, 4, -1, 2][frame]
    dy = [0, -1, 0, 0][frame]
    bx, by = cx + dx, 15 + dy
    # Ceiling and floor hooks, then the cords to the ball.
    hline(g, ox, cx - 2, cx + 2, 0, 'k')
    put(g, ox + cx, 1, 's')
    hline(g, ox, cx - 3, cx + 3, 39, 'k')
    hline(g, ox, cx - 2, cx + 2, 38, 's')
    line(g, ox, cx, 2, bx, by - 1, 'k')
    line(g, ox, cx, 37, bx, by + 8, 'k')
    blob(g, ox, bx, by, [2, 3, 4, 4, 4, 4, 3, 2], 'o', 'r', 'R')
    put(g, ox + bx - 2, by + 2, 'h')
    # The seam round its middle.
    hline(g, ox, bx - 2, bx + 1, by + 4, 'w')


def waterbag(g, ox, frame):
    """A water-filled bag on a chain: clear blue with the water's line, wobbling away to the right and back."""
    cx = CELL // 2
    swing = SWING[frame]
    top = 7
    chain(g, ox, cx, 0, top)
    put(g, ox + cx - 1, 0, 'k')
    put(g, ox + cx + 1, 0, 'k')
    # A collar with its ring.
    hline(g, ox, cx - 2, cx + 1, top, 'k')
    halves = [3, 5, 6, 7, 7, 8, 8, 8, 8, 8, 8, 8, 8, 8, 8, 8, 8, 8, 7, 7, 6, 5, 3]
    n = len(halves)
    for row, half in enumerate(halves):
        y = top + 1 + row
        lean = swing * row // (n - 1)
        sub = [half]
        blob_row = cx + lean
        left, right = blob_row - half, blob_row + half - 1
        for x in range(left, right + 1):
            c = 'u'
            edge = x in (left, right) or row in (0, n - 1)
            prev = halves[row - 1] if row > 0 else 0
            nxt = halves[row + 1] if row < n - 1 else 0
            if edge or x < blob_row - prev or x > blob_row + prev - 1 or x < blob_row - nxt or x > blob_row + nxt - 1:
                c = 'k'
            elif row < 4:
                # The air over the water line.
                c = 'S'
            elif x <= left + 2 and row < n - 6:
                c = 'l' if row > 4 else 'S'
            elif x >= right - 2 or row >= n - 3:
                c = 'U'
            put(g, ox + x, y, c)
        if row == 4:
            for x in range(left + 1, right):
                put(g, ox + x, y, 'b')
    # The shine on the upper left, and a bubble that rises after a blow.
    put(g, ox + cx - 5, top + 7, 'h')
    put(g, ox + cx - 5, top + 8, 'h')
    put(g, ox + cx - 4, top + 7, 'h')
    if frame:
        put(g, ox + cx + 2 + SWING[frame] // 2, top + 20 - frame * 4, 'h')


def cycling(g, ox, frame):
    """An exercise bike facing right: base, saddle under the rider, flywheel and handlebars at the front."""
    # The base bar on the floor with its feet.
    hline(g, ox, 7, 34, 37, 'k')
    hline(g, ox, 8, 33, 38, 's')
    hline(g, ox, 6, 11, 39, 'k')
    hline(g, ox, 29, 35, 39, 'k')
    hline(g, ox, 8, 33, 36, 'k')
    # The saddle post and the saddle.
    line(g, ox, 14, 35, 15, 31, 'k')
    line(g, ox, 15, 35, 16, 31, 'g')
    hline(g, ox, 12, 19, 29, 'k')
    hline(g, ox, 12, 19, 30, 'd')
    hline(g, ox, 13, 18, 30, 'n')
    put(g, ox + 11, 30, 'k')
    put(g, ox + 20, 30, 'k')
    # The frame from the saddle post to the flywheel.
    line(g, ox, 16, 33, 27, 31, 'r')
    line(g, ox, 16, 34, 27, 32, 'R')
    # The flywheel with its spokes turning.
    wx, wy = 28, 31
    ring = [(0, -4), (1, -4), (2, -3), (3, -2), (4, -1), (4, 0), (4, 1), (3, 2), (2, 3), (1, 4), (0, 4), (-1, 4),
            (-2, 3), (-3, 2), (-4, 1), (-4, 0), (-4, -1), (-3, -2), (-2, -3), (-1, -4)]
    for dx, dy in ring:
        put(g, ox + wx + dx, wy + dy, 'k')
    for y in range(-3, 4):
        for x in range(-3, 4):
            if x * x + y * y <= 10:
                put(g, ox + wx + x, wy + y, 'm' if x + y < -1 else 'g' if x + y < 2 else 's')
    spoke = [(-2, -2), (0, -3), (2, -2), (3, 0)][frame]
    put(g, ox + wx, wy, 'k')
    put(g, ox + wx + spoke[0], wy + spoke[1], 'k')
    put(g, ox + wx - spoke[0], wy - spoke[1], 'k')
    # The handlebar stem rising from the flywheel, and the bars towards the rider.
    line(g, ox, 29, 26, 31, 18, 'k')
    line(g, ox, 30, 26, 32, 18, 's')
    hline(g, ox, 27, 33, 17, 'k')
    put(g, ox + 26, 18, 'k')
    put(g, ox + 26, 19, 'k')
    # The pedal crank round the middle of the frame.
    px, py = 20, 32
    crank = [(0, -3), (3, 0), (0, 3), (-3, 0)][frame]
    line(g, ox, px, py, px + crank[0], py + crank[1], 'k')
    hline(g, ox, px + crank[0] - 1, px + crank[0] + 1, py + crank[1], 'd')
    put(g, ox + px, py, 'y')


def dodge_machine(g, ox, frame):
    """The dodging machine on the trainee's right: a post with a padded arm that sweeps at head height."""
    # Weighted base and the post.
    for y, (x0, x1) in zip(range(35, 40), [(27, 37), (26, 38), (26, 38), (26, 38), (27, 37)]):
        hline(g, ox, x0, x1, y, 'k' if y in (35, 39) else 'n' if y == 36 else 'd')
        put(g, ox + x0, y, 'k')
        put(g, ox + x1, y, 'k')
    vline(g, ox, 31, 11, 34, 'k')
    vline(g, ox, 32, 11, 34, 'g')
    vline(g, ox, 33, 11, 34, 's')
    vline(g, ox, 34, 11, 34, 'k')
    # The motor head with its lamp.
    for y in range(5, 12):
        for x in range(28, 38):
            c = 'y'
            if y in (5, 11) or x in (28, 37):
                c = 'k'
            elif y == 6 or x == 29:
                c = 'h'
            elif x == 36 or y == 10:
                c = 'Y'
            put(g, ox + x, y, c)
    put(g, ox + 34, 7, 'r' if frame else 'R')
    put(g, ox + 34, 8, 'r' if frame else 'R')
    # The arm: hinged at the head, hanging at rest, then swung out over the trainee's head and back.
    hx, hy = 29, 9
    tip = [(26, 20), (12, 12), (15, 5), (22, 16)][frame]
    line(g, ox, hx, hy, tip[0], tip[1], 'k')
    line(g, ox, hx, hy + 1, tip[0], tip[1] + 1, 'k')
    line(g, ox, hx - 1, hy + 1, tip[0] + 1, tip[1], 'g')
    # The padded glove at its end.
    gx, gy = tip
    for y in range(gy - 2, gy + 3):
        for x in range(gx - 2, gx + 3):
            if abs(x - gx) + abs(y - gy) <= 3:
                c = 'k' if abs(x - gx) + abs(y - gy) == 3 or abs(x - gx) == 2 and abs(y - gy) == 2 else 'r'
                if c == 'r' and x < gx and y < gy:
                    c = 'o'
                elif c == 'r' and (x > gx or y > gy):
                    c = 'R'
                put(g, ox + x, y, c)


def pool(g, ox, frame):
    """The training pool in section: tiled rim and walls, the water in front half clear so the swimmer shows."""
    surface = 22
    # The rim and the floor of the basin.
    hline(g, ox, 0, 39, surface - 1, 'k')
    for x in range(0, 40):
        put(g, ox + x, surface - 2, 'w' if x < 3 or x > 36 else '.')
    hline(g, ox, 0, 2, surface - 3, 'k')
    hline(g, ox, 37, 39, surface - 3, 'k')
    hline(g, ox, 0, 39, 39, 'k')
    hline(g, ox, 1, 38, 38, 'U')
    # The side walls in white tiles.
    for y in range(surface, 38):
        for x in (0, 1, 2, 37, 38, 39):
            c = 'w' if (y - surface) % 4 else 'm'
            if x in (0, 39):
                c = 'k'
            elif x in (2, 37) and c == 'w':
                c = 'W'
            put(g, ox + x, y, c)
    # The water: a light surface band with its ripples, then a dithered body, darker to the bottom.
    for x in range(3, 37):
        wave = (x + frame * 2) % 8
        put(g, ox + x, surface, 'h' if wave in (0, 1) else 'S')
        put(g, ox + x, surface + 1, 'l' if wave in (4, 5) else 'u')
    for y in range(surface + 2, 38):
        for x in range(3, 37):
            if (x + y) % 2 == 0:
                put(g, ox + x, y, 'u' if y < 30 else 'U')
            elif y >= 34:
                put(g, ox + x, y, 'U')
    # The lane rope floating on the surface.
    for x in range(4, 36, 3):
        put(g, ox + x, surface, 'r')
        put(g, ox + x + 1, surface, 'w')
    # The ladder on the right wall.
    vline(g, ox, 33, surface - 7, surface + 3, 'g')
    vline(g, ox, 35, surface - 7, surface + 3, 'g')
    put(g, ox + 33, surface - 8, 'k')
    put(g, ox + 35, surface - 8, 'k')
    for y in (surface - 5, surface - 2, surface + 2):
        put(g, ox + 34, y, 'm')
    # A stroke throws up a splash in front of the swimmer.
    drops = [[], [(22, 19), (25, 18), (27, 20)], [(24, 16), (27, 17), (29, 19), (21, 18)], [(26, 20), (29, 21)]][frame]
    for x, y in drops:
        put(g, ox + x, y, 'h')
        put(g, ox + x + 1, y + 1, 'S')


def bench(g, ox, frame):
    """The gym's bench standing on the floor: a padded top on two legs, a towel on it; still in every frame."""
    base = CELL - 1
    for x in range(6, 34):
        for y in range(base - 16, base - 11):
            c = 'b'
            if y == base - 16 or y == base - 12 or x in (6, 33):
                c = 'k'
            elif y == base - 15:
                c = 'l'
            elif y == base - 13:
                c = 'n'
            put(g, ox + x, y, c)
    for lx in (9, 28):
        for y in range(base - 11, base + 1):
            for x in (lx, lx + 1, lx + 2):
                put(g, ox + x, y, 'k' if x != lx + 1 else 's')
    hline(g, ox, 8, 31, base, 'k')
    # A folded towel at one end.
    for x in range(24, 31):
        put(g, ox + x, base - 17, 'k')
        put(g, ox + x, base - 18, 'w' if x < 30 else 'W')
    put(g, ox + 24, base - 18, 'k')
    put(g, ox + 30, base - 18, 'k')


def old_sandbag(g, ox, swing):
    """The small bag worn with years of use: faded leather, a split bound with tape."""
    sandbag(g, ox, swing, 8, 22, 12, 'P', 'R', 'k')
    for y in range(18, 23):
        for x in range(17, 24):
            if (x + y) % 4 == 0 and g[y][ox + x + swing * (y - 8) // 21] not in ('k', '.'):
                put(g, ox + x + swing * (y - 8) // 21, y, 'W')
    for x in range(15, 25):
        put(g, ox + x + swing * 12 // 21, 20, 'm')


def removal_mark():
    """A small plate that marks a tool to take away: a red plate with a white cross."""
    g = grid(25, 9)
    for y in range(9):
        for x in range(25):
            edge = y in (0, 8) or x in (0, 24)
            corner = (x in (0, 24)) and (y in (0, 8))
            if corner:
                continue
            put(g, x, y, 'k' if edge else ('P' if y == 1 else ('R' if y == 7 else 'r')))
    for i in range(5):
        put(g, 10 + i, 2 + i, 'w')
        put(g, 14 - i, 2 + i, 'w')
    return g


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
    standing = [
        ('skiprope_00', skiprope, 'the skipping rope at the trainee\'s hips, four frames: on the floor, overhead, in front, under the feet'),
        ('raningmachine', lambda g, ox, f: treadmill(g, ox, f, False), 'the running machine, four frames of its belt running under the runner'),
        ('punchball_01', double_ball, 'the double-end ball on its two cords, four frames: at rest, then knocked away and back'),
        ('cyclingmachine_00', cycling, 'the exercise bike, four frames of its pedals and flywheel turning'),
        ('waterbag_00', waterbag, 'the water bag on its chain, four frames: at rest, then wobbling away to the right and back'),
        ('punchingmachine', dodge_machine, 'the dodging machine, four frames: its arm at rest, then sweeping over the trainee\'s head and back'),
        ('raningmachine2', lambda g, ox, f: treadmill(g, ox, f, True), 'the large running machine, four frames of its belt running under the runner'),
        ('swimmingpool', pool, 'the training pool in section, four frames of its ripples and a stroke\'s splash'),
    ]
    for name, draw, title in standing:
        write_pix(name, sheet(draw), title)
    write_pix('sandbag', sheet(lambda g, ox, f: sandbag(g, ox, SWING[f], 6, 26, 14, 'o', 'e', 'E')),
              'the plain leather sandbag, four frames: at rest, then swinging away to the right and back')
    write_pix('sandbag_00_old', sheet(lambda g, ox, f: old_sandbag(g, ox, SWING[f])),
              'the small sandbag worn old, taped where it split, four frames: at rest, then its swing')
    write_pix('benchchair', sheet(bench), 'the gym\'s bench with a towel on it, four frames, all still')
    write_pix('removal', removal_mark(), 'the plate marking a tool to take away: a red plate with a white cross')
