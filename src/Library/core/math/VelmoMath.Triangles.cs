using System.Collections.Generic;
using velmo.quarn.m3d4.util3d;
using velmo.quarn.type;

namespace velmo.quarn.math
{
    public partial class VelmoMath
    {
        // ---- triangles ----

        public static float GetTriangleArea(float ax, float ay, float bx, float by, float cx, float cy)
        {
            return System.Math.Abs((bx - ax) * (cy - ay) - (by - ay) * (cx - ax)) * 0.5f;
        }

        /// <summary>{centre x, centre y, radius} of the inscribed circle.</summary>
        public static float[] GetInscribedCircle(float ax, float ay, float bx, float by, float cx, float cy)
        {
            return GetInscribedCircle(ax, ay, bx, by, cx, cy, null);
        }

        public static float[] GetInscribedCircle(float ax, float ay, float bx, float by, float cx, float cy, float[]? vout)
        {
            vout ??= new float[3];
            _sides(ax, ay, bx, by, cx, cy, out float a, out float b, out float c, out float k);
            float p = a + b + c;
            vout[0] = (a * ax + b * bx + c * cx) / p;
            vout[1] = (a * ay + b * by + c * cy) / p;
            vout[2] = (k * 0.5f) / (p * 0.5f);
            return vout;
        }

        /// <summary>{centre x, centre y, radius} of the circumscribed circle.</summary>
        public static float[] GetCircumscribedCircle(float ax, float ay, float bx, float by, float cx, float cy)
        {
            return GetCircumscribedCircle(ax, ay, bx, by, cx, cy, null);
        }

        public static float[] GetCircumscribedCircle(float ax, float ay, float bx, float by, float cx, float cy, float[]? vout)
        {
            vout ??= new float[3];
            _sides(ax, ay, bx, by, cx, cy, out float a, out float b, out float c, out float k);
            float s = k * 0.5f;
            float a2 = a * a;
            float b2 = b * b;
            float c2 = c * c;
            float wa = a2 * (b2 + c2 - a2);
            float wb = b2 * (a2 + c2 - b2);
            float wc = c2 * (a2 + b2 - c2);
            float den = s * (s * 16f);
            vout[0] = (wc * cx + (wa * ax + wb * bx)) / den;
            vout[1] = (wc * cy + (wa * ay + wb * by)) / den;
            vout[2] = a * b * c / (s * 4f);
            return vout;
        }

        /// <summary>{centre x, centre y, radius} of the escribed circle beyond side AB.</summary>
        public static float[] GetEscribedCircle(float ax, float ay, float bx, float by, float cx, float cy)
        {
            return GetEscribedCircle(ax, ay, bx, by, cx, cy, 0, null);
        }

        public static float[] GetEscribedCircle(float ax, float ay, float bx, float by, float cx, float cy, float[]? vout)
        {
            return GetEscribedCircle(ax, ay, bx, by, cx, cy, 0, vout);
        }

        public static float[] GetEscribedCircle(float ax, float ay, float bx, float by, float cx, float cy, int side)
        {
            return GetEscribedCircle(ax, ay, bx, by, cx, cy, side, null);
        }

        /// <summary>Side 0 lies beyond AB, 1 beyond BC, 2 beyond CA; any other side gives the inscribed circle.</summary>
        public static float[] GetEscribedCircle(float ax, float ay, float bx, float by, float cx, float cy, int side, float[]? vout)
        {
            vout ??= new float[3];
            _sides(ax, ay, bx, by, cx, cy, out float a, out float b, out float c, out float k);
            switch (side)
            {
                case 0:
                    c = -c;
                    break;
                case 1:
                    a = -a;
                    break;
                case 2:
                    b = -b;
                    break;
            }
            float den = c + (a + b);
            vout[0] = (c * cx + (a * ax + b * bx)) / den;
            vout[1] = (c * cy + (a * ay + b * by)) / den;
            vout[2] = (k * 0.5f * 2f) / (a + c + b);
            return vout;
        }

        // a = |BC|, b = |CA|, c = |AB|, k = twice the area.
        private static void _sides(float ax, float ay, float bx, float by, float cx, float cy, out float a, out float b, out float c, out float k)
        {
            a = FastMath.Sqrt((cx - bx) * (cx - bx) + (cy - by) * (cy - by));
            b = FastMath.Sqrt((ax - cx) * (ax - cx) + (ay - cy) * (ay - cy));
            c = FastMath.Sqrt((bx - ax) * (bx - ax) + (by - ay) * (by - ay));
            k = System.Math.Abs((bx - ax) * (cy - ay) - (by - ay) * (cx - ax));
        }

        // ---- integers and lists ----

        /// <summary>x to the power y by repeated multiplication, wrapping on overflow; 1 when y is 0 or less.</summary>
        public static int Pow(int x, int y)
        {
            int r = 1;
            for (int i = 0; i < y; i++)
            {
                r = unchecked(r * x);
            }
            return r;
        }

        /// <summary>
        /// The integer square root: floor of the root, except just below a square (k * k - 1 gives k).
        /// Newton's rounds start from the smallest b with b * b at least c.
        /// </summary>
        public static long Sqrt(long c)
        {
            if (c < 0)
            {
                throw new System.ArgumentOutOfRangeException(nameof(c), "VelmoMath.Sqrt : negative argument");
            }
            if (c == 0)
            {
                return 0;
            }
            long b = _ceilRoot(c);
            for (int i = 0; i < 10; i++)
            {
                b = (c / b + b) / 2;
            }
            return b;
        }

