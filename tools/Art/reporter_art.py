"""Draws the reporter who stands beside the venue picture on match day: a strip of four 52 x 62 cells
(208 x 62), facing right toward the doors, a cap with a press band, a jacket over a shirt and tie, a
notebook under the left arm and a microphone in the right hand. Cell 0 stands, 1 blinks, 2 and 3 hold
the microphone up and speak (mouth open, then shut). The sprite sequence plays the cells in a loop of
27 frames (see the catalogue). Light comes from the top left.
Run: python3 tools/Art/reporter_art.py [preview-folder]; it rewrites the .pix file.
"""
import os
import sys

from pixart import Canvas, ROOT

EVENT = os.path.join(ROOT, "assets", "packs", "event_game", "img")

CW, CH = 52, 62
CELLS = 4


def reporter(c, ox, blink=False, mic_up=False, mouth_open=False):
    """One cell's figure, its feet on the cell's bottom row, its middle at x 24."""
    # Legs and shoes.
    for x in (19, 26):
        c.rect(ox + x, 48, 6, 11, "s")
        c.vline(ox + x, 48, 11, "g")
        c.rect(ox + x - 1, 59, 8, 3, "k")
        c.hline(ox + x, 59, 6, "E")
    c.frame(ox + 18, 47, 15, 13, "k")
    c.vline(ox + 25, 49, 10, "k")
    # The jacket.
    c.rect(ox + 15, 29, 21, 20, "e")
    c.vline(ox + 16, 30, 18, "o")
    c.vline(ox + 34, 30, 18, "E")
    c.hline(ox + 15, 48, 21, "E")
    c.frame(ox + 14, 28, 23, 22, "k")
    # Shirt and tie in the opening.
    c.rect(ox + 23, 29, 5, 8, "w")
    c.vline(ox + 25, 30, 8, "r")
    c.put(ox + 25, 38, "R")
    # Press card on a lanyard.
    c.rect(ox + 27, 38, 5, 6, "w")
    c.frame(ox + 27, 38, 5, 6, "k")
    c.hline(ox + 28, 40, 3, "b")
    # The notebook under the left (far) arm.
    c.rect(ox + 11, 34, 5, 11, "e")
    c.frame(ox + 10, 33, 7, 13, "k")
    c.rect(ox + 11, 37, 5, 7, "w")
    c.hline(ox + 11, 39, 5, "m")
    c.hline(ox + 11, 41, 5, "m")
    # Head.
    c.rect(ox + 17, 13, 17, 15, "c")
    c.vline(ox + 32, 15, 12, "q")
    c.hline(ox + 18, 27, 15, "q")
    c.frame(ox + 16, 12, 19, 17, "k")
    # Hair at the back and the ear.
    c.rect(ox + 17, 13, 4, 10, "E")
    c.rect(ox + 21, 18, 3, 4, "q")
    c.vline(ox + 24, 18, 4, "E")
    # Eye, nose and mouth on the side that faces the doors.
    if blink:
        c.hline(ox + 28, 19, 3, "k")
    else:
        c.rect(ox + 29, 17, 2, 3, "k")
        c.put(ox + 29, 17, "h")
    c.put(ox + 34, 21, "q")
    if mouth_open:
        c.rect(ox + 29, 24, 3, 2, "R")
        c.frame(ox + 28, 23, 5, 4, "k")
    else:
        c.hline(ox + 29, 24, 3, "k")
    # The cap with its press band and a peak over the eyes.
    c.rect(ox + 16, 7, 18, 6, "b")
    c.hline(ox + 17, 8, 14, "l")
    c.hline(ox + 16, 11, 18, "w")
    c.rect(ox + 33, 11, 6, 2, "n")
    c.frame(ox + 15, 6, 20, 8, "k")
    c.hline(ox + 33, 13, 7, "k")
    c.put(ox + 39, 11, "k")
    c.put(ox + 39, 12, "k")

    # The right (near) arm with the microphone.
    if mic_up:
        # The forearm raised in front of the chest, the hand under the chin.
        c.rect(ox + 34, 30, 5, 7, "e")
        c.frame(ox + 33, 29, 7, 9, "k")
        c.rect(ox + 35, 25, 5, 6, "e")
        c.frame(ox + 34, 24, 7, 8, "k")
        c.rect(ox + 35, 22, 4, 3, "c")
        c.frame(ox + 34, 21, 6, 5, "k")
        # Microphone held up to the mouth.
        c.rect(ox + 36, 18, 2, 4, "s")
        c.rect(ox + 34, 14, 5, 5, "g")
        c.put(ox + 35, 15, "m")
        c.frame(ox + 33, 13, 7, 7, "k")
        c.put(ox + 36, 20, "k")
        c.put(ox + 38, 20, "k")
    else:
        c.rect(ox + 35, 30, 5, 12, "e")
        c.vline(ox + 38, 31, 10, "E")
        c.frame(ox + 34, 29, 7, 14, "k")
        c.rect(ox + 35, 43, 5, 4, "c")
        c.frame(ox + 34, 42, 7, 6, "k")
        # Microphone at the chest, pointing ahead.
        c.rect(ox + 40, 40, 6, 3, "s")
        c.rect(ox + 45, 38, 4, 6, "g")
        c.put(ox + 46, 39, "m")
        c.frame(ox + 39, 37, 11, 8, "k")

def main():
    preview = sys.argv[1] if len(sys.argv) > 1 else None
    c = Canvas(CW * CELLS, CH)
    reporter(c, 0)
    reporter(c, CW, blink=True)
    reporter(c, CW * 2, mic_up=True, mouth_open=True)
    reporter(c, CW * 3, mic_up=True)
    c.write(os.path.join(EVENT, "ex_chara_reporter.pix"),
            "The match-day reporter, four 52 x 62 cells: standing, blinking, and speaking into the microphone (mouth open, then shut).")
    if preview:
        os.makedirs(preview, exist_ok=True)
        c.preview(os.path.join(preview, "ex_chara_reporter.png"), scale=4)


if __name__ == "__main__":
    main()
