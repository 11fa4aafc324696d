/*
 * Checks the numbers behind a form's look: window size and opacity by opening step, arrow places,
 * touch areas, slide, fade and iris curves, and a few shared text and size answers. The
 * constructor sets up a view, stub pictures in the static resources and a static event hook;
 * _beginPaint then opens a paint. A test steps or draws screen_, and reads the result from rec_
 * through _drawn or _fills, or from view_ through _touch. Reading the drawings also lets them go,
 * so each read covers just what was drawn since the one before, while touch areas stay until the
 * next _beginPaint.
 */
using System;
using System.Collections.Generic;
using System.Linq;
using form;
using MyFormEditor;
using Pugilora.Tests.support;
using velmo.framework;
using velmo.framework.ui;
using velmo.quarn.graphics;
using velmo.quarn.ui;
using Xunit;
using Box = Pugilora.Tests.game.uikit.editor.DrawRecorder.Box;
using Shape = MyFormEditor.Shape;

namespace Pugilora.Tests.game.uikit.editor;

/// <summary>
/// A screen's window, cancel button, page arrows and screen effects on the recording device, over a
/// game view of 240 × 240 and pictures of known sizes: a 200 × 200 window, a 24 × 24 cancel button and a
/// 32 × 16 pair of arrows.
/// </summary>
public sealed class WindowTests : IDisposable
{
    private const int CANCEL = SubFormEx.WINDOW_FLAG_CANCEL_BUTTON, NO_EFFECT = SubFormEx.WINDOW_FLAG_NO_EFFECT;

    private readonly DrawRecorder rec_ = new DrawRecorder();
    private readonly surface.GameView view_;
    private readonly Screen screen_;
    private readonly List<SubFormEx.EVENT_ID> events_ = new List<SubFormEx.EVENT_ID>();

    /// <summary>
    /// Adds nothing to the base form; its class name is what the event hook receives as the form's
    /// name.
    /// </summary>
    private sealed class Screen : SubFormEx
    {
    }

    public WindowTests()
    {
        view_ = new surface.GameView();
        view_.SetSize(240, 240);
        // Indexed by the Res picture ids; the slots that these tests don't fill stay null.
        var images = new Image?[14];
        images[(int)Res.RESFORMEDITOR_IMG.WINDOW_BASE] = rec_.Picture("window", 200, 200);
        images[(int)Res.RESFORMEDITOR_IMG.CANCEL_BUTTON] = rec_.Picture("cancel", 24, 24);
        images[(int)Res.RESFORMEDITOR_IMG.ARW_BASE] = rec_.Picture("arrows", 32, 16);
        Resource.form_editor = new ResourceManager { img = images };
        screen_ = new Screen();
        // The hook is static, so it is set anew for each test instance; xUnit builds one per test
        // case, and events_ therefore starts empty.
        SubFormEx.onEvent_ = (name, form, id) =>
        {
            Assert.Equal("Screen", name);
            events_.Add(id);
            return true;
        };
        _beginPaint();
    }

    public void Dispose() => rec_.Dispose();

    // As the surface manager opens a paint: the last paint's touch areas and options are let go.
    private void _beginPaint()
    {
        // Without this, areas placed earlier in the same test would still be found, and an
        // assertion that an area is absent would fail on leftovers.
        view_.ClearTouchComponent();
        TouchOption.ReleaseUnheld();
        view_.BeginTouchRegist(rec_.G);
    }

