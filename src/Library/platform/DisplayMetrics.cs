namespace velmo.quarn.util;

/// <summary>What the bridge read of the display: density, dots per inch and size in pixels.</summary>
public class DisplayMetrics
{
    /// <summary>The density factor (1.0 for a 160-dots-per-inch screen); 0 before the first update.</summary>
    public static volatile float Density;
    public static volatile float Dpi;
    public static volatile int WidthPixels;
    public static volatile int HeightPixels;

    /// <summary>Where the values are read from; the application root attaches the engine's screen.</summary>
    internal static volatile System.Func<(float dpi, int width, int height)>? source_;

    public DisplayMetrics()
    {
    }

    /// <summary>Reads the display again; nothing changes while no screen is attached.</summary>
    public static void Update()
    {
        System.Func<(float dpi, int width, int height)>? source = source_;
        if (source == null)
        {
            return;
        }
        (float dpi, int width, int height) = source();
        Dpi = dpi;
        Density = dpi / 160f;
        WidthPixels = width;
        HeightPixels = height;
    }
}
