/*
 * Pins the triangle circles of VelmoMath together with its integer roots, powers, sorts, line
 * rasteriser and perspective projection. The circle tests use the 3-4-5 right triangle, whose
 * centres and radii are simple numbers that can be checked by hand. Several tests are about
 * ownership and not about values: whether a result is a new array, the caller's array or one
 * shared between calls. Others pin how edge values end, such as negative, empty, infinite or
 * overflowing input.
 */
using System.Collections.Generic;
using velmo.quarn.m3d4.util3d;
using velmo.quarn.math;
using velmo.quarn.type;
using Xunit;

namespace Pugilora.Tests.library.core.math
{
    public class VelmoMathTriangleTests
    {
        [Fact]
        public void RightTriangleAreaAndCircles()
        {
            Assert.Equal(6f, VelmoMath.GetTriangleArea(0, 0, 4, 0, 0, 3));
            // Reversing the corner order would flip a signed area; the result has to stay
            // positive.
            Assert.Equal(6f, VelmoMath.GetTriangleArea(0, 3, 4, 0, 0, 0));

            float[] inscribed = VelmoMath.GetInscribedCircle(0, 0, 4, 0, 0, 3);
            // The result is centre x, centre y, radius. The radius is area over half the
            // perimeter, 6 / 6 = 1.
            Assert.Equal(new[] { 1f, 1f, 1f }, inscribed);

            float[] circum = VelmoMath.GetCircumscribedCircle(0, 0, 4, 0, 0, 3);
            // In a right triangle the centre is the middle of the longest side, (2, 1.5), and the
            // radius is half of 5.
            Assert.Equal(2f, circum[0], 4);
            Assert.Equal(1.5f, circum[1], 4);
            Assert.Equal(2.5f, circum[2], 4);
        }

        [Fact]
        public void EscribedCirclesBySide()
        {
            // Beyond AB (the side on the x axis) of the 3-4-5 triangle: radius K / (a + b - c) = 12 / 4 = 3.
            float[] ab = VelmoMath.GetEscribedCircle(0, 0, 4, 0, 0, 3);
            Assert.Equal(new[] { 3f, -3f, 3f }, ab);
            // Leaving out the side index means side 0, the one from the first corner to the
            // second.
            Assert.Equal(ab, VelmoMath.GetEscribedCircle(0, 0, 4, 0, 0, 3, 0));
            // Beyond the hypotenuse BC: radius 12 / (3 + 4 - 5) = 6, centre (6, 6).
            float[] bc = VelmoMath.GetEscribedCircle(0, 0, 4, 0, 0, 3, 1);
            Assert.Equal(new[] { 6f, 6f, 6f }, bc);
            // Beyond CA (the y axis): radius 12 / (4 + 5 - 3) = 2, centre (-2, 2).
            Assert.Equal(new[] { -2f, 2f, 2f }, VelmoMath.GetEscribedCircle(0, 0, 4, 0, 0, 3, 2));
            // Index 3 names no side and yields the inscribed circle.
            Assert.Equal(VelmoMath.GetInscribedCircle(0, 0, 4, 0, 0, 3), VelmoMath.GetEscribedCircle(0, 0, 4, 0, 0, 3, 3));
        }

        [Fact]
        public void TriangleFunctionsWriteIntoTheGivenArray()
        {
            float[] vout = new float[3];
            // A supplied array is filled and returned, so each of these calls replaces the
            // previous result.
            Assert.Same(vout, VelmoMath.GetInscribedCircle(0, 0, 4, 0, 0, 3, vout));
            Assert.Same(vout, VelmoMath.GetCircumscribedCircle(0, 0, 4, 0, 0, 3, vout));
            Assert.Same(vout, VelmoMath.GetEscribedCircle(0, 0, 4, 0, 0, 3, vout));
            Assert.Same(vout, VelmoMath.GetEscribedCircle(0, 0, 4, 0, 0, 3, 2, vout));
            // Null asks for a new array of three values.
            Assert.Equal(3, VelmoMath.GetInscribedCircle(0, 0, 4, 0, 0, 3, null).Length);
            // Without an array the calls must not share a buffer, so a caller may keep both
            // results.
            Assert.NotSame(VelmoMath.GetInscribedCircle(0, 0, 4, 0, 0, 3), VelmoMath.GetInscribedCircle(0, 0, 4, 0, 0, 3));
        }

        [Theory]
        [InlineData(0L, 0L)]
        [InlineData(1L, 1L)]
        [InlineData(3L, 2L)]
        [InlineData(8L, 3L)]
        [InlineData(15L, 4L)]
        [InlineData(16L, 4L)]
        [InlineData(17L, 4L)]
        [InlineData(1000000L, 1000L)]
        [InlineData(999999999998L, 999999L)]
        [InlineData(999999999999L, 1000000L)]  // just below a square
        [InlineData(9223372036854775807L, 3037000499L)]
        public void IntegerSquareRoot(long c, long root)
        {
            // The result is the root rounded down, except that a value one below a square already
            // gives the next root: 15 gives 4 and 8 gives 3, while 17 gives 4. The largest long
            // checks that the search does not overflow.
            Assert.Equal(root, VelmoMath.Sqrt(c));
        }

        [Fact]
        public void IntegerSquareRootRefusesNegatives()
        {
            Assert.Throws<System.ArgumentOutOfRangeException>(() => VelmoMath.Sqrt(-4));
        }

        [Fact]
        public void PowersAndCubeRoots()
        {
            Assert.Equal(1, VelmoMath.Pow(3, 0));
            // A negative exponent gives 1, just as zero does, and not a fraction.
            Assert.Equal(1, VelmoMath.Pow(3, -2));
            Assert.Equal(1024, VelmoMath.Pow(2, 10));
            Assert.Equal(0, VelmoMath.Pow(2, 32));   // wraps
            Assert.Equal(3f, VelmoMath.Cbrt(27f), 5);
            Assert.Equal(0.5f, VelmoMath.Cbrt(0.125f), 5);
            Assert.Equal(0f, VelmoMath.Cbrt(0f), 5);
        }

