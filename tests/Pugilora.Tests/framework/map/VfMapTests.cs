/*
 * Exercises the whole map after its cells change. Edits are made on cells or through Build, and
 * the map then brings frames, walls and heights up to date, either for the area collected between
 * BeginUpdate and EndUpdate or through MapChanged. MergeAround and UpdateNeighborRouteCost are
 * called directly where one stage is under test. The later tests cover buildings, rectangles and
 * the stream forms of floors and stages. Definitions are static and kept by folder name, so the
 * helper reloads them for every map it makes.
 */
using System;
using java.io;
using Pugilora.Tests.support;
using velmo.framework.map;
using velmo.framework.map.data;
using velmo.quarn.type;
using velmo.quarn.util;
using Xunit;

namespace Pugilora.Tests.framework.map;

/// <summary>An 8 × 8 map built in code: its change pipeline, merges, walls, heights and floors.</summary>
[Collection(MapDefinitionsCollection.NAME)]
public sealed class VfMapTests : IDisposable
{
    private const int UP = 0, RIGHT = 1, DOWN = 2, LEFT = 3;
    /// <summary>
    /// Model ids are the row numbers of the table in _map, so the order of those rows must match
    /// these values.
    /// </summary>
    private const int WALL = 0, HILL = 1, GRASS = 2, HOUSE = 3;

    public VfMapTests()
    {
        MapModelData.Pack = MapKit.Pack(40);
    }

    public void Dispose() => MapModelData.Pack = null;

    /// <summary>A one-cell wall with its left and top walls, a hill of height 12, grass that merges, a 2 × 2 house.</summary>
    private static KitMap _map(string folder)
    {
        MapKit.LoadModels(folder, "seb\twidth\theight", "0\t1\t1", "0\t1\t1", "0\t1\t1", "0\t2\t2");
        // A border line reads column, row and side, with 0 for the left and 1 for the top. The
        // house's border 2 1 0 is therefore the left wall of column 2, one past its two columns,
        // which is the house's right side.
        ChipStructure.LoadAll(folder, MapKit.Folder(
            "model 0\ntype 2\nframes 0 999\nborder 0 0 0\nborder 0 0 1\n" +
            "model 1\ntype 1\nframes 0 999\nroutes 1\nheight 0 0 12\n" +
            "model 3\ntype 2\nsize 2 2\nframes 0 999\nborder 2 1 0\ngroups 1 1 4\nobstacle 4 4",
            "set 1 grass\nmodels 2\nframe 64 1\nframe 7399 32\nframe 6375 28"));
        // The sets of the folder are emptied first, so a theory that comes back to the same folder
        // with other frames does not start with those of the case before.
        MergeChipSet.Data(folder).Clear();
        MergeChipSet.LoadAll(folder, MapKit.Folder(merge: "set 1 grass\nmodels 2\nframe 64 1\nframe 7399 32\nframe 6375 28"));
        KitMap map = new KitMap(folder, 8, 8);
        map.SetLoaded(true);
        return map;
    }

    [Fact]
    public void AFullBlockOfLikeModelsTakesTheFullPatternAndAMissingCornerTheNextOne()
    {
        KitMap map = _map("map-merge");
        map.BeginUpdate();
        for (int y = 3; y <= 5; y++)
        {
            for (int x = 3; x <= 5; x++)
            {
                map.GetMapchip(x, y).SetModelId(GRASS, 0);
                // Each changed cell must be reported, since EndUpdate works on the area gathered
                // here.
                map.WidenUpdate(x, y);
            }
        }
        map.EndUpdate();
        // The middle cell has grass on all eight sides, which is pattern 7399, and the set gives
        // frame 32 for it.
        Assert.Equal(32, map.GetMapchip(4, 4).Frame);
        // A corner sees only part of the block: the lone-cell frame.
        Assert.Equal(1, map.GetMapchip(3, 3).Frame);

        // Cell (3, 5) is the lower left corner as seen from (4, 4). Popping its layer changes no
        // neighbour by itself; MergeAround picks their frames again, and pattern 6375 gives 28.
        map.GetMapchip(3, 5).PopLayer();
        map.MergeAround(3, 5);
        Assert.Equal(28, map.GetMapchip(4, 4).Frame);
    }

