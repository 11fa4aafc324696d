/*
 * Tests the event dialog: its window layout, the gradual reveal of its text, the border found in
 * its picture, and how keys and taps move it through several texts. A kit builds the picture and
 * characters in code, so the expected sizes follow from known pixels. Layout tests place and paint
 * a dialog directly, while key and touch tests run it inside a form. Switch is the state most of
 * them turn on: it becomes true once the current text is whole. The last class measures the memory
 * allocated by repeated frames of the dialog together with popup bars.
 */
using System;
using Pugilora.Content;
using Pugilora.Engine;
using Pugilora.Tests.framework.core;
using Pugilora.Tests.library.app;
using Pugilora.Tests.support;
using velmo.framework;
using velmo.framework.component;
using velmo.framework.ui;
using velmo.quarn;
using velmo.quarn.graphics;
using velmo.quarn.type;
using velmo.quarn.ui;
using Xunit;
using Key = Pugilora.Content.SebWriter.Key;

namespace Pugilora.Tests.framework.widgets;

/// <summary>Pictures and animations made in code for the event dialog's tests.</summary>
internal static class EventDialogKit
{
    public const int PICTURE_W = 180, PICTURE_H = 81;
    public const uint OUTER = 0xFFC8323C, INNER = 0xFF5A6FB0, LIGHT = 0xFFF4F0E6, DARK = 0xFF3E3A66;
    public static readonly uint[] CHARAS = { 0xFF4E9A4A, 0xFFF2CF4A, 0xFFB45AB4 };

    /// <summary>A picture with two red rings and one blue ring around a checked middle: three single-coloured rings.</summary>
    public static uint Picture(int x, int y)
    {
        // A pixel's ring is its distance to the nearest edge, with 0 as the outermost. Pixel (1,
        // 40) is in ring 1 and gets OUTER, and (5, 2) is in ring 2 and gets INNER.
        int ring = Math.Min(Math.Min(x, y), Math.Min(PICTURE_W - 1 - x, PICTURE_H - 1 - y));
        if (ring < 2) return OUTER;
        if (ring < 3) return INNER;
        // The checks are 4 pixels wide, so ring 3 already mixes two colours: (3, 3) is LIGHT and
        // (4, 3) is DARK. That is what ends the run of single-coloured rings at three.
        return ((x / 4 + y / 4) & 1) == 0 ? LIGHT : DARK;
    }

    /// <summary>Animation 0 the picture, animation 1 three characters (30 high, standing on their origin).</summary>
    public static ResourceManager Pack()
    {
        var rgb = new int[PICTURE_W * PICTURE_H];
        for (int y = 0; y < PICTURE_H; y++)
            for (int x = 0; x < PICTURE_W; x++) rgb[x + y * PICTURE_W] = (int)(Picture(x, y) & 0xFFFFFF);
        var pack = new ResourceManager();
        pack.img = new Image?[] { new Image(rgb, PICTURE_W, PICTURE_H, Image.Format.RGB24, Image.Filter.Point) };
        byte[] picture = new SebWriter(1).Layer(new Key(0, 0, 0, 0, 0, 0, PICTURE_W, PICTURE_H)).ToArray();
        var charas = new Key[3];
        // The offset of -5 centres the 10 wide character on its origin, and -30 puts its feet
        // there. Frame i shows character i, each in a colour of its own.
        for (int i = 0; i < 3; i++) charas[i] = new Key(i, -2, -5, -30, 0, 0, 10, 30, 0, CHARAS[i], false, false);
        byte[] people = new SebWriter(3).Layer(charas).ToArray();
        // Both animations refer back to the pack holding the image, so a caller can hand over a
        // Seb alone.
        pack.seb = new Seb?[] { new Seb(picture) { Resource = pack }, new Seb(people) { Resource = pack } };
        return pack;
    }
}

public class EventDialogTests : IDisposable
{
    private readonly ProgramScope scope_ = new ProgramScope();

    public EventDialogTests()
    {
        Canvas.DropInstance();
        SurfaceManagerBase.SetInstance(null);
    }

    public void Dispose() => scope_.Dispose();