    /// <summary>
    /// Places and draws one window at the given opening step and returns DrawWindow's answer, which
    /// turns true once the window counts as open. Width and height of -1 stand for the picture's
    /// own size.
    /// </summary>
    private bool _window(int flag, int loopCounter, SubFormEx.EffectData? button = null, int scaleCancel = 100, int width = -1, int height = -1,
        Image? image = null)
    {
        screen_.loopCounterEx_ = loopCounter;
        // As a layout screen does: its update places the window's touch areas, then its paint draws it.
        screen_.PlaceWindow(null, flag, image, null, 0, 0, scaleCancel, button, width, height, 3, 5, 1, 2, 4, 6);
        // Takes the same flag, scale, size and margins as the placing above, so that the touch
        // areas and the picture describe the same window.
        return screen_.DrawWindow(rec_.G, "title", flag, image, null, 0, 0, scaleCancel, button, width, height, 3, 5, 1, 2, 4, 6);
    }

    // Each picture drawn since the last read: its box with every edge rounded, and its opacity.
    private List<(string image, int x, int y, int w, int h, int alpha)> _drawn()
    {
        return rec_.RawPictures().Select(p =>
        {
            // Edges are rounded rather than sizes, so pieces that touch still touch afterwards: a
            // piece from 10.4 to 20.6 becomes 10 to 21, 11 wide, although its size of 10.2 would
            // round to 10.
            int left = (int)MathF.Round(p.x), top = (int)MathF.Round(p.y);
            return (p.image, left, top, (int)MathF.Round(p.x + p.w) - left, (int)MathF.Round(p.y + p.h) - top, (int)(p.argb >> 24));
        }).ToList();
    }

    /// <summary>
    /// The smallest box around all the pieces. It needs at least one piece, since Min and Max throw
    /// on an empty sequence.
    /// </summary>
    private static (int, int, int, int) _union(IEnumerable<(string image, int x, int y, int w, int h, int alpha)> pieces)
    {
        int left = pieces.Min(p => p.x), top = pieces.Min(p => p.y);
        return (left, top, pieces.Max(p => p.x + p.w) - left, pieces.Max(p => p.y + p.h) - top);
    }

    // The fills drawn since the last read, plain or blended: box and colour.
    private List<Box> _fills()
    {
        var fills = new List<Box>();
        // A filled rectangle is two triangles, hence six vertices; other draws with the same
        // material are passed over.
        foreach (var d in rec_.Device.Draws.Where(d => d.Material.StartsWith("Velmo/GUI/ClippedShape", StringComparison.Ordinal) && d.VertexCount == 6))
        {
            var p = Enumerable.Range(d.FirstVertex, 6).Select(i => rec_.Device.Positions[i]).ToArray();
            int left = (int)MathF.Round(p.Min(v => v.X)), right = (int)MathF.Round(p.Max(v => v.X));
            // The device's y runs upwards from the bottom of the screen, so the largest y is the
            // top edge and both edges are turned over against the screen's height.
            int top = DrawRecorder.SCREEN_H - (int)MathF.Round(p.Max(v => v.Y)), bottom = DrawRecorder.SCREEN_H - (int)MathF.Round(p.Min(v => v.Y));
            // One vertex speaks for the whole box; its X, Y, Z and W are red, green, blue and
            // alpha from 0 to 1, packed below as ARGB.
            var c = rec_.Device.Colors[d.FirstVertex];
            uint argb = (uint)MathF.Round(c.W * 255) << 24 | (uint)MathF.Round(c.X * 255) << 16 | (uint)MathF.Round(c.Y * 255) << 8 | (uint)MathF.Round(c.Z * 255);
            fills.Add(new Box("fill", left, top, right - left, bottom - top, argb));
        }
        // Lets go of the records, so that the next call doesn't report these fills again.
        rec_.Device.ClearRecords();
        return fills;
    }

    /// <summary>
    /// Finds the area registered for a key under one kind of key event, or null when none is
    /// placed. The flag VALUE_KEY is part of the stored value, so a bare key id would not match.
    /// </summary>
    private TouchComponent? _touch(Key.STATE kind, int value) => view_.GetComponent(SubFormEx.KeyIds[kind], VfGameView.VALUE_KEY | value);

    // ---------------------------------------------------------------- the window

