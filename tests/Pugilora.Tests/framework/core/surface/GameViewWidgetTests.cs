/*
 * Drives the game view's widgets through the whole input path: a form registers areas in place_
 * and draws them in paint_, the host's pointer acts in window pixels, and frames are run so that
 * the form receives the result. Outcomes are read from the form's values_ and selects_, the
 * canvas's list of joystick hints, the preference store or the vertices recorded by the graphics
 * device. Several tests also change static state, such as the pad's mode, the loaded once hints
 * and the frame-rate switch. The last test checks that a warmed-up frame with many of these
 * widgets allocates nothing.
 */
using System;
using System.Numerics;
using System.Reflection;
using Pugilora.Tests.framework.widgets;
using Pugilora.Tests.support;
using velmo.common.cfg;
using velmo.framework.ui;
using velmo.quarn;
using velmo.quarn.graphics;
using velmo.quarn.native;
using velmo.quarn.ui;
using Xunit;

namespace Pugilora.Tests.framework.core.surface;

/// <summary>The game view's drawn widgets, hints and frame-rate display in the running framework, touched with the mouse.</summary>
// Alone: a held track bar once lost its drag while other programs ran beside it, a cause not yet found.
[Collection(SharedStateCollection.NAME)]
public class GameViewWidgetTests
{
    /// <summary>
    /// The caller must dispose the returned run. The size is set before the first frames, so the
    /// view is laid out for 480 × 800: scale 1, 240 pixels wide, with its left edge at 120.
    /// </summary>
    private static (FrameworkRun, GameViewTouchTests.TouchForm) _run()
    {
        var form = new GameViewTouchTests.TouchForm();
        var run = new FrameworkRun(() => form);
        run.Host.Screen.SetResolution(480, 800);
        run.Host.Run(3);
        return (run, form);
    }

    // Game pixels of the view to window pixels.
    private static Vector2 _screen(float gx, float gy)
    {
        VfGameView v = VfGameView.GetInstance()!;
        // The ratio is a percentage. At 100, game x 30 in a view starting at 120 is window x 150.
        float s = v.GetScaleRatio() / 100f;
        return new Vector2(v.GetX() + gx * s, v.GetY() + gy * s);
    }

    private static void _click(FrameworkRun run, float gx, float gy)
    {
        Vector2 p = _screen(gx, gy);
        run.Host.Input.Click(p.X, p.Y);
        // Input is only taken in by running frames, so a caller may check the form's values as
        // soon as this returns.
        run.Host.Run(3);
    }

    /// <summary>
    /// The low part of the registered value is what a click stores: VALUE_SELECT | 7 puts 7 under
    /// VALUE_SELECT. The same click pulses the select key, so selects_ goes to 1 and then 2.
    /// </summary>
    [Fact]
    public void PlusAndMinusRegisterTheirBoxAndAClickSetsTheirValueAndClicksSelect()
    {
        var (run, form) = _run();
        using (run)
        {
            form.place_ = () =>
            {
                VfGameView.PlacePlusButton(100, 100, VfGameView.VALUE_SELECT | 7, 0, null);
                VfGameView.PlaceMinusButton(140, 110, VfGameView.VALUE_SELECT | 3, Graphics.ANCHOR_CENTER | Graphics.ANCHOR_MIDDLE, null);
            };
            form.paint_ = g =>
            {
                VfGameView.DrawPlusButton(g, 100, 100, VfGameView.VALUE_SELECT | 7, 0);
                VfGameView.DrawMinusButton(g, 140, 110, VfGameView.VALUE_SELECT | 3, Graphics.ANCHOR_CENTER | Graphics.ANCHOR_MIDDLE);
            };
            run.Host.Run(2);
            VfGameView v = VfGameView.GetInstance()!;
            TouchComponent plus = v.GetComponent(VfGameView.ID_PLUS, VfGameView.VALUE_SELECT | 7)!;
            TouchComponent minus = v.GetComponent(VfGameView.ID_MINUS, VfGameView.VALUE_SELECT | 3)!;
            // The expected size comes from the sprite itself, so the test does not depend on the
            // measurements of the art. Halving it for the centred button may leave a fraction,
            // hence the one-pixel range below.
            velmo.quarn.type.RectF box = FwSprites.Box(R.Framework.System.PLUS_MINUS, 0);
            Assert.Equal((100, 100, (int)box.Width, (int)box.Height), (plus.x, plus.y, plus.width, plus.height));
            // Anchored at its centre, the minus button's box stands around the point.
            Assert.InRange(minus.x, (int)(140 - box.Width / 2), (int)(140 - box.Width / 2) + 1);

            _click(run, 100 + box.Width / 2, 100 + box.Height / 2);
            Assert.Equal((7, 1), (form.values_[VfGameView.VALUE_SELECT], form.selects_));
            _click(run, 140, 110);
            Assert.Equal((3, 2), (form.values_[VfGameView.VALUE_SELECT], form.selects_));
        }
    }

