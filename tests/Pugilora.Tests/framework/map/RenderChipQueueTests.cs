/*
 * Checks which cells and buildings a map queues for its static and dynamic render passes, in what
 * order and at what height and depth. _load builds a 4 × 4 map from text definitions packed into
 * an archive in memory, and the nested Map writes each hook call down as a line of text instead of
 * drawing. A test renders one or both passes and compares those lines, or reads the queues
 * themselves through _buildingsOf. Both queues are filled together by the first pass after they
 * were emptied, so later passes reuse them until the map changes.
 */
using System;
using System.Collections.Generic;
using Pugilora.Content;
using Pugilora.Tests.framework.world;
using Pugilora.Tests.support;
using velmo.framework.map;
using velmo.framework.map.data;
using velmo.quarn.graphics;
using velmo.quarn.util;
using Xunit;

namespace Pugilora.Tests.framework.map;

/// <summary>
/// The map's two render queues built once from the cells: stacked layers that leave space, buildings
/// queued from their anchor, what a building under construction hides, and frames followed without a
/// new queue.
/// </summary>
[Collection(MapDefinitionsCollection.NAME)]
public sealed class RenderChipQueueTests : IDisposable
{
    /// <summary>
    /// Model ids, which follow the order of the rows that _load hands to LoadModels.
    /// </summary>
    private const int CRATE = 0, TABLE = 1, FLOOR = 2, HALL = 3;

    private readonly WorldKit kit_ = new WorldKit();

    public void Dispose()
    {
        // The pack is static and would otherwise outlive the test that set it.
        MapModelData.Pack = null;
        kit_.Dispose();
    }

    /// <summary>A map that notes every draw its hooks are handed, with the depth offset in force.</summary>
    private sealed class Map : VfMap<VfStage, VfFloor<KitMap.Chip>, KitMap.Chip, VfBuilding, MapModelData>
    {
        /// <summary>
        /// Lines add up over passes, so a test that renders more than once clears the list to see
        /// only the later draws.
        /// </summary>
        public readonly List<string> drawn_ = new List<string>();

        public override void OnStaticRenderMapChip(Graphics g, KitMap.Chip chip, MapModelData? model, int frame, int groundHeight, int floorHeight, VfBuilding? building)
            => drawn_.Add("S " + _entry(g, chip, model, frame, groundHeight, floorHeight, building));

        public override void OnDynamicRenderMapChip(Graphics g, KitMap.Chip chip, MapModelData? model, int frame, int groundHeight, int floorHeight, VfBuilding? building)
            => drawn_.Add("D " + _entry(g, chip, model, frame, groundHeight, floorHeight, building));

        /// <summary>
        /// "S (1,1) m0 f0 4/12 -0.1" reads as static pass, cell, model id, frame, ground height /
        /// floor height and depth offset; a final b marks a building. The invariant format keeps
        /// the decimal point the same under any culture.
        /// </summary>
        private static string _entry(Graphics g, KitMap.Chip chip, MapModelData? model, int frame, int groundHeight, int floorHeight, VfBuilding? building)
            => FormattableString.Invariant($"({chip.Xi},{chip.Yi}) m{model!.id_} f{frame} {groundHeight}/{floorHeight} {g.GetDepthOffset():0.0}{(building != null ? " b" : "")}");
    }

