"""Draws the figures of the story's event panels: the secretary and two of the gym's young boxers jumping
for joy (four cells of 40 x 40 each: crouch, take-off, top of the jump, landing) and standing with their
heads down (four like cells, the panel shows the first), and the dark frame laid over the picture of a
sad moment (214 x 90, its middle a dither of shade). The people are drawn from the secretary's parts, so that they
stand as tall as the town's people; light comes from the top left.
Run: python3 tools/Art/story_art.py [preview-folder]; it rewrites the .pix files.
"""
import os
import sys

from pixart import Canvas, ROOT
from site_art import HISYO_HEAD, HISYO_TORSO, HISYO_LEGS
from notice_art import MAN_HEAD

EVENT = os.path.join(ROOT, "assets", "packs", "event_game", "img")

# Both arms thrown up, hands open above the shoulders (facing right).
CHEER_TORSO = [
    "....kk....kk....",
    "...kcck..kcck...",
    "...kcnk..kcnk...",
    "...knnkwwknnk...",
    "...knnnwwnnnk...",
    "....knnnwnnk....",
    ".....knnnnnk....",
    ".....knnnnnk....",
    "......knnnnk....",
    "......knnnnk....",
]

# Shoulders dropped, arms hanging straight, hands in front of the thighs.
SLUMP_TORSO = [
    "................",
    ".......kwwk.....",
    "......knwwnk....",
    ".....knnwwnnk...",
    ".....knnnwnnk...",
    ".....knnnnnnk...",
    ".....knknnnkk...",
    ".....kckknnkck..",
    "......kknnnkk...",
    "......knnnnk....",
]

# Knees bent for the crouch and the landing.
CROUCH_LEGS = [
    ".....kdddddk....",
    "....kddddddk....",
    "....kdk..kddk...",
    "....kcqk.kcqk...",
    "....kcqk.kcqk...",
    ".....kcqkcqk....",
    "....kkkkkkkkk...",
]

# Legs tucked under at the top of the jump.
TUCK_LEGS = [
    ".....kdddddk....",
    ".....kdddddk....",
    "....kddkkddk....",
    "....kcqk.kcqk...",
    "...kkkk...kkkk..",
]


def _trouser_legs(rows, cloth):
    # The boxers wear long training trousers over their shoes instead of the secretary's skirt.
    return [row.replace("d", cloth).replace("c", cloth).replace("q", cloth) for row in rows]


def _cell(head, torso, legs, lift=0, head_shift=(0, 0)):
    cell = Canvas(40, 40)
    top = 38 - len(legs) - len(torso) - len(head) + 1 - lift
    cell.pattern(12, top + len(head), torso)
    cell.pattern(12, top + len(head) + len(torso), legs)
    cell.pattern(12 + head_shift[0], top + head_shift[1], head)
    return cell


def _sheet(cells):
    c = Canvas(40 * len(cells), 40)
    for i, cell in enumerate(cells):
        c.blit(cell, 0, 0, 40, 40, i * 40, 0)
    return c


class Person:
    def __init__(self, head, torso_map, legs):
        self.head = head
        self.torso_map = torso_map
        self.legs = legs

    def torso(self, rows):
        return [row.translate(self.torso_map) for row in rows]

    def legs_of(self, rows):
        return self.legs(rows)


def _secretary():
    return Person(HISYO_HEAD, str.maketrans({}), lambda rows: rows)


def _boxer(hair, hair_light, shirt, trousers):
    head = [row.replace("H", hair).replace("h", hair_light).replace("M", "c") for row in MAN_HEAD]
    # The secretary's jacket and blouse become a plain training shirt.
    return Person(head, str.maketrans({"n": shirt, "w": shirt}), lambda rows: _trouser_legs(rows, trousers))


