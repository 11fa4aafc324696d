/*
 * Checks a single surface without a manager: recording and reusing touch regions, scaling windows,
 * converting coordinates and removing hooks. A region pass opens with BeginTouchRegist,
 * AddTouchComponent then returns records, and ClearTouchComponent releases them for the next pass
 * unless a touch point holds them. BeginWindow and EndWindow work as a pair that changes the scale
 * of the graphics and puts it back. Tests of the outer class each run inside their own
 * ProgramScope, while the nested test class uses only the surface.
 */
using System;
using Pugilora.Tests.support;
using velmo.quarn.graphics;
using velmo.quarn.ui;
using Xunit;

namespace Pugilora.Tests.library.form;

public sealed class SurfaceTests : IDisposable
{
    // Registration and drawing go through the current graphics context and surface of the process.
    private readonly ProgramScope scope_ = new ProgramScope();

    public void Dispose() => scope_.Dispose();

    [Fact]
    public void ARegionOutsideRegistrationIsDropped()
    {
        var s = new RecordingSurface();
        // No pass has been opened yet, so the call gives null and the count stays at zero.
        Assert.Null(s.AddTouchComponent(1, 0, 0, 10, 10, 0, null));
        Assert.Equal(0, s.GetComponentLength());
        s.BeginTouchRegist(new Graphics());
        TouchComponent? c = s.AddTouchComponent(1, 0, 0, 10, 10, 4, null);
        Assert.NotNull(c);
        Assert.Same(s, c!.surface_);
        // The lookup needs both id and value to match: id 1 with value 5 finds nothing.
        Assert.Same(c, s.GetComponent(1, 4));
        Assert.Null(s.GetComponent(1, 5));
        // The probe is a separate object, so existence is decided by id and value and not by
        // reference.
        Assert.True(s.ExistTouchComponent(new TouchComponent { id = 1, value = 4 }));
        s.SetTouchRegistEnable(false);
        Assert.Null(s.AddTouchComponent(2, 0, 0, 10, 10, 0, null));
        // Drawing into an image or offscreen target always records regions.
        Graphics.SetCurrent(new Graphics(null, null));
        Assert.NotNull(s.AddTouchComponent(3, 0, 0, 10, 10, 0, null));
    }

    [Fact]
    public void InsideAScaledDownWindowTheGameAreaGrowsByTheShrinkFactor()
    {
        int width = 0;
        // The width is read between BeginWindow and EndWindow, because it falls back to 960
        // afterwards. A window of 1200 in a view of 960 shrinks to 80 percent, and 960 / 0.8 =
        // 1200.
        var s = new RecordingSurface { Paint = (sf, g) => { sf.BeginWindow(g, 1200, 640); width = sf.GetGameWidth(); sf.EndWindow(); } };
        s.SetSize(960, 640);
        var g = new Graphics();
        g.Scale(100);
        s.OnDraw(g);
        Assert.Equal(1200, width);
        Assert.Equal(960, s.GetGameWidth());
    }

    [Fact]
    public void RegionRecordsAreReusedOnceNoTouchPointHoldsThem()
    {
        var s = new RecordingSurface();
        var g = new Graphics();
        s.BeginTouchRegist(g);
        TouchComponent first = s.AddTouchComponent(1, 0, 0, 10, 10, 0, null)!;
        s.ClearTouchComponent();
        s.BeginTouchRegist(g);
        // The same object comes back under a new id, so a reference kept from an earlier pass may
        // by now describe another region.
        Assert.Same(first, s.AddTouchComponent(2, 0, 0, 10, 10, 0, null));
        Assert.Equal(-1, new TouchComponent().id);
    }

    [Fact]
    public void FreeRegionsAreHandedOutInPoolOrderAHeldOneNeverAndOneFreedMidPassAgain()
    {
        var s = new RecordingSurface();
        var g = new Graphics();
        s.BeginTouchRegist(g);
        TouchComponent a = s.AddTouchComponent(1, 0, 0, 10, 10, 0, null)!;
        TouchComponent b = s.AddTouchComponent(2, 0, 0, 10, 10, 0, null)!;
        TouchComponent c = s.AddTouchComponent(3, 0, 0, 10, 10, 0, null)!;
        // A count above zero stands for a touch point that still holds the record. Clearing must
        // then leave it alone, which the check for id 2 confirms further down.
        b.hasCount = 1;
        s.ClearTouchComponent();
        s.BeginTouchRegist(g);
        Assert.Same(a, s.AddTouchComponent(4, 0, 0, 10, 10, 0, null));
        Assert.Same(c, s.AddTouchComponent(5, 0, 0, 10, 10, 0, null));
        // With a and c handed out again and b held, no free record is left, so a new one has to be
        // made.
        TouchComponent d = s.AddTouchComponent(6, 0, 0, 10, 10, 0, null)!;
        Assert.DoesNotContain(d, new[] { a, b, c });
        Assert.Equal(2, b.id);
        // A region reset in the middle of the pass lies before where the search goes on: it is found all the same.
        a.Init();
        Assert.Same(a, s.AddTouchComponent(7, 0, 0, 10, 10, 0, null));
        Assert.Equal(7, a.id);
    }

