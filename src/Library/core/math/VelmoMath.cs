/*
 * Tests points, segments, rectangles, circles, triangles and convex polygons against one another,
 * and computes crossings, perpendicular feet, normals, angles and throws. Overloads for vectors
 * and points often just pick two coordinates and hand them to a private core on plain floats, such
 * as _inTriangle, _crossLine, _lineRect or _entry. Two families deal with segments: CheckHitLine
 * solves for the crossing point, while CheckHitLinePlane only answers yes or no from ranges and
 * signs. A missing result is told by the return value: false, null, NaN or a Hit that is no hit.
 * Angles are in degrees.
 */
using velmo.quarn.m3d4.util3d;
using velmo.quarn.type;

namespace velmo.quarn.math
{
    /// <summary>
    /// The library's static geometry toolbox. The 2D forms work in X and Y; the Vector3D forms work
    /// in the ground plane x-z, y being the height that the tests ignore. Several functions return
    /// shared scratch arrays that the next call overwrites: callers copy what they keep, and only
    /// the main thread uses those forms.
    /// </summary>
    public partial class VelmoMath
    {
        public const float PI = 3.1415927f;

        private static readonly int[] checkHitLine_tmp;
        private static readonly float[] checkHitLineF_tmp;
        /// <summary>
        /// TransPoint returns this very array, filled with screen x, screen y and depth.
        /// </summary>
        private static readonly float[] transPoint_tmp1;
        /// <summary>
        /// Must stay at the origin: TransPoint moves the matrix to the wanted point and then
        /// transforms this vector.
        /// </summary>
        private static readonly Vector3D transPoint_tmp2;
        private static readonly Vector3D transPoint_tmp3;
        /// <summary>
        /// The two edge vectors of GetNormalVector. Its result is a new object, but these are
        /// shared, so calls must not overlap.
        /// </summary>
        private static readonly Vector3D[] getNormalVector_tmp;
        private static readonly float[] getNormalVector2D_tmp;

        static VelmoMath()
        {
            checkHitLine_tmp = new int[2];
            checkHitLineF_tmp = new float[2];
            transPoint_tmp1 = new float[3];
            transPoint_tmp2 = new Vector3D(0f, 0f, 0f);
            transPoint_tmp3 = new Vector3D(0f, 0f, 0f);
            getNormalVector_tmp = new Vector3D[] { new Vector3D(0f, 0f, 0f), new Vector3D(0f, 0f, 0f) };
            getNormalVector2D_tmp = new float[2];
        }

        // ---- points in shapes ----

        /// <summary>Strictly inside: a point on any edge is outside.</summary>
        public static bool CheckHitPointRect(int x, int y, int rcx, int rcy, int rcw, int rch)
        {
            // A rectangle at 0 with width 10 holds x from 1 to 9, and one with width 0 holds
            // nothing. The far edges are sums that wrap on overflow.
            return rcy < y && rcx < x && x < unchecked(rcx + rcw) && y < unchecked(rcy + rch);
        }

        public static bool CheckHitPointRect(float x, float y, float rcx, float rcy, float rcw, float rch)
        {
            return rcy < y && rcx < x && x < rcx + rcw && y < rcy + rch;
        }

        public static bool CheckHitPointRect(Point p, Rect rc)
        {
            return rc.Left < p.X && p.X < rc.Right && rc.Top < p.Y && p.Y < rc.Bottom;
        }

        public static bool CheckHitPointRect(PointF p, RectF rc)
        {
            return rc.Left < p.X && p.X < rc.Right && rc.Top < p.Y && p.Y < rc.Bottom;
        }

        /// <summary>The boundary counts as inside.</summary>
        public static bool CheckHitPointCircle(Vector3D pos1, Vector3D pos2, float r)
        {
            float dx = pos2.GetX() - pos1.GetX();
            float dz = pos2.GetZ() - pos1.GetZ();
            // Comparing squares saves the root. For a distance of (3, 4) and r = 5, 25 <= 25
            // counts as inside.
            return dx * dx + dz * dz <= r * r;
        }

        public static bool CheckHitPointCircle(PointF p, CircleF circle)
        {
            float dx = circle.X - p.X;
            float dy = circle.Y - p.Y;
            return dx * dx + dy * dy <= circle.Radius * circle.Radius;
        }

        /// <summary>
        /// Height counts here, unlike in the ground-plane tests. The faces are inside, and min must
        /// not exceed max on any axis or no point fits.
        /// </summary>
        public static bool CheckHitPointBox(Vector3D point, Vector3D min, Vector3D max)
        {
            return min.GetX() <= point.GetX() && point.GetX() <= max.GetX()
                && min.GetY() <= point.GetY() && point.GetY() <= max.GetY()
                && min.GetZ() <= point.GetZ() && point.GetZ() <= max.GetZ();
        }

