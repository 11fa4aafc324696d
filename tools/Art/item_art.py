#!/usr/bin/env python3
"""Draws the item and equipment icons of the game pack and the shop's clerks, as palette grids (.pix).

Items: the dishes' sheet (food_icon.pix, eight 16 x 16 cells to a row) draws the dining room's twelve dishes
in the first four columns of its first three rows, the twelve dining items to their right, and four rows
more for the other twenty-six items: the gym's tools, the bath's goods, the limit scrolls and notes and the
two career items. An item that raises one parameter carries that parameter's colour (stamina red, power orange, footwork green, tough blue, skill
cyan, defence purple), and each kind has its own shape, so that they read apart at 16 pixels.

Equipment: equip_icon.pix keeps its first row's four kind icons (none, gloves, shoes, trunks) and gets
three rows of eight: the gloves, the trunks and the shoes from the practice ones up to rank 8, each rank
in its own colour, the higher ranks with a gold trim.

Clerks: the shop's clerk behind her counter, waving in four frames (building pack GUESTS_SPOCEN, eight
40 x 40 cells, the last four the same as the first), and the clerk of the sold-out panel beside an
empty box (event_game pack BOX_SPOCEN, four cells).

Run it from the repository's root; the grids it writes are the sources the content build reads, so they
are committed with it. Light comes from the top left.
"""
import os

ROOT = os.path.join(os.path.dirname(__file__), '..', '..', 'assets', 'packs')

# Parameter colours: light, main, dark.
TINT = {
    'stamina': ('P', 'r', 'R'),
    'power': ('y', 'o', 'O'),
    'footwork': ('L', 'G', 'v'),
    'tough': ('l', 'b', 'n'),
    'skill': ('S', 'u', 'U'),
    'defense': ('i', 'p', 'd'),
    'gold': ('y', 'Y', 'O'),
    'white': ('h', 'w', 'W'),
}
LIMIT_ORDER = ['stamina', 'power', 'footwork', 'skill', 'tough', 'defense']


def grid(w, h):
    return [['.'] * w for _ in range(h)]


def put(g, x, y, c):
    if 0 <= y < len(g) and 0 <= x < len(g[0]):
        g[y][x] = c


def rect(g, x0, y0, w, h, fill, outline='k'):
    for y in range(y0, y0 + h):
        for x in range(x0, x0 + w):
            edge = x in (x0, x0 + w - 1) or y in (y0, y0 + h - 1)
            put(g, x, y, outline if edge and outline else fill)


def shade(g, x0, y0, w, h, light, dark):
    """Light on the inner top and left edge, dark on the inner bottom and right."""
    for x in range(x0 + 1, x0 + w - 1):
        put(g, x, y0 + 1, light)
        put(g, x, y0 + h - 2, dark)
    for y in range(y0 + 1, y0 + h - 1):
        put(g, x0 + 1, y, light)
        put(g, x0 + w - 2, y, dark)


def ellipse(g, cx, cy, rx, ry, fill, outline='k', light=None):
    for y in range(cy - ry, cy + ry + 1):
        for x in range(cx - rx, cx + rx + 1):
            d = ((x - cx) / (rx + 0.5)) ** 2 + ((y - cy) / (ry + 0.5)) ** 2
            if d <= 1.0:
                inner = ((x - cx) / (rx - 0.5)) ** 2 + ((y - cy) / (ry - 0.5)) ** 2 if rx > 1 and ry > 1 else 0
                c = fill if inner <= 1.0 else outline
                if light and inner <= 1.0 and x < cx and y < cy and (x - cx) + (y - cy) < -max(rx, ry) // 2:
                    c = light
                put(g, x, y, c)


# ---- the items' shapes, each in a 16 x 16 cell at (ox, oy) ----

def tape(g, ox, oy, t):
    ellipse(g, ox + 8, oy + 8, 6, 6, t[1], light=t[0])
    ellipse(g, ox + 8, oy + 8, 2, 2, '.', outline='k')
    for x in range(ox + 9, ox + 15):
        put(g, x, oy + 13, 'w')
        put(g, x, oy + 14, 'k')


def wristband(g, ox, oy, t):
    rect(g, ox + 2, oy + 4, 12, 8, t[1])
    shade(g, ox + 2, oy + 4, 12, 8, t[0], t[2])
    for x in range(ox + 3, ox + 13):
        put(g, x, oy + 7, 'w')


def mitt(g, ox, oy, t):
    ellipse(g, ox + 8, oy + 7, 6, 6, t[1], light=t[0])
    ellipse(g, ox + 8, oy + 7, 3, 3, 'w', outline=t[2])
    rect(g, ox + 5, oy + 12, 6, 3, t[2])


