/*
 * Checks button press effects and selection frames by what reaches a recording graphics device.
 * ButtonEffectManager hands out effects from a pool, drops them in Frame once they are 400 ms old
 * and draws the running ones; their age comes from a TestClock that the tests advance by hand.
 * EffectSelect and EffectSelectKeyFocus use no clock and step once per Update. The manager is a
 * singleton, so the expected lists and pool sizes hold only when a test starts with an empty pool.
 * Reading pictures from the recorder also takes them out, so a later read shows just what was
 * drawn since.
 */
using System;
using System.Collections.Generic;
using System.Linq;
using MyFormEditor;
using Pugilora.Content;
using Pugilora.Tests.support;
using velmo.quarn.graphics;
using velmo.quarn.ui;
using Xunit;
using Box = Pugilora.Tests.game.uikit.editor.DrawRecorder.Box;
using Cell = Pugilora.Content.SebWriter.Key;
using Pic = Pugilora.Tests.game.uikit.editor.DrawRecorder.Pic;
using VECTOR = MyFormEditor.ButtonEffect.EFFECT_VECTOR;

namespace Pugilora.Tests.game.uikit.editor;

/// <summary>
/// Button press effects on the clock (50 ms a step, 400 ms a life), their pool, and the selection frames.
/// The effects' expand factor is left at 0, so what the device gets is the effect's rectangle exactly.
/// </summary>
public sealed class ButtonEffectTests : IDisposable
{
    /// <summary>
    /// Initializers run in this order, so the recorder and the clock exist before the manager is
    /// fetched.
    /// </summary>
    private readonly DrawRecorder rec_ = new DrawRecorder();
    private readonly TestClock clock_ = new TestClock(1000);
    private readonly ButtonEffectManager manager_ = ButtonEffectManager.GetInstance();
    private readonly Image picture_;

    public ButtonEffectTests()
    {
        picture_ = rec_.Picture("pic", 20, 10);
    }

    public void Dispose() => rec_.Dispose();

    /// <summary>
    /// Adds a button effect at (30, 40) without surface or touch area, showing the whole 20 by 10
    /// picture at its own size.
    /// </summary>
    private ButtonEffect _button(VECTOR vx = VECTOR.BOTH, VECTOR vy = VECTOR.BOTH, int flip = 0)
    {
        ButtonEffect e = manager_.AddEffect(null, ButtonEffect.ID_BUTTON, 30, 40, null, null, vx, vy);
        e.Arg = new MyEffectArg(picture_, 20, 10, 0, 0, 20, 10, flip);
        return e;
    }

    /// <summary>
    /// The step a is the elapsed time divided by 50 and cut: 120 ms gives 2, 449 ms gives 8. With
    /// BOTH, width and height grow by 2.5 a and the corner moves by half of that. At step 8 the
    /// growth is 20, so 20 by 10 becomes 40 by 30, the corner moves by 10, and the opacity is 160 -
    /// 144 = 16. The last row is past the 400 ms life, because Draw alone does not end an effect;
    /// Frame does.
    /// </summary>
    public static IEnumerable<object[]> StepCases() => new[]
    {
        // ms since the press, directions, flip: the rectangle drawn and its opacity (160 − 18 a)
        new object[] { 0L, VECTOR.BOTH, VECTOR.BOTH, 0, (30f, 40f, 20f, 10f, 160u) },
        // Step 2: 5 pixels larger, 2.5 up and left.
        new object[] { 120L, VECTOR.BOTH, VECTOR.BOTH, 0, (27.5f, 37.5f, 25f, 15f, 124u) },
        // Flipped across, it moves 2.5 right instead.
        new object[] { 120L, VECTOR.BOTH, VECTOR.BOTH, 1, (32.5f, 37.5f, 25f, 15f, 124u) },
        // One side only: half the growth, towards the left (moving) or the bottom (staying).
        new object[] { 120L, VECTOR.LEFT_OR_UP, VECTOR.RIGHT_OR_DOWN, 0, (27.5f, 40f, 22.5f, 12.5f, 124u) },
        new object[] { 120L, VECTOR.NONE, VECTOR.NONE, 0, (30f, 40f, 20f, 10f, 124u) },
        new object[] { 449L, VECTOR.BOTH, VECTOR.BOTH, 0, (20f, 30f, 40f, 30f, 16u) },
    };

