/*
 * Runs popup button rows through whole frames on a recording device and a clock that moves only
 * when a test sets it. A row starts without a swipe box: Open builds one, Add and the buttons'
 * Enable reach into it, and a finished Close or a Clear drops it again. _frame places, paints and
 * updates one or two components in that order, and _at sets the clock before such a frame, so the
 * animation is sampled at chosen milliseconds. The checks then read the state, the items, the
 * registered touch areas and the bytes allocated.
 */
using System;
using Pugilora.Engine;
using Pugilora.Tests.library.form;
using Pugilora.Tests.support;
using velmo.framework.component;
using velmo.framework.ui;
using velmo.quarn.graphics;
using velmo.quarn.ui;
using Xunit;

namespace Pugilora.Tests.framework.widgets;

/// <summary>The popup buttons on a 240 × 240 game view, frame by frame on a clock of the test's.</summary>
public class PopupButtonTests : IDisposable
{
    private readonly ProgramScope scope_ = new ProgramScope();
    private readonly RecordingGraphicsDevice device_ = new RecordingGraphicsDevice(320, 240);
    private readonly VfGameView surface_;
    private readonly TestSurfaceManager manager_;
    private readonly Graphics g_ = new Graphics();
    private readonly TestClock clock_ = new TestClock(1_000_000);

    public PopupButtonTests()
    {
        // The device is held in a static property, so each test puts its own there.
        RenderHost.Device = device_;
        ComponentPackKit.Load();
        surface_ = new VfGameView();
        manager_ = new TestSurfaceManager(surface_);
    }

    public void Dispose()
    {
        // Torn down in reverse: the manager was made inside the scope and goes before it.
        manager_.Dispose();
        scope_.Dispose();
    }

    /// <summary>
    /// Gives back a closed row; the caller opens it, since SwipeBox is null until then.
    /// </summary>
    private static PopupButtonComponent _row(int buttons)
    {
        var p = new PopupButtonComponent("pop", null);
        // Ids far beyond the registered models: each button draws frame Id (wrapped into the set).
        for (int i = 0; i < buttons; i++)
        {
            p.Add(1001 + i);
        }
        return p;
    }

    private void _frame(UIComponent c) => _frame(c, null);

    // Two at most, without an array: the steady-state frame must not allocate one.
    private void _frame(UIComponent first, UIComponent? second)
    {
        // The place pass that ends an update, then the paint and the next update.
        manager_.BeginPlace();
        first.Place();
        second?.Place();
        manager_.EndPlace();
        // The records are dropped before each paint, so they hold the draws of one frame only.
        device_.ClearRecords();
        g_.ResetRender();
        manager_.ClearDrawnTouchComponent();
        manager_.BeginTouchRegist(g_);
        first.Draw(g_);
        second?.Draw(g_);
        manager_.EndTouchRegist(g_);
        // The updates come last, so what a test reads after a frame is what the next one will be
        // placed and drawn from.
        first.Update();
        second?.Update();
    }

    /// <summary>
    /// The time counts from start, not from the frame before: with start at 1,000,000 a sinceStart
    /// of 325 sets the clock to 1,000,325, whatever was sampled earlier.
    /// </summary>
    private void _at(PopupButtonComponent p, long sinceStart, long start)
    {
        clock_.Millis = start + sinceStart;
        _frame(p);
    }

    /// <summary>
    /// One character per item, so a whole row compares as one string: "oo-" is a row of three with
    /// the last still hidden. The row must be open, or SwipeBox is null.
    /// </summary>
    private static string _visible(PopupButtonComponent p)
    {
        var s = new char[p.SwipeBox!.Count];
        for (int i = 0; i < s.Length; i++)
        {
            s[i] = p.SwipeBox.Items[i].Visible ? 'o' : '-';
        }
        return new string(s);
    }

