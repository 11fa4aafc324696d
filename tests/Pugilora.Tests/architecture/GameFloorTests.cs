using System;
using System.Collections.Generic;
using System.IO;
using System.Linq;
using System.Reflection;
using Xunit;

namespace Pugilora.Tests.architecture;

/// <summary>
/// The game's folders stand on floors: settings and utilities at the bottom, then master data and
/// resources, the state of a play, characters and town, the match's simulation, the play (which books
/// its bouts and follows their results up), the screen runtime, the application data with the online
/// services, the screens, and the debug tools on top. A folder uses its own floor and those below it, so
/// each floor is read and tested without the ones it carries. The check is the library's
/// (<see cref="LibraryFloorTests.FindUpward"/>), over the game's folders.
/// </summary>
public class GameFloorTests
{
    private static readonly Assembly GAME = typeof(cfg.MyConfig).Assembly;

    private const string GAME_ROOT = "src/Pugilora/game";

    private static readonly string[][] GAME_FLOORS =
    {
        new[] { "cfg", "util" },
        new[] { "data", "resource", "formula" },
        new[] { "state" },
        new[] { "chara", "town" },
        new[] { "match" },
        new[] { "play" },
        new[] { "uikit" },
        new[] { "main", "service" },
        new[] { "screens" },
        new[] { "debug" },
    };

    /// <summary>The folders that may use each other: one floor whose two folders are too bound up to part.</summary>
    private static readonly string[][] ALLOWED_CYCLES =
    {
        new[] { GAME_ROOT + "/chara", GAME_ROOT + "/town" },
    };

    private static List<List<ReferenceScan.SourceTypes>> _gameFloors() =>
        GAME_FLOORS.Select(floor => floor.Select(folder => new ReferenceScan.SourceTypes(GAME, GAME_ROOT + "/" + folder)).ToList()).ToList();

    [Fact]
    public void NoGameFolderReachesAFloorAboveIt()
    {
        List<LibraryFloorTests.Upward> upward = LibraryFloorTests.FindUpwardInSource(_gameFloors());

        Assert.True(upward.Count == 0,
            "The game's floors are settings and utilities ← master data and resources ← the state of a play ← characters "
            + "and town ← the match ← the play ← the screen runtime ← the application data and services ← the screens ← the "
            + "debug tools; a folder uses only its own floor and those below. Move a type to the floor its work belongs to, "
            + "or let the lower floor name a small seam that the higher one fills (see docs/architecture.md, \"Floors of "
            + $"the game\"). Uses that go up ({upward.Count}):\n  " + string.Join("\n  ", upward));
    }

    [Fact]
    public void NoGameFolderReadsAConstantOfAFloorAboveIt()
    {
        // A constant or an enumeration's value is folded into the code that reads it, so the compiled
        // code's check above passes it: the sources are read for the names of higher floors' types.
        List<ReferenceScan.NamedUse> upward = LibraryFloorTests.FindConstantsUpwardInSource(_gameFloors());

        Assert.True(upward.Count == 0,
            "A folder reads constants (or enumeration values) of a higher floor's type, which the compiled code does not "
            + "show; let the higher floor hand the values over through a seam the lower one "
            + $"names (see docs/architecture.md, \"Floors of the game\") ({upward.Count}):\n  " + string.Join("\n  ", upward));
    }

    // Constants are looked for in the code alone, wherever one is read through its type's name.
    [Theory]
    [InlineData("int a = AppData.RS_SYSTEM;", 1)]
    [InlineData("int a = state.AppData.RSSYS_SAVE1;", 1)]
    [InlineData("var slots = new[] { AppData . RSSYS_SAVE1,\n AppData.RSSYS_SAVE2 };", 2)]
    [InlineData("// AppData.RS_SYSTEM names the store", 0)]
    [InlineData("/* AppData.RS_SYSTEM */ string s = \"AppData.RS_SYSTEM\";", 0)]
    [InlineData("int a = MyAppData.RS_SYSTEM + AppDataX.RS_SYSTEM;", 0)]
    [InlineData("AppData.GetInstance(); AppData data = Make();", 0)]
    public void TheSourceScanFindsAConstantReadThroughItsTypesNameInTheCodeAlone(string code, int found)
    {
        var constants = new Dictionary<string, IReadOnlySet<string>>(StringComparer.Ordinal)
        {
            ["AppData"] = ReferenceScan.Constants(typeof(global::state.AppData)).ToHashSet(),
        };

        List<ReferenceScan.NamedUse> uses = ReferenceScan.ConstantsRead("f.cs", "class C\n{\n" + code + "\n}\n", constants).ToList();

        Assert.Equal(found, uses.Count);
        Assert.All(uses, u => Assert.True(u.Line >= 3, u.ToString()));
    }

