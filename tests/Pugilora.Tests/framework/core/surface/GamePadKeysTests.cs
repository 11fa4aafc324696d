using System.Collections.Generic;
using Pugilora.Engine;
using Pugilora.Tests.support;
using velmo.framework;
using velmo.framework.ui;
using velmo.quarn;
using velmo.quarn.graphics;
using velmo.quarn.ui;
using Xunit;

namespace Pugilora.Tests.framework.core.surface;

/// <summary>The pad's keys and rows with the system pack bound, driven by the mouse and the keyboard.</summary>
[Collection(SharedStateCollection.NAME)]
public class GamePadKeysTests
{
    /// <summary>A form that shows the labels the test gives and counts the keys it reads.</summary>
    public sealed class PadForm : VfFormBase
    {
        public string?[] labels_ = { "決定", "戻る", null, null };
        public readonly Dictionary<int, int> pulses_ = new Dictionary<int, int>();
        public readonly Dictionary<int, int> held_ = new Dictionary<int, int>();

        private static readonly int[] KEYS = { VfGamePad.KEY_SOFT1, VfGamePad.KEY_SOFT2, VfGamePad.KEY_SOFT3, VfGamePad.KEY_SOFT4, Canvas.KEY_UP, Canvas.KEY_LEFT, Canvas.KEY_SELECT, Canvas.KEY_4 };

        public PadForm()
            : base(FormStyles.Title)
        {
        }

        public override bool Update()
        {
            Canvas c = Canvas.GetInstance();
            foreach (int k in KEYS)
            {
                if (c.CheckKeyPulse(k)) pulses_[k] = pulses_.GetValueOrDefault(k) + 1;
                if (c.CheckKeyState(k)) held_[k] = held_.GetValueOrDefault(k) + 1;
            }
            return true;
        }

        // The labels as the pad lays them out, after the form's update has published its own.
        public override void PlaceInput()
        {
            Canvas.GetInstance().SetSoftLabel(labels_[0], labels_[1], labels_[2], labels_[3]);
            Canvas.GetInstance().UpdateSoftLabel();
        }
    }

    /// <summary>The pad on a clock the test moves.</summary>
    public class ClockPad : VfGamePad
    {
        internal static long offset_;

        protected override long GetTime() => base.GetTime() + offset_;
    }

    internal sealed class PadRun : System.IDisposable
    {
        // The game's own build settings are process-wide: a global scope puts them back.
        private readonly GlobalScope config_ = new GlobalScope();
        private readonly Pugilora.Tests.Engine.TempFolder assets_;
        public readonly FrameworkRun Run;
        public readonly PadForm Form = new PadForm();

        public PadRun(int width, int height, bool debug, bool fullPad, VfGamePad.Styles? style = null)
        {
            cfg.MyConfig.DEBUG = debug;
            ClockPad.offset_ = 0;
            assets_ = SystemPackKit.Assets();
            Run = new FrameworkRun(() => Form, new[] { typeof(ClockPad) }, assets_.Path);
            if (style is VfGamePad.Styles chosen) VfGamePad.DefaultStyle = chosen;
            Run.Host.Screen.SetResolution(width, height);
            Run.Host.Run(1);
            // As the game's boot form does, once the settings objects have been applied.
            VfGamePad.FullPad = fullPad;
            Run.Host.Run(3);
        }

        public VfGamePad Pad => VfGamePad.GetInstance()!;

        public TouchComponent Key(int id) => Pad.GetComponentId(id) ?? throw new Xunit.Sdk.XunitException("the pad registered no " + id);

        // The centre of a registered button, from the pad's game pixels to the window's.
        public (float, float) At(int id)
        {
            TouchComponent c = Key(id);
            float s = Pad.GetScaleRatio() / 100f;
            return (Pad.GetX() + (c.x + c.width / 2f) * s, Pad.GetY() + (c.y + c.height / 2f) * s);
        }

        public void Click(int id)
        {
            (float x, float y) = At(id);
            Run.Host.Input.Click(x, y);
            Run.Host.Run(3);
        }

