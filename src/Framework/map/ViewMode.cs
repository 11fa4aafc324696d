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

    public void Deserialize(InputStream stream)
    {
        Mode = (Modes)StreamUtil.ReadInt(stream);
        ChipSize = StreamUtil.ReadSize(stream);
        upperSideX_ = StreamUtil.ReadInt(stream);
        upperSideWidth_ = StreamUtil.ReadInt(stream);
        offset_ = StreamUtil.ReadPoint(stream);
        XStep = StreamUtil.ReadPoint(stream);
        YStep = StreamUtil.ReadPoint(stream);
    }
}
