/*
 * Pins the plane geometry of VelmoMath: hit tests between points, rectangles, circles, boxes,
 * triangles and segments, then line crossings, angles, normals and throw formulas. Many checks
 * exist in several overloads, and the tests give them the same shapes so that the overloads stay
 * in agreement. Vector3D overloads mostly work in X and Z, PointF overloads in X and Y, and the
 * helpers V and P build points for each. Boundary rules differ from one shape to another, so most
 * tests place a point exactly on an edge and another just past it.
 */
using velmo.quarn.m3d4.util3d;
using velmo.quarn.math;
using velmo.quarn.type;
using Xunit;

namespace Pugilora.Tests.library.core.math
{
    public class VelmoMathHitTests
    {
        /// <summary>
        /// Y is a constant 7 so that it differs from the plane coordinates; results that come back
        /// with Y = 0 show that it was not carried over.
        /// </summary>
        private static Vector3D V(float x, float z) => new Vector3D(x, 7f, z);

        private static PointF P(float x, float y) => new PointF(x, y, 0f);

        [Theory]
        [InlineData(10, 5, false)]   // left edge
        [InlineData(11, 1, true)]
        [InlineData(29, 19, true)]
        [InlineData(30, 5, false)]   // right edge
        [InlineData(15, 0, false)]   // top edge
        [InlineData(15, 20, false)]  // bottom edge
        public void PointInRectExcludesEveryEdge(int x, int y, bool inside)
        {
            // The rectangle is x, y, width, height, so it spans 10 to 30 and 0 to 20. Both ends
            // are compared strictly: 11 and 29 are inside, 10 and 30 are not.
            Assert.Equal(inside, VelmoMath.CheckHitPointRect(x, y, 10, 0, 20, 20));
            // The cast on the first argument selects the float overload.
            Assert.Equal(inside, VelmoMath.CheckHitPointRect((float)x, y, 10f, 0f, 20f, 20f));
            Assert.Equal(inside, VelmoMath.CheckHitPointRect(new Point(x, y, 0), new Rect(10, 0, 20, 20)));
            Assert.Equal(inside, VelmoMath.CheckHitPointRect(P(x, y), new RectF(10, 0, 20, 20)));
        }

        [Fact]
        public void RectanglesSharingAnEdgeOverlap()
        {
            // Unlike the point test, touching counts here: 0 to 10 and 10 to 15 meet at x = 10.
            Assert.True(VelmoMath.CheckHitRect(0, 0, 10, 10, 10, 0, 5, 5));
            Assert.False(VelmoMath.CheckHitRect(0, 0, 10, 10, 11, 0, 5, 5));
            Assert.True(VelmoMath.CheckHitRect(0f, 0f, 10f, 10f, 0f, 10f, 5f, 5f));
            // The array form holds x, y, width, height; these two rectangles share just the corner
            // (10, 10).
            Assert.True(VelmoMath.CheckHitRect(new[] { 0, 0, 10, 10 }, new[] { 10, 10, 1, 1 }));
            Assert.False(VelmoMath.CheckHitRect(new[] { 0, 0, 10, 10 }, new[] { 3, 11, 1, 1 }));
            Assert.True(VelmoMath.CheckHitRect(new RectF(0, 0, 10, 10), new RectF(10, 0, 5, 5)));
            Assert.False(VelmoMath.CheckHitRect(new RectF(0, 0, 10, 10), new RectF(10.5f, 0, 5, 5)));
        }

