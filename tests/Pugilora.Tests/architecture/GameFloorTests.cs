using System;
using System.Collections.Generic;
using System.IO;
using System.Linq;
using System.Reflection;
using Xunit;

namespace Pugilora.Tests.architecture;

/// <summary>
/// The game's folders stand on floors: master data at the bottom, then the state of a play, characters
/// and town, the match's simulation, the play (which books its bouts and follows their results up), and
/// the application with its screens on top. A folder uses
/// its own floor and those below it, so each floor is read and tested without the ones it carries. The
/// check is the library's (<see cref="LibraryFloorTests.FindUpward"/>), over the game's folders.
/// </summary>
public class GameFloorTests
{
    private static readonly Assembly GAME = typeof(cfg.MyConfig).Assembly;

    private const string GAME_ROOT = "src/Pugilora/game";

    private static readonly string[][] GAME_FLOORS =
    {
        new[] { "cfg", "data", "resource", "formula", "util" },
        new[] { "state" },
        new[] { "chara", "town" },
        new[] { "match" },
        new[] { "play" },
        new[] { "main", "uikit", "screens", "debug", "service" },
    };

    private static List<List<ReferenceScan.SourceTypes>> _gameFloors() =>
        GAME_FLOORS.Select(floor => floor.Select(folder => new ReferenceScan.SourceTypes(GAME, GAME_ROOT + "/" + folder)).ToList()).ToList();

    [Fact]
    public void NoGameFolderReachesAFloorAboveIt()
    {
        List<LibraryFloorTests.Upward> upward = LibraryFloorTests.FindUpwardInSource(_gameFloors());

        Assert.True(upward.Count == 0,
            "The game's floors are master data ← the state of a play ← characters and town ← the match ← the play ← "
            + "the application and its screens; a folder uses only its own floor and those below. Move a type to the "
            + "floor its work belongs to, or let the lower floor name a small seam that the higher one fills (see "
            + $"docs/architecture.md, \"Floors of the game\"). Uses that go up ({upward.Count}):\n  "
            + string.Join("\n  ", upward));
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
    public void TheGamesDownwardUsesWouldBeCaughtWereTheFloorsTurnedOver()
    {
        // The gain icons credit the company, the floor widgets answer the buildings' seam, and the
        // carry-over saves through the save helper: with the floors in the wrong order those are uses
        // the check must name, each with the folder it reaches into.
        List<List<ReferenceScan.SourceTypes>> floors = _gameFloors();
        floors.Reverse();

        List<LibraryFloorTests.Upward> upward = LibraryFloorTests.FindUpwardInSource(floors);

        Assert.Contains(upward, u => u.Use.Owner == typeof(global::form.GettingIconSub) && u.Use.Target == typeof(global::state.OwnCompany)
            && u.OwnerFolder == GAME_ROOT + "/town" && u.TargetFolder == GAME_ROOT + "/state");
        Assert.Contains(upward, u => u.Use.Owner == typeof(global::form.BuildingFloorSub) && u.Use.Target == typeof(global::game.IBuildingFloor)
            && u.OwnerFolder == GAME_ROOT + "/screens" && u.TargetFolder == GAME_ROOT + "/town");
        Assert.Contains(upward, u => u.Use.Owner == typeof(global::state.ClearData) && u.Use.Target == typeof(global::state.SaveOrLoad)
            && u.TargetFolder == GAME_ROOT + "/util");
    }
}
