/*
 * Works out places from the model's nodes and answers questions about agents by scanning the
 * world's objects. Node positions are relative to the anchor chip and depend on the current frame.
 * Queue places are made on first ask and cached in queuePositions_; RemoveQueuePositions drops
 * them from the end. Who stays or waits is read from the agents' own target fields, where a
 * targetQueueIndex_ of -1 means staying at a usage node. Where a scan accepts a node group of -1,
 * it covers every group.
 */
using System.Collections.Generic;
using velmo.framework.map.data;
using velmo.framework.map.objects;
using velmo.framework.map.script;
using velmo.framework.util;
using velmo.framework.world.objects;
using velmo.quarn.math;
using velmo.quarn.task;
using velmo.quarn.type;

namespace velmo.framework.map;

/// <summary>
/// What a building answers to the agents that use it: where its usage and queue places stand on the
/// map, who stays at or waits for it, what stands around it and which part of it hides what is behind.
/// The agents decide who goes where; the building only answers.
/// </summary>
public partial class VfBuilding
{
    // Scratch of the blind-area test; everything runs on the main thread.
    private static readonly PointF[] blindTriangle_ = new PointF[3];
    private static readonly PointF[] blindQuad_ = new PointF[4];

    /// <summary>
    /// One list per node group, with entries of {x, y, height, facing}. A place may be built on the
    /// one before it, so an entry must not be taken out of the middle.
    /// </summary>
    private readonly List<List<int[]>> queuePositions_ = new List<List<int[]>>();
    private int[]? getAroundChips_tmp;
    /// <summary>
    /// The buildings already counted in the current GetAroundChips call.
    /// </summary>
    private readonly List<VfBuilding> getAroundChips_chk = new List<VfBuilding>();

    public ChipStructure.QueueData? GetQueueData(int nodeGroup) => _core().GetQueueData(frame_, nodeGroup);

    // ---- usage places ----

    /// <summary>The usage node's place on the map and its facing; the building's centre facing up without one.</summary>
    public void GetUsagePosition(int nodeGroup, int nodeId, out Point pos, out int dir)
    {
        ChipStructure.ChipNode? node = _core().GetUsageNode(frame_, nodeGroup, nodeId);
        if (node == null)
        {
            Point c = GetCenter();
            pos = new Point(c.X, c.Y, 0);
            dir = Dir.UP;
            return;
        }
        VfMapChip a = Mapchip;
        // The height is left at 0 here; GetUsageHeight gives the node's own.
        pos = new Point(a.X + node.Pos.X, a.Y + node.Pos.Y, 0);
        dir = node.Dir;
    }

    public Point GetUsagePosition(int nodeGroup, int nodeId)
    {
        GetUsagePosition(nodeGroup, nodeId, out Point pos, out int _);
        return pos;
    }

    public int GetUsageHeight(int nodeGroup, int nodeId) => _core().GetUsageNode(frame_, nodeGroup, nodeId)?.Pos.H ?? 0;

    // ---- queue places ----

    /// <summary>The place of queue index <paramref name="nodeId"/>, made (with those before it) on first ask.</summary>
    public void GetQueuePosition(MapObject obj, Point start, int nodeGroup, int nodeId, out Point pos, out int dir)
    {
        // Groups are filled up to the one asked for: asking for group 2 first makes empty lists
        // for 0 and 1 too.
        while (queuePositions_.Count <= nodeGroup)
        {
            queuePositions_.Add(new List<int[]>());
        }
        // The agent and its start matter only while the place is missing. Once made, it is
        // returned to whichever agent asks, wherever that one stands.
        if (queuePositions_[nodeGroup].Count <= nodeId)
        {
            MakeQueuePosition(obj, start, nodeGroup, nodeId);
        }
        int[] q = queuePositions_[nodeGroup][nodeId];
        pos = new Point(q[0], q[1], q[2]);
        dir = q[3];
    }

