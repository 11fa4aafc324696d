using System;
using System.Collections.Generic;
using Pugilora.Content;
using Pugilora.Tests.support;
using velmo.framework.map;
using velmo.framework.map.data;
using velmo.quarn.type;
using velmo.quarn.util;
using Xunit;

namespace Pugilora.Tests.framework.map;

/// <summary>A map of the application's own types loaded from a folder archive written from text.</summary>
[Collection(MapDefinitionsCollection.NAME)]
public sealed class GenericMapTests : IDisposable
{
    private const int GRASS = 0, HOUSE = 1, SHED = 2;

    private sealed class Map : VfMap<VfStage, VfFloor<KitMap.Chip>, KitMap.Chip, VfBuilding, MapModelData>
    {
        public readonly List<string> calls_ = new List<string>();
        public int ground_ = -1;

        protected override int OnGetDefaultGround(int xi, int yi) => ground_;

        public override KitMap.Chip Build(int buildId, int xi, int yi, int frame, bool skip)
        {
            calls_.Add(buildId + " (" + xi + ", " + yi + ")");
            return base.Build(buildId, xi, yi, frame, skip);
        }

        public override void OnInitialLoad() => calls_.Add("initial");

        public override void OnLoaded() => calls_.Add("loaded");

        public override void OnSetup(int stage) => calls_.Add("setup " + stage);

        /// <summary>The folder archive a saved map opens again.</summary>
        public byte[]? archive_;

        protected override JarInflater OpenFolder(string folder) => new JarInflater(archive_!);

        public void AddFloor()
        {
            VfFloor<KitMap.Chip> floor = new VfFloor<KitMap.Chip>();
            floor.Init(this, 1, Width, Height);
            KitMap.Chip mc = new KitMap.Chip();
            mc.Init(this, 1, 2, 2);
            mc.PushLayer(GRASS, 0);
            floor.Set(2, 2, mc);
            floors_ = new[] { floors_[0], floor };
        }

        public void ListForUpdate(VfBuilding b) => updateBuildings_.Add(b);
    }

    /// <summary>A building that counts the constructions it finished.</summary>
    private sealed class CountingBuilding : VfBuilding
    {
        public int finished_;

        public override void OnBuildEnd() => finished_++;
    }

    private sealed class CountingMap : VfMap<VfStage, VfFloor<KitMap.Chip>, KitMap.Chip, CountingBuilding, MapModelData>
    {
        public void Step() => Update();
    }

    public GenericMapTests()
    {
        MapModelData.Pack = MapKit.Pack(40);
    }

    public void Dispose() => MapModelData.Pack = null;

    private const string CHIPS = "model 0\ntype 1\nframes 0 20000\nroutes 1\n" +
        "model 1\ntype 2\nsize 2 3\nframes 0 20000\n" +
        "model 2\ntype 2\nframes 0 20000";

    /// <summary>Grass, a 2 × 3 house and a 1 × 1 shed (both buildings), and the folder's archive with a map file.</summary>
    private static JarInflater _folder(string folder, string map, string file = "m.map", bool definitions = true, string merge = "set 1 grass\nmodels 0\nframe 64 1")
        => new JarInflater(_archive(folder, map, file, definitions, merge));

    private static byte[] _archive(string folder, string map, string file = "m.map", bool definitions = true, string merge = "set 1 grass\nmodels 0\nframe 64 1")
    {
        if (definitions)
        {
            MapKit.LoadModels(folder, "seb\twidth\theight\tflags", "0\t1\t1\t0", "0\t2\t3\t4", "0\t1\t1\t4");
            ChipStructure.Data(folder).Clear();
            MergeChipSet.Data(folder).Clear();
        }
        ResourceArchiveWriter writer = new ResourceArchiveWriter()
            .Add(MapSetting.FILE_NAME, MapEditorSource.Setting(MapKit.SETTING))
            .Add(ChipStructure.FILE_NAME, MapEditorSource.Chip(CHIPS))
            .Add(MergeChipSet.FILE_NAME, MapEditorSource.Merge(merge))
            .Add(file, MapEditorSource.Map(map));
        return writer.ToBytes();
    }

    private const string FIXTURE = "size 16 16\nstage\nat 1 2 0 0\nat 3 4 0 0 2 0\nstage\n" +
        "cell 0 0 2 0\ncell 5 0 2 0\ncell 5 7 1 0 0 0\ncell 9 9 0 0";

