using System;
using System.Collections.Generic;
using game;
using MyFormEditor;
using velmo.quarn.graphics;
using CORNER = ext.util.EnumData.CORNER_ID;

namespace form;

// Where the labels of the ring's picture stand, worked out in the update's place pass: the smile points by
// the chief second, inside what the window shows; the seconds' heads, the smile points and the figures'
// balloons told to the fight, whose captions and balloons keep off them and off the display over the ring.
// The paint draws each where it was placed.
public partial class MatchSub
{
    // The bout's smile points counter, one for the bout in force.
    private static MatchSmilePointSub _smilePoints => MatchSmilePointSub.GetInstance();

    // The place pass that last placed the labels, and the smile points' box corner as placed.
    private int labelsPlacedIn_ = -1;
    private int smileX_, smileY_;

    /// <summary>The arena's balloons (the judges' cards) keep within the columns of the picture the window shows.</summary>
    protected override int BalloonRoomWidth => MatchCamera.GetGameWidth();

    // Whether this step's place pass placed the labels the paint is about to draw.
    private bool _labelsPlacedNow() => labelsPlacedIn_ >= 0 && labelsPlacedIn_ == PlacePassNow;

    /// <summary>Where the arena's hooks draw from in the ring's picture: the backdrop's corner, centred in the layout as the paint centres it.</summary>
    public (int X, int Y) RingOrigin => (leftX_ + (GameWidth - SCREEN_WIDTH) / 2, topY_ + (GameHeight - SCREEN_HEIGHT) / 2);

