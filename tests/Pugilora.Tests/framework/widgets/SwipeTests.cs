using System;
using System.Collections.Generic;
using Pugilora.Engine;
using Pugilora.Tests.library.form;
using Pugilora.Tests.support;
using velmo.framework.component;
using velmo.framework.ui;
using velmo.quarn.graphics;
using velmo.quarn.ui;
using Xunit;

namespace Pugilora.Tests.framework.widgets;

/// <summary>
/// The swipe list placed and drawn frame by frame on a game view, its touches handed to its kind's handler as
/// the dispatch hands them: drags, flicks, ends, choosing and marking.
/// </summary>
public class SwipeTests : IDisposable
{
    // Ten items of 40 with gaps of 10 in a 200-pixel view starting at 20: the content is 510 long, so
    // the list scrolls from 0 to 310, and item i starts at 30 + 50 i (across the axis at 25).
    private const int X = 20, Y = 20, LENGTH = 200, ACROSS = 50;

    private readonly ProgramScope scope_ = new ProgramScope();
    private readonly VfGameView surface_;
    private readonly TestSurfaceManager manager_;
    private readonly Graphics g_ = new Graphics();
    private readonly List<int> painted_ = new List<int>();

    public SwipeTests()
    {
        RenderHost.Device = new RecordingGraphicsDevice(320, 240);
        surface_ = new VfGameView();
        manager_ = new TestSurfaceManager(surface_);
    }

    public void Dispose()
    {
        manager_.Dispose();
        scope_.Dispose();
    }

    private SwipeComponent _list(SwipeComponent.Directions direction = SwipeComponent.Directions.Horizontal, int count = 10)
    {
        var s = new SwipeComponent("list", 40, 40, 10, (g, x, y, w, h, item) => painted_.Add(item.Index), direction);
        s.AddItems(count);
        bool horizontal = direction == SwipeComponent.Directions.Horizontal;
        s.SetPosition(X, Y, horizontal ? LENGTH : ACROSS, horizontal ? ACROSS : LENGTH);
        return s;
    }

    // The place pass that ends an update and the paint after it, as the form stack runs them, then the next update.
    private void _frame(SwipeComponent s)
    {
        painted_.Clear();
        _place(s);
        manager_.ClearDrawnTouchComponent();
        manager_.BeginTouchRegist(g_);
        s.Draw(g_);
        manager_.EndTouchRegist(g_);
        s.Update();
    }

    private void _place(SwipeComponent s)
    {
        manager_.BeginPlace();
        s.Place();
        manager_.EndPlace();
    }

    private static void _touch(SwipeComponent s, int type, int along, int d = 0, int value = 0)
    {
        bool horizontal = s.Direction == SwipeComponent.Directions.Horizontal;
        var e = new TouchEvent
        {
            type = type,
            x = horizontal ? along : X + ACROSS / 2,
            y = horizontal ? Y + ACROSS / 2 : along,
            dx = horizontal ? d : 0,
            dy = horizontal ? 0 : d,
        };
        SwipeComponent.OnTouchSwipe(s, null!, SwipeComponent.TID_SWIPEBOX, type, value, e);
    }

    private static void _down(SwipeComponent s, int along) => _touch(s, TouchEvent.TYPE_DOWN, along);

    private static void _drag(SwipeComponent s, int along, int d) => _touch(s, TouchEvent.TYPE_DRAG, along + d, d);

    private static void _up(SwipeComponent s, int along)
    {
        _touch(s, TouchEvent.TYPE_UP, along);
        _touch(s, TouchEvent.TYPE_LEAVE, along);
        _touch(s, TouchEvent.TYPE_LOST, along);
    }

    // The scroll position now and after each of the next draws.
    private int[] _scrollOverDraws(SwipeComponent s, int count)
    {
        var seen = new int[count];
        seen[0] = s.ScrollValue;
        for (int i = 1; i < count; i++)
        {
            _frame(s);
            seen[i] = s.ScrollValue;
        }
        return seen;
    }

    [Theory]
    [InlineData(SwipeComponent.Directions.Horizontal)]
    [InlineData(SwipeComponent.Directions.Vertical)]
    public void FourPixelsKeepThePressAndTheFifthScrollsTheWholeDistance(SwipeComponent.Directions direction)
    {
        SwipeComponent s = _list(direction);
        _frame(s);
        _down(s, 135);
        Assert.Equal(2, s.FocusItem?.Index);

        _drag(s, 135, -4);
        _drag(s, 135, 4);
        Assert.Equal((0, 2), (s.ScrollValue, s.FocusItem?.Index));

        _drag(s, 135, -5);
        Assert.Equal(5, s.ScrollValue);
        Assert.Null(s.FocusItem);
        // Once out of the dead zone every pixel counts, also back inside it.
        _drag(s, 135, -2);
        Assert.Equal(2, s.ScrollValue);
        _up(s, 133);
        _frame(s);
        Assert.Equal(-1, s.DecidedIndex);
    }

