"""Draws the guests who call at the gym (event pack sheets of four 40 x 40 cells: standing, bowing and two
of applause, facing right) and gives the figures to the pictures that need people in them. The guests are
built as the sponsors are, from the secretary's parts, so that they stand as tall as the town's people;
each wears what says who he is: the reporter's notebook and the cameraman's camera, the king's crown and
robe, the sheep's wool, the manga artist's beret and pen, the presenter's microphone, the actor's dark
glasses, the commentator's headset, the noble's top hat, the director's cap and megaphone, the two
trainers' tracksuits and whistles, the young hopeful's cap. Light comes from the top left.
Run: python3 tools/Art/guest_figures.py [preview-folder]; it rewrites the .pix files.
"""
import os
import sys

from pixart import Canvas, ROOT
from site_art import HISYO_HEAD, HISYO_TORSO, HISYO_LEGS
from notice_art import CLAP_TORSO, MAN_HEAD, _cell

EVENT = os.path.join(ROOT, "assets", "packs", "event_game", "img")

# Where a standing figure's parts fall in its cell (the head's top row, the torso's, the legs').
HEAD_Y, TORSO_Y, LEGS_Y = 8, 20, 30
POSES = (("side", (0, 0)), ("bow", (2, 3)), ("apart", (0, 0)), ("together", (0, 1)))


def torso_rows(pose):
    return CLAP_TORSO[pose] if pose in CLAP_TORSO else HISYO_TORSO[pose]


class Figure:
    """A person: a head (a man's or a woman's), a jacket over a shirt, trousers or a skirt, and shoes."""

    def __init__(self, woman=False, hair="E", hair_light="e", top="n", shirt="w", bottom="d", bottom_dark="k",
                 moustache="c", skirt=False, stripe=None):
        rows = HISYO_HEAD if woman else MAN_HEAD
        if woman:
            self.head = [r.replace("E", hair).replace("e", hair_light) for r in rows]
        else:
            self.head = [r.replace("H", hair).replace("h", hair_light).replace("M", moustache) for r in rows]
        self.top, self.shirt, self.stripe = top, shirt, stripe
        self.bottom, self.bottom_dark, self.skirt = bottom, bottom_dark, skirt

    def torso(self, pose):
        out = []
        for j, row in enumerate(torso_rows(pose)):
            r = row.replace("n", self.top).replace("w", self.shirt)
            if self.stripe and j >= 2:
                # A tracksuit's stripe down the sleeve's outer edge.
                i = r.find("k")
                if 0 <= i < len(r) - 1 and r[i + 1] == self.top:
                    r = r[:i + 1] + self.stripe + r[i + 2:]
            out.append(r)
        return out

    def legs(self, pose):
        rows = HISYO_LEGS[pose]
        if self.skirt:
            return [r.replace("d", self.bottom) for r in rows]
        return [r.replace("d", self.bottom).replace("c", self.bottom).replace("q", self.bottom_dark) for r in rows]

    def cell(self, torso="side", legs="stand", shift=(0, 0)):
        return _cell(self.head, self.torso(torso), self.legs(legs), shift)


def sheet(figure, extra=None):
    """Standing, bowing and clapping; `extra(cell, index, (dx, dy))` adds what the guest carries or wears."""
    c = Canvas(160, 40)
    for i, (pose, shift) in enumerate(POSES):
        cell = figure.cell(pose, "stand", shift)
        if extra:
            extra(cell, i, shift)
        c.blit(cell, 0, 0, 40, 40, i * 40, 0)
    return c


# ---- what the guests wear on their heads, placed by the head's shift in the pose

def crown(cell, i, s):
    x, y = 15 + s[0], HEAD_Y - 3 + s[1]
    cell.pattern(x, y, ["k.k.k.k", "kyky.yk", "kyyyyyk", "kYrYbYk", "kkkkkkk"])


def top_hat(cell, i, s):
    x, y = 13 + s[0], HEAD_Y - 6 + s[1]
    cell.pattern(x, y, ["..kkkkkk...", "..kdddsk...", "..kdddsk...", "..kdddsk...", "..kppppk...", "kkkkkkkkkk.", ".kkkkkkkk.."])


