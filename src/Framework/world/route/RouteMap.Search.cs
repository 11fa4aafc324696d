/*
 * Finds the cheapest walk over the map's cells from one cell to the nearest in cost of several
 * goals, and hands it out as a goal node, a list of cells or a building's cell. Each form of goal
 * is brought down to a list of cells; the search over that list flags the nodes, then takes them
 * from a queue sorted by cost so far plus estimated rest, while _expand prices the neighbours and
 * _enqueue or _requeue places them. The node table, queue and queue count are shared with the
 * reach search, so a search here wipes a reach that was to be continued. Read a returned node's
 * predecessors before the next search resets them.
 */
using System;
using System.Collections.Generic;
using System.Text;
using velmo.common.cfg;
using velmo.framework.map.data;
using velmo.framework.world.objects;
using velmo.quarn.graph;
using velmo.quarn.type;
using velmo.quarn.util;

namespace velmo.framework.map.route;

public partial class RouteMap
{
    // Scratch of the searches, kept from one to the next: searches run every frame of play.
    private readonly List<Location> goalBuffer_ = new List<Location>();
    /// <summary>
    /// Flat triples of x, y and direction: from cell (x, y), a step in that direction enters the
    /// cell of a standing agent.
    /// </summary>
    private readonly List<int> standing_ = new List<int>();

    public RouteNode? Update(WorldObject? obj, int xi1, int yi1, int xi2, int yi2, int priorityDir)
        => Update(obj, xi1, yi1, new Rect(xi2, yi2, 1, 1), priorityDir);

    /// <summary>The cheapest walk to the building's footprint.</summary>
    public RouteNode? Update(WorldObject? obj, int xi, int yi, VfBuilding b, int priorityDir)
    {
        // The footprint is measured back from its last cell: a width of 3 ending at x = 10 starts
        // at 10 - 3 + 1 = 8 and covers 8, 9 and 10.
        Size size = b.GetSize();
        Location last = b.RightBottom;
        return Update(obj, xi, yi, new Rect(last.Xi - size.Width + 1, last.Yi - size.Height + 1, size.Width, size.Height), priorityDir);
    }

    /// <summary>
    /// Lists the rectangle's cells row by row: 2 × 2 at (4, 7) gives (4,7), (5,7), (4,8), (5,8).
    /// Cells off the map may be among them; the search skips those as long as one goal is on it.
    /// The shared buffer holds the goals only until the next rectangle search.
    /// </summary>
    public RouteNode? Update(WorldObject? obj, int xi, int yi, Rect goal, int priorityDir)
    {
        goalBuffer_.Clear();
        for (int y = goal.Y; y < goal.Y + goal.Height; y++)
        {
            for (int x = goal.X; x < goal.X + goal.Width; x++)
            {
                goalBuffer_.Add(new Location(x, y, 0));
            }
        }
        return Update(obj, xi, yi, goalBuffer_, priorityDir);
    }

