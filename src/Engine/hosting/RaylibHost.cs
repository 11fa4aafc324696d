using System;
using System.Diagnostics;
using System.IO;
using System.Threading;
using System.Threading.Tasks;
using Raylib_cs;

namespace Pugilora.Engine;

/// <summary>
/// Runs an application in a real window through raylib. The window is portrait, resizable and
/// fitted to the display; Escape is an ordinary key and the window's close button is the way to quit: the
/// application is asked first (<see cref="IHostedApplication.OnCloseRequested"/>) and may keep running.
/// The host steps at the screen's target frame rate. Between frames it sleeps, waking every
/// <see cref="POLL_INTERVAL_MS"/> ms to poll the window's events, so that a mouse press and its release
/// land in different polls (and so in the input queue) unless the click is shorter than that; a key
/// tapped within one poll is still seen, since raylib queues key presses, and on X11 so is a click
/// (see <see cref="RaylibInput"/>). Unpaced (see
/// <see cref="HostOptions.Unpaced"/>) it runs frames back to back and polls once a frame.
/// Minimising the window loses the focus and pauses the application; no frame runs until it is restored.
/// Everything runs on the thread that calls <see cref="Run"/>.
/// </summary>
public sealed class RaylibHost
{
    /// <summary>The longest sleep between two polls of the window's events while waiting for the next frame.</summary>
    public const int POLL_INTERVAL_MS = 8;

    private readonly Task<IHostedApplication> app_;
    private readonly HostOptions options_;
    // A press of the close button not yet put to the application, and whether the application let it close.
    private bool closeRequested_;
    private bool windowClosed_;
    private bool firstFrameLogged_;
    // The start's times, for the log under --verbose.
    private long startedAt_, windowFrom_, windowTo_;
    private double createdIn_;
    // The size the window was opened at, to tell in the log when the window manager gave it another.
    private int openedWidth_, openedHeight_;
    private RaylibInput? input_;
    private Image? finalImage_;

    /// <summary>Prepares a host for the application; nothing opens before <see cref="Run"/>.</summary>
    public RaylibHost(IHostedApplication app, HostOptions? options = null)
        : this(Task.FromResult(app ?? throw new ArgumentNullException(nameof(app))), options)
    {
    }

    /// <summary>
    /// Prepares a host for an application still being made on a worker: the window opens meanwhile, and
    /// the host takes the application once the window is open. A failure of its making is thrown from
    /// <see cref="Run"/> as it was thrown, after the window has closed again.
    /// </summary>
    public RaylibHost(Task<IHostedApplication> app, HostOptions? options = null)
    {
        ArgumentNullException.ThrowIfNull(app);
        app_ = app;
        options_ = options ?? new HostOptions();
    }

    /// <summary>The level of raylib's own messages that reach standard error.</summary>
    internal const TraceLogLevel TRACE_LEVEL = TraceLogLevel.Warning;