    /// <summary>
    /// The bar starts at game x 20, is 100 wide and has positions 0 to 4. The finger goes from the
    /// knob to far right of the bar, giving 4, then back to x 70, the bar's middle, giving 2.
    /// </summary>
    [Fact]
    public void ATrackBarsKnobFollowsTheFingerToTheCellUnderIt()
    {
        var (run, form) = _run();
        using (run)
        {
            form.place_ = () => VfGameView.PlaceTrackBar(20, 200, 100, VfGameView.VALUE_SE_VOLUME, 4, 0, null);
            form.paint_ = g => VfGameView.DrawTrackBar(g, 20, 200, 100, VfGameView.VALUE_SE_VOLUME, 4, 0);
            form.values_[VfGameView.VALUE_SE_VOLUME] = 0;
            run.Host.Run(2);
            TouchComponent knob = VfGameView.GetInstance()!.GetComponent(VfGameView.ID_TRACKBAR, VfGameView.VALUE_SE_VOLUME)!;
            // At the first of five positions the knob's area is centred near the bar's left end.
            Assert.Equal((32, 20 - 1 - 15), (knob.width, knob.x));

            // The press must land in the knob's own 32-pixel area, here its centre, for the bar to
            // be held.
            Vector2 down = _screen(knob.x + 16, knob.y + knob.height / 2f);
            run.Host.Input.PointerDown(down.X, down.Y);
            run.Host.Run(2);
            // Once held, the bar takes the finger anywhere: well right of the bar is the last cell.
            Vector2 far = _screen(200, 30);
            run.Host.Input.PointerMove(far.X, far.Y);
            // Frames run after each move so that the two positions are handled as separate drags.
            run.Host.Run(2);
            Assert.Equal(4, form.values_[VfGameView.VALUE_SE_VOLUME]);
            Vector2 middle = _screen(20 + 50, 200);
            run.Host.Input.PointerMove(middle.X, middle.Y);
            run.Host.Run(2);
            Assert.Equal(2, form.values_[VfGameView.VALUE_SE_VOLUME]);
            run.Host.Input.PointerUp(middle.X, middle.Y);
            run.Host.Run(2);
        }
    }

