using System.Collections.Generic;
using System.Linq;
using data;
using ext.util;
using Pugilora.Player;
using Pugilora.Tests.Engine;
using Pugilora.Tests.support;
using Xunit;

namespace Pugilora.Tests.player;

/// <summary>
/// In the prepared play the player books a bout as a player does: the boxer's information, 試合, the open
/// row of the opponent list and the confirmation's 決定, all by taps on named elements and soft keys.
/// </summary>
public class BookingPlayerTests
{
    [Fact]
    public void TheOpenRowOfTheListIsBookedThroughItsConfirmation()
    {
        using var install = new GameInstall();
        using var folder = new TempFolder();
        using ScriptedPlayer player = _readyToBook(install, folder, out var boxer);

        BookingVisit visit = player.BookFromList(EnumData.FLOOR_ID.F2);

        // A new boxer has reached the first amateur stage, and only its row is open.
        Assert.Equal(0, visit.Row);
        EnemyCharaData opponent = EnemyCharaData.Get(boxer.OpponentEnemyCharaId);
        Assert.Equal((boxer.MatchClassId, EnumData.MATCH_STAGE.AMATEUR_S), (opponent.MATCH_CLASS, opponent.MATCH_STAGE));
        Assert.Equal((opponent.name_, "3週間後", global::form.MyFormBase.Comma(boxer.FightMoney) + "円"), (visit.Opponent, visit.Weeks, visit.FightMoney));
        Assert.True(player.InPlay);
    }

    [Fact]
    public void AGreyedMatchButtonBooksNothingUntilTheMatchesOpenAndAgainOnceBooked()
    {
        using var install = new GameInstall();
        using var folder = new TempFolder();
        using var player = new ScriptedPlayer(folder.File("data"), install.Asset(""), new ProgramScope());
        player.StartNewGame();
        PreparedPlay.Start(player);

        // The matches are not open yet: the information closes again, and nothing is booked.
        Assert.Null(player.BookFromListIfOpen(EnumData.FLOOR_ID.F2));
        Assert.Equal((true, 1), (player.InPlay, player.ScreenNames.Count));

        PreparedPlay.OpenMatchMaking();
        BookingVisit? visit = player.BookFromListIfOpen(EnumData.FLOOR_ID.F2);
        Assert.Equal("3週間後", visit?.Weeks);
        // Booked, his 試合 is greyed until the bout.
        Assert.Null(player.BookFromListIfOpen(EnumData.FLOOR_ID.F2));
        Assert.True(player.InPlay);
    }

    /// <summary>A 4-round bout with its ceremonies takes well under this many game frames.</summary>
    private const int BOUT_FRAMES = 20 * 60 * 30;

    [Fact]
    public void TheBookingTheCardTheForecastAndTheHintCountTheSameWeeksToTheAnnouncedWeekWhoseTurnBringsTheBout()
    {
        using var install = new GameInstall();
        using var folder = new TempFolder();
        using ScriptedPlayer player = _readyToBook(install, folder, out var boxer);
        string booked = player.Date!;

        BookingVisit visit = player.BookFromList(EnumData.FLOOR_ID.F2);
        Assert.Equal("3週間後", visit.Weeks);
        Assert.NotNull(visit.Announced);
        Assert.EndsWith("に開催!", visit.Announced);
        // Back in the town, the card counts to the bout just booked.
        Assert.Equal("試合まで3週間", visit.CardAfterAnnouncement);
        (int Month, int Week) announced = BookingVisit.MonthWeek(visit.Announced);
        // The announcement names the week the confirmation's weeks lead to.
        Assert.Equal(3, ScriptedPlayer.WeeksLeft(booked, announced));
        string when = announced.Month + "月" + announced.Week + "週";

        IReadOnlyList<WeeksRead> reads = player.ReadWeeksToBout(EnumData.FLOOR_ID.F2, BOUT_FRAMES);
        string log = string.Join("\n", reads);
        // The booking's week, the next and the last before the bout, each with its hint; the forecast
        // once, as the week turns to the second before it.
        Assert.Equal(new[] { 3, 2, 1 }, reads.Where(r => r.Where == ScriptedPlayer.IN_TOWN).Select(r => ScriptedPlayer.WeeksLeft(r.Date, announced)));
        foreach (WeeksRead read in reads.Where(r => r.Where == ScriptedPlayer.IN_TOWN))
        {
            int left = ScriptedPlayer.WeeksLeft(read.Date, announced);
            Assert.True(read.Card == "試合まで" + left + "週間", log);
            Assert.True(read.Said?.StartsWith("対戦予定 " + when + " ", System.StringComparison.Ordinal) == true, log);
        }
        WeeksRead forecast = Assert.Single(reads, r => r.Where == ScriptedPlayer.AT_FORECAST);
        int ahead = ScriptedPlayer.WeeksLeft(forecast.Date, announced);
        // The cards stand only while no screen stands over the town: none shows behind the forecast.
        Assert.True((ahead, string.IsNullOrEmpty(forecast.Card), forecast.Said) == (2, true, "試合まで\nあと2週"), log);

        // The bout comes with the turn to the week announced; the departure stands over the town, its card unshown.
        WeeksRead day = Assert.Single(reads, r => r.Where == ScriptedPlayer.AT_DEPARTURE);
        Assert.True((BookingVisit.MonthWeek(day.Date), string.IsNullOrEmpty(day.Card)) == (announced, true), log);

        // Fought, nothing is planned: the card counts to no bout, and the hint sends him to the next.
        WeeksRead after = reads[^1];
        Assert.Equal(ScriptedPlayer.AFTER_BOUT, after.Where);
        Assert.Equal(EnemyCharaData.ID.MAX_ID, boxer.OpponentEnemyCharaId);
        Assert.True(after.Card is null or "予定なし", log);
        Assert.False(after.Said?.Contains("対戦予定", System.StringComparison.Ordinal) ?? false, log);
    }

