/*
 * Feeds pointer motions to recording surfaces and compares the touch events that come out, by
 * name, order and position. Most tests call _one to build a surface whose paint registers regions,
 * then _frame for each frame: motions are queued, DoEvents turns them into events for the regions
 * of the last paint, and PaintFrame registers the regions anew. State such as the down point and
 * the drag base lives in the surface and its manager between frames, so the order of _frame calls
 * in a test matters. The last test measures allocation and uses _warmFrame instead.
 */
using System;
using System.Collections.Generic;
using Pugilora.Tests.support;
using velmo.quarn.ui;
using Xunit;
using static Pugilora.Tests.library.form.SurfaceKit;

namespace Pugilora.Tests.library.form;

public class TouchSynthesisTests : System.IDisposable
{
    // A surface manager under test is the canvas's, and options come from the process's one pool.
    private readonly ProgramScope scope_ = new ProgramScope();

    public void Dispose() => scope_.Dispose();

    private const int DOWN = MotionEvent.ACTION_DOWN;
    private const int UP = MotionEvent.ACTION_UP;
    private const int MOVE = MotionEvent.ACTION_MOVE;

    /// <summary>One surface at the origin, 320 x 480, whose paint registers what <paramref name="regist"/> asks for.</summary>
    private static (RecordingSurface s, TestSurfaceManager sm) _one(Action<RecordingSurface> regist, float scale = 100)
    {
        // Paint runs again at each PaintFrame, so a test can change what is registered by changing
        // a variable its callback captures.
        var s = new RecordingSurface { Paint = (sf, g) => regist(sf) };
        s.SetSize(320, 480);
        s.SetScaleRatio(scale);
        var sm = new TestSurfaceManager(s);
        // Regions exist only once a paint has registered them. Without this first paint, the first
        // motion of a test would find nothing to hit.
        sm.PaintFrame();
        return (s, sm);
    }

    /// <summary>One frame: the motions arrive, the next update turns them into events, the paint registers again.</summary>
    private static List<string> _frame(RecordingSurface s, TestSurfaceManager sm, params MotionEvent[] motions)
    {
        // Drops what earlier frames recorded, so that index 0 of Events and Details is this
        // frame's first event.
        s.Take();
        foreach (MotionEvent m in motions)
        {
            s.OnReceiveTouchEvent(m);
        }
        sm.DoEvents();
        sm.PaintFrame();
        // A copy, because the surface goes on using its own list in the next frame.
        return new List<string>(s.Events);
    }

    /// <summary>
    /// Covers 10 to 110 in both directions, so 20,20 is inside and 200,20 is outside.
    /// </summary>
    private static void _r(RecordingSurface s) => s.AddTouchComponent(1, 10, 10, 100, 100, 0, null);

    [Fact]
    public void TheWorkedSequenceOfOneFingerHoldsEventForEvent()
    {
        var (s, sm) = _one(_r);
        using (sm)
        {
            Assert.Equal(new[] { "ENTER:1", "ON:1", "DOWN:1" }, _frame(s, sm, Mouse(DOWN, 20, 20)));
            Assert.Equal(new[] { "ON:1" }, _frame(s, sm));
            // The frame without input takes the position of the last record kept.
            Assert.Equal((20, 20), (s.Details[0].x, s.Details[0].y));
            Assert.Equal(new[] { "DRAG:1", "ON:1" }, _frame(s, sm, Mouse(MOVE, 25, 22)));
            // The distance is taken from the down point: 25 - 20 and 22 - 20.
            Assert.Equal((5, 2), (s.Details[0].dx, s.Details[0].dy));
            // The release is 10 pixels from the down point, so it is still a click although a DRAG
            // was sent in the frame before.
            Assert.Equal(new[] { "CLICK:1", "UP:1", "LEAVE:1", "LOST:1" }, _frame(s, sm, Mouse(UP, 30, 20)));
            Assert.False(s.IsTouch());
            Assert.Empty(_frame(s, sm));
        }
    }

