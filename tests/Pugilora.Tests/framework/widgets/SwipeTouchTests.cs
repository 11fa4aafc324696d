/*
 * Drives a swipe list and rows of popup buttons inside a running framework by sending pointer
 * input to its host. A test adds its component to the form the run created, lets frames pass so
 * that it is laid out, then moves the pointer and reads the component's public state. The pointer
 * helpers turn game pixels into window pixels and also run the frames the input needs, so an
 * assertion placed after a helper sees its effect.
 */
using System;
using System.Collections.Generic;
using Pugilora.Tests.framework.core;
using Pugilora.Tests.support;
using velmo.framework.component;
using velmo.framework.ui;
using Xunit;

namespace Pugilora.Tests.framework.widgets;

/// <summary>
/// The swipe list and the popup buttons in the running framework, reached by the mouse only through
/// the game view's registry and dispatch.
/// </summary>
public class SwipeTouchTests : IDisposable
{
    /// <summary>
    /// Answers true from OnDecided, which closes the row and leaves no decision to poll. The ids
    /// are collected in Chosen because DecidedIndex is back at -1 by the time the test looks.
    /// </summary>
    private sealed class ClosingRow : PopupButtonComponent
    {
        public readonly List<int> Chosen = new List<int>();

        public ClosingRow()
            : base("closing", null)
        {
        }

        public override bool OnDecided(Button button)
        {
            Chosen.Add(button.Id);
            return true;
        }
    }

    private readonly FrameworkRun run_;
    /// <summary>
    /// Filled by the factory given to FrameworkRun, hence nullable, and dereferenced with ! once
    /// the constructor has run its frames.
    /// </summary>
    private WidgetForm? form_;

    public SwipeTouchTests()
    {
        run_ = new FrameworkRun(() => form_ = new WidgetForm());
        run_.Host.Screen.SetResolution(480, 800);
        run_.Host.Run(3);
        ComponentPackKit.Load();
        // The clock stands still: the popup buttons' state is then a matter of the test's steps only.
        run_.Host.AdvanceClockEachFrame = false;
    }

    public void Dispose() => run_.Dispose();

    // Game pixels of the view to window pixels.
    private static (float, float) _window(float gx, float gy)
    {
        VfGameView view = VfGameView.GetInstance()!;
        // The ratio is a percentage: at 50, game x 120 lies 60 window pixels to the right of the
        // view's left edge.
        float s = view.GetScaleRatio() / 100f;
        return (view.GetX() + gx * s, view.GetY() + gy * s);
    }

    private void _down(float gx, float gy)
    {
        var (x, y) = _window(gx, gy);
        run_.Host.Input.PointerDown(x, y);
        run_.Host.Run(2);
    }

    // The host hands a motion to the surfaces at the next frame's update: two frames see it handled.
    private void _move(float gx, float gy)
    {
        var (x, y) = _window(gx, gy);
        run_.Host.Input.PointerMove(x, y);
        run_.Host.Run(2);
    }

    private void _up(float gx, float gy)
    {
        var (x, y) = _window(gx, gy);
        run_.Host.Input.PointerUp(x, y);
        run_.Host.Run(2);
    }

    private void _tap(SwipeComponent.Item item)
    {
        // The centre comes from the item's last layout, so the list must have been placed and the
        // item must be in view.
        var (x, y) = _window(item.x_ + item.Width / 2f, item.y_ + item.Height / 2f);
        run_.Host.Input.Click(x, y);
        // A tap is decided only by a draw that follows the release, so this runs more frames than
        // a single pointer step does.
        run_.Host.Run(4);
    }

    private SwipeComponent _list()
    {
        var list = new SwipeComponent("list", 40, 40, 10, (g, x, y, w, h, item) => g.FillRect(x, y, w, h, -1), SwipeComponent.Directions.Horizontal);
        // Ten items of 40 with gaps of 10, the outer ones included, make 510 pixels in a view of
        // 200: scrolling ends at 310 and item i starts at x 30 + 50 i.
        list.AddItems(10);
        list.SetPosition(20, 100, 200, 50);
        form_!.AddComponent(list);
        // Without these frames the items would have no positions and the list no registered area
        // for the mouse to hit.
        run_.Host.Run(2);
        return list;
    }

