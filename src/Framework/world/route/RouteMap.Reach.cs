using System.Collections.Generic;
using System.Text;
using velmo.common.cfg;
using velmo.framework.map.data;
using velmo.framework.world.objects;
using velmo.quarn.type;
using velmo.quarn.util;

namespace velmo.framework.map.route;

public partial class RouteMap
{
    private static readonly RouteGroup ALL_GROUPS = new RouteGroup(new[] { -1 });

    /// <summary>The route groups of a searching object: its own when it is an agent, else groups 0 to 7.</summary>
    internal static RouteGroup GroupsOf(WorldObject? obj) => obj is IRouteAgent agent ? agent.RouteGroup : ALL_GROUPS;

    /// <summary>Spreads from the cell over every cell it can walk to, in waves of one step; the nodes keep what was reached.</summary>
    public object? Update(int xi, int yi) => Update(null, xi, yi, ALL_GROUPS, null, null, true);

    internal object? Update(int xi, int yi, PassCheckDelegate? checkMethod, int[]? args, bool initialize)
        => Update(null, xi, yi, ALL_GROUPS, checkMethod, args, initialize);

    internal object? Update(WorldObject? obj, int xi, int yi, PassCheckDelegate? checkMethod, int[]? args, bool initialize)
        => Update(obj, xi, yi, GroupsOf(obj), checkMethod, args, initialize);

    /// <summary>
    /// The reach search: the first thing the check method finds in the cells it takes, nearest first, or
    /// null. A search ended by its check method can be continued (initialize false) from where it stopped.
    /// </summary>
    internal object? Update(WorldObject? obj, int xi, int yi, RouteGroup routeGroup, PassCheckDelegate? checkMethod, int[]? args, bool initialize)
        => _reach(obj, xi, yi, routeGroup, checkMethod, args, initialize, false);

    /// <summary>The reach search; passFirst takes the first open cell without asking the check method of it.</summary>
    private object? _reach(WorldObject? obj, int xi, int yi, RouteGroup routeGroup, PassCheckDelegate? checkMethod, int[]? args, bool initialize, bool passFirst)
    {
        VfMapChip?[][] rows = map_.GetMapchips();
        RouteNode[][] route = _table();
        if (initialize)
        {
            _resetNodes(route);
            routeQueue_.Clear();
            passCost_ = 1;
            // A spread from off the map reaches nothing.
            bool onMap = map_.CheckDataRange(xi, yi);
            routeQueueSize_ = onMap ? 1 : 0;
            startBuilding_ = onMap ? rows[yi][xi]?.Building : null;
            if (onMap)
            {
                RouteNode start = route[yi][xi];
                start.Cost = 0;
                start.Flag |= RouteNode.FLAG_FIX;
                routeQueue_.AddLast(start.Link);
            }
        }
        object? result = null;
        while (routeQueueSize_ > 0 && result == null)
        {
            int n = routeQueueSize_;
            for (int i = 0; i < n; i++)
            {
                RouteNode node = routeQueue_.First!.Value;
                if (checkMethod != null && !passFirst)
                {
                    result = checkMethod(obj, node.Xi, node.Yi, node.Dist, args ?? System.Array.Empty<int>());
                    if (result != null)
                    {
                        // The accepted cell stays first, so that a continued search looks at it again.
                        break;
                    }
                }
                passFirst = false;
                routeQueue_.RemoveFirst();
                routeQueueSize_--;
                VfMapChip? chip = rows[node.Yi][node.Xi];
                if (chip != null)
                {
                    _reachAround(route, rows, node, chip, routeGroup);
                }
            }
            if (result != null)
            {
                break;
            }
            passCost_++;
            if (SeekMax <= passCost_)
            {
                break;
            }
        }
        if (Debug.Route && Config.PRINT)
        {
            _logReach(route, rows, xi, yi);
        }
        return result;
    }

