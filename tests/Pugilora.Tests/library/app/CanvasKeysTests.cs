/*
 * Follows key presses from the host's input through the canvas to the questions a form asks.
 * KeyProbeForm puts one question to the canvas per update and stores the answer, so a list of
 * answers reads as a frame-by-frame record. _start supplies a running host with that form; tests
 * then press keys, run frames and compare the record. Other tests skip the host, write
 * keyStateWork_ directly and call DecideKeyState, which turns the collected keys into the state
 * that queries read. The canvas is one per process, so the class drops it before each test and
 * closes its scope afterwards.
 */
using System;
using System.Collections.Generic;
using Pugilora.Engine;
using Pugilora.Tests.support;
using velmo.common.cfg;
using velmo.quarn;
using velmo.quarn.graphics;
using velmo.quarn.ui;
using Xunit;

namespace Pugilora.Tests.library.app;

/// <summary>A form that asks the canvas one question per update and keeps the answers.</summary>
public sealed class KeyProbeForm : FormBase
{
    public KeyProbeForm()
        : base(9)
    {
    }

    /// <summary>
    /// Can be swapped while the host runs; the new question applies from the next update.
    /// </summary>
    public Func<Canvas, bool> Ask { get; set; } = _ => false;

    /// <summary>
    /// One entry per update, so an index here is a frame number counted from the last Clear.
    /// </summary>
    public List<bool> Answers { get; } = new List<bool>();

    /// <summary>Runs in each repaint (the GUI layer is open then).</summary>
    public Action<IImmediateGui>? OnDraw { get; set; }

    public override bool Update()
    {
        Answers.Add(Ask(Canvas.GetInstance()));
        return true;
    }

    public override void Draw(Graphics g)
    {
        // Without a current application or engine there is no GUI to draw on, and OnDraw is
        // skipped.
        IImmediateGui? gui = IApplication.GetCurrentApp()?.GetEngine()?.Gui;
        if (gui != null)
        {
            OnDraw?.Invoke(gui);
        }
    }
}

public class CanvasKeysTests : IDisposable
{
    // The canvas and its surface manager are the process's; every test starts with a fresh canvas.
    private readonly ProgramScope scope_ = new ProgramScope();

    public CanvasKeysTests()
    {
        Canvas.DropInstance();
        // Forms draw themselves only while no surface manager draws them.
        SurfaceManagerBase.SetInstance(null);
    }

    public void Dispose() => scope_.Dispose();

    /// <summary>
    /// Runs two frames so that the form is up, then drops their answers: the first entry a test
    /// sees belongs to the first frame it runs itself. The caller must dispose the run.
    /// </summary>
    private static (RootRun run, KeyProbeForm form) _start()
    {
        var form = new KeyProbeForm();
        var run = new RootRun(() => form);
        run.Host.Run(2);
        form.Answers.Clear();
        return (run, form);
    }

    /// <summary>
    /// Several physical keys share one bit: 3 on the top row or keypad, Return or Space for select,
    /// and W, D, S, A for the directions.
    /// </summary>
    [Theory]
    [InlineData(KeyCode.Alpha3, Canvas.KEY_3)]
    [InlineData(KeyCode.Keypad3, Canvas.KEY_3)]
    [InlineData(KeyCode.W, Canvas.KEY_UP)]
    [InlineData(KeyCode.D, Canvas.KEY_RIGHT)]
    [InlineData(KeyCode.S, Canvas.KEY_DOWN)]
    [InlineData(KeyCode.A, Canvas.KEY_LEFT)]
    [InlineData(KeyCode.Return, Canvas.KEY_SELECT)]
    [InlineData(KeyCode.Space, Canvas.KEY_SELECT)]
    [InlineData(KeyCode.Backspace, Canvas.KEY_B_BACK)]
    [InlineData(KeyCode.F12, Canvas.KEY_SOFT4)]
    public void AHeldKeyboardKeySetsItsKeyBit(KeyCode code, int mask)
    {
        var (run, form) = _start();
        using (run)
        {
            form.Ask = c => c.CheckKeyState(mask);
            // Held for three frames and released for two: both changes count from the very next
            // frame, giving three true and two false.
            run.Host.Input.KeyDown(code);
            run.Host.Run(3);
            run.Host.Input.KeyUp(code);
            run.Host.Run(2);
            Assert.Equal(new[] { true, true, true, false, false }, form.Answers);
            Assert.True(Canvas.GetInstance().HasKeyboard());
        }
    }