    // Crate and table leave space and stand 8 and 4 high; the floor leaves none; the hall is a 2 × 2 building.
    private static Map _load(string folder, string cells, string hallFlags = "4", int hallSpace = 0, long buildTime = 0)
    {
        MapModelData.Pack = MapKit.Pack(4);
        MapKit.LoadModels(folder, "seb\twidth\theight\tflags\tspace", "0\t1\t1\t0\t1", "0\t1\t1\t0\t1", "0\t1\t1\t0\t0", "0\t2\t2\t" + hallFlags + "\t" + hallSpace);
        // The model has to be loaded by now, as the build time is set on its entry in the folder's
        // table.
        ModelCore.Data(folder)[HALL]!.SetBuildInfo(buildTime, false);
        // These tables are static and keyed by folder, so entries from an earlier load under the
        // same name are dropped before the archive is read.
        ChipStructure.Data(folder).Clear();
        MergeChipSet.Data(folder).Clear();
        const string chips = "model 0\ntype 1\nframes 0 3\nheight 0 0 8\nmodel 1\ntype 1\nframes 0 3\nheight 0 0 4\n" +
            "model 2\ntype 1\nframes 0 3\nmodel 3\ntype 2\nsize 2 2\nframes 0 3";
        JarInflater jar = new JarInflater(new ResourceArchiveWriter()
            .Add(MapSetting.FILE_NAME, MapEditorSource.Setting(MapKit.SETTING))
            .Add(ChipStructure.FILE_NAME, MapEditorSource.Chip(chips))
            .Add(MergeChipSet.FILE_NAME, MapEditorSource.Merge("set 1 none\nmodels 3"))
            .Add("m.map", MapEditorSource.Map("size 4 4\n" + cells)).ToBytes());
        Map map = new Map();
        map.Load(folder, "m.map", jar);
        return map;
    }

    /// <summary>
    /// A cell line gives x, y and then pairs of model and frame, topmost layer first. The hall
    /// stands at its anchor (2, 2) and covers the cells from (1, 1) to there, each with a floor
    /// beneath.
    /// </summary>
    private const string HALL_ON_FLOORS = "cell 1 1 2 0\ncell 2 1 2 0\ncell 1 2 2 0\ncell 2 2 3 0 2 0";

    [Fact]
    public void ThreeStackedLayersThatLeaveSpaceQueueFromTheTopDownEachOnTheLevelLeftAbove()
    {
        Map map = _load("rq-stack", "cell 1 1 0 0 1 0 2 0\ncell 3 0 2 0 0 0");
        map.RenderMapchips(kit_.G, true);
        // Row 0 first: a floor on top leaves no space, so the crate beneath it is not drawn. The stack of
        // (1, 1) stands 12 high: the crate from 4 to 12, the table from 0 to 4.
        Assert.Equal(new[]
        {
            "S (3,0) m2 f0 0/0 -0.1",
            "S (1,1) m0 f0 4/12 -0.1",
            "S (1,1) m1 f0 0/4 -0.2",
            "S (1,1) m2 f0 0/0 -0.3",
        }, map.drawn_);
        // The dynamic queue was filled by the static pass too, with as many entries, though none
        // of them was drawn.
        Assert.Equal(4, map.DynamicRenderChipCount);
    }

    [Theory]
    [InlineData(0, new[] { "S (2,2) m3 f0 0/0 -0.1 b" })]
    [InlineData(1, new[] { "S (1,1) m2 f0 0/0 -0.2", "S (2,1) m2 f0 0/0 -0.2", "S (1,2) m2 f0 0/0 -0.2", "S (2,2) m3 f0 0/0 -0.1 b", "S (2,2) m2 f0 0/0 -0.2" })]
    public void ABuildingQueuesOnceFromItsAnchorAndItsCellsLayersOnlyWhenItLeavesSpace(int space, string[] drawn)
    {
        Map map = _load("rq-hall" + space, HALL_ON_FLOORS, hallSpace: space);
        map.RenderMapchips(kit_.G, true);
        Assert.Equal(drawn, map.drawn_);
    }

