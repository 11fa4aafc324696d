"""Draws the guide's letter and the review request's picture of the event pack.

- box_mail.pix (160 x 40): four frames of 40 x 40 of a letter in its envelope, sealed with a red heart;
  the flap lifts over the frames and the letter rises out of it.
- review_thanks.pix (240 x 240): the picture behind the review request. The window shows its middle,
  rows 44 to 188: a warm gym wall with a window on the sky and bunting over it above the message
  panel, and below it the chairman's desk with an open letter, a glove and a small trophy.

Run: python3 tools/Art/letter_review_art.py [preview-folder]; it rewrites the .pix files.
"""
import os
import sys

from pixart import Canvas, ROOT

EVENT = os.path.join(ROOT, "assets", "packs", "event_game", "img")


def _heart(c, x, y, key="r", light="P"):
    rows = [".rr.rr.", "rrrrrrr", "rrrrrrr", ".rrrrr.", "..rrr..", "...r..."]
    for yy, row in enumerate(rows):
        for xx, k in enumerate(row):
            if k == "r":
                c.put(x + xx, y + yy, key)
    c.put(x + 1, y + 1, light)
    c.put(x + 2, y + 1, light)


def _envelope(c, ox, lift):
    """One 40 x 40 frame at ox: the envelope low in the frame, its flap lifted by `lift` rows."""
    x, y, w, h = ox + 4, 14, 32, 22
    # The letter rises out of an opened envelope.
    if lift > 0:
        ly = y + 2 - lift * 3
        c.rect(x + 4, ly, w - 8, 14, "w")
        c.frame(x + 4, ly, w - 8, 14, "k")
        for i in range(3):
            c.hline(x + 8, ly + 3 + i * 3, w - 16, "g")
    c.rect(x, y, w, h, "w")
    c.frame(x, y, w, h, "k")
    # Shade on the right and the bottom: light comes from the top left.
    c.vline(x + w - 2, y + 1, h - 2, "W")
    c.hline(x + 1, y + h - 2, w - 2, "W")
    # The folds of the back.
    for i in range(1, w // 2 - 1):
        c.put(x + i, y + h - 1 - i * (h - 6) // (w // 2), "W")
        c.put(x + w - 1 - i, y + h - 1 - i * (h - 6) // (w // 2), "W")
    if lift == 0:
        # The closed flap, a triangle down to the seal.
        for i in range(w // 2):
            yy = y + i * 10 // (w // 2)
            c.put(x + i, yy, "k")
            c.put(x + w - 1 - i, yy, "k")
        _heart(c, x + w // 2 - 3, y + 8)
    else:
        # The opened flap stands up behind the letter's top edge.
        top = y - min(lift, 2) * 4
        for i in range(w // 2):
            yy = y - (i * (y - top) // (w // 2))
            c.put(x + i, yy, "k")
            c.put(x + w - 1 - i, yy, "k")
            for fill in range(yy + 1, y):
                c.put(x + i, fill, "W")
                c.put(x + w - 1 - i, fill, "W")
        c.hline(x, y, w, "k")
        _heart(c, x + w // 2 - 3, y + 4)


def draw_mail():
    c = Canvas(160, 40)
    for frame in range(4):
        _envelope(c, frame * 40, frame)
    return c


def draw_review():
    c = Canvas(240, 240)
    # The wall: a warm paper shade with a darker band of wainscot below.
    c.rect(0, 0, 240, 240, "W")
    for y in range(0, 240, 8):
        c.hline(0, y, 240, "w" if (y // 8) % 2 else "W")
    c.rect(0, 150, 240, 90, "e")
    c.hline(0, 150, 240, "E")
    for x in range(0, 240, 16):
        c.vline(x, 151, 89, "E")
    # A window on the sky, high on the wall, with its frame and a cloud.
    c.rect(30, 46, 64, 40, "S")
    c.rect(30, 46, 64, 14, "l")
    c.rect(44, 66, 18, 6, "h")
    c.rect(48, 63, 10, 3, "h")
    c.frame(29, 45, 66, 42, "E")
    c.vline(62, 46, 40, "E")
    c.hline(30, 65, 64, "E")
    # Bunting across the top of what the window shows.
    colours = ["r", "y", "u", "G", "P"]
    for i, x in enumerate(range(104, 236, 12)):
        key = colours[i % len(colours)]
        for row in range(7):
            c.hline(x + row // 2, 50 + row, 10 - row, key)
        c.put(x + 1, 50, "h")
    c.hline(100, 49, 140, "E")
    # A framed belt on the wall, right of the window.
    c.rect(108, 64, 56, 26, "n")
    c.frame(107, 63, 58, 28, "Y")
    c.rect(114, 73, 44, 8, "k")
    c.rect(128, 70, 16, 14, "Y")
    c.rect(131, 73, 10, 8, "y")
    # The desk under the message panel.
    c.rect(0, 176, 240, 64, "E")
    c.hline(0, 176, 240, "e")
    c.hline(0, 177, 240, "O")
    # The open letter on the desk, with its lines and a heart.
    c.rect(74, 150, 92, 34, "w")
    c.frame(74, 150, 92, 34, "k")
    c.vline(120, 151, 32, "W")
    for i in range(4):
        c.hline(80, 156 + i * 6, 34, "g")
        c.hline(126, 156 + i * 6, 28, "g")
    _heart(c, 150, 174)
    # A red glove on the left and a small gold cup on the right.
    c.rect(26, 160, 26, 18, "r")
    c.rect(22, 164, 6, 10, "r")
    c.frame(26, 160, 26, 18, "k")
    c.hline(27, 161, 20, "P")
    c.rect(30, 178, 18, 5, "w")
    c.frame(30, 178, 18, 5, "k")
    c.rect(188, 156, 20, 14, "Y")
    c.rect(190, 157, 16, 12, "y")
    c.put(191, 158, "h")
    c.rect(194, 170, 8, 5, "Y")
    c.rect(190, 175, 16, 5, "E")
    c.frame(188, 156, 20, 14, "k")
    # Sparkles round the letter.
    for sx, sy in ((68, 146), (170, 148), (100, 190), (214, 150)):
        c.put(sx, sy, "h")
        c.put(sx - 1, sy, "y")
        c.put(sx + 1, sy, "y")
        c.put(sx, sy - 1, "y")
        c.put(sx, sy + 1, "y")
    return c


def main():
    mail = draw_mail()
    mail.write(os.path.join(EVENT, "box_mail.pix"), "the guide's letter in its envelope, four frames of 40 x 40")
    review = draw_review()
    review.write(os.path.join(EVENT, "review_thanks.pix"), "the review request's picture: the gym wall, a window and an open letter on the desk")
    if len(sys.argv) > 1:
        mail.preview(os.path.join(sys.argv[1], "box_mail.png"), 4)
        review.preview(os.path.join(sys.argv[1], "review_thanks.png"), 2)


if __name__ == "__main__":
    main()
