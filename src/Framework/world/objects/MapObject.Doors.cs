/*
 * Tracks which doors an agent is near and reports to the map while it stands in the area of a door
 * its path crosses. _updateDoors keeps two lists between calls: insideDoors_ holds the doors whose
 * circle the agent is in, and moveDoors_ those among them that the planned path crossed on entry.
 * The path test and GetTargetPoint both walk the task tree in the same order, a task before its
 * children and then its next sibling, carrying the reached point along by reference.
 */
using System.Collections.Generic;
using velmo.framework.map.script;
using velmo.framework.world.script;
using velmo.quarn.task;
using velmo.quarn.type;
using VelmoFramework.velmo.framework.map;

namespace velmo.framework.map.objects;

public partial class MapObject
{
    /// <summary>A door the agent's path crosses, with the frames it has spent in the door's area in a row.</summary>
    public sealed class OpenDoor
    {
        internal readonly Door door_;
        internal int frame_;

        public OpenDoor(Door door, int frame)
        {
            door_ = door;
            frame_ = frame;
        }

        public Door Door => door_;

        public int Frame => frame_;
    }

    private void _updateDoors()
    {
        IReadOnlyList<Door> doors = Map.Doors;
        float x = Position.X;
        float y = Position.Y;
        for (int i = 0; i < doors.Count; i++)
        {
            Door door = doors[i];
            if (door.IsDispose || (insideDoors_ != null && insideDoors_.Contains(door)))
            {
                continue;
            }
            // Entering needs a distance below the radius and leaving one above it, so an agent
            // exactly on the circle keeps its present state.
            if (_distance2(door, x, y) < door.radius_ * door.radius_)
            {
                (insideDoors_ ??= new List<Door>()).Add(door);
                // The path is tested only on entry; a path planned later inside the circle is not
                // looked at until the agent leaves and enters again.
                if (CheckMoveDoor(door))
                {
                    (moveDoors_ ??= new List<OpenDoor>()).Add(new OpenDoor(door, 0));
                }
            }
        }
        if (insideDoors_ != null)
        {
            // Runs backwards so that RemoveAt does not shift entries still to be visited. A door
            // leaves both lists together.
            for (int i = insideDoors_.Count - 1; i >= 0; i--)
            {
                Door door = insideDoors_[i];
                if (door.IsDispose || _distance2(door, x, y) > door.radius_ * door.radius_)
                {
                    insideDoors_.RemoveAt(i);
                    _dropMoveDoor(door);
                }
            }
        }
        if (moveDoors_ != null)
        {
            for (int i = 0; i < moveDoors_.Count; i++)
            {
                OpenDoor open = moveDoors_[i];
                Door door = open.door_;
                PointF[] a = door.area_;
                // The area's four corners are split along the diagonal from corner 0 to corner 2,
                // so they must be stored in order round the outline.
                if (_inTriangle(x, y, a[0], a[1], a[2]) || _inTriangle(x, y, a[0], a[2], a[3]))
                {
                    // The count is passed before it is raised: the first call of a stay gets 0,
                    // the next 1. Stepping out of the area sets it back to 0.
                    Map.OnDoorEnter(this, door.id_, door.build_, door.arg_, door.p1_, door.p2_, open.frame_);
                    open.frame_++;
                }
                else
                {
                    open.frame_ = 0;
                }
            }
        }
    }

    private void _dropMoveDoor(Door door)
    {
        if (moveDoors_ == null)
        {
            return;
        }
        for (int i = moveDoors_.Count - 1; i >= 0; i--)
        {
            if (moveDoors_[i].door_ == door)
            {
                moveDoors_.RemoveAt(i);
            }
        }
    }

    private static float _distance2(Door door, float x, float y)
    {
        float dx = x - door.center_.X;
        float dy = y - door.center_.Y;
        return dx * dx + dy * dy;
    }