    /// <summary>
    /// The callback runs before the dialog is placed and painted, so texts set and updates made in
    /// it are part of the layout that the tests read afterwards.
    /// </summary>
    private static EventDialogComponent _drawn(Action<EventDialogComponent>? before = null)
    {
        RenderHost.Device = new RecordingGraphicsDevice(320, 240);
        ComponentPackKit.Load();
        var dialog = new EventDialogComponent("ev");
        before?.Invoke(dialog);
        // As the update's place pass and then the paint.
        dialog.OnPlace(0, 0, dialog.Size.Width, dialog.Size.Height);
        dialog.OnDraw(new Graphics(), 0, 0, dialog.Size.Width, dialog.Size.Height);
        return dialog;
    }

    [Fact]
    public void WithoutAPictureTheWindowIsAskedForAtItsDefaultSizeAndTheTextSitsBelowThePicturesPlace()
    {
        EventDialogComponent dialog = _drawn(d => d.SetText("はじまり", 3));
        // The expected edges come from asking Window.Draw for the same size and title with no
        // Graphics, so the test compares the dialog with the window code and not with fixed
        // coordinates.
        WindowInfo asked = Window.Draw(null, 202, 163, "イベント", 8, 2, 8);
        WindowInfo w = dialog.WindowInfo;
        BoxInfo box = w.Box;

        Assert.Equal("イベント", dialog.Title);
        Assert.Equal((asked.Left, asked.Top, asked.Right, asked.Bottom), (w.Left, w.Top, w.Right, w.Bottom));
        // The text starts 92 below the top of the box: a margin of 4, the picture's height of 81
        // and a gap of 7. With another 7 left free at the bottom, the default text height of 47
        // means a box 146 high.
        int top = box.Top + 4 + 81 + 7;
        Assert.Equal(new Rect(box.Left + 5, top, box.Width - 10, box.Bottom - 7 - top), dialog.TextArea);
        Assert.Equal(new Rect(box.Left + box.Width / 2 - 90, box.Top + 4, 180, 81), dialog.BackGroundArea);
        // The constructor that takes a name alone does not make the dialog modal; the one that
        // also takes a picture does, as a later test checks.
        Assert.NotEqual(KeyInputModes.Modal, new EventDialogComponent("plain").KeyInputMode);
    }

    // The default text area is 47 pixels high: whole after 16 updates of three pixels, or at once after a flush.
    [Theory]
    [InlineData(15, false, false)]
    [InlineData(16, false, true)]
    [InlineData(3, false, false)]
    [InlineData(3, true, true)]
    public void TheTextIsRevealedThreePixelsAnUpdateAndAFlushBringsItToSixty(int updates, bool flush, bool whole)
    {
        EventDialogComponent dialog = _drawn(d =>
        {
            d.SetText("一行目の文\n二行目の文", 2);
            // Fifteen updates uncover 45 of the 47 pixels and so leave Switch false, while the
            // sixteenth reaches 48. After three updates 9 are uncovered, and a flush then passes
            // the full height at once.
            for (int i = 0; i < updates; i++) d.OnUpdate();
            if (flush) d.Flush();
        });
        Assert.Equal(47, dialog.TextArea.Height);
        Assert.Equal(whole, dialog.Switch);
    }

    [Fact]
    public void AnEmptyTextShowsTheMarkerAtOnceAndItsTapAreaCoversTheScreen()
    {
        RenderHost.Device = new RecordingGraphicsDevice(320, 240);
        ComponentPackKit.Load();
        var surface = new VfGameView();
        var g = new Graphics();
        var dialog = new EventDialogComponent("ev");
        dialog.SetText("", 1);
        surface.BeginPlace();
        dialog.OnPlace(0, 0, dialog.Size.Width, dialog.Size.Height);
        surface.EndPlace();

        // No update has run at this point: with nothing to reveal, the empty text counts as whole
        // from the start.
        Assert.True(dialog.Switch);
        TouchComponent? all = null;
        for (int i = 0; i < surface.GetComponentLength(); i++)
        {
            if (surface.GetComponent(i).id == VfGameView.ID_DLGCMD) all = surface.GetComponent(i);
        }
        Assert.NotNull(all);
        Assert.Equal((0, 0, 240, 240, 0), (all.x, all.y, all.width, all.height, all.value));
    }

