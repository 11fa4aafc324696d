/*
 * Checks window layout in two ways. WindowGeometryTests works out windows without graphics, on a
 * recording device, and compares edges, margins, page titles, balloon directions and the back
 * areas a placed window registers. WindowPixelTests draws into a real render window and reads
 * pixels back, to show where the outline lands and when a window is held on the screen. Both set
 * up state shared by the whole program, so each holds a ProgramScope and disposes it after the
 * test.
 */
using System;
using Pugilora.Engine;
using Pugilora.Tests.Engine;
using Pugilora.Tests.support;
using velmo.framework.ui;
using velmo.quarn;
using velmo.quarn.graphics;
using velmo.quarn.type;
using velmo.quarn.ui;
using Xunit;

namespace Pugilora.Tests.framework.widgets;

/// <summary>Where windows go, what they register around them, and how they look on a real screen.</summary>
public class WindowGeometryTests : IDisposable
{
    private readonly ProgramScope scope_ = new ProgramScope();

    public WindowGeometryTests()
    {
        // The device has to be in place before the component pack is loaded, as it is in the pixel
        // tests too.
        RenderHost.Device = new RecordingGraphicsDevice(320, 240);
        ComponentPackKit.Load();
    }

    public void Dispose() => scope_.Dispose();

    /// <summary>
    /// Draw2 adds 24 to the header and 21 to the footer, so 3 and 2 become 27 and 23. Minus one
    /// skips the addition and means a plain 8.
    /// </summary>
    [Theory]
    [InlineData(-1, -1, 8, 8)]
    [InlineData(0, 0, 24, 21)]
    [InlineData(3, 2, 27, 23)]
    public void Draw2AddsTheDefaultMarginsButTakesMinusOneAsEight(int header, int footer, int usedHeader, int usedFooter)
    {
        WindowInfo two = Window.Draw2(null, 10, 20, "題", 4, header, footer);
        WindowInfo one = Window.Draw(null, 228, 206, "題", 12, usedHeader, usedFooter);

        Assert.Equal((one.Left, one.Top, one.Right, one.Bottom), (two.Left, two.Top, two.Right, two.Bottom));
        Assert.Equal((one.Box.Left, one.Box.Top, one.Box.Right, one.Box.Bottom), (two.Box.Left, two.Box.Top, two.Box.Right, two.Box.Bottom));
    }

    [Fact]
    public void TheBoxHeaderFooterAndAreaFollowTheMarginsAndTheTitleBar()
    {
        Rect t = R.Framework.Component.Window!.GetBRect(0, 10);
        // Widens the window by 6 for a scroll bar's room: the width becomes 106, and the box's
        // right margin 10 + 6 = 16.
        Window.ScrollExpand = 6;

        WindowInfo w = Window.Draw(null, new Point(4, -2, 0), 100, 80, "", 10, 5, 7);

        Assert.Equal(14, t.Height);
        Assert.Equal(18, t.Bottom);
        // The centre, 120, plus the offset, less half the size. That puts left at 71 and top at
        // 71, with right at 177 and bottom at 165. The box is then 81, 94 to 161, 155, and the
        // area within it starts at 91, 104 and is 60 by 41.
        Assert.Equal(4 + 120 - 53, w.Left);
        Assert.Equal(-2 + 120 - 47, w.Top);
        Assert.Equal((106, 94), (w.Width, w.Height));
        Assert.Equal((w.Left + 10, w.Top + 18 + 5, w.Right - 16, w.Bottom - 10), (w.Box.Left, w.Box.Top, w.Box.Right, w.Box.Bottom));
        Assert.Equal(new Rect(w.Box.Left + 10, w.Box.Top + 10, w.Box.Width - 20, w.Box.Height - 20), w.Area);
        Assert.Equal((w.Box.Left + w.Box.Width / 2, w.Box.Top - 16), (w.Header.X, w.Header.Y));
        Assert.Equal(w.Box.Bottom + 4, w.Footer.Y);
        // A null title gives no title bar, so the height stays 80. The empty title above still had
        // one, which made it 94.
        Assert.Equal(94 - 14, Window.Draw(null, 100, 80, null, 10, 5, 7).Height);
    }

