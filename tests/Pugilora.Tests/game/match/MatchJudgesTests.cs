/*
 * Checks how a round's damage and knock-downs become three judges' cards, how the cards are read
 * out one by one into a decision, and what the interval and the bell bring. The fixture puts the
 * two fighters into shared state, so MatchJudges is built without arguments and finds them there.
 * UpdateRoundPoint turns the fighters' round counters into points kept on the fighters, and
 * StartJudge totals those points, so a decision reflects just the rounds stored before it. Tests
 * of the decision alone write the points through _card and run StartJudge through _decide.
 */
using System;
using Xunit;
using CORNER = ext.util.EnumData.CORNER_ID;
using MatchFighter = global::game.MatchFighter;
using MatchJudges = global::game.MatchJudges;
using PARAM = ext.util.EnumData.BOXER_PARAM;

namespace Pugilora.Tests.game.match;

/// <summary>The judges' cards of each round, the reading of the cards and the decision, and the interval's recovery.</summary>
public sealed class MatchJudgesTests : IDisposable
{
    private readonly BoutFixture bout_ = new BoutFixture(withDirector: false);

    public void Dispose() => bout_.Dispose();

    /// <summary>
    /// The row comments give raw marks, while the expected pair is raised together until the better
    /// mark is 10. Down once but ahead, blue's 8 against red's 9 becomes 9 to 10; with both down, 8
    /// against 7 becomes 10 to 9.
    /// </summary>
    [Theory]
    // even damage, no knock-down: blue loses the point
    [InlineData(40, 40, 0, 0, 9, 10)]
    [InlineData(10, 60, 0, 0, 10, 9)]
    // down once but ahead on damage: 10 - 2 against 10 - 1
    [InlineData(10, 60, 1, 0, 9, 10)]
    // down twice and behind on damage
    [InlineData(60, 10, 2, 0, 6, 10)]
    // both down once, red behind: red 10 - 1 - 2, blue 10 - 2
    [InlineData(10, 60, 1, 1, 10, 9)]
    public void ARoundIsScoredOnTheTenPointScale(int damageBlue, int damageRed, int kdBlue, int kdRed, int blue, int red)
    {
        // The bare rule is checked first, with its last two arguments zero, so a failure here
        // points to the arithmetic and one further down to the reading or storing of the counters.
        Assert.Equal((blue, red), MatchJudges.ScoreRound(damageBlue, damageRed, kdBlue, kdRed, 0, 0));

        bout_.Blue.GettedDamageInRound = damageBlue;
        bout_.Red.GettedDamageInRound = damageRed;
        bout_.Blue.KnockDownNumInRound = kdBlue;
        bout_.Red.KnockDownNumInRound = kdRed;
        var judges = new MatchJudges();
        // Passing true also fills and shows the balloons that the loop checks; with false they
        // stay hidden.
        judges.UpdateRoundPoint(2, true);
        for (int j = 0; j < MatchJudges.JUDGE_NUM; j++)
        {
            // Damage below 70 brings no noise, so every card agrees.
            Assert.Equal(blue, bout_.Blue.GetRoundPoint(2, j));
            Assert.Equal(red, bout_.Red.GetRoundPoint(2, j));
            Assert.True(judges.isVisibleBaloonJudges_[j]);
            Assert.Equal("<co=0,0,255>" + blue + "</co>対<co=200,50,60>" + red + "</co>", judges.textBaloonJudges_[j]);
        }
        // Scoring must clear the four round counters, or this round's damage and knock-downs would
        // count again in the next round.
        Assert.Equal(0, bout_.Blue.GettedDamageInRound + bout_.Red.GettedDamageInRound + bout_.Blue.KnockDownNumInRound + bout_.Red.KnockDownNumInRound);
    }