    [Theory]
    // Before the stay steps and in the first two the window is at 80 % and opacity 100.
    [InlineData(-2, 40, 160, 100, false)]
    [InlineData(0, 40, 160, 100, false)]
    [InlineData(1, 29, 182, 185, false)]
    [InlineData(2, 23, 194, 237, false)]
    [InlineData(3, 20, 200, 255, false)]
    // Step 4 still counts as the effect: the window is whole but has no cancel button yet.
    [InlineData(4, 20, 200, 255, true)]
    [InlineData(5, 20, 200, 255, true)]
    [InlineData(30, 20, 200, 255, true)]
    public void TheWindowGrowsAndFadesInOverTheFirstStayStepsAndGetsItsCancelButtonAfter(int loopCounter, int xy, int size, int alpha, bool settled)
    {
        // The box stays centred in the 240-pixel view: 80 % of 200 is 160, which leaves (240 -
        // 160) / 2 = 40 on either side; at step 1 it is 182, which leaves 29.
        Assert.Equal(settled, _window(CANCEL, loopCounter));
        var drawn = _drawn();
        // The window comes first in the list, so the cancel button is painted on top of it.
        Assert.Equal(("window", xy, xy, size, size, alpha), drawn[0]);
        // Step 5 is tested here and not the settled flag, because at step 4 the window already
        // answers true but has no button.
        Assert.Equal(loopCounter >= 5, drawn.Any(p => p.image == "cancel"));
        Assert.Equal(loopCounter >= 5, _touch(Key.STATE.KEYCLICK, (int)Key.ID.BACK) != null);
    }

    [Fact]
    public void DrawingTheWindowRaisesNoEventAndLeavesTheCloseCountToTheUpdate()
    {
        // Painted twice at the same step, as a repaint would do; neither paint may advance the
        // counter or raise the opened event.
        _window(CANCEL, 5);
        _window(CANCEL, 5);
        Assert.Empty(events_);
        Assert.Equal(5, screen_.loopCounterEx_);
        // Read just to discard these pictures, so that the check on the closing window sees its
        // own alone.
        _drawn();

        // The close: the window is gone at once, without its button; the end is the update's to tell.
        screen_.finishFrame_ = 1;
        _beginPaint();
        // The step counter says 40, long past opening, yet a nonzero finishFrame_ wins: the answer
        // is false and the window goes out with opacity 0.
        Assert.False(_window(CANCEL, 40));
        Assert.False(_window(CANCEL, 40));
        Assert.Equal(1, screen_.finishFrame_);
        Assert.Empty(events_);
        Assert.All(_drawn(), p => Assert.Equal(("window", 0), (p.image, p.alpha)));
        Assert.Null(_touch(Key.STATE.KEYCLICK, (int)Key.ID.BACK));
    }

    [Fact]
    public void AWindowWithoutTheFlagHasNoCancelButton()
    {
        _window(0, 10);
        Assert.Equal(new[] { "window" }, _drawn().Select(p => p.image));
        // No touch area of any kind is registered, so the window itself does not take taps either.
        Assert.Equal(0, view_.GetComponentLength());
    }

