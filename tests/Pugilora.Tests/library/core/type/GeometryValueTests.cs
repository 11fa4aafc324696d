/*
 * Fixes the behaviour shared by the geometry value types and the places where they differ:
 * emptiness, equality, text, arithmetic, conversion and byte layout. The types are structs with an
 * empty flag beside their numbers, so `Null` is a flagged value that compares equal to null. Many
 * tests read the flag and the numbers separately, because an operation may change one without the
 * other. Colours and grid directions are checked at the end.
 */
using System;
using java.io;
using Pugilora.Tests.library.io.stream;
using velmo.quarn.m3d4.util3d;
using velmo.quarn.type;
using Xunit;

namespace Pugilora.Tests.library.core.type
{
    public class GeometryValueTests
    {
        [Fact]
        public void EmptinessStandsForMissing()
        {
            Point empty = Point.Null;
            Assert.True(empty == null);
            Assert.True(empty == Point.Null);
            Assert.False(new Point(0, 0, 0) == null);
            Assert.True(new Point(0, 0, 0) != null);
            Assert.False(new Point(0, 0, 0) == Point.Null);
            // A default struct is therefore a real point at the origin, not an empty one;
            // emptiness has to be set explicitly.
            Assert.Equal(default(Point), new Point(0, 0, 0));
            Assert.Equal("null", empty.ToString());
            // The value itself serves as a condition, true when it is not empty.
            Assert.False(empty ? true : false);
            Assert.True(!empty);
            Assert.True(new Rect(1, 2, 3, 4) ? true : false);
        }

        [Fact]
        public void OtherTypesNeverEqual()
        {
            Point p = new Point(1, 2, 3);
            Location l = new Location(1, 2, 3);
            PointF f = new PointF(1, 2, 3);
            // Equal numbers are not enough, the types must match too; the explicit cast below is
            // what makes the two comparable.
            Assert.False(p == l);
            Assert.False(l == p);
            Assert.False(p == (object)l);
            Assert.False(p == (object)f);
            Assert.False(f == p);
            Assert.True(p == (Point)l);
            Assert.False(new SizeF(1, 2) == new Size(1, 2));
            Assert.False(new RectF(1, 2, 3, 4) == new Rect(1, 2, 3, 4));
            Assert.False(new PaddingF(1) == new Padding(1));
            // Floats compare by the usual floating-point rules: NaN differs from itself, and 0
            // equals -0.
            Assert.False(new PointF(float.NaN, 0, 0) == new PointF(float.NaN, 0, 0));
            Assert.True(new PointF(0f, 0, 0) == new PointF(-0f, 0, 0));
        }

        [Fact]
        public void TextForms()
        {
            Assert.Equal("( X:1 Y:2 Width:30 Height:40 )", new Rect(1, 2, 30, 40).ToString());
            Assert.Equal("( X:1 Y:-2 H:0 )", new Point(1, -2, 0).ToString());
            Assert.Equal("( Xi:1 Yi:2 Hi:3 )", new Location(1, 2, 3).ToString());
            Assert.Equal("( Width:1.5 Height:2 )", new SizeF(1.5f, 2).ToString());
            Assert.Equal("( Left:1 Top:2 Right:3 Bottom:4 )", new Padding(1, 2, 3, 4).ToString());
        }

        [Fact]
        public void PointArithmetic()
        {
            // Adding makes a new, non-empty point, whereas `++` changes the numbers and keeps the
            // empty flag.
            Point sum = Point.Null + new Point(1, 1, 1);
            Assert.False(sum.IsEmpty);
            Point inc = Point.Null;
            inc++;
            Assert.True(inc.IsEmpty);
            Assert.Equal((1, 1, 1), (inc.X, inc.Y, inc.H));
            // Integer division truncates towards zero, so -7 / 2 is -3.
            Assert.True(new Point(7, -7, 3) / 2 == new Point(3, -3, 1));
            Assert.True(-new Point(1, 2, 3) == new Point(-1, -2, -3));
            // Overflow wraps around silently instead of throwing.
            Assert.True(new Point(int.MaxValue, 0, 0) + 1 == new Point(int.MinValue, 1, 1));
            // The length is measured in the X-Y plane; the H of 99 has no part in it.
            Assert.Equal(5f, new Point(3, 4, 99).Length);
            Assert.Equal(11, new Point(1, 2, 0).Dot(new Point(3, 4, 0)));
            // The cross product is a single number: 1 * 4 - 2 * 3 = -2.
            Assert.Equal(-2, new Point(1, 2, 0).Cross(new Point(3, 4, 0)));
        }

