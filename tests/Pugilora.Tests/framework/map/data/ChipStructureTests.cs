/*
 * Checks how chip structures come about: default route costs worked out from a model's size and
 * type, and records read from the folder's chip text. Models must be loaded first, since LoadAll
 * gives one structure to each model of the table and matches records to them by id. Results are
 * read back from the static Data(folder), mostly through the first frame set. The last test checks
 * that a failed load leaves that list as it was.
 */
using System;
using System.IO;
using Pugilora.Tests.support;
using velmo.framework.map.data;
using velmo.quarn.util;
using Xunit;
using static velmo.framework.map.data.ChipStructure;

namespace Pugilora.Tests.framework.map.data;

/// <summary>The folder's "chip.sys" over models of the kit's table, and the default route costs.</summary>
[Collection(MapDefinitionsCollection.NAME)]
public sealed class ChipStructureTests
{
    private const int UP = 0, RIGHT = 1, DOWN = 2, LEFT = 3;

    private static ChipStructure _structure(string folder, int w, int h, RouteType type)
    {
        MapKit.LoadModels(folder, "width\theight", w + "\t" + h);
        MapSetting setting = new MapSetting();
        setting.Load(MapKit.Folder());
        // The initializer sets Type after the constructor has run, so the costs the tests read
        // have to follow the type set last.
        return new ChipStructure(ModelCore.Data(folder)[0], setting) { Type = type };
    }

    [Fact]
    public void AOneCellMoveModelIsOpenInsideAndFromItsNeighbours()
    {
        // Route is indexed by row, column and direction, with a ring of neighbour cells around the
        // model. A 1 × 1 model has a 3 × 3 grid, and its own cell is [1][1].
        Cost[][][] route = _structure("chip-move", 1, 1, RouteType.Move).Frames[0][0]!.Route!;
        Assert.All(route[1][1], c => Assert.Equal(Cost.Move, c));
        Assert.Equal(Cost.Move, route[0][1][DOWN]);
        Assert.Equal(Cost.Move, route[1][0][RIGHT]);
        Assert.Equal(Cost.Move, route[2][1][UP]);
        Assert.Equal(Cost.Move, route[1][2][LEFT]);
        int open = 0;
        foreach (Cost[][] row in route)
        {
            foreach (Cost[] cell in row)
            {
                foreach (Cost c in cell)
                {
                    open += c == Cost.Stop ? 0 : 1;
                }
            }
        }
        // Four steps out of the cell and four into it make 8. The other 28 of the 3 × 3 × 4
        // entries must be Stop.
        Assert.Equal(8, open);
    }

    [Fact]
    public void AStopModelIsHalfBetweenItsCellsAndDefersAtItsEntries()
    {
        Cost[][][] route = _structure("chip-stop", 2, 1, RouteType.Stop).Frames[0][0]!.Route!;
        // The grid of a 2 × 1 model has 3 rows and 4 columns, so its own cells are [1][1] and
        // [1][2]. The step between them costs Harf both ways, while steps out of the model are
        // Move.
        Assert.Equal((Cost.Harf, Cost.Harf), (route[1][1][RIGHT], route[1][2][LEFT]));
        Assert.Equal((Cost.Move, Cost.Move, Cost.Move), (route[1][1][LEFT], route[1][1][UP], route[1][2][DOWN]));
        // An entry from outside is None and not Stop, so the model leaves that step undecided. A
        // corner of the ring does not touch the model and stays Stop.
        Assert.Equal((Cost.None, Cost.None, Cost.None), (route[1][0][RIGHT], route[0][2][DOWN], route[2][1][UP]));
        Assert.Equal(Cost.Stop, route[0][0][DOWN]);
    }