        public void Dispose()
        {
            Run.Dispose();
            assets_.Dispose();
            config_.Dispose();
        }
    }

    [Fact]
    public void TheFullPadsKeysAreHeldWhileTouchedAndItsPullButtonPutsItAway()
    {
        using var r = new PadRun(480, 800, false, true);
        Assert.Equal(VfGamePad.Styles.Full, r.Pad.Style);
        // The key pictures come from the pack: the up key's box is the lit up key at two thirds.
        Assert.Equal(84, r.Key(VfGamePad.ID_UP).width + 10);
        (float x, float y) = r.At(VfGamePad.ID_UP);
        r.Run.Host.Input.PointerDown(x, y);
        r.Run.Host.Run(3);
        Assert.True(r.Form.held_.GetValueOrDefault(Canvas.KEY_UP) > 0);
        r.Run.Host.Input.PointerUp(x, y);
        r.Run.Host.Run(3);
        int held = r.Form.held_[Canvas.KEY_UP];
        r.Run.Host.Run(2);
        Assert.Equal(held, r.Form.held_[Canvas.KEY_UP]);
        r.Click(VfGamePad.ID_SELECT);
        Assert.True(r.Form.held_.GetValueOrDefault(Canvas.KEY_SELECT) > 0);
        // The big skip holds key 4 while touched.
        r.Click(VfGamePad.ID_SOFT1);
        Assert.Equal(1, r.Form.pulses_.GetValueOrDefault(VfGamePad.KEY_SOFT1));
        r.Click(VfGamePad.ID_PAD);
        Assert.False(r.Pad.PullFullPad);
        Assert.Equal("0", velmo.quarn.native.PreferenceStores.Engine.GetString(VfGamePad.PREF_SETTING));
        r.Run.Host.Run(2);
        Assert.Equal(VfGamePad.Styles.Plain, r.Pad.Style);
        // In the plain band the pull button, under the soft keys, brings it out again.
        VfGameView view = VfGameView.GetInstance()!;
        float bandTop = (view.GetY() + view.GetHeight() - r.Pad.GetY()) * 100 / r.Pad.GetScaleRatio();
        Assert.InRange(r.Key(VfGamePad.ID_PAD).paintY - bandTop, 22, 24);
        r.Click(VfGamePad.ID_PAD);
        r.Run.Host.Run(2);
        Assert.Equal(VfGamePad.Styles.Full, r.Pad.Style);
    }

    [Fact]
    public void TheWebKeyAndTheMiddleKeys()
    {
        using var r = new PadRun(480, 800, false, false);
        Assert.Equal(VfGamePad.Styles.Plain, r.Pad.Style);
        r.Form.labels_ = new[] { "WEB", "戻る", "前へ", "次へ" };
        r.Run.Host.Run(2);
        // A left label naming a site in any case is the web key, which clicks soft key 1.
        Assert.Null(r.Pad.GetComponentId(VfGamePad.ID_SOFT1));
        r.Click(VfGamePad.ID_WEB);
        Assert.Equal(1, r.Form.pulses_.GetValueOrDefault(VfGamePad.KEY_SOFT1));
        // Soft keys 3 and 4 sit at the centres of cells 1 and 2 of four.
        TouchComponent s3 = r.Key(VfGamePad.ID_SOFT3), s4 = r.Key(VfGamePad.ID_SOFT4);
        // (A soft key's face is 56 wide at two thirds; its touch margins are not symmetric.)
        Assert.InRange(s3.paintX + 28, 90, 92);
        Assert.InRange(s4.paintX + 28, 147, 149);
        r.Click(VfGamePad.ID_SOFT4);
        Assert.Equal(1, r.Form.pulses_.GetValueOrDefault(VfGamePad.KEY_SOFT4));
        // Only one of them: the middle key, centred, with that key's value.
        r.Form.labels_ = new[] { "決定", "戻る", null, "次へ" };
        r.Run.Host.Run(2);
        Assert.Null(r.Pad.GetComponentId(VfGamePad.ID_SOFT4));
        TouchComponent m = r.Key(VfGamePad.ID_SOFTM);
        Assert.InRange(m.paintX + 28, 119, 121);
        Assert.Equal(VfGamePad.KEY_SOFT4, m.value);
    }

