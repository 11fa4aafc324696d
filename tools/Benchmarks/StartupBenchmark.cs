using System;
using System.Collections.Generic;
using System.Diagnostics;
using System.IO;
using Raylib_cs;

namespace Pugilora.Benchmarks;

/// <summary>
/// What start-up costs: fresh processes of the program and of a plain raylib program (this one, run with
/// --raylib-first-frame) are launched by turns, and each is timed from its launch to the moment it says
/// its first frame was presented (a line on its standard error), with the CPU time all its threads used
/// and the peak memory it had by then, read from /proc at that moment. Two kinds of the game's start are
/// timed, each by turns with the raylib program: a player's later start, in a data folder that one untimed
/// start ran its frames to the end in first and so left what a start keeps for the next (the runtime's
/// record of the start's code), and a player's first start, in a data folder of its own that does not
/// exist yet.
/// </summary>
internal static class StartupBenchmark
{
    public const string RAYLIB_FIRST_FRAME = "--raylib-first-frame";
    private const int RUNS = 7;
    private const string PRESENTED = "first frame";

    /// <summary>One launch; <paramref name="FirstFrameMs"/> is the first frame's own time as the program's log
    /// gives it (NaN where the line does not say, as the raylib program's).</summary>
    public readonly record struct Launch(double WallMs, double CpuMs, double PeakMb, double FirstFrameMs);

    /// <summary>The medians: the game's later starts, its first starts and the raylib program's; <paramref name="Runs"/> is the fewest of them that presented a frame.</summary>
    public readonly record struct Result(Launch Game, Launch FirstStart, Launch Raylib, int Runs);

    /// <summary>
    /// The build that dotnet run makes of the checkout the benchmark runs from (else the game's build of
    /// the benchmark's configuration, see <see cref="DefaultBuild"/>), unless a path to another build's Pugilora.dll (or its executable, or its folder) is given.
    /// </summary>
    public static Result Run(string? game = null)
    {
        string program = game ?? DefaultBuild();
        // A build's folder names the program inside it.
        if (Directory.Exists(program))
        {
            string inside = Path.Combine(program, OperatingSystem.IsWindows() ? "Pugilora.exe" : "Pugilora");
            program = File.Exists(inside) ? inside : Path.Combine(program, "Pugilora.dll");
        }
        if (!File.Exists(program))
        {
            throw new FileNotFoundException("no build of the game at " + program + ": give its executable, its Pugilora.dll or its folder", program);
        }
        string self = Path.Combine(AppContext.BaseDirectory, "Pugilora.Benchmarks.dll");
        var games = new List<Launch>();
        var firsts = new List<Launch>();
        var raylibs = new List<Launch>();
        string data = Path.Combine(Path.GetTempPath(), "pugilora-startup-" + Environment.ProcessId);
        string fresh = data + "-first";
        try
        {
            _runToEnd(program, new[] { "--frames", "30", "--data-dir", data });
            for (int i = 0; i < RUNS; i++)
            {
                // The game runs its frames at its own pace, long enough to be read while it runs.
                if (_launch(program, new[] { "--frames", "30", "--data-dir", data }) is Launch g) games.Add(g);
                if (_launch(self, new[] { RAYLIB_FIRST_FRAME }) is Launch r) raylibs.Add(r);
                _delete(fresh);
                if (_launch(program, new[] { "--frames", "30", "--data-dir", fresh }) is Launch f) firsts.Add(f);
            }
        }
        finally
        {
            _delete(data);
            _delete(fresh);
        }
        return new Result(_median(games), _median(firsts), _median(raylibs), Math.Min(Math.Min(games.Count, firsts.Count), raylibs.Count));
    }

    private static void _delete(string folder)
    {
        try
        {
            if (Directory.Exists(folder)) Directory.Delete(folder, recursive: true);
        }
        catch (IOException)
        {
        }
    }

