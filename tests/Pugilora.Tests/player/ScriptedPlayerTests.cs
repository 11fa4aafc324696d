using System.Linq;
using MyFormEditor;
using Pugilora.Engine;
using Pugilora.Tests.Engine;
using Pugilora.Tests.support;
using Xunit;

namespace Pugilora.Tests.player;

/// <summary>
/// The short form of a scripted play: from the program's own title into a new play, the town by keys,
/// its first week, the night half of the month and the month end, then a restart that finds the play
/// saved and continues it where it was. Only taps and keyboard keys go in; only what a player sees
/// comes out.
/// </summary>
public class ScriptedPlayerTests
{
    // A week of the calendar, in the game's frames.
    private const int WEEK = 675;

    private static void _newGame(ScriptedPlayer player)
    {
        player.WaitFor("SubFormTitleSub");
        // The start button; the title answers it once its intro has put it in place.
        player.Tap("start_button", () => player.TopName == "SubFormSaveSlotSub");
        player.WaitFor("SubFormSaveSlotSub");
        player.WaitUntil(() => player.Texts.Contains("ｽﾛｯﾄ 3"), 60, "the slot rows");
        Assert.Contains("はじめから", player.Texts);
        Assert.DoesNotContain("続きから", player.Texts);
        // An empty slot: the first tap on its row selects it, the next decides it.
        player.Tap("slot_list", () => player.TopName == "SubFormNewGameSub", dx: 100, dy: 24);
        player.WaitFor("SubFormNewGameSub");
        // The decide button waits for the chairman's line; a player taps until it takes.
        player.Tap("decide_button", () => player.TopName == "GameForm", tries: 200);
    }

    // Up points into the gym in the middle of the view: the view climbs to its one room floor. The back
    // key leaves the gym again and asks nothing, and so does up from the top floor of a gym that cannot
    // grow yet: either way the view glides back to where it stood on the street.
    private static void _keysIntoTheGymAndOut(ScriptedPlayer player)
    {
        const int GLIDE = 3 * global::game.GameButtonControl.MOVE_FRAMES;
        (int x, int y, _) = player.View;
        player.Press(KeyCode.UpArrow);
        player.Step(GLIDE);
        Assert.True(player.InPlay);
        Assert.Equal(x, player.View.X);
        int floor = player.View.Y;
        Assert.NotEqual(y, floor);
        player.Press(KeyCode.Escape);
        player.Step(GLIDE);
        Assert.Equal("GameForm", string.Join("/", player.ScreenNames));
        Assert.Equal((x, y), (player.View.X, player.View.Y));
        player.Press(KeyCode.UpArrow);
        player.Step(GLIDE);
        Assert.Equal(floor, player.View.Y);
        player.Press(KeyCode.UpArrow);
        player.Step(GLIDE);
        Assert.Equal((x, y, "GameForm"), (player.View.X, player.View.Y, player.TopName));
    }

