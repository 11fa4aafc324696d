/*
 * Turns a walk to a point into moves, in two stages. The route task finds the cells to cross, cuts
 * them into legs at the turns and adds one route-grid task per leg; each of those plans its leg
 * when it runs, from where the agent then stands. A leg that touches an obstacle is searched on a
 * grid of three by three sub-cells per cell, and any other leg becomes at most two straight lines.
 * The legs pass their data on as plain task numbers, so the order in which _routeGrid reads them
 * must match the order in which they were written.
 */
using System;
using System.Collections.Generic;
using velmo.framework.map.objects;
using velmo.framework.map.route;
using velmo.quarn.graph;
using velmo.quarn.math;
using velmo.quarn.task;
using velmo.quarn.type;
using VelmoFramework.velmo.framework.map;

namespace velmo.framework.map.script;

public partial class MapTaskController
{
    /// <summary>
    /// A stretch of the route up to a turn. End is the route point at which the stretch was closed,
    /// which can lie one cell beyond the last of Cells.
    /// </summary>
    private sealed class Leg
    {
        public readonly List<Location> Cells = new List<Location>();
        public Point End;
    }

    private struct Candidate
    {
        public int X;
        public int Y;
        public int Score;
    }

    /// <summary>
    /// Kept for reuse and given a new grid for each leg that needs one; nothing in it carries over
    /// from leg to leg.
    /// </summary>
    private readonly PassFinder gridFinder_ = new PassFinder();

    // ---- the route task: cut the walk into legs at its turns ----

    private void _route(Task task)
    {
        VfMap map = obj_.Map;
        // The longer form names a model and its cell instead of a point. The point is worked out
        // here and written to the first slots, so the rest of the method handles both forms alike,
        // and the walk is not strict.
        if (task.I!.Length > 3)
        {
            int modelId = task[3], xi = task[4], yi = task[5];
            VfMapChip? mc = map.CheckDataRange(xi, yi) ? map.GetChipFromLocation(xi, yi) : null;
            // If the cell no longer holds a building of that model, the walk goes to the centre of
            // the cell itself.
            if (mc != null && mc.ModelId == modelId && mc.Building != null && map.Route != null)
            {
                mc = map.Route.GetNearMapchip(obj_, mc.Building) ?? mc;
            }
            Point target = mc != null ? mc.GetCenter() : map.GetCellCenter(xi, yi);
            task[0] = target.X;
            task[1] = target.Y;
            task[2] = 0;
        }
        List<Point> route = obj_.GetRoute(task[0], task[1]);
        bool strict = task[2] == 1;
        Point destination = new Point(task[0], task[1], 0);
        List<Leg> legs = _legs(map, route);
        int n = legs.Count;
        List<Point> targets = new List<Point>(3);
        List<Point> cells = new List<Point>();
        for (int k = 0; k < n; k++)
        {
            Leg leg = legs[k];
            _targets(map, leg, k == n - 1, targets);
            cells.Clear();
            foreach (Location c in leg.Cells)
            {
                cells.Add(new Point(c.Xi, c.Yi, 0));
            }
            AddRouteGrid(cells, targets, destination, k, n, strict);
        }
    }

