using System;
using System.Collections.Generic;
using velmo.framework.map.data;
using velmo.framework.world.objects;
using velmo.quarn.type;
using velmo.quarn.util;

namespace velmo.framework.map.route;

public partial class RouteMap
{
    /// <summary>Unreachable buildings sort after every reachable one.</summary>
    private const int UNREACHABLE_KEY = 10000;

    private static readonly RouteGroup FIRST_GROUP = new RouteGroup(new[] { 0 });

    private static readonly ArrayUtil.CompareMethod<RouteBuilding> BY_DISTANCE = (a, b) => _key(a) - _key(b);

    /// <summary>A building the reach search found, and the search itself, so that it can go on to the next.</summary>
    public sealed class PassBuildingResult
    {
        internal WorldObject? obj_;
        internal RouteMap? route_;
        internal int[] modelIds_ = Array.Empty<int>();
        internal int seekMax_;

        /// <summary>The building found; null when the match was a cell's own model with no building.</summary>
        public VfBuilding? Building { get; internal set; }

        /// <summary>Steps from the start cell to the cell it was found on.</summary>
        public int Distance { get; internal set; }

        /// <summary>
        /// Goes on with the search that found this, from where it stopped, to the next building: the cell
        /// found is taken first and the other cells of the same building are passed by, so that a caller
        /// walking the results one by one comes to an end.
        /// </summary>
        public PassBuildingResult? Next()
        {
            RouteMap route = route_!;
            int[] args = new int[modelIds_.Length + 1];
            modelIds_.CopyTo(args, 0);
            args[^1] = seekMax_;
            PassBuildingResult? next;
            do
            {
                next = route._reach(obj_, 0, 0, GroupsOf(obj_), route._checkPassable(), args, false, true) as PassBuildingResult;
            }
            while (next != null && next.Building != null && next.Building == Building);
            return next;
        }
    }

    /// <summary>How one building of a list can be walked into: its chosen border cell, the way in and the steps to it.</summary>
    public struct RouteBuilding
    {
        public VfBuilding Building;
        public VfMapChip? Chip;
        public VfMapChip? Neighbor;
        public int Dir;
        public int Distance;
        public bool Pass;
    }

    private PassCheckDelegate? checkPassableBuilding_;

    private PassCheckDelegate _checkPassable() => checkPassableBuilding_ ??= CheckPassableBuilding;

    public PassBuildingResult? GetPassableBuilding(WorldObject? obj, int xi, int yi, int modelId, int seekMax)
        => GetPassableBuilding(obj, xi, yi, GroupsOf(obj), modelId, seekMax);

    public PassBuildingResult? GetPassableBuilding(WorldObject? obj, int xi, int yi, int[]? modelIds, int seekMax)
        => GetPassableBuilding(obj, xi, yi, GroupsOf(obj), modelIds, seekMax);

    public PassBuildingResult? GetPassableBuilding(WorldObject? obj, int xi, int yi, RouteGroup routeGroup, int modelId, int seekMax)
        => GetPassableBuilding(obj, xi, yi, routeGroup, new[] { modelId }, seekMax);

    /// <summary>The nearest reachable cell that belongs to a building of the models (-1: any building), within seekMax waves.</summary>
    public PassBuildingResult? GetPassableBuilding(WorldObject? obj, int xi, int yi, RouteGroup routeGroup, int[]? modelIds, int seekMax)
    {
        int[] ids = modelIds is { Length: > 0 } ? modelIds : new[] { -1 };
        int[] args = new int[ids.Length + 1];
        ids.CopyTo(args, 0);
        args[^1] = seekMax;
        SeekMax = seekMax;
        return Update(obj, xi, yi, routeGroup, _checkPassable(), args, true) as PassBuildingResult;
    }

    /// <summary>The reach search's test of a cell it takes: a building of the models that can be stepped out of.</summary>
    private object? CheckPassableBuilding(WorldObject? obj, int xi, int yi, int dist, int[] args)
    {
        VfMapChip? chip = map_.GetChipFromLocation(xi, yi);
        if (chip == null || !_matches(chip, args))
        {
            return null;
        }
        for (int d = 0; d < Dir.END; d++)
        {
            int nx = xi + Dir.CELL_OFFSET[d][0];
            int ny = yi + Dir.CELL_OFFSET[d][1];
            if (map_.CheckDataRange(nx, ny) && CheckPassNeighbor(xi, yi, nx, ny))
            {
                return new PassBuildingResult
                {
                    Building = chip.Building,
                    Distance = dist,
                    obj_ = obj,
                    route_ = this,
                    modelIds_ = args[..^1],
                    seekMax_ = args[^1],
                };
            }
        }
        return null;
    }