    [Theory]
    [MemberData(nameof(StepCases))]
    public void AnEffectSwellsAndFadesEveryFiftyMilliseconds(long after, VECTOR vx, VECTOR vy, int flip, (float x, float y, float w, float h, uint alpha) expected)
    {
        ButtonEffect e = _button(vx, vy, flip);
        clock_.Advance(after);
        e.Draw(rec_.G);
        var drawn = rec_.RawPictures().Single();
        Assert.Equal(expected, (drawn.x, drawn.y, drawn.w, drawn.h, drawn.argb >> 24));
        // Everything it set is put back.
        Graphics g = rec_.G;
        // The expand factor is static and the modes belong to a Graphics that other drawing
        // shares, so a value left behind would change what is drawn next.
        Assert.Equal((Graphics.OP_REPL, 255, 0, Graphics.FLIP_NONE, Graphics.DefaultImageExpand),
            (g.GetRenderModeOperator(), g.GetRenderModeSrcRatio(), g.GetRenderModeDstRatio(), g.GetFlipMode(), Graphics.GetImageExpand()));
    }

    [Fact]
    public void InAScaledViewTheEffectAndItsClipStayOverTheButton()
    {
        ButtonEffect e = _button();
        // The scale is in percent: 200 doubles position and size, so (30, 40, 20, 10) becomes (60,
        // 80, 40, 20). The clip has to be scaled in the same way, or it would cut the picture.
        rec_.G.Scale(200);
        e.Draw(rec_.G);
        Assert.Equal(new Pic("pic", 60, 80, 40, 20, 0, 0, 20, 10, (60, 80, 40, 20)), rec_.Pictures(withClip: true).Single());
    }

    [Fact]
    public void AnEffectEndsAfterFourHundredMillisecondsAndDrawsNothingFromTheNinthStep()
    {
        ButtonEffect early = _button();
        clock_.Advance(200);
        ButtonEffect late = _button();
        // The first effect is now 399 ms old and still runs; one more millisecond ends it, while
        // the second is only 200 ms old.
        clock_.Advance(199);
        Assert.False(early.Frame());
        manager_.Frame();
        Assert.Equal(new[] { early, late }, manager_.Effects);
        clock_.Advance(1);
        manager_.Frame();
        Assert.Equal(new[] { late }, manager_.Effects);
        // A repaint between its 450 ms and the next update shows nothing.
        clock_.Advance(250);
        late.Draw(rec_.G);
        Assert.Empty(rec_.Pictures());
    }

    [Fact]
    public void OtherKindsDrawNothingButAgeAlike()
    {
        // The effect gets a valid picture, so the empty result comes from its kind and not from a
        // missing argument.
        manager_.AddEffect(null, ButtonEffect.ID_HUMAN, 0, 0, null).Arg = new MyEffectArg(picture_, 20, 10, 0, 0, 20, 10, 0);
        manager_.Draw(rec_.G);
        Assert.Empty(rec_.Pictures());
        clock_.Advance(400);
        manager_.Frame();
        Assert.Empty(manager_.Effects);
    }

