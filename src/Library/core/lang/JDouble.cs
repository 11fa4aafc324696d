/*
 * Boxes a double in an immutable object and adds static helpers for parsing, formatting and
 * classification. Text goes out through JString.ValueOf and comes in through ParseDouble, both
 * under the invariant culture, so the decimal point is "." whatever the machine's settings.
 */
using System;
using System.Globalization;

namespace java.lang;

/// <summary>An immutable boxed 64-bit float; equality is IEEE equality.</summary>
public class JDouble
{
    /// <summary>
    /// The most negative finite value, not the smallest positive one.
    /// </summary>
    public const double MIN_VALUE = -double.MaxValue;
    public const double MAX_VALUE = double.MaxValue;
    public const double NaN = double.NaN;
    public const double POSITIVE_INFINITY = double.PositiveInfinity;
    public const double NEGATIVE_INFINITY = double.NegativeInfinity;

    /// <summary>
    /// Group sizes are not checked when commas are allowed, so "1,5" reads as 15.
    /// </summary>
    private const NumberStyles STYLE = NumberStyles.Float | NumberStyles.AllowThousands;

    private readonly double value_;

    public JDouble(double value)
    {
        value_ = value;
    }

    public double DoubleValue()
    {
        return value_;
    }

    public static implicit operator JDouble(double value)
    {
        return new JDouble(value);
    }

    public static implicit operator double(JDouble box)
    {
        return box.value_;
    }

    public override string ToString()
    {
        return JString.ValueOf(value_);
    }

    public static string ToString(double value)
    {
        return JString.ValueOf(value);
    }

    /// <summary>Optional white space and sign, digits with "." and "," groups, an optional exponent; also NaN and the infinities.</summary>
    public static double ParseDouble(string s)
    {
        ArgumentNullException.ThrowIfNull(s);
        // Malformed text throws a FormatException, but a number out of range does not: "1e400"
        // gives infinity.
        return double.Parse(s, STYLE, CultureInfo.InvariantCulture);
    }

    public static JDouble ValueOf(string s)
    {
        return new JDouble(ParseDouble(s));
    }

    public bool IsInfinite()
    {
        return double.IsInfinity(value_);
    }

    public bool IsNaN()
    {
        return double.IsNaN(value_);
    }

    public static bool IsInfinite(double v)
    {
        return double.IsInfinity(v);
    }

    public static bool IsNaN(double v)
    {
        return double.IsNaN(v);
    }

    public override bool Equals(object? obj)
    {
        // NaN is unequal even to itself here, while 0.0 equals -0.0.
        return obj is JDouble other && other.value_ == value_;
    }

    public override int GetHashCode()
    {
        // Both zeros must share one hash, because Equals treats them as equal.
        return value_ == 0 ? 0 : value_.GetHashCode();
    }
}
