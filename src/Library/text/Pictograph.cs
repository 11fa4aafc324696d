using velmo.quarn.graphics;

namespace velmo.quarn;

/// <summary>
/// A small picture, possibly animated, that a text shows inline like a character. It is designed for a
/// 12-pixel line: its offsets and margin are in pixels of a 12-pixel font and it grows with the font.
/// </summary>
public class Pictograph
{
    private readonly string key_;

    public Pictograph(string key, ITextPicture? seb, int frame, int wait, int x, int y, int margin, int scale, bool enableColor)
    {
        key_ = key;
        Transform = new Matrix();
        Set(seb, frame, wait, x, y, margin, scale, enableColor);
    }

    /// <summary>The name the markup uses.</summary>
    public string Key => key_;

    /// <summary>The picture.</summary>
    public ITextPicture? Seb { get; set; }

    /// <summary>The frame to show; -1 animates through all frames.</summary>
    public int Frame { get; set; }

    /// <summary>Draws per animation step, at least 1.</summary>
    public int Wait { get; set; }

    public int X { get; set; }
    public int Y { get; set; }
    public int Margin { get; set; }
    public Matrix Transform { get; set; }
    public int Scale { get; set; }
    public bool EnableColor { get; set; }

    /// <summary>Every value again, with an identity transform.</summary>
    internal void Set(ITextPicture? seb, int frame, int wait, int x, int y, int margin, int scale, bool enableColor)
    {
        Seb = seb;
        Frame = frame;
        Wait = wait < 1 ? 1 : wait;
        X = x;
        Y = y;
        Margin = margin;
        Scale = scale;
        EnableColor = enableColor;
        Transform = new Matrix();
    }

    /// <summary>The frame shown at a draw count: the fixed frame, or for -1 one frame every <see cref="Wait"/> draws.</summary>
    public int FrameAt(int frame, int wait, int draws)
    {
        if (frame != -1 || Seb == null || Seb.FrameCount <= 0)
        {
            return frame;
        }
        return draws / (wait < 2 ? 1 : wait) % Seb.FrameCount;
    }
}