    [Fact]
    public void EveryFolderOfTheGameStandsOnAFloor()
    {
        // A folder left off the floors would be scanned by no one and could reach anything. A floor's
        // folder that does not exist yet declares nothing and is fine.
        string game = Path.Combine(ReferenceScan.RepositoryRoot, "src", "Pugilora", "game");
        var onFloors = GAME_FLOORS.SelectMany(floor => floor).ToHashSet(StringComparer.Ordinal);

        List<string> left = Directory.GetDirectories(game).Select(Path.GetFileName).OfType<string>()
            .Where(folder => !onFloors.Contains(folder)).Order(StringComparer.Ordinal).ToList();

        Assert.True(left.Count == 0, $"folders of {GAME_ROOT} on no floor: " + string.Join(", ", left));
        Assert.Empty(Directory.GetFiles(game, "*.cs"));
    }

    [Fact]
    public void TheScreenRuntimeStandsAloneUnderTheApplicationTheScreensAndTheDebugTools()
    {
        // The runtime is read and tested without any screen, boot form or application class: what it
        // needs of them it is handed. A floor it shared with one of them would let it reach that one again.
        int runtime = Array.FindIndex(GAME_FLOORS, floor => floor.Contains("uikit"));

        Assert.Equal(new[] { "uikit" }, GAME_FLOORS[runtime]);
        foreach (string above in new[] { "main", "screens", "debug" })
            Assert.True(Array.FindIndex(GAME_FLOORS, floor => floor.Contains(above)) > runtime, above + " stands above the screen runtime");
    }

    [Fact]
    public void TheOnlyFoldersOfTheGameThatUseEachOtherAreTheCharactersAndTheTown()
    {
        // The folders counted are the game's at depth 2 below src/Pugilora (game/uikit, game/screens …),
        // each with every folder under it, as the floors' scan reads them: a use between two folders inside
        // one of them (game/screens/boot and game/screens/dialogs) is that folder using itself. Folders of one
        // floor may use each other, so the floors alone would let a new cycle grow inside a floor.
        List<ReferenceScan.SourceTypes> folders = _gameFloors().SelectMany(floor => floor).ToList();
        foreach (ReferenceScan.SourceTypes folder in folders) folder.AssertAllCompiled();

        List<Cycle> cycles = FindCycles(folders.Select(LibraryFloorTests.Folder.Of).ToList());

        List<Cycle> unexpected = cycles.Where(c => !ALLOWED_CYCLES.Any(allowed => allowed.Order(StringComparer.Ordinal).SequenceEqual(c.Folders))).ToList();
        Assert.True(unexpected.Count == 0,
            "Folders of the game that use each other, each through the uses shown; part them as the floors do (move a type to "
            + "the folder its work belongs to, or let one name a seam the other fills):\n  " + string.Join("\n  ", unexpected));
        // The characters and the town still use each other: were they parted, the allowance should go too.
        Assert.Equal(ALLOWED_CYCLES.Length, cycles.Count);
    }

    [Fact]
    public void TheGamesDownwardUsesWouldBeCaughtWereTheFloorsTurnedOver()
    {
        // The gain icons credit the play's ledger, the floor widgets answer the buildings' seam, the carry-over
        // saves through the save helper, the screens hand the application data its forms and the debug
        // form fills the screens' switches: with the floors in the wrong order those are uses the check
        // must name, each with the folder it reaches into.
        List<List<ReferenceScan.SourceTypes>> floors = _gameFloors();
        floors.Reverse();

        List<LibraryFloorTests.Upward> upward = LibraryFloorTests.FindUpwardInSource(floors);

        Assert.Contains(upward, u => u.Use.Owner == typeof(global::form.GettingIconSub) && u.Use.Target == typeof(global::state.PlayLedger)
            && u.OwnerFolder == GAME_ROOT + "/town" && u.TargetFolder == GAME_ROOT + "/state");
        Assert.Contains(upward, u => u.Use.Owner == typeof(global::form.BuildingFloorSub) && u.Use.Target == typeof(global::game.IBuildingFloor)
            && u.OwnerFolder == GAME_ROOT + "/screens" && u.TargetFolder == GAME_ROOT + "/town");
        Assert.Contains(upward, u => u.Use.Owner == typeof(global::state.ClearData) && u.Use.Target == typeof(global::state.SaveOrLoad)
            && u.TargetFolder == GAME_ROOT + "/util");
        Assert.Contains(upward, u => u.Use.Owner == typeof(global::ui.boot.GameAppForms) && u.Use.Target == typeof(global::state.AppForms)
            && u.OwnerFolder == GAME_ROOT + "/screens" && u.TargetFolder == GAME_ROOT + "/main");
        Assert.Contains(upward, u => u.Use.Owner == typeof(global::ui.debug.DebugFormSwitches) && u.Use.Target == typeof(global::ui.debug.IDebugSwitches)
            && u.OwnerFolder == GAME_ROOT + "/debug" && u.TargetFolder == GAME_ROOT + "/screens");
    }

