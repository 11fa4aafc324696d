using System.Collections.Generic;
using velmo.framework.map.data;
using velmo.framework.map.route;
using velmo.framework.map.script;
using velmo.quarn.task;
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

        public static implicit operator bool(QueueInfo q) => q.Target != null;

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

    /// <summary>Sends the agent to a usage node of the building, or to a place in its line while every place is taken.</summary>
    public void StartQueue(VfBuilding building, int nodeGroup, int nodeId, bool forceHead) => StartQueue(building, nodeGroup, null, nodeId, forceHead);

    /// <summary>
    /// As the public form; with <paramref name="queueTask"/> (the queue task asking again as it runs) only
    /// the walk is added, under that task.
    /// </summary>
    internal void StartQueue(VfBuilding building, int nodeGroup, Task? queueTask, int nodeId, bool forceHead)
    {
        try
        {
            _startQueue(building, nodeGroup, queueTask, nodeId, forceHead);
        }
        catch (System.Exception)
        {
            Log.Info("[ERR] (" + building.Xi + "," + building.Yi + ") " + building.Core?.Name, null);
            throw;
        }
    }

    private void _startQueue(VfBuilding building, int nodeGroup, Task? queueTask, int nodeId, bool forceHead)
    {
        ClearQueue();
        VfMapChip anchor = building.Mapchip;
        VfBuilding b = anchor.Building ?? building;
        ModelCore core = building.Core ?? throw new System.InvalidOperationException("The building " + building + " has no model");
        bool shared = core.Structure != null && core.Structure.UsageCapacity != -1;
        int q = shared ? b.GetQueueNum(true, false, true) : b.GetQueueNum(nodeGroup, true, false, true);
        if (forceHead)
        {
            q = 0;
            foreach (MapObject o in b.GetQueueObjects(true))
            {
                if (o.targetQueueIndex_ == -1 && (shared || o.targetNodeGroup_ == nodeGroup))
                {
                    q += o.GetRequiredSeats(b, nodeGroup);
                }
            }
        }
        int capacity = b.GetUsageCapacity(nodeGroup);
        targetBuild_ = null;
        targetNodeGroup_ = -1;
        targetNodeId_ = 0;
        targetOuterQueueLocation_ = -1;
        targetOuterQueueIndex_ = -1;
        targetNodeArrived_ = false;
        targetQueueArrived_ = false;
        targetQueueTime_ = TimeUtil.GetTimeMillis();
        targetQueueIndex_ = -1;
        bool queueing = q != 0 && q + GetRequiredSeats(building, nodeGroup) > capacity;
        if (queueing)
        {
            // Seats held in other groups of a shared capacity leave the group's own line empty: it starts at 0.
            int k = System.Math.Max(b.GetLastQueueIndex(nodeGroup), 0);
            int m = b.GetQueueNodeNum(nodeGroup);
            if (m != 0 && k >= m && b.GetQueueData(nodeGroup)?.Point == ChipStructure.QueuePoints.Outside)
            {
                int location = _nearestOuterLocation(b);
                targetOuterQueueLocation_ = location;
                targetQueueIndex_ = k;
                int last = b.GetLastOuterQueueIndex(nodeGroup, location);
                targetOuterQueueIndex_ = last < 1 ? 0 : last;
            }
            else
            {
                targetQueueIndex_ = k;
                targetOuterQueueLocation_ = -1;
                targetOuterQueueIndex_ = k;
                b.RemoveQueuePositions(nodeGroup, k);
            }
        }
        else
        {
            targetNodeId_ = nodeId != -1 ? nodeId : b.GetRandomFreeNode(nodeGroup);
            if (targetNodeId_ == -1)
            {
                throw new System.InvalidOperationException("The building " + b + " has no free usage node in group " + nodeGroup);
            }
        }
        targetBuild_ = b;
        targetNodeGroup_ = nodeGroup;
        int x = anchor.X;
        int y = anchor.Y;
        int dir = -1;
        if (!queueing)
        {
            ChipStructure.ChipNode? node = core.GetUsageNode(anchor.Frame, targetNodeGroup_, targetNodeId_);
            if (node != null)
            {
                x += node.Pos.X;
                y += node.Pos.Y;
                dir = node.Dir;
            }
            else
            {
                Point c = anchor.Building?.GetCenter() ?? anchor.GetCenter();
                (x, y) = (c.X, c.Y);
            }
        }
        else
        {
            VfBuilding at = anchor.Building ?? b;
            at.GetOuterQueuePosition(this, new Point((int)Position.X, (int)Position.Y, (int)Position.H), targetNodeGroup_, targetOuterQueueLocation_, targetOuterQueueIndex_, out Point pos, out dir);
            (x, y) = (pos.X, pos.Y);
        }
        MapTaskController? tasks = task_;
        if (tasks == null)
        {
            return;
        }
        if (queueTask == null)
        {
            tasks.BeginInsert();
            Task added = tasks.AddQueue(building, nodeGroup, nodeId);
            added.Frame = 1;
        }
        tasks.AddWalk(x, y, dir);
    }

    // The outer place the agent reaches most cheaply; none reachable is a fault of the caller's map.
    private int _nearestOuterLocation(VfBuilding b)
    {
        int[][] places = b.OuterQueueLocations;
        List<Location> goals = new List<Location>();
        foreach (int[] p in places)
        {
            if (Map.CheckDataRange(p[0], p[1]))
            {
                goals.Add(new Location(p[0], p[1], 0));
            }
        }
        Location at = GetLocation();
        RouteNode? goal = goals.Count == 0 || Map.Route == null ? null : Map.Route.Update(this, at.Xi, at.Yi, goals, -1);
        if (goal != null)
        {
            for (int i = 0; i < places.Length; i++)
            {
                if (places[i][0] == goal.Xi && places[i][1] == goal.Yi)
                {
                    return i;
                }
            }
        }
        throw new UnreachableBuildingException("No waiting place round the building " + b + " can be reached by " + this);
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
