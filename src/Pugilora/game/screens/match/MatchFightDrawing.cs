using System;
using System.Collections.Generic;
using data;
using ext.util;
using game;
using state;
using velmo.quarn;
using velmo.quarn.graphics;
using velmo.quarn.ui;
using ANIM = data.CharaAnimData.ID;
using CORNER = ext.util.EnumData.CORNER_ID;
using PARAM = ext.util.EnumData.BOXER_PARAM;

namespace form;

/// <summary>
/// The fight of a round as it is seen, in the three passes the arena calls: the boxers and the referee
/// with their captions and balloons, then the sparks, in the ring's middle layer; the figures' tags over
/// the ring; the damage numbers over the display. It only reads the fight's state (a caption is told its
/// boxer's move as it is drawn), draws none of the rules' random numbers, and allocates nothing.
/// </summary>
public static class MatchFightDrawing
{
    internal const int BALLOON_COLOUR = unchecked((int)0xFF0C45FB);

    // The figures in depth order, re-sorted at every draw; the fight's own list keeps its order.
    private static readonly ContextLocal<MatchCharaForFighterControl?[]> order_ = new ContextLocal<MatchCharaForFighterControl?[]>(() => new MatchCharaForFighterControl?[3]);
    private static readonly ContextLocal<FightNameSub?[]> captions_ = new ContextLocal<FightNameSub?[]>(() => new FightNameSub?[2]);
    private static readonly ContextLocal<MyFormEditor.MyBalloon?[]> balloons_ = new ContextLocal<MyFormEditor.MyBalloon?[]>(() => new MyFormEditor.MyBalloon?[3]);
    private static readonly ContextLocal<int[]> auraFrame_ = new ContextLocal<int[]>(() => new int[1]);

    /// <summary>The fighting figures by depth and the sparks over them, at the layer's offsets; nothing between rounds.</summary>
    public static void DrawOffscreen(Graphics g, int x, int y, MatchFighterControll fight)
    {
        if (!fight.IsVisible)
        {
            return;
        }
        IReadOnlyList<MatchCharaForFighterControl> charas = fight.Charas;
        MatchCharaForFighterControl?[] order = order_.Value!;
        int n = charas.Count < order.Length ? charas.Count : order.Length;
        for (int i = 0; i < n; i++) order[i] = charas[i];
        // Farther figures (smaller screen y) first.
        for (int i = 1; i < n; i++)
        {
            MatchCharaForFighterControl c = order[i]!;
            int key = (int)c.GetDispY(c.PosY + 40);
            int j = i - 1;
            while (j >= 0 && (int)order[j]!.GetDispY(order[j]!.PosY + 40) > key)
            {
                order[j + 1] = order[j];
                j--;
            }
            order[j + 1] = c;
        }
        auraFrame_.Value![0]++;
        for (int i = 0; i < n; i++) DrawFigure(g, x, y, order[i]!);
        DrawHitEffects(g, x, y, fight.HitEffects);
        // Over every figure and spark, so that no boxer's body cuts the other's caption or balloon.
        if (_placedNow())
        {
            _drawPlacedCaptions(g, charas);
        }
        else
        {
            _drawCaptions(g, x, y, charas);
        }
        for (int i = 0; i < n; i++)
        {
            MatchCharaForFighterControl c = order[i]!;
            if (_showsBalloon(c)) _drawBalloon(g, x, y, c, c.GetDispY(c.PosY + 40));
        }
    }

    // ---- the labels' places, worked out in the update

    // Whether the update's place pass of this step placed the fight's labels.
    private static bool _placedNow()
    {
        int placed = labelsPlacedIn_.Value![0];
        velmo.quarn.ui.FormManagerBase? forms = _forms();
        return placed >= 0 && forms != null && placed == forms.PlacePass;
    }

    // The place pass that last placed the labels, and each corner's caption as placed: left, top, the side
    // it stands on (1 right), whether it shows (1); each balloon's anchor bits.
    private static readonly ContextLocal<int[]> labelsPlacedIn_ = new ContextLocal<int[]>(() => new[] { -1 });
    private static readonly ContextLocal<int[]> captionPlaces_ = new ContextLocal<int[]>(() => new int[2 * 4]);
    private static readonly ContextLocal<int[]> balloonAnchors_ = new ContextLocal<int[]>(() => new int[3]);

