/*
 * Exercises the form manager's stack, events, waits and frame pacing, the retry of a reserved
 * save, and the answers of FormBase. Some tests make a FormManagerBase directly and set process
 * modes by hand, so no frame runs; others let RootRun step a ProbeForm through host frames and
 * count its updates. A ProgramScope lives as long as each test, since the manager and the
 * registered client belong to the process, and a ConfigSnapshot surrounds the tests here that
 * switch Config.FRAMEWORK.
 */
using System;
using System.Collections.Generic;
using Pugilora.Tests.library.app;
using Pugilora.Tests.support;
using velmo.common.cfg;
using velmo.quarn;
using velmo.quarn.system;
using velmo.quarn.ui;
using Xunit;

namespace Pugilora.Tests.library.form;

public class FormManagerBaseTests : System.IDisposable
{
    // A form manager becomes the program's when made, and the online client is the process's.
    private readonly ProgramScope scope_ = new ProgramScope();

    public void Dispose() => scope_.Dispose();

    /// <summary>
    /// Sets the mode by hand, in place of the frames that would otherwise bring a form there.
    /// </summary>
    private static FormBase _form(int mode)
    {
        var f = new FormBase(1);
        f.SetProcessMode(mode);
        return f;
    }

    [Fact]
    public void PushesPlaceFormsAndKeepTheModeOfAFormAlreadyOnTheStack()
    {
        Assert.Null(IApplication.GetCurrentApp());
        var fm = new FormManagerBase();
        var a = new FormBase(1);
        var b = new FormBase(2);
        var c = new FormBase(3);
        fm.Push(a);
        fm.Push(b);
        Assert.Same(fm, a.GetFormManager());
        Assert.Equal(FormManagerBase.MODE_INIT, b.GetProcessMode());
        a.SetProcessMode(FormManagerBase.MODE_DRAW);
        // Pushing a form that is already on the stack moves it to the top, which turns a, b into
        // b, a, and leaves its mode alone.
        fm.Push(a);
        Assert.Equal(new[] { b, a }, new[] { fm[0], fm[1] });
        Assert.Equal(FormManagerBase.MODE_DRAW, a.GetProcessMode());
        // A finishing position counts as none: with "before" the form goes to the bottom.
        b.SetProcessMode(FormManagerBase.MODE_FINISH);
        fm.Push(b, c, true);
        Assert.Same(c, fm.GetDownForm());
        // Unlike b, a is not finishing, so it counts as a position; with false the new form goes
        // above it, which here is the top.
        fm.Push(a, new FormBase(4), false);
        Assert.Equal(4, fm.GetTopForm()!.GetId());
    }

    [Fact]
    public void PoppingTheTopFormSendsTheFormBelowBackToItsEvents()
    {
        var fm = new FormManagerBase();
        FormBase below = _form(0), top = _form(0);
        fm.Push(below);
        fm.Push(top);
        below.SetProcessMode(FormManagerBase.MODE_DRAW);
        top.SetProcessMode(FormManagerBase.MODE_DRAW);
        Assert.True(fm.Pop());
        // Pop only marks the form as finishing: when it returns, both forms are still counted on
        // the stack.
        Assert.Equal(FormManagerBase.MODE_FINISH, top.GetProcessMode());
        Assert.Equal(FormManagerBase.MODE_PREUPDATE, below.GetProcessMode());
        Assert.Equal(2, fm.GetFormsNum());
        // A pop also answers true for a form that is already finishing and for one that was never
        // pushed.
        Assert.True(top.Pop() && new FormBase(9).Pop());
    }

