/*
 * Checks how a year's six records become points, a total and perhaps a new high score, and how the
 * score screen counts them up. Most tests build an install, start a run on its assets, and then
 * write known records into the shared company before creating the screen, because the screen is
 * handed no company and scores whatever the shared one holds at that moment. From there they
 * either read the screen's fields at once or open it in the run and drive it with steps and key
 * presses. The rate test needs none of this and calls the points calculation directly.
 */
using System;
using System.Linq;
using ext.util;
using form;
using MyFormEditor;
using Pugilora.Engine;
using Pugilora.Tests.Engine;
using Pugilora.Tests.game.screens.boot;
using Pugilora.Tests.game.screens.title;
using Pugilora.Tests.support;
using state;
using velmo.quarn.graphics;
using Xunit;
using HIGH_SCORE = ext.util.EnumData.HIGH_SCORE;

namespace Pugilora.Tests.game.screens.month_end;

/// <summary>
/// The year's score on the running program: the points of a worked year, the high score it may beat,
/// the records that start again, and the screen's count-up, its skip and its close. Set PUGILORA_SHOTS to
/// a folder to keep its pictures (year_score_counting.png, year_score_done.png).
/// </summary>
public class YearScoreTests
{
    private static TitleRun _run(GameInstall install)
    {
        // The run reads its assets from the install's folder, so callers declare the install
        // first; with using declarations the run is then disposed before the folder it depends on.
        var run = new TitleRun(scripted: false, assetsFolder: install.Asset(""));
        var device = (RecordingGraphicsDevice)RenderHost.Device!;
        run.Host.Screen.SetResolution(device.ScreenWidth, device.ScreenHeight);
        run.Step(3);
        MonthEndPlay.Town();
        return run;
    }

    // Money 1,234,567, 5 photos, a smile income of 12,345, popularity 150, two championships, damage 999.
    private static OwnCompany _workedYear(long highScore)
    {
        // The reset comes before the records are written so that it cannot wipe them, and before
        // the high score is set so that nothing from an earlier case competes with the one passed
        // in.
        OwnCompany company = OwnCompany.GetInstance();
        company.ResetScores(true);
        company.UpdateHighScore(highScore);
        company.Money = 1_234_567;
        company.ScoreOfYear[HIGH_SCORE.TOTAL_GEKISYA] = 5;
        company.ScoreOfYear[HIGH_SCORE.INCOME_SMILE] = 12_345;
        company.ScoreOfYear[HIGH_SCORE.TOTAL_GYM] = 150;
        company.ScoreOfYear[HIGH_SCORE.CHAMPION] = 2;
        company.ScoreOfYear[HIGH_SCORE.DAMAGE] = 999;
        return company;
    }

    /// <summary>
    /// Looks for a whole drawn text, not a part of one, and lists all the drawn texts on failure.
    /// </summary>
    private static void _shows(string text) =>
        Assert.True(PlayerView.Texts.Contains(text), text + " is not among " + string.Join(" / ", PlayerView.Texts));

    [Theory]
    // The high score before the year, whether the year beats it, and the high score after.
    [InlineData(0, true, 1672)]
    [InlineData(1671, true, 1672)]
    [InlineData(1672, false, 1672)]
    [InlineData(5000, false, 5000)]
    public void TheWorkedYearScores1672AndOnlyABetterTotalBecomesTheHighScore(long before, bool best, long after)
    {
        using var install = new GameInstall();
        using var run = _run(install);
        OwnCompany company = _workedYear(before);

        // Constructing the screen is enough to score the year: no step or update runs before the
        // checks below.
        var screen = new SubFormPlayPointSub();

        // The points add up as 123 + 15 + 1234 + 1 + 200 + 99 = 1672. An equal high score of 1672
        // is not beaten, so the total must be strictly greater.
        Assert.Equal(new[] { 123, 15, 1234, 1, 200, 99 }, screen.score_);
        Assert.Equal(1672, screen.totalScore_);
        Assert.Equal((best, after), (screen.IsBestScore, company.GetHighScore()));
        // The year's smile income and damage start again; money, photos, popularity and titles are kept.
        Assert.Equal(new long[] { 1_234_567, 5, 0, 150, 2, 0 }, Enumerable.Range(0, 6).Select(k => company.ScoreOfYear[(HIGH_SCORE)k]));
        // The smile income and damage still read 12345 and 999 although their records are already
        // zero, so these texts must hold the amounts from before the reset.
        Assert.Equal(new[] { "1234567円", "合計 5回", "合計 12345Pt", "合計 150Pt", "合計 2回", "合計 999Pt" }, screen.values_);
        Assert.Equal("現在資金", screen.names_[0]);
    }

    [Fact]
    public void AScriptThatOpensTheScoreByNameScoresTheYearAsTheMonthEndDoes()
    {
        using var install = new GameInstall();
        using var run = _run(install);
        OwnCompany company = _workedYear(0);
        // The script command names its screen by row index, so the row is looked up by name,
        // ignoring carriage returns. A missing name would give -1.
        int row = Array.FindIndex(global::data.Data.subFormData!, s => s != null && s.name.Replace("\r", "") == "PlayPoint");
        var screens = new System.Collections.Generic.List<SubForm>();

        ScriptEvent.ExecuteScript(new[] { new[] { (int)Script.Type.SUBFORM_START, row } }, screens);

        var screen = Assert.IsType<SubFormPlayPointSub>(Assert.Single(screens));
        Assert.Equal((1672, true, 1672L, 0L), (screen.totalScore_, screen.IsBestScore, company.GetHighScore(), company.ScoreOfYear[HIGH_SCORE.DAMAGE]));
    }