    [Fact]
    public void ATapShorterThanAFrameHoldsItsKeyBitForExactlyTheFrameItWentDownIn()
    {
        var (run, form) = _start();
        using (run)
        {
            form.Ask = c => c.CheckKeyState(Canvas.KEY_SELECT);
            // Through the host: the queue hands the down to one frame and the up to the next, and the
            // down reaches the canvas before that frame's update, not a frame late.
            run.Host.Input.KeyTap(KeyCode.Return);
            run.Host.Run(3);
            Assert.Equal(new[] { true, false, false }, form.Answers);

            // Down and up both before one key decision, as the host's events may come: the press still counts once.
            form.Answers.Clear();
            // Handed straight to the hosted game, past the input queue that would spread the two
            // events over two frames.
            run.Hosted.OnGuiEvent(new GuiEvent(GuiEventType.KeyDown, Key: KeyCode.Space));
            run.Hosted.OnGuiEvent(new GuiEvent(GuiEventType.KeyUp, Key: KeyCode.Space));
            run.Host.Run(3);
            Assert.Equal(new[] { true, false, false }, form.Answers);

            // A repeat of a held key is no new press.
            form.Answers.Clear();
            // Asks for the pulse rather than the state, because a held key's state would be true
            // in both frames and could not show a new press.
            form.Ask = c => c.CheckKeyPulse(Canvas.KEY_SELECT);
            run.Host.Input.KeyDown(KeyCode.Z);
            run.Host.Run(1);
            run.Host.Input.KeyRepeat(KeyCode.Z);
            run.Host.Run(1);
            Assert.Equal(new[] { true, false }, form.Answers);
        }
    }

    [Fact]
    public void AnArrowHeldForTwentyFramesRepeatsOnItsFirstFrameAndFromTheEleventh()
    {
        var (run, form) = _start();
        using (run)
        {
            form.Ask = c => c.CheckKeyRepeat(Canvas.KEY_UP);
            run.Host.Input.KeyDown(KeyCode.UpArrow);
            run.Host.Run(20);
            var expected = new List<bool>();
            for (int frame = 1; frame <= 20; frame++)
            {
                // Frame 1 is the press itself, frames 2 to 10 stay silent, and from frame 11 the
                // repeat answers in every frame.
                expected.Add(frame == 1 || frame >= 11);
            }
            Assert.Equal(expected, form.Answers);
        }
    }

    [Fact]
    public void EnterHeldGivesOneSelectPulse()
    {
        var (run, form) = _start();
        using (run)
        {
            // A pulse marks the change from up to down, so six frames of holding give a single
            // true.
            form.Ask = c => c.CheckKeyPulse(Keys.Select);
            run.Host.Input.KeyDown(KeyCode.Return);
            run.Host.Run(6);
            Assert.Equal(new[] { true, false, false, false, false, false }, form.Answers);
        }
    }

    [Fact]
    public void EscapePressesTheSoftKeyShowingBackInAnyCase()
    {
        var (run, form) = _start();
        using (run)
        {
            form.SetSoftLabel("", "BACK", null, null);
            // Lets the new label take effect for one frame before Escape is pressed, and the
            // answer of that frame is thrown away.
            run.Host.Run(1);
            form.Answers.Clear();
            form.Ask = c => c.CheckKeyPulse(Canvas.KEY_SOFT2);
            run.Host.Input.KeyDown(KeyCode.Escape);
            run.Host.Run(3);
            Assert.Equal(new[] { true, false, false }, form.Answers);
            // The label sits in the second place, so the canvas reports soft key 2 as the back
            // key, and Escape goes there instead of opening the quit question.
            Assert.Equal(Canvas.KEY_SOFT2, Canvas.GetInstance().GetShowBackSoftKey());
            Assert.Null(run.App.GetMessageBoxTitle());
        }
    }

