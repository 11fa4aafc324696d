using System.Globalization;

namespace java.lang;

/// <summary>An immutable boxed signed 64-bit integer.</summary>
public class JLong
{
    public const long MIN_VALUE = long.MinValue;
    public const long MAX_VALUE = 9223372036854775807;

    private readonly long value_;

    public JLong(long value)
    {
        value_ = value;
    }

    public long LongValue()
    {
        return value_;
    }

    public static implicit operator JLong(long value)
    {
        return new JLong(value);
    }

    public static implicit operator long(JLong box)
    {
        return box.value_;
    }

    public override string ToString()
    {
        return value_.ToString(CultureInfo.InvariantCulture);
    }

    public static string ToString(long i)
    {
        return i.ToString(CultureInfo.InvariantCulture);
    }

    /// <summary>Radix 16 gives lower-case hexadecimal of the magnitude after a sign; any other radix decimal.</summary>
    public static string ToString(long i, int radix)
    {
        if (radix != 16)
        {
            return ToString(i);
        }
        ulong magnitude = i < 0 ? (ulong)(-(i + 1)) + 1UL : (ulong)i;
        return (i < 0 ? "-" : "") + magnitude.ToString("x", CultureInfo.InvariantCulture);
    }

    /// <summary>Decimal: optional white space, an optional sign and digits.</summary>
    public static long ParseLong(string s)
    {
        return long.Parse(s, NumberStyles.Integer, CultureInfo.InvariantCulture);
    }

    /// <summary>Radix 16 reads hexadecimal digits only, as the two's complement pattern; any other radix reads decimal.</summary>
    public static long ParseLong(string s, int radix)
    {
        if (radix == 16)
        {
            return long.Parse(s, NumberStyles.AllowHexSpecifier, CultureInfo.InvariantCulture);
        }
        return ParseLong(s);
    }

    public override bool Equals(object? obj)
    {
        return obj is JLong other && other.value_ == value_;
    }

    public override int GetHashCode()
    {
        return value_.GetHashCode();
    }
}
