/// <summary>Operations on floats; a value that is not a number comes back unchanged.</summary>
public static class FloatExtension
{
    /// <summary>The value held between min and max; the lower bound is tested first.</summary>
    public static float Clamp(this float source, float min, float max)
    {
        if (source < min)
        {
            return min;
        }
        return source > max ? max : source;
    }

    public static float ClampMax(this float source, float max) => source > max ? max : source;

    public static float ClampMin(this float source, float min) => source < min ? min : source;
}
