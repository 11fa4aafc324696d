/*
 * Drives a ProbeScreen through real frames and checks which of its hooks each key reaches, and in
 * which frame. A test sets the probe's hooks, lets _staying push it and run it into its stay
 * state, then puts keys on the canvas singleton and steps the run. The probe logs entries of the
 * form "frame:what", numbered by its update counter updates_, and _notes picks them out by kind.
 * Expected times are therefore counted from the frame that took the key. Each run is disposed at
 * the end of its test.
 */
using System;
using System.Collections.Generic;
using System.Linq;
using form;
using MyFormEditor;
using surface;
using velmo.quarn;
using velmo.quarn.ui;
using Xunit;
using OPTION = MyFormEditor.KeyFocusRect.OPTION;

namespace Pugilora.Tests.game.uikit.editor;

/// <summary>
/// Input of a pushed screen on the running framework: keys clicked onto the device canvas (as touches
/// are) before a frame reach the screen's hooks in that frame's stay step.
/// </summary>
public class SubFormExInputTests
{
    private static int _bit(Key.ID key) => Key.GetCanvasKey(key);

    // Runs until the screen stays and shows its labels, then clicks the keys and steps one frame.
    private static void _press(ScreenRun run, int bits)
    {
        // The click has to come before the step that reads it. Right after this method, updates_
        // is the number of the frame that took the key, and callers keep it as the base for their
        // expected log entries.
        Canvas.GetInstance().KeyClick(bits);
        run.Step();
    }

    /// <summary>
    /// Hands back a run that the caller must dispose. The three steps bring the screen to its stay
    /// state, so that a key clicked next is not lost to its opening.
    /// </summary>
    private static (ScreenRun, ProbeScreen) _staying(ProbeScreen screen)
    {
        var run = new ScreenRun();
        run.Push(screen);
        run.Step(3);
        return (run, screen);
    }

    /// <summary>
    /// Matches the start of the text after the colon, so "row 3" finds "12:row 3" but neither
    /// "12:hold row 3" nor "12:se row 3". The entries come back whole, with their frame number.
    /// </summary>
    private static IEnumerable<string> _notes(ProbeScreen s, string what) => s.log_.Where(n => n.Split(':')[1].StartsWith(what, StringComparison.Ordinal));

    [Theory]
    [InlineData(true, 6)]
    [InlineData(false, 0)]
    public void AChosenKeyWithAPressEffectActsSixStayStepsLaterAndNoOtherKeyIsChosenMeanwhile(bool effect, int later)
    {
        // A true from onClick_ announces a press effect, which delays the action; a true from
        // onTouch_ closes the screen.
        var (run, screen) = _staying(new ProbeScreen { onClick_ = k => effect && k == Key.ID._5, onTouch_ = k => k == Key.ID._5 });
        using (run)
        {
            _press(run, _bit(Key.ID._5));
            int chosen = screen.updates_;
            // With the key chosen in frame n, two idle steps and the press put _1 in frame n + 3,
            // inside the six-step wait. With the effect, _5 acts in n + 6 and the finishing frame
            // is n + 7. Without it, those are n and n + 1, and _1 comes after the screen has
            // closed.
            run.Step(2);
            _press(run, _bit(Key.ID._1));
            run.Step(8);
            Assert.Equal(new[] { chosen + ":click _5" }, _notes(screen, "click"));
            Assert.Equal(new[] { (chosen + later) + ":touch _5" }, _notes(screen, "touch"));
            // The touch closed it: the finishing frame, then off the stack.
            Assert.True(screen.IsFinished);
            Assert.Equal(chosen + later + 1, screen.updates_);
            Assert.Equal(new[] { (chosen + later + 1) + ":finish _5" }, _notes(screen, "finish _"));
        }
    }

