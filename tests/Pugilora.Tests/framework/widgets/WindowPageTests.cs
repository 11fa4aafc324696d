/*
 * Checks the page arrows of a paged window, how taps and holds on them turn pages, and how the
 * pad's style shifts the window. PagedForm places and draws one window with the same arguments and
 * logs Window.PageChange at each update. _run brings up the framework in a fixed order: first
 * frames, optional pad style, component pack, frozen clock, then two more frames, so that a test
 * starts with the arrows placed. The tests then move the pointer, and the clock where needed, and
 * read the form's log.
 */
using System;
using System.Collections.Generic;
using System.Numerics;
using Pugilora.Tests.framework.core;
using Pugilora.Tests.support;
using velmo.framework;
using velmo.framework.ui;
using velmo.quarn;
using velmo.quarn.graphics;
using velmo.quarn.type;
using velmo.quarn.ui;
using Xunit;

namespace Pugilora.Tests.framework.widgets;

/// <summary>
/// A paged window in the running framework: its page arrows, turned with the mouse through the game
/// view's own dispatch, and where it goes when the pad's side soft keys lie over the screen.
/// </summary>
[Collection(SharedStateCollection.NAME)]
public class WindowPageTests
{
    /// <summary>A form that draws one window of the test's and keeps the page steps and left-key presses it sees.</summary>
    private sealed class PagedForm : VfFormBase
    {
        public int pages_ = 3;
        public Window.Flags flag_ = Window.Flags.Default;
        /// <summary>
        /// Filled by Draw, so it holds a real window only after a paint.
        /// </summary>
        public WindowInfo info_;
        /// <summary>
        /// One entry per update, zeros included. Tests therefore either filter out the zeros to
        /// count page turns or use the position to tell which update turned a page.
        /// </summary>
        public readonly List<int> steps_ = new List<int>();
        public int leftKeys_;

        public PagedForm()
            : base(FormStyles.Title)
        {
        }

        public override bool Update()
        {
            steps_.Add(Window.PageChange);
            leftKeys_ += Canvas.GetInstance().CheckKeyPulse(Canvas.KEY_LEFT) ? 1 : 0;
            return true;
        }

        public override void PlaceInput()
        {
            // Must match the Draw call below, or the arrows would answer somewhere other than
            // where they are painted.
            Window.Place(160, 120, "遊び方", 8, 8, 8, flag_, 0, pages_);
        }

        public override void Draw(Graphics g)
        {
            info_ = Window.Draw(g, 160, 120, "遊び方", 8, 8, 8, flag_, 0, pages_);
        }
    }

    /// <summary>
    /// The caller disposes the run. A null padStyle leaves the pad as the framework set it up.
    /// </summary>
    private static (FrameworkRun, PagedForm) _run(int width = 480, int height = 800, int pages = 3, Window.Flags flag = Window.Flags.Default, VfGamePad.Styles? padStyle = null)
    {
        var form = new PagedForm { pages_ = pages, flag_ = flag };
        var run = new FrameworkRun(() => form);
        run.Host.Screen.SetResolution(width, height);
        // The pad and the surface manager are fetched as instances just below, so the framework
        // has to be running before the style can be changed.
        run.Host.Run(3);
        if (padStyle is VfGamePad.Styles style)
        {
            // The player's choice of pad, as the pad's own setting makes it.
            VfGamePad.GetInstance()!.PullFullPad = false;
            VfGamePad.DefaultStyle = style;
            // Setting the default style is followed by a new layout, so that the surfaces are
            // arranged for it before the window is placed again.
            SurfaceManager.GetInstance()!.AdjustSurfaceLayout();
        }
        ComponentPackKit.Load();
        // Holds count on the host's clock, which only the test moves.
        run.Host.AdvanceClockEachFrame = false;
        run.Host.Run(2);
        return (run, form);
    }

    private static Vector2 _screen(float gx, float gy)
    {
        VfGameView v = VfGameView.GetInstance()!;
        float s = v.GetScaleRatio() / 100f;
        return new Vector2(v.GetX() + gx * s, v.GetY() + gy * s);
    }

    /// <summary>
    /// Arrows need at least two pages and a window whose page display is not hidden. HideBox alone
    /// does not remove them, while HidePage and HideWnd do.
    /// </summary>
    [Theory]
    [InlineData(3, Window.Flags.Default, true)]
    [InlineData(2, Window.Flags.HideBox, true)]
    [InlineData(1, Window.Flags.Default, false)]
    [InlineData(3, Window.Flags.HidePage, false)]
    [InlineData(3, Window.Flags.HideWnd, false)]
    public void APagedWindowHasAnArrowEachSideOfItsTitleBar(int pages, Window.Flags flag, bool arrows)
    {
        var (run, form) = _run(pages: pages, flag: flag);
        using (run)
        {
            VfGameView view = VfGameView.GetInstance()!;
            // The two arrows differ in id and also in value: the right one has 1 added to the
            // dummy flag. Both must match for the lookup to find them.
            TouchComponent? left = view.GetComponent(VfGameView.ID_PAGE_L, VfGameView.VALUE_DUMMY);
            TouchComponent? right = view.GetComponent(VfGameView.ID_PAGE_R, VfGameView.VALUE_DUMMY | 1);
            if (!arrows)
            {
                Assert.Null(left);
                Assert.Null(right);
                Assert.Null(form.windowPage_);
                return;
            }
            Assert.NotNull(left);
            Assert.NotNull(right);
            // The title bar's rectangle, relative to the window. Half its height below its top is
            // the line on which both arrows are centred.
            Rect t = R.Framework.Component.Window!.GetBRect(0, 10);
            WindowInfo w = form.info_;
            int y = w.Top + t.Top + t.Height / 2;
            // The arrows bob up to 3 pixels outwards.
            Assert.InRange(left!.paintX, w.Left + 18 - 3, w.Left + 18);
            // The resting place is 18 pixels in from the window's side. The range opens outwards
            // only, to the right here and to the left for the other arrow.
            Assert.InRange(right!.paintX, w.Right - 18, w.Right - 18 + 3);
            Assert.Equal((y, y), (left.paintY, right.paintY));
            Assert.Same(form.PagePressHandler, left.option!.onTouchEvent);
            Assert.Same(form.PagePressHandler, right.option!.onTouchEvent);
            Assert.True(form.windowPage_!.keyEnable_);
        }
    }