    /// <summary>
    /// Opens the window, runs the application until it or the user quits (or the frame limit is
    /// reached, or a quit signal comes) and closes everything. Answers the exit code: 0 for a normal
    /// end, 1 when an asked-for final screenshot could not be written, 130 or 143 after SIGINT or
    /// SIGTERM (when <see cref="HostOptions.HandleQuitSignals"/> is on).
    /// Throws <see cref="DataFolderException"/> when the data folder cannot be used and
    /// <see cref="InvalidOperationException"/> when no window can be opened, and
    /// <see cref="DamagedFileException"/> when the bundled font is damaged; the failure is then in the log.
    /// </summary>
    public int Run()
    {
        startedAt_ = Stopwatch.GetTimestamp();
        var paths = new EnginePaths(options_.DataFolder, options_.AssetsFolder);
        // The previous run's log is kept until this run has a window, so a start that fails loses nothing.
        var log = new EngineLog(Path.Combine(paths.DataFolder, "pugilora.log"), options_.EchoLogToStandardError, started: false)
        {
            MinimumLevel = options_.MinimumLogLevel,
        };
        QuitSignals? signals = options_.HandleQuitSignals ? new QuitSignals() : null;
        bool window = false;
        IAudio? audio = null;
        Task<(IAudio Audio, string? Failure)>? audioOpening = null;
        Task? logStarting = null;
        TextRenderer? text = null;
        // The font file is read and checked while the window opens: both take a while on one core each, and
        // neither needs the other. A fault of the file is reported where the font is taken, as before.
        Task<TextRenderer> font = Task.Run(() => HostFonts.MakeRenderer(paths));
        // The raw button events' connection is made meanwhile too: its round trips to the X server cost the
        // main thread milliseconds once the window was open. Without a display it only answers why not.
        Task<(RawButtonWatch? Watch, string Line)> clicks = Task.Run(() => RawButtonWatch.OpenQuietly());
        bool clicksTaken = false;
        try
        {
            // raylib goes on after a display that fails to open and then crashes the process, so it is
            // not started without one. The probe's connection stays open until raylib has its own.
            using (DisplayHold display = options_.DisplayAhead?.GetAwaiter().GetResult() ?? DisplayProbe.Hold())
            {
                if (display.Problem is string problem) _failStart(log, problem);
                Raylib.SetTraceLogLevel(TRACE_LEVEL);
                Raylib.SetConfigFlags(ConfigFlags.ResizableWindow | ConfigFlags.AlwaysRunWindow);
                windowFrom_ = Stopwatch.GetTimestamp();
                Raylib.InitWindow(options_.Width, options_.Height, options_.Title);
                windowTo_ = Stopwatch.GetTimestamp();
            }
            if (!Raylib.IsWindowReady())
                _failStart(log, "the window library could not open a window on the display \"" + Environment.GetEnvironmentVariable("DISPLAY") + "\"");
            window = true;
            // The sound device opens on a worker while the window is set up: it needs neither the window nor
            // GL, and a sound server can take a while to answer. What it says is said here, in its place.
            audioOpening = Task.Run(_openAudio);
            // This run's log file takes the place of the last one on a worker too (a rename and a new file, which
            // took the main thread up to milliseconds); lines logged meanwhile wait for it and keep their order.
            logStarting = Task.Run(log.StartRun);
            Raylib.SetExitKey(KeyboardKey.Null);
            Raylib.SetWindowMinSize(135, 240);
            (openedWidth_, openedHeight_) = _fitToMonitor(options_.Width, options_.Height, options_.FitWindow, log);

            var screen = new RaylibScreen(log) { TargetFrameRate = options_.TargetFrameRate };
            if (options_.FullScreen) screen.SetFullscreen(true);
            input_ = new RaylibInput { Log = log };
            input_.WatchShortClicks(clicks.GetAwaiter().GetResult());
            clicksTaken = true;
            var graphics = new RaylibGraphicsDevice { Prepared = options_.PreparedPictures };
            text = font.GetAwaiter().GetResult();
            var gui = new ImmediateGui(graphics, text, input_);
            (audio, string? silent) = audioOpening.GetAwaiter().GetResult();
            if (silent != null) log.Info(silent);
            var clock = new StopwatchClock();
            var mainThread = new MainThreadQueue();
            var engine = new EngineServices(input_, graphics, text, gui, audio, screen, new EngineTime(clock),
                new Preferences(Path.Combine(paths.DataFolder, "preferences.txt"), log), paths, log, new External(log, mainThread));
            var driver = new ApplicationDriver(app_.GetAwaiter().GetResult(), engine, mainThread);
            logStarting.GetAwaiter().GetResult();
            log.Info("data folder " + paths.DataFolderPath);
            DisplayLoss.Install(() => _displayLost(driver, log, signals));
            return _loop(driver, engine, graphics, screen, clock, log, signals);
        }
        catch (DamagedFileException e)
        {
            // The caller says it on standard error; the log keeps it too.
            log.Record(LogLevel.Error, e.Message);
            throw;
        }
        finally
        {
            options_.PreparedPictures?.Close();
            if (finalImage_ is Image last) Raylib.UnloadImage(last);
            finalImage_ = null;
            if (audio == null && audioOpening != null)
            {
                // A start that failed before it took the sound device: the device it opened is closed.
                try { audio = audioOpening.GetAwaiter().GetResult().Audio; }
                catch (Exception) { }
            }
            (audio as IDisposable)?.Dispose();
            text?.Dispose();
            if (text == null)
            {
                // A start that failed before it took the font: the reading ends and what it made goes; a fault of
                // the font then must not hide the failure that ended the start.
                try { font.GetAwaiter().GetResult().Dispose(); }
                catch (Exception) { }
            }
            if (!clicksTaken)
            {
                // A start that failed before the input took the connection: it is closed.
                try { clicks.GetAwaiter().GetResult().Watch?.Dispose(); }
                catch (Exception) { }
            }
            input_?.Dispose();
            if (window) Raylib.CloseWindow();
            DisplayLoss.Uninstall();
            signals?.Dispose();
            // A start that failed while the log file was being begun: the failure's lines go to this run's file.
            try { logStarting?.GetAwaiter().GetResult(); }
            catch (Exception) { }
            log.Dispose();
        }
    }

