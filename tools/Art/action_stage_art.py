"""Draws the two pictures of the action screen's stage that stand beside the drill backgrounds.

The actor's stand (event_game SMALLCUT00, 152 x 164, shown at half size): a framed backdrop lit by a
spotlight from the top left, over a round raised podium. The boxer is drawn on it with his feet on row 68
of the 76 x 82 it shows, his middle on column 39, so the light and the podium's centre are kept there and
the backdrop behind his head and body stays a plain light blue that his outline reads against. It is
drawn at the size it shows and doubled, so that the half-size draw keeps every pixel.

The secretary's gong (event_game HISYO_GONG, four frames of 72 x 46 in two layers: layer 0 the gong on
its stand, layer 1 the secretary with her mallet): mallet raised, the strike, the gong ringing, the ring
fading. The stage shows the sequence from the right edge and at its nearest only its left 39 columns
and its top 38 rows stand on the stage, so the gong and the secretary are drawn there; the secretary
faces left, towards the boxer, and her head sits under the point of the round's balloon (column 27).
The sheet holds layer 0's frames on its first row of cells and layer 1's on the second.
Run: python3 tools/Art/action_stage_art.py [preview-folder]; it rewrites the .pix files.
"""
import math
import os
import sys

from pixart import Canvas, ROOT
from join_art import doubled
from site_art import HISYO_HEAD, HISYO_TORSO, HISYO_LEGS

EVENT = os.path.join(ROOT, "assets", "packs", "event_game", "img")

# ---- the actor's stand

SW, SH = 76, 82
# Where the boxer's figure stands on the stand (its 40 x 40 cell at 19, 30; feet on the cell's row 38).
FOOT_X, FOOT_Y = 39, 68
PANEL_X, PANEL_Y, PANEL_W, PANEL_H = 3, 3, 70, 62
POD_RX, POD_RY, POD_SIDE = 30, 7, 5


def _in_ellipse(x, y, cx, cy, rx, ry):
    return ((x - cx) / rx) ** 2 + ((y - cy) / ry) ** 2 <= 1.0


def backdrop(c):
    x0, y0, w, h = PANEL_X, PANEL_Y, PANEL_W, PANEL_H
    # The gilt frame, lit along its top and left.
    c.rect(x0 - 2, y0 - 2, w + 4, h + 4, "Y")
    c.hline(x0 - 1, y0 - 2, w + 2, "y")
    c.vline(x0 - 2, y0 - 1, h + 2, "y")
    c.hline(x0 - 1, y0 + h + 1, w + 2, "O")
    c.vline(x0 + w + 1, y0 - 1, h + 2, "O")
    c.frame(x0 - 3, y0 - 3, w + 6, h + 6, "k")
    c.frame(x0, y0, w, h, "E")
    # The backdrop: a deep blue cloth, the spotlight's pool of light behind the boxer.
    inner = (x0 + 1, y0 + 1, w - 2, h - 2)
    c.rect(*inner, "n")
    lamp = (x0 + 6, y0 + 4)
    spot = (FOOT_X, 44)
    for yy in range(inner[1], inner[1] + inner[3]):
        for xx in range(inner[0], inner[0] + inner[2]):
            # The beam: points near the line from the lamp to the spot, widening as it goes.
            dx, dy = spot[0] - lamp[0], spot[1] - lamp[1]
            length = math.hypot(dx, dy)
            t = ((xx - lamp[0]) * dx + (yy - lamp[1]) * dy) / (length * length)
            px, py = lamp[0] + t * dx, lamp[1] + t * dy
            off = math.hypot(xx - px, yy - py)
            pool = math.hypot((xx - spot[0]) / 1.0, (yy - spot[1]) / 1.25)
            if pool < 16:
                key = "S" if pool < 11 else "l"
            elif 0 < t < 1.1 and off < 2 + 9 * t:
                key = "b" if off < 1 + 6 * t else None
            elif pool < 22:
                key = "b"
            else:
                key = None
            if key:
                c.put(xx, yy, key)
    # Folds of the cloth on either side, out of the light.
    for fx in (x0 + 4, x0 + 9, x0 + w - 10, x0 + w - 5):
        for yy in range(y0 + 2, y0 + h - 1):
            if c.get(fx, yy) == "n":
                c.put(fx, yy, "d")
    # The lamp in the corner that throws the light.
    c.pattern(x0 + 2, y0 + 1, [
        ".kkk.",
        "kgmgk",
        "kshyk",
        ".kyk.",
    ])
    # A gilt glove on the cloth's upper right, the gym's badge.
    c.pattern(x0 + w - 17, y0 + 5, [
        "..kkkk...",
        ".kyyyyk..",
        "kyhyyyYk.",
        "kyyyyyYYk",
        "kyyyyYYYk",
        ".kYYYYYk.",
        "..kwwwk..",
        "..kkkkk..",
    ])
    # Stars either side of the badge.
    for (sx, sy) in ((x0 + w - 22, y0 + 7), (x0 + w - 6, y0 + 12)):
        c.put(sx, sy, "w")
        c.put(sx - 1, sy, "l")
        c.put(sx + 1, sy, "l")
        c.put(sx, sy - 1, "l")
        c.put(sx, sy + 1, "l")


