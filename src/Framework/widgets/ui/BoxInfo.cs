/*
 * Stores four edges and derives the size from them: setting Width or Height moves Right or Bottom,
 * so set Left and Top first.
 */
namespace velmo.framework.ui;

/// <summary>The edges of a window's inner box.</summary>
public struct BoxInfo
{
    public int Left;
    public int Top;
    public int Right;
    public int Bottom;

    public int Width
    {
        readonly get => Right - Left;
        set => Right = Left + value;
    }

    public int Height
    {
        readonly get => Bottom - Top;
        set => Bottom = Top + value;
    }
}
