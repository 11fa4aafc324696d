using System;
using System.IO;
using Pugilora.Engine;

namespace Pugilora;

/// <summary>The program's entry: parses the command line and runs the application through a host.</summary>
public static class Program
{
    /// <summary>Exit code of a normal end.</summary>
    public const int EXIT_OK = 0;
    /// <summary>Exit code when the program could not start, or an asked-for screenshot was not written.</summary>
    public const int EXIT_FAILED = 1;
    /// <summary>Exit code of a bad command line.</summary>
    public const int EXIT_BAD_OPTIONS = 2;

    /// <summary>The longest wait at the end of a run for the start-up record to be kept.</summary>
    private const int PROFILE_WAIT_MS = 2000;

    // The data folder as the host will choose it; none when there is none to choose, which the host says.
    private static string? _profileFolder(string? dataDir)
    {
        try
        {
            return EnginePaths.ResolveDataFolder(dataDir, Environment.GetEnvironmentVariable("XDG_DATA_HOME"), Environment.GetEnvironmentVariable("HOME"));
        }
        catch (DataFolderException)
        {
            return null;
        }
    }

    /// <summary>
    /// The first window: the size of "--window" for this run, else the player's settings (a scale, or the
    /// size that fits the monitor) and full screen. The window host keeps a size the monitor holds and says
    /// in its log what it opened at instead when it does not.
    /// </summary>
    internal static void _window(HostOptions host, ProgramOptions options, string? dataFolder)
    {
        cfg.DesktopSettings? settings = dataFolder == null ? null : cfg.DesktopSettings.Peek(dataFolder);
        host.FullScreen = settings?.FullScreen ?? false;
        if (options.Window is (int w, int h))
        {
            (host.Width, host.Height) = (w, h);
        }
        else if (settings is { WindowScale: > cfg.DesktopSettings.SCALE_AUTO and int scale })
        {
            (host.Width, host.Height) = cfg.DesktopSettings.WindowSize(scale);
        }
        else
        {
            host.FitWindow = velmo.framework.ui.SurfaceManager.DefaultWindowSize;
        }
    }

    // Without a window nobody reads a dialog: a game that cannot go on ends at once, saying why on standard error.
    private static velmo.quarn.HostedApplication _application(bool windowless) =>
        new velmo.quarn.HostedApplication(new velmo.framework.VfMain(GameTypes.ALL, typeof(cfg.MyConfig))
        {
            WarmUpFontSizes = Pugilora.demo.DemoScene.FontSizes, RecordTypes = GameTypes.RECORDS, ConfigValues = cfg.MyConfig.Declared, Windowless = windowless,
        });

    /// <summary>
    /// Answers <see cref="EXIT_OK"/>, <see cref="EXIT_FAILED"/>, <see cref="EXIT_BAD_OPTIONS"/>, or 130 and
    /// 143 when SIGINT or SIGTERM ended the run through its quit path.
    /// </summary>
    public static int Main(string[] args)
    {
        if (!ProgramOptions.TryParse(args, out ProgramOptions options, out string? error))
        {
            Console.Error.WriteLine("Pugilora: " + error);
            Console.Error.WriteLine(ProgramOptions.USAGE);
            return EXIT_BAD_OPTIONS;
        }
        if (options.Help)
        {
            Console.Out.WriteLine(ProgramOptions.HELP);
            return EXIT_OK;
        }
        if (options.Headless && options.Screenshot is not null)
        {
            Console.Error.WriteLine("Pugilora: --screenshot needs the window; with --headless there are no pixels to write");
            Console.Error.WriteLine(ProgramOptions.USAGE);
            return EXIT_BAD_OPTIONS;
        }
        // The display's probe (loading the X and GL libraries, connecting) runs on a worker while the main
        // thread makes the application; the window waits for it only when it opens.
        System.Threading.Tasks.Task<DisplayHold>? display = options.Headless ? null : System.Threading.Tasks.Task.Run(DisplayProbe.Hold);
        // The runtime readies the code the last start used while the rest of the start goes on. Handing it
        // over reads files and starts the runtime's worker, which took the main thread milliseconds: a worker does it.
        string? profileFolder = options.Headless ? null : _profileFolder(options.DataDir);
        System.Threading.Tasks.Task<bool>? profiling = profileFolder == null ? null : System.Threading.Tasks.Task.Run(() => StartUpProfile.Begin(profileFolder));
        // The library writes its diagnostics only under the print setting; asked for debug lines, it writes them.
        if (options.Verbose) cfg.MyConfig.PRINT = true;
        if (options.Debug) velmo.framework.ui.VfDebugFormEngine.Allowed = true;
        // Names found in data (settings, saves, tables) may name types of any layer of the game.
        velmo.quarn.util.OwnLibraries.Add(typeof(velmo.framework.data.BaseData).Assembly);
        velmo.quarn.util.OwnLibraries.Add(typeof(Program).Assembly);

        var hostOptions = new HostOptions
        {
            DataFolder = options.DataDir,
            MaxFrames = options.Frames,
            Unpaced = options.Unpaced,
            FinalScreenshot = options.Screenshot is null ? null : Path.GetFullPath(options.Screenshot),
            MinimumLogLevel = options.Verbose ? LogLevel.Debug : LogLevel.Info,
            HandleQuitSignals = true,
        };
        _window(hostOptions, options, profileFolder);
        try
        {
            if (!options.Headless)
            {
                // The window takes a while to open on the main thread; workers prepare meanwhile, and one
                // makes the application (its types' first loading took the main thread milliseconds), which
                // the host takes once the window is open.
                System.Threading.Tasks.Task<IHostedApplication> making = System.Threading.Tasks.Task.Run<IHostedApplication>(() => _application(false));
                hostOptions.DisplayAhead = display;
                hostOptions.PreparedPictures = new PreparedPictures();
                ProgramWarmUp.Start(hostOptions.PreparedPictures);
                System.Threading.Tasks.Task? kept = null;
                if (profiling != null)
                {
                    // Written off the main thread: the frames after the first go on meanwhile.
                    hostOptions.FirstFrameShown = () => kept = profiling.ContinueWith(begun =>
                    {
                        if (begun.IsCompletedSuccessfully && begun.Result) StartUpProfile.End(profileFolder!);
                    }, System.Threading.Tasks.TaskScheduler.Default);
                }
                int code = new RaylibHost(making, hostOptions).Run();
                // A run of a few frames ends soon after its first: the record is kept before the process goes.
                try
                {
                    kept?.Wait(PROFILE_WAIT_MS);
                }
                catch (AggregateException)
                {
                    // Only the speed of the next start depends on it.
                }
                int exit = ((velmo.quarn.HostedApplication)making.Result).ExitCode;
                return exit != EXIT_OK ? exit : code;
            }
            var app = _application(true);
            using var host = new HeadlessHost(app, hostOptions);
            if (options.Frames > 0) host.Run(options.Frames);
            else host.RunPaced();
            host.Quit();
            return host.SignalExitCode != 0 ? host.SignalExitCode : app.ExitCode;
        }
        catch (Exception e) when (e is InvalidOperationException or IOException or UnauthorizedAccessException or DllNotFoundException)
        {
            Console.Error.WriteLine("Pugilora: " + e.Message);
            return EXIT_FAILED;
        }
    }
}