        public static bool CheckHitPointBox(PointF point, PointF min, PointF max)
        {
            return min.X <= point.X && point.X <= max.X
                && min.Y <= point.Y && point.Y <= max.Y
                && min.H <= point.H && point.H <= max.H;
        }

        /// <summary>Edges and corners count as inside, for either winding.</summary>
        public static bool CheckHitPointTriangle(Vector3D p, Vector3D v1, Vector3D v2, Vector3D v3)
        {
            return _inTriangle(p.GetX(), p.GetZ(), v1.GetX(), v1.GetZ(), v2.GetX(), v2.GetZ(), v3.GetX(), v3.GetZ());
        }

        public static bool CheckHitPointTriangle(PointF p, PointF v1, PointF v2, PointF v3)
        {
            return _inTriangle(p.X, p.Y, v1.X, v1.Y, v2.X, v2.Y, v3.X, v3.Y);
        }

        private static bool _inTriangle(float px, float py, float x1, float y1, float x2, float y2, float x3, float y3)
        {
            // The corners are taken relative to the point, which makes the point the origin of the
            // cross products below.
            float ax = x1 - px, ay = y1 - py;
            float bx = x2 - px, by = y2 - py;
            float cx = x3 - px, cy = y3 - py;
            // Each product is twice the signed area of the triangle made by the point and one
            // side. For corners (0, 0), (4, 0), (0, 4) and the point (1, 1) they are 4, 8 and 4,
            // all of one sign.
            float ab = ax * by - bx * ay;
            float bc = bx * cy - cx * by;
            float ca = cx * ay - ax * cy;
            // One winding gives three values of at least 0, the other three of at most 0. Mixed
            // signs mean the point lies beyond a side.
            return (ab >= 0f && bc >= 0f && ca >= 0f) || (ab <= 0f && bc <= 0f && ca <= 0f);
        }

        // ---- shapes against shapes ----

        /// <summary>Touching circles overlap.</summary>
        public static bool CheckHitCircle(Vector3D pos1, float rad1, Vector3D pos2, float rad2)
        {
            float dx = pos2.GetX() - pos1.GetX();
            float dz = pos2.GetZ() - pos1.GetZ();
            // Two circles touch when their centres are as far apart as the radii together: radii 2
            // and 3 at distance 5 compare 25 with 25.
            float r = rad1 + rad2;
            return dx * dx + dz * dz <= r * r;
        }

        public static bool CheckHitCircle(CircleF c1, CircleF c2)
        {
            float dx = c2.X - c1.X;
            float dy = c2.Y - c1.Y;
            float r = c1.Radius + c2.Radius;
            return dx * dx + dy * dy <= r * r;
        }

        /// <summary>Rectangles that share an edge overlap.</summary>
        public static bool CheckHitRect(int x1, int y1, int w1, int h1, int x2, int y2, int w2, int h2)
        {
            // On each axis both ranges must reach the other's start. Ranges 0 to 10 and 10 to 20
            // pass, in contrast to the strict point test. The sums wrap on overflow.
            return unchecked(x1 + w1) >= x2 && unchecked(x2 + w2) >= x1 && unchecked(y2 + h2) >= y1 && unchecked(y1 + h1) >= y2;
        }

        public static bool CheckHitRect(float x1, float y1, float w1, float h1, float x2, float y2, float w2, float h2)
        {
            return x1 + w1 >= x2 && x2 + w2 >= x1 && y2 + h2 >= y1 && y1 + h1 >= y2;
        }

        /// <summary>Each array is {x, y, width, height}.</summary>
        public static bool CheckHitRect(int[] rect1, int[] rect2)
        {
            return CheckHitRect(rect1[0], rect1[1], rect1[2], rect1[3], rect2[0], rect2[1], rect2[2], rect2[3]);
        }

        public static bool CheckHitRect(RectF rect1, RectF rect2)
        {
            // Works on the edges as stored, so it expects Left <= Right and Top <= Bottom in both
            // rectangles.
            return rect1.Left <= rect2.Right && rect1.Top <= rect2.Bottom && rect1.Right >= rect2.Left && rect1.Bottom >= rect2.Top;
        }

        // ---- segments ----