    /// <summary>
    /// The last words of a run whose X server went away (see <see cref="DisplayLoss"/>): said in the log,
    /// then the quit path (the quit callback, preferences) as a closed window would run it, but without a
    /// window: nothing here may call X or GL. Answers the exit code: a quit signal's when one came (Ctrl-C
    /// under xvfb-run ends the game and its X server together), else 1.
    /// </summary>
    internal static int _displayLost(ApplicationDriver driver, EngineLog log, QuitSignals? signals)
    {
        log.Warning("the display was lost: the connection to the X server \"" + Environment.GetEnvironmentVariable("DISPLAY")
            + "\" broke; the game quits without its window");
        if (signals?.Name is string signal) log.Info("quit on " + signal);
        driver.Quit();
        log.Dispose();
        return signals?.IsReceived == true ? signals.ExitCode : DisplayLoss.EXIT_CODE;
    }

    /// <summary>
    /// Where a start's time went, as the log says under --verbose: from the process's launch to the host (the
    /// runtime, the program's own start), the host's part before the window, the window's opening, the
    /// application's creation and start, and the first frame. NaN, where a time is not known, is left out.
    /// </summary>
    internal static string StartUpTimes(double launchToHost, double beforeWindow, double window, double creation, double firstFrame)
    {
        var c = System.Globalization.CultureInfo.InvariantCulture;
        string launch = double.IsNaN(launchToHost) ? "" : "launch to host " + launchToHost.ToString("F1", c) + " ms, ";
        return "start-up: " + launch + "host before the window " + beforeWindow.ToString("F1", c) + " ms, window " + window.ToString("F1", c)
            + " ms, creation and start " + creation.ToString("F1", c) + " ms, first frame " + firstFrame.ToString("F1", c) + " ms";
    }

    // The process's launch as the system kept it; NaN where it cannot be read.
    private double _sinceLaunch()
    {
        try
        {
            using Process self = Process.GetCurrentProcess();
            // Now less the host's own time so far: what came before the host.
            return (DateTime.Now - self.StartTime).TotalMilliseconds - Stopwatch.GetElapsedTime(startedAt_).TotalMilliseconds;
        }
        catch (Exception e) when (e is InvalidOperationException or System.ComponentModel.Win32Exception or NotSupportedException)
        {
            return double.NaN;
        }
    }

    /// <summary>The caller reports the failure on standard error; the log keeps it too.</summary>
    [System.Diagnostics.CodeAnalysis.DoesNotReturn]
    private static void _failStart(EngineLog log, string problem)
    {
        string message = "cannot open a window: " + problem;
        log.Record(LogLevel.Error, message);
        throw new InvalidOperationException(message);
    }