    /// <summary>
    /// Follows the route and closes a leg whenever the step from one cell to the next changes. A
    /// route that turns once, from (0,0) over (2,0) to (2,2), is cut after the turn and then joined
    /// again below, so it comes out as a single leg of five cells.
    /// </summary>
    private List<Leg> _legs(VfMap map, List<Point> route)
    {
        List<Leg> legs = new List<Leg>();
        Location prev = obj_.GetLocation();
        int dx = 0, dy = 0;
        Leg current = new Leg();
        for (int j = 0; j < route.Count; j++)
        {
            Point p = route[j];
            Location c = map.GetCellLocation(p.X, p.Y, false);
            current.Cells.Add(c);
            if (j == route.Count - 1)
            {
                current.End = p;
                // The last point is handled before the turn test, so a turn on the final step
                // stays inside the current leg.
                legs.Add(current);
            }
            else if (dx == 0 && dy == 0)
            {
                (dx, dy) = (c.Xi - prev.Xi, c.Yi - prev.Yi);
            }
            else if (prev.Xi + dx != c.Xi || prev.Yi + dy != c.Yi)
            {
                (dx, dy) = (c.Xi - prev.Xi, c.Yi - prev.Yi);
                current.End = p;
                // With an obstacle, the cell after the turn closes this leg and opens the next, so
                // the grid search has room to round the corner.
                if (_hasObstacle(map, current.Cells))
                {
                    legs.Add(current);
                    current = new Leg();
                    current.Cells.Add(c);
                }
                else
                {
                    // Without obstacles the corner cell starts the next leg, which leaves from the cell before it.
                    Location before = current.Cells[^2];
                    current.Cells.RemoveAt(current.Cells.Count - 1);
                    legs.Add(current);
                    current = new Leg();
                    current.Cells.Add(before);
                    current.Cells.Add(c);
                }
            }
            prev = c;
        }
        // The last two legs are joined, which lets the final approach be planned in one piece. The
        // loop starts at 1 because the first cell of the last leg is already in the one before it.
        if (legs.Count >= 2)
        {
            Leg last = legs[^1];
            Leg into = legs[^2];
            for (int i = 1; i < last.Cells.Count; i++)
            {
                into.Cells.Add(last.Cells[i]);
            }
            into.End = last.End;
            legs.RemoveAt(legs.Count - 1);
        }
        // _targets needs two cells to tell from which side a leg enters its last cell. A route of
        // a single point is left with no leg, and _route then adds nothing.
        legs.RemoveAll(l => l.Cells.Count < 2);
        return legs;
    }

    private static bool _hasObstacle(VfMap map, List<Location> cells)
    {
        foreach (Location c in cells)
        {
            if (_chip(map, c.Xi, c.Yi)?.GetObstacle() != null)
            {
                return true;
            }
        }
        return false;
    }

    private static VfMapChip? _chip(VfMap map, int xi, int yi) => map.CheckDataRange(xi, yi) ? map.GetChipFromLocation(xi, yi) : null;

    // The last leg aims at the destination's sub-cell; the others at the side of their last cell the walk
    // enters by, its middle preferred and obstacle sub-cells avoided.
    private static void _targets(VfMap map, Leg leg, bool last, List<Point> targets)
    {
        targets.Clear();
        // The final leg has one target only, the sub-cell holding the end point, even if an
        // obstacle covers it.
        if (last)
        {
            map.GetGridLocation(new PointF(leg.End.X, leg.End.Y, 0), out Location _, out Location sub);
            targets.Add(new Point(sub.Xi, sub.Yi, 0));
            return;
        }
        Location e = map.GetCellLocation(leg.End.X, leg.End.Y, false);
        Location a = leg.Cells[^2];
        Location b = leg.Cells[^1];
        int d = Dir.GetDirect(a, b, true);
        if (d == -1)
        {
            d = 0;
        }
        Span<Candidate> candidates = stackalloc Candidate[3];
        for (int j = 0; j < 3; j++)
        {
            // Moving left, the walk enters by the right column, X = 2; moving right by X = 0;
            // moving up by the bottom row, Y = 2; and otherwise by the top row.
            candidates[j] = d == Dir.LEFT ? new Candidate { X = 2, Y = j }
                : d == Dir.RIGHT ? new Candidate { X = 0, Y = j }
                : d == Dir.UP ? new Candidate { X = j, Y = 2 }
                : new Candidate { X = j, Y = 0 };
        }
        candidates[1].Score += 1;
        Location offset = default;
        // The flags are read through an offset that leads from the cell's own three by three part
        // to its place in the obstacle's table.
        bool[][]? flags = _chip(map, e.Xi, e.Yi)?.GetObstacle(out offset);
        if (flags != null)
        {
            for (int j = 0; j < 3; j++)
            {
                if (flags[candidates[j].Y + offset.Yi][candidates[j].X + offset.Xi])
                {
                    candidates[j].Score = -1;
                }
            }
        }
        // A free middle wins alone with 1. If it is blocked, the free sides share 0, and if all
        // three are blocked they tie at -1, so the list is never empty.
        int best = int.MinValue;
        foreach (Candidate c in candidates)
        {
            best = Math.Max(best, c.Score);
        }
        foreach (Candidate c in candidates)
        {
            if (c.Score == best)
            {
                targets.Add(new Point(c.X, c.Y, 0));
            }
        }
    }

    // ---- the route-grid task: plan one leg from where the agent stands ----

