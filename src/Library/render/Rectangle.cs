namespace velmo.quarn.graphics;

/// <summary>An edge-based int rectangle from (left, top) to (right, bottom); the edges are not kept ordered.</summary>
public class Rectangle
{
    public int bottom;
    public int left;
    public int right;
    public int top;

    public Rectangle()
    {
    }

    public Rectangle(int left, int top, int right, int bottom)
    {
        Set(left, top, right, bottom);
    }

    public Rectangle(Rectangle rc)
    {
        Set(rc);
    }

    public void Set(int left, int top, int right, int bottom)
    {
        this.left = left;
        this.top = top;
        this.right = right;
        this.bottom = bottom;
    }

    public void Set(Rectangle rc)
    {
        Set(rc.left, rc.top, rc.right, rc.bottom);
    }

    public int Width() => right - left;

    public int Height() => bottom - top;

    public override bool Equals(object? obj) =>
        obj != null && obj.GetType() == GetType() && obj is Rectangle o && o.left == left && o.top == top && o.right == right && o.bottom == bottom;

    /// <summary>The engine's rectangle value: x, y, width, height.</summary>
    public System.Numerics.Vector4 ToRect() => new(left, top, right - left, bottom - top);

    public override int GetHashCode() => System.Runtime.CompilerServices.RuntimeHelpers.GetHashCode(this);
}
