/*
 * Checks that the areas a tap can hit come from the place pass of an update, and that a paint adds
 * none. Form registers its widgets and its own row in PlaceInput and draws the same things in
 * Draw, while counting the key presses and values that come back. The tests step a FrameworkRun
 * with painting on or off, look up an area with _registered, click its centre with _tap and then
 * read the widget or the form. The last test does without the host and calls a VfGameView's place
 * and paint brackets by hand, in the order they need.
 */
using Pugilora.Tests.framework.core;
using Pugilora.Tests.support;
using velmo.framework.component;
using velmo.framework.ui;
using velmo.quarn;
using velmo.quarn.graphics;
using velmo.quarn.type;
using velmo.quarn.ui;
using Xunit;

namespace Pugilora.Tests.framework.widgets;

/// <summary>
/// What a tap finds comes from the update: a push button, a message box's button, a window's selection
/// row and a soft key of the pad answer a tap on the same frames with no paint at all as painted, and a
/// paint then draws them where the update registered them.
/// </summary>
[Collection(SharedStateCollection.NAME)]
public class UnpaintedWidgetTests
{
    /// <summary>
    /// The select flag joined with row index 2. The two parts come back separately: after a tap the
    /// form holds 2 under the key VALUE_SELECT.
    /// </summary>
    private const int ROW_VALUE = VfGameView.VALUE_SELECT | 2;

    // The row is as high as the font the view hands its forms.
    private static int WidgetFontHeight => new velmo.quarn.Font().GetHeight();

    // A form that places and draws the widgets added to it and a selection row of its own, and keeps the
    // values, the select key presses and the left soft key presses that reach it.
    private sealed class Form : VfFormBase
    {
        public bool row_;
        /// <summary>
        /// Runs inside the place pass, ahead of the components, so a test can register raw areas in
        /// the one phase where they count.
        /// </summary>
        public System.Action? place_;
        /// <summary>
        /// Keyed by the type given to SetTouchValue. A type that was never set reads back as 0, so
        /// use the indexer in an assertion to tell "never set" from "set to 0".
        /// </summary>
        public readonly System.Collections.Generic.Dictionary<int, int> values_ = new System.Collections.Generic.Dictionary<int, int>();
        public int selects_;
        public int soft1_;

        public Form()
            : base(velmo.framework.FormStyles.Title)
        {
        }

        /// <summary>
        /// Pulses are counted once per update, so a count of 1 after the several frames of a tap
        /// shows that the tap pressed the key once and did not repeat.
        /// </summary>
        public override bool Update()
        {
            Canvas c = Canvas.GetInstance();
            // KEYID_SELECT is a bit position and has to be shifted into a mask; KEY_SOFT1 below is
            // passed as it is.
            selects_ += c.CheckKeyPulse(1 << VfGameView.KEYID_SELECT) ? 1 : 0;
            soft1_ += c.CheckKeyPulse(VfGamePad.KEY_SOFT1) ? 1 : 0;
            UpdateComponents();
            return true;
        }

        /// <summary>
        /// Position, width and value must stay the same as in Draw. The two calls don't share them,
        /// so a change to one alone would paint the row away from the area that answers the tap.
        /// </summary>
        public override void PlaceInput()
        {
            place_?.Invoke();
            PlaceComponents();
            if (row_)
            {
                Window.PlaceSelectBox(60, 150, 120, ROW_VALUE, null);
            }
        }

        public override void Draw(Graphics g)
        {
            DrawComponents(g);
            if (row_)
            {
                Window.DrawSelectBox(g, "二番目", 60, 150, 120, true, false, ROW_VALUE, null);
            }
        }

        /// <summary>
        /// Labels the left soft key and leaves the right one as the caller passed it. The pad case
        /// taps that left key.
        /// </summary>
        public override void OnUpdateSoftLabel(ref int left, ref int right)
        {
            left = VfSoftLabel.KETTEI.Id;
        }