    /// <summary>
    /// Appends places to the group's line until it has index <paramref name="nodeId"/>: the queue nodes,
    /// then the line going on from its last place, or the place just outside where the agent would walk in.
    /// </summary>
    protected void MakeQueuePosition(MapObject obj, Point start, int nodeGroup, int nodeId)
    {
        List<int[]> line = queuePositions_[nodeGroup];
        ModelCore core = _core();
        // A group without queue nodes is treated as having none, so its line starts with a
        // computed place.
        ChipStructure.ChipNode[] nodes = core.GetQueueNodes(frame_, nodeGroup) ?? System.Array.Empty<ChipStructure.ChipNode>();
        ChipStructure.QueueData? q = core.GetQueueData(frame_, nodeGroup);
        ChipStructure.ChipNode? u0 = core.GetUsageNode(frame_, nodeGroup, 0);
        VfMapChip a = Mapchip;
        int c = nodes.Length;
        while (line.Count <= nodeId)
        {
            // With two nodes, asking for index 3 on an empty line takes 0 and 1 from the nodes and
            // computes 2 and 3. The next condition looks at the index asked for, not the one being
            // made: with no nodes and a Point other than Node, asking for 0 gives the entrance
            // place, while asking for 1 continues from usage node 0 if there is one.
            int k = line.Count;
            if (k < c)
            {
                ChipStructure.ChipNode n = nodes[k];
                line.Add(new[] { a.X + n.Pos.X, a.Y + n.Pos.Y, n.Pos.H, n.Dir });
            }
            else if (q != null && (nodeId != c || q.Point == ChipStructure.QueuePoints.Node) && (u0 != null || line.Count > 0))
            {
                // An empty line starts from usage node 0, so its first place lies one interval
                // behind the agent being served.
                int[] prev = line.Count > 0 ? line[^1] : new[] { a.X + u0!.Pos.X, a.Y + u0.Pos.Y, u0.Pos.H, u0.Dir };
                line.Add(_continueLine(obj, start, line, prev, q));
            }
            else
            {
                // Used when the group has no queue data, when the place is to be at the entrance,
                // or when there is nothing to continue from.
                line.Add(_entrancePlace(obj, start));
            }
        }
    }

    // The line goes on from its last place along the walk towards the agent, Interval steps further.
    private int[] _continueLine(MapObject obj, Point start, List<int[]> line, int[] prev, ChipStructure.QueueData q)
    {
        VfMap map = obj.Map;
        Location c1 = map.GetCellLocation(prev[0], prev[1], false);
        Location c2 = map.GetCellLocation(start.X, start.Y, false);
        int pd = q.PriorityDir;
        // Without a preferred direction, the one between the last two places is passed to the
        // route search, so that the line tends to go straight on. A line with a single place
        // leaves it at -1.
        if (pd == -1 && line.Count >= 2)
        {
            int[] last = line[^1];
            int[] before = line[^2];
            pd = map.GetDirect(last[0] - before[0], last[1] - before[1]);
        }
        List<Location> route = _routes(map).GetRoute(obj, c1.Xi, c1.Yi, c2.Xi, c2.Yi, pd);
        // No walk from the last place to the agent means that the line cannot grow towards it.
        if (route.Count == 0)
        {
            throw _unreachable(obj, c1);
        }
        // Only the next place is wanted, so the finer search below goes no further than the third
        // cell of the route.
        while (route.Count > 3)
        {
            route.RemoveAt(route.Count - 1);
        }
        List<PointF> path = _routes(map).GetObstacleRoute(obj, prev[0], prev[1], route[^1], pd);
        float x = path[0].X;
        float y = path[0].Y;
        // The interval is scaled by the root of 5: an Interval of 4 gives about 8.94 pixels.
        float remaining = System.MathF.Sqrt(5) * q.Interval;
        // Spends the distance along the path's segments. With 8.94 to go and a first segment of 5,
        // the place lies 3.94 into the second. A path shorter than the distance gives its last
        // point.
        for (int i = 0; i + 1 < path.Count && remaining > 0; i++)
        {
            float dx = path[i + 1].X - path[i].X;
            float dy = path[i + 1].Y - path[i].Y;
            float len = System.MathF.Sqrt(dx * dx + dy * dy);
            // Two equal points would make the division by len fail to give a number.
            if (len <= 0)
            {
                continue;
            }
            float step = System.MathF.Min(remaining, len);
            x = path[i].X + dx * step / len;
            y = path[i].Y + dy * step / len;
            remaining -= step;
        }
        // The direction runs from the new place back to the previous one, so a waiting agent faces
        // the one ahead.
        int dir = map.GetDirect(prev[0] - x, prev[1] - y);
        // Without a direction, as when both places coincide, the facing of the place ahead is
        // taken over.
        if (dir == -1)
        {
            dir = prev[3];
        }
        // The cast cuts the fraction off; the 0.1 keeps a value such as 11.99 from falling to 11.
        return new[] { (int)(x + 0.1f), (int)(y + 0.1f), 0, dir };
    }

