/*
 * Checks the render target that a component's offscreen holder creates, replaces and releases. Two
 * tests run on a recording device and look only at which targets exist and their sizes; the third
 * draws in a real window and reads pixels back. Targets are kept in one list for the process, so
 * the constructor and Dispose both empty it, which lets a test compare the whole list. A holder
 * has a target only while it is enabled and its component belongs to a form.
 */
using System;
using System.Collections.Generic;
using Pugilora.Engine;
using Pugilora.Tests.Engine;
using Pugilora.Tests.support;
using velmo.quarn.graphics;
using velmo.quarn.ui;
using Xunit;

namespace Pugilora.Tests.library.form;

/// <summary>A component's offscreen holder: when it has a target, which one, and what the target shows.</summary>
[Collection(DisplayCollection.NAME)]
public sealed class UIOffscreenTests : IDisposable
{
    // Drawing goes through the process's device, current graphics context and caches of materials.
    private readonly ProgramScope scope_ = new ProgramScope();

    /// <summary>
    /// Supplies the real window, which only the pixel test uses.
    /// </summary>
    private readonly RenderWindowFixture fixture_;

    public UIOffscreenTests(RenderWindowFixture fixture)
    {
        fixture_ = fixture;
        // Lets targets be made without a display; the pixel test puts the window's device in its
        // place.
        RenderHost.Device = new RecordingGraphicsDevice(320, 240);
        Offscreen.DisposeAll();
    }

    public void Dispose()
    {
        // The scope takes a target off the list of targets, but only disposing it frees its texture.
        Offscreen.DisposeAll();
        scope_.Dispose();
    }

    private sealed class Widget : UIComponent
    {
        public readonly List<string> Disposed;
        public int Dynamics;

        public Widget(string name, List<string>? disposed = null) : base(name)
        {
            Disposed = disposed ?? new List<string>();
            // Not a power of two on purpose, so that the rounding of the target's size shows.
            Size = new velmo.quarn.type.SizeF(100, 50);
        }

        public override void OnDynamicRender(Graphics g, Offscreen offscreen)
        {
            Dynamics++;
            g.SetColor(Graphics.RED);
            g.FillRect(10, 5, 30, 20);
        }

        public override void OnDispose() => Disposed.Add(Name!);
    }

    [Fact]
    public void TheTargetExistsOnlyWhileEnabledAndAttachedAndFollowsTheSettings()
    {
        var form = new FormBase(1);
        var w = new Widget("w");
        w.Offscreen.Enable = true;
        // Enabled but not yet in a form, so there is no target.
        Assert.Null(w.Offscreen.Object);
        Assert.Null(w.Offscreen.Image);

        form.AddComponent(w);
        var first = w.Offscreen.Object;
        Assert.NotNull(first);
        // 100 by 50 is rounded up to the next powers of two, 128 and 64. At density 2 it is 200 by
        // 100, which gives 256 and 128.
        Assert.Equal((128, 64), (first!.Width, first.Height));
        Assert.False(first.UseLowDepthScaling);
        Assert.Same(first, (Offscreen?)w.Offscreen);

        w.Offscreen.Density = 1;
        // Setting the density it already has must not replace the target.
        Assert.Same(first, w.Offscreen.Object);
        w.Offscreen.Density = 2;
        var second = w.Offscreen.Object!;
        Assert.NotSame(first, second);
        Assert.True(first.IsDisposed);
        Assert.Equal((256, 128), (second.Width, second.Height));
        w.Offscreen.Order = 3;
        // An order of 3 puts the camera at depth -97. Object is read afresh here, as the change of
        // order has replaced the target held in second.
        Assert.Equal(-97, w.Offscreen.Object!.Camera!.Depth);
        // Every change replaced the target, and only the current one is left registered.
        Assert.Equal(new[] { w.Offscreen.Object }, Offscreen.Targets);

        w.Offscreen.Enable = false;
        Assert.Null(w.Offscreen.Object);
        w.Offscreen.Enable = true;
        // Kept in a local because the holder forgets its target on removal, and the test must
        // still see that it was disposed.
        var last = w.Offscreen.Object!;
        form.RemoveComponent(w);
        Assert.Null(w.Offscreen.Image);
        Assert.True(last.IsDisposed);
        Assert.Empty(Offscreen.Targets);
    }

    [Fact]
    public void DisposingAParentDisposesItsChildrenLastFirstAndReleasesTheirTargets()
    {
        var order = new List<string>();
        var form = new FormBase(1);
        var parent = form.AddComponent(new Widget("parent", order));
        var a = parent.AddComponent(new Widget("a", order));
        var b = parent.AddComponent(new Widget("b", order));
        a.Offscreen.Enable = true;
        b.Offscreen.Enable = true;
        Assert.Equal(2, Offscreen.Targets.Count);

        parent.Dispose();
        Assert.Equal(new[] { "b", "a", "parent" }, order);
        Assert.Empty(parent.Components);
        // Disposing the parent alone is enough to release the targets of its children.
        Assert.Null(a.Offscreen.Object);
        Assert.Empty(Offscreen.Targets);
    }

    [DisplayFact]
    public void AComponentWithAHolderDrawsThroughItsTarget()
    {
        // Declared outside the frame callback so that the finally block can reach it.
        Widget? w = null;
        try
        {
            var (inside, outside, dynamics) = fixture_.Window.RunFrame(d =>
            {
                RenderHost.Device = d;
                var form = new FormBase(1);
                w = new Widget("w") { BackColor = Graphics.BLUE };
                w.Offscreen.Enable = true;
                form.AddComponent(w);
                var g = new Graphics();
                g.ResetRender();
                // The first draw renders the target once, through the component's own layers.
                w.Draw(g);
                var target = w.Offscreen.Object!.Camera!.Target;
                // Pixels are read from the current target, so the component's own is bound for the
                // two reads and unbound afterwards.
                d.SetRenderTarget(target);
                // The red rectangle spans 10 to 40 across and 5 to 25 down, so 20,10 is inside it.
                // The point 80,40 is outside it but within the 100 by 50 component, and shows the
                // blue background.
                uint inPixel = d.ReadPixels(20, 10, 1, 1)[0, 0];
                uint outPixel = d.ReadPixels(80, 40, 1, 1)[0, 0];
                d.SetRenderTarget(null);
                return (inPixel, outPixel, w.Dynamics);
            });
            // Shows that a single Draw called OnDynamicRender once, not once per layer.
            Assert.Equal(1, dynamics);
            Assert.Equal(0xFFFF0000u, inside);
            Assert.Equal(0xFF0000FFu, outside);
        }
        finally
        {
            // Disposal goes through the window, whose device owns the target, and happens even if
            // a check fails. The widget is null if the frame failed before creating it.
            fixture_.Window.Run(d => { w?.Dispose(); return 0; });
        }
    }
}
