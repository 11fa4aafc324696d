"""Draws the pictures of the obtained notice's strip: the gym dressed for a happy occasion behind the
owner (200 x 106, shown at 110 %: rows 10 to 96 are seen, the middle lies under the lit spot), the
secretary applauding (four cells of 40 x 40, facing right; the notice mirrors her) and the two sponsors'
figures (four cells of 40 x 40 each: standing, bowing, and two of applause). The people are drawn as the
secretary's sheet is, from her parts, so that they stand as tall as the town's people. Light comes from
the top left. Run: python3 tools/Art/notice_art.py [preview-folder]; it rewrites the .pix files.
"""
import os
import sys

from pixart import Canvas, ROOT
from site_art import HISYO_HEAD, HISYO_TORSO, HISYO_LEGS

EVENT = os.path.join(ROOT, "assets", "packs", "event_game", "img")
WINDOW = os.path.join(ROOT, "assets", "packs", "window", "img")

W, H = 200, 106
FLOOR_Y = 76

# Two arms brought up in front of the chest, hands apart and then together (facing right).
CLAP_TORSO = {
    "apart": [
        ".......kwwk.....",
        "......knwwnk.kk.",
        ".....knnwwnnkcck",
        ".....knnnwnnnkk.",
        ".....knnnnnnnk..",
        ".....knnnnnnkkk.",
        ".....knnnnnnkcck",
        ".....knnnnnk.kk.",
        "......knnnnk....",
        "......knnnnk....",
    ],
    "together": [
        ".......kwwk.....",
        "......knwwnk....",
        ".....knnwwnnkk..",
        ".....knnnwnnnkck",
        ".....knnnnnnnkcck",
        ".....knnnnnnkkkk",
        ".....knnnnnnk...",
        ".....knnnnnk....",
        "......knnnnk....",
        "......knnnnk....",
    ],
}

# A man's short hair over the secretary's face; the neck meets the collar as hers does.
MAN_HEAD = [
    "....kkkkkk......",
    "...kHHHHHHk.....",
    "..kHhHHHHHHk....",
    "..kHHHHHHHHHk...",
    "..kHHHccccckk...",
    "..kHHcccckcck...",
    "..kHHccccccck...",
    "..kHccccccccqk..",
    "..kHkcccccccqk..",
    "...kkcccMMcqk...",
    "....kkccccqk....",
    "........kqk.....",
]


def _cell(head, torso, legs, head_shift=(0, 0)):
    cell = Canvas(40, 40)
    top = 38 - len(legs) - len(torso) - len(head) + 1
    cell.pattern(12, top + len(head), torso)
    cell.pattern(12, top + len(head) + len(torso), legs)
    cell.pattern(12 + head_shift[0], top + head_shift[1], head)
    return cell


def secretary_applause():
    """The secretary clapping: hands apart, together, apart, together."""
    c = Canvas(160, 40)
    for i, pose in enumerate(("apart", "together", "apart", "together")):
        # The head bobs a pixel as the hands meet.
        cell = _cell(HISYO_HEAD, CLAP_TORSO[pose], HISYO_LEGS["stand"], (0, 1 if pose == "together" else 0))
        c.blit(cell, 0, 0, 40, 40, i * 40, 0)
    return c


def _suit_torso(rows, suit, tie):
    """The secretary's navy jacket in the suit's cloth, a tie down the shirt's opening."""
    body = []
    for j, row in enumerate(rows):
        r = row.replace("n", suit)
        i = r.rfind("w")
        if 1 <= j <= 3 and i >= 0:
            r = r[:i] + tie + r[i + 1:]
        body.append(r)
    return body


def _suit_legs(rows, suit, suit_dark):
    """Trousers to the shoes: the secretary's skirt and stockings in the suit's cloth."""
    legs = []
    for row in rows:
        legs.append(row.replace("d", suit).replace("c", suit).replace("q", suit_dark))
    return legs


def sponsor(hair, hair_light, suit, suit_dark, tie, moustache):
    """A sponsor in his suit: standing, bowing, and clapping with his hands apart and together."""
    head = [row.replace("H", hair).replace("h", hair_light).replace("M", moustache) for row in MAN_HEAD]
    legs = _suit_legs(HISYO_LEGS["stand"], suit, suit_dark)
    poses = [
        (_suit_torso(HISYO_TORSO["side"], suit, tie), (0, 0)),
        (_suit_torso(HISYO_TORSO["bow"], suit, tie), (2, 3)),
        (_suit_torso(CLAP_TORSO["apart"], suit, tie), (0, 0)),
        (_suit_torso(CLAP_TORSO["together"], suit, tie), (0, 1)),
    ]
    c = Canvas(160, 40)
    for i, (torso, shift) in enumerate(poses):
        cell = _cell(head, torso, legs, shift)
        c.blit(cell, 0, 0, 40, 40, i * 40, 0)
    return c


