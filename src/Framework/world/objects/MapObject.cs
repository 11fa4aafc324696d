using System;
using System.Collections.Generic;
using velmo.framework.map.route;
using velmo.framework.map.script;
using velmo.framework.world;
using velmo.framework.world.objects;
using velmo.quarn;
using velmo.quarn.task;
using velmo.quarn.type;
using VelmoFramework.velmo.framework.map;

namespace velmo.framework.map.objects;

/// <summary>
/// A world object that walks on a map: it finds routes over the cells, queues at and uses buildings,
/// passes doors, follows another agent and fires hooks on chosen cells. Its script runs on the task
/// controller it owns, which the concrete agent steps.
/// </summary>
public partial class MapObject : WorldObject, IRouteAgent
{
    /// <summary>Cells that, once stood on, fire <see cref="OnPassageHook"/> after a delay.</summary>
    public sealed class PassageHook
    {
        internal VfMapChip[] mapchips_;
        internal int delay_;
        internal int[] args_;
        internal bool run_;

        public PassageHook(VfMapChip[] mapchips, int delay, int[] args)
        {
            mapchips_ = mapchips;
            delay_ = delay;
            args_ = args;
        }

        public bool Run => run_;

        public int Delay => delay_;
    }

    /// <summary>Makes an agent's task controller, with the handler that sees every task first.</summary>
    public delegate MapTaskController TaskKind(MapObject agent, TaskController.DoTaskDelegate doTask);

    // The position record holds this many entries before it drops its oldest for a new one.
    private const int RECORD_MAX = 20;
    private const int DEFAULT_TRACE_OFFSET = 5;

    private static readonly ContextValue<float> defaultMoveSpeed_ = new ContextValue<float>(2.23f);

    public VfMap Map;
    public int dir_;
    public VfBuilding? targetBuild_;
    public int targetNodeGroup_;
    public int targetNodeId_;
    public bool targetNodeArrived_;
    public long targetQueueTime_ = -1;
    public int targetQueueIndex_ = -1;
    public int targetOuterQueueLocation_ = -1;
    public int targetOuterQueueIndex_;
    public bool targetQueueArrived_;
    public RouteGroup routeGroup_ = RouteGroup.FromInt(1);
    public MapTaskController? task_;
    internal readonly List<PassageHook> passageHooks_ = new List<PassageHook>();
    public MapObject? trace_;
    public int traceOffset_ = DEFAULT_TRACE_OFFSET;
    internal List<Door>? insideDoors_;
    internal List<OpenDoor>? moveDoors_;
    private PointF lastPosition_ = new PointF(0, 0, 0);
    private List<PointF>? positionRecord_;
    private readonly TaskController.DoTaskDelegate doTask_;

    public MapObject(VfMap map, TaskKind? taskKind, Flags flag)
        : base(flag)
    {
        Map = map;
        doTask_ = DoTask;
        if (taskKind != null)
        {
            task_ = taskKind(this, doTask_);
        }
    }

    /// <summary>The walking speed of every agent, per frame.</summary>
    public static float DEFAULT_MOVE_SPEED
    {
        get => defaultMoveSpeed_.Value;
        set => defaultMoveSpeed_.Value = value;
    }

    public IReadOnlyList<PassageHook> PassageHooks => passageHooks_;

    public IReadOnlyList<Door>? InsideDoors => insideDoors_;

    public IReadOnlyList<OpenDoor>? MoveDoors => moveDoors_;

    /// <summary>Recent positions, newest first; none until another agent follows this one.</summary>
    public IReadOnlyList<PointF>? PositionRecord => positionRecord_;

    /// <summary>The agent's own task handler, asked before the controller's; the base handles nothing.</summary>
    protected virtual bool DoTask(TaskController controller, Task task, ref bool finish)
    {
        finish = true;
        return false;
    }

    public override float GetMoveSpeed() => DEFAULT_MOVE_SPEED;

    public override bool Move(float x, float y, float rapid)
    {
        int d = GetDirect(x - Position.X, y - Position.Y);
        if (d != -1)
        {
            dir_ = d;
        }
        return base.Move(x, y, rapid);
    }

