/*
 * The retirement flow is followed from the sub menu through the yes/no question to the notice,
 * which sounds ten strokes and then opens the boxer's history. Some tests walk the path from the
 * menu, while others push the question or the notice directly to look at its timing and keys. The
 * notice is timed by its own UpdateNum, and _notice hooks its Gong callback to record the update
 * of each stroke. Expected values for the history and the retirement total are taken as
 * differences from counts read before the retirement.
 */
using System.Collections.Generic;
using System.Linq;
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
using MAIN_MENU = ext.util.EnumData.MAIN_MENU;
using ROLE = ext.util.EnumData.CHARA_ROLE;
using RESULT = form.SubFormRetirementDialogSub.RESULT_ID;

namespace Pugilora.Tests.game.screens.career;

/// <summary>
/// The retirement question and notice in the running program; set PUGILORA_SHOTS to a folder to keep
/// their pictures (retirement_dialog.png, retired.png).
/// </summary>
public sealed class RetirementTests
{
    private static CharaBoxer _boxer(TitleRun run)
    {
        training.SkillListScreenTests.Screen(run);
        return ThreeBoxers()[0];
    }

    // The notice pushed, with its strokes noted by the update they fall on.
    private static SubFormRetiredSub _notice(TitleRun run, CharaBoxer boxer, List<int> strokes)
    {
        var notice = new SubFormRetiredSub(boxer);
        // Assigned before the push so that the first stroke cannot be missed. The lambda reads
        // UpdateNum when it is called, so each entry is the update on which that stroke fell.
        notice.Gong = () => strokes.Add(notice.UpdateNum);
        state.AppData.Push(notice);
        return notice;
    }

    [Fact]
    public void UntouchedTheTenStrokesFallEveryFortyFirstUpdateAndTheHistoryOpensOnceOnTheFourHundredAndFiftyFirst()
    {
        using var install = new GameInstall();
        using var run = new TitleRun(scripted: false, assetsFolder: install.Asset(""));
        CharaBoxer boxer = _boxer(run);
        var strokes = new List<int>();
        SubFormRetiredSub notice = _notice(run, boxer, strokes);
        Assert.True(run.StepUntil(() => notice.loopCounterEx_ >= 10 && run.Top == notice, 100));
        TitleScreensPictureTests.Paint(run, "retired.png");
        Assert.True(PlayerView.Element("headline")?.Shown);
        NodeContrast.AtLeastFloor((Pugilora.Engine.RecordingGraphicsDevice)velmo.quarn.graphics.RenderHost.Device!, notice.ui_.headline);

        // No input is given, so only the notice's own count can open the history. The limit of
        // 2000 steps is far above what is needed and makes a stuck notice fail instead of hang.
        Assert.True(run.StepUntil(() => notice.History != null, 2000));
        // The strokes fall on 41, 82 and so on up to 410. One more interval gives 410 + 41 = 451,
        // the update that opens the history, and no eleventh stroke may be recorded there.
        Assert.Equal(Enumerable.Range(1, 10).Select(i => 41 * i), strokes);
        Assert.Equal(451, notice.UpdateNum);
        SubFormBoxerHistorySub history = notice.History!;
        Assert.True(run.StepUntil(() => run.Top == history && history.loopCounterEx_ >= 10, 100));
        // Single throws unless the history was given exactly one boxer.
        Assert.Equal(boxer, history.Boxers.Single());

        // While the history is up the notice waits; once it is back the notice closes with it.
        run.Close(history, Key.ID.SOFT2);
        Assert.True(run.StepUntil(() => notice.IsFinished, 200));
        // The history must not open a second time when the notice comes back on top, nor may the
        // strokes start again.
        Assert.Equal((1, 10), (notice.HistoryOpenedNum, strokes.Count));
    }

    /// <summary>
    /// The _0 row is not sent as a key: it selects the branch that taps the notice window, while
    /// SOFT2 is pressed as a key.
    /// </summary>
    [Theory]
    [InlineData(Key.ID.SOFT2)]
    [InlineData(Key.ID._0)]
    public void ATouchOpensTheHistoryAtOnceTheStrokesStopAndNoneSoundsInTheFade(Key.ID key)
    {
        using var install = new GameInstall();
        using var run = new TitleRun(scripted: false, assetsFolder: install.Asset(""));
        CharaBoxer boxer = _boxer(run);
        var strokes = new List<int>();
        SubFormRetiredSub notice = _notice(run, boxer, strokes);
        // Just before the fourth stroke is due.
        Assert.True(run.StepUntil(() => notice.UpdateNum >= 4 * 41 - 3, 400));
        if (key == Key.ID._0)
        {
            run.Touch(notice.ui_.notice_window);
        }
        else
        {
            run.Press(key, 1);
        }
        Assert.True(run.StepUntil(() => notice.History != null && run.Top == notice.History, 100));
        int sounded = strokes.Count;
        // Strokes at 41, 82 and 123 have sounded by now. The one at 164 is so close to the input
        // that it may fall before the input takes effect, so three and four are both accepted.
        Assert.InRange(sounded, 3, 4);
        run.Close(notice.History!, Key.ID.SOFT2);
        Assert.True(run.StepUntil(() => notice.IsFinished, 200));
        // Comparing with the count taken when the history came up shows that no stroke was added
        // while it was open or while the notice closed.
        Assert.Equal((1, sounded), (notice.HistoryOpenedNum, strokes.Count));
    }