    [Fact]
    public void EscapeWithNoBackLabelAsksTheQuitQuestionButBackspaceDoesNot()
    {
        var (run, form) = _start();
        using (run)
        {
            form.Ask = c => c.CheckKeyPulse(Canvas.KEY_BACK);
            // Backspace gives the back pulse for one frame without opening a box.
            run.Host.Input.KeyTap(KeyCode.Backspace);
            run.Host.Run(4);
            Assert.Equal(new[] { true, false, false, false }, form.Answers);
            Assert.Null(run.App.GetMessageBoxTitle());

            // Escape, with no label that means back, opens the message box; its title is the
            // Japanese word for confirmation.
            run.Host.Input.KeyTap(KeyCode.Escape);
            run.Host.Run(3);
            Assert.Equal("確認", run.App.GetMessageBoxTitle());
        }
    }

    [Fact]
    public void TheSoftKeyAnExtraLabelGotIsLetGoWithTheEscapeKey()
    {
        var (run, form) = _start();
        using (run)
        {
            // The third label is the Japanese word for back, so Escape acts as soft key 3. Its bit
            // must follow the physical key: two frames down, then clear on release, or the soft
            // key would stay held.
            form.SetSoftLabel("", "", "戻る", null);
            run.Host.Run(1);
            form.Answers.Clear();
            form.Ask = c => c.CheckKeyState(Canvas.KEY_SOFT3);
            run.Host.Input.KeyDown(KeyCode.Escape);
            run.Host.Run(2);
            run.Host.Input.KeyUp(KeyCode.Escape);
            run.Host.Run(2);
            Assert.Equal(new[] { true, true, false, false }, form.Answers);
        }
    }

    [Fact]
    public void ADisabledKeySetsNoBitButItsBackHandlingStillRuns()
    {
        var (run, form) = _start();
        using (run)
        {
            Canvas.GetInstance().SetDisableKeyBits(1 << Canvas.KEYID_B_BACK);
            // False needs both halves at once: the disabled key's own bit is off, and the back
            // pulse is still on. A single false answer therefore proves both claims.
            form.Ask = c => c.CheckKeyState(Canvas.KEY_B_BACK) || !c.GetKeyPulse(Canvas.KEY_BACK);
            run.Host.Input.KeyDown(KeyCode.Backspace);
            run.Host.Run(1);
            Assert.Equal(new[] { false }, form.Answers);
        }
    }

    [Fact]
    public void WhileATextFieldHasTheKeyboardTheKeysAreItsAlone()
    {
        var (run, form) = _start();
        using (run)
        {
            bool focus = true;
            // Focuses and draws the field in each repaint, which keeps the keyboard with it for as
            // long as the flag is set.
            form.OnDraw = gui =>
            {
                if (focus)
                {
                    gui.FocusControl("name");
                    gui.TextField("name", 0, 0, 100, 20, "", new GuiStyle());
                }
            };
            // The field gets its focus during a repaint, so one frame has to pass before the keys
            // are pressed.
            run.Host.Run(1);
            form.Answers.Clear();
            // Joins the bits that the pressed keys would set, plus the back pulse, so any key
            // leaking through to the game turns an answer true.
            form.Ask = c => c.CheckKeyState(Canvas.KEY_UP | Canvas.KEY_SELECT | Canvas.KEY_B_BACK) || c.GetKeyPulse(Canvas.KEY_BACK);
            foreach (KeyCode k in new[] { KeyCode.W, KeyCode.Space, KeyCode.Backspace, KeyCode.Escape, KeyCode.M })
            {
                run.Host.Input.KeyDown(k);
            }
            run.Host.Run(3);
            Assert.Equal(new[] { false, false, false }, form.Answers);
            Assert.Null(run.App.GetMessageBoxTitle());

            // The field lets go with W still held: W stays unread until pressed again.
            focus = false;
            form.OnDraw = gui => gui.FocusControl(null);
            // Releases the other keys but not W, so the rest of the test is about a key that was
            // already down when the focus left.
            run.Host.Input.KeyUp(KeyCode.Space);
            run.Host.Input.KeyUp(KeyCode.Backspace);
            run.Host.Input.KeyUp(KeyCode.Escape);
            run.Host.Input.KeyUp(KeyCode.M);
            run.Host.Run(3);
            form.Answers.Clear();
            form.Ask = c => c.CheckKeyState(Canvas.KEY_UP);
            run.Host.Run(1);
            run.Host.Input.KeyUp(KeyCode.W);
            run.Host.Run(1);
            run.Host.Input.KeyDown(KeyCode.W);
            run.Host.Run(1);
            // W still held gives false, W released gives false, and the fresh press gives true.
            Assert.Equal(new[] { false, false, true }, form.Answers);
        }
    }