    /// <summary>
    /// The update's place pass of the fight's balloons in the ring's picture drawn from (ofsX, ofsY), of
    /// which the window shows <paramref name="shownWidth"/> columns: the boxers' and the referee's each open
    /// to the side that keeps it off the ringside's boxes told so far (<see cref="KeepClearOf"/>) and the
    /// balloons opened before it. Where each then stands is <see cref="OpenedBalloons"/>; the draw opens
    /// each to its side.
    /// </summary>
    public static void OpenBalloons(MatchFighterControll fight, int pass, int ofsX, int ofsY, int shownWidth, int ratesWidth = 0)
    {
        labelsPlacedIn_.Value![0] = pass;
        int[] anchors = balloonAnchors_.Value!, opened = opened_.Value!;
        opened[0] = 0;
        System.Array.Clear(captionPlaces_.Value!);
        if (!fight.IsVisible)
        {
            return;
        }
        IReadOnlyList<MatchCharaForFighterControl> charas = fight.Charas;
        int[] ringside = ringside_.Value!;
        // Each caption is told its boxer's move first: a boxer's balloon stands over his caption's plate.
        bool captions = _showsDetail;
        for (int i = 0; i < charas.Count && captions; i++)
        {
            MatchCharaForFighterControl c = charas[i];
            if (c.Fighter != null && c.FightName is MatchFightName caption) caption.SetAnimId(c.AnimId, c.ComboNum, c.IsCounterPantch);
        }
        for (int i = 0; i < charas.Count; i++)
        {
            MatchCharaForFighterControl c = charas[i];
            if (!_showsBalloon(c))
            {
                continue;
            }
            MyFormEditor.MyBalloon balloon = _balloon(c, c.Balloon!);
            balloon.KeepAcross(0, shownWidth);
            balloon.WidthMax = 0;
            bool captioned = captions && c.Fighter != null && c.FightName is { IsVisible: true };
            float tipX = c.PosX + ofsX + 20, tipY = c.GetDispY(c.PosY + 40) + ofsY + _headTop() - (captioned ? FightNameSub.PLATE_H + 1 : 0);
            tips_.Value![(int)c.CornerId] = tipY - (c.GetDispY(c.PosY + 40) + ofsY);
            // The first side clear of everything, else the one that covers least of it; failing that, between
            // the display's rate rows.
            (int chosen, int least) = _side(balloon, tipX, tipY, ringside, opened);
            if (least > 0 && ratesWidth > 0)
            {
                // Its letters smaller as far as the room between them needs.
                RectangleF whole = balloon.Measure(tipX, tipY, chosen);
                float chrome = whole.right - whole.left - (balloon.LastText.right - balloon.LastText.left);
                int room = shownWidth - 2 * ratesWidth;
                balloon.KeepAcross(ratesWidth, shownWidth - ratesWidth);
                if (whole.right - whole.left > room && room > chrome) balloon.WidthMax = (int)(room - chrome);
                (int between, int less) = _side(balloon, tipX, tipY, ringside, opened);
                if (less < least)
                {
                    chosen = between;
                }
                else
                {
                    balloon.KeepAcross(0, shownWidth);
                    balloon.WidthMax = 0;
                }
            }
            anchors[(int)c.CornerId] = chosen;
            RectangleF kept = balloon.Measure(tipX, tipY, chosen);
            int at = 1 + 4 * opened[0]++;
            (opened[at], opened[at + 1], opened[at + 2], opened[at + 3]) = ((int)kept.left, (int)kept.top, (int)MathF.Ceiling(kept.right), (int)MathF.Ceiling(kept.bottom));
        }
    }

    /// <summary>The fight's balloons as <see cref="OpenBalloons"/> opened them: a count, then left, top, right, bottom of each.</summary>
    public static ReadOnlySpan<int> OpenedBalloons => opened_.Value!.AsSpan(0, 1 + 4 * opened_.Value![0]);

    private static readonly ContextLocal<int[]> opened_ = new ContextLocal<int[]>(() => new int[1 + 4 * 3]);

    // Where each balloon's tail ends below its figure's display y, as placed.
    private static readonly ContextLocal<float[]> tips_ = new ContextLocal<float[]>(() => new float[3]);