    [Theory]
    // Past the start: half the excess; let go, it returns by half the rest per draw, at least a pixel.
    [InlineData(30, new[] { -15, -8, -4, -2, -1, 0, 0 })]
    // Past the end (310): likewise from the other side.
    [InlineData(-350, new[] { 330, 320, 315, 313, 312, 311, 310 })]
    public void ADragPastAnEndMovesByHalfTheExcessAndSpringsBackByHalves(int drag, int[] afterDraws)
    {
        SwipeComponent s = _list();
        _frame(s);
        _down(s, 200);
        _drag(s, 200, drag);
        _up(s, 200 + drag);

        Assert.Equal(afterDraws, _scrollOverDraws(s, afterDraws.Length));
    }

    [Theory]
    // Free glide: the largest of the newest steps (30) is taken, then lost by 1.75 a draw.
    [InlineData(-60, new[] { 60, 90, 107, 116, 121, 124, 125, 126, 126 })]
    // An end on the way: the rest of the step runs at a fifth of the speed, then the flick brakes by thirds.
    [InlineData(-300, new[] { 300, 313, 316, 316, 315, 314, 313, 312, 311, 310, 310 })]
    public void AFlickGlidesOnTheWayTheFingerWentAndBrakesAtAnEnd(int drag, int[] afterDraws)
    {
        SwipeComponent s = _list();
        _frame(s);
        _down(s, 200);
        foreach (int at in new[] { 190, 170, 140 })
        {
            _touch(s, TouchEvent.TYPE_ON, at);
        }
        _drag(s, 200, drag);
        _up(s, 140);
        Assert.True(s.IsFlick);
        Assert.Equal(-30f, s.ScrollSpeed);

        Assert.Equal(afterDraws, _scrollOverDraws(s, afterDraws.Length));
    }

