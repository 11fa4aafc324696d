using System;
using java.io;
using Pugilora.Benchmarks;
using Pugilora.Content;
using Pugilora.Tests.framework.world;
using Pugilora.Tests.support;
using velmo.framework.map;
using velmo.framework.map.data;
using velmo.quarn.util;
using Xunit;

namespace Pugilora.Tests.framework.map;

/// <summary>
/// Damaged structures, map files and map saves of the test town: each is refused with an input error
/// before its sizes are taken on trust, and a map that is accepted draws and saves again unchanged.
/// </summary>
[Collection(MapDefinitionsCollection.NAME)]
public sealed class MapFileRefusalTests : IDisposable
{
    private readonly WorldKit kit_ = new WorldKit();

    public void Dispose() => kit_.Dispose();

    // Refused with the error given, within a few megabytes however large the sizes read.
    private static E _refused<E>(Action read) where E : Exception
    {
        long before = GC.GetAllocatedBytesForCurrentThread();
        E e = Assert.ThrowsAny<E>(read);
        Assert.InRange(GC.GetAllocatedBytesForCurrentThread() - before, 0, 4 << 20);
        return e;
    }

    private static JarInflater _chipFolder(byte[] chip)
        => new JarInflater(new ResourceArchiveWriter().Add(MapSetting.FILE_NAME, MapEditorSource.Setting(MapKit.SETTING)).Add(ChipStructure.FILE_NAME, chip).ToBytes());

    // Each patch "at=value" puts a big-endian int at from + at.
    private static byte[] _patched(byte[] bytes, string patches, int from = 0)
    {
        foreach (string patch in patches.Split(' '))
        {
            string[] at = patch.Split('=');
            SaveBytes.PutInt(bytes, from + int.Parse(at[0]), int.Parse(at[1]));
        }
        return bytes;
    }

    // ---- chip.sys ----

    // A one-cell model's record as the editor writes it: the header's sizes at 42 (W, H, RW, RH, n), then
    // one frame set: its ranges at 62, its grids, its node, queue and object counts at 243, 247 and 251.
    private const string ONE_CELL = "model 0\ntype 1\nframes 0 999";

    [Theory]
    [InlineData("58=2147483647", "frame sets")]
    [InlineData("42=32767 46=32767", "frame sets")]
    [InlineData("62=2147483647", "frame ranges")]
    [InlineData("222=2147483647", "route groups")]
    [InlineData("243=2147483647", "nodes")]
    [InlineData("247=1073741824", "queue settings")]
    [InlineData("251=2147483647", "chip objects")]
    public void ACountPastTheBytesOfChipSysEndsTheReadBeforeItIsMade(string patches, string what)
    {
        MapKit.LoadModels("chip-counts", "width\theight", "1\t1");
        byte[] chip = MapEditorSource.Chip(ONE_CELL);
        Assert.Equal((255, 1, 3), (chip.Length, chip[45], chip[53]));
        ChipStructure.LoadAll("chip-counts", MapKit.Folder(ONE_CELL));
        ChipStructure kept = ChipStructure.Data("chip-counts")[0]!;
        EOFException e = _refused<EOFException>(() => ChipStructure.LoadAll("chip-counts", _chipFolder(_patched(chip, patches))));
        Assert.Contains(what, e.Message);
        Assert.Same(kept, ChipStructure.Data("chip-counts")[0]);
    }

    [Theory]
    // A route grid that is not the footprint with its margin, which the cells index by that margin.
    [InlineData("50=65536 54=65536")]
    [InlineData("50=2")]
    public void ARouteGridThatIsNotTheFootprintsIsRefused(string patches)
    {
        MapKit.LoadModels("chip-route", "width\theight", "1\t1");
        _refused<System.IO.InvalidDataException>(() => ChipStructure.LoadAll("chip-route", _chipFolder(_patched(MapEditorSource.Chip(ONE_CELL), patches))));
    }

    [Theory]
    [InlineData("node 0 2147483647 0 0 0 0 0 0")]
    [InlineData("node 1 0 2147483647 0 0 0 0 0")]
    [InlineData("node 0 0 5 0 0 0 0 0\nnode 0 0 0 0 0 0 0 0")]
    public void NodeNumbersThatLeaveMoreGapsThanNodesAreRefused(string nodes)
    {
        MapKit.LoadModels("chip-nodes", "width\theight", "1\t1");
        _refused<System.IO.InvalidDataException>(() => ChipStructure.LoadAll("chip-nodes", MapKit.Folder(ONE_CELL + "\n" + nodes)));
    }

    // ---- the map file ----

    private FixtureTown _drawn(FixtureTown town) => TownArchive.Draw(kit_, town);

    private static byte[] _save(FixtureTown town) => TownArchive.Save(town);