def shoe(g, ox, oy, t):
    rect(g, ox + 4, oy + 3, 6, 8, t[1])
    rect(g, ox + 4, oy + 9, 10, 4, t[1])
    shade(g, ox + 4, oy + 3, 6, 8, t[0], t[2])
    for x in range(ox + 4, ox + 14):
        put(g, x, oy + 13, 'w')
    for x in range(ox + 4, ox + 15):
        put(g, x, oy + 14, 'k')
    for y in (5, 7):
        put(g, ox + 7, oy + y, 'w')


def bandage(g, ox, oy, t):
    for i in range(12):
        x, y = ox + 2 + i, oy + 12 - i
        for d in range(-2, 3):
            put(g, x + d, y, 'k' if abs(d) == 2 else ('h' if d == -1 else 'w'))
    ellipse(g, ox + 12, oy + 4, 2, 2, t[1], light=t[0])


def notebook(g, ox, oy, t):
    rect(g, ox + 3, oy + 2, 10, 12, t[1])
    shade(g, ox + 3, oy + 2, 10, 12, t[0], t[2])
    for y in range(oy + 3, oy + 13):
        put(g, ox + 5, y, 'k')
    for y in (5, 8, 11):
        for x in range(ox + 7, ox + 11):
            put(g, x, oy + y, 'w')


def bottle(g, ox, oy, t, cork='e'):
    rect(g, ox + 6, oy + 1, 4, 3, cork)
    rect(g, ox + 4, oy + 4, 8, 11, t[1])
    shade(g, ox + 4, oy + 4, 8, 11, t[0], t[2])
    for x in range(ox + 5, ox + 11):
        put(g, x, oy + 9, 'w')


def towel(g, ox, oy, t):
    rect(g, ox + 2, oy + 3, 12, 10, t[1])
    shade(g, ox + 2, oy + 3, 12, 10, t[0], t[2])
    for x in range(ox + 3, ox + 13, 2):
        put(g, x, oy + 12, 'w')
        put(g, x, oy + 13, 'k')


def onsen(g, ox, oy, t):
    ellipse(g, ox + 8, oy + 10, 6, 4, t[1], light=t[0])
    for x in (5, 8, 11):
        for y in range(2, 6):
            put(g, ox + x + (y % 2), oy + y, 'w')


def flower(g, ox, oy, t):
    for dx, dy in ((0, -3), (3, 0), (0, 3), (-3, 0)):
        ellipse(g, ox + 8 + dx, oy + 7 + dy, 2, 2, t[1], light=t[0])
    ellipse(g, ox + 8, oy + 7, 1, 1, 'y', outline='Y')
    for y in range(oy + 11, oy + 15):
        put(g, ox + 8, y, 'v')


def ticket(g, ox, oy, t):
    rect(g, ox + 1, oy + 4, 14, 8, t[1])
    shade(g, ox + 1, oy + 4, 14, 8, t[0], t[2])
    for y in range(oy + 5, oy + 11, 2):
        put(g, ox + 5, y, 'w')
    for x in range(ox + 7, ox + 13):
        put(g, x, oy + 7, 'k')


def scroll(g, ox, oy, t, big):
    """A rolled scroll tied with a band of the parameter's colour; the big one has gold rollers."""
    roller = 'Y' if big else 'e'
    rect(g, ox + 3, oy + 3, 10, 10, 'W' if big else 'w')
    shade(g, ox + 3, oy + 3, 10, 10, 'h', 'W' if not big else 'g')
    for x in range(ox + 2, ox + 14):
        put(g, x, oy + 2, roller)
        put(g, x, oy + 13, roller)
    for x in range(ox + 1, ox + 15):
        put(g, x, oy + 1, 'k')
        put(g, x, oy + 14, 'k')
    for y in range(oy + 3, oy + 13):
        for x in (ox + 7, ox + 8):
            put(g, x, y, t[1])
    put(g, ox + 7, oy + 4, t[0])
    if big:
        for x in range(ox + 4, ox + 7):
            put(g, x, oy + 6, 'k')
            put(g, x, oy + 9, 'k')