    [Fact]
    public void OpenedTheButtonsRiseFiftyMillisecondsApartAndClosedTheySinkTheLastFirst()
    {
        PopupButtonComponent p = _row(3);
        long start = clock_.Millis;
        _frame(p);
        Assert.Equal((PopupButtonComponent.States.Hide, null), (p.State, p.SwipeBox));

        // False plays the animation over the following frames; true, further down, reaches the end
        // state without a frame.
        p.Open(false);
        // The first button starts its full height below its place, has risen at 325 ms and then
        // settles back by about a tenth of its height.
        foreach ((long t, string visible, PopupButtonComponent.States state, int low, int high) in new[]
        {
            (1L, "o--", PopupButtonComponent.States.Open, 45, 50),
            (50L, "o--", PopupButtonComponent.States.Open, 0, 50),
            (51L, "oo-", PopupButtonComponent.States.Open, 0, 50),
            (101L, "ooo", PopupButtonComponent.States.Open, 0, 50),
            (325L, "ooo", PopupButtonComponent.States.Open, 0, 0),
            (799L, "ooo", PopupButtonComponent.States.Open, 4, 5),
            (800L, "ooo", PopupButtonComponent.States.Show, 4, 5),
        })
        {
            _at(p, t, start);
            // The time stands on both sides only so that a failure names the sample it happened
            // at.
            Assert.Equal((t, visible, state), (t, _visible(p), p.State));
            Assert.InRange(p.SwipeBox!.Items[0].OffsetY, low, high);
        }
        // The third button starts 100 ms after the first, so it is checked later, 900 ms into its
        // own motion.
        _at(p, 1000, start);
        Assert.InRange(p.SwipeBox!.Items[2].OffsetY, 4, 5);

        // Closing runs back from 3 × 50 + 350 = 500.
        start = clock_.Millis;
        p.Close(false);
        // At 100, 400 and 450 ms there are 400, 100 and 50 left. A button shows only while more is
        // left than its own start time of 0, 50 or 100, so the third is gone at 100 left and the
        // second at 50.
        foreach ((long t, string visible, PopupButtonComponent.States state) in new[]
        {
            (100L, "ooo", PopupButtonComponent.States.Close),
            (400L, "oo-", PopupButtonComponent.States.Close),
            (450L, "o--", PopupButtonComponent.States.Close),
        })
        {
            _at(p, t, start);
            Assert.Equal((t, visible, state), (t, _visible(p), p.State));
        }
        _at(p, 500, start);
        // The end of closing also takes the swipe box out of the row's child components.
        Assert.Equal((PopupButtonComponent.States.Hide, null, 0), (p.State, p.SwipeBox, p.Components.Count));

        p.Open(true);
        Assert.Equal(PopupButtonComponent.States.Show, p.State);
        p.Close(true);
        Assert.Equal(PopupButtonComponent.States.Hide, p.State);
    }

    /// <summary>
    /// A row is buttons × 50 + (buttons - 1) × margin wide: 150 + 2 = 152, which leaves 44 on each
    /// side of 240. Five with gaps would need 254, with the overlap 250 - 12 = 238; six still need
    /// 285, so the box takes the full 240.
    /// </summary>
    [Theory]
    // 3 × 50 with 1-pixel gaps, centred on the bottom edge.
    [InlineData(3, 1, 44, 152, false)]
    // 5 × 50 do not fit with gaps: they overlap by 3 and just fit.
    [InlineData(5, -3, 1, 238, false)]
    // 6 overlapping are still wider than the view: the row scrolls.
    [InlineData(6, -3, 0, 240, true)]
    public void TheRowSitsOnTheBottomEdgeOverlapsWhenItMustAndScrollsWhenWiderThanTheView(int buttons, int margin, int left, int width, bool scrolls)
    {
        PopupButtonComponent p = _row(buttons);
        p.Open(true);
        _frame(p);

        SwipeComponent s = p.SwipeBox!;
        Assert.Equal((margin, scrolls, "pop_swipe"), (s.ItemMargin, s.Scollable, s.Name));
        Assert.Equal((left, 190f, width, 50f), ((int)s.Position.X, s.Position.Y, (int)s.Size.Width, s.Size.Height));
        Assert.Same(p, s.Parent);
        Assert.Equal(DisplayModes.Manual, s.DisplayMode);
        // The list stands ahead of the back area, which covers the whole view, the list included.
        TouchComponent list = surface_.GetComponent(0);
        TouchComponent back = surface_.GetComponent(1);
        Assert.Equal((SwipeComponent.TID_SWIPEBOX, left, 190), (list.id, list.x, list.y));
        Assert.Equal((PopupButtonComponent.TOUCH_BACK, 0, 0, 240, 240), (back.id, back.x, back.y, back.width, back.height));
        Assert.True(back.option!.Check(TouchOption.FLAG_THROUGH));
        Assert.Same(p, back.component);
    }

