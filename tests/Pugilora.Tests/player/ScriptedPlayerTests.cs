using System.Linq;
using MyFormEditor;
using Pugilora.Tests.Engine;
using Pugilora.Tests.support;
using Xunit;

namespace Pugilora.Tests.player;

/// <summary>
/// The short form of a scripted play: from the program's own title into a new play, through its first
/// week and first month end, to a restart that finds the play saved. Only taps and keys go in; only
/// screen names and drawn texts come out.
/// </summary>
public class ScriptedPlayerTests
{
    // A week of the calendar, in the game's frames.
    private const int WEEK = 675;

    [Fact]
    public void ANewPlayReachesTheTownLivesItsFirstWeekAndMonthEndAndIsFoundSavedAfterARestart()
    {
        using var install = new GameInstall();
        using var folder = new TempFolder();
        string data = folder.File("data");
        using (var player = new ScriptedPlayer(data, install.Asset(""), new ProgramScope()))
        {
            player.WaitFor("SubFormTitleSub");
            // The start button; the title answers it once its intro has put it in place.
            player.Tap(7, () => player.TopName == "SubFormSaveSlotSub");
            player.WaitFor("SubFormSaveSlotSub");
            player.WaitUntil(() => player.Texts.Contains("ｽﾛｯﾄ 3"), 60, "the slot rows");
            Assert.Contains("はじめから", player.Texts);
            Assert.DoesNotContain("続きから", player.Texts);
            // An empty slot: the first tap on its row selects it, the next decides it.
            player.Tap(5, () => player.TopName == "SubFormNewGameSub", dx: 100, dy: 24);
            player.WaitFor("SubFormNewGameSub");
            // The decide button waits for the chairman's line; a player taps until it takes.
            player.Tap(4, () => player.TopName == "GameForm", tries: 200);

            player.WaitForDate(" 1年 4月1週", 6000);
            long start = player.GameFrames;
            player.WaitForDate(" 1年 4月2週", 4 * WEEK * 3);
            // The calendar counts only the town's own updates (the week end and open screens stand still),
            // so on the clock the week lasts at least its 675 frames, and well under two.
            Assert.InRange(player.GameFrames - start, WEEK, 2 * WEEK);

            player.WaitFor("SubFormMonthSub", 4 * 4 * WEEK * 3, answerOthers: true);
            Assert.Equal("SubFormGrowthSub", player.ScreenNames[^2]);
            Assert.NotEmpty(player.Texts);
            player.Press(Key.ID.SOFT2);
            player.WaitFor("SubFormGrowthSub", 400);
            Assert.Contains("今月の成長", player.Texts);
            player.Press(Key.ID.SOFT2);
            player.WaitUntil(() => player.TopName == "GameForm", 400, "the town after the growth list");
            // The head-up display keeps the old date while the month's screens are open.
            player.WaitUntil(() => player.Date == " 1年 5月1週", 40, "May in the date");
        }

        using (var player = new ScriptedPlayer(data, install.Asset(""), new ProgramScope()))
        {
            player.WaitFor("SubFormTitleSub");
            player.Tap(7, () => player.TopName == "SubFormSaveSlotSub");
            player.WaitFor("SubFormSaveSlotSub");
            player.WaitUntil(() => player.Texts.Contains("続きから"), 60, "the used slot");
            // Saved by the month end itself: nothing else was saved, and the slot tells May.
            Assert.Contains(player.Texts, t => t.StartsWith("1年5月", System.StringComparison.Ordinal));
        }
    }
}
