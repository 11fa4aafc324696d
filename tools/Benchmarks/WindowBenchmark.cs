using System;
using System.Collections.Generic;
using System.Diagnostics;
using System.IO;
using System.Numerics;
using Pugilora.Engine;
using Raylib_cs;
using Rectangle = Raylib_cs.Rectangle;
using Color = Raylib_cs.Color;
using Image = Raylib_cs.Image;
using Font = Raylib_cs.Font;
using Graphics = velmo.quarn.graphics.Graphics;
using RenderHost = velmo.quarn.graphics.RenderHost;
using EngineColor = System.Numerics.Vector4;

namespace Pugilora.Benchmarks;

/// <summary>
/// Frame costs in a real window, side by side in one process, each as a ratio to the floor (an empty
/// raylib frame): a reference scene drawn by raw raylib and by the game's renderer in each of its modes,
/// and the game's own frame run by the window host unpaced, beside the floor and the one-quad floor (an
/// empty frame that paints one opaque quad over the window, the fair floor for a screen that covers its
/// window), with the pixels the game's frame fills where the driver counts them; then the CPU time a frame
/// costs at 20 frames a second under raylib's own pacing and under the host's, and the start-up of fresh
/// processes against a plain raylib program's; and the town's frame of a play against its drawn bout's
/// (see <see cref="WindowBoutBenchmark"/>). Meant for the virtual screen
/// (xvfb-run -a dotnet run -c Release --project tools/Benchmarks -- --window).
/// </summary>
internal static class WindowBenchmark
{
    private const int WIDTH = 540, HEIGHT = 960;
    private const int RECTANGLES = 500, QUADS = 200, LINES = 20, TEXT_SIZE = 20;
    private const double WARM_UP_SECONDS = 1.0;
    private const int ROUNDS = 11;
    private const double ROUND_SECONDS = 0.2;
    private const double PACED_SECONDS = 3.0;
    private const int ALTERNATE_EVERY = 100;

    private static readonly string[] lines_ =
    {
        "ピュジローラへようこそ。ジムの会長として", "ボクサーとトレーナーを集めましょう。", "毎週のトレーニングで能力が伸びます。",
        "試合の前にはしっかり休ませること。", "ランキング上位を目指して挑戦者を探そう。", "新しい部屋を建てるとジムが広がります。",
        "スポンサーからの依頼が届きました。", "減量に失敗すると試合に出られません。", "ラウンド終了、判定はジャッジの手に。",
        "ダウン！カウントが始まります。", "観客が声援を送っています。", "年末の表彰式が近づいてきました。",
        "会員の満足度が少し上がりました。", "トレーナーが新しい技を教えました。", "資金が足りません。計画を見直そう。",
        "挑戦状が届いた。受けますか？", "ジムの評判が町中に広まった。", "引退を考えるボクサーがいます。",
        "今月の収支報告をお届けします。", "次の試合まであと三週間です。",
    };

    private readonly struct Rect(float x, float y, float w, float h, int r, int g, int b)
    {
        public readonly float X = x, Y = y, W = w, H = h;
        public readonly int R = r, G = g, B = b;
    }

    private static readonly List<Case> results_ = new();
    private static Rect[] rects_ = Array.Empty<Rect>();
    private static Vector2[] quads_ = Array.Empty<Vector2>();

