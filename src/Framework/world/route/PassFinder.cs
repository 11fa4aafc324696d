using System;
using System.Collections.Generic;
using velmo.quarn.type;

namespace velmo.quarn.graph;

/// <summary>
/// Best-first search over a grid of int costs (negative: wall), from a start to the cheapest reachable
/// goal cell. Straight paths win over turning ones, and the first step may prefer a direction. The node
/// table and the open ring live from one search to the next.
/// </summary>
public sealed class PassFinder
{
    private const int RING_SIZE = 256;

    private int[][]? graph_;
    // The part of the grid searched; all of it unless a caller keeps a larger grid from one search to the next.
    private int graphWidth_ = -1;
    private int graphHeight_ = -1;
    private readonly List<Location> goalBuffer_ = new List<Location>();
    private readonly PassNode[] routeQueue_ = new PassNode[RING_SIZE];
    private int routeQueueIndex_;
    private int routeQueueSize_;
    private PassNode[][]? route_;

    public const int ONE_STEP_COST = 10;

    public void Init(int[][] map)
    {
        graph_ = map;
        graphWidth_ = -1;
        graphHeight_ = -1;
    }

    /// <summary>Searches only the first height rows and width columns of the grid.</summary>
    internal void Init(int[][] map, int width, int height)
    {
        graph_ = map;
        graphWidth_ = width;
        graphHeight_ = height;
    }

    public Location[]? Search(int xi1, int yi1, int xi2, int yi2, int priorityDir)
        => Search(new Location(xi1, yi1, 0), new Rect(xi2, yi2, 1, 1), priorityDir);

    public Location[]? Search(Location start, Location goal, int priorityDir)
        => Search(new Location(start.Xi, start.Yi, 0), new Rect(goal.Xi, goal.Yi, 1, 1), priorityDir);

    public Location[]? Search(int xi, int yi, Rect goal, int priorityDir)
        => Search(new Location(xi, yi, 0), goal, priorityDir);

    public Location[]? Search(Location start, Rect goal, int priorityDir)
    {
        // The list form keeps nothing of the goals, so one list serves every search.
        return Search(start, _goals(goal), priorityDir);
    }

    /// <summary>The walk into a list the caller keeps, cleared first: nothing is allocated once it has grown. False when no goal cell is reached.</summary>
    internal bool Search(Location start, Rect goal, int priorityDir, List<Location> into)
    {
        into.Clear();
        PassNode? best = _search(start, _goals(goal), priorityDir);
        for (PassNode? node = best; node != null; node = node.From)
        {
            into.Add(new Location(node.Xi, node.Yi, 0));
        }
        into.Reverse();
        return best != null;
    }

    /// <summary>The cells of the rectangle, row by row, in a list that serves every search.</summary>
    private List<Location> _goals(Rect goal)
    {
        List<Location> goals = goalBuffer_;
        goals.Clear();
        for (int y = goal.Y; y < goal.Y + goal.Height; y++)
        {
            for (int x = goal.X; x < goal.X + goal.Width; x++)
            {
                goals.Add(new Location(x, y, 0));
            }
        }
        return goals;
    }

    public Location[]? Search(Location start, List<Location> goals, int priorityDir)
    {
        PassNode? best = _search(start, goals, priorityDir);
        if (best == null)
        {
            return null;
        }
        Location[] result = new Location[best.Dist + 1];
        for (PassNode? node = best; node != null; node = node.From)
        {
            result[node.Dist] = new Location(node.Xi, node.Yi, 0);
        }
        return result;
    }

    private PassNode? _search(Location start, List<Location> goals, int priorityDir)
    {
        int[][] graph = graph_ ?? throw new InvalidOperationException("グラフが設定されていません");
        int height = graphHeight_ >= 0 ? graphHeight_ : graph.Length;
        int width = graphWidth_ >= 0 ? graphWidth_ : height > 0 ? graph[0].Length : 0;
        PassNode[][] route = _nodes(width, height);
        for (int y = 0; y < height; y++)
        {
            PassNode[] row = route[y];
            for (int x = 0; x < width; x++)
            {
                row[x].Reset();
            }
        }
        foreach (Location goal in goals)
        {
            route[goal.Yi][goal.Xi].Flag |= PassNode.FLAG_GOAL;
        }

        PassNode first = route[start.Yi][start.Xi];
        first.Cost = 0;
        first.Hcost = 0;
        routeQueueIndex_ = 0;
        routeQueueSize_ = 1;
        routeQueue_[0] = first;

        PassNode? best = null;
        while (routeQueueSize_ > 0)
        {
            PassNode cur = routeQueue_[routeQueueIndex_];
            routeQueueIndex_ = (routeQueueIndex_ + 1) % RING_SIZE;
            routeQueueSize_--;
            cur.Flag |= PassNode.FLAG_FIX;
            cur.Flag &= ~PassNode.FLAG_QUEUE;
            if (cur.IsGoal && (best == null || cur.Cost < best.Cost))
            {
                best = cur;
            }
            if (best != null && cur.Hcost >= best.Hcost)
            {
                continue;
            }
            _expand(graph, route, width, height, cur, goals, priorityDir);
        }
        return best;
    }

