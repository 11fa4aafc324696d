/*
 * Brings an agent through a building's waiting line to a usage place, one decision per run of its
 * queue task. The first run joins the line; each later run lets the agent move up, swap places
 * with slower agents or claim a usage node, and replaces its walk if its place changed. The
 * agent's target fields carry the state between runs: a queue index of -1 means it has left the
 * line for a usage node, and an outer location of -1 means it is not in an outer line. Swaps write
 * the other agent's fields and its tasks too, so both sides must be changed together.
 */
using System.Collections.Generic;
using velmo.framework.map.data;
using velmo.framework.map.objects;
using velmo.framework.world.objects;
using velmo.quarn.task;
using velmo.quarn.type;
using velmo.quarn.util;

namespace velmo.framework.map.script;

public partial class MapTaskController
{
    // ---- the queue task: from the line to a usage place ----

    /// <summary>One run of the queue task; true once the agent stands on its usage place (or the request failed).</summary>
    private bool _queue(Task task)
    {
        try
        {
            return _queueRun(task);
        }
        catch (UnreachableBuildingException e)
        {
            // A building no walk reaches cannot be queued at: the request ends here, and the frame goes on.
            Log.Info("MapTaskController : " + (obj_.GetName() ?? obj_.ToString()) + " gives up queueing: " + e.Message, null);
            obj_.ClearQueue();
            task.Childs.Clear();
            return true;
        }
    }

    private bool _queueRun(Task task)
    {
        MapObject me = obj_;
        VfMap map = me.Map;
        int xi = task[1], yi = task[2];
        VfMapChip? cell = map.CheckDataRange(xi, yi) ? map.GetChipFromLocation(xi, yi) : null;
        VfBuilding? building;
        int group;
        // Only the first run takes the building and group from the task's numbers. Later runs read
        // them from the agent, so clearing its queue from elsewhere ends the task.
        if (task.Frame == 0)
        {
            building = cell?.Building;
            group = task[3];
            if (building == null || building.IsDisposed || cell == null)
            {
                Log.Info("MapTaskController : the queue task of " + (me.GetName() ?? me.ToString()) + " names no building at (" + xi + "," + yi + ")", null);
                return true;
            }
            me.StartQueue(building, group, task, task[4], false);
            return false;
        }
        building = me.targetBuild_;
        group = me.targetNodeGroup_;
        if (building == null || cell == null)
        {
            // The agent left the building (its queue was cleared): nothing is left to wait for.
            return true;
        }
        ModelCore? core = building.Core;
        // _moveUp changes these fields in place, so the old values are kept here to tell
        // afterwards whether the agent needs a new walk.
        int outerLocationBefore = me.targetOuterQueueLocation_;
        int outerIndexBefore = me.targetOuterQueueIndex_;
        bool queuedBefore = me.targetQueueIndex_ != -1;
        if (me.targetQueueIndex_ != -1)
        {
            _moveUp(task, building, group, cell);
        }
        bool queued = me.targetQueueIndex_ != -1;
        // The place is unchanged and the agent did not leave the line in this run. The last
        // condition is needed because a change from waiting to using must lead to a new walk. A
        // change of the queue index alone does not, as the outer location and index decide where a
        // waiting agent stands.
        if (me.targetOuterQueueLocation_ == outerLocationBefore && me.targetOuterQueueIndex_ == outerIndexBefore && (!queuedBefore || queued))
        {
            if (task.Childs.Count > 0)
            {
                return false;
            }
            // With no walk left, an agent outside the line has reached its usage node, while one
            // still in the line goes on waiting.
            if (!queued)
            {
                me.targetNodeArrived_ = true;
                return true;
            }
            return false;
        }
        _replan(task, building, group, cell, core);
        return false;
    }

    private void _moveUp(Task task, VfBuilding building, int group, VfMapChip cell)
    {
        MapObject me = obj_;
        // Closes gaps one place at a time and stops behind the first occupied one: from index 3,
        // with 1 and 2 empty and 0 taken, the agent gets 1.
        while (me.targetOuterQueueIndex_ > 0 && building.GetOuterQueueObject(group, me.targetOuterQueueLocation_, me.targetOuterQueueIndex_ - 1) == null)
        {
            me.targetOuterQueueIndex_--;
        }
        int q = me.targetQueueIndex_;
        while (q > 0 && building.GetQueueObject(group, q - 1) == null)
        {
            q--;
        }
        // Only an agent that has finished its walk may swap places, because the other agent is
        // sent to the spot where this one stands.
        if (task.Childs.Count == 0)
        {
            me.targetQueueArrived_ = true;
            if (me.targetQueueIndex_ != -1)
            {
                q = _takeFromSlowWalker(building, group, cell, q);
                // A result of -1 means a usage node was taken over, so there is no place in the
                // line left to improve.
                if (q != -1)
                {
                    q = _overtake(building, group, q);
                }
            }
        }
        // The index must be stored before the head of the line is handled, since _headOfTheLine
        // reads it and may set it to -1. After a takeover the outer index is -1, so that step is
        // skipped.
        me.targetQueueIndex_ = q;
        if (me.targetOuterQueueIndex_ == 0)
        {
            _headOfTheLine(building, group);
        }
    }

