/*
 * Checks how VelmoEngine picks classes: which game class replaces a framework class, which form
 * and which engine belong to a form style, and which names can be looked up as types. Most tests
 * open a ProgramScope, set VelmoEngine.GameTypes, then call RegisterTypes or Awake, and read the
 * result from Types or GetFormType. That order matters, because registration works on the list as
 * it stands at the call. The nested classes are the candidates, and differ mainly in what they
 * derive from and in what their constructors do.
 */
using System;
using Pugilora.Tests.support;
using velmo.framework;
using velmo.framework.ui;
using Xunit;

namespace Pugilora.Tests.framework.core;

public class TypeRegistryTests
{
    public class ViewA : VfGameView
    {
    }

    public class ViewB : ViewA
    {
    }

    /// <summary>
    /// TalkA and TalkB both derive straight from the framework's engine, so neither is more derived
    /// than the other.
    /// </summary>
    public class TalkA : VfTalkFormEngine
    {
    }

    public class TalkB : VfTalkFormEngine
    {
    }

    public class PopupForm : VfFormBase
    {
        public PopupForm()
            : base(FormStyles.Popup)
        {
        }
    }

    /// <summary>
    /// The style is handed over in the constructor, so a form that throws there never gets into the
    /// style table.
    /// </summary>
    public class FailingForm : VfFormBase
    {
        public FailingForm()
            : base(FormStyles.Game)
        {
            throw new InvalidOperationException("not now");
        }
    }

    /// <summary>
    /// Looking up a style makes the forms to learn their styles, so counting constructor runs shows
    /// when the table is built and how often.
    /// </summary>
    public class CountedForm : VfFormBase
    {
        // Only the test below makes this form.
        public static int made_;

        public CountedForm()
            : base(FormStyles.Title)
        {
            made_++;
        }
    }

    public class Keeper : VfGameView
    {
        public int kept_;
    }

    /// <summary>
    /// kept_ hides the field of Keeper and must be reported; own_ hides nothing and must not be.
    /// </summary>
    public class Shadowing : Keeper
    {
        public new int kept_;
        public int own_;
    }

    [Fact]
    public void DebugBuildsWarnAboutAFieldThatHidesAnInheritedOne()
    {
        using var scope = new ProgramScope();
        // Flags and log sink are set before RegisterTypes, since the warning is written during
        // registration.
        velmo.common.cfg.Config.DEBUG = true;
        velmo.common.cfg.Config.PRINT = true;
        var lines = new System.Collections.Generic.List<string>();
        velmo.quarn.LibraryContext.Current.LogSink = lines.Add;
        VelmoEngine.GameTypes = new[] { typeof(Shadowing) };
        VelmoEngine.RegisterTypes();
        Assert.Contains("Shadowing クラスの \"kept_\" はKeeper で定義済みなので削除を推奨します。", lines);
        Assert.DoesNotContain(lines, l => l.Contains("own_", StringComparison.Ordinal));
    }

    [Theory]
    [InlineData(new[] { typeof(ViewA), typeof(ViewB) }, typeof(ViewB))]
    [InlineData(new[] { typeof(ViewB), typeof(ViewA) }, typeof(ViewB))]
    public void TheMostDerivedClassOfAChainWins(Type[] game, Type expected)
    {
        // Both rows expect ViewB: within one line of descent the order of the list does not count.
        using var scope = new ProgramScope();
        VelmoEngine.GameTypes = game;
        VelmoEngine.GetInstance().Awake();
        Assert.Equal(expected, VelmoEngine.Types.GameView.Type);
        Assert.IsType(expected, VelmoEngine.Types.GameView.Create());
    }

    [Fact]
    public void OfTwoUnrelatedSubclassesTheFirstListedWins()
    {
        using var scope = new ProgramScope();
        // TalkB is listed first although TalkA is declared first, so the result can come only from
        // the list. The Boot slot has no candidate and keeps the framework's class.
        VelmoEngine.GameTypes = new[] { typeof(TalkB), typeof(TalkA) };
        VelmoEngine.GetInstance().Awake();
        Assert.Equal(typeof(TalkB), VelmoEngine.Types.FormEngine.Talk.Type);
        Assert.Equal(typeof(VfBootFormEngine), VelmoEngine.Types.FormEngine.Boot.Type);
    }

