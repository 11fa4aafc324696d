namespace velmo.quarn.util;

/// <summary>What the bridge read of the display: density, dots per inch and size in pixels.</summary>
public class DisplayMetrics
{
    /// <summary>The density factor (1.0 for a 160-dots-per-inch screen); 0 before the first update.</summary>
    public static volatile float Density;
    public static volatile float Dpi;
    public static volatile int WidthPixels;
    public static volatile int HeightPixels;

    public DisplayMetrics()
    {
    }

    /// <summary>Reads the engine's screen again; nothing changes while no engine is attached.</summary>
    public static void Update()
    {
        Pugilora.Engine.IScreen? screen = velmo.quarn.LibraryContext.Current.Engine?.Screen;
        if (screen == null)
        {
            return;
        }
        float dpi = screen.Dpi;
        Dpi = dpi;
        Density = dpi / 160f;
        WidthPixels = screen.Width;
        HeightPixels = screen.Height;
    }
}
