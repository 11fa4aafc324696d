"""Draws the pictures of a hurt boxer after a bout: the event pack's damage marks (64 x 16, four cells of
16 x 16: a red burst of pain, a throbbing vein mark, then each again a beat smaller, for a sequence that
pulses) and the chara pack's hospital bed (24 x 36: the bed seen from its foot, a patient with a
bandaged head under the blanket, a drip stand at its side). Light comes from the top left.
Run: python3 tools/Art/injury_art.py [preview-folder]; it rewrites the .pix files.
"""
import os
import sys

from pixart import Canvas, ROOT

EVENT = os.path.join(ROOT, "assets", "packs", "event_game", "img")
CHARA = os.path.join(ROOT, "assets", "packs", "chara", "img")


def burst(c, ox, oy, big):
    """A star of pain: eight spikes round a hot centre, outlined so it reads on any picture."""
    if big:
        rows = [
            "................",
            ".......k........",
            "......kyk...k...",
            "..k...kyk..kok..",
            ".kok..kok.koRk..",
            "..kokkooRkoRk...",
            "...koyyyyoRk....",
            ".kkkoyhhyoRkkk..",
            "kooooyhhyyoooRk.",
            ".kkRoyyyyyoRkk..",
            "...kRooyooRk....",
            "..kRk.kok.kRk...",
            ".kRk..kRk..kRk..",
            "..k...kRk...k...",
            ".......k........",
            "................",
        ]
    else:
        rows = [
            "................",
            "................",
            "................",
            ".......k........",
            "......kyk..k....",
            "...k..kok.kok...",
            "..kok.koRkoRk...",
            "...koyyyyoRk....",
            "..kkoyhhyoRkk...",
            ".kooooyyyooRk...",
            "..kkRooyoRkk....",
            "...kRkkokRk.....",
            "..kRk.kRk.kRk...",
            "...k...k...k....",
            "................",
            "................",
        ]
    c.pattern(ox, oy, rows)


def vein(c, ox, oy, big):
    """The throbbing cross of a sore spot: four red arcs bent away from the middle."""
    if big:
        rows = [
            "................",
            "................",
            "....kk....kk....",
            "...krrk..krrk...",
            "...krhrk.krrk...",
            "....krrk.krk....",
            ".kk..krk.kk..kk.",
            "krrkk.......kRRk",
            "krhrrk.....kRRRk",
            ".kkkk.......kkk.",
            ".....kk.kkk.....",
            "....krk.kRRk....",
            "...krrk..kRRk...",
            "...krRk..kRRk...",
            "....kk....kk....",
            "................",
        ]
    else:
        rows = [
            "................",
            "................",
            "................",
            ".....kk...kk....",
            "....krrk.krrk...",
            "....krhrkkrrk...",
            "..kk.krk.kk.kk..",
            ".krrkk.....kRRk.",
            ".krhrk....kRRRk.",
            "..kkk......kkk..",
            "......k.kk......",
            ".....krkkRRk....",
            "....krrk.kRRk...",
            ".....kk...kk....",
            "................",
            "................",
        ]
    c.pattern(ox, oy, rows)


def damage_marks():
    c = Canvas(64, 16)
    burst(c, 0, 0, True)
    vein(c, 16, 0, True)
    burst(c, 32, 0, False)
    vein(c, 48, 0, False)
    return c


def hospital_bed():
    c = Canvas(24, 36)
    # The drip stand behind the bed's right side: a pole, the bag and its line.
    c.vline(21, 1, 33, "g")
    c.vline(22, 1, 33, "s")
    c.hline(19, 1, 5, "s")
    c.rect(18, 2, 4, 6, "S")
    c.frame(18, 2, 4, 6, "k")
    c.put(19, 3, "h")
    c.vline(19, 8, 6, "m")
    # The head board: a rounded metal frame.
    c.rect(2, 4, 17, 3, "m")
    c.hline(2, 4, 17, "h")
    c.frame(1, 3, 19, 5, "k")
    c.vline(2, 7, 4, "g")
    c.vline(18, 7, 4, "g")
    # The pillow.
    c.rect(3, 7, 15, 6, "w")
    c.hline(4, 7, 13, "h")
    c.hline(3, 12, 15, "W")
    c.frame(2, 7, 17, 7, "k")
    # The patient's head, bandaged round the brow, eyes shut.
    c.rect(7, 8, 7, 6, "c")
    c.frame(6, 7, 9, 8, "k")
    c.hline(7, 8, 7, "w")
    c.hline(7, 9, 7, "w")
    c.put(7, 8, "h")
    c.put(13, 9, "W")
    c.put(8, 11, "k")
    c.put(9, 11, "k")
    c.put(11, 11, "k")
    c.put(12, 11, "k")
    c.hline(7, 13, 7, "q")
    c.put(14, 10, "r")
    # The mattress and the blanket, folded back under the chin and falling over the foot.
    c.rect(1, 14, 19, 17, "l")
    c.rect(1, 14, 19, 2, "w")
    c.hline(1, 14, 19, "h")
    c.hline(1, 16, 19, "b")
    # The arms lying on the blanket.
    c.rect(3, 17, 3, 5, "c")
    c.rect(15, 17, 3, 5, "q")
    c.vline(2, 17, 5, "k")
    c.vline(6, 17, 5, "k")
    c.vline(14, 17, 5, "k")
    c.vline(18, 17, 5, "k")
    c.hline(3, 22, 3, "k")
    c.hline(15, 22, 3, "k")
    # Folds of the blanket, lit from the top left.
    c.vline(9, 18, 11, "b")
    c.vline(10, 20, 9, "h")
    c.vline(13, 24, 6, "b")
    c.rect(17, 18, 2, 13, "b")
    c.frame(0, 13, 21, 19, "k")
    # The foot board and the legs on their wheels.
    c.rect(1, 31, 19, 2, "g")
    c.hline(1, 31, 19, "m")
    c.frame(0, 30, 21, 4, "k")
    c.vline(2, 34, 1, "s")
    c.vline(18, 34, 1, "s")
    c.put(2, 35, "k")
    c.put(18, 35, "k")
    c.put(21, 34, "k")
    c.put(22, 34, "k")
    return c


def main():
    previews = sys.argv[1] if len(sys.argv) > 1 else None
    pics = [
        (EVENT, "damege_icon00", damage_marks(), "the damage marks round a hurt boxer: a burst of pain and a throbbing vein, each at two beats"),
        (CHARA, "in_hospital", hospital_bed(), "a boxer in a hospital bed, seen from its foot: bandaged head, blanket, drip stand"),
    ]
    for folder, name, canvas, comment in pics:
        canvas.write(os.path.join(folder, name + ".pix"), comment)
        if previews:
            os.makedirs(previews, exist_ok=True)
            canvas.preview(os.path.join(previews, name + ".png"), 8)


if __name__ == "__main__":
    main()
