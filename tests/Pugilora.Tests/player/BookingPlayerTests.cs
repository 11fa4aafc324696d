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
        using var player = new ScriptedPlayer(folder.File("data"), install.Asset(""), new ProgramScope());
        player.StartNewGame();
        PreparedPlay.Start(player);
        PreparedPlay.OpenMatchMaking();
        var boxer = global::game.ManagerChara.Instance!.GetChara(global::state.OwnCompany.GetInstance().GymMemberCharaIds[EnumData.FLOOR_ID.F2])!;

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
}
