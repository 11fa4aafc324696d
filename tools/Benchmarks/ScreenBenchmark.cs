using System;
using System.Collections.Generic;
using System.Diagnostics;
using System.IO;
using data;
using Pugilora.Engine;
using Pugilora.Player;
using Raylib_cs;
using state;
using Color = Raylib_cs.Color;

namespace Pugilora.Benchmarks;

/// <summary>
/// The screens a player sees, each against the one-quad floor (a plain raylib frame of the same window
/// that paints one opaque quad over it), in one 540 × 960 window: the title, a new game's town with its
/// gym built, and the prepared busy town, each reached by the scripted player's real road with the
/// content the game ships and run on the window's device. Each screen's frames (begun, stepped,
/// presented, unpaced) are taken in turns with the floor's, pair by pair, and the figure is the median
/// of the pairs' ratios; with it the batches a frame sends to the rasteriser, the window areas it fills
/// (GL's count of the pixels that passed), and the bytes a frame allocates. A town's frames that turn a
/// week or a month, or come back to the day's step after one, are told apart with their own bytes and
/// not timed. The stack the player sees is looked at around every frame of a run: a run in which another
/// screen covered the named one (a talk, an event dialog) is said so, thrown away and run again once the
/// screen is back, a few times at most, and no figure of it is printed; nor of a run whose figures came
/// out empty. The picture kept beside the figures is a frame of the timed run, read before it was
/// presented. Each screen is also taken against its own content: one steady frame's draw calls, textures
/// and vertices are recorded as the device gives them to GL and replayed by plain raylib in turns with the
/// frames (see <see cref="ContentReplay"/>), so that the ratio says what the painting, batching and
/// submission cost beyond what the frame shows; the replay's pixels are compared with the frame's. Last,
/// the town's shape alone is taken against the floor the same way: what any town frame costs before it
/// paints anything of its own.
/// Run: xvfb-run -a dotnet run -c Release --project tools/Benchmarks -- --window --screens [--allocations]
/// </summary>
internal static class ScreenBenchmark
{
    public const int WIDTH = 540, HEIGHT = 960;
    private const double WARM_UP_SECONDS = 1.0;
    private const int PAIRS = 11;
    private const double ROUND_SECONDS = 0.2;
    // A screen's rounds and its warm-up end at so many of its frames too: the busy town turns its week
    // (a talk and the newspaper over it) some four hundred frames after its preparation, and a run of as
    // many frames as a quick machine fits in the times alone would reach it nearly every time.
    private const int ROUND_FRAMES = 12, WARM_UP_FRAMES = 60;
    // At most this many warm-up frames wait for a screen to settle; the title's opening takes a few seconds of frames.
    private const int SETTLE_FRAMES = 3000;
    private const int FILL_FRAMES = 9;
    // Frames of their own, after the timed ones, in which every batch drawn out is timed: the thread's CPU
    // clock is a system call, two a batch, which would be counted against the game in the frames it is
    // compared by.
    private const int BATCH_FRAMES = 24;

    /// <summary>One screen's figures.</summary>
    public sealed class Screen(string name)
    {
        public readonly string Name = name;
        public string Shown = "";
        public string? Picture;
        public readonly List<double> GameMs = new(), FloorMs = new(), Ratios = new(), ContentMs = new(), ContentRatios = new();
        // The frame whose content is replayed: its draw calls, vertices and textures, and how many of its
        // window's pixels the replay painted otherwise (-1: not compared).
        public int ContentDraws, ContentVertices, ContentTextures;
        public long ContentPixelsOff = -1;
        // The fastest single frame of the screen's timed frames and of the replays.
        public double GameFastestMs = double.PositiveInfinity, ContentFastestMs = double.PositiveInfinity;
        // The main thread's CPU of each timed frame and of each replay.
        public readonly List<double> GameCpuMs = new(), ContentCpuMs = new();
        // Of the CPU of each frame timed batch by batch (not the timed frames: the clock costs), what the
        // game's batches took to be drawn out through GL (the vertices uploaded and the draw calls made), and
        // the rest, the frame's update, its painting and the swap.
        public readonly List<double> BatchCpuMs = new(), UpdateCpuMs = new(), BatchRestCpuMs = new();
        public long Frames, Bytes, Flushes, DrawCalls, Vertices, TextureBytes, ReadBytes;
        // Frames of the screen's own that turned its week or month or came back to the day's step: the
        // turns make what the next steady stretch needs, so their bytes are told apart.
        public long TurnFrames, TurnBytes;
        // Frames of the named screen out of its play (the town's opening or a menu of its own).
        public long OtherFrames;
        // The frame of the timed run the picture was read from.
        public long PictureFrame = -1;
        // Why the screen's figures could not be taken; none once a run was timed.
        public string? Failure;
        // Why each run before the timed one was thrown away.
        public readonly List<string> ThrownAway = new();
        public double Fill = double.NaN, ColourFill = double.NaN;

