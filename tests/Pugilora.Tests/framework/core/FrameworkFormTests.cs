/*
 * Checks how the form manager and VfFormBase treat framework forms: when a dialog is drawn, how an
 * engine can hold an update, which registered setting supplies the soft labels, how page arrows
 * repeat and how a dialog's result returns to its owner. Probe counts its updates and draws and
 * records state changes, so the tests can see which calls got through. Tests go either through
 * FormManager.DoMethod, which applies the manager's rules, or straight to DoUpdate where only the
 * form's own work matters. A separate class measures that updating and drawing warm forms
 * allocates nothing.
 */
using System;
using System.Collections.Generic;
using Pugilora.Tests.support;
using velmo.framework;
using velmo.framework.ui;
using velmo.quarn;
using velmo.quarn.graphics;
using velmo.quarn.ui;
using Xunit;

namespace Pugilora.Tests.framework.core;

public class FrameworkFormTests
{
    public class Probe : VfFormBase
    {
        /// <summary>
        /// Registers the class's type with soft labels 1 and 3, which show as 決定 and 戻る. CALM
        /// registers a state with 4 and 5, which show as はい and いいえ.
        /// </summary>
        public static readonly Id FIRST = Type(typeof(Probe), 1, 3, null);
        public static readonly Id CALM = State(typeof(Probe), 4, 5, null);

        public int draws_;
        public int updates_;
        /// <summary>
        /// Holds the previous state's value for each change reported, where -1 stands for no state
        /// yet.
        /// </summary>
        public List<int> changes_ = new List<int>();

        public Probe(FormStyles style)
            : base(style)
        {
        }

        public override bool Init() => false;

        public override bool Update()
        {
            updates_++;
            return true;
        }

        public override void Draw(Graphics g) => draws_++;

        public override void OnChangeState(int previous) => changes_.Add(previous);
    }

    public sealed class Plain : VfFormBase
    {
        public Plain()
            : base(FormStyles.Game)
        {
        }
    }

    /// <summary>
    /// Holds the form's update for as long as go_ is false, which it is from the start.
    /// </summary>
    private sealed class StoppingEngine : FormEngine
    {
        public bool go_;

        public override bool PreUpdate() => go_;
    }

    /// <summary>
    /// Leaves the form pushed and in update mode but never updated, the condition in which a dialog
    /// is still hidden.
    /// </summary>
    private static Probe _push(FormManager fm, FormStyles style)
    {
        var f = new Probe(style);
        fm.Push(f);
        f.SetProcessMode(FormManagerBase.MODE_UPDATE);
        return f;
    }

    /// <summary>
    /// The dialog lies beneath a second form whose style decides: a popup leaves it visible, while
    /// another dialog or a game form hides it even after its first update.
    /// </summary>
    [Theory]
    [InlineData(FormStyles.Popup, true)]
    [InlineData(FormStyles.Dialog, false)]
    [InlineData(FormStyles.Game, false)]
    public void ADialogIsDrawnOnlyUnderPopups(FormStyles above, bool drawn)
    {
        using var scope = new ProgramScope();
        FormManager fm = FormManager.GetInstance();
        Probe dialog = _push(fm, FormStyles.Dialog);
        _push(fm, above);
        var g = new Graphics();
        fm.DoMethod(dialog, FormManagerBase.CallMethodType.Draw, g);
        Assert.Equal(0, dialog.draws_);
        // Hidden until its first update.
        fm.DoMethod(dialog, FormManagerBase.CallMethodType.Update, null);
        fm.DoMethod(dialog, FormManagerBase.CallMethodType.Draw, g);
        Assert.Equal(drawn ? 1 : 0, dialog.draws_);
        // The draw must leave the origin where it found it, whether or not the dialog was drawn.
        Assert.Equal(0, g.GetOriginX());
    }

