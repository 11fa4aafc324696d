/*
 * Checks Matrix and the two rectangle classes against results worked out by hand. Matrix setters
 * and concatenations are chained, then read back in one of two ways: Map sends a point through the
 * matrix and Near compares it with a tolerance, while Values copies out all nine numbers for exact
 * comparison. The arrays A and B are the shared operands of the product and length tests. Refused
 * calls are followed by a read-back, so a test covers the state left behind as well as the
 * exception.
 */
using System;
using velmo.quarn.graphics;
using Xunit;

namespace Pugilora.Tests.library.render;

public class MatrixTests
{
    private static (float, float) Map(Matrix m, float x, float y)
    {
        m.MapPoints(ref x, ref y);
        return (x, y);
    }

    /// <summary>
    /// The tolerance is absolute, 1e-4 on each coordinate, because the sine and cosine behind a
    /// rotation are rounded; a quarter turn need not give an exact 0.
    /// </summary>
    private static void Near((float, float) actual, float x, float y)
    {
        Assert.True(Math.Abs(actual.Item1 - x) < 1e-4 && Math.Abs(actual.Item2 - y) < 1e-4, $"got {actual}, expected ({x}, {y})");
    }

    [Fact]
    public void IdentityTranslationScaleAndRotationMapAsWorkedOut()
    {
        var m = new Matrix();
        Assert.True(m.IsIdentity());
        Assert.True(m.PostTranslate(0, 0).IsIdentity());
        Assert.True(m.PostRotate(0, 0, 0).IsIdentity());

        Near(Map(new Matrix().SetTranslate(10, 20), 1, 1), 11, 21);
        // Post applies the new step after the existing ones: 1 × 2 + 5 = 7. The pre form below
        // applies it first: (1 + 5) × 2 = 12.
        Near(Map(new Matrix().SetScale(2, 3, 0, 0).PostTranslate(5, 0), 1, 1), 7, 3);
        Near(Map(new Matrix().SetScale(2, 3, 0, 0).PreTranslate(5, 0), 1, 1), 12, 3);
        // The last two arguments are the pivot, which stays put; a point one unit away lands two
        // away: 10 + (11 - 10) × 2 = 12.
        Near(Map(new Matrix().SetScale(2, 2, 10, 10), 10, 10), 10, 10);
        Near(Map(new Matrix().SetScale(2, 2, 10, 10), 11, 10), 12, 10);
        Near(Map(new Matrix().SetRotate(90, 0, 0), 1, 0), 0, 1);
        Near(Map(new Matrix().SetRotate(90, 5, 5), 5, 5), 5, 5);
    }

    [Fact]
    public void ValuesEqualityAndTemporaries()
    {
        var m = new Matrix().SetTranslate(7, 8);
        // Six values overwrite the first two rows only, so the translation at indices 6 and 7
        // keeps its 7 and 8.
        m.SetValues(new float[] { 2, 0, 0, 0, 2, 0 });
        var v = new float[9];
        m.GetValues(v);
        Assert.Equal(new float[] { 2, 0, 0, 0, 2, 0, 7, 8, 1 }, v);

        Assert.True(new Matrix().SetTranslate(1, 2).Equals(new Matrix().SetTranslate(1, 2)));
        Assert.False(new Matrix().Equals(new float[] { 1, 0, 0, 0, 1, 0, 0, 0, 1 }));

        // Both calls hand back one shared instance, so the second overwrites the first and a now
        // scales by 3. A result must be used or copied before the next call.
        var a = Matrix.ScaleTemporary(2, 2);
        var b = Matrix.ScaleTemporary(3, 3);
        Assert.Same(a, b);
        Near(Map(a, 1, 1), 3, 3);
    }

    private static float[] Values(Matrix m)
    {
        var v = new float[9];
        m.GetValues(v);
        return v;
    }

    /// <summary>
    /// Three rows of three, with the translation in the last row. In A × B the first value is 1 × 2
    /// + 2 × 1 = 4, and the seventh is 5 × 2 + 6 × 1 + 4 = 20.
    /// </summary>
    private static readonly float[] A = { 1, 2, 0, 3, 4, 0, 5, 6, 1 };
    private static readonly float[] B = { 2, 0, 0, 1, 3, 0, 4, 5, 1 };