    private int _loop(ApplicationDriver driver, EngineServices engine, RaylibGraphicsDevice graphics, RaylibScreen screen, StopwatchClock clock, EngineLog log, QuitSignals? signals)
    {
        RaylibInput input = input_!;
        long creating = Stopwatch.GetTimestamp();
        driver.CreateAndStart();
        createdIn_ = Stopwatch.GetElapsedTime(creating).TotalMilliseconds;
        _poll();
        double next = clock.Seconds;
        while (!engine.IsQuitRequested && signals?.IsReceived != true)
        {
            if (closeRequested_)
            {
                // Each press is put to the application once; one it answers no to is forgotten.
                closeRequested_ = false;
                if (driver.CloseRequested())
                {
                    windowClosed_ = true;
                    break;
                }
            }
            bool minimised = Raylib.IsWindowMinimized();
            driver.SetMinimised(minimised);
            if (minimised)
            {
                Thread.Sleep(50);
                _poll();
                next = clock.Seconds;
                continue;
            }

            double frameStart = clock.Seconds;
            input.ReadGamepads();
            Raylib.BeginDrawing();
            driver.RunFrame();
            bool last = options_.MaxFrames > 0 && engine.Time.FrameCount >= options_.MaxFrames;
            _screenshots(screen, log, last);
            Raylib.EndDrawing(); // swaps the buffers and polls the window's events
            _afterPoll();
            if (!firstFrameLogged_)
            {
                // What start-up left to the first frame shows here; and only now has the window been fitted
                // to the screen and told its new size.
                firstFrameLogged_ = true;
                // What the start-up decoded ahead served its first frame; the rest of the run decodes as it goes.
                graphics.Prepared = null;
                options_.PreparedPictures?.Close();
                double firstFrame = (clock.Seconds - frameStart) * 1000;
                log.Info("first frame: " + firstFrame.ToString("F1", System.Globalization.CultureInfo.InvariantCulture) + " ms");
                if (log.IsEnabled(LogLevel.Debug)) log.Debug(StartUpTimes(_sinceLaunch(), Stopwatch.GetElapsedTime(startedAt_, windowFrom_).TotalMilliseconds,
                    Stopwatch.GetElapsedTime(windowFrom_, windowTo_).TotalMilliseconds, createdIn_, firstFrame));
                log.Info("window " + screen.Width + "x" + screen.Height);
                if (!screen.IsFullscreen && WindowFit.Given(openedWidth_, openedHeight_, Raylib.GetScreenWidth(), Raylib.GetScreenHeight()) is string given)
                    log.Warning(given);
                options_.FirstFrameShown?.Invoke();
            }
            if (last) break;

            if (options_.Unpaced) continue;
            double period = 1.0 / screen.TargetFrameRate;
            next += period;
            double now = clock.Seconds;
            if (next < now - period) next = now; // fell behind: start afresh rather than rush frames
            _waitUntil(clock, next, signals);
        }
        if (windowClosed_) log.Info("the window was closed");
        if (signals?.Name is string signal) log.Info("quit on " + signal);
        int code = _writeFinalScreenshot(log);
        driver.Quit();
        return signals?.IsReceived == true ? signals.ExitCode : code;
    }

    /// <summary>Writes the asked-for last frame; answers 1 when it was asked for and could not be written.</summary>
    private int _writeFinalScreenshot(EngineLog log)
    {
        if (options_.FinalScreenshot is not string final) return 0;
        if (finalImage_ is not Image image)
        {
            log.Error("screenshot: no frame was drawn, so " + final + " was not written");
            return 1;
        }
        try
        {
            _writePng(image, final);
            log.Info("screenshot written: " + final);
            return 0;
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException or ArgumentException)
        {
            log.Error("screenshot: could not write " + final + ": " + e.Message);
            return 1;
        }
    }

