using System;
using System.Linq;
using form;
using AppData = global::state.AppData;
using java.util;
using Xunit;
using CharaBoxer = global::game.CharaBoxer;
using MatchBooking = global::game.MatchBooking;
using MatchBoutResult = global::game.MatchBoutResult;
using MatchDirector = global::game.MatchDirector;
using MatchInterface = global::game.MatchInterface;
using MatchPayouts = global::game.MatchPayouts;
using OwnCompany = global::state.OwnCompany;

namespace Pugilora.Tests.game.screens.match;

/// <summary>
/// One booked bout, fought twice from the same seeds: once drawn, through the real match form on the
/// headless host with no input, once by its director alone as a play with no window fights it. The two
/// must end alike and pay alike, since nothing the scene animates or draws may move the bout's rules, and
/// go into the records alike: a title won is the gym's belt, noted once, whether a scene showed it or not.
/// </summary>
public sealed class BoutShownOrNotTests
{
    // The rolls of the fighters' motivation as the bout is booked, then those of the bout itself.
    private const long BOOKING_SEED = 11, BOUT_SEED = 5;

    private sealed record Outcome(MatchBoutResult Result, MatchPayouts Payouts, long Money, int SmilePoint, int Charm, int Matches, int Wins,
        int Belts, int GymBelts, long TitlesNoted, long PhotosTaken, int PhotoPoints, long DamageScore);

    private static Outcome _outcome(MatchDirector director, CharaBoxer boxer, long money, int smilePoint, int charm)
    {
        OwnCompany company = OwnCompany.GetInstance();
        long titles = global::state.PlayLedger.GetInstance().Entries.ToArray()
            .Where(e => e.Matter == global::state.PlayLedger.MATTER.TITLE_WON && e.Subject == (int)boxer.CharaId).Sum(e => e.Count);
        return new Outcome(director.Result!, director.Payouts!.Value, company.Money - money, company.SmilePoint - smilePoint,
            boxer.GetBoxerParam(ext.util.EnumData.BOXER_PARAM.CHARM, true) - charm, boxer.TotalMatchNum, boxer.TotalWinNum,
            boxer.BeltNum, company.GetTotalBeltNum(), titles, global::state.ScoopPhotoRecords.GetInstance().TakenTotal(), company.TakingGekisyaSmilePointNum,
            company.ScoreOfYear[ext.util.EnumData.HIGH_SCORE.DAMAGE]);
    }

    // The booked bout made a title bout of the boxer's class, which he is strong enough to win.
    private static void _bookTitle(CharaBoxer boxer)
    {
        boxer.OpponentEnemyCharaId = global::data.EnemyCharaData.ID.ﾌﾗｲ_ﾀｲﾄﾙﾏｯﾁ;
        boxer.MatchStageId[ext.util.EnumData.MATCH_CLASS.FLY] = ext.util.EnumData.MATCH_STAGE.TITLE_MATCH;
    }

    // The booked bout as both roads fight it: with the spectators' pop-ups or not, and with two fighters
    // too sturdy to be stopped, so that it goes to the cards.
    private static void _prepare(MatchInterface record, bool withPopUps, bool isSturdy, bool isTitle)
    {
        record.IsEnablePopupMessage = withPopUps;
        if (isTitle)
        {
            global::game.MatchFighter rival = record.GetFighter(record.EnemyCorner);
            rival.Params[(int)ext.util.EnumData.BOXER_PARAM.POWER] = 1;
            rival.Params[(int)ext.util.EnumData.BOXER_PARAM.DEFENSE] = 1;
            rival.Params[(int)ext.util.EnumData.BOXER_PARAM.TOUGH] = 20;
            rival.SetTough(20, false);
            global::game.MatchFighter own = record.GetFighter(record.FriendCorner);
            own.Params[(int)ext.util.EnumData.BOXER_PARAM.TOUGH] = 999;
            own.SetTough(999, false);
        }
        for (int c = 0; c < 2 && isSturdy; c++)
        {
            global::game.MatchFighter f = record.GetFighter((ext.util.EnumData.CORNER_ID)c);
            f.Params[(int)ext.util.EnumData.BOXER_PARAM.TOUGH] = 999;
            f.SetTough(999, false);
        }
    }

    private static Outcome _drawn(bool withPopUps, bool isSturdy, bool isTitle)
    {
        using var bout = new BoutPlay();
        if (isTitle)
        {
            _bookTitle(bout.Boxer);
        }
        OwnCompany company = OwnCompany.GetInstance();
        MatchSub? scene = null;
        bout.Form.MakeDirector = () =>
        {
            MyFormEditor.Random.random_ = new JRandom(BOUT_SEED);
            return scene = MatchForm.MakeVenueDirector((int)MatchInterface.GetInstance().PlaceId);
        };
        (long money, int smile, int charm) = (company.Money, company.SmilePoint, bout.Boxer.GetBoxerParam(ext.util.EnumData.BOXER_PARAM.CHARM, true));
        MyFormEditor.Random.random_ = new JRandom(BOOKING_SEED);
        AppData.GotoMatch(bout.Boxer);
        _prepare(MatchInterface.GetInstance(), withPopUps, isSturdy, isTitle);
        Assert.True(bout.Play.Run.StepUntil(() => scene?.ResultScreen is SubFormMatchResultSub result && result.ResultState == SubFormMatchResultSub.STATE.STAY, 40_000),
            "the drawn bout did not reach its result: " + scene?.MatchState);
        // The shown bout was settled by its director as its result opened: asked again, it pays nothing more.
        global::game.MatchSettlement settled = Assert.IsType<global::game.MatchSettlement>(scene!.Director.Settlement);
        Assert.Same(settled, scene.Director.Settle());
        return _outcome(scene.Director, bout.Boxer, money, smile, charm);
    }

