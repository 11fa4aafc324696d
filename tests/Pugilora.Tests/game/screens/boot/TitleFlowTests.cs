using ext.util;
using form;
using MyFormEditor;
using state;
using ui.boot;
using velmo.framework;
using velmo.framework.savedata;
using velmo.framework.ui;
using velmo.quarn;
using Xunit;
using RESULT = form.ISaveSlotScreen.RESULT_ID;
using SLOT = ext.util.EnumData.SAVE_SLOT_ID;

namespace Pugilora.Tests.game.screens.boot;

/// <summary>
/// The title flow on the booted game: what each answer of the save-slot screen, the carry-over question,
/// the new-game screen and the end question leads to.
/// </summary>
public class TitleFlowTests
{
    private static void _useSlot(SLOT slot) => SystemData.Ints[SystemData.Slot(slot).INT_DATE] = 0;

    [Theory]
    // A new play in an empty slot, and a load of an empty slot, both open the new-game screen.
    [InlineData(RESULT.NEW_GAME, false, 1)]
    [InlineData(RESULT.LOAD, false, 1)]
    // Nothing happens after going back, whatever the screen would have answered.
    [InlineData(RESULT.BACK, false, 0)]
    [InlineData(RESULT.NEW_GAME, true, 0)]
    public void TheSlotScreensAnswerOpensTheNewGameScreenOrNothingAndTheChosenSlotIsKeptEither(RESULT result, bool back, int newGames)
    {
        using var run = new TitleRun();
        run.ChooseSlot(result, SLOT.SLOT2, back);
        Assert.Equal(SLOT.SLOT2, AppData.currentSaveSlot_);
        Assert.Equal(newGames, run.Screen!.newGames_);
        Assert.Equal(newGames == 1, run.Top is TitleRun.NewGame);
        Assert.Null(run.Screen.subFormSaveSlot_);
    }

    [Fact]
    public void LoadingASavedSlotLeavesTheTitleForTheGamesFormWithoutTheNewGameScreen()
    {
        using var run = new TitleRun();
        // A play saved in the second slot, whose gym has changed its name since.
        AppData.currentSaveSlot_ = SLOT.SLOT2;
        VfAppData.GetInstance()!.NewGame((int)SLOT.SLOT2, null);
        OwnCompany.GetInstance().GymName = "セーブしたジム";
        var game = (GameForm)run.Data.frmGame_!;
        game.SaveGame();
        OwnCompany.GetInstance().GymName = "";
        AppData.currentSaveSlot_ = SLOT.SLOT1;

        run.ChooseSlot(RESULT.LOAD, SLOT.SLOT2);
        Assert.Equal(0, run.Screen!.newGames_);
        // The game form reads the play back.
        Assert.Same(game, run.Top);
        Assert.Equal("セーブしたジム", OwnCompany.GetInstance().GymName);
        Assert.DoesNotContain(run.Title, _forms(run));
    }

    private static System.Collections.Generic.IEnumerable<velmo.quarn.ui.FormBase> _forms(TitleRun run)
    {
        for (int i = 0; i < run.Forms.GetFormsNum(); i++)
        {
            yield return run.Forms.GetForm(i);
        }
    }

    [Fact]
    public void DeletingASlotEmptiesItsSummaryWritesTheSystemRecordAndSaysSoOnTheTitle()
    {
        using var run = new TitleRun();
        _useSlot(SLOT.SLOT3);
        VfAppData.GetInstance()!.SaveSystem();
        byte[]? before = velmo.quarn.io.RecordStore.ReadRecord(VfSaveManager.RECORD_STORE, 0);
        run.ChooseSlot(RESULT.DELETE, SLOT.SLOT3);

        Assert.False(AppData.IsExistSaveData(SLOT.SLOT3));
        Assert.NotEqual(before, velmo.quarn.io.RecordStore.ReadRecord(VfSaveManager.RECORD_STORE, 0));
        var notice = Assert.IsType<SubFormDialogOKSub>(run.Top);
        Assert.Equal("削除しました", notice.ui_.msg_);
        run.Close(notice, Key.ID._1);
        Assert.Same(run.Title, run.Top);
    }