    /// <summary>
    /// The game's own output of a plain build above the benchmark: the one dotnet run makes (Debug), else
    /// the one of the benchmark's own configuration, which its build made beside it. Either is the build a
    /// player runs, its libraries compiled ahead of time by the game's build. The copy of the game beside
    /// the benchmark is not: its libraries are the C# compiler's, compiled as they run.
    /// </summary>
    public static string DefaultBuild()
    {
        string framework = new DirectoryInfo(AppContext.BaseDirectory).Name;
        string own = new DirectoryInfo(AppContext.BaseDirectory).Parent?.Name ?? "Release";
        foreach (string configuration in new[] { "Debug", own })
        {
            for (DirectoryInfo? d = new DirectoryInfo(AppContext.BaseDirectory); d != null; d = d.Parent)
            {
                string plain = Path.Combine(d.FullName, "src", "Pugilora", "bin", configuration, framework, "Pugilora.dll");
                if (File.Exists(plain)) return plain;
            }
        }
        throw new FileNotFoundException("no build of the game above the benchmark (src/Pugilora/bin/Debug or /" + own + "): build it, or give a build's path");
    }

    public static void Print(Result r, string what)
    {
        if (r.Runs == 0)
        {
            Console.WriteLine("start-up: no run presented a frame (is there a display? run under xvfb-run -a)");
            return;
        }
        Console.WriteLine($"start-up of {what} (median of {r.Runs} fresh runs each, by turns):");
        Console.WriteLine($"  {"",-44} {"first frame ms",15} {"CPU ms",8} {"peak MB",8}");
        Console.WriteLine($"  {"a raylib program",-44} {r.Raylib.WallMs,15:F0} {r.Raylib.CpuMs,8:F0} {r.Raylib.PeakMb,8:F0}");
        _row("the game", r.Game, r.Raylib);
        _row("the game's first start (a new data folder)", r.FirstStart, r.Raylib);
        Console.WriteLine($"  the game's first frame alone, from its log: {r.Game.FirstFrameMs:F1} ms (a first start {r.FirstStart.FirstFrameMs:F1} ms)");
    }

    private static void _row(string what, Launch game, Launch raylib)
    {
        Console.WriteLine($"  {what,-44} {game.WallMs,15:F0} {game.CpuMs,8:F0} {game.PeakMb,8:F0}");
        Console.WriteLine($"  {"  × the raylib program",-44} {game.WallMs / raylib.WallMs,15:F2} {game.CpuMs / raylib.CpuMs,8:F2} {game.PeakMb / raylib.PeakMb,8:F2}");
    }

    /// <summary>The plain raylib program: a window of the game's size, one presented frame, then it waits to be ended.</summary>
    public static int RaylibFirstFrame()
    {
        Raylib.SetTraceLogLevel(TraceLogLevel.Warning);
        Raylib.SetConfigFlags(ConfigFlags.ResizableWindow | ConfigFlags.AlwaysRunWindow);
        Raylib.InitWindow(480, 920, "raylib");
        Raylib.BeginDrawing();
        Raylib.ClearBackground(Color.Black);
        Raylib.EndDrawing();
        Console.Error.WriteLine(PRESENTED + " presented");
        Console.Error.Flush();
        // Ended by the benchmark once it has read this process; on its own it goes after a while.
        for (int i = 0; i < 100 && !Raylib.WindowShouldClose(); i++)
        {
            Raylib.BeginDrawing();
            Raylib.EndDrawing();
            System.Threading.Thread.Sleep(20);
        }
        Raylib.CloseWindow();
        return 0;
    }

    private static ProcessStartInfo _start(string path, string[] args)
    {
        bool dll = path.EndsWith(".dll", StringComparison.OrdinalIgnoreCase);
        var start = new ProcessStartInfo(dll ? Environment.GetEnvironmentVariable("DOTNET_HOST_PATH") ?? "dotnet" : path)
        {
            UseShellExecute = false,
            RedirectStandardOutput = true,
            RedirectStandardError = true,
        };
        if (dll) start.ArgumentList.Add(path);
        foreach (string a in args) start.ArgumentList.Add(a);
        return start;
    }

