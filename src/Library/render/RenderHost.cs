using System;
using Pugilora.Engine;
using velmo.quarn;

namespace velmo.quarn.graphics;

/// <summary>
/// What the renderer needs from the application root: the engine's graphics device and immediate GUI
/// layer (both held by the library context), the canvas's background colour and whether the top form is
/// a main window. The root fills it at start-up; until then every drawing call is a no-op on the engine
/// side.
/// </summary>
public static class RenderHost
{
    /// <summary>The graphics device all drawing goes to. Shaders and materials belong to one device, so a
    /// change of device empties the caches.</summary>
    public static IGraphicsDevice? Device
    {
        get => LibraryContext.Current.GraphicsDevice;
        set
        {
            LibraryContext context = LibraryContext.Current;
            if (ReferenceEquals(context.GraphicsDevice, value))
            {
                return;
            }
            context.GraphicsDevice = value;
            ShaderManager.GetInstance().Reset();
            MaterialManager.GetInstance().Clear();
        }
    }

    /// <summary>The immediate GUI layer (clip groups).</summary>
    public static IImmediateGui? Gui
    {
        get => LibraryContext.Current.Gui;
        set => LibraryContext.Current.Gui = value;
    }

    /// <summary>The canvas's background colour (ARGB) that ClearRect fills with.</summary>
    public static int BackgroundColor
    {
        get => backgroundColorSlot_.Value;
        set => backgroundColorSlot_.Value = value;
    }
    private static readonly ContextValue<int> backgroundColorSlot_ = new ContextValue<int>(unchecked((int)0xFF000000));

    /// <summary>True when a form manager exists and its top form is a main window; empty-frame expiry of
    /// mesh batches counts only then. None means no form manager.</summary>
    public static Func<bool>? IsMainWindowTop
    {
        get => isMainWindowTopSlot_.Value;
        set => isMainWindowTopSlot_.Value = value;
    }
    // Per running program: the value lives in the program's context.
    private static readonly ContextLocal<Func<bool>> isMainWindowTopSlot_ = new ContextLocal<Func<bool>>();

    /// <summary>Screen size in pixels (0 without a device).</summary>
    public static int ScreenWidth => Device?.ScreenWidth ?? 0;

    public static int ScreenHeight => Device?.ScreenHeight ?? 0;
}