        /// <summary>
        /// Segment a-b against c-d; touching end points cross. On a hit the crossing point, truncated,
        /// goes into cross when given (x first, then y).
        /// </summary>
        public static bool CheckHitLine(int ax, int ay, int bx, int by, int cx, int cy, int dx, int dy, int[]? cross)
        {
            // Overflow wraps silently here. Coordinate differences of up to 32767 either way keep
            // all the products and their differences within int.
            unchecked
            {
                int p1 = (dy - cy) * (bx - ax);
                int p2 = (dx - cx) * (by - ay);
                // Equal products mean parallel directions or a segment of zero length. Collinear
                // segments end here as well, even when they overlap. The test also keeps den from
                // being 0.
                if (p1 == p2)
                {
                    return false;
                }
                float den = (float)(p1 - p2);
                // s is the place along c-d and t, below, the place along a-b; both must lie in 0
                // to 1. For (0, 0)-(10, 10) against (0, 10)-(10, 0), den is -200 and both
                // numerators are -100, so s = t = 0.5 and the crossing is (5, 5).
                float s = (float)((by - ay) * (cx - ax) - (bx - ax) * (cy - ay)) / den;
                if (s > 1f || s < 0f)
                {
                    return false;
                }
                float t = (float)((cx - ax) * (dy - cy) - (cy - ay) * (dx - cx)) / den;
                if (t < 0f || t > 1f)
                {
                    return false;
                }
                // A segment with a constant coordinate gives that coordinate exactly. Computing it
                // from t could yield 6.9999995, which the cast, cutting towards zero, would turn
                // into 6.
                checkHitLine_tmp[0] = cx == dx ? cx : (ax == bx ? ax : (int)(ax + t * (bx - ax)));
                checkHitLine_tmp[1] = cy == dy ? cy : (ay == by ? ay : (int)(ay + t * (by - ay)));
            }
            // An array shorter than 2 receives only what fits, and after a miss the caller's array
            // is left as it was.
            if (cross != null)
            {
                System.Array.Copy(checkHitLine_tmp, cross, System.Math.Min(cross.Length, 2));
            }
            return true;
        }

        public static bool CheckHitLine(float ax, float ay, float bx, float by, float cx, float cy, float dx, float dy, float[]? cross)
        {
            if (!_crossLine(ax, ay, bx, by, cx, cy, dx, dy, out float x, out float y))
            {
                return false;
            }
            checkHitLineF_tmp[0] = x;
            checkHitLineF_tmp[1] = y;
            if (cross != null)
            {
                System.Array.Copy(checkHitLineF_tmp, cross, System.Math.Min(cross.Length, 2));
            }
            return true;
        }

        /// <summary>On a hit the crossing carries a's height and DeltaTime is 1.</summary>
        public static Hit CheckHitLine(PointF a, PointF b, PointF c, PointF d)
        {
            if (!_crossLine(a.X, a.Y, b.X, b.Y, c.X, c.Y, d.X, d.Y, out float x, out float y))
            {
                return new Hit(false);
            }
            // The 1 is a fixed mark for a hit, not the place along a-b.
            return new Hit(x, y, a.H, 1f);
        }

        /// <summary>
        /// Serves both float forms of CheckHitLine. After a miss x and y are 0, which is not a
        /// point, so callers must look at the return value first.
        /// </summary>
        private static bool _crossLine(float ax, float ay, float bx, float by, float cx, float cy, float dx, float dy, out float x, out float y)
        {
            x = 0f;
            y = 0f;
            float den = (bx - ax) * (dy - cy) - (by - ay) * (dx - cx);
            // Only an exact 0 counts as parallel; nearly parallel segments go on to the range
            // tests.
            if (den == 0f)
            {
                return false;
            }
            float s = ((by - ay) * (cx - ax) - (bx - ax) * (cy - ay)) / den;
            if (s > 1f || s < 0f)
            {
                return false;
            }
            float t = ((cx - ax) * (dy - cy) - (cy - ay) * (dx - cx)) / den;
            if (t < 0f || t > 1f)
            {
                return false;
            }
            // Taking over a constant coordinate keeps rounding out: a crossing with a vertical
            // segment at x = 3 has exactly x = 3.
            x = cx == dx ? cx : (ax == bx ? ax : ax + t * (bx - ax));
            y = cy == dy ? cy : (ay == by ? ay : ay + t * (by - ay));
            return true;
        }

        /// <summary>False when the bounding ranges of the two segments are apart on X or on Y.</summary>
        public static bool CheckLineCrossRough(PointF a1, PointF a2, PointF b1, PointF b2)
        {
            return CheckLineCrossRough(a1.X, a1.Y, a2.X, a2.Y, b1.X, b1.Y, b2.X, b2.Y);
        }

        public static bool CheckLineCrossRough(float a1x, float a1y, float a2x, float a2y, float b1x, float b1y, float b2x, float b2y)
        {
            // A pass only means that the ranges meet on both axes; the segments may still miss
            // each other.
            return !_apart(a1x, a2x, b1x, b2x) && !_apart(a1y, a2y, b1y, b2y);
        }

