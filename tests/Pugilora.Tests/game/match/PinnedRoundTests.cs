using System;
using System.IO;
using Xunit;
using BoutRecorder = global::game.BoutRecorder;
using MatchFighterControll = global::game.MatchFighterControll;

namespace Pugilora.Tests.game.match;

/// <summary>A whole seeded round between the two fixture fighters, pinned: any change to the rules, the tables or the rolls they draw shows here.</summary>
public sealed class PinnedRoundTests
{
    private const int UPDATES = 1_200;

    private static (ulong digest, string end, string trace) _round(long seed)
    {
        using var bout = new BoutFixture(seed, withDirector: false);
        // Hard hitters with little footwork, so that the round has knock-downs and smile points to pin.
        int[] param = BoutFixture.Params(stamina: 300, power: 300, footwork: 80, tough: 150, skill: 250, defense: 50);
        bout.Record.SetFighter(ext.util.EnumData.CORNER_ID.BLUE, BoutFixture.Boxer(ext.util.EnumData.CORNER_ID.BLUE, param));
        bout.Record.SetFighter(ext.util.EnumData.CORNER_ID.RED, BoutFixture.Boxer(ext.util.EnumData.CORNER_ID.RED, (int[])param.Clone()));
        bout.Director = new global::game.MatchRoundStandIn();
        bout.Director.StartRound();
        var trace = new StringWriter();
        var recorder = new BoutRecorder(bout.Director, trace);
        for (int u = 1; u <= UPDATES; u++)
        {
            MatchFighterControll.RESULT_ID result = bout.Director.Update();
            recorder.Observe(u);
            if (result == MatchFighterControll.RESULT_ID.WIN) break;
        }
        return (recorder.Digest, BoutRecorder.EndState(), trace.ToString());
    }

    // The pinned values follow the rules and the tables on purpose only: when a change is meant to alter
    // the round, run this test, read the trace it prints on failure, and copy the new digest and end state here.
    [Fact]
    public void ASeededRoundIsTheSameOnEveryRunAndAnotherSeedFightsAnother()
    {
        (ulong digest, string end, string trace) = _round(1);
        (ulong again, string endAgain, _) = _round(1);
        (ulong other, _, _) = _round(2);
        Assert.Equal(digest, again);
        Assert.Equal(end, endAgain);
        Assert.NotEqual(digest, other);
        Assert.True(PINNED_DIGEST == digest && PINNED_END == end, $"digest {digest:x16}\nend {end}\n{trace}");
    }

    private const ulong PINNED_DIGEST = 0x64b3927a71f33216UL;
    private const string PINNED_END = "blue T34.0 S288.0 down 0 dmg 116 | red T-23.0 S288.0 down 1 dmg 182 | smile 5 punches 12 sways 0 steps 2 knock-downs 1";
}
