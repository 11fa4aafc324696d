/*
 * Checks on the running program how the high score and ending screens show, blink, store and
 * close, and when the month end brings them. The running tests start from _play, push a screen
 * with state.AppData.Push or let MonthEnd bring it, and _open steps frames until that screen is on
 * top, reading story talks away on the way. Scores, time and system data are reached through
 * static access, so a test sets them before it makes the screen. _clearedOnDisk looks past the
 * data in memory and judges the stored record itself.
 */
using System;
using System.IO;
using System.Linq;
using data;
using ext.util;
using form;
using MyFormEditor;
using Pugilora.Engine;
using Pugilora.Tests.Engine;
using Pugilora.Tests.game.screens.boot;
using Pugilora.Tests.game.screens.title;
using Pugilora.Tests.game.screens.weekend;
using Pugilora.Tests.support;
using state;
using velmo.quarn.io;
using velmo.framework.savedata;
using velmo.quarn.graphics;
using Xunit;
using FLOOR = ext.util.EnumData.FLOOR_ID;
using MONTH = ext.util.EnumData.MONTH;

namespace Pugilora.Tests.game.screens.events;

/// <summary>
/// The screens that end a year and the ten years on the real program: the high score (its blinking new
/// record, its two ways out), the ending (what it stores before it is seen, its one way out, a record it
/// cannot write) and the month end that brings it once. Set PUGILORA_SHOTS to a folder to keep their
/// pictures (highscore.png, ending.png).
/// </summary>
public sealed class EndingScreensTests
{
    private static WeekEndPlay _play()
    {
        // The host takes the recording device's size before the first two frames are stepped, so
        // those frames already run at that size.
        var play = new WeekEndPlay();
        var device = (RecordingGraphicsDevice)RenderHost.Device!;
        play.Run.Host.Screen.SetResolution(device.ScreenWidth, device.ScreenHeight);
        play.Run.Step(2);
        return play;
    }

    private static void _open(TitleRun run, SubFormEx screen)
    {
        // && binds tighter than ||, so the wait ends either with the screen on top at count 10 or
        // later, or with a talk on top. StepUntil does the stepping itself; the loop only repeats
        // it, up to ten times, when it gives up without either.
        for (int i = 0; i < 10 && !run.StepUntil(() => run.Top == screen && screen.loopCounterEx_ >= 10 || run.Top is SubFormTalkSub); i++)
        {
        }
        _readTalks(run);
        // A talk may have ended the wait above, so the condition is asked again without it: only
        // the screen itself on top will do.
        Assert.True(run.StepUntil(() => run.Top == screen && screen.loopCounterEx_ >= 10), "not open: " + run.Top + " " + screen.loopCounterEx_);
    }

    // The story's talks that a gym with members brings come first; they are read through.
    private static void _readTalks(TitleRun run)
    {
        // The pattern is matched again each round because closing one talk can bring up the next.
        // With no talk on top nothing is pressed, and after twenty the loop gives up.
        for (int i = 0; i < 20 && run.Top is SubFormTalkSub talk; i++)
        {
            run.Close(talk, Key.ID.SOFT2);
        }
    }

    private static string _texts() => string.Join("|", PlayerView.Texts);

    // ---- the high score

    [Theory]
    [InlineData(0, true)]
    [InlineData(15, true)]
    [InlineData(16, false)]
    [InlineData(31, false)]
    [InlineData(32, true)]
    [InlineData(47, true)]
    [InlineData(48, false)]
    // The counter starts below 0: the label is up from the first frame.
    [InlineData(-2, true)]
    public void TheNewRecordBlinksSixteenFramesShownThenSixteenHidden(int frame, bool shown)
    {
        // The cases sit on the edges of a cycle of 32: 15 is the last shown frame, 16 the first
        // hidden, 31 the last hidden, and 32 is shown again. Testing bit 4 of the counter alone
        // would fail for -2, which has that bit set in two's complement.
        Assert.Equal(shown, SubFormHighScoreSub.IsBlinkShown(frame));
    }

    [Fact]
    public void AfterTheYearTheNewRecordBlinksOnScreenAndNextClosesIt()
    {
        using var play = _play();
        TitleRun run = play.Run;
        OwnCompany.GetInstance().ResetScores(true);
        OwnCompany.GetInstance().UpdateHighScore(1_200_000);
        var high = new SubFormHighScoreSub(SoftLabel.SOFT.NEXT, true);
        state.AppData.Push(high);
        _open(run, high);

        // Count 20 lies in the hidden half (16 to 31) and 33 in the next shown half (32 to 47), so
        // the flag is seen both ways. The waits ask for an exact count, which works only while
        // that count is still ahead; _open stops from 10 on.
        Assert.True(run.StepUntil(() => high.loopCounterEx_ == 20, 40));
        Assert.False(high.ui_.isVisibleBestScore_);
        Assert.True(run.StepUntil(() => high.loopCounterEx_ == 33, 40));
        Assert.True(high.ui_.isVisibleBestScore_);
        run.Step();
        TitleScreensPictureTests.Paint(run, "highscore.png");
        Assert.Contains("1,200,000pt", PlayerView.Texts);
        // The label is drawn in its outline markup.
        Assert.True(PlayerView.Texts.Any(t => t.Contains("新記録", StringComparison.Ordinal)), _texts());
        Assert.Contains("ハイスコア", PlayerView.Texts);

        // The back key must leave this form of the screen open; the touch on the window then
        // finishes it within 30 frames.
        run.Press(Key.ID.BACK, TitleRun.AFTER_INPUT);
        Assert.False(high.IsFinished);
        run.Touch(high.ui_.high_score_window);
        Assert.True(run.StepUntil(() => high.IsFinished, 30));
    }