        private static bool _apart(float a1, float a2, float b1, float b2)
        {
            float hi = a1 >= a2 ? a1 : a2;
            float lo = a1 >= a2 ? a2 : a1;
            // The first range was sorted above. The second needs no sorting, since both its ends
            // are compared. Touching ranges, such as 0 to 2 and 2 to 5, are not apart.
            return (hi < b1 && hi < b2) || (lo > b1 && lo > b2);
        }

        /// <summary>False when either segment lies wholly on one side of the other's line; collinear or touching segments pass.</summary>
        public static bool CheckLineCrossLeftRight(PointF a1, PointF a2, PointF b1, PointF b2)
        {
            return CheckLineCrossLeftRight(a1.X, a1.Y, a2.X, a2.Y, b1.X, b1.Y, b2.X, b2.Y);
        }

        public static bool CheckLineCrossLeftRight(float a1x, float a1y, float a2x, float a2y, float b1x, float b1y, float b2x, float b2y)
        {
            // A positive product puts both ends of b on the same side of a's line. With a from (0,
            // 0) to (4, 0), the ends (1, 1) and (1, -1) give -4 and 4, so the product is -16 and
            // the test goes on.
            if (_side(b1x, b1y, a1x, a1y, a2x, a2y) * _side(b2x, b2y, a1x, a1y, a2x, a2y) > 0f)
            {
                return false;
            }
            // The first test treats a as an infinite line, so the same question has to be asked
            // with the roles swapped.
            if (_side(a1x, a1y, b1x, b1y, b2x, b2y) * _side(a2x, a2y, b1x, b1y, b2x, b2y) > 0f)
            {
                return false;
            }
            return true;
        }

        /// <summary>
        /// The sign tells the side of the line u1-u2, and 0 means on the line. Only the signs of
        /// two results are compared, so the size does not matter.
        /// </summary>
        private static float _side(float px, float py, float u1x, float u1y, float u2x, float u2y)
        {
            return (u1y - u2y) * (u1x - px) + (u1x - u2x) * (py - u1y);
        }

        /// <summary>Segments a1-a2 and b1-b2 on the x-z plane.</summary>
        public static bool CheckHitLinePlane(Vector3D a1, Vector3D a2, Vector3D b1, Vector3D b2)
        {
            return CheckHitLinePlane(a1.GetX(), a1.GetZ(), a2.GetX(), a2.GetZ(), b1.GetX(), b1.GetZ(), b2.GetX(), b2.GetZ());
        }

        public static bool CheckHitLinePlane(PointF a1, PointF a2, PointF b1, PointF b2)
        {
            return CheckHitLinePlane(a1.X, a1.Y, a2.X, a2.Y, b1.X, b1.Y, b2.X, b2.Y);
        }

        public static bool CheckHitLinePlane(float a1x, float a1y, float a2x, float a2y, float b1x, float b1y, float b2x, float b2y)
        {
            // Both tests are needed. For (0, 0)-(1, 0) and (2, 0)-(3, 0) all side values are 0 and
            // the second test passes; the range test is what rejects them.
            return CheckLineCrossRough(a1x, a1y, a2x, a2y, b1x, b1y, b2x, b2y)
                && CheckLineCrossLeftRight(a1x, a1y, a2x, a2y, b1x, b1y, b2x, b2y);
        }

        /// <summary>The Vector3D form reads x and z, the rectangle's second axis being z.</summary>
        public static bool CheckHitLineRect(Vector3D p1, Vector3D p2, float rcx, float rcy, float rcw, float rch)
        {
            return _lineRect(p1.GetX(), p1.GetZ(), p2.GetX(), p2.GetZ(), rcx, rcy, rcw, rch);
        }

        public static bool CheckHitLineRect(PointF p1, PointF p2, float rcx, float rcy, float rcw, float rch)
        {
            return _lineRect(p1.X, p1.Y, p2.X, p2.Y, rcx, rcy, rcw, rch);
        }

        private static bool _lineRect(float x1, float y1, float x2, float y2, float rcx, float rcy, float rcw, float rch)
        {
            float right = rcx + rcw;
            float bottom = rcy + rch;
            // A segment wholly inside meets none of the four sides, so the ends are checked first.
            if (rcy < y1 && y1 < bottom && rcx < x1 && x1 < right)
            {
                return true;
            }
            if (rcy < y2 && y2 < bottom && rcx < x2 && x2 < right)
            {
                return true;
            }
            // Touching a side counts, so an end that lies exactly on the border, which the strict
            // checks above pass over, still hits.
            return CheckHitLinePlane(x1, y1, x2, y2, rcx, rcy, right, rcy)
                || CheckHitLinePlane(x1, y1, x2, y2, rcx, bottom, right, bottom)
                || CheckHitLinePlane(x1, y1, x2, y2, rcx, rcy, rcx, bottom)
                || CheckHitLinePlane(x1, y1, x2, y2, right, rcy, right, bottom);
        }

