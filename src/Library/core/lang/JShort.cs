using System.Globalization;

namespace java.lang;

/// <summary>An immutable boxed signed 16-bit integer.</summary>
public class JShort
{
    public const short MIN_VALUE = -32768;
    public const short MAX_VALUE = 32767;

    private readonly short value_;

    public JShort(short value)
    {
        value_ = value;
    }

    public short ShortValue()
    {
        return value_;
    }

    public static implicit operator JShort(short value)
    {
        return new JShort(value);
    }

    public static implicit operator short(JShort box)
    {
        return box.value_;
    }

    public override string ToString()
    {
        return value_.ToString(CultureInfo.InvariantCulture);
    }

    /// <summary>Decimal: optional white space, an optional sign and digits.</summary>
    public static short ParseShort(string s)
    {
        return short.Parse(s, NumberStyles.Integer, CultureInfo.InvariantCulture);
    }

    /// <summary>Radix 16 reads hexadecimal digits only, as the two's complement pattern; any other radix reads decimal.</summary>
    public static short ParseShort(string s, int radix)
    {
        if (radix == 16)
        {
            return short.Parse(s, NumberStyles.AllowHexSpecifier, CultureInfo.InvariantCulture);
        }
        return ParseShort(s);
    }

    public override bool Equals(object? obj)
    {
        return obj is JShort other && other.value_ == value_;
    }

    public override int GetHashCode()
    {
        return value_;
    }
}