    // Points on an edge count as inside, whichever way round the corners run.
    private static bool _inTriangle(float x, float y, PointF a, PointF b, PointF c)
    {
        float d1 = _cross(a.X, a.Y, b.X, b.Y, x, y);
        float d2 = _cross(b.X, b.Y, c.X, c.Y, x, y);
        float d3 = _cross(c.X, c.Y, a.X, a.Y, x, y);
        // A point inside lies on the same side of all three edges, so only mixed signs put it
        // outside; a zero, on an edge's line, counts for neither side.
        bool negative = d1 < 0 || d2 < 0 || d3 < 0;
        bool positive = d1 > 0 || d2 > 0 || d3 > 0;
        return !(negative && positive);
    }

    private static float _cross(float ax, float ay, float bx, float by, float px, float py) => (bx - ax) * (py - ay) - (by - ay) * (px - ax);

    /// <summary>Whether a move of the planned path crosses the door's line (its ends included).</summary>
    internal bool CheckMoveDoor(Door door)
    {
        Task? first = task_?.First;
        if (first == null)
        {
            return false;
        }
        PointF at = Position;
        return _crossesDoor(first, door, ref at);
    }

    private static bool _crossesDoor(Task? chain, Door door, ref PointF at)
    {
        for (Task? t = chain; t != null; t = t.Next)
        {
            // Only move tasks with at least two floats form a segment; other tasks leave the point
            // as it was, but their children are still searched.
            if (t.Id == WorldTaskController.ID_MOVE && t.F is { Length: >= 2 } f)
            {
                if (_segmentsCross(at.X, at.Y, f[0], f[1], door.p1_.X, door.p1_.Y, door.p2_.X, door.p2_.Y))
                {
                    return true;
                }
                // The next move starts where this one ends, also across child and sibling chains,
                // since the point is shared by reference.
                at = new PointF(f[0], f[1], 0);
            }
            List<Task> childs = t.Childs;
            for (int i = 0; i < childs.Count; i++)
            {
                if (_crossesDoor(childs[i], door, ref at))
                {
                    return true;
                }
            }
        }
        return false;
    }

    // Ends included; parallel segments never cross.
    private static bool _segmentsCross(float ax, float ay, float bx, float by, float cx, float cy, float dx, float dy)
    {
        float rx = bx - ax, ry = by - ay;
        float sx = dx - cx, sy = dy - cy;
        // Zero for parallel segments and also for a move of no length, which therefore crosses
        // nothing.
        float denom = rx * sy - ry * sx;
        if (denom == 0)
        {
            return false;
        }
        // t and u are the crossing's fractions along the first and second segment. From (0,0) to
        // (4,0) against (2,-1) to (2,1), denom is 8 and both come to 0.5, so they cross.
        float t = ((cx - ax) * sy - (cy - ay) * sx) / denom;
        float u = ((cx - ax) * ry - (cy - ay) * rx) / denom;
        return t >= 0 && t <= 1 && u >= 0 && u <= 1;
    }

    /// <summary>The end of the planned path: the last move or route target, the agent's place without one.</summary>
    public PointF GetTargetPoint()
    {
        PointF at = Position;
        Task? first = task_?.First;
        if (first != null)
        {
            _lastTarget(first, ref at);
        }
        return at;
    }

    private static void _lastTarget(Task? chain, ref PointF at)
    {
        for (Task? t = chain; t != null; t = t.Next)
        {
            if (t.Id == WorldTaskController.ID_MOVE && t.F is { Length: >= 2 } f)
            {
                // Each later target overwrites the earlier one, so the last in walking order
                // remains. Targets get height 0; only the agent's own place keeps its height.
                at = new PointF(f[0], f[1], 0);
            }
            else if ((t.Id == MapTaskController.ID_ROUTE || t.Id == MapTaskController.ID_ROUTE_GRID) && t.I is { Length: >= 2 })
            {
                at = new PointF(t[0], t[1], 0);
            }
            List<Task> childs = t.Childs;
            for (int i = 0; i < childs.Count; i++)
            {
                _lastTarget(childs[i], ref at);
            }
        }
    }
}