    [Fact]
    public void ANewEffectTakesTheFirstFinishedOneOfThePool()
    {
        var made = Enumerable.Range(0, 10).Select(_ => _button()).ToList();
        clock_.Advance(400);
        manager_.Frame();
        ButtonEffect again = _button();
        // The ten effects are finished but still in the pool, and the search starts at the front,
        // so the first two requests get the first two objects. The pool therefore stays at 10.
        Assert.Same(made[0], again);
        Assert.Equal(10, manager_.PoolSize);
        // A running effect is not handed out twice.
        Assert.Same(made[1], _button());
        // A reused effect must start with a new time and without its former surface, or it would
        // end at once or be removed along with the wrong screen.
        Assert.Equal(clock_.Now, again.Time);
        Assert.Null(again.Surface);
        // Clear ends the running effects but keeps their objects for reuse.
        manager_.Clear();
        Assert.Empty(manager_.Effects);
        Assert.Equal(10, manager_.PoolSize);
    }

    [Fact]
    public void EffectsAreRemovedBySurfaceKindOrTouchArea()
    {
        var view = new surface.GameView();
        // a and b share an id and differ in value, while a and c share a value and differ in id.
        // That separates removal by key, which needs both to match, from removal by id.
        var a = new TouchComponent { id = 4, value = 1 };
        var b = new TouchComponent { id = 4, value = 2 };
        var c = new TouchComponent { id = 5, value = 1 };
        ButtonEffect ea = manager_.AddEffect(view, ButtonEffect.ID_BUTTON, 0, 0, a);
        ButtonEffect eb = manager_.AddEffect(view, ButtonEffect.ID_TAB, 0, 0, b);
        ButtonEffect ec = manager_.AddEffect(view, ButtonEffect.ID_BUTTON, 0, 0, c);
        ButtonEffect elsewhere = manager_.AddEffect(null, ButtonEffect.ID_BUTTON, 0, 0, a);
        // Only the first effect goes: the second has another value, and the last has the same
        // touch area but a different surface, null.
        manager_.RemoveComponentKey(view, a.GetKey());
        Assert.Equal(new[] { eb, ec, elsewhere }, manager_.Effects);
        manager_.RemoveComponentId(view, 5);
        Assert.Equal(new[] { eb, elsewhere }, manager_.Effects);
        manager_.RemoveId(ButtonEffect.ID_TAB);
        Assert.Equal(new[] { elsewhere }, manager_.Effects);
        // The removed effect still carries its surface, the view, so removing the effects of the
        // null surface leaves it in the list.
        manager_.Add(ea);
        manager_.RemoveSurface(null);
        Assert.Equal(new[] { ea }, manager_.Effects);
        manager_.RemoveEffect(ea);
        Assert.Empty(manager_.Effects);
    }

    [Fact]
    public void EveryPicturedLayerOfAFrameIsStretchedAtItsOffsetWithItsOwnMirror()
    {
        var pack = new ResourceManager { img = new Image?[] { rec_.Picture("cells", 40, 20) } };
        // The second layer has picture index -1 and is skipped without ending the loop, so the
        // third is still drawn.
        pack.seb = new Seb?[]
        {
            new Seb(new SebWriter(1).Layer(new Cell(0, 0, 2, 3, U: 4, V: 5, W: 10, H: 6, ReverseU: true))
                .Layer(new Cell(0, -1, 0, 0, W: 8, H: 8)).Layer(new Cell(0, 0, 1, 1, U: 0, V: 0, W: 5, H: 5)).ToArray()) { Resource = pack },
        };
        ButtonEffect e = _button();
        // A width of -1 keeps each layer's own width, while 30 replaces its height. The layer's
        // offset is added to (50, 60), so the first layer lands at (52, 63) with size 10 by 30.
        e.DrawSebScale(rec_.G, 50, 60, pack.seb[0], 0, -1, 30);
        Assert.Equal(new[] { new Pic("cells", 52, 63, 10, 30, 4, 5, 10, 6), new Pic("cells", 51, 61, 5, 30, 0, 0, 5, 5) }, rec_.Pictures());
        Assert.Equal(Graphics.FLIP_NONE, rec_.G.GetFlipMode());
    }