    [Fact]
    public void AWindowOfItsOwnSizeIsOnePictureAndAnyOtherSizeANineSlice()
    {
        Image frame = rec_.Picture("frame", 30, 30);
        // A static hook that windows of another size than their picture are drawn through, so it
        // is set before the first of them.
        Shape.ExpandNineSlice = FormEditorInitialize.EXPAND_NINE_SLICE;

        _window(0, 10, width: 120, height: 60, image: frame);
        var pieces = _drawn();
        // Three columns by three rows of pieces make up the 120 × 60 frame from the 30 × 30
        // picture.
        Assert.Equal(9, pieces.Count);
        // The right column is one pixel wider than a cell, as the window pictures are.
        Assert.Equal((60, 90, 121, 60), _union(pieces));

        // Opening, it is a smaller nine-slice about the same centre; without the effect it is opaque.
        _window(NO_EFFECT, 1, width: 120, height: 60, image: frame);
        pieces = _drawn();
        // Step 1 stands at 91 % (182 of 200), so 120 × 60 becomes about 109 × 54, and the extra
        // pixel column makes the width 110.
        Assert.Equal((60 + 5, 90 + 3, 110, 54), _union(pieces));
        // NO_EFFECT takes away the fade but not the growth: the pieces are smaller, yet not at the
        // opacity of 185 that step 1 has otherwise.
        Assert.All(pieces, p => Assert.Equal(255, p.alpha));

        // One given size is enough to leave the single picture, even with the height left at the
        // picture's own.
        _window(0, 1, width: 120, height: -1, image: frame);
        Assert.Equal(9, _drawn().Count);

        _window(NO_EFFECT, -2);
        Assert.Equal(new[] { ("window", 40, 40, 160, 160, 255) }, _drawn());
    }

    [Fact]
    public void TheWindowLeavesTheCallersOriginAndBlendAsItFoundThem()
    {
        // Any origin other than zero would do; it shows whether the window is placed by the view
        // or by what the caller had set.
        rec_.G.SetOrigin(7, 9);
        _window(CANCEL, 1);
        _window(CANCEL, 10);
        var drawn = _drawn();
        // The last picture is the cancel button and the one before it the second window, which
        // stands at 20, 20 and not at 27, 29.
        Assert.Equal((20, 20), (drawn[^2].x, drawn[^2].y));
        Assert.Equal((7, 9), (rec_.G.GetOriginX(), rec_.G.GetOriginY()));
        // The window at step 1 was drawn blended, so the opaque operator and full ratio must have
        // been put back after it.
        Assert.Equal((Graphics.OP_REPL, 255), (rec_.G.renderOperator_, rec_.G.renderSrcRatio_));
    }

    // ---------------------------------------------------------------- page arrows

    [Theory]
    [InlineData(0, 0)]
    [InlineData(5, 0)]
    [InlineData(6, 1)]
    [InlineData(11, 1)]
    [InlineData(12, 0)]
    public void ThePageArrowsSwayOutwardsOnePixelForSixFramesInTwelve(int frame, int sway)
    {
        // The sway follows the counter within a cycle of twelve: 0 to 5 give 0, 6 to 11 give 1,
        // and 12 starts over at 0.
        FormManager.GetInstance()!.loopCounter_ = frame;
        screen_.KeyIdPageLeft = Key.ID.LEFT;
        screen_.KeyIdPageRight = Key.ID.RIGHT;
        // The arrows centre on the game area whatever the origin; the centre is 120 there.
        rec_.G.SetOrigin(10, 0);
        // The short form takes its place from defaults; the placing below has to spell out the
        // same 70 from the centre and 14 down for the areas to match the pictures.
        screen_.DrawArrowLR(rec_.G, 16, false, null);
        screen_.PlaceArrowLR(null, 16, 70, 14, null, Key.STATE.KEYENTER, 0, 0, 0, 0);
        var drawn = rec_.Pictures();
        Assert.Equal(2, drawn.Count);
        // At rest that is x 120 - 70 - 16 = 34 and y 6. The left arrow ends at its distance from
        // the centre and the right one begins there, hence the extra 16 on this side.
        Assert.Equal(new DrawRecorder.Pic("arrows", 120 - 70 - sway - 16, 14 - 8, 16, 16, 0, 0, 16, 16), drawn[0]);
        Assert.Equal(new DrawRecorder.Pic("arrows", 120 + 70 + sway, 14 - 8, 16, 16, 16, 0, 16, 16), drawn[1]);

        TouchComponent left = _touch(Key.STATE.KEYENTER, (int)Key.ID.LEFT)!;
        TouchComponent right = _touch(Key.STATE.KEYENTER, (int)Key.ID.RIGHT)!;
        // The area moves with the sway and shares the arrow's top and width, but is 27 high where
        // the picture is 16.
        Assert.Equal((34 - sway, 6, 16, 27), (left.x, left.y, left.width, left.height));
        Assert.Equal((190 + sway, 6, 16, 27), (right.x, right.y, right.width, right.height));
    }

