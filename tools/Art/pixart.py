"""A small canvas of palette keys for drawing the game's pixel art in code, written out as .pix text.

The .pix files it writes are the sources the content builder reads; this module and the scripts that
use it are only the way the repetitive ones were drawn. Re-run a script after changing it and check in
both. `preview` writes a PNG (no imaging library needed) to look at a picture while drawing it.
"""
import os
import struct
import sys
import zlib

ROOT = os.path.normpath(os.path.join(os.path.dirname(__file__), "..", ".."))


def palette():
    keys = {}
    with open(os.path.join(ROOT, "assets", "palette.txt"), encoding="utf-8") as f:
        for line in f:
            line = line.strip()
            if not line or line.startswith("#"):
                continue
            key, colour = line.split()[:2]
            c = colour.lstrip("#")
            if len(c) == 6:
                c += "ff"
            keys[key] = tuple(int(c[i:i + 2], 16) for i in (0, 2, 4, 6))
    keys["."] = (0, 0, 0, 0)
    return keys


class Canvas:
    def __init__(self, width, height):
        self.w = width
        self.h = height
        self.px = [["."] * width for _ in range(height)]

    def put(self, x, y, key):
        if 0 <= x < self.w and 0 <= y < self.h and key is not None:
            self.px[y][x] = key

    def get(self, x, y):
        if 0 <= x < self.w and 0 <= y < self.h:
            return self.px[y][x]
        return "."

    def rect(self, x, y, w, h, key):
        for yy in range(y, y + h):
            for xx in range(x, x + w):
                self.put(xx, yy, key)

    def hline(self, x, y, w, key):
        self.rect(x, y, w, 1, key)

    def vline(self, x, y, h, key):
        self.rect(x, y, 1, h, key)

    def frame(self, x, y, w, h, key):
        self.hline(x, y, w, key)
        self.hline(x, y + h - 1, w, key)
        self.vline(x, y, h, key)
        self.vline(x + w - 1, y, h, key)

    def bevel(self, x, y, w, h, fill, light, dark, outline="k"):
        """A box lit from the top left: outline, a light top and left edge, a dark bottom and right edge."""
        self.rect(x, y, w, h, fill)
        self.hline(x + 1, y + 1, w - 2, light)
        self.vline(x + 1, y + 1, h - 2, light)
        self.hline(x + 1, y + h - 2, w - 2, dark)
        self.vline(x + w - 2, y + 2, h - 3, dark)
        if outline:
            self.frame(x, y, w, h, outline)

    def pattern(self, x, y, rows):
        """Pastes rows of keys; '.' in a row leaves the canvas as it is."""
        for j, row in enumerate(rows):
            for i, key in enumerate(row):
                if key != ".":
                    self.put(x + i, y + j, key)

    def blit(self, other, sx, sy, w, h, dx, dy, flip=False):
        for j in range(h):
            for i in range(w):
                key = other.get(sx + (w - 1 - i if flip else i), sy + j)
                if key != ".":
                    self.put(dx + i, dy + j, key)

    def copy_region(self, sx, sy, w, h, dx, dy):
        rows = [[self.get(sx + i, sy + j) for i in range(w)] for j in range(h)]
        for j in range(h):
            for i in range(w):
                self.put(dx + i, dy + j, rows[j][i])

    def remap(self, mapping, x=0, y=0, w=None, h=None):
        w = self.w if w is None else w
        h = self.h if h is None else h
        for yy in range(y, min(self.h, y + h)):
            for xx in range(x, min(self.w, x + w)):
                k = self.px[yy][xx]
                if k in mapping:
                    self.px[yy][xx] = mapping[k]

    def clone(self):
        c = Canvas(self.w, self.h)
        c.px = [row[:] for row in self.px]
        return c

    def write(self, path, comment):
        script = os.path.basename(sys.argv[0]) or "a script of tools/Art"
        with open(path, "w", encoding="utf-8", newline="\n") as f:
            for line in comment.strip().splitlines():
                f.write("# " + line + "\n")
            f.write("# drawn by tools/Art/" + script + ": change the script and run it again rather than this file\n")
            for row in self.px:
                f.write("".join(row) + "\n")

    def preview(self, path, scale=2):
        pal = palette()
        raw = bytearray()
        for row in self.px:
            line = bytearray([0])
            for key in row:
                r, g, b, a = pal[key]
                if a == 0:
                    r, g, b = (200, 230, 245)
                elif a < 255:
                    r, g, b = ((r * a + 200 * (255 - a)) // 255, (g * a + 230 * (255 - a)) // 255, (b * a + 245 * (255 - a)) // 255)
                line += bytes((r, g, b)) * scale
            for _ in range(scale):
                raw += line
        def chunk(tag, data):
            return struct.pack(">I", len(data)) + tag + data + struct.pack(">I", zlib.crc32(tag + data) & 0xFFFFFFFF)
        png = b"\x89PNG\r\n\x1a\n" + chunk(b"IHDR", struct.pack(">IIBBBBB", self.w * scale, self.h * scale, 8, 2, 0, 0, 0))
        png += chunk(b"IDAT", zlib.compress(bytes(raw), 9)) + chunk(b"IEND", b"")
        with open(path, "wb") as f:
            f.write(png)