    /// <summary>
    /// The press sets the page value at once, and holding sets it again after half a second. The
    /// value is checked once before that time and once after it.
    /// </summary>
    [Fact]
    public void APageArrowWithALargeAreaRepeatsItsValueWhileHeld()
    {
        var (run, form) = _run();
        using (run)
        {
            // The hold counts on the host's clock, which only the test moves here.
            run.Host.AdvanceClockEachFrame = false;
            int pages = 0;
            form.place_ = () => VfGameView.PlacePageArrow(20, 100, velmo.quarn.type.Dir.LEFT, VfGameView.VALUE_PAGE | 1, false, 0, null);
            form.paint_ = g => VfGameView.DrawPageArrow(g, 20, 100, velmo.quarn.type.Dir.LEFT, false, 0);
            run.Host.Run(2);
            // Half the view's width to the arrow's left and half its height above it count.
            Vector2 p = _screen(5, 60);
            run.Host.Input.PointerDown(p.X, p.Y);
            run.Host.Run(2);
            Assert.Equal(1, form.values_[VfGameView.VALUE_PAGE]);
            // Removed so that its presence later proves a second write, not the one from the
            // press.
            form.values_.Remove(VfGameView.VALUE_PAGE);
            run.Host.Run(2);
            pages += form.values_.ContainsKey(VfGameView.VALUE_PAGE) ? 1 : 0;
            // Passes the half second in one step, so a single frame is enough to see the repeat.
            run.Host.Clock.Advance(0.6);
            run.Host.Run(1);
            // The value is not removed between the two checks, so a repeat that came too early
            // would be counted twice and give 2. A total of 1 therefore means absent first and
            // present now.
            pages += form.values_.ContainsKey(VfGameView.VALUE_PAGE) ? 1 : 0;
            run.Host.Input.PointerUp(p.X, p.Y);
            run.Host.Run(2);
            // Not again before half a second, then again while held.
            Assert.Equal(1, pages);
            Assert.False(form.values_.ContainsKey(VfGameView.VALUE_DUMMY));
        }
    }

    // Joystick key mode: the full pad would make it the keyboard's.
    private static void _joystick(FrameworkRun run)
    {
        // Must come before the mode is set. The frame that follows lets the pad settle, and the
        // assertion stops the test here if the mode did not hold, since the hint checks would mean
        // nothing without it.
        VfGamePad.FullPad = false;
        VfGamePad.GetInstance()!.SetDefaultKeyMode(VfGamePad.KeyModes.Joystick);
        run.Host.Run(1);
        Assert.Equal(VfGamePad.KeyModes.Joystick, VfGamePad.GetInstance()!.GetKeyMode());
    }

    /// <summary>
    /// The canvas reports its hints into the list assigned to it, one int array for each, indexed
    /// by the JOYSTICK_BUTTONDRAW constants. The first check is made before joystick mode is set
    /// and expects none displayed.
    /// </summary>
    [Fact]
    public void InJoystickModeTheLeftSoftKeyShowsTheLShoulderButton()
    {
        var (run, _) = _run();
        using (run)
        {
            var hints = new System.Collections.Generic.List<int[]>();
            Canvas.GetInstance().joystickButtonDraw_ = hints;
            // The canvas is shared, so the list is detached even when an assertion fails.
            try
            {
                run.Host.Run(2);
                Assert.DoesNotContain(hints, e => e[Canvas.JOYSTICK_BUTTONDRAW_DISP] == 1);
                _joystick(run);
                run.Host.Run(2);
                // Only the left key has a label here: its L hint, and no R.
                int[] l = Assert.Single(hints, e => e[Canvas.JOYSTICK_BUTTONDRAW_BUTTON] == (int)VfGameView.JoystickButtons.L);
                Assert.Equal(-1, l[Canvas.JOYSTICK_BUTTONDRAW_REGISTER]);
                Assert.DoesNotContain(hints, e => e[Canvas.JOYSTICK_BUTTONDRAW_BUTTON] == (int)VfGameView.JoystickButtons.R);
                VfGamePad pad = VfGamePad.GetInstance()!;
                // The hint belongs to the soft key, so it must lie within the pad's height and not
                // over the picture.
                Assert.InRange(l[Canvas.JOYSTICK_BUTTONDRAW_Y], pad.GetY(), pad.GetY() + pad.GetHeight());
            }
            finally
            {
                Canvas.GetInstance().joystickButtonDraw_ = null;
            }
        }
    }

    /// <summary>
    /// Clears the loaded hints by reflection, so the next use reads the preference store again as a
    /// fresh start would. The property is found by name: renaming it makes this throw.
    /// </summary>
    private static void _forgetLoadedHints() =>
        typeof(VfGameView).GetProperty("onceButtons_", BindingFlags.NonPublic | BindingFlags.Static)!.SetValue(null, null);