        /// <summary>
        /// Falls back to 0 for a type without an entry, so the view can ask before anything has
        /// been chosen.
        /// </summary>
        public override int GetTouchValue(int type, int index) => values_.TryGetValue(type, out int v) ? v : 0;

        public override void SetTouchValue(int type, int value) => values_[type] = value;
    }

    // The centre of a registered area, from the surface's game pixels to the window's.
    private static void _tap(FrameworkRun run, SurfaceBase surface, TouchComponent c)
    {
        // The ratio is in percent. At 150, s is 1.5, and an area at x 100 that is 40 wide has its
        // centre at 120, which lands 180 window pixels right of the surface's own left edge.
        float s = surface.GetScaleRatio() / 100f;
        run.Host.Input.Click(surface.GetX() + (c.x + c.width / 2f) * s, surface.GetY() + (c.y + c.height / 2f) * s);
        // These frames carry the click through the dispatch to the widget, so a caller can assert
        // as soon as this returns.
        run.Host.Run(3);
    }

    /// <summary>
    /// Takes the first area whose id and value both match. It throws when there is none, so a
    /// widget that failed to register is reported with the id and value looked for, not as a null
    /// reference later.
    /// </summary>
    private static TouchComponent _registered(SurfaceBase surface, int id, int value)
    {
        for (int i = 0; i < surface.GetComponentLength(); i++)
        {
            TouchComponent c = surface.GetComponent(i);
            if (c.id == id && c.value == value)
            {
                return c;
            }
        }
        throw new Xunit.Sdk.XunitException("nothing registered as " + id + " with " + value);
    }

    /// <summary>
    /// Each widget is run twice over the same number of frames, once with painting and once
    /// without, and the same assertions must hold for both.
    /// </summary>
    [Theory]
    [InlineData("button", true)]
    [InlineData("button", false)]
    [InlineData("dialog", true)]
    [InlineData("dialog", false)]
    [InlineData("row", true)]
    [InlineData("row", false)]
    [InlineData("pad", true)]
    [InlineData("pad", false)]
    public void AWidgetAnswersATapOnTheSameFramesUnpaintedAsPainted(string widget, bool painted)
    {
        var form = new Form { row_ = widget == "row" };
        using var run = new FrameworkRun(() => form);
        run.Host.Screen.SetResolution(480, 800);
        // Set before the first frame, so that in the unpainted case not even the opening frames
        // paint.
        run.Host.Paints = painted;
        run.Host.Run(3);
        // Comes before the widgets are built, because the button takes its image from
        // R.Framework.Component.Finger.
        ComponentPackKit.Load();
        VfGameView view = VfGameView.GetInstance()!;
        ButtonComponent? button = null;
        MessageDialogComponent? dialog = null;
        if (widget == "button")
        {
            button = new ButtonComponent("ok", new RenderContents(R.Framework.Component.Finger!, 0, 0, 0), null, 2f, ButtonComponent.Flags.None, null, null, null, Keys.None, Keys.None);
            button.Position = new PointF(100, 100, 0);
            form.AddComponent(button, DisplayModes.Form, 0);
        }
        else if (widget == "dialog")
        {
            dialog = new MessageDialogComponent("msg");
            dialog.SetText("続けますか？", new[] { "はい", "いいえ" }, 0);
            form.AddComponent(dialog);
        }
        // Gives the newly added widget a place pass; until then the registry has no area for it to
        // look up.
        run.Host.Run(2);
        // Proves the setup: a paint must still be owed in the unpainted case, or the case would
        // show nothing about updates.
        Assert.Equal(painted, !run.Host.PaintOwed);

        switch (widget)
        {
            case "button":
                // A button's area is its rectangle exactly, with no margin. Position and Size are
                // cast to whole pixels because the area's fields are compared as integers.
                TouchComponent area = _registered(view, VfGameView.ID_BUTTON, 0);
                Assert.Equal(((int)button!.Position.X, (int)button.Position.Y, (int)button.Size.Width, (int)button.Size.Height), (area.x, area.y, area.width, area.height));
                _tap(run, view, area);
                Assert.True(button.IsPressed);
                break;
            case "dialog":
                // Index 1 joined with the select flag is the dialog's second button, so
                // DecidedIndex must become 1 and not the 0 of the first.
                _tap(run, view, _registered(view, VfGameView.ID_DLGCMD, VfGameView.VALUE_SELECT | 1));
                Assert.Equal(1, dialog!.DecidedIndex);
                break;
            case "row":
                // The row is placed at x 60 with width 120, so its bare right edge is 180, and its
                // bare bottom is 150 plus the font height. The area must go strictly past all four
                // sides.
                TouchComponent row = _registered(view, VfGameView.ID_DLGSEL, ROW_VALUE);
                // The row's own rectangle, widened by its kind's margins.
                Assert.True(row.x < 60 && row.x + row.width > 180 && row.y < 150 && row.y + row.height > 150 + WidgetFontHeight, (row.x, row.y, row.width, row.height).ToString());
                _tap(run, view, row);
                // The flag is the key and the index the value: ROW_VALUE arrives as 2 under
                // VALUE_SELECT. The same tap also has to give one press of the select key.
                Assert.Equal(2, form.values_[VfGameView.VALUE_SELECT]);
                Assert.Equal(1, form.selects_);
                break;
            case "pad":
                // The pad is a surface with a registry, scale and position of its own, so both the
                // lookup and the tap are given the pad and not the view.
                VfGamePad pad = VfGamePad.GetInstance()!;
                _tap(run, pad, _registered(pad, VfGamePad.ID_SOFT1, VfGamePad.KEY_SOFT1));
                Assert.Equal(1, form.soft1_);
                break;
        }
        // Asked again after the tap, since a paint during the tap's own frames would also spoil
        // the unpainted case.
        Assert.Equal(painted, !run.Host.PaintOwed);
    }

