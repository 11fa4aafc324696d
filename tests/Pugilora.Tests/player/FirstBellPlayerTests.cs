using System.Linq;
using data;
using ext.util;
using form;
using Pugilora.Player;
using Pugilora.Tests.Engine;
using Pugilora.Tests.support;
using state;
using Xunit;
using FLOOR = ext.util.EnumData.FLOOR_ID;

namespace Pugilora.Tests.player;

/// <summary>
/// The real road from a new game to a first bout's first bell, as a player plays it: the gym built on its
/// lot, the first boxer who applies placed on its floor, the weeks lived until the month's event opens the
/// matches, his information's 試合 with the first rival's introduction, the open amateur row confirmed, the
/// card, the weeks to match day, the departure with its audience and adverts, and the announcer's call
/// of the first round with the clock at 3:00.
/// </summary>
public class FirstBellPlayerTests
{
    private const int WEEK = 675;

    // The event that opens the matches: a month gone and a boxer in the gym.
    private const int MATCHES_OPEN = 9;

    [Fact]
    public void ANewGamesFirstBoxerIsBookedFromTheListAndReachesTheFirstBell()
    {
        using var install = new GameInstall();
        using var folder = new TempFolder();
        using var player = new ScriptedPlayer(folder.File("data"), install.Asset(""), new ProgramScope());
        player.StartNewGame();
        player.BuildGymOnTheLot();
        var roster = global::game.ManagerChara.Instance!;
        OwnCompany company = OwnCompany.GetInstance();

        // The town's first applicant comes to the new gym; he takes its first room floor.
        player.WaitUntil(() => player.InPlay && roster.GetListCharaApplicant(EnumData.CHARA_ROLE.MEMBER).Count > 0, 12 * WEEK, "a boxer applying", answerOthers: true);
        player.RecruitBoxer(FLOOR.F2);
        Assert.NotEqual(CharaData.ID.MAX, company.GymMemberCharaIds[FLOOR.F2]);

        // The matches open with the month's event once the gym has a boxer.
        player.WaitUntil(() => player.InPlay && Data.eventData![MATCHES_OPEN]!.IsExecuted, 10 * WEEK, "the matches opened", answerOthers: true);

        BookingVisit booking = player.BookFromList(FLOOR.F2);
        global::game.CharaBoxer boxer = roster.GetBoxer(company.GymMemberCharaIds[FLOOR.F2])!;
        EnemyCharaData rival = EnemyCharaData.Get(boxer.OpponentEnemyCharaId);
        Assert.Equal((0, EnumData.MATCH_STAGE.AMATEUR_S), (booking.Row, rival.MATCH_STAGE));
        Assert.Equal(("3週間後", MyFormBase.Comma(boxer.FightMoney) + "円"), (booking.Weeks, booking.FightMoney));
        Assert.Contains("SubFormNewRivalSub", player.Seen);
        Assert.Contains("SubFormDecisionMatchSub", player.Seen);
        Assert.False(rival.IsNew);

        player.EnterMatchDay(5 * WEEK);
        Assert.Contains("SubFormEventEnterMatchSub", player.Seen);
        MatchForm form = MatchForm.Current!;
        MatchSub match = form.GetMatchSub()!;
        // The announcer's call of the first round, as the ring's call box holds it, with the clock at the full three minutes.
        player.WaitUntil(() => match.AnaCall.IsVisible && match.AnaCall.TextLayout.GetText() == "ラウンド1!!", 6000, "the first round's call");
        Assert.Equal(0, match.RoundNum);
        global::game.UIMatchSub display = match.GetUiMatch()!;
        Assert.Equal((0, 3, "00"), (display.roundNum_, display.minute_, display.second_));
    }
}