    [Fact]
    public void AWaitStartedByADialogShowsItBeforeItsFirstUpdate()
    {
        using var scope = new ProgramScope();
        FormManager fm = FormManager.GetInstance();
        Probe dialog = _push(fm, FormStyles.Dialog);
        // The wait alone makes the dialog visible; no update has run when the draw below succeeds.
        fm.SetWait(3);
        fm.DoMethod(dialog, FormManagerBase.CallMethodType.Draw, new Graphics());
        Assert.Equal(1, dialog.draws_);
    }

    [Fact]
    public void AnEngineThatStopsTheUpdateKeepsItsFrameCount()
    {
        using var scope = new ProgramScope();
        FormManager fm = FormManager.GetInstance();
        Probe form = _push(fm, FormStyles.Game);
        var engine = form.SetEngine(new StoppingEngine());
        // Probe's own Init returns false, yet the manager's Init call reports true.
        Assert.True(fm.DoMethod(form, FormManagerBase.CallMethodType.Init, null));
        fm.DoMethod(form, FormManagerBase.CallMethodType.Update, null);
        Assert.Equal((0, 0), (form.updates_, engine.Frame));
        engine.go_ = true;
        fm.DoMethod(form, FormManagerBase.CallMethodType.Update, null);
        fm.DoMethod(form, FormManagerBase.CallMethodType.Update, null);
        // The frame count trails the updates by one: it still reads 0 during the first update that
        // gets through and is 1 after the second. The held update adds to neither.
        Assert.Equal((2, 1), (form.updates_, engine.Frame));
    }

    [Fact]
    public void TheSettingsOfTheStateWinOverTheType()
    {
        using var scope = new ProgramScope();
        FormManager fm = FormManager.GetInstance();
        Probe form = _push(fm, FormStyles.Game);
        Plain plain = new Plain();
        fm.Push(plain);
        plain.SetProcessMode(FormManagerBase.MODE_UPDATE);
        // The class has registrations, but this form has been given neither type nor state, so no
        // setting applies. A form without one shows empty labels, as the plain form does.
        Assert.Null(form.CurrentSetting);
        plain.DoUpdate();
        Assert.Equal(("", ""), (Canvas.GetInstance().GetSoftLabel(0), Canvas.GetInstance().GetSoftLabel(1)));

        form.type_ = Probe.FIRST;
        form.DoUpdate();
        Assert.Equal(("決定", "戻る"), (Canvas.GetInstance().GetSoftLabel(0), Canvas.GetInstance().GetSoftLabel(1)));
        form.ChangeState(Probe.CALM);
        // Repeating the state in force is no change, so changes_ ends with the single entry -1.
        form.ChangeState(Probe.CALM);
        form.DoUpdate();
        Assert.Equal(("はい", "いいえ"), (Canvas.GetInstance().GetSoftLabel(0), Canvas.GetInstance().GetSoftLabel(1)));
        Assert.Equal(new[] { -1 }, form.changes_);
        // A state beyond the registered ones falls back to the type.
        form.state_ = new Id(7, typeof(Probe));
        // Only one state is registered for the class, so value 7 finds nothing and the type's
        // setting is used.
        Assert.Same(form.TypeSetting, form.CurrentSetting);
    }

    [Fact]
    public void AHeldPageArrowPagesAtOnceAndAgainAfterHalfASecond()
    {
        using var scope = new ProgramScope();
        FormManager fm = FormManager.GetInstance();
        Probe form = _push(fm, FormStyles.Game);
        form.windowPage_ = new VfFormBase.WindowPage();
        var arrow = new TouchComponent { id = VfFormBase.ID_PAGE_L };
        // Pressing the left arrow only marks it as held; the page step of -1 appears in the next
        // update and is back to 0 in the one after.
        form.OnTouchPagePress(new TouchEvent(TouchEvent.TYPE_DOWN, arrow));
        form.DoUpdate();
        Assert.Equal(-1, form.windowPage_.add_);
        form.DoUpdate();
        Assert.Equal(0, form.windowPage_.add_);
        // Moves the start of the hold 501 milliseconds into the past, just beyond the half second,
        // so the test need not wait for the repeat.
        form.windowPage_.beginLeft_ -= 501;
        form.DoUpdate();
        Assert.Equal(-1, form.windowPage_.add_);
        // Cancelling the touch ends the hold, so the next update makes no step.
        form.OnTouchPagePress(new TouchEvent(TouchEvent.TYPE_CANCEL, arrow));
        form.DoUpdate();
        Assert.Equal(0, form.windowPage_.add_);
    }

