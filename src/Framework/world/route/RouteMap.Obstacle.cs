using System;
using System.Collections.Generic;
using velmo.framework.world.objects;
using velmo.quarn.graph;
using velmo.quarn.type;

namespace velmo.framework.map.route;

public partial class RouteMap
{
    private const int FREE_SUB = 1;
    private const int BLOCKED_SUB = 100;

    private readonly List<Location> obstacleWalk_ = new List<Location>();
    private readonly List<Location> subWalk_ = new List<Location>();
    private readonly PassFinder obstacleFinder_ = new PassFinder();
    private int[][]? fineGrid_;

    /// <summary>
    /// A walk of points from the exact point (x, y) to the goal cell that steers round what stands inside
    /// the cells: the cell walk first, then a walk over their 3 × 3 sub-cells, free sub-cells preferred,
    /// with its straight runs joined. The first point is (x, y) itself.
    /// </summary>
    public List<PointF> GetObstacleRoute(WorldObject? obj, float x, float y, Location goal, int priorityDir)
    {
        map_.GetGridLocation(new PointF(x, y, 0), out Location cell, out Location sub);
        List<Location> walk = GetRoute(obj, cell.Xi, cell.Yi, goal.Xi, goal.Yi, priorityDir, obstacleWalk_);
        if (walk.Count == 0)
        {
            throw new InvalidOperationException("No walk from (" + cell.Xi + "," + cell.Yi + ") to (" + goal.Xi + "," + goal.Yi + ")");
        }
        int minX = int.MaxValue, minY = int.MaxValue, maxX = int.MinValue, maxY = int.MinValue;
        foreach (Location c in walk)
        {
            (minX, minY, maxX, maxY) = (Math.Min(minX, c.Xi), Math.Min(minY, c.Yi), Math.Max(maxX, c.Xi), Math.Max(maxY, c.Yi));
        }
        int width = (maxX - minX) * 3 + 3;
        int height = (maxY - minY) * 3 + 3;
        int[][] grid = _fineGrid(width, height);
        foreach (Location c in walk)
        {
            Location offset = default;
            bool[][]? flags = map_.GetChipFromLocation(c.Xi, c.Yi)?.GetObstacle(out offset);
            for (int r = 0; r < 3; r++)
            {
                for (int s = 0; s < 3; s++)
                {
                    bool blocked = flags != null && flags[r + offset.Yi][s + offset.Xi];
                    grid[(c.Yi - minY) * 3 + r][(c.Xi - minX) * 3 + s] = blocked ? BLOCKED_SUB : FREE_SUB;
                }
            }
        }
        obstacleFinder_.Init(grid, width, height);
        Location start = new Location((cell.Xi - minX) * 3 + sub.Xi, (cell.Yi - minY) * 3 + sub.Yi, 0);
        List<Location> path = subWalk_;
        if (!obstacleFinder_.Search(start, new Rect((goal.Xi - minX) * 3, (goal.Yi - minY) * 3, 3, 3), priorityDir, path))
        {
            throw new InvalidOperationException("No way through the sub-cells from (" + cell.Xi + "," + cell.Yi + ") to (" + goal.Xi + "," + goal.Yi + ")");
        }
        int corners = 1;
        for (int i = 1; i < path.Count; i++)
        {
            corners += _inLine(path, i) ? 0 : 1;
        }
        List<PointF> points = new List<PointF>(corners) { new PointF(x, y, 0) };
        for (int i = 1; i < path.Count; i++)
        {
            if (!_inLine(path, i))
            {
                Location p = path[i];
                points.Add(map_.GetGridCenter(new Location(p.Xi / 3 + minX, p.Yi / 3 + minY, 0), new Location(p.Xi % 3, p.Yi % 3, 0)));
            }
        }
        if (points.Count > 1)
        {
            _alignFirstLeg(points);
        }
        return points;
    }

    /// <summary>A point in line with the ones either side of it adds nothing to the walk.</summary>
    private static bool _inLine(List<Location> path, int i)
        => i > 0 && i < path.Count - 1
            && path[i].Xi - path[i - 1].Xi == path[i + 1].Xi - path[i].Xi
            && path[i].Yi - path[i - 1].Yi == path[i + 1].Yi - path[i].Yi;

    /// <summary>
    /// Takes off the first leg's part along the sub-cell axis it does not run on, so that it leaves the
    /// exact start straight in the direction of the walk.
    /// </summary>
    private void _alignFirstLeg(List<PointF> points)
    {
        map_.GetGridLocation(points[0], out Location c0, out Location s0);
        map_.GetGridLocation(points[1], out Location c1, out Location s1);
        float nx = s1.Xi + 3 * c1.Xi == s0.Xi + 3 * c0.Xi ? 1 : -1;
        float length = MathF.Sqrt(nx * nx + 4);
        nx /= length;
        float ny = 2 / length;
        float d = nx * (points[1].X - points[0].X) + ny * (points[1].Y - points[0].Y);
        points[1] = new PointF(points[1].X - d * nx, points[1].Y - d * ny, 0);
    }

    /// <summary>
    /// The sub-cell grid, all walls over the given size; one grid grown to the largest walk so far serves
    /// every walk, the finder searching only its first rows and columns.
    /// </summary>
    private int[][] _fineGrid(int width, int height)
    {
        int[][]? grid = fineGrid_;
        if (grid == null || grid.Length < height || grid[0].Length < width)
        {
            int h = Math.Max(height, grid?.Length ?? 0);
            int w = Math.Max(width, grid is { Length: > 0 } ? grid[0].Length : 0);
            grid = new int[h][];
            for (int y = 0; y < h; y++)
            {
                grid[y] = new int[w];
            }
            fineGrid_ = grid;
        }
        for (int y = 0; y < height; y++)
        {
            Array.Fill(grid[y], -1, 0, width);
        }
        return grid;
    }
}