    [Theory]
    // No carry-over question for a play never cleared; "いいえ" starts without clear data.
    [InlineData(false, null, null, false)]
    [InlineData(true, new byte[] { 1, 2, 3 }, Key.ID._0, false)]
    // "はい" carries the stored block over, and only then the slot's clear count rises.
    [InlineData(true, new byte[] { 1, 2, 3 }, Key.ID._1, true)]
    // "はい" with no block stored still starts the new play, without clear data.
    [InlineData(true, null, Key.ID._1, false)]
    public void ACarryOverQuestionLeadsToTheNewGameScreenWithOrWithoutTheStoredClearData(bool cleared, byte[]? block, Key.ID? answer, bool carried)
    {
        using var run = new TitleRun();
        SystemData.Set(SystemData.FLAG.CLEARED, cleared);
        S.System.binClear = block;
        run.ChooseSlot(RESULT.NEW_GAME, SLOT.SLOT1);
        if (answer is Key.ID key)
        {
            var question = Assert.IsType<SubFormDialogSub>(run.Top);
            Assert.Equal("前回のクリアデータを\n引き継ぎますか？", question.ui_.msg_);
            run.Close(question, key);
        }
        var newGame = Assert.IsType<TitleRun.NewGame>(run.Top);
        Assert.Equal(carried ? block : null, run.Screen!.clearData_);

        run.Close(newGame, Key.ID._1);
        Assert.Equal(carried ? 1 : 0, SystemData.Slot(SLOT.SLOT1).GetClearNum());
        // The play opens on the game form with what the new-game screen chose.
        var game = Assert.IsType<GameForm>(run.Top);
        Assert.Equal(("テストジム\b", "会長"), (OwnCompany.GetInstance().GymName, game.PlayerName));
        Assert.Equal((int)SLOT.SLOT1, VfSaveManager.GetInstance()!.Slot);
    }

    [Fact]
    public void BackingOutOfTheNewGameScreenLeavesTheTitleAndTheSavesAsTheyWere()
    {
        using var run = new TitleRun();
        run.Screen!.newGameBack_ = true;
        byte[]? before = velmo.quarn.io.RecordStore.ReadRecord(VfSaveManager.RECORD_STORE, 0);
        run.ChooseSlot(RESULT.NEW_GAME, SLOT.SLOT2);
        run.Close(run.Top!, Key.ID._1);
        Assert.Same(run.Title, run.Top);
        Assert.Equal(before, velmo.quarn.io.RecordStore.ReadRecord(VfSaveManager.RECORD_STORE, 0));
    }

    [Fact]
    public void TheEndQuestionsNoReturnsToTheTitleAndItsYesEndsTheProgram()
    {
        using var run = new TitleRun();
        IApplication app = IApplication.GetCurrentApp()!;
        run.Press(Key.ID.SOFT2);
        var question = Assert.IsType<SubFormDialogSub>(run.Top);
        Assert.Equal("ゲームを終了します", question.ui_.msg_);
        run.Close(question, Key.ID._0);
        Assert.Same(run.Title, run.Top);
        Assert.False(app.IsTermination());

        run.Press(Key.ID.SOFT2);
        run.Close(run.Top!, Key.ID._1);
        Assert.True(app.IsTermination());
        Assert.Equal(0, run.Forms.GetFormsNum());
    }

    [Theory]
    // The address of the settings, as one argument: nothing of it is run or split.
    [InlineData("https://pugilora.example/site?pid=1&from=gm", true)]
    // Only web addresses open; without an address nothing does, and the player is told so on the screen.
    [InlineData("file:///etc/passwd", false)]
    [InlineData("javascript:alert(1)", false)]
    [InlineData(null, false)]
    public void TheSiteKeyOpensOnlyTheWebAddressOfTheSettingsAndSaysSoWhenItCannot(string? site, bool opened)
    {
        using var run = new TitleRun();
        velmo.common.cfg.Config.URL_SITE = site;
        run.Press(Key.ID.SOFT1);
        if (opened)
        {
            Assert.Same(run.Title, run.Top);
            Assert.StartsWith(site + "&_lh=", Assert.Single(run.Host.OpenedUrls));
            return;
        }
        Assert.Empty(run.Host.OpenedUrls);
        var notice = Assert.IsType<SubFormDialogOKSub>(run.Top);
        Assert.Equal(SubFormTitleSub.SITE_NOT_OPENED, notice.ui_.msg_);
        // Its OK closes it and the title is the player's again.
        run.Close(notice, Key.ID._1);
        Assert.Same(run.Title, run.Top);
    }
}