    // Each single-coloured ring has its own colour; the count stops below half the height less one.
    [Theory]
    [InlineData(8, 8, 2, 2)]
    [InlineData(8, 8, 4, 3)]
    [InlineData(10, 6, 5, 2)]
    [InlineData(4, 3, 1, 0)]
    [InlineData(9, 9, 0, 0)]
    public void ThePictureBorderCountsItsSingleColouredRings(int w, int h, int uniform, int expected)
    {
        var pixels = new int[w * h];
        for (int y = 0; y < h; y++)
            for (int x = 0; x < w; x++)
            {
                int ring = Math.Min(Math.Min(x, y), Math.Min(w - 1 - x, h - 1 - y));
                // Each uniform ring gets its own value, 100 plus its number, while inner pixels
                // vary with x and y. The cap is half the height less one: 8 by 8 with four uniform
                // rings counts 3, 10 by 6 with five counts 2, and a height of 3 leaves room for
                // none.
                pixels[x + y * w] = ring < uniform ? 100 + ring : x * 7 + y;
            }
        Assert.Equal(expected, EventDialogComponent.BorderRings(pixels, w, h));
    }

    [Fact]
    public void ThreeRingsOfOneColourEachShrinkTheBackgroundAreaBySixPixels()
    {
        RenderHost.Device = new RecordingGraphicsDevice(320, 240);
        ResourceManager pack = EventDialogKit.Pack();
        var dialog = new EventDialogComponent("ev", pack.seb[0], 0, null);
        dialog.SetText("絵の中", 1);
        dialog.OnPlace(0, 0, dialog.Size.Width, dialog.Size.Height);
        dialog.OnDraw(new Graphics(), 0, 0, dialog.Size.Width, dialog.Size.Height);

        Assert.Equal(3, dialog.BorderPadding);
        Assert.Equal(KeyInputModes.Modal, dialog.KeyInputMode);
        Rect area = dialog.BackGroundArea;
        // Three rings come off every side, so 180 by 81 becomes 174 by 75.
        Assert.Equal((174, 75), (area.Width, area.Height));
    }

    /// <summary>
    /// Opens a dialog with three texts and no picture. The push offset decides whether the select
    /// key has any effect, so each test passes its own. The caller disposes the run.
    /// </summary>
    private static (RootRun run, EventDialogComponent dialog) _open(Point pushOffset)
    {
        var form = new ComponentForm();
        var dialog = new EventDialogComponent("ev", null, 0, null) { PushOffset = pushOffset };
        var run = new RootRun(() => form);
        run.Host.Run(1);
        dialog.SetText(new[] { "一", "二", "三" }, 3);
        form.AddComponent(dialog);
        run.Host.Run(1);
        return (run, dialog);
    }

    /// <summary>
    /// One full key press takes two frames, one with the key down and one after its release, so the
    /// reveal also moves on while the key is handled.
    /// </summary>
    private static void _select(RootRun run)
    {
        run.Host.Input.KeyDown(KeyCode.Return);
        run.Host.Run(1);
        run.Host.Input.KeyUp(KeyCode.Return);
        run.Host.Run(1);
    }

    [Fact]
    public void TheSelectKeyCompletesTheRevealThenStepsThroughTheTextsUntilFinished()
    {
        var (run, dialog) = _open(new Point(0, 0, 0));
        using (run)
        {
            Assert.False(dialog.Switch);
            // The first press completes the reveal without leaving text 0. Later presses step on
            // by one text each, so the index goes 1, 2, 3.
            _select(run);
            Assert.True(dialog.Switch);
            Assert.Equal((0, "一"), (dialog.TextIndex, dialog.Text));
            Assert.True(dialog.Frame >= 100);

            _select(run);
            Assert.Equal((1, "二"), (dialog.TextIndex, dialog.Text));
            _select(run);
            Assert.False(dialog.IsFinished());
            _select(run);
            Assert.True(dialog.IsFinished());
            // When finished, the index equals the number of texts, one past the last, while Text
            // stays on the last one. A further press changes neither.
            Assert.Equal((3, "三"), (dialog.TextIndex, dialog.Text));
            _select(run);
            Assert.Equal((3, "三"), (dialog.TextIndex, dialog.Text));
        }
    }

    [Fact]
    public void WithoutAPushMarkerTheSelectKeyDoesNothing()
    {
        // Point.Null turns the key off, whereas the zero offset used in the test above leaves it
        // working.
        var (run, dialog) = _open(Point.Null);
        using (run)
        {
            _select(run);
            Assert.False(dialog.Switch);
            // The text becomes whole through these frames and not through the key, and the press
            // that follows does not step on either, so the index stays 0.
            run.Host.Run(20);
            _select(run);
            Assert.True(dialog.Switch);
            Assert.Equal(0, dialog.TextIndex);
        }
    }
}

