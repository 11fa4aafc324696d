"""Draws the digits 0-9 of every number strip of the num pack (assets/packs/num/img/num_*.pix) from one
set of shapes a size, keeping each strip's other cells (slash, minus, sign, letters) and its colours.

The strips were segment digits: 6 and 8, 3 and 8, 0 and 8, 5 and 6 differed in a pixel or two and read
alike at the game's scale. These shapes are whole strokes, and every two of them differ in a good share
of their pixels (DigitGlyphsTests measures it). The comma of the 10-wide strips stands in a column of its
own (the number drawing gives it half a digit's advance), clear of the digits on both sides, so that
"50,000" does not read "5Q000", and on the digits' foot with a tail below it, so that "410,000" does not
read "410000".

Each strip's colours are its own: the darkest key is the ring round the strokes, the commonest other key
the stroke, and the third key its edge (the top edge when it is the lighter, else the bottom edge).
Run it from anywhere; it rewrites the strips in place.
"""
import os
import re

from pixart import ROOT, palette

# Stroke shapes, "#" a stroke pixel, one list of rows a digit from 0 to 9.
SHAPES = {
    (3, 5): [
        [".#.", "#.#", "#.#", "#.#", ".#."],
        [".#.", "##.", ".#.", ".#.", "###"],
        ["##.", "..#", ".#.", "#..", "###"],
        ["##.", "..#", ".#.", "..#", "##."],
        ["#.#", "#.#", "###", "..#", "..#"],
        ["###", "#..", "##.", "..#", "##."],
        [".##", "#..", "###", "#.#", ".#."],
        ["###", "..#", ".#.", ".#.", ".#."],
        [".#.", "#.#", ".#.", "#.#", ".#."],
        [".#.", "#.#", "###", "..#", "##."],
    ],
    (4, 6): [
        [".##.", "#..#", "#..#", "#..#", "#..#", ".##."],
        [".#..", "##..", ".#..", ".#..", ".#..", "###."],
        [".##.", "#..#", "..#.", ".#..", "#...", "####"],
        ["###.", "...#", ".##.", "...#", "...#", "###."],
        ["#.#.", "#.#.", "#.#.", "####", "..#.", "..#."],
        ["####", "#...", "###.", "...#", "#..#", ".##."],
        ["..#.", ".#..", "###.", "#..#", "#..#", ".##."],
        ["####", "...#", "..#.", "..#.", ".#..", ".#.."],
        [".##.", "#..#", ".##.", "#..#", "#..#", ".##."],
        [".##.", "#..#", "#..#", ".###", "...#", ".##."],
    ],
    (6, 8): [
        [".####.", "##..##", "##..##", "##..##", "##..##", "##..##", "##..##", ".####."],
        ["..##..", ".###..", "####..", "..##..", "..##..", "..##..", "..##..", "######"],
        [".####.", "##..##", "....##", "...##.", "..##..", ".##...", "##....", "######"],
        ["#####.", "....##", "....##", "..###.", "....##", "....##", "....##", "#####."],
        ["...##.", "..###.", ".####.", "##.##.", "##.##.", "######", "...##.", "...##."],
        ["######", "##....", "##....", "#####.", "....##", "....##", "##..##", ".####."],
        ["..###.", ".##...", "##....", "#####.", "##..##", "##..##", "##..##", ".####."],
        ["######", "....##", "...##.", "...##.", "..##..", "..##..", ".##...", ".##..."],
        [".####.", "##..##", ".#..#.", "..##..", ".#..#.", "##..##", "##..##", ".####."],
        [".####.", "##..##", "##..##", "##..##", ".#####", "....##", "...##.", ".###.."],
    ],
}

# The comma of the 10-wide strips: a head of two pixels on the digits' last two rows, a neck below them and
# a tail turning left, one pixel wide. The number drawing gives it half a digit's advance of its own and draws
# it a quarter of a cell down.
COMMA_NECK = 1

LUMA = {k: 0.2126 * c[0] + 0.7152 * c[1] + 0.0722 * c[2] for k, c in palette().items() if k != "."}