    private static FixtureTown _read(byte[] block, byte[]? archive = null) => TownArchive.Read(block, archive);

    [Theory]
    // The editor's version, width, height, stage count, then stages and cells.
    [InlineData("00000002 00001000 00001000 00")]
    [InlineData("00000002 00000001 00000001 01 7FFFFFFF")]
    public void AMapFileOfMoreCellsThanItsBytesEndsTheReadBeforeTheyAreMade(string hex)
    {
        _refused<EOFException>(() => TownArchive.Town("file-counts", TownArchive.With("town.map", SaveBytes.Hex(hex))));
    }

    [Fact]
    public void AMapFileOfASideTheCellsCannotHoldIsRefused()
    {
        // 4,097 columns: the last cell's packed place would be the first's.
        byte[] map = SaveBytes.Hex("00000002 00001001 00000001 00" + string.Concat(System.Linq.Enumerable.Repeat("01 0000 0000", 4097)));
        _refused<System.IO.InvalidDataException>(() => TownArchive.Town("file-side", TownArchive.With("town.map", map)));
    }

    [Theory]
    // The house (2 × 3) anchored where its footprint leaves the map.
    [InlineData("size 4 4\ncell 0 0 1 0")]
    [InlineData("size 4 4\ncell 1 1 1 0")]
    // A lower layer of a model the folder does not have, a frame past the grass's two.
    [InlineData("size 4 4\ncell 1 1 0 0 9 0")]
    [InlineData("size 4 4\ncell 1 1 0 5")]
    [InlineData("size 4 4\ncell 1 1 2 10002")]
    public void AMapFileTheFolderCannotHoldIsRefusedAtLoad(string source)
    {
        _refused<System.IO.InvalidDataException>(() => TownArchive.Town("file-held", TownArchive.With("town.map", MapEditorSource.Map(source))));
    }

    [Fact]
    public void SettingsWithoutAViewTheMapDrawsAreRefusedAtLoad()
    {
        _refused<System.IO.InvalidDataException>(() => TownArchive.Town("file-view",
            TownArchive.With(MapSetting.FILE_NAME, MapEditorSource.Setting("view 1\ndepth 0\nchip 64 32\npadding 0\nignoreDepth -1"))));
    }

    [Theory]
    [InlineData("size 0 0")]
    [InlineData("size 3 0\nstage\nat 1 1 0 0")]
    [InlineData("size 0 3")]
    public void AMapWithoutCellsLoadsDrawsAndSavesAgainToTheBytesItReads(string source)
    {
        byte[] archive = TownArchive.With("town.map", MapEditorSource.Map(source));
        byte[] saved = _save(_drawn(TownArchive.Town("file-empty", archive)));
        byte[] again = _save(_drawn(_read(saved, archive)));
        Assert.Equal(saved, again);
    }

    [Fact]
    public void ABuildingOfAModelWithoutFrameSetsStandsDrawsAndIsWalkedRound()
    {
        // The house's record has no frame ranges, so the structure has no frame set.
        string chip = System.IO.File.ReadAllText(System.IO.Path.Combine(Pugilora.Tests.architecture.ReferenceScan.RepositoryRoot,
            "tests", "Pugilora.Tests", "framework", "map", "fixture", "chip.sys.src")).Replace("size 2 3\nframes 0 20000\n", "size 2 3\n");
        FixtureTown town = _drawn(TownArchive.Town("file-noframes", TownArchive.With(ChipStructure.FILE_NAME, MapEditorSource.Chip(chip))));
        VfBuilding house = Assert.Single(town.Buildings, b => b.ModelId == 1);
        Assert.Null(house.FrameSet);
        town.UpdateNeighborRouteCost();
        Assert.Equal(_save(town), _save(_drawn(_read(_save(town), TownArchive.With(ChipStructure.FILE_NAME, MapEditorSource.Chip(chip))))));
    }

    [Fact]
    public void AMapLoadedAgainOverALargerOneOfItsFolderDrawsAtItsOwnSize()
    {
        FixtureTown town = _drawn(TownArchive.Town("file-again"));
        town.Load("file-again", "other.map", new JarInflater(TownArchive.With("other.map", MapEditorSource.Map("size 20 18\nfill 0 0"))));
        _drawn(town);
        Assert.Equal(town.Width, town.GetMapchips()[0].Length);
        Assert.Equal(0, town.GetMapchip(town.Width - 1, town.Height - 1).GetFloorHeight());
    }

    // ---- the map's save block ----

