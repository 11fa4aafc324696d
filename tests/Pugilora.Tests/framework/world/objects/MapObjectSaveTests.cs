/*
 * Checks that an agent's state survives a save, both as a single block and inside a whole world.
 * Reading takes two stages: deserializing restores plain values, and
 * StreamUtil.ExecuteFinalDeserialize then links references such as the target building and the
 * leader, which may not exist while the stream is being read. Tests that compare references
 * therefore run that call first. Writing the restored object again and comparing the bytes covers
 * fields that are not asserted by name.
 */
using System;
using System.Collections.Generic;
using java.io;
using Pugilora.Tests.support;
using velmo.framework.component;
using velmo.framework.map;
using velmo.framework.map.objects;
using velmo.quarn.type;
using velmo.quarn.util;
using VelmoFramework.velmo.framework.map;
using Xunit;

namespace Pugilora.Tests.framework.world.objects;

/// <summary>The agent's block in the world's save, on the fixture's shop map.</summary>
[Collection(MapDefinitionsCollection.NAME)]
public sealed class MapObjectSaveTests : IDisposable
{
    private readonly AgentKit kit_ = new AgentKit("shop.map");

    public void Dispose() => kit_.Dispose();

    private static byte[] _local(velmo.framework.world.objects.WorldObject o)
    {
        using ByteArrayOutputStream os = new ByteArrayOutputStream();
        o.SerializeLocal(os);
        return os.ToByteArray();
    }

    /// <summary>
    /// The probe's length stands for the base fields, so the difference of 54 is what the agent
    /// itself adds. A plain MapObject is used because its task_ is null, unlike a Walker's.
    /// </summary>
    [Fact]
    public void AnAgentWithoutTargetDoorsOrTasksWritesFiftyFourBytesAfterItsBaseFields()
    {
        MapObject bare = kit_.World.Add(new MapObject(kit_.Map, null, velmo.framework.world.objects.WorldObject.Flags.All));
        Probe probe = kit_.World.Add(new Probe());
        byte[] block = _local(bare);
        Assert.Equal(_local(probe).Length + 54, block.Length);
        int at = block.Length - 54;
        Assert.Equal("VER"u8.ToArray(), block[at..(at + 3)]);
    }

    [Fact]
    public void ASavedTargetIsNoneUntilTheDeferredStepsRunAndThenTheBuildingOnItsAnchor()
    {
        Walker w = kit_.Add(2, 2);
        VfBuilding shop = kit_.Building(5, 5);
        w.SetStay(shop, 0, 1);
        w.task_!.AddWait(40);
        // Three frames run before saving, so that the wait task is under way and its frame counter
        // has something to restore.
        kit_.Step(3);
        byte[] block = _local(w);
        // The new walker gets the same map, which is why the restored target must be the very same
        // building instance and not merely an equal one.
        Walker back = new Walker(kit_.Map);
        back.DeserializeLocal(new ByteArrayInputStream(block));
        Assert.Null(back.targetBuild_);
        StreamUtil.ExecuteFinalDeserialize();
        Assert.Same(shop, back.targetBuild_);
        Assert.Equal((0, 1, true, -1), (back.targetNodeGroup_, back.targetNodeId_, back.targetNodeArrived_, back.targetQueueIndex_));
        Assert.Equal(w.task_.First!.Frame, back.task_!.First!.Frame);
        Assert.Equal(block, _local(back));
    }

    /// <summary>
    /// The block is written while the map still knows both doors, and the first one is removed
    /// before reading. Dropping it must not shift the frames: the kept door stays paired with 3 and
    /// does not take over the 1.
    /// </summary>
    [Fact]
    public void ADoorTheMapNoLongerKnowsIsDroppedAndTheOthersKeepTheirFrames()
    {
        Walker w = kit_.Add(2, 2);
        Door gone = kit_.Map.GetDoor(kit_.Map.AddDoor(null, new PointF(0, 0, 0), new PointF(10, 0, 0), 4, "a"))!;
        Door kept = kit_.Map.GetDoor(kit_.Map.AddDoor(null, new PointF(0, 20, 0), new PointF(10, 20, 0), 4, "b"))!;
        w.insideDoors_ = new List<Door> { gone, kept };
        w.moveDoors_ = new List<MapObject.OpenDoor> { new MapObject.OpenDoor(gone, 1), new MapObject.OpenDoor(kept, 3) };
        byte[] block = _local(w);
        kit_.Map.RemoveDoor(gone.Id);
        Walker back = new Walker(kit_.Map);
        back.DeserializeLocal(new ByteArrayInputStream(block));
        StreamUtil.ExecuteFinalDeserialize();
        Assert.Same(kept, Assert.Single(back.InsideDoors!));
        MapObject.OpenDoor open = Assert.Single(back.MoveDoors!);
        Assert.Equal((kept, 3), (open.Door, open.Frame));
    }

