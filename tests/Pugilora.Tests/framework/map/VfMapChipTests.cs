/*
 * Checks one map cell at a time through a small KitMap. Its helper loads the models, then the chip
 * structures, and last makes the map, as cells take their costs from those definitions.
 * MapModelData.Pack and the loaded definitions are static, so the class sits in a shared xUnit
 * collection, whose classes do not run in parallel, and the tests name folders of their own. Costs
 * are read from Neighbor after UpdateNeighborCost has filled it.
 */
using System;
using java.io;
using Pugilora.Tests.support;
using velmo.framework.map;
using velmo.framework.map.data;
using Xunit;

namespace Pugilora.Tests.framework.map;

/// <summary>Cells of an 8 × 8 map built in code: place, stack, walls, route costs and their stream form.</summary>
[Collection(MapDefinitionsCollection.NAME)]
public sealed class VfMapChipTests : IDisposable
{
    private const int UP = 0, RIGHT = 1, DOWN = 2, LEFT = 3;

    public VfMapChipTests()
    {
        // xUnit makes a new instance for every test, so the pack is set before each one and
        // cleared by Dispose after it.
        MapModelData.Pack = MapKit.Pack(40);
    }

    public void Dispose() => MapModelData.Pack = null;

    private static KitMap _map(string folder, string? chip = null)
    {
        // 0: a plain solid chip; 1: a chip whose steps are weak, at move cost 3.
        MapKit.LoadModels(folder, "seb\tcostOK\tcostNG", "0\t1\t1000", "0\t3\t500");
        // A route line reads column, row, direction, cost, with 4 as Weak. Cell (1, 1) is the chip
        // itself and (0, 1) its left neighbour, so both leaving to the right and entering from the
        // left are weak.
        ChipStructure.LoadAll(folder, MapKit.Folder(chip ?? "model 1\ntype 0\nframes 0 999\nroute 1 1 1 4\nroute 0 1 1 4"));
        return new KitMap(folder, 8, 8);
    }

    [Fact]
    public void APlacePacksFloorColumnAndRowIntoOneWord()
    {
        KitMap map = _map("cell-place");
        VfMapChip mc = new VfMapChip();
        mc.Init(map, 2, 5, 7);
        Assert.Equal((2u << 24) | (5u << 12) | 7u, mc.Base);
        Assert.Equal((2, 5, 7), (mc.Floor, mc.Xi, mc.Yi));
        // The floor reads back as a signed byte, so 255 becomes -1. The column has 12 bits, so
        // 4096 loses its only set bit and reads 0, while the row stays 7.
        mc.Floor = 255;
        mc.Xi = 4096;
        Assert.Equal((-1, 0, 7), (mc.Floor, mc.Xi, mc.Yi));
    }

    [Fact]
    public void TheStackPushesOnTopAndPopsFromIt()
    {
        VfMapChip mc = _map("cell-stack").GetMapchip(1, 1);
        mc.SetModelId(0, 3);
        Assert.Equal(1, mc.Length);
        mc.PushLayer(1, 4);
        mc.PopLayer();
        Assert.Equal((0, 3, 1), (mc.ModelId, mc.Frame, mc.Length));
    }

    [Fact]
    public void AnEmptyCellAmongEmptyNeighboursIsClosedAtFullCost()
    {
        VfMapChip mc = _map("cell-empty").GetMapchip(3, 3);
        Assert.Equal((-1, 0), (mc.ModelId, mc.Frame));
        Assert.EndsWith("[-1]", mc.ToString(), StringComparison.Ordinal);
        mc.UpdateNeighborCost();
        Assert.All(mc.Neighbor, n => Assert.Equal((1000, 1000, 1, false), (n.Cost, n.ProhibitCost, n.PermitCost, n.OK)));
    }

    [Fact]
    public void AWeakStepCostsTwentyTimesTheMoveCost()
    {
        KitMap map = _map("cell-weak");
        map.GetMapchip(3, 3).SetModelId(1, 0);
        map.GetMapchip(4, 3).SetModelId(1, 0);
        VfMapChip mc = map.GetMapchip(3, 3);
        mc.UpdateNeighborCost();
        // 3 × 20 = 60, with 500 coming from the model's costNG column. The step needs chips on
        // both cells: UP leads to an empty one and stays closed.
        Assert.Equal((60, true, 500), (mc.Neighbor[RIGHT].Cost, mc.Neighbor[RIGHT].OK, mc.Neighbor[RIGHT].ProhibitCost));
        Assert.False(mc.Neighbor[UP].OK);
        VfMapChip edge = map.GetMapchip(7, 0);
        edge.UpdateNeighborCost();
        Assert.Equal((1000, false), (edge.Neighbor[UP].Cost, edge.Neighbor[UP].OK));
        Assert.Equal((1000, false), (edge.Neighbor[RIGHT].Cost, edge.Neighbor[RIGHT].OK));
    }

    [Fact]
    public void WallsBelowAndRightAreTheNeighboursUpperEdges()
    {
        KitMap map = _map("cell-walls");
        VfMapChip mc = map.GetMapchip(2, 2);
        // A cell's lower wall is kept as the UP wall of the cell below, so row 7, with nothing
        // below it, answers false.
        mc.SetBorder(DOWN, true);
        mc.SetBorder(RIGHT, true);
        Assert.True(map.GetMapchip(2, 3).GetBorder(UP));
        Assert.True(map.GetMapchip(3, 2).GetBorder(LEFT));
        Assert.True(mc.GetBorder(DOWN) && mc.GetBorder(RIGHT));
        Assert.False(map.GetMapchip(2, 7).GetBorder(DOWN));
    }

    [Fact]
    public void ACellBlockRoundTripsByteForByteAndTooManyLayersAreRefused()
    {
        KitMap map = _map("cell-stream");
        VfMapChip mc = map.GetMapchip(6, 5);
        mc.PushLayer(0, 7);
        mc.PushLayer(1, 2);
        mc.Building = map.Build(0, 1, 6, 5);
        byte[] first = _save(mc);
        // The map is set before reading, so the block can lead back to the same Building object
        // and not a copy.
        KitMap.Chip back = new KitMap.Chip { Map = map };
        back.Deserialize(new ByteArrayInputStream(first));
        Assert.Equal(first, _save(back));
        Assert.Same(mc.Building, back.Building);

        // Two layers plus 126 make 128. Pushing them is allowed; Serialize is what refuses, and it
        // does so before writing a byte.
        for (int i = 0; i < 126; i++)
        {
            mc.PushLayer(0, 0);
        }
        Assert.Equal(128, mc.Length);
        ByteArrayOutputStream os = new ByteArrayOutputStream();
        Assert.Throws<InvalidOperationException>(() => mc.Serialize(os));
        Assert.Equal(0, os.Size());
    }

    private static byte[] _save(VfMapChip mc)
    {
        ByteArrayOutputStream os = new ByteArrayOutputStream();
        mc.Serialize(os);
        return os.ToByteArray();
    }
}