    // Ten pixels outside the border the agent's walk crosses into the building, facing it.
    private int[] _entrancePlace(MapObject obj, Point start)
    {
        VfMap map = obj.Map;
        Location s = map.GetCellLocation(start.X, start.Y, false);
        List<Location> route = _routes(map).GetRoute(obj, s.Xi, s.Yi, this, -1);
        Rect area = Area;
        // Without a route, the agent's own cell and facing up stand in, so this method gives a
        // place where _continueLine would throw.
        Location o = route.Count > 0 ? route[0] : s;
        int d = Dir.UP;
        // Goes back from the route's end to the last cell outside the building. The step from it
        // to the following cell is where the walk enters, and that step gives the facing.
        for (int i = route.Count - 1; i >= 0; i--)
        {
            if (area.Contains(route[i].Xi, route[i].Yi))
            {
                continue;
            }
            o = route[i];
            if (i + 1 < route.Count)
            {
                // Cells with no direction between them give -1, which could not index CELL_OFFSET
                // below.
                int found = Dir.GetDirect(o, route[i + 1], true);
                d = found == -1 ? Dir.UP : found;
            }
            break;
        }
        Point p1 = map.GetCellCenter(o.Xi, o.Yi);
        Point p2 = map.GetCellCenter(o.Xi + Dir.CELL_OFFSET[d][0], o.Yi + Dir.CELL_OFFSET[d][1]);
        // Halfway between the two cell centres lies their common border, and n points from there
        // into the building.
        Point mid = new Point(p1.X + (p2.X - p1.X) / 2, p1.Y + (p2.Y - p1.Y) / 2, 0);
        PointF n = new PointF(p2.X - mid.X, p2.Y - mid.Y, 0);
        float length = System.MathF.Sqrt(n.X * n.X + n.Y * n.Y);
        // Equal centres would mean dividing by zero; n then stays zero and the place is the
        // midpoint itself.
        if (length > 0)
        {
            n = new PointF(n.X / length, n.Y / length, 0);
        }
        // With centres (0,0) and (64,32), the midpoint is (32,16) and n about (0.89,0.45), which
        // gives the place (23,11).
        return new[] { (int)(mid.X - 10 * n.X + 0.1f), (int)(mid.Y - 10 * n.Y + 0.1f), 0, d };
    }

    /// <summary>
    /// Queue places off the nodes need walks, so a map without routes fails here with its folder
    /// named.
    /// </summary>
    private static route.RouteMap _routes(VfMap map) => map.Route ?? throw new System.InvalidOperationException("The map " + map.Folder + " has no route map");

    private UnreachableBuildingException _unreachable(MapObject obj, Location from) =>
        new UnreachableBuildingException("The building " + this + " cannot be reached from (" + from.Xi + "," + from.Yi + ") by " + obj);

    /// <summary>A place in the inner line for location -1, else the outer location's cell centre, the same for every index.</summary>
    public void GetOuterQueuePosition(MapObject obj, Point start, int nodeGroup, int outerQueueLocation, int outerQueueIndex, out Point pos, out int dir)
    {
        if (outerQueueLocation == -1)
        {
            GetQueuePosition(obj, start, nodeGroup, outerQueueIndex, out pos, out dir);
            return;
        }
        // An outer location is {xi, yi, facing}, its first two values being a cell and not pixels.
        int[] loc = outerQueueLocations_[outerQueueLocation];
        pos = obj.Map.GetCellCenter(loc[0], loc[1]);
        dir = loc[2];
    }