    /// <summary>
    /// The update's place pass of the captions after <see cref="OpenBalloons"/>: each told its boxer's
    /// move, its plate clear of the other plate, the heads, the ringside's boxes and the fight's balloons,
    /// inside what the window shows (<paramref name="shownWidth"/> × <paramref name="shownHeight"/>) and
    /// never under the display's top band (its first <paramref name="bandBottom"/> rows) or its rate rows
    /// (the first <paramref name="ratesBottom"/> rows of <paramref name="ratesWidth"/> columns at either side).
    /// </summary>
    public static void PlaceCaptions(MatchFighterControll fight, int ofsX, int ofsY, int shownWidth, int shownHeight, int bandBottom, int ratesWidth, int ratesBottom)
    {
        int[] places = captionPlaces_.Value!;
        System.Array.Clear(places);
        if (!fight.IsVisible || !_showsDetail)
        {
            return;
        }
        IReadOnlyList<MatchCharaForFighterControl> charas = fight.Charas;
        int[] ringside = ringside_.Value!, opened = opened_.Value!;
        int told = ringside[0];
        for (int k = 0; k < opened[0]; k++)
        {
            int at = 1 + 4 * k;
            KeepClearOf(opened[at], opened[at + 1], opened[at + 2] - opened[at], opened[at + 3] - opened[at + 1]);
        }
        int placed = 0, firstLeft = 0, firstTop = 0;
        for (int i = 0; i < charas.Count; i++)
        {
            MatchCharaForFighterControl c = charas[i];
            MatchFightName? caption = c.FightName;
            if (c.Fighter == null || caption == null)
            {
                continue;
            }
            if (!caption.IsVisible)
            {
                continue;
            }
            (int left, int top, bool isRight) = _placeCaption(charas, i, ofsX, ofsY, shownWidth, placed, firstLeft, firstTop, bandBottom, ratesWidth, ratesBottom);
            // Never past the foot of what the window shows; and where no room is clear of the rest (the close-up
            // of a heavy blow, a balloon over the boxer under the display's band) it waits for room, as the
            // balloon or the plate in its way says the move too.
            top = Math.Min(top, shownHeight - FightNameSub.PLATE_H);
            if (_covered(ringside, left, top, left + FightNameSub.PLATE_W, top + FightNameSub.PLATE_H) > 0
                || (placed > 0 && FightNameSub.PlatesMeet(left, top, firstLeft, firstTop)))
            {
                continue;
            }
            int at = 4 * (c.CornerId == CORNER.RED ? 1 : 0);
            (places[at], places[at + 1], places[at + 2], places[at + 3]) = (left, top, isRight ? 1 : 0, 1);
            (firstLeft, firstTop) = (left, top);
            placed++;
        }
        // What the balloons added is this pass's alone.
        ringside[0] = told;
    }

    // The sides a boxer's balloon tries in turn: over his head to the left, to the right, about the tip.
    private static readonly int[] BALLOON_SIDES = { 0, Graphics.ANCHOR_LEFT, Graphics.ANCHOR_CENTER };

    // The side a balloon opens to: the first that covers none of the kept boxes, else the one covering least.
    private static (int Side, int Covered) _side(MyFormEditor.MyBalloon balloon, float tipX, float tipY, int[] ringside, int[] opened)
    {
        int chosen = 0, least = int.MaxValue;
        foreach (int anchor in BALLOON_SIDES)
        {
            RectangleF box = balloon.Measure(tipX, tipY, anchor);
            int l = (int)box.left, t = (int)box.top, r = (int)MathF.Ceiling(box.right), btm = (int)MathF.Ceiling(box.bottom);
            int covered = _covered(ringside, l, t, r, btm) + _covered(opened, l, t, r, btm);
            if (covered < least)
            {
                (chosen, least) = (anchor, covered);
            }
            if (covered == 0)
            {
                break;
            }
        }
        return (chosen, least);
    }

    // How much of the kept boxes a box covers, in pixels.
    private static int _covered(int[] kept, int left, int top, int right, int bottom)
    {
        int covered = 0;
        for (int k = 0; k < kept[0]; k++)
        {
            int at = 1 + 4 * k;
            int w = Math.Min(right, kept[at + 2]) - Math.Max(left, kept[at]), h = Math.Min(bottom, kept[at + 3]) - Math.Max(top, kept[at + 1]);
            if (w > 0 && h > 0) covered += w * h;
        }
        return covered;
    }

