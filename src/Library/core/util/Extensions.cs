using System.Globalization;

namespace velmo.quarn.util;

/// <summary>Splitting and printing floating-point numbers with fixed widths.</summary>
public static class Extensions
{
    /// <summary>The fraction after truncation toward zero; it keeps the sign of the value.</summary>
    public static float GetDecimals(this float v)
    {
        return v - (long)v;
    }

    public static double GetDecimals(this double v)
    {
        return v - (long)v;
    }

    public static string ToString(this float v, int figures, int decimals)
    {
        return ToString((double)v, figures, decimals);
    }

    /// <summary>The integer part padded with blanks to figures characters, then "." and the truncated fraction padded with zeros.</summary>
    public static string ToString(this double v, int figures, int decimals)
    {
        long integer = (long)v;
        string text = integer.ToString(CultureInfo.InvariantCulture).PadLeft(figures, ' ');
        if (decimals < 1)
        {
            return text;
        }
        double scale = 1;
        for (int i = 0; i < decimals; i++)
        {
            scale *= 10;
        }
        int fraction = (int)((v - integer) * scale);
        return text + "." + fraction.ToString(CultureInfo.InvariantCulture).PadLeft(decimals, '0');
    }
}
