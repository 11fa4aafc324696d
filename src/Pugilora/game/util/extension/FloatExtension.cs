/// <summary>Operations on floats; a value that is not a number comes back unchanged.</summary>
public static class FloatExtension
{
    /// <summary>The value held between min and max; the lower bound is tested first.</summary>
    public static float Clamp(this float source, float min, float max) => NumberBounds.Clamp(source, min, max);

    public static float ClampMax(this float source, float max) => NumberBounds.ClampMax(source, max);

    public static float ClampMin(this float source, float min) => NumberBounds.ClampMin(source, min);
}