    [Fact]
    public void ThreeNestedRectanglesAreTwoOutlinesAndAFill()
    {
        // Each rectangle lies one pixel inside the one before, so width and height shrink by 2: 30
        // by 16, 28 by 14, 26 by 12. The colour -1 is 0xFFFFFFFF, opaque white.
        ButtonEffect.FillRect3(rec_.G, 10, 20, 30, 16, unchecked((int)0xFF000000), unchecked((int)0xFF0000FF), -1);
        Assert.Equal(new[]
        {
            new Box("frame", 10, 20, 30, 16, 0xFF000000), new Box("frame", 11, 21, 28, 14, 0xFF0000FF), new Box("fill", 12, 22, 26, 12, 0xFFFFFFFF),
        }, rec_.Shapes());
    }

    [Fact]
    public void RunningEffectsAndFramesAllocateNothingOnceWarm()
    {
        // The clock is not advanced in this test, so the three effects keep running through the
        // whole measurement.
        for (int i = 0; i < 3; i++) _button(VECTOR.BOTH, (VECTOR)i, i % 2);
        Resource.form_editor = new ResourceManager { img = new Image?[] { null, null, null, null, null, rec_.Picture("key", 20, 20), rec_.Picture("sel", 31, 30) } };
        var list = new EffectSelect(Res.RESFORMEDITOR_IMG.EFFECT_SELECT, true, 6);
        var focus = new EffectSelectKeyFocus(Res.RESFORMEDITOR_IMG.EFFECT_KEY_SELECT, true, 6);
        list.SetRect(10, 10, 100, 20);
        focus.SetRect(20, 40, 60, 16);
        long bytes = SteadyState.BytesPerWindow(() =>
        {
            manager_.Frame();
            manager_.Draw(rec_.G);
            list.Update(true);
            list.Draw(rec_.G);
            focus.Update(true);
            focus.Draw(rec_.G);
            // Clears the recorded draws in each round, so the recorder's lists do not keep growing
            // and count as allocation.
            rec_.Device.ClearRecords();
        });
        Assert.Equal(0, bytes);
    }

    // ---------------------------------------------------------------- selection frames

    [Fact]
    public void TheListFramePulsesOnTheTopScreenAndStaysFadedBelowIt()
    {
        var frame = new EffectSelect(Res.RESFORMEDITOR_IMG.EFFECT_SELECT, true, EffectSelect.DEFAULT_MAX_SIZE);
        var seen = new List<(int counter, int alpha, int plus)>();
        for (int i = 0; i < 17; i++)
        {
            frame.Update(true);
            seen.Add((frame.Counter, frame.Alpha, frame.PlusSize));
        }
        // Alpha and size come from the counter before it is advanced. With c as that value, the
        // fade is 17 c and the size 6 c / 15, cut: c = 5 gives 85 and 2, c = 14 gives 238 and 5, c
        // = 15 gives 255 and 6. After 15 the counter returns to 0, so a cycle takes 16 updates.
        Assert.Equal((1, 0, 0), seen[0]);
        Assert.Equal((6, 85, 2), seen[5]);
        Assert.Equal((15, 238, 5), seen[14]);
        Assert.Equal((0, 255, 6), seen[15]);
        Assert.Equal((1, 0, 0), seen[16]);
        // Below the top it reaches full fade and stays there, then starts again once on top.
        for (int i = 0; i < 20; i++) frame.Update(false);
        Assert.Equal((15, 255, 6), (frame.Counter, frame.Alpha, frame.PlusSize));
        // The first update on top still shows c = 15 and only moves the counter to 0; the visible
        // restart comes with the second.
        frame.Update(true);
        Assert.Equal(0, frame.Counter);
        frame.Update(true);
        Assert.Equal((1, 0, 0), (frame.Counter, frame.Alpha, frame.PlusSize));
    }

