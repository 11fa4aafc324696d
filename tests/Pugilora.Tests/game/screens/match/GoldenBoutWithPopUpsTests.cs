using System;
using data;
using form;
using Pugilora.Tests.game.match;
using Pugilora.Tests.support;
using Xunit;
using CORNER = ext.util.EnumData.CORNER_ID;
using ManagerMatchPopup = global::game.ManagerMatchPopup;
using MatchFighter = global::game.MatchFighter;
using MatchInterface = global::game.MatchInterface;
using PARAM = ext.util.EnumData.BOXER_PARAM;
using STATE = form.MatchSub.STATE;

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
        bout_.Record.PlaceId = MatchPlaceData.ID.HOLE;
        bout_.Record.MaxRoundNum = 6;
        bout_.Record.SetFighter(CORNER.BLUE, BoutFixture.Boxer(CORNER.BLUE, BoutFixture.Params(stamina: 400, power: 120, tough: 700)));
        bout_.Record.SetFighter(CORNER.RED, BoutFixture.Boxer(CORNER.RED, BoutFixture.Params(stamina: 400, power: 125, tough: 680)));
        bout_.Record.GetFighter(CORNER.BLUE).Params[(int)PARAM.CHARM] = 300;
        bout_.Record.IsEnablePopupMessage = true;
        global::state.OwnCompany.GetInstance().MatchAudienceRate = 0.5f;
        global::state.OwnCompany.GetInstance().FanNum = 30_000;
        global::game.Camera.GetInstance(global::game.Camera.FORM_ID.MATCH).Init(200, 100);
    }

    public void Dispose() => bout_.Dispose();

    private static ulong _fold(ulong digest, long value)
    {
        for (int i = 0; i < 8; i++)
        {
            digest = (digest ^ (byte)(value >> (8 * i))) * 1099511628211UL;
        }
        return digest;
    }

    [Fact]
    public void TheSeededBoutWithPopUpsPlaysOutAsPinned()
    {
        var director = new MatchSub();
        MatchInterface r = MatchInterface.GetInstance();
        ManagerMatchPopup popups = ManagerMatchPopup.GetInstance();
        ulong digest = 14695981039346656037UL;
        int steps = 0, most = 0;
        while (director.MatchState != STATE.END && steps < 200_000)
        {
            clock_.Advance(50);
            director.Update();
            steps++;
            MatchFighter b = r.GetFighter(CORNER.BLUE), d = r.GetFighter(CORNER.RED);
            digest = _fold(digest, (long)director.MatchState | ((long)director.RoundNum << 8) | ((long)director.RoundFrame << 16));
            digest = _fold(digest, (long)(b.Tough * 10) | ((long)(b.Stamina * 10) << 20) | ((long)r.SmilePoint << 40));
            digest = _fold(digest, (long)(d.Tough * 10) | ((long)(d.Stamina * 10) << 20));
            digest = _fold(digest, (uint)r.ThrowingMoney | ((long)r.ThrowingGymExp << 32));
            digest = _fold(digest, popups.Popups.Count);
            most = Math.Max(most, popups.Popups.Count);
        }
        string outcome = GoldenBoutTests.Outcome(director, r) + $" | thrown {r.ThrowingMoney} gym {r.ThrowingGymExp} most {most}";
        Assert.Equal(PINNED_OUTCOME, outcome);
        Assert.Equal((PINNED_STEPS, PINNED_DIGEST), (steps, digest));
    }

    // Six rounds to the blue corner on all three cards, with the crowd throwing for his charm and his blows.
    private const string PINNED_OUTCOME = "WIN ko False round 5 | blue 9,10,10,10,9,10/9,10,10,10,9,10/9,10,10,10,9,10 | red 10,9,9,9,10,9/10,9,9,9,10,9/10,9,9,9,10,9 | downs 0-0 | T 457.0/315.0 S 357.0/364.0 | smile 17 rating 0 | punches 176 sways 85 steps 17 knock-downs 0 | thrown 52500 gym 13 most 3";
    private const int PINNED_STEPS = 14108;
    private const ulong PINNED_DIGEST = 0xba92fb77bc0b4be7;
}
