using System;
using Pugilora.Tests.framework.world.objects;
using Pugilora.Tests.support;
using velmo.framework.map;
using velmo.quarn.type;
using Xunit;

namespace Pugilora.Tests.framework.map;

/// <summary>
/// Round a building of the fixture's "around" map: a shop with a second shop and a shed being built in
/// the ring two cells round it, and a hall whose whole diamond hides what stands behind it.
/// </summary>
[Collection(MapDefinitionsCollection.NAME)]
public sealed class VfBuildingAreaTests : IDisposable
{
    private readonly AgentKit kit_ = new AgentKit("around.map");

    public void Dispose() => kit_.Dispose();

    [Fact]
    public void TheRingTwoCellsRoundCountsANeighbourBuildingOnceAndNothingUnderConstruction()
    {
        kit_.Building(2, 2).WorkingMode = (int)VfBuilding.WorkingModes.Build;
        Assert.Equal(new Rect(2, 2, 6, 6), kit_.Building(5, 5).GetAroundRect(2));
        int[] counts = kit_.Building(5, 5).GetAroundChips(2);
        // 32 ring cells: 4 of the second shop, the shed's being built, 27 of ground.
        Assert.Equal(new[] { 27, 1, 0, 0, 0 }, counts);
        Assert.Same(counts, kit_.Building(5, 5).GetAroundChips(2));
    }

    [Fact]
    public void AWholeCustomBlindAreaIsTheFootprintsDiamondAndNoneHidesNothing()
    {
        VfBuilding hall = kit_.Building(9, 1);
        for (int y = 0; y <= 3; y++)
        {
            for (int x = 7; x <= 9; x++)
            {
                Point c = kit_.Map.GetCellCenter(x, y);
                bool inside = x >= 8 && y <= 1;
                Assert.Equal(inside, hall.CheckBlindArea(c.X, c.Y));
                Assert.False(kit_.Building(5, 5).CheckBlindArea(c.X, c.Y));
            }
        }
    }
}
