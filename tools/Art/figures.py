#!/usr/bin/env python3
"""Draws the chara pack's heads and clothes as palette grids (.pix) under assets/packs/chara/img.

Every person is the same skeleton (assets/packs/chara/figures.txt) with its own head and clothes
pictures, so the pictures are drawn from one set of part templates below: a head in four views (front,
back, side, looking down) in a few hair styles, and a body in four views (front, back, side, bent) over
a lower body in four (standing, from behind, striding, sitting), in a few cuts of clothes. The looks
table (assets/packs/chara/looks.txt) gives each picture its style or cut and its colours; the template
letters take those colours, with a light step on the top left and a dark step on the right.

Run it from the repository's root after changing a template or the looks table; the grids it writes
are the sources the content build reads, and are committed with it.
"""
import os
import sys

ROOT = os.path.join(os.path.dirname(__file__), '..', '..')
PACK = os.path.join(ROOT, 'assets', 'packs', 'chara')
LOOKS = os.path.join(PACK, 'looks.txt')

# light, main and dark step of each hue of the palette, by its main key
RAMP = {
    'b': 'lbn', 'l': 'Slb', 'n': 'bnd', 'd': 'ndk', 'k': 'ndk', 'w': 'hwW', 'W': 'wWg', 'h': 'hwW',
    'r': 'PrR', 'R': 'rRk', 'o': 'yoO', 'O': 'oOR', 'y': 'hyY', 'Y': 'yYO', 'G': 'LGv', 'L': 'hLG',
    'v': 'Gvk', 'p': 'Ppn', 'P': 'iPp', 'i': 'hiP', 'e': 'Oek', 'E': 'eEk', 'g': 'mgs', 'm': 'wmg',
    's': 'gsd', 'u': 'SuU', 'U': 'uUd', 'S': 'hSl', 'c': 'wcq', 'q': 'cqe',
}

