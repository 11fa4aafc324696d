using System;
using form;
using Pugilora.Tests.game.match;
using Pugilora.Tests.support;
using Xunit;
using CORNER = ext.util.EnumData.CORNER_ID;
using ManagerMatchPopup = global::game.ManagerMatchPopup;
using MatchInterface = global::game.MatchInterface;
using PARAM = ext.util.EnumData.BOXER_PARAM;

namespace Pugilora.Tests.game.screens.match;

/// <summary>
/// The seeded bout of <see cref="GoldenBoutTests"/> with the spectators' pop-ups on: a gym boxer with a
/// wide charm lead before a hall of fans, so that his charm and his blows roll for pop-ups. What the
/// spectators throw and each step's live pop-ups join the digest; the drawing cannot move it.
/// </summary>
public sealed class GoldenBoutWithPopUpsTests : IDisposable
{
    private readonly BoutFixture bout_ = new BoutFixture(seed: 1, withDirector: false);
    private readonly TestClock clock_ = new TestClock(1000);

    public GoldenBoutWithPopUpsTests()
    {
        GoldenBoutTests.Prepare(bout_);
        bout_.Record.GetFighter(CORNER.BLUE).Params[(int)PARAM.CHARM] = 300;
        bout_.Record.IsEnablePopupMessage = true;
        global::state.OwnCompany.GetInstance().FanNum = 30_000;
    }

    public void Dispose() => bout_.Dispose();

    [Fact]
    public void TheSeededBoutWithPopUpsPlaysOutAsPinned()
    {
        MatchInterface r = MatchInterface.GetInstance();
        ManagerMatchPopup popups = ManagerMatchPopup.GetInstance();
        int most = 0;
        (MatchSub director, ulong digest, int steps) = GoldenBoutTests.Play(clock_, d =>
        {
            // What the spectators throw and how many pop-ups show, step by step.
            d = GoldenBoutTests.Fold(d, (uint)r.ThrowingMoney | ((long)r.ThrowingGymExp << 32));
            d = GoldenBoutTests.Fold(d, popups.Popups.Count);
            most = Math.Max(most, popups.Popups.Count);
            return d;
        });
        string outcome = GoldenBoutTests.Outcome(director, r) + $" | thrown {r.ThrowingMoney} gym {r.ThrowingGymExp} most {most}";
        Assert.Equal(PINNED_OUTCOME, outcome);
        Assert.Equal((PINNED_STEPS, PINNED_DIGEST), (steps, digest));
    }

    // Six rounds to the blue corner on all three cards, with the crowd throwing for his charm and his blows.
    private const string PINNED_OUTCOME = "WIN ko False round 5 | blue 9,10,10,10,9,10/9,10,10,10,9,10/9,10,10,10,9,10 | red 10,9,9,9,10,9/10,9,9,9,10,9/10,9,9,9,10,9 | downs 0-0 | T 457.0/315.0 S 357.0/364.0 | smile 17 rating 0 | punches 176 sways 85 steps 17 knock-downs 0 | thrown 52500 gym 13 most 3";
    private const int PINNED_STEPS = 14108;
    private const ulong PINNED_DIGEST = 0xba92fb77bc0b4be7;
}
