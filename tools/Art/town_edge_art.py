#!/usr/bin/env python3
"""Draws the bg pack's pictures at the town's ends: the edge of the gym's lots and the bus stop's sign.

The edge (BOUNDARY, 400 x 240) is one sheet of the two layers its sequence cuts out, as the town draws
them on the left end; the right end mirrors them. Its bottom row stands 14 pixels below the lower
sidewalk's line, so the rows below follow the street as it lies behind the picture:
  - the left 200 x 240 is the back layer, drawn after the ground and behind the buildings and the
    passers-by: trees and bushes over the lot beyond the town, and a low site fence along the lawn's
    front, ending in a post by the town (where the workers hammer) with a warning lamp on it. The back
    worker with the extension button stands behind the fence's left half, so nothing there rises above
    the fence where he and his button show.
  - the next 106 x 32 at the bottom is the front layer, drawn in front of the lower sidewalk: a striped
    barrier and a cone along its front, its end short of the bus stop.
Everything else is transparent: the road and both sidewalks run on under the picture, since the cars
and the opening bus drive through the edge.

The sign (BUS_STOP, 24 x 63, the height the town stands it on the sidewalk's line): a round plate with a bus on it over a pole with the timetable box and a
weighted foot. Both are drawn once; the night look comes from the town's night render mode.

Run: python3 tools/Art/town_edge_art.py [preview-folder]; it rewrites the .pix files.
"""
import os
import sys

from pixart import Canvas, ROOT

BG = os.path.join(ROOT, "assets", "packs", "bg", "img")

# Rows of the edge's sheet, measured from its top (the street behind it, at the town's usual height).
LAWN_TOP = 142          # the lawn in front of the lots starts under the skyline
KERB = 176              # the lawn's kerb; the upper sidewalk starts below it
SIDEWALK_LOW = 226      # the lower sidewalk's line, where its passers-by stand
FENCE_TOP = 148
FENCE_END = 127         # the town-side post's outer column (left end of the town)
FRONT_X = 200           # the front layer's cell in the sheet
FRONT_Y = 208
FRONT_W = 106


