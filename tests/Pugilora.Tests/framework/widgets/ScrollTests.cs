/*
 * Tests scrolling by handing touch events straight to the static handler, mostly without a view.
 * Two readings of the position matter: Value stays within the minimum and the limit, while
 * GetTouchValue also shows how far a drag has gone past an end, until OnUpdate pulls it back. A
 * drag sequence begins with a down event, and inertia, kept in Friction, moves the position with
 * each update after it. The last test places a bar and a swipe area in a real view and compares
 * the touch areas they register.
 */
using System;
using Pugilora.Engine;
using Pugilora.Tests.support;
using velmo.framework.component;
using velmo.framework.ui;
using velmo.quarn.graphics;
using velmo.quarn.ui;
using Xunit;

namespace Pugilora.Tests.framework.widgets;

public class ScrollTests : IDisposable
{
    private readonly ProgramScope scope_ = new ProgramScope();

    public void Dispose() => scope_.Dispose();

    /// <summary>
    /// With the default page of 10 the range of 0 to 100 lets the value reach 90.
    /// </summary>
    private static ScrollComponent _swipe(int largeChange = 10) =>
        new ScrollComponent("s", ScrollComponent.Orientations.Vertical, ScrollComponent.ScrollStyles.Swipe, 0, 100, largeChange);

    /// <summary>
    /// The value moves against dy: a finger going up has a negative dy and raises it.
    /// </summary>
    private static void _touch(ScrollComponent s, int type, int y, int dy = 0) =>
        ScrollComponent.OnTouchScroll(s, null, ScrollComponent.TID_SCROLL, type, 0, new TouchEvent { type = type, x = 10, y = y, dy = dy });

    [Theory]
    [InlineData(0, 100, 10, 100, 90)]
    [InlineData(0, 5, 10, 10, 0)]
    public void ThePositionStaysBetweenTheMinimumAndTheLimit(int min, int max, int large, int maximum, int limit)
    {
        // The limit is the maximum less one page: 100 - 10 = 90. A maximum smaller than the page
        // is raised to it, so 5 becomes 10 and the limit 0.
        var s = new ScrollComponent("s", ScrollComponent.Orientations.Vertical, ScrollComponent.ScrollStyles.Swipe, min, max, large);
        Assert.Equal(maximum, s.Maximum);
        s.Value = 95;
        Assert.Equal(limit, s.Value);
        s.OnUpdate();
        Assert.Equal(limit, s.AdjustScroll(1000));
        Assert.Equal(limit, s.Value);
    }

    [Fact]
    public void AFingerMovedThreePixelsDoesNotScrollAndAtFourTheWholeStepApplies()
    {
        ScrollComponent s = _swipe();
        _touch(s, TouchEvent.TYPE_DOWN, 50);
        _touch(s, TouchEvent.TYPE_GRID_DRAG, 47, -3);
        Assert.Equal(0, s.Value);
        Assert.False(s.IsScrolling);

        // The 3 pixels held back before are not made up for: the value becomes 4, not 7.
        _touch(s, TouchEvent.TYPE_GRID_DRAG, 46, -4);
        Assert.Equal(4, s.Value);
        Assert.True(s.IsScrolling);
        Assert.Equal(4, s.Friction);

        // Reversing replaces the inertia at once.
        _touch(s, TouchEvent.TYPE_GRID_DRAG, 48, 1);
        Assert.Equal(-1, s.Friction);
        Assert.Equal(3, s.Value);
        _touch(s, TouchEvent.TYPE_LEAVE, 48);
        Assert.False(s.IsScrolling);
    }

    [Fact]
    public void WithoutAFingerTheInertiaDecaysByTheFactorPointSevenEight()
    {
        ScrollComponent s = _swipe();
        _touch(s, TouchEvent.TYPE_DOWN, 50);
        _touch(s, TouchEvent.TYPE_GRID_DRAG, 40, -10);
        Assert.Equal(10, s.Value);
        float expected = 10;
        float position = 10;
        // Each step is the inertia before its decay: 10, then 10 × 0.78 = 7.8, and so on.
        foreach (float step in new[] { 10f, 7.8f, 6.084f, 4.74552f })
        {
            s.OnUpdate();
            position += step;
            // Value is whole, so the expected fraction is added back before comparing. The
            // fractions must add up inside the component: the last position is 38.63 and shows 38,
            // where cutting each step would give 37.
            Assert.Equal(position, s.Value + (position - (int)position), 3);
            expected *= 0.78f;
            Assert.Equal(expected, s.Friction, 3);
        }
    }

