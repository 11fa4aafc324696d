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
    public void TheBoutIsFoughtInTheWeekItsAnnouncementNamesAndTheCardCountsTheWeeksToItThenLetsGo()
    {
        using var install = new GameInstall();
        using var folder = new TempFolder();
        using ScriptedPlayer player = _readyToBook(install, folder, out var boxer);

        BookingVisit visit = player.BookFromList(EnumData.FLOOR_ID.F2);
        Assert.NotNull(visit.Announced);
        Assert.EndsWith("に開催!", visit.Announced);
        (int Month, int Week) announced = BookingVisit.MonthWeek(visit.Announced);

        // Every week until the bout the card names the weeks left to the announced one, its own included.
        foreach ((string date, int shown) in player.WeeksToBout(EnumData.FLOOR_ID.F2, visit))
        {
            Assert.Equal((date, ScriptedPlayer.WeeksLeft(date, announced)), (date, shown));
        }
        MatchDayVisit day = player.PlayMatchDay(BOUT_FRAMES);
        Assert.Equal(announced, BookingVisit.MonthWeek(day.DateBefore!));

        // Back in the town the card no longer counts to a bout already fought.
        player.WaitUntil(() => boxer.OpponentEnemyCharaId == EnemyCharaData.ID.MAX_ID && player.InPlay, 2000, "the boxer freed after the bout", answerOthers: true);
        player.Step(10);
        Assert.DoesNotContain("試合まで", global::state.PlayerView.CardPlan(EnumData.FLOOR_ID.F2) ?? "", System.StringComparison.Ordinal);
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