    /// <summary>
    /// At 1 point per 10,000, money of -1,234,567 gives -123.4567 and so -123, where rounding down
    /// would give -124. Likewise -99 gives 0, not -1.
    /// </summary>
    [Theory]
    // Cut toward zero, a debt too; the rates are worked in single precision.
    [InlineData(HIGH_SCORE.MONEY, -1_234_567, -123)]
    [InlineData(HIGH_SCORE.MONEY, 99, 0)]
    [InlineData(HIGH_SCORE.MONEY, -99, 0)]
    [InlineData(HIGH_SCORE.CHAMPION, 0, 0)]
    [InlineData(HIGH_SCORE.DAMAGE, 12_345_678, 1_234_567)]
    public void ARecordsPointsAreItsValueAtItsRatePerHundredCutTowardZero(HIGH_SCORE k, long value, int points) =>
        Assert.Equal(points, YearScore.PointsOf(k, value));

    [Fact]
    public void ADebtLowersTheTotalAndShowsWithItsSign()
    {
        using var install = new GameInstall();
        using var run = _run(install);
        OwnCompany company = _workedYear(0);
        company.Money = -1_234_567;

        SubFormPlayPointSub screen = run.Open(new SubFormPlayPointSub());
        run.Press(Key.ID.SOFT2, TitleRun.AFTER_INPUT);

        // The debt turns +123 into -123, which moves the total by twice that amount: 1672 - 246 =
        // 1426.
        Assert.Equal((SubFormPlayPointSub.STATE_ID.STAY, 1672 - 2 * 123), (screen.myState_.Get(), screen.totalScore_));
        run.Step();
        _shows("-123pt");
        _shows("-1234567円");
        Assert.Equal("1,426", screen.ui_.total_);
    }

    [Fact]
    public void TheRowsCountUpOneAfterTheOtherAndSkipShowsTheEndThenNextCloses()
    {
        using var install = new GameInstall();
        using var run = _run(install);
        _workedYear(0);
        SubFormPlayPointSub screen = run.Open(new SubFormPlayPointSub());

        // Counting: the first rows are done or on their way, the last ones show their names alone.
        Assert.True(run.StepUntil(() => screen.upValueId_ == 2 && screen.dispScore_[2] > 0, 400));
        Assert.Equal(SoftLabel.SOFT.SKIP, screen.defaultSoftId2_);
        Assert.Equal((123, 15), (screen.dispScore_[0], screen.dispScore_[1]));
        // The upper bound is 1233 because the third row ends at 1234 and must be caught before it
        // gets there.
        Assert.InRange(screen.dispScore_[2], 1, 1233);
        // While counting, the total is the sum of the points displayed so far, not the year's
        // final score.
        Assert.Equal(123 + 15 + screen.dispScore_[2], screen.totalScore_);
        Assert.Equal(new[] { true, true, true, false, false, false }, screen.isVisibleValues_);
        TitleScreensPictureTests.Paint(run, "year_score_counting.png");
        _shows("現在資金");
        Assert.DoesNotContain("合計 150Pt", PlayerView.Texts);

        // The right soft key shows every value and the true total in one frame.
        run.Press(Key.ID.SOFT2, TitleRun.AFTER_INPUT);
        Assert.Equal(SubFormPlayPointSub.STATE_ID.STAY, screen.myState_.Get());
        Assert.Equal(new[] { 123, 15, 1234, 1, 200, 99 }, screen.dispScore_);
        Assert.Equal((1672, false), (screen.totalScore_, screen.isSKip_));
        Assert.True(screen.isVisibleValues_.All(v => v));
        Assert.Equal(SoftLabel.SOFT.NEXT, screen.defaultSoftId2_);
        Assert.False(screen.IsFinished);
        TitleScreensPictureTests.Paint(run, "year_score_done.png");
        Assert.Equal("1,672", screen.ui_.total_);
        _shows("合計 999Pt");
        TitleScreensSteadyTests.AssertSteady(run, screen);

        // The same key that skipped the count now closes the screen, since its label changed from
        // SKIP to NEXT once the values stood still.
        run.Close(screen, Key.ID.SOFT2);
        Assert.True(screen.IsFinished);
    }

    [Fact]
    public void EachRowTakesThirtyUpdatesEvenAtZeroPoints()
    {
        using var install = new GameInstall();
        using var run = _run(install);
        _workedYear(0).ScoreOfYear[HIGH_SCORE.CHAMPION] = 0;
        SubFormPlayPointSub screen = run.Open(new SubFormPlayPointSub());

        // Updates the screen until the given row starts, then counts the updates until the next
        // one does. Rows must be asked for in ascending order, as a row already passed would count
        // 0. The limit of 100 ends the count if a row never finishes.
        int updatesOf(int row)
        {
            while (screen.upValueId_ < row)
            {
                screen.Update();
            }
            int n = 0;
            for (; screen.upValueId_ == row && n < 100; n++)
            {
                screen.Update();
            }
            return n;
        }

        Assert.Equal((30, 30), (updatesOf(3), updatesOf(4)));
        Assert.Equal(0, screen.dispScore_[4]);
        Assert.Equal(30, updatesOf(5));
        // Without the two titles the total is 1672 - 200 = 1472, and finishing the last row, 5,
        // brings the screen to STAY without a key press.
        Assert.Equal((SubFormPlayPointSub.STATE_ID.STAY, 1472), (screen.myState_.Get(), screen.totalScore_));
        // The loop above updated the screen directly, so the run is stepped once before the drawn
        // texts are read.
        run.Step();
        _shows("0pt");
    }
}