        public double Ratio => _median(Ratios);
        public double ContentRatio => _median(ContentRatios);
        public double BestContentRatio => ContentRatios.Count == 0 ? double.NaN : _min(ContentRatios);
        public double Content => _median(ContentMs);
        public double BestGame => GameMs.Count == 0 ? double.NaN : _min(GameMs);
        public double BestContent => ContentMs.Count == 0 ? double.NaN : _min(ContentMs);
        public double Game => _median(GameMs);
        public double Floor => _median(FloorMs);
        public double BytesPerFrame => Frames == 0 ? double.NaN : Bytes / (double)Frames;
        public double BatchesPerFrame => Frames == 0 ? double.NaN : Flushes / (double)Frames;
        public double DrawCallsPerFrame => Frames == 0 ? double.NaN : DrawCalls / (double)Frames;
        public double VerticesPerFrame => Frames == 0 ? double.NaN : Vertices / (double)Frames;
    }

    /// <summary>The folder the screens' pictures go to: PUGILORA_SHOTS when set, else benchmark-screens in the current folder.</summary>
    public static string PictureFolder =>
        Environment.GetEnvironmentVariable("PUGILORA_SHOTS") is { Length: > 0 } shots ? shots : Path.Combine(Environment.CurrentDirectory, "benchmark-screens");

    /// <summary>Opens the window, plays the roads and measures each screen; none when no window opens.</summary>
    public static List<Screen>? Run(AllocationTally? tally = null)
    {
        tally_ = tally;
        Raylib.SetTraceLogLevel(TraceLogLevel.Warning);
        Raylib.InitWindow(WIDTH, HEIGHT, "Pugilora benchmark: the screens");
        if (!Raylib.IsWindowReady())
        {
            return null;
        }
        Raylib.SetTargetFPS(0);
        var screens = new List<Screen>();
        string root = Path.Combine(Path.GetTempPath(), "pugilora-screens-" + Environment.ProcessId);
        try
        {
            var device = new RaylibGraphicsDevice();
            string assets = BenchmarkPacks.Assets();
            using (var player = _player(Path.Combine(root, "new"), assets, device))
            {
                screens.Add(_measure("title", player, device, TITLE, () => PlayerView.AtTitle, back: null, settled: _titleSettled));
                player.StartNewGame();
                player.BuildGymOnTheLot();
                screens.Add(_measure("town-new-game", player, device, TOWN, () => player.InPlay, () => player.WaitForQuietTown(AFTER_COVER)));
            }
            using (var player = _player(Path.Combine(root, "busy"), assets, device))
            {
                player.StartNewGame();
                player.WaitForDate(" 1年 4月1週", 6000);
                PreparedPlay.Start(player);
                screens.Add(_measure("town-busy", player, device, TOWN, () => player.InPlay, () => player.WaitForQuietTown(AFTER_COVER)));
            }
            TownShape = MeasureTownShape();
            return screens;
        }
        finally
        {
            Raylib.CloseWindow();
            try { Directory.Delete(root, recursive: true); } catch (IOException) { }
        }
    }

    private static AllocationTally? tally_;

    // The title has settled once its opening has stopped at its stay: from then only the logo and the boxers move.
    private static bool _titleSettled() =>
        velmo.framework.ui.FormManager.GetInstance().GetTopForm() is ui.boot.TitleForm { subFormTitle_: { StayCount: > 0 } title }
        && title.timeLineId_ == form.SubFormTitle.TimeLineEventId.STAY;

    // Frames the town stays clear before a run after a covered one: a week's talks and notices follow one
    // another, a newspaper or an event often some way after the talk that opened them.
    private const int AFTER_COVER = 240;

    // The stacks the player sees the named screens in, bottom first: anything more is another screen over them.
    private static readonly string[] TITLE = [nameof(ui.boot.TitleForm)], TOWN = [nameof(form.GameForm)];