        /// <summary>
        /// The segment from pos1 along vec1 (a direction, not an end point) against a circle; only the
        /// entry point is sought, so a segment that starts inside the circle does not hit. On a hit
        /// cross, when given, becomes the entry point on the ground plane.
        /// </summary>
        public static bool CheckHitLineCircle(Vector3D pos1, Vector3D vec1, Vector3D pos2, float r, Vector3D? cross)
        {
            float sx = pos1.GetX();
            float sz = pos1.GetZ();
            float vx = vec1.GetX();
            float vz = vec1.GetZ();
            if (!_entry(sx, sz, vx, vz, pos2.GetX(), pos2.GetZ(), r, out float t))
            {
                return false;
            }
            // t scales the direction, so the entry point is start plus t times vec1. The height
            // becomes 0, and after a miss cross keeps its old values.
            cross?.Set(sx + t * vx, 0f, sz + t * vz);
            return true;
        }

        public static Hit CheckHitLineCircle(PointF p1, PointF p2, CircleF circle)
        {
            float vx = p2.X - p1.X;
            float vy = p2.Y - p1.Y;
            if (!_entry(p1.X, p1.Y, vx, vy, circle.X, circle.Y, circle.Radius, out float t))
            {
                return new Hit(false);
            }
            // Height follows the same t: from 0 to 10 at t = 0.25 it is 2.5. Here DeltaTime is the
            // true place along the segment.
            return new Hit(p1.X + t * vx, p1.Y + t * vy, p1.H + t * (p2.H - p1.H), t);
        }

        /// <summary>
        /// Solves for the t at which start + t * v is at distance r from the centre. Start (0, 0),
        /// v = (10, 0), centre (5, 0) and r = 2 give a = 100, b = -100, c = 21 and disc = 1600, so
        /// t = (100 - 40) / 200 = 0.3.
        /// </summary>
        private static bool _entry(float sx, float sy, float vx, float vy, float cx, float cy, float r, out float t)
        {
            t = 0f;
            // Without a direction a would be 0, and the division below would have no meaning.
            if (vx == 0f && vy == 0f)
            {
                return false;
            }
            float dx = sx - cx;
            float dy = sy - cy;
            float b = (vx * dx + vy * dy) * 2f;
            float a = vx * vx + vy * vy;
            float c = (dx * dx + dy * dy) - r * r;
            float disc = b * b + a * -4f * c;
            // A negative value means the whole line misses the circle; 0 means it just touches,
            // which goes on as a possible hit.
            if (disc < 0f)
            {
                return false;
            }
            // The minus sign picks the smaller root, where the line enters. t is set even when it
            // falls outside 0 to 1 and false is returned, so callers use it only after true.
            t = (-b - FastMath.Sqrt(disc)) / (a * 2f);
            return !(t < 0f || t > 1f);
        }

        // ---- crossings and projections ----

        /// <summary>The crossing (x, y) of the infinite lines v1-v2 and v3-v4, as the vector (x, 0, y); parallel lines give infinities or NaN.</summary>
        public static Vector3D GetCrossLine(float v1x, float v1y, float v2x, float v2y, float v3x, float v3y, float v4x, float v4y)
        {
            GetCrossLine(v1x, v1y, v2x, v2y, v3x, v3y, v4x, v4y, out float x, out float y);
            return new Vector3D(x, 0f, y);
        }

        public static Vector3D GetCrossLine(Vector3D v1, Vector3D v2, Vector3D v3, Vector3D v4)
        {
            return GetCrossLine(v1.GetX(), v1.GetZ(), v2.GetX(), v2.GetZ(), v3.GetX(), v3.GetZ(), v4.GetX(), v4.GetZ());
        }

        public static void GetCrossLine(float v1x, float v1y, float v2x, float v2y, float v3x, float v3y, float v4x, float v4y, out float cx, out float cy)
        {
            // Each line is written as a * x + b * y + c = 0. For (0, 0)-(4, 4) and (0, 4)-(4, 0),
            // c1 = 0, c2 = 16 and den = 32, so cx = cy = 64 / 32 = 2. The crossing may lie outside
            // both pairs of points.
            float a1 = v2y - v1y;
            float b1 = v1x - v2x;
            float c1 = -(a1 * v1x) - b1 * v1y;
            float a2 = v4y - v3y;
            float b2 = v3x - v4x;
            float c2 = -(a2 * v3x) - b2 * v3y;
            float den = b1 * a2 - a1 * b2;
            cx = (c1 * b2 - b1 * c2) / den;
            cy = (a1 * c2 - c1 * a2) / den;
        }