    [Fact]
    public void HoldingTheSiteKeyFiveSecondsOnTheTitleOpensTheSupportFormOnce()
    {
        using var r = new PadRun(480, 800, false, false);
        r.Form.labels_ = new[] { "site", "戻る", null, null };
        r.Run.Host.Run(2);
        Assert.IsType<ClockPad>(r.Pad);
        (float x, float y) = r.At(VfGamePad.ID_WEB);
        // Let go after three seconds: only the click.
        r.Run.Host.Input.PointerDown(x, y);
        r.Run.Host.Run(2);
        ClockPad.offset_ += 3000;
        r.Run.Host.Run(2);
        r.Run.Host.Input.PointerUp(x, y);
        r.Run.Host.Run(3);
        Assert.Equal(0, r.Pad.SupportRequests);
        Assert.Equal(1, r.Form.pulses_.GetValueOrDefault(VfGamePad.KEY_SOFT1));
        // Held past 5001 ms: asked once, however long it stays held.
        r.Run.Host.Input.PointerDown(x, y);
        r.Run.Host.Run(2);
        ClockPad.offset_ += 5100;
        r.Run.Host.Run(3);
        ClockPad.offset_ += 6000;
        r.Run.Host.Run(3);
        Assert.Equal(1, r.Pad.SupportRequests);
        var top = Assert.IsAssignableFrom<velmo.framework.ui.VfFormBase>(velmo.quarn.ui.FormManagerBase.GetInstance()!.GetTopForm());
        Assert.IsAssignableFrom<velmo.framework.service.VfSpFormEngine>(top.Engine);
        r.Run.Host.Input.PointerUp(x, y);
        r.Run.Host.Run(3);
        Assert.Equal(1, r.Pad.SupportRequests);
    }

    [Fact]
    public void TheTinyStyleSqueezesTheSoftKeysToTheCorners()
    {
        using var r = new PadRun(480, 920, false, false);
        VfGamePad.DefaultStyle = VfGamePad.Styles.Tiny;
        r.Run.Host.Run(2);
        Assert.Equal(VfGamePad.Styles.Tiny, r.Pad.Style);
        // Each key is centred on its point at seven tenths of its width: 64 wide with its margins, 44 squeezed.
        TouchComponent left = r.Key(VfGamePad.ID_SOFT1), right = r.Key(VfGamePad.ID_SOFT2);
        Assert.InRange(left.width, 43, 45);
        Assert.InRange(right.width, 43, 45);
        Assert.InRange(left.x, -12, -11);
        Assert.InRange(right.x + right.width, 248, 250);
        int bottom = r.Pad.GetGameHeight();
        Assert.InRange(left.y, bottom - 37 - 11, bottom - 37);
        r.Click(VfGamePad.ID_SOFT2);
        Assert.Equal(1, r.Form.pulses_.GetValueOrDefault(VfGamePad.KEY_SOFT2));
    }

