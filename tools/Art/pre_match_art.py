"""Draws the pictures of the weeks before a bout, for the event pack:

- press_bg.pix: the press room, a sponsor backdrop of blue and white panels over a carpet;
- press_cover.pix: what stands before the people there: the title board hung over the table and the
  long table with its cloth and microphones (transparent elsewhere, so the people show through);
- press_chara00.pix to press_chara02.pix: three more of the press corps (strips of four 32 x 32 frames):
  a reporter writing in a notebook, a photographer with a long lens, a reporter with a recorder;
- ex_chara_reporter_2.pix and ex_chara_reporter_bat.pix: the reporter of match day (reporter_art.py) at
  the weigh-in, in his own brown jacket, and holding the microphone up: the screens change from one strip
  to another as the weigh-in goes on, so a jacket of another colour would be a second man in his place;
- weight_bg.pix: the weigh-in room: a backdrop, the platform scale with its column and dial, a table
  for the officials;
- screen_noise.pix: grey and white noise (the screen draws fresh noise over it every frame);
- training_self.pix, training_camp.pix, training_spar.pix, training_coach.pix: the four special
  trainings: the gym's own corner, a mountain road of the weight-loss camp, the ring for sparring, and
  the pad-work corner where an invited trainer coaches.

All 200 x 106 unless said otherwise; light from the top left.
Run: python3 tools/Art/pre_match_art.py [preview-folder]; it rewrites the .pix files.
"""
import os
import random
import sys

from pixart import Canvas, ROOT
import press_corps_art as corps
import reporter_art
from guest_figures import Figure

EVENT = os.path.join(ROOT, "assets", "packs", "event_game", "img")
W, H = 200, 106


def _floor(c, top, key, line):
    c.rect(0, top, W, H - top, key)
    for x in range(0, W, 16):
        c.vline(x, top, H - top, line)
    c.hline(0, top, W, "k")


def press_bg():
    c = Canvas(W, H)
    c.rect(0, 0, W, 70, "n")
    # The backdrop of panels, each with a ring of the gym's colours.
    for row, y in enumerate(range(4, 66, 16)):
        for col, x in enumerate(range(-8 if row % 2 else 0, W, 24)):
            c.bevel(x, y, 22, 14, "w" if (row + col) % 2 == 0 else "l", "h", "W")
            c.frame(x + 8, y + 4, 6, 6, "r" if col % 3 == 0 else "b")
    c.hline(0, 0, W, "k")
    # Lamps on the ceiling edge.
    for x in range(12, W, 44):
        c.rect(x, 0, 10, 3, "y")
        c.rect(x - 4, 3, 18, 2, "a")
    _floor(c, 70, "R", "r")
    c.hline(0, 71, W, "r")
    return c


def press_cover():
    c = Canvas(W, H)
    # The title board; the screen writes the class and the title on it.
    c.bevel(48, 10, 104, 26, "w", "h", "W")
    c.frame(47, 9, 106, 28, "k")
    c.hline(50, 33, 100, "Y")
    for x in (56, 144):
        c.vline(x, 0, 9, "s")
    # The long table, its cloth and its microphones.
    c.rect(20, 54, 160, 10, "b")
    c.hline(20, 54, 160, "l")
    c.hline(20, 63, 160, "n")
    c.frame(19, 53, 162, 12, "k")
    for x in range(24, 180, 8):
        c.vline(x, 56, 7, "n")
    for x in (56, 86, 114, 144):
        c.vline(x + 2, 47, 7, "k")
        c.rect(x, 45, 5, 3, "s")
        c.frame(x, 45, 5, 3, "k")
        c.rect(x + 1, 52, 3, 2, "g")
    return c


