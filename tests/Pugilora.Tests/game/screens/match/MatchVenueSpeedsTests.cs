using System;
using System.Collections.Generic;
using data;
using form;
using Pugilora.Player;
using Pugilora.Tests.Engine;
using Pugilora.Tests.game.match;
using Pugilora.Tests.support;
using state;
using Xunit;
using MatchInterface = global::game.MatchInterface;
using STATE = form.MatchSub.STATE;

namespace Pugilora.Tests.game.screens.match;

/// <summary>
/// A whole booked bout in each kind of venue, painted every frame on the headless host from the match-day
/// notice to the town again: its first round at normal speed, its second at double and the rest, the
/// cards and the ceremony at high speed, so that every part of the scene is drawn at each speed.
/// </summary>
public class MatchVenueSpeedsTests
{
    private const int BOUT_FRAMES = 20 * 60 * 30;

    [Theory]
    [InlineData(MatchPlaceData.ID.TAIIKUKAN, typeof(MatchTaikuSub))]
    [InlineData(MatchPlaceData.ID.HOLE, typeof(MatchKorakuSub))]
    [InlineData(MatchPlaceData.ID.WORLD_HOLE, typeof(MatchBegasuSub))]
    public void AWholeBoutPlaysAtEverySpeedInTheVenue(MatchPlaceData.ID venue, Type director)
    {
        using var install = new GameInstall();
        using var folder = new TempFolder();
        using var player = new ScriptedPlayer(folder.File("data"), install.Asset(""), new ProgramScope());
        player.StartWithBookedBout();
        MatchForm form = MatchForm.Current!;
        form.MakeDirector = () =>
        {
            MatchInterface record = MatchInterface.GetInstance();
            record.PlaceId = venue;
            // Three rounds neither can win early: the bout goes to the cards.
            record.MaxRoundNum = 3;
            record.SetFighter(record.FriendCorner, BoutFixture.Boxer(record.FriendCorner, BoutFixture.Params(stamina: 999, power: 1, tough: 999)));
            record.SetFighter(record.EnemyCorner, BoutFixture.Boxer(record.EnemyCorner, BoutFixture.Params(stamina: 999, power: 1, tough: 999)));
            OwnCompany.GetInstance().MatchAudienceRate = 1f;
            return MatchForm.MakeVenueDirector((int)venue);
        };
        (string? date, _) = player.EnterMatchDay();
        MatchSub match = form.GetMatchSub()!;
        Assert.IsType(director, match);

        var speeds = new HashSet<(int Speed, STATE State)>();
        player.WaitUntil(() =>
        {
            // The speed a player would choose, set again each frame over what the form sets by itself.
            form.UpdateLoopNum = match.MatchState switch
            {
                < STATE.ROUND_START => 1,
                _ when match.RoundNum == 0 && match.MatchState < STATE.GOTO_JUDGE => 1,
                _ when match.RoundNum == 1 && match.MatchState < STATE.GOTO_JUDGE => 2,
                _ => MatchForm.HIGH_SPEED,
            };
            speeds.Add((form.UpdateLoopNum, match.MatchState));
            return match.MatchState >= STATE.WAIT_RESULT;
        }, BOUT_FRAMES, "the bout's result");
        Assert.Contains((1, STATE.ROUND), speeds);
        Assert.Contains((2, STATE.ROUND), speeds);
        Assert.Contains((MatchForm.HIGH_SPEED, STATE.ROUND), speeds);
        Assert.Contains((MatchForm.HIGH_SPEED, STATE.START_JUDGE), speeds);

        MatchDayVisit visit = player.PlayBout(BOUT_FRAMES, date);
        Assert.Equal(STATE.END, match.MatchState);
        Assert.False(match.IsKo);
        Assert.Equal(visit.DateBefore, visit.DateAfter);
    }
}