/// <summary>The event dialog in the running framework, answered by the mouse through the game view's own dispatch.</summary>
public class EventDialogTouchTests
{
    [Fact]
    public void ATapGoesOnOnlyOnceTheTextIsWhole()
    {
        var form = new WidgetForm();
        using var run = new FrameworkRun(() => form);
        run.Host.Screen.SetResolution(480, 800);
        run.Host.Run(3);
        var dialog = new EventDialogComponent("ev", null, 0, null);
        dialog.SetText(new[] { "はじめ", "つぎ" }, 1);
        form.AddComponent(dialog);
        run.Host.Run(2);

        VfGameView view = VfGameView.GetInstance()!;
        float s = view.GetScaleRatio() / 100f;
        // View position (120, 60) is turned into screen coordinates by the scale and the view's
        // offset. It is a point away from any button, because the whole view acts as the tap area
        // once the text is whole.
        float x = view.GetX() + 120 * s, y = view.GetY() + 60 * s;
        run.Host.Input.Click(x, y);
        run.Host.Run(2);
        // Unlike the select key, a tap during the reveal neither completes the text nor steps on.
        Assert.Equal(0, dialog.TextIndex);
        Assert.False(dialog.Switch);

        dialog.Flush();
        run.Host.Run(2);
        Assert.True(dialog.Switch);
        run.Host.Input.Click(x, y);
        run.Host.Run(3);
        Assert.Equal((1, "つぎ"), (dialog.TextIndex, dialog.Text));
    }
}

/// <summary>A frame of an event dialog and of popup bars, once warm, allocates nothing.</summary>
public class PopupAndEventFrameTests
{
    [Theory]
    [InlineData(VfPopupMessageComponent.PopupStyles.BottomUp)]
    [InlineData(VfPopupMessageComponent.PopupStyles.Float)]
    public void AWarmFrameOfAnEventDialogAndPopupBarsAllocatesNothing(VfPopupMessageComponent.PopupStyles style)
    {
        using var scope = new ProgramScope();
        var d = new RecordingGraphicsDevice(320, 240);
        RenderHost.Device = d;
        ComponentPackKit.Load();
        var surface = new VfGameView();
        using var manager = new Pugilora.Tests.library.form.TestSurfaceManager(surface);
        var g = new Graphics();
        ResourceManager pack = EventDialogKit.Pack();
        var dialog = new EventDialogComponent("ev", pack.seb[0], 0, null);
        dialog.SetText(new[] { "一行目\n二行目", "次" }, 2);
        dialog.SetChara(pack.seb[1], EventDialogComponent.CharaStyles.LargeHappy);
        dialog.Flush();

        // The long show time keeps both bars alive through the warm-up and the measurement; if
        // they expired, the measured frames would have less to draw.
        var popup = new VfPopupMessageComponent("popup", style) { ShowTime = 1_000_000 };
        popup.SetPosition(0, 0, 240, 240);
        popup.Deserialize(new java.io.ByteArrayInputStream(new byte[4]));
        popup.AddFixedMessage("固定", null, null, null, "pin");
        popup.Add("休む", null, null, null, "rest");
        if (style == VfPopupMessageComponent.PopupStyles.Float)
        {
            // Still fading in: the bar is blended every frame.
            popup.MoveTime = 5000;
        }

        // One frame in the order used here: components are placed between BeginPlace and EndPlace,
        // then drawn and updated between BeginTouchRegist and EndTouchRegist. The recorder is
        // emptied every time, as its records would otherwise pile up and their growth would count
        // as allocation.
        void frame()
        {
            manager.BeginPlace();
            dialog.Place();
            popup.Place();
            manager.EndPlace();
            d.ClearRecords();
            g.ResetRender();
            manager.ClearDrawnTouchComponent();
            manager.BeginTouchRegist(g);
            dialog.Draw(g);
            dialog.Update();
            popup.Draw(g);
            popup.Update();
            VfPopupMessageComponent.Show(g, 10, 200, 150, 1, 1, "すぐ出る", null);
            manager.EndTouchRegist(g);
        }

        // The 300 warm-up frames let caches and buffers reach their final size, so that the
        // measurement sees repeated work alone.
        for (int i = 0; i < 300; i++) frame();
        Assert.True(dialog.Switch);
        // The fixed and the ordinary message are both still listed, which shows that the bars are
        // really being drawn and that the direct Show call in each frame adds no entry.
        Assert.Equal(2, VfPopupMessageComponent.Messages.Count);
        Assert.Equal(0, SteadyState.BytesPerWindow(frame));
    }
}