    private static ScriptedPlayer _player(string data, string assets, RaylibGraphicsDevice device) =>
        new ScriptedPlayer(data, assets, new ProcessContext(), (app, options) =>
        {
            options.Width = WIDTH;
            options.Height = HEIGHT;
            return new HeadlessHost(app, options, device);
        });

    private static void _floor()
    {
        Raylib.BeginDrawing();
        Raylib.ClearBackground(Color.Black);
        Rlgl.DisableColorBlend();
        Raylib.DrawRectangle(0, 0, Raylib.GetRenderWidth(), Raylib.GetRenderHeight(), new Color((byte)51, (byte)26, (byte)77, (byte)255));
        Rlgl.DrawRenderBatchActive();
        Rlgl.EnableColorBlend();
        Raylib.EndDrawing();
    }

    // The least a town frame can cost with the town's picture in a render target: one opaque quad painted
    // into a target of the town's size under the scissor of what the copy reads, then that part copied,
    // scaled to the window, over the cleared window. What a town paints beyond this is its own.
    private static void _townShape(RenderTexture2D target)
    {
        Rlgl.DisableColorBlend();
        Raylib.BeginTextureMode(target);
        Raylib.BeginScissorMode(0, 0, SHAPE_READ_WIDTH, SHAPE_READ_HEIGHT);
        Raylib.DrawRectangle(0, 0, SHAPE_READ_WIDTH, SHAPE_READ_HEIGHT, new Color((byte)77, (byte)51, (byte)26, (byte)255));
        Raylib.EndScissorMode();
        Raylib.EndTextureMode();
        Raylib.BeginDrawing();
        Raylib.ClearBackground(Color.Black);
        Rlgl.DisableColorBlend();
        var source = new Rectangle(0, target.Texture.Height - SHAPE_READ_HEIGHT, SHAPE_READ_WIDTH, -SHAPE_READ_HEIGHT);
        Raylib.DrawTexturePro(target.Texture, source, new Rectangle(0, 0, Raylib.GetRenderWidth(), Raylib.GetRenderHeight()), default, 0, Color.White);
        Rlgl.DrawRenderBatchActive();
        Rlgl.EnableColorBlend();
        Raylib.EndDrawing();
    }

    // The part of the town's picture the copy reads at the camera's first zoom (the view's 240 game pixels
    // across, its height in the window's proportion), plus the blur's reach past its edges.
    private const int SHAPE_READ_WIDTH = 240 + 8, SHAPE_READ_HEIGHT = 427 + 8;

    /// <summary>The town's shape against the floor, as the last <see cref="Run"/> measured it.</summary>
    public static double TownShape { get; private set; } = double.NaN;

    /// <summary>The town's shape against the floor: the median of pairs of rounds taken in turns.</summary>
    public static double MeasureTownShape()
    {
        RenderTexture2D target = Raylib.LoadRenderTexture(512, 1024);
        try
        {
            var warm = Stopwatch.StartNew();
            while (warm.Elapsed.TotalSeconds < WARM_UP_SECONDS)
            {
                _townShape(target);
                _floor();
            }
            var ratios = new List<double>();
            for (int pair = 0; pair < PAIRS; pair++)
            {
                double floorMs = _round(_floor), shapeMs = _round(() => _townShape(target));
                ratios.Add(shapeMs / floorMs);
            }
            return _median(ratios);
        }
        finally
        {
            Raylib.UnloadRenderTexture(target);
        }
    }

    // Milliseconds a frame over one round of frames.
    private static double _round(Action frame) => _round(frame, out _);

    // The same, and the fastest single frame of the round: on a loaded machine the least a frame took is
    // the steadiest figure of what it costs.
    private static double _round(Action frame, out double fastestMs, int most = int.MaxValue) => _round(frame, out fastestMs, null, most);

    // The same, with the main thread's CPU of each frame added to a list.
    private static double _round(Action frame, out double fastestMs, List<double>? cpuMs, int most = int.MaxValue)
    {
        var round = Stopwatch.StartNew();
        long frames = 0;
        fastestMs = double.PositiveInfinity;
        while (round.Elapsed.TotalSeconds < ROUND_SECONDS && frames < most)
        {
            double cpu = ThreadCpu.Ms();
            long start = Stopwatch.GetTimestamp();
            frame();
            fastestMs = Math.Min(fastestMs, Stopwatch.GetElapsedTime(start).TotalMilliseconds);
            cpuMs?.Add(ThreadCpu.Ms() - cpu);
            frames++;
        }
        return round.Elapsed.TotalMilliseconds / frames;
    }

