using System.Collections.Generic;
using velmo.framework.map.script;
using velmo.quarn.util;
using velmo.quarn.type;

namespace velmo.framework.map.objects;

public partial class MapObject
{
    /// <summary>A building an agent queues at or uses, with the node group; true when it names one.</summary>
    public struct QueueInfo
    {
        public QueueInfo(VfBuilding? target, int groupId)
        {
            Target = target;
            GroupId = groupId;
        }

        public VfBuilding? Target { get; set; }

        public int GroupId { get; set; }

        public static bool operator true(QueueInfo q) => q.Target != null;

        public static bool operator false(QueueInfo q) => q.Target == null;

        public static bool operator !(QueueInfo q) => q.Target == null;
    }

    /// <summary>Forgets the building the agent queues at, heads for or stays at.</summary>
    public virtual void ClearQueue()
    {
        targetBuild_ = null;
        targetNodeGroup_ = -1;
        targetNodeId_ = -1;
        targetNodeArrived_ = false;
        targetQueueArrived_ = false;
        targetQueueTime_ = -1;
        targetQueueIndex_ = -1;
        targetOuterQueueLocation_ = -1;
        targetOuterQueueIndex_ = -1;
    }

    /// <summary>How many usage places the agent takes at the building.</summary>
    public virtual int GetRequiredSeats(VfBuilding build, int nodeGroup) => 1;

    /// <summary>The building the agent targets, else the one its queue task is booked for, else none.</summary>
    public QueueInfo GetQueue()
    {
        if (targetBuild_ != null)
        {
            return new QueueInfo(targetBuild_, targetNodeGroup_);
        }
        if (task_ != null && task_.SearchQueue(out VfBuilding? b, out int g))
        {
            return new QueueInfo(b, g);
        }
        return new QueueInfo(null, 0);
    }

    /// <summary>The agent's queue at <paramref name="target"/>, limited to the groups given (any group for none).</summary>
    public QueueInfo GetQueue(VfBuilding target, int[]? nodeGroups)
    {
        bool any = nodeGroups == null || nodeGroups.Length == 0;
        if (target == targetBuild_)
        {
            if (any)
            {
                return new QueueInfo(targetBuild_, targetNodeGroup_);
            }
            if (System.Array.IndexOf(nodeGroups!, targetNodeGroup_) >= 0)
            {
                return new QueueInfo(targetBuild_, targetNodeGroup_);
            }
        }
        if (task_ != null && task_.SearchQueue(out VfBuilding? b, out int g) && b == target)
        {
            if (any || System.Array.IndexOf(nodeGroups!, g) >= 0)
            {
                return new QueueInfo(b, g);
            }
        }
        return new QueueInfo(null, 0);
    }

    /// <summary>The target and the booked queue, in that order; none (not an empty list) when there is neither.</summary>
    public List<QueueInfo>? GetQueues()
    {
        List<QueueInfo>? list = null;
        if (targetBuild_ != null)
        {
            (list ??= new List<QueueInfo>()).Add(new QueueInfo(targetBuild_, targetNodeGroup_));
        }
        if (task_ != null && task_.SearchQueue(out VfBuilding? b, out int g))
        {
            (list ??= new List<QueueInfo>()).Add(new QueueInfo(b, g));
        }
        return list;
    }

    /// <summary>Puts the agent on the first free usage node of the group at once; false when every node is held.</summary>
    public bool SetStay(VfBuilding building, int nodeGroup)
    {
        int n = building.GetUsageNodeNum(nodeGroup);
        for (int id = 0; id < n; id++)
        {
            if (building.GetStayObject(nodeGroup, id, false) == null)
            {
                SetStay(building, nodeGroup, id);
                return true;
            }
        }
        return false;
    }

    /// <summary>Puts the agent on that usage node at once, facing as the node does.</summary>
    public void SetStay(VfBuilding building, int nodeGroup, int nodeId)
    {
        targetBuild_ = building;
        targetNodeGroup_ = nodeGroup;
        targetNodeId_ = nodeId;
        targetQueueIndex_ = -1;
        targetOuterQueueLocation_ = -1;
        targetOuterQueueIndex_ = -1;
        targetQueueTime_ = TimeUtil.GetTimeMillis();
        targetNodeArrived_ = true;
        targetQueueArrived_ = true;
        building.GetUsagePosition(nodeGroup, nodeId, out Point pos, out int dir);
        Position = new PointF(pos.X, pos.Y, pos.H);
        dir_ = dir;
    }

    /// <summary>An agent whose building left the map leaves its queue and drops its script.</summary>
    internal override void PreUpdate()
    {
        VfBuilding? b = targetBuild_;
        if (b == null && task_ != null && !task_.Empty && task_.SearchQueue(out VfBuilding? booked, out int _))
        {
            b = booked;
        }
        if (b != null && b.IsDisposed)
        {
            ClearQueue();
            task_?.Clear();
        }
    }
}
