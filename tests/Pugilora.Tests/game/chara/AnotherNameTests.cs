/*
 * Checks when a boxer earns nicknames as a parameter rises, and how the first earning differs from
 * later ones. The test class stands in for the boxer screens and collects the event of a first
 * earning in events_, while the shared Plate records what the town's pop-up draws. Tests raise a
 * value with SetBoxerParam and then compare the nicknames held, the bonus, the events and the
 * pop-up's state. The last test runs the pop-up alone, frame by frame.
 */
using System;
using System.Collections.Generic;
using System.Linq;
using data;
using ext.util;
using Pugilora.Tests.game.data;
using state;
using Xunit;
using AnotherNamePopUpController = global::game.AnotherNamePopUpController;
using CharaBoxer = global::game.CharaBoxer;
using IAnotherNamePlate = global::game.IAnotherNamePlate;
using IBoxerScreens = global::game.IBoxerScreens;
using ManagerChara = global::game.ManagerChara;
using PARAM = ext.util.EnumData.BOXER_PARAM;
using RANK = ext.util.EnumData.TOOL_LEVEL;
using ID = data.AnotherNameData.ID;
using POPUP = global::game.AnotherNamePopUpController.STATE_ID;

namespace Pugilora.Tests.game.chara;

/// <summary>Nicknames earned by parameters over the game's nickname table, and the town's announcer of those earned before.</summary>
public sealed class AnotherNameTests : IDisposable, IBoxerScreens
{
    /// <summary>
    /// Keeps only the last position and alpha but the whole list of Init calls, so tests can count
    /// how often the pop-up was started.
    /// </summary>
    private sealed class Plate : IAnotherNamePlate
    {
        public readonly List<(CharaBoxer, ID)> Inits = new List<(CharaBoxer, ID)>();
        public (int X, int Y) Pos;
        public int Alpha;

        public void Init(CharaBoxer boxer, ID anotherNameId) => Inits.Add((boxer, anotherNameId));

        public void SetPos(int x, int y) => Pos = (x, y);

        public void SetFormAlpha(int alpha) => Alpha = alpha;
    }

    private readonly CharaTownFake town_ = new CharaTownFake();
    private readonly MasterArchive tables_ = new MasterArchive();
    private readonly Plate plate_ = new Plate();
    private readonly List<(CharaBoxer, ID)> events_ = new List<(CharaBoxer, ID)>();

    public AnotherNameTests()
    {
        ManagerChara.GetInstance(true);
        IBoxerScreens.Current = this;
        // The pop-up gets its plate from this factory; handing out the same object lets the tests
        // read what was done to it.
        IAnotherNamePlate.Make = () => plate_;
    }

    public void Dispose()
    {
        tables_.Dispose();
        town_.Dispose();
    }

    /// <summary>
    /// Left empty because these tests do not look at learned skills.
    /// </summary>
    void IBoxerScreens.PushGetSkillResult(CharaBoxer boxer, SpecialAttackData.ID skillId)
    {
    }

    void IBoxerScreens.PushGetedOtherName(CharaBoxer boxer, ID id) => events_.Add((boxer, id));

    private static CharaBoxer _boxer(EnumData.CHARA_ROLE role = EnumData.CHARA_ROLE.MEMBER, CharaData.ID id = (CharaData.ID)4)
    {
        var boxer = new CharaBoxer();
        boxer.Init(id);
        boxer.CharaRole = role;
        return boxer;
    }

    private static ID[] _held(CharaBoxer boxer) => boxer.ManagerAnotherName.ListAnotherName.Select(n => n.ID).ToArray();

    /// <summary>Only rows 7 and 19 of the power nicknames can be reached, with the ranks given.</summary>
    private static void _twoPowerRows(RANK first, RANK second)
    {
        for (var id = (ID)0; id < ID.MAX; id++)
        {
            AnotherNameData row = AnotherNameData.Get(id);
            // 10,000 is far above the 500 the test sets, so rows other than 7 and 19 cannot
            // interfere. The rows are changed in place and stay so for the rest of the test.
            if (row.BOXER_PARAM == PARAM.POWER) row.paramValueLower = 10_000;
        }
        AnotherNameData.Get((ID)7).paramValueLower = 100;
        AnotherNameData.Get((ID)7).rankId = first;
        AnotherNameData.Get((ID)19).paramValueLower = 100;
        AnotherNameData.Get((ID)19).rankId = second;
    }

    [Theory]
    [InlineData(RANK.E, RANK.C, new[] { 7, 19 })]
    [InlineData(RANK.C, RANK.E, new[] { 7 })]
    public void OneChangeEarnsEveryReachedRowInOrderEachAboveTheLastsRank(RANK first, RANK second, int[] earned)
    {
        _twoPowerRows(first, second);
        CharaBoxer boxer = _boxer();

        // 500 passes the limit of 100 of both rows at once. With ranks E then C, row 7 is earned
        // and row 19 follows because C is above E. With C then E, row 19 is skipped, as E is not
        // above the C just earned.
        boxer.SetBoxerParam(PARAM.POWER, 500);

        Assert.Equal(earned.Select(i => (ID)i), _held(boxer));
        Assert.Equal(earned.Length, OwnCompany.GetInstance().MostGettedOtherNameNum);
    }

