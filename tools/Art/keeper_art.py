#!/usr/bin/env python3
"""Draws the people who keep the town's other buildings (eight 40 x 40 cells each).

They share the guest sheets' one order and build (see owner_art.py): stand, blink, three walking steps,
half bow, full bow, and a hand held out to receive, feet on row 38, facing right. Each stands at his
building's lot while it is for sale, at its counter once built, and on the construction screen:
  GUESTS_BATH          the bath house's keeper: grey hair in a bun, an indigo happi coat with a white collar band
  GUESTS_SPORTSOWNER   the sports shop's owner: a green cap, a green jersey with a white stripe, a whistle
  GUESTS_DININGOWNER   the dining hall's head cook: a tall white hat, a white double-breasted jacket, a red scarf
  GUESTS_LABO_O        the laboratory's professor: bald with white side hair and beard, glasses, a long white coat
  GUESTS_BATH_MASSAGE  the bath's masseur: short black hair, a white smock with blue trim. He stands only behind
                       the massage bed, whose room draws his cell's bottom on the bed's top, so he is drawn ten
                       rows lower, cut at the knees; his two bows lean over the bed with both hands pressing
                       down, and the bath's massage sequence plays them.
Run: python3 tools/Art/keeper_art.py [preview-folder]; it rewrites the five .pix files.
"""
import os
import sys

from owner_art import LEGS, POSES, guest_sheet
from site_art import BUILDING


def recolour(rows, mapping):
    return ["".join(mapping.get(ch, ch) for ch in row) for row in rows]


def legs_in(colour):
    """The shared legs in trousers of another colour."""
    return {name: recolour(rows, {"d": colour}) for name, rows in LEGS.items()}


# ---------------------------------------------------------------- the bath house's keeper
HEAD_BATH = [
    "....kkkkkk......",
    ".kkkmmmmmgk.....",
    "kmhkmhhmmmmgk...",
    "kmgkmmmmmmggk...",
    ".kkgmccccggk....",
    "..kgcccckcck....",
    "..kgccccccck....",
    "..kkcccccqk.....",
    "...kkccccqqk....",
    "....kkcccqk.....",
    ".....kwqwk......",
]
BLINK_BATH = "..kgccccqkkk...."
TORSO_BATH = {
    "side": [
        "....kwbbwk......",
        "...kbwbbwbnk....",
        "...kbbwbwbbk....",
        "...kbbbwbbcnk...",
        "...kbbbwbbcnk...",
        "...kbbwbbbcnk...",
        "...kyyyyyykcck..",
        "....kbbbbkk.....",
        "....kbbbnk......",
        "....knnnnk......",
    ],
    "offer": [
        "....kwbbwk......",
        "...kbwbbwbnk....",
        "...kbbwbwbbkkk..",
        "...kbbbwbbbbccck",
        "...kbbbwbbnkkkk.",
        "...kbbwbbbnk....",
        "...kyyyyyyyk....",
        "....kbbbbk......",
        "....kbbbnk......",
        "....knnnnk......",
    ],
}

# ---------------------------------------------------------------- the sports shop's owner
HEAD_SPORTS = [
    "....kkkkkk......",
    "...kGLLGGGk.....",
    "..kGLGGGGGGk....",
    "..kGGGGGGGGvkkk.",
    "..kEvvvvvvvvvvk.",
    "..kEEcccckcck...",
    "..kEcccccccck...",
    "..kkcccccqk.....",
    "...kkcccccqk....",
    "....kkcccqk.....",
    ".....kcqqk......",
]
BLINK_SPORTS = "..kEEcccqkkkk..."
TORSO_SPORTS = {
    "side": [
        "....kwGGwk......",
        "...kGGwwGGvk....",
        "...kGGmGGGvk....",
        "...kwwYwwwcvk...",
        "...kGGGGGGcvk...",
        "...kGGGGGGcvk...",
        "...kGGGGGkcck...",
        "....kGGGvkk.....",
        "....kGGGvk......",
        "....kddddk......",
    ],
    "offer": [
        "....kwGGwk......",
        "...kGGwwGGvk....",
        "...kGGmGGGvkkk..",
        "...kwwYwwwwwccck",
        "...kGGGGGvkkkk..",
        "...kGGGGGvk.....",
        "...kGGGGGvk.....",
        "....kGGGvk......",
        "....kGGGvk......",
        "....kddddk......",
    ],
}

