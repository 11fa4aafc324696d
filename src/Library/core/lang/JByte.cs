using System.Globalization;

namespace java.lang;

/// <summary>An immutable boxed signed 8-bit integer.</summary>
public class JByte
{
    public const sbyte MIN_VALUE = -128;
    public const sbyte MAX_VALUE = 127;

    private readonly sbyte value_;

    public JByte(sbyte value)
    {
        value_ = value;
    }

    public sbyte ByteValue()
    {
        return value_;
    }

    public static implicit operator JByte(sbyte value)
    {
        return new JByte(value);
    }

    public static implicit operator sbyte(JByte box)
    {
        return box.value_;
    }

    public override string ToString()
    {
        return value_.ToString(CultureInfo.InvariantCulture);
    }

    /// <summary>Decimal: optional white space, an optional sign and digits.</summary>
    public static sbyte ParseByte(string s)
    {
        return sbyte.Parse(s, NumberStyles.Integer, CultureInfo.InvariantCulture);
    }

    /// <summary>Radix 16 reads hexadecimal digits only, as the two's complement pattern; any other radix reads decimal.</summary>
    public static sbyte ParseByte(string s, int radix)
    {
        if (radix == 16)
        {
            return sbyte.Parse(s, NumberStyles.AllowHexSpecifier, CultureInfo.InvariantCulture);
        }
        return ParseByte(s);
    }

    public override bool Equals(object? obj)
    {
        return obj is JByte other && other.value_ == value_;
    }

    public override int GetHashCode()
    {
        return value_;
    }
}