    // The setting's block: its depth mode, then the view (projection, chip size, the two upper-side
    // numbers, the offset, the column step and the row step, three ints a point), then the ignored depth.
    // Offsets 4 to 56: mode, chip width and height, the two sides, then offset, column step and row step
    // as X, Y, H each.
    [Theory]
    [InlineData("a projection of no kind", "4=7")]
    [InlineData("a chip of no width", "8=0")]
    [InlineData("an offset far off the map", "24=1073741824")]
    [InlineData("a flat column step", "36=0")]
    [InlineData("a column step far beyond a chip", "40=-1073741824")]
    [InlineData("a flat row step", "52=0")]
    // Views the map could use, but not the isometric 64 × 32 its steps come from: each puts the centre
    // of the far corner cell off the map, where a route search finds no walk.
    [InlineData("an offset the projection does not have", "24=256")]
    [InlineData("a row step leaning twice as far", "48=-64")]
    [InlineData("an offset both ways", "24=63 28=-256")]
    [InlineData("a column step of a wider chip", "36=40")]
    [InlineData("a row step of its own height", "56=1")]
    [InlineData("an upper side no maker keeps", "16=16")]
    public void ASavedViewTheMapCannotTurnPixelsIntoCellsWithIsRefusedWhenRead(string damage, string patches)
    {
        FixtureTown town = TownArchive.Town("save-view");
        byte[] block = _save(town);
        var os = new ByteArrayOutputStream();
        town.Setting.Serialize(os);
        int start = block.AsSpan().IndexOf(os.ToByteArray());
        Assert.True(start > 0, damage);
        _patched(block, patches, start);
        Assert.Contains("A saved view", _refused<IllegalFileException>(() => _read(block)).Message);
    }

    [Theory]
    [InlineData("building off the map")]
    [InlineData("building without a model")]
    [InlineData("building of a frame past its bank")]
    [InlineData("cell at another place")]
    [InlineData("cell of another building")]
    [InlineData("first floor without a cell")]
    [InlineData("cell of a model the folder lacks")]
    [InlineData("building at work of no registered kind")]
    public void ASaveTheMapCannotHoldIsRefusedWhenRead(string damage)
    {
        FixtureTown town = TownArchive.Town("save-held");
        VfBuilding house = Assert.Single(town.Buildings, b => b.ModelId == 1);
        VfBuilding shed = town.Buildings.Find(b => b.ModelId == 2)!;
        switch (damage)
        {
            case "building off the map":
                house.Init(town, 20, 3);
                break;
            case "building without a model":
                house.SetModelId(-1, 0);
                break;
            case "building of a frame past its bank":
                house.SetModelId(1, 7);
                break;
            case "cell at another place":
                town.GetMapchip(3, 3).Init(town, 0, 4, 3);
                break;
            case "cell of another building":
                town.GetMapchip(9, 9).Building = shed;
                break;
            case "first floor without a cell":
                town.GetMapchips()[2][2] = null;
                break;
            case "cell of a model the folder lacks":
                town.GetMapchip(9, 9).PushLayer(3, 0);
                break;
            case "building at work of no registered kind":
                house.WorkingMode = -8388609;
                break;
        }
        byte[] block = _save(town);
        _refused<System.IO.InvalidDataException>(() => _read(block));
    }

    [Theory]
    // Width and height of the map, then the plot's own.
    [InlineData(2147483647, 16, 16, 16)]
    // A plot of another size than the map, whose bits a second save would not write again.
    [InlineData(0, 0, 16, 16)]
    [InlineData(4096, 4096, 16, 16)]
    [InlineData(4096, 4096, 4096, 4096)]
    [InlineData(16, 16, 16, 0)]
    public void ASavedSizeTheMapOrItsPlotCannotHoldIsRefusedBeforeItsCellsAreMade(int width, int height, int plotWidth, int plotHeight)
    {
        byte[] block = _save(TownArchive.Town("save-size"));
        int at = _find(block, SaveBytes.Hex("00000010 00000010 00000010 00000010"));
        SaveBytes.PutInt(block, at, width);
        SaveBytes.PutInt(block, at + 4, height);
        SaveBytes.PutInt(block, at + 8, plotWidth);
        SaveBytes.PutInt(block, at + 12, plotHeight);
        _refused<System.IO.InvalidDataException>(() => _read(block));
    }

    [Theory]
    [InlineData(0)]
    [InlineData(129)]
    [InlineData(2147483647)]
    public void ASavedFloorCountTheMapCannotHoldIsRefusedBeforeTheFloorsAreMade(int floors)
    {
        FixtureTown town = TownArchive.Town("save-floors");
        byte[] block = _save(town);
        ByteArrayOutputStream floor = new ByteArrayOutputStream();
        town.Floors[0].Serialize(floor);
        int at = block.Length - (int)floor.Size() - 4;
        Assert.Equal(1, System.Buffers.Binary.BinaryPrimitives.ReadInt32BigEndian(block.AsSpan(at)));
        SaveBytes.PutInt(block, at, floors);
        _refused<System.IO.InvalidDataException>(() => _read(block));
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
