using System;
using System.Collections.Generic;
using System.IO;
using System.Threading;

namespace Pugilora.Engine;

/// <summary>
/// Runs an application with no window and no GL: the same callbacks in the same order as the window
/// host, a clock the caller controls, a graphics device that records what is drawn, scripted input
/// and silent audio. Frames run as fast as asked (<see cref="Run"/>) or one at a time (<see cref="Step"/>).
/// By default each frame first moves the clock by one frame period of the target frame rate.
/// </summary>
public sealed class HeadlessHost : IDisposable
{
    private readonly HostOptions options_;
    private readonly ApplicationDriver driver_;
    private readonly EngineServices engine_;
    private readonly List<string> openedUrls_ = new();
    private readonly List<string> notifications_ = new();
    // The device whose pixels a screenshot reads: only a real one given by the caller has any.
    private readonly IGraphicsDevice? pixels_;
    private int screenshotsWritten_;
    private readonly QuitSignals? signals_;
    private bool minimised_;

    /// <summary>Prepares the host and its services; the application is created at the first frame (or <see cref="Start"/>).</summary>
    public HeadlessHost(IHostedApplication app, HostOptions? options = null)
        : this(app, options, null)
    {
    }

    /// <summary>As the public constructor; <paramref name="device"/>, when given, replaces the recording device the application draws on.</summary>
    internal HeadlessHost(IHostedApplication app, HostOptions? options, IGraphicsDevice? device)
    {
        ArgumentNullException.ThrowIfNull(app);
        options_ = options ?? new HostOptions();
        var paths = new EnginePaths(options_.DataFolder, options_.AssetsFolder);
        Log = new EngineLog(Path.Combine(paths.DataFolder, "pugilora.log"), options_.EchoLogToStandardError)
        {
            MinimumLevel = options_.MinimumLogLevel,
        };
        try
        {
            Clock = new ManualClock();
            Screen = new HeadlessScreen(options_.Width, options_.Height, Log) { TargetFrameRate = options_.TargetFrameRate };
            // As the window host opens it, so that what the program asks of its first window is seen here too.
            Screen.SetFullscreen(options_.FullScreen);
            Input = new ScriptedInput { Log = Log };
            Graphics = new RecordingGraphicsDevice();
            IGraphicsDevice drawOn = device ?? Graphics;
            if (options_.PreparedPictures != null && drawOn is GraphicsDeviceBase loads && loads.Prepared == null) loads.Prepared = options_.PreparedPictures;
            pixels_ = device;
            var text = HostFonts.MakeRenderer(paths);
            var mainThread = new MainThreadQueue();
            engine_ = new EngineServices(Input, drawOn, text, new ImmediateGui(drawOn, text, Input), new SilentAudio(), Screen,
                new EngineTime(Clock), new Preferences(Path.Combine(paths.DataFolder, "preferences.txt"), Log), paths, Log,
                new External(Log, mainThread, url => { lock (openedUrls_) openedUrls_.Add(url); },
                    notifier: (title, text) => { lock (notifications_) notifications_.Add(title + "\n" + text); }));
            driver_ = new ApplicationDriver(app, engine_, mainThread);
            if (options_.HandleQuitSignals) signals_ = new QuitSignals();
            Log.Info("data folder " + paths.DataFolderPath);
        }
        catch (Exception e)
        {
            // The caller says it on standard error; the log keeps it too.
            if (e is DamagedFileException) Log.Record(LogLevel.Error, e.Message);
            signals_?.Dispose();
            Log.Dispose();
            throw;
        }
    }

    /// <summary>The services handed to the application.</summary>
    public IEngine Engine => engine_;
    /// <summary>The input the caller scripts.</summary>
    public ScriptedInput Input { get; }
    /// <summary>The clock of frame times.</summary>
    public ManualClock Clock { get; }
    /// <summary>The screen; its size is set with <see cref="HeadlessScreen.SetResolution"/>.</summary>
    public HeadlessScreen Screen { get; }
    /// <summary>The device that records draw calls.</summary>
    public RecordingGraphicsDevice Graphics { get; }
    /// <summary>The engine log (a file in the data folder).</summary>
    public EngineLog Log { get; }
    /// <summary>When true (the default) each frame moves the clock by 1 / target frame rate before it runs.</summary>
    public bool AdvanceClockEachFrame { get; set; } = true;
    /// <summary>Frames run so far.</summary>
    public long FrameCount => engine_.Time.FrameCount;
    /// <summary>True once the host has quit (the quit callback ran).</summary>
    public bool IsQuit => driver_.IsQuit;

    /// <summary>The driver that runs the frames, for a benchmark that times parts of them.</summary>
    internal ApplicationDriver Driver => driver_;
    /// <summary>130 or 143 when a SIGINT or SIGTERM made the host quit (see <see cref="HostOptions.HandleQuitSignals"/>), else 0.</summary>
    public int SignalExitCode => signals_?.ExitCode ?? 0;

    /// <summary>Addresses the application asked the browser to open (no browser is started).</summary>
    public IReadOnlyList<string> OpenedUrls
    {
        get { lock (openedUrls_) return openedUrls_.ToArray(); }
    }

    /// <summary>Desktop notifications the application showed, each its title, a line feed and its text (no notifier is started).</summary>
    public IReadOnlyList<string> Notifications
    {
        get { lock (notifications_) return notifications_.ToArray(); }
    }

