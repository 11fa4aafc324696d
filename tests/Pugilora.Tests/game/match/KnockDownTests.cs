using System;
using System.Collections.Generic;
using Xunit;
using CORNER = ext.util.EnumData.CORNER_ID;
using MatchFighterControll = global::game.MatchFighterControll;
using RESULT = global::game.MatchFighterControll.RESULT_ID;
using STATE = global::game.MatchFighterControll.MATCH_STATE;

namespace Pugilora.Tests.game.match;

/// <summary>A fall and what follows: the walk to the corners, the count, the rise or the stoppage, the towel.</summary>
public sealed class KnockDownTests : IDisposable
{
    private readonly BoutFixture bout_ = new BoutFixture(7);

    public void Dispose() => bout_.Dispose();

    /// <summary>A round started with red fallen at the end of the first fight set.</summary>
    private MatchFighterControll _felled(float tough, int knockDowns = 0)
    {
        MatchFighterControll fight = bout_.Director.StartRound();
        bout_.Red.TotalKnockDownNum = knockDowns;
        bout_.Red.SetTough(tough, false);
        // Felled between fight sets: the next update starts the knock-down.
        typeof(MatchFighterControll).GetField("fightSet_", System.Reflection.BindingFlags.NonPublic | System.Reflection.BindingFlags.Instance)!.SetValue(fight, null);
        return fight;
    }

    /// <summary>The state each update ran in, its result and the count, for every update until the bout is won or <paramref name="limit"/> updates pass.</summary>
    private static List<(STATE state, RESULT result, int count)> _run(MatchFighterControll fight, int limit = 400)
    {
        var log = new List<(STATE, RESULT, int)>();
        for (int i = 0; i < limit; i++)
        {
            STATE before = fight.State;
            RESULT r = fight.Update();
            log.Add((before, r, fight.RefreeCount));
            if (r == RESULT.WIN || fight.State == STATE.RESTART) break;
        }
        return log;
    }

    private static int _frames(List<(STATE state, RESULT result, int count)> log, STATE state) => log.FindAll(e => e.state == state).Count;

    [Fact]
    public void ACountOfTenIsCountDownThroughoutThenWin()
    {
        List<(STATE state, RESULT result, int count)> log = _run(_felled(-90, knockDowns: 9));
        Assert.Equal(RESULT.WIN, log[^1].result);
        Assert.All(log.GetRange(1, log.Count - 2), e => Assert.Equal(RESULT.COUNT_DOWN, e.result));
        // The first update starts the fall while still fighting; then 16 of the walk to the corners, ten
        // counts of 7 updates, and the stoppage's 40, whose last answers WIN.
        Assert.Equal(STATE.STAY, log[0].state);
        Assert.Equal(16, _frames(log, STATE.KNOCK_DOWN_MOVE));
        Assert.Equal(10 * 7, _frames(log, STATE.KNOCK_DOWN_COUNT));
        Assert.Equal(40, _frames(log, STATE.REFREE_STOP));
        Assert.Equal(1 + 16 + 70 + 40, log.Count);
        Assert.Equal(2, bout_.Director.GetKnockDownNum(CORNER.RED));
        Assert.Equal(1, bout_.Record.GaveTotalKnockDownNum);
    }