    [Fact]
    public void TheExitEventReachesTheFormsOnceAndTheFirstFormThatTakesAnEventStopsIt()
    {
        var calls = new List<string>();
        var fm = new FormManagerBase();
        var low = new ProbeForm(calls, "low");
        var high = new ProbeForm(calls, "high");
        fm.Push(low);
        fm.Push(high);
        low.SetProcessMode(FormManagerBase.MODE_PREUPDATE);
        high.SetProcessMode(FormManagerBase.MODE_DRAW);
        // Events go from the top form down. The second Exit adds no call, while the Sleep after it
        // reaches both forms, so only the repeated exit is held back.
        fm.ProcessEvent(new AppEvent(AppEventType.Exit, null));
        fm.ProcessEvent(new AppEvent(AppEventType.Exit, null));
        fm.ProcessEvent(new AppEvent(AppEventType.Sleep, null));
        Assert.Equal(new[] { "high.Event:Exit", "low.Event:Exit", "high.Event:Sleep", "low.Event:Sleep" }, calls);
    }

    [Fact]
    public void TheUpdateLockNestsAndTheLastUnlockReleasesIt()
    {
        var fm = new FormManagerBase();
        // An unlock with no lock held answers 0 and not a negative count. The two locks below are
        // matched by two unlocks, and the third is again one too many.
        Assert.Equal(0, fm.UnlockUpdate());
        fm.LockUpdate();
        fm.LockUpdate();
        Assert.Equal(0, fm.UnlockUpdate());
        Assert.Equal(0, fm.UnlockUpdate());
        Assert.Equal(0, fm.UnlockUpdate());
    }

    [Fact]
    public void AFrameWaitHoldsUpdatesAndEndsWithItsHook()
    {
        var calls = new List<string>();
        var form = new ProbeForm(calls);
        using var run = new RootRun(() => form);
        run.Host.Step();
        run.Manager.SetWait(3);
        Assert.Same(form, run.Manager.GetWaitForm());
        // Of a wait of 3, two frames pass without an update. The third ends the wait and updates
        // within the same frame, taking the count from 1 to 2.
        run.Host.Run(2);
        Assert.Equal(1, form.Updates);
        run.Host.Step();
        Assert.Equal(2, form.Updates);
        Assert.False(run.Manager.IsWait());
        Assert.Null(run.Manager.GetWaitForm());
    }

    [Fact]
    public void InSlowMotionOnlyEveryTwentiethFrameUpdates()
    {
        var form = new ProbeForm(new List<string>());
        using var run = new RootRun(() => form);
        run.Host.Step();
        run.Manager.SetSlow(true);
        // One update in twenty gives 2 over 40 slow frames; the step before slow motion gave 1,
        // hence 3.
        run.Host.Run(40);
        Assert.Equal(3, form.Updates);
    }

    [Fact]
    public void AFailedInitShowsOneWarningAndTheFormStaysNew()
    {
        var calls = new List<string>();
        var form = new ProbeForm(calls) { OnInit = () => false };
        using var run = new RootRun(() => form);
        // Several frames are run to show that the warning is logged once and not once per frame,
        // and that updates don't begin while the form stays at MODE_INIT.
        run.Host.Run(3);
        Assert.Equal(FormManagerBase.MODE_INIT, form.GetProcessMode());
        Assert.Equal(0, form.Updates);
        Assert.Equal(form + " の Init() で false が返されました。", velmo.quarn.native.VelmoPlugin.GetLastToast());
        Assert.Equal(1, CountOf(run.LogText(), "Init() で false"));
    }

    /// <summary>
    /// Resumes one character after each match, so overlapping matches count too: "aa" is found
    /// twice in "aaa". The part must not be empty.
    /// </summary>
    private static int CountOf(string text, string part)
    {
        int n = 0;
        for (int i = text.IndexOf(part, StringComparison.Ordinal); i >= 0; i = text.IndexOf(part, i + 1, StringComparison.Ordinal))
        {
            n++;
        }
        return n;
    }

    private sealed class FailingClient : VelmoBase
    {
        /// <summary>
        /// How many saves are still to fail. An object initialiser sets it after the constructor
        /// has already registered the client.
        /// </summary>
        public int Failures;
        public int Saved;

        public FailingClient()
        {
            Register(this);
        }

        public override void SaveAll()
        {
        }