    private void _placeLabels()
    {
        if (listCharas_.Count == 0)
        {
            return;
        }
        labelsPlacedIn_ = PlacePassNow;
        (int x, int y) = RingOrigin;
        Camera camera = MatchCamera;
        int shownWidth = camera.GetGameWidth(), shownHeight = camera.GetGameHeight();
        float scale = camera.Scale > 0 ? camera.Scale / 100f : 1;
        _tellRingside(x, y, smile: false);
        var balloons = balloons_;
        balloons[0] = 0;
        // The display's band and rate rows over the picture, which the balloons open away from.
        int band = (int)MathF.Ceiling(UIMatchSub.BAND_BOTTOM / scale);
        int rates = (int)MathF.Ceiling(UIMatchSub.RATES_BOTTOM / scale), ratesWidth = (int)MathF.Ceiling(UIMatchSub.RATES_WIDTH / scale);
        MatchFightDrawing.KeepClearOf(0, 0, shownWidth, band);
        MatchFightDrawing.KeepClearOf(0, 0, ratesWidth, rates);
        MatchFightDrawing.KeepClearOf(shownWidth - ratesWidth, 0, ratesWidth, rates);
        // The judges' cards, where the arena's layout keeps them, with the texts the paint gives them.
        for (int j = 0; j < 3; j++)
        {
            LayoutNode card = j == 0 ? ui_.judge_balloon_0 : j == 1 ? ui_.judge_balloon_1 : ui_.judge_balloon_2;
            if (!isVisibleBaloonJudges_[j] || string.IsNullOrEmpty(textBaloonJudges_[j]) || card.balloon is not MyFormEditor.MyBalloon shown)
            {
                continue;
            }
            shown.Text = textBaloonJudges_[j];
            shown.KeepAcross(0, shownWidth);
            (int cx, int cy) = _fromBackdrop(card);
            RectangleF measured = shown.Measure(x + cx, y + cy, card.anchor);
            cardBoxes_[j].Set(measured.left, measured.top, measured.right, measured.bottom);
            _kept(measured);
        }
        // The fight's balloons over the boxers' heads, each to a side clear of the cards, the heads and the
        // display; then the figures' at the ropes, each to a side clear of those.
        if (matchPlayerControll_ != null)
        {
            MatchFightDrawing.OpenBalloons(matchPlayerControll_, PlacePassNow, x, y, shownWidth, ratesWidth);
            ReadOnlySpan<int> opened = MatchFightDrawing.OpenedBalloons;
            for (int k = 0; k < opened[0]; k++)
            {
                _balloonAt(opened[1 + 4 * k], opened[2 + 4 * k], opened[3 + 4 * k], opened[4 + 4 * k]);
            }
        }
        for (int i = 0; i < charas_.Length; i++)
        {
            MatchChara c = charas_[i];
            string? text = c.BalloonText ?? c.MyBalloonText;
            if (!c.IsDrawn || string.IsNullOrEmpty(text) || figureBalloons_[i] is not MyFormEditor.MyBalloon balloon)
            {
                continue;
            }
            float tipX = x + c.PosX + 20, tipY = y + c.PosY + CORNER_BALLOON_TIP_Y;
            int toward = tipX < shownWidth / 2f ? Graphics.ANCHOR_LEFT : 0;
            figureSides_[i] = _figureSide(balloon, tipX, tipY, toward, shownWidth);
            RectangleF box = balloon.Measure(tipX, tipY, figureSides_[i]);
            // No side clear: it stands over the balloons in its way, its tail longer, while that keeps it
            // below the display's band.
            figureLifts_[i] = 0;
            float lift = _coveredBalloons(box) > 0 ? box.bottom - _topOfMet(box) + 1 : 0;
            if (lift > 0 && box.top - lift >= band)
            {
                figureLifts_[i] = lift;
                box = balloon.Measure(tipX, tipY - lift, figureSides_[i]);
            }
            _kept(box);
        }
        // What the display shows over the ring beside its bands: the blows' numbers standing over the hit
        // boxers (they fly off later) and the photo banner, in the view's pixels brought to the picture's.
        if (matchPlayerControll_ != null)
        {
            var numbers = matchPlayerControll_.DamageNumbers;
            for (int i = 0; i < numbers.Count; i++)
            {
                if (numbers[i].Step == DamageNumber.STATE.MOVE_TO_BAR) continue;
                (int nl, int nt, int nw, int nh) = MatchFightDrawing.NumberBox(numbers[i]);
                _overRing(nl, nt, nw, nh, scale);
            }
        }
        if (uiMatch_ is UIMatchSub hud && hud.isVisibleCamera_)
        {
            _overRing(hud.cameraX_, PHOTO_BANNER_Y, PHOTO_BANNER_W, PHOTO_BANNER_H, scale);
        }
        // The smile points stand by the chief second where the scene's rules put them, moved in by the edge
        // of what the window shows (at the ropes in a round's close-up they stood past it), and lifted over
        // a balloon they would meet, as over the second's own, or else set under it.
        MatchSmilePointSub smile = _smilePoints;
        MatchChara chief = Second(FriendCorner, 1);
        (smileX_, smileY_) = MatchSmilePointSub.PlaceBySecond(x, y, chief.PosX, chief.PosY, FriendCorner == CORNER.BLUE, chief.IsShowBalloon());
        (int _, int shownTop, int width, int _) = smile.Shown(0, 0);
        smileX_ = Math.Max(0, Math.Min(smileX_, shownWidth - width));
        int lowest = shownHeight - MatchSmilePointSub.BOX_H;
        // Never under the display's band, nor under its rate rows at the sides.
        int highest = (smileX_ < ratesWidth || smileX_ + width > shownWidth - ratesWidth ? Math.Max(band, rates) : band) - shownTop;
        smileY_ = Math.Max(highest, Math.Min(smileY_, lowest));
        // Where it stands clear of every balloon: its own place, else over or under one it meets, else the
        // same by the second's other side; failing all, its own place.
        int ownX = smileX_, ownY = smileY_;
        int mirrorX = Math.Max(0, Math.Min(ownX + (FriendCorner == CORNER.BLUE ? -58 : 58), shownWidth - width));
        bool found = false;
        foreach (int atX in stackalloc int[] { ownX, mirrorX })
        {
            int top = (atX < ratesWidth || atX + width > shownWidth - ratesWidth ? Math.Max(band, rates) : band) - shownTop;
            if (_smileClear(atX, Math.Max(top, Math.Min(ownY, lowest)), width, shownTop, out smileY_))
            {
                smileX_ = atX;
                found = true;
                break;
            }
            for (int k = 0; k < 2 * balloons[0] && !found; k++)
            {
                int at = 1 + 4 * (k / 2);
                int y2 = k % 2 == 0 ? balloons[at + 1] - 1 - MatchSmilePointSub.BOX_H : balloons[at + 3] + 1 - shownTop;
                if (y2 >= top && y2 <= lowest && _smileClear(atX, y2, width, shownTop, out smileY_))
                {
                    smileX_ = atX;
                    found = true;
                }
            }
            if (found) break;
        }
        if (!found)
        {
            (smileX_, smileY_) = (ownX, ownY);
        }
        if (smile.IsVisible)
        {
            (int left, int top, int w, int h) = smile.Shown(smileX_, smileY_);
            MatchFightDrawing.KeepClearOf(left, top, w, h);
        }
        if (matchPlayerControll_ != null)
        {
            MatchFightDrawing.PlaceCaptions(matchPlayerControll_, x, y, shownWidth, shownHeight, band,
                (int)MathF.Ceiling(UIMatchSub.RATES_WIDTH / scale), (int)MathF.Ceiling(UIMatchSub.RATES_BOTTOM / scale));
        }
    }

    /// <summary>The display's photo banner, in the view's pixels: its top and its size.</summary>
    public const int PHOTO_BANNER_Y = 98, PHOTO_BANNER_W = 40, PHOTO_BANNER_H = 28;

    // A box of the display over the ring, given in the view's pixels: the smile points and the captions
    // keep off it as off a balloon.
    private void _overRing(int left, int top, int width, int height, float scale)
    {
        float l = left / scale, t = top / scale, r = (left + width) / scale, b = (top + height) / scale;
        _balloonAt(l, t, r, b);
        MatchFightDrawing.KeepClearOf((int)l, (int)t, (int)MathF.Ceiling(r - l), (int)MathF.Ceiling(b - t));
    }