    [Fact]
    public void ModelsGiveTheFrameAndTextAndDisabledButtonsCannotBePressed()
    {
        int yes = PopupButtonComponent.Regist("はい", 14);
        var p = new PopupButtonComponent("pop", "option");
        PopupButtonComponent.Button a = p.Add(yes);
        // An id without a registered model is kept as the image number, and so is -1; only the
        // model is missing.
        PopupButtonComponent.Button b = p.Add(100_004);
        PopupButtonComponent.Button c = p.Add(-1);
        Assert.Equal(("option", 3), (p.Option, p.Count));
        Assert.Equal((14, "はい"), (a.Image, a.Model!.Text.Text));
        Assert.Equal((100_004, -1), (b.Image, c.Image));
        Assert.Null(b.Model);

        // Set before opening, the flag must reach the item that Open creates; set on an open row,
        // it must reach the existing item without another frame.
        b.Enable = false;
        p.Open(true);
        _frame(p);
        Assert.Equal(new[] { true, false, true }, Array.ConvertAll(p.SwipeBox!.Items, i => i.Enable));
        b.Enable = true;
        Assert.True(p.SwipeBox.Items[1].Enable);

        // Added to a row on screen: one more item of the list's default size.
        p.Add(2);
        Assert.Equal((4, 50), (p.SwipeBox.Count, p.SwipeBox.Items[3].Width));
        // An index past the four buttons is stored without an error and simply yields no button.
        p.DecidedIndex = 7;
        Assert.Null(p.DecidedButton);
        p.DecidedIndex = 1;
        Assert.Same(b, p.DecidedButton);
        p.Clear();
        Assert.Equal((0, -1, null), (p.Count, p.DecidedIndex, p.SwipeBox));
    }

    [Fact]
    public void AWarmFrameOfAnOpenSwipeListAndOpenPopupButtonsAllocatesNothing()
    {
        var list = new SwipeComponent("list", 40, 40, 10, (g, x, y, w, h, item) => g.FillRect(x, y, w, h, -1), SwipeComponent.Directions.Horizontal);
        list.AddItems(10);
        list.SetPosition(20, 20, 200, 50);
        PopupButtonComponent p = _row(6);
        // A button with a text, so that drawing its label is measured too.
        p.Add(PopupButtonComponent.Regist("はい", 8));
        p.Open(true);
        _frame(list, p);
        // A finger held on the list: its item is drawn pressed, shrunk and lit.
        SwipeComponent.OnTouchSwipe(list, surface_, SwipeComponent.TID_SWIPEBOX, TouchEvent.TYPE_DOWN, 0, new TouchEvent { type = TouchEvent.TYPE_DOWN, x = 35, y = 45 });
        // Without a focused item the pressed look would not be drawn and the measurement would
        // miss it.
        Assert.NotNull(list.FocusItem);

        Assert.Equal(0, SteadyState.BytesPerWindow(() =>
        {
            clock_.Advance(50);
            _frame(list, p);
        }));
        // Still open at the end, so the row was not closed by the time that passed while
        // measuring.
        Assert.Equal(PopupButtonComponent.States.Show, p.State);
    }
}