    /// <summary>
    /// The two rows sit on either side of the limit: released at x = 34 the pointer has gone 14
    /// pixels and clicks, at 35 it has gone 15 and drags.
    /// </summary>
    [Theory]
    [InlineData(14, new[] { "CLICK:1", "UP:1", "LEAVE:1", "LOST:1" })]
    [InlineData(15, new[] { "DRAG:1", "UP:1", "LEAVE:1", "LOST:1" })]
    public void AReleaseFifteenPixelsOrMoreFromTheDownPointIsADragNotAClick(int distance, string[] expected)
    {
        var (s, sm) = _one(_r);
        using (sm)
        {
            _frame(s, sm, Mouse(DOWN, 20, 20));
            Assert.Equal(expected, _frame(s, sm, Mouse(UP, 20 + distance, 20)));
        }
    }

    [Fact]
    public void AQuickTapBetweenTwoFramesGivesTheWholeClickInOneFrame()
    {
        var (s, sm) = _one(_r);
        using (sm)
        {
            // Both motions are waiting when DoEvents runs, so one update has to yield the down and
            // the release. ENTER and ON do not appear, unlike in a press that lasts beyond its
            // frame.
            Assert.Equal(new[] { "DOWN:1", "CLICK:1", "UP:1", "LEAVE:1", "LOST:1" }, _frame(s, sm, Mouse(DOWN, 20, 20), Mouse(UP, 21, 20)));
        }
    }

    [Fact]
    public void APointerThatEntersWithoutGoingDownOnTheRegionMovesAndIsNeverClicked()
    {
        var (s, sm) = _one(_r);
        using (sm)
        {
            // The pointer goes down outside the region, which therefore has no down point: later
            // moves on it are MOVE, not DRAG.
            Assert.Empty(_frame(s, sm, Mouse(DOWN, 200, 200)));
            Assert.Equal(new[] { "ENTER:1", "ON:1" }, _frame(s, sm, Mouse(MOVE, 20, 20)));
            Assert.Equal(new[] { "MOVE:1", "ON:1" }, _frame(s, sm, Mouse(MOVE, 22, 20)));
            // Moving off: the region is left; it never had the touch, so it is not lost.
            Assert.Equal(new[] { "LEAVE:1" }, _frame(s, sm, Mouse(MOVE, 200, 20)));
        }
    }

    [Theory]
    [InlineData(0, new[] { "ENTER:2", "ON:2", "DOWN:2" })]
    [InlineData(TouchOption.FLAG_THROUGH, new[] { "ENTER:2", "ON:2", "ON:1", "DOWN:2", "ENTER:1", "DOWN:1" })]
    public void ARegionWithoutThePassThroughFlagHidesTheRegionsBelowIt(int flag, string[] expected)
    {
        // The higher region is registered first: priority, not order, puts it on top.
        var (s, sm) = _one(sf =>
        {
            // The point 20,20 lies in both regions, 70,70 only in region 1. With FLAG_THROUGH the
            // lower region gets its own ENTER, ON and DOWN as well.
            sf.AddTouchComponent(2, 0, 0, 50, 50, 0, TouchOption.Create(TouchOption.FLAG_MAX_PRIORITY | flag));
            sf.AddTouchComponent(1, 0, 0, 100, 100, 0, null);
        });
        using (sm)
        {
            Assert.Equal(expected, _frame(s, sm, Mouse(DOWN, 20, 20)));
            // Outside the upper region the lower one takes the touch as usual.
            _frame(s, sm, Mouse(UP, 20, 20));
            Assert.Equal(new[] { "ENTER:1", "ON:1", "DOWN:1" }, _frame(s, sm, Mouse(DOWN, 70, 70)));
        }
    }

    [Fact]
    public void ForEqualPrioritiesTheLaterSurfaceAndThenTheLaterRegistrationTakesTheTouch()
    {
        var a = new RecordingSurface { Paint = (sf, g) => sf.AddTouchComponent(1, 0, 0, 100, 100, 0, null) };
        var b = new RecordingSurface
        {
            Paint = (sf, g) =>
            {
                sf.AddTouchComponent(2, 0, 0, 100, 100, 0, null);
                sf.AddTouchComponent(3, 0, 0, 100, 100, 0, null);
            },
        };
        a.SetSize(320, 480);
        b.SetSize(320, 480);
        using var sm = new TestSurfaceManager(a, b);
        sm.PaintFrame();
        // Both surfaces get the same motion, so the empty list of a shows that it lost to b and
        // not that it had no input.
        a.OnReceiveTouchEvent(Mouse(DOWN, 20, 20));
        b.OnReceiveTouchEvent(Mouse(DOWN, 20, 20));
        sm.DoEvents();
        Assert.Empty(a.Events);
        Assert.Equal(new[] { "ENTER:3", "ON:3", "DOWN:3" }, b.Events);
    }