def cap(colour, dark, back=False):
    def draw(cell, i, s):
        x, y = 14 + s[0], HEAD_Y - 1 + s[1]
        if back:
            cell.pattern(x - 3, y, ["...kkkkkkk.", "..k" + colour * 7 + "k", "kk" + colour * 8 + "k"])
        else:
            cell.pattern(x, y, [".kkkkkkk...", "k" + colour * 7 + "k..", "k" + colour * 5 + dark * 2 + "kkkk", ".kkkkkkkkkk."])
    return draw


def beret(cell, i, s):
    x, y = 13 + s[0], HEAD_Y - 2 + s[1]
    cell.pattern(x, y, ["....kk.....", "..kkddkkk..", ".kdddddddk.", "kdddddddddk", ".kkkkkkkkk."])


def glasses(lens="S"):
    def draw(cell, i, s):
        x, y = 19 + s[0], HEAD_Y + 4 + s[1]
        cell.pattern(x, y, ["kkkkkkk", ".k" + lens + "kk" + lens + "k", "..kk.kk"])
    return draw


def monocle(cell, i, s):
    x, y = 22 + s[0], HEAD_Y + 4 + s[1]
    cell.pattern(x, y, [".y.", "yhy", ".y.", ".y."])


def headset(cell, i, s):
    x, y = 14 + s[0], HEAD_Y - 1 + s[1]
    cell.pattern(x, y, ["..kkkkkk..", ".k......k.", "k........k"])
    cell.pattern(x + 1, y + 5, ["kk", "kk", ".k", "..kk", "...kkk"])


def wool(cell, i, s):
    # The sheep's costume: woolly puffs over the hood and a dark ear at its side.
    x, y = 13 + s[0], HEAD_Y - 2 + s[1]
    cell.pattern(x, y, ["..kk.kk.kk..", ".khwkhwkhwk.", "khwwwwwwwwwk"])
    cell.pattern(x, y + 5, ["kk..", "kddk", ".kk."])


def beard(colour):
    def draw(cell, i, s):
        x, y = 20 + s[0], HEAD_Y + 8 + s[1]
        cell.pattern(x, y, ["." + colour * 4, colour * 5, "." + colour * 3])
    return draw


# ---- what the guests hold, at the hand of the standing pose (the first cell) and the bow (the second)

def at_hand(rows, dx=0, dy=0):
    def draw(cell, i, s):
        if i == 0:
            cell.pattern(18 + dx, TORSO_Y + 5 + dy, rows)
        elif i == 1:
            cell.pattern(23 + dx, TORSO_Y + 5 + dy, rows)
    return draw


def both(*draws):
    def draw(cell, i, s):
        for d in draws:
            d(cell, i, s)
    return draw


NOTEBOOK = at_hand(["kkkk", "kwhk", "kwwk", "kkkk"], 1, 0)
MICROPHONE = at_hand([".kk", "kgsk", ".kk.", ".k..", ".k.."], 1, -3)
PEN = at_hand(["..y", ".y.", "k.."], 2, -2)
MEGAPHONE = at_hand(["....kk", "kkkkwk", "kwwwwk", "kkkkwk", "....kk"], 1, -1)
WHISTLE = at_hand([".k", "kyk", ".k."], 2, -4)
PAPER = at_hand(["kkkk", "kwgk", "kgwk", "kkkk"], 0, 1)


def camera(cell, i, s):
    # The video camera held before his chest, its lens forward; the last frame lights its lamp.
    x, y = 15 + s[0], TORSO_Y + 2 + s[1]
    cell.pattern(x, y, [
        ".kkkkkkk....",
        "kssssssskkk.",
        "kgssssssggk.",
        "kssssssskgk.",
        "kkkkkkkkkkk.",
    ])
    if i == 3:
        cell.put(x + 2, y, "r")
        cell.put(x + 3, y, "o")


