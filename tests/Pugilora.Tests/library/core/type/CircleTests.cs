using System;
using java.io;
using Pugilora.Tests.library.io.stream;
using velmo.quarn.type;
using Xunit;

namespace Pugilora.Tests.library.core.type
{
    public class CircleTests
    {
        [Fact]
        public void EmptyCircleStandsForAMissingOne()
        {
            Assert.True(Circle.Null == (object?)null);
            Assert.Equal("null", Circle.Null.ToString());
            Assert.False(Circle.Null ? true : false);
            Assert.Throws<NullReferenceException>(() => Bytes.Written(os => Circle.Null.Serialize(os)));
            Assert.True(CircleF.Null.IsEmpty);
            Assert.True(Cylinder.Null.IsEmpty);
            Assert.False(default(Circle).IsEmpty);
        }

        [Fact]
        public void OnlyTheOuterFlagCounts()
        {
            Circle c = new Circle(Point.Null, 4);
            Assert.False(c.IsEmpty);
            Assert.False(c == (object?)null);
            Assert.Equal("( X:0 Y:0 H:0 Radius:4 )", c.ToString());
            Assert.Equal(16, Bytes.Written(os => c.Serialize(os)).Length);
            // Same numbers, one centre flagged empty and one not: equal.
            Assert.True(c == new Circle(0, 0, 0, 4));
            Assert.True(new CircleF(PointF.Null, 2.5f) == new CircleF(0, 0, 0, 2.5f));
            Assert.False(new Circle(1, 2, 3, 4) == new Circle(1, 2, 3, 5));
        }

        [Fact]
        public void SetLeavesTheOuterFlag()
        {
            Circle c = Circle.Null;
            c.Set(1, 2, 3, 4);
            Assert.True(c.IsEmpty);
            Cylinder y = new Cylinder(0, 0, 0, 0, 0);
            y.Set(new Circle(Point.Null, 3), 9);
            Assert.False(y.IsEmpty);
            Assert.True(y.Circle.Position.IsEmpty);
            Assert.Equal(3, y.Radius);
        }

        [Fact]
        public void CylinderSerialisesInFieldOrderAndPrintsHeightFirst()
        {
            Cylinder c = new Cylinder(1, 2, 3, 4, 5);
            Assert.Equal("000000010000000200000003000000040000000" + "5", Bytes.ToHex(Bytes.Written(os => c.Serialize(os))));
            Assert.Equal("( X:1 Y:2 H:3 Height:5 Radius:4 )", c.ToString());
            Cylinder back = Cylinder.Null;
            back.Deserialize(new ByteArrayInputStream(Bytes.Written(os => c.Serialize(os))));
            Assert.True(back.IsEmpty);   // Deserialize leaves the flags alone
            Assert.Equal((1, 2, 3, 4, 5), (back.X, back.Y, back.H, back.Radius, back.Height));
        }

        [Fact]
        public void ConversionsTruncateAndCarryTheOuterFlag()
        {
            Cylinder c = (Cylinder)new CylinderF(1.9f, -1.9f, 0.5f, 2.7f, 7.2f);
            Assert.True(c == new Cylinder(1, -1, 0, 2, 7));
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