def note(g, ox, oy, t):
    """A small note with a folded corner, its lines in the parameter's colour."""
    for y in range(oy + 3, oy + 14):
        for x in range(ox + 4, ox + 13):
            put(g, x, y, 'w')
    for x in range(ox + 3, ox + 14):
        put(g, x, oy + 2, 'k')
        put(g, x, oy + 14, 'k')
    for y in range(oy + 2, oy + 15):
        put(g, ox + 3, y, 'k')
        put(g, ox + 13, y, 'k')
    for i in range(3):
        put(g, ox + 12 - i, oy + 3 + i, 'k')
        put(g, ox + 12, oy + 3 + i, 'W')
    for y in (6, 9, 12):
        for x in range(ox + 5, ox + 11):
            put(g, x, oy + y, t[1])


def star_scroll(g, ox, oy):
    scroll(g, ox, oy, TINT['skill'], True)
    for dx, dy in ((0, -1), (-1, 0), (0, 0), (1, 0), (0, 1)):
        put(g, ox + 5 + dx, oy + 7 + dy, 'y')


def hourglass(g, ox, oy):
    for x in range(ox + 3, ox + 13):
        put(g, x, oy + 1, 'E')
        put(g, x, oy + 14, 'E')
    for i in range(6):
        half = 5 - i
        for x in range(ox + 8 - half, ox + 8 + half):
            put(g, x, oy + 2 + i, 'S' if i < 2 else 'l')
            put(g, x, oy + 13 - i, 'y' if i < 4 else 'S')
    for y in range(oy + 2, oy + 14):
        put(g, ox + 2, y, 'k')
        put(g, ox + 13, y, 'k')


# The items after the twelve dishes, in the item table's order (12 to 37).
ITEMS = [
    lambda g, x, y: tape(g, x, y, TINT['skill']),
    lambda g, x, y: wristband(g, x, y, TINT['tough']),
    lambda g, x, y: mitt(g, x, y, TINT['power']),
    lambda g, x, y: shoe(g, x, y, TINT['footwork']),
    lambda g, x, y: bandage(g, x, y, TINT['gold']),
    lambda g, x, y: notebook(g, x, y, TINT['gold']),
    lambda g, x, y: bottle(g, x, y, TINT['skill']),
    lambda g, x, y: towel(g, x, y, TINT['white']),
    lambda g, x, y: onsen(g, x, y, TINT['tough']),
    lambda g, x, y: bottle(g, x, y, TINT['defense'], cork='Y'),
    lambda g, x, y: flower(g, x, y, TINT['stamina']),
    lambda g, x, y: ticket(g, x, y, TINT['gold']),
] + [
    (lambda p: lambda g, x, y: scroll(g, x, y, TINT[p], True))(p) for p in ['tough', 'stamina', 'power', 'skill', 'footwork', 'defense']
] + [
    lambda g, x, y: star_scroll(g, x, y),
    lambda g, x, y: hourglass(g, x, y),
] + [
    (lambda p: lambda g, x, y: note(g, x, y, TINT[p]))(p) for p in ['tough', 'stamina', 'power', 'skill', 'footwork', 'defense']
]


# ---- the twelve dishes the items of the dining room are, cells 0 to 11 of the sheet ----

def pattern(g, ox, oy, rows):
    for j, row in enumerate(rows):
        for i, c in enumerate(row):
            if c != '.':
                put(g, ox + i, oy + j, c)


def rice_ball(g, ox, oy):
    pattern(g, ox, oy, [
        '................',
        '.......kk.......',
        '......khwk......',
        '.....khhwwk.....',
        '....khhwwwwk....',
        '....khwwwwwk....',
        '...khwwwwwwWk...',
        '...khwwwwwwWk...',
        '..khwwwwwwwwWk..',
        '..khwwkkkkwwWk..',
        '.khwwkddddkwWWk.',
        '.kwwwkdnddkwWWk.',
        '.kwwwkddddkWWWk.',
        '..kkkkkkkkkkkk..',
        '................',
        '................'])


def banana(g, ox, oy):
    pattern(g, ox, oy, [
        '................',
        '............kk..',
        '...........kEk..',
        '...........kyk..',
        '..........kyyk..',
        '..........kyYk..',
        '.........kyyYk..',
        '........kyyyYk..',
        '.......kyyyYYk..',
        '.....kkyyyyYk...',
        '...kkhyyyyYYk...',
        '.kkhyyyyyYYk....',
        'kEyyyyyYYYk.....',
        '.kkYYYYYkk......',
        '...kkkkk........',
        '................'])