def podium(c):
    cx, cy = FOOT_X, FOOT_Y - 1
    rx, ry, side = POD_RX, POD_RY, POD_SIDE
    # Its shadow on the floor, to the lower right of it.
    for yy in range(cy, cy + ry + side + 3):
        for xx in range(cx - rx, cx + rx + 4):
            if _in_ellipse(xx, yy, cx + 2, cy + side + 1, rx + 1, ry + 1) and yy < SH:
                c.put(xx, yy, "t")
    # The side: the rim of a red podium, lit to the left, a gilt band along its foot.
    for yy in range(cy, cy + side + ry + 1):
        for xx in range(cx - rx, cx + rx + 1):
            top_y = yy - side
            if _in_ellipse(xx, top_y, cx, cy, rx, ry) or _in_ellipse(xx, yy, cx, cy, rx, ry):
                if _in_ellipse(xx, yy, cx, cy + side, rx, ry) and yy > cy:
                    f = (xx - cx) / rx
                    key = "P" if f < -0.55 else ("r" if f < 0.45 else "R")
                    c.put(xx, yy, key)
    for xx in range(cx - rx, cx + rx + 1):
        # The foot of the side, where it meets the floor, and its gilt band a row above.
        for yy in range(cy + side + ry, cy - 1, -1):
            if _in_ellipse(xx, yy, cx, cy + side, rx, ry):
                c.put(xx, yy, "k")
                if c.get(xx, yy - 1) in "PrR":
                    c.put(xx, yy - 1, "y" if xx < cx else "Y")
                break
    # The top: a canvas floor, brighter towards the light.
    for yy in range(cy - ry, cy + ry + 1):
        for xx in range(cx - rx, cx + rx + 1):
            if _in_ellipse(xx, yy, cx, cy, rx, ry):
                lit = (xx - cx) / rx + (yy - cy) / ry
                c.put(xx, yy, "w" if lit < -0.6 else ("W" if lit < 0.7 else "m"))
    # The ring painted on the top, and the outline.
    for yy in range(cy - ry - 1, cy + ry + 2):
        for xx in range(cx - rx - 1, cx + rx + 2):
            inside = _in_ellipse(xx, yy, cx, cy, rx, ry)
            if inside and not _in_ellipse(xx, yy, cx, cy, rx - 4, ry - 1.6) and _in_ellipse(xx, yy, cx, cy, rx - 3, ry - 1):
                c.put(xx, yy, "b")
            if inside and not all(_in_ellipse(xx + ox, yy + oy, cx, cy, rx, ry) for ox, oy in ((1, 0), (-1, 0), (0, 1), (0, -1))):
                c.put(xx, yy, "k")
    # A spot of light where the boxer stands.
    for yy in range(cy - 3, cy + 3):
        for xx in range(cx - 10, cx + 11):
            if _in_ellipse(xx, yy, cx, cy, 10, 2.6) and c.get(xx, yy) in "WmwB":
                c.put(xx, yy, "h" if _in_ellipse(xx, yy, cx - 1, cy - 1, 6, 1.5) else "w")


def floor(c):
    top = PANEL_Y + PANEL_H + 2
    c.rect(0, top, SW, SH - top, "e")
    c.hline(0, top, SW, "k")
    c.hline(0, top + 1, SW, "o")
    for i, yy in enumerate(range(top + 5, SH, 5)):
        c.hline(0, yy, SW, "E")
        for xx in range((i * 11) % 22 + 3, SW, 22):
            c.vline(xx, yy + 1, 4, "E")


def stand_small():
    c = Canvas(SW, SH)
    floor(c)
    backdrop(c)
    podium(c)
    return c


# ---- the secretary's gong

GW, GH = 72, 46
# The gong's disc between the stand's posts (at columns 1 and 21), under its crossbar (rows 5 to 8).
DISC_CX, DISC_CY, DISC_R = 11.5, 21.0, 7.3
POSTS = (1, 21)
BAR_Y = 5
# The secretary's figure: the pattern's left edge, and the row her shoes stand on.
HX, FEET = 22, 34


def _mirror(rows):
    return [row[::-1] for row in rows]


