using System.Globalization;
using velmo.quarn.util;

namespace state;

/// <summary>One 64-bit signed value; the holders of narrower widths read and write it in their own width.</summary>
/// <remarks>Two holders are never equal by value: a holder is a place, compared and hashed as itself.</remarks>
public class ExSecureNumber
{
    private SecureLong value_;

    public ExSecureNumber(long value)
    {
        value_ = new SecureLong(value);
    }

    public void SetLong(long value)
    {
        value_ = new SecureLong(value);
    }

    public long GetLong() => value_.Get();

    public override string ToString() => GetLong().ToString(CultureInfo.InvariantCulture);
}
