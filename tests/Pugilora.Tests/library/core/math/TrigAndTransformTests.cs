/*
 * Pins degree-based trigonometry and fixed-point conversion in FastMath, the arithmetic and byte
 * form of Vector3D, and how Transform composes its steps. Each test builds its own vectors and
 * matrices, so the tests share no state and can run in any order. Matrix tests send a point
 * through _apply and compare the moved point, which shows composition order and handedness without
 * fixing the matrix layout. Exact equality is used where the arithmetic is expected to come out
 * exact, and a decimal precision where it is not.
 */
using System;
using java.io;
using Pugilora.Tests.library.io.stream;
using velmo.quarn.m3d4.util3d;
using Xunit;

namespace Pugilora.Tests.library.core.math
{
    public class TrigAndTransformTests
    {
        [Fact]
        public void DegreeTrigonometry()
        {
            Assert.Equal(1f, FastMath.Sin(90));
            Assert.Equal(-1f, FastMath.Cos(180));
            // Tangent turns non-finite input into 0, whereas Asin rejects NaN with an exception.
            Assert.Equal(0f, FastMath.Tan(float.PositiveInfinity));
            Assert.Equal(0f, FastMath.Tan(float.NaN));
            Assert.Equal(90f, FastMath.Asin(1));
            // Assert.Throws accepts the exact type only: a finite value out of range gives
            // ArithmeticException, while NaN gives ArgumentException.
            ArithmeticException e = Assert.Throws<ArithmeticException>(() => FastMath.Asin(1.5f));
            Assert.StartsWith("asin OutOfRange:", e.Message);
            Assert.EndsWith(" / [-1, 1]", e.Message);
            Assert.Throws<ArgumentException>(() => FastMath.Asin(float.NaN));
        }

        [Theory]
        [InlineData(1f, -1f, 135f)]
        [InlineData(-1f, 1f, 135f)]
        [InlineData(-1f, 0f, 180f)]
        [InlineData(0f, 1f, 90f)]
        public void Atan2GivesLineDirection(float a, float b, float expected)
        {
            // The first argument is the horizontal part: (0, 1) gives 90 and (-1, 0) gives 180.
            // Opposite vectors (1, -1) and (-1, 1) share 135, because -45 is raised by 180.
            Assert.Equal(expected, FastMath.Atan2(a, b), 4);
        }

        [Fact]
        public void InnerIntConversions()
        {
            // The scale is 4096 to one, so 1.5 * 4096 = 6144.
            Assert.Equal(6144, FastMath.FloatToInnerInt(1.5f));
            Assert.Equal(-2048, FastMath.FloatToInnerInt(-0.5f));
            // 1000000 * 4096 is about 4.1 billion, beyond the int maximum of 2147483647, so it
            // must throw and not wrap.
            Assert.Throws<ArgumentException>(() => FastMath.FloatToInnerInt(1000000f));
            Assert.Throws<ArgumentException>(() => FastMath.FloatToInnerInt(float.NegativeInfinity));
            Assert.Equal(1f, FastMath.InnerIntToFloat(4096));
        }

        [Fact]
        public void VectorArithmetic()
        {
            Vector3D c = new Vector3D(1, 0, 0);
            // The target is also the first operand. Storing x before computing z would lose the 1
            // and give (0, 0, 0).
            c.Cross(c, new Vector3D(0, 1, 0));
            Assert.Equal((0f, 0f, 1f), (c.GetX(), c.GetY(), c.GetZ()));
            Vector3D n = new Vector3D(3, 0, 4);
            n.Normalize();
            Assert.Equal(0.6f, n.GetX(), 5);
            Assert.Equal(0.8f, n.GetZ(), 5);
            Assert.Throws<ArithmeticException>(() => new Vector3D().Normalize());
            Assert.Equal(32f, Vector3D.Dot(new Vector3D(1, 2, 3), new Vector3D(4, 5, 6)));
            Vector3D sum = (new Vector3D(1, 2, 3) + new Vector3D(1, 1, 1)) * 2f;
            Assert.Equal(8f, sum.GetZ());
        }