    [Fact]
    public void ScaledArrowsShrinkAboutTheirCentresAndTheirTouchAreasFollowTheAnchor()
    {
        FormManager.GetInstance()!.loopCounter_ = 0;
        screen_.KeyIdPageLeft = Key.ID._4;
        screen_.KeyIdPageRight = Key.ID._6;
        var effect = new SubFormEx.EffectData(0, 0) { Scale = 50, Alpha = 128 };
        screen_.DrawArrowLR(rec_.G, 16, 40, 30, true, null, effect, Key.STATE.KEYCLICK, 2, 3, 4, 5);
        // The effect is not passed on here, so the areas are reckoned from the whole 16-pixel
        // arrows while the pictures are drawn at half size.
        screen_.PlaceArrowLR(null, 16, 40, 30, null, Key.STATE.KEYCLICK, 2, 3, 4, 5);
        var drawn = _drawn();
        Assert.Equal(new[] { ("arrows", 120 - 40 - 16 + 4, 30 - 8 + 4, 8, 8, 128), ("arrows", 120 + 40 + 4, 30 - 8 + 4, 8, 8, 128) }, drawn);
        // The margins widen the area: left 2 and right 4 around the arrow's 16, top 3 and bottom 5 around 27.
        TouchComponent left = _touch(Key.STATE.KEYCLICK, 4)!;
        Assert.Equal((64 - 2, 22 - 3, 22, 35), (left.x, left.y, left.width, left.height));
        Assert.NotNull(_touch(Key.STATE.KEYCLICK, 6));
        Assert.Equal((Graphics.OP_REPL, 0), (rec_.G.renderOperator_, rec_.G.GetRenderQueue()));

        // The strips of the other anchor reach 120 pixels towards their own side, as far as the view goes.
        _beginPaint();
        screen_.DrawArrowLR(rec_.G, 32, 40, 30, true, null, null, Key.STATE.KEYCLICK, 2, 3, 4, 5);
        screen_.PlaceArrowLR(null, 32, 40, 30, null, Key.STATE.KEYCLICK, 2, 3, 4, 5);
        TouchComponent strip = _touch(Key.STATE.KEYCLICK, 4)!;
        // The left strip ends at 108; 120 pixels back from there would be -12, so it is cut at the
        // view's edge, 0. The right one starts at 140 and would reach 260, but stops at 240.
        Assert.Equal((0, 22 - 8, 64 + 24 + 20, 16), (strip.x, strip.y, strip.width, strip.height));
        TouchComponent other = _touch(Key.STATE.KEYCLICK, 6)!;
        Assert.Equal((160 - 20, 22 - 8, 240 - 140, 16), (other.x, other.y, other.width, other.height));

        _beginPaint();
        // Anchor 0 names neither kind of area, so placing the arrows registers nothing at all.
        screen_.DrawArrowLR(rec_.G, 0, 40, 30, true, null, null, Key.STATE.KEYCLICK, 2, 3, 4, 5);
        screen_.PlaceArrowLR(null, 0, 40, 30, null, Key.STATE.KEYCLICK, 2, 3, 4, 5);
        Assert.Equal(0, view_.GetComponentLength());
    }

    // ---------------------------------------------------------------- screen effects