    public static int Run()
    {
        _makeScene();
        string fontPath = Path.Combine(AppContext.BaseDirectory, "assets", "fonts", "ipaexg.ttf");
        Raylib.SetTraceLogLevel(TraceLogLevel.Warning);
        Raylib.InitWindow(WIDTH, HEIGHT, "Pugilora benchmark");
        if (!Raylib.IsWindowReady())
        {
            Console.Error.WriteLine("no window could be opened; run under xvfb-run -a");
            return 1;
        }
        Raylib.SetTargetFPS(0);
        // What any program's first frame costs after its window opened: the floor of the game's first frame.
        long firstStart = Stopwatch.GetTimestamp();
        Raylib.BeginDrawing();
        Raylib.ClearBackground(Color.Black);
        Raylib.EndDrawing();
        double rawFirstFrame = Stopwatch.GetElapsedTime(firstStart).TotalMilliseconds;
        Console.WriteLine($"window {Raylib.GetRenderWidth()} x {Raylib.GetRenderHeight()}");
        Console.WriteLine($"reference scene: {RECTANGLES} filled rectangles, {QUADS} textured quads, {LINES} lines of Japanese text");
        Console.WriteLine($"each case: {WARM_UP_SECONDS:F0} s warm-up, then the median of {ROUNDS} rounds of {ROUND_SECONDS} s");
        Console.WriteLine();

        // The raw raylib scene's resources.
        Image checker = Raylib.GenImageChecked(16, 16, 4, 4, Color.Red, Color.White);
        Texture2D rawTexture = Raylib.LoadTextureFromImage(checker);
        Raylib.UnloadImage(checker);
        Font rawFont = _loadRawFont(fontPath);

        static void Floor()
        {
            Raylib.BeginDrawing();
            Raylib.ClearBackground(Color.Black);
            Raylib.EndDrawing();
        }

        // The same scene through the engine's device and the game's renderer.
        var device = new RaylibGraphicsDevice();
        var text = new TextRenderer(File.ReadAllBytes(fontPath));
        var gui = new ImmediateGui(device, text, new ScriptedInput());
        RenderHost.Device = device;
        RenderHost.Gui = gui;
        var g = new Graphics();
        var pixels = new PixelBuffer(16, 16);
        for (int y = 0; y < 16; y++)
            for (int x = 0; x < 16; x++)
                pixels[x, y] = ((x / 4 + y / 4) & 1) == 0 ? 0xFFFF0000 : 0xFFFFFFFF;
        var texture = device.CreateTexture(pixels, "checker");
        var opaque = new Pugilora.Engine.Material(device.DefaultShader) { Name = "opaque", State = RenderState.Opaque };
        long alternating = 0;
        void Frame(bool glMode)
        {
            Raylib.BeginDrawing();
            device.BeginFrame();
            g.Init(null, null);
            g.ResetRender();
            if (glMode) g.BeginGLRender(false);
            for (int i = 0; i < rects_.Length; i++)
            {
                var r = rects_[i];
                g.SetColor(r.R, r.G, r.B);
                g.FillRect(r.X, r.Y, r.W, r.H);
            }
            if (glMode) g.EndGLRender(true);
            for (int i = 0; i < quads_.Length; i++) gui.DrawTexture(quads_[i].X, quads_[i].Y, 24, 24, texture, 0, 0, 1, 1, EngineColor.One);
            for (int i = 0; i < lines_.Length; i++) text.DrawString(device, lines_[i], 10, 40 + i * 40, TEXT_SIZE, EngineColor.One);
            device.EndFrame();
            Raylib.EndDrawing();
        }
        long immediateFrames = 0, immediateFlushes = 0;
        var floor = new Case("empty raylib frame (the floor)", Floor);
        _measureTogether(
            floor,
            new Case("raw raylib, reference scene", () =>
            {
                Raylib.BeginDrawing();
                Raylib.ClearBackground(Color.Black);
                _rawScene(rawTexture, rawFont);
                Raylib.EndDrawing();
            }),
            new Case("renderer, immediate GUI mode", () =>
            {
                long before = device.FlushCount;
                Frame(false);
                immediateFlushes += device.FlushCount - before;
                immediateFrames++;
            }),
            new Case("renderer, GL render mode", () => Frame(true)),
            // What the demonstration scene's sky alone costs: software GL pays for every pixel it fills.
            new Case("engine device, one full-screen opaque quad", () =>
            {
                Raylib.BeginDrawing();
                device.BeginFrame();
                device.SetPass(opaque);
                device.DrawQuad(0, 0, WIDTH, HEIGHT, 0, 0, 1, 1, new EngineColor(0.2f, 0.1f, 0.3f, 1));
                device.EndFrame();
                Raylib.EndDrawing();
            }),
            new Case($"renderer, modes alternating every {ALTERNATE_EVERY} frames", () => Frame(alternating++ / ALTERNATE_EVERY % 2 == 0)));

        string renderer = device.Renderer;
        long quadFill = -1;
        if (device.CanCountFill)
        {
            device.CountFill = true;
            for (int i = 0; i < 2; i++)
            {
                Raylib.BeginDrawing();
                device.BeginFrame();
                device.SetPass(opaque);
                device.DrawQuad(0, 0, WIDTH, HEIGHT, 0, 0, 1, 1, new EngineColor(0.2f, 0.1f, 0.3f, 1));
                device.EndFrame();
                Raylib.EndDrawing();
            }
            device.CountFill = false;
            quadFill = device.LastFrameFill;
        }
        double rawPaced = _cpuPerFrame(Floor, 20);
        Raylib.SetTargetFPS(0);

        texture.Dispose();
        RenderHost.Gui = null;
        RenderHost.Device = null;
        text.Dispose();
        Raylib.UnloadFont(rawFont);
        Raylib.UnloadTexture(rawTexture);
        Raylib.CloseWindow();

        // The game's own frame, run by the window host as the program runs it (a window of its own), by turns
        // with the floor in that window.
        var game = new GameRun(paced: false);
        game.Run();
        var empty = new GameRun(paced: false, new Program.IdleApplication());
        empty.Run();
        var pacedGame = new GameRun(paced: true);
        pacedGame.Run();
        var pacedEmpty = new GameRun(paced: true, new Program.IdleApplication());
        pacedEmpty.Run();
        var raylibPacedGame = new GameRun(paced: true, raylibPaces: true);
        raylibPacedGame.Run();
        var townAndBout = WindowBoutBenchmark.Run();
        var screens = ScreenBenchmark.Run();

        Console.WriteLine($"{"case",-52} {"ms/frame",9} {"× floor",8} {"bytes/frame",12}");
        foreach (var c in results_)
            Console.WriteLine($"{c.Name,-52} {c.Median,9:F3} {c.Median / floor.Median,8:F2} {c.SteadyBytesPerFrame,12:F1}");
        Console.WriteLine($"  (immediate GUI mode drew its batch out {immediateFlushes / (double)Math.Max(1, immediateFrames):F1} times a frame)");
        if (quadFill >= 0)
            Console.WriteLine($"  (the engine device's one full-screen quad filled {quadFill / (double)(WIDTH * HEIGHT):F2} window areas: the pixel counter counts what it should)");
        Console.WriteLine("in the window host's own window, by turns with both floors there:");
        foreach (var (name, run) in new[] { ("the window host, empty application, unpaced", empty), ("the game's frame (window host, unpaced)", game) })
        {
            Console.WriteLine($"{"  the floor (an empty raylib frame)",-52} {run.Floor.Median,9:F3} {1,8:F2} {run.Floor.BytesPerFrame,12:F1}");
            Console.WriteLine($"{"  the one-quad floor",-52} {run.QuadFloor.Median,9:F3} {run.QuadFloor.Median / run.Floor.Median,8:F2} {run.QuadFloor.BytesPerFrame,12:F1}");
            Console.WriteLine($"{"  " + name,-52} {run.Game.Median,9:F3} {run.Game.Median / run.Floor.Median,8:F2} {run.Game.BytesPerFrame,12:F1}");
        }
        Console.WriteLine($"  the game's frame timed {game.Shown}; it costs {game.Game.Median / game.Floor.Median:F2} × the empty floor and {game.Game.Median / game.QuadFloor.Median:F2} × the one-quad floor");
        Console.WriteLine($"  (quickest rounds: {game.Game.Best:F3} ms against {game.QuadFloor.Best:F3} ms, {game.Game.Best / game.QuadFloor.Best:F2} × the one-quad floor)");
        Console.WriteLine($"  (the game's frame drew its batch out {game.Flushes / (double)Math.Max(1, game.Game.Frames):F1} times a frame)");
        if (game.Fill >= 0 && game.WindowArea > 0)
        {
            double area = game.WindowArea;
            Console.WriteLine($"  the game's frame filled {game.Fill / area:F2} window areas of pixels, {game.ColourFill / area:F2} of them by draws that write colour (its visible content):");
            Console.WriteLine($"  {game.Fill / (double)Math.Max(1, game.ColourFill):F2} × its visible content (GL's samples-passed count, on {renderer})");
        }
        else
        {
            Console.WriteLine($"  (the driver counts no pixels: {renderer})");
        }
        if (townAndBout is var (town, bout)) WindowBoutBenchmark.Print(town, bout);
        if (screens != null) ScreenBenchmark.Print(screens);
        Console.WriteLine();
        var (firstFrame, runs) = _firstFrameOfTheProgram();
        Console.WriteLine($"first frame of the program after its window opened (median of {runs} fresh runs, from its log): {firstFrame:F1} ms");
        Console.WriteLine($"  (an empty raylib frame right after its window opened: {rawFirstFrame:F1} ms)");
        StartupBenchmark.Print(StartupBenchmark.Run(), "from launch to the first frame presented");
        Console.WriteLine($"CPU per frame at 20 fps: raylib's own pacing of an empty frame {rawPaced:F2} ms;");
        Console.WriteLine($"  the window host with an empty application {pacedEmpty.CpuMsPerFrame:F2} ms ({pacedEmpty.CpuMsPerFrame / rawPaced:F2} ×), with the game {pacedGame.CpuMsPerFrame:F2} ms ({pacedGame.CpuMsPerFrame / rawPaced:F2} ×);");
        Console.WriteLine($"  the game's frames under raylib's own pacing {raylibPacedGame.CpuMsPerFrame:F2} ms: the host's pacing of them costs {pacedGame.CpuMsPerFrame / raylibPacedGame.CpuMsPerFrame:F2} × raylib's");
        return 0;
    }

