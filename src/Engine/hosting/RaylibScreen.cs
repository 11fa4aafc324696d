using System;
using System.Collections.Generic;
using Raylib_cs;

namespace Pugilora.Engine;

/// <summary>The screen of the real window.</summary>
internal sealed class RaylibScreen : IScreen
{
    private readonly EngineLog log_;
    private readonly List<string> pendingShots_ = new();
    private int targetFrameRate_ = 20;

    public RaylibScreen(EngineLog log)
    {
        log_ = log;
    }

    public int Width => Raylib.GetRenderWidth();
    public int Height => Raylib.GetRenderHeight();

    public (int Width, int Height) DisplaySize
    {
        get
        {
            int monitor = Raylib.GetCurrentMonitor();
            return (Math.Max(0, Raylib.GetMonitorWidth(monitor)), Math.Max(0, Raylib.GetMonitorHeight(monitor)));
        }
    }

    public float Dpi
    {
        get
        {
            int monitor = Raylib.GetCurrentMonitor();
            return _dpi(Raylib.GetMonitorWidth(monitor), Raylib.GetMonitorPhysicalWidth(monitor));
        }
    }

    public float VerticalDpi
    {
        get
        {
            int monitor = Raylib.GetCurrentMonitor();
            return _dpi(Raylib.GetMonitorHeight(monitor), Raylib.GetMonitorPhysicalHeight(monitor));
        }
    }

    public float ContentScale
    {
        get
        {
            float scale = Raylib.GetWindowScaleDPI().X;
            return scale > 0 && float.IsFinite(scale) ? scale : 1f;
        }
    }

    // A monitor that gives no size in millimetres (a projector, some virtual displays) tells no density.
    private static float _dpi(int pixels, int millimetres) => millimetres > 0 && pixels > 0 ? pixels * 25.4f / millimetres : 96f;

    public bool IsFullscreen => Raylib.IsWindowState(ConfigFlags.BorderlessWindowMode);

    public int TargetFrameRate { get => targetFrameRate_; set => targetFrameRate_ = Math.Clamp(value, 1, 1000); }

    public ScreenOrientation Orientation { get => ScreenOrientation.Portrait; set { } }

    public ScreenRect SafeArea => new(0, 0, Width, Height);

    public int SleepTimeout { get; set; } = -1;

    /// <summary>Screenshots asked for in this frame; the host writes them after the repaint.</summary>
    public List<string> PendingScreenshots => pendingShots_;

    public void SetResolution(int width, int height)
    {
        if (width < 1 || height < 1) throw new ArgumentOutOfRangeException(nameof(width), "the size must be positive");
        if (IsFullscreen)
        {
            log_.Warning("screen: a new resolution is ignored while full screen");
            return;
        }
        Raylib.SetWindowSize(width, height);
    }

    public void SetFullscreen(bool fullscreen)
    {
        // A borderless window the size of the display keeps the desktop's video mode, which suits a
        // portrait game on a landscape monitor better than an exclusive mode switch.
        if (fullscreen != IsFullscreen) Raylib.ToggleBorderlessWindowed();
    }

    public void CaptureScreenshot(string path)
    {
        ArgumentException.ThrowIfNullOrEmpty(path);
        pendingShots_.Add(path);
    }
}
