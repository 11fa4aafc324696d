/*
 * Boxes a float in an immutable object and adds static helpers for parsing, formatting and
 * classification. Formatting is left to JString.ValueOf and parsing to ParseFloat, both under the
 * invariant culture.
 */
using System;
using System.Globalization;

namespace java.lang;

/// <summary>An immutable boxed 32-bit float; equality is IEEE equality.</summary>
public class JFloat
{
    /// <summary>
    /// The most negative finite value, not the smallest positive one.
    /// </summary>
    public const float MIN_VALUE = -float.MaxValue;
    public const float MAX_VALUE = float.MaxValue;
    public const float NaN = float.NaN;
    public const float POSITIVE_INFINITY = float.PositiveInfinity;
    public const float NEGATIVE_INFINITY = float.NegativeInfinity;

    private const NumberStyles STYLE = NumberStyles.Float | NumberStyles.AllowThousands;

    private readonly float value_;

    public JFloat(float value)
    {
        value_ = value;
    }

    /// <summary>Narrows a 64-bit float.</summary>
    public JFloat(double value)
    {
        // The cast rounds to the nearest float and does not throw: 1e39 becomes infinity and 1e-50
        // becomes zero.
        value_ = (float)value;
    }

    public float FloatValue()
    {
        return value_;
    }

    public static implicit operator JFloat(float value)
    {
        return new JFloat(value);
    }

    public static implicit operator float(JFloat box)
    {
        return box.value_;
    }

    public override string ToString()
    {
        // Seven digits can lose precision: 16777216 prints as "1.677722E+07", which ParseFloat
        // reads back as 16777220.
        return JString.ValueOf(value_);
    }

    public static string ToString(float value)
    {
        return JString.ValueOf(value);
    }

    /// <summary>Optional white space and sign, digits with "." and "," groups, an optional exponent; also NaN and the infinities.</summary>
    public static float ParseFloat(string s)
    {
        ArgumentNullException.ThrowIfNull(s);
        // Malformed text throws a FormatException, while "1e39", too large for 32 bits, gives
        // infinity.
        return float.Parse(s, STYLE, CultureInfo.InvariantCulture);
    }

    public static JFloat ValueOf(string s)
    {
        return new JFloat(ParseFloat(s));
    }

    public bool IsInfinite()
    {
        return float.IsInfinity(value_);
    }

    public bool IsNaN()
    {
        return float.IsNaN(value_);
    }

    public static bool IsInfinite(float v)
    {
        return float.IsInfinity(v);
    }

    public static bool IsNaN(float v)
    {
        return float.IsNaN(v);
    }

    public override bool Equals(object? obj)
    {
        // NaN is unequal even to itself here, while 0 equals -0.
        return obj is JFloat other && other.value_ == value_;
    }

    public override int GetHashCode()
    {
        // Both zeros must share one hash, because Equals treats them as equal.
        return value_ == 0 ? 0 : value_.GetHashCode();
    }
}