# ---------------------------------------------------------------- heads: 16 x 16 cells
# A hair light, B hair, C hair dark, c skin, q skin shade, k outline and eyes, M mouth.
HEAD = {
    'short': {
        'front': [
            "................",
            ".....kkkkkk.....",
            "....kABBBBBk....",
            "...kABBBBBBCk...",
            "...kBBBBBBBCk...",
            "...kBccBcBcCk...",
            "...kccccccccqk..",
            "...kckccckcqk...",
            "...kcccccccqk...",
            "....kcccMcqk....",
            ".....kcccqk.....",
            "......kcqk......",
            "......kcqk......",
            "................", "................", "................"],
        'back': [
            "................",
            ".....kkkkkk.....",
            "....kABBBBBk....",
            "...kABBBBBBCk...",
            "...kBBBBBBBCk...",
            "...kBBBBBBBCk...",
            "...kBBBBBBBCk...",
            "...kBBBBBBBCk...",
            "...kCBBBBBCCk...",
            "....kCBBBCCk....",
            ".....kkkkkk.....",
            "......kqqk......",
            "......kqqk......",
            "................", "................", "................"],
        'side': [
            "................",
            ".....kkkkkk.....",
            "....kABBBBBk....",
            "...kABBBBBBBk...",
            "...kBBBBBBBBBk..",
            "...kBBBBBBBccck.",
            "...kCBBBBcccccck",
            "...kCBBqcccckcck",
            "...kCBqcccccccck",
            "....kCqcccccccqk",
            "....kkccccMcqk..",
            "......kcccqk....",
            "......kcqk......",
            "................", "................", "................"],
        'down': [
            "................",
            "................",
            ".....kkkkkk.....",
            "....kABBBBBk....",
            "...kABBBBBBCk...",
            "...kBBBBBBBCk...",
            "...kBBBBBBBCk...",
            "...kBccBcBcCk...",
            "...kccccccccqk..",
            "...kckccckccqk..",
            "....kcccccqk....",
            ".....kkcqkk.....",
            "......kcqk......",
            "................", "................", "................"],
    },
    'spiky': {
        'front': [
            "....k..k..k.....",
            "...kAkkBkkBk....",
            "...kABBBBBBk....",
            "..kABBBBBBBCk...",
            "...kBBBBBBBCk...",
            "...kBcBBcBcCk...",
            "...kccccccccqk..",
            "...kckccckcqk...",
            "...kcccccccqk...",
            "....kcccMcqk....",
            ".....kcccqk.....",
            "......kcqk......",
            "......kcqk......",
            "................", "................", "................"],
        'back': [
            "....k..k..k.....",
            "...kAkkBkkBk....",
            "...kABBBBBBk....",
            "..kABBBBBBBCk...",
            "...kBBBBBBBCk...",
            "...kBBBBBBBCk...",
            "...kBBBBBBBCk...",
            "...kBBBBBBBCk...",
            "...kCBBBBBCCk...",
            "....kCBBBCCk....",
            ".....kkkkkk.....",
            "......kqqk......",
            "......kqqk......",
            "................", "................", "................"],
        'side': [
            "...k..k..k......",
            "..kAkkBkkBk.....",
            "..kABBBBBBBk....",
            "...kBBBBBBBBk...",
            "..kBBBBBBBBBk...",
            "...kBBBBBcBcck..",
            "...kCBBBcccccck.",
            "...kCBqcccckcck.",
            "...kCBqcccccck..",
            "....kCccccMck...",
            ".....kkcccqk....",
            "......kcqk......",
            "......kcqk......",
            "................", "................", "................"],
        'down': [
            "................",
            "....k..k..k.....",
            "...kAkkBkkBk....",
            "...kABBBBBBk....",
            "..kABBBBBBBCk...",
            "...kBBBBBBBCk...",
            "...kBBBBBBBCk...",
            "...kBcBBcBcCk...",
            "...kccccccccqk..",
            "...kckccckccqk..",
            "....kcccccqk....",
            ".....kkcqkk.....",
            "......kcqk......",
            "................", "................", "................"],
    },
    'long': {
        'front': [
            "................",
            ".....kkkkkk.....",
            "....kABBBBBk....",
            "...kABBBBBBCk...",
            "..kABBBBBBBBCk..",
            "..kBBccBBcBcCk..",
            "..kBccccccccCk..",
            "..kBckccckcqCk..",
            "..kBcccccccqCk..",
            "..kBBkcccMqkCCk.",
            "..kBBkkcccqkCCk.",
            "...kkk.kcqk.kk..",
            "......kcqk......",
            "................", "................", "................"],
        'back': [
            "................",
            ".....kkkkkk.....",
            "....kABBBBBk....",
            "...kABBBBBBCk...",
            "..kABBBBBBBBCk..",
            "..kBBBBBBBBBCk..",
            "..kBBBBBBBBBCk..",
            "..kBBBBBBBBBCk..",
            "..kBBBBBBBBCCk..",
            "..kBBBBBBBBCCk..",
            "..kCBBBBBBCCCk..",
            "...kkCCCCCCkk...",
            "......kqqk......",
            "................", "................", "................"],
        'side': [
            "................",
            ".....kkkkkk.....",
            "....kABBBBBk....",
            "...kABBBBBBBk...",
            "..kABBBBBBBBk...",
            "..kBBBBBBcBcck..",
            "..kBBBBBcccccck.",
            "..kBBBqcccckcck.",
            "..kBBBqcccccck..",
            "..kCBBkcccMck...",
            "..kCCBkkcccqk...",
            "...kkkk.kcqk....",
            "......kcqk......",
            "................", "................", "................"],
        'down': [
            "................",
            "................",
            ".....kkkkkk.....",
            "....kABBBBBk....",
            "...kABBBBBBCk...",
            "..kABBBBBBBBCk..",
            "..kBBBBBBBBBCk..",
            "..kBBccBBcBcCk..",
            "..kBccccccccCk..",
            "..kBckccckcqCk..",
            "..kBBkcccccqCk..",
            "..kCBkkcqkkCCk..",
            "...kkk.kcqk.kk..",
            "................", "................", "................"],
    },
    'bald': {
        'front': [
            "................",
            ".....kkkkkk.....",
            "....kcwccccqk...",
            "...kcwcccccqqk..",
            "...kcccccccqqk..",
            "...kBccccccqBk..",
            "...kBkkcckkqBk..",
            "...kBckccckqBk..",
            "...kcccccccqk...",
            "....kcBBBBqk....",
            ".....kBMBBk.....",
            "......kcqk......",
            "......kcqk......",
            "................", "................", "................"],
        'back': [
            "................",
            ".....kkkkkk.....",
            "....kcwccccqk...",
            "...kcwcccccqqk..",
            "...kcccccccqqk..",
            "...kBBBBBBBBBk..",
            "...kBBBBBBBBCk..",
            "...kBBBBBBBBCk..",
            "...kCBBBBBBCCk..",
            "....kCBBBBCCk...",
            ".....kkkkkkk....",
            "......kqqk......",
            "......kqqk......",
            "................", "................", "................"],
        'side': [
            "................",
            ".....kkkkkk.....",
            "....kcwccccqk...",
            "...kcwcccccccqk.",
            "...kccccccckcck.",
            "...kBBBcccccccck",
            "...kBBqcccckccck",
            "...kBBqccccccck.",
            "...kCBqcccccck..",
            "....kCcBBBMBk...",
            ".....kkBBBBk....",
            "......kcqk......",
            "......kcqk......",
            "................", "................", "................"],
        'down': [
            "................",
            "................",
            ".....kkkkkk.....",
            "....kcwccccqk...",
            "...kcwcccccqqk..",
            "...kcccccccqqk..",
            "...kBccccccqBk..",
            "...kBkkcckkqBk..",
            "...kBckccckqBk..",
            "...kcccccccqk...",
            "....kcBBBBqk....",
            ".....kkBBkk.....",
            "......kcqk......",
            "................", "................", "................"],
    },
}
HEAD_VIEWS = ('front', 'back', 'side', 'down')