    [Fact]
    public void AFormChangeEndsTheTypingSoTheKeysAreTheGamesAgain()
    {
        var (run, form) = _start();
        using (run)
        {
            // Draws the field once and then removes itself, so later frames cannot renew the focus
            // and hide whether the form change ended it.
            form.OnDraw = gui =>
            {
                gui.FocusControl("name");
                gui.TextField("name", 0, 0, 100, 20, "", new GuiStyle());
                form.OnDraw = null;
            };
            run.Host.Run(1);
            Assert.True(run.Host.Engine.Gui.IsTextFieldFocused);
            var next = new KeyProbeForm { Ask = c => c.CheckKeyState(Keys.Up) };
            run.Manager.Push(next);
            run.Host.Run(1);
            Assert.False(run.Host.Engine.Gui.IsTextFieldFocused);
            run.Host.Input.KeyDown(KeyCode.W);
            run.Host.Run(1);
            // Reads the new form's latest answer, since earlier frames also added entries before W
            // was pressed.
            Assert.True(next.Answers[^1]);
        }
    }

    [Fact]
    public void InjectedKeysActOnTheFocusKeypad()
    {
        var (run, form) = _start();
        using (run)
        {
            Canvas canvas = Canvas.GetInstance();
            var seen = new List<string>();
            form.Ask = c =>
            {
                // Records state and pulse together, because the injected calls differ in exactly
                // this pair.
                seen.Add(c.CheckKeyState(Canvas.KEY_SELECT) + "/" + c.GetKeyPulse(Canvas.KEY_SELECT));
                return true;
            };
            // A click lasts one frame with both state and pulse, then clears by itself.
            canvas.KeyClick(Keys.Select);
            run.Host.Run(2);
            // With false as the second argument the key is held without a pulse, "True/False" for
            // both frames, until KeyUp lets it go.
            canvas.KeyDown(Canvas.KEY_SELECT, false);
            run.Host.Run(2);
            canvas.KeyUp(Keys.Select);
            run.Host.Run(1);
            Assert.Equal(new[] { "True/True", "False/False", "True/False", "True/False", "False/False" }, seen);
            // Needs no frame in between: the pulse can be read straight after the call.
            canvas.KeyClickImmediate(Canvas.KEY_POUND);
            Assert.True(canvas.CheckKeyPulse(Keys.Pound));
            // A mask of -1 has no expected answer; the call just has to return without an
            // exception.
            canvas.KeyClick(-1);
        }
    }

