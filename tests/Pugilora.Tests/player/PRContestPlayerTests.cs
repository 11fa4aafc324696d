using Pugilora.Player;
using Pugilora.Tests.Engine;
using Pugilora.Tests.support;
using Xunit;
using MONTH = ext.util.EnumData.MONTH;

namespace Pugilora.Tests.player;

/// <summary>
/// A scripted player promotes the gym and takes its boxers to the try-out contests: in a new game the
/// home page found in the second month is levelled up from the menu's PR entry and its gauge watched to
/// the completion; in the prepared play each contest of the year is entered at its month's end and the
/// place read on the ranking.
/// </summary>
public class PRContestPlayerTests
{
    [Fact]
    public void TheSecondMonthsPRActivityIsLevelledUpFromTheMenuAndItsGaugeCountsToTheCompletion()
    {
        using var install = new GameInstall();
        using var folder = new TempFolder();
        using ScriptedPlayer player = _newGym(install, folder);
        var company = global::state.OwnCompany.GetInstance();

        // The story finds the home page in the second month; the head-up display's PR button then shows.
        PRLevelUpPaid paid = player.LevelUpFirstPRActivity(4 * 675 * 4);
        long money = company.Money + 8_000;

        Assert.Equal(("ホームページ", "payable"), (paid.Activity, paid.Cost));
        Assert.Equal((money - 8_000, global::data.PRData.ID.ﾎｰﾑﾍﾟｰｼﾞ), (company.Money, company.PRIdLevelUp));
        (int level, long frames) = player.WatchPRGaugeToResult(2_700 * 3);
        Assert.Equal(1, level);
        Assert.InRange(frames, 2_700, 2_700 * 3);
        Assert.Equal((1, global::data.PRData.ID.MAX), (global::state.PRLevels.GetInstance().Level(global::data.PRData.ID.ﾎｰﾑﾍﾟｰｼﾞ), company.PRIdLevelUp));
        Assert.True(player.InPlay);
    }

    // A new game played into the town, its gym built on the lot.
    private static ScriptedPlayer _newGym(GameInstall install, TempFolder folder)
    {
        var player = new ScriptedPlayer(folder.File("data"), install.Asset(""));
        MainMenuPlayerTests._toTown(player);
        player.BuildGymOnTheLot();
        return player;
    }

    [Fact]
    public void AnActivityAtItsTopLevelIsPassedOverForOneThatCanRise()
    {
        using var install = new GameInstall();
        using var folder = new TempFolder();
        using ScriptedPlayer player = _newGym(install, folder);
        // The last row of the list at its top level, the first below it: touched, the top one only says
        // it can rise no more.
        var levels = global::state.PRLevels.GetInstance();
        foreach ((global::data.PRData.ID id, int level) in new[] { (global::data.PRData.ID.ﾎｰﾑﾍﾟｰｼﾞ, 1), (global::data.PRData.ID.SNS, global::form.SubFormPRActivitiesSub.MAX_LEVEL) })
        {
            levels.SetDiscovery(id, true);
            levels.SetLevel(id, level);
        }

        Assert.Equal("ホームページ", player.LevelUpPR(budget: 1_000_000)?.Activity);
        Assert.Equal(global::data.PRData.ID.ﾎｰﾑﾍﾟｰｼﾞ, global::state.OwnCompany.GetInstance().PRIdLevelUp);
    }

    [Fact]
    public void EachContestOfTheYearIsEnteredAtItsMonthsEndAndItsPlaceRead()
    {
        using var install = new GameInstall();
        using var folder = new TempFolder();
        using var player = new ScriptedPlayer(folder.File("data"), install.Asset(""), new ProgramScope());
        player.StartNewGame();
        PreparedPlay.Start(player);
        var time = global::state.ManagerTime.GetInstance();
        // The calendar is moved to the last week before each contest's month, standing for the months between.
        foreach ((MONTH before, string contest) in new[]
        {
            (MONTH._7, "滝行大会 レベル1"), (MONTH._10, "サンドバッグ打ち大会 レベル1"), (MONTH._12, "ピンポン玉よけ大会 レベル1"), (MONTH._3, "なわとび大会 レベル1"),
        })
        {
            // The month's end before is over once a week of the new month has gone by.
            player.WaitUntil(() => player.InPlay && player.Date is { } date && date.EndsWith("2週", System.StringComparison.Ordinal), 4 * 675 * 2,
                "the second week before " + contest, answerOthers: true);
            time.Month = before;
            time.Week = 3;
            time.ForceEndDay();

            ContestEntered entered = player.EnterContestWhenOffered(4 * 675 * 3);

            Assert.True(contest == entered.Contest, entered.Contest + " offered on " + player.Date + " for " + contest);
            Assert.InRange(entered.Place, 1, 200);
            Assert.True(player.InPlay);
        }
    }
}
