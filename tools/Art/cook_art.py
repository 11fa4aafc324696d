#!/usr/bin/env python3
"""Draws the dining room's three cooks, one for each cuisine its menu can be set to (eight 40 x 40 cells each).

They share the guest sheets' one order and build (see owner_art.py and keeper_art.py): stand, blink, three
walking steps, half bow, full bow, and a hand held out to receive, feet on row 38, facing right. The dining
room draws the cook of its dish's cuisine behind its counter, so each must read at a glance as that kitchen's:
  GUESTS_TYUUKA    the Chinese kitchen's cook: a flat white cap with a red band, a white stand-collar jacket
                   closed with red knots, a thin moustache
  GUESTS_YOUSYOKU  the Western kitchen's cook: a short white toque, brown hair, a blue neckerchief, a white
                   double-breasted jacket and a brown apron from the waist
  GUESTS_WASYOKU   the Japanese kitchen's cook: cropped black hair under a white headband, a white coat with a
                   crossed collar and a long blue apron
Run: python3 tools/Art/cook_art.py [preview-folder]; it rewrites the three .pix files.
"""
from keeper_art import legs_in, sheet, write_sheets

# ---------------------------------------------------------------- the Chinese kitchen's cook
HEAD_TYUUKA = [
    "...kkkkkkk......",
    "..khwwwwwWk.....",
    "..kwwwwwwWk.....",
    "..krrrrrrRk.....",
    "..kddccccddk....",
    "..kdcccckcck....",
    "..kdccccccck....",
    "..kkcccccqk.....",
    "...kkcccddqk....",
    "....kkcccqk.....",
    ".....kcqqk......",
]
BLINK_TYUUKA = "..kdccccqkkk...."
TORSO_TYUUKA = {
    "side": [
        "....kwwwWk......",
        "...kwwrwwwWk....",
        "...kwwwrwwWk....",
        "...kwwrwwwcWk...",
        "...kwwwrwwcWk...",
        "...kwwrwwwrWk...",
        "...kwwwwwkcck...",
        "....kwwwWkk.....",
        "....kWWWWk......",
        "....kddddk......",
    ],
    "offer": [
        "....kwwwWk......",
        "...kwwrwwwWk....",
        "...kwwwrwwWkkk..",
        "...kwwrwwwwrccck",
        "...kwwwrwwkkkk..",
        "...kwwrwwWk.....",
        "...kwwwwwWk.....",
        "....kwwwWk......",
        "....kWWWWk......",
        "....kddddk......",
    ],
}

# ---------------------------------------------------------------- the Western kitchen's cook
HEAD_YOUSYOKU = [
    "...kkkkkkk......",
    "..khhwwwwwk.....",
    ".khwwwwwwwWk....",
    ".kwwwwwwwwWk....",
    "..kWwWwWwWk.....",
    "..kkkkkkkkk.....",
    "..kEEccccEEk....",
    "..kEcccckcck....",
    "..kEccccccck....",
    "..kkcccccqk.....",
    "...kkcccccqk....",
    "....kkcccqk.....",
    ".....kbbbk......",
]
BLINK_YOUSYOKU = "..kEccccqkkk...."
TORSO_YOUSYOKU = {
    "side": [
        "....kblbbk......",
        "...kwwbbwwWk....",
        "...kwgwwgwWk....",
        "...kwwwwwwcWk...",
        "...kwgwwgwcWk...",
        "...kEEEEEEcWk...",
        "...keeeeekcck...",
        "....keeeEkk.....",
        "....keeeEk......",
        "....keeeEk......",
    ],
    "offer": [
        "....kblbbk......",
        "...kwwbbwwWk....",
        "...kwgwwgwWkkk..",
        "...kwwwwwwwwccck",
        "...kwgwwgwkkkk..",
        "...kEEEEEEk.....",
        "...keeeeeEk.....",
        "....keeeEk......",
        "....keeeEk......",
        "....keeeEk......",
    ],
}

# ---------------------------------------------------------------- the Japanese kitchen's cook
HEAD_WASYOKU = [
    "....kkkkkk......",
    "...kddnnddk.....",
    "..kdnnddddk.....",
    ".kkwwwwwwhk.....",
    "kwkddccccddk....",
    "..kdcccckcck....",
    "..kdccccccck....",
    "..kkcccccqk.....",
    "...kkcccccqk....",
    "....kkcccqk.....",
    ".....kcqqk......",
]
BLINK_WASYOKU = "..kdccccqkkk...."
TORSO_WASYOKU = {
    "side": [
        "....kwWwk.......",
        "...kwwWwwWk.....",
        "...kwwwWwwWk....",
        "...kwwwwWwcck...",
        "...kwkkkkkcck...",
        "...kbbbbbbnck...",
        "...kbbbbbnkck...",
        "....kbbbnk......",
        "....kbbbnk......",
        "....kbbbnk......",
    ],
    "offer": [
        "....kwWwk.......",
        "...kwwWwwWk.....",
        "...kwwwWwwWkk...",
        "...kwwwwWwwcccck",
        "...kwkkkkkkkkk..",
        "...kbbbbbbnk....",
        "...kbbbbbbnk....",
        "....kbbbnk......",
        "....kbbbnk......",
        "....kbbbnk......",
    ],
}

SHEETS = [
    ("guests_tyuuka.pix", lambda: sheet(HEAD_TYUUKA, BLINK_TYUUKA, TORSO_TYUUKA),
     "the dining room's Chinese cook behind its counter: stand, blink, walk (three), half bow, full bow, receiving"),
    ("guests_yousyoku.pix", lambda: sheet(HEAD_YOUSYOKU, BLINK_YOUSYOKU, TORSO_YOUSYOKU, legs_in("s"), blink_row=7),
     "the dining room's Western cook behind its counter: stand, blink, walk (three), half bow, full bow, receiving"),
    ("guests_wasyoku.pix", lambda: sheet(HEAD_WASYOKU, BLINK_WASYOKU, TORSO_WASYOKU, legs_in("n")),
     "the dining room's Japanese cook behind its counter: stand, blink, walk (three), half bow, full bow, receiving"),
]


if __name__ == "__main__":
    write_sheets(SHEETS)
