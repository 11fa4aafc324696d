using System;
using Pugilora.Tests.support;
using Xunit;
using MatchFighterControll = global::game.MatchFighterControll;
using PARAM = ext.util.EnumData.BOXER_PARAM;

namespace Pugilora.Tests.game.match;

/// <summary>
/// The rounds of a program's first bout allocate nothing once the first is fought: a line said for the
/// first time, a change rate first reached, a longer exchange or more numbers in flight than any before
/// all come in the middle of a round, which is a steady frame.
/// </summary>
[Collection(MeasuredAloneCollection.NAME)]
public sealed class RoundAllocationTests
{
    private const int UPDATES = 1_200;

    [Theory]
    [InlineData(1)]
    [InlineData(2)]
    [InlineData(7)]
    [InlineData(42)]
    public void TheLaterRoundsOfAFirstBoutAllocateNothing(long seed)
    {
        using var bout = new BoutFixture(seed);
        // The first round brings every type of the fight into use.
        _fight(bout, 0);
        for (int round = 1; round <= 2; round++)
        {
            bout.Director.StartRound(round);
            _refresh(bout);
            var first = new FirstAllocation();
            int updates = _fight(bout, round, first);
            Assert.True(updates > UPDATES / 2, $"round {round + 1} stopped after {updates} updates");
            Assert.True(first.Bytes == 0, $"round {round + 1}: {first.Total} bytes, the first {first.Bytes} at update {first.Update} in {first.State}");
        }
    }

    private sealed class FirstAllocation
    {
        public long Bytes, Total;
        public int Update;
        public MatchFighterControll.MATCH_STATE State;
    }

    private static int _fight(BoutFixture bout, int round, FirstAllocation? first = null)
    {
        if (round == 0) bout.Director.StartRound();
        for (int u = 1; u <= UPDATES; u++)
        {
            long before = GC.GetAllocatedBytesForCurrentThread();
            MatchFighterControll.RESULT_ID result = bout.Director.Update();
            long bytes = GC.GetAllocatedBytesForCurrentThread() - before;
            if (first != null && bytes > 0)
            {
                first.Total += bytes;
                if (first.Bytes == 0)
                {
                    first.Bytes = bytes;
                    first.Update = u;
                    first.State = MatchFighterControll.GetInstance().State;
                }
            }
            if (result == MatchFighterControll.RESULT_ID.WIN) return u;
        }
        return UPDATES;
    }

    // Between rounds the seconds bring both fighters back; here simply to their maximums.
    private static void _refresh(BoutFixture bout)
    {
        foreach (global::game.MatchFighter f in new[] { bout.Blue, bout.Red })
        {
            f.SetTough(f.Params[(int)PARAM.TOUGH], false);
            f.SetStamina(f.Params[(int)PARAM.STAMINA], false);
            f.GettedDamageInRound = 0;
        }
    }
}