    /// <summary>Forgets the places from <paramref name="beginQueueIndex"/> on, so that they are made again.</summary>
    public void RemoveQueuePositions(int nodeGroup, int beginQueueIndex)
    {
        // A group that is not cached yet has nothing to forget.
        if (nodeGroup == -1 || nodeGroup >= queuePositions_.Count)
        {
            return;
        }
        List<int[]> list = queuePositions_[nodeGroup];
        // Removal goes from the end, because later places were built on earlier ones. A begin
        // index of 0 empties the group.
        while (list.Count > beginQueueIndex && list.Count > 0)
        {
            list.RemoveAt(list.Count - 1);
        }
    }

    /// <summary>The places made so far, per node group.</summary>
    public IReadOnlyList<List<int[]>> QueuePositions => queuePositions_;

    // ---- the agents ----

    private List<WorldObject> _objects() => Map?.World?.Objects ?? _noObjects;

    /// <summary>
    /// Shared by buildings that have no world, so callers may only read it.
    /// </summary>
    private static readonly List<WorldObject> _noObjects = new List<WorldObject>();

    private bool _targets(MapObject o) => o.targetBuild_ == this;

    /// <summary>
    /// An agent may have a task booked for this building while its target is still another one.
    /// </summary>
    private bool _booked(MapObject o, int nodeGroup) => o.task_ != null && o.task_.SearchQueue(this, nodeGroup);

    /// <summary>
    /// Either the seats the agent asks for at this group or one per agent; a group of -1 is handed
    /// on as it is.
    /// </summary>
    private int _seats(MapObject o, int nodeGroup, bool includingRequestedSeats) => includingRequestedSeats ? o.GetRequiredSeats(this, nodeGroup) : 1;

    public int GetStayNum(bool onlyArrived, bool includingRequestedSeats) => _stayNum(-1, onlyArrived, includingRequestedSeats);

    public int GetStayNum(int nodeGroup, bool onlyArrived, bool includingRequestedSeats) => _stayNum(nodeGroup, onlyArrived, includingRequestedSeats);

    /// <summary>
    /// Counts agents that target the building with no queue index, whether or not a usage node is
    /// chosen for them yet.
    /// </summary>
    private int _stayNum(int nodeGroup, bool onlyArrived, bool includingRequestedSeats)
    {
        int n = 0;
        foreach (WorldObject w in _objects())
        {
            if (w is MapObject o && _targets(o) && o.targetQueueIndex_ == -1 && (nodeGroup == -1 || o.targetNodeGroup_ == nodeGroup)
                && (!onlyArrived || o.targetNodeArrived_))
            {
                n += _seats(o, nodeGroup, includingRequestedSeats);
            }
        }
        return n;
    }

    public int GetQueueNum(bool includingStay, bool searchTask, bool includingRequestedSeats) => _queueNum(-1, includingStay, searchTask, includingRequestedSeats, false);

    public int GetQueueNum(int nodeGroup, bool includingStay, bool searchTask, bool includingRequestedSeats) => _queueNum(nodeGroup, includingStay, searchTask, includingRequestedSeats, false);

    public int GetQueueArrivedNum(bool includingStay, bool searchTask, bool includingRequestedSeats) => _queueNum(-1, includingStay, searchTask, includingRequestedSeats, true);

    public int GetQueueArrivedNum(int nodeGroup, bool includingStay, bool searchTask, bool includingRequestedSeats) => _queueNum(nodeGroup, includingStay, searchTask, includingRequestedSeats, true);