    // Whether the smile points' box at (x, y) meets none of the balloons placed; answers y.
    private bool _smileClear(int x, int y, int width, int shownTop, out int placedY)
    {
        placedY = y;
        int[] b = balloons_;
        for (int k = 0; k < b[0]; k++)
        {
            int at = 1 + 4 * k;
            if (x < b[at + 2] && b[at] < x + width && y + shownTop < b[at + 3] && b[at + 1] < y + MatchSmilePointSub.BOX_H) return false;
        }
        return true;
    }

    // Where an element of the arena stands from the backdrop's corner, its parents hanging from their
    // parents' corners as the cards' do.
    private (int X, int Y) _fromBackdrop(LayoutNode node)
    {
        int x = 0, y = 0;
        IReadOnlyList<LayoutNode> nodes = Nodes;
        for (LayoutNode? n = node; n != null && !ReferenceEquals(n, ui_.backdrop); n = n.Parent >= 0 ? nodes[n.Parent] : null)
        {
            x += n.dx;
            y += n.dy;
        }
        return (x, y);
    }

    // Each judge's card as this pass measured it.
    private readonly RectangleF[] cardBoxes_ = { new RectangleF(), new RectangleF(), new RectangleF() };

    // A judge's card where it stands: as the update measured it, else as the last paint drew it.
    private RectangleF _cardBox(int judge, MyFormEditor.MyBalloon card) => _labelsPlacedNow() ? cardBoxes_[judge] : card.LastBox;

    // The side each figure's balloon opens to, as placed, and how far over its speaker it was lifted.
    private readonly int[] figureSides_ = new int[(int)MatchCharaId.MAX];
    private readonly float[] figureLifts_ = new float[(int)MatchCharaId.MAX];

    /// <summary>How far over its place a figure's balloon stands in this step's paint, as the update placed it.</summary>
    internal float PlacedFigureLift(int slot) => _labelsPlacedNow() ? figureLifts_[slot] : 0;

    // The highest top of the balloons placed so far that a box meets.
    private float _topOfMet(RectangleF box)
    {
        int[] b = balloons_;
        float top = box.bottom;
        for (int k = 0; k < b[0]; k++)
        {
            int at = 1 + 4 * k;
            if (box.left < b[at + 2] && b[at] < box.right && box.top < b[at + 3] && b[at + 1] < box.bottom) top = Math.Min(top, b[at + 1]);
        }
        return top;
    }

    /// <summary>The side a figure's balloon opens to in this step's paint, as the update placed it; −1 when it did not.</summary>
    private int _placedFigureSide(int slot) => _labelsPlacedNow() ? figureSides_[slot] : -1;

    // A figure's balloon opens toward the ring's middle, else to the other side, else about its tip: the
    // first that meets none of the balloons placed before it, else the first that meets no card.
    private int _figureSide(MyFormEditor.MyBalloon balloon, float tipX, float tipY, int toward, int width)
    {
        balloon.WidthMax = 0;
        balloon.KeepAcross(0, width);
        int other = toward == Graphics.ANCHOR_LEFT ? 0 : Graphics.ANCHOR_LEFT;
        int chosen = toward;
        float least = float.MaxValue;
        foreach (int side in stackalloc int[] { toward, other, Graphics.ANCHOR_CENTER })
        {
            RectangleF box = balloon.Measure(tipX, tipY, side);
            float covered = _coveredBalloons(box);
            if (covered == 0) return side;
            if (covered < least) (chosen, least) = (side, covered);
        }
        // Met by a card whatever the side: in the room between the cards, its letters smaller as it needs.
        if (_cardMet(balloon.Measure(tipX, tipY, chosen)) >= 0) return _clearOfCards(balloon, tipX, tipY, toward, width);
        return chosen;
    }

    // How much of the balloons placed so far a box covers.
    private float _coveredBalloons(RectangleF box)
    {
        int[] b = balloons_;
        float covered = 0;
        for (int k = 0; k < b[0]; k++)
        {
            int at = 1 + 4 * k;
            float w = Math.Min(box.right, b[at + 2]) - Math.Max(box.left, b[at]), h = Math.Min(box.bottom, b[at + 3]) - Math.Max(box.top, b[at + 1]);
            if (w > 0 && h > 0) covered += w * h;
        }
        return covered;
    }

    // A balloon's box that the labels placed after keep off.
    private void _kept(RectangleF box)
    {
        _balloonAt(box.left, box.top, box.right, box.bottom);
        MatchFightDrawing.KeepClearOf((int)box.left, (int)box.top, (int)MathF.Ceiling(box.right - box.left), (int)MathF.Ceiling(box.bottom - box.top));
    }

    // The balloons of the ring's picture this pass: a count, then left, top, right, bottom of each.
    private readonly int[] balloons_ = new int[1 + 4 * 16];

    private void _balloonAt(float left, float top, float right, float bottom)
    {
        int[] b = balloons_;
        if (1 + 4 * (b[0] + 1) > b.Length) return;
        int at = 1 + 4 * b[0]++;
        (b[at], b[at + 1], b[at + 2], b[at + 3]) = ((int)left, (int)top, (int)MathF.Ceiling(right), (int)MathF.Ceiling(bottom));
    }
}
