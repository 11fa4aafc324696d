using System;
using Pugilora.Tests.support;
using velmo.framework.map.objects;
using velmo.quarn.type;
using Xunit;

namespace Pugilora.Tests.framework.world.objects;

/// <summary>
/// An agent and a door of the open fixture map: a door line from (100, 100) to (120, 100) whose circle
/// reaches 30 pixels round its middle and whose area is 2 pixels either side of the line.
/// </summary>
[Collection(MapDefinitionsCollection.NAME)]
public sealed class MapObjectDoorTests : IDisposable
{
    private readonly AgentKit kit_ = new AgentKit("open.map");
    private readonly long door_;

    public MapObjectDoorTests()
    {
        door_ = kit_.Map.AddDoor(null, new PointF(100, 100, 0), new PointF(120, 100, 0), 4, "gate");
    }

    public void Dispose() => kit_.Dispose();

    [Theory]
    [InlineData(100, true)]
    [InlineData(99, false)]
    [InlineData(121, false)]
    public void APlannedMoveThroughAnEndOfTheDoorLineCountsAsCrossingIt(float x, bool crosses)
    {
        Walker w = kit_.AddAt(x, 80);
        w.task_!.AddMove(x, 120, 100);
        kit_.Step();
        Assert.Same(kit_.Map.GetDoor(door_), Assert.Single(w.InsideDoors!));
        Assert.Equal(crosses ? 1 : 0, w.MoveDoors?.Count ?? 0);
        Assert.Equal(new PointF(x, 120, 0), w.GetTargetPoint());
    }

    [Fact]
    public void StandingInTheDoorsAreaReportsEachFrameCountedFromZeroAndStartsAgainAfterLeaving()
    {
        Walker w = kit_.AddAt(110, 90);
        w.task_!.AddMove(110, 100, 100);
        for (int i = 0; i < 20 && kit_.Map.doorCalls_.Count < 3; i++)
        {
            kit_.Step();
        }
        Assert.Equal(new[] { door_ + ":0", door_ + ":1", door_ + ":2" }, kit_.Map.doorCalls_);
        w.Position = new PointF(110, 90, 0);
        kit_.Step();
        Assert.Equal(3, kit_.Map.doorCalls_.Count);
        w.Position = new PointF(110, 100, 0);
        kit_.Step();
        Assert.Equal(door_ + ":0", kit_.Map.doorCalls_[^1]);
        // Out of the circle the door is left and forgotten.
        w.Position = new PointF(110, 200, 0);
        kit_.Step();
        Assert.Empty(w.InsideDoors!);
        Assert.Empty(w.MoveDoors!);
    }
}