def _notebook(c, ox, frame):
    corps._body(c, ox, 0, "G", "v", "e")
    lift = 1 if frame in (1, 2) else 0
    c.rect(ox + 20, 12 - lift, 7, 8, "w")
    c.frame(ox + 20, 12 - lift, 7, 8, "k")
    c.hline(ox + 21, 14 - lift, 4, "g")
    c.hline(ox + 21, 16 - lift, 5, "g")
    c.put(ox + 27, 16 + (frame % 2) - lift, "y")
    c.rect(ox + 19, 18, 3, 4, "G")


def _long_lens(c, ox, frame):
    corps._body(c, ox, 0, "s", "d", "k")
    c.rect(ox + 14, 9, 8, 7, "k")
    c.rect(ox + 22, 10, 9, 5, "g")
    c.frame(ox + 22, 10, 9, 5, "k")
    c.vline(ox + 30, 10, 5, "m")
    if frame == 1:
        for dx, dy in ((31, 6), (30, 7), (31, 8)):
            c.put(ox + dx, dy, "h")
    c.rect(ox + 21, 15, 3, 5, "s")


def _recorder(c, ox, frame):
    corps._body(c, ox, 0, "o", "O", "E", 1 if frame == 3 else 0)
    reach = 1 if frame in (1, 2) else 0
    c.rect(ox + 22, 16, 4 + reach, 3, "o")
    c.rect(ox + 26 + reach, 13, 4, 6, "k")
    c.put(ox + 27 + reach, 14, "r" if frame % 2 == 0 else "k")
    c.hline(ox + 27 + reach, 16, 2, "g")


def reporter_strip(mic_up):
    c = Canvas(reporter_art.CW * reporter_art.CELLS, reporter_art.CH)
    for cell in range(reporter_art.CELLS):
        ox = cell * reporter_art.CW
        up = mic_up or cell >= 2
        reporter_art.reporter(c, ox, blink=cell == 1, mic_up=up, mouth_open=cell in (0, 2) if mic_up else cell == 2)
    return c


def weight_bg():
    c = Canvas(W, H)
    c.rect(0, 0, W, 74, "m")
    for x in range(0, W, 20):
        c.vline(x, 0, 74, "g")
    # The backdrop behind the scale.
    c.bevel(46, 6, 108, 52, "l", "S", "b")
    for y in range(14, 54, 12):
        for x in range(52, 150, 20):
            c.rect(x, y, 12, 6, "w")
            c.frame(x, y, 12, 6, "b")
    # The officials' table on the right.
    c.bevel(160, 52, 36, 10, "e", "o", "E")
    c.rect(164, 62, 3, 12, "E")
    c.rect(190, 62, 3, 12, "E")
    c.rect(168, 48, 8, 4, "w")
    _floor(c, 74, "W", "g")
    # The platform scale: the column with its dial, and the plate the boxer stands on.
    c.bevel(120, 40, 6, 38, "s", "g", "d")
    c.rect(116, 28, 14, 14, "w")
    c.frame(116, 28, 14, 14, "k")
    c.frame(118, 30, 10, 10, "s")
    c.vline(123, 31, 4, "r")
    c.put(124, 35, "r")
    c.bevel(88, 76, 40, 6, "g", "m", "s")
    c.hline(90, 82, 36, "t")
    return c


def screen_noise():
    c = Canvas(240, 32)
    rnd = random.Random(83)
    for y in range(32):
        for x in range(240):
            c.put(x, y, "h" if rnd.randint(0, 1) else "g")
    return c


def _gym_wall(c, wall, trim):
    c.rect(0, 0, W, 76, wall)
    c.hline(0, 48, W, trim)
    c.rect(0, 49, W, 27, trim)
    for x in range(0, W, 25):
        c.vline(x, 49, 27, "k")


# The people of the training pictures, in the secretary's proportions; the screen shows the middle of a
# picture (about x 35 to 170, y 32 to 96), the boxer himself in front of its centre.
MATE = Figure(hair="k", hair_light="d", top="r", shirt="r", bottom="d", bottom_dark="k")
PARTNER = Figure(hair="r", hair_light="P", top="u", shirt="u", bottom="b", bottom_dark="n")
COACH = Figure(hair="g", hair_light="m", top="G", shirt="w", bottom="d", bottom_dark="k", stripe="w")


