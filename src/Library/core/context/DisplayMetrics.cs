using velmo.quarn;

namespace velmo.quarn.util;

/// <summary>What the bridge read of the display: density, dots per inch and size in pixels.</summary>
public class DisplayMetrics
{
    /// <summary>The density factor (1.0 for a 160-dots-per-inch screen); 0 before the first update.</summary>
    public static float Density
    {
        get => densitySlot_.Value;
        set => densitySlot_.Value = value;
    }
    // Per running program: the value lives in the program's context.
    private static readonly ContextValue<float> densitySlot_ = new ContextValue<float>();

    public static float Dpi
    {
        get => dpiSlot_.Value;
        set => dpiSlot_.Value = value;
    }
    private static readonly ContextValue<float> dpiSlot_ = new ContextValue<float>();

    public static int WidthPixels
    {
        get => widthPixelsSlot_.Value;
        set => widthPixelsSlot_.Value = value;
    }
    private static readonly ContextValue<int> widthPixelsSlot_ = new ContextValue<int>();

    public static int HeightPixels
    {
        get => heightPixelsSlot_.Value;
        set => heightPixelsSlot_.Value = value;
    }
    private static readonly ContextValue<int> heightPixelsSlot_ = new ContextValue<int>();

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