    [Fact]
    public void InjectedAndKeyboardKeysGoToTheModalComponentOfHighestPriority()
    {
        var (run, form) = _start();
        using (run)
        {
            var low = new UIComponent("low") { KeyInputMode = KeyInputModes.Modal };
            var high = new UIComponent("high") { KeyInputMode = KeyInputModes.Modal };
            // Has the highest layer, 50, yet must not get the keys: being modeless rules it out
            // before layers are compared.
            var modeless = new UIComponent("modeless") { KeyInputMode = KeyInputModes.Modeless };
            form.AddComponent(low, DisplayModes.Form, 5);
            form.AddComponent(high, DisplayModes.Form, 5);
            form.AddComponent(modeless, DisplayModes.Form, 50);
            low.Enable = true;
            high.Enable = true;
            modeless.Enable = true;
            Canvas canvas = Canvas.GetInstance();
            // Equal layers: the later one wins.
            Assert.Same(high.Keypad, canvas.GetFocusKeypad());
            // Takes effect at once, without a frame, and the bit shows on the focused component's
            // keypad but not on the canvas's own.
            canvas.KeyDown(Canvas.KEY_6, true);
            Assert.NotEqual(0, high.Keypad!.GetKeypadState() & Canvas.KEY_6);
            Assert.Equal(0, canvas.GetKeypadState() & Canvas.KEY_6);
            // Hiding one component and disabling the keys of the other passes the focus down step
            // by step, ending at the canvas's own keypad while the modeless component is still
            // enabled.
            high.Visible = false;
            Assert.Same(low.Keypad, canvas.GetFocusKeypad());
            low.KeyInputMode = KeyInputModes.Disable;
            Assert.Same(canvas.keypad_, canvas.GetFocusKeypad());
        }
    }

    [Fact]
    public void TheKeyDecisionAllocatesNothingWhileKeysAndTheButtonStayHeld()
    {
        var (run, _) = _start();
        using (run)
        {
            // Two keys and the pointer are held, and three frames plus one direct decision run
            // first, so that one-time allocations are over before measuring.
            run.Host.Input.KeyDown(KeyCode.UpArrow);
            run.Host.Input.KeyDown(KeyCode.Space);
            run.Host.Input.PointerDown(10, 10);
            run.Host.Run(3);
            Canvas canvas = Canvas.GetInstance();
            canvas.DecideKeyState();
            Assert.Equal(0, SteadyState.BytesPerWindow(() =>
            {
                canvas.DecideKeyState();
                canvas.CheckKeyRepeat(Keys.Up);
            }, 100));
        }
    }

    [Fact]
    public void APressAndReleaseAllocateNothing()
    {
        var (run, form) = _start();
        using (run)
        {
            // Room for the answers is reserved in advance; a list growing during the measurement
            // would count as allocated bytes.
            form.Answers.Capacity = 1000;
            // The single | evaluates both checks in each frame, so neither is skipped when the
            // first is true.
            form.Ask = c => c.CheckKeyPulse(Canvas.KEY_UP) | c.CheckKeyState(Canvas.KEY_SELECT);
            void pressAndRelease()
            {
                run.Host.Input.KeyDown(KeyCode.UpArrow);
                run.Host.Input.KeyDown(KeyCode.Return);
                run.Host.Step();
                run.Host.Input.KeyUp(KeyCode.UpArrow);
                run.Host.Input.KeyUp(KeyCode.Return);
                run.Host.Step();
            }
            // One unmeasured round takes the first-use costs out of the result.
            pressAndRelease();
            Assert.Equal(0, SteadyState.BytesPerWindow(pressAndRelease));
            // Shows that the presses really reached the form; otherwise zero bytes could simply
            // mean nothing happened.
            Assert.Contains(true, form.Answers);
        }
    }

