/*
 * Follows a building from its place on the map to its save block: cells and waiting ring, model
 * changes, timed work, cancelling, reading back and extensions. Tests of the building itself take
 * a map from _map, stand a Counted on it with _stand, drive it with Update and read calls_ for the
 * hooks that ran. The extension test loads models of its own, in a separate folder. Model data and
 * the pack are static, so the pack is set before each test and cleared after it.
 */
using System;
using System.Collections.Generic;
using java.io;
using Pugilora.Tests.support;
using velmo.framework.map;
using velmo.framework.map.data;
using velmo.quarn.type;
using Xunit;

namespace Pugilora.Tests.framework.map;

/// <summary>Buildings on a 16 × 16 map: footprint, waiting ring, work timer, lifecycle and save block.</summary>
[Collection(MapDefinitionsCollection.NAME)]
public sealed class VfBuildingTests : IDisposable
{
    /// <summary>
    /// The third entry of a ring location: the way a waiter there faces, which is towards the
    /// building, so a place above it has DOWN.
    /// </summary>
    private const int UP = 0, RIGHT = 1, DOWN = 2, LEFT = 3;
    /// <summary>
    /// Model ids, which follow the order of the two rows given to LoadModels in _map; changing that
    /// order changes what these mean.
    /// </summary>
    private const int HOUSE = 0, SHED = 1;
    private const string FOLDER = "map-buildings";

    /// <summary>A building that counts its hooks and can register kinds of work.</summary>
    private sealed class Counted : VfBuilding
    {
        /// <summary>
        /// Hook calls in the order they ran. Tests compare the whole list, so an extra, missing or
        /// misplaced call fails.
        /// </summary>
        public readonly List<string> calls_ = new List<string>();

        public static int Regist(bool refresh, bool keepOut) => RegistWork(refresh, keepOut);

        public override void OnBuildEnd() => calls_.Add("build");

        public override void OnCompleteWorking(int workingMode) => calls_.Add("complete " + workingMode);

        public override void OnCancelWorking() => calls_.Add("cancel");

        public override void OnDestructEnd() => calls_.Add("destruct");
    }

    public VfBuildingTests()
    {
        // xUnit makes a new instance for each test, so the pack is in place before the test body
        // loads models that refer to it.
        MapModelData.Pack = MapKit.Pack(40);
    }

    public void Dispose() => MapModelData.Pack = null;

    /// <summary>A 2 × 3 house with two chip objects, a 1 × 1 shed without any.</summary>
    private static KitMap _map()
    {
        MapKit.LoadModels(FOLDER, "seb\twidth\theight\tflags", "0\t2\t3\t4", "0\t1\t1\t4");
        // The house's two objects start at frames 4 and 5, numbers the tests below rely on.
        ChipStructure.LoadAll(FOLDER, MapKit.Folder(
            "model 0\ntype 2\nsize 2 3\nframes 0 999\nobject 0 -1 4 1 0 2 -1 0\nobject 1 -1 5 1 0 2 -1 0\n" +
            "model 1\ntype 2\nframes 0 999"));
        KitMap map = new KitMap(FOLDER, 16, 16);
        map.SetLoaded(true);
        return map;
    }

    /// <summary>
    /// Puts a Counted up step by step, and the order matters: Init gives the map and anchor,
    /// SetModelId the size, and only then can BindFootprint mark the right cells.
    /// </summary>
    private static Counted _stand(KitMap map, int model, int xi, int yi)
    {
        Counted b = new Counted();
        b.Init(map, xi, yi);
        b.SetModelId(model, 0);
        b.BindFootprint();
        map.Buildings.Add(b);
        return b;
    }