    [Fact]
    public void AGridDragStepsByWholeCellsAndKeepsTheRestForLater()
    {
        var (s, sm) = _one(sf => sf.AddTouchComponent(1, 0, 0, 300, 100, 0, TouchOption.Drag(32, 0)));
        using (sm)
        {
            _frame(s, sm, Mouse(DOWN, 10, 10));
            // From 10 to 80 is 70 pixels, two whole cells of 32 with 6 left over. For a grid drag
            // dx counts cells, not pixels.
            Assert.Equal(new[] { "GRID_DRAG:1", "ON:1" }, _frame(s, sm, Mouse(MOVE, 80, 10)));
            Assert.Equal((2, 0), (s.Details[0].dx, s.Details[0].dy));
            // The base moved by 64 to 74: 26 more pixels are no whole cell, so a plain drag from the down point.
            Assert.Equal(new[] { "DRAG:1", "ON:1" }, _frame(s, sm, Mouse(MOVE, 100, 10)));
            Assert.Equal(90, s.Details[0].dx);
            // From the base at 74 to 107 is 33 pixels, one cell. Measured from the last position,
            // 100, it would be only 7 and no step would come.
            Assert.Equal(new[] { "GRID_DRAG:1", "ON:1" }, _frame(s, sm, Mouse(MOVE, 107, 10)));
            Assert.Equal(1, s.Details[0].dx);
        }
    }

    [Theory]
    [InlineData(125, 60, 2, 1)]
    [InlineData(320, 60, 5, 1)]
    [InlineData(-10, 10, 0, 0)]
    [InlineData(60, 99, 1, 1)]
    public void ACellDragNamesTheCellUnderThePointerWithinTheTable(int x, int y, int column, int row)
    {
        // Six columns over 300 and two rows over 100 make cells of 50 by 50. The region is wider
        // than the table, so a pointer at 320 is still on it but past the last column, and is held
        // at index 5.
        var (s, sm) = _one(sf => sf.AddTouchComponent(1, -20, 0, 400, 100, 0, TouchOption.Drag(0, 0, 300, 100, 6, 2)));
        using (sm)
        {
            _frame(s, sm, Mouse(DOWN, 10, 10));
            Assert.Equal(new[] { "CELL_DRAG:1", "ON:1" }, _frame(s, sm, Mouse(MOVE, x, y)));
            Assert.Equal((column, row), (s.Details[0].dx, s.Details[0].dy));
        }
    }

    [Fact]
    public void ATouchedRegionThatIsNoLongerRegisteredIsCancelledOnceAtTheOrigin()
    {
        bool show = true;
        var (s, sm) = _one(sf =>
        {
            if (show)
            {
                _r(sf);
            }
        });
        using (sm)
        {
            _frame(s, sm, Mouse(DOWN, 20, 20));
            show = false;
            // This extra paint registers nothing, so the next DoEvents finds the touched region
            // gone. Without it, that update would still work with the regions painted while show
            // was true.
            sm.PaintFrame();
            Assert.Equal(new[] { "CANCEL:1" }, _frame(s, sm));
            // The cancel carries 0,0 and not the last pointer position, 20,20.
            Assert.Equal((0, 0), (s.Details[0].x, s.Details[0].y));
            Assert.Empty(_frame(s, sm));
        }
    }

