using System;
using Pugilora.Engine;
using velmo.framework.component;
using velmo.framework.world.objects;
using velmo.quarn.graphics;
using velmo.quarn.type;
using velmo.quarn.ui;

namespace Pugilora.Benchmarks;

/// <summary>
/// What a frame of a world of 1,000 moving objects costs: the world's control and update passes, its
/// camera following one of them, its depth-sorted dynamic layer and its direct drawing (without the
/// game view, so without the touch area its surface registers), on the recording device; printed as
/// frames per second with the bytes a warm frame allocates. The target is nothing allocated in the
/// steady state.
/// Run: dotnet run -c Release --project tools/Benchmarks -- --world
/// </summary>
public static class WorldBenchmark
{
    private const int OBJECTS = 1_000;
    private const int WIDTH = 480, HEIGHT = 320, FIELD = 2_000;

    public static void Run()
    {
        var device = new RecordingGraphicsDevice(WIDTH, HEIGHT);
        WorldComponent world = NewWorld(device, WIDTH, HEIGHT);
        world.SetBorder(WorldComponent.Border.Left, 0);
        world.SetBorder(WorldComponent.Border.Top, 0);
        world.SetBorder(WorldComponent.Border.Right, FIELD);
        world.SetBorder(WorldComponent.Border.Bottom, FIELD);
        var random = new Random(5);
        Walker? first = null;
        for (int i = 0; i < OBJECTS; i++)
        {
            var w = world.Add(new Walker(random.Next(-30, 31) / 10f, random.Next(-30, 31) / 10f));
            w.Position = new PointF(random.Next(10, FIELD - 10), random.Next(10, FIELD - 10), 0);
            w.AddBoundingCylinder(new PointF(0, 0, 0), 3, 8);
            w.UpdateBoundings();
            first ??= w;
        }
        world.Camera.SetFollowTarget(first, 4, 10, 0);
        var g = new Graphics();
        g.ResetRender();
        Offscreen target = world.Offscreen.Object!;
        void frame()
        {
            world.OnUpdate();
            world.OnDynamicRender(g, target);
            world.OnDraw(g, 0, 0, WIDTH, HEIGHT);
            g.FlushGLRender(false);
            device.ClearRecords();
        }
        double us = FrameMeasure.Print($"world of {OBJECTS} moving objects", frame);
        Console.WriteLine($"world of {OBJECTS} moving objects: {1e6 / us,10:F0} frames per second");
    }

    /// <summary>
    /// A world filling a form on top of a form stack, drawn on the device. No game view: the view's touch
    /// area goes to the surface, whose registration pass is not timed.
    /// </summary>
    internal static WorldComponent NewWorld(RecordingGraphicsDevice device, int width, int height)
    {
        RenderHost.Device = device;
        var manager = new FormManagerBase();
        var form = new FormBase(1);
        manager.Push(form);
        var world = new WorldComponent("world") { Size = new SizeF(width, height) };
        form.AddComponent(world);
        return world;
    }

    /// <summary>Walks at its own pace and turns back at the border.</summary>
    private sealed class Walker : WorldObject
    {
        private float vx_, vy_;

        public Walker(float vx, float vy)
            : base(Flags.Update | Flags.Control | Flags.DynamicRender | Flags.Draw | Flags.Collision)
        {
            vx_ = vx;
            vy_ = vy;
        }

        protected override void OnControl()
        {
            RectF r = BoundingRect;
            if (Position.X + r.X <= 0 || Position.X + r.X + r.Width >= FIELD) vx_ = -vx_;
            if (Position.Y + r.Y <= 0 || Position.Y + r.Y + r.Height >= FIELD) vy_ = -vy_;
            Speed = new PointF(vx_, vy_, 0);
        }

        protected override void OnDynamicRender(Graphics g)
        {
            g.SetColor(Graphics.RED);
            g.FillRect(Position.X - 2, Position.Y - 6, 4, 6);
        }

        protected override void OnDraw(Graphics g)
        {
            g.SetColor(Graphics.WHITE);
            g.FillRect(Position.X - 1, Position.Y - 8, 2, 1);
        }
    }
}