    // An agent counts once: by its target when it targets this building in the group, else by a booked queue task.
    private int _queueNum(int nodeGroup, bool includingStay, bool searchTask, bool includingRequestedSeats, bool arrived)
    {
        int n = 0;
        foreach (WorldObject w in _objects())
        {
            if (w is not MapObject o)
            {
                continue;
            }
            if (_targets(o) && (nodeGroup == -1 || o.targetNodeGroup_ == nodeGroup))
            {
                bool staying = o.targetQueueIndex_ == -1;
                // When only arrivals count, an agent in the line needs targetQueueArrived_, and a
                // staying one counts just with includingStay. Otherwise the place alone decides,
                // and agents still on their way count too.
                bool counts = arrived
                    ? (includingStay ? o.targetNodeArrived_ || o.targetQueueArrived_ : !staying && o.targetQueueArrived_)
                    : includingStay || !staying;
                if (counts)
                {
                    n += _seats(o, nodeGroup, includingRequestedSeats);
                }
            }
            else if (searchTask && _booked(o, nodeGroup))
            {
                // Reached also by an agent that targets this building in another group but has a
                // task booked for this one.
                n += _seats(o, nodeGroup, includingRequestedSeats);
            }
        }
        return n;
    }

    public MapObject[] GetQueueObjects(int nodeGroup, bool includingStay) => _queueObjects(nodeGroup, includingStay);

    public MapObject[] GetQueueObjects(bool includingStay) => _queueObjects(-1, includingStay);

    /// <summary>
    /// The result is in line order, with staying agents in front, since their index of -1 sorts
    /// lowest.
    /// </summary>
    private MapObject[] _queueObjects(int nodeGroup, bool includingStay)
    {
        List<MapObject> found = new List<MapObject>();
        foreach (WorldObject w in _objects())
        {
            if (w is MapObject o && _targets(o) && (nodeGroup == -1 || o.targetNodeGroup_ == nodeGroup) && (includingStay || o.targetQueueIndex_ != -1))
            {
                // Insertion keeps agents of equal index in world order.
                int at = found.Count;
                while (at > 0 && found[at - 1].targetQueueIndex_ > o.targetQueueIndex_)
                {
                    at--;
                }
                found.Insert(at, o);
            }
        }
        return found.ToArray();
    }

    /// <summary>The agent of the group lowest in the line (a staying one counts as -1), first in world order on a tie.</summary>
    public MapObject? GetQueueObject(int nodeGroup)
    {
        MapObject? best = null;
        foreach (WorldObject w in _objects())
        {
            if (w is MapObject o && _targets(o) && o.targetNodeGroup_ == nodeGroup && (best == null || o.targetQueueIndex_ < best.targetQueueIndex_))
            {
                best = o;
            }
        }
        return best;
    }

    /// <summary>
    /// An index of -1 finds the first staying agent of the group in world order.
    /// </summary>
    public MapObject? GetQueueObject(int nodeGroup, int index)
    {
        foreach (WorldObject w in _objects())
        {
            if (w is MapObject o && _targets(o) && o.targetNodeGroup_ == nodeGroup && o.targetQueueIndex_ == index)
            {
                return o;
            }
        }
        return null;
    }

    /// <summary>
    /// The index test leaves out staying agents. The location -1 selects those in the inner line.
    /// </summary>
    private bool _outerQueued(MapObject o, int nodeGroup, int outerLocation) =>
        _targets(o) && o.targetNodeGroup_ == nodeGroup && o.targetQueueIndex_ >= 0 && o.targetOuterQueueLocation_ == outerLocation;

    public int GetOuterQueueNum(int nodeGroup, int outerLocation)
    {
        int n = 0;
        foreach (WorldObject w in _objects())
        {
            if (w is MapObject o && _outerQueued(o, nodeGroup, outerLocation))
            {
                n++;
            }
        }
        return n;
    }

    /// <summary>-1 when nobody targets the group, else one past the highest place taken (0 when all stay).</summary>
    public int GetLastQueueIndex(int nodeGroup)
    {
        int last = -1;
        bool any = false;
        foreach (WorldObject w in _objects())
        {
            if (w is MapObject o && _targets(o) && o.targetNodeGroup_ == nodeGroup)
            {
                any = true;
                // The highest index decides, not the number of agents: indices -1, 0 and 2 give 3,
                // so a gap at 1 is not offered. With staying agents only, last remains -1 and the
                // result is 0.
                last = System.Math.Max(last, o.targetQueueIndex_);
            }
        }
        return any ? last + 1 : -1;
    }

