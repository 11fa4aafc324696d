using System;
using System.IO;
using Pugilora.Content;
using Pugilora.Tests.architecture;
using Pugilora.Tests.support;
using velmo.framework.map;
using velmo.framework.map.data;
using velmo.framework.map.route;
using velmo.framework.world.objects;
using velmo.quarn.type;
using velmo.quarn.util;

namespace Pugilora.Tests.framework.world.route;

/// <summary>
/// The route maps drawn as text beside this file ("fixture/"), built into one folder archive by the
/// content builder and loaded into a generic map of kit types; a model table to match.
/// </summary>
public static class RouteKit
{
    public const int GRASS = 0, ROCK = 1, LANE = 2, HALL = 3, SHOP = 4, SHED = 5, ROOM = 6, STONE = 7, ARCADE = 8, LODGE = 9, FAR_LANE = 10;
    public const int UP = 0, RIGHT = 1, DOWN = 2, LEFT = 3;

    public sealed class Map : VfMap<VfStage, VfFloor<KitMap.Chip>, KitMap.Chip, VfBuilding, MapModelData>
    {
    }

    /// <summary>A world object that walks with route groups of its own and stands where it is put.</summary>
    public sealed class Walker : WorldObject, IRouteAgent
    {
        public Walker(params int[] groups)
        {
            RouteGroup = new RouteGroup(groups);
        }

        public RouteGroup RouteGroup { get; set; }

        public int Direction { get; set; } = -1;
    }

    private static readonly Lazy<byte[]> ARCHIVE = new Lazy<byte[]>(() =>
    {
        string root = ReferenceScan.RepositoryRoot;
        string folder = Path.Combine(root, "tests", "Pugilora.Tests", "framework", "world", "route", "fixture");
        return new ArchiveStep(folder, Path.Combine(root, "assets", "palette.txt"), "unused.dat").Build().ToBytes();
    });

    /// <summary>The fixture map "NAME.map" loaded under a folder name of the caller's own.</summary>
    public static Map Load(string folder, string name)
    {
        MapKit.LoadModels(folder, "seb\twidth\theight\tflags",
            "0\t1\t1\t0", "0\t1\t1\t0", "0\t1\t1\t0", "0\t3\t3\t4", "0\t3\t3\t4", "0\t1\t1\t4", "0\t1\t1\t4", "0\t1\t1\t0", "0\t1\t1\t4", "0\t3\t3\t4", "0\t1\t1\t0");
        ChipStructure.Data(folder).Clear();
        MergeChipSet.Data(folder).Clear();
        Map map = new Map();
        map.Load(folder, name + ".map", new JarInflater(ARCHIVE.Value));
        return map;
    }

    /// <summary>Puts the object on the centre of the cell and lets it stand there for one step.</summary>
    public static void StandAt(VfMap map, WorldObject obj, int xi, int yi)
    {
        Point c = map.GetCellCenter(xi, yi);
        obj.Position = new PointF(c.X, c.Y, 0);
        obj.Update();
    }

    /// <summary>The cells of a walk as "x,y" text, for one line of comparison.</summary>
    public static string Cells(System.Collections.Generic.IEnumerable<Location> cells)
        => string.Join(" ", System.Linq.Enumerable.Select(cells, c => c.Xi + "," + c.Yi));
}