        [Fact]
        public void VectorSerialisesToTwelveBytes()
        {
            byte[] b = Bytes.Written(os => new Vector3D(1, 2, 3).Serialize(os));
            // Each component is a big-endian IEEE 754 single, in x, y, z order.
            Assert.Equal("3F800000" + "40000000" + "40400000", Bytes.ToHex(b));
            Vector3D back = new Vector3D();
            back.Deserialize(new ByteArrayInputStream(b));
            Assert.Equal((1f, 2f, 3f), (back.GetX(), back.GetY(), back.GetZ()));
        }

        private static (float, float, float) _apply(Transform t, float x, float y, float z)
        {
            t.TransVector(ref x, ref y, ref z);
            return (x, y, z);
        }

        [Fact]
        public void TransformSteps()
        {
            Transform t = new Transform();
            Assert.Equal((1f, 2f, 3f), _apply(t, 1, 2, 3));
            t.Translate(10, 0, 0);
            Assert.Equal((11f, 2f, 3f), _apply(t, 1, 2, 3));
            Transform s = new Transform();
            s.Scale(2, 2, 2);
            s.Translate(1, 0, 0);
            // The step added last acts on the point first: (1, 2, 3) moves to (2, 2, 3), then
            // doubles to (4, 4, 6). The other order would give (3, 4, 6).
            Assert.Equal((4f, 4f, 6f), _apply(s, 1, 2, 3));
        }

        [Fact]
        public void RotationAboutAnAxis()
        {
            Transform t = new Transform();
            t.Rotate(0, 0, 1, 90);
            var (x, y, z) = _apply(t, 1, 0, 0);
            Assert.Equal(0f, x, 5);
            Assert.Equal(1f, y, 5);
            Assert.Equal(0f, z, 5);
            Transform t2 = new Transform();
            // An axis of length 2 must give exactly the same sixteen values as the unit axis, so
            // the axis length has no effect.
            t2.Rotate(0, 0, 2, 90);
            for (int i = 0; i < 16; i++)
            {
                Assert.Equal(t.Get(i), t2.Get(i));
            }
            Assert.Throws<ArgumentException>(() => new Transform().Rotate(0, 0, 0, 30));
            // With a zero axis the exception type depends on the angle: ArgumentException for 30
            // degrees, ArithmeticException for 0.
            Assert.Throws<ArithmeticException>(() => new Transform().Rotate(0, 0, 0, 0));
            Assert.Throws<ArgumentException>(() => new Transform().Translate(float.PositiveInfinity, 0, 0));
        }

        [Fact]
        public void TransposeTwiceRestoresAndInvertKeeps()
        {
            Transform t = new Transform();
            t.Rotate(1, 2, 3, 40);
            t.Translate(5, 6, 7);
            float[] before = new float[16];
            t.Get(before);
            t.Transpose();
            // Elements 3 and 12 mirror each other across the diagonal of a 4x4 matrix.
            Assert.Equal(before[3], t.Get(12));
            t.Transpose();
            t.Invert();
            float[] after = new float[16];
            t.Get(after);
            // Equality holds only if Invert leaves the values held by t alone.
            Assert.Equal(before, after);
        }

        [Fact]
        public void LookAtMapsPositionToOriginAndLooksAlongZ()
        {
            Transform t = new Transform();
            Vector3D up = new Vector3D(0, 2, 0);
            t.LookAt(new Vector3D(0, 0, -5), new Vector3D(0, 0, 0), up);
            // LookAt normalises the caller's up vector in place, so its length drops from 2 to 1.
            Assert.Equal(1f, up.GetY());
            Assert.Equal((0f, 0f, 0f), _apply(t, 0, 0, -5));
            Assert.Equal(5f, _apply(t, 0, 0, 0).Item3);
            // A point one unit above the eye lands at y = -1, so the view's y axis points down.
            Assert.Equal(-1f, _apply(t, 0, 1, -5).Item2);
        }
    }
}