        [Fact]
        public void CircleBoundariesCountAsHits()
        {
            // The 3-4-5 triangle puts the point at distance exactly 5, equal to the radius. With
            // 4.01 the distance is about 5.008 and misses.
            Assert.True(VelmoMath.CheckHitPointCircle(V(0, 0), V(3, 4), 5f));
            Assert.False(VelmoMath.CheckHitPointCircle(V(0, 0), V(3, 4.01f), 5f));
            Assert.True(VelmoMath.CheckHitPointCircle(P(3, 4), new CircleF(0, 0, 0, 5)));
            Assert.False(VelmoMath.CheckHitPointCircle(P(3, 4.01f), new CircleF(0, 0, 0, 5)));
            Assert.True(VelmoMath.CheckHitCircle(V(0, 0), 2f, V(0, 5), 3f));
            Assert.False(VelmoMath.CheckHitCircle(V(0, 0), 2f, V(0, 5.01f), 3f));
            // The third value, 99, is a depth that must not enter the distance; in X and Y the
            // centres are 5 apart, equal to 2 + 3.
            Assert.True(VelmoMath.CheckHitCircle(new CircleF(0, 0, 0, 2), new CircleF(5, 0, 99, 3)));
        }

        [Fact]
        public void BoxIncludesItsFacesOnAllThreeAxes()
        {
            Vector3D min = new Vector3D(0, 0, 0);
            Vector3D max = new Vector3D(1, 1, 1);
            // The point lies on two faces at once, x = 1 and y = 0, and still counts as inside.
            Assert.True(VelmoMath.CheckHitPointBox(new Vector3D(1, 0, 0.5f), min, max));
            Assert.False(VelmoMath.CheckHitPointBox(new Vector3D(0.5f, 1.1f, 0.5f), min, max));
            Assert.True(VelmoMath.CheckHitPointBox(new PointF(1, 1, 1), new PointF(0, 0, 0), new PointF(1, 1, 1)));
            // Only the third axis is out of range, so this fails if depth is left out of the test.
            Assert.False(VelmoMath.CheckHitPointBox(new PointF(0.5f, 0.5f, -0.1f), new PointF(0, 0, 0), new PointF(1, 1, 1)));
        }

        [Theory]
        [InlineData(1f, 1f, true)]
        [InlineData(0f, 0f, true)]   // corner
        [InlineData(2f, 0f, true)]   // edge
        [InlineData(2f, 2f, true)]   // hypotenuse
        [InlineData(3f, 2f, false)]
        [InlineData(-0.1f, 1f, false)]
        public void TriangleContainsEdgesForBothWindings(float x, float y, bool inside)
        {
            Assert.Equal(inside, VelmoMath.CheckHitPointTriangle(P(x, y), P(0, 0), P(4, 0), P(0, 4)));
            // The corners are listed in reverse order, which flips the sign of each edge's side
            // test. The answer must not depend on that sign, only on the three sides agreeing. For
            // the hypotenuse x + y = 4, (2, 2) is on it and (3, 2) is beyond it.
            Assert.Equal(inside, VelmoMath.CheckHitPointTriangle(P(x, y), P(0, 4), P(4, 0), P(0, 0)));
            Assert.Equal(inside, VelmoMath.CheckHitPointTriangle(V(x, y), V(0, 0), V(0, 4), V(4, 0)));
        }

