/*
 * Decides whether a walk may step between two neighbouring cells, and holds the corrections that
 * can override the map's own answer. The corrections sit in one array with a pass and ratio pair
 * for each layer: the setters write one pair, GetCorrect folds the two layers into one result, and
 * CheckPassNeighbor acts on its pass. Reset fits the array to the map's width and height, so it
 * has to run again after those change and before cells of the new size are asked for.
 */
using System;
using System.Collections.Generic;
using velmo.framework.map;
using velmo.framework.world.objects;
using velmo.quarn.type;

namespace velmo.framework.map.route;

/// <summary>
/// The route search of one map: a node per cell, the open list its searches share, and two layers of
/// corrections over the cells' own neighbour route costs, per cell and direction.
/// </summary>
public partial class RouteMap
{
    public delegate bool OnCheckRouteDelegate(VfMapChip mc);

    public delegate object? PassCheckDelegate(WorldObject? obj, int xi, int yi, int dist, int[] args);

    /// <summary>
    /// The numbers are stored raw in the correction entries, where -1 counts as unset. None leaves
    /// the step to the map's neighbour data, while OK and NG decide without it.
    /// </summary>
    public enum CorrectPass
    {
        None = -1,
        OK = 0,
        NG = 1,
    }

    /// <summary>
    /// Twice the value is the layer's offset in a correction entry: Global uses slots 0 and 1,
    /// Local slots 2 and 3.
    /// </summary>
    public enum CorrectLayer
    {
        Global = 0,
        Local = 1,
    }

    public const int ONE_STEP_COST = 10;
    public const int CORRECT_LAYERS = 2;

    private readonly VfMap map_;
    protected int routeQueueSize_;
    protected readonly LinkedList<RouteNode> routeQueue_ = new LinkedList<RouteNode>();
    protected VfBuilding? startBuilding_;
    protected int passCost_;
    /// <summary>
    /// Indexed by row, column and the direction in which a step leaves the cell.
    /// </summary>
    private int[][][][]? correctMap_;

    public RouteMap(VfMap map)
    {
        map_ = map;
        Reset();
    }

    protected RouteNode[][]? Route { get; set; }

    protected internal int SeekMax { get; set; }

    public OnCheckRouteDelegate? CheckRouteMethod { get; set; }

    public VfMap Map => map_;

    /// <summary>Restores the search limits and, on a loaded map, clears the corrections.</summary>
    public void Reset()
    {
        SeekMax = int.MaxValue;
        CheckRouteMethod = null;
        int w = map_.Width;
        int h = map_.Height;
        // The h > 0 test keeps a map without rows from reading correctMap_[0]. When the size is
        // unchanged the old array stays, and its corrections survive if the map is not loaded.
        if (correctMap_ == null || correctMap_.Length != h || (h > 0 && correctMap_[0].Length != w))
        {
            correctMap_ = new int[h][][][];
            for (int y = 0; y < h; y++)
            {
                correctMap_[y] = new int[w][][];
                for (int x = 0; x < w; x++)
                {
                    correctMap_[y][x] = new int[Dir.END][];
                    for (int d = 0; d < Dir.END; d++)
                    {
                        correctMap_[y][x][d] = new[] { -1, 100, -1, 100 };
                    }
                }
            }
        }
        if (map_.IsLoaded)
        {
            ResetCollectCost(CorrectLayer.Global);
            ResetCollectCost(CorrectLayer.Local);
        }
    }

    public int Width => correctMap_ is { Length: > 0 } ? correctMap_[0].Length : 0;

    public int Height => correctMap_?.Length ?? 0;

    public RouteNode this[int xi, int yi] => Route![yi][xi];

    public void ResetCollectCost(CorrectLayer layer) => ResetCollectCost(layer, new Rect(0, 0, Width, Height));

    /// <summary>
    /// The range is not clipped, so it must lie inside the map. The other layer's pair in each
    /// entry is left alone.
    /// </summary>
    public void ResetCollectCost(CorrectLayer layer, Rect range)
    {
        int at = (int)layer * 2;
        for (int y = range.Y; y < range.Y + range.Height; y++)
        {
            for (int x = range.X; x < range.X + range.Width; x++)
            {
                foreach (int[] entry in correctMap_![y][x])
                {
                    entry[at] = -1;
                    entry[at + 1] = 100;
                }
            }
        }
    }

    /// <summary>Corrects every step into the cell, from each neighbour inside the map.</summary>
    public void SetCollectCost(CorrectLayer layer, int xi, int yi, CorrectPass pass, int ratio)
    {
        // A step is stored at the cell it leaves, so a step into this cell belongs to the
        // neighbour, under the opposite direction: a neighbour lying in direction 1 holds it under
        // 3.
        for (int d = 0; d < Dir.END; d++)
        {
            int nx = xi + Dir.CELL_OFFSET[d][0];
            int ny = yi + Dir.CELL_OFFSET[d][1];
            if (nx >= 0 && nx < Width && ny >= 0 && ny < Height)
            {
                SetCollectCost(layer, nx, ny, (d + 2) % 4, pass, ratio);
            }
        }
    }

    public void SetCollectCost(CorrectLayer layer, int xi, int yi, int dir, CorrectPass pass, int ratio)
    {
        int[] entry = correctMap_![yi][xi][dir];
        entry[(int)layer * 2] = (int)pass;
        entry[(int)layer * 2 + 1] = ratio;
    }

    public void GetCollectCost(CorrectLayer layer, int xi, int yi, int dir, out CorrectPass pass, out int ratio)
    {
        int[] entry = correctMap_![yi][xi][dir];
        pass = (CorrectPass)entry[(int)layer * 2];
        ratio = entry[(int)layer * 2 + 1];
    }

    /// <summary>The correction of a step: the local pass and ratio unless unset, else the global ones, each on its own.</summary>
    public void GetCorrect(int xi, int yi, int dir, out CorrectPass pass, out int ratio)
    {
        // Global NG with 50 and local OK with 100 give OK with 50. A local ratio of 100 reads as
        // unset, so it cannot replace a global one.
        int[] entry = correctMap_![yi][xi][dir];
        pass = (CorrectPass)(entry[2] != -1 ? entry[2] : entry[0]);
        ratio = entry[3] != 100 ? entry[3] : entry[1];
    }

    public bool CheckPassNeighbor(int xi, int yi, int toXi, int toYi)
    {
        int d = Dir.GetDirect(xi, yi, toXi, toYi, true);
        if (d == -1)
        {
            throw new ArgumentException("(" + xi + "," + yi + ") と (" + toXi + "," + toYi + ") は隣接していません");
        }
        GetCorrect(xi, yi, d, out CorrectPass pass, out int _);
        if (pass == CorrectPass.NG)
        {
            return false;
        }
        // A correction of OK skips this test, and so opens a step that the neighbour data refuses.
        if (pass == CorrectPass.None && !map_.GetChipFromLocation(xi, yi)!.Neighbor[d].OK)
        {
            return false;
        }
        // The callback can only narrow the answer, since it is asked after the step has been
        // allowed, even by a correction.
        return CheckRouteMethod == null || CheckRouteMethod(map_.GetChipFromLocation(toXi, toYi)!);
    }
}