    /// <summary>
    /// The position is counted from the end of the block, which works because this walker has no
    /// doors and no tasks, so the tail has a fixed length. Assert.Throws accepts only the exact
    /// exception type, so running out of data instead would fail the test.
    /// </summary>
    [Fact]
    public void ABrokenDoorCountIsRefusedAsMalformed()
    {
        Walker w = kit_.Add(2, 2);
        byte[] block = _local(w);
        // The count of inside doors follows the route groups, 8 bytes before the count of passed doors and the tasks.
        int at = block.Length - 4 - 4 - 1;
        block[at] = 0x80;
        Assert.Throws<System.IO.InvalidDataException>(() => new Walker(kit_.Map).DeserializeLocal(new ByteArrayInputStream(block)));
    }

    /// <summary>
    /// Objects are written in the order they were added, so the follower is read before its leader
    /// exists. The link can only be made in the deferred step, and the third walker shows that an
    /// agent without a leader stays without one.
    /// </summary>
    [Fact]
    public void AFollowerReadsBackFollowingItsLeaderEvenWhenTheLeaderComesLaterInTheStream()
    {
        Walker follower = kit_.Add(1, 1);
        Walker leader = kit_.Add(3, 3);
        kit_.Add(5, 1);
        follower.SetTrace(leader, 3);
        kit_.Step(2);
        byte[] saved = WorldKit.Save(kit_.World);
        WorldComponent world = new WorldComponent("again");
        // The new world must know the types before Load, as it has to create the saved objects by
        // itself.
        AgentKit.Register(world.Types);
        WorldKit.Load(world, saved);
        StreamUtil.ExecuteFinalDeserialize();
        Walker[] walkers = world.GetObjects<Walker>();
        Assert.Equal((walkers[1], 3), (walkers[0].trace_, walkers[0].traceOffset_));
        Assert.Null(walkers[2].trace_);
        Assert.Same(walkers[0], walkers[1].GetTracer());
        Assert.Equal(saved, WorldKit.Save(world));
    }

    /// <summary>
    /// One agent stands on a node and the other has a move and a turn queued, so the save covers a
    /// claimed target as well as a task list.
    /// </summary>
    [Fact]
    public void AWorldOfMapAndAgentsReadsBackWithEveryAgentOnItsMapAndWritesTheSameBytes()
    {
        VfBuilding shop = kit_.Building(5, 5);
        Walker a = kit_.Add(1, 1);
        a.SetStay(shop, 0, 0);
        Walker b = kit_.Add(2, 7);
        Point c = kit_.Map.GetCellCenter(7, 7);
        b.task_!.AddMove(c.X, c.Y, 100);
        b.task_.AddDir(Dir.LEFT);
        kit_.Step(4);
        byte[] saved = WorldKit.Save(kit_.World);
        WorldComponent world = new WorldComponent("again");
        AgentKit.Register(world.Types);
        WorldKit.Load(world, saved);
        StreamUtil.ExecuteFinalDeserialize();
        AgentMap map = Assert.Single(world.GetObjects<AgentMap>());
        Walker[] walkers = world.GetObjects<Walker>();
        Assert.Equal(2, walkers.Length);
        Assert.All(walkers, w => Assert.Same(map, w.Map));
        // The building is looked up on the loaded map, because the loaded world has its own
        // instances and the kit's shop would not match.
        Assert.Same(map.GetMapchip(5, 5).Building, walkers[0].targetBuild_);
        Assert.Equal(saved, WorldKit.Save(world));
    }
}