    [Theory]
    [InlineData(null)]
    [InlineData("version 2")]
    public void WithoutRecordsEveryModelBlocksEveryMove(string? chip)
    {
        const string folder = "chip-none";
        MapKit.LoadModels(folder, "width\theight", "1\t1", "2\t2");
        ChipStructure.LoadAll(folder, MapKit.Folder(chip));
        Assert.Equal(2, ChipStructure.Data(folder).Count);
        foreach (ChipStructure? s in ChipStructure.Data(folder))
        {
            Assert.Equal(RouteType.Stop, s!.Type);
            // These models have type Stop too, but with no record their grid is Stop throughout,
            // without the Harf, Move and None entries of a worked-out one.
            Assert.All(s.Frames[0][0]!.Route!, row => Assert.All(row, cell => Assert.All(cell, c => Assert.Equal(Cost.Stop, c))));
        }
        // Model 1 is 2 × 2, so its grid has 2 + 2 = 4 rows. The size comes from the model table,
        // as there is no record to give it.
        Assert.Equal(4, ChipStructure.Data(folder)[1]!.Frames[0][0]!.Route!.Length);
    }

    /// <summary>
    /// Model 9 comes first on purpose: it has no row in the tables used here, so its record must be
    /// read to its end before model 0 can be found. The first number of a node line picks the list,
    /// 0 for usage nodes and 1 for queue nodes; the next two are the group and the id.
    /// </summary>
    private const string RECORD =
        "model 9\ntype 1\nsize 1 1\nframes 0 999\n" +
        "model 0\ntype 0\npassing 1\ncapacity 2\nsize 1 1\nframes 0 3 8 8\nroute 1 1 2 4\nheight 0 0 12\ngroups 0 0 3 5\n" +
        "border 0 0 1\nnode 0 0 2 5 6 7 1 3\nnode 0 0 0 1 1 1 0 0\nnode 1 1 0 0 0 0 2 0\nqueue 0 1 0 4 2\nobject 3 -1 4 1 0 2 -1 0";

    [Fact]
    public void ARecordFillsItsModelAndARecordOfNoModelIsSkipped()
    {
        const string folder = "chip-record";
        MapKit.LoadModels(folder, "width\theight", "1\t1");
        ChipStructure.LoadAll(folder, MapKit.Folder(RECORD));
        ChipStructure s = ChipStructure.Data(folder)[0]!;
        Assert.Equal((RouteType.Custom, true, 2), (s.Type, s.Passing, s.UsageCapacity));
        FrameSet set = s.Frames[0][0]!;
        // One frames line may hold several ranges, given as pairs of first and last frame; 8 8 is
        // a range of one frame.
        Assert.Equal(new[] { new[] { 0, 3 }, new[] { 8, 8 } }, set.Frame);
        // Custom keeps the file's costs.
        Assert.Equal(Cost.Weak, set.Route![1][1][DOWN]);
        Assert.Equal(Cost.Stop, set.Route[1][1][UP]);
        Assert.Equal(12, set.Height![0][0]);
        Assert.Equal(new[] { 3, 5 }, set.Groups![0][0]);
        Assert.True(set.Borders![0][0][1]);
        Assert.Null(set.Obstacle);
        // Ids 2 and 0 were given: id 1 holds a fresh node.
        Assert.Equal(3, set.UsageNodes[0].Length);
        Assert.Equal((2, 5, 3), (set.UsageNodes[0][2].Id, set.UsageNodes[0][2].Pos.X, set.UsageNodes[0][2].Chara));
        Assert.Equal((0, 0, 0), (set.UsageNodes[0][1].Id, set.UsageNodes[0][1].Pos.X, set.UsageNodes[0][1].Dir));
        Assert.Equal(2, set.QueueNodes.Length);
        // The record gives queue nodes for index 1 alone, so index 0 is filled with an empty array
        // to keep the places right.
        Assert.Empty(set.QueueNodes[0]);
        Assert.Equal((ChipStructure.QueuePoints.Node, 4, 2), (set.Queue[0].Point, set.Queue[0].Interval, set.Queue[0].PriorityDir));
        Assert.Equal((3, 4, ChipObject.Layers.Front), (set.Objects[0].Id, set.Objects[0].Frame, set.Objects[0].Layer));
    }