    [Fact]
    public void TheDebugRowPagesHidesAndThePanelFollowsTheDebugKey()
    {
        using (var r = new PadRun(480, 800, true, false))
        {
            Assert.NotNull(r.Pad.GetComponentId(VfGamePad.ID_HITTEST));
            r.Click(VfGamePad.ID_OPTION);
            Assert.Equal(1, r.Pad.GetOptionPage());
            Assert.NotNull(r.Pad.GetComponentId(VfGamePad.ID_CAPTCHA));
            Assert.Null(r.Pad.GetComponentId(VfGamePad.ID_HITTEST));
            r.Click(VfGamePad.ID_OPTION);
            Assert.Equal(0, r.Pad.GetOptionPage());
            r.Click(VfGamePad.ID_HITTEST);
            Assert.True(r.Pad.VisibleTouchRange);
            r.Click(VfGamePad.ID_HIDE);
            Assert.False(r.Pad.ShowDebug);
            // Hidden, the band is one rectangle that brings the row back.
            Assert.Null(r.Pad.GetComponentId(VfGamePad.ID_HITTEST));
            r.Click(VfGamePad.ID_HIDE);
            Assert.True(r.Pad.ShowDebug);
        }
        // A desktop window keeps the band below the picture in any shape; a game that asks for the pad laid
        // over the picture gets it.
        using (var r = new PadRun(800, 480, true, false, VfGamePad.Styles.Overlap))
        {
            Assert.Equal(VfGamePad.Styles.Overlap, r.Pad.Style);
            Assert.Equal(VfGamePad.PanelStates.Hide, r.Pad.PanelState);
            // Over the view's bottom corners: the right soft key clicks soft key 2.
            r.Click(VfGamePad.ID_SOFT2);
            Assert.Equal(1, r.Form.pulses_.GetValueOrDefault(VfGamePad.KEY_SOFT2));
            r.Run.Host.Input.KeyTap(KeyCode.F1);
            r.Run.Host.Run(2);
            Assert.Equal(VfGamePad.PanelStates.Pull, r.Pad.PanelState);
            r.Run.Host.Clock.Advance(VfGamePad.PANELTIMELENGTH / 1000.0);
            r.Run.Host.Run(2);
            Assert.Equal(VfGamePad.PanelStates.Show, r.Pad.PanelState);
            Assert.NotNull(r.Pad.GetComponentId(VfGamePad.ID_TRANSLATE));
            r.Run.Host.Input.Click(400, 240, 2);
            r.Run.Host.Run(2);
            Assert.Equal(VfGamePad.PanelStates.Return, r.Pad.PanelState);
        }
    }

    [Fact]
    public void AWarmFrameOfThePadWithThePackAllocatesNothing()
    {
        using (var r = new PadRun(480, 800, false, true))
        {
            r.Form.labels_ = new[] { "web", "戻る", null, null };
            r.Run.Host.Run(3);
            Assert.Equal(VfGamePad.Styles.Full, r.Pad.Style);
            Assert.Equal(0, SteadyState.BytesPerWindow(() => r.Run.Host.Step()));
        }
        using (var r = new PadRun(480, 800, true, false))
        {
            r.Form.labels_ = new[] { "決定", "戻る", "前へ", "次へ" };
            r.Run.Host.Run(3);
            Assert.NotNull(r.Pad.GetComponentId(VfGamePad.ID_OPTION));
            Assert.Equal(0, SteadyState.BytesPerWindow(() => r.Run.Host.Step()));
        }
    }

    [Theory]
    [InlineData("debug|200,0,0", "debug", 200, 0, 0, 255, false)]
    [InlineData("skip||0,255,0,64", "skip", -1, -1, -1, -1, true)]
    [InlineData("slow|128,0,128|0,255,0,64", "slow", 128, 0, 128, 255, true)]
    [InlineData("a|1,2|x,1,2", "a", -1, -1, -1, -1, false)]
    [InlineData("plain", "plain", -1, -1, -1, -1, false)]
    public void LabelsCarryTheirTextAndColours(string label, string text, int r, int g, int b, int a, bool back)
    {
        VfGamePad.ButtonLabel parsed = VfGamePad.ParseLabel(label);
        Assert.Same(parsed, VfGamePad.ParseLabel(label));
        Assert.Equal(text, parsed.Text);
        Assert.Equal(r < 0 ? 0 : Graphics.GetColorOfRGB(r, g, b, a), parsed.TextColor);
        Assert.Equal(back, parsed.BackColor != 0);
    }