    [Theory]
    [InlineData("4", new[] { "D (2,2) m3 f0 0/0 -0.1 b" })]
    [InlineData("132", new[] { "D (1,1) m2 f0 0/0 -0.1", "D (2,1) m2 f0 0/0 -0.1", "D (1,2) m2 f0 0/0 -0.1", "D (2,2) m3 f0 0/0 -0.1 b", "D (2,2) m2 f0 0/0 -0.1" })]
    public void ABuildingUnderConstructionIsDynamicOnlyAndShowsItsGroundOnlyWithTheFlag(string flags, string[] drawn)
    {
        Map map = _load("rq-build" + flags, "cell 1 1 2 0\ncell 2 1 2 0\ncell 1 2 2 0\ncell 2 2 2 0", hallFlags: flags, buildTime: 100);
        // The build time of 100 given to _load keeps the new building under construction, which
        // the next line makes sure of.
        map.Build(HALL, 2, 2, 0, false);
        Assert.True(map.Buildings[0].IsConstructing());
        map.RenderMapchips(kit_.G, false);
        Assert.Equal(drawn, map.drawn_.FindAll(d => d.StartsWith("D ", StringComparison.Ordinal)));
        Assert.DoesNotContain(map.Buildings[0], _buildingsOf(map, true));
    }

    [Fact]
    public void ABuildingWithoutTheDynamicPassIsStillQueuedThereWhileItCarriesAChipObject()
    {
        Map map = _load("rq-objects", HALL_ON_FLOORS, hallFlags: "20");
        Assert.Empty(_buildingsOf(map, false));
        map.Buildings[0].Objects.Add(new ChipObject());
        // Without this the helper would find the old queues still filled and read them, missing
        // the object just added.
        map.ClearRenderChips();
        Assert.Single(_buildingsOf(map, false));
    }

    [Fact]
    public void BothPassesFollowABuildingsFrameWithoutANewQueueAndTheFirstPassBuildsBoth()
    {
        Map map = _load("rq-frame", HALL_ON_FLOORS);
        map.RenderMapchips(kit_.G, true);
        int dynamics = map.DynamicRenderChipCount;
        Assert.True(dynamics > 0);
        map.Buildings[0].SetFrame(2, false);
        map.drawn_.Clear();
        map.RenderMapchips(kit_.G, true);
        map.RenderMapchips(kit_.G, false);
        Assert.Contains("S (2,2) m3 f2 0/0 -0.1 b", map.drawn_);
        Assert.Contains("D (2,2) m3 f2 0/0 -0.1 b", map.drawn_);
        // The queued entry still holds the frame from when it was built, while the hooks got frame
        // 2: the frame is taken from the building at draw time.
        Assert.Equal(0, map.GetRenderChip(true, 0).Frame);
        Assert.Equal(dynamics, map.DynamicRenderChipCount);
        // A change of the map empties both queues; the next pass builds them again in the same pool.
        VfMap<VfStage, VfFloor<KitMap.Chip>, KitMap.Chip, VfBuilding, MapModelData>.RenderChip first = map.GetRenderChip(true, 0);
        map.MapChanged();
        Assert.Equal((0, 0), (map.StaticRenderChipCount, map.DynamicRenderChipCount));
        map.RenderMapchips(kit_.G, false);
        // The same instance comes back although the other pass did the rebuilding, so entries are
        // reused rather than allocated anew.
        Assert.Same(first, map.GetRenderChip(true, 0));
    }

    /// <summary>
    /// Returns the buildings in one queue, in queue order. It renders only when both queues are
    /// empty; otherwise it reads them as they stand, so a caller that changed the map's contents
    /// must empty them first.
    /// </summary>
    private List<VfBuilding> _buildingsOf(Map map, bool statics)
    {
        if (map.StaticRenderChipCount == 0 && map.DynamicRenderChipCount == 0)
        {
            map.RenderMapchips(kit_.G, statics);
        }
        List<VfBuilding> found = new List<VfBuilding>();
        int count = statics ? map.StaticRenderChipCount : map.DynamicRenderChipCount;
        for (int i = 0; i < count; i++)
        {
            if (map.GetRenderChip(statics, i).Building is VfBuilding b)
            {
                found.Add(b);
            }
        }
        return found;
    }
}