    [Fact]
    public void ATapWithoutADragIsNoFlickAndAShortListIsCentredAndCannotScroll()
    {
        SwipeComponent s = _list(count: 3);
        _frame(s);
        // 3 × 40 + 2 × 10 plus the outer gaps is 160 in 200: 20 before the first gap.
        Assert.Equal((0, 50, 25), (s.ScrollMaximum, s.Items[0].x_, s.Items[0].y_));
        _down(s, 100);
        _drag(s, 100, -30);
        Assert.Equal(15, s.ScrollValue);
        _up(s, 70);
        Assert.False(s.IsFlick);
        for (int i = 0; i < 6; i++)
        {
            _frame(s);
        }
        Assert.Equal(0, s.ScrollValue);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void ATapDecidesAfterOneDrawAndTheCallbackEitherFreesTheListOrDisposesIt(bool dispose)
    {
        var host = new ComponentBase("host");
        SwipeComponent s = _list();
        host.AddComponent(s, DisplayModes.Manual, 0);
        var reported = new List<int>();
        _frame(s);

        // Without a callback the choice waits to be polled.
        _down(s, 185);
        _up(s, 185);
        Assert.Equal((-1, 3), (s.DecidedIndex, s.SelectedIndex));
        _frame(s);
        Assert.Equal(3, s.DecidedIndex);
        Assert.Same(s.Items[3], s.DecidedItem);
        // A pending decision takes no new touch.
        _down(s, 35);
        _drag(s, 35, -30);
        Assert.Equal((0, null), (s.ScrollValue, s.FocusItem));
        _frame(s);
        Assert.Equal(3, s.DecidedIndex);
        s.CancelDecide();

        s.OnDecided = (com, item) =>
        {
            reported.Add(item.Index);
            return dispose;
        };
        _down(s, 85);
        _up(s, 85);
        _frame(s);
        Assert.Equal(new[] { 1 }, reported);
        Assert.Equal(dispose, s.IsDispose);
        Assert.Equal(dispose ? 0 : 1, host.Components.Count);
        Assert.Equal(dispose ? 1 : -1, s.DecidedIndex);
    }

    [Fact]
    public void OnAFixedListThePressSlidesAndSingleTouchChoosesAtTheStart()
    {
        SwipeComponent s = _list(count: 3);
        s.Scollable = false;
        _frame(s);
        _down(s, 55);
        Assert.Equal(0, s.FocusItem?.Index);
        _drag(s, 55, 50);
        Assert.Equal((0, 1), (s.ScrollValue, s.FocusItem?.Index));
        _up(s, 105);
        _frame(s);
        Assert.Equal(1, s.DecidedIndex);

        s.CancelDecide();
        s.SingleTouch = true;
        _down(s, 155);
        _frame(s);
        Assert.Equal(2, s.DecidedIndex);
        _touch(s, TouchEvent.TYPE_UP, 155);
        Assert.Null(s.FocusItem);
    }

    [Fact]
    public void InMarkerModeTheFirstTapMarksAndATapOnTheMarkedItemChooses()
    {
        SwipeComponent s = _list();
        s.UserMarker = true;
        _frame(s);
        _down(s, 85);
        _up(s, 85);
        _place(s);
        manager_.ClearDrawnTouchComponent();
        manager_.BeginTouchRegist(g_);
        s.Draw(g_);
        // The marked item is framed once all forms have drawn.
        Assert.Equal(1, surface_.DelayPaintCount);
        manager_.EndTouchRegist(g_);
        Assert.Equal((-1, 1), (s.DecidedIndex, s.MarkingItem?.Index));

        _down(s, 85);
        _up(s, 85);
        _frame(s);
        Assert.Equal(1, s.DecidedIndex);

        s.SetMarker(4);
        Assert.Equal(4, s.MarkingItem?.Index);
        s.SetMarker(40);
        Assert.Null(s.MarkingItem);
        s.SetMarker(4);
        s.SetMarker(-1);
        Assert.Null(s.MarkingItem);
    }

    [Fact]
    public void TheFirstDrawCentresTheChosenItemAndTheListRegistersItsAreaOnTop()
    {
        SwipeComponent s = _list();
        s.SelectedIndex = 5;
        Assert.Equal(-1, s.SelectedIndex);
        _frame(s);

        Assert.Equal(180, s.ScrollValue);
        Assert.Equal(X + LENGTH / 2, s.Items[5].x_ + 20);
        Assert.Equal(new[] { 3, 4, 5, 6, 7 }, painted_.GetRange(painted_.IndexOf(3), 5));
        // Items more than 60 pixels outside are neither placed nor painted.
        Assert.DoesNotContain(0, painted_);
        TouchComponent c = surface_.GetComponent(0);
        Assert.Equal((SwipeComponent.TID_SWIPEBOX, 0, X, Y, LENGTH, ACROSS), (c.id, c.value, c.x, c.y, c.width, c.height));
        Assert.True(c.option!.Check(TouchOption.FLAG_MAX_PRIORITY));
        Assert.Equal(-1, s.SelectedIndex);

        // Events of another rectangle value are not the list's.
        _touch(s, TouchEvent.TYPE_DOWN, 185, 0, 1);
        Assert.Null(s.FocusItem);
        // Item 0 was never laid out (its place is still the default (0, 0)); item 3 is shown there.
        SwipeComponent.OnTouchSwipe(s, null!, SwipeComponent.TID_SWIPEBOX, TouchEvent.TYPE_DOWN, 0, new TouchEvent { type = TouchEvent.TYPE_DOWN, x = 25, y = 35 });
        Assert.Equal(3, s.FocusItem?.Index);
    }

    [Fact]
    public void UsedImmediateModeTheListIsMadeOnceInTheCurrentComponent()
    {
        var host = new ComponentBase("host");
        int made = 0;
        SwipeComponent.Place("imm", new velmo.quarn.type.Rect(X, Y, LENGTH, ACROSS), 40, 40, 10, new[] { "a", "b" }, null, c => made++, null, SwipeComponent.Directions.Horizontal);
        UIComponent.Current = host;
        try
        {
            SwipeComponent first = SwipeComponent.Place("imm", new velmo.quarn.type.Rect(X, Y, LENGTH, ACROSS), 40, 40, 10, new[] { "a", "b" }, null, c => made++, null, SwipeComponent.Directions.Horizontal);
            SwipeComponent again = SwipeComponent.Draw(g_, "imm", new velmo.quarn.type.Rect(X, Y + 10, LENGTH, ACROSS), 40, 40, 10, new[] { "c" }, null, c => made++, null, SwipeComponent.Directions.Horizontal);
            Assert.Same(first, again);
            Assert.Equal((2, 1, DisplayModes.Manual), (made, host.Components.Count, first.DisplayMode));
            Assert.Equal(new object?[] { "a", "b" }, Array.ConvertAll(first.Items, i => i.Data));
            Assert.Equal(Y + 10, first.Position.Y);
        }
        finally
        {
            UIComponent.Current = null;
        }
    }
}