GUESTS = [
    # name, figure, extra, what
    ("reporter", None, None, None),
    ("box_abusan", Figure(hair="w", hair_light="h", top="r", shirt="y", bottom="R", moustache="w"),
     both(crown, beard("w")), "the king of a far country in his crown and red robe"),
    ("box_hituji", Figure(hair="w", hair_light="h", top="w", shirt="h", bottom="w", bottom_dark="W"),
     wool, "the sheep of the town's mascot costume"),
    ("box_mangaartist", Figure(hair="k", hair_light="d", top="G", shirt="w", bottom="e", bottom_dark="E"),
     both(beret, glasses(), PEN), "the manga artist in his beret and glasses, his pen in hand"),
    ("box_talent", Figure(woman=True, hair="o", hair_light="y", top="P", shirt="w", bottom="P", skirt=True),
     MICROPHONE, "the television presenter in pink with her microphone"),
    ("box_actor", Figure(hair="k", hair_light="s", top="d", shirt="r", bottom="d", bottom_dark="k"),
     glasses("d"), "the action star in a black leather jacket and dark glasses"),
    ("box_commentator", Figure(hair="g", hair_light="m", top="b", shirt="w", bottom="n", bottom_dark="d"),
     headset, "the bout commentator in a blue blazer and his headset"),
    ("box_dansyaku", Figure(hair="m", hair_light="h", top="p", shirt="w", bottom="d", moustache="m"),
     both(top_hat, monocle), "the noble in his top hat, monocle and purple coat"),
    ("box_directed", Figure(hair="E", hair_light="e", top="e", shirt="W", bottom="n", bottom_dark="d"),
     both(cap("r", "R", back=True), beard("E"), MEGAPHONE), "the film director, his cap on backwards, with a megaphone"),
    ("box_sportstrainer", Figure(hair="k", hair_light="d", top="b", shirt="w", bottom="b", bottom_dark="n", stripe="w"),
     WHISTLE, "the sports trainer in a blue tracksuit, a whistle at hand"),
    ("box_sportstrainer2", Figure(woman=True, hair="E", hair_light="e", top="r", shirt="w", bottom="r", bottom_dark="R", stripe="w"),
     WHISTLE, "the woman trainer in a red tracksuit, a whistle at hand"),
    ("box_fastchara", Figure(hair="E", hair_light="e", top="G", shirt="w", bottom="b", bottom_dark="n"),
     both(cap("y", "Y"), PAPER), "the quick young fellow in a cap, a folded paper in hand"),
]


def reporter_sheet():
    """The reporter (stand, writing in his notebook) and the cameraman (stand, the camera's lamp lit)."""
    c = Canvas(160, 40)
    writer = Figure(hair="E", hair_light="e", top="W", shirt="b", bottom="e", bottom_dark="E")
    shooter = Figure(hair="k", hair_light="s", top="v", shirt="w", bottom="d", bottom_dark="k")
    cells = [writer.cell("side"), writer.cell("swing"), shooter.cell("side"), shooter.cell("side")]
    NOTEBOOK(cells[0], 0, (0, 0))
    cells[1].pattern(14, TORSO_Y + 2, ["kkkk", "kwhk", "kwgk", "kkkk"])
    cells[1].pattern(18, TORSO_Y + 1, ["..y", ".y.", "k.."])
    camera(cells[2], 2, (0, 0))
    camera(cells[3], 3, (0, 0))
    for i, cell in enumerate(cells):
        c.blit(cell, 0, 0, 40, 40, i * 40, 0)
    return c


def main():
    preview = sys.argv[1] if len(sys.argv) > 1 else None
    out = [("reporter", reporter_sheet(), "the reporter and the cameraman: the reporter standing and writing in his notebook, the cameraman standing and with his camera's lamp lit")]
    for name, figure, extra, what in GUESTS[1:]:
        out.append((name, sheet(figure, extra), what + ": stand, bow, applause (two)"))
    for name, c, comment in out:
        c.write(os.path.join(EVENT, name + ".pix"), comment)
        if preview:
            os.makedirs(preview, exist_ok=True)
            c.preview(os.path.join(preview, name + ".png"), 3)


if __name__ == "__main__":
    main()