    [Fact]
    public void TheNoiseOfHeavyDamageCanTipACloseRoundAndEachJudgeRollsHisOwn()
    {
        // Blue took 5 less, but 700 of damage lets each side's noise reach 19: over many rounds some cards
        // go to each corner, and within one round the cards may differ.
        var judges = new MatchJudges();
        int blueRounds = 0;
        int redRounds = 0;
        bool split = false;
        for (int round = 0; round < 12; round++)
        {
            // Both counters are set again in each pass because scoring clears them. Left at zero,
            // the later rounds would be even and without noise, and each card would go 9 to 10 to
            // red.
            bout_.Blue.GettedDamageInRound = 695;
            bout_.Red.GettedDamageInRound = 700;
            judges.UpdateRoundPoint(round, false);
            int blueCards = 0;
            for (int j = 0; j < MatchJudges.JUDGE_NUM; j++)
            {
                // With no knock-downs a card can only be 10 to 9 one way or the other, so a card
                // that is not blue's must be exactly red's.
                if (bout_.Blue.GetRoundPoint(round, j) == 10 && bout_.Red.GetRoundPoint(round, j) == 9) blueCards++;
                else Assert.Equal((9, 10), (bout_.Blue.GetRoundPoint(round, j), bout_.Red.GetRoundPoint(round, j)));
                Assert.False(judges.isVisibleBaloonJudges_[j]);
            }
            blueRounds += blueCards;
            redRounds += 3 - blueCards;
            // One or two blue cards out of three mean the judges disagreed, which could not happen
            // if a single roll served all three.
            split |= blueCards is 1 or 2;
        }
        Assert.True(blueRounds > 0 && redRounds > 0, blueRounds + " " + redRounds);
        Assert.True(split);
    }

    [Fact]
    public void ATwelveRoundDecisionFillsEveryRoundOnThreeCards()
    {
        var judges = new MatchJudges();
        for (int round = 0; round < 12; round++)
        {
            bout_.Blue.GettedDamageInRound = 20;
            bout_.Red.GettedDamageInRound = 30;
            // The last round is scored with its balloons hidden, yet its points must still be
            // stored, as the loop over all twelve rounds confirms.
            judges.UpdateRoundPoint(round, round < 11);
        }
        for (int j = 0; j < 3; j++)
        {
            for (int round = 0; round < 12; round++)
            {
                Assert.Equal(10, bout_.Blue.GetRoundPoint(round, j));
                Assert.Equal(9, bout_.Red.GetRoundPoint(round, j));
            }
        }
        // Rounds count from zero, so 11 names the twelfth. Blue leads each card 120 to 108 here.
        Assert.True(_decide(judges, 11));
        Assert.Equal(CORNER.BLUE, judges.JudgeWinCornerId);
    }

    [Fact]
    public void ABoutStoppedInARoundKeepsThatRoundOffTheCards()
    {
        var judges = new MatchJudges();
        // No damage is set, so each round is even and goes 9 to 10 against blue: three rounds give
        // 27 to 30. A scored fourth round would add 9 and 10 to these totals.
        for (int round = 0; round < 3; round++) judges.UpdateRoundPoint(round, true);
        // Round 3 ends by a stop: nothing scores it, and nothing after it either.
        for (int j = 0; j < 3; j++)
        {
            Assert.Equal(27, bout_.Blue.GetTotalRoundPoint(j, 12));
            Assert.Equal(30, bout_.Red.GetTotalRoundPoint(j, 12));
            for (int round = 3; round < 12; round++) Assert.Equal(0, bout_.Blue.GetRoundPoint(round, j) + bout_.Red.GetRoundPoint(round, j));
        }
    }

    [Theory]
    // per judge: red's total minus blue's
    [InlineData(1, 1, -1, CORNER.RED, 2)]
    [InlineData(1, 1, 1, CORNER.RED, 3)]
    [InlineData(1, -1, -1, CORNER.BLUE, 1)]
    [InlineData(1, 0, 0, CORNER.BLUE, 1)]
    [InlineData(0, 0, 0, CORNER.BLUE, 0)]
    public void TheMajorityOfTheCardsDecidesAndAnEvenCardCountsForBlue(int card0, int card1, int card2, CORNER winner, int redCards)
    {
        int[] cards = { card0, card1, card2 };
        for (int j = 0; j < 3; j++)
        {
            // Round 0 is even; the last round, never shown, carries the difference.
            _card(0, j, 10, 10);
            // The difference is taken off the loser's 10. A value of 1 stores 9 to 10, making the
            // totals 19 to 20 for red; -1 stores 10 to 9; 0 leaves the card even at 20 each.
            _card(1, j, 10 - Math.Max(0, cards[j]), 10 + Math.Min(0, cards[j]));
        }
        var judges = new MatchJudges();
        Assert.True(_decide(judges, 1));
        Assert.Equal(winner, judges.JudgeWinCornerId);
        Assert.Equal(redCards, judges.RedWinNumForJudge);
        // Asking again at the deciding count must recount the red cards, not add them to the
        // earlier number: two red cards stay two.
        Assert.True(judges.StartJudge(2 * cfg.MyConfig.FPS, 1));
        Assert.Equal(redCards, judges.RedWinNumForJudge);
        for (int j = 0; j < 3; j++)
        {
            bool red = cards[j] > 0;
            Assert.True(judges.isVisibleBaloonJudges_[j]);
            Assert.Equal(red ? "赤" : "青", judges.textBaloonJudges_[j]);
            Assert.Equal(red ? new[] { 200 / 255f, 50 / 255f, 60 / 255f, 1f } : new[] { 0f, 0f, 1f, 1f }, judges.fontColorJudges_[j]);
        }
    }