# ---------------------------------------------------------------- bodies: 16 x 12 cells
# T top, t its light, D its dark; S and Z the upper sleeve and its dark, s and z the lower sleeve and
# its dark; N the middle of the chest (a zip, a shirt and tie, a stripe). The hands are a layer of
# their own (the hands picture, or gloves), placed by the skeleton's motions.
BODY = {
    'front': [
        "....kkkkkkkk....",
        "...kTTTNNTTTk...",
        "..kStTTNNTTTDk..",
        ".kSSkTTNNTTkSZk.",
        ".ksskTTNNTTkszk.",
        ".ksskTTNNTDkszk.",
        ".kkkkTTTTTDkkkk.",
        ".....kTTTTDk....",
        ".....kTTTTDk....",
        ".....kTTTTDk....",
        ".....kkkkkkk....",
        "................"],
    'back': [
        "....kkkkkkkk....",
        "...kTTTTTTTTk...",
        "..kStTTTTTTTDk..",
        ".kSSkTTTTTTkSZk.",
        ".ksskTTTTTTkszk.",
        ".ksskTTTTTDkszk.",
        ".kkkkTTTTTDkkkk.",
        ".....kTTTTDk....",
        ".....kTTTTDk....",
        ".....kTTTTDk....",
        ".....kkkkkkk....",
        "................"],
    'side': [
        ".....kkkkkk.....",
        "....kTTTTTTk....",
        "...kStTTTTTDk...",
        "...kSZkTTTNDk...",
        "...kszkTTTNDk...",
        "...kszkTTTNDk...",
        "...kkkkTTTDk....",
        ".......kTTDk....",
        ".......kTTDk....",
        ".......kTTDk....",
        ".......kkkkk....",
        "................"],
}
BODY['bent'] = ["................"] + BODY['front'][:-1]
BODY_VIEWS = ('front', 'back', 'side', 'bent')

