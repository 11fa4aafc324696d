#!/usr/bin/env python3
"""Writes the looks and catalogue lines of the rivals' bodies and heads, which tools/Art/figures.py then draws.

Every class has its own colours and every stage group its own cut and trim, so that a rival's body says
both: amateurs wear the vest, professionals go bare-chested in trunks whose waistband marks the stage,
and the champions of the upper stages wear long trunks in gold or in the class's colours. Each class and
stage group has its suit for the press conferences as well, in the group's cloth and the class's shoes.
A few rivals had no head of their own; they get theirs here.

The lines stand between the markers below in assets/packs/chara/looks.txt and catalogue.txt, numbered
after the chara pack's last picture; the rival table (assets/tables/EnemyChara.tsv) names the numbers
this prints. Run it from the repository's root, then python3 tools/Art/figures.py.
"""
import os

ROOT = os.path.join(os.path.dirname(__file__), '..', '..')
PACK = os.path.join(ROOT, 'assets', 'packs', 'chara')
BEGIN = '# rivals: written by tools/Art/rival_bodies.py'
END = '# end of the rivals'
FIRST = 324

# class: tag, main, light and dark colour of its trunks
CLASSES = [
    ('FLY', 'r', 'P', 'R'),
    ('FEATHER', 'b', 'l', 'n'),
    ('LIGHT', 'G', 'L', 'v'),
    ('MIDDLE', 'p', 'i', 'd'),
    ('WELTER', 'o', 'y', 'O'),
    ('HEAVY', 'u', 'S', 'U'),
]
# stage group: tag, the stages it holds, and how its body is cut from the class's colours
# (cut, top, bottom, waistband, shoes; M L D are the class's main, light and dark colour)
GROUPS = [
    ('AMA', range(0, 3), ('boxer', 'M', 'M', 'w', 'M')),
    ('C', range(3, 6), ('trunks', 'c', 'M', 'w', 'E')),
    ('B', range(6, 9), ('trunks', 'c', 'D', 'L', 'k')),
    ('A', range(9, 12), ('trunks', 'c', 'L', 'D', 'w')),
    ('RANKER', range(12, 15), ('longtrunks', 'c', 'M', 'w', 'M')),
    ('TITLE', range(15, 16), ('trunks', 'c', 'M', 'Y', 'w')),
    ('WRANKER', range(16, 19), ('longtrunks', 'c', 'D', 'y', 'k')),
    ('WTITLE', range(19, 20), ('longtrunks', 'c', 'M', 'Y', 'Y')),
    ('UNIFY', range(20, 23), ('longtrunks', 'c', 'k', 'M', 'k')),
    ('UNIVERSE', range(23, 24), ('longtrunks', 'c', 'w', 'M', 'w')),
]
# the suit cloth of each stage group, and the shoes each class wears with it
SUIT_CLOTH = ['g', 'e', 's', 'n', 'E', 'd', 'U', 'p', 'R', 'w']
SUIT_SHOES = ['k', 'E', 'e', 'R', 'n', 's']
# the mystery boxer of the exhibition: black long trunks with a silver band, and a black suit
EXHIBITION = [('RIVAL_X_MATCH', 'longtrunks', 'c', 'k', 'm', 'k'), ('RIVAL_X_SUIT', 'suit', 'k', 'k', 'w', 'p')]
# heads for the rivals that had none: style and hair
HEADS = [('RIVAL_HEAD_00', 'spiky', 'O'), ('RIVAL_HEAD_01', 'long', 'E'), ('RIVAL_HEAD_02', 'bald', 'd'), ('RIVAL_HEAD_03', 'spiky', 'Y')]


def looks():
    """Every picture as (name, looks line), in catalogue order."""
    out = []

    def colour(key, c):
        return {'M': c[1], 'L': c[2], 'D': c[3]}.get(key, key)

    for c in CLASSES:
        for g in GROUPS:
            cut, top, bottom, band, shoes = g[2]
            name = 'RIVAL_' + c[0] + '_' + g[0] + '_MATCH'
            out.append((name, '%-22s clothes %-10s top=%s bottom=%s accent=%s shoes=%s' % (
                name, cut, colour(top, c), colour(bottom, c), colour(band, c), colour(shoes, c))))
    for ci, c in enumerate(CLASSES):
        for gi, g in enumerate(GROUPS):
            name = 'RIVAL_' + c[0] + '_' + g[0] + '_SUIT'
            cloth = SUIT_CLOTH[gi]
            out.append((name, '%-22s clothes %-10s top=%s bottom=%s accent=w shoes=%s' % (name, 'suit', cloth, cloth, SUIT_SHOES[ci])))
    for name, cut, top, bottom, band, shoes in EXHIBITION:
        out.append((name, '%-22s clothes %-10s top=%s bottom=%s accent=%s shoes=%s' % (name, cut, top, bottom, band, shoes)))
    for name, style, hair in HEADS:
        out.append((name, '%-22s head %-5s hair=%s skin=c' % (name, style, hair)))
    return out


def _replace_block(path, lines):
    with open(path, encoding='utf-8') as f:
        text = f.read().split('\n')
    if BEGIN in text:
        a, b = text.index(BEGIN), text.index(END)
        text[a:b + 1] = [BEGIN] + lines + [END]
    else:
        # the pictures' lines go after the last picture line, before the sequences
        at = len(text)
        while at > 0 and not text[at - 1].startswith('img ') and not text[at - 1].startswith('M103_SUIT'):
            at -= 1
        text[at:at] = [BEGIN] + lines + [END]
    with open(path, 'w', encoding='utf-8') as f:
        f.write('\n'.join(text))


def main():
    pictures = looks()
    seen = {}
    for name, line in pictures:
        body = line.split(None, 1)[1]
        if body in seen:
            raise SystemExit(name + ' looks the same as ' + seen[body])
        seen[body] = name
    _replace_block(os.path.join(PACK, 'looks.txt'), [line for _, line in pictures])
    catalogue = []
    for i, (name, line) in enumerate(pictures):
        size = '64x16' if ' head ' in line else '160x24'
        catalogue.append('img %d %s %s img/%s.pix extra' % (FIRST + i, name, size, name.lower()))
    _replace_block(os.path.join(PACK, 'catalogue.txt'), catalogue)
    for i, (name, _) in enumerate(pictures):
        print(FIRST + i, name)


if __name__ == '__main__':
    main()