    // Warms the screen up, then takes pairs of rounds: the floor's, then the screen's frames for which
    // counts held before and after; then the fill of a few frames. One frame in the middle of the timing
    // is read for the picture. The stack is looked at around every frame: a run the named screen did not
    // stay on top through is covered, said so and thrown away, and the screen is brought back and run
    // again, a few times at most; so is a run whose figures came out empty.
    private static Screen _measure(string name, ScriptedPlayer player, RaylibGraphicsDevice device, string[] named, Func<bool> counts, Action? back, Func<bool>? settled = null)
    {
        var thrown = new List<string>();
        for (int run = 1; ; run++)
        {
            (Screen screen, PixelBuffer? pixels) = _run(name, player, device, new TimedRun(named), counts, back, settled);
            if (screen.Failure == null)
            {
                screen.ThrownAway.AddRange(thrown);
                screen.Picture = _keep(name, pixels!);
                return screen;
            }
            thrown.Add(screen.Failure);
            Console.WriteLine($"  {name}: run {run} of at most {TimedRun.TRIES} thrown away, {screen.Failure}" + (run < TimedRun.TRIES ? "; it is run again" : ""));
            if (run == TimedRun.TRIES)
            {
                screen.Failure = $"no run of {TimedRun.TRIES} could be timed ({string.Join("; ", thrown)})";
                return screen;
            }
            try
            {
                back?.Invoke();
            }
            catch (TimeoutException e)
            {
                screen.Failure = $"the screen could not be brought back after run {run} ({string.Join("; ", thrown)}): {e.Message}";
                return screen;
            }
        }
    }