    [Fact]
    public void TheCutInSlidesInFromTheRightBouncesAndLeavesFasterAndFaster()
    {
        var seen = new List<int>();
        // Frame 0 comes three times in a row before the slide starts; each time the screen is
        // hidden and back at 240, so repeating it does not move the screen.
        foreach (int f in new[] { 0, 0 }.Concat(Enumerable.Range(0, 20)))
        {
            screen_.UpdateScreenEffectStart(f, SubFormEx.ScreenEffectType.CUT_IN);
            Assert.Equal(f != 0, screen_.IsVisibleEx);
            seen.Add(screen_.leftX);
        }
        // The steps grow by 5 each frame: 240 - 5 = 235, - 10 = 225, - 15 = 210, until the ninth
        // leaves 15 and the tenth is stopped at 0. The bounce then moves by 11, 6, 1, -4 and -9
        // before it comes to rest at 0.
        Assert.Equal(new[] { 240, 240, 240, 235, 225, 210, 190, 165, 135, 100, 60, 15, 0, 11, 17, 18, 14, 5, 0, 0, 0, 0 }, seen);

        seen.Clear();
        for (int f = 0; f < 18; f++)
        {
            screen_.UpdateScreenEffectEnd(f, SubFormEx.ScreenEffectType.CUT_IN);
            seen.Add(screen_.leftX);
        }
        // Here the steps grow by 10: 10, then + 20 = 30, then + 30 = 60, up to 1530 at frame 16.
        // Frame 17 ends the slide and parks the screen at 240, just outside the view.
        Assert.Equal(new[] { 10, 30, 60, 100, 150, 210, 280, 360, 450, 550, 660, 780, 910, 1050, 1200, 1360, 1530, 240 }, seen);

        // The fade moves nothing.
        screen_.UpdateScreenEffectStart(3, SubFormEx.ScreenEffectType.FADE);
        screen_.UpdateScreenEffectEnd(3, SubFormEx.ScreenEffectType.FADE);
        Assert.Equal(240, screen_.leftX);
    }

    [Fact]
    public void TheFadeInClearsTheBlackOverTheWholeAreaByTheStateCounter()
    {
        screen_.SetIsUseScreenEffectOpen(true);
        // The black has to cover the area from 0, 0 although the caller's origin lies elsewhere.
        rec_.G.SetOrigin(30, 40);
        var alphas = new List<uint>();
        for (int update = 1; update <= 21; update++)
        {
            // Update moves the state counter that Draw reads its opacity from, and the flush sends
            // the queued fill to the device, where _fills looks for it.
            screen_.Update();
            screen_.Draw(rec_.G);
            rec_.G.FlushGLRender(false);
            foreach (Box fill in _fills())
            {
                Assert.Equal(("fill", 0, 0, 240, 241), (fill.Kind, fill.X, fill.Y, fill.W, fill.H));
                Assert.Equal(0u, fill.Argb & 0xFFFFFF);
                alphas.Add(fill.Argb >> 24);
            }
        }
        // Counters 0 to 19, by 3t² - 2t³ with the end reached a frame early; the 21st update stays.
        Assert.Equal(20, alphas.Count);
        // With t = counter / 20, counter 5 gives 3 × 0.0625 - 2 × 0.015625 = 0.15625 cleared, so
        // 255 × 0.84375 = 215 is left; counter 10 is halfway, at 127.
        Assert.Equal((255u, 215u, 127u, 0u), (alphas[0], alphas[5], alphas[10], alphas[19]));
        // Sorting leaves equal values in their order, so this holds exactly when the black never
        // grows darker from one frame to the next.
        Assert.Equal(alphas.OrderByDescending(a => a), alphas);
        Assert.Equal((30, 40), (rec_.G.GetOriginX(), rec_.G.GetOriginY()));
    }