        public override void Save()
        {
            // Each call lowers the count: starting from 4, the first four calls throw and the
            // fifth raises Saved to 1.
            if (Failures-- > 0)
            {
                throw new System.IO.IOException("disk full");
            }
            Saved++;
        }
    }

    [Fact]
    public void AReservedSaveThatFailsIsKeptAndTriedAgainUntilItSucceeds()
    {
        var client = new FailingClient { Failures = 4 };
        using var run = new RootRun(() => new ProbeForm(new List<string>()));
        run.Host.Step();
        client.SetReserveSave(false);
        run.Host.Step();
        // The failed attempt leaves the reservation at 1, so later frames try again; it is back at
        // 0 once a save has succeeded.
        Assert.Equal(1, client.reserveSave);
        Assert.True(run.StepUntilWithin(() => client.Saved == 1));
        Assert.Equal(0, client.reserveSave);
        Assert.Contains("disk full", run.LogText());
    }

    [Fact]
    public void TheFormBaseAnswersFollowTheFrameworkSwitch()
    {
        using var settings = new ConfigSnapshot();
        var f = new FormBase(1);
        Assert.False(f.IsAlive() || f.CheckUsable());
        // An update rate of -1 takes over the frame rate, so 30 and -1 read back as 30 and 30.
        f.SetFrameRate(30, -1, false);
        Assert.Equal((30, 30), (f.GetFrameRate(), f.GetUpdateFrameRate()));
        f.SetFrameRate(30, 60, true);
        Assert.Equal((30, 60, true), (f.GetFrameRate(), f.GetUpdateFrameRate(), f.IsFrameSkip()));
        // The same form object changes its answers with the static switch, so they are worked out
        // at the call and not fixed at construction.
        Config.FRAMEWORK = false;
        Assert.Equal((true, true, false), (f.CheckMainWindow(), f.IsFilledScreen, f.ProcessBackKey()));
        Config.FRAMEWORK = true;
        Assert.Equal((false, false, true), (f.CheckMainWindow(), f.IsFilledScreen, f.ProcessBackKey()));
        // In framework mode the label that was just set reads back as empty text.
        f.SetSoftLabel("a", "b", null, null);
        Assert.Equal("", f.GetLeftSoftLabel());
    }

    private sealed class DrawnForm : FormBase
    {
        private readonly List<string> drawn_;
        private readonly bool filled_;
        private readonly bool lower_;

        public DrawnForm(List<string> drawn, string name, bool filled, bool lower)
            : base(1)
        {
            drawn_ = drawn;
            Name = name;
            filled_ = filled;
            lower_ = lower;
            SetProcessMode(FormManagerBase.MODE_PREUPDATE);
        }

        public string Name { get; }

        public override bool IsFilledScreen => filled_;

        public override bool IsShowLowerForm => lower_;

        public override void Draw(velmo.quarn.graphics.Graphics g)
        {
            drawn_.Add(Name);
        }
    }

    /// <summary>
    /// The forms give the same answers in both rows, so the difference comes from the manager
    /// reading the switch. Without framework mode it draws the whole stack; with it, drawing starts
    /// at mid, which fills the screen beneath a top that shows the form below.
    /// </summary>
    [Theory]
    [InlineData(false, "low,mid,top")]
    [InlineData(true, "mid,top")]
    public void TheDrawnFormsFollowTheStackRules(bool framework, string expected)
    {
        using var settings = new ConfigSnapshot();
        Config.FRAMEWORK = framework;
        var drawn = new List<string>();
        var fm = new FormManagerBase();
        foreach (var f in new[] { new DrawnForm(drawn, "low", true, false), new DrawnForm(drawn, "mid", true, false), new DrawnForm(drawn, "top", false, true) })
        {
            fm.Push(f);
            // Set again after the push, so that Draw meets forms past their init whatever mode the
            // push left them in.
            f.SetProcessMode(FormManagerBase.MODE_PREUPDATE);
        }
        fm.Draw(new velmo.quarn.graphics.Graphics());
        Assert.Equal(expected, string.Join(",", drawn));
    }
}
