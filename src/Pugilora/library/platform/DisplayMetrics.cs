namespace velmo.quarn.util;

/// <summary>What the bridge read of the display.</summary>
public static class DisplayMetrics
{
    /// <summary>The density factor (1.0 for a 160-dots-per-inch screen); 0 before the first update.</summary>
    public static volatile float Density;
}