def protein(g, ox, oy):
    # A shaker: a grey cap and a tall clear cup with the powder's colour inside.
    rect(g, ox + 5, oy + 1, 6, 3, 'g')
    put(g, ox + 6, oy + 2, 'm')
    rect(g, ox + 3, oy + 3, 10, 3, 's')
    shade(g, ox + 3, oy + 3, 10, 3, 'g', 'd')
    rect(g, ox + 4, oy + 5, 8, 10, 'S')
    for y in range(oy + 9, oy + 14):
        for x in range(ox + 5, ox + 11):
            put(g, x, y, 'e' if x < ox + 10 else 'E')
    put(g, ox + 5, oy + 6, 'h')
    put(g, ox + 5, oy + 7, 'h')
    for x in range(ox + 5, ox + 11):
        put(g, x, oy + 9, 'W')


def sports_drink(g, ox, oy):
    # A plastic bottle: white cap, clear shoulders and a blue label with a white wave.
    rect(g, ox + 5, oy + 0, 6, 4, 'w')
    pattern(g, ox, oy, [
        '................',
        '................',
        '................',
        '......kkkk......',
        '.....kShSSk.....',
        '....kShSSSlk....',
        '....kbbbbbbk....',
        '....kbwwbbnk....',
        '....kbbwwwnk....',
        '....kbbbbwnk....',
        '....kShSSSlk....',
        '....kShSSSlk....',
        '....kShSSSlk....',
        '....kSSSSllk....',
        '.....kkkkkk.....',
        '................'])


def honey_lemon(g, ox, oy):
    # A jar of honey with a lemon slice standing in front.
    rect(g, ox + 2, oy + 2, 9, 3, 'e')
    rect(g, ox + 2, oy + 4, 9, 11, 'Y')
    shade(g, ox + 2, oy + 4, 9, 11, 'y', 'O')
    put(g, ox + 4, oy + 6, 'h')
    ellipse(g, ox + 11, oy + 11, 4, 4, 'y')
    for d in ((0, -2), (0, 2), (-2, 0), (2, 0)):
        put(g, ox + 11 + d[0], oy + 11 + d[1], 'w')
    put(g, ox + 11, oy + 11, 'w')


def fish_set(g, ox, oy):
    # A set meal: a grilled fish on a long plate above a bowl of rice and a bowl of soup.
    ellipse(g, ox + 8, oy + 4, 7, 3, 'w', light='h')
    pattern(g, ox, oy, [
        '................',
        '................',
        '..kkkkkkkkk.kk..',
        '.kmgmmgmmgskgsk.',
        '.kkggsgsgssksk..',
        '..kkkkkkkkk.kk..',
    ])
    put(g, ox + 3, oy + 3, 'k')
    put(g, ox + 6, oy + 2, 'e')
    ellipse(g, ox + 4, oy + 11, 3, 3, 'w', light='h')
    ellipse(g, ox + 11, oy + 11, 3, 3, 'R')
    for x in range(ox + 9, ox + 14):
        put(g, x, oy + 10, 'e')
    put(g, ox + 10, oy + 9, 'O')


def veg_juice(g, ox, oy):
    # A juice carton with its straw and a leaf on the face.
    for y in range(oy + 1, oy + 5):
        put(g, ox + 10, y, 'w')
    put(g, ox + 11, oy + 1, 'w')
    rect(g, ox + 4, oy + 4, 8, 11, 'G')
    shade(g, ox + 4, oy + 4, 8, 11, 'L', 'v')
    rect(g, ox + 5, oy + 4, 6, 2, 'o', outline=None)
    pattern(g, ox, oy, [
        '................',
        '................',
        '................',
        '................',
        '................',
        '................',
        '................',
        '.......LL.......',
        '......LLv.......',
        '......Lvr.......',
        '.......rr.......',
        '................'])


def chicken(g, ox, oy):
    # A grilled chicken breast, sliced, on a white plate.
    ellipse(g, ox + 8, oy + 10, 7, 4, 'w', light='h')
    pattern(g, ox, oy, [
        '................',
        '................',
        '................',
        '.....kkkkk......',
        '....kiccccck....',
        '...kiccqcccqk...',
        '...kccqccqcqk...',
        '..kcccqcqccqk...',
        '..kccqccqcqqk...',
        '...kqqqqqqqk....',
        '....kkkkkkk.....',
    ])


def soup(g, ox, oy):
    # A bowl of the house soup, steaming.
    for x, y in ((5, 1), (6, 2), (5, 3), (9, 1), (10, 2), (9, 3)):
        put(g, ox + x, oy + y, 'm')
    pattern(g, ox, oy, [
        '................',
        '................',
        '................',
        '................',
        '................',
        '.kkkkkkkkkkkkkk.',
        'koooyoooooOoooOk',
        'kkOoooeoooooOokk',
        'krkkkkkkkkkkkkRk',
        '.krrrrrrrrrrrRk.',
        '.krrrrrrrrrrRRk.',
        '..krrrrrrrrRRk..',
        '...kRRRRRRRRk...',
        '....kkkkkkkk....',
        '.....kRRRRk.....',
        '.....kkkkkk.....'])
    put(g, ox + 2, oy + 9, 'P')
    put(g, ox + 3, oy + 10, 'P')