    [Fact]
    public void InAnEditorBuildLettingGoOfF6SwitchesTheButtonPicturesAndAHeldControlSkips()
    {
        var (run, _) = _start();
        using (run)
        {
            // Declared inside the block, so the settings are put back before the run is disposed.
            using var config = new ConfigSnapshot();
            Config.QUARN_EDITOR = true;
            Canvas canvas = Canvas.GetInstance();
            Assert.Equal(Canvas.JOYSTICK_BUTTON_SWITCH, canvas.GetJoystickButtonType());
            run.Host.Input.KeyDown(KeyCode.F6);
            run.Host.Run(2);
            // Holding F6 changes nothing; the picture type switches once the key is let go.
            Assert.Equal(Canvas.JOYSTICK_BUTTON_SWITCH, canvas.GetJoystickButtonType());
            run.Host.Input.KeyUp(KeyCode.F6);
            run.Host.Run(2);
            Assert.Equal(Canvas.JOYSTICK_BUTTON_PS4, canvas.GetJoystickButtonType());

            Assert.False(canvas.IsGameSkip());
            // The skip lasts as long as Control is held and ends on the frame after its release,
            // unlike the F6 switch, which stays.
            run.Host.Input.KeyDown(KeyCode.RightControl);
            run.Host.Run(1);
            Assert.True(canvas.IsGameSkip());
            run.Host.Input.KeyUp(KeyCode.RightControl);
            run.Host.Run(1);
            Assert.False(canvas.IsGameSkip());
        }
    }

    [Fact]
    public void TheInputGuardBlocksQueriesOnlyWithinTenSecondsAhead()
    {
        Canvas canvas = Canvas.GetInstance();
        var clock = new TestClock();
        // Fills the collected keys by hand, and the decision then makes them readable, so no host
        // is needed.
        canvas.keypad_.keyStateWork_ = Canvas.KEY_SELECT;
        canvas.keypad_.DecideKeyState();
        canvas.SetInputGuard(5000);
        // While guarded, the check methods and GetKeyPulse answer false, but GetKeyState still
        // returns the real bits.
        Assert.True(canvas.CheckInputGuard());
        Assert.False(canvas.CheckKeyState(Canvas.KEY_SELECT));
        Assert.False(canvas.GetKeyPulse(Keys.Select));
        Assert.Equal(Canvas.KEY_SELECT, canvas.GetKeyState());
        // The guard ends exactly at its time: after 5000 of 5000 milliseconds the key answers
        // again.
        clock.Advance(5000);
        Assert.True(canvas.CheckKeyState(Canvas.KEY_SELECT));
        // 20000 milliseconds is more than ten seconds ahead, so the guard does not count and the
        // key still answers.
        canvas.SetInputGuard(20000);
        Assert.True(canvas.CheckKeyState(Keys.Select));
        Assert.False(canvas.CheckInputGuard());
    }

    /// <summary>
    /// Covers no decision at all, idle frames, a new press, a second key joining a held one, and
    /// releases one or two frames old. The release cases matter because a key may still have an
    /// effect in the frame after it was held.
    /// </summary>
    [Theory]
    // the keys held in the frames decided one after another
    [InlineData(new int[0])]
    [InlineData(new[] { 0, 0 })]
    [InlineData(new[] { Canvas.KEY_UP })]
    [InlineData(new[] { Canvas.KEY_UP, Canvas.KEY_UP | Canvas.KEY_SELECT })]
    [InlineData(new[] { Canvas.KEY_UP, 0 })]
    [InlineData(new[] { Canvas.KEY_SOFT1, Canvas.KEY_SOFT1, 0, 0 })]
    public void TheKeysAreIdleExactlyWhenNoKeyHoldsOrRepeats(int[] frames)
    {
        Canvas canvas = Canvas.GetInstance();
        foreach (int held in frames)
        {
            // Each round plays one frame: put in the held keys, decide, then empty the collected
            // keys so that nothing carries over.
            canvas.keypad_.keyStateWork_ = held;
            canvas.keypad_.DecideKeyState();
            canvas.keypad_.keyStateWork_ = 0;
        }
        // Works out the answer the slow way, asking for bits 0 to 30 one at a time, and compares
        // it with the single idle check. The two must agree, or code that skips work on idle keys
        // would miss input.
        bool any = false;
        for (int bit = 0; bit < 31; bit++)
        {
            any |= canvas.CheckKeyState(1 << bit) || canvas.CheckKeyRepeat(1 << bit) || canvas.CheckKeyRepeat(1 << bit, 1);
        }
        Assert.Equal(!any, canvas.AreKeysIdle());
        // Under the input guard no key answers at all.
        canvas.SetInputGuard(5000);
        Assert.True(canvas.AreKeysIdle());
    }