    [Fact]
    public void APagedTitleReadsTitleBlankPageOfPagesAndIsMadeOncePerChange()
    {
        string first = Window._pagedTitle("題", 1, 5);
        Assert.Equal("題 2/5", first);
        // The very same string object has to come back for unchanged arguments, so a window
        // redrawn every frame need not build its title again.
        Assert.Same(first, Window._pagedTitle("題", 1, 5));
        // The page index counts from 0 and is shown counting from 1.
        Assert.Equal("題 1/1", Window._pagedTitle("題", 0, 1));
    }

    /// <summary>
    /// The results are -1 inside, 0 above, 1 right, 2 below and 3 left. The larger overshoot
    /// decides: the box covers x 0 to 20 and y 10 to 30, so the point 21, 35 is 1 to the right but
    /// 5 below, and gives 2.
    /// </summary>
    [Theory]
    [InlineData(0, 10, 20, 5, 15, -1)]
    [InlineData(0, 10, 20, 10, 0, 0)]   // on the top edge: inside
    [InlineData(0, 10, 20, 5, 31, 2)]
    [InlineData(0, 10, 20, 5, 9, 0)]
    [InlineData(0, 10, 20, 25, 15, 1)]
    [InlineData(0, 10, 20, -1, 15, 3)]
    [InlineData(0, 10, 20, 22, 32, 1)]  // as far below as to the right: sideways
    [InlineData(0, 10, 20, 21, 35, 2)]
    [InlineData(0, 10, 20, -13, 8, 3)]
    public void ABalloonTailPointsTowardsItsPoint(int x, int y, int size, int fx, int fy, int dir)
    {
        Assert.Equal(dir, Window.TalkDirection(x, y, size, size, fx, fy));
    }

    [Fact]
    public void BackAreasSurroundAWindowOnlyWhileASoftKeyShowsABackLabel()
    {
        var surface = new VfGameView();
        Canvas canvas = Canvas.GetInstance();
        canvas.RegistBackSoftLabel("戻る");
        // The left key is labelled, but not with the registered back label, so the first window
        // must register nothing.
        canvas.SetSoftLabel(0, "決定");
        surface.BeginPlace();
        Window.Place(100, 80, null, 10, 5, 7);
        Assert.Equal(0, surface.GetComponentLength());

        canvas.SetSoftLabel(1, "戻る");
        // The back label is showing now, yet this flag alone keeps the areas away.
        Window.Place(100, 80, null, 10, 5, 7, Window.Flags.InvalidTouchClose);
        Assert.Equal(0, surface.GetComponentLength());

        WindowInfo w = Window.Place(100, 80, null, 10, 5, 7);
        Assert.Equal(3, surface.GetComponentLength());
        // Neither earlier window registered anything, so indices 0 to 2 belong to this one.
        TouchComponent left = surface.GetComponent(0), right = surface.GetComponent(1), below = surface.GetComponent(2);
        // The left area starts 500 outside the game area and ends at the window's left edge. The
        // one below is only as wide as the window, so it does not overlap the two at the sides.
        Assert.Equal((-500, 0, w.Left + 500, 240), (left.x, left.y, left.width, left.height));
        Assert.Equal((w.Right, 0, 240 + w.Right + 500, 240), (right.x, right.y, right.width, right.height));
        Assert.Equal((w.Left, w.Bottom, w.Width, 240 - w.Bottom), (below.x, below.y, below.width, below.height));
        Assert.All(new[] { left, right, below }, c => Assert.Equal((VfGameView.ID_BACK, 0, true), (c.id, c.value, c.option!.Check(TouchOption.FLAG_MIN_PRIORITY))));

        WindowInfo paged = Window.Place(100, 80, "頁", 10, 5, 7, Window.Flags.Default, 1, 3);
        // Areas add up within one place pass, so the second window's first area is at index 3.
        // With pages, it starts 30 below the window's top and not at 0.
        TouchComponent pagedLeft = surface.GetComponent(3);
        Assert.Equal((paged.Top + 30, 240 - (paged.Top + 30)), (pagedLeft.y, pagedLeft.height));
        surface.EndPlace();
    }
}