    [Fact]
    public void ADialogsResultReachesItsCallbackOnceItFinishes()
    {
        using var scope = new ProgramScope();
        FormManager fm = FormManager.GetInstance();
        Probe owner = _push(fm, FormStyles.Game);
        var dialog = new Probe(FormStyles.Dialog);
        int got = 0;
        owner.Push(dialog, d => got = d.result_);
        owner.dialog_ = dialog;
        // Stores 7 as the dialog's result and takes it off the stack. By the end of the owner's
        // update the callback has received it and dialog_ is cleared.
        dialog.Pop(7);
        owner.DoUpdate();
        Assert.Equal(7, got);
        Assert.Null(owner.dialog_);
    }

    public class Inherited : Probe
    {
        public Inherited()
            : base(FormStyles.Game)
        {
        }
    }

    [Fact]
    public void AClassThatRegistersLaterTakesOverFromItsBaseForItsFormsAsked()
    {
        using var scope = new ProgramScope();
        // The id belongs to Probe, but the lookup goes by the form's class. Inherited has nothing
        // registered yet, so its base's setting with left label 1 is found.
        var form = new Inherited { type_ = Probe.FIRST };
        Assert.Equal(1, form.TypeSetting!.SoftL);
        Assert.Equal(1, form.CurrentSetting!.SoftL);
        // The first registration of the form's own class: its lists stand for the class from now on.
        var own = VfFormBase.Type(typeof(Inherited), 6, 7, null);
        form.type_ = own;
        // Registered within the test and not in a static field, because the form had to be asked
        // once while its class had no entry.
        Assert.Equal((6, 7), (form.TypeSetting!.SoftL, form.TypeSetting.SoftR));
        Assert.Null(form.StateSetting);
    }

    [Fact]
    public void TheReportLineNamesTheClassTypeAndState()
    {
        Assert.Equal("Plain type=Unknown(-1),state=Unknown(-1)", new Plain().ToString());
    }
}

public class FrameworkFormSteadyStateTests
{
    public sealed class Labelled : VfFormBase
    {
        public static readonly Id KIND = Type(typeof(Labelled), 1, 3, null);

        public Labelled()
            : base(FormStyles.Game)
        {
            // Gives the form registered labels, so the measured frames include the work of setting
            // them.
            type_ = KIND;
        }
    }

    [Fact]
    public void UpdatingAndDrawingAFrameworkFormAllocatesNothingOnceWarm()
    {
        using var scope = new ProgramScope();
        FormManager fm = FormManager.GetInstance();
        var form = new Labelled();
        var dialog = new VfFormBase(FormStyles.Dialog);
        fm.Push(form);
        fm.Push(dialog);
        form.SetProcessMode(FormManagerBase.MODE_UPDATE);
        dialog.SetProcessMode(FormManagerBase.MODE_UPDATE);
        var g = new Graphics();
        // Forms and Graphics are made outside the measured action; only the repeated update, draw
        // and Updated calls count.
        long bytes = SteadyState.BytesPerWindow(() =>
        {
            fm.DoMethod(form, FormManagerBase.CallMethodType.Update, null);
            fm.DoMethod(dialog, FormManagerBase.CallMethodType.Update, null);
            fm.DoMethod(form, FormManagerBase.CallMethodType.Draw, g);
            fm.DoMethod(dialog, FormManagerBase.CallMethodType.Draw, g);
            fm.Updated();
        });
        Assert.Equal(0, bytes);
    }
}
