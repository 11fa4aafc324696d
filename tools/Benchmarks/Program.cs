using System;
using System.Diagnostics;
using System.IO;
using System.Linq;
using Pugilora.Engine;

namespace Pugilora.Benchmarks;

/// <summary>
/// Measures what the headless host itself costs per frame (callbacks into an application that does
/// nothing, input queue, GUI events, clock) and what it allocates per frame once warm; then the same
/// for the program's root running the form stack with one idle form, and with one form that draws 200
/// sprite-animation frames from one pack.
/// Run: dotnet run -c Release --project tools/Benchmarks
/// With --window it measures frames in a real window instead (see <see cref="WindowBenchmark"/>; --window --frame only the game's own frame against its floors; --window --bout only the town's frame against the drawn bout's, see <see cref="WindowBoutBenchmark"/>); with
/// --text only the text benchmark (see <see cref="TextBenchmark"/>); with --textruns only the engine's text renderer over labels drawn again (see <see cref="TextRunBenchmark"/>); with --path only the grid path search (see <see cref="PathSearchBenchmark"/>); with --routes only the map's route searches on a 64 × 64 town (see <see cref="RouteBenchmark"/>); with --agents only 200 map agents walking route tasks on that town (see <see cref="AgentBenchmark"/>); with --world only a world of 1,000 moving objects (see <see cref="WorldBenchmark"/>); with --map only the map engine's test town drawn through its two passes (see <see cref="MapBenchmark"/>); with --floors only the buildings' floor widgets (see <see cref="FloorBenchmark"/>); with --menu only the main menu and a sub-menu (see <see cref="MenuBenchmark"/>); with --pad only the pad's paint (see <see cref="PadBenchmark"/>); with --figures [COUNT] only the character manager's frame, or that of a town of COUNT figures alone (see <see cref="CharaBenchmark"/>); with --members only its frame while the gym trains (see <see cref="MemberBenchmark"/>); with --cards only the boxer cards of the head-up display (see <see cref="BoxerCardBenchmark"/>); with --hub only the boxer information on a steady page (see <see cref="HubBenchmark"/>); with --matchmake only the opponent list with an opponent chosen (see <see cref="MatchMakeBenchmark"/>); with --action only the action screen's special training, its course list and a finished drill (see <see cref="ActionBenchmark"/>); with --bout SEED one seeded round of a bout printed exchange by exchange and what its updates cost, and with --tally after it how a new boxer fares over many rounds, with --allocations the types its updates allocate (see <see cref="BoutBenchmark"/>); with --match whole twelve-round bouts through the bout's director and a drawn bout's steady frames through the match form, with --tally how a new boxer fares over whole bouts, with --allocations the types the drawn bout's steady frames allocate (see <see cref="MatchBenchmark"/>); with --labels only the font and measuring work of short labels (see <see cref="LabelBenchmark"/>); with --roadwork only its frame on a day of road work and sparring (see <see cref="RoadWorkBenchmark"/>); with --update only the steady town's frame update (see <see cref="TownUpdateBenchmark"/>); with --images only the image pipeline's draws (see <see cref="ImageDrawBenchmark"/>); with --year a year of play by the scripted player (see <see cref="YearBenchmark"/>); with --decade [--strategy plain|spender] [SEED ...] ten years of play by its long form, one new game per seed (see <see cref="DecadeBenchmark"/>); with --startup only the start-up of fresh processes (see <see cref="StartupBenchmark"/>), of the build dotnet run makes or of
/// another build of the program given by its path.
/// </summary>
public static class Program
{
    /// <summary>The command line the benchmarks take, printed with a wrong one.</summary>
    private const string USAGE = "usage: Pugilora.Benchmarks [--help | --content | --window [--frame | --bout | --screens [--allocations]] | --text | --textruns | --path | --routes | --agents | --world | --map | --floors | --menu | --pad | --figures [COUNT] | --members | --cards | --hub | --matchmake | --action | --bout SEED [--tally | --allocations] | --match [--tally | --allocations] | --labels | --roadwork | --update [--allocations] | --images | --year [--allocations] | --decade [--allocations] [--strategy plain|spender] [SEED ...] | --startup [PATH to another build's Pugilora.dll or executable]]";

    /// <summary>What --help prints: each benchmark with what it measures.</summary>
    private const string HELP = USAGE + @"

Times the game with the content it ships (its build copies the archives and sounds beside the
benchmarks; without them every benchmark refuses to run). Run in Release:
  dotnet run -c Release --project tools/Benchmarks -- OPTION