    [Fact]
    public void AFixtureMapLoadsItsStagesCellsAndBuildingsAndSetsItselfUp()
    {
        Map map = new Map { ground_ = GRASS };
        map.Load("gmap-fixture", "m.map", _folder("gmap-fixture", FIXTURE));
        Assert.Equal((16, 16, 2), (map.GetWidthNum(), map.GetHeightNum(), map.Stages.Length));
        Assert.Equal(2, map.Stages[0].ChipList.Length);
        Assert.Empty(map.Stages[1].ChipList);
        // Grounds first, the one found last first of all, then the buildings in reading order.
        Assert.Equal(new[] { "0 (5, 0)", "0 (0, 0)", "2 (0, 0)", "2 (5, 0)", "1 (5, 7)", "initial", "loaded", "setup 0" }, map.calls_);
        Assert.Equal(3, map.Buildings.Count);
        VfBuilding house = map.Buildings[2];
        Assert.Equal((HOUSE, false, new Rect(4, 5, 2, 3)), (house.ModelId, house.IsConstructing(), house.Area));
        Assert.Same(house, map.GetMapchip(4, 5).Building);
        // The house's cell kept its grass beneath; the shed's cell got the default ground.
        Assert.Equal((1, GRASS), (map.GetMapchip(5, 7).Length, map.GetMapchip(5, 7).Layers[0].ModelId));
        Assert.Equal((1, GRASS), (map.GetMapchip(5, 0).Length, map.GetMapchip(5, 0).Layers[0].ModelId));
        Assert.Equal(0, map.GetMapchip(8, 8).Length);
        Assert.True(map.IsLoaded && map.IsSetuped && !map.IsLoading && !map.IsUpdating);
        Assert.NotNull(map.Route);
        Assert.Equal(map.Buildings, map.GetTypeMapChips(0));
    }

    [Theory]
    [InlineData("size 0 5\nstage\nat 1 1 0 0")]
    [InlineData("size 7 0\nstage\nat 1 1 0 0")]
    public void AMapWithoutWidthOrHeightHasNoCellsAndStillReadsItsStages(string text)
    {
        Map map = new Map();
        map.Load("gmap-empty", "m.map", _folder("gmap-empty", text));
        Assert.Equal((0, 1), (map.GetWidthNum(), map.Stages[0].ChipList.Length));
        Assert.Empty(map.Buildings);
    }

    [Theory]
    [InlineData(0, true)]
    [InlineData(1, true)]
    [InlineData(2, true)]
    [InlineData(3, false)]
    public void EditorVersionsUpToTwoReadAlikeAndALaterOneIsRefused(int version, bool reads)
    {
        Map map = new Map();
        JarInflater jar = _folder("gmap-version", "version " + version + "\nsize 2 2\ncell 1 1 0 0");
        if (reads)
        {
            map.Load("gmap-version", "m.map", jar);
            Assert.Equal((2, GRASS), (map.GetWidthNum(), map.GetMapchip(1, 1).Layers[0].ModelId));
            return;
        }
        Exception e = Assert.ThrowsAny<Exception>(() => map.Load("gmap-version", "m.map", jar));
        Assert.Equal("書き込まれているバージョンが新しすぎるため読み込めません。アップデートが必要です。データバージョン[3] > アプリバージョン[2]", e.Message);
        Assert.False(map.IsLoaded || map.IsLoading || map.IsUpdating);
        Assert.Equal(2, velmo.framework.ToolVersions.MapEditor.Version);
    }

    [Fact]
    public void TwoMapsOfAFolderReadItsSharedDefinitionsOnceAndTheirSettingsEach()
    {
        new Map().Load("gmap-shared", "a.map", _folder("gmap-shared", "size 2 2", "a.map"));
        List<ChipStructure?> structures = ChipStructure.Data("gmap-shared");
        ChipStructure? first = structures[0];
        // The second archive carries no definitions: they are not looked for again.
        JarInflater bare = new JarInflater(new ResourceArchiveWriter()
            .Add(MapSetting.FILE_NAME, MapEditorSource.Setting("view 0\ndepth 0\nchip 32 16\npadding 0\nignoreDepth -1"))
            .Add("b.map", MapEditorSource.Map("size 3 1\ncell 2 0 0 0")).ToBytes());
        Map second = new Map();
        second.Load("gmap-shared", "b.map", bare);
        Assert.Same(first, ChipStructure.Data("gmap-shared")[0]);
        Assert.Equal(32, second.Setting.ViewMode!.ChipSize.Width);
    }