    [Fact]
    public void AYearThatOnlyEqualsTheHighScoreIsNoRecordAndTheLabelStaysHidden()
    {
        using var play = _play();
        OwnCompany company = OwnCompany.GetInstance();
        company.ResetScores(true);
        company.UpdateHighScore(500);
        // A record has to be beaten: 500 against 500 answers false. The screen below gets its own
        // flag through the constructor, so the rule and the hidden label are checked apart.
        Assert.False(company.UpdateHighScore(500));

        var high = new SubFormHighScoreSub(SoftLabel.SOFT.NEXT, false);
        state.AppData.Push(high);
        _open(play.Run, high);
        play.Run.Step(40);

        Assert.False(high.ui_.isVisibleBestScore_);
        Assert.False(PlayerView.Texts.Any(t => t.Contains("新記録", StringComparison.Ordinal)), _texts());
        Assert.Contains("500pt", PlayerView.Texts);
    }

    [Fact]
    public void FromTheMenuItReadsBackAndClosesWithTheCancelSound()
    {
        using var play = _play();
        TitleRun run = play.Run;
        var high = (SubFormHighScoreSub)MenuScreens.HighScore();
        state.AppData.Push(high);
        _open(run, high);

        // The menu's factory chooses the label and the flag, so the screen opened from there reads
        // "back" and never claims a record.
        Assert.Equal((SoftLabel.SOFT.MODORU, false), (high.SoftId, high.IsBestScore));
        Assert.Equal("戻る", PlayerView.RightSoftKey);
        run.Touch(high.ui_.high_score_window);
        Assert.True(run.StepUntil(() => high.IsFinished, 30));
        // The same touch that means "next" after a year counts as going back here, and the screen
        // keeps that answer for whoever opened it.
        Assert.True(high.IsSelectBack);
    }

    // ---- the ending

    private static bool _clearedOnDisk()
    {
        // The answer comes from the stored bytes, loaded into a fresh SystemData. A missing record
        // throws instead of returning false, so it cannot be mistaken for a game not yet cleared.
        byte[] bytes = RecordStore.ReadRecord(VfSaveManager.RECORD_STORE, VfSaveManager.SYSTEM_RECORD)
            ?? throw new InvalidOperationException("no system record on disk");
        var loaded = new SystemData();
        loaded.Load(bytes);
        // SystemData.Get is static and works on the current data, so the loaded copy stands in for
        // the two reads. The finally block puts the play's own data back even when a read throws;
        // otherwise later checks would look at the disk copy.
        VfSystemData? was = VfSystemData.Current;
        VfSystemData.Current = loaded;
        try
        {
            // Both the flag and a clear block with content are needed; a null or empty block gives
            // false.
            return SystemData.Get(SystemData.FLAG.CLEARED) && SystemData.Get(SystemData.SYSSAVEB.CLEAR) is { Length: > 0 };
        }
        finally
        {
            VfSystemData.Current = was;
        }
    }

    [Fact]
    public void TheEndingStoresTheClearBlockAndWritesTheClearedRecordBeforeItIsSeen()
    {
        using var play = _play();
        play.Member((CharaData.ID)4, FLOOR.F2);
        OwnCompany.GetInstance().ResetScores(true);
        OwnCompany.GetInstance().UpdateHighScore(1234);
        Assert.False(SystemData.Get(SystemData.FLAG.CLEARED));

        // The constructor alone has to store and write: this screen is neither pushed nor stepped
        // before the checks.
        var ending = new SubFormEndingSub();

        // Bit 4 of the flag word, and a block that reads back as this play's clear data.
        Assert.Equal(1 << 4, SystemData.Get(SystemData.SYSSAVEI.FLAG) & (1 << 4));
        ClearData stored = ClearData.FromBytes(SystemData.Get(SystemData.SYSSAVEB.CLEAR)!);
        Assert.Equal(1234, stored.HighScore);
        Assert.Null(ending.SaveFailure);
        Assert.True(_clearedOnDisk());
        Assert.Equal((10, "1,234"), (ending.ui_.year_, ending.ui_.scorePoint_));
    }