    private static (Screen, PixelBuffer?) _run(string name, ScriptedPlayer player, RaylibGraphicsDevice device, TimedRun watch, Func<bool> counts, Action? back, Func<bool>? settled)
    {
        var screen = new Screen(name);
        void Frame()
        {
            Raylib.BeginDrawing();
            player.Host.Step();
            Raylib.EndDrawing();
        }
        var warm = Stopwatch.StartNew();
        int warmFrames = 0;
        // A screen that plays its way in is warmed up until it has settled: on a busy machine the warm-up's
        // second can end in its opening, whose first frames are not the steady ones the run times.
        for (int again = 0; (warm.Elapsed.TotalSeconds < WARM_UP_SECONDS && warmFrames < WARM_UP_FRAMES)
            || (settled != null && warmFrames < SETTLE_FRAMES && !settled()); warmFrames++)
        {
            Frame();
            _floor();
            // A screen that comes over the warm-up is answered and the warm-up begun again, a few times at
            // most: the run would only be thrown away at its first frame.
            if (back != null && again < TimedRun.TRIES && !watch.IsNamed(player.ScreenNames))
            {
                again++;
                try
                {
                    back();
                    warm.Restart();
                    warmFrames = -1;
                }
                catch (TimeoutException)
                {
                    // Not brought back: the run is thrown away at its first frame, and says by what.
                    again = TimedRun.TRIES;
                }
            }
        }
        screen.Shown = string.Join(" / ", player.ScreenNames);
        FrameContent? content = _recordContent(screen, player, device, watch, counts);
        bool town = PlayerView.InTown;
        bool steppedBefore = PlayerView.InTownStep;
        PixelBuffer? pixels = null;
        long frame = 0;
        for (int pair = 0; pair < PAIRS && !watch.Covered; pair++)
        {
            double floorMs = _round(_floor);
            double contentFastest = double.NaN;
            // As many replays as the screen's round has frames at most, so that the fastest of each is picked from as many.
            double contentMs = content == null ? double.NaN : _round(() => _replay(content), out contentFastest, screen.ContentCpuMs, ROUND_FRAMES);
            if (content != null) screen.ContentFastestMs = Math.Min(screen.ContentFastestMs, contentFastest);
            double seconds = 0;
            long n = 0;
            var round = Stopwatch.StartNew();
            while (round.Elapsed.TotalSeconds < ROUND_SECONDS && n < ROUND_FRAMES)
            {
                if (!watch.Look(player.ScreenNames, frame)) break;
                bool counted = counts();
                bool stepping = PlayerView.InTownStep;
                if (pixels == null && pair >= PAIRS / 2 && counted && (!town || (stepping && steppedBefore)))
                {
                    // The picture's frame is one of the run's, read before it is presented; it is not timed,
                    // since the read waits for the rasteriser to finish the frame.
                    Raylib.BeginDrawing();
                    player.Host.Step();
                    pixels = device.ReadPixels(0, 0, device.ScreenWidth, device.ScreenHeight);
                    Raylib.EndDrawing();
                    screen.PictureFrame = frame++;
                    if (!watch.Look(player.ScreenNames, frame)) break;
                    steppedBefore = stepping && PlayerView.InTownStep;
                    continue;
                }
                long bytes = GC.GetAllocatedBytesForCurrentThread();
                long flushes = device.FlushCount, draws = device.DrawCalls, vertices = device.VerticesSent, sent = device.TextureBytesSent, read = device.BytesRead;
                if (tally_ != null) tally_.On = true;
                double cpu = ThreadCpu.Ms();
                long start = Stopwatch.GetTimestamp();
                Frame();
                double took = Stopwatch.GetElapsedTime(start).TotalSeconds;
                cpu = ThreadCpu.Ms() - cpu;
                bytes = GC.GetAllocatedBytesForCurrentThread() - bytes;
                flushes = device.FlushCount - flushes;
                draws = device.DrawCalls - draws;
                vertices = device.VerticesSent - vertices;
                sent = device.TextureBytesSent - sent;
                read = device.BytesRead - read;
                if (tally_ != null) tally_.On = false;
                frame++;
                if (!watch.Look(player.ScreenNames, frame)) break;
                if (!counted || !counts())
                {
                    screen.OtherFrames++;
                    steppedBefore = false;
                    continue;
                }
                // A town frame that began or ended outside the day's step, or followed one that did.
                bool turned = !stepping || !PlayerView.InTownStep || !steppedBefore;
                steppedBefore = stepping;
                if (turned && town)
                {
                    screen.TurnFrames++;
                    screen.TurnBytes += bytes;
                    continue;
                }
                tally_?.Keep();
                seconds += took;
                screen.GameFastestMs = Math.Min(screen.GameFastestMs, took * 1000);
                screen.GameCpuMs.Add(cpu);
                n++;
                screen.Frames++;
                screen.Bytes += bytes;
                screen.Flushes += flushes;
                screen.DrawCalls += draws;
                screen.Vertices += vertices;
                screen.TextureBytes += sent;
                screen.ReadBytes += read;
            }
            if (n == 0 || watch.Covered) continue;
            double gameMs = seconds * 1000 / n;
            screen.FloorMs.Add(floorMs);
            screen.GameMs.Add(gameMs);
            screen.Ratios.Add(gameMs / floorMs);
            if (content != null)
            {
                screen.ContentMs.Add(contentMs);
                screen.ContentRatios.Add(gameMs / contentMs);
            }
        }
        for (int i = 0; i < BATCH_FRAMES && !watch.Covered && watch.Look(player.ScreenNames, frame); i++)
        {
            bool counted = counts();
            bool stepping = PlayerView.InTownStep;
            double batchCpu = device.BatchCpuMs, updateCpu = player.Host.Driver.UpdateCpuMs;
            device.BatchClock = BATCH_CLOCK;
            player.Host.Driver.UpdateClock = BATCH_CLOCK;
            double cpu = ThreadCpu.Ms();
            Frame();
            cpu = ThreadCpu.Ms() - cpu;
            device.BatchClock = null;
            player.Host.Driver.UpdateClock = null;
            batchCpu = device.BatchCpuMs - batchCpu;
            updateCpu = player.Host.Driver.UpdateCpuMs - updateCpu;
            frame++;
            // As the timed frames: steady ones only.
            bool steady = counted && counts() && (!town || (stepping && PlayerView.InTownStep && steppedBefore));
            steppedBefore = stepping && PlayerView.InTownStep;
            if (steady)
            {
                screen.BatchCpuMs.Add(batchCpu);
                screen.UpdateCpuMs.Add(updateCpu);
                screen.BatchRestCpuMs.Add(cpu - batchCpu - updateCpu);
            }
        }
        if (device.CanCountFill && !watch.Covered)
        {
            var fills = new List<double>();
            var colour = new List<double>();
            device.CountFill = true;
            // Each frame reads what the one before it filled: the first count comes the frame after next.
            Frame();
            frame++;
            for (int i = 0; i < FILL_FRAMES && watch.Look(player.ScreenNames, frame); i++)
            {
                Frame();
                frame++;
                if (!watch.Look(player.ScreenNames, frame) || !counts()) continue;
                fills.Add(device.LastFrameFill / (double)(WIDTH * HEIGHT));
                colour.Add(device.LastFrameColourFill / (double)(WIDTH * HEIGHT));
            }
            device.CountFill = false;
            screen.Fill = _median(fills);
            screen.ColourFill = _median(colour);
        }
        screen.Failure = watch.Failure(screen.Frames, screen.Ratio, device.CanCountFill, screen.Fill)
            ?? (pixels == null ? "no frame of the timing could be read for the picture" : null);
        return (screen, pixels);
    }

