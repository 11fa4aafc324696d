using System;
using System.Collections.Generic;
using data;
using form;
using Pugilora.Tests.game.match;
using Xunit;
using CORNER = ext.util.EnumData.CORNER_ID;
using STATE = form.MatchSub.STATE;

namespace Pugilora.Tests.game.screens.match;

/// <summary>The director of a bout with no input: the states in their order from the fade-in to the end, rounds, judges and stops.</summary>
public sealed class MatchDirectorTests : IDisposable
{
    private readonly BoutFixture bout_ = new BoutFixture(seed: 7, withDirector: false);

    private readonly ITestOutputHelper out_;

    public MatchDirectorTests(ITestOutputHelper output)
    {
        out_ = output;
        bout_.Record.PlaceId = MatchPlaceData.ID.HOLE;
    }

    public void Dispose() => bout_.Dispose();

    private static List<STATE> _play(MatchSub director, int maxSteps)
    {
        var states = new List<STATE> { director.MatchState };
        for (int i = 0; i < maxSteps && director.MatchState != STATE.END; i++)
        {
            director.Update();
            if (states[^1] != director.MatchState) states.Add(director.MatchState);
        }
        return states;
    }

    [Fact]
    public void AFourRoundBoutRunsFromTheFadeInToTheEnd()
    {
        var director = new MatchSub();
        List<STATE> states = _play(director, 200_000);
        out_.WriteLine(string.Join(",", states) + " result " + director.MatchResultId + " ko " + director.IsKo + " round " + director.RoundNum + " blue " + bout_.Blue.Tough + " red " + bout_.Red.Tough);
        Assert.Equal(STATE.END, states[^1]);
        Assert.Equal(STATE.FADE_IN_START, states[0]);
    }
}