    /// <summary>
    /// Works like GetLastQueueIndex but on the index within one outer location, and staying agents
    /// do not count.
    /// </summary>
    public int GetLastOuterQueueIndex(int nodeGroup, int outerLocation)
    {
        int last = -1;
        bool any = false;
        foreach (WorldObject w in _objects())
        {
            if (w is MapObject o && _outerQueued(o, nodeGroup, outerLocation))
            {
                any = true;
                last = System.Math.Max(last, o.targetOuterQueueIndex_);
            }
        }
        return any ? last + 1 : -1;
    }

    /// <summary>
    /// Matches the group, outer location and outer index alone; the agent's targetQueueIndex_ is
    /// not looked at.
    /// </summary>
    public MapObject? GetOuterQueueObject(int nodeGroup, int outerLocation, int index)
    {
        foreach (WorldObject w in _objects())
        {
            if (w is MapObject o && _targets(o) && o.targetNodeGroup_ == nodeGroup && o.targetOuterQueueLocation_ == outerLocation && o.targetOuterQueueIndex_ == index)
            {
                return o;
            }
        }
        return null;
    }

    /// <summary>
    /// Demands a chosen node as well, so an agent whose node is still -1 is not found here although
    /// GetStayNum counts it.
    /// </summary>
    private bool _staysAtNode(MapObject o, int nodeGroup, bool onlyArrived) =>
        _targets(o) && o.targetQueueIndex_ == -1 && o.targetNodeGroup_ == nodeGroup && o.targetNodeId_ != -1 && (!onlyArrived || o.targetNodeArrived_);

    public MapObject? GetStayObject(int nodeGroup, bool onlyArrived)
    {
        foreach (WorldObject w in _objects())
        {
            if (w is MapObject o && _staysAtNode(o, nodeGroup, onlyArrived))
            {
                return o;
            }
        }
        return null;
    }

    public MapObject[] GetStayObjects(int nodeGroup, bool onlyArrived)
    {
        List<MapObject> found = new List<MapObject>();
        foreach (WorldObject w in _objects())
        {
            if (w is MapObject o && _staysAtNode(o, nodeGroup, onlyArrived))
            {
                found.Add(o);
            }
        }
        return found.ToArray();
    }

    /// <summary>
    /// At most one agent is returned; if several share the node, the first in world order wins.
    /// </summary>
    public MapObject? GetStayObject(int nodeGroup, int nodeId, bool onlyArrived)
    {
        foreach (WorldObject w in _objects())
        {
            if (w is MapObject o && _staysAtNode(o, nodeGroup, onlyArrived) && o.targetNodeId_ == nodeId)
            {
                return o;
            }
        }
        return null;
    }

    /// <summary>A usage node of the group no agent stays at, picked at random; -1 when every node is held.</summary>
    public int GetRandomFreeNode(int nodeGroup)
    {
        int n = GetUsageNodeNum(nodeGroup);
        int free = 0;
        for (int id = 0; id < n; id++)
        {
            // Agents still walking to the node hold it too, because arrival is not asked for.
            if (GetStayObject(nodeGroup, id, false) == null)
            {
                free++;
            }
        }
        if (free == 0)
        {
            return -1;
        }
        // The pick counts free nodes, not ids. With nodes 0 to 3 and node 1 held, three are free,
        // and a pick of 2 passes 0 and 2 and returns 3.
        int pick = VfUtil.Random(free);
        for (int id = 0; id < n; id++)
        {
            // The order of the two tests matters: pick goes down only for a free node.
            if (GetStayObject(nodeGroup, id, false) == null && pick-- == 0)
            {
                return id;
            }
        }
        return -1;
    }

    /// <summary>Sends every agent that stays at or waits for the building away, its script dropped.</summary>
    public void ClearQueue()
    {
        // The loop runs over a separate array, so agents may drop their target without disturbing
        // it.
        foreach (MapObject o in GetQueueObjects(true))
        {
            o.task_?.Clear();
            o.ClearQueue();
        }
    }

