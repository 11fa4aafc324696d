/*
 * Checks how pointer input turns into touch events on regions that forms register while drawing.
 * The surface's Paint hook hands its Graphics to the current form manager, ButtonForm.Draw adds a
 * region under the form's id, and RecordingSurface keeps the events as texts such as "CLICK:2".
 * One test feeds motion events straight to the surface; the others go through the host's input
 * after _start has prepared the run. Events are looked at after a host step has delivered them,
 * and Take empties the record so that the next check sees new ones alone.
 */
using System.Collections.Generic;
using Pugilora.Tests.library.app;
using Pugilora.Tests.support;
using velmo.quarn.graphics;
using velmo.quarn.ui;
using Xunit;
using static Pugilora.Tests.library.form.SurfaceKit;

namespace Pugilora.Tests.library.form;

/// <summary>The whole road under the headless host: a form registers a region while it draws, a click arrives, the next update delivers the events.</summary>
[Collection(SharedStateCollection.NAME)]
public class FormTouchTests : System.IDisposable
{
    // The canvas and its surface manager are the process's; every test starts with a fresh canvas.
    private readonly GlobalScope scope_ = new GlobalScope();

    public FormTouchTests()
    {
        velmo.quarn.Canvas.DropInstance();
    }

    public void Dispose() => scope_.Dispose();

    /// <summary>A form that registers a region at (x, 10) while it draws.</summary>
    private sealed class ButtonForm : FormBase
    {
        private readonly int x_;
        private readonly int width_;

        public ButtonForm(int id, int x, int width = 100)
            : base(id)
        {
            x_ = x;
            width_ = width;
        }

        public int Draws;

        public override void Draw(Graphics g)
        {
            Draws++;
            // The form's id becomes the region's id, which is the number in the recorded events.
            // With no current surface the call is skipped, though the draw still counts.
            SurfaceManagerBase.CurrentSurface?.AddTouchComponent(GetId(), x_, 10, width_, 100, 0, null);
        }

        public override bool CheckMainWindow() => true;
    }

    [Fact]
    public void AClickOnARegionOfThePreviousPaintReachesTheSurfaceInOrder()
    {
        var lower = new ButtonForm(1, 10);
        var top = new ButtonForm(2, 200);
        var surface = new RecordingSurface { Paint = (sf, g) => FormManagerBase.GetInstance()!.Draw(g) };
        surface.SetSize(480, 320);
        using var sm = new TestSurfaceManager(surface);
        using var run = new RootRun(() => lower);
        Assert.True(run.StepUntil(() => lower.Draws >= 1));
        run.Manager.Push(top);
        Assert.True(run.StepUntil(() => top.Draws >= 1));
        Assert.True(sm.Layouts >= 1);
        // The covered form draws but registers nothing.
        Assert.Equal(1, surface.GetComponentLength());
        surface.Take();
        // The point lies inside the covered form's area, x 10 to 110, but the one registered
        // region is the top form's, x 200 to 300, so no event may follow.
        surface.OnReceiveTouchEvent(Mouse(MotionEvent.ACTION_DOWN, 20, 20));
        run.Host.Step();
        Assert.Empty(surface.Events);
        // Ends the first press, so that the down on the top form is a new one.
        surface.OnReceiveTouchEvent(Mouse(MotionEvent.ACTION_UP, 20, 20));
        run.Host.Step();
        surface.OnReceiveTouchEvent(Mouse(MotionEvent.ACTION_DOWN, 210, 20));
        run.Host.Step();
        Assert.Equal(new[] { "ENTER:2", "ON:2", "DOWN:2" }, surface.Events);
        surface.Take();
        // With the pointer held still, a further frame repeats only ON.
        run.Host.Step();
        Assert.Equal(new[] { "ON:2" }, surface.Events);
        surface.Take();
        // Two pixels right of the press and one down is still a click, and the event carries the
        // release position, not that of the press.
        surface.OnReceiveTouchEvent(Mouse(MotionEvent.ACTION_UP, 212, 21));
        run.Host.Step();
        Assert.Equal(new[] { "CLICK:2", "UP:2", "LEAVE:2", "LOST:2" }, surface.Events);
        Assert.Equal((212, 21), (surface.Details[0].x, surface.Details[0].y));
    }

    /// <summary>
    /// The caller disposes both the run and the surface manager. Events from the warm-up frames are
    /// thrown away, so the list begins with the test's own input.
    /// </summary>
    private static (RootRun run, RecordingSurface surface, TestSurfaceManager sm) _start(ButtonForm form)
    {
        var run = new RootRun(() => form);
        var surface = new RecordingSurface { Paint = (sf, g) => FormManagerBase.GetInstance()!.Draw(g) };
        surface.SetSize(800, 600);
        var sm = new TestSurfaceManager(surface);
        // The canvas plays no touches in the program's first frames.
        run.Host.Run(12);
        surface.Take();
        return (run, surface, sm);
    }

    /// <summary>
    /// Both releases lie inside the region, x 10 to 110, so the distance from the press at 20
    /// decides: 2 pixels make a click, 60 pixels a drag.
    /// </summary>
    [Theory]
    [InlineData(22, "CLICK:1")]
    [InlineData(80, "DRAG:1")]
    public void AMouseClickOnTheHostGivesTheClickOrADragWhenReleasedFarAway(int releaseX, string first)
    {
        var (run, surface, sm) = _start(new ButtonForm(1, 10));
        using (run)
        using (sm)
        {
            run.Host.Input.PointerDown(20, 20);
            run.Host.Run(3);
            run.Host.Input.PointerUp(releaseX, 20);
            run.Host.Run(3);
            List<string> seen = surface.Events;
            Assert.Equal(new[] { "ENTER:1", "ON:1", "DOWN:1" }, seen.GetRange(0, 3));
            Assert.Equal(new[] { first, "UP:1", "LEAVE:1", "LOST:1" }, seen.GetRange(seen.Count - 4, 4));
            // The first three and last four events are fixed. The Count - 7 between them come from
            // the frames in which the button is held, and their number is left open.
            Assert.All(seen.GetRange(3, seen.Count - 7), e => Assert.True(e == "ON:1" || e == "DRAG:1", e));
        }
    }

    [Fact]
    public void TheMouseWheelPinchesTheRegionUnderThePointer()
    {
        // The region spans x 0 to 700 and y 10 to 110, so the pointer at (50, 50) is inside it.
        var (run, surface, sm) = _start(new ButtonForm(1, 0, 700));
        using (run)
        using (sm)
        {
            run.Host.Input.PointerMove(50, 50);
            run.Host.Input.Wheel(1);
            run.Host.Run(3);
            // IndexOf gives -1 when no pinch began, and the assertion then lists the events that
            // did arrive.
            int start = surface.Events.IndexOf("PINCH_START:1");
            Assert.True(start >= 0, string.Join(",", surface.Events));
            Assert.Equal("PINCH:1", surface.Events[start + 1]);
            // One wheel step moves the second pointer 20 pixels apart; at scale 100 that is the pinch.
            Assert.Equal(20, surface.Details[start + 1].pinch);
        }
    }
}