    [Theory]
    // No frame for the lone cell: the set never merges.
    [InlineData("frame 7399 32")]
    // Frames past the bank's 40 are passed over.
    [InlineData("frame 64 1\nframe 7399 40\nframe 6375 45")]
    // Frames below the bank's first likewise.
    [InlineData("frame 64 1\nframe 7399 -5\nframe 6375 -2147483647")]
    public void ASetMergesOnlyWithTheLoneCellsFrameAndFramesItsBankHas(string frames)
    {
        KitMap map = _map("map-merge-limits");
        MergeChipSet.Data("map-merge-limits").Clear();
        MergeChipSet.LoadAll("map-merge-limits", MapKit.Folder(merge: "set 1 grass\nmodels 2\n" + frames));
        for (int y = 3; y <= 5; y++)
        {
            for (int x = 3; x <= 5; x++)
            {
                // Frame 9 is given by none of the sets, so a 9 at the end means that no merge took
                // place.
                map.GetMapchip(x, y).SetModelId(GRASS, 9);
            }
        }
        map.MergeAround(4, 4);
        // The bank has 40 frames, 0 to 39. In the cases that have a lone-cell frame, the other
        // frames are out of that range, so even the fully surrounded cell falls back to frame 1.
        int expected = frames.StartsWith("frame 64", StringComparison.Ordinal) ? 1 : 9;
        Assert.Equal(expected, map.GetMapchip(4, 4).Frame);
    }

    [Fact]
    public void AnUpdateThatWidenedNothingMergesTheFirstCellOnly()
    {
        KitMap map = _map("map-nothing");
        map.GetMapchip(0, 0).SetModelId(GRASS, 5);
        map.GetMapchip(2, 2).SetModelId(GRASS, 5);
        map.BeginUpdate();
        map.EndUpdate();
        // Both cells hold lone grass at frame 5, but just (0, 0) turns to 1. An update that
        // reports no cell still works on the map's first one, and it leaves the updating state and
        // the change info cleared.
        Assert.Equal((1, 5), (map.GetMapchip(0, 0).Frame, map.GetMapchip(2, 2).Frame));
        Assert.False(map.IsUpdating);
        Assert.Null(map.GetMapChangeInfo());
    }

    [Theory]
    [InlineData(5, 5, 5, 5)]
    [InlineData(2, 3, 5, 5)]
    [InlineData(5, 5, 2, 3)]
    public void AnUpdateWidenedByPlacesTakesInTheirLastRowAndColumn(int x1, int y1, int x2, int y2)
    {
        KitMap map = _map("map-widen");
        map.BeginUpdate();
        // A hill's height reaches its cell only when the update covers that cell, so 12 at both
        // places shows the area includes its last row and column. The cases report one cell twice,
        // then grow the area down and right, then up and left.
        map.GetMapchip(x1, y1).SetModelId(HILL, 0);
        map.WidenUpdate(x1, y1);
        map.GetMapchip(x2, y2).SetModelId(HILL, 0);
        map.WidenUpdate(x2, y2);
        map.EndUpdate();
        Assert.Equal((12, 12), (map.GetMapchip(x1, y1).GetFloorHeight(), map.GetMapchip(x2, y2).GetFloorHeight()));
    }

    [Fact]
    public void AChangeRaisesWallsAndHeights()
    {
        KitMap map = _map("map-walls");
        map.GetMapchip(2, 2).SetModelId(WALL, 0);
        map.GetMapchip(5, 5).SetModelId(HILL, 0);
        // Build takes the lower right cell of the footprint: a 2 × 2 house at (6, 2) covers
        // columns 5 to 6 and rows 1 to 2. Its border at column 2, row 1 lands on (5 + 2, 1 + 1) =
        // (7, 2).
        map.Build(HOUSE, 0, 6, 2);
        map.MapChanged();
        Assert.True(map.GetMapchip(2, 2).GetBorder(LEFT));
        Assert.True(map.GetMapchip(2, 2).GetBorder(UP));
        Assert.False(map.GetMapchip(2, 2).GetBorder(RIGHT));
        // The house's wall on its right side stands on the cell beyond its footprint.
        Assert.True(map.GetMapchip(7, 2).GetBorder(LEFT));
        Assert.Equal(12, map.GetMapchip(5, 5).GetFloorHeight());
        Assert.Equal(0, map.GetMapchip(4, 5).GetFloorHeight());
    }

    [Fact]
    public void NeighbourCostsOfTheMapTakeTheRouteGroupsOfTheCellEntered()
    {
        KitMap map = _map("map-groups");
        for (int y = 0; y < 8; y++)
        {
            for (int x = 0; x < 8; x++)
            {
                map.GetMapchip(x, y).SetModelId(HILL, 0);
            }
        }
        map.Build(HOUSE, 0, 6, 2);
        map.UpdateNeighborRouteCost();
        // The step goes from the hill at (6, 3) up into (6, 2), the house cell that carries group
        // 4, while the hills declare routes 1.
        VfMapChip.RouteCost step = map.GetMapchip(6, 3).Neighbor[UP];
        Assert.False(step.OK);
        VfMapChip.RouteCost open = map.GetMapchip(1, 1).Neighbor[RIGHT];
        Assert.Equal((true, 1), (open.OK, (int)open.Cost));
    }