    // Agents booked for a building that leaves the map would wait for it for ever.
    private void _releaseQueuedAgents()
    {
        // Unlike ClearQueue, this goes by the booked tasks and not by the target, so it also finds
        // agents whose target is elsewhere. The anchor must still be the one the tasks name.
        foreach (WorldObject w in _objects())
        {
            if (w is MapObject o && o.task_ != null && _namesThis(o.task_, xi_, yi_))
            {
                o.ClearQueue();
                o.task_.Clear();
            }
        }
    }

    private bool _namesThis(TaskController tasks, int xi, int yi)
    {
        foreach (Task t in tasks.SearchAll(MapTaskController.ID_QUEUE.Value))
        {
            // A queue task holds the model id, xi and yi as its first three values. The pattern
            // turns away tasks with no values or fewer than three before they are indexed.
            if (t.I is { Length: >= 3 } && t[0] == ModelId && t[1] == xi && t[2] == yi)
            {
                return true;
            }
        }
        return false;
    }

    // Queue tasks name a building by its anchor, which a move changes.
    private void _moveQueueTasks(int xi, int yi)
    {
        // Must run while xi_ and yi_ still hold the old anchor, as that is how the tasks are
        // recognised; the parameters are the new one.
        foreach (WorldObject w in _objects())
        {
            if (w is not MapObject { task_: { } tasks })
            {
                continue;
            }
            foreach (Task t in tasks.SearchAll(MapTaskController.ID_QUEUE.Value))
            {
                if (t.I is { Length: >= 3 } && t[0] == ModelId && t[1] == xi_ && t[2] == yi_)
                {
                    // Changed in place, so the agent keeps its task and its position in the
                    // script.
                    t[1] = xi;
                    t[2] = yi;
                }
            }
        }
    }

    // ---- around the building ----

    public Rect GetAroundRect(int range) => _map().GetAroundRect(_core().ChipModel, frame_, xi_, yi_, range);

    /// <summary>
    /// Per model id, how many models stand in the ring round the building; a building counts once however
    /// many of its cells lie there. The array is reused: the next call overwrites it.
    /// </summary>
    public int[] GetAroundChips(int range)
    {
        VfMap map = _map();
        int models = ModelCore.Data(map.Folder).Count;
        // Remade only when the number of models changes; otherwise the last counts are cleared
        // below.
        if (getAroundChips_tmp == null || getAroundChips_tmp.Length != models)
        {
            getAroundChips_tmp = new int[models];
        }
        int[] counts = getAroundChips_tmp;
        System.Array.Clear(counts);
        getAroundChips_chk.Clear();
        Rect r = GetAroundRect(range);
        int half = range / 2;
        for (int i = 0; i < r.Height; i++)
        {
            for (int j = 0; j < r.Width; j++)
            {
                // Leaves out the inside of the rectangle. With a range of 2 and a 6 × 6 rectangle,
                // rows and columns 2 and 3 are skipped together, which leaves a ring two cells
                // wide.
                if (half < i && i < r.Height - range && half < j && j < r.Width - range)
                {
                    continue;
                }
                VfMapChip? mc = map.GetChipFromLocation(r.X + j, r.Y + i);
                // Cells without a chip, without a model or still under construction do not count.
                if (mc == null || mc.IsConstructing() || mc.ModelId == -1)
                {
                    continue;
                }
                VfBuilding? b = mc.Building;
                // A chip that belongs to no building counts once for each cell, unlike a building.
                if (b == null)
                {
                    _count(counts, mc.ModelId);
                }
                else if (b != this && !b.IsConstructing() && !getAroundChips_chk.Contains(b))
                {
                    getAroundChips_chk.Add(b);
                    _count(counts, b.ModelId);
                }
            }
        }
        return counts;
    }

    /// <summary>
    /// An id outside the table is ignored.
    /// </summary>
    private static void _count(int[] counts, int modelId)
    {
        if (modelId >= 0 && modelId < counts.Length)
        {
            counts[modelId]++;
        }
    }