    [Theory]
    // Select stands for the right soft key on a screen without focus rectangles whose right key shows a label.
    [InlineData(false, SoftLabel.SOFT.KETTEI, true, "touch SOFT2")]
    [InlineData(true, SoftLabel.SOFT.KETTEI, true, "touch SELECT")]
    [InlineData(false, SoftLabel.SOFT.NONE, true, "touch SELECT")]
    // A screen that does not take arrows and select never hears of them.
    [InlineData(true, SoftLabel.SOFT.NONE, false, null)]
    public void SelectActsAsTheRightSoftKeyOnAScreenWithoutFocusRectangles(bool rects, SoftLabel.SOFT right, bool include, string? touched)
    {
        // Only SOFT2 closes the screen, so IsFinished tells whether select really arrived as the
        // right soft key.
        var screen = new ProbeScreen { isIncludeKeyInputOnTouch_ = include, onTouch_ = k => k == Key.ID.SOFT2 };
        // What the generated update does each frame: the soft keys, and here the key focus's finding.
        screen.beforeUpdate_ = s =>
        {
            s.SetSoftLabel(SoftLabel.SOFT.NONE, right);
            s.isExistForcusRect_ = rects;
        };
        var (run, _) = _staying(screen);
        using (run)
        {
            _press(run, _bit(Key.ID.SELECT));
            run.Step(2);
            // The frame number is stripped, as only the kind of key matters here. A null
            // expectation means that no touch entry may exist at all.
            Assert.Equal(touched == null ? new string[0] : new[] { touched }, _notes(screen, "touch").Select(n => n.Split(':')[1]));
            Assert.Equal(touched == "touch SOFT2", screen.IsFinished);
        }
    }

    [Theory]
    // No back look on screen: the end event at once, and the screen closes after its finishing frame.
    [InlineData(true, true, true)]
    [InlineData(false, true, false)]
    // A screen that handles the back key itself finds the press untouched after the base's update.
    [InlineData(true, false, false)]
    public void TheBackSoftKeyWithoutALookClosesAtOnceWithTheEndEvent(bool allowBack, bool closeByBack, bool closes)
    {
        // IsCloseBySoftKeyModoru decides whether the base's update handles the back key, and
        // onSelectBack_ may then refuse to close. In the second row the press is refused yet still
        // used up: no END is logged, and the rules do not see it either.
        var screen = new ProbeScreen { onSelectBack_ = () => allowBack, IsCloseBySoftKeyModoru = closeByBack };
        var seenByRules = new List<int>();
        screen.beforeUpdate_ = s => s.SetSoftLabel(SoftLabel.SOFT.NONE, SoftLabel.SOFT.MODORU);
        var (run, _) = _staying(screen);
        using (run)
        {
            // As a rules class does after the generated update.
            screen.paint_ = (s, g) =>
            {
                // This runs after the base's update, and asking takes the press, so a frame is
                // recorded only when the base left the press alone.
                if (s.IsPushSoftLabel(SoftLabel.SOFT.MODORU))
                {
                    seenByRules.Add(s.updates_);
                }
            };
            _press(run, Canvas.KEY_SOFT2);
            int pressed = screen.updates_;
            run.Step(3);
            Assert.Equal(closes, screen.IsFinished);
            Assert.Equal(closes ? new[] { pressed + ":END ProbeScreen" } : new string[0], _notes(screen, "END"));
            if (closes)
            {
                Assert.Equal(new[] { pressed + ":se BACK" }, _notes(screen, "se"));
                // The sound and the END event fall in the frame of the press, and exactly one more
                // update follows, the finishing frame.
                Assert.Equal(pressed + 1, screen.updates_);
            }
            Assert.Equal(closeByBack ? new int[0] : new[] { pressed }, seenByRules);
        }
    }

    /// <summary>
    /// The three pages are numbered 0 to 2. Left from 0 wraps to 2, and right from 2 wraps to 0.
    /// </summary>
    [Theory]
    [InlineData(Key.ID.LEFT, 0, 2)]
    [InlineData(Key.ID.RIGHT, 2, 0)]
    public void APageKeyTurnsThePageRoundAndTellsTheRules(Key.ID key, int from, int to)
    {
        var (run, screen) = _staying(new ProbeScreen { KeyIdPageLeft = Key.ID.LEFT, KeyIdPageRight = Key.ID.RIGHT, maxPage_ = 3, pageNum_ = from });
        using (run)
        {
            _press(run, _bit(key));
            int n = screen.updates_;
            // The order counts: sound, click hook, then the page hook with the new page, all in
            // one frame. Hold and text entries of that frame are filtered out, as they are not
            // part of the page turn.
            Assert.Equal(new[] { n + ":se " + key, n + ":click " + key, n + ":page " + to },
                screen.log_.Where(l => l.StartsWith(n + ":", StringComparison.Ordinal) && !l.Contains("hold") && !l.Contains("text")));
            // A page key is used up by the turn and must not reach the touch hook as well.
            Assert.Empty(_notes(screen, "touch"));
        }
    }