# ---------------------------------------------------------------- the dining hall's head cook
HEAD_DINING = [
    "...kkkkkk.......",
    "..khhwwwwk......",
    ".khwwwwwwWk.....",
    ".kwwwwwwwWk.....",
    "..kwwwwwWk......",
    "..kkkkkkkkk.....",
    "..kEEccccEEk....",
    "..kEcccckcck....",
    "..kEccccccck....",
    "..kkcccEEEk.....",
    "...kkcccccqk....",
    "....kkcccqk.....",
    ".....krrrk......",
]
BLINK_DINING = "..kEccccqkkk...."
TORSO_DINING = {
    "side": [
        "....krrRrk......",
        "...kwwrRwwWk....",
        "...kwwgwgwWk....",
        "...kwwwwwwcWk...",
        "...kwwgwgwcWk...",
        "...kwwwwwwcWk...",
        "...kwwgwgkcck...",
        "....kwwwWkk.....",
        "....kWWWWk......",
        "....kssssk......",
    ],
    "offer": [
        "....krrRrk......",
        "...kwwrRwwWk....",
        "...kwwgwgwWkkk..",
        "...kwwwwwwwwccck",
        "...kwwgwgwkkkk..",
        "...kwwwwwWk.....",
        "...kwwgwgWk.....",
        "....kwwwWk......",
        "....kWWWWk......",
        "....kssssk......",
    ],
}

# ---------------------------------------------------------------- the laboratory's professor
HEAD_LABO = [
    "....kkkkkk......",
    "...kcchccqk.....",
    "..kchhcccccqk...",
    "..kmcccccccqk...",
    "..kmmccccccqk...",
    "..kmmcccckkk....",
    "..kmmckkkhSk....",
    "..kkmccckkk.....",
    "...kkccmmmmqk...",
    "....kkmmmmmk....",
    ".....kmmmmk.....",
]
BLINK_LABO = "..kmmckkkqSk...."
TORSO_LABO = {
    "side": [
        "....kwrwmk......",
        "...kwwlrlwWk....",
        "...kwwlrlwwk....",
        "...kwwwRwwcWk...",
        "...kwwwwwwcWk...",
        "...kwwwwwwcWk...",
        "...kwwwwwkcck...",
        "...kwwwwwWk.....",
        "...kwwwwwWk.....",
        "...kwwwwwWk.....",
    ],
    "offer": [
        "....kwrwmk......",
        "...kwwlrlwWk....",
        "...kwwlrlwwkkk..",
        "...kwwwRwwwwccck",
        "...kwwwwwwkkkk..",
        "...kwwwwwWk.....",
        "...kwwwwwWk.....",
        "...kwwwwwWk.....",
        "...kwwwwwWk.....",
        "...kwwwwwWk.....",
    ],
}
# His coat hangs over the top of his legs: the legs start below its hem, in grey trousers.
LEGS_LABO = {
    "stand": [
        "...kkkkkkkk.....",
        "....ksssssk.....",
        "....ksskssk.....",
        "....ksk.ksk.....",
        "....ksk.ksk.....",
        "....ksk.ksk.....",
        "...kkkk.kkkk....",
        "...kkkk.kkkkk...",
    ],
    "stride_a": [
        "..kkkkkkkkk.....",
        "...kssskssk.....",
        "..kssk..kssk....",
        "..ksk....ksk....",
        ".kssk....kssk...",
        ".ksk......ksk...",
        "kkkk......kkkk..",
        "kkkk......kkkkk.",
    ],
    "stride_b": [
        "...kkkkkkkk.....",
        "....kssssk......",
        ".....kssk.......",
        ".....kssk.......",
        ".....kssk.......",
        ".....kssk.......",
        "....kkkkk.......",
        "....kkkkkk......",
    ],
}