    public override int GetDirect(float vx, float vy) => Map.GetDirect(vx, vy);

    public override float GetDepth() => Map.GetDepthPosition(Position);

    public Location GetLocation() => Map.GetCellLocation(Position.X, Position.Y, false);

    public VfMapChip? GetMapchip() => Map.GetChip(Position.X, Position.Y);

    public VfBuilding? GetBuilding() => GetMapchip()?.Building;

    /// <summary>The floor under the agent, raised by its usage node's height while it stands on one.</summary>
    public int GetFloorHeight()
    {
        int h = Map.GetFloorHeight(Position.X, Position.Y);
        VfBuilding? b = targetBuild_;
        if (b != null && targetNodeArrived_ && b.Core?.GetUsageNode(b.Frame, targetNodeGroup_, targetNodeId_) is { } node)
        {
            h += node.Pos.H;
        }
        return h;
    }

    public override PointF GetScreenPosition()
    {
        Camera? cam = World?.Camera;
        float z = cam?.Zoom ?? 100;
        PointF c = cam?.Position ?? new PointF(0, 0, 0);
        return new PointF((Position.X - c.X) * z / 100, (Position.Y - Position.H - GetFloorHeight() - c.Y) * z / 100, 0);
    }

    public override PointF GetFukidashiPosition() => new PointF(Position.X, Position.Y, Position.H + GetFloorHeight());

    RouteGroup IRouteAgent.RouteGroup => routeGroup_;

    int IRouteAgent.Direction => dir_;

    // ---- routes ----

    public List<Point> GetRoute(VfMapChip target)
    {
        Point c = Map.GetCellCenter(target.Xi, target.Yi);
        return GetRoute(c.X, c.Y);
    }

    /// <summary>
    /// The cell centres of the cheapest walk from the agent's cell to the cell of (x, y), then (x, y)
    /// itself; (x, y) alone when no walk reaches it. Every centre is kept, in line or not: the route
    /// task cuts the walk into legs by stepping from cell to neighbouring cell.
    /// </summary>
    public List<Point> GetRoute(int x, int y)
    {
        List<Point> points = new List<Point>();
        RouteMap? routes = Map.Route;
        Location from = GetLocation();
        Location to = Map.GetCellLocation(x, y, false);
        if (routes != null && Map.CheckDataRange(from.Xi, from.Yi) && Map.CheckDataRange(to.Xi, to.Yi))
        {
            bool traced = Debug.DebugObject == this;
            bool wasTracing = Debug.Route;
            if (traced)
            {
                Debug.Route = true;
            }
            try
            {
                for (RouteNode? node = routes.Update(this, from.Xi, from.Yi, to.Xi, to.Yi, dir_); node != null; node = node.From)
                {
                    points.Add(Map.GetCellCenter(node.Xi, node.Yi));
                }
            }
            finally
            {
                if (traced)
                {
                    Debug.Route = wasTracing;
                }
            }
            points.Reverse();
        }
        points.Add(new Point(x, y, 0));
        return points;
    }

    /// <summary>The length of the walk from the agent through every point of the route.</summary>
    public float GetRouteDistance(List<Point> route)
    {
        float d = 0;
        float px = Position.X;
        float py = Position.Y;
        foreach (Point p in route)
        {
            float dx = p.X - px;
            float dy = p.Y - py;
            d += MathF.Sqrt(dx * dx + dy * dy);
            px = p.X;
            py = p.Y;
        }
        return d;
    }

    public float GetRouteDistance(int x, int y) => GetRouteDistance(GetRoute(x, y));

    /// <summary>The buildings of the list rated by the walk from the agent's cell to their nearest way in.</summary>
    public List<RouteMap.RouteBuilding>? GetNearBuildings<T>(List<T> buildings, int seekMax) where T : VfBuilding
    {
        Location at = GetLocation();
        return _routes().GetNearBuildings(this, at.Xi, at.Yi, buildings, seekMax);
    }

    public List<RouteMap.RouteBuilding> GetPassableBuildings<T>(List<T> buildings, int seekMax) where T : VfBuilding
    {
        Location at = GetLocation();
        return _routes().GetPassableBuildings(this, at.Xi, at.Yi, buildings, seekMax);
    }

