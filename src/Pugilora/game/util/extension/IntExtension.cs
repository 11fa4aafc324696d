using System;

/// <summary>Operations on ints.</summary>
public static class IntExtension
{
    public static bool IsAny(this int source, params int[] values) => Array.IndexOf(values, source) >= 0;

    public static bool IsNone(this int source, params int[] values) => !source.IsAny(values);

    /// <summary>The value held between min and max; the lower bound is tested first.</summary>
    public static int Clamp(this int source, int min, int max) => NumberBounds.Clamp(source, min, max);

    public static int ClampMax(this int source, int max) => NumberBounds.ClampMax(source, max);

    public static int ClampMin(this int source, int min) => NumberBounds.ClampMin(source, min);
}
