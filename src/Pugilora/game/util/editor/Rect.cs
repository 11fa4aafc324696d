using java.io;
using velmo.quarn.util;

namespace MyFormEditor;

/// <summary>
/// An integer rectangle of the screens. Width and height may be negative: the rectangle then reaches
/// left of or above (x, y), which is how the editor writes a rectangle dragged out backwards.
/// </summary>
public class Rect : ISerializable
{
    public int x;
    public int y;
    public int width;
    public int height;

    public Rect()
    {
    }

    public Rect(int x, int y, int width, int height)
    {
        this.x = x;
        this.y = y;
        this.width = width;
        this.height = height;
    }

    public Rect(Rect source) : this(source.x, source.y, source.width, source.height)
    {
    }

    /// <summary>The left edge, whichever way the width points.</summary>
    public int GetX() => width < 0 ? x + width : x;

    /// <summary>The top edge, whichever way the height points.</summary>
    public int GetY() => height < 0 ? y + height : y;

    public int GetWidth() => width < 0 ? -width : width;

    public int GetHeight() => height < 0 ? -height : height;

    /// <summary>Whether the pixel lies on the rectangle, its edge pixels included.</summary>
    public bool Contains(int x, int y)
    {
        int left = GetX(), top = GetY();
        return left <= x && x <= left + GetWidth() - 1 && top <= y && y <= top + GetHeight() - 1;
    }

    /// <summary>Whether the point lies strictly inside: a point on any edge misses.</summary>
    public bool IsHit(int x, int y) => MyMath.IsHit(this, x, y, 0, 0);

    /// <summary>For a rectangle whose (x, y) names its bottom-right pixel: the same pixels from their top left.</summary>
    public Rect ToUpLeftAnchor() => new Rect(x - width + 1, y - height + 1, width, height);

    /// <summary>The reverse of <see cref="ToUpLeftAnchor"/>.</summary>
    public Rect ToDownRightAnchor() => new Rect(x + width - 1, y + height - 1, width, height);

    public virtual void Serialize(OutputStream stream)
    {
        StreamUtil.WriteInt(stream, x);
        StreamUtil.WriteInt(stream, y);
        StreamUtil.WriteInt(stream, width);
        StreamUtil.WriteInt(stream, height);
    }

    public virtual void Deserialize(InputStream stream)
    {
        x = StreamUtil.ReadInt(stream);
        y = StreamUtil.ReadInt(stream);
        width = StreamUtil.ReadInt(stream);
        height = StreamUtil.ReadInt(stream);
    }
}