    [Fact]
    public void AHeldRowIsHeldEveryFrameAndChosenOnlyOnTheCanvasRepeats()
    {
        var (run, screen) = _staying(new ProbeScreen());
        using (run)
        {
            // The top bit marks the value as a list row instead of a set of key bits; the rest is
            // the row number, 3.
            int row = 3 | unchecked((int)0x80000000);
            Canvas.GetInstance().KeyDown(row, true);
            // The key goes down before the next step, so the first frame to see it is one past the
            // current count.
            int first = screen.updates_ + 1;
            run.Step(14);
            Canvas.GetInstance().KeyUp(row);
            run.Step(2);
            List<int> holds = _notes(screen, "hold row 3").Select(n => int.Parse(n.Split(':')[0])).ToList();
            List<int> chosen = _notes(screen, "row 3").Select(n => int.Parse(n.Split(':')[0])).ToList();
            // The second argument of Range is a count: with first = 4 the holds must be frames 4
            // to 17. The two steps after the release must add none.
            Assert.Equal(Enumerable.Range(first, 14), holds);
            Assert.Equal(first, chosen[0]);
            // The exact repeat timing is the canvas's own, so only bounds are checked. At least
            // two choices show that it repeats, and at most six in 14 frames show that it does not
            // fire every frame.
            Assert.InRange(chosen.Count, 2, 6);
            Assert.All(chosen, c => Assert.Contains(c, holds));
            Assert.Equal(chosen.Count, _notes(screen, "se row").Count());
        }
    }

    [Theory]
    [InlineData(true, false)]
    [InlineData(false, true)]
    public void AModuleOrAScreenWhoseLayoutTakesNoTouchReadsNoKeysButAPopupStillGoesBack(bool module, bool touchOff)
    {
        var screen = new ProbeScreen { IsModule = module };
        screen.beforeUpdate_ = s =>
        {
            // Set before every update, so that the back label and the switched-off touch hold in
            // each frame the test steps.
            s.SetSoftLabel(SoftLabel.SOFT.NONE, SoftLabel.SOFT.MODORU);
            if (touchOff)
            {
                s.isTouchEnableByLayoutText_ = false;
            }
        };
        var (run, _) = _staying(screen);
        using (run)
        {
            // The key is held over two frames, so that both the hold hook and the touch hook would
            // have had a chance to log it. It is released before the back key is clicked.
            Canvas.GetInstance().KeyDown(_bit(Key.ID._5), true);
            run.Step(2);
            Canvas.GetInstance().KeyUp(_bit(Key.ID._5));
            Assert.Empty(_notes(screen, "hold"));
            Assert.Empty(_notes(screen, "touch"));
            _press(run, Canvas.KEY_SOFT2);
            run.Step(2);
            Assert.True(screen.IsFinished);
        }
    }

    [Theory]
    [InlineData(velmo.framework.ui.VfGameView.VALUE_KEY, 5, "touch _5")]
    [InlineData(SubFormEx.VALUE_KEY_CUSTOM, (int)CUSTOM_KEY_ID.CHARA_LIST + 2, "touch custom 242")]
    [InlineData(SubFormEx.VALUE_KEY_SCROLL_LIST, 7, "row 7")]
    public void ATouchValueIsClickedOntoTheCanvasAndActsInTheNextStayStep(int type, int value, string acted)
    {
        var (run, screen) = _staying(new ProbeScreen());
        using (run)
        {
            // The low half of the type is not part of it.
            screen.SetTouchValue(type | 0x12, value);
            // A plain step replaces _press, because SetTouchValue has already put the click on the
            // canvas.
            run.Step();
            // The text is compared whole, not by its start, so "se row 7" or "hold row 7" cannot
            // stand in for "row 7". The custom case also fixes CHARA_LIST at 240, as 240 + 2 is
            // logged as 242.
            Assert.Equal(new[] { screen.updates_ + ":" + acted }, screen.log_.Where(n => n.Split(':')[1] == acted));
        }
    }

