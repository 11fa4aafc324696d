using System;
using form;
using MyFormEditor;
using Pugilora.Tests.framework.core;
using Pugilora.Tests.game.uikit.@base;
using Pugilora.Tests.game.uikit.editor;
using Pugilora.Tests.support;
using state;
using velmo.framework.ui;
using velmo.quarn;
using velmo.quarn.ui;
using Xunit;

namespace Pugilora.Tests.game.screens.build;

/// <summary>
/// The town's extension screen on the running framework with the shipped packs: its button asks only when
/// the money reaches the price, はい pays and closes, いいえ leaves it open, and going back pays nothing.
/// </summary>
public class ExtensionScreenTests
{
    /// <summary>The framework with the packs the screen draws from, and a form below the screens.</summary>
    private sealed class Run : IDisposable
    {
        private readonly GameInstall install_ = new GameInstall();
        private readonly FrameworkRun run_;

        public Run()
        {
            run_ = new FrameworkRun(() => new ScreenRun.Holder(), GameSurfacesTests.SURFACES, install_.Asset(""));
            run_.Host.Run(3);
            // The window stands at its picture's size, and its children inside it.
            R.Com.Load();
            R.Form_editor.Load();
        }

        public FormManager Forms => FormManager.GetInstance();

        public FormBase? Top => Forms.GetTopForm();

        public void Step(int frames = 1) => run_.Host.Run(frames);

        public T Open<T>(T screen) where T : SubFormEx
        {
            Forms.Push(screen);
            for (int i = 0; i < 60 && screen.loopCounterEx_ < 10; i++)
            {
                Step();
            }
            return screen;
        }

        // A tap in the middle of the named element, and the frames its press takes.
        public void Tap(SubFormLayout screen, string name)
        {
            LayoutNode n = screen.NodeOf(name);
            VfGameView view = VfGameView.GetInstance()!;
            float s = view.GetScaleRatio() / 100f;
            run_.Host.Input.Click(view.GetX() + (n.drawX + n.drawWidth / 2) * s + s / 2, view.GetY() + (n.drawY + n.drawHeight / 2) * s + s / 2);
            Step(SubFormEx.WAIT_SELECT_FRAME + 8);
        }

        public void Press(Key.ID key)
        {
            Canvas.GetInstance().KeyClick(Key.GetCanvasKey(key));
            Step();
        }

        public void Dispose()
        {
            run_.Dispose();
            install_.Dispose();
        }
    }

    private static SubFormExtensionSub _open(Run run, long money, int price)
    {
        OwnCompany.GetInstance().Money = money;
        ScreenPlay.InForce();
        return run.Open(new SubFormExtensionSub(price, ext.util.EnumData.TOWN_SIDE.RIGHT));
    }

    private static SubFormDialogSub _question(Run run, SubFormExtensionSub screen)
    {
        run.Tap(screen, "extend_button");
        return run.Open(Assert.IsType<SubFormDialogSub>(run.Top));
    }

    [Theory]
    [InlineData(120_000, 120_000, true)]
    [InlineData(119_999, 120_000, false)]
    [InlineData(5_000_000_000, 120_000, true)]
    public void TheButtonAsksWithThePriceInGroupedDigitsOnlyWhenTheMoneyReachesIt(long money, int price, bool asks)
    {
        using var run = new Run();
        SubFormExtensionSub screen = _open(run, money, price);
        run.Tap(screen, "extend_button");
        if (asks)
        {
            SubFormDialogSub dialog = Assert.IsType<SubFormDialogSub>(run.Top);
            Assert.Equal("120,000円を\n払って街を拡張します。\nよろしいですか？", dialog.ui_.msg_);
            Assert.Null(screen.MiniMessage);
            return;
        }
        // Short: the message plays inside the screen, which stays on top and usable, and nothing is paid.
        Assert.Same(screen, run.Top);
        Assert.Equal("お金が足りません。", screen.MiniMessage?.ui_.message_);
        run.Step(40);
        Assert.Null(screen.MiniMessage);
        Assert.False(screen.IsFinished);
        Assert.Equal(money, OwnCompany.GetInstance().Money);
    }

    // The lot is bought by the play (paid, and the edge's workers set out), which the player's road through
    // the town checks; here the screen stands for no lot the town offers, and the play's refusal shows.
    [Fact]
    public void YesForALotTheTownDoesNotOfferPaysNothingAndLeavesTheScreenOpen()
    {
        using var run = new Run();
        OwnCompany.GetInstance().Money = 120_000;
        ScreenPlay.InForce();
        SubFormExtensionSub screen = run.Open(new SubFormExtensionSub(120_000, ext.util.EnumData.TOWN_SIDE.MAX_ID));
        run.Tap(_question(run, screen), "right_button");
        run.Step(40);
        Assert.Equal((false, 120_000L), (screen.IsFinished, OwnCompany.GetInstance().Money));
        Assert.Same(screen, run.Top);
    }

    [Fact]
    public void NoLeavesTheScreenOpenAndGoingBackThenPaysNothing()
    {
        using var run = new Run();
        SubFormExtensionSub screen = _open(run, 300_000, 120_000);
        SubFormDialogSub question = _question(run, screen);
        run.Tap(question, "left_button");
        run.Step(40);
        Assert.True(question.IsFinished);
        Assert.Same(screen, run.Top);
        Assert.Null(screen.Dialog);
        run.Press(Key.ID.SOFT2);
        run.Step(40);
        Assert.Equal((true, true, 300_000L), (screen.IsFinished, screen.IsSelectBack, OwnCompany.GetInstance().Money));
    }

    [Fact]
    public void ASecondPressWhileShortStartsTheMessageAgainAndStacksNothing()
    {
        using var run = new Run();
        SubFormExtensionSub screen = _open(run, 0, 1);
        run.Tap(screen, "extend_button");
        SubFormMiniMessageSub? first = screen.MiniMessage;
        run.Tap(screen, "extend_button");
        Assert.NotNull(screen.MiniMessage);
        Assert.NotSame(first, screen.MiniMessage);
        Assert.Equal(2, run.Forms.GetFormsNum());
    }
}
