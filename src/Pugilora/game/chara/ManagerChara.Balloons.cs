using System;

namespace game;

public partial class ManagerChara
{
    // This frame's balloons to place, by roster place, and the boxes (left, top, right, bottom in the town's
    // points) of the gain pop-ups and of the balloons that show. Made for a built-up town's figures, so that
    // they grow only if a town ever holds more.
    private int[] speakers_ = new int[CROSS_WALK_LINE_ROOM];
    private float[] gainBoxes_ = new float[4 * CROSS_WALK_LINE_ROOM];

    // How many of the boxes are the gain pop-ups' of the last placing.
    private int gainCount_;

    /// <summary>Whether a box, in the town's points, lies over a gain pop-up as the balloons were last placed.</summary>
    public bool GainCovers(float left, float top, float right, float bottom) => _covers(gainBoxes_, gainCount_, left, top, right, bottom);
    private float[] shownBoxes_ = new float[4 * CROSS_WALK_LINE_ROOM];

    // The boxes of the boxers' weight-over tags, then of their plates, that show as last placed.
    private float[] iconBoxes_ = new float[4 * CROSS_WALK_LINE_ROOM];

    // The screen boxes of the town's flying gain icons as the host showed them at the last placing.
    private (int X, int Y, int Width, int Height)[] flyingBoxes_ = new (int, int, int, int)[CROSS_WALK_LINE_ROOM];

    // Two boxes this close still count as covering each other: the letters' shadows, and the glyphs
    // measured at the screen's size, reach a little past the box worked out here.
    private const float BALLOON_GAP = 1;

    /// <summary>
    /// Keeps the figures' balloons from covering each other and the gain pop-ups, as the town steps: of two
    /// balloons that would overlap, the one that began first shows and the other waits unseen, its time
    /// running on, until the way is clear; a balloon never covers a gain pop-up, its number least of all,
    /// nor lies under a plate of the head-up display.
    /// Whether a figure has a balloon is left as its rules made it: only what shows is decided here. Each box
    /// is taken where the view shows it: by the view's edge a balloon moves in beside its tail, one that cannot
    /// show whole in the view waits, and a gain pop-up over a head in the view moves in to show whole, and
    /// aside from another's it would cover.
    /// </summary>
    public void PlaceBalloons()
    {
        ViewColumns(out float viewLeft, out float viewRight);
        int gains = 0, speakers = 0;
        for (int i = 0; i < listObject_.Count; i++)
        {
            Chara chara = _at(i);
            chara.gainShiftX_ = 0;
            chara.gainShiftY_ = 0;
            if (chara.GainCovers(out int l, out int t, out int r, out int b))
            {
                // A pop-up by the view's edge is drawn whole inside it, still over the head it stands for.
                int shift = (int)velmo.quarn.Balloon.AcrossShift(l, r, chara.BalloonX, viewLeft, viewRight);
                shift = _besideGains(gains, l, t, r, b, shift, chara.BalloonX, viewLeft, viewRight, out int up);
                chara.gainShiftX_ = shift;
                chara.gainShiftY_ = up;
                _put(ref gainBoxes_, gains++, l + shift, t + up, r + shift, b + up);
            }
            if (chara.Balloon != null)
            {
                chara.balloonHidden_ = true;
                if (chara.BalloonDrawn)
                {
                    if (speakers == speakers_.Length)
                    {
                        Array.Resize(ref speakers_, 2 * speakers);
                    }
                    speakers_[speakers++] = i;
                }
            }
        }
        // The oldest first; of two begun together, the one earlier in the roster. A few speak at a time.
        for (int i = 1; i < speakers; i++)
        {
            int s = speakers_[i];
            int stamp = _at(s).balloonStamp_;
            int j = i - 1;
            for (; j >= 0 && _at(speakers_[j]).balloonStamp_ > stamp; j--)
            {
                speakers_[j + 1] = speakers_[j];
            }
            speakers_[j + 1] = s;
        }
        gainCount_ = gains;
        int icons = speakers == 0 ? 0 : _readIconBoxes();
        int shown = 0;
        for (int i = 0; i < speakers; i++)
        {
            Chara chara = _at(speakers_[i]);
            chara.Balloon!.MeasureBody(out float l, out float t, out float r, out float b);
            float x = chara.BalloonX, y = chara.BalloonY;
            l += x;
            r += x;
            t += y;
            b += y;
            // Where the draw shows it: by the view's edge the box moves in beside its tail.
            float shift = velmo.quarn.Balloon.AcrossShift(l, r, x, viewLeft, viewRight);
            l += shift;
            r += shift;
            // The box moves in only as far as its tail allows: one whose speaker stands beyond the view's edge
            // would be cut there, and waits until he walks in.
            if (l < viewLeft || r > viewRight)
            {
                continue;
            }
            // Nor under the head-up display's see-through plates, where its words would read mixed with the
            // plate's: a short picture stands the gym's top floors under the boxer cards. Nor under a gain
            // icon flying up from the gym's floors, whose coin and amount would cross its words.
            if (_covers(gainBoxes_, gains, l, t, r, b) || _covers(shownBoxes_, shown, l, t, r, b) || TopDisplayPlates.Cover(l, t, r - l, b - t)
                || TopDisplayPlates.ScreenCover(flyingBoxes_.AsSpan(0, icons), l - BALLOON_GAP, t - BALLOON_GAP, r - l + 2 * BALLOON_GAP, b - t + 2 * BALLOON_GAP))
            {
                continue;
            }
            chara.balloonHidden_ = false;
            _put(ref shownBoxes_, shown++, l, t, r, b);
        }
        _placeIcons(gains, shown, viewLeft, viewRight);
    }