    // An untimed run, left to end by itself.
    private static void _runToEnd(string path, string[] args)
    {
        using var process = Process.Start(_start(path, args))!;
        process.OutputDataReceived += (_, _) => { };
        process.ErrorDataReceived += (_, _) => { };
        process.BeginOutputReadLine();
        process.BeginErrorReadLine();
        if (!process.WaitForExit(60_000))
        {
            try { process.Kill(entireProcessTree: true); } catch (InvalidOperationException) { }
            process.WaitForExit();
        }
    }

    private static Launch? _launch(string path, string[] args)
    {
        ProcessStartInfo start = _start(path, args);
        // The reference program is this benchmark's own executable, whose settings make the runtime
        // optimise hot code at once; it starts with the runtime's default wait, as every program does.
        if (path.EndsWith("Pugilora.Benchmarks.dll", StringComparison.Ordinal)) start.Environment["DOTNET_TC_CallCountingDelayMs"] = "100";
        long launched = Stopwatch.GetTimestamp();
        using var process = Process.Start(start)!;
        process.OutputDataReceived += (_, _) => { };
        process.BeginOutputReadLine();
        Launch? result = null;
        string? line;
        while ((line = process.StandardError.ReadLine()) != null)
        {
            if (!line.Contains(PRESENTED, StringComparison.Ordinal)) continue;
            double wall = Stopwatch.GetElapsedTime(launched).TotalMilliseconds;
            result = _read(process.Id, wall, _firstFrameMs(line));
            break;
        }
        try { process.Kill(entireProcessTree: true); } catch (InvalidOperationException) { }
        process.WaitForExit();
        return result;
    }

    // The game's log line says how long the frame itself took: "first frame: 41.7 ms".
    private static double _firstFrameMs(string line)
    {
        int at = line.IndexOf(PRESENTED + ": ", StringComparison.Ordinal);
        if (at < 0) return double.NaN;
        string rest = line[(at + PRESENTED.Length + 2)..];
        int end = rest.IndexOf(' ');
        return double.TryParse(end < 0 ? rest : rest[..end], System.Globalization.NumberStyles.Float, System.Globalization.CultureInfo.InvariantCulture, out double ms) ? ms : double.NaN;
    }

    // CPU of all threads so far (utime + stime, in clock ticks of 10 ms) and the peak resident set.
    private static Launch? _read(int pid, double wall, double firstFrame)
    {
        try
        {
            string stat = File.ReadAllText($"/proc/{pid}/stat");
            string[] f = stat[(stat.LastIndexOf(')') + 2)..].Split(' ');
            double cpu = (long.Parse(f[11]) + long.Parse(f[12])) * 10.0;
            double peak = 0;
            foreach (string l in File.ReadAllLines($"/proc/{pid}/status"))
            {
                if (!l.StartsWith("VmHWM:", StringComparison.Ordinal)) continue;
                peak = long.Parse(l.Split(' ', StringSplitOptions.RemoveEmptyEntries)[1]) / 1024.0;
            }
            return new Launch(wall, cpu, peak, firstFrame);
        }
        catch (IOException)
        {
            return null;
        }
    }

    private static Launch _median(List<Launch> runs)
    {
        if (runs.Count == 0) return new Launch(double.NaN, double.NaN, double.NaN, double.NaN);
        static double m(List<double> v) { v.Sort(); return v[v.Count / 2]; }
        return new Launch(m(runs.ConvertAll(r => r.WallMs)), m(runs.ConvertAll(r => r.CpuMs)), m(runs.ConvertAll(r => r.PeakMb)), m(runs.ConvertAll(r => r.FirstFrameMs)));
    }
}