def gong_stand(c):
    wood = "e"
    # Two posts and their feet, lit on the left.
    for px in POSTS:
        c.rect(px, BAR_Y + 2, 3, FEET - BAR_Y - 2, wood)
        c.vline(px, BAR_Y + 2, FEET - BAR_Y - 2, "o")
        c.vline(px + 2, BAR_Y + 2, FEET - BAR_Y - 2, "E")
        c.frame(px - 1, BAR_Y + 1, 5, FEET - BAR_Y, "k")
    for px in POSTS:
        c.rect(px - 2, FEET - 2, 7, 3, wood)
        c.hline(px - 2, FEET - 2, 7, "o")
        c.frame(px - 3, FEET - 3, 9, 5, "k")
    # The crossbar over both, with its gilt end caps.
    right = POSTS[1] + 4
    c.rect(0, BAR_Y, right, 4, wood)
    c.hline(1, BAR_Y + 1, right - 2, "o")
    c.hline(1, BAR_Y + 2, right - 2, "E")
    c.frame(-1, BAR_Y - 1, right + 2, 5, "k")
    c.rect(-1, BAR_Y - 2, 3, 2, "Y")
    c.rect(right - 2, BAR_Y - 2, 3, 2, "Y")
    c.put(right - 2, BAR_Y - 2, "y")
    # Its shadow on the floor.
    for xx in range(-1, right + 3):
        c.put(xx, FEET + 2, "t")


def disc(c, dx=0, ringing=0):
    cx, cy, r = DISC_CX + dx, DISC_CY, DISC_R
    # The cords it hangs by.
    top = BAR_Y + 4
    for (x0, x1) in ((cx - 4, cx - 3), (cx + 3, cx + 2)):
        for yy in range(top, int(cy - r) + 2):
            c.put(int(round(x0 + (x1 - x0) * (yy - top) / max(1, cy - r - top))), yy, "E")
    for yy in range(int(cy - r) - 1, int(cy + r) + 2):
        for xx in range(int(cx - r) - 1, int(cx + r) + 2):
            d = math.hypot(xx - cx, yy - cy)
            if d > r:
                continue
            if d > r - 1.0:
                key = "k"
            else:
                lit = ((xx - cx) + (yy - cy)) / r
                key = "y" if lit < -0.45 else ("Y" if lit < 0.6 else "O")
                # The raised ring and the boss in the middle.
                if abs(d - r * 0.62) < 0.55:
                    key = "O" if lit > -0.2 else "Y"
                if d < 2.3:
                    key = "y" if lit < 0.2 else "Y"
                if d < 1.0:
                    key = "h"
            c.put(xx, yy, key)
    c.put(int(cx - 4), int(cy - 4), "h")
    c.put(int(cx - 3), int(cy - 5), "w")
    if ringing:
        # The ring's shimmer on the face: bright arcs on the lit side.
        for yy in range(int(cy - r), int(cy + r) + 1):
            for xx in range(int(cx - r), int(cx + r) + 1):
                d = math.hypot(xx - cx, yy - cy)
                if ringing == 2 and abs(d - 3.6) < 0.5 and xx + yy < cx + cy:
                    c.put(xx, yy, "h")
                if abs(d - 5.6) < 0.5 and xx + yy < cx + cy - 2:
                    c.put(xx, yy, "w" if ringing == 2 else "y")


# The ring spreading from the gong: strokes fanning out over the crossbar, left, up and right.
STROKES_STRONG = [
    [(4, 3), (3, 2), (2, 1), (1, 0)],
    [(9, 2), (9, 1), (9, 0)],
    [(14, 2), (14, 1), (14, 0)],
    [(19, 3), (20, 2), (21, 1), (22, 0)],
]
STROKES_FADING = [
    [(5, 3), (4, 2)],
    [(11, 2), (11, 1)],
    [(18, 3), (19, 2)],
]


def sound_lines(c, strength):
    strokes = STROKES_STRONG if strength == 2 else STROKES_FADING
    for stroke in strokes:
        for i, (x, y) in enumerate(stroke):
            # The gong's own colour, dark at the root and bright at the tip, reads on the light walls
            # and the dark woods the stages give.
            c.put(x, y, ("O" if i < 2 else "y") if strength == 2 else "O")


def spark(c, x, y):
    """The flash where the mallet meets the gong."""
    c.pattern(x - 2, y - 2, [
        "..h..",
        ".hwh.",
        "hwhwh",
        ".hwh.",
        "..h..",
    ])


def gong_frame(f):
    c = Canvas(GW, GH)
    gong_stand(c)
    if f == 1:
        # The stroke pushes the disc back a pixel.
        disc(c, dx=-1)
    else:
        disc(c, ringing={2: 2, 3: 1}.get(f, 0))
    if f == 2:
        sound_lines(c, 2)
    elif f == 3:
        sound_lines(c, 1)
    return c