    // ------------------------------------------------------------------ the cycle finder

    /// <summary>Folders that all reach each other through direct uses, by name, with one use of each step between them.</summary>
    internal sealed record Cycle(IReadOnlyList<string> Folders, IReadOnlyList<ReferenceScan.Finding> Uses)
    {
        public override string ToString() => string.Join(" ↔ ", Folders) + ":\n    " + string.Join("\n    ", Uses);
    }

    /// <summary>
    /// The groups of folders that reach each other through their types' direct uses (a folder's uses of
    /// itself do not count), each group's folders in order, with the first use found of every step inside it.
    /// </summary>
    internal static List<Cycle> FindCycles(IReadOnlyList<LibraryFloorTests.Folder> folders)
    {
        int n = folders.Count;
        var uses = new ReferenceScan.Finding?[n, n];
        for (int from = 0; from < n; from++)
            foreach (Type type in folders[from].TopLevelTypes)
                foreach (ReferenceScan.Finding use in ReferenceScan.Find(type, target => !folders[from].Declares(target) && folders.Any(f => f.Declares(target))))
                {
                    int to = Enumerable.Range(0, n).First(i => folders[i].Declares(use.Target));
                    uses[from, to] ??= use;
                }

        // Which folder reaches which, through any number of steps.
        var reaches = new bool[n, n];
        for (int a = 0; a < n; a++)
            for (int b = 0; b < n; b++)
                reaches[a, b] = uses[a, b] != null;
        for (int via = 0; via < n; via++)
            for (int a = 0; a < n; a++)
                for (int b = 0; b < n; b++)
                    reaches[a, b] |= reaches[a, via] && reaches[via, b];

        var cycles = new List<Cycle>();
        var placed = new bool[n];
        for (int a = 0; a < n; a++)
        {
            if (placed[a]) continue;
            List<int> group = Enumerable.Range(0, n).Where(b => b == a || (reaches[a, b] && reaches[b, a])).ToList();
            foreach (int b in group) placed[b] = true;
            if (group.Count < 2) continue;
            var steps = new List<ReferenceScan.Finding>();
            foreach (int from in group)
                foreach (int to in group)
                    if (uses[from, to] is ReferenceScan.Finding use) steps.Add(use);
            cycles.Add(new Cycle(group.Select(i => folders[i].Name).Order(StringComparer.Ordinal).ToList(), steps));
        }
        return cycles;
    }

    [Fact]
    public void TheCycleFinderNamesEachGroupOfFoldersThatReachEachOtherAndNoFolderThatOnlyUsesOne()
    {
        // ring/a → ring/b → ring/c → ring/a go round through three folders; pair/a and pair/b use each other
        // directly; lone uses the ring without being used, and ring/a's use of itself is no cycle.
        var folders = new List<LibraryFloorTests.Folder>
        {
            LibraryFloorTests.Folder.Of("ring/a", typeof(RingA)),
            LibraryFloorTests.Folder.Of("ring/b", typeof(RingB)),
            LibraryFloorTests.Folder.Of("ring/c", typeof(RingC)),
            LibraryFloorTests.Folder.Of("pair/a", typeof(PairA)),
            LibraryFloorTests.Folder.Of("pair/b", typeof(PairB)),
            LibraryFloorTests.Folder.Of("lone", typeof(Lone)),
        };

        List<Cycle> cycles = FindCycles(folders);

        Assert.Equal(new[] { "pair/a, pair/b", "ring/a, ring/b, ring/c" }, cycles.Select(c => string.Join(", ", c.Folders)).Order(StringComparer.Ordinal));
        Cycle ring = cycles.Single(c => c.Folders.Contains("ring/a"));
        Assert.Equal(new[] { "RingA → RingB", "RingB → RingC", "RingC → RingA" },
            ring.Uses.Select(u => u.Owner.Name + " → " + u.Target.Name).Order(StringComparer.Ordinal));
        Assert.Contains("RingC", ring.ToString(), StringComparison.Ordinal);
    }

    internal class RingA
    {
        public RingB? next_ = null;
        public RingA? self_ = null;
    }

    internal class RingB
    {
        public RingC? next_ = null;
    }

    internal class RingC
    {
        public int Count() => new RingA().GetHashCode();
    }

    internal class PairA
    {
        public PairB? other_ = null;
    }

    internal class PairB : PairA
    {
    }

    internal class Lone
    {
        public RingA? ring_ = null;
    }
}
