/*
 * Checks how the camera turns touch events and held keys into zoom, scrolling, glides, drift and
 * cursor movement. Most tests feed hand-made events through `_touch` straight into the camera and
 * then read its state. The cursor tests call `MoveCursor` with a frame number instead. Order
 * matters within a test: a down event comes before the drag, click or release that is measured
 * from it, and only the glide test has to step the world.
 */
using System;
using velmo.framework.component;
using velmo.framework.world;
using velmo.quarn.type;
using velmo.quarn.ui;
using Xunit;

namespace Pugilora.Tests.framework.world;

/// <summary>The camera answering touches on the world view and moving the cursor, on a 480 × 320 viewport.</summary>
public sealed class CameraTouchTests : IDisposable
{
    private readonly WorldKit kit_ = new WorldKit();

    public void Dispose() => kit_.Dispose();

    private Camera Camera => kit_.World.Camera;

    /// <summary>
    /// The type goes in twice, as the argument and inside the event, so the two always agree. dx
    /// and dy are the movement since the previous event and are given by the caller, not worked out
    /// from x and y.
    /// </summary>
    private void _touch(int type, int x = 0, int y = 0, int dx = 0, int dy = 0, int pinch = 0)
        => Camera.TouchCamera(null, WorldComponent.TID_CAMERA, type, 0, new TouchEvent { type = type, x = x, y = y, dx = dx, dy = dy, pinch = pinch });

    /// <summary>
    /// The raw pinch value and the zoom part company above 100: at 130 the zoom still rests at 100,
    /// while 160 gives 120 and 240 gives 200, so past the band the zoom is the raw value less 40.
    /// Below 100 there is no band, and 50 gives 50. The two large pinches also show the raw value
    /// stopping at 240 and at 50.
    /// </summary>
    [Fact]
    public void APinchPassesADeadBandAboveTheNaturalSize()
    {
        _touch(TouchEvent.TYPE_PINCH, pinch: 10);
        Assert.Equal((130, 100), (Camera.pinchScaleValue_, Camera.Zoom));
        _touch(TouchEvent.TYPE_PINCH, pinch: 30);
        Assert.Equal((160, 120), (Camera.pinchScaleValue_, Camera.Zoom));
        _touch(TouchEvent.TYPE_PINCH, pinch: 500);
        Assert.Equal((240, 200), (Camera.pinchScaleValue_, Camera.Zoom));
        _touch(TouchEvent.TYPE_PINCH, pinch: -500);
        Assert.Equal((50, 50), (Camera.pinchScaleValue_, Camera.Zoom));
    }

    /// <summary>
    /// The view moves against the finger: a step of (10, -5) takes the position to (-10, 5). The
    /// click that ends a drag must not count as a tap, even with move-to-touch on.
    /// </summary>
    [Fact]
    public void ADragScrollsTheViewAndALaterTapDoesNothing()
    {
        Camera.MoveToTouchEnable = true;
        _touch(TouchEvent.TYPE_DOWN, 100, 100);
        _touch(TouchEvent.TYPE_GRID_DRAG, 110, 95, 10, -5);
        Assert.Equal((-10f, 5f), (Camera.Position.X, Camera.Position.Y));
        _touch(TouchEvent.TYPE_CLICK, 110, 95);
        Assert.False(Camera.IsTrackingPoint());
    }

    [Fact]
    public void ATapGlidesToTheTappedPlaceOverSixFrames()
    {
        Camera.MoveToTouchEnable = true;
        _touch(TouchEvent.TYPE_DOWN, 300, 200);
        _touch(TouchEvent.TYPE_CLICK, 300, 200);
        Assert.True(Camera.IsTrackingPoint());
        kit_.Step(6);
        Assert.Equal(new PointF(300, 200, 0), Camera.Center);
        // The centre has arrived after six updates, but the glide itself ends on the next one.
        // Without this extra step the camera would still be tracking and the last assertion would
        // fail.
        kit_.Step();

        Camera.MoveToTouchEnable = false;
        _touch(TouchEvent.TYPE_DOWN, 10, 10);
        _touch(TouchEvent.TYPE_CLICK, 10, 10);
        Assert.False(Camera.IsTrackingPoint());
    }

