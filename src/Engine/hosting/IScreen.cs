namespace Pugilora.Engine;

/// <summary>
/// The screen: the window's drawing area in device pixels (origin top left, y down), its size and
/// full-screen state, the target frame rate and screenshots. Main thread only.
/// </summary>
public interface IScreen
{
    /// <summary>Width of the drawing area in device pixels.</summary>
    int Width { get; }
    /// <summary>Height of the drawing area in device pixels.</summary>
    int Height { get; }
    /// <summary>The size in device pixels of the display the window is on; (0, 0) when it does not tell.</summary>
    (int Width, int Height) DisplaySize { get; }
    /// <summary>Pixels per inch across the display (96 when the display does not tell).</summary>
    float Dpi { get; }
    /// <summary>Pixels per inch down the display (96 when the display does not tell).</summary>
    float VerticalDpi { get; }
    /// <summary>The scale the desktop asks of text and controls in this window (1 when it asks none).</summary>
    float ContentScale { get; }
    /// <summary>Asks for a window of the given size in device pixels, keeping the full-screen state; the size may change only at a later frame.</summary>
    void SetResolution(int width, int height);
    /// <summary>True while the window covers the whole display.</summary>
    bool IsFullscreen { get; }
    /// <summary>Switches full screen on or off (on the desktop a borderless window the size of the display).</summary>
    void SetFullscreen(bool fullscreen);
    /// <summary>Frames per second the host steps at; may be changed at any time and applies from the next frame. Clamped to 1..1000.</summary>
    int TargetFrameRate { get; set; }
    /// <summary>Always <see cref="ScreenOrientation.Portrait"/> on the desktop; setting it is accepted and has no effect.</summary>
    ScreenOrientation Orientation { get; set; }
    /// <summary>The area free of notches and bars: the whole window on the desktop.</summary>
    ScreenRect SafeArea { get; }
    /// <summary>Seconds without input before the display may sleep; kept but without effect on the desktop.</summary>
    int SleepTimeout { get; set; }
    /// <summary>
    /// Asks for a PNG of the back buffer as it is at the end of the current frame's repaint, written
    /// atomically to <paramref name="path"/>; the file appears only after that frame (callers poll for it).
    /// The headless host has no pixels and writes nothing (it logs a note).
    /// </summary>
    void CaptureScreenshot(string path);
}
