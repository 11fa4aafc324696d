"""Draws the motivation (やる気) mark into the parameter marks of the game pack: the big one of
status_icon.pix (18 x 18 a cell) and the small one of status_icon_mini.pix (10 x 10).

The parameter marks are boxes of their parameter's colour; motivation's mark is frame 13 of both
sequences, past the ten boxes the strips held, which left it to borrow another parameter's box. It gets
a cell of its own after the ten: a purple box, lit from the top left as the others, with a flame in it,
so that it reads apart from weight's blue one even where colour alone does not tell them. Run it once
more after the strips change; it keeps the first ten cells and rewrites the eleventh.
"""
import os

from pixart import ROOT

BIG = [
    "..................",
    "...kkkkkkkkkkkk...",
    "..kPPPPPPPPPPPPk..",
    ".kPppppppppppppkk.",
    ".kPpppppyppppppkk.",
    ".kPppppyyppppppkk.",
    ".kPppppyyypppppkk.",
    ".kPpppyyyyppyppkk.",
    ".kPpppyyhyyyyppkk.",
    ".kPppyyhhhyyyppkk.",
    ".kPppyyhhhhyyppkk.",
    ".kPppyyhhhhyyppkk.",
    ".kPpppyyhhyyyppkk.",
    ".kPppppyyyyyppRkk.",
    ".kPpppppppppppRkk.",
    ".kPRRRRRRRRRRRRkk.",
    "..kkkkkkkkkkkkkk..",
    "...kkkkkkkkkkkk...",
]

SMALL = [
    "..........",
    ".kkkkkkkk.",
    ".kPpppppk.",
    ".kppyppRk.",
    ".kpyypyRk.",
    ".kpyhyyRk.",
    ".kyhhhyRk.",
    ".kpyyyRRk.",
    ".kkkkkkkk.",
    "..........",
]


def _put(name, cell, size, comment):
    path = os.path.join(ROOT, "assets", "packs", "game", "img", name)
    with open(path, encoding="utf-8") as f:
        lines = f.read().split("\n")
    head = [l for l in lines if l.startswith("#") and "やる気" not in l]
    rows = [l for l in lines if l and not l.startswith("#")]
    rows = [r[:10 * size] + cell[i].replace(" ", ".") for i, r in enumerate(rows)]
    with open(path, "w", encoding="utf-8", newline="\n") as f:
        f.write("\n".join(head + ["# " + comment] + rows) + "\n")


def main():
    for cell, size in ((BIG, 18), (SMALL, 10)):
        assert len(cell) == size and all(len(r) == size for r in cell)
    _put("status_icon.pix", BIG, 18, "cell 10: やる気, a flame in a purple box (tools/Art/motivation_icon_art.py)")
    _put("status_icon_mini.pix", SMALL, 10, "cell 10: やる気, a flame in a purple box (tools/Art/motivation_icon_art.py)")


if __name__ == "__main__":
    main()