  (none)             the headless host, the program's root and its form stack, per frame
  --help             this text
  --content          only says where the shipped content was found
  --window           frames in a real window against an empty raylib frame and a one-quad frame,
                     the CPU a frame costs at 20 frames a second, start-up, the town against a bout
    --frame          the game's frame on its title alone against its floors
    --bout           the town's frame and the drawn bout's frame alone
    --screens        the title, a new game's town and the busy town in a 540 x 960 window
  --text             text layout, measuring and cached drawing
  --textruns         the text renderer over labels drawn again
  --labels           labels in fonts of their own sizes
  --path             one grid path search on a 100 x 100 grid
  --routes           the map's route searches on a 64 x 64 town
  --agents           200 map agents walking route tasks on that town
  --world            a world of 1,000 moving objects
  --map              the map engine's test town drawn through its two passes
  --floors           the buildings' floor widgets
  --menu             the main menu and a sub-menu
  --pad              the pad's paint
  --figures [COUNT]  the character manager's frame in a busy town and in towns of 240 to 1,200
                     people timed in turns, or in one town of COUNT alone
  --members          the same while the gym trains
  --roadwork         the same on a day of road work and sparring
  --cards            the head-up display's boxer cards
  --hub              the boxer information on a steady page
  --matchmake        the opponent list with an opponent chosen
  --action           the special training's course list and a finished drill
  --bout SEED        one seeded round of a bout, exchange by exchange, and what its updates cost
  --match            whole twelve-round bouts, and a booked bout drawn through the match form
  --images           the image pipeline's draws
  --update           the steady town's frame update alone
  --year             a year of play by the scripted player: a new game, then a prepared one
  --decade [SEED...] ten years of play per seed (1, 2 and 3 without any), with its money curves
  --strategy NAME    after --decade: plain (the default) or spender, who spends the later years' money
  --startup [PATH]   the start-up of fresh processes, of dotnet run's build or of the build at PATH
  --tally            after --bout or --match: how a new gym boxer fares over many rounds or bouts
  --allocations      after a benchmark that allows it: what its steady frames allocate, by type
                     (PUGILORA_ALLOCATION_TRACE=FILE also writes their stacks, for
                     tools/AllocationStacks)

Pictures of --window --screens and --decade go to PUGILORA_SHOTS when it is set.";

    private const int WARM_UP = 5_000;
    private const int FRAMES = 200_000;