def tonic(g, ox, oy):
    # A small brown bottle with a gold cap and a yellow label.
    rect(g, ox + 6, oy + 1, 4, 3, 'Y')
    rect(g, ox + 6, oy + 3, 4, 3, 'E')
    rect(g, ox + 4, oy + 5, 8, 10, 'e')
    shade(g, ox + 4, oy + 5, 8, 10, 'o', 'E')
    rect(g, ox + 5, oy + 8, 6, 4, 'y', outline=None)
    put(g, ox + 7, oy + 9, 'r')
    put(g, ox + 8, oy + 10, 'r')


def melon(g, ox, oy):
    # A melon on its box, netted, with its T-shaped stem.
    rect(g, ox + 1, oy + 11, 14, 5, 'w')
    shade(g, ox + 1, oy + 11, 14, 5, 'h', 'W')
    ellipse(g, ox + 8, oy + 7, 6, 5, 'L', light='h')
    for y in range(oy + 3, oy + 12):
        for x in range(ox + 3, ox + 14):
            if g[y][x] == 'L' and (x + y) % 3 == 0:
                put(g, x, y, 'G')
    put(g, ox + 8, oy + 1, 'E')
    put(g, ox + 7, oy + 1, 'E')
    put(g, ox + 9, oy + 1, 'E')
    put(g, ox + 8, oy + 2, 'E')
    put(g, ox + 6, oy + 13, 'r')
    put(g, ox + 7, oy + 13, 'r')
    put(g, ox + 8, oy + 13, 'r')


def bento(g, ox, oy):
    # An open lunch box: rice with a pickled plum, a cutlet, an egg and greens.
    rect(g, ox + 0, oy + 3, 16, 11, 'k')
    rect(g, ox + 1, oy + 4, 14, 9, 'r', outline=None)
    rect(g, ox + 2, oy + 5, 6, 7, 'h', outline=None)
    for x in range(ox + 2, ox + 8):
        put(g, x, oy + 11, 'W')
    put(g, ox + 4, oy + 7, 'R')
    put(g, ox + 5, oy + 7, 'r')
    rect(g, ox + 9, oy + 5, 5, 3, 'o', outline=None)
    put(g, ox + 9, oy + 5, 'y')
    put(g, ox + 13, oy + 7, 'O')
    rect(g, ox + 9, oy + 9, 3, 3, 'y', outline=None)
    put(g, ox + 9, oy + 9, 'h')
    rect(g, ox + 12, oy + 9, 2, 3, 'G', outline=None)
    put(g, ox + 12, oy + 9, 'L')
    put(g, ox + 8, oy + 5, 'k')
    for y in range(oy + 5, oy + 12):
        put(g, ox + 8, y, 'R')


# ---- the dining room's twelve dishes, each at its own column and row of the sheet (the food table's)

def bowl(g, ox, oy, body='r', dark='R', rim='w'):
    """A bowl seen from the side: its rim at row 8, the foot at the bottom."""
    pattern(g, ox, oy + 7, [
        '.kkkkkkkkkkkkkk.',
        'k' + rim * 14 + 'k',
        'k' + body * 12 + dark * 2 + 'k',
        '.k' + body * 11 + dark * 2 + 'k.',
        '..k' + body * 9 + dark * 2 + 'k..',
        '...k' + body * 7 + dark * 2 + 'k...',
        '....kk' + dark * 4 + 'kk....',
        '.....k' + dark * 4 + 'k.....',
        '.....kkkkkk.....'])


def plate(g, ox, oy, y=11):
    ellipse(g, ox + 8, oy + y, 7, 3, 'w', light='h')


def salad(g, ox, oy):
    bowl(g, ox, oy, 'w', 'W', 'h')
    for x, y, c in ((3, 5, 'G'), (5, 4, 'L'), (7, 5, 'G'), (9, 4, 'L'), (11, 5, 'G'), (4, 6, 'r'), (8, 6, 'y'),
                    (10, 6, 'r'), (6, 6, 'L'), (12, 6, 'L'), (7, 3, 'v')):
        put(g, ox + x, oy + y, c)
        put(g, ox + x + 1, oy + y, c)
    for x in range(2, 14):
        if g[oy + 7][ox + x] == 'k':
            put(g, ox + x, oy + 7, 'v' if x % 3 else 'G')