        /// <summary>
        /// For c = -2 the step x - (x³ - c) / (3x²) from 1 gives 1 - 3 / 3 = 0, and the next step
        /// would divide by zero. An endless loop would hang this test, not fail it.
        /// </summary>
        [Fact]
        public void CubeRootOfAwkwardArgumentsReturns()
        {
            // -2 lands the Newton steps on zero from the start value 1; NaN and infinity never settle.
            Assert.Equal(-1.259921f, VelmoMath.Cbrt(-2f), 5);
            Assert.Equal(-3f, VelmoMath.Cbrt(-27f), 5);
            Assert.True(float.IsNaN(VelmoMath.Cbrt(float.NaN)));
            Assert.Equal(float.PositiveInfinity, VelmoMath.Cbrt(float.PositiveInfinity));
        }

        [Fact]
        public void BubbleSortAscending()
        {
            int[] list = { 5, -1, 3, 3, 0, 9 };
            // Sorts in place; the input has a negative and a repeated value.
            VelmoMath.Sort(list);
            Assert.Equal(new[] { -1, 0, 3, 3, 5, 9 }, list);
            VelmoMath.Sort(new int[0]);
        }

        [Fact]
        public void RowQuickSortBothWays()
        {
            int[] r3 = { 9, 3 }, r1 = { 8, 1 }, r2 = { 7, 2 };
            int[][] data = { r3, r1, r2 };
            int[][] down = VelmoMath.QSort(data, 1, false);
            Assert.NotSame(data, down);
            Assert.Equal(new[] { r3, r2, r1 }, down);
            // After the descending call, data itself is in ascending order and the returned array
            // is a separate one in reverse. A caller that ignores the result sees ascending rows.
            Assert.Equal(new[] { r1, r2, r3 }, data);
            // The ascending call returns the array it was given, not a copy.
            Assert.Same(data, VelmoMath.QSort(data, 1, true));
            Assert.Empty(VelmoMath.QSort(new int[0][], 0, true));
        }

        [Fact]
        public void RowQuickSortWithManyEqualKeys()
        {
            int[] keys = { 4, 1, 4, 4, 0, 2, 1, 9, 4, 0, 3, 3 };
            int[][] data = new int[keys.Length][];
            for (int i = 0; i < keys.Length; i++)
            {
                // Each row carries its starting position beside its key, so rows with equal keys
                // can be told apart.
                data[i] = new[] { i, keys[i] };
            }
            VelmoMath.QSort(data, 1, true);
            for (int i = 1; i < data.Length; i++)
            {
                Assert.True(data[i - 1][1] <= data[i][1]);
            }
            // Order alone would still pass if a row were lost and another doubled; the full set of
            // ids rules that out. Nothing is required of the order among equal keys.
            Assert.Equal(new[] { 0, 1, 2, 3, 4, 5, 6, 7, 8, 9, 10, 11 }, SortedIds(data));
        }

        /// <summary>
        /// Sorts the ids so the comparison does not depend on where equal keys ended up.
        /// </summary>
        private static int[] SortedIds(int[][] data)
        {
            int[] ids = new int[data.Length];
            for (int i = 0; i < data.Length; i++)
            {
                ids[i] = data[i][0];
            }
            System.Array.Sort(ids);
            return ids;
        }

        [Fact]
        public void BresenhamLines()
        {
            List<Point> line = VelmoMath.GetLine(0, 0, 3, 1, out bool xInc);
            Assert.True(xInc);
            // Both ends are included. The exact heights are 0, 0.33, 0.67 and 1, which round to 0,
            // 0, 1, 1.
            Assert.Equal(new[] { new Point(0, 0, 0), new Point(1, 0, 0), new Point(2, 1, 0), new Point(3, 1, 0) }, line);

            List<Point> single = VelmoMath.GetLine(2, 2, 2, 2, out bool singleInc);
            // The flag is true when x does not decrease, which includes a line of one point.
            Assert.True(singleInc);
            Assert.Equal(new[] { new Point(2, 2, 0) }, single);

            List<Point> steep = VelmoMath.GetLine(0, 0, -1, -3, out bool steepInc);
            Assert.False(steepInc);
            Assert.Equal(new Point(0, 0, 0), steep[0]);
            Assert.Equal(new Point(-1, -3, 0), steep[steep.Count - 1]);
            // The longer axis sets the count: 3 steps in y make 4 points.
            Assert.Equal(4, steep.Count);
        }

        [Fact]
        public void PerspectivePointMovesTheGivenMatrix()
        {
            Transform view = new Transform();
            float[] first = VelmoMath.TransPoint(0, 0, 10, view, 90);
            // tan 45 = 1, so f = 120 and a point on the axis lands in the middle of the 240 square.
            Assert.Equal(120f, first[0], 3);
            Assert.Equal(120f, first[1], 3);
            Assert.Equal(10f, first[2], 3);

            float[] second = VelmoMath.TransPoint(10, 0, 10, view, 90);
            // The result array is shared between calls, so first now holds the second point; its
            // values had to be checked before this call.
            Assert.Same(first, second);
            // The matrix already holds the first translation: the point is seen at (10, 0, 20).
            Assert.Equal(120f * 10f / 20f + 120f, second[0], 3);
            // Depth is 10 + 10 because view keeps each translation. Projecting independent points
            // needs a matrix restored or rebuilt before each call.
            Assert.Equal(20f, second[2], 3);
        }
    }
}
