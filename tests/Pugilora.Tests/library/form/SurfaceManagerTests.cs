/*
 * Checks how a surface manager passes frames, touches, keys and drawing on to its surfaces. Each
 * manager becomes the current instance in its constructor and gives that up on disposal, hence the
 * using declarations. The touch test follows the needed order: paint a frame so that regions are
 * registered, hand the surfaces a mouse event, then call DoEvents before reading what was
 * recorded. The nested classes hold a surface that logs keys and the static measuring checks,
 * which need no manager.
 */
using System;
using Pugilora.Tests.support;
using velmo.quarn.graphics;
using velmo.quarn.ui;
using Xunit;

namespace Pugilora.Tests.library.form;

/// <summary>
/// Tests in one xUnit collection run one after another, which these need because the manager
/// instance and the current surface are shared.
/// </summary>
[Collection(SharedStateCollection.NAME)]
public class SurfaceManagerTests : System.IDisposable
{
    // A surface manager under test is the canvas's, and drawing sets the process's current surface.
    private readonly GlobalScope scope_ = new GlobalScope();

    /// <summary>
    /// xUnit builds a new instance for each test case and disposes it afterwards, so a scope lasts
    /// for one case.
    /// </summary>
    public void Dispose() => scope_.Dispose();

    [Fact]
    public void ASurfaceWithNoRegionsStillBeginsAndEndsItsFrame()
    {
        // The region is added from the paint callback because registration is open only while the
        // surfaces draw.
        var held = new RecordingSurface { Paint = (sf, g) => sf.AddTouchComponent(1, 0, 0, 10, 10, 0, null) };
        var empty = new RecordingSurface();
        using var sm = new TestSurfaceManager(held, empty);
        sm.PaintFrame();
        held.OnReceiveTouchEvent(SurfaceKit.Mouse(MotionEvent.ACTION_DOWN, 5, 5));
        empty.OnReceiveTouchEvent(SurfaceKit.Mouse(MotionEvent.ACTION_DOWN, 5, 5));
        sm.DoEvents();
        // The press is noted even where there is no region to send an event to.
        Assert.True(empty.IsTouch());
        Assert.Empty(empty.Events);
        Assert.Equal(new[] { "ENTER:1", "ON:1", "DOWN:1" }, held.Events);
    }

    [Fact]
    public void TheBoundingRectangleCoversEverySurface()
    {
        var a = new RecordingSurface();
        var b = new RecordingSurface();
        a.SetLocation(0, 0);
        a.SetSize(100, 50);
        b.SetLocation(20, 40);
        b.SetSize(100, 60);
        using var sm = new TestSurfaceManager(a, b);
        // The surfaces span 0 to 100 by 0 to 50 and 20 to 120 by 40 to 100, so the union ends at
        // 120 and 100.
        Assert.Equal(new[] { 0, 0, 120, 100 }, sm.GetBoundingRect());
        using var none = new TestSurfaceManager();
        Assert.Equal(new[] { 0, 0, 0, 0 }, none.GetBoundingRect());
    }

    [Fact]
    public void ASurfaceThatThrowsWhileDrawingLeavesNoCurrentSurface()
    {
        SurfaceBase? seen = null;
        // Notes the current surface before throwing, which proves that it was set and then cleared
        // on the failing path.
        var s = new RecordingSurface { Paint = (sf, g) => { seen = SurfaceManagerBase.CurrentSurface; throw new InvalidOperationException("draw"); } };
        using var sm = new TestSurfaceManager(s);
        Assert.Throws<InvalidOperationException>(() => sm.Draw(new Graphics()));
        Assert.Same(s, seen);
        Assert.Null(SurfaceManagerBase.CurrentSurface);
        Assert.Null(s.GetGraphics());
    }

    [Fact]
    public void KeysReachEverySurface()
    {
        var a = new KeySurface();
        var b = new KeySurface();
        using var sm = new TestSurfaceManager(a, b);
        sm.OnKeyDown(3);
        sm.OnKeyDown(27, new velmo.quarn.KeyEvent(velmo.quarn.KeyEvent.ACTION_DOWN, 27));
        // KeySurface does not override OnKeyUp, so the release leaves no entry in its list.
        sm.OnKeyUp(3);
        Assert.Equal(new[] { "down 3", "raw 27" }, a.Keys);
        Assert.Equal(a.Keys, b.Keys);
    }

    /// <summary>
    /// The limit itself counts: x = 4 is 6 away from the handle at 10 and hits, x = 3.9 is 6.1 away
    /// and misses, leaving both indexes at -1.
    /// </summary>
    [Theory]
    [InlineData(6f, true)]
    [InlineData(6.1f, false)]
    public void AHandleIsGrabbedWithinSixPixels(float distance, bool found)
    {
        using var sm = new TestSurfaceManager(new RecordingSurface());
        sm.GetPaintRects().Add(new[] { 11f, 11f, 40f, 30f });
        // The top-left handle sits at (10, 10).
        Assert.Equal(found, sm.GetSelectPaintPoint(10 - distance, 10, out int rect, out int handle));
        Assert.Equal(found ? (0, 0) : (-1, -1), (rect, handle));
    }

    private sealed class KeySurface : SurfaceBase
    {
        public readonly System.Collections.Generic.List<string> Keys = new System.Collections.Generic.List<string>();

        public override void OnKeyDown(int key) => Keys.Add("down " + key);

        public override void OnKeyDown(int keyCode, velmo.quarn.KeyEvent e) => Keys.Add("raw " + keyCode);

        public override void OnTouchEvent(TouchEvent e)
        {
        }

        public override void Draw(Graphics g)
        {
        }

        public override bool IsGameSurface() => true;

        public override void RotateClear()
        {
        }
    }

    /// <summary>Measuring points needs no surface manager, so this runs beside other tests.</summary>
    public class PaintRectangles
    {
        [Fact]
        public void TheMeasuredRectangleIsTheBoundingBoxOfItsPoints()
        {
            // The points are (10.5, 20) and (30, 5.5). The result is left 10, top 5, width 20 and
            // height 15, a whole-pixel box that holds both.
            Assert.Equal(new[] { 10, 5, 20, 15 }, SurfaceManagerBase.GetPaintRect(new[] { 10.5f, 20.0f, 30.0f, 5.5f }));
            // Corners run from top left clockwise. Left and top lie one pixel outside the box, at
            // 9 and 4, while right and bottom are 10 + 20 and 5 + 15.
            Assert.Equal(new float[] { 9, 4, 30, 4, 30, 20, 9, 20 }, SurfaceManagerBase.GetPaintHandlePoint(new[] { 10.5f, 20.0f, 30.0f, 5.5f }));
        }
    }
}
