using System;
using java.io;
using Pugilora.Tests.support;
using VelmoFramework.velmo.framework.map;
using velmo.framework.map;
using velmo.quarn.type;
using velmo.quarn.util;
using Xunit;

namespace Pugilora.Tests.framework.map;

/// <summary>Doors of a map: their ids, trigger circles and areas, removal and their saved form.</summary>
[Collection(SharedStateCollection.NAME)]
public sealed class DoorTests
{
    private static KitMap _map(string folder)
    {
        MapKit.LoadModels(folder, "width\theight", "1\t1");
        return new KitMap(folder, 8, 8);
    }

    [Fact]
    public void DoorsTakeIdsInTurnAndAShortLineHasTheLeastRadius()
    {
        KitMap map = _map("door-ids");
        long first = map.AddDoor(null, new PointF(0, 0, 0), new PointF(3, 0, 0), 2, "a");
        long second = map.AddDoor(null, new PointF(10, 10, 0), new PointF(10, 30, 0), 4, null);
        Assert.Equal((0L, 1L), (first, second));
        Door door = map.GetDoor(0)!;
        Assert.Equal(10f, door.Radius);
        Assert.Equal(new PointF(1.5f, 0, 0), door.Center);
        // The normal of a line along x is (0, 0.5) in the isometric view.
        Assert.Equal(new PointF(0, -1, 0), door.Area[0]);
        Assert.Equal(new PointF(3, 1, 0), door.Area[2]);
        Assert.Equal(30f, map.GetDoor(1)!.Radius);

        map.RemoveDoor(7);
        Assert.Equal(2, map.Doors.Count);
        map.RemoveDoor(0);
        Assert.True(door.IsDispose);
        Assert.Null(map.GetDoor(0));
    }

    [Fact]
    public void ABuildingsDoorsGoWithIt()
    {
        KitMap map = _map("door-building");
        VfBuilding b = map.Build(0, 0, 2, 2);
        map.AddDoor(b, new PointF(0, 0, 0), new PointF(3, 0, 0), 2, null);
        map.AddDoor(null, new PointF(0, 0, 0), new PointF(3, 0, 0), 2, null);
        map.RemoveDoors(b);
        Assert.Single(map.Doors);
        map.ClearDoors();
        Assert.Empty(map.Doors);
    }

    [Fact]
    public void ADoorSavedBeforeItsBuildingStillLinksToIt()
    {
        KitMap map = _map("door-save");
        map.Build(0, 0, 1, 1);
        VfBuilding b = map.Build(0, 0, 4, 4);
        map.AddDoor(b, new PointF(1, 2, 3), new PointF(4, 6, 3), 2, "入口");
        map.AddDoor(null, new PointF(0, 0, 0), new PointF(0, 5, 0), 1, null);
        map.GetDoor(1)!.IsDispose = true;
        byte[] first = _save(map.GetDoor(0)!);

        // A map read back: its doors come before its buildings, which exist only once the stream is read.
        KitMap back = _map("door-save-back");
        Door read = new Door(back);
        Door loose = new Door(back);
        StreamUtil.ClearFinalDeserialize();
        read.Deserialize(new ByteArrayInputStream(first));
        loose.Deserialize(new ByteArrayInputStream(_save(map.GetDoor(1)!)));
        Assert.Null(read.Building);
        back.Build(0, 0, 1, 1);
        VfBuilding later = back.Build(0, 0, 4, 4);
        StreamUtil.ExecuteFinalDeserialize();
        Assert.Same(later, read.Building);
        Assert.Null(loose.Building);
        Assert.True(loose.IsDispose);
        Assert.Equal(first, _save(read));
    }

    private static byte[] _save(Door door)
    {
        ByteArrayOutputStream os = new ByteArrayOutputStream();
        door.Serialize(os);
        return os.ToByteArray();
    }
}
