#!/usr/bin/env python3
"""Draws the boxing association's chairman (BOX_CHAIRMAN, four 40 x 40 cells: stand, blink, stand, a
hand held out) and the room he hands out the victory bonus in (NEGOTIATION, 220 x 88): a panelled wall with
a window, a trophy shelf and a red carpet. The bonus screen shows the room's lower part, from row 50, with
him and the secretary standing on the carpet. He is drawn as the town's people are (feet on row 38),
facing right: grey hair, a grey moustache, a dark suit and a purple tie. Light comes from the top left.
Run: python3 tools/Art/chairman_art.py [preview-folder]; it rewrites the two .pix files.
"""
import os
import sys

from pixart import Canvas, ROOT
from owner_art import LEGS, guest_sheet

EVENT = os.path.join(ROOT, "assets", "packs", "event_game", "img")

HEAD = [
    "....kkkkkk......",
    "...kmmmmmgk.....",
    "..kmhmmmmmgk....",
    "..kmmmmmmggk....",
    "..kgccccggk.....",
    "..kgcccckck.....",
    "..kgccccccck....",
    "..kkccmmmmk.....",
    "...kkccccqk.....",
    "....kkcccqk.....",
    ".....kwwwk......",
]
BLINK = "..kgccccckkk...."
TORSO = {
    "side": [
        "....kswpwsk.....",
        "...ksswpwssk....",
        "...ksssp sssk...".replace(" ", "s"),
        "...ksssssscsk...",
        "...ksssssscsk...",
        "...ksssssscsk...",
        "...ksssssksck...",
        "....ksssskk.....",
        "....ksssk.......".replace("k.......", "sk......"),
        "....kddddk......",
    ],
    "offer": [
        "....kswpwsk.....",
        "...ksswpwssk....",
        "...kssspssskkk..",
        "...ksssssssccck.",
        "...ksssssssskkk.",
        "...kssssssk.....",
        "...kssssssk.....",
        "....kssssk......",
        "....kssssk......",
        "....kddddk......",
    ],
}
POSES = [("side", "stand", 0), ("side", "stand", 0), ("side", "stand", 0), ("offer", "stand", 0)]


def chairman():
    sheet = guest_sheet(HEAD, BLINK, TORSO, legs_of=LEGS, poses=POSES)
    c = Canvas(160, 40)
    c.blit(sheet, 0, 0, 160, 40, 0, 0)
    return c


def room():
    c = Canvas(220, 88)
    # The wall: paper above a panelled wainscot, lit from the left.
    c.rect(0, 0, 220, 52, "W")
    for x in range(0, 220, 2):
        c.put(x + (x // 2) % 2, 2 + (x * 7) % 40, "w")
    c.rect(0, 52, 220, 14, "e")
    c.hline(0, 52, 220, "E")
    for x in range(4, 220, 24):
        c.frame(x, 55, 20, 9, "E")
        c.hline(x + 1, 56, 18, "q")
    # A window with sky and its frame.
    c.rect(14, 8, 50, 34, "S")
    c.rect(14, 30, 50, 12, "l")
    c.frame(13, 7, 52, 36, "k")
    c.vline(39, 8, 34, "m")
    c.hline(14, 24, 50, "m")
    c.hline(12, 43, 54, "g")
    # A shelf of trophies and a framed belt on the right.
    c.rect(150, 30, 56, 3, "E")
    for i, x in enumerate(range(154, 204, 12)):
        c.rect(x, 22, 6, 2, "y")
        c.rect(x + 1, 24, 4, 3, "Y")
        c.rect(x + 2, 27, 2, 3, "Y")
        c.hline(x, 29, 6, "E" if i % 2 else "e")
    c.rect(96, 8, 36, 24, "E")
    c.rect(98, 10, 32, 20, "n")
    c.rect(102, 17, 24, 6, "y")
    c.rect(110, 15, 8, 10, "Y")
    c.rect(112, 17, 4, 6, "r")
    # The carpet down the middle of a wooden floor.
    c.rect(0, 66, 220, 22, "O")
    for y in range(66, 88, 4):
        c.hline(0, y, 220, "e")
    c.rect(20, 66, 180, 22, "r")
    c.hline(20, 66, 180, "P")
    c.vline(20, 66, 22, "Y")
    c.vline(199, 66, 22, "Y")
    c.rect(21, 67, 178, 21, "r")
    for y in range(70, 88, 6):
        for x in range(24, 196, 8):
            c.put(x + (y // 6) % 2 * 4, y, "R")
    return c


def main():
    preview = sys.argv[1] if len(sys.argv) > 1 else None
    chairman().write(os.path.join(EVENT, "box_chairman.pix"),
                     "the boxing association's chairman: stand, blink, stand, a hand held out")
    room().write(os.path.join(EVENT, "negotiation.pix"),
                 "the chairman's room: wall, window, trophies and the carpet the bonus screen shows from row 50")
    if preview:
        os.makedirs(preview, exist_ok=True)
        chairman().preview(os.path.join(preview, "box_chairman.png"), 6)
        room().preview(os.path.join(preview, "negotiation.png"), 3)


if __name__ == "__main__":
    main()