    [Fact]
    public void AFingerKeepsThePressForFourPixelsScrollsFromTheFifthAndAFlickGlidesOn()
    {
        SwipeComponent list = _list();
        // Item 2 of 40 pixels starts at 130.
        _down(150, 125);
        Assert.Equal(2, list.FocusItem?.Index);
        // Distances count from the press at 150: 146 is 4 pixels away and scrolls nothing, 145 is
        // 5 away and scrolls all 5.
        _move(146, 125);
        Assert.Equal((0, 2), (list.ScrollValue, list.FocusItem?.Index));
        _move(145, 125);
        Assert.Equal(5, list.ScrollValue);
        Assert.Null(list.FocusItem);

        // Steps of 15 and 30 pixels just before the release give the list a speed to glide with.
        _move(130, 125);
        _move(100, 125);
        _up(100, 125);
        // _up has already run two frames, so the glide may have begun in this sample; later
        // samples are compared with it, not with the finger's 50 pixels.
        int released = list.ScrollValue;
        Assert.True(list.IsFlick);
        var glide = new List<int> { released };
        for (int i = 0; i < 12; i++)
        {
            run_.Host.Run(1);
            glide.Add(list.ScrollValue);
        }
        // On the way the finger went, less with every frame, then at rest inside the content.
        Assert.True(glide[1] - glide[0] > glide[3] - glide[2], string.Join(",", glide));
        Assert.True(glide[^1] > released + 20, string.Join(",", glide));
        Assert.Equal(glide[^2], glide[^1]);
        Assert.InRange(glide[^1], 0, list.ScrollMaximum);
        // The press was dropped when scrolling began, so the release chooses nothing.
        Assert.Equal(-1, list.DecidedIndex);
    }

    [Fact]
    public void ATapChoosesTheItemForPollingAndThenForTheCallback()
    {
        SwipeComponent list = _list();
        _tap(list.Items[3]);
        Assert.Equal(3, list.DecidedIndex);
        Assert.Same(list.Items[3], list.DecidedItem);

        // A pending decision blocks new touches; without this call the tap on item 1 would be
        // ignored.
        list.CancelDecide();
        var reported = new List<int>();
        list.OnDecided = (com, item) =>
        {
            reported.Add(item.Index);
            return false;
        };
        _tap(list.Items[1]);
        Assert.Equal(new[] { 1 }, reported);
        // Returning false from the callback frees the list, so the choice is not kept for polling
        // as well.
        Assert.Equal(-1, list.DecidedIndex);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void ATapOnAPopupButtonReportsItAndATapBesideTheRowClosesItWhenAsked(bool autoClose)
    {
        var row = new PopupButtonComponent("row", null) { AutoClose = autoClose };
        for (int i = 0; i < 3; i++)
        {
            row.Add(1001 + i);
        }
        form_!.AddComponent(row);
        row.Open(true);
        run_.Host.Run(2);

        SwipeComponent swipe = row.SwipeBox!;
        _tap(swipe.Items[1]);
        Assert.Equal((1, 1002), (row.DecidedIndex, row.DecidedButton?.Id));
        // The row stays open and its list can be chosen again.
        Assert.Equal((PopupButtonComponent.States.Show, -1), (row.State, swipe.DecidedIndex));
        // This tap gets through because the list's own decision was cleared after the first one,
        // while the row kept its copy.
        _tap(swipe.Items[2]);
        Assert.Equal(2, row.DecidedIndex);

        // No button lies under this point, so AutoClose alone determines whether the row's state
        // changes.
        var (x, y) = _window(120, 20);
        run_.Host.Input.Click(x, y);
        run_.Host.Run(2);
        Assert.Equal(autoClose ? PopupButtonComponent.States.Close : PopupButtonComponent.States.Show, row.State);
    }

    [Fact]
    public void ARowWhoseChoiceClosesItSinksAfterTheTap()
    {
        var row = new ClosingRow();
        row.Add(1001);
        row.Add(1002);
        form_!.AddComponent(row);
        row.Open(true);
        run_.Host.Run(2);

        _tap(row.SwipeBox!.Items[0]);
        Assert.Equal(new[] { 1001 }, row.Chosen);
        Assert.Equal((PopupButtonComponent.States.Close, -1), (row.State, row.DecidedIndex));
    }
}