def _shape_for(cell_w, cell_h):
    """The shape set that fits a cell with its ring, and how many pixels a shape pixel takes."""
    for scale in (3, 1):
        for (w, h) in ((6, 8), (4, 6), (3, 5)):
            if w * scale + 2 <= cell_w and h * scale + 2 <= cell_h and (scale == 1 or cell_w >= 24):
                return SHAPES[(w, h)], w * scale, h * scale, scale
    raise ValueError("no shape fits %dx%d" % (cell_w, cell_h))


def _keys(rows):
    counts = {}
    for row in rows:
        for ch in row:
            if ch != ".":
                counts[ch] = counts.get(ch, 0) + 1
    ring = min(counts, key=lambda k: LUMA[k])
    faces = sorted((k for k in counts if k != ring), key=lambda k: -counts[k])
    stroke = faces[0]
    edge = faces[1] if len(faces) > 1 else stroke
    return ring, stroke, edge, LUMA[edge] > LUMA[stroke]


def _draw(mask, w, h, ring, stroke, edge, top_edge, ring_width):
    cell = [["."] * w for _ in range(h)]
    for y in range(h):
        for x in range(w):
            if mask[y][x]:
                near = (y - 1 >= 0 and mask[y - 1][x]) if top_edge else (y + 1 < h and mask[y + 1][x])
                cell[y][x] = stroke if near else edge
            elif any(0 <= y + dy < h and 0 <= x + dx < w and mask[y + dy][x + dx]
                     for dy in range(-ring_width, ring_width + 1) for dx in range(-ring_width, ring_width + 1)):
                cell[y][x] = ring
    return ["".join(r) for r in cell]


def _mask(shape, sw, sh, scale, w, h, left, top):
    mask = [[False] * w for _ in range(h)]
    for y in range(sh):
        for x in range(sw):
            if shape[y // scale][x // scale] == "#":
                mask[top + y][left + x] = True
    return mask


def redraw(path, cell_w, cell_h):
    with open(path, encoding="utf-8") as f:
        lines = f.read().split("\n")
    head = [l for l in lines if l.startswith("#")]
    rows = [l for l in lines if l and not l.startswith("#")]
    ring, stroke, edge, top_edge = _keys(rows)
    shapes, sw, sh, scale = _shape_for(cell_w, cell_h)
    ring_width = 2 if scale > 1 else 1
    left, top = (cell_w - sw) // 2, (cell_h - sh) // 2
    cells = len(rows[0]) // cell_w
    out = [list(r) for r in rows]
    glyphs = [(d, _mask(shapes[d], sw, sh, scale, cell_w, cell_h, left, top)) for d in range(10)]
    rings = {d: ring_width for d in range(10)}
    if cell_w == 10 and cells > 12:
        # The thirteenth cell. Digits advance a cell less a pixel, the comma half of that; it is drawn where
        # its own room starts and down by a quarter of its height, so it stands in the middle of the pixels
        # its room leaves clear between the digit before's ring and the next one's, its head on the digits'
        # last two rows and its tail turning left below them.
        advance = cell_w - 1
        room = advance // 2
        clear_from = left + sw + 1 - advance
        clear_to = room + left - 2
        column = (clear_from + clear_to + 1) // 2
        foot = top + sh - 1 - cell_h // 4
        comma = [[False] * cell_w for _ in range(cell_h)]
        for y in range(foot - 1, foot + 1 + COMMA_NECK):
            comma[y][column] = True
        comma[foot + 1 + COMMA_NECK][column - 1] = True
        glyphs.append((12, comma))
        rings[12] = 1
    for index, mask in glyphs:
        drawn = _draw(mask, cell_w, cell_h, ring, stroke, edge, top_edge, rings[index])
        for y in range(cell_h):
            out[y][index * cell_w:(index + 1) * cell_w] = drawn[y]
    with open(path, "w", encoding="utf-8") as f:
        f.write("\n".join(head + ["".join(r) for r in out]) + "\n")


def main():
    folder = os.path.join(ROOT, "assets", "packs", "num", "img")
    for name in sorted(os.listdir(folder)):
        m = re.match(r"num_(\d+)x(\d+)_\w+\.pix$", name)
        if m:
            redraw(os.path.join(folder, name), int(m.group(1)), int(m.group(2)))


if __name__ == "__main__":
    main()