    /// <summary>
    /// The two set flags move the cursor right and up. The step depends on how many frames the keys
    /// have been held: 4 by 2 for the first 4 frames, 8 by 4 for the next 17, then 10 by 5.
    /// </summary>
    [Fact]
    public void HeldKeysMoveTheCursorFasterTheLongerTheyAreHeld()
    {
        Rect screen = new Rect(0, 0, 480, 320);
        Point start = kit_.World.Cursor;
        int[][] steps = new int[30][];
        for (int frame = 0; frame < 30; frame++)
        {
            Point before = kit_.World.Cursor;
            // The frame number has to advance with each pass, because movement is granted once per
            // frame number.
            Assert.True(Camera.MoveCursor(screen, frame, true, true, false, false, 0, 0).IsMove);
            // A second call in the same frame moves nothing.
            Camera.MoveCursor(screen, frame, true, true, false, false, 0, 0);
            steps[frame] = new[] { kit_.World.Cursor.X - before.X, kit_.World.Cursor.Y - before.Y };
        }
        Assert.All(steps[..4], s => Assert.Equal(new[] { 4, -2 }, s));
        Assert.All(steps[4..21], s => Assert.Equal(new[] { 8, -4 }, s));
        Assert.All(steps[21..], s => Assert.Equal(new[] { 10, -5 }, s));
        Assert.NotEqual(start, kit_.World.Cursor);
        Assert.False(Camera.MoveCursor(screen, 30, false, false, false, false, 0, 0).IsMove);
    }

    /// <summary>
    /// The point (5, 5) lies in the top left corner, so it counts as both up and left. Cursor and
    /// view move by the same 4 by 2 as a key in its first frames.
    /// </summary>
    [Fact]
    public void AFingerRestingInACornerMovesTheCursorAndTheViewThatWay()
    {
        Camera.SwipeEnable = false;
        // The wide border leaves room for the view to go to negative coordinates, so the step is
        // not cut off at an edge.
        kit_.World.SetBorder(WorldComponent.Border.Left, -1000);
        kit_.World.SetBorder(WorldComponent.Border.Top, -1000);
        kit_.World.SetBorder(WorldComponent.Border.Right, 1000);
        kit_.World.SetBorder(WorldComponent.Border.Bottom, 1000);
        Point before = kit_.World.Cursor;
        PointF view = Camera.Position;
        Camera.MoveCursorResult result = Camera.MoveCursor(new Rect(0, 0, 480, 320), 1, false, false, false, false, 5, 5);
        Assert.True(result.TouchScreenUp && result.TouchScreenLeft && result.IsMove);
        Assert.False(result.TouchScreenRight || result.TouchScreenDown);
        Assert.Equal((before.X - 4, before.Y - 2), (kit_.World.Cursor.X, kit_.World.Cursor.Y));
        Assert.Equal((view.X - 4, view.Y - 2), (Camera.Position.X, Camera.Position.Y));
    }

    /// <summary>
    /// The release comes at the place of the last drag, yet the drift keeps that drag's step,
    /// turned round as scrolling is: 20 to the right becomes -20.
    /// </summary>
    [Fact]
    public void AStillReleaseLeavesTheLastStepAsDrift()
    {
        _touch(TouchEvent.TYPE_DOWN, 100, 100);
        _touch(TouchEvent.TYPE_GRID_DRAG, 120, 100, 20, 0);
        _touch(TouchEvent.TYPE_UP, 120, 100);
        Assert.Equal((-20f, 0f), (Camera.touchCameraSpeed_.GetX(), Camera.touchCameraSpeed_.GetZ()));
    }

    /// <summary>
    /// The listener hears the down event, misses the drag of (2, 1) and hears the next one. That
    /// later drag scrolls by its own 8 only, so the 2 held back earlier are not made up.
    /// </summary>
    [Fact]
    public void ADragWithinAFewPixelsOfTheTouchIsHeldBackListenerIncluded()
    {
        int heard = 0;
        Camera.TouchEventHandler = (type, v, e) => heard++;
        _touch(TouchEvent.TYPE_DOWN, 100, 100);
        _touch(TouchEvent.TYPE_GRID_DRAG, 102, 101, 2, 1);
        Assert.Equal((1, 0f), (heard, Camera.Position.X));
        _touch(TouchEvent.TYPE_GRID_DRAG, 110, 101, 8, 0);
        Assert.Equal((2, -8f), (heard, Camera.Position.X));
    }
}
