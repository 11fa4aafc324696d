using System.Numerics;

/// <summary>
/// The bound rules the int and float extensions share: the lower bound is tested first, and a value that
/// compares with nothing (a float NaN) comes back unchanged.
/// </summary>
internal static class NumberBounds
{
    public static T Clamp<T>(T source, T min, T max)
        where T : IComparisonOperators<T, T, bool>
    {
        if (source < min)
        {
            return min;
        }
        return source > max ? max : source;
    }

    public static T ClampMax<T>(T source, T max)
        where T : IComparisonOperators<T, T, bool> => source > max ? max : source;

    public static T ClampMin<T>(T source, T min)
        where T : IComparisonOperators<T, T, bool> => source < min ? min : source;
}
