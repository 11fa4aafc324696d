/*
 * Checks the ways into the action screens against a running game with real forms on its stack. One
 * test goes from the hub through a whole training and back, one asks the menu factory for each
 * screen directly, and one touches sub-menu entries that have nobody to act. Each test makes the
 * install first and the run over it, then the boxer, and steps frames until the expected form is
 * on top, because forms open and close over several frames.
 */
using System.Collections.Generic;
using form;
using Pugilora.Tests.game.screens.boot;
using Pugilora.Tests.game.screens.title;
using Pugilora.Tests.support;
using state;
using surface;
using Xunit;
using static Pugilora.Tests.game.screens.training.ActionPlay;
using CharaBoxer = global::game.CharaBoxer;
using MAIN_MENU = ext.util.EnumData.MAIN_MENU;
using PARAM = ext.util.EnumData.BOXER_PARAM;
using STATE = form.SubFormCommandSub.STATE;

namespace Pugilora.Tests.game.screens.training;

/// <summary>Where the action screen opens from: the hub's TRAINING and the sub-menu's entries.</summary>
public sealed class ActionFromHubTests
{
    [Fact]
    public void TheHubsTrainingOpensSpecialTrainingAndShowsTheNewValuesWhenItCloses()
    {
        using var install = new GameInstall();
        using var run = Run(install);
        CharaBoxer boxer = Boxer(smilePoints: 30);
        var hub = new SubFormCharaInfoSub();
        hub.Init(new List<CharaBoxer> { boxer }, 0, SubFormCharaInfo.TimeLineEventId.TOP);
        run.Open(hub);
        run.Step(4);

        hub.OnClick(CUSTOM_KEY_ID.CHARA_INFO_PAGE_TRAINING);
        // Being on top is not enough: the form must also have counted ten loops before it is given
        // input. The message names the form that was on top if the wait runs out.
        Assert.True(run.StepUntil(() => run.Top is SubFormCommandTrainingSub t && t.loopCounterEx_ >= 10), "over the hub: " + run.Top);
        var training = (SubFormCommandTrainingSub)run.Top!;
        Assert.Same(boxer, training.ShownChara);
        training.OnSelectedScrollList(1);
        Assert.True(StepTo(run, training, STATE.COMPLETE, 400));
        // The trainer calls no next drill: the series ends.
        training.isComboSuccess_ = false;
        run.Press(MyFormEditor.Key.ID.SOFT2, TitleRun.AFTER_INPUT);
        Assert.True(StepTo(run, training, STATE.SELECT));
        run.Step(4);
        run.Close(training, MyFormEditor.Key.ID.SOFT2);
        run.Step(4);

        Assert.Same(hub, run.Top);
        // The hub was opened before the drill, so its figure matches the boxer's present power
        // only if the hub reads him again when training closes.
        Assert.Equal(boxer.GetBoxerParam(PARAM.POWER, true), hub.ui_.paramPower_);
    }

    [Theory]
    [InlineData(MAIN_MENU.SPECIAL_TRAINING, typeof(SubFormCommandTrainingSub))]
    [InlineData(MAIN_MENU.SIDE_JOB, typeof(SubFormCommandSideJobSub))]
    public void TheSubMenusEntriesOpenTheRealScreens(MAIN_MENU entry, System.Type screen)
    {
        using var install = new GameInstall();
        using var run = Run(install);
        CharaBoxer boxer = Boxer(smilePoints: 30);
        var boxers = new List<CharaBoxer> { boxer };

        SubFormEx opened = entry == MAIN_MENU.SPECIAL_TRAINING ? MenuScreens.CommandTraining(boxers, 0) : MenuScreens.CommandSideJob(boxers, 0);

        Assert.IsType(screen, opened);
        var action = (SubFormCommandSub)opened;
        // The two screens share a base class but show different people: training shows the boxer,
        // the side job his trainer.
        Assert.Same(entry == MAIN_MENU.SPECIAL_TRAINING ? boxer : boxer.GetTrainer(), action.ShownChara);
    }

    /// <summary>
    /// The side job appears twice because it lacks a trainer in two ways: with no boxers at all,
    /// and with a boxer who has no trainer. Both must give the same message.
    /// </summary>
    [Theory]
    [InlineData(MAIN_MENU.SPECIAL_TRAINING, false, MenuScreens.NO_TRAINEE)]
    [InlineData(MAIN_MENU.TRY_OUT, false, MenuScreens.NO_TRY_OUT_BOXER)]
    [InlineData(MAIN_MENU.SIDE_JOB, false, MenuScreens.NO_SIDE_JOB_TRAINER)]
    [InlineData(MAIN_MENU.SIDE_JOB, true, MenuScreens.NO_SIDE_JOB_TRAINER)]
    public void AnEntryWithNobodyToActSaysWhoIsMissingAndItsOKGoesBackToTheSubMenu(MAIN_MENU entry, bool boxerWithoutTrainer, string said)
    {
        using var install = new GameInstall();
        using var run = Run(install);
        var boxers = new List<CharaBoxer>();
        if (boxerWithoutTrainer)
        {
            boxers.Add(Boxer(smilePoints: 30, withTrainer: false));
        }
        // The side job is an entry of the T_COMMAND menu, the other two of COMMAND, so the parent
        // menu has to follow the entry.
        SubFormSubMenuSub menu = run.Open(new SubFormSubMenuSub(entry == MAIN_MENU.SIDE_JOB ? MAIN_MENU.T_COMMAND : MAIN_MENU.COMMAND, boxers, 0, null));
        int slot = System.Linq.Enumerable.ToList(menu.Menus).IndexOf(entry);
        Assert.True(slot >= 0, entry + " is not on the sub-menu");

        // Slots count from 0 and the button nodes from 1, so slot 0 is touched at "button_1".
        run.Touch(menu.NodeOf("button_" + (slot + 1)));
        Assert.True(run.StepUntil(() => run.Top is SubFormDialogOKSub { loopCounterEx_: >= 10 }, 100), "over the sub-menu: " + run.Top);
        var notice = (SubFormDialogOKSub)run.Top!;
        run.Step(4);
        TitleScreensPictureTests.Paint(run, "nobody_" + entry.ToString().ToLowerInvariant() + ".png");
        Assert.Equal(said, notice.NodeOf("message").textLayout!.GetText());
        Assert.True(notice.NodeOf("message").drawn && notice.NodeOf("right_button").drawn);

        run.Touch(notice.NodeOf("right_button"));
        // The very menu that was opened must be on top again, not a new one like it.
        Assert.True(run.StepUntil(() => run.Top == menu, 100), "over the sub-menu: " + run.Top);
    }
}
