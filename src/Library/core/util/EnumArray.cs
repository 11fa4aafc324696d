using System;

namespace velmo.quarn.util;

/// <summary>How long an array indexed by an enumeration must be.</summary>
public static class EnumArray
{
    /// <summary>The largest declared value plus one; 0 when there is none or all are negative.</summary>
    public static int GetLength(Type type)
    {
        ArgumentNullException.ThrowIfNull(type);
        long max = -1;
        foreach (object value in Enum.GetValuesAsUnderlyingType(type))
        {
            long v = Convert.ToInt64(value, System.Globalization.CultureInfo.InvariantCulture);
            if (v > max)
            {
                max = v;
            }
        }
        return (int)(max + 1);
    }

    public static int GetLength<T>() where T : struct, Enum
    {
        return GetLength(typeof(T));
    }
}