    private static readonly Func<double> BATCH_CLOCK = ThreadCpu.Ms;

    private static void _replay(FrameContent content)
    {
        Raylib.BeginDrawing();
        ContentReplay.Frame(content);
        Raylib.EndDrawing();
    }

    // Records the content of one steady frame of the screen (in a town, one whose back kept its picture if
    // one comes in a few tries, so that its replay leaves the back as the game keeps it), and replays it once
    // to compare the pixels it paints in the window with the frame's. None when no steady frame came.
    private static FrameContent? _recordContent(Screen screen, ScriptedPlayer player, RaylibGraphicsDevice device, TimedRun watch, Func<bool> counts)
    {
        const int TRIES = 40;
        for (int tries = 0; tries < 2 * TRIES && watch.IsNamed(player.ScreenNames); tries++)
        {
            var content = new FrameContent();
            bool steady = counts() && (!PlayerView.InTown || PlayerView.InTownStep);
            long kept = form.GameForm.TownBackLayer?.KeptPasses ?? 0;
            Raylib.BeginDrawing();
            device.Recording = content;
            player.Host.Step();
            device.Recording = null;
            PixelBuffer game = device.ReadPixels(0, 0, device.ScreenWidth, device.ScreenHeight);
            Raylib.EndDrawing();
            bool backKept = !PlayerView.InTown || (form.GameForm.TownBackLayer?.KeptPasses ?? 0) > kept;
            if (!steady || !counts() || (PlayerView.InTown && !PlayerView.InTownStep) || (!backKept && tries < TRIES) || content.DrawCalls == 0) continue;
            Raylib.BeginDrawing();
            ContentReplay.Frame(content);
            PixelBuffer replayed = device.ReadPixels(0, 0, device.ScreenWidth, device.ScreenHeight);
            Raylib.EndDrawing();
            long off = 0;
            for (int i = 0; i < game.Pixels.Length; i++) off += game.Pixels[i] != replayed.Pixels[i] ? 1 : 0;
            screen.ContentPixelsOff = off;
            screen.ContentDraws = content.DrawCalls;
            screen.ContentVertices = content.Vertices.Count;
            screen.ContentTextures = content.Textures;
            return content;
        }
        return null;
    }

    // The picture of the timed run's frame, kept as a file beside the figures.
    private static string? _keep(string name, PixelBuffer window)
    {
        try
        {
            Directory.CreateDirectory(PictureFolder);
            string path = Path.Combine(PictureFolder, name + ".png");
            File.WriteAllBytes(path, ImageCodec.EncodePng(window));
            return path;
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            Console.Error.WriteLine("the picture of " + name + " could not be kept: " + e.Message);
            return null;
        }
    }

    private static double _min(List<double> values)
    {
        double min = double.PositiveInfinity;
        foreach (double v in values) min = Math.Min(min, v);
        return min;
    }

    private static double _median(List<double> values)
    {
        if (values.Count == 0) return double.NaN;
        var sorted = values.ToArray();
        Array.Sort(sorted);
        return sorted[sorted.Length / 2];
    }