def _torso_without_arm():
    rows = list(HISYO_TORSO["side"])
    # Her own arm is drawn apart, holding the mallet; the body alone comes from her sheet.
    rows = [r.replace("c", "n") for r in rows]
    rows[8] = "......knnnnk...."
    return rows


def _blob(c, x, y, w, h, key):
    c.rect(int(round(x)), int(round(y)), w, h, key)


def _limb(c, points, key, outline="k"):
    """A sleeve two pixels thick along the points, outlined."""
    def along(fn):
        for (x0, y0), (x1, y1) in zip(points, points[1:]):
            n = int(max(abs(x1 - x0), abs(y1 - y0))) + 1
            for i in range(n + 1):
                t = i / n
                fn(x0 + (x1 - x0) * t, y0 + (y1 - y0) * t)
    along(lambda x, y: _blob(c, x - 2, y - 2, 4, 4, outline))
    along(lambda x, y: _blob(c, x - 1, y - 1, 2, 2, key))


def _mallet(c, hand, head):
    hx, hy = hand
    mx, my = head
    n = int(max(abs(mx - hx), abs(my - hy))) + 1
    for i in range(n + 1):
        t = i / n
        c.put(int(round(hx + (mx - hx) * t)), int(round(hy + (my - hy) * t)), "E")
    # The felt head, lit at its top left.
    c.pattern(int(mx) - 2, int(my) - 2, [
        ".kkk.",
        "kPrrk",
        "krrRk",
        "krRRk",
        ".kkk.",
    ])


def _hand(c, x, y):
    c.pattern(x - 1, y - 1, [
        "kkk",
        "kck",
        "kqk",
    ])


# The secretary's arm and mallet per frame: shoulder, elbow, hand and the mallet's head.
POSES = [
    # Raised before the stroke, the head up over the gong's right side.
    ((27, 19), (24, 16), (23, 12), (19, 6)),
    # The stroke: the arm out, the head on the gong's face.
    ((27, 19), (24, 20), (21, 21), (17, 21)),
    # Bounced back off the gong.
    ((27, 19), (24, 22), (22, 24), (19, 27)),
    # Lowered, the ring dying away.
    ((27, 19), (25, 23), (24, 27), (22, 31)),
]


def secretary_frame(f):
    c = Canvas(GW, GH)
    head = _mirror(HISYO_HEAD)
    torso = _mirror(_torso_without_arm())
    legs = _mirror(HISYO_LEGS["stand"])
    top = FEET - len(legs) - len(torso) - len(head) + 1
    c.pattern(HX, top + len(head), torso)
    c.pattern(HX, top + len(head) + len(torso), legs)
    # The stroke pulls her head a pixel towards the gong.
    c.pattern(HX - (1 if f == 1 else 0), top, head)
    shoulder, elbow, hand, mallet = POSES[f]
    _mallet(c, hand, mallet)
    if f == 1:
        spark(c, mallet[0] - 3, mallet[1] - 1)
    _limb(c, [shoulder, elbow, hand], "n")
    _hand(c, hand[0], hand[1])
    # Her shadow beside the gong's.
    for xx in range(HX + 4, HX + 13):
        if c.get(xx, FEET + 1) == ".":
            c.put(xx, FEET + 1, "t")
    return c


def gong_sheet():
    sheet = Canvas(GW * 4, GH * 2)
    for f in range(4):
        sheet.blit(gong_frame(f), 0, 0, GW, GH, f * GW, 0)
        sheet.blit(secretary_frame(f), 0, 0, GW, GH, f * GW, GH)
    return sheet


def main():
    previews = sys.argv[1] if len(sys.argv) > 1 else None
    pics = {
        os.path.join(EVENT, "smallcut00.pix"): (doubled(stand_small()), "the actor's stand: a spotlit backdrop in a gilt frame over a round red podium, drawn at half size and doubled"),
        os.path.join(EVENT, "hisyo_gong.pix"): (gong_sheet(), "the secretary's gong: the gong on its stand (first row) and the secretary with her mallet (second row); mallet raised, stroke, ringing, fading"),
    }
    for path, (canvas, comment) in pics.items():
        canvas.write(path, comment)
        if previews:
            os.makedirs(previews, exist_ok=True)
            canvas.preview(os.path.join(previews, os.path.basename(path)[:-4] + ".png"), 4)
    if previews:
        # The gong's frames as the stage shows them, both layers together.
        both = Canvas(GW * 4, GH)
        for f in range(4):
            both.blit(gong_frame(f), 0, 0, GW, GH, f * GW, 0)
            both.blit(secretary_frame(f), 0, 0, GW, GH, f * GW, 0)
        both.preview(os.path.join(previews, "hisyo_gong_frames.png"), 6)


if __name__ == "__main__":
    main()