    [Fact]
    public void OnlyThePictureOrNextClosesItSixFramesAfterThePress()
    {
        using var play = _play();
        TitleRun run = play.Run;
        play.Member((CharaData.ID)4, FLOOR.F2);
        var ending = new SubFormEndingSub();
        state.AppData.Push(ending);
        _open(run, ending);
        _readTalks(run);
        _open(run, ending);
        TitleScreensPictureTests.Paint(run, "ending.png");
        Assert.Contains("10年間　おつかれさまでした", PlayerView.Texts);
        Assert.Contains("最終スコア", PlayerView.Texts);

        // Beside the picture inside the window, and the back key: nothing.
        LayoutNode window = ending.ui_.ending_window, picture = ending.ui_.ending_picture;
        run.Tap(window.drawX + window.drawWidth / 2, window.drawY + 6);
        run.Step(TitleRun.AFTER_INPUT);
        run.Press(Key.ID.BACK, TitleRun.AFTER_INPUT);
        Assert.False(ending.IsFinished);

        run.Tap(picture.drawX + picture.drawWidth / 2, picture.drawY + picture.drawHeight / 2);
        // A counter above 0 shows that the tap was taken and the wait before closing has begun.
        Assert.True(run.StepUntil(() => ending.waitSelectCounter_ > 0, 10));
        int before = ending.loopCounterEx_;
        // Its end raises the screen's END event, whose story talk comes over it before it is gone.
        Assert.True(run.StepUntil(() => ending.IsFinished || run.Top is SubFormTalkSub, 200), "still open");
        // The wait is measured on the screen's own counter. One frame is allowed for, because the
        // count is noted only after the wait has started.
        Assert.True(ending.loopCounterEx_ - before >= SubFormEx.WAIT_SELECT_FRAME - 1, "closed after " + (ending.loopCounterEx_ - before));
        _readTalks(run);
        Assert.True(run.StepUntil(() => ending.IsFinished, 100));
    }

    // ---- the month end

    [Theory]
    [InlineData(MONTH._4, 10, false, true)]
    [InlineData(MONTH._12, 11, false, true)]
    [InlineData(MONTH._3, 10, false, false)]
    [InlineData(MONTH._1, 12, false, false)]
    [InlineData(MONTH._4, 9, false, false)]
    [InlineData(MONTH._6, 10, true, false)]
    public void TheEndingIsDueFromAprilOfTheTenthYearUntilItHasBeenShown(MONTH month, int year, bool happened, bool due)
    {
        // Due needs all three: the tenth year reached, a month from April on, and no ending shown
        // yet. January of year 12 is not due though the year is past the tenth, while December of
        // year 11 is.
        Assert.Equal(due, Play.IsEndingDue(month, year, happened));
    }

    [Fact]
    public void TheAprilMonthEndOfTheTenthYearShowsTheEndingAfterTheHighScoreOnceAndAFailedWriteIsTold()
    {
        using var play = _play();
        play.Member((CharaData.ID)4, FLOOR.F2);
        ManagerTime.GetInstance().Year = Define.ENDING_YEAR_NUM;

        string[] shown = play.MonthEnd(MONTH._4);

        int high = Array.IndexOf(shown, nameof(SubFormHighScoreSub)), ending = Array.IndexOf(shown, nameof(SubFormEndingSub));
        // IndexOf gives -1 for a screen that was not shown, so these two comparisons prove that
        // both came and in which order.
        Assert.True(high >= 0 && ending > high, string.Join(", ", shown));
        Assert.True(play.Game.IsHappenedEnding);
        Assert.True(_clearedOnDisk());
        Assert.Empty(play.Screens().OfType<SubFormDialogOKSub>());

        play.ClearScreens();
        // May of the same year would be due by its date, so only the ending already shown can hold
        // it back.
        Assert.DoesNotContain(nameof(SubFormEndingSub), play.MonthEnd(MONTH._5));
    }

    [Fact]
    public void WhenTheRecordCannotBeWrittenTheMonthEndTellsItRightAfterTheEnding()
    {
        using var play = _play();
        using (RecordStore store = RecordStore.OpenRecordStore(VfSaveManager.RECORD_STORE))
        {
            // A folder where the record's file goes: no write can replace it, as on a full or read-only disk.
            string path = store.GetRecordPath(VfSaveManager.SYSTEM_RECORD)!;
            // A file and a folder cannot share a path, so the file has to go before the folder is
            // made.
            File.Delete(path);
            Directory.CreateDirectory(path);
        }
        ManagerTime.GetInstance().Year = Define.ENDING_YEAR_NUM;

        string[] shown = play.MonthEnd(MONTH._5);

        int ending = Array.IndexOf(shown, nameof(SubFormEndingSub));
        Assert.True(ending >= 0, string.Join(", ", shown));
        // The index found among the names is used on the screens themselves, which relies on both
        // lists having the same order.
        Assert.IsType<SubFormDialogOKSub>(play.Screens()[ending + 1]);
        Assert.Single(play.Screens().OfType<SubFormDialogOKSub>());
        // The flag in memory is set even though the write failed; only the record on disk is
        // missing it.
        Assert.True(SystemData.Get(SystemData.FLAG.CLEARED));
    }
}