    /// <summary>
    /// Follows one hint through its life. It is stored as button number, key and visible flag, so X
    /// is kept as "2,TouchForm_-1_-1,1" while shown, and the last field turns to 0 once a frame
    /// passes without it.
    /// </summary>
    [Fact]
    public void AOnceHintShowsWhileItsStateDrawsItAndStaysHiddenOnTheNextStart()
    {
        var (run, form) = _run();
        using (run)
        {
            _joystick(run);
            // Captured by the paint delegate, so changing it here changes what the next frame
            // draws.
            bool drawn = true;
            form.paint_ = g =>
            {
                if (drawn) VfGameView.ShowOnceJoystickButton(g, VfGameView.JoystickButtons.X, 20, 20, 100);
            };
            run.Host.Run(3);
            VfGameView.OnceButton hint = Assert.Single(VfGameView.GetOnceButtons());
            Assert.True(hint.visible_);
            Assert.True(hint.lastDrawFrame_ > 0);
            Assert.Same(form, hint.form_);
            Assert.Equal("2,TouchForm_-1_-1,1", PreferenceStores.Engine.GetString(VfGameView.ONCEBUTTON_PREF_KEY));

            // The state moves on: the first frame without the hint hides it for good.
            drawn = false;
            run.Host.Run(1);
            Assert.False(hint.visible_);
            Assert.Equal("2,TouchForm_-1_-1,0", PreferenceStores.Engine.GetString(VfGameView.ONCEBUTTON_PREF_KEY));

            // The next start reads the hint back hidden and never draws it.
            _forgetLoadedHints();
            drawn = true;
            run.Host.Run(3);
            VfGameView.OnceButton again = Assert.Single(VfGameView.GetOnceButtons());
            Assert.False(again.visible_);
            // The paint asked for the hint in three frames, and a zero here shows that none of
            // them drew it.
            Assert.Equal(0, again.lastDrawFrame_);

            // Resetting removes the stored entry altogether, so the key reads back as null and not
            // as an empty text.
            VfGameView.ResetOnceButtons();
            Assert.Null(PreferenceStores.Engine.GetString(VfGameView.ONCEBUTTON_PREF_KEY));
        }
    }

    /// <summary>
    /// Joystick mode is never set here. The paint asks for a pair of hints in every frame, yet none
    /// may enter the list, or one could be used up without having been seen.
    /// </summary>
    [Fact]
    public void OutsideJoystickModeNoHintIsDrawnOrRemembered()
    {
        var (run, form) = _run();
        using (run)
        {
            form.paint_ = g => VfGameView.ShowOnceJoystickButtonZLZR(g, 40, 20, 100, 100);
            run.Host.Run(3);
            Assert.Empty(VfGameView.GetOnceButtons());
        }
    }

    /// <summary>
    /// Needs no running framework, only a store. Blank lines, a line without fields, a flag that is
    /// not a number and the entry for button 12 are dropped, while the good lines around them are
    /// kept in their order: 0 becomes A, hidden, and 1 becomes B, visible.
    /// </summary>
    [Fact]
    public void StoredHintLinesThisProgramDidNotWriteArePassedOver()
    {
        using var scope = new ProgramScope();
        PreferenceStores.Engine = new MemoryPreferenceStore();
        PreferenceStores.Engine.SetString(VfGameView.ONCEBUTTON_PREF_KEY, "\n0,GameForm_0_0,0\n\nbroken\n3,Key,x\n12,Key,1\n1,GameForm_3_1,1\n");
        // Replacing the store is not enough when hints are already loaded; they must be forgotten
        // before the list is asked for.
        _forgetLoadedHints();
        var hints = VfGameView.GetOnceButtons();
        Assert.Equal(new[] { (VfGameView.JoystickButtons.A, "GameForm_0_0", false), (VfGameView.JoystickButtons.B, "GameForm_3_1", true) },
            hints.ConvertAll(h => (h.button_, h.key_, h.visible_)).ToArray());
    }