def soba(g, ox, oy):
    # Cold noodles on a bamboo tray, the dipping cup beside.
    rect(g, ox + 1, oy + 8, 11, 5, 'W')
    for x in range(ox + 2, ox + 11, 2):
        put(g, x, oy + 9, 'e')
        put(g, x, oy + 11, 'e')
    ellipse(g, ox + 6, oy + 7, 4, 2, 'q', light='W')
    for x in range(ox + 3, ox + 10):
        put(g, x, oy + 6 + (x % 2), 'e')
    put(g, ox + 6, oy + 4, 'k')
    rect(g, ox + 11, oy + 9, 5, 5, 'n')
    put(g, ox + 12, oy + 10, 'E')
    put(g, ox + 13, oy + 10, 'E')


def fried_rice(g, ox, oy):
    plate(g, ox, oy, 11)
    ellipse(g, ox + 8, oy + 8, 5, 3, 'y', light='h')
    for x, y, c in ((5, 7, 'G'), (8, 6, 'r'), (10, 8, 'G'), (7, 9, 'o'), (11, 7, 'O'), (6, 8, 'W')):
        put(g, ox + x, oy + y, c)


def cake(g, ox, oy):
    plate(g, ox, oy, 12)
    pattern(g, ox, oy, [
        '................',
        '......kk........',
        '.....krrk.......',
        '......kk........',
        '...kkkkkkkkk....',
        '..khhhhhhhhWk...',
        '..kiiiiiiiiik...',
        '..kyyyyyyyyOk...',
        '..kPPPPPPPPrk...',
        '..kyyyyyyyyOk...',
        '..kwwwwwwwwWk...',
        '...kkkkkkkkk....'])


def katsudon(g, ox, oy):
    bowl(g, ox, oy, 'd', 'k', 'n')
    pattern(g, ox, oy, [
        '................',
        '................',
        '................',
        '....kkkkkkk.....',
        '...koooyyook....',
        '..koOoyhyoOok...',
        '..kyyoooOoyyk...',
        '.kwyyyyyyyyyGk..'])


def ramen(g, ox, oy):
    bowl(g, ox, oy, 'r', 'R', 'w')
    for x in range(ox + 2, ox + 14):
        put(g, x, oy + 6, 'q')
        put(g, x, oy + 7, 'y' if x % 2 else 'W')
    pattern(g, ox, oy, [
        '..........k.....',
        '.........k......',
        '........k.k.....',
        '.......k.k......',
        '..kkk..kk.......',
        '.kqeqk.kLk......'])


def hamburger(g, ox, oy):
    pattern(g, ox, oy, [
        '................',
        '................',
        '.....kkkkkk.....',
        '...kkoyoyookk...',
        '..koyowoyowook..',
        '..kooooooooOOk..',
        '.kLLGLLGLLGLLGk.',
        '.kyyyyyyyyyyyyk.',
        '.kEEEEEEEEEEEEk.',
        '.kEeEEeEEEeEEEk.',
        '.krrrrrrrrrrrrk.',
        '..koooooooooOk..',
        '..kkkkkkkkkkkk..',
        '................'])


def sushi(g, ox, oy):
    # Two pieces on a wooden board: tuna and egg.
    rect(g, ox + 0, oy + 10, 16, 4, 'o')
    for x in range(ox + 1, ox + 15):
        put(g, x, oy + 12, 'e')
    for x0, top, topd in ((1, 'r', 'R'), (8, 'y', 'Y')):
        pattern(g, ox + x0, oy + 4, [
            '.kkkkk.',
            'k' + top * 5 + 'k',
            'k' + top * 4 + topd + 'k',
            'kwwwwWk',
            'kwwwwWk',
            '.kkkkk.'])
    for x in range(ox + 10, ox + 13):
        put(g, x, oy + 6, 'k')


def gyoza(g, ox, oy):
    plate(g, ox, oy, 11)
    for x0 in (2, 7):
        pattern(g, ox + x0, oy + 5, [
            '..kkk..',
            '.kwwWk.',
            'kwkwkWk',
            'kWWWWOk',
            '.kOOOk.'])
    pattern(g, ox + 12, oy + 3, ['.kk', 'kRk', 'kRk', '.k.'])