        public static PointF GetCrossLine(PointF v1, PointF v2, PointF v3, PointF v4)
        {
            GetCrossLine(v1.X, v1.Y, v2.X, v2.Y, v3.X, v3.Y, v4.X, v4.Y, out float x, out float y);
            // The heights of the four points play no part; the result has height 0.
            return new PointF(x, y, 0f);
        }

        /// <summary>The foot of the perpendicular from p on the infinite line a1-a2 (x-z); null when a1 and a2 coincide.</summary>
        public static Vector3D? GetCrossPlane(Vector3D a1, Vector3D a2, Vector3D p)
        {
            float ex = a2.GetX() - a1.GetX();
            float ez = a2.GetZ() - a1.GetZ();
            float len2 = ex * ex + ez * ez;
            if (len2 == 0f)
            {
                return null;
            }
            // s is 0 at a1 and 1 at a2, and is not limited to that range. For a1 = (0, 0), a2 =
            // (10, 0) and p = (3, 7), s = 30 / 100 = 0.3 and the foot is (3, 0).
            float s = ((p.GetX() - a1.GetX()) * ex + (p.GetZ() - a1.GetZ()) * ez) / len2;
            return new Vector3D(a1.GetX() + s * ex, 0f, a1.GetZ() + s * ez);
        }

        /// <summary>The foot may lie beyond the segment; the height is carried along the line.</summary>
        public static Hit GetCrossPlane(PointF a1, PointF a2, PointF p)
        {
            float ex = a2.X - a1.X;
            float ey = a2.Y - a1.Y;
            if (ex == 0f && ey == 0f)
            {
                return new Hit(false);
            }
            float s = ((p.X - a1.X) * ex + (p.Y - a1.Y) * ey) / (ex * ex + ey * ey);
            // DeltaTime is 1 for any foot found, so it does not tell where along the line the foot
            // lies; s itself is not returned.
            return new Hit(a1.X + s * ex, a1.Y + s * ey, a1.H + s * (a2.H - a1.H), 1f);
        }

        // ---- polygons, angles and vectors ----

        /// <summary>Whether (x, z) lies in the convex polygon, boundary included; an empty polygon contains every point.</summary>
        public static bool IsContainPoint(Vector3D[] v, float x, float z)
        {
            int n = v.Length;
            if (n == 0)
            {
                return true;
            }
            float c0 = 0f;
            for (int i = 0; i < n; i++)
            {
                Vector3D p = v[i];
                // The remainder joins the last corner back to the first and so closes the polygon.
                Vector3D q = v[(i + 1) % n];
                float c = _edgeCross(x - p.GetX(), z - p.GetZ(), x - q.GetX(), z - q.GetZ());
                if (i == 0)
                {
                    c0 = c;
                }
                else if (_opposite(c0, c))
                {
                    // One differing sign settles it: a point inside a convex polygon sees all
                    // edges turn the same way, whichever way the corners run.
                    return false;
                }
            }
            return true;
        }

        /// <summary>For points, z is compared with Y.</summary>
        public static bool IsContainPoint(PointF[] v, float x, float z)
        {
            int n = v.Length;
            if (n == 0)
            {
                return true;
            }
            float c0 = 0f;
            for (int i = 0; i < n; i++)
            {
                PointF p = v[i];
                PointF q = v[(i + 1) % n];
                float c = _edgeCross(x - p.X, z - p.Y, x - q.X, z - q.Y);
                if (i == 0)
                {
                    c0 = c;
                }
                else if (_opposite(c0, c))
                {
                    return false;
                }
            }
            return true;
        }

        // r = P - v[i], s = P - v[i + 1], e = s - r: the cross product r x e.
        private static float _edgeCross(float rx, float ry, float sx, float sy)
        {
            // The point cancels out, leaving v[i] - v[i + 1]. In the square (0, 0), (4, 0), (4,
            // 4), (0, 4) the point (5, 1) gives 4 for the first edge and -4 for the second, so it
            // is outside.
            float ex = sx - rx;
            float ey = sy - ry;
            return rx * ey - ry * ex;
        }

        // Every value is compared with the first one, not with the one before it.
        private static bool _opposite(float c0, float c)
        {
            return (c0 >= 0f && c < 0f) || (c0 <= 0f && c > 0f);
        }