    [Theory]
    [InlineData(false, 1)]
    [InlineData(true, 9)]
    public void AButtonWithAPictureOnScreenPlaysItsPressEffectBeforeItActs(bool nineSlice, int pieces)
    {
        using (var run = new ScreenRun())
        {
            var screen = new ProbeScreen { onTouch_ = k => k == Key.ID._5 };
            var picture = new Image(new int[30 * 30], 30, 30, Image.Format.Default, Image.Filter.Default);
            // onClick_ is not set in this test, so the wait comes from this picture alone. Its 60
            // × 24 size is that of the touch rectangle registered below.
            screen.imageByKeyId_[Key.ID._5] = new SubFormEx.ImageDataByKeyId(picture, 0, 0, 60, 24, 0, 0, false, false, nineSlice, 30, 30);
            // As generated drawing registers the button's rectangle.
            screen.paint_ = (s, g) => velmo.framework.ui.VfGameView.AddTouch(g, SubFormEx.KeyIds[Key.STATE.KEYCLICK], 40, 60, 60, 24,
                velmo.framework.ui.VfGameView.VALUE_KEY | (int)Key.ID._5, null);
            run.Push(screen);
            run.Step(3);
            ButtonEffectManager effects = ButtonEffectManager.GetInstance();
            _press(run, _bit(Key.ID._5));
            int chosen = screen.updates_;
            // Counted in the frame of the press, while the effect is running: a plain picture
            // gives one effect, a nine-slice one for each of its nine cells.
            Assert.Equal(pieces, effects.Effects.Count);
            Assert.Equal(Key.ID._5, screen.GetTouchId());
            // Seven steps cover the six of the wait and the finishing frame after it.
            run.Step(7);
            Assert.Equal(new[] { (chosen + 6) + ":touch _5" }, _notes(screen, "touch"));
        }
    }

    [Fact]
    public void TheEnteredFocusRectangleIsChosen()
    {
        var screen = new ProbeScreen { onTouch_ = k => k == Key.ID._2 };
        screen.KeyFocus_!.IsEnterOnly = true;
        // As generated drawing registers the focus rectangles when the key focus asks for them.
        screen.paint_ = (s, g) =>
        {
            List<KeyFocusRect>? list = s.KeyFocus_!.ListKeyFocusRects;
            // The list is there only while the key focus is asking for rectangles; in other frames
            // there is nothing to fill.
            if (list == null)
            {
                return;
            }
            // Painting can run more than once while the list is wanted, so it is emptied first, or
            // the same rectangles would pile up.
            list.Clear();
            list.Add(new KeyFocusRect(10, 100, 40, 20, 1, null, Key.ID._1, (int)CUSTOM_KEY_ID.MAX, -1, false, false, OPTION.NONE, false, false));
            list.Add(new KeyFocusRect(10, 140, 40, 20, 2, null, Key.ID._2, (int)CUSTOM_KEY_ID.MAX, -1, false, false, OPTION.NONE, false, false));
            // Set last, because it tells the key focus that the list is complete and may be used.
            s.KeyFocus_.IsGetedKeyFocusRects = true;
        };
        var (run, _) = _staying(screen);
        using (run)
        {
            // Enter-only: every select moves down and presses what it lands on.
            _press(run, _bit(Key.ID.SELECT));
            run.Step(2);
            // onTouch_ returns false for _1, so the screen stays open for the second select. The
            // log keeps growing, which is why the later check names both touches.
            Assert.Equal(new[] { "touch _1" }, _notes(screen, "touch _").Select(n => n.Split(':')[1]));
            _press(run, _bit(Key.ID.SELECT));
            run.Step(3);
            Assert.Equal(new[] { "touch _1", "touch _2" }, _notes(screen, "touch _").Select(n => n.Split(':')[1]));
            Assert.True(screen.IsFinished);
        }
    }

    [Fact]
    public void AFaultInTheInputCostsThatFramesInputOnly()
    {
        var screen = new ProbeScreen();
        int calls = 0;
        // The counter rises before the throw, so the faulty call is counted too: the first call
        // throws, and later ones return false and leave the screen open.
        screen.onTouch_ = k => ++calls == 1 ? throw new InvalidOperationException("broken rule") : false;
        var (run, _) = _staying(screen);
        using (run)
        {
            _press(run, _bit(Key.ID._5));
            run.Step();
            _press(run, _bit(Key.ID._5));
            run.Step();
            // Two calls show that the second press still reached the hook, and the stay state
            // shows that the exception neither closed the screen nor moved it on.
            Assert.Equal(2, calls);
            Assert.Equal(STATE_STAY, screen.subFormState_.Get());
        }
    }

    private const SubFormEx.STATE STATE_STAY = SubFormEx.STATE.STAY;
}
