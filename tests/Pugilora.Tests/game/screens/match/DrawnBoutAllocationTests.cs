using form;
using Pugilora.Player;
using Pugilora.Tests.Engine;
using Pugilora.Tests.support;
using state;
using Xunit;
using STATE = form.MatchSub.STATE;

namespace Pugilora.Tests.game.screens.match;

/// <summary>
/// The match form's whole frame, update and paint of the arena, ring, figures, effects, display and
/// pop-ups, on the headless host: once a round is under way its frames allocate nothing, the announcer's
/// and the commentator's calls typing into their balloons included.
/// </summary>
public sealed class DrawnBoutAllocationTests
{
    private const long BOUT_SEED = 20261230;

    [Fact]
    public void TheSecondRoundOfADrawnBoutAllocatesNothingOnceItsCallsAreKnown()
    {
        using var install = new GameInstall();
        using var folder = new TempFolder();
        using var player = new ScriptedPlayer(folder.File("data"), install.Asset(""), new ProgramScope());
        player.StartWithBookedBout();
        MatchForm form = MatchForm.Current!;
        // Two boxers who cannot hurt each other: the rounds go their whole length.
        form.MakeDirector = () => DrawnBout.Director();
        // One bout, every run: a bout rolled from the clock now and then brings a call or a moment for the
        // first time inside the measured frames, which is no steady frame.
        PlayScope.Current.Reseed(BOUT_SEED);
        MyFormEditor.CosmeticRandom.random_ = new java.util.JRandom(BOUT_SEED);
        ManagerTime.GetInstance().ForceEndDay();
        player.EnterMatchDay();
        MatchSub match = form.GetMatchSub()!;
        player.WaitUntil(() => match.MatchState == STATE.ROUND && match.RoundNum >= 1, 20 * 60 * 10, "the second round");
        // Past the round's first frames: its calls start typing as the exchanges come.
        player.Step(100);

        long bytes = SteadyState.BytesPerWindow(() => player.Host.Step(), repeats: 100, windows: 10);

        Assert.Equal(STATE.ROUND, match.MatchState);
        Assert.Equal(1, match.RoundNum);
        Assert.Equal(0, bytes);
    }
}
