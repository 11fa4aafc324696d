"""Draws the ring announcer's shout box: nine pieces of 12 x 7 (corners, edges, and a middle piece the
box never draws, as its inside is a plain white fill), laid out three by three in the order of their
frame numbers. The outline zigzags in one spike per piece, so that any number of edge pieces in a row
joins into one jagged line; the corners throw a longer spike outwards. White inside, a black outline,
and a grey line inside the bottom and right edges for the shade, the light coming from the top left.
Run: python3 tools/Art/call_box_art.py [preview-folder]; it rewrites the .pix and .anim files.
"""
import os
import sys

from pixart import Canvas, ROOT

PACK = os.path.join(ROOT, "assets", "packs", "match")
W, H = 12, 7
INSIDE, LINE, SHADE = "h", "k", "m"


def _line(c, x0, y0, x1, y1, key):
    dx, dy = abs(x1 - x0), -abs(y1 - y0)
    sx, sy = (1 if x0 < x1 else -1), (1 if y0 < y1 else -1)
    err = dx + dy
    while True:
        c.put(x0, y0, key)
        if x0 == x1 and y0 == y1:
            return
        e2 = 2 * err
        if e2 >= dy:
            err += dy
            x0 += sx
        if e2 <= dx:
            err += dx
            y0 += sy


def _piece(seed, lines):
    """A piece of its outline's lines, white from the seed point, inside the box, up to the outline."""
    c = Canvas(W, H)
    for (x0, y0, x1, y1) in lines:
        _line(c, x0, y0, x1, y1, LINE)
    todo = [seed]
    while todo:
        x, y = todo.pop()
        if 0 <= x < W and 0 <= y < H and c.get(x, y) == ".":
            c.put(x, y, INSIDE)
            todo += [(x + 1, y), (x - 1, y), (x, y + 1), (x, y - 1)]
    return c


def up():
    # One spike up to the top row; the piece meets its neighbours on row 4.
    return _piece((6, 6), [(0, 4, 5, 0), (6, 0, 11, 4)])


def left():
    # One spike out to the left column; the piece meets its neighbours on column 6.
    return _piece((11, 3), [(6, 0, 0, 3), (0, 3, 6, 6)])


def up_left():
    # A long spike out to the corner, from row 4 of the top edge to column 6 of the side.
    return _piece((11, 6), [(11, 4, 0, 0), (0, 0, 6, 6)])


def centre():
    return _piece((0, 0), [])


def _flip(c, across, down):
    out = Canvas(W, H)
    for y in range(H):
        for x in range(W):
            out.put(W - 1 - x if across else x, H - 1 - y if down else y, c.get(x, y))
    return out


def _shade(c, across, down):
    """The grey line just inside the outline of a piece that faces down or right."""
    out = c.clone()
    for y in range(H):
        for x in range(W):
            if c.get(x, y) != INSIDE:
                continue
            nx, ny = x + (1 if across else 0), y + (1 if down else 0)
            if 0 <= nx < W and 0 <= ny < H and c.get(nx, ny) == LINE:
                out.put(x, y, SHADE)
    return out


def pieces():
    """The nine pieces in the order of their frame numbers: the top row, the middle row, the bottom row."""
    ul, u, l = up_left(), up(), left()
    return [
        ul, u, _shade(_flip(ul, True, False), True, False),
        l, centre(), _shade(_flip(l, True, False), True, False),
        _shade(_flip(ul, False, True), False, True), _shade(_flip(u, False, True), False, True),
        _shade(_flip(ul, True, True), True, True),
    ]


def sheet():
    c = Canvas(3 * W, 3 * H)
    for i, p in enumerate(pieces()):
        c.blit(p, 0, 0, W, H, (i % 3) * W, (i // 3) * H)
    return c


def main():
    preview = sys.argv[1] if len(sys.argv) > 1 else None
    c = sheet()
    c.write(os.path.join(PACK, "img", "wild_fuki.pix"),
            "the ring announcer's shout box: nine pieces of 12 x 7, three by three in frame order")
    with open(os.path.join(PACK, "seb", "wild_fuki.anim"), "w", encoding="utf-8", newline="\n") as f:
        f.write("# the shout box's pieces, one a frame: corners, edges and the middle, row by row\n")
        f.write("# drawn by tools/Art/call_box_art.py: change the script and run it again rather than this file\n")
        f.write("frames 9\nlayer\n")
        for i in range(9):
            f.write("key %d wild_fuki.png x=0 y=0 u=%d v=%d w=%d h=%d\n" % (i, (i % 3) * W, (i // 3) * H, W, H))
    if preview:
        c.preview(os.path.join(preview, "wild_fuki.png"), 8)
        # A whole box as the call draws it: 16 pieces across, 7 down.
        box = Canvas(16 * W, 7 * H)
        ps = pieces()
        for j in range(7):
            for i in range(16):
                row = 0 if j == 0 else 2 if j == 6 else 1
                col = 0 if i == 0 else 2 if i == 15 else 1
                box.blit(ps[row * 3 + col], 0, 0, W, H, i * W, j * H)
        box.preview(os.path.join(preview, "wild_fuki_box.png"), 3)


if __name__ == "__main__":
    main()