    private static void _drawPlacedCaptions(Graphics g, IReadOnlyList<MatchCharaForFighterControl> charas)
    {
        if (!_showsDetail)
        {
            return;
        }
        int[] places = captionPlaces_.Value!;
        for (int i = 0; i < charas.Count; i++)
        {
            MatchCharaForFighterControl c = charas[i];
            if (c.Fighter == null || c.FightName is not MatchFightName caption)
            {
                continue;
            }
            int at = 4 * (c.CornerId == CORNER.RED ? 1 : 0);
            if (places[at + 3] == 0)
            {
                continue;
            }
            FightNameSub?[] plates = captions_.Value!;
            FightNameSub plate = plates[c.CornerId == CORNER.RED ? 1 : 0] ??= new FightNameSub(c.CornerId);
            plate.Draw(g, caption, places[at + 2] == 1, places[at], places[at + 1]);
        }
    }

    // Where the standing boxer's head begins below his cell's top; the captions stand above it.
    private static readonly ContextLocal<int[]> headTop_ = new ContextLocal<int[]>(() => new[] { int.MinValue });

    private static int _headTop()
    {
        int[] kept = headTop_.Value!;
        if (kept[0] == int.MinValue)
        {
            int top = Chara.HeadTop((int)ANIM.MATCH_BASIC);
            kept[0] = top < 0 ? 8 : top;
        }
        return kept[0];
    }

    // A figure's head in its cell, about: the middle columns, from the head's top.
    private const int HEAD_LEFT = 12, HEAD_SIZE = 16;

    // What the scene draws in the ring's picture beside the fight that a caption keeps off: the seconds'
    // heads at the ropes and the smile-point plate by the chief second, as left, top, right, bottom, told
    // before each draw of the fight. The plate is drawn after the captions and would cover one.
    private const int RINGSIDE_MAX = 24;
    private static readonly ContextLocal<int[]> ringside_ = new ContextLocal<int[]>(() => new int[1 + 4 * RINGSIDE_MAX]);

    /// <summary>Forgets what the captions kept off at the last draw, before the scene tells this draw's.</summary>
    public static void ClearRingside() => ringside_.Value![0] = 0;

    /// <summary>A box of the ring's picture (a second's head, the smile-point plate) a caption is not to cover.</summary>
    public static void KeepClearOf(int left, int top, int width, int height)
    {
        int[] kept = ringside_.Value!;
        if (kept[0] >= RINGSIDE_MAX)
        {
            return;
        }
        int at = 1 + 4 * kept[0]++;
        (kept[at], kept[at + 1], kept[at + 2], kept[at + 3]) = (left, top, left + width, top + height);
    }

    /// <summary>A figure's head drawn at (x, y) of the ring's picture, as a caption keeps off it.</summary>
    public static void KeepClearOfHead(int x, int y) => KeepClearOf(x + HEAD_LEFT, y + _headTop(), HEAD_SIZE, HEAD_SIZE);

    // The boxers' technique captions above their heads: told each boxer's move, then drawn, each plate
    // raised over whatever it would meet (the other boxer's plate at close range, the referee's head
    // behind them, a second's head or the smile-point plate at the ropes), so that no name is written over
    // another or over a face. A plate stands on the side of its anchor that needs the lesser raise: pushed
    // up over the chief second's plate at the view's edge it would rise towards the top display.
    private static void _drawCaptions(Graphics g, int ofsX, int ofsY, IReadOnlyList<MatchCharaForFighterControl> charas)
    {
        if (!_showsDetail)
        {
            return;
        }
        int width = Camera.GetInstance(Camera.FORM_ID.MATCH).GetGameWidth();
        int placed = 0, firstLeft = 0, firstTop = 0;
        for (int i = 0; i < charas.Count; i++)
        {
            MatchCharaForFighterControl c = charas[i];
            MatchFightName? caption = c.FightName;
            if (c.Fighter == null || caption == null)
            {
                continue;
            }
            caption.SetAnimId(c.AnimId, c.ComboNum, c.IsCounterPantch);
            if (!caption.IsVisible)
            {
                continue;
            }
            (int left, int top, bool isRight) = _placeCaption(charas, i, ofsX, ofsY, width, placed, firstLeft, firstTop, 0, 0, 0);
            FightNameSub?[] plates = captions_.Value!;
            FightNameSub plate = plates[c.CornerId == CORNER.RED ? 1 : 0] ??= new FightNameSub(c.CornerId);
            plate.Draw(g, caption, isRight, left, top);
            (firstLeft, firstTop) = (left, top);
            placed++;
        }
    }