    [Fact]
    public void AWindowNarrowerThanTheViewIsRecordedAndClosedAgain()
    {
        var s = new ProbeSurface();
        s.SetSize(960, 640);
        var g = new Graphics();
        g.Scale(100);
        // The window is exactly as wide as the view, so no window mode begins and the scale stays
        // at 100.
        s.BeginWindow(g, 960, 640);
        Assert.False(s.IsWindowMode());
        Assert.Equal(100f, g.GetScale());
        // The scale becomes 100 * 960 / 1200 = 80, and EndWindow must bring back the 100 from
        // before.
        s.BeginWindow(g, 1200, 640);
        Assert.True(s.IsWindowMode());
        Assert.Equal(80f, g.GetScale());
        s.EndWindow();
        Assert.False(s.IsWindowMode());
        Assert.Equal(100f, g.GetScale());
        // Closing with no window open must do no harm, and a window of size zero counts as none.
        s.EndWindow();
        s.BeginWindow(g, 0, 0);
        Assert.False(s.IsWindowMode());
    }

    private sealed class ProbeSurface : SurfaceBase
    {
        /// <summary>
        /// Reads the inherited hook list, so a test can count hooks without sending events.
        /// </summary>
        public int HookCount => touchEventHooks_.Count;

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

    /// <summary>Sizes, conversions and hooks need nothing but the surface, so these run beside other tests.</summary>
    public class OfTheSurfaceAlone
    {
        /// <summary>
        /// The size is multiplied by 100, divided by the scale and cut to a whole number: 960 at
        /// 150 gives 640, and 1000 at 300 gives 333.
        /// </summary>
        [Theory]
        [InlineData(960, 100f, 960)]
        [InlineData(960, 150f, 640)]
        [InlineData(1000, 300f, 333)]
        public void TheGameSizeIsTheScreenSizeOverTheScale(int width, float scale, int game)
        {
            var s = new RecordingSurface();
            s.SetSize(width, width);
            s.SetScaleRatio(scale);
            Assert.Equal(game, s.GetGameWidth());
            Assert.Equal(game, s.GetGameHeight());
        }

        /// <summary>
        /// A point may lose up to one pixel on the way. At 150 percent, 33 becomes 49.5 on screen;
        /// cut to 49 it comes back as 32.67, thus 32. The accepted range is therefore one below the
        /// start value up to the value itself.
        /// </summary>
        [Theory]
        [InlineData(100f, 10, 20)]
        [InlineData(150f, 33, 47)]
        [InlineData(300f, 7, 1)]
        public void ConvertingToGamePixelsAndBackReturnsThePointUpToTruncation(float scale, int x, int y)
        {
            var s = new RecordingSurface();
            s.SetLocation(12, 30);
            s.SetScaleRatio(scale);
            int[] screen = s.LocalTouchToScreen(x, y);
            int sx = screen[0], sy = screen[1];
            int[] local = s.ScreenTouchToLocal(sx, sy);
            Assert.InRange(local[0], x - 1, x);
            Assert.InRange(local[1], y - 1, y);
            // The surface's own location on the screen is the local origin at any of these scales.
            Assert.Equal(new[] { 0, 0 }, s.ScreenTouchToLocal(12, 30));
        }

        [Fact]
        public void UnregisteringAFormRemovesEveryHookOfIt()
        {
            var s = new ProbeSurface();
            var form = new FormBase(1);
            var other = new FormBase(2);
            // The hook of the other form sits between the two of this one, so a removal that
            // stopped at the first match would leave two hooks instead of one.
            s.RegistTouchEventHook(form, e => true);
            s.RegistTouchEventHook(other, e => true);
            s.RegistTouchEventHook(form, e => false);
            s.UnregistTouchEventHook(form);
            Assert.Equal(1, s.HookCount);
        }
    }
}