    // All places taken or promised, and nobody ahead of us waiting at their place: a walker to a usage
    // node who is still far off gives it to us and takes our place in the line.
    private int _takeFromSlowWalker(VfBuilding building, int group, VfMapChip cell, int q)
    {
        MapObject me = obj_;
        int cap = building.GetUsageCapacity(group);
        int stay = building.GetStayNum(group, true, true);
        // The two counts differ in their first flag, and the swap needs both: this one must leave
        // room for the agent's seats, or be zero, while the next must have reached the capacity.
        // With capacity 2, counts of 1 and 2 and one seat needed, the search goes on.
        if (stay != 0 && cap < stay + me.GetRequiredSeats(building, group))
        {
            return q;
        }
        if (building.GetStayNum(group, false, true) < cap || _arrivedAhead(building, group, q))
        {
            return q;
        }
        foreach (WorldObject w in _objects())
        {
            if (w is not MapObject o || o == me || o.targetBuild_ != building || o.targetNodeGroup_ != group || o.targetQueueIndex_ != -1 || o.targetNodeArrived_)
            {
                continue;
            }
            Point p = _nodePlace(building, cell, o.targetNodeGroup_, o.targetNodeId_, out int _);
            float mine = _distance2(me, p);
            // The first distances are squared, the route distances are not, and both tests must
            // agree. If this agent is 20 from the node, its square gives 400 * 1.1 + 100 = 540, so
            // the other must be more than about 23 away. The margins keep agents at nearly equal
            // distance from swapping.
            if (_distance2(o, p) > mine * 1.1f + 100 && o.GetRouteDistance(p.X, p.Y) > me.GetRouteDistance(p.X, p.Y) * 1.1f + 10)
            {
                me.targetNodeId_ = o.targetNodeId_;
                o.targetNodeId_ = -1;
                o.targetQueueIndex_ = me.targetQueueIndex_;
                o.targetOuterQueueLocation_ = me.targetOuterQueueLocation_;
                o.targetOuterQueueIndex_ = me.targetOuterQueueIndex_;
                _sendTo(o, me);
                me.targetQueueIndex_ = -1;
                me.targetOuterQueueLocation_ = -1;
                me.targetOuterQueueIndex_ = -1;
                return -1;
            }
        }
        return q;
    }

    /// <summary>
    /// True when an agent of the same building and group with a lower queue index already stands at
    /// its place; taking a usage node now would pass it over.
    /// </summary>
    private bool _arrivedAhead(VfBuilding building, int group, int q)
    {
        foreach (WorldObject w in _objects())
        {
            if (w is MapObject o && o != obj_ && o.targetBuild_ == building && o.targetNodeGroup_ == group
                && o.targetQueueIndex_ != -1 && o.targetQueueIndex_ < q && o.targetQueueArrived_)
            {
                return true;
            }
        }
        return false;
    }

    // An agent at its place overtakes those ahead of it in the same outer line who are still well short of theirs.
    private int _overtake(VfBuilding building, int group, int q)
    {
        MapObject me = obj_;
        // The limit drops with each match, so the candidate ends up as the lowest outer index that
        // passes the distance test, whatever the order of the objects. At index 0 nobody can
        // match.
        int limit = me.targetOuterQueueIndex_;
        MapObject? candidate = null;
        foreach (WorldObject w in _objects())
        {
            if (w is not MapObject o || o == me || o.targetBuild_ != building || o.targetNodeGroup_ != group
                || o.targetOuterQueueLocation_ != me.targetOuterQueueLocation_ || o.targetOuterQueueIndex_ == -1
                || o.targetOuterQueueIndex_ >= limit || o.targetQueueArrived_)
            {
                continue;
            }
            building.GetOuterQueuePosition(o, _at(o), group, o.targetOuterQueueLocation_, o.targetOuterQueueIndex_, out Point pos, out int _);
            if (_distance2(me, pos) * 1.1f < _distance2(o, pos))
            {
                candidate = o;
                limit = o.targetOuterQueueIndex_;
            }
        }
        if (candidate == null)
        {
            return q;
        }
        // Their indexes are saved before being overwritten. The agent's new queue index is
        // returned rather than set, because _moveUp stores it.
        int theirQueue = candidate.targetQueueIndex_;
        int theirOuter = candidate.targetOuterQueueIndex_;
        candidate.targetQueueIndex_ = q;
        candidate.targetOuterQueueIndex_ = me.targetOuterQueueIndex_;
        me.targetOuterQueueIndex_ = theirOuter;
        _sendTo(candidate, me);
        return theirQueue;
    }