    private void _waitUntil(StopwatchClock clock, double next, QuitSignals? signals)
    {
        double now;
        while ((now = clock.Seconds) < next && signals?.IsReceived != true)
        {
            // Rounded up to whole milliseconds: a frame a fraction of a millisecond late costs nothing,
            // a spin to hit it exactly costs a core.
            int ms = Math.Min(POLL_INTERVAL_MS, (int)Math.Ceiling((next - now) * 1000));
            Thread.Sleep(Math.Max(1, ms));
            _poll();
        }
    }

    private void _poll()
    {
        Raylib.PollInputEvents();
        _afterPoll();
    }

    private void _afterPoll()
    {
        input_!.Collect();
        // raylib forgets a close request at its next poll, so it is latched after every one.
        if (Raylib.WindowShouldClose()) closeRequested_ = true;
    }

    /// <summary>Reads the back buffer after the repaint and before the swap, for the screenshots of this frame.</summary>
    private void _screenshots(RaylibScreen screen, EngineLog log, bool lastFrame)
    {
        // Without a frame limit any frame may be the last one, so each is kept until the next replaces it.
        bool keepFinal = options_.FinalScreenshot is not null && (lastFrame || options_.MaxFrames <= 0);
        if (screen.PendingScreenshots.Count == 0 && !keepFinal) return;
        Rlgl.DrawRenderBatchActive();
        Image image = Raylib.LoadImageFromScreen();
        foreach (string path in screen.PendingScreenshots)
        {
            try { _writePng(image, path); }
            catch (Exception e) when (e is IOException or UnauthorizedAccessException or ArgumentException)
            {
                log.Error("screenshot: could not write " + path, e);
            }
        }
        screen.PendingScreenshots.Clear();
        if (keepFinal)
        {
            if (finalImage_ is Image old) Raylib.UnloadImage(old);
            finalImage_ = image;
        }
        else
        {
            Raylib.UnloadImage(image);
        }
    }

    private static unsafe void _writePng(Image image, string path)
    {
        int size = 0;
        byte* data;
        fixed (byte* type = ".png\0"u8) data = Raylib.ExportImageToMemory(image, (sbyte*)type, &size);
        if (data == null || size <= 0) throw new IOException("the PNG encoder failed");
        try
        {
            AtomicFile.WriteAllBytes(path, new ReadOnlySpan<byte>(data, size));
        }
        finally
        {
            Raylib.MemFree(data);
        }
    }

    // The sound device, else silence and the line that says why.
    private static (IAudio Audio, string? Failure) _openAudio()
    {
        try
        {
            return (new RaylibAudio(), null); // opens the sound device, and closes it again when disposed
        }
        catch (InvalidOperationException e)
        {
            return (new SilentAudio(), "audio: " + e.Message + "; the game runs silent");
        }
    }

    // Answers the size the window was set to; a size asked for is kept whenever the monitor holds it,
    // and when it does not the log says what it opened at instead.
    private static (int Width, int Height) _fitToMonitor(int width, int height, Func<int, int, (int Width, int Height)>? fit, EngineLog log)
    {
        int monitor = Raylib.GetCurrentMonitor();
        int mw = Raylib.GetMonitorWidth(monitor), mh = Raylib.GetMonitorHeight(monitor);
        if (mw <= 0 || mh <= 0) return (width, height);
        int w, h;
        if (fit != null)
        {
            (w, h) = fit(mw, mh);
            w = Math.Clamp(w, 1, mw);
            h = Math.Clamp(h, 1, mh);
        }
        else
        {
            (w, h, string? why) = WindowFit.Choose(width, height, mw, mh);
            if (why != null) log.Warning(why);
        }
        if (w != width || h != height) Raylib.SetWindowSize(w, h);
        System.Numerics.Vector2 origin = Raylib.GetMonitorPosition(monitor);
        Raylib.SetWindowPosition((int)origin.X + (mw - w) / 2, (int)origin.Y + (mh - h) / 2);
        return (w, h);
    }
}
