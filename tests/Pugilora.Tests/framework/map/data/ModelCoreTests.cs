/*
 * Checks what models answer about themselves once their table is loaded: place, footprint, turns,
 * bank, usage nodes and whether they merge. Tables are loaded as tab-separated text under a folder
 * name of the test's own, because the model lists are static and kept by folder. Structures and
 * merge sets are loaded after the models they refer to. A test that sets the shared model pack
 * clears it again in a finally block.
 */
using System.Linq;
using Pugilora.Tests.support;
using velmo.framework.map.data;
using velmo.quarn.type;
using velmo.quarn.ui;
using Xunit;

namespace Pugilora.Tests.framework.map.data;

/// <summary>Models made from the kit's table: their places, sizes, turns, banks and nodes.</summary>
[Collection(MapDefinitionsCollection.NAME)]
public sealed class ModelCoreTests
{
    [Fact]
    public void ARecordsPlaceIsItsModelIdAndAMissingRecordLeavesAGap()
    {
        const string folder = "model-places";
        MapKit.LoadModels(folder, "width\theight", "1\t1", "2\t1", "1\t2");
        Assert.Equal(3, ModelCore.Data(folder).Count);
        // A model counts as a building as soon as one side is longer than a cell: 1 × 1 does not,
        // while 2 × 1 and 1 × 2 do.
        Assert.False(ModelCore.Data(folder)[0]!.Check(ModelCore.Flags.Building));
        Assert.True(ModelCore.Data(folder)[1]!.Check(ModelCore.Flags.Building));
        Assert.True(ModelCore.Data(folder)[2]!.Check(ModelCore.Flags.Building));
        // A core can be found again from its chip model, and the lookup returns the same instance
        // as the list.
        Assert.Same(ModelCore.Data(folder)[1], ModelCore.GetCore(ModelCore.Data(folder)[1]!.ChipModel));
    }

    [Fact]
    public void TheNearestTurnAtOrBelowAFrameIsItsDirection()
    {
        const string folder = "model-turns";
        // Turns start at frames 0, 4 and 12; turn 2 is absent (-1). Frame 5 lies past 4 but before
        // 12, so it is turn 1, and frame 12 is turn 3. The count is 3 because the absent turn is
        // left out, though the indexes keep its place.
        MapKit.LoadModels(folder, "frame\trot0\trot1\trot2\trot3", "-1\t0\t4\t-1\t12");
        ModelCore core = ModelCore.Data(folder)[0]!;
        Assert.Equal((1, 3, 3, 0), (core.GetRotation(5), core.GetRotation(12), core.GetRotationNum(), core.GetRotationBase()));
        Assert.True(core.CheckRotate());
    }

    [Fact]
    public void AMirroredOrOtherParityFrameSwapsTheFootprint()
    {
        const string folder = "model-size";
        MapKit.LoadModels(folder, "width\theight\trot0\trot1", "3\t2\t0\t10");
        ModelCore core = ModelCore.Data(folder)[0]!;
        Assert.Equal(new Size(3, 2), core.GetSize(0));
        // Frame 10000 is frame 0 mirrored, and mirroring alone swaps width and height.
        Assert.Equal(new Size(2, 3), core.GetSize(10000));
        // Frame 11 is past the start of turn 1 at frame 10, and an odd turn swaps the sides.
        Assert.Equal(new Size(2, 3), core.GetSize(11));
    }

    [Fact]
    public void ABankNumberNamesThePackAndTheBankWithinIt()
    {
        const string folder = "model-bank";
        MapKit.LoadModels(folder, "seb", "2005", "2009");
        // Numbers 2005 and 2009 mean banks 5 and 9. With 6 slots, bank 5 is a valid but empty
        // place and gives null, while bank 9 is out of range and throws.
        ResourceManager pack = new ResourceManager { seb = new Seb?[6] };
        MapModelData.Pack = pack;
        try
        {
            Assert.Null(ModelCore.Data(folder)[0]!.GetSeb());
            System.Exception error = Assert.Throws<System.InvalidOperationException>(() => ModelCore.Data(folder)[1]!.GetSeb());
            Assert.Contains("seb [9/6]", error.Message, System.StringComparison.Ordinal);
        }
        finally
        {
            MapModelData.Pack = null;
        }
    }

    [Fact]
    public void UsageCapacityCapsTheNodeCount()
    {
        const string folder = "model-capacity";
        MapKit.LoadModels(folder, "width", "1");
        // Five nodes go into one group, over a frame range that includes frame 0, which is asked
        // for below.
        string nodes = "\nframes 0 999" + string.Concat(System.Linq.Enumerable.Range(0, 5).Select(i => "\nnode 0 0 " + i + " 0 0 0 0 0"));
        ChipStructure.LoadAll(folder, MapKit.Folder("model 0\ntype 1\ncapacity -1" + nodes));
        ModelCore core = ModelCore.Data(folder)[0]!;
        // A capacity of -1 sets no cap, so all five nodes count.
        Assert.Equal((5, 5, 1), (core.GetUsageCapacity(0, 0), core.GetUsageNodeNum(0, 0), core.GetNodeGroupNum(0)));
        Assert.Equal(3, core.GetUsageNode(0, 0, 3)!.Id);
        // Only group 0 exists; asking for a node of group 1 gives null and does not throw.
        Assert.Null(core.GetUsageNode(0, 1, 0));
        ChipStructure.LoadAll(folder, MapKit.Folder("model 0\ntype 1\ncapacity 2" + nodes));
        // Loading again replaces the model's structure, and the capacity of 2 now limits the five
        // nodes.
        Assert.Equal(2, core.GetUsageCapacity(0, 0));
    }

    [Fact]
    public void ModelsNamedByAMergeSetAreMergeable()
    {
        const string folder = "model-merge";
        MapKit.LoadModels(folder, "width", "1", "1", "1");
        MergeChipSet.Data(folder).Clear();
        MergeChipSet.LoadAll(folder, MapKit.Folder(merge: "set 1 wall\nmodels 2 7 -1"));
        // The mark is not set by loading a merge set; this call has to follow it. Ids 7 and -1
        // name no model here and are passed over, which leaves model 2 alone marked.
        ModelCore.UpdateMergeables();
        Assert.Equal(new[] { false, false, true }, ModelCore.Data(folder).ConvertAll(m => m!.IsMergeable).ToArray());
    }
}
