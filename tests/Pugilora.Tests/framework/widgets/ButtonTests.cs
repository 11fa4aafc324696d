/*
 * Drives buttons as a form does: they are placed and drawn by name inside a host component,
 * receive touch events and are then asked whether they were pressed. The constructor installs a
 * recording device, loads the component pack for its images and creates the game view that
 * collects the touch rectangles. The static Place, Draw and CheckPressed calls find their host
 * through UIComponent.Current, which must be set around them. Separate cases cover the push scale,
 * confetti and timed effects, which need no host.
 */
using System;
using Pugilora.Engine;
using Pugilora.Tests.support;
using velmo.framework.component;
using velmo.framework.ui;
using velmo.quarn;
using velmo.quarn.graphics;
using velmo.quarn.type;
using velmo.quarn.ui;
using Xunit;

namespace Pugilora.Tests.framework.widgets;

/// <summary>Buttons pressed by touch and by key, found by name, and the small drawing widgets.</summary>
public class ButtonTests : IDisposable
{
    private readonly ProgramScope scope_ = new ProgramScope();
    private readonly VfGameView surface_;
    private readonly Graphics g_ = new Graphics();
    private readonly ComponentBase host_ = new ComponentBase("host");

    public ButtonTests()
    {
        // The device comes first because the pack is loaded on the thread that owns it.
        RenderHost.Device = new RecordingGraphicsDevice(320, 240);
        ComponentPackKit.Load();
        surface_ = new VfGameView();
        surface_.BeginTouchRegist(g_);
    }

    public void Dispose()
    {
        // Current is static, and the back button test sets it without clearing it, so it is reset
        // here for the tests that follow.
        UIComponent.Current = null;
        scope_.Dispose();
    }

    private static Seb Finger => R.Framework.Component.Finger!;

    private static TouchEvent _touch(int type, int kind) => new TouchEvent(type, new TouchComponent { id = kind });

    // Immediate-mode inside the host, as a form's place pass and then its draw do.
    private ButtonComponent _draw(string name, int frame, bool enable = true, PressedDelegate? onPress = null, Keys key = Keys.None)
    {
        UIComponent.Current = host_;
        try
        {
            ButtonComponent placed = ButtonComponent.Place(name, 50, 60, Finger, frame, -1, 2f, ButtonComponent.Flags.None, Graphics.ANCHOR_CENTER | Graphics.ANCHOR_MIDDLE, key, enable, onPress);
            // Counted between the two calls, so that a second rectangle registered by Draw would
            // be noticed.
            int registered = surface_.GetComponentLength();
            ButtonComponent drawn = ButtonComponent.Draw(g_, name, 50, 60, Finger, frame, -1, "押す", 2f, ButtonComponent.Flags.None, Graphics.ANCHOR_CENTER | Graphics.ANCHOR_MIDDLE, key, enable, onPress);
            // The paint finds the placed button and registers nothing of its own.
            Assert.Same(placed, drawn);
            Assert.Equal(registered, surface_.GetComponentLength());
            return drawn;
        }
        finally
        {
            UIComponent.Current = null;
        }
    }

    private bool _checkPressed(string name)
    {
        UIComponent.Current = host_;
        try
        {
            return ButtonComponent.CheckPressed(name);
        }
        finally
        {
            UIComponent.Current = null;
        }
    }

    [Fact]
    public void ALiftOnTheButtonPressesItOnceAndOtherEventsTakeTheDefaultHandling()
    {
        ButtonComponent b = _draw("ok", 0);

        Assert.Equal((16f, 16f), (b.Size.Width, b.Size.Height));
        // The anchor is the centre, so the corner lies half the size away: 50 - 16 / 2 = 42 and 60
        // - 16 / 2 = 52.
        Assert.Equal((42f, 52f), (b.Position.X, b.Position.Y));
        // New rectangles are appended, so the last one belongs to the button just placed.
        TouchComponent rect = surface_.GetComponent(surface_.GetComponentLength() - 1);
        Assert.Equal((VfGameView.ID_BUTTON, 42, 52, 16, 16), (rect.id, rect.x, rect.y, rect.width, rect.height));
        // True leaves the event to the default handling. A finger going down, or a lift on another
        // kind of component, does not press the button.
        Assert.True(b.OnTouchEvent(_touch(TouchEvent.TYPE_DOWN, VfGameView.ID_BUTTON)));
        Assert.True(b.OnTouchEvent(_touch(TouchEvent.TYPE_UP, VfGameView.ID_DLGCMD)));
        Assert.False(_checkPressed("ok"));

        Assert.False(b.OnTouchEvent(_touch(TouchEvent.TYPE_UP, VfGameView.ID_BUTTON)));
        Assert.True(_checkPressed("ok"));
        // Asking takes the flag away, so one lift is reported once; an unknown name simply counts
        // as not pressed.
        Assert.False(_checkPressed("ok"));
        Assert.False(_checkPressed("nothing"));
    }

    [Fact]
    public void AHandledPressLeavesNoFlagButStillClicksItsKeyAndATouchHookCanSwallowIt()
    {
        int calls = 0;
        // The handler counts its calls and returns true, which marks the press as handled, so no
        // flag is left for CheckPressed.
        ButtonComponent b = _draw("ok", 0, onPress: c => ++calls > 0, key: Keys.Right);
        b.Press();
        Assert.Equal(1, calls);
        Assert.False(b.IsPressed);

        b.OnPressed = null;
        // Returning false from the hook ends the event before the press. With OnPressed removed, a
        // press that got through would show in IsPressed.
        b.OnTouch = e => false;
        Assert.False(b.OnTouchEvent(_touch(TouchEvent.TYPE_UP, VfGameView.ID_BUTTON)));
        Assert.False(b.IsPressed);
    }