    [Fact]
    public void TheFocusFrameBreathesByTwoPixelsAndNeverFades()
    {
        IKeyFocusFrame focus = new EffectSelectKeyFocus(Res.RESFORMEDITOR_IMG.EFFECT_KEY_SELECT, true, 6);
        var frame = (EffectSelectKeyFocus)focus;
        var plus = new List<int>();
        for (int i = 0; i < 32; i++)
        {
            // Passing false does not stop this frame, unlike the list frame, which would stay at
            // its full size.
            focus.Update(false);
            plus.Add(frame.PlusSize);
            Assert.Equal(0, frame.Alpha);
        }
        // c = 1 .. 30, then back to 0 and 1.
        Assert.Equal(new[] { 1, 1, 1, 1, 1, 0, 0, 0, 0, 0, -1, -1, -1, -1, -2, -1, -1, -1, -1, -1, 0, 0, 0, 0, 1, 1, 1, 1, 1, 2, 2, 1 }, plus);
    }

    private static Pic _at(string image, int x, int y, int w, int h, int u, int v, int uw, int vh) => new Pic(image, x, y, w, h, u, v, uw, vh);

    [Fact]
    public void ATwentyPixelFrameIsEightPiecesAroundTheRectangleOutByItsSize()
    {
        Resource.form_editor = new ResourceManager { img = new Image?[] { null, null, null, null, null, rec_.Picture("key", 20, 20), rec_.Picture("sel", 31, 30) } };
        var frame = new EffectSelect(Res.RESFORMEDITOR_IMG.EFFECT_KEY_SELECT, true, 6);
        frame.SetRect(40, 50, 30, 20);
        for (int i = 0; i < 5; i++) frame.Update(true);
        // c = 4 at the last update: 1 pixel out, faded by 68.
        frame.Draw(rec_.G);
        // The box is the rectangle (40, 50, 30, 20) moved out by one pixel on each side. The 8 by
        // 8 corners are centred on its corners, hence the 4, and one-pixel strips of the picture
        // are stretched to fill the edges between them.
        int a = 39, b = 49, w = 32, h = 22;
        Assert.Equal(new[]
        {
            _at("key", a - 4, b - 4, 8, 8, 0, 0, 8, 8), _at("key", a + w - 4, b - 4, 8, 8, 11, 0, 8, 8),
            _at("key", a - 4, b + h - 4, 8, 8, 0, 11, 8, 8), _at("key", a + w - 4, b + h - 4, 8, 8, 11, 11, 8, 8),
            _at("key", a + 4, b - 4, w - 8, 8, 9, 0, 1, 8), _at("key", a + 4, b + h - 4, w - 8, 8, 9, 11, 1, 8),
            _at("key", a - 4, b + 4, 8, h - 8, 0, 9, 8, 1), _at("key", a + w - 4, b + 4, 8, h - 8, 11, 9, 8, 1),
        }, rec_.Pictures());
        // Drawn again because the Pictures call above already took the first records. The fade is
        // subtracted from full opacity, 255 - 68 = 187.
        frame.Draw(rec_.G);
        Assert.All(rec_.Quads(), q => Assert.Equal(255u - 68, q.argb >> 24));
        // Any other picture is a nine-slice of the whole of it around the same box.
        var other = new EffectSelect(Res.RESFORMEDITOR_IMG.EFFECT_SELECT, false, 6);
        other.SetRect(40, 50, 30, 20);
        other.Draw(rec_.G);
        List<Pic> pieces = rec_.Pictures();
        // This frame was never updated, so it is not moved out and its box is the rectangle
        // itself. The 10 pixel corners start 4 pixels outside it, making an outer area of 38 by
        // 28; the centre, drawn last, is what remains after two corners each way, 18 by 8.
        Assert.Equal((36, 46, 10, 10), (pieces[0].X, pieces[0].Y, pieces[0].W, pieces[0].H));
        Assert.Equal((46, 56, 18, 8), (pieces[8].X, pieces[8].Y, pieces[8].W, pieces[8].H));
        other.isVisible = false;
        other.Draw(rec_.G);
        Assert.Empty(rec_.Pictures());
    }
}
