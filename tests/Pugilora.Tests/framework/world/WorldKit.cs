using System;
using java.io;
using Pugilora.Engine;
using Pugilora.Tests.Engine;
using Pugilora.Tests.support;
using velmo.framework.component;
using velmo.framework.ui;
using velmo.framework.world;
using velmo.framework.world.objects;
using velmo.quarn.graphics;
using velmo.quarn.type;
using velmo.quarn.ui;
using velmo.quarn.util;

namespace Pugilora.Tests.framework.world;

/// <summary>
/// A world hosted in a widget of a form on top of the form stack, on a 480 × 320 game view drawn by the
/// recording device, in a program scope of its own. Its probe classes are registered with the world.
/// </summary>
public sealed class WorldKit : IDisposable
{
    public const int WIDTH = 480, HEIGHT = 320;

    private readonly ProgramScope scope_ = new ProgramScope();

    public WorldKit()
    {
        RenderHost.Device = new RecordingGraphicsDevice(WIDTH, HEIGHT);
        G = new Graphics();
        G.ResetRender();
        new VfGameView().SetSize(WIDTH, HEIGHT);
        Manager = new FormManagerBase();
        Form = new FormBase(1);
        Manager.Push(Form);
        World = NewWorld();
        Form.AddComponent(World);
    }

    public Graphics G { get; }
    public FormManagerBase Manager { get; }
    public FormBase Form { get; }
    public WorldComponent World { get; }

    /// <summary>A world of its own (not on the form) that knows the probe classes.</summary>
    public static WorldComponent NewWorld()
    {
        var w = new WorldComponent("world");
        Register(w.Types);
        return w;
    }

    /// <summary>A kit world filling a form on the real screen of <paramref name="device"/>, over the colour.</summary>
    public static WorldComponent NewWorldOnScreen(IGraphicsDevice device, int backColor)
    {
        RenderHost.Device = device;
        new VfGameView().SetSize(RenderWindowFixture.WIDTH, RenderWindowFixture.HEIGHT);
        var form = new FormBase(1);
        new FormManagerBase().Push(form);
        WorldComponent world = NewWorld();
        world.BackColor = backColor;
        form.AddComponent(world);
        return world;
    }

    /// <summary>Draws the world's frame on the screen and reads the window back.</summary>
    public static PixelBuffer Paint(WorldComponent world, IGraphicsDevice device)
    {
        var g = new Graphics();
        g.ResetRender();
        world.Draw(g);
        return device.ReadPixels(0, 0, RenderWindowFixture.WIDTH, RenderWindowFixture.HEIGHT);
    }

    public static void Register(WorldObjectTypes types)
    {
        types.Register(() => new Probe());
        types.RegisterMap(() => new ProbeMap());
        types.RegisterWithMap(map => new Agent(map));
    }

    /// <summary>One frame of the world as its widget runs it.</summary>
    public void Step(int frames = 1)
    {
        for (int i = 0; i < frames; i++) World.OnUpdate();
    }

    public void Dispose() => scope_.Dispose();

    public static byte[] Save(WorldComponent world)
    {
        using var os = new ByteArrayOutputStream();
        world.Serialize(os);
        return os.ToByteArray();
    }

    public static void Load(WorldComponent world, byte[] bytes)
    {
        using var input = new ByteArrayInputStream(bytes);
        world.Deserialize(input);
    }

    public static byte[] Block(WorldObject o)
    {
        using var os = new ByteArrayOutputStream();
        o.Serialize(os);
        return os.ToByteArray();
    }
}

/// <summary>A world object whose hooks the test sets; it counts its removals and saves a hook block of its choice.</summary>
public class Probe : WorldObject
{
    public Probe()
    {
    }

    public Probe(Flags flags)
        : base(flags)
    {
    }

    public Action<Probe>? Step;
    public Action<Probe, Graphics>? Paint;
    public Action<Probe, Graphics>? StaticPaint;
    public Action<Probe, Graphics>? DirectPaint;
    public Action<Probe>? Steer;
    public int Removed;
    public int Added;
    public float MoveSpeed = 1;
    public float FrictionValue = 1;
    public byte[] Hook = Array.Empty<byte>();
    public int HookReads = -1;

    protected override void OnUpdate() => Step?.Invoke(this);

    protected override void OnDynamicRender(Graphics g) => Paint?.Invoke(this, g);

    protected override void OnStaticRender(Graphics g) => StaticPaint?.Invoke(this, g);

    protected override void OnDraw(Graphics g) => DirectPaint?.Invoke(this, g);

    protected override void OnControl() => Steer?.Invoke(this);

    public override void OnWorldRemoved() => Removed++;

    public override void OnWorldAdded() => Added++;

    public override float GetMoveSpeed() => MoveSpeed;

    public override float GetFriction() => FrictionValue;

    protected override void OnSerialize(OutputStream stream) => StreamUtil.Write(stream, Hook);

    // Reads as many bytes as asked (all without an ask), and keeps them as its own hook block.
    protected override void OnDeserialize(InputStream stream)
    {
        Hook = HookReads < 0 ? StreamUtil.Read(stream) : StreamUtil.Read(stream, HookReads)!;
    }
}

/// <summary>A stand-in map: its depth of a point is twice its y.</summary>
public sealed class ProbeMap : Probe, IWorldMap
{
    public bool Delux;

    public float GetDepthPosition(PointF p) => p.Y * 2;

    public bool DeluxDepth => Delux;
}

/// <summary>An object made with the map read before it.</summary>
public sealed class Agent : Probe
{
    public Agent(WorldObject? map)
    {
        Map = map;
    }

    public WorldObject? Map { get; }
}