    public static int Main(string[] args)
    {
        if (args.Length == 1 && args[0] is "--help" or "-h")
        {
            Console.WriteLine(HELP);
            return 0;
        }
        if (args.Contains("--allocations") && AllocationTally.Relaunch(args) is int code) return code;
        if (args.Length == 1 && args[0] == StartupBenchmark.RAYLIB_FIRST_FRAME) return StartupBenchmark.RaylibFirstFrame();
        if (args.Length == 1 && args[0] == "--content") return BenchmarkContent.Check() ? 0 : 1;
        // Each benchmark times the game with the content it ships, or not at all.
        if (!BenchmarkContent.Check()) return 1;
        if (args.Length == 1 && args[0] == "--window") return WindowBenchmark.Run();
        if (args.Length == 2 && args[0] == "--window" && args[1] == "--frame") return WindowBenchmark.RunGameFrame();
        if (args.Length == 2 && args[0] == "--window" && args[1] == "--bout") return WindowBoutBenchmark.RunAlone();
        if (args.Length is 2 or 3 && args[0] == "--window" && args[1] == "--screens" && (args.Length == 2 || args[2] == "--allocations")) return ScreenBenchmark.RunAlone(tally: args.Length == 3);
        if (args.Length == 1 && args[0] == "--floors")
        {
            FloorBenchmark.Run();
            return 0;
        }
        if (args.Length == 1 && args[0] == "--pad")
        {
            PadBenchmark.Run();
            return 0;
        }
        if (args.Length == 1 && args[0] == "--menu")
        {
            MenuBenchmark.Run();
            return 0;
        }
        if (args.Length == 1 && args[0] == "--world")
        {
            WorldBenchmark.Run();
            return 0;
        }
        if (args.Length == 1 && args[0] == "--map")
        {
            MapBenchmark.Run();
            return 0;
        }
        if (args.Length == 1 && args[0] == "--path")
        {
            PathSearchBenchmark.Run();
            return 0;
        }
        if (args.Length == 1 && args[0] == "--routes")
        {
            RouteBenchmark.Run();
            return 0;
        }
        if (args.Length == 1 && args[0] == "--agents")
        {
            AgentBenchmark.Run();
            return 0;
        }
        if (args.Length == 1 && args[0] == "--figures")
        {
            CharaBenchmark.Run();
            return 0;
        }
        if (args.Length == 2 && args[0] == "--figures" && int.TryParse(args[1], out int crowd) && crowd > 0)
        {
            CharaBenchmark.Run(crowd);
            return 0;
        }
        if (args.Length == 1 && args[0] == "--members")
        {
            MemberBenchmark.Run();
            return 0;
        }
        if (args.Length == 1 && args[0] == "--textruns")
        {
            TextRunBenchmark.Run();
            return 0;
        }
        if (args.Length == 1 && args[0] == "--labels")
        {
            LabelBenchmark.Run();
            return 0;
        }
        if (args.Length == 1 && args[0] == "--cards")
        {
            BoxerCardBenchmark.Run();
            return 0;
        }
        if (args.Length == 1 && args[0] == "--hub")
        {
            HubBenchmark.Run();
            return 0;
        }
        if (args.Length == 1 && args[0] == "--matchmake")
        {
            MatchMakeBenchmark.Run();
            return 0;
        }
        if (args.Length is 2 or 3 && args[0] == "--bout" && long.TryParse(args[1], System.Globalization.NumberStyles.Integer, System.Globalization.CultureInfo.InvariantCulture, out long boutSeed)
            && (args.Length == 2 || args[2] is "--tally" or "--allocations"))
        {
            BoutBenchmark.Run(boutSeed, args.Length == 3 && args[2] == "--tally", args.Length == 3 && args[2] == "--allocations");
            return 0;
        }
        if (args.Length is 1 or 2 && args[0] == "--match" && (args.Length == 1 || args[1] is "--tally" or "--allocations"))
        {
            MatchBenchmark.Run(args.Length == 2 && args[1] == "--tally", args.Length == 2 && args[1] == "--allocations");
            return 0;
        }
        if (args.Length == 1 && args[0] == "--action")
        {
            ActionBenchmark.Run();
            return 0;
        }
        if (args.Length == 1 && args[0] == "--roadwork")
        {
            RoadWorkBenchmark.Run();
            return 0;
        }
        if (args.Length == 1 && args[0] == "--images")
        {
            ImageDrawBenchmark.Run();
            return 0;
        }
        if (args.Length is 1 or 2 && args[0] == "--update" && (args.Length == 1 || args[1] == "--allocations"))
        {
            TownUpdateBenchmark.Run(tally: args.Length == 2);
            return 0;
        }
        if (args.Length >= 1 && args[0] == "--decade")
        {
            int strategyAt = Array.IndexOf(args, "--strategy");
            Pugilora.Player.LongPlayStrategy strategy = Pugilora.Player.LongPlayStrategy.Plain;
            if (strategyAt >= 0 && (strategyAt + 1 >= args.Length || !args[strategyAt + 1].All(char.IsAsciiLetter) || !Enum.TryParse(args[strategyAt + 1], ignoreCase: true, out strategy)))
            {
                Console.Error.WriteLine("--strategy takes plain or spender");
                return 2;
            }
            string[] given = args.Skip(1).Where((a, i) => a != "--allocations" && i + 1 != strategyAt && i + 1 != strategyAt + 1).ToArray();
            long[] seeds = given.Length > 0 ? given.Select(a => long.Parse(a, System.Globalization.CultureInfo.InvariantCulture)).ToArray() : [1, 2, 3];
            return DecadeBenchmark.Run(seeds, tally: args.Contains("--allocations"), strategy: strategy);
        }
        if (args.Length == 1 && args[0] == "--year") return YearBenchmark.Run();
        if (args.Length == 2 && args[0] == "--year" && args[1] == "--allocations") return YearBenchmark.Run(tally: true);
        if (args.Length == 1 && args[0] == "--text")
        {
            TextBenchmark.Run();
            return 0;
        }
        if (args.Length is 1 or 2 && args[0] == "--startup")
        {
            try
            {
                StartupBenchmark.Print(StartupBenchmark.Run(args.Length == 2 ? Path.GetFullPath(args[1]) : null), args.Length == 2 ? args[1] : StartupBenchmark.DefaultBuild());
            }
            catch (FileNotFoundException e)
            {
                Console.Error.WriteLine("start-up: " + e.Message);
                return 2;
            }
            return 0;
        }
        if (args.Length != 0)
        {
            Console.Error.WriteLine(USAGE);
            return 2;
        }
        string data = Path.Combine(Path.GetTempPath(), "pugilora-bench-" + Environment.ProcessId);
        try
        {
            using var host = new HeadlessHost(new IdleApplication(), new HostOptions { DataFolder = data, EchoLogToStandardError = false });
            Console.WriteLine("headless host, " + FRAMES + " frames per case (graphics, text and GUI as built today)");
            _measure(host, "idle frames", _ => { });
            _measure(host, "frames with input", frame =>
            {
                // A pointer drag every frame, and a click, a key tap and a typed character every tenth frame.
                host.Input.PointerMove(frame % 540, frame % 960);
                if (frame % 10 == 0)
                {
                    host.Input.Click(100, 200);
                    host.Input.KeyTap(KeyCode.Z);
                    host.Input.Type("a");
                }
            });
            // The program's own root, booted to its title screen during the warm-up.
            velmo.quarn.util.OwnLibraries.Add(typeof(velmo.framework.VfMain).Assembly);
            velmo.quarn.util.OwnLibraries.Add(typeof(Pugilora.GameTypes).Assembly);
            using var root = new HeadlessHost(new velmo.quarn.HostedApplication(new velmo.framework.VfMain(Pugilora.GameTypes.ALL, typeof(cfg.MyConfig))),
                new HostOptions { DataFolder = data, EchoLogToStandardError = false });
            Console.WriteLine("the framework root on the title screen");
            _measure(root, "root frames", _ => { });
            // The same with a click every tenth frame: through the canvas, the surfaces' hit test and the game view.
            _measure(root, "root frames, clicks", frame =>
            {
                if (frame % 10 == 0)
                {
                    root.Input.Click(100, 200);
                }
            });
            using var sprites = new HeadlessHost(new velmo.quarn.HostedApplication(new FormRoot(() => new SpriteForm())),
                new HostOptions { DataFolder = data, EchoLogToStandardError = false });
            Console.WriteLine("the application root with one form drawing " + SpriteForm.DRAWS + " animation frames from one pack");
            _measure(sprites, "sprite frames", _ => { });
            using var atlas = new HeadlessHost(new velmo.quarn.HostedApplication(new FormRoot(() => new AtlasForm())),
                new HostOptions { DataFolder = data, EchoLogToStandardError = false });
            Console.WriteLine("the application root with one form drawing " + AtlasForm.PACKED + " pictures from an atlas and "
                + AtlasForm.OPTIMISED + " pictures rebuilt from their optimisation tables");
            _measure(atlas, "atlas frames", _ => { });
            FormulaBenchmark.Run();
            TextBenchmark.Run();
            PathSearchBenchmark.Run();
            PackLoadBenchmark.Run(data);
            return 0;
        }
        finally
        {
            try { Directory.Delete(data, recursive: true); } catch (IOException) { }
        }
    }