    // Where caption i's plate stands: over its boxer's head, clear of the other plate, the other figures'
    // heads and the ringside's boxes, never above the display's band nor, at the sides, its rate rows.
    private static (int Left, int Top, bool IsRight) _placeCaption(IReadOnlyList<MatchCharaForFighterControl> charas, int i, int ofsX, int ofsY, int width,
        int placed, int firstLeft, int firstTop, int bandBottom, int ratesWidth, int ratesBottom)
    {
        MatchCharaForFighterControl c = charas[i];
        int X = ofsX + (int)c.PosX, Y = ofsY + (int)c.GetDispY(c.PosY + 40);
        int[] ringside = ringside_.Value!, keep = keep_.Value!;
        int n = 0;
        if (placed > 0)
        {
            n = _keep(keep, n, firstLeft, firstTop, firstLeft + FightNameSub.PLATE_W, firstTop + FightNameSub.PLATE_H);
        }
        for (int k = 0; k < charas.Count; k++)
        {
            MatchCharaForFighterControl other = charas[k];
            int hx = ofsX + (int)other.PosX + HEAD_LEFT, hy = ofsY + (int)other.GetDispY(other.PosY + 40) + _headTop();
            if (k != i) n = _keep(keep, n, hx, hy, hx + HEAD_SIZE, hy + HEAD_SIZE);
        }
        for (int k = 0; k < ringside[0]; k++)
        {
            int at = 1 + 4 * k;
            n = _keep(keep, n, ringside[at], ringside[at + 1], ringside[at + 2], ringside[at + 3]);
        }
        return PlacePlate(c.IsRight, X + 20, Y + _headTop() - FightNameSub.PLATE_H - 1, width, keep.AsSpan(0, 4 * n), bandBottom, ratesWidth, ratesBottom);
    }

    // The boxes a plate keeps off, four numbers each: the other plate, the figures' heads, the ringside's.
    private static readonly ContextLocal<int[]> keep_ = new ContextLocal<int[]>(() => new int[4 * (4 + RINGSIDE_MAX)]);

    private static int _keep(int[] keep, int n, int left, int top, int right, int bottom)
    {
        if (4 * n + 4 > keep.Length)
        {
            return n;
        }
        (keep[4 * n], keep[4 * n + 1], keep[4 * n + 2], keep[4 * n + 3]) = (left, top, right, bottom);
        return n + 1;
    }

    /// <summary>
    /// Where a caption's plate hanging from column <paramref name="anchorX"/> stands in a picture
    /// <paramref name="width"/> wide, its top at <paramref name="top"/> when nothing is in the way: on the
    /// boxer's side of the anchor (<see cref="FightNameSub.PlateLeft"/>) or, when that needs the greater
    /// raise, on the other, raised over each box of <paramref name="keep"/> (left, top, right, bottom) it
    /// would meet, and never above the picture's top. Its left column, its top and the side it stands on.
    /// </summary>
    public static (int Left, int Top, bool IsRight) PlacePlate(bool isRight, int anchorX, int top, int width, ReadOnlySpan<int> keep) =>
        PlacePlate(isRight, anchorX, top, width, keep, 0, 0, 0);

    /// <summary>
    /// The same under a display that covers the picture's first <paramref name="bandBottom"/> rows and, in
    /// the <paramref name="ratesWidth"/> columns at either side, its first <paramref name="ratesBottom"/>:
    /// the plate is never raised into them, and stands below them where its anchor puts it inside them.
    /// </summary>
    public static (int Left, int Top, bool IsRight) PlacePlate(bool isRight, int anchorX, int top, int width, ReadOnlySpan<int> keep, int bandBottom, int ratesWidth, int ratesBottom)
    {
        int left = FightNameSub.PlateLeft(isRight, anchorX, width);
        int raised = _raised(left, top, keep, _floor(left, width, bandBottom, ratesWidth, ratesBottom));
        if (raised == top)
        {
            return (left, raised, isRight);
        }
        int otherLeft = FightNameSub.PlateLeft(!isRight, anchorX, width);
        int otherRaised = _raised(otherLeft, top, keep, _floor(otherLeft, width, bandBottom, ratesWidth, ratesBottom));
        return otherRaised > raised ? (otherLeft, otherRaised, !isRight) : (left, raised, isRight);
    }