    private void _routeGrid(Task task)
    {
        VfMap map = obj_.Map;
        // The counter must advance through the numbers in the order they were packed: goal, leg
        // index, leg count, then each list behind its length. One sub-cell and two cells make
        // twelve numbers.
        int k = 0;
        Point goal = new Point(task[k++], task[k++], 0);
        int index = task[k++];
        int length = task[k++];
        int gridCount = task[k++];
        Location[] subs = new Location[gridCount];
        for (int i = 0; i < gridCount; i++)
        {
            subs[i] = new Location(task[k++], task[k++], 0);
        }
        int cellCount = task[k++];
        Location[] cells = new Location[cellCount];
        for (int i = 0; i < cellCount; i++)
        {
            cells[i] = new Location(task[k++], task[k++], 0);
        }
        // Strictness travels in the task's L values, not among the numbers; without them the walk
        // is not strict.
        bool strict = task.L is { Length: > 0 } l && l[0].Value == 1;
        bool lastLeg = index + 1 == length;
        List<PointF> points = new List<PointF>();
        if (cellCount > 0)
        {
            bool obstacles = false;
            foreach (Location c in cells)
            {
                obstacles |= _chip(map, c.Xi, c.Yi)?.GetObstacle() != null;
            }
            if (obstacles)
            {
                _planOnGrid(map, cells, subs, goal, index, lastLeg, points);
            }
            else
            {
                _planStraight(map, cells, goal, lastLeg, points);
            }
        }
        Location goalCell = map.GetCellLocation(goal.X, goal.Y, false);
        foreach (PointF p in points)
        {
            AddMove(p.X, p.Y, 100);
            // A walk that is not strict ends with the first point inside the goal's cell. The test
            // comes after AddMove so that this point is still walked to.
            if (lastLeg && !strict && map.GetCellLocation(p.X, p.Y, false) == goalCell)
            {
                break;
            }
        }
        // Must follow the moves, as the doors are checked against the new walk.
        _noteDoorsOnTheWay();
    }

