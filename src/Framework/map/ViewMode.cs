using java.io;
using velmo.quarn.type;
using velmo.quarn.util;

namespace velmo.framework.map;

/// <summary>
/// How cells become world pixels: the chip size and the pixel steps of one column and one row, in the
/// isometric or the diagonal projection.
/// </summary>
public sealed class ViewMode : ISerializable
{
    public enum Modes
    {
        Isometric = 0,
        Diagonal = 1,
    }

    private int upperSideX_;
    private int upperSideWidth_;
    private Point offset_ = new Point(0, 0, 0);

    public Modes Mode { get; private set; }

    public Size ChipSize { get; private set; } = new Size(0, 0);

    public Point XStep { get; private set; } = new Point(0, 0, 0);

    public Point YStep { get; private set; } = new Point(0, 0, 0);

    /// <summary>Added to pixel coordinates before they are turned into cells.</summary>
    public Point Offset => offset_;

    public static ViewMode MakeIsometricView(Size chipSize, int chipPadding)
    {
        Point xStep = new Point(chipSize.Width / 2 + 2 * chipPadding, (chipSize.Height + 1) / 2 + chipPadding, 0);
        return new ViewMode
        {
            Mode = Modes.Isometric,
            ChipSize = chipSize,
            XStep = xStep,
            YStep = new Point(-xStep.X, xStep.Y, 0),
        };
    }

    public static ViewMode MakeDiagonalView(Size chipSize, int upperSideX, int upperSideWidth)
    {
        ViewMode view = new ViewMode
        {
            Mode = Modes.Diagonal,
            ChipSize = chipSize,
            XStep = new Point(upperSideWidth, 0, 0),
            YStep = new Point(upperSideX != 0 ? -upperSideX : chipSize.Width - upperSideWidth, chipSize.Height, 0),
        };
        if (view.YStep.X < 0)
        {
            // Rows lean left: shift pixels so that the first column still starts at x 0.
            view.offset_ = new Point(view.YStep.X, 0, 0);
        }
        return view;
    }

    public void Serialize(OutputStream stream)
    {
        StreamUtil.WriteInt(stream, (int)Mode);
        StreamUtil.WriteInt(stream, ChipSize.Width);
        StreamUtil.WriteInt(stream, ChipSize.Height);
        StreamUtil.WriteInt(stream, upperSideX_);
        StreamUtil.WriteInt(stream, upperSideWidth_);
        StreamUtil.WritePoint(stream, offset_);
        StreamUtil.WritePoint(stream, XStep);
        StreamUtil.WritePoint(stream, YStep);
    }

    /// <summary>
    /// Reads a view back; one the map could not turn pixels into cells with (<see cref="Check"/>), or whose
    /// offset and steps are not those its projection and chip size give, is refused.
    /// </summary>
    public void Deserialize(InputStream stream)
    {
        Mode = (Modes)StreamUtil.ReadInt(stream);
        ChipSize = StreamUtil.ReadSize(stream);
        upperSideX_ = StreamUtil.ReadInt(stream);
        upperSideWidth_ = StreamUtil.ReadInt(stream);
        offset_ = StreamUtil.ReadPoint(stream);
        XStep = StreamUtil.ReadPoint(stream);
        YStep = StreamUtil.ReadPoint(stream);
        Check("A saved view");
        _checkProjection("A saved view");
    }

    // The block keeps the offset and both steps, though the projection, the chip size and the maker's
    // sides fix them; the sides are not kept (the makers leave them 0), but the steps give them back: the
    // isometric padding from the column step's y, the diagonal upper side from the row step's x. A view
    // whose numbers are not what its maker would make of those turns pixels into cells off its map.
    private void _checkProjection(string what)
    {
        ViewMode made = Mode == Modes.Isometric
            ? MakeIsometricView(ChipSize, XStep.Y - (ChipSize.Height + 1) / 2)
            : MakeDiagonalView(ChipSize, YStep.X == ChipSize.Width - XStep.X ? 0 : -YStep.X, XStep.X);
        if (upperSideX_ != made.upperSideX_ || upperSideWidth_ != made.upperSideWidth_
            || offset_ != made.offset_ || XStep != made.XStep || YStep != made.YStep)
        {
            throw _refusal(what, " is not its projection's");
        }
    }

    /// <summary>The most pixels a chip, a step or the offset spans either way: a chip is drawn from one texture.</summary>
    public const int PIXELS_MAX = 4096;

    /// <summary>
    /// Refuses, as an illegal file, a view of no known projection, of sizes beyond <see cref="PIXELS_MAX"/>,
    /// or whose column or row step is flat: turning a pixel into a cell divides by those two, and a
    /// place far outside the map would then be taken for a cell of it.
    /// </summary>
    public void Check(string what)
    {
        bool known = Mode is Modes.Isometric or Modes.Diagonal;
        bool sized = ChipSize.Width is > 0 and <= PIXELS_MAX && ChipSize.Height is > 0 and <= PIXELS_MAX
            && _within(upperSideX_) && _within(upperSideWidth_) && _within(offset_) && _within(XStep) && _within(YStep);
        if (!known || !sized || XStep.X == 0 || YStep.Y == 0)
        {
            throw _refusal(what, " cannot be drawn");
        }
    }

    private IllegalFileException _refusal(string what, string why)
    {
        return new IllegalFileException(what + why + ": mode " + (int)Mode + ", chip " + ChipSize.Width + " × " + ChipSize.Height
            + ", sides " + upperSideX_ + " " + upperSideWidth_ + ", steps (" + XStep.X + ", " + XStep.Y + ", " + XStep.H + ") (" + YStep.X + ", " + YStep.Y + ", " + YStep.H
            + "), offset (" + offset_.X + ", " + offset_.Y + ", " + offset_.H + ")");
    }

    private static bool _within(int v) => v >= -PIXELS_MAX && v <= PIXELS_MAX;

    private static bool _within(Point p) => _within(p.X) && _within(p.Y) && _within(p.H);
}