    // The highest top a plate at this left column may take under the display.
    private static int _floor(int left, int width, int bandBottom, int ratesWidth, int ratesBottom) =>
        left < ratesWidth || left + FightNameSub.PLATE_W > width - ratesWidth ? Math.Max(bandBottom, ratesBottom) : bandBottom;

    // Raised past one box at a time: a plate raised over a head may then meet the other plate.
    private static int _raised(int left, int top, ReadOnlySpan<int> keep, int floor)
    {
        top = Math.Max(floor, top);
        for (int pass = 0; pass <= keep.Length / 4; pass++)
        {
            int over = int.MaxValue;
            for (int at = 0; at + 3 < keep.Length; at += 4)
            {
                if (left < keep[at + 2] && keep[at] < left + FightNameSub.PLATE_W && top < keep[at + 3] && keep[at + 1] < top + FightNameSub.PLATE_H)
                {
                    over = Math.Min(over, keep[at + 1]);
                }
            }
            if (over == int.MaxValue)
            {
                break;
            }
            top = over - FightNameSub.PLATE_H - 1;
        }
        return Math.Max(floor, top);
    }

    /// <summary>Every figure's tags, over the ring; nothing before the first round's figures exist.</summary>
    public static void DrawOffscreenFront(Graphics g, int x, int y, MatchFighterControll fight)
    {
        IReadOnlyList<MatchCharaForFighterControl> charas = fight.Charas;
        for (int i = 0; i < charas.Count; i++) DrawTags(g, x, y, charas[i]);
    }

    /// <summary>The damage numbers in flight, in screen pixels over the display.</summary>
    public static void Draw(Graphics g, MatchFighterControll fight)
    {
        IReadOnlyList<DamageNumber> numbers = fight.DamageNumbers;
        for (int i = 0; i < numbers.Count; i++) DrawNumber(g, 0, 0, numbers[i]);
    }

    public static void DrawHitEffects(Graphics g, int ofsX, int ofsY, MatchHitEffectManager effects)
    {
        ResourceManager? pack = Resource.chara_effect;
        if (pack == null) return;
        IReadOnlyList<MatchHitEffect> list = effects.Effects;
        for (int i = 0; i < list.Count; i++)
        {
            MatchHitEffect e = list[i];
            int frames = MatchHitEffect.FrameCountOf(e.SebId);
            pack.DrawSeb(g, ofsX + e.X, ofsY + e.Y, e.SebId, e.AnimFrame % frames);
        }
    }

    /// <summary>A number at its scale, centred on its top: toughness in the sequence's own digits, stamina in the blue ones.</summary>
    public static void DrawNumber(Graphics g, int ofsX, int ofsY, DamageNumber number)
    {
        if (DrawnMarks.Recording)
        {
            (int left, int top, int w, int h) = NumberBox(number);
            DrawnMarks.Note(g, number.Step == DamageNumber.STATE.MOVE_TO_BAR ? DrawnMarks.KIND.Passing : DrawnMarks.KIND.Label, ofsX + left, ofsY + top, w, h, number.DamagePoint.ToString(System.Globalization.CultureInfo.InvariantCulture));
        }
        MyFormEditor.NumImage.Draw(g, R.Num.NUM_5X7, number.DamagePoint, ofsX + number.PosX, ofsY + number.PosY, 0, Graphics.ANCHOR_CENTER | Graphics.ANCHOR_TOP,
            Resource.num, number.Scale, -1, -1, 0, number.IsStamina ? R.Num.Image.NUM_5X7_B : -1, null, null, -1);
    }

    /// <summary>Where a blow's number stands in the display's pixels as it is drawn: its left, top, width and height.</summary>
    public static (int Left, int Top, int Width, int Height) NumberBox(DamageNumber number) =>
        MyFormEditor.NumImage.Bounds(R.Num.NUM_5X7, number.DamagePoint, number.PosX, number.PosY, 0, Graphics.ANCHOR_CENTER | Graphics.ANCHOR_TOP, Resource.num, number.Scale);

