/*
 * Checks the save-slot screen against slot summaries that Store writes through the shared
 * OwnCompany, ManagerTime and SystemData objects. A test stores its summaries first, then opens
 * the screen, picks rows with TapRow and settles any question with _answer. In
 * currentTimeLineFrameId_ the screen stands at 0 until a used slot is selected and at 1 while one
 * is. It only reports a decision, through ResultId, SelectSaveSlot and IsSelectBack; acting on it,
 * such as deleting the slot, is left to the caller. The restart test hands one data folder to two
 * runs in turn, so what the second shows must have been written by SaveSystem.
 */
using System.Linq;
using data;
using ext.util;
using form;
using MyFormEditor;
using Pugilora.Tests.Engine;
using Pugilora.Tests.game.screens.boot;
using Pugilora.Tests.support;
using state;
using velmo.quarn;
using Xunit;
using RESULT = form.ISaveSlotScreen.RESULT_ID;
using SLOT = ext.util.EnumData.SAVE_SLOT_ID;

namespace Pugilora.Tests.game.screens.title;

/// <summary>The save-slot screen in the real program: its rows from the slot summaries, its two states and its answers.</summary>
public class SaveSlotTests
{
    // A used slot as a save leaves its summary.
    internal static void Store(SLOT slot, string gym, int year, EnumData.MONTH month, long money, int clears, CharaData.ID chara)
    {
        // UpdateData takes its values from the company and the calendar, so both are filled first.
        // They are the program's live objects and keep these values after the call. A test that
        // needs the summary after a restart also calls SaveSystem.
        OwnCompany company = OwnCompany.GetInstance();
        company.GymName = gym;
        company.Money = money;
        company.ClearNum = clears;
        ManagerTime time = ManagerTime.GetInstance();
        time.Year = year;
        time.Month = month;
        SystemData.Slot(slot).UpdateData(company, time, chara);
    }

    /// <summary>
    /// Rows count from 0 and are 49 pixels apart; the 24 aims at a row's middle, so row 1 is tapped
    /// 73 pixels below the list's top. The list's place is that of its last drawing, so the screen
    /// must have been drawn. A first tap selects a row and a second on the same row decides it.
    /// </summary>
    internal static void TapRow(TitleRun run, SubFormSaveSlotSub slots, int row)
    {
        LayoutNode list = slots.NodeOf("slot_list");
        run.Tap(list.drawX + 100, list.drawY + 49 * row + 24);
        run.Step(TitleRun.AFTER_INPUT);
    }

    // Answers the open question with its left (no) or right (yes) button.
    private static void _answer(TitleRun run, bool yes)
    {
        // The dialog has to be on top already, so callers wait for it first. Its buttons are
        // touched only after its counter reaches 10, the same sign of an open window that
        // TitleRun.Open uses.
        var dialog = Assert.IsType<SubFormDialogSub>(run.Forms.GetTopForm());
        Assert.True(run.StepUntil(() => dialog.loopCounterEx_ >= 10));
        run.Touch(dialog.NodeOf(yes ? "right_button" : "left_button"));
        Assert.True(run.StepUntil(() => dialog.IsFinished, 60));
        // Gives the slot screen a moment to take the answer and be on top again before the caller
        // looks at it.
        run.Step(3);
    }

    /// <summary>
    /// Years are stored from 0, so 2 shows as the third year and 19 as the twentieth. Seven clears
    /// give the same mark as one.
    /// </summary>
    [Theory]
    // The first year shows as 1; money with its commas, a minus sign in front; the clear mark without its count.
    [InlineData(0, EnumData.MONTH._4, 1000000L, 0, "1年4月 1,000,000円", false)]
    [InlineData(2, EnumData.MONTH._12, -5000L, 1, "3年12月 -5,000円", true)]
    [InlineData(19, EnumData.MONTH._1, 0L, 7, "20年1月 0円", true)]
    public void AUsedSlotShowsItsGymDateMoneyAndClearMarkAndTheOthersStayNew(int year, EnumData.MONTH month, long money, int clears, string line, bool mark)
    {
        using var install = new GameInstall();
        using var folder = new TempFolder();
        using var run = new TitleRun(scripted: false, dataFolder: folder.File("data"), assetsFolder: install.Asset(""));
        // Stored before the screen is built, so that its rows find the summary from the start.
        // Slot 3 is row index 2 in the arrays below.
        Store(SLOT.SLOT3, "あおぞらジム\b", year, month, money, clears, (CharaData.ID)22);
        var slots = run.Open(new SubFormSaveSlotSub());

        Assert.Equal(new[] { "はじめから", "はじめから", "続きから" }, slots.strNewOrContinue_);
        Assert.Equal(new[] { 1, 2, 3 }, slots.slotNum_);
        Assert.Equal(new[] { true, true, false }, slots.isVisibleNew_);
        Assert.Equal(new[] { false, false, mark }, slots.isVisibleClear_);
        // MAX stands where a slot has no character, so it must not be used to look one up.
        Assert.Equal(new[] { CharaData.ID.MAX, CharaData.ID.MAX, (CharaData.ID)22 }, slots.playerCharaIds_);
        LayoutNode date = slots.NodeOf("date_money"), gym = slots.NodeOf("gym_name");
        Assert.Equal(line, date.rowTextLayouts![2]!.GetText());
        // The stored name ends in \b, which the row leaves out.
        Assert.Equal("あおぞらジム", gym.rowTextLayouts![2]!.GetText());
        // Empty rows draw no date line, and no row shows its stars before one is selected.
        Assert.Null(date.rowTextLayouts[0]);
        Assert.All(slots.isVisibleStars_, Assert.False);
        Assert.Equal(0, slots.currentTimeLineFrameId_);
    }