    private static void _measure(HeadlessHost host, string name, Action<int> inject)
    {
        for (int i = 0; i < WARM_UP; i++)
        {
            inject(i);
            host.Step();
        }
        GC.Collect();
        long bytes = GC.GetAllocatedBytesForCurrentThread();
        long start = Stopwatch.GetTimestamp();
        for (int i = 0; i < FRAMES; i++)
        {
            inject(i);
            host.Step();
        }
        double seconds = Stopwatch.GetElapsedTime(start).TotalSeconds;
        long allocated = GC.GetAllocatedBytesForCurrentThread() - bytes;
        Console.WriteLine($"{name,-20} {seconds * 1e9 / FRAMES,10:F0} ns per frame   {allocated / (double)FRAMES,8:F2} bytes allocated per frame");
    }

    /// <summary>Draws small pictures packed into one run-time atlas, and optimised pictures of 15 blocks
    /// each rebuilt from their pieces.</summary>
    private sealed class AtlasForm : velmo.quarn.ui.FormBase
    {
        public const int PACKED = 40;
        public const int OPTIMISED = 10;
        private velmo.quarn.ui.Image[]? packed_;
        private velmo.quarn.ui.Image? optimised_;

        public AtlasForm() : base(1) { }

        public override bool Init()
        {
            packed_ = new velmo.quarn.ui.Image[4];
            for (int k = 0; k < packed_.Length; k++)
            {
                var rgb = new int[(12 + k) * 10];
                for (int i = 0; i < rgb.Length; i++) rgb[i] = 0x102030 * (k + 1) + i;
                packed_[k] = new velmo.quarn.ui.Image(rgb, 12 + k, 10, velmo.quarn.ui.Image.Format.RGB24, velmo.quarn.ui.Image.Filter.Point);
                packed_[k].SetName("packed" + k);
            }
            velmo.quarn.ui.ImageAtlasManager.GetInstance().ImageToAtlas(0, 1, 128, packed_, null);
            var pixels = new uint[48 * 40];
            for (int i = 0; i < pixels.Length; i++) pixels[i] = i % 7 == 0 ? 0 : 0xFF000000u | (uint)(i * 2654435761u >> 8);
            var made = Pugilora.Content.PictureOptimizer.Optimize(pixels, 48, 40, 16, 8);
            var sheet = new int[made.Sheet.Length];
            for (int i = 0; i < sheet.Length; i++) sheet[i] = (int)made.Sheet[i];
            optimised_ = velmo.quarn.ui.Image.CreateImage(made.SheetWidth, made.SheetHeight, velmo.quarn.ui.Image.Format.ARGB32, velmo.quarn.ui.Image.Filter.Point);
            optimised_.SetARGBPixels(0, 0, made.SheetWidth, made.SheetHeight, sheet, 0);
            optimised_.LoadOptimize(made.Table, null);
            return true;
        }