    [Fact]
    public void APaintDrawsTheWidgetsWhereTheUpdatePlacedThemAndRegistersNothingOfItsOwn()
    {
        var form = new Form { row_ = true };
        using var run = new FrameworkRun(() => form);
        run.Host.Screen.SetResolution(480, 800);
        // Painting is off from the first frame, so whatever is registered before Repaint came from
        // updates.
        run.Host.Paints = false;
        run.Host.Run(3);
        ComponentPackKit.Load();
        var dialog = new MessageDialogComponent("msg");
        dialog.SetText("続けますか？", new[] { "はい", "いいえ" }, 0);
        form.AddComponent(dialog);
        run.Host.Run(2);
        VfGameView view = VfGameView.GetInstance()!;
        VfGamePad pad = VfGamePad.GetInstance()!;
        (int, int) counts = (view.GetComponentLength(), pad.GetComponentLength());
        // The numbers are copied out of the component, so the later comparison also notices a
        // paint that changes the same object in place.
        TouchComponent yes = _registered(view, VfGameView.ID_DLGCMD, VfGameView.VALUE_SELECT);
        (int, int, int, int) placed = (yes.x, yes.y, yes.width, yes.height);
        WindowInfo placedWindow = dialog.WindowInfo;

        // The first paint of this test. The area counts, the dialog button's rectangle and the
        // dialog's window must all come through it unchanged.
        run.Host.Repaint();

        Assert.Equal(counts, (view.GetComponentLength(), pad.GetComponentLength()));
        TouchComponent after = _registered(view, VfGameView.ID_DLGCMD, VfGameView.VALUE_SELECT);
        Assert.Equal(placed, (after.x, after.y, after.width, after.height));
        // The paint's window stands where the update put it.
        WindowInfo drawn = dialog.WindowInfo;
        Assert.Equal((placedWindow.Left, placedWindow.Top, placedWindow.Right, placedWindow.Bottom), (drawn.Left, drawn.Top, drawn.Right, drawn.Bottom));
        Assert.True(pad.IsPlaced);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void APlacedListsEdgeRowsReachFurtherOutAndItsMarkedRowBringsOneUnmarkerPaintedOrNot(bool painted)
    {
        var form = new Form
        {
            place_ = () =>
            {
                // Rows at y 40, 80 and 120, each 20 high. Row 1 alone carries the marker flag, so
                // one unmarker is expected for the whole list.
                for (int i = 0; i < 3; i++)
                {
                    VfGameView.AddTouch(null, VfGameView.ID_SLIST, 20, 40 + 40 * i, 100, 20, VfGameView.VALUE_SELECT | i, i == 1 ? TouchOption.Create(TouchOption.FLAG_MARKER) : null);
                }
            },
        };
        using var run = new FrameworkRun(() => form);
        run.Host.Screen.SetResolution(480, 800);
        run.Host.Paints = painted;
        run.Host.Run(4);
        Assert.Equal(painted, !run.Host.PaintOwed);

        VfGameView view = VfGameView.GetInstance()!;
        TouchComponent top = _registered(view, VfGameView.ID_SLIST, VfGameView.VALUE_SELECT);
        // The middle row is the yardstick, as neither of its sides is an end of the list. With it
        // at y 80 and 20 high, the first row must start at 30 and be 30 high.
        TouchComponent middle = _registered(view, VfGameView.ID_SLIST, VfGameView.VALUE_SELECT | 1);
        TouchComponent bottom = _registered(view, VfGameView.ID_SLIST, VfGameView.VALUE_SELECT | 2);
        // Once each: the first row 10 higher up, the last 10 further down.
        Assert.Equal((middle.y - 40 - 10, middle.height + 10), (top.y, top.height));
        // The last row keeps its own top, 120, and grows downwards only, to a height of 30.
        Assert.Equal((middle.y + 40, middle.height + 10), (bottom.y, bottom.height));
        // Four frames have run by now, so a count of one also shows that unmarkers do not pile up
        // from frame to frame.
        int unmarkers = 0;
        for (int i = 0; i < view.GetComponentLength(); i++)
        {
            unmarkers += view.GetComponent(i).id == VfGameView.ID_UNMARKER ? 1 : 0;
        }
        Assert.Equal(1, unmarkers);
    }

    [Fact]
    public void APaintFramesAPlacedRowWhileMarkedAndRegistersNothingForIt()
    {
        using var scope = new ProgramScope();
        RenderHost.Device = new Pugilora.Engine.RecordingGraphicsDevice(320, 240);
        var view = new VfGameView();
        var g = new Graphics();
        // Registration happens between BeginPlace and EndPlace. The marker is then set to the same
        // id and value, which is what makes the row the marked one when it is drawn.
        view.BeginPlace();
        VfGameView.AddTouch(null, VfGameView.ID_DLGSEL, 20, 40, 100, 12, ROW_VALUE, TouchOption.Create(TouchOption.FLAG_MARKER));
        view.EndPlace();
        view.SetMarker(VfGameView.ID_DLGSEL, ROW_VALUE);
        // The row and the unmarker its marker flag brings.
        int placed = view.GetComponentLength();

        // The order of a paint: let the last paint's areas go, open the registration, draw, close
        // it. The kept frame has to be counted before EndTouchRegist, where the paint ends.
        view.ClearDrawnTouchComponent();
        view.BeginTouchRegist(g);
        VfGameView.DrawTouchHighlights(g, VfGameView.ID_DLGSEL, 20, 40, 100, 12, ROW_VALUE, TouchOption.Create(TouchOption.FLAG_MARKER));
        // The frame is kept for the end of the paint, as a drawn registration keeps it.
        Assert.Equal(1, view.DelayPaintCount);
        view.EndTouchRegist(g);
        Assert.Equal(placed, view.GetComponentLength());
    }
}