    /// <summary>A figure's tags, one under another, beside its feet.</summary>
    public static void DrawTags(Graphics g, int ofsX, int ofsY, MatchCharaForFighterControl c)
    {
        IReadOnlyList<MatchParamTag> tags = c.DispParams;
        if (tags.Count == 0) return;
        int d = (int)c.GetDispY(c.PosY + 40);
        int x = ofsX + (int)c.PosX + (c.IsRight ? -16 : 10);
        int y = ofsY + d + 48;
        MatchParamSub plate = MatchParamSub.GetInstance();
        for (int i = 0; i < tags.Count; i++)
        {
            MatchParamTag tag = tags[i];
            plate.Draw(g, x, y + 14 * i, tag.Param, tag.Value, tag.IsValueRed);
        }
    }

    /// <summary>One fighting figure: the referee plainly, a boxer in his pose with aura and skill effect (his caption and balloon come over every figure).</summary>
    public static void DrawFigure(Graphics g, int ofsX, int ofsY, MatchCharaForFighterControl c)
    {
        float dispY = c.GetDispY(c.PosY + 40);
        int d = (int)dispY;
        int X = ofsX + (int)c.PosX, Y = ofsY + d;
        int frame = (int)c.AnimCounter;
        MatchFighter? f = c.Fighter;
        if (f == null)
        {
            Chara.DrawChara(g, (int)CharaData.ID.MAX, (int)c.AnimId, X + c.ShakeX, Y, frame, c.IsRight, false, -1, (int)EnumData.CLOTHES_ID.MAX_ID,
                (int)EnumData.HEAD_GEAR_ID.MAX_ID, (int)EnumData.GLOBE_ID.MAX_ID, 100, (int)OtherCharaData.ID.レフリー, (int)EnemyCharaData.ID.MAX_ID, c.AddY,
                (int)ResidentData.ID.MAX, (int)FitnessCharaData.ID.MAX, (int)OtherGymData.ID.MAX);
            return;
        }
        MatchInterface record = MatchInterface.GetInstance();
        ANIM drawn = _pose(c, f, record);
        int globe = (int)(c.CornerId == CORNER.RED ? EnumData.GLOBE_ID.RED : EnumData.GLOBE_ID.BLUE);
        if (c.SpecialAttackId != SpecialAttackData.ID.MAX)
        {
            SpecialAttackData? skill = Data.specialAttackData?[(int)c.SpecialAttackId];
            int aura = skill != null && skill.difenseSuccessRate != 0 ? R.Effect.AURA_BLUE : R.Effect.AURA_RED;
            ResourceManager? effect = Resource.effect;
            int auraFrames = effect != null && aura < effect.seb.Length ? effect.seb[aura]?.GetMaxFrame() ?? 0 : 0;
            if (auraFrames > 0) effect!.DrawSeb(g, X + 18, Y + 42, aura, auraFrame_.Value![0] % auraFrames);
        }
        if (f.CharaId == CharaData.ID.MAX)
        {
            Chara.DrawEnemyChara(g, (int)c.EnemyId, (int)drawn, X + c.ShakeX, Y, frame, c.IsRight, (int)EnumData.CLOTHES_ID.MATCH, globe, c.AddY,
                (int)(record.IsEquipHeadGear ? EnumData.HEAD_GEAR_ID.RED : EnumData.HEAD_GEAR_ID.MAX_ID), 100);
        }
        else
        {
            Chara.DrawChara(g, (int)c.Id, (int)drawn, X + c.ShakeX, Y, frame, c.IsRight, false, -1, (int)EnumData.CLOTHES_ID.MATCH,
                (int)(record.IsEquipHeadGear ? EnumData.HEAD_GEAR_ID.BLUE : EnumData.HEAD_GEAR_ID.MAX_ID), globe, 100, (int)OtherCharaData.ID.MAX,
                (int)EnemyCharaData.ID.MAX_ID, c.AddY, (int)ResidentData.ID.MAX, (int)FitnessCharaData.ID.MAX, (int)OtherGymData.ID.MAX);
        }
        if (c.SpecialAttackId != SpecialAttackData.ID.MAX && f.IsEquip(c.SpecialAttackId))
        {
            Chara.DrawSpecialSkill(g, X, Y, frame, (int)drawn, c.IsRight);
        }
    }