    /// <summary>Only the game's own frame by turns with both floors in its window (--window --frame): the
    /// quick check of one change to the frame.</summary>
    public static int RunGameFrame()
    {
        var game = new GameRun(paced: false);
        game.Run();
        if (game.Floor.Frames == 0 || game.Game.Frames == 0)
        {
            Console.Error.WriteLine("no window could be opened; run under xvfb-run -a");
            return 1;
        }
        Console.WriteLine($"{"case",-52} {"ms/frame",9} {"× floor",8} {"bytes/frame",12}");
        Console.WriteLine($"{"  the floor (an empty raylib frame)",-52} {game.Floor.Median,9:F3} {1,8:F2} {game.Floor.BytesPerFrame,12:F1}");
        Console.WriteLine($"{"  the one-quad floor",-52} {game.QuadFloor.Median,9:F3} {game.QuadFloor.Median / game.Floor.Median,8:F2} {game.QuadFloor.BytesPerFrame,12:F1}");
        Console.WriteLine($"{"  the game's frame (window host, unpaced)",-52} {game.Game.Median,9:F3} {game.Game.Median / game.Floor.Median,8:F2} {game.Game.BytesPerFrame,12:F1}");
        Console.WriteLine($"  the game's frame timed {game.Shown}; it costs {game.Game.Median / game.QuadFloor.Median:F2} × the one-quad floor, drawing its batch out {game.Flushes / (double)Math.Max(1, game.Game.Frames):F1} times a frame");
        Console.WriteLine($"  (quickest rounds: {game.Game.Best:F3} ms against {game.QuadFloor.Best:F3} ms, {game.Game.Best / game.QuadFloor.Best:F2} × the one-quad floor)");
        if (game.Fill >= 0 && game.WindowArea > 0)
            Console.WriteLine($"  it filled {game.Fill / (double)game.WindowArea:F2} window areas of pixels, {game.ColourFill / (double)game.WindowArea:F2} of them visible");
        return 0;
    }

    /// <summary>One measured kind of frame: the mean frame time of each round, and what its frames allocated.</summary>
    private sealed class Case(string name, Action frame)
    {
        public readonly string Name = name;
        public readonly Action Frame = frame;
        public readonly double[] Rounds = new double[ROUNDS];
        public long Frames, Bytes;

        public double Median
        {
            get
            {
                var sorted = (double[])Rounds.Clone();
                Array.Sort(sorted);
                return sorted[ROUNDS / 2];
            }
        }

        public double BytesPerFrame => Frames == 0 ? 0 : Bytes / (double)Frames;

        /// <summary>The quickest round: on a loaded machine, the figure nearest a quiet one.</summary>
        public double Best
        {
            get
            {
                double best = double.MaxValue;
                foreach (double r in Rounds) if (r > 0 && r < best) best = r;
                return best;
            }
        }

        /// <summary>Bytes a frame allocates when this case runs alone for a while (the rounds by turns mix
        /// the renderer's modes, and so let one mode's materials expire while another runs).</summary>
        public double SteadyBytesPerFrame { get; private set; }

        public void MeasureAlone()
        {
            WarmUp();
            long bytes = GC.GetAllocatedBytesForCurrentThread();
            long start = Stopwatch.GetTimestamp();
            int n = 0;
            while (Stopwatch.GetElapsedTime(start).TotalSeconds < WARM_UP_SECONDS) { Frame(); n++; }
            SteadyBytesPerFrame = (GC.GetAllocatedBytesForCurrentThread() - bytes) / (double)n;
        }

        /// <summary>Runs frames for a round's time and notes the mean.</summary>
        public void Round(int r)
        {
            long bytes = GC.GetAllocatedBytesForCurrentThread();
            long start = Stopwatch.GetTimestamp();
            int n = 0;
            while (Stopwatch.GetElapsedTime(start).TotalSeconds < ROUND_SECONDS) { Frame(); n++; }
            Rounds[r] = Stopwatch.GetElapsedTime(start).TotalMilliseconds / n;
            Frames += n;
            Bytes += GC.GetAllocatedBytesForCurrentThread() - bytes;
        }

        public void WarmUp()
        {
            var warm = Stopwatch.StartNew();
            while (warm.Elapsed.TotalSeconds < WARM_UP_SECONDS) Frame();
        }
    }

    /// <summary>Warms each case up for a set time, then runs the rounds by turns, so that a change of the
    /// machine's load reaches every case alike.</summary>
    private static void _measureTogether(params Case[] cases)
    {
        foreach (var c in cases) c.WarmUp();
        for (int r = 0; r < ROUNDS; r++)
            foreach (var c in cases) c.Round(r);
        foreach (var c in cases) c.MeasureAlone();
        results_.AddRange(cases);
    }

    private static void _makeScene()
    {
        var rng = new Random(16);
        rects_ = new Rect[RECTANGLES];
        for (int i = 0; i < RECTANGLES; i++)
            rects_[i] = new Rect(rng.Next(WIDTH - 40), rng.Next(HEIGHT - 40), 8 + rng.Next(32), 8 + rng.Next(32),
                rng.Next(256), rng.Next(256), rng.Next(256));
        quads_ = new Vector2[QUADS];
        for (int i = 0; i < QUADS; i++) quads_[i] = new Vector2(rng.Next(WIDTH - 24), rng.Next(HEIGHT - 24));
    }

    private static unsafe Font _loadRawFont(string path)
    {
        var codepoints = new SortedSet<int>();
        foreach (string line in lines_) foreach (char c in line) codepoints.Add(c);
        int[] list = new int[codepoints.Count];
        codepoints.CopyTo(list);
        byte[] pathBytes = System.Text.Encoding.UTF8.GetBytes(path + "\0");
        fixed (byte* p = pathBytes)
        fixed (int* cp = list)
            return Raylib.LoadFontEx((sbyte*)p, TEXT_SIZE, cp, list.Length);
    }

    private static readonly byte[][] rawLines_ = Array.ConvertAll(lines_, l => System.Text.Encoding.UTF8.GetBytes(l + "\0"));

    private static unsafe void _rawScene(Texture2D texture, Font font)
    {
        for (int i = 0; i < rects_.Length; i++)
        {
            var r = rects_[i];
            Raylib.DrawRectangle((int)r.X, (int)r.Y, (int)r.W, (int)r.H, new Color((byte)r.R, (byte)r.G, (byte)r.B, (byte)255));
        }
        var src = new Rectangle(0, 0, 16, 16);
        for (int i = 0; i < quads_.Length; i++)
            Raylib.DrawTexturePro(texture, src, new Rectangle(quads_[i].X, quads_[i].Y, 24, 24), Vector2.Zero, 0, Color.White);
        for (int i = 0; i < rawLines_.Length; i++)
            fixed (byte* p = rawLines_[i])
                Raylib.DrawTextEx(font, (sbyte*)p, new Vector2(10, 40 + i * 40), TEXT_SIZE, 0, Color.White);
    }

    /// <summary>Runs the program itself a few times, each a fresh process, and reads its first frame's time from its log.</summary>
    private static (double Ms, int Runs) _firstFrameOfTheProgram()
    {
        const int RUNS = 5;
        var times = new List<double>();
        string data = Path.Combine(Path.GetTempPath(), "pugilora-first-frame-" + Environment.ProcessId);
        for (int i = 0; i < RUNS; i++)
        {
            try
            {
                var start = new ProcessStartInfo(Environment.GetEnvironmentVariable("DOTNET_HOST_PATH") ?? "dotnet")
                {
                    UseShellExecute = false,
                    RedirectStandardOutput = true,
                    RedirectStandardError = true,
                };
                // The build a player runs, as the start-up benchmark times it.
                foreach (string a in new[] { StartupBenchmark.DefaultBuild(), "--frames", "3", "--data-dir", data })
                    start.ArgumentList.Add(a);
                using var game = Process.Start(start)!;
                game.StandardOutput.ReadToEnd();
                game.StandardError.ReadToEnd();
                game.WaitForExit();
                foreach (string line in File.ReadAllLines(Path.Combine(data, "pugilora.log")))
                {
                    int at = line.IndexOf("first frame: ", StringComparison.Ordinal);
                    if (at < 0) continue;
                    string ms = line[(at + "first frame: ".Length)..].Replace(" ms", "");
                    times.Add(double.Parse(ms, System.Globalization.CultureInfo.InvariantCulture));
                }
            }
            finally
            {
                try { Directory.Delete(data, recursive: true); } catch (IOException) { }
            }
        }
        if (times.Count == 0) return (double.NaN, 0);
        times.Sort();
        return (times[times.Count / 2], times.Count);
    }

    /// <summary>Process CPU time (all threads, the GL driver's too) per frame under raylib's own pacing.</summary>
    private static double _cpuPerFrame(Action frame, int fps)
    {
        Raylib.SetTargetFPS(fps);
        for (int i = 0; i < fps; i++) frame();
        var process = Process.GetCurrentProcess();
        process.Refresh();
        TimeSpan cpu = process.TotalProcessorTime;
        int frames = (int)(PACED_SECONDS * fps);
        for (int i = 0; i < frames; i++) frame();
        process.Refresh();
        return (process.TotalProcessorTime - cpu).TotalMilliseconds / frames;
    }

    /// <summary>
    /// The game's root under the window host, timed from inside its callbacks. Unpaced, it takes turns with
    /// the floor in the same window: a floor round runs whole raylib frames inside one of the host's frames
    /// (which is not counted), then a game round times the host's frames. Paced, it notes the process's CPU time.
    /// </summary>
    private sealed class GameRun : IHostedApplication
    {
        private readonly bool paced_;
        private readonly IHostedApplication game_;
        private IEngine? engine_;
        private long firstFrame_, roundStart_, bytesStart_, flushStart_;

        /// <summary>Batches the measured frames drew out.</summary>
        public long Flushes;
        private long frames_, roundFrames_;
        private int round_ = -1;
        private bool roundPending_;
        private TimeSpan cpuStart_;

        private readonly bool raylibPaces_;

        /// <param name="raylibPaces">paced by raylib's own frame wait instead of the window host's, for the
        /// same frames under both pacings</param>
        private readonly bool ownRoot_;

        public GameRun(bool paced, IHostedApplication? app = null, bool raylibPaces = false)
        {
            paced_ = paced;
            raylibPaces_ = raylibPaces;
            ownRoot_ = app == null;
            if (app == null)
            {
                // The program's own root, as the program starts it.
                velmo.quarn.util.OwnLibraries.Add(typeof(velmo.framework.VfMain).Assembly);
                velmo.quarn.util.OwnLibraries.Add(typeof(Pugilora.GameTypes).Assembly);
                app = new velmo.quarn.HostedApplication(new velmo.framework.VfMain(Pugilora.GameTypes.ALL, typeof(cfg.MyConfig)) { WarmUpFontSizes = Pugilora.demo.DemoScene.FontSizes });
            }
            game_ = app;
        }

        public double CpuMsPerFrame { get; private set; }
        public Case Floor { get; } = new("floor", () =>
        {
            Raylib.BeginDrawing();
            Raylib.ClearBackground(Color.Black);
            Raylib.EndDrawing();
        });
        public Case Game { get; } = new("game", () => { });

        /// <summary>The fair floor for a screen that covers its window: an empty raylib frame that paints one
        /// opaque quad over the whole window.</summary>
        public Case QuadFloor { get; } = new("one-quad floor", () =>
        {
            Raylib.BeginDrawing();
            Raylib.ClearBackground(Color.Black);
            Rlgl.DisableColorBlend();
            Raylib.DrawRectangle(0, 0, Raylib.GetRenderWidth(), Raylib.GetRenderHeight(), new Color((byte)51, (byte)26, (byte)77, (byte)255));
            Rlgl.DrawRenderBatchActive();
            Rlgl.EnableColorBlend();
            Raylib.EndDrawing();
        });

        /// <summary>Pixels the game's frame filled (median of the counted frames), and of them those of
        /// draws that write colour; -1 where the driver counts none.</summary>
        public long Fill = -1, ColourFill = -1;
        public int WindowArea;
        private readonly List<long> fills_ = new(), colourFills_ = new();
        private const int FILL_FRAMES = 21;

        public void Run()
        {
            string data = Path.Combine(Path.GetTempPath(), "pugilora-window-bench-" + Environment.ProcessId);
            try
            {
                new RaylibHost(this, new HostOptions
                {
                    DataFolder = data, EchoLogToStandardError = false, Unpaced = !paced_ || raylibPaces_,
                    Width = WIDTH, Height = HEIGHT, AssetsFolder = BenchmarkContent.Folder,
                }).Run();
            }
            finally
            {
                try { Directory.Delete(data, recursive: true); } catch (IOException) { }
            }
        }

        public void OnCreate(IEngine engine)
        {
            engine_ = engine;
            if (raylibPaces_) Raylib.SetTargetFPS(20);
            game_.OnCreate(engine);
        }

        public void OnStart() => game_.OnStart();

        /// <summary>The screen the frames timed: the title's stack as the player sees it.</summary>
        public string Shown = "";

        public void OnFrameUpdate()
        {
            long now = Stopwatch.GetTimestamp();
            frames_++;
            // The program's own root is timed on its title: the warm-up starts once the boot has loaded the
            // content and handed over to it.
            if (frames_ == 1 || (round_ < 0 && ownRoot_ && !state.PlayerView.AtTitle)) firstFrame_ = now;
            if (round_ < 0 && ownRoot_ && state.PlayerView.AtTitle) Shown = string.Join(" / ", state.PlayerView.ScreenNames);
            if (frames_ >= 2)
            {
                if (paced_) _paced(now);
                else _unpaced(now);
            }
            game_.OnFrameUpdate();
        }

        private void _paced(long now)
        {
            if (round_ < 0)
            {
                if (Stopwatch.GetElapsedTime(firstFrame_, now).TotalSeconds < WARM_UP_SECONDS) return;
                round_ = 0;
                roundStart_ = now;
                roundFrames_ = 0;
                cpuStart_ = Process.GetCurrentProcess().TotalProcessorTime;
                return;
            }
            roundFrames_++;
            if (round_ > 0 || Stopwatch.GetElapsedTime(roundStart_, now).TotalSeconds < PACED_SECONDS) return;
            CpuMsPerFrame = (Process.GetCurrentProcess().TotalProcessorTime - cpuStart_).TotalMilliseconds / roundFrames_;
            round_ = 1;
            engine_!.Quit();
        }

        private void _unpaced(long now)
        {
            if (round_ < 0)
            {
                if (Stopwatch.GetElapsedTime(firstFrame_, now).TotalSeconds < WARM_UP_SECONDS) return;
                Floor.WarmUp();
                QuadFloor.WarmUp();
                _startRound(0);
                return;
            }
            if (round_ >= ROUNDS)
            {
                if (engine_!.Graphics is RaylibGraphicsDevice { CountFill: true }) _countFill();
                return;
            }
            if (roundPending_)
            {
                roundPending_ = false;
                roundStart_ = now;
                roundFrames_ = 0;
                bytesStart_ = GC.GetAllocatedBytesForCurrentThread();
                flushStart_ = (engine_!.Graphics as GraphicsDeviceBase)?.FlushCount ?? 0;
                return;
            }
            roundFrames_++;
            double elapsed = Stopwatch.GetElapsedTime(roundStart_, now).TotalSeconds;
            if (elapsed < ROUND_SECONDS) return;
            Game.Rounds[round_] = elapsed * 1000 / roundFrames_;
            Game.Frames += roundFrames_;
            if (engine_!.Graphics is GraphicsDeviceBase device)
            {
                Flushes += device.FlushCount - flushStart_;
            }
            Game.Bytes += GC.GetAllocatedBytesForCurrentThread() - bytesStart_;
            if (++round_ == ROUNDS)
            {
                // Counting waits for each frame to finish, so it comes after the timed rounds.
                if (engine_!.Graphics is RaylibGraphicsDevice counted && counted.CanCountFill)
                {
                    counted.CountFill = true;
                    // This frame began before counting did: the first count comes the frame after next.
                    roundPending_ = true;
                    return;
                }
                engine_!.Quit();
                return;
            }
            _startRound(round_);
        }

        // Each frame reads what the one before it filled.
        private void _countFill()
        {
            var device = (RaylibGraphicsDevice)engine_!.Graphics;
            if (roundPending_)
            {
                roundPending_ = false;
                return;
            }
            fills_.Add(device.LastFrameFill);
            colourFills_.Add(device.LastFrameColourFill);
            if (fills_.Count < FILL_FRAMES) return;
            device.CountFill = false;
            fills_.Sort();
            colourFills_.Sort();
            Fill = fills_[FILL_FRAMES / 2];
            ColourFill = colourFills_[FILL_FRAMES / 2];
            WindowArea = Raylib.GetRenderWidth() * Raylib.GetRenderHeight();
            engine_!.Quit();
        }

        // The floor's round runs now, inside this frame; the game's round starts with the next frame, so the
        // rest of this one is counted by neither.
        private void _startRound(int r)
        {
            round_ = r;
            Floor.Round(r);
            QuadFloor.Round(r);
            roundPending_ = true;
        }

        public void OnAfterFrame() => game_.OnAfterFrame();
        public void OnPreRender() => game_.OnPreRender();
        public void OnGuiEvent(GuiEvent e) => game_.OnGuiEvent(e);
        public void OnPause(bool paused) => game_.OnPause(paused);
        public void OnFocus(bool focused) => game_.OnFocus(focused);
        public void OnQuit() => game_.OnQuit();
    }
}