# ---------------------------------------------------------------- lower bodies: 16 x 12 cells
# W the waist, P the garment, p its light, Q its dark; L and l the leg below the hem and its shade;
# F and f the shoes.
LOWER = {
    'stand': [
        ".....kWWWWWk....",
        ".....kpPPPQk....",
        ".....kPPkPQk....",
        ".....kPPkPQk....",
        ".....kLlkLlk....",
        ".....kLlkLlk....",
        ".....kLlkLlk....",
        ".....kLlkLlk....",
        "....kFFkkFfk....",
        "....kFfk.kFfk...",
        "....kkkk.kkkk...",
        "................"],
    'rear': [
        ".....kWWWWWk....",
        ".....kPPPPQk....",
        ".....kPPkPQk....",
        ".....kPPkPQk....",
        ".....kllkllk....",
        ".....kllkllk....",
        ".....kllkllk....",
        ".....kllkllk....",
        "....kFFkkFFk....",
        "....kFFk.kFFk...",
        "....kkkk.kkkk...",
        "................"],
    'stride': [
        ".....kWWWWWk....",
        "....kpPPPPPQk...",
        "....kPPk.kPQk...",
        "...kPQk...kLlk..",
        "...kLlk...kLlk..",
        "..kLlk.....kLlk.",
        "..kLlk.....kLlk.",
        "..kLlk......kLlk",
        "..kFfk......kFFk",
        ".kFFFk......kFfk",
        ".kkkkk......kkkk",
        "................"],
    'sit': [
        "................",
        "................",
        "................",
        ".....kWWWWWWWk..",
        "....kpPPPPPPPQk.",
        "....kPPPPkkkLlk.",
        "....kkkkk..kLlk.",
        "...........kLlk.",
        "...........kLlk.",
        "..........kFFfk.",
        "..........kkkkk.",
        "................"],
}
LOWER_VIEWS = ('stand', 'rear', 'stride', 'sit')

# How each cut of clothes paints the template letters: upper sleeve, lower sleeve, chest middle, torso;
# waist, leg below the hem.
CUTS = {
    # a T-shirt and shorts: the everyday look of the town
    'tee':     dict(S='top', s='skin', N='top', T='top', W='bottom', L='skin'),
    # a shirt with long sleeves and long trousers
    'long':    dict(S='top', s='top', N='top', T='top', W='bottom', L='bottom'),
    # a boxer's vest and trunks with a white waistband, bare arms and legs
    'boxer':   dict(S='skin', s='skin', N='top', T='top', W='white', L='skin'),
    # a professional's bare chest and trunks, the waistband in the accent colour: rivals tell their
    # stage by the band and their class by the trunks
    'trunks':  dict(S='skin', s='skin', N='skin', T='skin', W='accent', L='skin'),
    # long trunks down to the boots, as the champions of the upper stages wear them
    'longtrunks': dict(S='skin', s='skin', N='skin', T='skin', W='accent', L='bottom'),
    # a coach's track suit: a zip down the middle, stripes down the arms, long trousers
    'track':   dict(S='top', s='accent', N='white', T='top', W='bottom', L='bottom'),
    # a suit: jacket over a white shirt and tie, long trousers, dark shoes
    'suit':    dict(S='top', s='top', N='tie', T='top', W='bottom', L='bottom'),
    # a corner man's polo shirt and trousers
    'polo':    dict(S='top', s='skin', N='accent', T='top', W='bottom', L='bottom'),
    # the bath: bare, with a towel round the waist
    'bath':    dict(S='skin', s='skin', N='skin', T='skin', W='white', L='skin'),
    # a festival coat with a sash, long trousers
    'happi':   dict(S='top', s='top', N='accent', T='top', W='accent', L='bottom'),
    # the bath with a towel wrapped from the chest to the knees, bare shoulders and arms
    'wrap':    dict(S='skin', s='skin', N='white', T='white', W='white', L='skin'),
}

# Builds of the same skeleton: a stout person is drawn a pixel wider on each side of every row.
BUILDS = ('plain', 'stout')