        [Fact]
        public void SegmentCrossingsInIntFloatAndPointForms()
        {
            int[] cross = new int[2];
            Assert.True(VelmoMath.CheckHitLine(0, 0, 10, 0, 5, -5, 5, 5, cross));
            Assert.Equal(new[] { 5, 0 }, cross);
            // The second segment starts where the first one ends, so a shared end point is a
            // crossing.
            Assert.True(VelmoMath.CheckHitLine(0, 0, 10, 0, 10, 0, 10, 5, cross));
            Assert.Equal(new[] { 10, 0 }, cross);
            // Parallel segments have no single crossing and report a miss.
            Assert.False(VelmoMath.CheckHitLine(0, 0, 10, 0, 0, 1, 10, 1, cross));
            // x = 11 lies past the end at 10, and a null output array is accepted.
            Assert.False(VelmoMath.CheckHitLine(0, 0, 10, 0, 11, -5, 11, 5, null));
            // A one-element array takes x only.
            int[] onlyX = new int[1];
            Assert.True(VelmoMath.CheckHitLine(0, 0, 10, 10, 0, 10, 10, 0, onlyX));
            Assert.Equal(5, onlyX[0]);

            float[] fc = new float[2];
            Assert.True(VelmoMath.CheckHitLine(0f, 0f, 10f, 0f, 2.5f, -5f, 2.5f, 5f, fc));
            Assert.Equal(new[] { 2.5f, 0f }, fc);
            Assert.False(VelmoMath.CheckHitLine(0f, 0f, 10f, 0f, 0f, 1f, 10f, 1f, fc));

            Hit hit = VelmoMath.CheckHitLine(new PointF(0, 0, 3), P(10, 0), P(5, -5), P(5, 5));
            Assert.True(hit.IsHit);
            // The depth is copied from the start of the first segment. Interpolating between 3 and
            // 0 at the halfway point would give 1.5 instead.
            Assert.Equal(new PointF(5, 0, 3), hit.CrossPoint);
            // DeltaTime is 1 although the crossing is halfway along, so here it is not a position
            // on the segment.
            Assert.Equal(1f, hit.DeltaTime);
            Assert.False(VelmoMath.CheckHitLine(P(0, 0), P(10, 0), P(0, 1), P(10, 1)).IsHit);
        }

        [Fact]
        public void HitValueTruth()
        {
            Assert.False(default(Hit).IsHit);
            Assert.False(new Hit(false).IsHit);
            // A bool converts implicitly to a Hit. A true one built this way has no position: its
            // cross point is NaN yet not empty, so callers must not use the coordinates.
            Hit yes = true;
            Assert.True(yes.IsHit);
            Assert.True(float.IsNaN(yes.CrossPoint.X));
            Assert.False(yes.CrossPoint.IsEmpty);
            Assert.True((bool)new Hit(1, 2, 3, 0.5f));
            // A NaN fourth value makes the hit false even though the point itself is valid.
            Assert.True(!new Hit(P(0, 0), float.NaN));
        }

        [Fact]
        public void RoughAndSideTestsMakeThePlaneTest()
        {
            Assert.True(VelmoMath.CheckHitLinePlane(P(0, 0), P(10, 10), P(0, 10), P(10, 0)));
            // Bounding ranges overlap but the segments do not cross.
            Assert.True(VelmoMath.CheckLineCrossRough(P(0, 0), P(10, 10), P(1, 0), P(10, 8)));
            // Both ends of the second segment lie on the same side of the diagonal: y - x is -1
            // and -2. The rough range test lets the pair through and the side test rejects it.
            Assert.False(VelmoMath.CheckHitLinePlane(P(0, 0), P(10, 10), P(1, 0), P(10, 8)));
            // The ranges 0 to 1 and 2 to 3 are disjoint, so the rough test alone settles it.
            Assert.False(VelmoMath.CheckLineCrossRough(0, 0, 1, 1, 2, 2, 3, 3));
            // Collinear overlapping segments pass; touching end points pass.
            Assert.True(VelmoMath.CheckHitLinePlane(0, 0, 4, 0, 2, 0, 6, 0));
            Assert.True(VelmoMath.CheckHitLinePlane(V(0, 0), V(4, 4), V(4, 4), V(8, 0)));
        }

        [Fact]
        public void SegmentAgainstRectangle()
        {
            Assert.True(VelmoMath.CheckHitLineRect(P(5, 5), P(50, 50), 0, 0, 10, 10));    // starts inside
            // Both end points are outside, so a test of the end points alone would miss this one.
            Assert.True(VelmoMath.CheckHitLineRect(P(-5, 5), P(15, 5), 0, 0, 10, 10));    // passes through
            Assert.False(VelmoMath.CheckHitLineRect(P(-5, 15), P(15, 15), 0, 0, 10, 10));
            Assert.True(VelmoMath.CheckHitLineRect(V(-5, 5), V(15, 5), 0, 0, 10, 10));
            Assert.False(VelmoMath.CheckHitLineRect(V(-5, -1), V(15, -1), 0, 0, 10, 10));
        }

