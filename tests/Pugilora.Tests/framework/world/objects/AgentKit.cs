using System;
using System.Collections.Generic;
using Pugilora.Content;
using Pugilora.Tests.support;
using velmo.framework.component;
using velmo.framework.map;
using velmo.framework.map.data;
using velmo.framework.map.objects;
using velmo.framework.map.script;
using velmo.framework.world;
using velmo.framework.world.objects;
using velmo.quarn.task;
using velmo.quarn.type;
using velmo.quarn.util;

namespace Pugilora.Tests.framework.world.objects;

/// <summary>
/// Agents on maps of the fixture folder beside this file (authored as text, built by the content
/// builder's archive step): ground 0, a 2 × 2 shop 1 with usage and queue nodes, a shed 2. The world
/// is the world kit's, with the agent map and its walkers registered.
/// </summary>
public sealed class AgentKit : IDisposable
{
    public const string FOLDER = "agents";
    public const int GROUND = 0, SHOP = 1, SHED = 2, HALL = 3, STONES = 4;

    private static byte[]? archive_;

    private readonly WorldKit? world_;

    public AgentKit(string file)
        : this(file, null)
    {
    }

    /// <summary>The map in a world of the caller's (one on the real screen), else in the world kit's.</summary>
    public AgentKit(string file, WorldComponent? world)
    {
        world_ = world == null ? new WorldKit() : null;
        World = world ?? world_!.World;
        MapModelData.Pack = MapKit.Pack(40);
        MapKit.LoadModels(FOLDER, "seb\twidth\theight\tflags", "0\t1\t1\t0", "0\t2\t2\t4", "0\t1\t1\t4", "0\t2\t2\t4", "0\t1\t1\t0");
        ChipStructure.Data(FOLDER).Clear();
        MergeChipSet.Data(FOLDER).Clear();
        Register(World.Types);
        Map = World.Add(new AgentMap());
        Map.Load(FOLDER, file, new JarInflater(Archive));
    }

    public WorldComponent World { get; }

    public AgentMap Map { get; }

    /// <summary>The fixture folder's archive, built once from its sources.</summary>
    public static byte[] Archive => archive_ ??= _build();

    private static byte[] _build()
    {
        string root = Pugilora.Tests.architecture.ReferenceScan.RepositoryRoot;
        string folder = System.IO.Path.Combine(root, "tests", "Pugilora.Tests", "framework", "world", "objects", "fixture");
        return new ArchiveStep(folder, System.IO.Path.Combine(root, "assets", "palette.txt"), "unused.dat").Build().ToBytes();
    }

    public static void Register(WorldObjectTypes types)
    {
        if (!types.IsRegistered(typeof(AgentMap)))
        {
            types.RegisterMap(() => new AgentMap());
            types.RegisterWithMap(map => new Walker((VfMap)map!));
        }
    }

    public Walker Add(int xi, int yi)
    {
        Point c = Map.GetCellCenter(xi, yi);
        return AddAt(c.X, c.Y);
    }

    public Walker AddAt(float x, float y)
    {
        Walker w = World.Add(new Walker(Map));
        w.Position = new PointF(x, y, 0);
        return w;
    }

    public VfBuilding Building(int xi, int yi) => Map.GetMapchip(xi, yi).Building!;

    public void Step(int frames = 1)
    {
        for (int i = 0; i < frames; i++)
        {
            World.OnUpdate();
        }
    }

    public void Dispose()
    {
        MapModelData.Pack = null;
        world_?.Dispose();
    }
}

/// <summary>A map of the kit's cell type that opens the fixture archive again when read from a save.</summary>
public sealed class AgentMap : VfMap<VfStage, VfFloor<KitMap.Chip>, KitMap.Chip, VfBuilding, MapModelData>
{
    public readonly List<string> doorCalls_ = new List<string>();

    protected override int OnGetDefaultGround(int xi, int yi) => AgentKit.GROUND;

    protected override JarInflater OpenFolder(string folder) => new JarInflater(AgentKit.Archive);

    public override void OnDoorEnter(WorldObject obj, long doorId, VfBuilding? build, string? arg, PointF p1, PointF p2, int frame)
        => doorCalls_.Add(doorId + ":" + frame);
}

/// <summary>An agent that steps its own script each frame and notes the passage hooks it fires.</summary>
public class Walker : MapObject
{
    public readonly List<int[]> hooks_ = new List<int[]>();

    public Walker(VfMap map)
        : base(map, MapTaskController.KIND, Flags.All)
    {
    }

    public Func<Task, bool>? Hook;

    public Action<Walker, velmo.quarn.graphics.Graphics>? Paint;

    protected override void OnDynamicRender(velmo.quarn.graphics.Graphics g) => Paint?.Invoke(this, g);

    protected override void OnUpdate() => task_?.Update();

    protected override void OnPassageHook(int[] args) => hooks_.Add(args);

    protected override bool DoTask(TaskController controller, Task task, ref bool finish)
    {
        if (Hook != null && Hook(task))
        {
            finish = true;
            return true;
        }
        return base.DoTask(controller, task, ref finish);
    }
}