    [Fact]
    public void ABuildingCoversTheCellsUpAndLeftOfItsAnchorAndWaitsOnTheRingWithoutCorners()
    {
        KitMap map = _map();
        Counted b = _stand(map, HOUSE, 5, 7);
        // The anchor is the lower right cell, so the 2 × 3 house starts at (5 - 2 + 1, 7 - 3 + 1)
        // = (4, 5).
        Assert.Equal(new Rect(4, 5, 2, 3), b.Area);
        // Walks the footprint and a border one cell wide, so a cell marked outside the house is
        // noticed as well as one left out.
        for (int y = 4; y <= 8; y++)
        {
            for (int x = 3; x <= 6; x++)
            {
                bool inside = x >= 4 && x <= 5 && y >= 5 && y <= 7;
                Assert.Equal(inside, map.GetMapchip(x, y).Building == b);
            }
        }
        Assert.Same(map.GetMapchip(5, 7), b.Mapchip);
        // LeftTop is (4, 6) here while Area starts at (4, 5), so the two cannot be used for each
        // other.
        Assert.Equal(new Location(4, 6, 0), b.LeftTop);
        Assert.Equal("(5,7) [0]", b.ToString());

        b.Replace(10, 10, 0);
        // Anchored at (10, 10), the house covers x 9 to 10 and y 8 to 10. The ring goes row by row
        // from the top: two places above, a left and right pair for each of three rows, two below,
        // 2 × (2 + 3) = 10 in all. The comparison is ordered, so the sequence counts too.
        int[][] ring =
        {
            new[] { 9, 7, DOWN }, new[] { 10, 7, DOWN }, new[] { 8, 8, RIGHT }, new[] { 11, 8, LEFT }, new[] { 8, 9, RIGHT },
            new[] { 11, 9, LEFT }, new[] { 8, 10, RIGHT }, new[] { 11, 10, LEFT }, new[] { 9, 11, UP }, new[] { 10, 11, UP },
        };
        // A move without a turn changes no model, and the ring still follows the building.
        Assert.Equal(ring, b.OuterQueueLocations);
        Assert.Null(map.GetMapchip(5, 7).Building);
        Assert.Same(b, map.GetMapchip(9, 8).Building);
    }

    [Fact]
    public void TheSameModelAndFrameChangeNothingAndEachBuildingPlaysCopiesOfItsObjects()
    {
        KitMap map = _map();
        Counted b = _stand(map, HOUSE, 5, 7);
        List<ChipObject> objects = b.Objects;
        Assert.Equal(new[] { 4, 5 }, objects.ConvertAll(o => o.Frame));
        // A separate instance, so advancing the frame of one building's object does not alter the
        // definition that others are made from.
        Assert.NotSame(b.GetFrameSet()!.Objects[0], objects[0]);
        Assert.Equal(4, objects[0].InitialFrame);
        // False reports that nothing changed, and the object list must stay the same instance, or
        // setting the same model again would restart its objects.
        Assert.False(b.SetModelId(HOUSE, 0));
        Assert.Same(objects, b.Objects);
        Assert.True(b.SetModelId(SHED, 0));
        Assert.Empty(b.Objects);
        Assert.Equal((SHED, new Size(1, 1)), (b.ModelId, b.GetSize()));
    }

    [Fact]
    public void ApplicationKindsOfWorkTakeTheNextIdsBeneathTheFrameworksOwn()
    {
        // Registrations are static and last for the run, so the first id may depend on earlier
        // ones. The test fixes only its range and that the next two follow; 97 leaves room for
        // both beneath 100, where the framework's own begin.
        int first = Counted.Regist(false, false);
        Assert.InRange(first, 0, 97);
        Assert.Equal((first + 1, first + 2), (Counted.Regist(true, false), Counted.Regist(false, true)));
        Assert.Equal((100, true, true), (VfBuilding.GetWorkingData(100)!.Id, VfBuilding.GetWorkingData(100)!.Refresh, VfBuilding.GetWorkingData(100)!.KeepOut));
        Assert.Null(VfBuilding.GetWorkingData(-1));
        // An id of -1 means no work and gives null, whereas 99, which has no registration, throws.
        Assert.Throws<ArgumentException>(() => VfBuilding.GetWorkingData(99));
    }

    [Theory]
    [InlineData(3, 3)]
    [InlineData(0, 1)]
    [InlineData(-5, 1)]
    public void WorkCompletesOnTheUpdateItsTimeIsReachedAndNeverRunsPastIt(long length, int completedOn)
    {
        KitMap map = _map();
        Counted b = _stand(map, HOUSE, 5, 7);
        b.StartWorking(VfBuilding.WorkingModes.Upgrade, length, false);
        // Covers the updates before the last one. For length 3 these are the first two, each
        // adding 1 to WorkingTime; for 0 and -5 the loop is skipped, as the first Update already
        // completes the work.
        for (int i = 1; i < completedOn; i++)
        {
            b.Update();
            Assert.True(b.IsWorking());
            Assert.Equal(i, b.WorkingTime);
        }
        b.Update();
        Assert.False(b.IsWorking());
        // WorkingTime ends at the length itself: 3 for 3, 0 for 0 and -5 for -5. Counter below
        // still counts each update, so it is 1 in the last two cases.
        Assert.Equal(Math.Min(completedOn, length), b.WorkingTime);
        Assert.Equal(new[] { "complete 101" }, b.calls_);
        Assert.Equal(completedOn, b.Counter);
    }