        /// <summary>Degrees in [0, 360) from +z towards +x: (0, 1) gives 0, (1, 0) 90, (0, -1) 180, (-1, 0) 270.</summary>
        public static float VecToAngle(float x, float z)
        {
            // The zero vector has no direction and gets 0, the same answer as +z; callers that
            // care must test for it themselves.
            if (x == 0f && z == 0f)
            {
                return 0f;
            }
            float a = FastMath.Atan2(z, x);
            // Directions with negative x belong to the second half turn, so half a turn is added
            // and the remainder keeps the result below 360.
            if (x < 0f)
            {
                a = (a + 180f) % 360f;
            }
            // The step above leaves x = 0 alone, so straight along -z gets its 180 here.
            if (x == 0f && z < 0f)
            {
                return 180f;
            }
            return a;
        }

        /// <summary>The angle from vector 1 to vector 2 in degrees; NaN when either is the zero vector.</summary>
        public static float VecToAngle(float v1x, float v1y, float v2x, float v2y)
        {
            float l1 = v1x * v1x + v1y * v1y;
            // Vectors whose squared length is already within 0.0001 of 1 skip the root and the
            // division. A zero vector becomes 0 / 0 = NaN, which the check further down reports.
            if (l1 <= 0.9999f || l1 >= 1.0001f)
            {
                float len = FastMath.Sqrt(l1);
                v1x /= len;
                v1y /= len;
            }
            float l2 = v2x * v2x + v2y * v2y;
            if (l2 <= 0.9999f || l2 >= 1.0001f)
            {
                float len = FastMath.Sqrt(l2);
                v2x /= len;
                v2y /= len;
            }
            float dot = v1x * v2x + v1y * v2y;
            // Rounding can push the product of two unit vectors just past 1 or -1, where the arc
            // cosine is undefined. NaN fails both comparisons and so needs its own test.
            if (dot > 1f)
            {
                dot = 1f;
            }
            else if (dot < -1f)
            {
                dot = -1f;
            }
            if (float.IsNaN(dot))
            {
                return float.NaN;
            }
            float a = FastMath.Acos(dot);
            // The arc cosine covers only 0 to 180, so the sign of the cross product picks the
            // half. From (1, 0) to (0, 1) gives 90, and from (0, 1) to (1, 0) gives 360 - 90 =
            // 270.
            return v1y * v2x - v1x * v2y > 0f ? 360f - a : a;
        }

        /// <summary>The smaller angle between two directions in degrees, across the 0/360 seam.</summary>
        public static float GetDifferenceAngle(float angle1, float angle2)
        {
            float d = System.Math.Abs(angle2 - angle1);
            if (d <= 180f)
            {
                return d;
            }
            // The first angle is shifted one turn towards the second: 350 and 10 give |10 - (350 -
            // 360)| = 20. Only one turn is taken off, so the angles must be no more than 360
            // apart.
            if (angle2 >= angle1)
            {
                return System.Math.Abs(angle2 - (angle1 + 360f));
            }
            return System.Math.Abs(angle2 - (angle1 - 360f));
        }

        /// <summary>The dot product of a to b and c to d.</summary>
        public static int DotProduct(int ax, int ay, int bx, int by, int cx, int cy, int dx, int dy)
        {
            // Positive when the two directions lean the same way, 0 when they are perpendicular,
            // negative when they oppose. Products and sum wrap on overflow.
            return unchecked((dx - cx) * (bx - ax) + (dy - cy) * (by - ay));
        }

        public static float DotProduct(float ax, float ay, float bx, float by, float cx, float cy, float dx, float dy)
        {
            return (dx - cx) * (bx - ax) + (dy - cy) * (by - ay);
        }

        /// <summary>The dot product of a to b and a to c.</summary>
        public static int DotProduct(int ax, int ay, int bx, int by, int cx, int cy)
        {
            // The sign describes the corner at a: positive for less than 90 degrees, 0 for a right
            // angle, negative for more.
            return unchecked((cx - ax) * (bx - ax) + (cy - ay) * (by - ay));
        }

        public static float DotProduct(float ax, float ay, float bx, float by, float cx, float cy)
        {
            return (cx - ax) * (bx - ax) + (cy - ay) * (by - ay);
        }

        public static float DotProduct(float v1x, float v1y, float v2x, float v2y)
        {
            return v1x * v2x + v1y * v2y;
        }

        /// <summary>1, -1 or 0: on which side of the line (x1, y1)-(x2, y2) the point lies.</summary>
        public static int GetLineSide(float px, float py, float x1, float y1, float x2, float y2)
        {
            // Twice the signed area of the triangle made by the point and the line's two ends. For
            // the line (0, 0)-(4, 0) and the point (1, 1) it is 4, giving 1; swapping the ends
            // gives -1.
            float v = (py - y1) * x2 + ((y1 - y2) * px + (y2 - py) * x1);
            if (v > 0f)
            {
                return 1;
            }
            return v < 0f ? -1 : 0;
        }