    [Fact]
    public void AModelResizedSinceTheFileKeepsItsDefaultGridsButTakesTheRest()
    {
        const string folder = "chip-resized";
        MapKit.LoadModels(folder, "width\theight", "2\t1");
        // The model is now 2 × 1 while the record says 1 × 1. The type is changed from Custom to
        // Move so that the default costs can be told from the Weak one in the file.
        ChipStructure.LoadAll(folder, MapKit.Folder(RECORD.Replace("type 0", "type 1", StringComparison.Ordinal)));
        FrameSet set = ChipStructure.Data(folder)[0]!.Frames[0][0]!;
        // Four columns are 2 + 2, the grid of the present size. Route and groups of the record are
        // dropped, but nodes, objects and frame ranges do not depend on the size and are taken.
        Assert.Equal(4, set.Route![0].Length);
        Assert.Equal(Cost.Move, set.Route[1][1][RIGHT]);
        Assert.Empty(set.Groups![0][0]);
        Assert.Equal(3, set.UsageNodes[0].Length);
        Assert.Single(set.Objects);
        Assert.Equal(2, set.Frame!.Length);
    }

    [Fact]
    public void ASetSubCellMakesTheObstacleGrid()
    {
        const string folder = "chip-obstacle";
        MapKit.LoadModels(folder, "width\theight", "1\t1");
        ChipStructure.LoadAll(folder, MapKit.Folder("model 0\ntype 0\nframes 0 999\nobstacle 2 1"));
        bool[][] obstacle = ChipStructure.Data(folder)[0]!.Frames[0][0]!.Obstacle!;
        Assert.Equal((3, 3), (obstacle.Length, obstacle[0].Length));
        // The line gives column 2, row 1, and the grid is indexed row first. A model cell has 3 ×
        // 3 sub-cells, so this 1 × 1 model has a 3 × 3 grid.
        Assert.True(obstacle[1][2]);
    }

    [Fact]
    public void ABrokenFileLeavesTheStructuresOfTheLastGoodLoad()
    {
        const string folder = "chip-broken";
        MapKit.LoadModels(folder, "width\theight", "1\t1");
        ChipStructure.LoadAll(folder, MapKit.Folder(RECORD));
        ChipStructure before = ChipStructure.Data(folder)[0]!;

        byte[] whole = Pugilora.Content.MapEditorSource.Chip(RECORD);
        // The settings are whole and the chip data lacks its last 10 bytes, so reading starts well
        // and fails near the end.
        JarInflater cut = new JarInflater(new Pugilora.Content.ResourceArchiveWriter()
            .Add(MapSetting.FILE_NAME, Pugilora.Content.MapEditorSource.Setting(MapKit.SETTING))
            .Add(ChipStructure.FILE_NAME, whole[..^10]).ToBytes());
        Assert.ThrowsAny<Exception>(() => ChipStructure.LoadAll(folder, cut));
        // The same object, not an equal one, must still be there. New structures may therefore
        // replace the list only after the whole file has been read.
        Assert.Same(before, ChipStructure.Data(folder)[0]);
        Assert.Equal(2, velmo.framework.ToolVersions.MapEditor.Version);

        Assert.Throws<InvalidDataException>(() => ChipStructure.LoadAll(folder, MapKit.Folder("version 3\nmodel 0\nframes 0 1")));
        // A node list is 0 or 1, so 2 is refused as bad data, just as an unknown version is.
        Assert.Throws<InvalidDataException>(() => ChipStructure.LoadAll(folder, MapKit.Folder("model 0\nframes 0 1\nnode 2 0 0 0 0 0 0 0")));
        Assert.Same(before, ChipStructure.Data(folder)[0]);
    }
}
