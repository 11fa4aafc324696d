using System.Linq;
using Pugilora.Player;
using Pugilora.Tests.Engine;
using Pugilora.Tests.support;
using Xunit;
using MONTH = ext.util.EnumData.MONTH;

namespace Pugilora.Tests.player;

/// <summary>
/// A scripted player ends the ten years: from a play prepared at the last week of March of the tenth game
/// year it plays the April month end through the high score and the ending back to the town, and after
/// the play is continued from its save the ending never comes again.
/// </summary>
public class EndingPlayerTests
{
    private const int WEEK = 675;

    // The calendar is moved to the last week of a month of the tenth year, standing for the years between.
    private static void _lastWeekOf(ScriptedPlayer player, MONTH month)
    {
        player.WaitUntil(() => player.InPlay && player.ScreenNames.Count == 1, 4 * WEEK, "the town in play", answerOthers: true);
        var time = global::state.ManagerTime.GetInstance();
        time.Year = global::ext.util.Define.ENDING_YEAR_NUM;
        time.Month = month;
        time.Week = 3;
        time.ForceEndDay();
    }

    [Fact]
    public void TheTenthAprilMonthEndShowsTheHighScoreThenTheEndingThenTheTownAndAfterAContinueNeverAgain()
    {
        using var install = new GameInstall();
        using var folder = new TempFolder();
        string data = folder.File("data");
        using (var player = new ScriptedPlayer(data, install.Asset(""), new ProgramScope()))
        {
            player.StartNewGame();
            PreparedPlay.Start(player);
            _lastWeekOf(player, MONTH._3);

            var met = player.PlayMonthEndToTown(4 * WEEK * 3);

            Assert.Equal(new[] { "SubFormHighScoreSub", "SubFormEndingSub" }, met.Select(m => m.Screen).ToArray());
            Assert.Contains("ハイスコア", met[0].Texts);
            Assert.Contains("10年間　おつかれさまでした", met[1].Texts);
            Assert.Contains("最終スコア", met[1].Texts);
            Assert.Contains("この後も遊べるよ", met[1].Texts);
            // The month end saves the play itself once its screens are closed; the year's award cards come in the town.
            player.WaitUntil(() => player.InPlay && player.ScreenNames.Count == 1 && player.Date is { } date && date.Contains("4月", System.StringComparison.Ordinal),
                4 * WEEK, "April in the date", answerOthers: true);
            player.Watch(200);
            // Written by the ending itself, whether or not the play is saved again.
            Assert.True(global::state.SystemData.Get(global::state.SystemData.FLAG.CLEARED));
        }

        using (var player = new ScriptedPlayer(data, install.Asset(""), new ProgramScope()))
        {
            player.WaitFor("SubFormTitleSub");
            Assert.True(global::state.SystemData.Get(global::state.SystemData.FLAG.CLEARED));
            player.Tap("start_button", () => player.TopName == "SubFormSaveSlotSub");
            player.WaitFor("SubFormSaveSlotSub");
            player.WaitUntil(() => player.Texts.Contains("続きから"), 60, "the used slot");
            player.Tap("slot_list", () => player.TopName == "GameForm", dx: 100, dy: 24);
            player.WaitUntil(() => player.InTown && player.Date != null, 400, "the continued play");
            Assert.StartsWith("11年 4月", player.Date!.Trim());

            _lastWeekOf(player, MONTH._4);
            var met = player.PlayMonthEndToTown(4 * WEEK * 3);

            Assert.DoesNotContain(met, m => m.Screen == "SubFormEndingSub");
            Assert.True(player.InPlay);
        }
    }
}