    [Fact]
    public void AFinishedBuildEndsTheConstructionAndACancelledOneTakesTheBuildingAway()
    {
        KitMap map = _map();
        Counted built = _stand(map, HOUSE, 5, 7);
        built.StartWorking(VfBuilding.WorkingModes.Build, 2, false);
        Assert.True(built.IsConstructing());
        Assert.False(built.CheckEnable());
        Assert.False(built.IsSpace);
        built.Update();
        built.Update();
        // Construction is over before completion is reported: OnBuildEnd comes first, then
        // OnCompleteWorking with 100, the id of Build.
        Assert.Equal(new[] { "build", "complete 100" }, built.calls_);
        Assert.True(built.CheckEnable());

        Counted cancelled = _stand(map, HOUSE, 12, 12);
        cancelled.StartWorking(VfBuilding.WorkingModes.Build, 50, false);
        cancelled.CancelWorking();
        // The building is taken down before the cancel is reported, so code in OnCancelWorking
        // runs after OnDestructEnd.
        Assert.Equal(new[] { "destruct", "cancel" }, cancelled.calls_);
        Assert.True(cancelled.IsDisposed);
        Assert.False(cancelled.IsWorking());
        // This house covers (11, 10) to (12, 12); the two opposite corners stand for the whole
        // footprint having been released.
        Assert.Null(map.GetMapchip(11, 10).Building);
        Assert.Null(map.GetMapchip(12, 12).Building);

        // Cancelling other work only ends it.
        built.StartWorking(VfBuilding.WorkingModes.Upgrade, 50, false);
        built.CancelWorking();
        Assert.False(built.IsDisposed);
        Assert.Same(built, map.GetMapchip(4, 5).Building);
    }

    [Fact]
    public void RealTimeWorkKeepsItsProgressWhenTheClockGoesBack()
    {
        // Real-time work reads the trusted clock, which moves on its own: the steps are minutes, the slack a few seconds.
        using ProgramScope scope = new ProgramScope();
        KitMap map = _map();
        Counted b = _stand(map, HOUSE, 5, 7);
        b.StartWorking(VfBuilding.WorkingModes.Upgrade, 1_000_000, true);
        velmo.quarn.util.TimeUtil.TimeOffset = 300_000;
        b.Update();
        // The offset moves the clock on by 300,000 ms, five minutes; the 5,000 above it allow for
        // the time the test itself takes.
        Assert.InRange(b.WorkingTime, 300_000, 305_000);
        long kept = b.WorkingTime;
        velmo.quarn.util.TimeUtil.TimeOffset = 100_000;
        b.Update();
        // The clock has dropped by 200,000 ms, which must neither reduce the progress nor add to
        // it.
        Assert.Equal(kept, b.WorkingTime);
        velmo.quarn.util.TimeUtil.TimeOffset = 200_000;
        b.Update();
        // Progress goes on from the lower clock reading: 100,000 to 200,000 adds 100,000, although
        // the clock is still behind its earlier 300,000.
        Assert.InRange(b.WorkingTime, kept + 100_000, kept + 105_000);
    }

    [Fact]
    public void ABuildingReadsBackByteForByteWithItsWorkObjectsAndParameters()
    {
        KitMap map = _map();
        Counted b = _stand(map, HOUSE, 5, 7);
        b.Name = "ジム";
        b.SetParameter("z", 3);
        b.SetParameter("a", -1);
        // Setting z again replaces the 3, so the block must give back 4.
        b.SetParameter("z", 4);
        b.Objects[1].Frame = 9;
        b.StartWorking(VfBuilding.WorkingModes.Upgrade, 40, false);
        // One update brings WorkingTime to 1 of 40, so the block is saved with work in progress.
        b.Update();
        byte[] bytes = _bytes(b);

        // The map is given before Deserialize, because the block's model id has meaning only among
        // the models of the map's folder.
        Counted back = new Counted { Map = map };
        back.Deserialize(new ByteArrayInputStream(bytes));
        // Writing the copy again and comparing the bytes also catches saved values that the checks
        // below do not name.
        Assert.Equal(bytes, _bytes(back));
        Assert.Equal((HOUSE, 5, 7, "ジム", 1L, 40L), (back.ModelId, back.Xi, back.Yi, back.Name, back.WorkingTime, back.WorkingTimeMax));
        Assert.Equal((4, -1, 9), (back.GetParameter("z", 0), back.GetParameter("a", 0), back.Objects[1].Frame));
        Assert.Equal(4, back.Objects[0].InitialFrame);
    }