    [Theory]
    [InlineData(false)]
    // Painted only when the player looks: the play is the same, its texts and taps too.
    [InlineData(true)]
    public void ANewPlayLivesItsFirstMonthByTapsAndKeysAndAfterARestartContinuesWhereItWasSaved(bool paintsOnlyWhenLooking)
    {
        using var install = new GameInstall();
        using var folder = new TempFolder();
        string data = folder.File("data");
        (string? date, (int, int, float) view) saved;
        using (var player = new ScriptedPlayer(data, install.Asset(""), new ProgramScope()) { PaintsOnlyWhenLooking = paintsOnlyWhenLooking })
        {
            _newGame(player);
            player.WaitForDate(" 1年 4月1週", 6000);
            // The opening's walk and first talk over, the gym's lot is the player's to build on, and the
            // calendar waits for it.
            player.BuildGymOnTheLot();
            long start = player.GameFrames;
            _keysIntoTheGymAndOut(player);

            player.WaitForDate(" 1年 4月2週", 4 * WEEK * 3);
            // The calendar counts only the town's own updates (the week end and open screens stand still),
            // so on the clock the week lasts at least its 675 frames, and well under two.
            Assert.InRange(player.GameFrames - start, WEEK, 2 * WEEK);
            int dayMusic = player.Music, dayPicture = player.GymPicture;
            Assert.Equal(R.Sound.BOXING_MAIN2, dayMusic);
            // Halfway through the month the boxer course begins: night, its buildings and its tune.
            player.WaitForDate(" 1年 4月3週", 4 * WEEK * 3);
            player.WaitUntil(() => player.Music != dayMusic, 20, "the night's tune");
            Assert.Equal(R.Sound.BOXING_MAIN1, player.Music);
            Assert.Equal(global::data.BuildingData.Get(global::data.BuildingData.ID.GYM).picIdBuildingNight, player.GymPicture);
            Assert.NotEqual(dayPicture, player.GymPicture);

            player.WaitFor("SubFormMonthSub", 4 * 4 * WEEK * 3, answerOthers: true);
            Assert.Equal("SubFormGrowthSub", player.ScreenNames[^2]);
            Assert.NotEmpty(player.Texts);
            player.Press(Key.ID.SOFT2);
            player.WaitFor("SubFormGrowthSub", 400);
            Assert.Contains("今月の成長", player.Texts);
            // The town stands still under the month's screens: this is the view the month end saves.
            (int, int, float) view = player.View;
            player.Press(Key.ID.SOFT2);
            player.WaitUntil(() => player.TopName == "GameForm", 400, "the town after the growth list");
            // The head-up display turned to the new month as its end began.
            player.WaitUntil(() => player.Date == " 1年 5月1週" && !player.InTurningWeek, 40, "May in the date");
            saved = (player.Date, view);
            // The service client lived the month offline: nothing reached its transport.
            Assert.Equal(0, Assert.IsType<velmo.quarn.system.OfflineTransport>(velmo.quarn.system.Http.Transport).Attempts);
        }

        using (var player = new ScriptedPlayer(data, install.Asset(""), new ProgramScope()) { PaintsOnlyWhenLooking = paintsOnlyWhenLooking })
        {
            player.WaitFor("SubFormTitleSub");
            player.Tap("start_button", () => player.TopName == "SubFormSaveSlotSub");
            player.WaitFor("SubFormSaveSlotSub");
            player.WaitUntil(() => player.Texts.Contains("続きから"), 60, "the used slot");
            // Saved by the month end itself: nothing else was saved, and the slot tells May and the money.
            Assert.Contains(player.Texts, t => t.StartsWith("1年5月", System.StringComparison.Ordinal));
            string slot = player.Texts.First(t => t.StartsWith("1年5月", System.StringComparison.Ordinal));
            // A used slot: the first tap selects it, the next continues the play.
            player.Tap("slot_list", () => player.TopName == "GameForm", dx: 100, dy: 24);
            player.WaitUntil(() => player.InTown && player.Date != null, 400, "the continued play");
            Assert.Equal(saved.date, player.Date);
            // The view looks along the street where it was, at the same zoom; a load puts its height back
            // to the street's own.
            (int x, _, float scale) = saved.view;
            Assert.Equal((x, (int)(scale * global::game.Camera.BASE_Y / 100), scale), player.View);
            player.WaitUntil(() => player.Money != null && slot.Contains(player.Money), 60, "the slot's money in the head-up display");
            // The second start counted itself, the continued play read the slot's blob back, and nothing was sent.
            velmo.quarn.system.VelmoBase service = velmo.quarn.system.VelmoBase.GetInstance();
            Assert.Equal((2, true), (service.GetStartCount(), service.IsGamePlaying()));
            Assert.Equal(0, Assert.IsType<velmo.quarn.system.OfflineTransport>(velmo.quarn.system.Http.Transport).Attempts);
        }
    }

    // A wait that runs out says what the program logged before it: where the program ended and emptied
    // the stack, only the log still tells why.
    [Fact]
    public void AWaitThatRunsOutNamesTheProgramsLastWarningsAndErrors()
    {
        using var install = new GameInstall();
        using var folder = new TempFolder();
        using var player = new ScriptedPlayer(folder.File("data"), install.Asset(""), new ProgramScope());
        player.Host.Log.Info("an ordinary line");
        player.Host.Log.Error("an error in the frame", new System.InvalidOperationException("the cause"));
        var e = Assert.Throws<System.TimeoutException>(() => player.WaitUntil(() => false, 2, "nothing"));
        Assert.Contains("on screen: ", e.Message);
        Assert.Contains("an error in the frame", e.Message);
        Assert.Contains("the cause", e.Message);
        Assert.DoesNotContain("an ordinary line", e.Message);
    }
}