/// <summary>Windows on a real screen: held on it when they would leave it, and left alone in a scaled context.</summary>
[Collection(DisplayCollection.NAME)]
public class WindowPixelTests : IDisposable
{
    /// <summary>
    /// Full alpha is part of the expected colours, and each pixel read is given full alpha before
    /// comparing, so the tests do not depend on what alpha the screen returns.
    /// </summary>
    private const uint OUTLINE = 0xFF14101C;
    private const uint BLACK = 0xFF000000;
    private readonly ProgramScope scope_ = new ProgramScope();
    private readonly RenderWindowFixture fixture_;
    private readonly TestRoot root_ = new TestRoot();

    public WindowPixelTests(RenderWindowFixture fixture)
    {
        fixture_ = fixture;
        root_.SetResolutionScaleRatio(100);
        root_.SetScaleRatio(100);
    }

    public void Dispose() => scope_.Dispose();

    [DisplayTheory]
    // Taller than the screen less 25: centred whatever the offset.
    [InlineData(230, 40, 5, 235)]
    // Would end 5 pixels short of the bottom: moved up to end exactly 5 above it.
    [InlineData(200, 30, 35, 235)]
    // Fits: where the offset puts it.
    [InlineData(200, 10, 30, 230)]
    public void AWindowIsHeldOnTheScreen(int height, int offsetY, int top, int bottom)
    {
        // Unheld, the top would be 120 plus the offset less half the height. A height of 200 with
        // offset 30 would run from 50 to 250 and is held at 35 to 235; with offset 10 it runs from
        // 30 to 230 and stays there.
        Window.WindowOffset = new Point(0, offsetY, 0);
        WindowInfo info = default;
        PixelBuffer shot = fixture_.Window.RunFrame(d =>
        {
            // The device exists only inside this callback's frame, so the loading, the drawing and
            // the reading of pixels all take place here.
            RenderHost.Device = d;
            ComponentPackKit.Load();
            var g = new Graphics();
            g.ResetRender();
            // The screen's own scale is the application's: only then is a window held on the screen.
            root_.SetCurrentApp();
            try
            {
                info = Window.Draw(g, 200, height, null, 10, 5, 7, Window.Flags.HideBox);
            }
            finally
            {
                // The current application is shared state, so it is cleared even when the drawing
                // throws.
                TestRoot.ClearCurrentApp();
            }
            return d.ReadPixels(0, 0, RenderWindowFixture.WIDTH, RenderWindowFixture.HEIGHT);
        });

        Assert.Equal((20, top, 220, bottom), (info.Left, info.Top, info.Right, info.Bottom));
        Assert.Equal(OUTLINE, shot[60, top] | 0xFF000000u);
        // Bottom is exclusive: the outline's last row is bottom - 1, and the row at bottom is
        // already background.
        Assert.Equal(OUTLINE, shot[60, bottom - 1] | 0xFF000000u);
        Assert.Equal(OUTLINE, shot[20, top + 40] | 0xFF000000u);
        // The guard keeps the lookup from going above the first row of the picture.
        if (top > 0) Assert.Equal(BLACK, shot[60, top - 1] | 0xFF000000u);
        Assert.Equal(BLACK, shot[60, bottom] | 0xFF000000u);
        Assert.Equal(BLACK, shot[19, top + 40] | 0xFF000000u);
    }

    [Fact]
    public void AScaledContextKeepsTheWindowWhereItsOffsetPutsIt()
    {
        Window.WindowOffset = new Point(0, 40, 0);
        root_.SetCurrentApp();
        var g = new Graphics();
        // The application is current here as well, so the changed scale is what keeps the window
        // from being held. Its top is 40 + 120 - 115 = 45, and at 230 high it ends at 275, past
        // the 240 where it would otherwise be moved up.
        g.Scale(50);
        WindowInfo info = Window.Draw(g, 200, 230, null, 10, 5, 7, Window.Flags.HideAll);
        Assert.Equal(40 + 120 - 115, info.Top);
    }
}