        public static float GetDistance(float x1, float y1, float x2, float y2)
        {
            return FastMath.Sqrt(GetDistanceSq(x1, y1, x2, y2));
        }

        /// <summary>
        /// Saves the root when distances are only compared, provided the limit is squared too.
        /// </summary>
        public static float GetDistanceSq(float x1, float y1, float x2, float y2)
        {
            float dx = x2 - x1;
            float dy = y2 - y1;
            return dx * dx + dy * dy;
        }

        /// <summary>The unit normal of the plane through three points; collinear points raise the arithmetic error.</summary>
        public static Vector3D GetNormalVector(Vector3D p1, Vector3D p2, Vector3D p3)
        {
            Vector3D e1 = getNormalVector_tmp[0];
            Vector3D e2 = getNormalVector_tmp[1];
            e1.Set(p2.GetX() - p1.GetX(), p2.GetY() - p1.GetY(), p2.GetZ() - p1.GetZ());
            e2.Set(p3.GetX() - p1.GetX(), p3.GetY() - p1.GetY(), p3.GetZ() - p1.GetZ());
            Vector3D n = new Vector3D();
            // The order of the points sets the direction: (0, 0, 0), (1, 0, 0), (0, 0, 1) give (0,
            // -1, 0), and swapping the last two flips it.
            n.Cross(e1, e2);
            n.Normalize();
            return n;
        }

        /// <summary>The unit normal {dy, -dx} of a segment in a shared array that the next call overwrites.</summary>
        public static float[] GetNormalVector2D(float x1, float y1, float x2, float y2)
        {
            float dx = x2 - x1;
            float dy = y2 - y1;
            float len2 = dx * dx + dy * dy;
            // A segment of zero length has no normal; its zero differences are passed on, so the
            // result is a zero pair and not NaN.
            if (len2 == 0f)
            {
                getNormalVector2D_tmp[0] = dy;
                getNormalVector2D_tmp[1] = -dx;
            }
            else
            {
                float len = FastMath.Sqrt(len2);
                // From (0, 0) to (3, 4) the length is 5 and the normal is (0.8, -0.6). Swapping
                // the ends turns it round.
                getNormalVector2D_tmp[0] = dy / len;
                getNormalVector2D_tmp[1] = -dx / len;
            }
            return getNormalVector2D_tmp;
        }

        /// <summary>
        /// Computes the same normal as the array form but returns a point of its own, which later
        /// calls do not overwrite. The height is 0.
        /// </summary>
        public static PointF GetNormalVector2D(PointF v1, PointF v2)
        {
            float dx = v2.X - v1.X;
            float dy = v2.Y - v1.Y;
            float len2 = dx * dx + dy * dy;
            if (len2 == 0f)
            {
                return new PointF(dy, -dx, 0f);
            }
            float len = FastMath.Sqrt(len2);
            return new PointF(dy / len, -dx / len, 0f);
        }

        /// <summary>The launch angle in degrees that carries a throw the distance; NaN when out of reach.</summary>
        public static float GetArrivalAngle(float speed, float gravity, float distance)
        {
            // The range of a throw that lands at launch height is speed² * sin(2 * angle) /
            // gravity, so g is the sine of the doubled angle. The speed must not be 0.
            float g = (gravity * distance) / (speed * speed);
            if (g > 1f)
            {
                return float.NaN;
            }
            // Speed 10, gravity 10 and distance 5 give g = 0.5, whose arc sine is 30 degrees, so
            // the angle is 15. Of the two angles that reach the distance this is the flatter one;
            // 75 would also do.
            return FastMath.Asin(g) * 0.5f;
        }

        public static float GetArrivalDistance(float speed, float gravity, float angle)
        {
            // Horizontal speed times flight time, the latter being twice the vertical speed over
            // gravity. Speed 10, gravity 10 and 15 degrees give about 5, matching GetArrivalAngle.
            return FastMath.Cos(angle) * speed * (FastMath.Sin(angle) * speed) * 2f / gravity;
        }

        public static float GetArrivalSpeed(float gravity, float angle, float distance)
        {
            // The same range formula solved for speed. Gravity 10, 15 degrees and distance 5 give
            // 5 / (0.5 / 10) = 100, so the speed is 10. With positive gravity and distance, the
            // angle has to lie between 0 and 90, both excluded, to keep the sine above 0.
            return FastMath.Sqrt(distance / (FastMath.Sin(angle + angle) / gravity));
        }
    }
}