    /// <summary>
    /// The route search: the goal node of the cheapest walk from the cell to one of the goal cells, its
    /// predecessors the walk, or null when none is reachable. Closed routes are dear rather than walls.
    /// </summary>
    public RouteNode? Update(WorldObject? obj, int xi, int yi, List<Location> goals, int priorityDir)
    {
        // A walk starts on the map and ends on it: a goal off it is none to reach.
        if (!map_.CheckDataRange(xi, yi) || (goals.Count > 0 && !_anyOnMap(goals)))
        {
            return null;
        }
        VfMapChip?[][] rows = map_.GetMapchips();
        RouteNode[][] route = _table();
        _resetNodes(route);
        List<ChipStructure?> structures = ChipStructure.Data(map_.Folder);
        // All goal cells are flagged before any building is looked at, because the next loop gives
        // the goal group flag only to cells that are not goals themselves.
        foreach (Location goal in goals)
        {
            if (map_.CheckDataRange(goal.Xi, goal.Yi))
            {
                route[goal.Yi][goal.Xi].Flag |= RouteNode.FLAG_GOAL;
            }
        }
        // Neighbouring goals mostly share a building, so only a change of building marks its
        // cells. Should a building come up again later in the list, its flags are just set a
        // second time.
        VfBuilding? prev = null;
        foreach (Location goal in goals)
        {
            VfBuilding? b = map_.CheckDataRange(goal.Xi, goal.Yi) ? map_.GetChipFromLocation(goal.Xi, goal.Yi)?.Building : null;
            if (b == null || b == prev)
            {
                continue;
            }
            bool priority = _inPriority(structures, b.ModelId);
            foreach (VfMapChip[] line in b.Mapchips)
            {
                foreach (VfMapChip mc in line)
                {
                    // The building's cells index the node table with no range check, so a building
                    // on the map must lie wholly inside it.
                    RouteNode node = route[mc.Yi][mc.Xi];
                    if (!node.IsGoal)
                    {
                        node.Flag |= RouteNode.FLAG_GOAL_GROUP;
                    }
                    if (priority)
                    {
                        node.Flag |= RouteNode.FLAG_PRIORITY;
                    }
                }
            }
            prev = b;
        }
        VfBuilding? startBuilding = rows[yi][xi]?.Building;
        if (startBuilding != null)
        {
            foreach (VfMapChip[] line in startBuilding.Mapchips)
            {
                foreach (VfMapChip mc in line)
                {
                    route[mc.Yi][mc.Xi].Flag |= RouteNode.FLAG_START_GROUP;
                }
            }
        }
        // Has to follow the group flags above, since it keeps only agents whose cell carries one
        // of them.
        _noteStanding(route);

        RouteNode start = route[yi][xi];
        start.Cost = 0;
        start.Hcost = 0;
        // Clearing also detaches the links a stopped reach search left in the queue; a link still
        // in a list cannot be added again.
        routeQueue_.Clear();
        routeQueue_.AddLast(start.Link);
        routeQueueSize_ = 1;
        RouteGroup groups = GroupsOf(obj);
        RouteNode? best = null;
        while (routeQueueSize_ > 0)
        {
            RouteNode cur = routeQueue_.First!.Value;
            routeQueue_.RemoveFirst();
            routeQueueSize_--;
            cur.Flag |= RouteNode.FLAG_FIX;
            // The link has left the list, so the flag must go too: a later cheaper offer would
            // otherwise go to _requeue, which would try to remove a link that is in no list.
            cur.Flag &= ~RouteNode.FLAG_QUEUE;
            if (cur.IsGoal && (best == null || cur.Cost < best.Cost))
            {
                best = cur;
            }
            // The queue is sorted, so once the best goal's key is no larger than the head's,
            // nothing more is expanded and the loop only drains the queue, leaving it empty with
            // its count at 0. If the start is itself a goal, both keys are 0, it is not expanded
            // and the walk is that one cell.
            if ((best != null && best.Hcost <= cur.Hcost) || rows[cur.Yi][cur.Xi] is not { } chip)
            {
                continue;
            }
            _expand(route, rows, structures, cur, chip, goals, groups, priorityDir);
        }
        if (Debug.Route && Config.PRINT)
        {
            _logRoute(route, rows, xi, yi, best);
        }
        return best;
    }

    /// <summary>
    /// False for an empty list as well, which is why the caller tests the count first.
    /// </summary>
    private bool _anyOnMap(List<Location> goals)
    {
        foreach (Location goal in goals)
        {
            if (map_.CheckDataRange(goal.Xi, goal.Yi))
            {
                return true;
            }
        }
        return false;
    }

    /// <summary>Notes the steps into the cells of agents standing still in the start or a goal building.</summary>
    private void _noteStanding(RouteNode[][] route)
    {
        standing_.Clear();
        IRouteAgent[]? agents = map_.World?.GetObjects<IRouteAgent>();
        if (agents == null)
        {
            return;
        }
        foreach (IRouteAgent agent in agents)
        {
            // An agent counts as standing when its position has not changed from its last one;
            // hidden agents are no hindrance.
            if (agent is not WorldObject o || !o.Visible || o.LastPosition != o.Position)
            {
                continue;
            }
            Location loc = map_.GetCellLocation(o.Position.X, o.Position.Y, false);
            if (!map_.CheckDataRange(loc.Xi, loc.Yi))
            {
                continue;
            }
            RouteNode node = route[loc.Yi][loc.Xi];
            if (!node.IsGoalGroup && !node.IsStartGroup)
            {
                continue;
            }
            for (int k = 0; k < Dir.END; k++)
            {
                // The entry is kept under the neighbour, with the direction leading back: the
                // neighbour in direction 1 gets (1 + 2) % 4 = 3. A neighbour off the map may be
                // noted too, but no expanded cell ever matches it.
                standing_.Add(loc.Xi + Dir.CELL_OFFSET[k][0]);
                standing_.Add(loc.Yi + Dir.CELL_OFFSET[k][1]);
                standing_.Add((k + 2) % 4);
            }
        }
    }