        [Fact]
        public void RectangleMembers()
        {
            Rect r = new Rect(0, 0, 10, 10);
            // The left and top edges belong to the rectangle, the right and bottom ones do not:
            // with left 0 and width 10, X may be 0 to 9.
            Assert.False(r.Contains(10, 5));
            Assert.True(r.Contains(0, 0));
            Assert.True(r.Contains(9, 9));
            Assert.False(Rect.Null.Contains(0, 0));
            // A negative width is not turned round, so such a rectangle contains nothing between
            // its edges.
            Assert.False(new Rect(0, 0, -5, 10).Contains(-1, 1));
            // Halves are truncated: 5 / 2 gives 2 and -3 / 2 gives -1.
            Assert.True(new Rect(0, 0, 5, -3).Center == new Point(2, -1, 0));
            Rect m = new Rect(10, 0, 5, 5);
            // Moving the right edge keeps the left one and lets the width go negative: 4 - 10 =
            // -6.
            m.Right = 4;
            Assert.Equal(-6, m.Width);
            Assert.Equal(10, m.Left);
            RectF scaled = new Rect(1, 2, 3, 4) * 0.5f;
            Assert.True(scaled == new RectF(0.5f, 1, 1.5f, 2));
            Assert.True(new Rect(1, 2, 3, 4) * 2 == new Rect(2, 4, 6, 8));
            Assert.True(new RectF(2, 4, 6, 8) / 2 == new RectF(1, 2, 3, 4));
        }

        [Fact]
        public void Conversions()
        {
            Point p = (Point)new PointF(-1.7f, 2.9f, 0.5f);
            Assert.True(p == new Point(-1, 2, 0));
            // This cast drops the empty flag, while the matching `Rect` cast and the implicit
            // widenings below keep it.
            Assert.False(((Point)PointF.Null).IsEmpty);
            Assert.True(((Rect)RectF.Null).IsEmpty);
            PointF f = Point.Null;
            Assert.True(f.IsEmpty);
            Location l = new Point(4, 5, 6);
            Assert.Equal(5, l.Yi);
            SizeF sf = Size.Null;
            Assert.True(sf.IsEmpty);
            // The second and third components change places: the vector's third becomes Y and its
            // second becomes H.
            PointF fromVec = new PointF(new Vector3D(1, 2, 3));
            Assert.True(fromVec == new PointF(1, 3, 2));
            Assert.True(new PointF((Vector3D?)null).IsEmpty);
        }

        [Fact]
        public void Normalising()
        {
            // X and Y are divided by their planar length 5; H passes through unchanged.
            PointF n = new Point(3, 4, 9).Normalize();
            Assert.Equal(0.6f, n.X, 5);
            Assert.Equal(0.8f, n.Y, 5);
            Assert.Equal(9f, n.H);
            PointF e = Point.Null.Normalize();
            Assert.True(e.IsEmpty);
            PointF a = new PointF(3, 4, 1);
            // The planar part is scaled to length 10, from (3, 4) to (6, 8), but H is multiplied
            // by the new length itself: 1 * 10 = 10.
            a.Length = 10;
            Assert.Equal(6f, a.X, 4);
            Assert.Equal(8f, a.Y, 4);
            Assert.Equal(10f, a.H, 4);
            // With no planar length to divide by, X and Y stay 0 rather than becoming NaN, and H
            // becomes 2 * 10.
            PointF b = new PointF(0, 0, 2);
            b.Length = 10;
            Assert.True(b == new PointF(0, 0, 20));
        }