    // The standing pose shows how the boxer is: dazed, tired, keeping away on advice, or light on his feet.
    private static ANIM _pose(MatchCharaForFighterControl c, MatchFighter f, MatchInterface record)
    {
        if (c.AnimId != ANIM.MATCH_BASIC) return c.AnimId;
        if (f.GroggyFrame > 0) return ANIM.BOX_TIRED;
        if (f.IsTired) return ANIM.MATCH_BASIC_TIRED;
        if (c.CornerId == record.FriendCorner && record.AdviceId == EnumData.MATCH_ADVICES.AVOID) return ANIM.BOX_EVASIVE_01;
        return f.GetNowParam(PARAM.FOOTWORK) < 350 ? ANIM.MATCH_BASIC : ANIM.MATCH_BASIC_FAST;
    }

    /// <summary>The balloon a corner's boxer speaks in, as the fight last showed it; none before he first spoke.</summary>
    internal static MyFormEditor.MyBalloon? FighterBalloon(CORNER corner) => balloons_.Value![(int)corner];

    // The place pass that last stepped the fighters' balloons.
    private static readonly ContextLocal<int[]> balloonsPlacedIn_ = new ContextLocal<int[]>(() => new[] { -1 });

    // A figure's balloon with its text: the same text again goes on as it was; a new one starts afresh.
    private static MyFormEditor.MyBalloon _balloon(MatchCharaForFighterControl c, string text)
    {
        MyFormEditor.MyBalloon?[] balloons = balloons_.Value!;
        int i = (int)c.CornerId;
        MyFormEditor.MyBalloon balloon = balloons[i] ??= new MyFormEditor.MyBalloon(text, BALLOON_COLOUR);
        if (balloon.Text != text) balloon.Init(text, BALLOON_COLOUR);
        return balloon;
    }

    // Whether the fight's figure shows its balloon in a draw of the fight.
    // Whether the player asked for the bout's details (the captions and the boxers' balloons).
    private static bool _showsDetail => OwnCompany.GetInstance().IsShowDetailInMatch;

    private static velmo.quarn.ui.FormManagerBase? _forms() => velmo.quarn.ui.FormManagerBase.GetInstance();

    private static bool _showsBalloon(MatchCharaForFighterControl c) => c.Balloon != null && (c.Fighter == null || _showsDetail);

    /// <summary>
    /// The balloons a draw of the fight shows take their texts and their reveal's step in the update's place
    /// pass <paramref name="pass"/>: a balloon has typed as far in a step whether or not the step was painted.
    /// </summary>
    public static void PlaceBalloons(MatchFighterControll fight, int pass)
    {
        if (fight.IsVisible)
        {
            IReadOnlyList<MatchCharaForFighterControl> charas = fight.Charas;
            for (int i = 0; i < charas.Count; i++)
            {
                if (_showsBalloon(charas[i])) _balloon(charas[i], charas[i].Balloon!).Update();
            }
        }
        balloonsPlacedIn_.Value![0] = pass;
    }

    private static void _drawBalloon(Graphics g, int ofsX, int ofsY, MatchCharaForFighterControl c, float dispY)
    {
        if (c.Balloon is not string text) return;
        MyFormEditor.MyBalloon balloon = _balloon(c, text);
        // Typed where the update placed the fight; a fight no update placed types as it is drawn.
        int placed = balloonsPlacedIn_.Value![0];
        velmo.quarn.ui.FormManagerBase? forms = _forms();
        if (placed < 0 || forms == null || placed != forms.PlacePass) balloon.Update();
        bool opened = _placedNow();
        if (!opened) balloon.KeepAcross(0, Camera.GetInstance(Camera.FORM_ID.MATCH).GetGameWidth());
        // Its tail at the top of the head, so that its body stands over the head, not on the face; opened
        // to the side the update chose, within the columns it chose.
        balloon.Draw(g, c.PosX + ofsX + 20, dispY + ofsY + (opened ? tips_.Value![(int)c.CornerId] : _headTop()), opened ? balloonAnchors_.Value![(int)c.CornerId] : 0);
    }
}
