using System;

namespace Pugilora.Engine;

/// <summary>The headless host's screen: a size that tests set, no pixels.</summary>
public sealed class HeadlessScreen : IScreen
{
    private readonly EngineLog log_;
    private int targetFrameRate_ = 20;

    internal HeadlessScreen(int width, int height, EngineLog log)
    {
        Width = width;
        Height = height;
        log_ = log;
    }

    /// <inheritdoc/>
    public int Width { get; private set; }
    /// <inheritdoc/>
    public int Height { get; private set; }
    /// <inheritdoc/>
    public float Dpi { get; set; } = 96f;
    /// <inheritdoc/>
    public float VerticalDpi { get; set; } = 96f;
    /// <inheritdoc/>
    public float ContentScale { get; set; } = 1f;
    /// <inheritdoc/>
    public (int Width, int Height) DisplaySize { get; set; } = (1920, 1080);
    /// <inheritdoc/>
    public bool IsFullscreen { get; private set; }
    /// <inheritdoc/>
    public int TargetFrameRate { get => targetFrameRate_; set => targetFrameRate_ = Math.Clamp(value, 1, 1000); }
    /// <inheritdoc/>
    public ScreenOrientation Orientation { get => ScreenOrientation.Portrait; set { } }
    /// <inheritdoc/>
    public ScreenRect SafeArea => new(0, 0, Width, Height);
    /// <inheritdoc/>
    public int SleepTimeout { get; set; } = -1;

    /// <summary>Screenshot paths asked for so far (written only where the host was given a real device).</summary>
    public System.Collections.Generic.List<string> RequestedScreenshots { get; } = new();

    /// <summary>The size changes at once (a window would change it at a later frame).</summary>
    public void SetResolution(int width, int height)
    {
        if (width < 1 || height < 1) throw new ArgumentOutOfRangeException(nameof(width), "the size must be positive");
        Width = width;
        Height = height;
    }

    /// <inheritdoc/>
    public void SetFullscreen(bool fullscreen) => IsFullscreen = fullscreen;

    /// <inheritdoc/>
    public void CaptureScreenshot(string path)
    {
        RequestedScreenshots.Add(path);
        log_.Once(LogLevel.Info, "screenshot: a headless host writes a picture only with a real graphics device");
    }
}
