using System;
using Xunit;
using MatchFighterControll = global::game.MatchFighterControll;
using PARAM = ext.util.EnumData.BOXER_PARAM;

namespace Pugilora.Tests.game.match;

/// <summary>
/// The rounds of a program's first bout allocate nothing once the first is fought: a line said for the
/// first time, a change rate first reached, a longer exchange or more numbers in flight than any before
/// all come in the middle of a round, which is a steady frame.
/// </summary>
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
            long before = GC.GetAllocatedBytesForCurrentThread();
            int updates = _fight(bout, round);
            long allocated = GC.GetAllocatedBytesForCurrentThread() - before;
            Assert.True(updates > UPDATES / 2, $"round {round + 1} stopped after {updates} updates");
            Assert.Equal(0, allocated);
        }
    }

    private static int _fight(BoutFixture bout, int round)
    {
        if (round == 0) bout.Director.StartRound();
        for (int u = 1; u <= UPDATES; u++)
        {
            if (bout.Director.Update() == MatchFighterControll.RESULT_ID.WIN) return u;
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