    private void _planOnGrid(VfMap map, Location[] cells, Location[] subs, Point goal, int index, bool lastLeg, List<PointF> points)
    {
        Location first = cells[0];
        Location last = cells[^1];
        int minX = Math.Min(first.Xi, last.Xi);
        int minY = Math.Min(first.Yi, last.Yi);
        // The grid spans the box between the first and last cell: from (2,5) to (4,5) it has 3
        // rows and 9 columns.
        int rows = Math.Abs(last.Yi - first.Yi) * 3 + 3;
        int cols = Math.Abs(last.Xi - first.Xi) * 3 + 3;
        int[][] grid = new int[rows][];
        for (int y = 0; y < rows; y++)
        {
            grid[y] = new int[cols];
            // A sub-cell that belongs to no cell of the leg keeps -1, which sets it apart from the
            // free ones at 1 and the obstacles at 100.
            Array.Fill(grid[y], -1);
        }
        foreach (Location c in cells)
        {
            int top = (c.Yi - minY) * 3;
            int left = (c.Xi - minX) * 3;
            // The box comes from the two end cells alone, so a cell between them may lie outside
            // it and is left out.
            if (top < 0 || left < 0 || top + 3 > rows || left + 3 > cols)
            {
                continue;
            }
            Location offset = default;
            bool[][]? flags = _chip(map, c.Xi, c.Yi)?.GetObstacle(out offset);
            for (int r = 0; r < 3; r++)
            {
                for (int s = 0; s < 3; s++)
                {
                    grid[top + r][left + s] = flags != null && flags[r + offset.Yi][s + offset.Xi] ? 100 : 1;
                }
            }
        }
        map.GetGridLocation(obj_.Position, out Location cell, out Location sub);
        // With the box starting at cell (2,5), an agent in cell (3,5) at sub-cell (2,1) starts at
        // (5,1). An agent outside the box gets no points, and the leg then adds no moves.
        Location start = new Location((cell.Xi - minX) * 3 + sub.Xi, (cell.Yi - minY) * 3 + sub.Yi, 0);
        if (start.Xi < 0 || start.Yi < 0 || start.Xi >= cols || start.Yi >= rows)
        {
            return;
        }
        List<Location> goals = new List<Location>(subs.Length);
        foreach (Location s in subs)
        {
            Location g = new Location((last.Xi - minX) * 3 + s.Xi, (last.Yi - minY) * 3 + s.Yi, 0);
            if (g.Xi >= 0 && g.Yi >= 0 && g.Xi < cols && g.Yi < rows)
            {
                // A target may itself be covered by an obstacle, since _targets can return blocked
                // ones, so it is given the value of a free sub-cell.
                grid[g.Yi][g.Xi] = 1;
                goals.Add(g);
            }
        }
        if (goals.Count == 0)
        {
            return;
        }
        int preferred;
        // A straight leg after the first prefers the direction the agent already faces. Otherwise
        // the longer axis decides, with ties going to the horizontal: a change of (2,-3) prefers
        // up.
        if (index > 0 && (first.Xi == last.Xi || first.Yi == last.Yi))
        {
            preferred = obj_.dir_;
        }
        else
        {
            int ddx = last.Xi - first.Xi, ddy = last.Yi - first.Yi;
            preferred = Math.Abs(ddy) > Math.Abs(ddx) ? (ddy < 0 ? Dir.UP : Dir.DOWN) : (ddx < 0 ? Dir.LEFT : Dir.RIGHT);
        }
        gridFinder_.Init(grid);
        Location[]? path = gridFinder_.Search(start, goals, preferred);
        if (path == null)
        {
            return;
        }
        // A second search that favours the agent's own facing replaces the first only if it turns
        // less often; with equal turns the first stays.
        if (preferred != obj_.dir_ && path.Length >= 2)
        {
            Location[]? other = gridFinder_.Search(start, goals, obj_.dir_);
            if (other != null && _turns(other) < _turns(path))
            {
                path = other;
            }
        }
        if (path.Length == 1)
        {
            points.Add(new PointF(goal.X, goal.Y, 0));
            return;
        }
        List<Location> kept = new List<Location>(path);
        for (int i = kept.Count - 2; i >= 1; i--)
        {
            if (kept[i].Xi - kept[i - 1].Xi == kept[i + 1].Xi - kept[i].Xi && kept[i].Yi - kept[i - 1].Yi == kept[i + 1].Yi - kept[i].Yi)
            {
                kept.RemoveAt(i);
            }
        }
        foreach (Location s in kept)
        {
            // Division gives the cell and the remainder the sub-cell: (7,1) in a box starting at
            // (2,5) is cell (4,5), sub-cell (1,1).
            points.Add(map.GetGridCenter(new Location(s.Xi / 3 + minX, s.Yi / 3 + minY, 0), new Location(s.Xi % 3, s.Yi % 3, 0)));
        }
        PointF agent = obj_.Position;
        // The path starts at the centre of a sub-cell, while the agent may stand beside it.
        // Shifting the first two points avoids a small sideways step at the start.
        _shiftOnto(points, 0, 1, kept[0].Xi == kept[1].Xi, agent);
        if (lastLeg)
        {
            int m = points.Count;
            _shiftOnto(points, m - 1, m - 2, kept[^1].Xi == kept[^2].Xi, new PointF(goal.X, goal.Y, 0));
            // The goal replaces the shifted end point, so the shift above lasts only in the point
            // before it.
            points[m - 1] = new PointF(goal.X, goal.Y, 0);
        }
        if (points.Count >= 2)
        {
            float ax = points[0].X - agent.X, ay = points[0].Y - agent.Y;
            float bx = points[1].X - agent.X, by = points[1].Y - agent.Y;
            // The first point is dropped when it is less than one unit away, or when it lies on
            // the other side of the agent from the second; walking to it would mean going back
            // first.
            if (ax * ax + ay * ay < 1 || ax * bx + ay * by < 0)
            {
                points.RemoveAt(0);
            }
        }
    }

    // Moves the run's end point and its neighbour sideways onto the line through the given place.
    private static void _shiftOnto(List<PointF> points, int at, int next, bool sameX, PointF place)
    {
        float nx = sameX ? 2 : -2;
        float len = MathF.Sqrt(nx * nx + 1);
        nx /= len;
        float ny = 1 / len;
        // v is the distance between the point and the place measured along the unit vector (nx,
        // ny). Both points move by the same vector, so the line between them keeps its slope. With
        // sameX and a place 10 to the right, v is about 8.94 and the move is (8,4).
        float v = nx * (place.X - points[at].X) + ny * (place.Y - points[at].Y);
        points[at] = new PointF(points[at].X + v * nx, points[at].Y + v * ny, 0);
        points[next] = new PointF(points[next].X + v * nx, points[next].Y + v * ny, 0);
    }