        [Fact]
        public void SegmentAgainstCircleFindsOnlyTheEntry()
        {
            Vector3D cross = new Vector3D(9, 9, 9);
            // The second vector is a displacement, not an end point: from x = -10 it runs to x =
            // 10. The circle is met at -5 and again at 5, and the first is returned.
            Assert.True(VelmoMath.CheckHitLineCircle(V(-10, 0), new Vector3D(20, 0, 0), V(0, 0), 5f, cross));
            // The old values of 9 are overwritten, and Y becomes 0, not the 7 of the start point.
            Assert.Equal((-5f, 0f, 0f), (cross.GetX(), cross.GetY(), cross.GetZ()));
            // Starting at the centre, the segment only leaves the circle, which is not an entry.
            Assert.False(VelmoMath.CheckHitLineCircle(V(0, 0), new Vector3D(10, 0, 0), V(0, 0), 5f, null));
            // Movement in Y alone is no movement in the X-Z plane.
            Assert.False(VelmoMath.CheckHitLineCircle(V(-10, 0), new Vector3D(0, 3, 0), V(0, 0), 5f, null));

            CircleF circle = new CircleF(0, 0, 0, 5);
            // This overload takes two end points instead of a displacement.
            Hit hit = VelmoMath.CheckHitLineCircle(new PointF(-10, 0, 0), new PointF(10, 0, 8), circle);
            Assert.True(hit.IsHit);
            // The entry lies 5 along a path of 20, so DeltaTime is 0.25 and the depth is
            // interpolated to 0.25 * 8 = 2.
            Assert.Equal(0.25f, hit.DeltaTime);
            Assert.Equal(new PointF(-5, 0, 2), hit.CrossPoint);
            Assert.False(VelmoMath.CheckHitLineCircle(P(0, 0), P(10, 0), circle).IsHit);
            // A segment of zero length has no direction and reports a miss.
            Assert.False(VelmoMath.CheckHitLineCircle(P(-10, 0), P(-10, 0), circle).IsHit);
            Assert.False(VelmoMath.CheckHitLineCircle(P(-10, 6), P(10, 6), circle).IsHit);
        }

        [Fact]
        public void LineCrossingsAndFeet()
        {
            Vector3D c = VelmoMath.GetCrossLine(0, 0, 10, 10, 0, 10, 10, 0);
            // The second plane coordinate comes back in Z, with Y set to 0.
            Assert.Equal((5f, 0f, 5f), (c.GetX(), c.GetY(), c.GetZ()));
            // The inputs define endless lines: the first pair stops at x = 2, yet the crossing is
            // at x = 7.
            Vector3D c2 = VelmoMath.GetCrossLine(V(0, 0), V(2, 0), V(7, -3), V(7, 3));
            Assert.Equal((7f, 0f), (c2.GetX(), c2.GetZ()));
            VelmoMath.GetCrossLine(0, 0, 1, 0, 0, 1, 1, 1, out float px, out float py);
            // Parallel lines do not throw; at least one output is infinite or NaN, so callers have
            // to test for finite values.
            Assert.False(float.IsFinite(px) && float.IsFinite(py));
            Assert.Equal(new PointF(5, 5, 0), VelmoMath.GetCrossLine(P(0, 0), P(10, 10), P(0, 10), P(10, 0)));

            Vector3D? foot = VelmoMath.GetCrossPlane(V(0, 0), V(10, 0), V(15, 4));
            Assert.NotNull(foot);
            // The foot of the perpendicular may lie beyond the given points: 15 is past the end at
            // 10.
            Assert.Equal((15f, 0f, 0f), (foot!.GetX(), foot.GetY(), foot.GetZ()));
            // The two line points differ in Y only, so the line has no length in X-Z and the
            // result is null.
            Assert.Null(VelmoMath.GetCrossPlane(V(1, 1), new Vector3D(1, 5, 1), V(0, 0)));

            Hit h = VelmoMath.GetCrossPlane(new PointF(0, 0, 0), new PointF(10, 0, 10), P(5, 3));
            // The foot is halfway along, and depth is interpolated between 0 and 10 to give 5,
            // unlike the segment crossing test. DeltaTime stays 1.
            Assert.Equal(new PointF(5, 0, 5), h.CrossPoint);
            Assert.Equal(1f, h.DeltaTime);
            Assert.False(VelmoMath.GetCrossPlane(P(1, 1), P(1, 1), P(0, 0)).IsHit);
        }