    private static Outcome _alone(bool withPopUps, bool isSturdy, bool isTitle)
    {
        using var bout = new BoutPlay();
        if (isTitle)
        {
            _bookTitle(bout.Boxer);
        }
        OwnCompany company = OwnCompany.GetInstance();
        (long money, int smile, int charm) = (company.Money, company.SmilePoint, bout.Boxer.GetBoxerParam(ext.util.EnumData.BOXER_PARAM.CHARM, true));
        MyFormEditor.Random.random_ = new JRandom(BOOKING_SEED);
        MatchInterface record = MatchBooking.Open(bout.Boxer, company);
        _prepare(record, withPopUps, isSturdy, isTitle);
        MyFormEditor.Random.random_ = new JRandom(BOUT_SEED);
        var director = new MatchDirector(record, bout.Boxer, company);
        // A bout not ended has nothing to settle, and one ended is not fought again.
        Assert.Throws<InvalidOperationException>(director.Settle);
        director.FightOut();
        Assert.Throws<InvalidOperationException>(() => director.FightOut());
        director.Settle();
        return _outcome(director, bout.Boxer, money, smile, charm);
    }

    [Theory]
    [InlineData(false, false, true, false)]
    [InlineData(true, true, false, false)]
    [InlineData(false, false, false, true)]
    public void TheBoutEndsAndPaysAlikeDrawnAndFoughtByItsDirectorAlone(bool withPopUps, bool isSturdy, bool isKo, bool isTitle)
    {
        Outcome drawn = _drawn(withPopUps, isSturdy, isTitle);
        Outcome alone = _alone(withPopUps, isSturdy, isTitle);

        Assert.Equal(drawn, alone);
        // The reporters took their photos in both, the same ones.
        Assert.True(alone.PhotosTaken > 0 && alone.PhotoPoints > 0);
        // The payouts are what entered the play, in both.
        Assert.Equal(alone.Payouts.Money, alone.Money);
        // The smile points are the bout's and those its photos paid as they were taken.
        Assert.Equal(alone.Payouts.SmilePoint + alone.PhotoPoints, alone.SmilePoint);
        // The year's damage score counts the bout's damage once, with its payouts.
        Assert.True(alone.Payouts.Damage > 0);
        Assert.Equal(alone.Payouts.Damage, alone.DamageScore);
        Assert.Equal(1, alone.Matches);
        // The cases reach both ends of a bout: a stoppage, and the cards after the last of several rounds.
        Assert.Equal(isKo, alone.Result.IsKo);
        Assert.True(isKo || alone.Result.RoundNum == alone.Result.MaxRoundNum - 1);
        // A title won is the boxer's belt and the gym's, noted once; a bout of no title is neither.
        int title = isTitle ? 1 : 0;
        Assert.True(!isTitle || alone.Result.IsWin, "the title bout was lost");
        Assert.Equal((title, title, (long)title), (alone.Belts, alone.GymBelts, alone.TitlesNoted));
    }

    [Fact]
    public void EveryRoundsFightStartsWhereTheFiguresHaveWalkedToTheBell()
    {
        // The director starts the fight from its own places, so that a bout with no figures starts alike:
        // they must be where the scene's figures stand at the bell.
        using var bout = new global::Pugilora.Tests.game.match.BoutFixture(seed: 3, withDirector: false);
        GoldenBoutTests.Prepare(bout);
        var clock = new global::Pugilora.Tests.support.TestClock(1000);
        var seen = new System.Collections.Generic.List<string>();
        var expected = new System.Collections.Generic.List<string>();
        MatchSub.STATE last = MatchSub.STATE.END;
        GoldenBoutTests.Play(clock, watch: d =>
        {
            if (d.MatchState == MatchSub.STATE.ROUND && last == MatchSub.STATE.ROUND_START)
            {
                var p = MatchDirector.BellPlaces(d.RoundNum);
                expected.Add($"{d.RoundNum}: {p.refreeX},{p.refreeY} {p.blueX},{p.blueY} {p.redX},{p.redY}");
                global::game.MatchChara r = d.GetChara(global::game.MatchCharaId.REFREE);
                global::game.MatchChara b = d.GetChara(global::game.MatchCharaId.PLAYER_BLUE);
                global::game.MatchChara e = d.GetChara(global::game.MatchCharaId.PLAYER_RED);
                seen.Add($"{d.RoundNum}: {r.PosX},{r.PosY} {b.PosX},{b.PosY} {e.PosX},{e.PosY}");
            }
            last = d.MatchState;
        });
        Assert.Equal(6, seen.Count);
        Assert.Equal(expected, seen);
    }
}
