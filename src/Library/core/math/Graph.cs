using velmo.quarn.m3d4.util3d;

namespace velmo.quarn.graph
{
    /// <summary>
    /// Frame-based interpolation for animated drawing: an animation runs over a length in frames and
    /// the caller asks for the value at each frame. Bezier parameters are fixed-point, 4096 being the end.
    /// </summary>
    public class Graph
    {
        private const float PI = 3.1415927f;
        private const float EDGING_SCALE = 314.15927f;
        private const long LERP_SCALE = 100000000L;

        /// <summary>
        /// The value between v0 and v1 at frame; edging bends the curve: positive starts fast and stops
        /// smoothly, negative starts smoothly, 0 is linear. The result never leaves the range v0..v1.
        /// </summary>
        public static int Easing(int v0, int v1, int length, int frame, int edging)
        {
            if (frame < 0)
            {
                return v0;
            }
            if (frame >= length)
            {
                return v1;
            }
            float p = _curve((float)frame / (float)length, edging);
            int value = (int)(p * (float)unchecked(v1 - v0) + (float)v0);
            return _clamp(value, v0, v1);
        }

        public static long Easing(long v0, long v1, long length, long frame, int edging)
        {
            if (frame < 0)
            {
                return v0;
            }
            if (frame >= length)
            {
                return v1;
            }
            float p = _curve((float)frame / (float)length, edging);
            long value = (long)(p * (float)unchecked(v1 - v0) + (float)v0);
            if (v0 < v1)
            {
                return value < v0 ? v0 : (value > v1 ? v1 : value);
            }
            return value > v0 ? v0 : (value < v1 ? v1 : value);
        }

        public static float Easing(float v0, float v1, float length, float frame, float edging)
        {
            if (frame < 0f)
            {
                return v0;
            }
            if (frame >= length)
            {
                return v1;
            }
            float p = _curve(frame / length, edging);
            float value = p * (v1 - v0) + v0;
            if (v0 < v1)
            {
                return value < v0 ? v0 : (value > v1 ? v1 : value);
            }
            return value > v0 ? v0 : (value < v1 ? v1 : value);
        }

        // p + (edging / 100pi) * sin(pi p), the sine taken in degrees as the library's trigonometry does.
        private static float _curve(float p, float edging)
        {
            float angle = ((p * PI) * 180f) / PI;
            float s = FastMath.Sin(angle);
            float e = edging / EDGING_SCALE;
            return p + e * s;
        }

        private static int _clamp(int value, int v0, int v1)
        {
            if (v0 < v1)
            {
                return value < v0 ? v0 : (value > v1 ? v1 : value);
            }
            return value > v0 ? v0 : (value < v1 ? v1 : value);
        }

        /// <summary>The point of the quadratic curve through three control points at t / 4096; t may extrapolate.</summary>
        public static int[] Bezier(int x1, int y1, int x2, int y2, int x3, int y3, int t, int[]? result)
        {
            result ??= new int[2];
            result[0] = _bezier(x1, x2, x3, t);
            result[1] = _bezier(y1, y2, y3, t);
            return result;
        }

        private static int _bezier(long c1, long c2, long c3, long t)
        {
            long u = 4096L - t;
            return unchecked((int)((u * (u * c1 + 2L * t * c2) + t * (t * c3)) / 16777216L));
        }

        public static float[] BezierF(float x1, float y1, float x2, float y2, float x3, float y3, int t, float[]? result)
        {
            result ??= new float[2];
            float d = t;
            float e = 4096 - t;
            result[0] = (d * x3 * d + ((x2 + x2) * d * e + e * x1 * e)) * (1f / 16777216f);
            result[1] = (d * y3 * d + ((y2 + y2) * d * e + e * y1 * e)) * (1f / 16777216f);
            return result;
        }

        /// <summary>
        /// A deceleration from v1 towards v2: frame n (from 1) advances by length + 1 - n parts of
        /// length (length + 1) / 2. The frame stops at length - 1, so v2 itself is never reached.
        /// </summary>
        public static int Lerp(int v1, int v2, int length, int frame)
        {
            if (frame >= length)
            {
                frame = length - 1;
            }
            long a = v1 * LERP_SCALE;
            if (frame < 1)
            {
                return (int)(a / LERP_SCALE);
            }
            int half = unchecked(length * (length + 1)) / 2;
            long step = (v2 * LERP_SCALE - a) / half;
            long n = frame;
            long parts = length + (length - 1L) * (n - 1L) - ((n - 1L) * (n - 2L)) / 2L;
            return unchecked((int)((a + step * parts) / LERP_SCALE));
        }
    }
}
