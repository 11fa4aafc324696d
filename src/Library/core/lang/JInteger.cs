using System;
using System.Globalization;

namespace java.lang;

/// <summary>An immutable boxed signed 32-bit integer.</summary>
public class JInteger
{
    public const int MIN_VALUE = -2147483648;
    public const int MAX_VALUE = 2147483647;

    private readonly int value_;

    public JInteger(int value)
    {
        value_ = value;
    }

    public int IntValue()
    {
        return value_;
    }

    public static implicit operator JInteger(int value)
    {
        return new JInteger(value);
    }

    public static implicit operator int(JInteger box)
    {
        return box.value_;
    }

    public override string ToString()
    {
        return value_.ToString(CultureInfo.InvariantCulture);
    }

    public static string ToString(int i)
    {
        return i.ToString(CultureInfo.InvariantCulture);
    }

    /// <summary>Radix 16 gives lower-case hexadecimal of the magnitude after a sign; any other radix decimal.</summary>
    public static string ToString(int i, int radix)
    {
        if (radix != 16)
        {
            return ToString(i);
        }
        long magnitude = i < 0 ? (long)(-(long)i) : (long)i;
        return (i < 0 ? "-" : "") + magnitude.ToString("x", CultureInfo.InvariantCulture);
    }

    public static JInteger ValueOf(string s)
    {
        return new JInteger(ParseInt(s));
    }

    public static JInteger ValueOf(string s, int radix)
    {
        return new JInteger(ParseInt(s, radix));
    }

    /// <summary>Base 2 of the 32-bit pattern, no leading zeros.</summary>
    public static string ToBinaryString(int i)
    {
        return Convert.ToString(i, 2);
    }

    /// <summary>Lower-case base 16 of the 32-bit pattern, no leading zeros.</summary>
    public static string ToHexString(int i)
    {
        return Convert.ToString(i, 16);
    }

    /// <summary>Base 8 of the 32-bit pattern, no leading zeros.</summary>
    public static string ToOctalString(int i)
    {
        return Convert.ToString(i, 8);
    }

    /// <summary>Decimal: optional white space, an optional sign and digits.</summary>
    public static int ParseInt(string s)
    {
        return int.Parse(s, NumberStyles.Integer, CultureInfo.InvariantCulture);
    }

    /// <summary>Radix 16 reads hexadecimal digits only, as the two's complement pattern; any other radix reads decimal.</summary>
    public static int ParseInt(string s, int radix)
    {
        if (radix == 16)
        {
            return int.Parse(s, NumberStyles.AllowHexSpecifier, CultureInfo.InvariantCulture);
        }
        return ParseInt(s);
    }

    public override bool Equals(object? obj)
    {
        return obj is JInteger other && other.value_ == value_;
    }

    public override int GetHashCode()
    {
        return value_;
    }
}