def steak(g, ox, oy):
    # The steak on its sizzling iron plate, a sprig of green beside.
    rect(g, ox + 0, oy + 9, 16, 5, 's')
    for x in range(ox + 1, ox + 15):
        put(g, x, oy + 10, 'g')
    ellipse(g, ox + 7, oy + 8, 5, 3, 'e', light='o')
    for x in range(ox + 4, ox + 11, 2):
        put(g, x, oy + 8, 'E')
    put(g, ox + 13, oy + 7, 'G')
    put(g, ox + 14, oy + 8, 'L')
    put(g, ox + 12, oy + 8, 'o')
    for x, y in ((5, 2), (8, 1), (11, 3)):
        put(g, ox + x, oy + y, 'm')


def eel(g, ox, oy):
    # Grilled eel on rice in its lacquered box.
    rect(g, ox + 1, oy + 6, 14, 9, 'R')
    for x in range(ox + 2, ox + 14):
        put(g, x, oy + 7, 'w')
    rect(g, ox + 2, oy + 8, 12, 4, 'E', outline=None)
    for x in range(ox + 2, ox + 14):
        put(g, x, oy + 8, 'e')
        if x % 3 == 0:
            put(g, x, oy + 10, 'O')
    for x in range(ox + 2, ox + 14):
        put(g, x, oy + 12, 'k')
    rect(g, ox + 2, oy + 13, 12, 1, 'r', outline=None)


def peking_duck(g, ox, oy):
    plate(g, ox, oy, 12)
    pattern(g, ox, oy, [
        '................',
        '................',
        '................',
        '.....kkkkkk.....',
        '...kkoyooooOk...',
        '..koyooooooOOk..',
        '.kooooooooOOOOk.',
        '.kOoooooooOOOEk.',
        '..kOOOOOOOOOEk..',
        '...kkkkkkkkkk...'])
    put(g, ox + 4, oy + 5, 'h')
    put(g, ox + 13, oy + 11, 'G')
    put(g, ox + 14, oy + 10, 'L')


# By the food table's rows: salad, soba, fried rice, cake, katsudon, ramen, hamburger, sushi, gyoza, steak,
# eel and Peking duck; the table gives each its column and row, four to a row.
MENU = [salad, soba, fried_rice, cake, katsudon, ramen, hamburger, sushi, gyoza, steak, eel, peking_duck]


# The dining room's dishes take the sheet's first four columns of the first three dish rows (by their own
# column and row numbers); the twelve dining items take cells to the right of them, which the sheet's
# sequence names as its first twelve frames.
ITEM_DISH_CELLS = [4, 5, 6, 7, 12, 13, 14, 15, 20, 21, 22, 23]
DISHES = [rice_ball, banana, protein, sports_drink, honey_lemon, fish_set, veg_juice, chicken, soup, tonic, melon, bento]


def write(path, comment, g):
    with open(path, 'w', encoding='utf-8') as f:
        f.write('# ' + comment + '\n')
        for row in g:
            f.write(''.join(row) + '\n')


def read(path):
    with open(path, encoding='utf-8') as f:
        return [list(line.rstrip('\n')) for line in f if not line.startswith('#')]


