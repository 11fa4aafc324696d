using System.Collections.Generic;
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
/// The weeks before a first bout as a player lives them from a new game: booked from the list three weeks
/// ahead, the reporter's forecast comes first, then (where a broadcaster takes the bout) its notice, the
/// special training left through the free training and its result, and the weigh-in, before the match
/// day's departure; an amateur bout calls no press.
/// </summary>
public class PreMatchPlayerTests
{
    private const int WEEK = 675;

    // The event that opens the matches: a month gone and a boxer in the gym.
    private const int MATCHES_OPEN = 9;

    [Fact]
    public void ABookedBoxersWeeksShowTheForecastTheTrainingWithItsResultAndTheWeighInInTurn()
    {
        using var install = new GameInstall();
        using var folder = new TempFolder();
        using var player = new ScriptedPlayer(folder.File("data"), install.Asset(""), new ProgramScope());
        player.StartNewGame();
        player.BuildGymOnTheLot();
        var roster = global::game.ManagerChara.Instance!;
        OwnCompany company = OwnCompany.GetInstance();
        player.WaitUntil(() => player.InPlay && roster.GetListCharaApplicant(EnumData.CHARA_ROLE.MEMBER).Count > 0, 12 * WEEK, "a boxer applying", answerOthers: true);
        player.RecruitBoxer(FLOOR.F2);
        player.WaitUntil(() => player.InPlay && global::state.EventRecords.GetInstance().IsExecuted(MATCHES_OPEN), 10 * WEEK, "the matches opened", answerOthers: true);
        BookingVisit booking = player.BookFromList(FLOOR.F2);
        Assert.Equal("3週間後", booking.Weeks);
        global::game.CharaBoxer boxer = roster.GetBoxer(company.GymMemberCharaIds[FLOOR.F2])!;
        int motivation = boxer.BoxerParams[EnumData.BOXER_PARAM.YARUKI];

        PreMatchVisit visit = player.LiveWeeksBeforeBout(5 * WEEK);
        IReadOnlyList<string> order = visit.Order;
        int At(string screen)
        {
            int i = order.ToList().IndexOf(screen);
            Assert.True(i >= 0, screen + " never came; came: " + string.Join(" / ", order));
            return i;
        }
        int forecast = At(nameof(SubFormExpectationSub)), training = At(nameof(SubFormBeforeMatchSub));
        int result = At(nameof(SubFormBeforeMatchResultSub)), weighIn = At(nameof(SubFormEventWeightSub));
        int departure = At("SubFormEventEnterMatchSub");
        Assert.True(forecast < training && training < result && result < weighIn && weighIn < departure, string.Join(" / ", order));
        if (order.Contains(nameof(SubFormBroadcastRightSub)))
        {
            Assert.InRange(At(nameof(SubFormBroadcastRightSub)), forecast, training);
        }
        Assert.DoesNotContain(nameof(SubFormEventPresentationSub), order);
        // The secretary's word that the training has borne fruit comes over the result as it starts, before
        // its window has opened, so it is read before the panel it points at (the panel's start runs the
        // talk, pushed above it); the panel comes back on top when she has done.
        Assert.Equal((nameof(SubFormTalkSub), nameof(SubFormBeforeMatchResultSub)), (order[result + 1], order[result + 2]));
        // The free training: motivation up by one to five, and its line on the result.
        Assert.Contains("やる気が", visit.TrainingResult);
        Assert.NotEqual(motivation, boxer.BoxerParams[EnumData.BOXER_PARAM.YARUKI]);
    }
}