    /// <summary>Prints each screen's figures against the one-quad floor.</summary>
    public static void Print(List<Screen> screens)
    {
        Console.WriteLine($"the screens a player sees, in a {WIDTH} x {HEIGHT} window, against the one-quad floor (median of {PAIRS} pairs taken in turns):");
        Console.WriteLine($"  {"screen",-16} {"× floor",8} {"ms/frame",9} {"floor ms",9} {"batches",8} {"areas",6} {"visible",8} {"bytes/frame",12}");
        foreach (Screen s in screens)
        {
            if (s.Failure != null)
            {
                // A covered or empty run's figures would say something of another screen, or nothing: none is printed.
                Console.WriteLine($"  {s.Name,-16} failed: {s.Failure}");
                continue;
            }
            Console.WriteLine($"  {s.Name,-16} {s.Ratio,8:F2} {s.Game,9:F3} {s.Floor,9:F3} {s.BatchesPerFrame,8:F1} {s.Fill,6:F2} {s.ColourFill,8:F2} {s.BytesPerFrame,12:F2}");
            Console.WriteLine($"    timed: {s.Shown} ({s.Frames} frames, {s.Ratios.Count} pairs)"
                + (s.ThrownAway.Count > 0 ? $", after {s.ThrownAway.Count} run(s) thrown away ({string.Join("; ", s.ThrownAway)})" : ""));
            Console.WriteLine($"    picture: frame {s.PictureFrame} of the timed run, {s.Picture ?? "(none kept)"}");
            Console.WriteLine($"    drawn: {s.DrawCallsPerFrame:F1} GL draw calls and {s.VerticesPerFrame:F0} vertices a frame"
                + (s.Frames == 0 ? "" : $"; {s.TextureBytes / (double)s.Frames / 1024:F1} KiB of textures sent and {s.ReadBytes / (double)s.Frames / 1024:F1} KiB read back a frame"));
            if (s.ContentRatios.Count > 0)
            {
                Console.WriteLine($"    × its content: {s.ContentRatio:F2} (best pair {s.BestContentRatio:F2}), the content replayed by plain raylib {s.Content:F3} ms (best {s.BestContent:F3}), the game {s.Game:F3} ms (best {s.BestGame:F3}):"
                    + $" {s.Game - s.Content:F3} ms a frame beyond its content");
                Console.WriteLine($"      fastest frames: the game {s.GameFastestMs:F3} ms, its content {s.ContentFastestMs:F3} ms, {s.GameFastestMs / s.ContentFastestMs:F2} ×: {s.GameFastestMs - s.ContentFastestMs:F3} ms beyond it");
                double gameCpu = _median(s.GameCpuMs), contentCpu = _median(s.ContentCpuMs);
                Console.WriteLine($"      the main thread's CPU a frame (median): the game {gameCpu:F3} ms, its content {contentCpu:F3} ms, {gameCpu / contentCpu:F2} ×: {gameCpu - contentCpu:F3} ms beyond it"
                    + $" (fastest {_min(s.GameCpuMs):F3} and {_min(s.ContentCpuMs):F3} ms)");
                Console.WriteLine($"      in {s.BatchCpuMs.Count} frames of its own timed batch by batch (each batch's clock is a system call): the update {_median(s.UpdateCpuMs):F3} ms (median),"
                    + $" the batches drawn out through GL {_median(s.BatchCpuMs):F3} ms, the rest (the painting, the states, the swap) {_median(s.BatchRestCpuMs):F3} ms");
                Console.WriteLine($"      the content: {s.ContentDraws} draw calls, {s.ContentVertices} vertices, {s.ContentTextures} textures;"
                    + (s.ContentPixelsOff == 0 ? " its replay paints the frame's window pixel for pixel" : $" its replay paints {s.ContentPixelsOff} of the window's pixels otherwise than the frame"));
            }
            else
            {
                Console.WriteLine("    × its content: no steady frame's content could be recorded");
            }
            Console.WriteLine($"    left out: {s.TurnFrames} frames of a week's or month's turn or of the return to the day"
                + (s.TurnFrames > 0 ? $" ({s.TurnBytes / (double)s.TurnFrames:F2} bytes a frame)" : "") + $", {s.OtherFrames} out of play");
        }
        if (!double.IsNaN(TownShape))
        {
            Console.WriteLine($"  the town's shape alone (one quad into a render target, its read part copied over the window): {TownShape:F2} × floor");
        }
    }

    /// <summary>Only the screens (--window --screens).</summary>
    public static int RunAlone(bool tally = false)
    {
        using var allocations = tally ? new AllocationTally() : null;
        if (Run(allocations) is not { } screens)
        {
            Console.Error.WriteLine("no window could be opened; run under xvfb-run -a");
            return 1;
        }
        Print(screens);
        allocations?.Print();
        if (screens.Exists(s => s.Failure != null))
        {
            Console.Error.WriteLine("a screen could not be timed: " + string.Join(", ", screens.FindAll(s => s.Failure != null).ConvertAll(s => s.Name)));
            return 1;
        }
        return 0;
    }
}