def items():
    path = os.path.join(ROOT, 'game', 'img', 'food_icon.pix')
    dishes = read(path)[:64]
    g = dishes + [['.'] * 128 for _ in range(64)]
    for i, draw in enumerate(MENU):
        cell = (i // 4) * 8 + i % 4
        for y in range(16):
            for x in range(16):
                put(g, (cell % 8) * 16 + x, (cell // 8) * 16 + y, '.')
        draw(g, (cell % 8) * 16, (cell // 8) * 16)
    for cell, draw in zip(ITEM_DISH_CELLS, DISHES):
        for y in range(16):
            for x in range(16):
                put(g, (cell % 8) * 16 + x, (cell // 8) * 16 + y, '.')
        draw(g, (cell % 8) * 16, (cell // 8) * 16)
    for i, draw in enumerate(ITEMS):
        cell = 32 + i
        draw(g, (cell % 8) * 16, (cell // 8) * 16)
    write(path, "dishes: 32 cells of 16 x 16, eight to a row, the dining room's dishes in the first four columns of three rows and the twelve dining items beside them; then the items that are no dish, from cell 32 (tools/Art/item_art.py)", g)


# Equipment colours by rank, practice first.
RANKS = [('W', 'e', 'E'), ('P', 'r', 'R'), ('l', 'b', 'n'), ('L', 'G', 'v'), ('i', 'p', 'd'), ('y', 'o', 'O'), ('y', 'Y', 'O'), ('s', 'd', 'k')]


def glove(g, ox, oy, t, trim):
    ellipse(g, ox + 8, oy + 6, 6, 5, t[1], light=t[0])
    ellipse(g, ox + 3, oy + 8, 2, 2, t[1], light=t[0])
    rect(g, ox + 4, oy + 11, 8, 4, trim or 'w')
    for x in range(ox + 5, ox + 11):
        put(g, x, oy + 6, t[2])


def trunks(g, ox, oy, t, trim):
    rect(g, ox + 2, oy + 2, 12, 4, trim or 'w')
    for y in range(oy + 5, oy + 14):
        for x in range(ox + 2, ox + 14):
            if 7 <= x - ox <= 8 and y > oy + 9:
                continue
            put(g, x, y, t[1])
    for y in range(oy + 5, oy + 14):
        put(g, ox + 2, y, 'k')
        put(g, ox + 13, y, 'k')
        put(g, ox + 3, y, t[0])
    for x in range(ox + 2, ox + 14):
        put(g, x, oy + 14, 'k')
    for y in range(oy + 10, oy + 15):
        put(g, ox + 7, y, 'k')
        put(g, ox + 8, y, 'k')


def boot(g, ox, oy, t, trim):
    shoe(g, ox, oy, t)
    if trim:
        for y in range(oy + 3, oy + 11):
            put(g, ox + 9, y, trim)


def equipment():
    path = os.path.join(ROOT, 'game', 'img', 'equip_icon.pix')
    kinds = read(path)[:16]
    g = [row[:64] + ["."] * 64 for row in kinds] + [['.'] * 128 for _ in range(48)]
    for k, draw in enumerate((glove, trunks, boot)):
        for r, t in enumerate(RANKS):
            trim = 'Y' if r >= 5 else None
            draw(g, r * 16, 16 + k * 16, t, trim)
    write(path, 'equipment: none, gloves, shoes, trunks; then the gloves, the trunks and the shoes by rank, practice first (tools/Art/item_art.py)', g)


def clerk(g, ox, oy, wave, apron='u'):
    """A clerk seen from the front down to her waist: dark hair, skin, an apron, one arm waving."""
    # hair and face
    ellipse(g, ox + 20, oy + 12, 6, 6, 'E', light='e')
    ellipse(g, ox + 20, oy + 14, 4, 4, 'c', outline='k')
    put(g, ox + 18, oy + 14, 'k')
    put(g, ox + 22, oy + 14, 'k')
    put(g, ox + 20, oy + 16, 'q')
    # body
    rect(g, ox + 14, oy + 19, 13, 11, 'w')
    rect(g, ox + 16, oy + 21, 9, 9, apron, outline=None)
    # the waving arm
    lift = [0, 2, 4, 2][wave]
    for i in range(6):
        put(g, ox + 27 + i // 2, oy + 22 - i - lift // 2, 'c')
        put(g, ox + 28 + i // 2, oy + 22 - i - lift // 2, 'k')
    ellipse(g, ox + 30, oy + 15 - lift, 1, 1, 'c', outline='k')
    for y in range(oy + 20, oy + 28):
        put(g, ox + 13, y, 'c')
        put(g, ox + 12, y, 'k')


def counter(g, ox, oy):
    rect(g, ox + 2, oy + 28, 36, 12, 'e')
    shade(g, ox + 2, oy + 28, 36, 12, 'o', 'E')
    for x in range(ox + 3, ox + 37):
        put(g, x, oy + 30, 'O')


def box(g, ox, oy, open_):
    rect(g, ox + 3, oy + 28, 14, 11, 'o')
    shade(g, ox + 3, oy + 28, 14, 11, 'y', 'O')
    if open_:
        for x in range(ox + 4, ox + 16):
            put(g, x, oy + 29, 'E')


def clerks():
    g = grid(320, 40)
    for f in range(8):
        ox = f * 40
        clerk(g, ox, oy=0, wave=f % 4)
        counter(g, ox, 0)
    write(os.path.join(ROOT, 'building', 'img', 'guests_spocen.pix'), "the shop's clerk behind her counter, waving: four frames, twice (tools/Art/item_art.py)", g)
    g = grid(160, 40)
    for f in range(4):
        ox = f * 40
        clerk(g, ox + 6, 0, wave=f, apron='p')
        box(g, ox, 0, f % 2 == 1)
    write(os.path.join(ROOT, 'event_game', 'img', 'box_spocen.pix'), 'the sold-out clerk beside an empty box, waving (tools/Art/item_art.py)', g)


if __name__ == '__main__':
    items()
    equipment()
    clerks()