    private RouteMap _routes() => Map.Route ?? throw new InvalidOperationException("The map " + Map.Folder + " has no route map");

    // ---- following ----

    /// <summary>Follows <paramref name="trace"/> that many recorded positions behind; the leader starts recording.</summary>
    public void SetTrace(MapObject? trace, int offset)
    {
        trace_ = trace;
        traceOffset_ = offset;
        if (trace != null)
        {
            trace.positionRecord_ ??= new List<PointF>(RECORD_MAX + 1);
        }
    }

    public MapObject? GetTracer()
    {
        if (World == null)
        {
            return null;
        }
        foreach (WorldObject o in World.Objects)
        {
            if (o is MapObject m && m.trace_ == this)
            {
                return m;
            }
        }
        return null;
    }

    public MapObject[] GetTracers()
    {
        if (World == null)
        {
            return Array.Empty<MapObject>();
        }
        List<MapObject> found = new List<MapObject>();
        foreach (WorldObject o in World.Objects)
        {
            if (o is MapObject m && m.trace_ == this)
            {
                found.Add(m);
            }
        }
        return found.ToArray();
    }

    public int GetTracersNum()
    {
        int n = 0;
        if (World != null)
        {
            foreach (WorldObject o in World.Objects)
            {
                if (o is MapObject m && m.trace_ == this)
                {
                    n++;
                }
            }
        }
        return n;
    }

    // ---- passage hooks ----

    public void AddPassageHook(VfMapChip[] chips, int delay, int[] args) => passageHooks_.Add(new PassageHook(chips, delay, args));

    protected virtual void OnPassageHook(int[] args)
    {
    }

    // ---- the frame ----

    internal override void PostUpdate()
    {
        _runPassageHooks();
        _follow();
        if (positionRecord_ != null)
        {
            _recordPosition();
        }
        _updateDoors();
    }

    private void _runPassageHooks()
    {
        if (passageHooks_.Count == 0)
        {
            return;
        }
        Location at = GetLocation();
        for (int i = 0; i < passageHooks_.Count;)
        {
            PassageHook hook = passageHooks_[i];
            if (!hook.run_)
            {
                foreach (VfMapChip mc in hook.mapchips_)
                {
                    if (mc.Xi == at.Xi && mc.Yi == at.Yi)
                    {
                        hook.run_ = true;
                        break;
                    }
                }
            }
            if (hook.run_)
            {
                if (hook.delay_ <= 0)
                {
                    passageHooks_.RemoveAt(i);
                    OnPassageHook(hook.args_);
                    continue;
                }
                hook.delay_--;
            }
            i++;
        }
    }

    // Close behind the leader the follower keeps up at a fifth of the gap; while the leader's record is
    // still short it walks no faster than itself towards the oldest place.
    private void _follow()
    {
        MapObject? leader = trace_;
        if (leader == null || (task_ != null && !task_.Empty))
        {
            return;
        }
        List<PointF>? rec = leader.positionRecord_;
        if (rec == null || rec.Count == 0)
        {
            return;
        }
        bool near = traceOffset_ >= 0 && traceOffset_ < rec.Count;
        PointF p = near ? rec[traceOffset_] : rec[rec.Count - 1];
        float dx = p.X - Position.X;
        float dy = p.Y - Position.Y;
        float d = MathF.Sqrt(dx * dx + dy * dy);
        float step = near ? MathF.Max(d / 5, GetMoveSpeed()) : MathF.Min(d / 5, GetMoveSpeed());
        Move(p.X, p.Y, step);
    }

    private void _recordPosition()
    {
        List<PointF> rec = positionRecord_!;
        PointF p = Position;
        if (p.X == lastPosition_.X && p.Y == lastPosition_.Y && p.H == lastPosition_.H)
        {
            return;
        }
        if (rec.Count > RECORD_MAX)
        {
            rec.RemoveAt(rec.Count - 1);
        }
        rec.Insert(0, p);
        lastPosition_ = p;
    }

    public override string ToString()
    {
        Task? first = task_?.First;
        return base.ToString() + " task=" + (first == null ? "null" : first.ToString());
    }
}