    [Fact]
    public void ACellOfABuildingShowsTheBuildingAndItsShareOfTheObstacles()
    {
        KitMap map = _map("map-building");
        // The grass is laid first so that something lies under the house; ModelId and the overlap
        // list must still show the house.
        map.GetMapchip(6, 2).SetModelId(GRASS, 4);
        map.Build(HOUSE, 0, 6, 2);
        VfMapChip anchor = map.GetMapchip(6, 2);
        Assert.Equal((HOUSE, true), (anchor.ModelId, anchor.IsSubstantialBuilding));
        // Cell (5, 1) is covered by the house too, but only the cell given to Build counts as the
        // substantial one.
        Assert.False(map.GetMapchip(5, 1).IsSubstantialBuilding);
        // The building is solid: nothing below it shows.
        Assert.Equal(new[] { new[] { HOUSE, 0 } }, anchor.GetOverlapChips());
        // Every cell has 3 × 3 sub-cells, so the house's grid is 6 × 6. Its set sub-cell (4, 4)
        // lies in house cell (1, 1), at 4 - 3 = 1 both ways, which is the anchor's share.
        bool[][] own = anchor.GetObstacle()!;
        Assert.True(own[1][1]);
        Assert.Equal(1, System.Linq.Enumerable.Count(System.Linq.Enumerable.SelectMany(own, r => r), b => b));
        // A covered cell whose share has nothing set gets a grid of false values, while a cell
        // with no model gets null.
        Assert.DoesNotContain(true, System.Linq.Enumerable.SelectMany(map.GetMapchip(5, 1).GetObstacle()!, r => r));
        Assert.Null(map.GetMapchip(0, 0).GetObstacle());
    }

    [Fact]
    public void TheAroundRectangleIsHeldInsideTheMap()
    {
        KitMap map = _map("map-around");
        // A house placed at (0, 0) covers -1 to 0 both ways. One cell of margin makes that -2 to
        // 1, and cutting at the map's edge leaves 0 to 1, a width of 2.
        Assert.Equal(new Rect(0, 0, 2, 2), map.GetAroundRect(ModelCore.Data("map-around")[HOUSE]!.ChipModel, 0, 0, 0, 1));
        Assert.Equal(new Rect(4, 4, 3, 3), map.GetAroundRect(ModelCore.Data("map-around")[HOUSE]!.ChipModel, 0, 6, 6, 1));
    }

    [Fact]
    public void AFloorWritesAPresenceByteForEveryPlaceAndABlockForEveryCell()
    {
        KitMap map = new KitMap("map-floor", 2, 2);
        MapKit.LoadModels("map-floor", "width", "1");
        map.Ground.Remove(1, 0);
        map.GetMapchip(0, 1).PushLayer(0, 3);
        byte[] first = _save(map.Ground);
        // Four presence bytes, three cells of 4 + 1 + 4 bytes and one layer of 4.
        Assert.Equal(4 + 3 * 9 + 4, first.Length);
        Assert.Equal(new byte[] { 1 }, first[..1]);
        // Byte 0 marks the first cell and bytes 1 to 9 are its block, so byte 10 is the mark of
        // the removed (1, 0). Columns thus run before rows.
        Assert.Equal(0, first[10]);

        KitMap.Floor back = new KitMap.Floor();
        // The 35 bytes are fully taken up by marks, blocks and the layer, so they hold no size;
        // Init has to give the floor its map and its 2 × 2 places before reading.
        back.Init(map, 0, 2, 2);
        back.Deserialize(new ByteArrayInputStream(first));
        Assert.Null(back.Mapchips[0][1]);
        Assert.Equal(first, _save(back));
    }

    [Fact]
    public void AStageRecordReadsItsLayersAndRefusesTooMany()
    {
        VfStage stage = new VfStage();
        // The first chip is given no layers and must come back with an empty array, not null. The
        // second follows it, so it reads rightly only if the first took up just its own bytes.
        stage.SetChips(new[] { new VfStage.Chip { xi_ = 3, yi_ = 1 }, new VfStage.Chip { xi_ = 0, yi_ = 2, layers_ = new[] { 4, 5, 6, 7 } } });
        ByteArrayOutputStream os = new ByteArrayOutputStream();
        stage.Save(os);
        VfStage back = new VfStage();
        back.Load(new ByteArrayInputStream(os.ToByteArray()));
        Assert.Empty(back.ChipList[0].layers_);
        Assert.Equal((0, 2), (back.ChipList[1].xi_, back.ChipList[1].yi_));
        Assert.Equal(new[] { 4, 5, 6, 7 }, back.ChipList[1].layers_);

        // 256 layers are more than a record takes. The refusal comes before any output, so the
        // stream is left empty and not half written.
        stage.SetChips(new[] { new VfStage.Chip { layers_ = new int[256] } });
        ByteArrayOutputStream refused = new ByteArrayOutputStream();
        Assert.Throws<InvalidOperationException>(() => stage.Save(refused));
        Assert.Equal(0, refused.Size());
    }

    private static byte[] _save(VfFloor floor)
    {
        ByteArrayOutputStream os = new ByteArrayOutputStream();
        floor.Serialize(os);
        return os.ToByteArray();
    }
}