    /// <summary>Runs the creation and start callbacks, once.</summary>
    public void Start() => driver_.CreateAndStart();

    /// <summary>
    /// Minimises (true) or restores (false) the pretend window: the focus and pause callbacks follow at
    /// once, and no frame runs while minimised.
    /// </summary>
    public void SetMinimised(bool minimised)
    {
        minimised_ = minimised;
        driver_.SetMinimised(minimised);
    }

    /// <summary>
    /// Whether each frame paints (true, the default); false steps the application's frames without
    /// painting them, for a driver that looks at the picture only now and then and paints it through
    /// <see cref="Repaint"/> when it does.
    /// </summary>
    public bool Paints
    {
        get => driver_.Paints;
        set => driver_.Paints = value;
    }

    /// <summary>
    /// While frames are stepped without painting (<see cref="Paints"/> false), asked after each frame with
    /// whether that frame was painted: a frame it answers true for is followed by one stepped and painted
    /// as every frame is when painting, for a driver that samples the picture and looks at the frames the
    /// window shows (a repaint of a frame stepped without its paint draws that frame's books twice).
    /// </summary>
    public Func<bool, bool>? PaintsNext { get; set; }

    private bool paintNext_;

    /// <summary>The last frame ran without painting, and nothing has painted it since.</summary>
    public bool PaintOwed => driver_.PaintOwed;

    /// <summary>Paints the present state without stepping a frame, as the last frame would have painted it.</summary>
    public void Repaint()
    {
        if (minimised_) return;
        driver_.Repaint();
    }

    /// <summary>Runs one frame. Answers false, running nothing, once the host has quit or while minimised.</summary>
    public bool Step()
    {
        if (driver_.IsQuit) return false;
        if (signals_?.Name is string signal)
        {
            Log.Info("quit on " + signal);
            Quit();
            return false;
        }
        driver_.CreateAndStart();
        if (minimised_) return false;
        if (AdvanceClockEachFrame && engine_.Time.FrameCount > 0) Clock.Advance(1.0 / Screen.TargetFrameRate);
        bool paints = driver_.Paints;
        if (paintNext_) driver_.Paints = true;
        driver_.RunFrame();
        bool painted = driver_.Paints;
        driver_.Paints = paints;
        paintNext_ = !paints && PaintsNext is { } next && next(painted);
        _writeScreenshots();
        if (engine_.IsQuitRequested || (options_.MaxFrames > 0 && engine_.Time.FrameCount >= options_.MaxFrames)) Quit();
        return true;
    }

    // With a real device the screenshots asked for in a frame are its painted picture, written once the frame is done.
    private void _writeScreenshots()
    {
        var asked = Screen.RequestedScreenshots;
        if (pixels_ == null || screenshotsWritten_ >= asked.Count) return;
        PixelBuffer picture = pixels_.ReadPixels(0, 0, Screen.Width, Screen.Height);
        byte[] png = ImageCodec.EncodePng(picture);
        for (; screenshotsWritten_ < asked.Count; screenshotsWritten_++)
        {
            string path = asked[screenshotsWritten_];
            try
            {
                AtomicFile.WriteAllBytes(path, png);
                Log.Info("screenshot written: " + path);
            }
            catch (Exception e) when (e is IOException or UnauthorizedAccessException or ArgumentException)
            {
                Log.Error("screenshot: could not write " + path, e);
            }
        }
    }

    /// <summary>Runs up to <paramref name="frames"/> frames as fast as possible; answers how many ran.</summary>
    public long Run(long frames)
    {
        long n = 0;
        while (n < frames && Step()) n++;
        return n;
    }

    /// <summary>Runs frames at the target frame rate in real time, the clock following real time, until the host quits.</summary>
    public void RunPaced()
    {
        var real = new StopwatchClock();
        bool advance = AdvanceClockEachFrame;
        AdvanceClockEachFrame = false;
        try
        {
            while (!driver_.IsQuit)
            {
                double start = real.Seconds;
                Clock.Seconds = start;
                if (!Step() && !driver_.IsQuit) Thread.Sleep(50);
                double left = start + 1.0 / Screen.TargetFrameRate - real.Seconds;
                if (left > 0) Thread.Sleep(TimeSpan.FromSeconds(left));
            }
        }
        finally
        {
            AdvanceClockEachFrame = advance;
        }
    }

    /// <summary>
    /// As a press of a window's close button between two frames: the application is asked, and the host
    /// quits when it lets the run end. Answers whether it did.
    /// </summary>
    public bool RequestClose()
    {
        if (driver_.IsQuit) return true;
        if (!driver_.CloseRequested()) return false;
        Quit();
        return true;
    }

    /// <summary>Quits: the quit callback runs once and the preferences are saved.</summary>
    public void Quit() => driver_.Quit();

    /// <summary>Quits when not done yet, lets the font go and closes the log.</summary>
    public void Dispose()
    {
        driver_.Quit();
        // The renderer holds the font file mapped and its glyph pages: a process that runs many hosts
        // one after another (the tests, the benchmarks) kept every ended one's.
        (engine_.Text as IDisposable)?.Dispose();
        signals_?.Dispose();
        Log.Dispose();
    }
}