    /// <summary>Whether a map point lies in the part of the building that hides what stands behind it.</summary>
    public bool CheckBlindArea(int x, int y)
    {
        ChipStructure s = _core().Structure ?? throw new System.InvalidOperationException("The building " + this + " has no chip structure");
        VfMap map = _map();
        switch (s.BlindStyle)
        {
            case ChipStructure.BlindStyles.None:
                return false;
            case ChipStructure.BlindStyles.All:
            {
                // The whole footprint hides, so the cell under the point settles it without any
                // geometry.
                Location loc = map.GetCellLocation(x, y, false);
                return Area.Contains(loc.Xi, loc.Yi);
            }
        }
        Size size = GetSize();
        int w = size.Width;
        int h = size.Height;
        Point xs = map.ViewMode!.XStep;
        // The corners of the footprint as a diamond on the map. The anchor is its lowest cell and
        // the building reaches w - 1 and h - 1 cells back from it, so a 2 × 1 building at (5,5)
        // takes top and left from cell (4,5), right and bottom from (5,5).
        Point top = _plus(map.GetCellPosition(xi_ - w + 1, yi_ - h + 1), xs.X, 0);
        Point left = _plus(map.GetCellPosition(xi_ - w + 1, yi_), 0, xs.Y);
        Point right = _plus(map.GetCellPosition(xi_, yi_ - h + 1), 2 * xs.X, xs.Y);
        Point bottom = _plus(map.GetCellPosition(xi_, yi_), xs.X, 2 * xs.Y);
        if (s.BlindStyle == ChipStructure.BlindStyles.Half)
        {
            // Top, right and left enclose the upper half of the diamond, the side away from the
            // anchor.
            blindTriangle_[0] = _f(top);
            blindTriangle_[1] = _f(right);
            blindTriangle_[2] = _f(left);
            return VelmoMath.IsContainPoint(blindTriangle_, x, y);
        }
        // Percentages along the footprint's edges: bx and bw from top to right, by and bh from top
        // to left. Despite their names, bw and bh are end positions and not lengths: bx 25 with bw
        // 75 keeps the middle half.
        int bx = s.BlindX, by = s.BlindY, bw = s.BlindW, bh = s.BlindH;
        Point e1 = _minus(right, top);
        Point e2 = _minus(bottom, left);
        // Multiplied before dividing, since whole numbers would lose the percentage: 63 * 50 / 100
        // gives 31, while 50 / 100 alone is 0.
        Point t1 = _plus(top, e1.X * bx / 100, e1.Y * bx / 100);
        Point l1 = _plus(left, e2.X * bx / 100, e2.Y * bx / 100);
        // Going back by 100 - bw from the right corner lands bw percent along the edge; a bw of
        // 100 leaves the corner where it is.
        Point r1 = _plus(right, -(e1.X * (100 - bw) / 100), -(e1.Y * (100 - bw) / 100));
        Point b1 = _plus(bottom, -(e2.X * (100 - bw) / 100), -(e2.Y * (100 - bw) / 100));
        // The first cut left a strip between t1, r1, b1 and l1; the second cuts it along its own
        // sides by by and bh.
        Point e3 = _minus(l1, t1);
        Point e4 = _minus(b1, r1);
        // The corners are stored in order round the shape, top, right, bottom, left, so that its
        // sides do not cross.
        blindQuad_[0] = _f(_plus(t1, e3.X * by / 100, e3.Y * by / 100));
        blindQuad_[1] = _f(_plus(r1, e4.X * by / 100, e4.Y * by / 100));
        blindQuad_[2] = _f(_plus(b1, -(e4.X * (100 - bh) / 100), -(e4.Y * (100 - bh) / 100)));
        blindQuad_[3] = _f(_plus(l1, -(e3.X * (100 - bh) / 100), -(e3.Y * (100 - bh) / 100)));
        return VelmoMath.IsContainPoint(blindQuad_, x, y);
    }

    private static Point _plus(Point p, int dx, int dy) => new Point(p.X + dx, p.Y + dy, 0);

    private static Point _minus(Point a, Point b) => new Point(a.X - b.X, a.Y - b.Y, 0);

    private static PointF _f(Point p) => new PointF(p.X, p.Y, 0);
}