    [Fact]
    public void ACellWhoseTopLayerHasNoModelFailsTheLoad()
    {
        Map map = new Map();
        Assert.Throws<System.IO.InvalidDataException>(() => map.Load("gmap-nomodel", "m.map", _folder("gmap-nomodel", "size 2 2\ncell 0 0 -1 0")));
        Assert.False(map.IsLoaded || map.IsLoading);
    }

    [Fact]
    public void ATextMapReadsLinesOfGroupsOfPairsAndAClosingLineFeedLeavesALineThatFails()
    {
        byte[] text = System.Text.Encoding.UTF8.GetBytes("\uFEFF1,2,9&3,-4@5,6\r\n7,8");
        int[][][][] lines = Map.LoadText(new JarInflater(new ResourceArchiveWriter().Add("t.txt", text).ToBytes()), "t.txt");
        Assert.Equal(new[] { new[] { 1, 2 }, new[] { 3, -4 } }, lines[0][0]);
        Assert.Equal(new[] { 5, 6 }, lines[0][1][0]);
        Assert.Equal(new[] { 7, 8 }, lines[1][0][0]);

        JarInflater ending = new JarInflater(new ResourceArchiveWriter().AddText("t.txt", "1,2\n").ToBytes());
        Assert.Throws<FormatException>(() => Map.LoadText(ending, "t.txt"));
    }

