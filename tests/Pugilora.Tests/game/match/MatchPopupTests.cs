/*
 * Checks the pop-ups that a charm lead or a hard hit can bring, the money and gym experience they
 * book, and their way across the screen. AddCharm and AddAttack roll for each rank whose limits
 * are passed and put new pop-ups on the manager's list, where they stay until enough Update calls
 * have run. Tests that never call Update can therefore count everything made so far. The manager,
 * the gym and the random generator are shared state, set up by the fixture and the constructor for
 * each test.
 */
using System;
using System.Linq;
using data;
using java.util;
using Xunit;
using CORNER = ext.util.EnumData.CORNER_ID;
using ManagerMatchPopup = global::game.ManagerMatchPopup;
using MatchPopupSub = global::game.MatchPopupSub;
using PARAM = ext.util.EnumData.BOXER_PARAM;
using RANK = ext.util.EnumData.MATCH_POPUP_MSG;

namespace Pugilora.Tests.game.match;

/// <summary>The spectators' pop-ups: who earns them, what each books and how long it shows.</summary>
public sealed class MatchPopupTests : IDisposable
{
    /// <summary>
    /// The fixed seed makes the random counts below repeatable, and the test with pop-ups off
    /// compares the generator against this same 7.
    /// </summary>
    private readonly BoutFixture bout_ = new BoutFixture(seed: 7);

    public MatchPopupTests()
    {
        // Pop-ups are switched on and the fans set to zero, so that a test gets attack pop-ups
        // only if it sets the fans itself.
        bout_.Record.IsEnablePopupMessage = true;
        global::state.OwnCompany.GetInstance().FanNum = 0;
    }

    public void Dispose() => bout_.Dispose();

    private static ManagerMatchPopup Popups => ManagerMatchPopup.GetInstance();

    private void _lead(int lead)
    {
        // Red is pinned at 100 and blue placed above or below it, so the difference is exactly the
        // wanted lead, negative ones included.
        bout_.Red.Params[(int)PARAM.CHARM] = 100;
        bout_.Blue.Params[(int)PARAM.CHARM] = 100 + lead;
    }

    [Theory]
    [InlineData(-5, -1)]
    [InlineData(0, -1)]
    [InlineData(1, 1)]
    [InlineData(40, 40)]
    [InlineData(41, 41)]
    public void TheCharmLeadIsTheGymBoxersMarginAndNoneBelowOne(int lead, int expected)
    {
        _lead(lead);
        Assert.Equal(expected, Popups.GetCharmPoint());
    }

    // Many bouts' worth of the announcer leaving the ring, each with its own rolls.
    private RANK[] _charmRanks(int lead, int times = 400)
    {
        _lead(lead);
        for (int i = 0; i < times; i++) Popups.AddCharm();
        return Popups.Popups.Select(p => p.MessageRank).ToArray();
    }

    [Fact]
    public void ALeadOf40OrLessBringsNoCharmPopUp()
    {
        Assert.Empty(_charmRanks(40));
        Assert.Equal(0, bout_.Record.ThrowingMoney);
    }

    [Fact]
    public void ALeadOf41BringsOnlyTheFirstRanksCharmPopUpsAboutOneInTen()
    {
        RANK[] ranks = _charmRanks(41);
        Assert.All(ranks, r => Assert.Equal(RANK.RANK_A, r));
        // At about one in ten, 400 rolls bring some 40 pop-ups; the wide range leaves room for
        // chance but still catches a rate that is far off.
        Assert.InRange(ranks.Length, 20, 70);
        Assert.All(Popups.Popups, p => Assert.Equal(MatchPopupData.Get(MatchPopupData.ID.RANK_A).messageCharm, p.message_));
    }

    [Fact]
    public void ALeadOf341LetsEveryRankRollForACharmPopUpOfItsOwn()
    {
        RANK[] ranks = _charmRanks(341, times: 60);
        // Each of the sixteen ranks must turn up at least once. The cast to ID on the following
        // check relies on both enums numbering the ranks alike.
        Assert.Equal(Enumerable.Range(0, 16).Select(r => (RANK)r), ranks.Distinct().OrderBy(r => r));
        Assert.All(Popups.Popups, p => Assert.Equal(MatchPopupData.Get((MatchPopupData.ID)p.MessageRank).messageCharm, p.message_));
    }

