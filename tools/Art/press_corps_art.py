"""Draws the press corps of the event pack: three strips of four 32 x 32 frames, seen from behind and
the side as they crowd a boxer.

- press_chara03.pix: a photographer raising his camera; its flash fires on the third frame.
- press_chara04.pix: a reporter holding out her microphone, nodding.
- press_chara05.pix: a television cameraman with the camera on his shoulder, its red light blinking.

Run: python3 tools/Art/press_corps_art.py [preview-folder]; it rewrites the .pix files.
"""
import os
import sys

from pixart import Canvas, ROOT

EVENT = os.path.join(ROOT, "assets", "packs", "event_game", "img")


def _body(c, ox, oy, coat, coat_dark, hair, nod=0):
    # Head seen from behind and a little to the side: hair, an ear of skin.
    hy = oy + 6 + nod
    c.rect(ox + 11, hy, 10, 9, hair)
    c.frame(ox + 11, hy, 10, 9, "k")
    c.rect(ox + 19, hy + 4, 2, 3, "c")
    # Shoulders and coat.
    c.rect(ox + 8, oy + 15, 16, 13, coat)
    c.frame(ox + 8, oy + 15, 16, 13, "k")
    c.vline(ox + 22, oy + 16, 11, coat_dark)
    c.hline(ox + 9, oy + 26, 13, coat_dark)
    c.hline(ox + 9, oy + 16, 12, "l" if coat == "b" else "m")
    # Legs.
    c.rect(ox + 10, oy + 28, 5, 4, "d")
    c.rect(ox + 17, oy + 28, 5, 4, "d")


def photographer(c, ox, frame):
    _body(c, ox, 0, "e", "E", "E")
    # The camera held up before the face, on the right.
    up = 1 if frame in (1, 2) else 0
    c.rect(ox + 20, 8 - up, 9, 7, "s")
    c.frame(ox + 20, 8 - up, 9, 7, "k")
    c.rect(ox + 27, 9 - up, 3, 4, "g")
    c.rect(ox + 22, 6 - up, 3, 2, "k")
    if frame == 2:
        # The flash.
        for dx, dy in ((29, 3), (30, 2), (31, 1), (28, 2), (30, 4)):
            c.put(ox + dx, dy, "h")
        c.put(ox + 29, 2, "y")
    # The arm holding it.
    c.rect(ox + 19, 15 - up, 3, 6, "e")


def interviewer(c, ox, frame):
    nod = 1 if frame in (1, 3) else 0
    _body(c, ox, 0, "r", "R", "E", nod)
    # Hair to the shoulders.
    c.rect(ox + 10, 9 + nod, 2, 8, "E")
    # The arm out to the right with the microphone.
    reach = 1 if frame == 2 else 0
    c.rect(ox + 22, 17, 5 + reach, 3, "r")
    c.rect(ox + 27 + reach, 13, 2, 6, "k")
    c.rect(ox + 26 + reach, 11, 4, 3, "s")
    c.frame(ox + 26 + reach, 11, 4, 3, "k")


def cameraman(c, ox, frame):
    _body(c, ox, 0, "b", "n", "k")
    # The camera on his shoulder, pointing right.
    c.rect(ox + 10, 8, 18, 8, "s")
    c.frame(ox + 10, 8, 18, 8, "k")
    c.rect(ox + 26, 9, 5, 6, "g")
    c.frame(ox + 26, 9, 5, 6, "k")
    c.hline(ox + 11, 9, 15, "m")
    c.rect(ox + 13, 5, 6, 3, "k")
    if frame % 2 == 0:
        c.put(ox + 12, 10, "r")
    c.rect(ox + 23, 16, 3, 5, "b")


def _strip(draw):
    c = Canvas(128, 32)
    for frame in range(4):
        draw(c, frame * 32, frame)
    return c


def main():
    shots = [
        ("press_chara03.pix", photographer, "a photographer raising his camera, four 32 x 32 frames, the flash on the third"),
        ("press_chara04.pix", interviewer, "a reporter holding out her microphone, four 32 x 32 frames"),
        ("press_chara05.pix", cameraman, "a television cameraman, four 32 x 32 frames, its light blinking"),
    ]
    for name, draw, comment in shots:
        c = _strip(draw)
        c.write(os.path.join(EVENT, name), comment)
        if len(sys.argv) > 1:
            c.preview(os.path.join(sys.argv[1], name.replace(".pix", ".png")), 4)


if __name__ == "__main__":
    main()