    [Fact]
    public void ABuildingOnTheLoadedMapCoversItsFootprintAndAFootprintPastTheGridIsRefusedUntouched()
    {
        Map map = new Map();
        map.Load("gmap-build", "m.map", _folder("gmap-build", "size 16 16"));
        KitMap.Chip anchor = map.Build(HOUSE, 5, 7, 0, false);
        VfBuilding b = Assert.Single(map.Buildings);
        Assert.Same(anchor, b.Mapchip);
        // Build time 0 finishes at once even without a skip.
        Assert.False(b.IsConstructing());
        Assert.Equal(new Rect(4, 5, 2, 3), b.Area);

        Assert.Throws<IndexOutOfRangeException>(() => map.Build(HOUSE, 0, 1, 0, false));
        Assert.Single(map.Buildings);
        Assert.Null(map.GetMapchip(0, 0).Building);

        ModelCore.Data("gmap-build")[SHED]!.SetBuildInfo(100, false);
        map.Build(SHED, 9, 9, 0, false);
        Assert.True(map.Buildings[1].IsConstructing());
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void ABuildingTakenDownWhileItIsBuiltNeverFinishesAndIsNoLongerCounted(bool inUpdate)
    {
        CountingMap map = new CountingMap();
        map.Load("gmap-cut-short", "m.map", _folder("gmap-cut-short", "size 16 16"));
        ModelCore.Data("gmap-cut-short")[SHED]!.SetBuildInfo(10, false);
        map.Build(SHED, 9, 9, 0, false);
        map.Build(SHED, 11, 11, 0, false);
        CountingBuilding gone = map.Buildings[0], kept = map.Buildings[1];
        if (inUpdate)
        {
            map.BeginUpdate();
        }
        map.Destruct((KitMap.Chip)map.GetMapchip(9, 9));
        Assert.Equal(1, map.GetModelNum(SHED, false));
        if (inUpdate)
        {
            map.EndUpdate();
        }
        for (int i = 0; i < 20; i++)
        {
            map.Step();
        }
        Assert.Equal((0, 1), (gone.finished_, kept.finished_));
        Assert.False(gone.IsConstructing());
        Assert.Null(map.GetMapchip(9, 9).Building);
        Assert.Equal((1, 1), (map.GetModelNum(SHED, false), map.GetModelNum(SHED, true)));
    }

    [Fact]
    public void RandomFramesFollowTheirWeightsAndKeepAFlip()
    {
        int[][] pairs = { new[] { 3, 1 }, new[] { 4, 3 } };
        Assert.Equal(new int?[] { 3, 4, 4, 4 }, Array.ConvertAll(new[] { 0, 1, 2, 3 }, d => Map.PickRandomFrame(pairs, d)));

        Map map = new Map();
        // Without a merge set the frames stay as built.
        map.Load("gmap-random", "m.map", _folder("gmap-random", "size 16 16", merge: "set 1 none\nmodels 1"));
        ModelCore grass = ModelCore.Data("gmap-random")[GRASS]!;
        grass.SetEditor(0, new[] { new[] { 7, 0 }, new[] { 8, 0 } }, 0);
        Assert.Equal(10002, map.Build(GRASS, 1, 1, 10002, true).Layers[0].Frame);
        grass.SetEditor(0, pairs, 0);
        HashSet<int> seen = new HashSet<int>();
        for (int i = 0; i < 40; i++)
        {
            seen.Add(map.Build(GRASS, 2 + i % 10, 3 + i / 10, 10002, true).Layers[0].Frame);
        }
        Assert.Subset(new HashSet<int> { 10003, 10004 }, seen);
    }

    [Fact]
    public void ABuildingMovesAndLeavesAndALayerRemovedBringsBackTheGround()
    {
        Map map = new Map { ground_ = GRASS };
        map.Load("gmap-move", "m.map", _folder("gmap-move", "size 16 16"));
        map.Build(HOUSE, 5, 7, 0, true);
        VfBuilding b = map.Buildings[0];
        map.Replace(5, 7, 10, 10, -1);
        Assert.Equal(new Rect(9, 8, 2, 3), b.Area);
        Assert.Null(map.GetMapchip(4, 5).Building);
        Assert.Same(b, map.GetMapchip(9, 8).Building);
        // The freed cells had nothing beneath: the default ground came back.
        Assert.Equal(GRASS, map.GetMapchip(4, 5).Layers[0].ModelId);

        map.Destruct((KitMap.Chip)map.GetMapchip(10, 10));
        Assert.True(b.IsDisposed);
        Assert.Null(map.GetMapchip(10, 10).Building);

        // A cell's only layer removed: the ground is built again in its place.
        map.Build(GRASS, 3, 3, 0, true);
        map.Destruct((KitMap.Chip)map.GetMapchip(3, 3));
        Assert.Equal((1, GRASS), (map.GetMapchip(3, 3).Length, map.GetMapchip(3, 3).Layers[0].ModelId));
    }

    [Fact]
    public void LookupsCutPointsToWholePixelsAndDirectionsAndWalksFollowTheXStep()
    {
        Map map = new Map();
        map.Load("gmap-look", "m.map", _folder("gmap-look", "size 16 16"));
        Assert.Equal(new Point(32, 16, 0), map.ViewMode!.XStep);
        VfMapChip cell = map.GetMapchip(6, 4);
        float x = cell.GetCenter().X + 0.9f;
        float y = cell.GetCenter().Y + 0.9f;
        Location whole = map.GetCellLocation((int)x, (int)y, false);
        Assert.Same(map.GetMapChipFromLocation(whole.Xi, whole.Yi), map.GetMapChip(x, y));
        Assert.Null(map.GetMapChipFromLocation(16, 0));
        Assert.Null(map.GetMapChipFromLocation(-1, 3));
        Assert.Null(map.GetCell(-5000, -5000, false));

        Assert.Equal(26, map.GetMoveFrames(3, 4));
        Assert.Equal(-1, map.GetDirect(0, 0));
        Assert.Equal(new[] { 1, 3, 2, 0 }, new[] { map.GetDirect(32, 16), map.GetDirect(-32, -16), map.GetDirect(-32, 16), map.GetDirect(32, -16) });

        map.Build(SHED, 3, 3, 0, true);
        Assert.Same(map.Buildings[0], map.GetBuildingFromLocation(3, 3));
        Assert.Equal(-1, map.IndexOf(new VfBuilding()));
        Assert.Null(map.GetBuilding(-1));
    }

    [Fact]
    public void TheFixtureFolderAuthoredAsTextBuildsIntoAnArchiveTheMapLoadsFrom()
    {
        string folder = System.IO.Path.Combine(Pugilora.Tests.architecture.ReferenceScan.RepositoryRoot, "tests", "Pugilora.Tests", "framework", "map", "fixture");
        byte[] archive = new ArchiveStep(folder, System.IO.Path.Combine(Pugilora.Tests.architecture.ReferenceScan.RepositoryRoot, "assets", "palette.txt"), "unused.dat").Build().ToBytes();
        MapKit.LoadModels("gmap-authored", "seb\twidth\theight\tflags", "0\t1\t1\t0", "0\t2\t3\t4", "0\t1\t1\t4");
        ChipStructure.Data("gmap-authored").Clear();
        MergeChipSet.Data("gmap-authored").Clear();
        Map map = new Map { ground_ = GRASS };
        map.Load("gmap-authored", "town.map", new JarInflater(archive));
        Assert.Equal((16, 2, 3), (map.GetWidthNum(), map.Stages.Length, map.Buildings.Count));
        // Cells the text does not name take its fill; a named one keeps its own layers.
        Assert.Equal((1, GRASS), (map.GetMapchip(12, 3).Length, map.GetMapchip(12, 3).Layers[0].ModelId));
        Assert.Equal(1, map.GetMapchip(9, 9).Length);
        Assert.Equal(new[] { 7, 8 }, Map.LoadText(new JarInflater(archive), "route.txt")[1][0][0]);
    }

    [Fact]
    public void AMergeWorkedOutForANeighbourhoodGivesTheFrameACellThereGetsAndNoneWhereNoSetFits()
    {
        // Grass alone shows frame 2, grass with grass on its right frame 3.
        Map map = new Map();
        map.Load("gmap-merge", "m.map", _folder("gmap-merge", "size 5 5\ncell 1 1 0 0\ncell 2 1 0 0", merge: "set 1 grass\nmodels 0\nframe 64 2\nframe 192 3"));
        int[][] right = { new[] { -1, -1, -1 }, new[] { -1, -1, GRASS }, new[] { -1, -1, -1 } };
        int[][] bare = { new[] { -1, -1, -1 }, new[] { -1, -1, -1 }, new[] { -1, -1, -1 } };
        Assert.Equal((3, 3), (map.GetMapchip(1, 1).Frame, map.GetMerge(GRASS, right)));
        Assert.Equal(2, map.GetMerge(GRASS, bare));
        // No set names the shed.
        Assert.Equal(-1, map.GetMerge(SHED, right));
    }

    [Fact]
    public void BuildingsByFlagAreKeptUntilTheTablesAreMadeAgainAndBuildingsAreCountedByModel()
    {
        Map map = new Map();
        map.Load("gmap-flags", "m.map", _folder("gmap-flags", "size 16 16"));
        ModelCore.Data("gmap-flags")[HOUSE]!.flag_ = 4;
        map.Build(HOUSE, 5, 7, 0, true);
        map.Build(SHED, 9, 9, 0, true);
        List<VfBuilding> flagged = map.GetBuildings(4);
        Assert.Same(map.Buildings[0], Assert.Single(flagged));
        Assert.Same(flagged, map.GetBuildings(4));
        Assert.Empty(map.GetBuildings(8));

        // A building placed since is missing from the kept list; the tables made again show it.
        ModelCore.Data("gmap-flags")[HOUSE]!.SetBuildInfo(100, false);
        map.BeginUpdate();
        map.Build(HOUSE, 12, 12, 0, false);
        Assert.Single(map.GetBuildings(4));
        map.EndUpdate();
        Assert.NotSame(flagged, map.GetBuildings(4));
        Assert.Equal(2, map.GetBuildings(4).Count);

        Assert.Equal((2, 1, 1), (map.GetModelNum(HOUSE, false), map.GetModelNum(HOUSE, true), map.GetModelNum(SHED, true)));
        Assert.Equal(-1, map.GetModelNum(GRASS, false));
    }

    [Fact]
    public void AWholeStackMovesWithItsOrderAndABuildingItAnchorsGoesWithIt()
    {
        Map map = new Map { ground_ = GRASS };
        map.Load("gmap-replaceall", "m.map", _folder("gmap-replaceall", "size 16 16\ncell 3 3 0 1 0 2\ncell 8 8 0 0", merge: "set 1 none\nmodels 1"));
        map.ReplaceAll(3, 3, 8, 8);
        KitMap.Chip to = (KitMap.Chip)map.GetMapchip(8, 8);
        Assert.Equal(new[] { (GRASS, 1), (GRASS, 2) }, Array.ConvertAll(to.Layers, l => (l.ModelId, l.Frame)));
        // The stack left bare ground behind: the default ground came back.
        Assert.Equal((1, GRASS), (map.GetMapchip(3, 3).Length, map.GetMapchip(3, 3).Layers[0].ModelId));

        map.Build(HOUSE, 5, 7, 0, true);
        VfBuilding house = map.Buildings[^1];
        map.ReplaceAll(5, 7, 10, 10);
        Assert.Equal(new Rect(9, 8, 2, 3), house.Area);
        Assert.Same(house, map.GetMapchip(10, 10).Building);
        Assert.Null(map.GetMapchip(5, 7).Building);
    }

    private static byte[] _save(Map map)
    {
        java.io.ByteArrayOutputStream os = new java.io.ByteArrayOutputStream();
        map.SerializeLocal(os);
        return os.ToByteArray();
    }

    private static Map _saved(out byte[] bytes)
    {
        byte[] archive = _archive("gmap-save", FIXTURE);
        Map map = new Map { ground_ = GRASS, archive_ = archive };
        map.Load("gmap-save", "m.map", new JarInflater(archive));
        map.AddFloor();
        map.AddDoor(map.Buildings[2], new PointF(10, 10, 0), new PointF(20, 10, 0), 4, "gate");
        map.Buildings[2].SetParameter("k", 7);
        map.ListForUpdate(map.Buildings[1]);
        map.ListForUpdate(new VfBuilding());
        bytes = _save(map);
        return map;
    }

    [Fact]
    public void AMapWithBuildingsFloorsAndDoorsReadsBackByteForByteAndIsSetUpOnlyAfterTheWholeSave()
    {
        using ProgramScope scope = new ProgramScope();
        Map map = _saved(out byte[] bytes);
        Map back = new Map { archive_ = map.archive_ };
        back.DeserializeLocal(new java.io.ByteArrayInputStream(bytes));
        Assert.True(back.IsLoaded);
        Assert.False(back.IsSetuped);
        StreamUtil.ExecuteFinalDeserialize();
        Assert.True(back.IsSetuped);
        Assert.DoesNotContain("initial", back.calls_);
        Assert.Equal(new[] { "loaded", "setup 0" }, back.calls_);

        Assert.Equal(2, back.Floors.Length);
        Assert.Equal((16, 16), (back.Floors[1].Mapchips[0].Length, back.Floors[1].Mapchips.Length));
        // The upper floor's one cell came back; its empty places stayed empty.
        Assert.Equal(GRASS, back.Floors[1].Mapchips[2][2]!.Layers[0].ModelId);
        Assert.Null(back.Floors[1].Mapchips[0][0]);
        VfBuilding house = back.Buildings[2];
        Assert.Same(house, back.GetMapchip(4, 5).Building);
        Assert.Same(back.GetMapchip(5, 7), house.Mapchip);
        Assert.Same(house, Assert.Single(back.Doors).Building);
        // The building listed but not on the map was written as -1 and is gone.
        Assert.Same(back.Buildings[1], Assert.Single(back.GetUpdateBuildings()));
        // Only the dropped index is missing from the block written again, which then reads back byte for byte.
        byte[] again = _save(back);
        Assert.Equal(bytes.Length - 4, again.Length);
        Map third = new Map { archive_ = map.archive_ };
        third.DeserializeLocal(new java.io.ByteArrayInputStream(again));
        StreamUtil.ExecuteFinalDeserialize();
        Assert.Equal(again, _save(third));
    }

    [Fact]
    public void ABlockWithoutItsStampReadsWithoutDoorsAndKeepsTheDoorsTheMapHad()
    {
        using ProgramScope scope = new ProgramScope();
        Map map = _saved(out _);
        map.RemoveDoors(map.Buildings[2]);
        map.DoorId = 0x0102030405060708;
        byte[] bytes = _save(map);
        List<byte> old = new List<byte>(bytes);
        int stamp = _find(bytes, System.Text.Encoding.ASCII.GetBytes("VER"));
        int doors = _find(bytes, new byte[] { 1, 2, 3, 4, 5, 6, 7, 8 });
        old.RemoveRange(doors, 8 + 4);
        old.RemoveRange(stamp, 3 + 4);

        Map back = new Map { archive_ = map.archive_ };
        back.AddDoor(null, new PointF(0, 0, 0), new PointF(5, 0, 0), 2, null);
        back.DeserializeLocal(new java.io.ByteArrayInputStream(old.ToArray()));
        Assert.Single(back.Doors);
        Assert.Equal(3, back.Buildings.Count);
        Assert.Equal(1, back.DoorId);
    }

    private static int _find(byte[] bytes, byte[] part)
    {
        for (int i = 0; i + part.Length <= bytes.Length; i++)
        {
            if (bytes.AsSpan(i, part.Length).SequenceEqual(part))
            {
                return i;
            }
        }
        throw new InvalidOperationException("not found");
    }
}