    /// <summary>
    /// The first two rows pass every limit; each later row fails one of them: damage 16 where 17 is
    /// enough, too few fans, then a charm lead of 40.
    /// </summary>
    [Theory]
    [InlineData(341, 100_001, 257, true)]
    [InlineData(341, 100_001, 17, true)]
    [InlineData(341, 100_001, 16, false)]
    [InlineData(341, 1000, 257, false)]
    [InlineData(40, 100_001, 257, false)]
    public void AHitBringsAttackPopUpsOnlyPastTheDamageFansAndCharmOfARankAndAlwaysOfTheFirstRank(int lead, int fans, int damage, bool any)
    {
        _lead(lead);
        global::state.OwnCompany.GetInstance().FanNum = fans;
        int most = 0;
        for (int i = 0; i < 200; i++)
        {
            int before = Popups.Popups.Count;
            Popups.AddAttack(damage);
            // Keeps the largest number of pop-ups that a single hit brought, since the total alone
            // could not show several arriving at once.
            most = Math.Max(most, Popups.Popups.Count - before);
        }
        Assert.Equal(any, Popups.Popups.Count > 0);
        string line = MatchPopupData.Get(MatchPopupData.ID.RANK_A).messageAttack;
        Assert.All(Popups.Popups, p => Assert.True(p.MessageRank == RANK.RANK_A && p.message_ == line && p.moneyValue_ == 5000));
        // Sixteen ranks rolling at once for one big hit now and then bring more than one, each a row lower.
        if (any && damage == 257) Assert.True(most > 1, "no hit brought two pop-ups");
        // No Update runs in this test, so no row is freed and the pop-ups stack at 60, 75, 90 and
        // so on in the order they were made.
        Assert.Equal(Enumerable.Range(0, Popups.Popups.Count).Select(i => 60 + 15 * i), Popups.Popups.Select(p => p.TargetY));
    }

    [Fact]
    public void WithPopUpsOffNothingIsBookedAndNoRuleRollsADie()
    {
        bout_.Record.IsEnablePopupMessage = false;
        _lead(341);
        global::state.OwnCompany.GetInstance().FanNum = 100_001;
        for (int i = 0; i < 100; i++)
        {
            Popups.AddCharm();
            Popups.AddAttack(999);
        }
        Assert.Empty(Popups.Popups);
        Assert.Equal((0, 0), (bout_.Record.ThrowingMoney, bout_.Record.ThrowingGymExp));
        // The generator's next value must still be the first one of seed 7. A single roll in the
        // 200 calls above would have moved it on.
        Assert.Equal(new JRandom(7).NextInt(), MyFormEditor.Random.Get());
    }

    [Fact]
    public void APopUpsGainsCountWhenItIsMadeAndItKeepsItsRowUntilItLeavesAfter53Steps()
    {
        Popups.ViewHeight = 320;
        // These three are built directly and never join the manager's list, which shows that the
        // constructor itself does the booking.
        var made = Enumerable.Range(0, 3).Select(_ => new MatchPopupSub(RANK.RANK_C, false, 0, 160)).ToList();
        Assert.Equal(3 * 10000, bout_.Record.ThrowingMoney);
        Assert.Equal(made.Sum(p => p.gymValue_), bout_.Record.ThrowingGymExp);
        Assert.All(made, p => Assert.InRange(p.gymValue_, 1, 3));

        // A lead of 41 lets one rank roll, so each call brings one pop-up at most.
        _lead(41);
        while (Popups.Popups.Count < 3) Popups.AddCharm();
        // The three direct pop-ups booked 10000 each and the three charm ones 5000 each, 45000 in
        // all.
        int money = bout_.Record.ThrowingMoney;
        Assert.Equal(30000 + 3 * 5000, money);
        Assert.Equal(new[] { 60, 75, 90 }, Popups.Popups.Select(p => p.TargetY));

        // Three steps on, a fourth comes: it takes the fourth row and keeps it when the first three leave.
        for (int i = 0; i < 3; i++) Popups.Update();
        while (Popups.Popups.Count == 3) Popups.AddCharm();
        MatchPopupSub late = Popups.Popups[3];
        // A new pop-up starts off the left edge at half the view height, 320 / 2 = 160, and then
        // moves to its own row, the fourth: 60 + 3 * 15 = 105.
        Assert.Equal((105, -226, 160), (late.TargetY, late.leftX, late.topY));
        // The first three have now had 3 + 51 = 54 updates and are gone, while the fourth has had
        // 51 and stands in place.
        for (int i = 0; i < 51; i++) Popups.Update();
        Assert.Same(late, Assert.Single(Popups.Popups));
        Assert.Equal((0, 105), (late.leftX, late.topY));
        Popups.Update();
        Popups.Update();
        Assert.Contains(late, Popups.Popups);
        // This is the fourth one's 54th update: it was still listed after 53 and leaves on the
        // next.
        Popups.Update();
        Assert.Empty(Popups.Popups);
        // What they threw stays booked after they have gone.
        Assert.Equal(money + 5000, bout_.Record.ThrowingMoney);
    }
}