    // After the first bout won, the opponent beaten stands first in the list, cleared and not to be fought
    // again: a player on the keys finds the cursor on the next stage's opponent, the one he can book.
    [Fact]
    public void AfterTheFirstWinTheListsCursorStandsOnTheOpponentWhoCanBeBooked()
    {
        using var install = new GameInstall();
        using var folder = new TempFolder();
        using ScriptedPlayer player = _readyToBook(install, folder, out var boxer);
        EnumData.MATCH_CLASS weight = boxer.MatchClassId;
        EnemyCharaData.ID beaten = global::form.SubFormMatchMakeSub.EnemyOf(EnumData.MATCH_STAGE.AMATEUR_S, weight);
        EnemyCharaData.ID next = global::form.SubFormMatchMakeSub.EnemyOf(EnumData.MATCH_STAGE.AMATEUR_S + 1, weight);
        var rivals = global::state.RivalRecords.GetInstance();
        rivals.SetWin(beaten, true);
        rivals.SetNew(next, false);
        rivals.SetDiscovery(next, true);
        boxer.MatchStageId[weight] = EnumData.MATCH_STAGE.AMATEUR_S + 1;

        player.OpenFromMenuByKeys(EnumData.FLOOR_ID.F2, "SubFormCharaInfoSub");
        player.Decide("match_button", () => player.TopName != "SubFormCharaInfoSub");
        player.WaitForByKeys("SubFormMatchMakeSub", 1200);
        player.WaitUntil(() => global::state.PlayerView.Focus != null, 120, "the opponent list's focus");
        var list = (global::form.SubFormMatchMakeSub)global::velmo.quarn.ui.FormManagerBase.GetInstance()!.GetTopForm()!;
        MyFormEditor.LayoutNode rows = list.ui_.match_list;
        var focus = global::state.PlayerView.Focus!.Value;
        // Three cells of 74 to a line: the second is the next stage's.
        Assert.Equal((rows.drawX + 74, rows.drawY), (focus.X, focus.Y));
        // Enter asks to book him.
        player.PressUntil(Pugilora.Engine.KeyCode.Return, () => player.ScreenNames.Contains("SubFormMatchMakeDialogSub"), "the confirmation", 4);
        player.WaitUntil(() => global::state.PlayerView.TextOf("enemy_name") is { Length: > 0 }, 120, "the opponent's name");
        Assert.Equal(EnemyCharaData.Get(next).name_, global::state.PlayerView.TextOf("enemy_name"));
    }

    // A new play prepared, its matches open, and the boxer of its second floor.
    private static ScriptedPlayer _readyToBook(GameInstall install, TempFolder folder, out global::game.CharaBoxer boxer)
    {
        var player = new ScriptedPlayer(folder.File("data"), install.Asset(""), new ProgramScope());
        player.StartNewGame();
        PreparedPlay.Start(player);
        PreparedPlay.OpenMatchMaking();
        boxer = global::game.ManagerChara.Instance!.GetChara(global::state.OwnCompany.GetInstance().GymMemberCharaIds[EnumData.FLOOR_ID.F2])!;
        return player;
    }
}