    [Fact]
    public void TheRegistryIsPutBackWithTheScope()
    {
        using (var scope = new ProgramScope())
        {
            VelmoEngine.GameTypes = new[] { typeof(ViewB) };
            VelmoEngine.GetInstance().Awake();
        }
        Assert.Equal(typeof(VfGameView), VelmoEngine.Types.GameView.Type);
    }

    [Fact]
    public void TheFormStyleTableSkipsFormsThatCannotBeMade()
    {
        using var scope = new ProgramScope();
        // The failing form stands first, so the test also shows that its exception does not keep
        // PopupForm from being entered.
        VelmoEngine.GameTypes = new[] { typeof(FailingForm), typeof(PopupForm) };
        VelmoEngine.RegisterTypes();
        Assert.Equal(typeof(PopupForm), VelmoEngine.GetFormType(FormStyles.Popup));
        // WaitForm is not in the game's list: the framework's own forms fill styles too. Game is
        // null because its one candidate failed, Title because it has none.
        Assert.Equal(typeof(WaitForm), VelmoEngine.GetFormType(FormStyles.Dialog));
        Assert.Null(VelmoEngine.GetFormType(FormStyles.Game));
        Assert.Null(VelmoEngine.GetFormType(FormStyles.Title));
    }

    [Fact]
    public void TheFormStyleTableIsMadeAtItsFirstLookUpAndAfreshForNewGameTypes()
    {
        using var scope = new ProgramScope();
        // The counter is static and would carry over from an earlier run in the same process.
        CountedForm.made_ = 0;
        VelmoEngine.GameTypes = new[] { typeof(CountedForm) };
        VelmoEngine.RegisterTypes();
        Assert.Equal(0, CountedForm.made_);
        Assert.Equal(typeof(CountedForm), VelmoEngine.GetFormType(FormStyles.Title));
        Assert.Equal(typeof(WaitForm), VelmoEngine.GetFormType(FormStyles.Dialog));
        // Still 1 after two look-ups: the second one, for Dialog, used the table that the first
        // had built.
        Assert.Equal(1, CountedForm.made_);
        // A second registration forgets the first table: the form that left the list leaves it.
        VelmoEngine.GameTypes = new[] { typeof(PopupForm) };
        VelmoEngine.RegisterTypes();
        Assert.Null(VelmoEngine.GetFormType(FormStyles.Title));
        Assert.Equal(typeof(PopupForm), VelmoEngine.GetFormType(FormStyles.Popup));
        // The new table is built from the new list, so CountedForm is not made again.
        Assert.Equal(1, CountedForm.made_);
    }

    [Theory]
    [InlineData(FormStyles.Boot, typeof(VfBootFormEngine))]
    [InlineData(FormStyles.Title, typeof(VfTitleFormEngine))]
    [InlineData(FormStyles.Game, typeof(VfGameFormEngine))]
    [InlineData(FormStyles.Action, typeof(VfActionFormEngine))]
    [InlineData(FormStyles.FullDialog, typeof(VfDialogFormEngine))]
    [InlineData(FormStyles.Popup, typeof(VfDialogFormEngine))]
    [InlineData((FormStyles)9, typeof(VfDialogFormEngine))]
    public void AFormGetsTheEngineOfItsStyle(FormStyles style, Type engine)
    {
        // Several styles share VfDialogFormEngine, and the style given as the bare number 9 gets
        // it as well.
        var form = new VfFormBase(style);
        Assert.IsType(engine, form.Engine);
        Assert.Same(form, form.Engine!.Form);
    }

    [Fact]
    public void NamesFoundInDataReachOnlyOurOwnClasses()
    {
        Assert.Equal(typeof(VfFormBase), VelmoEngine.GetType("velmo.framework.ui.VfFormBase"));
        Assert.Equal(typeof(state.AppData), VelmoEngine.GetType("state.AppData"));
        Assert.Equal(typeof(velmo.quarn.ui.FormBase), VelmoEngine.GetType("velmo.quarn.ui.FormBase"));
        // This class exists in the runtime, yet the answer is null, the same as for a name that
        // does not exist. A caller gets no exception in either case.
        Assert.Null(VelmoEngine.GetType("System.IO.File"));
        Assert.Null(VelmoEngine.GetType("no.such.Type"));
    }
}