    [Fact]
    public void TheQuestionAnswersOnlyOnceShownAndRetiringThroughTheSubMenuPutsOneRetirementOnRecord()
    {
        using var install = new GameInstall();
        using var run = new TitleRun(scripted: false, assetsFolder: install.Asset(""));
        CharaBoxer boxer = _boxer(run);
        // Twelve months make the full year of membership that the refusal in the last test speaks
        // of.
        boxer.MemberMonthNum = 12;
        var boxers = new List<CharaBoxer> { boxer };
        // Both counts are read before the menu opens, so the checks at the end do not depend on
        // what the set-up has already recorded.
        int lines = boxer.GetHistory().Count;
        int retired = OwnCompany.GetInstance().TotalRetireBoxerNum;
        var enables = new Dictionary<MAIN_MENU, bool> { [MAIN_MENU.CHARA_RETIRE] = true };
        SubFormSubMenuSub menu = run.Open(new SubFormSubMenuSub(MAIN_MENU.CHARA, boxers, 0, enables));
        int slot = menu.Menus.ToList().IndexOf(MAIN_MENU.CHARA_RETIRE);
        // Button nodes are numbered from 1 and IndexOf from 0, so the entry at index 0 is
        // button_1. The place is looked up because it depends on the menu's entries.
        run.Touch(menu.NodeOf("button_" + (slot + 1)));
        Assert.True(run.StepUntil(() => menu.LastOpened != null, 100));
        SubFormRetirementDialogSub dialog = Assert.IsType<SubFormRetirementDialogSub>(menu.LastOpened);
        Assert.True(run.StepUntil(() => run.Top == dialog && dialog.loopCounterEx_ >= 10, 100));
        run.Step(40);
        TitleScreensPictureTests.Paint(run, "retirement_dialog.png");
        // MAX means that no answer has been given: the question must not settle itself while it is
        // only being shown.
        Assert.Equal(RESULT.MAX, dialog.ResultId);
        // The soft keys carry the buttons' words where the buttons stand.
        Assert.Equal(("引退", "現役続行"), (velmo.quarn.Canvas.GetInstance().GetSoftLabelL(), PlayerView.RightSoftKey));

        run.Touch(dialog.ui_.retire_button);
        run.Step(TitleRun.AFTER_INPUT);
        Assert.True(run.StepUntil(() => run.Top is SubFormRetiredSub, 200));
        var notice = (SubFormRetiredSub)run.Top!;
        // The answer is visible at three levels: the dialog's YES, the menu's chosen entry, and
        // the notice holding the same boxer.
        Assert.Equal((RESULT.YES, MAIN_MENU.CHARA_RETIRE, boxer), (dialog.ResultId, menu.ResultId, notice.Boxer));
        // One history line and one retirement are added, not two, although the flow passes through
        // several forms. The space at the end of the message is part of the text compared.
        Assert.Equal((lines + 1, "惜しまれつつも現役引退。 ", retired + 1), (boxer.GetHistory().Count, boxer.GetHistory().Last().Message, OwnCompany.GetInstance().TotalRetireBoxerNum));
        // A retired boxer stays as an object, but his role turns to TRAINER and he is hidden.
        Assert.Equal((ROLE.TRAINER, false), (boxer.CharaRole, boxer.IsVisible));
    }

    // Once the question has shown whole, each soft key answers as the button under its word, and the
    // back key goes on, which leaves the boxer as he is.
    [Theory]
    [InlineData(Key.ID.SOFT1, RESULT.YES)]
    [InlineData(Key.ID.SOFT2, RESULT.NO)]
    [InlineData(Key.ID.BACK, RESULT.NO)]
    public void TheQuestionsSoftKeysAnswerAsItsButtonsAndBackGoesOn(Key.ID key, RESULT answer)
    {
        using var install = new GameInstall();
        using var run = new TitleRun(scripted: false, assetsFolder: install.Asset(""));
        CharaBoxer boxer = _boxer(run);
        var dialog = run.Open(new SubFormRetirementDialogSub(boxer));
        // The key is pressed only after the message is complete, as the question takes answers
        // from then on.
        Assert.True(run.StepUntil(() => dialog.IsMessageShown, 300));
        run.Step(4);
        run.Press(key, TitleRun.AFTER_INPUT);
        Assert.True(run.StepUntil(() => dialog.IsFinished, 100), key + " left the question open");
        Assert.Equal(answer, dialog.ResultId);
    }

    [Fact]
    public void BeforeAYearTheEntryRefusesWithTheSecretarysWord()
    {
        using var install = new GameInstall();
        using var run = new TitleRun(scripted: false, assetsFolder: install.Asset(""));
        CharaBoxer boxer = _boxer(run);
        // The refusal is driven by this flag: the entry stays in the menu with false, and the
        // boxer's months are not set here.
        var enables = new Dictionary<MAIN_MENU, bool> { [MAIN_MENU.CHARA_RETIRE] = false };
        SubFormSubMenuSub menu = run.Open(new SubFormSubMenuSub(MAIN_MENU.CHARA, new List<CharaBoxer> { boxer }, 0, enables));
        int slot = menu.Menus.ToList().IndexOf(MAIN_MENU.CHARA_RETIRE);
        run.Touch(menu.NodeOf("button_" + (slot + 1)));
        // The tap leads to a talk form in place of the retirement question, and the boxer's role
        // must still be MEMBER afterwards.
        Assert.True(run.StepUntil(() => run.Top is SubFormTalkSub, 100));
        Assert.Equal(["ジムに入って1年たたないうちは、引退できません。"], ((SubFormTalkSub)run.Top!).messages_);
        Assert.Equal(ROLE.MEMBER, boxer.CharaRole);
    }
}
