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

    [Fact]
    public void EveryTagAndPopUpTellsTheScreenHookItOpenedAndTheBoutDoesNotMove()
    {
        int tagsTold = 0, popUpsTold = 0, tagsSeen = 0, popUpsSeen = 0;
        global::form.SubFormEx.onEvent_ = (name, screen, id) =>
        {
            Assert.Equal(global::form.SubFormEx.EVENT_ID.START, id);
            Assert.NotNull(screen);
            if (name == "MatchParamSub") tagsTold++;
            else if (name == "MatchPopupSub") popUpsTold++;
            return false;
        };
        try
        {
            ManagerMatchPopup popups = ManagerMatchPopup.GetInstance();
            (_, _, int steps) = GoldenBoutTests.Play(clock_, watch: director =>
            {
                // Opened at this step: in its first step of sliding in, or at its first host step.
                foreach (var p in popups.Popups)
                {
                    if (p.myState_.Get() == global::game.MatchPopupSub.STATE_ID.FRAME_IN && p.myState_.Counter == 1) popUpsSeen++;
                }
                // The boxers' own figures show no parameter but charm, and no blow asks for that: the tags
                // of a bout are the ring figures' charm tags, as the boxers raise their arms.
                foreach (var figure in director.DrawOrder)
                {
                    if (figure.DispParam != PARAM.NONE && figure.DispParamSteps == 1) tagsSeen++;
                }
                var fight = global::game.MatchFighterControll.GetInstance();
                for (int c = 0; c < 2; c++)
                {
                    var figure = fight.GetCharaData((CORNER)c);
                    if (figure == null) continue;
                    foreach (var tag in figure.DispParams)
                    {
                        if (tag.FrameCounter == 1) tagsSeen++;
                    }
                }
            });
            Assert.True(popUpsSeen > 0 && tagsSeen > 0, $"pop-ups {popUpsSeen}, tags {tagsSeen}");
            Assert.Equal(popUpsSeen, popUpsTold);
            Assert.Equal(tagsSeen, tagsTold);
            Assert.Equal(PINNED_STEPS, steps);
        }
        finally
        {
            global::form.SubFormEx.onEvent_ = null;
        }
    }

    // Six rounds to an even 57-57 on all three cards, which the blue corner takes, with the crowd throwing for his charm and his blows.
    private const string PINNED_OUTCOME = "WIN ko False round 5 | blue 9,9,10,9,10,10/9,9,10,9,10,10/9,9,10,9,10,10 | red 10,10,9,10,9,9/10,10,9,10,9,9/10,10,9,10,9,9 | downs 0-0 | T 579.0/334.0 S 338.8/353.2 | smile 15 rating 0 | punches 203 sways 75 steps 19 knock-downs 0 | thrown 10000 gym 2 most 1";
    private const int PINNED_STEPS = 13419;
    private const ulong PINNED_DIGEST = 0x2bed80c87d2ac04a;
}