    [Fact]
    public void ABoxerGoingByARankANicknameEarnsNoneOfRankAOrBelowForAnyParameterOnlyRankS()
    {
        CharaBoxer boxer = _boxer();
        // Given directly, without a parameter change, so the boxer holds a rank A nickname before
        // his skill is raised.
        boxer.ManagerAnotherName.Add((ID)31);
        Assert.Equal(RANK.A, AnotherNameData.Get((ID)31).rankId);

        // 800 adds nothing, because the rank A nickname blocks rows of rank A or below even though
        // it was not earned through skill. 999 reaches row 41, whose rank S is above it.
        boxer.SetBoxerParam(PARAM.SKILL, 800);
        Assert.Equal([(ID)31], _held(boxer));
        boxer.SetBoxerParam(PARAM.SKILL, 999);
        Assert.Equal([(ID)31, (ID)41], _held(boxer));
        Assert.Equal(RANK.S, AnotherNameData.Get((ID)41).rankId);
    }

    [Fact]
    public void TheFirstBoxerToEarnANicknameGetsItsBonusAndItsEventAndTheSecondOnlyTheTownsPopUp()
    {
        CharaBoxer first = _boxer();
        CharaBoxer second = _boxer(id: (CharaData.ID)6);
        AnotherNameData row = AnotherNameData.Get((ID)2);
        // The test relies on this: a bonus on footwork would change the very value being set and
        // blur the comparison.
        Assert.NotEqual(PARAM.FOOTWORK, row.bonusParam);
        // Both values are read before any nickname is earned, so the bonus shows up as a
        // difference from them.
        int bonusOfFirst = first.GetBoxerParam(row.bonusParam, false), bonusOfSecond = second.GetBoxerParam(row.bonusParam, false);

        first.SetBoxerParam(PARAM.FOOTWORK, 150);
        // The bonus is his as he earns it: the event only tells it.
        Assert.Equal([(first, (ID)2)], events_);
        Assert.Equal(bonusOfFirst + row.BonusValue, first.GetBoxerParam(row.bonusParam, false));
        Assert.True(global::state.NicknameRecords.In(global::state.PlayScope.Current).IsGeted((ID)2));
        // The first earning is told by its event, so the pop-up must stay hidden.
        Assert.Equal(POPUP.HIDE, AnotherNamePopUpController.GetInstance().State);

        // The nickname is now on record as earned, so the same value brings the second boxer no
        // event and no bonus, only the pop-up.
        second.SetBoxerParam(PARAM.FOOTWORK, 150);
        Assert.Single(events_);
        Assert.Equal(bonusOfSecond, second.GetBoxerParam(row.bonusParam, false));
        Assert.Equal(POPUP.FRAME_IN, AnotherNamePopUpController.GetInstance().State);
        // The pop-up passes ID.MAX to the plate, not the nickname's own id.
        Assert.Equal([(second, ID.MAX)], plate_.Inits);
        // A change that earns nothing announces nothing.
        second.SetBoxerParam(PARAM.FOOTWORK, 160);
        Assert.Single(plate_.Inits);
    }

    [Fact]
    public void ATrainersParametersEarnNoNickname()
    {
        CharaBoxer trainer = _boxer(EnumData.CHARA_ROLE.TRAINER);
        // 999 is more than enough for a boxer with the member role, so the empty result comes from
        // the role alone.
        trainer.SetBoxerParam(PARAM.POWER, 999);
        Assert.Empty(_held(trainer));
        Assert.Empty(events_);
    }

    [Fact]
    public void ThePopUpSlidesInStaysThreeSecondsFadesOutAndIsHiddenAfter106Frames()
    {
        AnotherNamePopUpController popup = AnotherNamePopUpController.GetInstance();
        popup.Start(_boxer());
        var xs = new List<int>();
        var alphas = new List<int>();
        int frames = 0;
        while (popup.State != POPUP.HIDE)
        {
            // Stops a pop-up that does not hide itself from looping forever.
            Assert.True(frames < 200);
            popup.Update();
            frames++;
            xs.Add(plate_.Pos.X);
            alphas.Add(plate_.Alpha);
            // The fake host's view is 320 high.
            Assert.Equal(320 - AnotherNamePopUpController.BOTTOM_SPACE, plate_.Pos.Y);
        }
        // 16 frames of sliding in, 60 of staying and 30 of fading make 106. The stay's three
        // seconds thus mean 20 frames a second.
        Assert.Equal(16 + 60 + 30, frames);
        Assert.Equal(240, xs[0]);
        // Index 15 is the sixteenth frame, the last of the slide, and must already be at the
        // resting place.
        Assert.Equal(AnotherNamePopUpController.STAY_X, xs[15]);
        // Pairs each frame of the slide with the next, 15 pairs in all; X may stand still but must
        // not grow, so the plate only moves left.
        Assert.True(xs.Take(16).Zip(xs.Skip(1).Take(15)).All(p => p.First >= p.Second));
        Assert.All(alphas.Take(16 + 60), a => Assert.Equal(255, a));
        Assert.Equal(0, alphas[^1]);
        // The fade starts at index 76, after 16 + 60 opaque frames; from there alpha must not rise
        // again before it ends at 0.
        Assert.True(alphas.Skip(76).Zip(alphas.Skip(77)).All(p => p.First >= p.Second));
    }
}
