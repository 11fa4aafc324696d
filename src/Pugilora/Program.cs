using System;
using System.IO;
using Pugilora.Engine;

namespace Pugilora;

/// <summary>The program's entry: parses the command line and runs the application through a host.</summary>
public static class Program
{
    /// <summary>Exit code 0 on a normal end, 1 when the program could not run or start, 2 for a bad command line.</summary>
    public static int Main(string[] args)
    {
        if (!ProgramOptions.TryParse(args, out ProgramOptions options, out string? error))
        {
            Console.Error.WriteLine("Pugilora: " + error);
            Console.Error.WriteLine(ProgramOptions.USAGE);
            return 2;
        }
        if (options.Help)
        {
            Console.Out.WriteLine(ProgramOptions.USAGE);
            return 0;
        }
        // Names found in data (settings, saves, tables) may name types of any layer of the game.
        velmo.quarn.util.OwnLibraries.Add(typeof(velmo.framework.data.BaseData).Assembly);
        velmo.quarn.util.OwnLibraries.Add(typeof(Program).Assembly);

        var hostOptions = new HostOptions
        {
            DataFolder = options.DataDir,
            MaxFrames = options.Frames,
            FinalScreenshot = options.Screenshot is null ? null : Path.GetFullPath(options.Screenshot),
        };
        try
        {
            var app = new velmo.quarn.HostedApplication(new velmo.framework.VfMain(GameTypes.ALL, typeof(cfg.MyConfig)));
            if (!options.Headless)
            {
                int code = new RaylibHost(app, hostOptions).Run();
                return app.ExitCode != 0 ? app.ExitCode : code;
            }
            using var host = new HeadlessHost(app, hostOptions);
            if (options.Frames > 0) host.Run(options.Frames);
            else host.RunPaced();
            host.Quit();
            if (options.Screenshot is not null)
                Console.Error.WriteLine("Pugilora: --screenshot: the headless mode has no pixels, so no file was written");
            return app.ExitCode;
        }
        catch (Exception e) when (e is InvalidOperationException or IOException or UnauthorizedAccessException or DllNotFoundException)
        {
            Console.Error.WriteLine("Pugilora: " + e.Message);
            return 1;
        }
    }
}