        [Theory]
        [InlineData(5f, 0f, false)]   // on the first edge
        [InlineData(5f, 10f, true)]   // on the third edge
        [InlineData(5f, 5f, true)]
        [InlineData(11f, 5f, false)]
        public void ConvexPolygonContainment(float x, float z, bool inside)
        {
            PointF[] square = { P(0, 0), P(10, 0), P(10, 10), P(0, 10) };
            // The boundary is not treated evenly: (5, 0) on the first edge is outside while (5,
            // 10) on the third is inside. The remaining two edges have no row here.
            Assert.Equal(inside, VelmoMath.IsContainPoint(square, x, z));
            Vector3D[] square3 = { V(0, 0), V(10, 0), V(10, 10), V(0, 10) };
            Assert.Equal(inside, VelmoMath.IsContainPoint(square3, x, z));
        }

        [Fact]
        public void EmptyPolygonContainsEverything()
        {
            // With no edges nothing can place the point outside, so callers that may hold an empty
            // polygon must check for that first.
            Assert.True(VelmoMath.IsContainPoint(new PointF[0], 123, -4));
            Assert.True(VelmoMath.IsContainPoint(new Vector3D[0], 123, -4));
        }

        [Theory]
        [InlineData(0f, 0f, 0f)]
        [InlineData(0f, 1f, 0f)]
        [InlineData(1f, 0f, 90f)]
        [InlineData(0f, -1f, 180f)]
        [InlineData(-1f, 0f, 270f)]
        [InlineData(1f, 1f, 45f)]
        [InlineData(-1f, 1f, 315f)]
        public void DirectionAngles(float x, float z, float degrees)
        {
            // Zero degrees points along +Z and the angle grows towards +X, so (1, 0) is 90.
            // Results are brought into 0 to 360: (-1, 1) is 315, not -45. The zero vector gives 0.
            Assert.Equal(degrees, VelmoMath.VecToAngle(x, z), 3);
        }

        [Fact]
        public void AngleBetweenVectorsAndDifferences()
        {
            // By the directions above, (0, 2) lies at 0 and (3, 0) at 90; first minus second is
            // -90, which wraps to 270. Swapping the vectors gives 90.
            Assert.Equal(270f, VelmoMath.VecToAngle(0, 2, 3, 0), 3);
            Assert.Equal(90f, VelmoMath.VecToAngle(3, 0, 0, 2), 3);
            Assert.Equal(0f, VelmoMath.VecToAngle(1, 0, 5, 0), 3);
            // A zero vector gives NaN here, while the two-argument form returns 0.
            Assert.True(float.IsNaN(VelmoMath.VecToAngle(0, 0, 1, 0)));
            // The plain difference is 340, so the shorter way round, 360 - 340 = 20, is returned
            // in either argument order.
            Assert.Equal(20f, VelmoMath.GetDifferenceAngle(350, 10));
            Assert.Equal(20f, VelmoMath.GetDifferenceAngle(10, 350));
            Assert.Equal(90f, VelmoMath.GetDifferenceAngle(10, 100));
        }