    private PassNode[][] _nodes(int width, int height)
    {
        if (route_ == null || route_.Length < height || (height > 0 && route_[0].Length < width))
        {
            // Grown to the larger of both sizes, so that tall and wide grids in turn stop making tables.
            int h = Math.Max(height, route_?.Length ?? 0);
            int w = Math.Max(width, route_ is { Length: > 0 } ? route_[0].Length : 0);
            route_ = new PassNode[h][];
            for (int y = 0; y < h; y++)
            {
                route_[y] = new PassNode[w];
                for (int x = 0; x < w; x++)
                {
                    route_[y][x] = new PassNode(x, y);
                }
            }
        }
        return route_;
    }

    private void _expand(int[][] graph, PassNode[][] route, int width, int height, PassNode cur, List<Location> goals, int priorityDir)
    {
        for (int d = 0; d < Dir.END; d++)
        {
            int nx = cur.Xi + Dir.CELL_OFFSET[d][0];
            int ny = cur.Yi + Dir.CELL_OFFSET[d][1];
            if (nx < 0 || nx >= width || ny < 0 || ny >= height || graph[ny][nx] < 0)
            {
                continue;
            }
            int c = graph[ny][nx];
            PassNode next = route[ny][nx];
            int penalty;
            if (cur.From != null)
            {
                bool straight = nx - cur.Xi == cur.Xi - cur.From.Xi && ny - cur.Yi == cur.Yi - cur.From.Yi;
                penalty = straight ? 0 : 1;
            }
            else if (priorityDir == -1 || d == priorityDir)
            {
                penalty = 0;
            }
            else
            {
                // Turning back from the wished direction costs twice a quarter turn.
                penalty = d % 2 == priorityDir % 2 ? 2 : 1;
            }
            int cost = cur.Cost + (ONE_STEP_COST * c + penalty) * ONE_STEP_COST;
            int f = cost + ONE_STEP_COST * NearestGoal(goals, nx, ny);
            if (!next.Offer(cur, cost, f))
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

    /// <summary>The smallest Manhattan distance from the cell to a goal cell; 0 without goals.</summary>
    internal static int NearestGoal(List<Location> goals, int x, int y)
    {
        int nearest = int.MaxValue;
        for (int i = 0; i < goals.Count; i++)
        {
            int dist = Math.Abs(x - goals[i].Xi) + Math.Abs(y - goals[i].Yi);
            if (dist < nearest)
            {
                nearest = dist;
            }
        }
        // With no goals the estimate plays no part.
        return nearest == int.MaxValue ? 0 : nearest;
    }

    private PassNode _at(int position) => routeQueue_[(routeQueueIndex_ + position) % RING_SIZE];

    private void _put(int position, PassNode node) => routeQueue_[(routeQueueIndex_ + position) % RING_SIZE] = node;

    private void _enqueue(PassNode next, int f)
    {
        if (routeQueueSize_ == RING_SIZE)
        {
            // The callers' grids keep far fewer nodes open; a search that does not is refused, not corrupted.
            throw new InvalidOperationException("PassFinder: more than " + RING_SIZE + " open nodes");
        }
        int i = routeQueueSize_ - 1;
        while (i >= 0 && _at(i).Hcost > f)
        {
            _put(i + 1, _at(i));
            i--;
        }
        _put(i + 1, next);
        routeQueueSize_++;
        next.Flag |= PassNode.FLAG_QUEUE;
    }

    private void _requeue(PassNode next, int f)
    {
        int old = 0;
        while (old < routeQueueSize_ && !ReferenceEquals(_at(old), next))
        {
            old++;
        }
        int p = 0;
        while (p < old && _at(p).Hcost < f)
        {
            p++;
        }
        for (int i = old; i > p; i--)
        {
            _put(i, _at(i - 1));
        }
        _put(p, next);
    }
}
