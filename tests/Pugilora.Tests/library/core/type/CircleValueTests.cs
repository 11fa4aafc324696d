/*
 * Follows the empty flags while circles and cylinders are filled, read from bytes or converted
 * between their int and float forms. Numbers and flags travel separately: filling a value does not
 * make it non-empty, and a conversion copies the outer flag along with the numbers.
 */
using java.io;
using Pugilora.Tests.library.io.stream;
using velmo.quarn.type;
using Xunit;

namespace Pugilora.Tests.library.core.type
{
    /// <summary>Flags through Set, Deserialize and the conversions of circles and cylinders.</summary>
    public class CircleValueTests
    {
        [Fact]
        public void SetWithACircleKeepsItsInnerFlags()
        {
            Cylinder y = new Cylinder(0, 0, 0, 0, 0);
            // The circle is stored whole, so its position stays empty although the cylinder is
            // not.
            y.Set(new Circle(Point.Null, 3), 9);
            Assert.False(y.IsEmpty);
            Assert.True(y.Circle.Position.IsEmpty);
            Assert.Equal(3, y.Radius);
            Assert.True(new CircleF(PointF.Null, 2.5f) == new CircleF(0, 0, 0, 2.5f));
            Assert.False(new Circle(1, 2, 3, 4) == new Circle(1, 2, 3, 5));
        }

        [Fact]
        public void DeserializeLeavesTheFlagsAlone()
        {
            byte[] bytes = Bytes.Written(os => new Cylinder(1, 2, 3, 4, 5).Serialize(os));
            // Starting from `Null` shows that reading replaces all five numbers yet keeps the
            // flag.
            Cylinder back = Cylinder.Null;
            back.Deserialize(new ByteArrayInputStream(bytes));
            Assert.True(back.IsEmpty);
            Assert.Equal((1, 2, 3, 4, 5), (back.X, back.Y, back.H, back.Radius, back.Height));
        }

        [Fact]
        public void ConversionsTruncateAndCarryTheOuterFlag()
        {
            // Truncation is towards zero: -3.99 becomes -3, not -4.
            Circle k = (Circle)new CircleF(-3.99f, 3.99f, 0f, 1.5f);
            Assert.True(k == new Circle(-3, 3, 0, 1));
            CircleF f = Circle.Null;
            Assert.True(f.IsEmpty);
            CylinderF g = new Cylinder(1, 2, 3, 4, 5);
            Assert.True(g == new CylinderF(1, 2, 3, 4, 5));
            Assert.False(g.IsEmpty);
        }
    }
}