    [Fact]
    public void LaterDrawsKeepTheFirstImagesAndAButtonWithoutPressingRegistersNothing()
    {
        _draw("ok", 0);
        // The second call finds the button by name and returns it, so the new frame 1 is ignored
        // and the host still has one button.
        ButtonComponent b = _draw("ok", 1);
        int registered = surface_.GetComponentLength();

        Assert.Equal(0, b.Image!.Frame);
        Assert.Single(host_.GetComponents<ButtonComponent>());

        // With PressEnable off, neither Place nor Draw adds a touch rectangle, so the count taken
        // above must not change.
        var noTouch = new ButtonComponent("quiet", new RenderContents(Finger, 0, 0, 0), null, 1f, ButtonComponent.Flags.None, null, null, null, Keys.None, Keys.Select) { PressEnable = false };
        Assert.Equal(KeyInputModes.Modeless, noTouch.KeyInputMode);
        host_.AddComponent(noTouch, DisplayModes.Manual, 0);
        noTouch.Place();
        noTouch.Draw(g_);
        Assert.Equal(registered, surface_.GetComponentLength());
    }

    [Fact]
    public void ABackButtonIsNotFoundAsAPushButtonOfTheSameName()
    {
        UIComponent.Current = host_;
        BackButtonComponent.Place("back", 10, 20, Finger, 3, -1, 1f, BackButtonComponent.Flags.None);
        BackButtonComponent b = host_.GetComponent<BackButtonComponent>("back")!;
        // No anchor is passed here, so the given point is the top left corner itself.
        Assert.Equal((10f, 20f), (b.Position.X, b.Position.Y));
        TouchComponent rect = surface_.GetComponent(surface_.GetComponentLength() - 1);
        Assert.Equal((VfGameView.ID_BUTTON, 10, 20, (int)b.Size.Width, (int)b.Size.Height), (rect.id, rect.x, rect.y, rect.width, rect.height));
        b.IsPressed = true;
        // The lookup goes by type as well as name. This call must neither find the back button nor
        // use up its flag, which the next line still needs.
        Assert.False(ButtonComponent.CheckPressed("back"));
        Assert.True(BackButtonComponent.CheckPressed("back"));
        Assert.False(BackButtonComponent.CheckPressed("back"));
    }

    [Theory]
    [InlineData(0, 100, 0f)]
    [InlineData(80, 100, 0f)]
    [InlineData(300, 100, 1f)]
    public void APushShrinksTheButtonByAboutThreePixelsOverThreeHundredMilliseconds(long time, float side, float full)
    {
        float f = velmo.quarn.graph.Graph.Easing(1f, (side - 3) / side, 300, time, 80);
        // For the row with full set to 1, the expected scale is worked out by hand: (100 - 3) /
        // 100 = 0.97. The other rows are compared with the easing curve, to four decimals.
        Assert.Equal(full == 1f ? 97f / 100f : f, velmo.framework.component.ButtonDrawing.PushScale(1f, side, side, time, true, false), 4);
    }

    /// <summary>
    /// The third and fourth rows give lower bounds for the number of pieces, not exact counts;
    /// width 10 gives none, while 11 already gives at least 23.
    /// </summary>
    [Theory]
    [InlineData(0, 0)]
    [InlineData(10, 0)]
    [InlineData(11, 23)]
    [InlineData(200, 60)]
    public void ConfettiFillsTheBandAboveOnlyWhenWiderThanTenPixels(int width, int minimum)
    {
        var c = new ConfettiComponent("c") { Size = new SizeF(width, 100) };
        c.MakeConfettis();
        Assert.True(c.Pieces.Count >= minimum);
        if (width <= 10) Assert.Empty(c.Pieces);
        // Negative heights place the pieces above the component's top edge, from where they fall
        // into it.
        Assert.All(c.Pieces, p => Assert.InRange(p.Y, -149, -12));
    }

    [Fact]
    public void ConfettiFallsAndIsRemovedBelowTheBottom()
    {
        var c = new ConfettiComponent("c") { Size = new SizeF(50, 20) };
        c.AddConfetti(5, 10);
        // The height is 20, so the piece at 17 is close to the bottom and gone after one update,
        // while the one at 10 falls by at most 2 and stays.
        c.AddConfetti(5, 17);
        c.OnUpdate();
        Assert.Single(c.Pieces);
        Assert.InRange(c.Pieces[0].Y, 10, 12);
    }

    [Fact]
    public void AnEffectIsGoneAtTheFirstUpdateAfterItsTime()
    {
        var form = new Pugilora.Tests.library.app.KeyProbeForm();
        EffectComponent e = EffectComponent.MakeDiffusion(null, new PointF(30, 30, 0), new RenderContents(Finger, 0, 0, 0), 1f, 10);
        // A length of 0 means the time is up at once, yet the first update keeps the effect so
        // that it can be drawn; the update after that removes it from the form.
        e.Length = 0;
        form.AddComponent(e, DisplayModes.Form, 0);
        e.Update();
        Assert.Contains(e, form.Components);
        e.Draw(g_);
        e.Update();
        Assert.DoesNotContain(e, form.Components);
    }
}
