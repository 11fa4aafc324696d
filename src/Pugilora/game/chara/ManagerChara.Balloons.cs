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

    // The screen boxes of the town's flying gain icons as the host showed them at the last placing.
    private (int X, int Y, int Width, int Height)[] iconBoxes_ = new (int, int, int, int)[CROSS_WALK_LINE_ROOM];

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
                || TopDisplayPlates.ScreenCover(iconBoxes_.AsSpan(0, icons), l - BALLOON_GAP, t - BALLOON_GAP, r - l + 2 * BALLOON_GAP, b - t + 2 * BALLOON_GAP))
            {
                continue;
            }
            chara.balloonHidden_ = false;
            _put(ref shownBoxes_, shown++, l, t, r, b);
        }
    }

    // The gain icons' boxes where they stand in this step, as the host shows them; how many.
    private int _readIconBoxes()
    {
        if (ITownHost.Current is not ITownHost host)
        {
            return 0;
        }
        int n = host.GetGainIconBoxes(iconBoxes_);
        if (n > iconBoxes_.Length)
        {
            Array.Resize(ref iconBoxes_, 2 * n);
            n = host.GetGainIconBoxes(iconBoxes_);
        }
        return Math.Min(n, iconBoxes_.Length);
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
        for (int tries = 0; tries <= gains && _coverAt(gainBoxes_, gains, l + shift, t + up, r + shift, b + up) is int k; tries++)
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

    private static bool _covers(float[] boxes, int count, float l, float t, float r, float b) => _coverAt(boxes, count, l, t, r, b) != null;

    // The first of the boxes the box would cover, if any.
    private static int? _coverAt(float[] boxes, int count, float l, float t, float r, float b)
    {
        for (int i = 0; i < count; i++)
        {
            int k = 4 * i;
            if (l < boxes[k + 2] + BALLOON_GAP && boxes[k] < r + BALLOON_GAP && t < boxes[k + 3] + BALLOON_GAP && boxes[k + 1] < b + BALLOON_GAP)
            {
                return i;
            }
        }
        return null;
    }
}