        [Fact]
        public void DotProductsSidesAndDistances()
        {
            // Eight arguments describe two segments, whose directions here are (1, 0) and (0, 4).
            Assert.Equal(0, VelmoMath.DotProduct(0, 0, 1, 0, 5, 5, 5, 9));
            Assert.Equal(12f, VelmoMath.DotProduct(0f, 0f, 2f, 0f, 1f, 1f, 7f, 1f));
            // Six arguments share the first point as origin: (2, 0) with (3, 4) gives 6.
            Assert.Equal(6, VelmoMath.DotProduct(0, 0, 2, 0, 3, 4));
            Assert.Equal(6f, VelmoMath.DotProduct(0f, 0f, 2f, 0f, 3f, 4f));
            Assert.Equal(11f, VelmoMath.DotProduct(1f, 2f, 3f, 4f));
            Assert.Equal(1, VelmoMath.GetLineSide(0, 5, 0, 0, 10, 0));
            Assert.Equal(-1, VelmoMath.GetLineSide(0, -5, 0, 0, 10, 0));
            Assert.Equal(0, VelmoMath.GetLineSide(3, 0, 0, 0, 10, 0));
            // NaN is neither above nor below zero, so it is reported like a point on the line.
            Assert.Equal(0, VelmoMath.GetLineSide(float.NaN, 0, 0, 0, 10, 0));
            Assert.Equal(5f, VelmoMath.GetDistance(1, 1, 4, 5));
            Assert.Equal(25f, VelmoMath.GetDistanceSq(1, 1, 4, 5));
        }

        [Fact]
        public void NormalVectors()
        {
            Vector3D n = VelmoMath.GetNormalVector(new Vector3D(0, 0, 0), new Vector3D(1, 0, 0), new Vector3D(0, 1, 0));
            Assert.Equal((0f, 0f, 1f), (n.GetX(), n.GetY(), n.GetZ()));
            // Points on one line span no plane, so their zero cross product cannot be normalised.
            Assert.Throws<System.ArithmeticException>(() => VelmoMath.GetNormalVector(new Vector3D(0, 0, 0), new Vector3D(1, 1, 1), new Vector3D(2, 2, 2)));

            float[] a = VelmoMath.GetNormalVector2D(0, 0, 0, 2);
            // The normal is (dy, -dx) over the length: direction (0, 2) gives (1, 0). This must be
            // checked before the next call.
            Assert.Equal(new[] { 1f, 0f }, a);
            float[] b = VelmoMath.GetNormalVector2D(1, 1, 1, 1);
            // The same array is returned again, so the second call has overwritten the first
            // result. Callers that keep a normal must copy it.
            Assert.Same(a, b);
            Assert.Equal(0f, b[0]);
            Assert.Equal(new PointF(0, -1, 0), VelmoMath.GetNormalVector2D(P(0, 0), P(3, 0)));
        }

        [Fact]
        public void ThrowArithmetic()
        {
            // A 45 degree throw at speed 10 under gravity 10 travels 10.
            Assert.Equal(10f, VelmoMath.GetArrivalDistance(10, 10, 45), 3);
            // The range is speed squared * sin(2 * angle) / gravity, here 100 * 1 / 10 = 10, and
            // this call and the next solve it for angle and speed.
            Assert.Equal(45f, VelmoMath.GetArrivalAngle(10, 10, 10), 3);
            Assert.Equal(10f, VelmoMath.GetArrivalSpeed(10, 45, 10), 3);
            // At speed 1 the sine would have to be 10 * 10 / 1 = 100, which no angle gives, so the
            // result is NaN. A negative third argument throws instead.
            Assert.True(float.IsNaN(VelmoMath.GetArrivalAngle(1, 10, 10)));
            Assert.Throws<System.ArithmeticException>(() => VelmoMath.GetArrivalAngle(1, 10, -10));
        }
    }
}
