using System.Collections.Generic;
using java.io;
using velmo.quarn.util;
using VelmoFramework.velmo.framework.map;

namespace velmo.framework.map.objects;

public partial class MapObject
{
    private const int BLOCK_VERSION = 1;

    // A block of this version ends with the agent it follows; only a follower writes it, so every other
    // agent's block stays as it always was.
    private const int BLOCK_VERSION_FOLLOWING = 2;

    // The map comes from the constructor; the hooks and the position record are not kept.
    internal override void SerializeLocal(OutputStream stream)
    {
        base.SerializeLocal(stream);
        MapObject? leader = trace_;
        StreamUtil.WriteVersion(stream, leader != null ? BLOCK_VERSION_FOLLOWING : BLOCK_VERSION);
        StreamUtil.WriteBoolean(stream, targetBuild_ != null);
        if (targetBuild_ != null)
        {
            StreamUtil.WriteInt(stream, targetBuild_.Xi);
            StreamUtil.WriteInt(stream, targetBuild_.Yi);
        }
        StreamUtil.WriteInt(stream, dir_);
        StreamUtil.WriteInt(stream, targetNodeGroup_);
        StreamUtil.WriteInt(stream, targetNodeId_);
        StreamUtil.WriteBoolean(stream, targetNodeArrived_);
        StreamUtil.WriteLong(stream, targetQueueTime_);
        StreamUtil.WriteInt(stream, targetQueueIndex_);
        StreamUtil.WriteInt(stream, targetOuterQueueLocation_);
        StreamUtil.WriteInt(stream, targetOuterQueueIndex_);
        StreamUtil.WriteBoolean(stream, targetQueueArrived_);
        StreamUtil.WriteInt(stream, routeGroup_.ToInt());
        StreamUtil.WriteInt(stream, insideDoors_?.Count ?? 0);
        if (insideDoors_ != null)
        {
            foreach (Door door in insideDoors_)
            {
                StreamUtil.WriteLong(stream, door.id_);
            }
        }
        StreamUtil.WriteInt(stream, moveDoors_?.Count ?? 0);
        if (moveDoors_ != null)
        {
            foreach (OpenDoor open in moveDoors_)
            {
                StreamUtil.WriteLong(stream, open.door_.id_);
                StreamUtil.WriteInt(stream, open.frame_);
            }
        }
        task_?.Serialize(stream);
        if (leader != null)
        {
            StreamUtil.WriteLong(stream, leader.Id);
            StreamUtil.WriteInt(stream, traceOffset_);
        }
    }

    /// <summary>The building and the doors are found once the whole stream has read, when the map holds them again.</summary>
    internal override void DeserializeLocal(InputStream stream)
    {
        base.DeserializeLocal(stream);
        using (StreamUtil.ReadVersion(stream))
        {
            int version = stream.Version;
            targetBuild_ = null;
            if (StreamUtil.ReadBoolean(stream))
            {
                int xi = StreamUtil.ReadInt(stream);
                int yi = StreamUtil.ReadInt(stream);
                StreamUtil.AddFinalDeserialize(() => targetBuild_ = Map.CheckDataRange(xi, yi) ? Map.GetChipFromLocation(xi, yi)?.Building : null);
            }
            dir_ = StreamUtil.ReadInt(stream);
            targetNodeGroup_ = StreamUtil.ReadInt(stream);
            targetNodeId_ = StreamUtil.ReadInt(stream);
            targetNodeArrived_ = StreamUtil.ReadBoolean(stream);
            targetQueueTime_ = StreamUtil.ReadLong(stream);
            targetQueueIndex_ = StreamUtil.ReadInt(stream);
            targetOuterQueueLocation_ = StreamUtil.ReadInt(stream);
            targetOuterQueueIndex_ = StreamUtil.ReadInt(stream);
            targetQueueArrived_ = StreamUtil.ReadBoolean(stream);
            routeGroup_ = route.RouteGroup.FromInt(StreamUtil.ReadInt(stream));
            if (version > 0)
            {
                insideDoors_ = null;
                moveDoors_ = null;
                // Lists grow as they read, so that a broken count ends at the stream's end, not in one huge array.
                int n = _count(stream, "inside doors");
                List<long> inside = new List<long>();
                for (int i = 0; i < n; i++)
                {
                    inside.Add(StreamUtil.ReadLong(stream));
                }
                int m = _count(stream, "doors being passed");
                List<(long Id, int Frame)> passing = new List<(long, int)>();
                for (int i = 0; i < m; i++)
                {
                    passing.Add((StreamUtil.ReadLong(stream), StreamUtil.ReadInt(stream)));
                }
                if (n != 0 || m != 0)
                {
                    StreamUtil.AddFinalDeserialize(() => _restoreDoors(inside, passing));
                }
            }
            task_?.Deserialize(stream);
            trace_ = null;
            if (version >= BLOCK_VERSION_FOLLOWING)
            {
                long leaderId = StreamUtil.ReadLong(stream);
                int offset = StreamUtil.ReadInt(stream);
                // The leader may come later in the stream; it is looked up once every object has read.
                StreamUtil.AddFinalDeserialize(() => SetTrace(World?.GetObject(leaderId) as MapObject, offset));
            }
        }
    }

    private static int _count(InputStream stream, string what)
    {
        int n = StreamUtil.ReadInt(stream);
        if (n < 0)
        {
            throw new System.IO.InvalidDataException("MapObject : a negative count of " + what + " " + n);
        }
        return n;
    }

    // A door the map no longer knows is dropped; the others keep their frames.
    private void _restoreDoors(List<long> inside, List<(long Id, int Frame)> passing)
    {
        insideDoors_ = new List<Door>();
        foreach (long id in inside)
        {
            if (Map.GetDoor(id) is { } door)
            {
                insideDoors_.Add(door);
            }
        }
        moveDoors_ = new List<OpenDoor>();
        foreach ((long id, int frame) in passing)
        {
            if (Map.GetDoor(id) is { } door)
            {
                moveDoors_.Add(new OpenDoor(door, frame));
            }
        }
    }
}
