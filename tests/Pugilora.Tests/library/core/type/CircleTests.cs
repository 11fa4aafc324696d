/*
 * Checks `Circle` and `Cylinder` as value types that nest a position, each level carrying its own
 * empty flag. Each test builds values, then compares them, prints them, or captures their
 * serialised bytes through `Bytes.Written`. Only the outermost flag decides emptiness and
 * equality.
 */
using System;
using Pugilora.Tests.library.io.stream;
using velmo.quarn.type;
using Xunit;

namespace Pugilora.Tests.library.core.type
{
    public class CircleTests
    {
        [Fact]
        public void OnlyTheOuterFlagCounts()
        {
            Assert.True(Circle.Null == null);
            Assert.Equal("null", Circle.Null.ToString());
            Circle c = new Circle(Point.Null, 5);
            Assert.False(c.IsEmpty);
            Assert.Equal("( X:0 Y:0 H:0 Radius:5 )", c.ToString());
            // Four 32-bit numbers make 16 bytes; neither flag is written.
            Assert.Equal(16, Bytes.Written(os => c.Serialize(os)).Length);
            Assert.True(new Circle(Point.Null, 5) == new Circle(0, 0, 0, 5));
            Assert.Throws<NullReferenceException>(() => Bytes.Written(os => Circle.Null.Serialize(os)));
            Assert.False(new CircleF(1, 2, 3, 4) == new Circle(1, 2, 3, 4));
        }

        [Fact]
        public void CylinderLayoutAndText()
        {
            Cylinder c = new Cylinder(1, 2, 3, 4, 5);
            // Bytes run radius 4, then height 5, while the text prints Height before Radius.
            Assert.Equal("0000000100000002000000030000000400000005", Bytes.ToHex(Bytes.Written(os => c.Serialize(os))));
            Assert.Equal("( X:1 Y:2 H:3 Height:5 Radius:4 )", c.ToString());
            Cylinder t = (Cylinder)new CylinderF(1.9f, -1.9f, 0.5f, 2.7f, 7.2f);
            Assert.True(t == new Cylinder(1, -1, 0, 2, 7));
            Assert.True(((Cylinder)Cylinder.Null).IsEmpty);
            CylinderF widened = Cylinder.Null;
            Assert.True(widened.IsEmpty);
        }

        [Fact]
        public void ShortcutSettersChangeTheNestedValue()
        {
            Cylinder c = new Cylinder(1, 2, 3, 4, 5);
            c.X = 10;
            c.Radius = 40;
            Assert.Equal(10, c.Circle.Position.X);
            Assert.Equal(40, c.Circle.Radius);
            // An array element is a variable, so the setter changes the stored circle, not a copy.
            Circle[] list = { new Circle(1, 1, 1, 1) };
            list[0].H = 9;
            Assert.Equal(9, list[0].Position.H);
            Cylinder empty = Cylinder.Null;
            // `Set` fills in the numbers but leaves the empty flag set.
            empty.Set(1, 2, 3, 4, 5);
            Assert.True(empty.IsEmpty);
        }
    }
}