    /// <summary>
    /// The direction from this cell into a standing agent's cell, or -1, which equals no direction
    /// in _expand. The first matching triple decides, so at most one direction per cell is made
    /// dearer.
    /// </summary>
    private int _standingDir(RouteNode cur)
    {
        for (int i = 0; i < standing_.Count; i += 3)
        {
            if (standing_[i] == cur.Xi && standing_[i + 1] == cur.Yi)
            {
                return standing_[i + 2];
            }
        }
        return -1;
    }

    /// <summary>
    /// Prices the step from cur to each neighbour and offers it to the neighbour's node, queueing
    /// those that accept. A step is dropped when it leaves the map, its cost is negative or the
    /// check method refuses the cell.
    /// </summary>
    private void _expand(RouteNode[][] route, VfMapChip?[][] rows, List<ChipStructure?> structures, RouteNode cur, VfMapChip chip,
        List<Location> goals, RouteGroup groups, int priorityDir)
    {
        int rec = _standingDir(cur);
        for (int k = 0; k < Dir.END; k++)
        {
            int nx = cur.Xi + Dir.CELL_OFFSET[k][0];
            int ny = cur.Yi + Dir.CELL_OFFSET[k][1];
            if (!map_.CheckDataRange(nx, ny))
            {
                continue;
            }
            VfMapChip? nextChip = rows[ny][nx];
            VfMapChip.RouteCost cost = chip.Neighbor[k];
            GetCorrect(cur.Xi, cur.Yi, k, out CorrectPass pass, out int ratio);
            if (rec == k)
            {
                ratio *= 2;
            }
            // Crossing straight from one closed building into another is dear.
            if (chip.Building != null && nextChip?.Building != null && chip.Building != nextChip.Building
                && !_passing(structures, chip) && !_passing(structures, nextChip))
            {
                ratio *= 5;
            }
            // ratio is a percentage, applied to an uncorrected open step or a closed one that is
            // permitted. With ratio 100 and cost 3 the step costs 3, into a standing agent 200 * 3
            // / 100 = 6, between two closed buildings 15, and 30 with both. The division drops
            // fractions.
            int c = pass switch
            {
                CorrectPass.OK => cost.OK ? cost.Cost : ratio * cost.PermitCost / 100,
                CorrectPass.None => cost.OK ? ratio * cost.Cost / 100 : cost.Cost,
                _ => cost.OK ? cost.ProhibitCost : cost.Cost,
            };
            int c10 = c * ONE_STEP_COST;
            if (c10 < 0)
            {
                continue;
            }
            RouteNode next = route[ny][nx];
            if (pass != CorrectPass.OK)
            {
                // Cells of the goal, its building and the start's building keep their normal price
                // even if their model is not passable; without this a walk into or out of a closed
                // building would be priced as prohibited.
                const int HELD = RouteNode.FLAG_GOAL | RouteNode.FLAG_GOAL_GROUP | RouteNode.FLAG_START_GROUP;
                if ((next.Flag & HELD) == 0 && !_passing(structures, nextChip))
                {
                    c10 = cost.ProhibitCost * ONE_STEP_COST;
                }
                if (!next.IsStartGroup && !groups.Contains(cost.Groups))
                {
                    c10 = cost.ProhibitCost * ONE_STEP_COST;
                }
                // A negative prohibitive cost closes the step as any negative cost does: taken, it would make
                // each lap of a loop cheaper than the last and the search would queue the loop for ever.
                if (c10 < 0)
                {
                    continue;
                }
            }
            // This refusal is absolute: it holds even for a step corrected to OK, and a place with
            // no cell is refused as soon as a check method is set.
            if (CheckRouteMethod != null && (nextChip == null || !CheckRouteMethod(nextChip)))
            {
                continue;
            }
            // The extras are single units on top of the scaled cost: with c = 2, going straight
            // into a priority cell adds 2 * ONE_STEP_COST, and turning into an ordinary one adds 2
            // more. Among otherwise equal walks the straighter one wins.
            int step = c10 + (next.IsPriority ? 0 : 1);
            if (cur.From != null)
            {
                if (nx - cur.Xi != cur.Xi - cur.From.Xi || ny - cur.Yi != cur.Yi - cur.From.Yi)
                {
                    step++;
                }
            }
            else if (priorityDir != -1 && k != priorityDir)
            {
                step++;
            }
            int cost10 = cur.Cost + step;
            // The sort key: cost up to the neighbour plus ONE_STEP_COST for each unit of estimated
            // distance to the nearest goal.
            int f = ONE_STEP_COST * PassFinder.NearestGoal(goals, nx, ny) + cost10;
            if (!next.Offer(cur, cost10, f))
            {
                continue;
            }
            if (next.IsQueue)
            {
                _requeue(next, f);
            }
            else
            {
                _enqueue(next, f);
            }
        }
    }