    // The gain icons' boxes where they stand in this step, as the host shows them; how many.
    private int _readIconBoxes()
    {
        if (ITownHost.Current is not ITownHost host)
        {
            return 0;
        }
        int n = host.GetGainIconBoxes(flyingBoxes_);
        if (n > flyingBoxes_.Length)
        {
            Array.Resize(ref flyingBoxes_, 2 * n);
            n = host.GetGainIconBoxes(flyingBoxes_);
        }
        return Math.Min(n, flyingBoxes_.Length);
    }

    // Two members side by side gain together: the later pop-up moves aside, as far as clears the earlier
    // ones, to whichever side needs less while the head it stands for stays under it and it stays in the
    // view; where neither side does (the two all but on one spot) it stands over the earlier instead, up
    // as far as clears them (<paramref name="up"/>, negative).
    private int _besideGains(int gains, int l, int t, int r, int b, int shift, int tip, float viewLeft, float viewRight, out int up)
    {
        up = 0;
        if (!_covers(gainBoxes_, gains, l + shift, t, r + shift, b))
        {
            return shift;
        }
        int best = shift;
        bool found = false;
        for (int i = 0; i < gains; i++)
        {
            int k = 4 * i;
            _tryAside((int)MathF.Ceiling(gainBoxes_[k + 2] + BALLOON_GAP) - l + 1);
            _tryAside((int)MathF.Floor(gainBoxes_[k] - BALLOON_GAP) - r - 1);
        }
        if (found)
        {
            return best;
        }
        // Over the earlier ones: each rise clears the box in the way, until none is.
        for (int tries = 0, k; tries <= gains && (k = _covering(gainBoxes_, gains, l + shift, t + up, r + shift, b + up, BALLOON_GAP)) >= 0; tries++)
        {
            up = (int)MathF.Floor(gainBoxes_[4 * k + 1] - BALLOON_GAP) - b - 1;
        }
        return shift;

        void _tryAside(int to)
        {
            bool fits = l + to <= tip && tip <= r + to && l + to >= viewLeft && r + to <= viewRight
                && !_covers(gainBoxes_, gains, l + to, t, r + to, b);
            if (fits && (!found || Math.Abs(to - shift) < Math.Abs(best - shift)))
            {
                (best, found) = (to, true);
            }
        }
    }

    /// <summary>
    /// The columns of the town the view shows, in the town's points, that the balloons and gain pop-ups keep
    /// within; the whole street while no form shows the town.
    /// </summary>
    public static void ViewColumns(out float left, out float right)
    {
        if (ITownHost.Current == null)
        {
            (left, right) = (float.NegativeInfinity, float.PositiveInfinity);
            return;
        }
        Camera camera = Camera.GetInstance(Camera.FORM_ID.GAME);
        left = -camera.CamX;
        right = left + camera.GetGameWidth();
    }