    [Fact]
    public void ControllerMasksAlwaysAnswerFalse()
    {
        using var config = new ConfigSnapshot();
        Config.QUARN_EDITOR = false;
        Canvas canvas = Canvas.GetInstance();
        // -1 sets all 32 bits, so a false answer below cannot come from a bit that was simply not
        // held.
        canvas.keypad_.keyStateWork_ = -1;
        canvas.keypad_.DecideKeyState();
        foreach (Keys k in new[] { Keys.A, Keys.ZL, Keys.Minus, Keys.LStickUp, Keys.RStickDown })
        {
            Assert.False(canvas.CheckKeyState(k));
            Assert.False(canvas.CheckKeyPulse(k));
            Assert.False(canvas.CheckKeyRepeat(k));
        }
        // Left is true under the same state, which shows that the decision worked and the
        // controller masks are treated apart.
        Assert.True(canvas.CheckKeyState(Keys.Left));
        Assert.Equal(Canvas.JOYSTICK_INDEX_ZR, Canvas.GetJoystickIndex(Canvas.KEY_ZR));
        // -1 marks a key that has no controller button index.
        Assert.Equal(-1, Canvas.GetJoystickIndex(Canvas.KEY_UP));
    }

    /// <summary>The key table is fixed, so reading it runs beside other tests.</summary>
    public class KeyNumbers
    {
        /// <summary>
        /// -1 means that the table has no number for the key. That does not make the key dead: W is
        /// -1 here, yet holding it sets the up bit in the held-key test, so it must be mapped
        /// elsewhere.
        /// </summary>
        [Theory]
        [InlineData(KeyCode.Backspace, Canvas.KEYID_B_BACK)]
        [InlineData(KeyCode.Return, Canvas.KEYID_SELECT)]
        [InlineData(KeyCode.Space, Canvas.KEYID_SELECT)]
        [InlineData(KeyCode.Z, Canvas.KEYID_SELECT)]
        [InlineData(KeyCode.KeypadEnter, Canvas.KEYID_SELECT)]
        [InlineData(KeyCode.Hash, Canvas.KEYID_POUND)]
        [InlineData(KeyCode.KeypadDivide, Canvas.KEYID_POUND)]
        [InlineData(KeyCode.Asterisk, Canvas.KEYID_ASTERISK)]
        [InlineData(KeyCode.KeypadMultiply, Canvas.KEYID_ASTERISK)]
        [InlineData(KeyCode.Keypad0, 0)]
        [InlineData(KeyCode.Keypad9, 9)]
        [InlineData(KeyCode.UpArrow, Canvas.KEYID_UP)]
        [InlineData(KeyCode.DownArrow, Canvas.KEYID_DOWN)]
        [InlineData(KeyCode.RightArrow, Canvas.KEYID_RIGHT)]
        [InlineData(KeyCode.LeftArrow, Canvas.KEYID_LEFT)]
        [InlineData(KeyCode.F11, Canvas.KEYID_SOFT3)]
        [InlineData(KeyCode.F12, Canvas.KEYID_SOFT4)]
        [InlineData(KeyCode.RightShift, Canvas.KEYID_SOFT2)]
        [InlineData(KeyCode.LeftShift, Canvas.KEYID_SOFT1)]
        [InlineData(KeyCode.Alpha5, -1)]
        [InlineData(KeyCode.W, -1)]
        [InlineData(KeyCode.Escape, -1)]
        [InlineData(KeyCode.Home, -1)]
        [InlineData(KeyCode.M, -1)]
        [InlineData(KeyCode.KeypadPeriod, -1)]
        [InlineData(KeyCode.KeypadPlus, -1)]
        public void KeyCodesGiveTheirKeyNumbers(KeyCode code, int expected)
        {
            Assert.Equal(expected, Canvas.GetKeyID((int)code));
        }
    }
}