    [Theory]
    // Row vectors: a post-concatenation is this × other, a pre-concatenation other × this.
    [InlineData("post", new float[] { 4, 6, 0, 10, 12, 0, 20, 23, 1 })]
    [InlineData("pre", new float[] { 2, 4, 0, 10, 14, 0, 24, 34, 1 })]
    [InlineData("set", new float[] { 4, 6, 0, 10, 12, 0, 20, 23, 1 })]
    [InlineData("post array", new float[] { 4, 6, 0, 10, 12, 0, 20, 23, 1 })]
    [InlineData("pre array", new float[] { 2, 4, 0, 10, 14, 0, 24, 34, 1 })]
    [InlineData("set arrays", new float[] { 4, 6, 0, 10, 12, 0, 20, 23, 1 })]
    [InlineData("self", new float[] { 7, 10, 0, 15, 22, 0, 28, 40, 1 })]
    public void ProductsComeOutExactlyAsWorkedOutEvenWithTheMatrixItself(string kind, float[] expected)
    {
        var a = new Matrix().SetValues(A);
        var b = new Matrix().SetValues(B);
        switch (kind)
        {
            case "post": a.PostConcat(b); break;
            case "pre": a.PreConcat(b); break;
            // The target starts with a translation of (9, 9), so anything SetConcat failed to
            // replace would show in the result.
            case "set": a = new Matrix().SetTranslate(9, 9).SetConcat(new Matrix().SetValues(A), b); break;
            case "post array": a.PostConcat(B); break;
            case "pre array": a.PreConcat(B); break;
            case "set arrays": a = new Matrix().SetTranslate(9, 9).SetConcat(A, B); break;
            // Operand and target are the same object, so inputs must be read before they are
            // overwritten: the second value is 1 × 2 + 2 × 4 = 10, but would be 22 if the first
            // had already become 7.
            case "self": a.PostConcat(a); break;
        }
        Assert.Equal(expected, Values(a));
        // The operands are left as they were.
        Assert.Equal(B, Values(b));
    }

    [Fact]
    public void ArraysOfTheWrongLengthAreRefusedAndLeaveTheMatrixAsItWas()
    {
        var m = new Matrix().SetValues(A);
        // Concatenation needs all nine values, so even eight are refused. Assert.Throws matches
        // the exact exception type, which differs from that of the overlong arrays below.
        Assert.Throws<IndexOutOfRangeException>(() => m.PostConcat(new float[] { 1, 0, 0 }));
        Assert.Throws<IndexOutOfRangeException>(() => m.PreConcat(new float[8]));
        Assert.Throws<ArgumentException>(() => m.SetValues(new float[10]));
        Assert.Throws<ArgumentException>(() => m.GetValues(new float[10]));
        Assert.Equal(A, Values(m));
        // A shorter array reads or writes the first values only.
        var two = new float[2];
        m.GetValues(two);
        Assert.Equal(new float[] { 1, 2 }, two);
        m.SetValues(new float[] { 8, 9 });
        Assert.Equal(new float[] { 8, 9, 0, 3, 4, 0, 5, 6, 1 }, Values(m));
        // A copy is a copy: changing one leaves the other.
        var copy = new Matrix(m);
        m.PostTranslate(1, 1);
        Assert.Equal(new float[] { 8, 9, 0, 3, 4, 0, 5, 6, 1 }, Values(copy));
        Assert.True(new Matrix().Set(copy).Equals(copy));
        Assert.False(copy.Equals(m));
    }

    [Fact]
    public void NotANumberIsRefusedBeforeAnythingChanges()
    {
        var m = new Matrix().SetTranslate(1, 1);
        Assert.Throws<ArgumentException>(() => m.PostTranslate(float.NaN, 0));
        Assert.Throws<ArgumentException>(() => m.PreScale(1, float.NaN));
        Assert.Throws<ArgumentException>(() => m.PostRotate(float.NaN));
        // The origin maps to the translation alone, which must still be the (1, 1) set before the
        // refused calls.
        Near(Map(m, 0, 0), 1, 1);
    }

    [Fact]
    public void RectanglesMeasureAndCompareByClass()
    {
        var r = new Rectangle(1, 2, 11, 22);
        Assert.Equal(10, r.Width());
        Assert.Equal(20, r.Height());
        // The vector holds left, top, width and height, not the right and bottom edges: 11 - 1 =
        // 10 and 22 - 2 = 20.
        Assert.Equal(new System.Numerics.Vector4(1, 2, 10, 20), r.ToRect());

        var i = new Rectangle(1, 2, 3, 4);
        var f = new RectangleF(i);
        Assert.Equal((1f, 2f, 3f, 4f), (f.left, f.top, f.right, f.bottom));
        // Equal edges are not enough: a RectangleF differs from the Rectangle it was built from.
        Assert.False(f.Equals(i));
        Assert.True(f.Equals(new RectangleF(1, 2, 3, 4)));
        Assert.False(f.Equals(null));
    }
}