def _stand(c, figure, x, feet, torso="side", legs="stand", left=False, extra=None):
    cell = figure.cell(torso, legs)
    if extra:
        extra(cell)
    c.blit(cell, 0, 0, 40, 40, x, feet - 38, flip=left)


def _gloves(cell):
    # Boxing gloves on both hands of the punching pose.
    cell.pattern(13, 25, ["kk.", "krk", "kRk", ".k."])
    cell.pattern(17, 24, [".kk", "krrk", "kRrk", ".kk."])


def _headgear(cell):
    cell.pattern(13, 8, ["..kkkkkk..", ".krrrrrrk.", "krRk..krk.", "krk....rk.", "kRk.....k.", ".kk......."])


def _mitts(cell):
    cell.pattern(12, 22, ["kkk..", "kyyk.", "kyYk.", ".kk.."])
    cell.pattern(17, 25, [".kkk", "kyyk", "kYyk", ".kk."])


def training_self():
    c = Canvas(W, H)
    _gym_wall(c, "W", "e")
    # A mirror and a window.
    c.bevel(18, 8, 50, 36, "S", "h", "l")
    c.hline(22, 16, 10, "h")
    c.bevel(132, 8, 40, 28, "l", "S", "b")
    c.vline(152, 9, 26, "k")
    # Hanging sandbag and a skipping rope on its hook.
    c.vline(100, 0, 10, "s")
    c.bevel(92, 10, 16, 38, "r", "o", "R")
    c.hline(92, 18, 16, "k")
    c.hline(92, 40, 16, "k")
    c.vline(180, 40, 22, "y")
    c.vline(186, 40, 22, "y")
    c.hline(180, 62, 7, "y")
    _floor(c, 76, "e", "E")
    # Nobody else: the training is the boxer's own, and the screen stands him in front of the corner.
    return c


