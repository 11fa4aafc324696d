using System;
using System.Collections.Generic;
using System.Diagnostics;
using java.io;
using Pugilora.Benchmarks;
using Pugilora.Tests.framework.world;
using Pugilora.Tests.library.io;
using Pugilora.Tests.support;
using velmo.framework.component;
using velmo.framework.map.data;
using velmo.quarn.type;
using velmo.quarn.util;
using Xunit;

namespace Pugilora.Tests.framework.map;

/// <summary>
/// The world and map readers fed with mutations of the test town's files, from a fixed seed: the
/// folder's structures, the map file, the map's save block and a world save. An input is refused only
/// with the input errors, within a bound of memory and time; what is accepted draws and saves again to
/// the bytes it reads back.
/// </summary>
[Collection(MapDefinitionsCollection.NAME)]
public sealed class MapReaderFuzzTests : IDisposable
{
    private const int SEED = 20261231;
    private const int MUTATIONS = 400;
    private const string FOLDER = "fuzz-town";

    // Far above what the town takes to read (a few hundred KB), far below what a size taken on trust asks for.
    private const long ALLOCATION_BOUND = 48L << 20;


    // Made on the thread that runs the sweep, which the recording device then belongs to.
    private WorldKit? kit_;
    private readonly byte[] archive_ = TownArchive.Bytes;
    private volatile string current_ = "";

    public void Dispose()
    {
        ChipStructure.Data(FOLDER).Clear();
        MergeChipSet.Data(FOLDER).Clear();
    }

    private sealed record Reader(string Name, byte[] Seed, Action<byte[]> Read);

    private IEnumerable<Reader> _readers()
    {
        yield return new Reader("chip.sys", TownArchive.Entry(ChipStructure.FILE_NAME), b =>
        {
            try
            {
                ChipStructure.LoadAll(FOLDER, new JarInflater(TownArchive.With(ChipStructure.FILE_NAME, b)));
                // The structures accepted carry a town that loads, draws and saves.
                _townRoundTrip(TownArchive.With(ChipStructure.FILE_NAME, b));
            }
            finally
            {
                ChipStructure.LoadAll(FOLDER, new JarInflater(archive_));
            }
        });
        yield return new Reader("merge.sys", TownArchive.Entry(MergeChipSet.FILE_NAME), b =>
        {
            try
            {
                MergeChipSet.Data(FOLDER).Clear();
                MergeChipSet.LoadAll(FOLDER, new JarInflater(TownArchive.With(MergeChipSet.FILE_NAME, b)));
                _townRoundTrip(TownArchive.With(MergeChipSet.FILE_NAME, b));
            }
            finally
            {
                MergeChipSet.Data(FOLDER).Clear();
                MergeChipSet.LoadAll(FOLDER, new JarInflater(archive_));
            }
        });
        yield return new Reader("setting.sys", TownArchive.Entry(MapSetting.FILE_NAME), b => _townRoundTrip(TownArchive.With(MapSetting.FILE_NAME, b)));
        yield return new Reader("map file", TownArchive.Entry("town.map"), b => _townRoundTrip(TownArchive.With("town.map", b)));
        yield return new Reader("map save", _savedTown(), b => _savedRoundTrip(b));
        yield return new Reader("world", _world(), b =>
        {
            WorldComponent world = WorldKit.NewWorld();
            WorldKit.Load(world, b);
            byte[] saved = WorldKit.Save(world);
            WorldComponent again = WorldKit.NewWorld();
            WorldKit.Load(again, saved);
            Assert.Equal(saved, WorldKit.Save(again));
        });
    }