    [Fact]
    public void TheIrisClosesOnTheCentreAndPlaysItsPunchInFrameOne()
    {
        Image globe = rec_.Picture("globe", 64, 64);
        var com = new Image?[(int)Res.RESCOM_IMG.FADE_GLOBE + 1];
        com[(int)Res.RESCOM_IMG.FADE_GLOBE] = globe;
        Resource.com = new ResourceManager { img = com };
        var audio = new RecordingAudio();
        SoundPlayer.Init(audio);
        // The clip holds nothing but the four letters that open an Ogg stream; the test counts how
        // often it is started.
        var punch = new SoundOGG(audio.LoadClip(new byte[] { (byte)'O', (byte)'g', (byte)'g', (byte)'S' }), SoundBase.TYPE_SE, 0);
        var sounds = new SoundBase?[R.Sound.SE_PANTCH_STRONG1 + 1];
        sounds[R.Sound.SE_PANTCH_STRONG1] = punch;
        Resource.sound = new ResourceManager { sound = sounds };

        var globes = new List<(int frame, float cx, float cy, float w)>();
        var starts = new List<int>();
        for (int f = 0; f < 18; f++)
        {
            screen_.DrawScreenEffectEnd(rec_.G, f, SubFormEx.ScreenEffectType.FADE);
            // The sound has no track until it is first played, which counts as no starts.
            starts.Add(((RecordingAudio.Channel?)punch.track_)?.Starts ?? 0);
            foreach (var p in rec_.RawPictures())
            {
                globes.Add((f, p.x + p.w / 2, p.y + p.h / 2, p.w));
            }
        }
        Assert.Equal(new[] { 0, 1 }, starts.Take(2));
        // Once started in frame 1 the punch is not started again, though the iris is drawn in each
        // later frame.
        Assert.All(starts.Skip(1), s => Assert.Equal(1, s));
        // The globe turns about its own centre (to the pixel: sizes and pivot are whole), which is the
        // screen's, while it shrinks; from frame 14 it has no size, and from 16 the black covers all.
        Assert.Equal(Enumerable.Range(0, 16), globes.Select(g => g.frame));
        // Also checks that each of the frames 0 to 15 draws exactly one globe and that later
        // frames draw none.
        Assert.All(globes, g => Assert.True(Math.Abs(g.cx - 120) < 1.5f && Math.Abs(g.cy - 120) < 1.5f, $"frame {g.frame}: centre ({g.cx}, {g.cy})"));
        // Unturned from frame 5: a swell to 70 at frame 7, then 47 at frame 12 and 26 at 13.
        Assert.Equal(70f, MathF.Round(globes.Single(g => g.frame == 7).w - 0.25f));
        // Taking off 0.25 before rounding accepts any width from about 46.75 to 47.75.
        Assert.Equal(47f, MathF.Round(globes.Single(g => g.frame == 12).w - 0.25f));
        Assert.Equal(26f, MathF.Round(globes.Single(g => g.frame == 13).w - 0.25f));
        Assert.All(globes.Where(g => g.frame >= 14), g => Assert.True(g.w < 1, $"frame {g.frame}: {g.w} wide"));
    }

    [Fact]
    public void TheButtonsPopInOverTheStayStepsFiveToEight()
    {
        var scales = new List<int?>();
        for (int update = 0; update < 12; update++)
        {
            screen_.Update();
            // A null effect means there is nothing left to scale. Before that the buttons grow
            // from 90 % past their own size, up to 109 %, and then drop back to it.
            scales.Add(screen_.buttonEffect_?.Scale);
            Assert.Equal(screen_.loopCounterEx_ < 9, screen_.IsOpenEffect());
        }
        Assert.Equal(new int?[] { 90, 90, 90, 90, 90, 90, 90, 96, 107, 109, null, null }, scales);
    }

    // ---------------------------------------------------------------- shared answers

    [Theory]
    [InlineData(0L, "0", "0")]
    [InlineData(-5L, "-5", "-5")]
    [InlineData(12L, "+12", "+12")]
    [InlineData(1234567L, "+1234567", "+1,234,567")]
    [InlineData(-1234L, "-1234", "-1,234")]
    public void SignedNumbersShowAPlusOnlyAboveZero(long value, string plain, string grouped)
    {
        // The plus is added just above zero, since a negative number brings its own minus; the
        // grouped form differs only from four digits up.
        Assert.Equal(plain, SubFormEx.ExchangePlusValue(value));
        Assert.Equal(grouped, SubFormEx.ExchangePlusAndComma(value));
    }

