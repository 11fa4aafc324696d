using System;
using System.Collections.Generic;
using velmo.framework.map.data;
using velmo.framework.map.objects;
using velmo.framework.map.route;
using velmo.framework.world.objects;
using velmo.framework.world.script;
using velmo.quarn;
using velmo.quarn.task;
using velmo.quarn.type;
using velmo.quarn.ui;
using velmo.quarn.util;

namespace velmo.framework.map.script;

/// <summary>
/// The task chain of one map agent: the world tasks, and walking a route to a point or a building, one
/// leg of it on the fine grid, queueing at a building, turning, changing route groups and following
/// another agent. Buildings are named in tasks by model id and anchor cell, never by reference, so a
/// saved chain finds them again.
/// </summary>
public partial class MapTaskController : WorldTaskController
{
    public static readonly Id ID_ROUTE = new Id(20000, typeof(MapTaskController));
    public static readonly Id ID_QUEUE = new Id(20001, typeof(MapTaskController));
    public static readonly Id ID_DIR = new Id(20002, typeof(MapTaskController));
    public static readonly Id ID_ROUTE_GRID = new Id(20003, typeof(MapTaskController));
    public static readonly Id ID_ROUTE_GROUP = new Id(20004, typeof(MapTaskController));
    public static readonly Id ID_TRACE = new Id(20005, typeof(MapTaskController));

    /// <summary>The usual kind of controller, for an agent's constructor.</summary>
    public static readonly MapObject.TaskKind KIND = (agent, doTask) => new MapTaskController(agent, doTask);

    private const int TRACE_OFFSET = 5;

    private readonly MapObject obj_;
    private readonly DoTaskDelegate? doTask_;

    public MapTaskController(MapObject obj, DoTaskDelegate? doTask)
        : base(obj, null)
    {
        obj_ = obj;
        doTask_ = doTask;
        Init(obj, MapDoTask);
    }

    public MapObject Agent => obj_;

    // ---- adding tasks ----

    public Task AddRoute(int x, int y, bool strict) => Add(new Task(ID_ROUTE, new[] { x, y, strict ? 1 : 0 }));

    public Task AddRoute(Point pos, bool strict) => AddRoute(pos.X, pos.Y, strict);

    public Task AddRoute(VfBuilding? target)
    {
        if (target == null)
        {
            throw new ArgumentNullException(nameof(target), "AddRoute で指定された target が null です");
        }
        if (target.IsDisposed)
        {
            throw new InvalidOperationException("AddRoute で指定された target は削除されてます");
        }
        return Add(new Task(ID_ROUTE, new[] { 0, 0, 0, target.ModelId, target.Xi, target.Yi }));
    }

    public Task AddRouteGrid(List<Point> route, List<Point> grids, Point goal, int index, int length, bool strict)
    {
        int[] p = new int[5 + grids.Count * 2 + 1 + route.Count * 2];
        int k = 0;
        p[k++] = goal.X;
        p[k++] = goal.Y;
        p[k++] = index;
        p[k++] = length;
        p[k++] = grids.Count;
        foreach (Point g in grids)
        {
            p[k++] = g.X;
            p[k++] = g.Y;
        }
        p[k++] = route.Count;
        foreach (Point c in route)
        {
            p[k++] = c.X;
            p[k++] = c.Y;
        }
        return Add(new Task(ID_ROUTE_GRID, p, new long[] { strict ? 1 : 0 }, null, null, null));
    }

    public Task AddDir(int dir) => Add(new Task(ID_DIR, new[] { dir }));

    public Task AddQueue(VfBuilding? building, int group, int nodeId)
    {
        if (building == null)
        {
            throw new ArgumentNullException(nameof(building), "AddQueue で指定された building が null です");
        }
        if (building.IsDisposed)
        {
            throw new InvalidOperationException("AddQueue で指定された building は削除されてます");
        }
        return Add(new Task(ID_QUEUE, new[] { building.ModelId, building.Xi, building.Yi, group, nodeId }));
    }