    /// <summary>
    /// InvalidPageToKey cuts the link from arrow to key but not the page turn, so the step is the
    /// same in both cases and only the key count differs.
    /// </summary>
    [Theory]
    [InlineData(Window.Flags.Default, 1)]
    [InlineData(Window.Flags.InvalidPageToKey, 0)]
    public void ATapOnAnArrowTurnsThePageOnceAndPressesTheKeyOnlyWhenKeysMayTurnPages(Window.Flags flag, int leftKeys)
    {
        var (run, form) = _run(flag: flag);
        using (run)
        {
            Assert.Equal(flag == Window.Flags.Default, form.windowPage_!.keyEnable_);
            TouchComponent left = VfGameView.GetInstance()!.GetComponent(VfGameView.ID_PAGE_L, VfGameView.VALUE_DUMMY)!;
            // Drops the entries logged while starting up, so that what follows belongs to the tap
            // alone.
            form.steps_.Clear();
            Vector2 p = _screen(left.paintX, left.paintY);
            run.Host.Input.Click(p.X, p.Y);
            run.Host.Run(4);
            // Four updates are logged, and exactly one of them may turn the page, by -1 for the
            // left arrow.
            Assert.Equal(new[] { -1 }, form.steps_.FindAll(s => s != 0));
            Assert.Equal(leftKeys, form.leftKeys_);
        }
    }

    [Fact]
    public void AnArrowHeldForMoreThanHalfASecondTurnsAPageEveryUpdateUntilReleased()
    {
        var (run, form) = _run();
        using (run)
        {
            TouchComponent right = VfGameView.GetInstance()!.GetComponent(VfGameView.ID_PAGE_R, VfGameView.VALUE_DUMMY | 1)!;
            Vector2 p = _screen(right.paintX, right.paintY);
            form.steps_.Clear();
            run.Host.Input.PointerDown(p.X, p.Y);
            run.Host.Run(4);
            Assert.Equal(new[] { 1 }, form.steps_.FindAll(s => s != 0));
            // Exactly half a second is not yet enough, as the limit has to be passed. The frames
            // themselves add no time, because _run has stopped the host's clock.
            run.Host.Clock.Advance(0.5);
            form.steps_.Clear();
            run.Host.Run(2);
            Assert.All(form.steps_, s => Assert.Equal(0, s));
            run.Host.Clock.Advance(0.001);
            run.Host.Run(3);
            // The log was cleared before the two quiet updates, so those are entries 0 and 1, and
            // the three after the extra millisecond are 2 to 4. Each of the three must turn a
            // page.
            Assert.Equal(new[] { 1, 1, 1 }, form.steps_.GetRange(2, 3));
            run.Host.Input.PointerUp(p.X, p.Y);
            // Lets the release work its way through before the log is cleared; the three updates
            // after that must all be still.
            run.Host.Run(3);
            form.steps_.Clear();
            run.Host.Run(3);
            Assert.All(form.steps_, s => Assert.Equal(0, s));
        }
    }

    [Theory]
    [InlineData(480, 800, VfGamePad.Styles.Overlap, true)]
    [InlineData(480, 800, VfGamePad.Styles.Tiny, true)]
    [InlineData(480, 800, VfGamePad.Styles.Plain, false)]
    // A landscape window overlaps the pad too, but the screen is not portrait.
    [InlineData(900, 600, VfGamePad.Styles.Overlap, false)]
    public void AnOverlappingPadInPortraitLowersTheWindowByHalfItsSideSoftKeys(int width, int height, VfGamePad.Styles style, bool lowered)
    {
        var (run, _) = _run(width, height, padStyle: style);
        using (run)
        {
            VfGameView view = VfGameView.GetInstance()!;
            Assert.Equal(style, VfGamePad.GetInstance()!.Style);
            int gh = view.GetGameHeight();
            // Passing no graphics only works out the geometry, so the result can be read without a
            // paint.
            WindowInfo w = Window.Draw(null, 160, 120, null, 8, 8, 8);
            // A window 120 high and centred has its top 60 above the middle of the game area.
            int plain = gh / 2 - 60;
            if (lowered)
            {
                Assert.True(view.GetSideSoftHeight() > 0);
                // The top moves towards the upper edge by half the side soft height plus one. A
                // side soft height of 40, for example, would take 21 off the plain top.
                Assert.Equal(plain - (view.GetSideSoftHeight() / 2 + 1), w.Top);
            }
            else
            {
                Assert.Equal(plain, w.Top);
            }
        }
    }

    [Fact]
    public void AWarmFrameOfAPagedWindowAllocatesNothing()
    {
        var (run, _) = _run();
        using (run)
        {
            // The clock runs again here, unlike in the other tests, so that the measured frames
            // include whatever changes with time, such as the bobbing arrows.
            run.Host.AdvanceClockEachFrame = true;
            Assert.Equal(0, SteadyState.BytesPerWindow(() => run.Host.Step()));
        }
    }
}
