/*
 * The transfer dialog is tested in two forms: created by name through ScriptScreens, where it has
 * no boxer, and opened with a boxer by the test. Retiring goes through a yes/no question that
 * _answer settles, while leaving acts at once and shows a farewell. The outcome is read from the
 * dialog's ResultId, the gym's member table and the boxer's visibility.
 */
using System.Collections.Generic;
using data;
using ext.util;
using form;
using MyFormEditor;
using Pugilora.Tests.game.screens.boot;
using Pugilora.Tests.game.screens.title;
using Pugilora.Tests.support;
using state;
using Xunit;
using static Pugilora.Tests.game.screens.boxer.CharaInfoPlay;
using CharaBoxer = global::game.CharaBoxer;
using FLOOR = ext.util.EnumData.FLOOR_ID;

namespace Pugilora.Tests.game.screens.career;

/// <summary>The transfer dialog in the running program, made as a caller and as a script make it; set PUGILORA_SHOTS to keep transfer.png.</summary>
public sealed class TransferTests
{
    /// <summary>
    /// Waits until the question is on top and its counter has reached 10 before touching the
    /// button, then steps a little longer than WAIT_SELECT_FRAME so that the choice takes effect
    /// before the run moves past the question.
    /// </summary>
    private static void _answer(TitleRun run, SubFormDialogSub question, string button)
    {
        Assert.True(run.StepUntil(() => run.Top == question && question.loopCounterEx_ >= 10, 100));
        run.Touch(question.NodeOf(button));
        run.Step(SubFormEx.WAIT_SELECT_FRAME + 3);
        run.StepPast(question);
    }

    [Fact]
    public void AScriptMadeDialogNamesNobodyOffersNoButtonAndClosesOnBack()
    {
        using var install = new GameInstall();
        using var run = new TitleRun(scripted: false, assetsFolder: install.Asset(""));
        training.SkillListScreenTests.Screen(run);
        foreach (string name in new[] { "Transfer", "TransferTrainer" })
        {
            // IsAssignableFrom also accepts a derived class, so both names can be handled as a
            // SubFormTransferSub.
            var dialog = Assert.IsAssignableFrom<SubFormTransferSub>(ScriptScreens.Create(name));
            run.Open(dialog);
            run.Step(4);
            Assert.Null(dialog.CharaBoxer);
            Assert.False(PlayerView.Element("retire_button")?.Shown);
            Assert.False(PlayerView.Element("transfer_button")?.Shown);
            // With both buttons hidden, key _0 must leave the dialog on top and unanswered.
            run.Press(Key.ID._0);
            run.Step(TitleRun.AFTER_INPUT);
            Assert.Same(dialog, run.Top);
            run.Close(dialog, Key.ID.SOFT2);
            Assert.Equal((true, SubFormTransferSub.RESULT.NONE), (dialog.IsFinished, dialog.ResultId));
        }
    }

    [Fact]
    public void RetiringAsksFirstAndLeavingEmptiesTheFloorHidesTheMemberAndSaysFarewell()
    {
        using var install = new GameInstall();
        using var run = new TitleRun(scripted: false, assetsFolder: install.Asset(""));
        training.SkillListScreenTests.Screen(run);
        List<CharaBoxer> boxers = ThreeBoxers();
        var dialog = run.Open(new SubFormTransferSub(boxers[0]));
        run.Step(4);
        TitleScreensPictureTests.Paint(run, "transfer.png");
        run.Touch(dialog.ui_.retire_button);
        Assert.True(run.StepUntil(() => run.Top is SubFormDialogSub, 60));
        var question = (SubFormDialogSub)run.Top!;
        Assert.Equal(boxers[0].Name + "を引退させます。", question.ui_.msg_);
        _answer(run, question, "left_button");
        // The left button declines: the same dialog is back on top with no result, so retiring can
        // be asked for again below.
        Assert.Equal((dialog, SubFormTransferSub.RESULT.NONE), (run.Top, dialog.ResultId));
        run.Touch(dialog.ui_.retire_button);
        Assert.True(run.StepUntil(() => run.Top is SubFormDialogSub, 60));
        _answer(run, (SubFormDialogSub)run.Top!, "right_button");
        // The right button confirms, and the dialog then closes without further input.
        Assert.True(run.StepUntil(() => dialog.IsFinished, 60));
        Assert.Equal(SubFormTransferSub.RESULT.RETIRED, dialog.ResultId);

        // The trainer's version names its first button so, and a member who leaves goes at once.
        var leaving = run.Open(new SubFormTransferTrainerSub(boxers[1]));
        run.Step(4);
        Assert.Equal("練習生に戻す", PlayerView.TextOf("retire_label"));
        run.Touch(leaving.ui_.transfer_button);
        Assert.True(run.StepUntil(() => run.Top is SubFormTalkSub, 60));
        // Checked while the farewell is still up: the boxer's place on F3 is already empty (MAX)
        // and he is hidden before the player has read it.
        Assert.Equal((CharaData.ID.MAX, false), (OwnCompany.GetInstance().GymMemberCharaIds[FLOOR.F3], boxers[1].IsVisible));
        var talk = (SubFormTalkSub)run.Top!;
        Assert.Equal(["今日で他のジムに移ることになりました。\nどうもお世話になりました。"], talk.messages_);
        // The talk may need more than one key press to go away. The loop stops as soon as another
        // form is on top, and the limit of four keeps a stuck talk from looping for ever.
        for (int i = 0; i < 4 && run.Top == talk; i++) run.Close(talk, Key.ID.SOFT2);
        Assert.True(run.StepUntil(() => leaving.IsFinished, 60));
        // Leaving reports NONE, the same value as backing out, so ResultId alone does not tell the
        // two apart.
        Assert.Equal(SubFormTransferSub.RESULT.NONE, leaving.ResultId);
    }
}
