/*
 * Stores four float edges that callers change directly or through Set; the constructors with
 * arguments and the copying Set overloads all end in the four-float Set, which stores edges
 * unchecked, and sizes are computed on demand.
 */
namespace velmo.quarn.graphics;

/// <summary>An edge-based float rectangle from (left, top) to (right, bottom); the edges are not kept ordered.</summary>
public class RectangleF
{
    public float bottom;
    public float left;
    public float right;
    public float top;

    public RectangleF()
    {
    }

    public RectangleF(float left, float top, float right, float bottom)
    {
        Set(left, top, right, bottom);
    }

    public RectangleF(RectangleF rc)
    {
        Set(rc);
    }

    public RectangleF(Rectangle rc)
    {
        Set(rc);
    }

    public void Set(float left, float top, float right, float bottom)
    {
        this.left = left;
        this.top = top;
        this.right = right;
        this.bottom = bottom;
    }

    public void Set(RectangleF rc)
    {
        Set(rc.left, rc.top, rc.right, rc.bottom);
    }

    /// <summary>
    /// The int edges convert implicitly to float, so magnitudes above 16,777,216 may round.
    /// </summary>
    public void Set(Rectangle rc)
    {
        Set(rc.left, rc.top, rc.right, rc.bottom);
    }

    /// <summary>
    /// Negative when the edges are reversed: left 10 and right 4 give -6.
    /// </summary>
    public float Width() => right - left;

    public float Height() => bottom - top;

    /// <summary>
    /// Needs the same runtime type and exactly equal edges, without tolerance; a Rectangle with the
    /// same numbers is unequal.
    /// </summary>
    public override bool Equals(object? obj) =>
        obj != null && obj.GetType() == GetType() && obj is RectangleF o && o.left == left && o.top == top && o.right == right && o.bottom == bottom;

    /// <summary>The engine's rectangle value: x, y, width, height.</summary>
    public System.Numerics.Vector4 ToRect() => new(left, top, right - left, bottom - top);

    public override int GetHashCode() => System.Runtime.CompilerServices.RuntimeHelpers.GetHashCode(this);
}