        [Fact]
        public void SerialisedFormsAndEmptiness()
        {
            // Each field takes four bytes, highest first, in declaration order of the arguments;
            // FFFFFFFE is -2.
            Assert.Equal("00000001" + "FFFFFFFE" + "00000003", Bytes.ToHex(Bytes.Written(os => new Point(1, -2, 3).Serialize(os))));
            Assert.Equal("3F800000" + "40000000" + "40400000" + "40800000", Bytes.ToHex(Bytes.Written(os => new RectF(1, 2, 3, 4).Serialize(os))));
            // The byte form has no room for emptiness, so an empty value throws instead of being
            // written as zeros.
            Assert.Throws<NullReferenceException>(() => Bytes.Written(os => Point.Null.Serialize(os)));
            Assert.Throws<NullReferenceException>(() => Bytes.Written(os => Padding.Null.Serialize(os)));
            Point copy = Point.Null;
            // Reading fills the numbers but does not clear the flag, so the target must start
            // non-empty to be usable.
            copy.Deserialize(new ByteArrayInputStream(Bytes.Hex("000000010000000200000003")));
            Assert.True(copy.IsEmpty);
            Assert.Equal(3, copy.H);
            Size s = new Size();
            s.Deserialize(new ByteArrayInputStream(Bytes.Written(os => new Size(7, 8).Serialize(os))));
            Assert.True(s == new Size(7, 8));
        }

        [Fact]
        public void PaddingSize()
        {
            // Width is left plus right, 1 + 3, and height is top plus bottom, 2 + 4.
            Assert.True(new Padding(1, 2, 3, 4).Size == new Size(4, 6));
            // The size of an empty padding is a real size, not an empty one.
            Size z = Padding.Null.Size;
            Assert.False(z.IsEmpty);
            PaddingF pf = new Padding(1, 2, 3, 4);
            Assert.True((Padding)new PaddingF(1.9f, 2, 3, 4.5f) == new Padding(1, 2, 3, 4));
            Assert.True(pf.Size == new SizeF(4, 6));
        }

        [Fact]
        public void Colours()
        {
            // Parts outside 0 to 255 are clamped here, and alpha is 255 when not given.
            Color c = new Color(300, -5, 128);
            Assert.Equal((255, 255, 0, 128), (c.A, c.R, c.G, c.B));
            // Alpha comes last in the constructor although it is the highest byte of the packed
            // form.
            Color d = new Color(10, 20, 30, 0);
            Assert.Equal((0, 10, 20, 30), (d.A, d.R, d.G, d.B));
            d.R = 511;
            Assert.Equal(255, d.R);
            // The uint and int constructors take the same 32 bits; the `unchecked` cast is needed
            // because the constant exceeds the int range.
            Color u = new Color(0x80102030u);
            Color i = new Color(unchecked((int)0x80102030));
            Assert.Equal("ARGB(128,16,32,48)", u.ToString());
            Assert.Equal(u.GetArgb(), i.GetArgb());
            byte[] b = Bytes.Written(os => u.Serialize(os));
            Assert.Equal("80102030", Bytes.ToHex(b));
            Color back = new Color();
            back.Deserialize(new ByteArrayInputStream(b));
            Assert.Equal(unchecked((int)0x80102030), (int)back);
        }

        /// <summary>
        /// Directions are seen from (5, 5): 0 is towards smaller y, 1 towards larger x, 3 towards
        /// smaller x. The result is -1 for the same cell, for a target sharing neither x nor y,
        /// such as (8, 9), and for a target more than one step away when `adjacentOnly` is set. The
        /// differing third coordinates, 0 and 7, do not matter.
        /// </summary>
        [Theory]
        [InlineData(5, 4, true, 0)]
        [InlineData(5, 4, false, 0)]
        [InlineData(5, 1, true, -1)]
        [InlineData(5, 1, false, 0)]
        [InlineData(8, 9, false, -1)]
        [InlineData(5, 5, false, -1)]
        [InlineData(5, 5, true, -1)]
        [InlineData(9, 5, false, 1)]
        [InlineData(4, 5, true, 3)]
        public void Directions(int x, int y, bool adjacentOnly, int expected)
        {
            Assert.Equal(expected, Dir.GetDirect(new Location(5, 5, 0), new Location(x, y, 7), adjacentOnly));
        }
    }
}