    /// <summary>
    /// A newcomer goes behind the nodes of its key, before the first larger key. The list is sorted, so
    /// that place is sought from whichever end is nearer in key.
    /// </summary>
    private void _enqueue(RouteNode next, int f)
    {
        LinkedListNode<RouteNode>? first = routeQueue_.First;
        LinkedListNode<RouteNode>? last = routeQueue_.Last;
        // With keys from 10 to 50, a key of 20 is 10 from the front and 30 from the back, so the
        // search starts in front; 40 starts at the back. The long arithmetic keeps the differences
        // from overflowing.
        if (first != null && (long)f - first.Value.Hcost < (long)last!.Value.Hcost - f)
        {
            LinkedListNode<RouteNode>? larger = first;
            while (larger != null && larger.Value.Hcost <= f)
            {
                larger = larger.Next;
            }
            if (larger == null)
            {
                routeQueue_.AddLast(next.Link);
            }
            else
            {
                routeQueue_.AddBefore(larger, next.Link);
            }
        }
        else
        {
            LinkedListNode<RouteNode>? at = last;
            while (at != null && at.Value.Hcost > f)
            {
                at = at.Previous;
            }
            if (at == null)
            {
                routeQueue_.AddFirst(next.Link);
            }
            else
            {
                routeQueue_.AddAfter(at, next.Link);
            }
        }
        routeQueueSize_++;
        next.Flag |= RouteNode.FLAG_QUEUE;
    }

    /// <summary>
    /// A node queued again goes ahead of the nodes of its key. The list is sorted and the new key is no
    /// larger than the old one, so the place is found walking back from the old place, a few nodes at most.
    /// </summary>
    private void _requeue(RouteNode next, int f)
    {
        // The neighbour is read before the removal, which clears the link's own references.
        // Re-keyed from 30 to 20 among 10, 20, 30, the node lands between 10 and the older 20.
        // Count and queue flag stay as they are.
        LinkedListNode<RouteNode>? at = next.Link.Previous;
        routeQueue_.Remove(next.Link);
        while (at != null && at.Value.Hcost >= f)
        {
            at = at.Previous;
        }
        if (at == null)
        {
            routeQueue_.AddFirst(next.Link);
        }
        else
        {
            routeQueue_.AddAfter(at, next.Link);
        }
    }

    /// <summary>
    /// The walk as a new list, start and goal included; empty when the goal cannot be reached, and
    /// a single cell when start and goal are the same.
    /// </summary>
    public List<Location> GetRoute(WorldObject? obj, int xi1, int yi1, int xi2, int yi2, int priorityDir)
        => _walk(Update(obj, xi1, yi1, xi2, yi2, priorityDir), new List<Location>());

    public List<Location> GetRoute(WorldObject? obj, int xi, int yi, VfBuilding b, int priorityDir)
        => _walk(Update(obj, xi, yi, b, priorityDir), new List<Location>());

    public List<Location> GetRoute(WorldObject? obj, int xi, int yi, Rect goal, int priorityDir)
        => _walk(Update(obj, xi, yi, goal, priorityDir), new List<Location>());

    public List<Location> GetRoute(WorldObject? obj, int xi, int yi, List<Location> goals, int priorityDir)
        => _walk(Update(obj, xi, yi, goals, priorityDir), new List<Location>());

    /// <summary>The walk to one goal cell into a list the caller keeps, cleared first: nothing is allocated once it has grown.</summary>
    public List<Location> GetRoute(WorldObject? obj, int xi1, int yi1, int xi2, int yi2, int priorityDir, List<Location> into)
        => _walk(Update(obj, xi1, yi1, xi2, yi2, priorityDir), into);

    public List<Location> GetRoute(WorldObject? obj, int xi, int yi, VfBuilding b, int priorityDir, List<Location> into)
        => _walk(Update(obj, xi, yi, b, priorityDir), into);

    /// <summary>The cells from the start to the goal node, both included; none without a goal node.</summary>
    private static List<Location> _walk(RouteNode? goal, List<Location> into)
    {
        into.Clear();
        if (goal == null)
        {
            return into;
        }
        // Predecessors lead from the goal back to the start, whose own is null, so the cells are
        // gathered backwards and then reversed.
        for (RouteNode? node = goal; node != null; node = node.From)
        {
            into.Add(new Location(node.Xi, node.Yi, 0));
        }
        into.Reverse();
        return into;
    }