        // The smallest b >= 1 with b * b >= c, found from the double root instead of counting up to it.
        private static long _ceilRoot(long c)
        {
            long b = (long)System.Math.Sqrt((double)c);
            if (b < 1)
            {
                b = 1;
            }
            while (b > 1 && (ulong)(b - 1) * (ulong)(b - 1) >= (ulong)c)
            {
                b--;
            }
            while ((ulong)b * (ulong)b < (ulong)c)
            {
                b++;
            }
            return b;
        }

        /// <summary>The cube root by Newton steps in double precision.</summary>
        public static float Cbrt(float c)
        {
            if (float.IsNaN(c) || float.IsInfinity(c))
            {
                return c;
            }
            if (c < 0f)
            {
                // From the start value 1 a negative argument can land on 0 and never settle.
                return -Cbrt(-c);
            }
            double a = 1.0;
            double r;
            while (true)
            {
                r = (a + a + c / (a * a)) / 3.0;
                if (System.Math.Abs(r - a) <= 1e-11)
                {
                    break;
                }
                a = r;
            }
            return (float)r;
        }

        /// <summary>Ascending in place by bubble sort.</summary>
        public static void Sort(int[] list)
        {
            int n = list.Length;
            for (int j = 0; j < n - 1; j++)
            {
                for (int i = n - 1; i > j; i--)
                {
                    if (list[i] < list[i - 1])
                    {
                        (list[i - 1], list[i]) = (list[i], list[i - 1]);
                    }
                }
            }
        }

        /// <summary>
        /// Sorts the rows of data by their element target. Ascending gives data itself; descending gives a
        /// new array of the rows in reverse order and leaves data ascending.
        /// </summary>
        public static int[][] QSort(int[][] data, int target, bool upOrDown)
        {
            QuickSort(data, 0, data.Length - 1, target);
            if (upOrDown)
            {
                return data;
            }
            int n = data.Length;
            int[][] down = new int[n][];
            for (int i = 0; i < n; i++)
            {
                down[i] = data[n - 1 - i];
            }
            return down;
        }

        public static void QuickSort(int[][] a, int i, int j, int target)
        {
            while (i != j)
            {
                int p = Pivot(a, i, j, target);
                if (p == -1)
                {
                    return;
                }
                int k = Partition(a, i, j, a[p][target], target);
                QuickSort(a, i, k - 1, target);
                i = k;
            }
        }

        /// <summary>The row with the larger of the first two different keys from i on; -1 when all keys are equal.</summary>
        public static int Pivot(int[][] a, int i, int j, int target)
        {
            for (int k = i + 1; k <= j; k++)
            {
                if (a[k][target] != a[i][target])
                {
                    return a[i][target] < a[k][target] ? k : i;
                }
            }
            return -1;
        }

        public static int Partition(int[][] a, int i, int j, int x, int target)
        {
            int l = i;
            int r = j;
            while (r >= l)
            {
                while (l <= j && a[l][target] < x)
                {
                    l++;
                }
                while (r >= i && a[r][target] >= x)
                {
                    r--;
                }
                if (r < l)
                {
                    return l;
                }
                (a[l], a[r]) = (a[r], a[l]);
                l++;
                r--;
            }
            return l;
        }

        /// <summary>The Bresenham line from (x1, y1) to (x2, y2), both ends included.</summary>
        public static List<Point> GetLine(int x1, int y1, int x2, int y2)
        {
            return GetLine(x1, y1, x2, y2, out _);
        }

        /// <summary>isXInc tells whether x advanced on every step.</summary>
        public static List<Point> GetLine(int x1, int y1, int x2, int y2, out bool isXInc)
        {
            List<Point> line = new List<Point>();
            int dx = System.Math.Abs(x2 - x1);
            int dy = System.Math.Abs(y2 - y1);
            int sx = x2 < x1 ? -1 : 1;
            int sy = y2 < y1 ? -1 : 1;
            int x = x1;
            int y = y1;
            if (dx < dy)
            {
                isXInc = false;
                int err = 2 * dx - dy;
                while (true)
                {
                    line.Add(new Point(x, y, 0));
                    if (y == y2)
                    {
                        break;
                    }
                    y += sy;
                    if (err >= 0)
                    {
                        x += sx;
                        err += 2 * dx - 2 * dy;
                    }
                    else
                    {
                        err += 2 * dx;
                    }
                }
            }
            else
            {
                isXInc = true;
                int err = 2 * dy - dx;
                while (true)
                {
                    line.Add(new Point(x, y, 0));
                    if (x == x2)
                    {
                        break;
                    }
                    if (err >= 0)
                    {
                        y += sy;
                        err += 2 * dy - 2 * dx;
                    }
                    else
                    {
                        err += 2 * dy;
                    }
                    x += sx;
                }
            }
            return line;
        }

        /// <summary>
        /// The screen position of (x, y, z) seen through viewMatrix with a view angle in degrees, in a
        /// shared array that the next call overwrites. The matrix itself is moved to the point.
        /// </summary>
        public static float[] TransPoint(float x, float y, float z, Transform viewMatrix, int viewAngle)
        {
            float t = FastMath.Tan(viewAngle / 2);
            viewMatrix.Translate(x, y, z);
            viewMatrix.TransVector(transPoint_tmp2, transPoint_tmp3);
            float f = (1f / t) * 120f;
            Vector3D v = transPoint_tmp3;
            transPoint_tmp1[0] = f * v.GetX() / v.GetZ() + 120f;
            transPoint_tmp1[1] = f * v.GetY() / v.GetZ() + 120f;
            transPoint_tmp1[2] = v.GetZ();
            return transPoint_tmp1;
        }
    }
}