    [Fact]
    public void TheOverwriteQuestionKeepsTheScreenOnNoAndClosesItAtOnceOnYes()
    {
        using var install = new GameInstall();
        using var folder = new TempFolder();
        using var run = new TitleRun(scripted: false, dataFolder: folder.File("data"), assetsFolder: install.Asset(""));
        Store(SLOT.SLOT1, "ジム\b", 0, EnumData.MONTH._5, 10, 0, CharaData.ID.MAX);
        var slots = run.Open(new SubFormSaveSlotSub());

        TapRow(run, slots, 0);
        // One tap on a used slot brings up state 1. It does so although the stored character is
        // MAX, so the character is not what tells a used slot from a new one.
        Assert.Equal((1, SLOT.SLOT1), (slots.currentTimeLineFrameId_, slots.SelectSaveSlot));
        run.Touch(slots.NodeOf("new_button"));
        Assert.True(run.StepUntil(() => run.Forms.GetTopForm() is SubFormDialogSub));
        Assert.Equal("ｽﾛｯﾄ1を上書きして\n新しくゲームをはじめます。", ((SubFormDialogSub)run.Forms.GetTopForm()!).ui_.msg_);
        _answer(run, false);
        Assert.Same(slots, run.Forms.GetTopForm());
        // After a no the row stays selected with its stars. ResultId reads BACK although nobody
        // went back, so it counts as an answer only once the screen has finished.
        Assert.Equal((1, RESULT.BACK, true), (slots.currentTimeLineFrameId_, slots.ResultId, slots.isVisibleStars_[0]));

        run.Touch(slots.NodeOf("new_button"));
        Assert.True(run.StepUntil(() => run.Forms.GetTopForm() is SubFormDialogSub));
        _answer(run, true);
        // The bound is 4 steps where an ordinary closing is given 60: after a yes the screen must
        // end without playing its slide.
        Assert.True(run.StepUntil(() => slots.IsFinished, 4));
        Assert.Equal((RESULT.NEW_GAME, SLOT.SLOT1, false), (slots.ResultId, slots.SelectSaveSlot, slots.IsSelectBack));
    }

    [Fact]
    public void BackBeforeAnySelectionAnswersBackForTheFirstSlot()
    {
        using var install = new GameInstall();
        using var folder = new TempFolder();
        using var run = new TitleRun(scripted: false, dataFolder: folder.File("data"), assetsFolder: install.Asset(""));
        var slots = run.Open(new SubFormSaveSlotSub());
        Assert.Equal("戻る", Canvas.GetInstance().GetSoftLabelR());
        run.Press(Key.ID.SOFT2, TitleRun.AFTER_INPUT);
        Assert.True(run.StepUntil(() => slots.IsFinished, 60));
        // With nothing selected SelectSaveSlot still names SLOT1, so a caller must look at the
        // result before it uses the slot.
        Assert.Equal((RESULT.BACK, SLOT.SLOT1, true), (slots.ResultId, slots.SelectSaveSlot, slots.IsSelectBack));
    }

    [Fact]
    public void ADeletedSlotShowsAsNewAfterARestart()
    {
        using var install = new GameInstall();
        using var folder = new TempFolder();
        // The path is kept outside both runs because the second must boot over what the first
        // wrote.
        string data = folder.File("data");
        // The block disposes the first run before the second boots; both work through the same
        // static instances, such as FormManager and AppData.
        using (var run = new TitleRun(scripted: false, dataFolder: data, assetsFolder: install.Asset("")))
        {
            Store(SLOT.SLOT2, "ジム\b", 1, EnumData.MONTH._8, 900, 0, (CharaData.ID)19);
            // Writes the used slot to disk, so that the later deletion has a stored summary to
            // remove.
            run.Data.SaveSystem();
            var slots = run.Open(new SubFormSaveSlotSub());
            // An empty slot first, then the used one: the closing stays without its slide.
            TapRow(run, slots, 0);
            TapRow(run, slots, 1);
            run.Touch(slots.NodeOf("delete_button"));
            Assert.True(run.StepUntil(() => run.Forms.GetTopForm() is SubFormDialogSub));
            Assert.Equal("ｽﾛｯﾄ2のデータを削除します。", ((SubFormDialogSub)run.Forms.GetTopForm()!).ui_.msg_);
            _answer(run, true);
            Assert.True(run.StepUntil(() => slots.IsFinished, 4));
            // The screen has only named the slot to delete; its summary is still there until the
            // lines below remove it and save again.
            Assert.Equal((RESULT.DELETE, SLOT.SLOT2), (slots.ResultId, slots.SelectSaveSlot));
            // What the title does with the answer.
            SystemData.Slot(slots.SelectSaveSlot).Delete();
            run.Data.SaveSystem();
        }
        using (var run = new TitleRun(scripted: false, dataFolder: data, assetsFolder: install.Asset("")))
        {
            var slots = run.Open(new SubFormSaveSlotSub());
            Assert.All(slots.strNewOrContinue_, s => Assert.Equal("はじめから", s));
            // The deleted slot has lost its character 19 and reads like one never used.
            Assert.Equal(CharaData.ID.MAX, slots.playerCharaIds_[1]);
        }
    }
}