    private static bool _matches(VfMapChip chip, int[] args)
    {
        for (int i = 0; i < args.Length - 1; i++)
        {
            if ((args[i] == -1 && chip.Building != null) || chip.ModelId == args[i])
            {
                return true;
            }
        }
        return false;
    }

    private static RouteGroup _nearGroups(WorldObject? obj) => obj is IRouteAgent agent ? agent.RouteGroup : FIRST_GROUP;

    public List<RouteBuilding>? GetNearBuildings<T>(WorldObject? obj, int xi, int yi, List<T>? buildings, int seekMax) where T : VfBuilding
        => GetNearBuildings(obj, xi, yi, _nearGroups(obj), buildings, seekMax);

    /// <summary>
    /// Every building of the list with its nearest way in from the cell, by the steps to it, reachable
    /// buildings first; an unreachable one is rated by its nearest border cell's Manhattan distance.
    /// </summary>
    public List<RouteBuilding>? GetNearBuildings<T>(WorldObject? obj, int xi, int yi, RouteGroup routeGroup, List<T>? buildings, int seekMax) where T : VfBuilding
    {
        if (buildings == null)
        {
            return null;
        }
        List<RouteBuilding> result = new List<RouteBuilding>(buildings.Count);
        if (buildings.Count == 0)
        {
            return result;
        }
        SeekMax = seekMax;
        Update(obj, xi, yi, routeGroup, null, null, true);
        for (int i = buildings.Count - 1; i >= 0; i--)
        {
            result.Add(_rate(buildings[i], xi, yi));
        }
        ArrayUtil.Sort(result, BY_DISTANCE, null);
        return result;
    }

    public List<RouteBuilding> GetPassableBuildings<T>(WorldObject? obj, int xi, int yi, List<T>? buildings, int seekMax) where T : VfBuilding
        => _passable(GetNearBuildings(obj, xi, yi, buildings, seekMax));

    /// <summary>The reachable buildings of <see cref="GetNearBuildings{T}(WorldObject, int, int, RouteGroup, List{T}, int)"/>, in its order.</summary>
    public List<RouteBuilding> GetPassableBuildings<T>(WorldObject? obj, int xi, int yi, RouteGroup routeGroup, List<T>? buildings, int seekMax) where T : VfBuilding
        => _passable(GetNearBuildings(obj, xi, yi, routeGroup, buildings, seekMax));

    private static List<RouteBuilding> _passable(List<RouteBuilding>? near)
    {
        List<RouteBuilding> list = near ?? throw new ArgumentNullException("buildings", "No list of buildings to choose from");
        list.RemoveAll(static r => !r.Pass);
        return list;
    }

    // In 64 bits: the distance of a building of no rows is the largest int, and must not wrap to the front.
    private static long _key(RouteBuilding r) => (long)r.Distance + (r.Pass ? 0 : UNREACHABLE_KEY);

    private RouteBuilding _rate(VfBuilding b, int xi, int yi)
    {
        Size size = ModelCore.Data(map_.Folder)[b.ModelId]!.GetSize(b.Frame);
        if (size.Height < 1)
        {
            return new RouteBuilding { Building = b, Distance = int.MaxValue };
        }
        RouteNode[][] route = Route!;
        VfMapChip[][] cells = b.Mapchips;
        RouteBuilding best = default;
        bool found = false;
        VfMapChip? nearest = null;
        int nearestDistance = int.MaxValue;
        for (int i = 0; i < size.Height; i++)
        {
            for (int j = 0; j < size.Width; j++)
            {
                if (i != 0 && i != size.Height - 1 && j != 0 && j != size.Width - 1)
                {
                    continue;
                }
                VfMapChip cell = cells[i][j];
                for (int f = 0; f < Dir.END; f++)
                {
                    int nx = cell.Xi + Dir.CELL_OFFSET[(f + 2) % 4][0];
                    int ny = cell.Yi + Dir.CELL_OFFSET[(f + 2) % 4][1];
                    if (!map_.CheckDataRange(nx, ny) || !route[ny][nx].IsFix || !CheckPassNeighbor(nx, ny, cell.Xi, cell.Yi))
                    {
                        continue;
                    }
                    int distance = route[ny][nx].Dist;
                    if (!found || distance < best.Distance)
                    {
                        best = new RouteBuilding { Building = b, Chip = cell, Neighbor = map_.GetChipFromLocation(nx, ny), Dir = f, Distance = distance, Pass = true };
                        found = true;
                    }
                    break;
                }
                int manhattan = Math.Abs(xi - cell.Xi) + Math.Abs(yi - cell.Yi);
                if (manhattan < nearestDistance)
                {
                    (nearest, nearestDistance) = (cell, manhattan);
                }
            }
        }
        return found ? best : new RouteBuilding { Building = b, Chip = nearest, Distance = nearestDistance };
    }
}
