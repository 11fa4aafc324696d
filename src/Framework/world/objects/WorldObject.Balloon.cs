/*
 * Gives a world object at most one current balloon, held in fukidashi_, and decides whether a new
 * one may take its place. The public SetFukidashi forms differ in what they show, but those that
 * create a balloon end in _setBalloon, which checks priority, disposes the old balloon, makes the
 * new one through a delegate and places it. The object must be in a world by then, because the
 * delegates create the balloon there.
 */
using System;
using velmo.common.cfg;
using velmo.framework.ui;
using velmo.quarn;
using velmo.quarn.type;
using velmo.quarn.ui;

namespace velmo.framework.world.objects;

public abstract partial class WorldObject
{
    private static readonly Point NO_OFFSET = new Point(0, 0, 0);

    /// <summary>The balloon that follows the object; none once it has been disposed.</summary>
    public BalloonObject? FukidashiObject
    {
        get
        {
            if (fukidashi_ != null && fukidashi_.IsDisposed)
            {
                fukidashi_ = null;
            }
            return fukidashi_;
        }
        set
        {
            // Only assigning null disposes a live balloon here; another value is simply stored.
            if (value == null && fukidashi_ != null && !fukidashi_.IsDisposed)
            {
                fukidashi_.Dispose();
            }
            fukidashi_ = value;
        }
    }

    public bool SetFukidashi(string text, int length, int delay, Balloon.Colors color, BalloonObject.Styles style, object? arg) =>
        SetFukidashi(NO_OFFSET, text, length, delay, color, style, arg);

    public bool SetFukidashi(Point offset, string text, int length, int delay, Balloon.Colors color, BalloonObject.Styles style, object? arg) =>
        _setBalloon(offset, () => VfFukidashi.Add(World!, text, length, delay, color, style, arg));

    public bool SetFukidashi(Seb seb, int sebFrame, int length, int delay, BalloonObject.Styles style, object? arg) =>
        SetFukidashi(NO_OFFSET, seb, sebFrame, length, delay, style, arg);

    public bool SetFukidashi(Point offset, Seb seb, int sebFrame, int length, int delay, BalloonObject.Styles style, object? arg) =>
        _setBalloon(offset, () => VfFukidashi.Add(World!, seb, sebFrame, length, delay, style, arg));

    public bool SetFukidashi(int id, int length, int delay, object? arg) => SetFukidashi(NO_OFFSET, id, length, delay, arg);

    /// <summary>A balloon of a registered kind; the kind -1 removes the current balloon.</summary>
    public bool SetFukidashi(Point offset, int id, int length, int delay, object? arg)
    {
        // Removal skips the priority check, so it also ends a balloon that a plain text could not
        // replace.
        if (id == -1)
        {
            _dropBalloon();
            return true;
        }
        try
        {
            if (!CheckFukidashiPriority(VfFukidashi.GetPriority(id)))
            {
                return false;
            }
            // Priority was compared above with the kind's own value. Checking again with 0 would
            // refuse a kind of priority 7 over a current one of 5.
            return _setBalloon(offset, () =>
            {
                BalloonObject b = VfFukidashi.Add(World!, id, length, delay, arg);
                // Kept so that CheckFukidashiPriority can look up this balloon's priority when the
                // next one comes.
                b.balloonId_ = id;
                return b;
            }, checkedPriority: true);
        }
        catch (Exception) when (!Config.DEBUG)
        {
            fukidashi_ = null;
            return false;
        }
    }

    /// <summary>Whether a balloon of <paramref name="priority"/> may replace the current one.</summary>
    public bool CheckFukidashiPriority(int priority)
    {
        BalloonObject? b = fukidashi_;
        if (b == null || b.IsDisposed)
        {
            return true;
        }
        // A balloon with id -1 ranks as priority 0. Equal priority replaces, so one text follows
        // another, while a text against a registered kind of priority 5 is refused.
        if (b.balloonId_ == -1)
        {
            return priority >= 0;
        }
        return priority >= VfFukidashi.GetPriority(b.balloonId_);
    }

    /// <summary>
    /// Callers that pass no checkedPriority compete at priority 0. The delegate runs only after the
    /// check has passed, so a refused request creates nothing.
    /// </summary>
    private bool _setBalloon(Point offset, Func<BalloonObject> make, bool checkedPriority = false)
    {
        try
        {
            if (!checkedPriority && !CheckFukidashiPriority(0))
            {
                return false;
            }
            if (fukidashi_ != null && !fukidashi_.IsDisposed)
            {
                fukidashi_.Dispose();
            }
            // Tested before make, whose delegates use World without a check of their own. With
            // Config.DEBUG on, the exception reaches the caller; otherwise it turns into false.
            if (World == null)
            {
                throw new InvalidOperationException("ワールド空間へ出現前にフキダシが設定されました");
            }
            BalloonObject b = make();
            fukidashi_ = b;
            fukidashiOffset_ = offset;
            // GetFukidashiPosition is asked for the object's anchor and the offset is added on
            // each axis: an anchor height of 30 with an offset of 10 gives 40.
            PointF at = GetFukidashiPosition();
            b.Position = new PointF(at.X + offset.X, at.Y + offset.Y, at.H + offset.H);
            return true;
        }
        catch (Exception) when (!Config.DEBUG)
        {
            fukidashi_ = null;
            return false;
        }
    }

    private void _dropBalloon()
    {
        if (fukidashi_ != null && !fukidashi_.IsDisposed)
        {
            fukidashi_.Dispose();
        }
        fukidashi_ = null;
    }
}