    private void _headOfTheLine(VfBuilding building, int group)
    {
        MapObject me = obj_;
        int queueNum = building.GetQueueNodeNum(group);
        int cap = building.GetUsageCapacity(group);
        // When the structure sets a capacity of its own, those staying are counted over the whole
        // building instead of this group.
        bool shared = building.Core?.Structure is { } s && s.UsageCapacity != -1;
        int stay = shared ? building.GetStayNum(false, true) : building.GetStayNum(group, false, true);
        int free = cap - stay;
        bool outer = me.targetOuterQueueLocation_ != -1;
        // Each outer line has its own head, so the queue index decides between them: with capacity
        // 3 and one staying, indexes 0 and 1 may enter and 2 waits. An outer line leads straight
        // to usage only if there are no queue nodes. Otherwise the seats must fit, except that an
        // empty place admits an agent whatever it needs.
        bool take = outer ? queueNum <= 0 && me.targetQueueIndex_ < free : stay == 0 || free >= me.GetRequiredSeats(building, group);
        if (take)
        {
            int node = building.GetRandomFreeNode(group);
            // With no node free (none defined, or all held) the agent keeps its place in the line.
            if (node != -1)
            {
                me.targetNodeId_ = node;
                me.targetQueueIndex_ = -1;
                me.targetOuterQueueIndex_ = -1;
                me.targetOuterQueueLocation_ = -1;
            }
        }
        else if (outer && me.targetQueueIndex_ < queueNum)
        {
            me.targetOuterQueueLocation_ = -1;
            me.targetOuterQueueIndex_ = me.targetQueueIndex_;
        }
    }

    private void _replan(Task task, VfBuilding building, int group, VfMapChip cell, ModelCore? core)
    {
        MapObject me = obj_;
        Point target;
        int dir;
        if (me.targetQueueIndex_ == -1)
        {
            target = _nodePlace(building, cell, me.targetNodeGroup_, me.targetNodeId_, out dir);
        }
        else
        {
            building.GetOuterQueuePosition(me, _at(me), group, me.targetOuterQueueLocation_, me.targetOuterQueueIndex_, out target, out dir);
        }
        task.Childs.Clear();
        AddWalk(target.X, target.Y, dir);
    }

    /// <summary>A strict walk to (x, y), then a turn when a direction is given, as children of the insertion point.</summary>
    internal void AddWalk(int x, int y, int dir)
    {
        BeginChilds();
        AddRoute(x, y, true);
        if (dir != -1)
        {
            AddDir(dir);
        }
        EndChilds();
    }

    // The usage node's place from the named cell, else the building's centre (the cell's without one) with no facing.
    private static Point _nodePlace(VfBuilding building, VfMapChip cell, int group, int nodeId, out int dir)
    {
        ChipStructure.ChipNode? node = building.Core?.GetUsageNode(cell.Frame, group, nodeId);
        if (node != null)
        {
            dir = node.Dir;
            return new Point(cell.X + node.Pos.X, cell.Y + node.Pos.Y, 0);
        }
        dir = -1;
        return cell.Building?.GetCenter() ?? cell.GetCenter();
    }

    // Another agent's walk is replaced at once by one to where this agent stands, facing as it does.
    private static void _sendTo(MapObject other, MapObject me)
    {
        MapTaskController? tasks = other.task_;
        Task? first = tasks?.First;
        if (tasks == null || first == null)
        {
            return;
        }
        // The walk hangs below the first task, so only its children are dropped and the task
        // itself goes on. An agent without a controller or a task is left as it is.
        first.Childs.Clear();
        tasks.AddWalk((int)me.Position.X, (int)me.Position.Y, me.dir_);
    }

    private List<WorldObject> _objects() => obj_.World?.Objects ?? _noObjects;

    /// <summary>
    /// Shared by every controller while its agent has no world, so callers may only read it.
    /// </summary>
    private static readonly List<WorldObject> _noObjects = new List<WorldObject>();

    private static Point _at(MapObject o) => new Point((int)o.Position.X, (int)o.Position.Y, (int)o.Position.H);

    /// <summary>
    /// Squared and without height. A factor of 1.1 on this value is therefore only about 1.05 on
    /// the real distance.
    /// </summary>
    private static float _distance2(MapObject o, Point p)
    {
        float dx = o.Position.X - p.X;
        float dy = o.Position.Y - p.Y;
        return dx * dx + dy * dy;
    }
}