def tree(c, cx, top, radius, trunk_h):
    """A round deciduous tree lit from the top left: a dark outline, three greens and a brown trunk."""
    cy = top + radius
    # The trunk runs down behind the fence.
    c.rect(cx - 1, cy + radius - 4, 3, trunk_h + 4, "E")
    c.vline(cx - 1, cy + radius - 4, trunk_h + 4, "e")
    c.vline(cx - 2, cy + radius - 2, trunk_h + 2, "k")
    c.vline(cx + 2, cy + radius - 2, trunk_h + 2, "k")
    # Three overlapping lumps make the crown less like a ball.
    lumps = [(cx, cy, radius), (cx - radius * 5 // 8, cy + radius // 3, radius * 5 // 8),
             (cx + radius * 5 // 8, cy + radius // 4, radius * 11 // 16)]
    inside = set()
    for (lx, ly, r) in lumps:
        for y in range(ly - r, ly + r + 1):
            for x in range(lx - r, lx + r + 1):
                if (x - lx) ** 2 + (y - ly) ** 2 <= r * r + r // 2:
                    inside.add((x, y))
    for (x, y) in inside:
        # Shade by the distance to a light from the top left of the crown.
        dx, dy = x - (cx - radius // 2), y - (cy - radius // 2)
        d = dx * dx + dy * dy
        key = "L" if d < (radius * 0.55) ** 2 else "G" if d < (radius * 1.25) ** 2 else "v"
        c.put(x, y, key)
    for (x, y) in inside:
        if any((x + ax, y + ay) not in inside for ax, ay in ((1, 0), (-1, 0), (0, 1), (0, -1))):
            c.put(x, y, "k")
    # A few leaf clusters break the light and the dark areas.
    for i in range(0, 40):
        x = cx - radius + (i * 37) % (2 * radius)
        y = cy - radius + (i * 53) % (2 * radius)
        if (x, y) in inside and (x + 1, y) in inside and c.get(x, y) != "k" and c.get(x + 1, y) != "k":
            c.put(x, y, "v" if c.get(x, y) == "G" else "G")
            c.put(x + 1, y, "L" if c.get(x, y) == "G" else c.get(x + 1, y))


def bush(c, x0, x1, base, height):
    """A clipped hedge along the lawn, its top in small waves."""
    for x in range(x0, x1):
        top = base - height + (0, 1, 2, 1)[(x // 3) % 4]
        for y in range(top, base):
            key = "L" if y < top + 2 else "G" if y < base - 3 else "v"
            c.put(x, y, key)
        c.put(x, top, "k")
        if (x * 7) % 11 == 0:
            c.put(x, top + 3, "v")
    c.vline(x0, base - height + 1, height - 1, "k")
    c.vline(x1 - 1, base - height + 1, height - 1, "k")


def post(c, x, top, bottom, lamp):
    """A steel post of four columns with a black and yellow band, and a warning lamp on the town end."""
    c.rect(x, top, 4, bottom - top + 1, "g")
    c.vline(x + 1, top + 1, bottom - top - 1, "m")
    c.vline(x + 2, top + 1, bottom - top - 1, "g")
    c.vline(x + 3, top + 1, bottom - top - 1, "s")
    for y in range(bottom - 12, bottom - 3):
        for i in range(1, 4):
            c.put(x + i, y, "y" if ((y + i) // 2) % 2 == 0 else "k")
    c.frame(x, top, 4, bottom - top + 1, "k")
    if lamp:
        c.rect(x, top - 5, 4, 5, "o")
        c.put(x + 1, top - 4, "y")
        c.put(x + 1, top - 3, "y")
        c.vline(x + 3, top - 4, 4, "O")
        c.frame(x - 1, top - 6, 6, 6, "k")
        c.hline(x - 1, top - 1, 6, "k")


def fence(c, x0, x1):
    """A low site fence of white panels with a green band, on a grey foot along the lawn's kerb."""
    for x in range(x0, x1):
        seam = (x - x0) % 12 == 11
        for y in range(FENCE_TOP + 2, KERB - 3):
            key = "w"
            if y >= KERB - 9:
                key = "W"
            if seam:
                key = "m" if y < KERB - 9 else "g"
            c.put(x, y, key)
        c.put(x, FENCE_TOP + 2, "h" if not seam else "m")
        # The green band near the top, with a dark lower edge.
        for y in (FENCE_TOP + 5, FENCE_TOP + 6):
            c.put(x, y, "G" if not seam else "v")
        c.put(x, FENCE_TOP + 7, "v")
        # Rivets on the panels' edges.
        if (x - x0) % 12 == 1:
            for y in (FENCE_TOP + 11, KERB - 8):
                c.put(x, y, "g")
    # Top rail and foot.
    c.hline(x0, FENCE_TOP, x1 - x0, "k")
    c.hline(x0, FENCE_TOP + 1, x1 - x0, "m")
    c.hline(x0, KERB - 3, x1 - x0, "g")
    c.hline(x0, KERB - 2, x1 - x0, "s")
    c.hline(x0, KERB - 1, x1 - x0, "s")
    c.hline(x0, KERB, x1 - x0, "k")
    # Its shadow falls on the sidewalk's first rows.
    c.hline(x0, KERB + 1, x1 - x0, "t")
    c.hline(x0 + 2, KERB + 2, x1 - x0 - 4, "t")


def barrier(c, x0, x1, top, base):
    """A striped barrier board on two pairs of legs standing on the lower sidewalk."""
    # Legs first, so the board covers their tops.
    for lx in (x0 + 3, x1 - 7):
        c.rect(lx, top + 2, 3, base - top - 1, "g")
        c.vline(lx, top + 2, base - top - 1, "k")
        c.vline(lx + 1, top + 2, base - top - 1, "m")
        c.vline(lx + 3, top + 2, base - top - 1, "k")
        c.rect(lx - 1, base - 1, 6, 2, "s")
        c.hline(lx - 1, base, 6, "k")
    # A board of stripes leaning right, outlined.
    for x in range(x0, x1):
        for y in range(top, top + 8):
            c.put(x, y, "y" if ((x + y) // 4) % 2 == 0 else "k")
        c.put(x, top + 1, "h" if ((x + top + 1) // 4) % 2 == 0 else "n")
    c.frame(x0, top - 1, x1 - x0, 10, "k")
    # A lower rail.
    c.hline(x0 + 2, top + 12, x1 - x0 - 4, "w")
    c.hline(x0 + 2, top + 13, x1 - x0 - 4, "W")
    c.hline(x0 + 2, top + 11, x1 - x0 - 4, "k")
    c.hline(x0 + 2, top + 14, x1 - x0 - 4, "k")
    # Its shadow.
    c.hline(x0 + 1, base + 1, x1 - x0 - 2, "t")


def cone(c, x0, base):
    """A traffic cone, 12 wide, with a white band."""
    h = 16
    for j in range(h):
        y = base - h + j
        half = 1 + j * 4 // h
        for x in range(x0 + 6 - half, x0 + 6 + half):
            key = "o" if x < x0 + 6 else "O"
            if 6 <= j <= 9:
                key = "w" if x < x0 + 6 else "W"
            c.put(x, y, key)
        c.put(x0 + 6 - half - 1, y, "k")
        c.put(x0 + 6 + half, y, "k")
    c.hline(x0 + 5, base - h - 1, 2, "k")
    c.rect(x0, base, 12, 2, "O")
    c.hline(x0, base, 12, "o")
    c.frame(x0 - 1, base - 1, 14, 4, "k")
    c.rect(x0, base, 12, 2, "O")
    c.hline(x0, base, 6, "o")
    c.hline(x0 - 1, base + 3, 14, "t")


def boundary():
    c = Canvas(400, 240)
    # Back layer: the lot beyond the town.
    tree(c, 98, 60, 24, FENCE_TOP - 60 - 48)
    tree(c, 26, 74, 19, FENCE_TOP - 74 - 38)
    tree(c, 64, 92, 12, FENCE_TOP - 92 - 24)
    bush(c, 66, FENCE_END - 2, FENCE_TOP + 2, 10)
    bush(c, 0, 14, FENCE_TOP + 2, 8)
    fence(c, 0, FENCE_END - 3)
    post(c, 0, FENCE_TOP - 2, KERB, False)
    post(c, FENCE_END - 3, FENCE_TOP - 2, KERB, True)
    c.hline(0, KERB + 1, FENCE_END + 1, "t")
    # Front layer, in its own cell: the barrier along the lower sidewalk's front, a cone at the outer end.
    f = Canvas(FRONT_W, 240 - FRONT_Y)
    barrier(f, 18, 74, 16, 236 - FRONT_Y)
    cone(f, 2, 236 - FRONT_Y)
    c.blit(f, 0, 0, f.w, f.h, FRONT_X, FRONT_Y)
    return c


def bus_stop():
    # As tall as the town draws it above the sidewalk's line, so that its foot stands on the sidewalk.
    c = Canvas(24, 63)
    # The weighted foot.
    c.rect(5, 58, 14, 4, "g")
    c.hline(6, 58, 12, "m")
    c.hline(6, 61, 12, "s")
    c.frame(4, 57, 16, 6, "k")
    # The pole.
    c.rect(10, 14, 4, 44, "k")
    c.vline(11, 15, 43, "m")
    c.vline(12, 15, 43, "g")
    # The timetable box, blue framed, with its lines of times, at a reader's eye height.
    c.rect(5, 30, 14, 15, "w")
    c.hline(6, 31, 12, "b")
    c.hline(6, 32, 12, "b")
    c.put(7, 31, "l")
    for y in (35, 37, 39, 41):
        for x in range(7, 17):
            if (x + y) % 3 != 0:
                c.put(x, y, "g" if y != 35 else "s")
    c.vline(6, 33, 11, "h")
    c.hline(6, 43, 12, "W")
    c.frame(4, 29, 16, 17, "k")
    # The round plate: red ring, white face, a blue bus on it.
    cx, cy, r = 11.5, 7.5, 7.9
    for y in range(16):
        for x in range(24):
            d = ((x - cx) ** 2 + (y - cy) ** 2) ** 0.5
            if d <= r:
                c.put(x, y, "k" if d > r - 1 else "r" if d > r - 3 else "w")
    c.put(7, 3, "P")
    c.put(6, 4, "P")
    c.put(8, 2, "P")
    for (x, y) in ((10, 15), (13, 15)):
        c.put(x, y, "k")
    c.rect(7, 5, 10, 5, "b")
    c.hline(8, 6, 2, "S")
    c.hline(11, 6, 2, "S")
    c.hline(14, 6, 2, "S")
    c.hline(7, 5, 10, "l")
    c.hline(7, 9, 10, "n")
    c.put(8, 10, "k")
    c.put(15, 10, "k")
    return c


def main():
    preview = sys.argv[1] if len(sys.argv) > 1 else None
    edge = boundary()
    edge.write(os.path.join(BG, "boundary.pix"),
               "the edge of the gym's lots, as the left end of the town shows it (the right end mirrors it):\n"
               "the back layer (left 200 x 240) with the trees and the site fence over the lot beyond the town,\n"
               "and in the cell at x 200, y 208 the front layer (106 x 32), the barrier along the lower sidewalk")
    sign = bus_stop()
    sign.write(os.path.join(BG, "bus_stop.pix"),
               "the bus stop's sign: a round plate with a bus over a pole with the timetable box and a weighted foot")
    if preview:
        edge.preview(os.path.join(preview, "boundary.png"), 2)
        sign.preview(os.path.join(preview, "bus_stop.png"), 6)


if __name__ == "__main__":
    main()