        public override void Draw(velmo.quarn.graphics.Graphics g)
        {
            for (int i = 0; i < PACKED; i++) g.DrawImage(packed_![i % packed_.Length], i % 10 * 20, i / 10 * 14);
            for (int i = 0; i < OPTIMISED; i++) g.DrawImage(optimised_, i % 5 * 50, 80 + i / 5 * 42);
        }
    }

    /// <summary>Draws a pack's animations: a moving picture, a shape and a mirrored picture, each frame a
    /// different frame of them, through the pack's drawing calls and the automatic animation.</summary>
    private sealed class SpriteForm : velmo.quarn.ui.FormBase
    {
        public const int DRAWS = 200;
        private velmo.quarn.ui.ResourceManager? pack_;

        public SpriteForm() : base(1) { }

        public override bool Init()
        {
            var rgb = new int[32 * 8];
            for (int i = 0; i < rgb.Length; i++) rgb[i] = 0x203040 + i * 0x010101;
            pack_ = new velmo.quarn.ui.ResourceManager();
            pack_.img = new velmo.quarn.ui.Image?[] { new velmo.quarn.ui.Image(rgb, 32, 8, velmo.quarn.ui.Image.Format.RGB24, velmo.quarn.ui.Image.Filter.Point) };
            byte[] bytes = new Pugilora.Content.SebWriter(16)
                .Layer(new Pugilora.Content.SebWriter.Key(0, 0, 0, 0, 0, 0, 8, 8), new Pugilora.Content.SebWriter.Key(15, 0, 30, 4, 8, 0, 8, 8))
                .Layer(new Pugilora.Content.SebWriter.Key(0, -2, 2, 2, W: 6, H: 3, Color: 0xFF40C020))
                .Layer(new Pugilora.Content.SebWriter.Key(0, 0, -10, 10, 16, 0, 12, 8, ReverseU: true))
                .ToArray();
            pack_.seb = new velmo.quarn.ui.Seb?[] { new velmo.quarn.ui.Seb(bytes) { Resource = pack_ } };
            velmo.quarn.ui.Seb.AutoAnimation = true;
            return true;
        }

        public override void Draw(velmo.quarn.graphics.Graphics g)
        {
            var pack = pack_!;
            for (int i = 0; i < DRAWS - 1; i++) pack.DrawSeb(g, i % 20 * 12, i / 20 * 24, 0, i);
            pack.DrawSeb(g, 0, 300, 0);
        }
    }

    /// <summary>An application that does nothing: what a host itself costs (at the host's default 20 frames a second).</summary>
    internal sealed class IdleApplication : IHostedApplication
    {
        public void OnCreate(IEngine engine) { }
        public void OnStart() { }
        public void OnFrameUpdate() { }
        public void OnAfterFrame() { }
        public void OnPreRender() { }
        public void OnGuiEvent(GuiEvent e) { }
        public void OnPause(bool paused) { }
        public void OnFocus(bool focused) { }
        public void OnQuit() { }
    }
}