    [Fact]
    public void EachEarlyKnockDownCountsOneMoreOverThePlaySoTheLaterPhotosOfTheKindCanBeTaken()
    {
        var cls = global::data.EnemyCharaData.Get(bout_.Record.EnemyId).MATCH_CLASS;
        global::state.ManagerGekisya tallies = global::state.ManagerGekisya.GetInstance();
        tallies.SetClassId(cls);
        global::state.ScoopPhotoRecords photos = global::state.ScoopPhotoRecords.GetInstance();
        global::state.OwnCompany company = global::state.OwnCompany.GetInstance();
        int pending = company.TakingGekisyaSmilePointNum;
        int smile = company.SmilePoint;
        var later = new[] { global::data.GekisyaData.ID.ダウン時間1, global::data.GekisyaData.ID.ダウン時間2, global::data.GekisyaData.ID.ダウン時間3 };
        foreach (var id in later) photos.SetShown(id, cls, true);
        // Four early knock-downs in the bouts before, the first photo of the kind taken then; this one,
        // seconds into the first round, is the fifth.
        tallies.Values[ext.util.EnumData.GEKISYA_KIND.SECOND][cls] = 4;
        photos.Take(global::data.GekisyaData.ID.ダウン時間0, cls, bout_.Record.EnemyId, global::data.CharaData.ID.MAX);
        // No photo of a knock-down as such this time.
        tallies.Values[ext.util.EnumData.GEKISYA_KIND.KNOCK_DOWN][cls] = 1;
        var before = new System.Collections.Generic.HashSet<global::data.GekisyaData.ID>();
        for (var id = (global::data.GekisyaData.ID)0; id < global::data.GekisyaData.ID.MAX; id++)
        {
            if (photos.IsTaken(id, cls)) before.Add(id);
        }
        _felled(-1).Update();
        Assert.Equal(5, tallies.GetValue(ext.util.EnumData.GEKISYA_KIND.SECOND, cls));
        foreach (var id in later)
        {
            Assert.True(global::data.GekisyaData.Get(id).GetValue(cls) <= 5 == photos.IsTaken(id, cls), id.ToString());
        }
        Assert.True(photos.IsTaken(later[0], cls));
        Assert.Equal(bout_.Record.EnemyId, photos.TakenAgainst(later[0], cls));
        // Every photo the fall brought pays its points at once, and adds them to those the collection announces.
        int points = 0;
        for (var id = (global::data.GekisyaData.ID)0; id < global::data.GekisyaData.ID.MAX; id++)
        {
            if (photos.IsTaken(id, cls) && !before.Contains(id)) points += global::data.GekisyaData.Get(id).smilePoint;
        }
        Assert.True(points > 0);
        Assert.Equal((smile + points, pending + points), (company.SmilePoint, company.TakingGekisyaSmilePointNum));
    }

    [Fact]
    public void NobodyRisesBeforeEight()
    {
        bout_.Director.Ui.SetAudienceRate(CORNER.RED, 3000);
        MatchFighterControll fight = _felled(-1);
        List<(STATE state, RESULT result, int count)> log = _run(fight);
        int rise = log.FindIndex(e => e.state == STATE.MOVE_TO_START);
        Assert.True(rise > 0);
        Assert.Equal(8, log[rise].count);
        Assert.True(bout_.Red.Tough > 0);
        Assert.DoesNotContain(log, e => e.result == RESULT.WIN);
        Assert.Equal(STATE.RESTART, fight.State);
    }

    [Fact]
    public void ToughnessBelowMinusHundredSkipsTheCount()
    {
        List<(STATE state, RESULT result, int count)> log = _run(_felled(-150));
        Assert.Equal(0, _frames(log, STATE.KNOCK_DOWN_COUNT));
        Assert.Equal(RESULT.WIN, log[^1].result);
    }

    [Fact]
    public void TheThirdKnockDownOfARoundStopsTheBoutAtOnce()
    {
        MatchFighterControll fight = _felled(-1);
        bout_.Director.AddKnockDownNum(CORNER.RED, -2);
        List<(STATE state, RESULT result, int count)> log = _run(fight);
        Assert.Equal(STATE.REFREE_STOP, log[1].state);
        Assert.Equal(0, _frames(log, STATE.KNOCK_DOWN_MOVE));
        Assert.Equal(RESULT.WIN, log[^1].result);
        Assert.Equal(1, bout_.Record.GaveTotalKnockDownNum);
    }

    [Fact]
    public void ATowelStopsTheBoutAtOnce()
    {
        MatchFighterControll fight = bout_.Director.StartRound();
        for (int i = 0; i < 30; i++) fight.Update();
        fight.StartRefreeStop(CORNER.BLUE);
        Assert.Equal(STATE.REFREE_STOP, fight.State);
        List<(STATE state, RESULT result, int count)> log = _run(fight);
        Assert.Equal(40, log.Count);
        Assert.Equal(RESULT.WIN, log[^1].result);
        Assert.Equal(CORNER.BLUE, fight.KnockDownCornerId);
        Assert.Equal(RESULT.WIN, fight.Update());
    }

    [Fact]
    public void BothDownCountsBlue()
    {
        MatchFighterControll fight = bout_.Director.StartRound();
        bout_.Red.SetTough(0, false);
        Assert.Equal(CORNER.RED, fight.GetKnockDownCorner());
        bout_.Blue.SetTough(-3, false);
        Assert.Equal(CORNER.BLUE, fight.GetKnockDownCorner());
    }
}