    [Fact]
    public void MutatedWorldAndMapFilesFailOnlyWithInputErrorsWithinBoundsAndWhatIsAcceptedDrawsAndSavesAgain()
    {
        _run(() =>
        {
            using WorldKit kit = kit_ = new WorldKit();
            FixtureTown.Load(archive_, FOLDER);
            List<Reader> readers = new List<Reader>(_readers());
            Random random = new Random(SEED);
            foreach (Reader reader in readers)
            {
                _check(reader, reader.Seed);
                for (int i = 0; i < MUTATIONS; i++)
                {
                    _check(reader, ReaderMutations.Mutate(random, reader.Seed));
                }
            }
        });
        Assert.True(failures_.Count == 0, string.Join("\n\n", System.Linq.Enumerable.Select(failures_, f => f.Key + ": " + f.Value)));
    }

    // ---- the readers' round trips ----

    private void _townRoundTrip(byte[] archive)
    {
        FixtureTown town = FixtureTown.Saved(archive);
        town.Load(FOLDER, "town.map", new JarInflater(archive));
        _drawnAgain(town, archive);
    }

    private void _savedRoundTrip(byte[] block) => _drawnAgain(TownArchive.Read(block, archive_), archive_);

    private void _drawnAgain(FixtureTown town, byte[] archive)
    {
        byte[] saved = TownArchive.Save(TownArchive.Draw(kit_!, town));
        Assert.Equal(saved, TownArchive.Save(TownArchive.Read(saved, archive)));
    }

    private byte[] _savedTown()
    {
        FixtureTown town = FixtureTown.Saved(archive_);
        town.Load(FOLDER, "town.map", new JarInflater(archive_));
        town.Buildings[0].SetParameter("k", 7);
        return TownArchive.Save(town);
    }

    private static byte[] _world()
    {
        WorldComponent world = WorldKit.NewWorld();
        Probe probe = world.Add(new Probe());
        probe.AddBoundingLines(new[] { new PointF(0, 0, 0), new PointF(10, 0, 0), new PointF(10, 5, 0) });
        probe.AddBoundingCylinder(new PointF(1, 2, 0), 4, 8);
        ProbeMap map = world.Add(new ProbeMap());
        world.Add(new Agent(map) { Hook = new byte[] { 1, 2, 3 } }).AddBoundingLine(new PointF(0, 0, 0), new PointF(2, 2, 0));
        return WorldKit.Save(world);
    }

    // ---- the harness ----

    private void _run(Action work)
    {
        System.Threading.Tasks.Task run = System.Threading.Tasks.Task.Run(work);
        // A reader caught in an endless loop fails the test at the hang bound, rather than stop the suite;
        // a slow machine only makes the run longer.
        if (!Waits.For(run))
        {
            Assert.Fail("a reader did not come back: " + current_);
        }
        run.GetAwaiter().GetResult();
    }

    // One line per kind of failure (the reader and the error's first place), so a run names every fault it met.
    private readonly SortedDictionary<string, string> failures_ = new SortedDictionary<string, string>(StringComparer.Ordinal);

    private void _check(Reader reader, byte[] input)
    {
        current_ = reader.Name + " " + Convert.ToHexString(input);
        long bytes = _allocated(reader, input);
        if (bytes >= ALLOCATION_BOUND)
        {
            _fail(reader.Name + " memory", "allocated " + bytes + " bytes for " + Convert.ToHexString(input));
        }
    }

    private void _fail(string kind, string what)
    {
        lock (failures_)
        {
            failures_.TryAdd(kind, what);
        }
    }

    private long _allocated(Reader reader, byte[] input)
    {
        long before = GC.GetAllocatedBytesForCurrentThread();
        try
        {
            reader.Read(input);
        }
        catch (Exception e) when (ReaderFuzzTests.IsInputError(e))
        {
        }
        catch (Exception e)
        {
            string place = new StackTrace(e, true).GetFrame(0)?.GetMethod()?.Name ?? "";
            _fail(reader.Name + " " + e.GetType().Name + " at " + place, Convert.ToHexString(input) + "\n" + e);
        }
        return GC.GetAllocatedBytesForCurrentThread() - before;
    }
}