    // The frame-rate box: black at half alpha at the view's left edge (the device's rows run upwards).
    private static bool _fpsBox(FrameworkRun run)
    {
        // Searches the recorded vertices, where a colour and a position share an index, and one
        // match is enough. The x range is 14 × ratio / 200 wide, which is 7 window pixels at scale
        // 1, with half a pixel of slack at each end. The height is not checked.
        VfGameView v = VfGameView.GetInstance()!;
        var d = run.Host.Graphics;
        for (int i = 0; i < d.Colors.Count; i++)
        {
            Vector4 c = d.Colors[i];
            Vector3 p = d.Positions[i];
            if (c.X == 0 && c.Y == 0 && c.Z == 0 && Math.Abs(c.W - 128 / 255f) < 0.01f && p.X >= v.GetX() - 0.5f && p.X <= v.GetX() + 14 * v.GetScaleRatio() / 200f + 0.5f)
            {
                return true;
            }
        }
        return false;
    }

    /// <summary>
    /// The switch is changed while the framework runs, and the very next frame must show the box.
    /// </summary>
    [Fact]
    public void TheFrameRateShowsInTheViewsCornerOnlyWhenTheBuildSaysSo()
    {
        var (run, _) = _run();
        using (run)
        {
            run.Host.Run(1);
            Assert.False(_fpsBox(run));
            Config.SHOW_FPS = true;
            run.Host.Run(1);
            Assert.True(_fpsBox(run));
        }
    }

    /// <summary>
    /// Rows, visible rows, and -1 where the drag tests name the cursor's value. Kept in a static
    /// field because an array built inside the paint would itself count as an allocation in each
    /// frame.
    /// </summary>
    private static readonly int[] SCROLL_ARGS = { 40, 8, -1 };

    /// <summary>
    /// Everything that could allocate only once, such as the delegates, the component pack and the
    /// first frames, is done before measuring. The frame-rate display, joystick mode and the once
    /// hint are switched on so that their drawing is measured too.
    /// </summary>
    [Fact]
    public void AWarmFrameWithFiftyRegionsTheScrollBarAndTheFrameRateAllocatesNothing()
    {
        var (run, form) = _run();
        using (run)
        {
            ComponentPackKit.Load();
            Config.SHOW_FPS = true;
            _joystick(run);
            form.values_[VfGameView.VALUE_SCROLL] = 5;
            form.paint_ = g =>
            {
                for (int i = 0; i < 50; i++)
                {
                    // Lays the regions out ten to a row and five rows deep: number 13 stands at x
                    // 15, y 20. Their values end at 49, so the plus button's 60 stays apart from
                    // them.
                    VfGameView.AddTouch(g, i % 2 == 0 ? VfGameView.ID_BUTTON : VfGameView.ID_LIST, 5 * (i % 10), 20 * (i / 10), 30, 18, VfGameView.VALUE_SELECT | i, TouchOption.Create(TouchOption.FLAG_MARKER));
                }
                VfGameView.AddTouch(g, VfGameView.ID_VSCROLLBAR, 220, 10, 8, 200, VfGameView.VALUE_SCROLL, TouchOption.Create(SCROLL_ARGS, 0));
                VfGameView.DrawPlusButton(g, 100, 250, VfGameView.VALUE_SELECT | 60, 0);
                VfGameView.DrawTrackBar(g, 20, 280, 100, VfGameView.VALUE_SE_VOLUME, 4, 0);
                VfGameView.ShowOnceJoystickButton(g, VfGameView.JoystickButtons.A, 10, 300, 100);
            };
            form.place_ = () =>
            {
                VfGameView.PlacePlusButton(100, 250, VfGameView.VALUE_SELECT | 60, 0, null);
                VfGameView.PlaceTrackBar(20, 280, 100, VfGameView.VALUE_SE_VOLUME, 4, 0, null);
            };
            run.Host.Run(5);
            // The loop gives only fifty, so this also requires that areas of the scroll bar, plus
            // button or track bar were registered.
            Assert.True(VfGameView.GetInstance()!.GetComponentLength() >= 52);
            // Confirms that the scroll bar has its art, so the measurement covers drawing it from
            // the pack.
            Assert.NotNull(R.Framework.Component.Scroll);
            Assert.Equal(0, SteadyState.BytesPerWindow(() => run.Host.Step()));
        }
    }
}
