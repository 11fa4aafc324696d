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
public class FormTouchTests
{
    /// <summary>A form that registers a region at (x, 10) while it draws.</summary>
    private sealed class ButtonForm : FormBase
    {
        private readonly int x_;

        public ButtonForm(int id, int x)
            : base(id)
        {
            x_ = x;
        }

        public int Draws;

        public override void Draw(Graphics g)
        {
            Draws++;
            SurfaceManagerBase.CurrentSurface?.AddTouchComponent(GetId(), x_, 10, 100, 100, 0, null);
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
        surface.OnReceiveTouchEvent(Mouse(MotionEvent.ACTION_DOWN, 20, 20));
        run.Host.Step();
        Assert.Empty(surface.Events);
        surface.OnReceiveTouchEvent(Mouse(MotionEvent.ACTION_UP, 20, 20));
        run.Host.Step();
        surface.OnReceiveTouchEvent(Mouse(MotionEvent.ACTION_DOWN, 210, 20));
        run.Host.Step();
        Assert.Equal(new[] { "ENTER:2", "ON:2", "DOWN:2" }, surface.Events);
        surface.Take();
        run.Host.Step();
        Assert.Equal(new[] { "ON:2" }, surface.Events);
        surface.Take();
        surface.OnReceiveTouchEvent(Mouse(MotionEvent.ACTION_UP, 212, 21));
        run.Host.Step();
        Assert.Equal(new[] { "CLICK:2", "UP:2", "LEAVE:2", "LOST:2" }, surface.Events);
        Assert.Equal((212, 21), (surface.Details[0].x, surface.Details[0].y));
    }
}