    [Theory]
    [InlineData(1.5f, "+1.5")]
    [InlineData(0f, "0")]
    [InlineData(-2.25f, "-2.25")]
    public void SignedFractionsShowAPlusOnlyAboveZero(float value, string text)
    {
        // The fraction keeps its decimals as they are, under the same rule for the sign.
        Assert.Equal(text, SubFormEx.ExchangePlusValue(value));
    }

    [Theory]
    [InlineData(240, 320, true)]
    [InlineData(320, 320, true)]
    [InlineData(320, 240, false)]
    public void TheAreaIsOneRowTallerThanTheViewAndUprightWhenNotWider(int width, int height, bool upright)
    {
        view_.SetSize(width, height);
        Assert.Equal((width, height + 1), (screen_.GetGameWidth(), screen_.GetGameHeight()));
        // Equal sides count as upright: the test is whether the width is no greater than the
        // height.
        Assert.Equal(upright, screen_.IsScreenTate());
        Assert.Equal(upright, screen_.IsOpenSpaceLeftRight());
        Assert.Equal(100, screen_.GetWindowScale());
    }

    [Fact]
    public void RowsAndImagesSlideInOverEightFrames()
    {
        // Frames 0, 3 and 6 stand for rows at different points of one slide; the call reads each
        // row's Frame and writes its AddX.
        var rows = Enumerable.Range(0, 3).Select(i => new SubFormEx.EffectData(0, 0) { Frame = i * 3 }).ToArray();
        screen_.ScrollListEffectOpen(rows, new Cells());
        // Half of a 60-pixel cell at frame 0, by 3t² - 2t³ at t = 3/8 and 6/8.
        Assert.Equal(new[] { 30, 20, 4 }, rows.Select(r => r.AddX));
        var image = new SubFormEx.EffectData(40, 10) { Frame = 7 };
        screen_.ImageEffectOpen(image);
        // Frame 7 is the last of the eight and has already arrived, although the curve at 7/8
        // would still leave an offset.
        Assert.Equal(0, image.AddX);
        image.Frame = 2;
        screen_.ImageEffectOpen(image);
        // At t = 2/8 the curve stands at 0.15625, which leaves 40 × 0.84375 = 33.75, cut to 33.
        // AddX is set anew on each call, so the same object can be used twice.
        Assert.Equal(33, image.AddX);
    }

    private sealed class Cells : IScrollListCell
    {
        public int elementWidth => 60;
    }

    [Fact]
    public void PlacingAndDrawingAnOpenWindowWithItsArrowsAllocatesNothing()
    {
        screen_.KeyIdPageLeft = Key.ID.LEFT;
        screen_.KeyIdPageRight = Key.ID.RIGHT;
        // Made outside the measured action, so that its own allocation is not counted.
        var button = new SubFormEx.EffectData(0, 0) { Scale = 96, Alpha = 200 };
        long bytes = SteadyState.BytesPerWindow(() =>
        {
            _beginPaint();
            // The recorder's lists are emptied each round; otherwise they would keep growing, and
            // that memory would be charged to the drawing.
            rec_.Device.ClearRecords();
            _window(CANCEL, 10, button);
            // A second window, still opening, brings the blended and scaled drawing into the
            // measurement beside the settled one.
            _window(CANCEL, 1);
            screen_.DrawArrowLR(rec_.G, 16, false, null);
            screen_.DrawArrowLR(rec_.G, 32, 60, 20, false, null, button, Key.STATE.KEYCLICK, 0, 0, 0, 0);
            screen_.PlaceArrowLR(null, 32, 60, 20, null, Key.STATE.KEYCLICK, 0, 0, 0, 0);
            rec_.G.FlushGLRender(false);
        });
        Assert.Equal(0, bytes);
    }
}