def training_camp():
    c = Canvas(W, H)
    c.rect(0, 0, W, 60, "S")
    c.rect(0, 0, W, 12, "l")
    # Mountains, lit from the left, the far one blue with distance.
    for base, peak, key, shade in ((150, 18, "l", "b"), (60, 26, "G", "v"), (190, 30, "G", "v")):
        for y in range(peak, 62):
            half = (y - peak) * 2
            c.hline(base - half, y, half, key)
            c.hline(base, y, half, shade)
    c.rect(0, 60, W, 46, "L")
    # The road winding up, and pines beside it.
    for y in range(60, H):
        x = 110 - (y - 60) // 2 + (H - y) // 6
        c.hline(x - (y - 60) // 3 - 6, y, 12 + (y - 60) // 2, "W")
    for x, y in ((20, 64), (40, 72), (168, 66), (186, 80)):
        for j in range(12):
            c.hline(x - j // 2, y + j, j + 1, "v")
        c.rect(x - 1, y + 12, 2, 4, "E")
    c.rect(150, 3, 10, 8, "y")
    # A camper running up the road, the camp's coach by its side with his whistle. The middle of the road
    # is the boxer's: the result screen stands him there, as the other trainings' pictures leave their
    # middle to him, so nobody painted stands where he is drawn.
    _stand(c, MATE, 66, 96, "swing", "stride_b", left=True)
    _stand(c, COACH, 128, 94, extra=lambda cell: cell.pattern(20, 25, [".k", "kyk", ".k."]))
    return c


def training_spar():
    c = Canvas(W, H)
    c.rect(0, 0, W, 60, "d")
    for x in range(10, W, 30):
        c.rect(x, 0, 12, 4, "y")
        c.rect(x - 4, 4, 20, 3, "A")
    # The ring: posts, three ropes and the apron.
    c.rect(0, 60, W, 28, "b")
    c.hline(0, 60, W, "l")
    c.rect(0, 88, W, 18, "n")
    c.hline(0, 88, W, "k")
    for x in (14, 182):
        c.bevel(x, 22, 6, 66, "m", "h", "g")
    for y, key in ((30, "r"), (42, "h"), (54, "b")):
        c.hline(0, y, W, key)
        c.hline(0, y + 1, W, "k")
    # The sparring partner in his headgear squaring up, and the coach at the ropes.
    _stand(c, PARTNER, 126, 84, "swing", "stride_b", left=True, extra=lambda cell: (_gloves(cell), _headgear(cell)))
    _stand(c, COACH, 38, 90, "apart", "stand")
    return c


def training_coach():
    c = Canvas(W, H)
    _gym_wall(c, "w", "b")
    # Posters of past bouts and a whiteboard with the plan.
    for x, key in ((12, "r"), (40, "y")):
        c.bevel(x, 8, 22, 30, key, "h", "k")
        c.rect(x + 5, 14, 12, 12, "w")
    c.bevel(120, 6, 70, 38, "h", "h", "m")
    for y in (12, 18, 24, 30):
        c.hline(126, y, 30 + (y % 12), "b")
    c.frame(170, 20, 12, 12, "r")
    # Pads on the bench and a towel.
    c.bevel(70, 62, 48, 8, "e", "o", "E")
    c.rect(74, 70, 3, 6, "E")
    c.rect(110, 70, 3, 6, "E")
    c.rect(78, 56, 10, 6, "r")
    c.rect(92, 56, 10, 6, "r")
    c.rect(104, 58, 12, 4, "w")
    _floor(c, 76, "e", "E")
    # The invited trainer holding up his pads, a gym mate watching with his arms folded.
    _stand(c, COACH, 124, 92, "swing", "stride_b", left=True, extra=_mitts)
    _stand(c, MATE, 40, 88, "side", "stand")
    return c


def _strip(draw):
    c = Canvas(128, 32)
    for frame in range(4):
        draw(c, frame * 32, frame)
    return c


def main():
    preview = sys.argv[1] if len(sys.argv) > 1 else None
    shots = [
        ("press_bg.pix", press_bg(), "the press room: a sponsor backdrop of panels over a red carpet"),
        ("press_cover.pix", press_cover(), "before the people of the press room: the title board and the long table with its microphones"),
        ("press_chara00.pix", _strip(_notebook), "a reporter writing in a notebook, four 32 x 32 frames"),
        ("press_chara01.pix", _strip(_long_lens), "a photographer with a long lens, four 32 x 32 frames, the flash on the second"),
        ("press_chara02.pix", _strip(_recorder), "a reporter holding out a recorder, four 32 x 32 frames, its light blinking"),
        ("ex_chara_reporter_2.pix", reporter_strip(False), "the match-day reporter at the weigh-in, four 52 x 62 cells"),
        ("ex_chara_reporter_bat.pix", reporter_strip(True), "the match-day reporter at the weigh-in, holding the microphone up, four 52 x 62 cells"),
        ("weight_bg.pix", weight_bg(), "the weigh-in room: a backdrop, the platform scale and its dial, the officials' table"),
        ("screen_noise.pix", screen_noise(), "grey and white noise, 240 x 32"),
        ("training_self.pix", training_self(), "the gym's own corner: a mirror, a window, a sandbag and a skipping rope"),
        ("training_camp.pix", training_camp(), "the weight-loss camp: a mountain road between pines"),
        ("training_spar.pix", training_spar(), "sparring: the ring under its lamps"),
        ("training_coach.pix", training_coach(), "an invited trainer's corner: posters, the plan on a whiteboard, pads on the bench"),
    ]
    for name, c, comment in shots:
        c.write(os.path.join(EVENT, name), comment)
        if preview:
            os.makedirs(preview, exist_ok=True)
            c.preview(os.path.join(preview, name.replace(".pix", ".png")), 3)


if __name__ == "__main__":
    main()
