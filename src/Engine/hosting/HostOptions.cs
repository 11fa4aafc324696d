namespace Pugilora.Engine;

/// <summary>Settings of a host, mostly taken from the program's command line.</summary>
public sealed class HostOptions
{
    /// <summary>The data folder; null for the default (see <see cref="EnginePaths"/>).</summary>
    public string? DataFolder { get; set; }
    /// <summary>The assets folder; null for "assets" beside the executable.</summary>
    public string? AssetsFolder { get; set; }
    /// <summary>Initial window width in device pixels (portrait by default).</summary>
    public int Width { get; set; } = 540;
    /// <summary>Initial window height in device pixels.</summary>
    public int Height { get; set; } = 960;
    /// <summary>
    /// Given the monitor's width and height, the window's first size (window host only); the application
    /// knows what multiple of its picture suits the screen. Null keeps <see cref="Width"/> × <see cref="Height"/>,
    /// shrunk to fit the monitor when it is larger.
    /// </summary>
    public System.Func<int, int, (int Width, int Height)>? FitWindow { get; set; }
    /// <summary>Whether the window covers the whole display from its first frame (a headless host's screen starts so too; see <see cref="IScreen.SetFullscreen"/>).</summary>
    public bool FullScreen { get; set; }
    /// <summary>Frames to run before quitting; 0 runs until the application or the user quits.</summary>
    public long MaxFrames { get; set; }
    /// <summary>When set, the last frame's back buffer is written there as PNG before the host quits (window host only).</summary>
    public string? FinalScreenshot { get; set; }
    /// <summary>Initial target frame rate.</summary>
    public int TargetFrameRate { get; set; } = 20;
    /// <summary>Run frames back to back whatever rate the application asks for (window host only), to measure a frame's cost.</summary>
    public bool Unpaced { get; set; }
    /// <summary>Whether log lines also go to standard error.</summary>
    public bool EchoLogToStandardError { get; set; } = true;
    /// <summary>The lowest level the engine log writes; debug lines are left out by default.</summary>
    public LogLevel MinimumLogLevel { get; set; } = LogLevel.Info;
    /// <summary>Whether SIGINT and SIGTERM quit through the quit path (see <see cref="QuitSignals"/>); the program's own run turns it on.</summary>
    public bool HandleQuitSignals { get; set; }
    /// <summary>
    /// Pictures a worker decodes while the window opens, which the window host's device takes until its
    /// first frame is shown and then closes; for a headless host, a keeping store its device (or the one
    /// it is handed) loads from, shared with the other programs of the process. None decodes every picture
    /// as it is loaded.
    /// </summary>
    public PreparedPictures? PreparedPictures { get; set; }
    /// <summary>
    /// The display's probe (see <see cref="DisplayProbe.Hold()"/>) started ahead on a worker, which the window
    /// host takes in place of its own and closes as that one (window host only); none probes when the window opens.
    /// </summary>
    public System.Threading.Tasks.Task<DisplayHold>? DisplayAhead { get; set; }
    /// <summary>Called once, on the main thread, as soon as the window host has shown its first frame (window host only).</summary>
    public System.Action? FirstFrameShown { get; set; }
    /// <summary>The window title.</summary>
    public string Title { get; set; } = "ピュジローラ";
}