    public Task AddRouteGroup(int[] groups)
    {
        RouteGroup g = default;
        g.Add(groups);
        return Add(new Task(ID_ROUTE_GROUP, new[] { g.ToInt() }));
    }

    /// <summary>A follow task; the trace task always follows at offset 5, whatever is asked.</summary>
    public Task AddTrace(MapObject obj, int offset) => Add(new Task(ID_TRACE, null, new[] { obj.Id }, null, null, null));

    // ---- queries ----

    /// <summary>The first queue task's building and group, when its cell still holds a building of that model.</summary>
    public bool SearchQueue(out VfBuilding? building, out int group)
    {
        building = null;
        group = -1;
        Task? t = Search(ID_QUEUE.Value);
        if (t == null)
        {
            return false;
        }
        VfBuilding? b = _queueBuilding(t);
        if (b == null)
        {
            return false;
        }
        building = b;
        group = t[3];
        return true;
    }

    /// <summary>Whether some queue task names <paramref name="building"/> for the group (any group for -1).</summary>
    public bool SearchQueue(VfBuilding building, int group)
    {
        if (first_ == null)
        {
            return false;
        }
        foreach (Task t in SearchAll(ID_QUEUE.Value))
        {
            if ((group == -1 || t[3] == group) && _cellBuilding(t[1], t[2]) == building)
            {
                return true;
            }
        }
        return false;
    }

    private VfBuilding? _cellBuilding(int xi, int yi)
    {
        VfMap map = obj_.Map;
        return map.CheckDataRange(xi, yi) ? map.GetChipFromLocation(xi, yi)?.Building : null;
    }

    // The building a task names, when the named cell still carries the named model.
    private VfBuilding? _queueBuilding(Task t)
    {
        VfBuilding? b = _cellBuilding(t[1], t[2]);
        if (b == null)
        {
            return null;
        }
        List<ModelCore?> models = ModelCore.Data(obj_.Map.Folder);
        int modelId = t[0];
        ModelCore? core = modelId >= 0 && modelId < models.Count ? models[modelId] : null;
        return core != null && b.ModelId == core.Id ? b : null;
    }

    /// <summary>Drops every task and the agent's pending passage hooks.</summary>
    public override void Clear()
    {
        base.Clear();
        obj_.passageHooks_.Clear();
    }

    // ---- running ----

    /// <summary>The agent's hook first, then the map tasks; false leaves the task to the world tasks.</summary>
    public bool MapDoTask(TaskController controller, Task task, ref bool finish)
    {
        try
        {
            return _doTask(controller, task, ref finish);
        }
        catch (Exception)
        {
            Log.Info("MapTaskController : a task of " + (obj_.GetName() ?? "null") + " failed", null);
            throw;
        }
    }

    private bool _doTask(TaskController controller, Task task, ref bool finish)
    {
        if (doTask_ != null && doTask_(controller, task, ref finish))
        {
            return true;
        }
        finish = false;
        Id id = task.Id;
        if (id == ID_ROUTE)
        {
            _route(task);
            finish = true;
            return true;
        }
        if (id == ID_ROUTE_GRID)
        {
            _routeGrid(task);
            finish = true;
            return true;
        }
        if (id == ID_QUEUE)
        {
            finish = _queue(task);
            return true;
        }
        if (id == ID_DIR)
        {
            obj_.dir_ = task[0];
            finish = true;
            return true;
        }
        if (id == ID_ROUTE_GROUP)
        {
            obj_.routeGroup_ = RouteGroup.FromInt(task[0]);
            finish = true;
            return true;
        }
        if (id == ID_TRACE)
        {
            long target = task.L![0].Value;
            if (target == -1)
            {
                obj_.SetTrace(null, TRACE_OFFSET);
            }
            else if (obj_.World?.GetObject(target) is MapObject leader)
            {
                obj_.SetTrace(leader, TRACE_OFFSET);
            }
            finish = true;
            return true;
        }
        return false;
    }
}