    [Fact]
    public void LabelsParsedOnSeveralThreadsAtOnceAreEachKeptOnce()
    {
        // Programs side by side parse their labels on threads of their own, into the one table.
        const int THREADS = 4, LABELS = 400;
        var parsed = new VfGamePad.ButtonLabel[THREADS][];
        var failed = new System.Exception?[THREADS];
        using var start = new System.Threading.Barrier(THREADS);
        var threads = new System.Threading.Thread[THREADS];
        for (int t = 0; t < THREADS; t++)
        {
            int mine = t;
            threads[t] = new System.Threading.Thread(() =>
            {
                parsed[mine] = new VfGamePad.ButtonLabel[LABELS];
                start.SignalAndWait();
                try
                {
                    for (int i = 0; i < LABELS; i++)
                    {
                        parsed[mine][i] = VfGamePad.ParseLabel("parallel " + mine + " " + i + "|1,2,3");
                    }
                }
                catch (System.Exception e)
                {
                    // A table that two writers broke throws here, or loses what the other wrote.
                    failed[mine] = e;
                }
            });
            threads[t].Start();
        }
        foreach (System.Threading.Thread thread in threads)
        {
            thread.Join();
        }
        Assert.All(failed, Assert.Null);
        for (int t = 0; t < THREADS; t++)
        {
            for (int i = 0; i < LABELS; i++)
            {
                Assert.Equal("parallel " + t + " " + i, parsed[t][i].Text);
                Assert.Same(parsed[t][i], VfGamePad.ParseLabel("parallel " + t + " " + i + "|1,2,3"));
            }
        }
    }

    [Fact]
    public void ALabelColourComesFromTheButtonPictureOfTheProgramThatDrawsIt()
    {
        int dark = Graphics.GetColorOfRGB(30, 30, 30), white = Graphics.GetColorOfRGB(255, 255, 255);
        using (var r = new PadRun(480, 800, true, false))
        {
            // The small button's grey face takes dark text, its pressed face (dark) white text.
            Assert.Equal(dark, VfGamePad.GetButtonLabelColor(4));
            Assert.Equal(white, VfGamePad.GetButtonLabelColor(5));
            // Without its pack the program has no picture to read: the default, not what was read before.
            R.Framework.System.resource = null;
            Assert.Equal(dark, VfGamePad.GetButtonLabelColor(5));
            SystemPackKit.Load();
            Assert.Equal(white, VfGamePad.GetButtonLabelColor(5));
        }
        // A program after it (or beside it) that binds no pack sees none of the first one's colours.
        using (new ProgramScope())
        {
            Assert.Equal(dark, VfGamePad.GetButtonLabelColor(5));
        }
    }

    [Theory]
    [InlineData(105, "ver 1.05")]
    [InlineData(1203, "ver 12.03")]
    [InlineData(100, "ver 1.00")]
    public void TheVersionLabel(int version, string text) => Assert.Equal(text, VfGamePad.GetVersionText(version));

    [Theory]
    [InlineData(9, 5, new[] { 5, 0, 10, 9 })]
    [InlineData(23, 59, new[] { 9, 5, 10, 3, 2 })]
    [InlineData(0, 0, new[] { 0, 0, 10, 0 })]
    public void TheClockDrawsRightToLeftWithoutALeadingZero(int hour, int minute, int[] frames)
    {
        var got = new int[5];
        int n = VfGamePad.GetWatchFrames(hour, minute, got);
        Assert.Equal(frames, got[..n]);
    }

    [Fact]
    public void ASoftKeyPressedBeforeAFormCameIsNoSoftKeyOnIt()
    {
        // The pad stays through the change of screens, and so does its soft key under the pointer.
        using var run = new PadRun(540, 960, debug: false, fullPad: false);
        (float x, float y) = run.At(VfGamePad.ID_SOFT2);
        run.Run.Host.Input.PointerDown(x, y);
        run.Run.Host.Run(2);
        var came = new PadForm();
        FormManager.GetInstance().Push(came);
        run.Run.Host.Run(4);
        Assert.Equal((x, y), run.At(VfGamePad.ID_SOFT2));
        run.Run.Host.Input.PointerUp(x, y);
        run.Run.Host.Run(3);
        Assert.Equal(0, came.pulses_.GetValueOrDefault(VfGamePad.KEY_SOFT2));
        Assert.Equal(0, run.Form.pulses_.GetValueOrDefault(VfGamePad.KEY_SOFT2));

        run.Click(VfGamePad.ID_SOFT2);
        Assert.Equal(1, came.pulses_.GetValueOrDefault(VfGamePad.KEY_SOFT2));
    }
}
