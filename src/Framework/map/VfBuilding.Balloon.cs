/*
 * Gives a building at most one balloon at a time and decides whether a new one may replace it. The
 * SetFukidashi overloads pass _setFukidashi a function that makes the balloon, so nothing is
 * created when the request is refused. Text and sprite balloons go in with priority 0 and id -1,
 * registered kinds with their own values. The result is false when the map ignores balloons or one
 * of higher priority is still up.
 */
using velmo.framework.component;
using velmo.framework.ui;
using velmo.quarn;
using velmo.framework.world.objects;
using velmo.quarn.type;
using velmo.quarn.ui;

namespace velmo.framework.map;

public partial class VfBuilding
{
    /// <summary>The building's balloon while it lives; setting another disposes a live one first.</summary>
    public BalloonObject? FukidashiObject
    {
        get
        {
            // A balloon can be disposed without the building being told, so a dead one is dropped
            // here; read the property, not the field.
            if (fukidashi_ != null && fukidashi_.IsDisposed)
            {
                fukidashi_ = null;
            }
            return fukidashi_;
        }
        set
        {
            // Setting the balloon that is already held must not dispose it.
            if (fukidashi_ != null && fukidashi_ != value && !fukidashi_.IsDisposed)
            {
                fukidashi_.Dispose();
            }
            fukidashi_ = value;
        }
    }

    /// <summary>
    /// Subclasses may override the anchor; the caller's offset is added to whatever it returns.
    /// </summary>
    public virtual PointF GetFukidashiPosition()
    {
        Point c = GetCenter();
        return new PointF(c.X, c.Y, 0);
    }

    public bool SetFukidashi(string? text, int length, int delay, Balloon.Colors color, BalloonObject.Styles style, object? arg)
        => SetFukidashi(new Point(0, 0, 0), text, length, delay, color, style, arg);

    public bool SetFukidashi(Point offset, string? text, int length, int delay, Balloon.Colors color, BalloonObject.Styles style, object? arg)
        => _setFukidashi(offset, 0, -1, world => VfFukidashi.Add(world, text, length, delay, color, style, arg));

    public bool SetFukidashi(Seb seb, int sebFrame, int length, int delay, BalloonObject.Styles style, object? arg)
        => SetFukidashi(new Point(0, 0, 0), seb, sebFrame, length, delay, style, arg);

    public bool SetFukidashi(Point offset, Seb seb, int sebFrame, int length, int delay, BalloonObject.Styles style, object? arg)
        => _setFukidashi(offset, 0, -1, world => VfFukidashi.Add(world, seb, sebFrame, length, delay, style, arg));

    public bool SetFukidashi(int id, int length, int delay, object? arg) => SetFukidashi(new Point(0, 0, 0), id, length, delay, arg);

    /// <summary>A balloon of a registered kind; -1 takes the balloon away, even where balloons are ignored.</summary>
    public bool SetFukidashi(Point offset, int id, int length, int delay, object? arg)
    {
        if (id == -1)
        {
            FukidashiObject = null;
            return true;
        }
        return _setFukidashi(offset, VfFukidashi.GetData(id).Priority, id, world => VfFukidashi.Add(world, id, length, delay, arg));
    }

    private bool _setFukidashi(Point offset, int priority, int id, System.Func<WorldComponent, BalloonObject> make)
    {
        VfMap map = _map();
        if (map.IgnoreFukidashi)
        {
            return false;
        }
        BalloonObject? current = FukidashiObject;
        if (current != null)
        {
            // A balloon without a registered id ranks as 0. Only a lower priority is refused, so 1
            // against 2 fails while 2 against 2 replaces.
            int held = current.BalloonId == -1 ? 0 : VfFukidashi.GetData(current.BalloonId).Priority;
            if (priority < held)
            {
                return false;
            }
            FukidashiObject = null;
        }
        // A balloon lives in the world, so the building must already stand in one.
        WorldComponent w = map.World ?? throw new System.InvalidOperationException("ワールド空間へ出現前にフキダシが設定されました");
        BalloonObject balloon = make(w);
        // The id is kept so that the next request can look up this balloon's priority.
        if (id != -1)
        {
            balloon.BalloonId = id;
        }
        fukidashi_ = balloon;
        fukidashiOffset_ = offset;
        PointF at = GetFukidashiPosition();
        balloon.Position = new PointF(at.X + offset.X, at.Y + offset.Y, at.H + offset.H);
        return true;
    }

    public Seb? GetSeb() => core_?.GetSeb();

    /// <summary>A vector as the building's mirrored frame turns it: x the other way.</summary>
    public PointF GetRotateVector(PointF vec) => Seb.IsFlipFrame(frame_) ? new PointF(-vec.X, vec.Y, vec.H) : vec;

    /// <summary>A point in the chip as the building's mirrored frame shows it.</summary>
    public PointF GetRotatePoint(PointF pos) => Seb.IsFlipFrame(frame_) ? new PointF(_map().ViewMode!.ChipSize.Width - pos.X, pos.Y, pos.H) : pos;
}
