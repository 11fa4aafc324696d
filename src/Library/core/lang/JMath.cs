/*
 * Offers stateless numeric helpers, some written as plain comparisons and the rest passed to
 * System.Math; the trigonometric functions take radians.
 */
using System;

namespace java.lang;

/// <summary>Absolute values, bounds, rounding, trigonometry and angle conversions.</summary>
public static class JMath
{
    public const double E = 2.718281828459045;
    public const double PI = 3.141592653589793;

    public static double Abs(double a)
    {
        // NaN fails the comparison and is negated, which still gives NaN.
        return a >= 0 ? a : -a;
    }

    public static float Abs(float a)
    {
        return a >= 0 ? a : -a;
    }

    /// <summary>The minimum value wraps to itself.</summary>
    public static int Abs(int a)
    {
        // Without unchecked, -2147483648 would throw in a build with overflow checks; callers must
        // allow for this one negative result.
        return a >= 0 ? a : unchecked(-a);
    }

    public static long Abs(long a)
    {
        // As with int, long.MinValue comes back unchanged and negative.
        return a >= 0 ? a : unchecked(-a);
    }

    public static double Max(double a, double b)
    {
        // A NaN on either side makes the comparison false, so b is returned: Max(NaN, 1) is 1, but
        // Max(1, NaN) is NaN.
        return a >= b ? a : b;
    }

    public static float Max(float a, float b)
    {
        return a >= b ? a : b;
    }

    public static int Max(int a, int b)
    {
        return a < b ? b : a;
    }

    public static long Max(long a, long b)
    {
        return a < b ? b : a;
    }

    public static double Min(double a, double b)
    {
        // NaN follows the same rule as in Max: b is returned.
        return a <= b ? a : b;
    }

    public static float Min(float a, float b)
    {
        return a <= b ? a : b;
    }

    public static int Min(int a, int b)
    {
        return b < a ? b : a;
    }

    public static long Min(long a, long b)
    {
        return b < a ? b : a;
    }

    public static double Ceil(double a)
    {
        return Math.Ceiling(a);
    }

    public static double Floor(double a)
    {
        // Rounds toward negative infinity, so -1.2 gives -2, where Ceil gives -1.
        return Math.Floor(a);
    }

    public static double Cos(double a)
    {
        return Math.Cos(a);
    }

    public static double Sin(double a)
    {
        return Math.Sin(a);
    }

    public static double Tan(double a)
    {
        return Math.Tan(a);
    }

    public static double Sqrt(double a)
    {
        // A negative argument gives NaN, not an exception.
        return Math.Sqrt(a);
    }

    public static double ToDegrees(double a)
    {
        return a * 180.0 / PI;
    }

    public static double ToRadians(double a)
    {
        return a * PI / 180.0;
    }
}