    /// <summary>
    /// Counts the places where one step differs from the step before, so a path of fewer than three
    /// cells has none.
    /// </summary>
    private static int _turns(Location[] path)
    {
        int turns = 0;
        for (int i = 2; i < path.Length; i++)
        {
            if (path[i].Xi - path[i - 1].Xi != path[i - 1].Xi - path[i - 2].Xi || path[i].Yi - path[i - 1].Yi != path[i - 1].Yi - path[i - 2].Yi)
            {
                turns++;
            }
        }
        return turns;
    }

    // At most two straight lines, the first on the agent's own line of travel.
    private void _planStraight(VfMap map, Location[] cells, Point goal, bool lastLeg, List<PointF> points)
    {
        Location first = cells[0];
        Location last = cells[^1];
        PointF agent = obj_.Position;
        // A leg that stays in one cell needs a move only if it is the last; otherwise the next leg
        // starts from here.
        if (first == last)
        {
            if (lastLeg)
            {
                points.Add(new PointF(goal.X, goal.Y, 0));
            }
            return;
        }
        Point cl = map.GetCellCenter(last);
        if (first.Xi == last.Xi || first.Yi == last.Yi)
        {
            Point cf = map.GetCellCenter(first);
            float dx = cl.X - cf.X, dy = cl.Y - cf.Y;
            float len = MathF.Sqrt(dx * dx + dy * dy);
            float nx = -dy / len, ny = dx / len;
            // v is how far the agent stands beside the line through the two centres, and the end
            // point gets the same offset, so the agent walks parallel to that line. With centres
            // (0,0) and (100,0) and the agent at (5,8), it goes to (100,8).
            float v = nx * (agent.X - cl.X) + ny * (agent.Y - cl.Y);
            PointF p = new PointF(cl.X + v * nx, cl.Y + v * ny, 0);
            points.Add(p);
            float gx = goal.X - p.X, gy = goal.Y - p.Y;
            // The goal is added only if it is more than one unit from the point just reached.
            if (lastLeg && gx * gx + gy * gy > 1)
            {
                points.Add(new PointF(goal.X, goal.Y, 0));
            }
            return;
        }
        Point c0 = map.GetCellCenter(cells[0]);
        Point c1 = map.GetCellCenter(cells[1]);
        float ax = c1.X - c0.X, ay = c1.Y - c0.Y;
        float bx = ax, by = ay;
        // Looks backwards for the nearest cell that differs from the last, because a repeated cell
        // would give the final approach no direction.
        for (int i = cells.Length - 2; i >= 0; i--)
        {
            if (cells[i] != last)
            {
                Point ce = map.GetCellCenter(cells[i]);
                (bx, by) = (cl.X - ce.X, cl.Y - ce.Y);
                break;
            }
        }
        PointF end = lastLeg ? new PointF(goal.X, goal.Y, 0) : new PointF(cl.X, cl.Y, 0);
        // The corner is where the agent's line along the first step meets the line into the end
        // point. From (0,0) heading right, with an end at (50,40) entered vertically, the walk
        // goes to (50,0) and then on to the end.
        VelmoMath.GetCrossLine(agent.X, agent.Y, agent.X + ax, agent.Y + ay, end.X, end.Y, end.X + bx, end.Y + by, out float cx, out float cy);
        // Parallel lines meet nowhere: the walk goes straight to the end.
        if (!float.IsNaN(cx) && !float.IsInfinity(cx))
        {
            points.Add(new PointF(cx, cy, 0));
        }
        points.Add(end);
    }

    // Doors the agent stands near whose line the new walk crosses are noted as being passed.
    private void _noteDoorsOnTheWay()
    {
        List<Door>? inside = obj_.insideDoors_;
        if (inside == null)
        {
            return;
        }
        foreach (Door door in inside)
        {
            // Doors already listed are skipped, because this runs for each leg and would otherwise
            // enter the same door again.
            if (door.IsDispose || _passing(door))
            {
                continue;
            }
            if (obj_.CheckMoveDoor(door))
            {
                (obj_.moveDoors_ ??= new List<MapObject.OpenDoor>()).Add(new MapObject.OpenDoor(door, 0));
            }
        }
    }

    private bool _passing(Door door)
    {
        if (obj_.moveDoors_ != null)
        {
            foreach (MapObject.OpenDoor open in obj_.moveDoors_)
            {
                if (open.Door == door)
                {
                    return true;
                }
            }
        }
        return false;
    }
}