    private static void _put(ref float[] boxes, int at, float l, float t, float r, float b)
    {
        if (4 * at + 4 > boxes.Length)
        {
            Array.Resize(ref boxes, 2 * boxes.Length);
        }
        boxes[4 * at] = l;
        boxes[4 * at + 1] = t;
        boxes[4 * at + 2] = r;
        boxes[4 * at + 3] = b;
    }

    /// <summary>
    /// Places the boxers' weight-over tags and plates against the gain pop-ups and the balloons just placed,
    /// as the town steps: a tag on the tag of a boxer before it in the roster goes below it, as two walking
    /// side by side both read; a tag or plate that would lie on a gain pop-up or a balloon that shows, and a
    /// plate on a tag or plate shown before it, waits unseen until the way is clear. The pop-up's and the
    /// balloon's texts are what a gain or a word shows for a moment only; the plate stands for weeks.
    /// </summary>
    private void _placeIcons(int gains, int balloons, float viewLeft, float viewRight)
    {
        // Under a screen the pop-ups wait unseen, and hold no place from the tags and plates.
        if (ITownHost.Current?.IsUnderScreen == true)
        {
            gains = 0;
        }
        int tags = 0;
        for (int i = 0; i < listObject_.Count; i++)
        {
            if (_at(i) is not CharaBoxer boxer)
            {
                continue;
            }
            (boxer.tagDropY_, boxer.tagHidden_) = (0, false);
            if (!boxer.IsVisible || !boxer.IsWeightOver())
            {
                continue;
            }
            int l = (int)boxer.PosX - CharaBoxer.WEIGHT_OVER_LEFT, t = (int)boxer.PosY;
            int r = l + CharaBoxer.WEIGHT_OVER_WIDTH;
            int drop = 0;
            for (int k; (k = _covering(iconBoxes_, tags, l, t + drop, r, t + drop + CharaBoxer.WEIGHT_OVER_HEIGHT, 0)) >= 0;)
            {
                drop = (int)iconBoxes_[4 * k + 3] + 1 - t;
            }
            boxer.tagDropY_ = drop;
            int b = t + drop + CharaBoxer.WEIGHT_OVER_HEIGHT;
            boxer.tagHidden_ = _covers(gainBoxes_, gains, l, t + drop, r, b) || _covers(shownBoxes_, balloons, l, t + drop, r, b);
            if (!boxer.tagHidden_)
            {
                _put(ref iconBoxes_, tags++, l, t + drop, r, b);
            }
        }
        int shown = tags;
        for (int i = 0; i < listObject_.Count; i++)
        {
            if (_at(i) is not CharaBoxer boxer)
            {
                continue;
            }
            boxer.plateHidden_ = false;
            if (!boxer.IsVisible || boxer.CharaPlate is not { IsVisible: true })
            {
                continue;
            }
            // Where the draw puts it: over his head, kept inside the view.
            float l = Math.Max(viewLeft, Math.Min((int)boxer.PosX - CharaBoxer.PLATE_LEFT, viewRight - CharaBoxer.PLATE_WIDTH));
            float t = (int)boxer.PosY - CharaBoxer.PLATE_ABOVE;
            float r = l + CharaBoxer.PLATE_WIDTH, b = t + CharaBoxer.PLATE_HEIGHT;
            boxer.plateHidden_ = _covers(gainBoxes_, gains, l, t, r, b) || _covers(shownBoxes_, balloons, l, t, r, b) || _covers(iconBoxes_, shown, l, t, r, b);
            if (!boxer.plateHidden_)
            {
                _put(ref iconBoxes_, shown++, l, t, r, b);
            }
        }
    }

    private static bool _covers(float[] boxes, int count, float l, float t, float r, float b) => _covering(boxes, count, l, t, r, b, BALLOON_GAP) >= 0;

    // The first of the boxes that the box lies on, or closer to than the gap; -1 for none.
    private static int _covering(float[] boxes, int count, float l, float t, float r, float b, float gap)
    {
        for (int i = 0; i < count; i++)
        {
            int k = 4 * i;
            if (l < boxes[k + 2] + gap && boxes[k] < r + gap && t < boxes[k + 3] + gap && boxes[k + 1] < b + gap)
            {
                return i;
            }
        }
        return -1;
    }
}