def _bunting(c, y0, sag, colours):
    """A string of pennants across the wall, sagging in the middle."""
    last = None
    for x in range(W):
        t = (x - W / 2) / (W / 2)
        y = int(round(y0 + sag * (1 - t * t)))
        c.put(x, y, "E")
        if x % 10 == 2:
            key = colours[(x // 10) % len(colours)]
            # A pennant: seven wide at the string, narrowing to its point five rows down.
            for j in range(5):
                for i in range(-3 + j // 2 + (1 if j == 4 else 0), 4 - j // 2 - (1 if j == 4 else 0)):
                    shade = key if i > -2 or j > 0 else "h"
                    c.put(x + i, y + 1 + j, shade)
            c.put(x - 3, y + 1, "k")
            c.put(x + 3, y + 1, "k")
        last = y
    return last


def gym_happy():
    c = Canvas(W, H)
    # The wall: light paper above a wooden wainscot, lit from the left.
    c.rect(0, 0, W, FLOOR_Y, "W")
    # The window's side of the room is the lighter, fading into the shade in an ordered dither.
    order = ((0, 8, 2, 10), (12, 4, 14, 6), (3, 11, 1, 9), (15, 7, 13, 5))
    for y in range(0, FLOOR_Y - 16):
        for x in range(0, 110):
            if x < 60 or order[y % 4][x % 4] * 50 // 16 >= x - 60:
                c.put(x, y, "w")
    c.hline(0, 0, W, "E")
    c.hline(0, 1, W, "e")
    c.rect(0, FLOOR_Y - 16, W, 16, "e")
    c.hline(0, FLOOR_Y - 16, W, "E")
    c.hline(0, FLOOR_Y - 15, W, "o")
    for x in range(6, W, 14):
        c.vline(x, FLOOR_Y - 14, 13, "E")
        c.vline(x + 1, FLOOR_Y - 14, 13, "O")
    c.hline(0, FLOOR_Y - 1, W, "E")

    # The window at the left, the morning sky in it and its light thrown onto the floor.
    wx, wy, ww, wh = 8, 22, 34, 30
    c.rect(wx, wy, ww, wh, "k")
    c.rect(wx + 1, wy + 1, ww - 2, wh - 2, "w")
    c.rect(wx + 3, wy + 3, ww - 6, wh - 6, "l")
    c.rect(wx + 3, wy + 3, ww - 6, 8, "S")
    c.vline(wx + ww // 2, wy + 1, wh - 2, "w")
    c.hline(wx + 1, wy + wh // 2, ww - 2, "w")
    for d in range(6):
        c.put(wx + 5 + d, wy + 12 - d, "h")
        c.put(wx + 6 + d, wy + 12 - d, "h")
    c.rect(wx + 4, wy + 20, 6, 3, "h")
    c.rect(wx + 22, wy + 8, 7, 3, "h")
    c.hline(wx - 2, wy + wh, ww + 4, "E")
    c.hline(wx - 2, wy + wh + 1, ww + 4, "e")
    for y in range(FLOOR_Y, H):
        lean = (y - FLOOR_Y) // 2
        c.hline(wx + 6 + lean, y, ww - 4, "q")

    # The heavy bag hanging between the window and the lit spot.
    bx = 50
    c.vline(bx + 4, 2, 12, "s")
    c.rect(bx, 14, 10, 3, "k")
    c.bevel(bx, 16, 10, 30, "r", "o", "R")
    c.hline(bx + 1, 22, 8, "R")
    c.hline(bx + 1, 38, 8, "R")
    c.rect(bx + 1, 46, 8, 2, "k")

    # The right wall: a clock, a fight poster and the corner of the ring's ropes.
    c.bevel(150, 24, 14, 14, "w", "h", "m")
    c.put(156, 27, "k")
    c.put(156, 28, "k")
    c.put(156, 29, "k")
    c.put(157, 30, "k")
    c.put(158, 31, "k")
    c.bevel(170, 22, 24, 32, "y", "h", "Y")
    c.rect(173, 25, 18, 4, "r")
    c.rect(175, 31, 6, 12, "b")
    c.rect(182, 31, 6, 12, "r")
    c.rect(176, 32, 4, 3, "c")
    c.rect(183, 32, 4, 3, "c")
    c.hline(173, 46, 18, "k")
    c.hline(173, 49, 12, "s")
    post = 195
    c.bevel(post, 36, 5, FLOOR_Y - 36 - 4, "m", "h", "g")
    for i, y in enumerate((42, 52, 62)):
        c.hline(136, y, post - 136, "r")
        c.hline(136, y + 1, post - 136, "R")
    # The ring's apron along the floor, under the ropes.
    c.rect(136, FLOOR_Y - 10, W - 136, 12, "b")
    c.hline(136, FLOOR_Y - 10, W - 136, "l")
    c.hline(136, FLOOR_Y + 1, W - 136, "n")
    c.hline(136, FLOOR_Y + 2, W - 136, "k")

    # The floor: long boards, lighter where the window's light falls.
    for y in range(FLOOR_Y, H):
        for x in range(W):
            if c.get(x, y) != "q":
                c.put(x, y, "e")
    c.hline(0, FLOOR_Y, W, "O")
    for j, y in enumerate(range(FLOOR_Y + 5, H, 6)):
        c.hline(0, y, W, "E")
        for x in range((j * 23) % 40, W, 40):
            c.vline(x, y - 5, 5, "E")

    # Dressed for the occasion: bunting across the top and a few streamers of confetti.
    _bunting(c, 12, 5, ["r", "y", "b", "G", "P"])
    for x, y, key in ((30, 54, "P"), (44, 8, "y"), (150, 30, "b"), (166, 52, "G"), (120, 8, "r"), (88, 56, "y"),
                      (60, 56, "b"), (140, 58, "P"), (22, 6, "G"), (190, 52, "y")):
        c.put(x, y, key)
        c.put(x + 1, y + 1, key)
    return c


def lit_spot_frame():
    """The frame round the lit spot, cut in thirds of 10 pixels; its middle is open so that the light
    under it shows."""
    c = Canvas(31, 30)
    c.pattern(0, 0, [
        "..kkkkkkkkkkkkkkkkkkkkkkkkkkk..",
        ".kyyyyyyyyyyyyyyyyyyyyyyyyyyyk.",
        "kyhhhhhhhhhhhhhhhhhhhhhhhhhhhYk",
        "kyhYYYYYYYYYYYYYYYYYYYYYYYYyhYk",
    ])
    for y in range(4, 26):
        c.pattern(0, y, ["kyhY" + "." * 23 + "yhYk"])
    c.pattern(0, 26, [
        "kyhyyyyyyyyyyyyyyyyyyyyyyyyyhYk",
        "kyhhhhhhhhhhhhhhhhhhhhhhhhhhhYk",
        ".kYYYYYYYYYYYYYYYYYYYYYYYYYYYk.",
        "..kkkkkkkkkkkkkkkkkkkkkkkkkkk..",
    ])
    return c


def main():
    previews = sys.argv[1] if len(sys.argv) > 1 else None
    pics = {
        os.path.join(EVENT, "gym_bg_happy.pix"): (gym_happy(), "the gym dressed for good news: window, heavy bag, clock, poster, ropes, bunting"),
        os.path.join(EVENT, "hisyo_applause.pix"): (secretary_applause(), "the secretary applauding: hands apart, together, apart, together"),
        os.path.join(EVENT, "box_sponsor.pix"): (sponsor("E", "e", "g", "s", "r", "E"), "the first sponsor in a grey suit: stand, bow, applause (two)"),
        os.path.join(EVENT, "box_sponsor2.pix"): (sponsor("m", "h", "v", "k", "y", "m"), "the second sponsor in a green suit: stand, bow, applause (two)"),
        os.path.join(WINDOW, "nine_slice_22.pix"): (lit_spot_frame(), "nine-slice frame (gold) round an open middle, cut in thirds of 10 pixels"),
    }
    for path, (canvas, comment) in pics.items():
        canvas.write(path, comment)
        if previews:
            os.makedirs(previews, exist_ok=True)
            canvas.preview(os.path.join(previews, os.path.basename(path)[:-4] + ".png"), 4)


if __name__ == "__main__":
    main()
