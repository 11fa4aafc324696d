#!/usr/bin/env python3
"""Draws the gym's two staff at the front desk (GUESTS_GYMSTAFF_M and GUESTS_GYMSTAFF_G, eight 40 x 40 cells).

They share the guest sheets' one order and build (see owner_art.py): stand, blink, three walking steps,
half bow, full bow, and a hand held out to receive, feet on row 38, facing right. The desk hides them
below the waist, so what tells them apart is above it: he wears a red tracksuit with white stripes and a
headband over short dark hair; she wears a cyan club shirt with a white collar and a brown ponytail.
Run: python3 tools/Art/gym_staff_art.py [preview-folder]; it rewrites the two .pix files.
"""
import os
import sys

from owner_art import guest_sheet
from site_art import BUILDING

HEAD_M = [
    "....kkkkkk......",
    "...kEEeEEEk.....",
    "..kEeeeEEEEk....",
    "..krrrrrrrRk....",
    "..kEccccccEk....",
    "..kEcccckcck....",
    "..kEccccccck....",
    "..kkcccccqk.....",
    "...kkcccccqk....",
    "....kkcccqk.....",
    ".....kcqqk......",
]
BLINK_M = "..kEccccqqck...."
TORSO_M = {
    "side": [
        "....kwrrwk......",
        "...krrwwrrRk....",
        "...krrrwrrRk....",
        "...krrrwrrwRk...",
        "...krrrwrrwRk...",
        "...krrrwrrwRk...",
        "...krrrwrkcck...",
        "....krrwrkk.....",
        "....kRRRRk......",
        "....kddddk......",
    ],
    "offer": [
        "....kwrrwk......",
        "...krrwwrrRk....",
        "...krrrwrrRkkk..",
        "...krrrwrrrwwcck",
        "...krrrwrrRkkkk.",
        "...krrrwrrk.....",
        "...krrrwrRk.....",
        "....krrwrk......",
        "....kRRRRk......",
        "....kddddk......",
    ],
}

HEAD_G = [
    "....kkkkkk......",
    "...keOOeeek.....",
    "..kkeOeeeeeEk...",
    ".keEeeeeeeEEk...",
    "keEEkccccEEk....",
    "keEEkccckcck....",
    ".kEkkcccccck....",
    "..k.kccccqk.....",
    "....kkcccccq....",
    ".....kkccqk.....",
    ".....kwcwk......",
]
BLINK_G = "keEEkcccqqck...."
TORSO_G = {
    "side": [
        "....kwuwk.......",
        "...kuuwuuUk.....",
        "...kuuuuuuUk....",
        "...kuuuuucUk....",
        "...kuuuuucUk....",
        "...kuuuuucck....",
        "....kuuuUkk.....",
        "....kuuuUk......",
        "....kddddk......",
    ],
    "offer": [
        "....kwuwk.......",
        "...kuuwuuUk.....",
        "...kuuuuuuUkkk..",
        "...kuuuuuuucccck",
        "...kuuuuuUkkkk..",
        "...kuuuuuUk.....",
        "....kuuuUk......",
        "....kuuuUk......",
        "....kddddk......",
    ],
}


def staff(head, blink, torso):
    for rows in list(torso.values()) + [head]:
        assert all(len(r) == 16 for r in rows), rows
    return guest_sheet(head, blink, torso)


def main():
    previews = sys.argv[1] if len(sys.argv) > 1 else None
    sheets = [("guests_gymstaff_m.pix", staff(HEAD_M, BLINK_M, TORSO_M),
               "the gym's trainer at the front desk: stand, blink, walk (three), half bow, full bow, receiving"),
              ("guests_gymstaff_g.pix", staff(HEAD_G, BLINK_G, TORSO_G),
               "the gym's receptionist at the front desk: stand, blink, walk (three), half bow, full bow, receiving")]
    for name, sheet, comment in sheets:
        sheet.write(os.path.join(BUILDING, name), comment)
        if previews:
            os.makedirs(previews, exist_ok=True)
            sheet.preview(os.path.join(previews, name.replace(".pix", ".png")), 4)


if __name__ == "__main__":
    main()
