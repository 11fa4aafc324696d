using System;
using System.Globalization;

namespace velmo.quarn.m3d4.util3d
{
    /// <summary>
    /// Float mathematics with angles in degrees, computed through double precision, and the
    /// fixed-point "inner int" format in which 4096 stands for 1.0.
    /// </summary>
    public class FastMath
    {
        private const double TO_RAD = 3.141592653589793 / 180.0;
        private const double TO_DEG = 180.0 / 3.141592653589793;

        public static float Abs(float a) => a < 0 ? -a : a;

        public static float Add(float x, float y) => x + y;

        public static float Sub(float x, float y) => x - y;

        public static float Mul(float x, float y) => x * y;

        public static float Div(float x, float y) => x / y;

        public static float Sin(float a) => (float)Math.Sin(a * TO_RAD);

        public static float Cos(float a) => (float)Math.Cos(a * TO_RAD);

        public static float Tan(float a)
        {
            if (float.IsInfinity(a) || float.IsNaN(a))
            {
                return 0f;
            }
            return (float)Math.Tan(a * TO_RAD);
        }

        public static float Asin(float a)
        {
            if (float.IsNaN(a))
            {
                throw new ArgumentException();
            }
            if (a < -1f || a > 1f)
            {
                throw new ArithmeticException("asin OutOfRange:" + a.ToString(CultureInfo.InvariantCulture) + " / [-1, 1]");
            }
            return (float)(Math.Asin(a) * TO_DEG);
        }

        public static float Acos(float a) => (float)(Math.Acos(a) * TO_DEG);

        public static float Atan(float a) => (float)(Math.Atan(a) * TO_DEG);

        /// <summary>The direction of the line through the origin and (a, b), in [0, 180].</summary>
        public static float Atan2(float a, float b)
        {
            double deg = Math.Atan2(b, a) * TO_DEG;
            if (b < 0)
            {
                deg += 180.0;
            }
            return (float)deg;
        }

        public static float Sqrt(float x) => MathF.Sqrt(x);

        public static int FloatToInnerInt(float v)
        {
            float scaled = v * 4096f;
            if (float.IsInfinity(v) || scaled > 2147483648f || scaled < -2147483648f)
            {
                throw new ArgumentException("FastMath.FloatToInnerInt : out of range " + v.ToString(CultureInfo.InvariantCulture));
            }
            return (int)scaled;
        }

        public static float InnerIntToFloat(int v) => v * (1f / 4096f);
    }
}