# ---------------------------------------------------------------- the bath's masseur
HEAD_MASSAGE = [
    "....kkkkkk......",
    "...kddnnddk.....",
    "..kdnnddddk.....",
    "..kdddddddk.....",
    "..kddccccddk....",
    "..kdcccckcck....",
    "..kdccccccck....",
    "..kkcccccqk.....",
    "...kkcccccqk....",
    "....kkcccqk.....",
    ".....kcqqk......",
]
BLINK_MASSAGE = "..kdccccqkkk...."
TORSO_MASSAGE = {
    "side": [
        "....kbwbk.......",
        "...kwwbwwWk.....",
        "...kwwwbwwWk....",
        "...kwwwbwcck....",
        "...kwwwbwcck....",
        "...kwwwbwWck....",
        "...kwwwbwkck....",
        "....kwwwWk......",
        "....kbbbbk......",
        "....knnnnk......",
    ],
    "offer": [
        "....kbwbk.......",
        "...kwwbwwWk.....",
        "...kwwwbwwWkk...",
        "...kwwwbwwwcccck",
        "...kwwwbwwkkkk..",
        "...kwwwbwWk.....",
        "...kwwwbwWk.....",
        "....kwwwWk......",
        "....kbbbbk......",
        "....knnnnk......",
    ],
    # Both hands pressing down in front of him, on the back of the one lying on the bed.
    "press": [
        "....kbwbk.......",
        "...kwwbwwWk.....",
        "...kwwwbwwWkk...",
        "...kwwwbwwwwWk..",
        "...kwwwbwWkcWk..",
        "...kwwwbwWkkcck.",
        "...kwwwbwWk.kcck",
        "....kwwwWk...kk.",
        "....kbbbbk......",
        "....knnnnk......",
    ],
}
POSES_MASSAGE = POSES[:5] + [("press", "stand", 1), ("press", "stand", 2), POSES[7]]


def sheet(head, blink, torsos, legs=None, blink_row=5, poses=POSES, feet=38):
    for rows in list(torsos.values()) + [head, [blink]] + list((legs or {}).values()):
        assert all(len(r) == 16 for r in rows), rows
    return guest_sheet(head, blink, torsos, legs or LEGS, blink_row, poses, feet)


def masseur():
    c = sheet(HEAD_MASSAGE, BLINK_MASSAGE, TORSO_MASSAGE, legs_in("n"), poses=POSES_MASSAGE, feet=48)
    # Pressing, he is drawn three rows lower: his last three rows would cover the bed's top.
    for cell in (5, 6):
        c.rect(cell * 40, 37, 40, 3, ".")
    return c


SHEETS = [
    ("guests_bath.pix", lambda: sheet(HEAD_BATH, BLINK_BATH, TORSO_BATH, legs_in("n")),
     "the bath house's keeper at its lot and its counter: stand, blink, walk (three), half bow, full bow, receiving"),
    ("guests_sportsowner.pix", lambda: sheet(HEAD_SPORTS, BLINK_SPORTS, TORSO_SPORTS),
     "the sports shop's owner at its lot: stand, blink, walk (three), half bow, full bow, receiving"),
    ("guests_diningowner.pix", lambda: sheet(HEAD_DINING, BLINK_DINING, TORSO_DINING, legs_in("s"), blink_row=7),
     "the dining hall's head cook at its lot and its counter: stand, blink, walk (three), half bow, full bow, receiving"),
    ("guests_labo_o.pix", lambda: sheet(HEAD_LABO, BLINK_LABO, TORSO_LABO, LEGS_LABO, blink_row=6),
     "the laboratory's professor at its lot: stand, blink, walk (three), half bow, full bow, receiving"),
    ("guests_bath_massage.pix", masseur,
     "the bath's masseur behind the massage bed: stand, blink, walk (three), pressing down (two, his bows), receiving"),
]


def write_sheets(sheets):
    """Writes each (file, drawing, comment) into the building pack, and a preview of each into argv[1] if given."""
    previews = sys.argv[1] if len(sys.argv) > 1 else None
    for name, draw, comment in sheets:
        c = draw()
        c.write(os.path.join(BUILDING, name), comment)
        if previews:
            os.makedirs(previews, exist_ok=True)
            c.preview(os.path.join(previews, name.replace(".pix", ".png")), 4)


if __name__ == "__main__":
    write_sheets(SHEETS)