    private void _reachAround(RouteNode[][] route, VfMapChip?[][] rows, RouteNode node, VfMapChip chip, RouteGroup routeGroup)
    {
        List<ChipStructure?> structures = ChipStructure.Data(map_.Folder);
        for (int d = 0; d < Dir.END; d++)
        {
            VfMapChip.RouteCost cost = chip.Neighbor[d];
            GetCorrect(node.Xi, node.Yi, d, out CorrectPass pass, out int ratio);
            if (pass == CorrectPass.NG || (pass == CorrectPass.None && !cost.OK))
            {
                continue;
            }
            int nx = node.Xi + Dir.CELL_OFFSET[d][0];
            int ny = node.Yi + Dir.CELL_OFFSET[d][1];
            RouteNode next = route[ny][nx];
            if (next.IsFix)
            {
                continue;
            }
            if (pass != CorrectPass.OK && !next.IsStartGroup && !routeGroup.Contains(cost.Groups))
            {
                continue;
            }
            VfMapChip? nextChip = rows[ny][nx];
            // An agent may always walk inside the building it starts in.
            if (pass != CorrectPass.OK && !_passing(structures, nextChip) && (startBuilding_ == null || startBuilding_ != nextChip?.Building))
            {
                continue;
            }
            if ((CheckRouteMethod != null && (nextChip == null || !CheckRouteMethod(nextChip))) || cost.Cost < 0)
            {
                continue;
            }
            next.Flag |= RouteNode.FLAG_FIX;
            if (cost.Cost * ratio / 100 == -1)
            {
                // Closed without being entered: nothing is reached through it.
                continue;
            }
            next.From = node;
            next.Cost = passCost_;
            next.Dist = (short)(node.Dist + 1);
            routeQueue_.AddLast(next.Link);
            routeQueueSize_++;
        }
    }

    /// <summary>Which cells the reach search from the cell gets to, the start included, [row][column].</summary>
    public bool[][] GetWay(int xi, int yi)
    {
        Update(null, xi, yi, ALL_GROUPS, null, null, true);
        RouteNode[][] route = Route!;
        bool[][] way = new bool[route.Length][];
        for (int y = 0; y < route.Length; y++)
        {
            way[y] = new bool[Width];
            for (int x = 0; x < way[y].Length; x++)
            {
                way[y][x] = route[y][x].IsFix;
            }
        }
        return way;
    }

    /// <summary>
    /// Whether the cell's model may be walked through. A cell of no model, or of a model the folder's
    /// structures do not cover, is not: a search never fails on a bare cell.
    /// </summary>
    private static bool _passing(List<ChipStructure?> structures, VfMapChip? chip)
    {
        int id = chip?.ModelId ?? -1;
        return id >= 0 && id < structures.Count && structures[id] is { Passing: true };
    }

    private static bool _inPriority(List<ChipStructure?> structures, int id)
        => id >= 0 && id < structures.Count && structures[id] is { InPriority: true };

    /// <summary>The node table, made again when the map's size is not its size.</summary>
    private RouteNode[][] _table()
    {
        int w = map_.Width;
        int h = map_.Height;
        RouteNode[][]? route = Route;
        if (route == null || route.Length != h || (h > 0 && route[0].Length != w))
        {
            routeQueue_.Clear();
            route = new RouteNode[h][];
            for (int y = 0; y < h; y++)
            {
                route[y] = new RouteNode[w];
                for (int x = 0; x < w; x++)
                {
                    route[y][x] = new RouteNode(x, y);
                }
            }
            Route = route;
        }
        return route;
    }

    private static void _resetNodes(RouteNode[][] route)
    {
        foreach (RouteNode[] row in route)
        {
            foreach (RouteNode node in row)
            {
                node.Reset();
            }
        }
    }

    private static bool _hasBuilding(VfMapChip?[][] rows, int x, int y) => y < rows.Length && x < rows[y].Length && rows[y][x]?.Building != null;

    private static void _logReach(RouteNode[][] route, VfMapChip?[][] rows, int xi, int yi)
    {
        StringBuilder text = new StringBuilder();
        for (int y = 0; y < route.Length; y++)
        {
            for (int x = 0; x < route[y].Length; x++)
            {
                bool building = _hasBuilding(rows, x, y);
                text.Append(x == xi && y == yi ? "☆" : route[y][x].IsFix ? (building ? "○" : "□") : (building ? "●" : "■"));
            }
            text.Append('\n');
        }
        Log.Info(text.ToString(), null);
    }
}
