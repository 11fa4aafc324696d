using System;
using Pugilora.Tests.framework.world.objects;
using Pugilora.Tests.support;
using velmo.framework.map;
using velmo.quarn.type;
using Xunit;

namespace Pugilora.Tests.framework.world.script;

/// <summary>Legs over cells with a stone in their middle planned on the sub-cells, on the fixture's stones map.</summary>
[Collection(MapDefinitionsCollection.NAME)]
public sealed class MapTaskControllerGridTests : IDisposable
{
    private readonly AgentKit kit_ = new AgentKit("stones.map");

    public void Dispose() => kit_.Dispose();

    [Fact]
    public void AWalkAlongAStonyRowNeverStepsOnAStoneAndArrives()
    {
        VfMap map = kit_.Map;
        Walker w = kit_.Add(1, 1);
        // Start off the stone, in the cell's first sub-cell column.
        w.Position = map.GetGridCenter(new Location(1, 1, 0), new Location(0, 0, 0));
        Point goal = map.GetCellCenter(7, 1);
        bool offCentre = false;
        w.task_!.AddRoute(goal.X, goal.Y, true);
        int frames = 0;
        for (; frames < 400 && !w.task_.Empty; frames++)
        {
            kit_.Step();
            map.GetGridLocation(w.Position, out Location cell, out Location sub);
            bool stony = map.GetMapchip(cell.Xi, cell.Yi).ModelId == AgentKit.STONES;
            Assert.False(stony && sub.Xi == 1 && sub.Yi == 1, "stood on the stone of " + cell + " in frame " + frames);
            offCentre |= stony && sub.Yi != 1;
        }
        Assert.True(w.task_.Empty);
        // The walk went along the stony row, beside its stones.
        Assert.True(offCentre);
        Assert.Equal(new PointF(goal.X, goal.Y, 0), w.Position);
    }
}
