/*
 * Checks the interpolation functions of Graph: Easing in its int, long and float forms, quadratic
 * Bezier points in int and float, and a decelerating Lerp. Expected values are worked numbers that
 * also fix how results are rounded and what happens at frames outside the length.
 */
using velmo.quarn.graph;
using Xunit;

namespace Pugilora.Tests.library.core.math
{
    public class GraphTests
    {
        /// <summary>
        /// The last input bends the curve: halfway, 0 gives 50, 100 runs ahead to 81 and -100 lags
        /// at 18. A frame below 0 gives the start, one at the length gives the end, and a length of
        /// 0 goes straight to the end.
        /// </summary>
        [Theory]
        [InlineData(0, 100, 10, 5, 0, 50)]
        [InlineData(0, 100, 10, 5, 100, 81)]
        [InlineData(0, 100, 10, 5, -100, 18)]
        [InlineData(0, 100, 10, 1, 100, 19)]
        [InlineData(0, 100, 10, 9, 200, 100)]
        [InlineData(0, 100, 10, 1, -300, 0)]
        [InlineData(100, 0, 10, 3, 100, 44)]
        [InlineData(100, 0, 10, 9, 300, 0)]
        [InlineData(0, 100, 10, -1, 0, 0)]
        [InlineData(0, 100, 10, 10, 0, 100)]
        [InlineData(0, 100, 0, 0, 0, 100)]
        public void EasingInAllThreeForms(int v0, int v1, int length, int frame, int edging, int expected)
        {
            Assert.Equal(expected, Graph.Easing(v0, v1, length, frame, edging));
            // The cast on the first argument selects the overload. All three share one expected
            // value because the integer forms drop the fraction, as the cast of f does.
            Assert.Equal((long)expected, Graph.Easing((long)v0, v1, length, frame, edging));
            float f = Graph.Easing((float)v0, v1, length, frame, edging);
            Assert.Equal(expected, (int)f);
        }

        [Fact]
        public void FloatEasingIsNotTruncated()
        {
            Assert.Equal(81.83f, Graph.Easing(0f, 100f, 10f, 5f, 100f), 2);
        }

        [Fact]
        public void LongEasingKeepsLargeRanges()
        {
            // A span beyond the int range must neither wrap nor be clamped to int limits.
            long end = 10_000_000_000L;
            long mid = Graph.Easing(0L, end, 10L, 5L, 0);
            // The middle is 5,000,000,000, beyond int; the margin of 1000 leaves room for
            // floating-point rounding.
            Assert.InRange(mid, end / 2 - 1000, end / 2 + 1000);
        }

        [Fact]
        public void BezierHitsItsEndsAndMiddle()
        {
            // The parameter runs from 0 to 4096. At 2048 the weights are 1/4, 1/2 and 1/4, so x is
            // (0 + 200 + 200) / 4 = 100.
            Assert.Equal(new[] { 100, 100 }, Graph.Bezier(0, 0, 100, 200, 200, 0, 2048, null));
            Assert.Equal(new[] { 3, 7 }, Graph.Bezier(3, 7, 100, 200, 200, 9, 0, null));
            Assert.Equal(new[] { 200, 9 }, Graph.Bezier(3, 7, 100, 200, 200, 9, 4096, null));
            int[] into = new int[2];
            // A supplied array is filled and returned; with null the method makes a new one.
            Assert.Same(into, Graph.Bezier(0, 0, 0, 0, 0, 0, 0, into));
            // A small negative sum truncates towards zero rather than flooring to -1.
            Assert.Equal(0, Graph.Bezier(-1, 0, 0, 0, 0, 0, 2048, null)[0]);
        }

        [Fact]
        public void BezierFMatchesIntegerForm()
        {
            float[] r = Graph.BezierF(0, 0, 100, 200, 200, 0, 2048, null);
            Assert.Equal(100f, r[0], 3);
            Assert.Equal(100f, r[1], 3);
            float[] end = Graph.BezierF(1.5f, 2.5f, 9, 9, -4.25f, 8.75f, 4096, new float[2]);
            Assert.Equal(-4.25f, end[0], 4);
            Assert.Equal(8.75f, end[1], 4);
        }

        [Fact]
        public void LerpDeceleratesAndStopsShortOfTarget()
        {
            // The values fit span * f * (2L + 1 - f) / (L * (L + 1)), with the frame f held at L -
            // 1. For L = 4, frame 2 covers 14/20 of the way, so 100 falls to 30. Frame 10 of 10
            // would reach 100 but is held at frame 9, which gives 98.
            int[] up = { 0, 18, 34, 49, 61, 72, 81, 89, 94, 98, 98, 98 };
            for (int frame = 0; frame < up.Length; frame++)
            {
                Assert.Equal(up[frame], Graph.Lerp(0, 100, 10, frame));
            }
            int[] down = { 100, 60, 30, 10, 10 };
            for (int frame = 0; frame < down.Length; frame++)
            {
                Assert.Equal(down[frame], Graph.Lerp(100, 0, 4, frame));
            }
            // With length 1 the frame is held at 0, so the start value comes back; length 0 gives
            // the start too, unlike Easing, which gives the end.
            Assert.Equal(7, Graph.Lerp(7, 50, 1, 3));
            Assert.Equal(7, Graph.Lerp(7, 50, 0, 0));
        }
    }
}