    [Theory]
    // Half a page of 10 past the end: each further pixel moves less (easing from 1 to 0 over 5).
    [InlineData(10, 18, 94)]
    // A page of 1: nothing past the end.
    [InlineData(1, 10, 99)]
    public void ADragPastAnEndMeetsGrowingResistanceAndTheUpdatePullsItBack(int largeChange, int pixels, int rawAfter)
    {
        var s = new ScrollComponent("s", ScrollComponent.Orientations.Vertical, ScrollComponent.ScrollStyles.ScrollBar, 0, 100, largeChange);
        int limit = 100 - largeChange;
        s.Value = limit;
        _touch(s, TouchEvent.TYPE_DOWN, 50);
        _touch(s, TouchEvent.TYPE_GRID_DRAG, 50 - pixels, -pixels);

        // Starting at 90, a drag of 18 pixels gets only 4 further; with a page of 1 it gets
        // nowhere from 99.
        Assert.Equal(rawAfter, s.GetTouchValue(VfGameView.VALUE_SCROLL, 0).Value);
        // The overshoot shows in the touch value alone, and one update removes it.
        Assert.Equal(limit, s.Value);
        s.OnUpdate();
        Assert.Equal(limit, s.GetTouchValue(VfGameView.VALUE_SCROLL, 0).Value);
    }

    [Fact]
    public void AScrollBarPassesItsRowsAndMinusOneWithoutAutoSelection()
    {
        RenderHost.Device = new RecordingGraphicsDevice(320, 240);
        var surface = new VfGameView();
        var g = new Graphics();
        // The areas are registered by OnPlace, between this call and EndPlace.
        surface.BeginPlace();
        var bar = new ScrollComponent("b", ScrollComponent.Orientations.Vertical, ScrollComponent.ScrollStyles.ScrollBar, 0, 50, 5) { AutoSelection = false };
        bar.SetPosition(10, 20, 100, 60);
        bar.OnPlace(10, 20, 100, 60);
        var swipe = _swipe();
        swipe.OnPlace(30, 40, 0, 0);

        TouchComponent c = surface.GetComponent(0);
        // The column is 6 wide at the bar's right end, 10 + 100 - 6 = 104, and one pixel inside at
        // top and bottom: from 21, 58 high.
        Assert.Equal((VfGameView.ID_VSCROLLBAR, 104, 21, VfGameView.VALUE_SCROLL), (c.id, c.paintX, c.paintY, c.value));
        Assert.Equal(new[] { 50, 5, -1 }, c.option!.args);
        TouchComponent area = surface.GetComponent(1);
        // Placed with no size, the swipe area takes the rest of the 240 × 240 view from (30, 40).
        Assert.Equal((ScrollComponent.TID_SCROLL, 30, 40, 210, 200), (area.id, area.x, area.y, area.width, area.height));
        Assert.True(area.option!.Check(TouchOption.FLAG_THROUGH));

        Assert.True(bar.SetTouchValue(VfGameView.VALUE_SCROLL, 7));
        Assert.Equal(7, bar.GetTouchValue(VfGameView.VALUE_SCROLL, 0).Value);
        // Only the bar takes a value from outside; the swipe style refuses it.
        Assert.False(swipe.SetTouchValue(VfGameView.VALUE_SCROLL, 7));
        surface.EndPlace();
        // The paint draws them and registers nothing.
        surface.BeginTouchRegist(g);
        bar.OnDraw(g, 10, 20, 100, 60);
        swipe.OnDraw(g, 30, 40, 0, 0);
        surface.EndTouchRegist(g);
        Assert.Equal(2, surface.GetComponentLength());

        // The registry turns a bar's column into its thumb and widens it by the kind's rules, placed as drawn: the bar must hand it exactly its 6 × 58 column and arguments.
        var reference = new VfGameView();
        reference.BeginTouchRegist(g);
        TouchComponent same = VfGameView.AddTouch(g, VfGameView.ID_VSCROLLBAR, 104, 21, 6, 58, VfGameView.VALUE_SCROLL, TouchOption.Create(new[] { 50, 5, -1 }))!;
        reference.EndTouchRegist(g);
        // Compared after the registration has ended on both views, when both areas have their
        // final bounds.
        Assert.Equal((same.x, same.y, same.width, same.height), (c.x, c.y, c.width, c.height));
    }
}