    public VfMapChip? GetNearMapchip(WorldObject obj, VfBuilding building)
    {
        Location loc = map_.GetCellLocation(obj.Position.X, obj.Position.Y, false);
        return GetNearMapchip(obj, loc.Xi, loc.Yi, building);
    }

    /// <summary>The cell of the building that the object reaches most cheaply, or null.</summary>
    public VfMapChip? GetNearMapchip(WorldObject? obj, int xi, int yi, VfBuilding building)
    {
        // An agent's facing is passed as the wanted first direction, so that between equal cells
        // the one needing no turn at the outset is preferred.
        RouteNode? goal = Update(obj, xi, yi, building, obj is IRouteAgent agent ? agent.Direction : -1);
        return goal == null ? null : map_.GetChipFromLocation(goal.Xi, goal.Yi);
    }

    /// <summary>
    /// Draws the searched part of the map as text, with the walk numbered by steps from the start,
    /// and a last line naming both ends. With several goal cells, that line names the last one in
    /// row order.
    /// </summary>
    private void _logRoute(RouteNode[][] route, VfMapChip?[][] rows, int xi, int yi, RouteNode? best)
    {
        int length = 0;
        for (RouteNode? node = best; node != null; node = node.From)
        {
            length++;
        }
        int h = route.Length;
        int w = h > 0 ? route[0].Length : 0;
        string[][] marks = new string[h][];
        int gx = -1, gy = -1;
        int left = int.MaxValue, top = int.MaxValue, right = -1, bottom = -1;
        for (int y = 0; y < h; y++)
        {
            marks[y] = new string[w];
            for (int x = 0; x < w; x++)
            {
                RouteNode node = route[y][x];
                bool building = _hasBuilding(rows, x, y);
                string mark;
                int index = _walkIndex(best, x, y);
                if (x == xi && y == yi)
                {
                    mark = "☆";
                }
                else if (node.IsGoal)
                {
                    mark = "★";
                    (gx, gy) = (x, y);
                }
                else if (index < 0)
                {
                    mark = node.IsFix ? (building ? "○" : "□") : (building ? "●" : "■");
                }
                else
                {
                    // The index counts from the goal, so it is turned round: in a walk of 5 cells,
                    // index 1 is step 5 - 1 - 1 = 3, shown as 03. The cap of 99 keeps each number
                    // at two digits.
                    int n = Math.Min(length - index - 1, 99);
                    mark = n < 10 ? "0" + n : n.ToString(System.Globalization.CultureInfo.InvariantCulture);
                }
                marks[y][x] = mark;
                // Only cells the search touched widen the printed frame, which then gets a margin
                // of one cell, cut at the map's edge.
                if (mark != "●" && mark != "■")
                {
                    (left, top, right, bottom) = (Math.Min(left, x), Math.Min(top, y), Math.Max(right, x), Math.Max(bottom, y));
                }
            }
        }
        if (right < 0)
        {
            (left, top, right, bottom) = (0, 0, w - 1, h - 1);
        }
        else
        {
            (left, top, right, bottom) = (Math.Max(left - 1, 0), Math.Max(top - 1, 0), Math.Min(right + 1, w - 1), Math.Min(bottom + 1, h - 1));
        }
        StringBuilder text = new StringBuilder();
        for (int y = top; y <= bottom; y++)
        {
            for (int x = left; x <= right; x++)
            {
                text.Append(marks[y][x]);
            }
            text.Append('\n');
        }
        text.Append('(').Append(xi).Append(',').Append(yi).Append(')').Append(_modelName(xi, yi))
            .Append(" => (").Append(gx).Append(',').Append(gy).Append(')').Append(_modelName(gx, gy)).Append('\n');
        Log.Info(text.ToString(), null);
    }

    /// <summary>
    /// Steps back from the goal at which the walk crosses the cell, 0 being the goal, or -1 when it
    /// does not. It follows the whole walk for each cell drawn, a price paid only when tracing.
    /// </summary>
    private static int _walkIndex(RouteNode? best, int x, int y)
    {
        int index = 0;
        for (RouteNode? node = best; node != null; node = node.From, index++)
        {
            if (node.Xi == x && node.Yi == y)
            {
                return index;
            }
        }
        return -1;
    }

    /// <summary>The model name of a cell for the trace; a place with no cell or no model names nothing.</summary>
    private string _modelName(int xi, int yi) => map_.GetChipFromLocation(xi, yi)?.Core?.Name ?? "";
}