def _stout(cell):
    """
    One part cell a pixel wider on each side, in a cell two columns wider: a row whole across its middle grows there, so that the
    torso widens and the arms stand out from it; a row split in the middle (two legs, a hand apart)
    grows inside each edge, ahead of the shade on the right, so that each leg thickens. Every edge moves out by one, and the outline
    stays closed from row to row.
    """
    out = []
    for row in ('.' + r + '.' for r in cell):
        filled = [x for x, ch in enumerate(row) if ch != '.']
        if len(filled) < 2:
            out.append(row)
            continue
        left, right = filled[0], filled[-1]
        mid = len(row) // 2
        whole = left < mid < right and all(row[x] not in '.k' for x in (mid - 1, mid))
        chars = list(row)
        if whole:
            grown = chars[1:mid] + [chars[mid - 1], chars[mid]] + chars[mid:-1]
        else:
            grown = chars[1:left + 1] + [chars[left + 1]] + chars[left + 1:right - 1] + [chars[right - 2]] + chars[right - 1:-1]
        out.append(''.join(grown))
    return out


def ramp(key):
    if key not in RAMP:
        raise SystemExit('no light and dark steps for the colour "' + key + '"')
    return RAMP[key]


def _with_neck(cell):
    """The neck runs down to row 14, where a standing body's shoulders begin."""
    rows = list(cell)
    last = max(r for r, row in enumerate(rows) if 'kcqk' in row or 'kqqk' in row)
    for r in range(last + 1, 15):
        rows[r] = rows[last]
    return rows


def head_grid(style, hair, skin):
    a, b, c = ramp(hair)
    s = ramp(skin)
    colour = {'A': a, 'B': b, 'C': c, 'c': s[1], 'q': s[2], 'M': 'R', 'k': 'k', '.': '.', 'w': s[0]}
    rows = []
    for r in range(16):
        rows.append(''.join(''.join(colour[ch] for ch in _with_neck(HEAD[style][v])[r]) for v in HEAD_VIEWS))
    return rows