    [Fact]
    public void TheCardsAreReadOneASecondAndTheThirdDecides()
    {
        var judges = new MatchJudges();
        int fps = cfg.MyConfig.FPS;
        // The first card shows at count 0, the second at FPS and the third at 2 * FPS. Until the
        // third is out, the winner reads MAX_ID, meaning undecided.
        for (int counter = 0; counter < 2 * fps; counter++)
        {
            Assert.False(judges.StartJudge(counter, 0));
            Assert.Equal(counter / fps + 1, Array.FindAll(judges.isVisibleBaloonJudges_, v => v).Length);
            Assert.Equal(CORNER.MAX_ID, judges.JudgeWinCornerId);
        }
        Assert.True(judges.StartJudge(2 * fps, 0));
        judges.HideBaloonJudges();
        Assert.DoesNotContain(true, judges.isVisibleBaloonJudges_);
    }

    /// <summary>
    /// The share is a whole percentage: a rate of 50 gives 7 percent of 300, which is 21, not 22.5.
    /// Rates above 100 gain no more than 100 does, and half a point on a toughness of 10 still
    /// gives 1.
    /// </summary>
    [Theory]
    [InlineData(0, 300, 15)]
    [InlineData(50, 300, 21)]
    [InlineData(100, 300, 30)]
    [InlineData(250, 300, 30)]
    [InlineData(0, 10, 1)]
    public void TheIntervalGivesBackFiveToTenPercentOfToughnessByTheCrowdsShare(int audienceRate, int maxTough, int gain)
    {
        Assert.Equal(gain, MatchJudges.GetIntervalToughGain(audienceRate, maxTough));
        MatchFighter f = BoutFixture.Boxer(CORNER.BLUE, BoutFixture.Params(tough: maxTough));
        // Starting 20 below the maximum lets a gain of 15 fit, 280 to 295, while 21 and 30 must
        // stop at 300. With a maximum of 10 the start is -10, and the gain of 1 brings it to -9.
        f.Tough = maxTough - 20;
        MatchJudges.RecoverInterval(f, audienceRate);
        Assert.Equal(Math.Min(maxTough, maxTough - 20 + gain), f.Tough);
        Assert.Equal(maxTough, f.Params[(int)PARAM.TOUGH]);
    }

    /// <summary>
    /// The first flag says the gym's own boxer is in danger, the second his opponent. The &lt;0&gt;
    /// is expected unreplaced, since the method returns the line before a name is put in.
    /// </summary>
    [Theory]
    [InlineData(true, true, "ここでゴング。\n両者、追い詰められております。")]
    [InlineData(true, false, "<0>選手、\nゴングに救われました！")]
    [InlineData(false, true, "おっと、惜しくもここでゴングです！")]
    [InlineData(false, false, "ここでゴング。\nインターバルに入ります。")]
    public void TheBellsCommentaryFollowsWhoIsInDanger(bool own, bool enemy, string ana) =>
        Assert.Equal(ana, MatchJudges.GetBellCommentary(own, enemy).ana);

    /// <summary>
    /// Writes the points straight to the fighters, so the decision tests do not depend on how a
    /// round is scored.
    /// </summary>
    private void _card(int round, int judge, int blue, int red)
    {
        bout_.Blue.SetRoundPoint(round, judge, blue);
        bout_.Red.SetRoundPoint(round, judge, red);
    }

    // Runs the decision's updates until the third card; false when it never came.
    private static bool _decide(MatchJudges judges, int roundNum)
    {
        // The third card is due at 2 * FPS; the extra second bounds the loop, so a missing
        // decision fails the test instead of hanging it.
        for (int counter = 0; counter <= 3 * cfg.MyConfig.FPS; counter++)
        {
            if (judges.StartJudge(counter, roundNum)) return true;
        }
        return false;
    }
}
