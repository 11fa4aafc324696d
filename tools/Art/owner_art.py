#!/usr/bin/env python3
"""Draws the gym's owner as the town shows him by the gym's lot (GUESTS_GIM, eight 40 x 40 cells).

The guests' sequences cut their frames from the cells of whichever guest sheet the building names, so
every guest sheet keeps one order: stand, blink, three walking steps (the second with the feet
together), half bow, full bow, and a hand held out to receive. He is drawn as tall as the town's people
(feet on row 38), facing right: swept orange hair, a navy suit over a white shirt and a red tie.
Run: python3 tools/Art/owner_art.py [preview-folder]; it rewrites the .pix file.
"""
import os
import sys

from pixart import Canvas, ROOT
from site_art import BUILDING

HEAD = [
    "....kkkkkk......",
    "...koooooOk.....",
    "..koyyoooooOk...",
    "..koooooooOOk...",
    "..kOOccccOOk....",
    "..kOcccckcck....",
    "..kOccccccck....",
    "..kkcccccqk.....",
    "...kkcccccqk....",
    "....kkcccqk.....",
    ".....kwwwk......",
]
BLINK = "..kOccccckkk...."
TORSO = {
    "side": [
        "....knwrwnk.....",
        "...knnwrwnnk....",
        "...knnnrnnnk....",
        "...knnnRnncnk...",
        "...knnnnnncnk...",
        "...knnnnnncnk...",
        "...knnnnnkcck...",
        "....knnnnkk.....",
        "....knnnnk......",
        "....kddddk......",
    ],
    "offer": [
        "....knwrwnk.....",
        "...knnwrwnnk....",
        "...knnnrnnnkkk..",
        "...knnnRnnnnccck",
        "...knnnnnnnkkkk.",
        "...knnnnnnk.....",
        "...knnnnnnk.....",
        "....knnnnk......",
        "....knnnnk......",
        "....kddddk......",
    ],
}
LEGS = {
    "stand": [
        "....kddddk......",
        "....kdddddk.....",
        "....kddkddk.....",
        "....kdk.kdk.....",
        "....kdk.kdk.....",
        "....kdk.kdk.....",
        "....kdk.kdk.....",
        "...kkkk.kkkk....",
        "...kkkk.kkkkk...",
    ],
    "stride_a": [
        "....kddddk......",
        "...kddddddk.....",
        "...kddkkddk.....",
        "..kddk..kddk....",
        "..kdk....kdk....",
        ".kddk....kddk...",
        ".kdk......kdk...",
        "kkkk......kkkk..",
        "kkkk......kkkkk.",
    ],
    "stride_b": [
        "....kddddk......",
        "....kddddk......",
        "....kddddk......",
        ".....kddk.......",
        ".....kddk.......",
        ".....kddk.......",
        ".....kddk.......",
        "....kkkkk.......",
        "....kkkkkk......",
    ],
}
# stand, blink, three steps, half bow, full bow, receiving; a bow leans the body over the legs.
POSES = [("side", "stand", 0), ("side", "stand", 0), ("side", "stride_a", 0), ("side", "stride_b", 0),
         ("side", "stride_a", 0), ("side", "stand", 1), ("side", "stand", 2), ("offer", "stand", 0)]


def guest_sheet(head_rows, blink, torsos, legs_of=LEGS, blink_row=5, poses=POSES, feet=38):
    """The eight cells of a guest sheet in its one order, from a head (with its blinking row), torsos and legs.

    Every cell faces right (the town mirrors a figure walking left), the third step too: it repeats the
    first, as the legs of one colour look the same whichever is forward. The feet stand on row `feet`: one
    seen behind a bed stands below the cell, which cuts him at the bed's top."""
    c = Canvas(320, 40)
    for i, (torso, legs, bow) in enumerate(poses):
        cell = Canvas(40, 40)
        head = head_rows if i != 1 else head_rows[:blink_row] + [blink] + head_rows[blink_row + 1:]
        top = feet - len(legs_of[legs]) - len(torsos[torso]) - len(head) + 1
        body = top + len(head)
        cell.pattern(12, body + len(torsos[torso]), legs_of[legs])
        # A bow leans the upper body forward over the hips and drops the head forward and down.
        cell.pattern(12 + bow, body, torsos[torso])
        cell.pattern(12 + 2 * bow, top - (1 if legs == "stride_b" else 0) + (0, 2, 4)[bow], head)
        c.blit(cell, 0, 0, 40, 40, i * 40, 0)
    return c


def owner():
    return guest_sheet(HEAD, BLINK, TORSO)


def main():
    previews = sys.argv[1] if len(sys.argv) > 1 else None
    sheet = owner()
    sheet.write(os.path.join(BUILDING, "guests_gim.pix"),
                "the gym's owner by the gym's lot: stand, blink, walk (three), half bow, full bow, receiving")
    if previews:
        os.makedirs(previews, exist_ok=True)
        sheet.preview(os.path.join(previews, "guests_gim.png"), 4)


if __name__ == "__main__":
    main()
