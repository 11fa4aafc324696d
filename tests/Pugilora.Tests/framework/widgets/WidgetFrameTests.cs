/*
 * Measures the managed memory that one complete frame of widgets takes once everything is warm,
 * and demands none. A local frame function repeats the framework's order by hand, a place pass and
 * then a paint, over a dialog, a paged window, a button and a scroll area.
 * SteadyState.BytesPerWindow runs it and returns the bytes. Whatever the frame needs is built
 * beforehand, so that only the repeated work is counted.
 */
using Pugilora.Engine;
using Pugilora.Tests.library.form;
using Pugilora.Tests.support;
using velmo.framework.component;
using velmo.framework.ui;
using velmo.quarn;
using velmo.quarn.graphics;
using velmo.quarn.ui;
using Xunit;

namespace Pugilora.Tests.framework.widgets;

/// <summary>A frame of widgets, once warm, allocates nothing.</summary>
public class WidgetFrameTests
{
    [Fact]
    public void AWarmFrameOfADialogAPagedWindowAButtonAndAScrollAllocatesNothing()
    {
        using var scope = new ProgramScope();
        var d = new RecordingGraphicsDevice(320, 240);
        RenderHost.Device = d;
        ComponentPackKit.Load();
        var surface = new VfGameView();
        using var manager = new TestSurfaceManager(surface);
        // A label that lower-cases to itself: the canvas's back-label lookup copies any other one.
        Canvas.GetInstance().RegistBackSoftLabel("back");
        Canvas.GetInstance().SetSoftLabel(1, "back");
        var g = new Graphics();
        var host = new ComponentBase("host");
        var dialog = new MessageDialogComponent("msg");
        dialog.SetText("続けますか？", new[] { "はい", "いいえ" }, 0);
        var scroll = new ScrollComponent("s", ScrollComponent.Orientations.Vertical, ScrollComponent.ScrollStyles.Swipe, 0, 100, 10);
        Seb finger = R.Framework.Component.Finger!;

        // As the form stack's update ends with its place pass, and its paint then lets the last paint's areas go and draws.
        void frame()
        {
            manager.BeginPlace();
            dialog.Place();
            Window.Place(100, 60, "頁", 10, 5, 7, Window.Flags.Default, 1, 3);
            // The static button calls have no component of their own, so one is made current
            // around them and cleared straight after. The drawing half does the same with the same
            // host.
            UIComponent.Current = host;
            ButtonComponent.Place("ok", 50, 60, finger, 0, 1, 1f, ButtonComponent.Flags.None, Graphics.ANCHOR_LEFT | Graphics.ANCHOR_TOP, Keys.None, true, null);
            UIComponent.Current = null;
            scroll.Place();
            manager.EndPlace();
            // Empties the recording device each frame; records that kept piling up would make its
            // storage grow and be counted as the widgets' allocation.
            d.ClearRecords();
            g.ResetRender();
            manager.ClearDrawnTouchComponent();
            manager.BeginTouchRegist(g);
            dialog.Draw(g);
            dialog.Update();
            // Takes the same arguments as the Place call above, so that what is drawn matches what
            // was placed.
            Window.Draw(g, 100, 60, "頁", 10, 5, 7, Window.Flags.Default, 1, 3);
            UIComponent.Current = host;
            ButtonComponent.Draw(g, "ok", 50, 60, finger, 0, 1, "押す", 1f, ButtonComponent.Flags.None, Graphics.ANCHOR_LEFT | Graphics.ANCHOR_TOP, Keys.None, true, null);
            UIComponent.Current = null;
            scroll.Draw(g);
            scroll.Update();
            manager.EndTouchRegist(g);
        }

        Assert.Equal(0, SteadyState.BytesPerWindow(frame));
    }
}