def clothes_grid(cut, top, bottom, accent, skin, shoes, build='plain'):
    if build not in BUILDS:
        raise KeyError('build ' + build)
    t, b, ac, sk, sh = ramp(top), ramp(bottom), ramp(accent), ramp(skin), ramp(shoes)
    rule = CUTS[cut]

    def part(what):
        return {'top': t, 'bottom': b, 'accent': ac, 'skin': sk, 'white': 'hwW', 'tie': 'rrR'}[what]

    body = {'T': t[1], 't': t[0], 'D': t[2], 'H': sk[1], 'h': sk[2], 'k': 'k', '.': '.'}
    body['S'], body['Z'] = part(rule['S'])[1], part(rule['S'])[2]
    body['s'], body['z'] = part(rule['s'])[1], part(rule['s'])[2]
    if rule['N'] == 'tie':
        tie = None
    else:
        body['N'] = part(rule['N'])[1]
    if cut in ('bath', 'trunks', 'longtrunks'):
        body['t'] = sk[0]
        body['T'], body['D'] = sk[1], sk[2]
    lower = {'P': b[1], 'p': b[0], 'Q': b[2], 'k': 'k', '.': '.', 'F': sh[1], 'f': sh[0]}
    lower['W'] = part(rule['W'])[1]
    lower['L'], lower['l'] = part(rule['L'])[1], part(rule['L'])[2]
    if cut in ('bath', 'wrap'):
        lower['P'], lower['p'], lower['Q'] = 'w', 'h', 'W'
        lower['F'], lower['f'] = sk[1], sk[0]
    if cut == 'wrap':
        body['t'], body['T'], body['D'] = 'h', 'w', 'W'
    shape = _stout if build == 'stout' else (lambda cell: cell)
    bodies = []
    for v in BODY_VIEWS:
        cell = []
        for r in range(12):
            line = ''
            for x, ch in enumerate(BODY[v][r]):
                if ch == 'N' and rule['N'] == 'tie':
                    # a white shirt with a red tie down the middle
                    line += 'r' if x == 8 and r >= 3 else 'w'
                else:
                    line += body[ch]
            cell.append(line)
        bodies.append(shape(cell))
    lowers = [shape([''.join(lower[ch] for ch in LOWER[v][r]) for r in range(12)]) for v in LOWER_VIEWS]
    rows = []
    for part in (bodies, lowers):
        for r in range(12):
            rows.append(''.join('.' * ((40 - len(cell[r])) // 2) + cell[r] + '.' * ((40 - len(cell[r])) // 2) for cell in part))
    return rows


def headgear_grid(colour):
    """
    Head gear over the short-haired head: it covers the hair and the forehead's fringe row, and guards
    the cheeks in front and on the near side, outlined where it meets the face.
    """
    light, main, dark = ramp(colour)
    rows = [''] * 16
    for v in HEAD_VIEWS:
        cell = _with_neck(HEAD['short'][v])
        fringe = next((r for r in range(16) if 'c' in cell[r]), -9)
        gear = [[False] * 16 for _ in range(16)]
        for r in range(16):
            for x, ch in enumerate(cell[r]):
                face = ch in 'cqM' and fringe < r <= fringe + 4
                guard = face and (v in ('front', 'down') and (x <= 5 or x >= 10) or v == 'side' and 5 <= x <= 8)
                gear[r][x] = ch in 'ABC' or (r == fringe and ch in 'cq') or guard
        for r in range(16):
            line = ''
            for x, ch in enumerate(cell[r]):
                if gear[r][x]:
                    inner = cell[r][x] in 'cqM' and r > fringe and (r == fringe + 4 or x in ((8,) if v == 'side' else (5, 10)))
                    line += 'k' if inner else ({'A': light, 'C': dark}.get(ch, dark if x >= 11 else main))
                elif ch == 'k' and any(0 <= r + dy < 16 and 0 <= x + dx < 16 and gear[r + dy][x + dx]
                                       for dx, dy in ((1, 0), (-1, 0), (0, 1), (0, -1))):
                    line += 'k'
                else:
                    line += '.'
            rows[r] += line
    return rows


def write(name, rows, title, pack=PACK):
    with open(os.path.join(pack, 'img', name.lower() + '.pix'), 'w') as f:
        f.write('# ' + title + '\n')
        for row in rows:
            f.write(row + '\n')


def main():
    n = 0
    with open(LOOKS, encoding='utf-8') as f:
        for number, line in enumerate(f, 1):
            text = line.split('#', 1)[0].split()
            if not text:
                continue
            name, kind, style = text[0], text[1], text[2]
            colours = dict(w.split('=', 1) for w in text[3:])
            try:
                if kind == 'head':
                    write(name, head_grid(style, colours['hair'], colours.get('skin', 'c')),
                          'head of ' + name + ': front, back, side (facing right), looking down; ' + style + ' hair')
                elif kind == 'clothes':
                    build = colours.get('build', 'plain')
                    write(name, clothes_grid(style, colours['top'], colours['bottom'], colours.get('accent', 'w'), colours.get('skin', 'c'),
                                             colours.get('shoes', 'E'), build),
                          name + ' (' + style + ('' if build == 'plain' else ', ' + build) +
                          '): bodies front, back, side, bent over lower bodies standing, from behind, striding, sitting')
                else:
                    raise KeyError(kind)
            except KeyError as e:
                raise SystemExit(LOOKS + ':' + str(number) + ': ' + str(e) + ' is missing or unknown')
            n += 1
    option = os.path.join(ROOT, 'assets', 'packs', 'chara_option')
    write('OPTION_HEADGEAR_00', headgear_grid('r'), 'red head gear over the head cells: front, back, side, looking down', option)
    write('OPTION_HEADGEAR_01', headgear_grid('b'), 'blue head gear over the head cells: front, back, side, looking down', option)
    print(n + 2, 'pictures drawn')


if __name__ == '__main__':
    main()