    [Theory]
    [InlineData("objects")]
    [InlineData("extension")]
    [InlineData("model")]
    public void ABlockTheModelCannotHoldIsRefused(string fault)
    {
        KitMap map = _map();
        byte[] bytes = _bytes(_stand(map, SHED, 5, 7));
        switch (fault)
        {
            case "objects":
                // The shed's frame set lists no objects; a block claiming one is not the shed's.
                bytes = _bytes(_stand(map, HOUSE, 8, 8));
                // Byte 1 carries the model id. Changing it from 0 to 1 leaves the house's two
                // objects in a block that now claims to be a shed.
                bytes[1] = SHED;
                break;
            case "extension":
                // The last byte tells whether an extension follows, and the shed's model has none
                // to read it.
                bytes[^1] = 1;
                break;
            default:
                // Only models 0 and 1 are loaded in this folder, so 40 names no model.
                bytes[1] = 40;
                break;
        }
        Assert.Throws<System.IO.InvalidDataException>(() => new Counted { Map = map }.Deserialize(new ByteArrayInputStream(bytes)));
    }

    /// <summary>An extension of the kit's models 3 and 99 in its own folder, counting its updates into its save.</summary>
    private sealed class Counter : VfBuildingExtension
    {
        public int updates_;

        /// <summary>
        /// Model 99 lies past the ten rows loaded in the test below, so an id without a model must
        /// not disturb the binding of model 3.
        /// </summary>
        public override Definition GetDefinition() => new Definition("map-extensions", new[] { 3, 99 });

        public override void Update() => updates_++;

        public override void Serialize(OutputStream stream) => velmo.quarn.util.StreamUtil.WriteInt(stream, updates_);

        public override void Deserialize(InputStream stream) => updates_ = velmo.quarn.util.StreamUtil.ReadInt(stream);
    }

    [Fact]
    public void AnExtensionIsBoundToTheModelsItNamesAndGoesWithTheBuildingsOfThem()
    {
        // Registered before the models load, since the check after LoadModels expects model 3 to
        // carry the type already.
        VfBuildingExtension.Register<Counter>();
        string[] models = new string[10];
        Array.Fill(models, "0\t1\t1\t4");
        MapKit.LoadModels("map-extensions", "seb\twidth\theight\tflags", models);
        Assert.Equal(typeof(Counter), ModelCore.Data("map-extensions")[3]!.TypeExtension);
        Assert.Null(ModelCore.Data("map-extensions")[2]!.TypeExtension);
        ChipStructure.LoadAll("map-extensions", MapKit.Folder("model 3\ntype 2\nframes 0 999\nmodel 2\ntype 2\nframes 0 999"));
        KitMap map = new KitMap("map-extensions", 8, 8);

        VfBuilding plain = map.Build(2, 0, 1, 1);
        Assert.Null(plain.GetExtension<Counter>());
        VfBuilding b = map.Build(3, 0, 4, 4);
        Counter first = b.GetExtension<Counter>()!;
        Assert.Same(b, first.Building);
        b.Update();
        b.Update();
        byte[] bytes = _bytes(b);
        // A plain VfBuilding is enough: the extension follows from the model id in the block, not
        // from the building's class.
        VfBuilding back = new VfBuilding { Map = map };
        back.Deserialize(new ByteArrayInputStream(bytes));
        Assert.Equal(2, back.GetExtension<Counter>()!.updates_);
        Assert.Equal(bytes, _bytes(back));

        // Turned to another frame, the building starts a fresh extension.
        b.SetModelId(3, 1);
        Assert.NotSame(first, b.GetExtension<Counter>());
        // The count of 2 is not carried over, so state that must outlast a change of frame cannot
        // live only in the extension.
        Assert.Equal(0, b.GetExtension<Counter>()!.updates_);
    }

    /// <summary>
    /// Writes the save block into memory, so that tests can compare two blocks or alter single
    /// bytes of one.
    /// </summary>
    private static byte[] _bytes(VfBuilding b)
    {
        ByteArrayOutputStream stream = new ByteArrayOutputStream();
        b.Serialize(stream);
        return stream.ToByteArray();
    }
}