    [Fact]
    public void AMotionArrivingWhileTheFrameIsProcessedBecomesTheNextFramesRecord()
    {
        var (s, sm) = _one(_r);
        using (sm)
        {
            // A callback takes a region's events away from the surface, so this one passes them
            // back to be recorded. On DOWN it also queues a release, in the middle of the
            // dispatch.
            s.Paint = (sf, g) => sf.AddTouchComponent(1, 10, 10, 100, 100, 0, TouchOption.Create(0).OnTouchEvent(e =>
            {
                sf.OnTouchEvent(e);
                if (e.type == TouchEvent.TYPE_DOWN)
                {
                    sf.OnReceiveTouchEvent(Mouse(UP, 21, 20));
                }
            }));
            // Registers the region again with the new callback; the one painted by _one has none.
            sm.PaintFrame();
            // The release queued during this frame must leave no trace in it. Its CLICK and UP
            // come in the next frame, which gets no motion of its own.
            Assert.Equal(new[] { "ENTER:1", "ON:1", "DOWN:1" }, _frame(s, sm, Mouse(DOWN, 20, 20)));
            Assert.Equal(new[] { "CLICK:1", "UP:1", "LEAVE:1", "LOST:1" }, _frame(s, sm));
        }
    }

    [Fact]
    public void AfterClearingTouchesTwoFramesDropNewInputButTheHeldPointStaysOn()
    {
        var (s, sm) = _one(_r);
        using (sm)
        {
            _frame(s, sm, Mouse(DOWN, 20, 20));
            // Called while the pointer is held. The moves to 60 and 70 would each have given a
            // DRAG; the third move shows that input counts again and that the touch was not lost.
            s.ClearTouchEvent();
            Assert.Equal(new[] { "ON:1" }, _frame(s, sm, Mouse(MOVE, 60, 20)));
            Assert.Equal(new[] { "ON:1" }, _frame(s, sm, Mouse(MOVE, 70, 20)));
            Assert.Equal(new[] { "DRAG:1", "ON:1" }, _frame(s, sm, Mouse(MOVE, 80, 20)));
        }
    }

    [Fact]
    public void TwoPointersMovingApartGiveAPinchInGamePixelsAfterItsStart()
    {
        // A scale of 150 makes 30 screen pixels 20 game pixels, so a result left unconverted would
        // be noticed.
        var (s, sm) = _one(sf => sf.AddTouchComponent(1, 0, 0, 200, 200, 0, null), 150);
        using (sm)
        {
            // As the canvas plays a pinch with the wheel: the first pointer, the second, then a move apart by 30 screen pixels.
            List<string> events = _frame(s, sm,
                Mouse(DOWN, 30, 30),
                Pair(MotionEvent.ACTION_POINTER_2_DOWN, 30, 30, 60, 30),
                Pair(MOVE, 30, 30, 90, 30));
            Assert.Equal(new[] { "ENTER:1", "ON:1", "DOWN:1", "DRAG:1", "PINCH_START:1", "PINCH:1" }, events);
            // The gap between the pointers grows from 30 to 60 screen pixels, and 30 / 1.5 is 20.
            Assert.Equal(20, s.Details[5].pinch);
            Assert.Equal(new[] { "DRAG:1", "ON:1", "PINCH:1" }, _frame(s, sm, Pair(MOVE, 30, 30, 105, 30)));
            // Each pinch is measured from the frame before: the gap grows from 60 to 75, and 15 /
            // 1.5 is 10. Measured from the start it would be 30.
            Assert.Equal(10, s.Details[2].pinch);
        }
    }

    [Fact]
    public void ARegionCallbackTakesItsEventsAndAFormHookCanSwallowTheRest()
    {
        var taken = new List<string>();
        var fm = new FormManagerBase();
        var top = new FormBase(1);
        fm.Push(top);
        top.SetProcessMode(FormManagerBase.MODE_DRAW);
        var (s, sm) = _one(sf =>
        {
            sf.AddTouchComponent(2, 0, 0, 100, 100, 0, null);
            // Registered last and on top for equal priority; FLAG_THROUGH lets region 2 below it
            // receive the same press, so both ways of delivery are seen in one frame.
            sf.AddTouchComponent(1, 0, 0, 50, 50, 0, TouchOption.Create(TouchOption.FLAG_THROUGH).OnTouchEvent(e => taken.Add(Name(e))));
        });
        using (sm)
        {
            // The hook returns true to let an event go on to the surface and false to swallow it,
            // so only ON is held back.
            s.RegistTouchEventHook(top, e => e.type != TouchEvent.TYPE_ON);
            _frame(s, sm, Mouse(DOWN, 20, 20));
            Assert.Contains("DOWN:1", taken);
            Assert.DoesNotContain(s.Events, e => e.EndsWith(":1", StringComparison.Ordinal));
            Assert.Equal(new[] { "ENTER:2", "DOWN:2" }, s.Events);
            // A hook of a leaving form is dropped.
            top.SetProcessMode(FormManagerBase.MODE_FINISH);
            Assert.Contains("ON:2", _frame(s, sm));
        }
    }

