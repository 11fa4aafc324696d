using velmo.quarn;

namespace velmo.quarn.util;

/// <summary>
/// What the bridge read of the display: its density, dots per inch and size in pixels. On the desktop the
/// window tells the density it asks of text and controls (its content scale, 1 at the desktop's plain
/// 100 %, which stands where a phone's 160 dots per inch stands), and the monitor its dots per inch from
/// its size in pixels and millimetres.
/// </summary>
public class DisplayMetrics
{
    /// <summary>The dots per inch a density of 1 stands for.</summary>
    public const int DENSITY_DEFAULT = 160;

    /// <summary>The density factor (1.0 for a 160-dots-per-inch screen); 0 before the first update.</summary>
    public static float Density
    {
        get => densitySlot_.Value;
        set => densitySlot_.Value = value;
    }
    // Per running program: the value lives in the program's context.
    private static readonly ContextValue<float> densitySlot_ = new ContextValue<float>();

    /// <summary>The density in dots per inch: <see cref="Density"/> × 160.</summary>
    public static int DensityDPI
    {
        get => densityDpiSlot_.Value;
        set => densityDpiSlot_.Value = value;
    }
    private static readonly ContextValue<int> densityDpiSlot_ = new ContextValue<int>();

    /// <summary>The density factor of fonts: the density, with the desktop's text size already in it.</summary>
    public static float ScaledDensity
    {
        get => scaledDensitySlot_.Value;
        set => scaledDensitySlot_.Value = value;
    }
    private static readonly ContextValue<float> scaledDensitySlot_ = new ContextValue<float>();

    /// <summary>The monitor's physical dots per inch across.</summary>
    public static float XDPI
    {
        get => xdpiSlot_.Value;
        set => xdpiSlot_.Value = value;
    }
    private static readonly ContextValue<float> xdpiSlot_ = new ContextValue<float>();

    /// <summary>The monitor's physical dots per inch down.</summary>
    public static float YDPI
    {
        get => ydpiSlot_.Value;
        set => ydpiSlot_.Value = value;
    }
    private static readonly ContextValue<float> ydpiSlot_ = new ContextValue<float>();

    /// <summary>The drawing area's width in pixels.</summary>
    public static int WidthPixels
    {
        get => widthPixelsSlot_.Value;
        set => widthPixelsSlot_.Value = value;
    }
    private static readonly ContextValue<int> widthPixelsSlot_ = new ContextValue<int>();

    /// <summary>The drawing area's height in pixels.</summary>
    public static int HeightPixels
    {
        get => heightPixelsSlot_.Value;
        set => heightPixelsSlot_.Value = value;
    }
    private static readonly ContextValue<int> heightPixelsSlot_ = new ContextValue<int>();

    public DisplayMetrics()
    {
    }

    /// <summary>Reads the engine's window and monitor again; nothing changes while no engine is attached.</summary>
    public static void Update()
    {
        Pugilora.Engine.IScreen? screen = velmo.quarn.LibraryContext.Current.Engine?.Screen;
        if (screen == null)
        {
            return;
        }
        float scale = screen.ContentScale;
        Density = scale;
        DensityDPI = (int)System.MathF.Round(scale * DENSITY_DEFAULT);
        HeightPixels = screen.Height;
        WidthPixels = screen.Width;
        ScaledDensity = scale;
        XDPI = screen.Dpi;
        YDPI = screen.VerticalDpi;
    }
}