def jump(person, phase):
    """Crouch, take-off, top of the jump and landing, in turn; the sheet loops."""
    torso_side = person.torso(HISYO_TORSO["side"])
    cheer = person.torso(CHEER_TORSO)
    cells = [
        _cell(person.head, torso_side, person.legs_of(CROUCH_LEGS), 0, (0, 1)),
        _cell(person.head, cheer, person.legs_of(HISYO_LEGS["stand"]), 3),
        _cell(person.head, cheer, person.legs_of(TUCK_LEGS), 9),
        _cell(person.head, cheer, person.legs_of(HISYO_LEGS["stand"]), 2),
    ]
    # Each of the three starts at its own point of the jump, so they do not leap as one.
    return _sheet(cells[phase:] + cells[:phase])


def slump(person):
    """Head hung forward and down, arms slack; the same cell four times, for the still panel."""
    head = [row for row in person.head]
    cell = _cell(head, person.torso(SLUMP_TORSO), person.legs_of(HISYO_LEGS["stand"]), 0, (1, 3))
    # Closed, downcast eyes: the eye pixel of the face becomes a short dark line.
    for y in range(40):
        for x in range(40):
            if cell.get(x, y) == "k" and cell.get(x - 1, y) == "c" and cell.get(x + 1, y) == "c" and y < 20:
                cell.put(x - 1, y, "q")
    # A dark gloom line above the head.
    for x in (16, 19, 22):
        cell.vline(x, 1, 3, "s")
    return _sheet([cell, cell, cell, cell])


def sad_frame():
    """A frame of dusk-blue cloth with a dark rim and rain streaks on its top band; the middle lets the
    picture through under an even dither of shade, so the scene behind the figures looks overcast."""
    W, H = 214, 90
    c = Canvas(W, H)
    for y in range(5, H - 5):
        for x in range(5, W - 5):
            if (x + y) % 2 == 0:
                c.put(x, y, "t")
    c.frame(0, 0, W, H, "k")
    c.frame(1, 1, W - 2, H - 2, "d")
    c.frame(2, 2, W - 4, H - 4, "n")
    c.frame(3, 3, W - 6, H - 6, "s")
    c.frame(4, 4, W - 8, H - 8, "t")
    # Corners drawn in a little, as a vignette.
    for i in range(6):
        for j in range(6 - i):
            for (x, y) in ((5 + i, 5 + j), (W - 6 - i, 5 + j), (5 + i, H - 6 - j), (W - 6 - i, H - 6 - j)):
                c.put(x, y, "t")
    # Rain streaks falling on the top band.
    for x in range(9, W - 9, 11):
        c.vline(x, 5 + (x * 7) % 5, 3, "l")
    return c


def main():
    previews = sys.argv[1] if len(sys.argv) > 1 else None
    secretary = _secretary()
    red = _boxer("E", "e", "r", "d")
    blue = _boxer("k", "s", "b", "d")
    pics = {
        os.path.join(EVENT, "hisyo_jump.pix"): (jump(secretary, 0), "the secretary jumping for joy: crouch, take-off, top, landing"),
        os.path.join(EVENT, "chara00_jump.pix"): (jump(red, 1), "a young boxer in a red training shirt jumping for joy, a beat after the secretary"),
        os.path.join(EVENT, "chara01_jump.pix"): (jump(blue, 2), "a young boxer in a blue training shirt jumping for joy, two beats after the secretary"),
        os.path.join(EVENT, "hisyo_sad.pix"): (slump(secretary), "the secretary standing with her head down, four like cells"),
        os.path.join(EVENT, "chara00_sad.pix"): (slump(red), "the red-shirted boxer standing with his head down, four like cells"),
        os.path.join(EVENT, "chara01_sad.pix"): (slump(blue), "the blue-shirted boxer standing with his head down, four like cells"),
        os.path.join(EVENT, "sadframe.pix"): (sad_frame(), "the dusk-blue frame over a sad moment's picture, rain on its top band, the middle dithered with shade"),
    }
    for path, (canvas, comment) in pics.items():
        canvas.write(path, comment)
        if previews:
            os.makedirs(previews, exist_ok=True)
            canvas.preview(os.path.join(previews, os.path.basename(path)[:-4] + ".png"), 4)


if __name__ == "__main__":
    main()