    [Fact]
    public void ASameIdRegionIgnoresAllButDownsWhileAnotherRegionHoldsTheDown()
    {
        var (s, sm) = _one(sf =>
        {
            sf.AddTouchComponent(1, 0, 0, 50, 50, 0, null);
            sf.AddTouchComponent(2, 50, 0, 50, 50, 0, TouchOption.Create(TouchOption.FLAG_SAME_ID));
        });
        using (sm)
        {
            _frame(s, sm, Mouse(DOWN, 20, 20));
            // The pointer leaves region 1 for region 2 next to it. A region without FLAG_SAME_ID
            // would get an ENTER here.
            List<string> moved = _frame(s, sm, Mouse(MOVE, 70, 20));
            Assert.DoesNotContain("ENTER:2", moved);
            Assert.Contains("LEAVE:1", moved);
        }
    }

    [Fact]
    public void ASimulatedPressReachesTheRegionWithoutPointerInput()
    {
        var (s, sm) = _one(_r);
        using (sm)
        {
            // The argument is the region's id. No pointer is resting on the region, and the frame
            // has no ON, unlike a real press.
            s.TouchDown(1);
            Assert.Equal(new[] { "ENTER:1", "DOWN:1" }, _frame(s, sm));
        }
    }

    [Fact]
    public void AWarmFrameOfHeldTouchAndRepaintAllocatesNothing()
    {
        var (s, sm) = _one(sf =>
        {
            sf.AddTouchComponent(1, 0, 0, 300, 100, 0, TouchOption.Drag(32, 0).Keys(3));
            sf.AddTouchComponent(2, 0, 0, 300, 300, 0, TouchOption.Create(TouchOption.FLAG_THROUGH));
        });
        using (sm)
        {
            // The motions and the Graphics are made before the measurement, so that their own
            // memory is not counted.
            MotionEvent down = Mouse(DOWN, 10, 10);
            MotionEvent[] moves = { Mouse(MOVE, 20, 10), Mouse(MOVE, 60, 12) };
            s.OnReceiveTouchEvent(down);
            sm.DoEvents();
            sm.PaintFrame();
            var g = new velmo.quarn.graphics.Graphics();
            s.Quiet = true;
            // Warm-up: lists, pools and compiled code reach their steady state first, as their
            // one-time allocations would otherwise be measured.
            for (int i = 0; i < 20; i++)
            {
                _warmFrame(s, sm, moves[i % 2], g);
            }
            // Goes on alternating the two moves inside the measured window, so the pointer moves
            // in each frame.
            int n = 0;
            Assert.Equal(0, SteadyState.BytesPerWindow(() => _warmFrame(s, sm, moves[n++ % 2], g)));
            Assert.True(s.IsTouch());
            // Guards against a hollow result: frames that produced no events would also allocate
            // nothing.
            Assert.True(s.Count >= 80);
        }
    }

    /// <summary>
    /// Takes the steps of a frame one by one with the caller's Graphics, since _frame allocates an
    /// array of motions and a list of results. Draw must stand between BeginTouchRegist and
    /// EndTouchRegist, because painting is what registers the regions.
    /// </summary>
    private static void _warmFrame(RecordingSurface s, TestSurfaceManager sm, MotionEvent move, velmo.quarn.graphics.Graphics g)
    {
        // Clearing keeps the lists' capacity; left to grow, they would allocate inside the
        // measured window.
        s.Events.Clear();
        s.Details.Clear();
        s.OnReceiveTouchEvent(move);
        sm.DoEvents();
        sm.ClearTouchComponent();
        sm.BeginTouchRegist(g);
        sm.Draw(g);
        sm.EndTouchRegist(g);
    }
}
