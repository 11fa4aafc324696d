using System;
using System.Linq;
using data;
using ext.util;
using form;
using Pugilora.Tests.game.data;
using Pugilora.Tests.game.screens.member;
using Pugilora.Tests.support;
using Xunit;
using state;
using CharaBoxer = global::game.CharaBoxer;
using CLASS = ext.util.EnumData.MATCH_CLASS;
using ENEMY = data.EnemyCharaData.ID;
using PARAM = ext.util.EnumData.BOXER_PARAM;
using STAGE = ext.util.EnumData.MATCH_STAGE;

namespace Pugilora.Tests.game.screens.match_make;

/// <summary>
/// The opponent list's rows for a boxer of the game's tables, built as the hub's badge builds it (to count
/// only), and the confirmation's terms: the weeks to the bout by stage, the rounds and the purse.
/// </summary>
public sealed class MatchMakeListTests : IDisposable
{
    private readonly ProgramScope scope_ = new ProgramScope();
    private readonly MasterArchive tables_ = new MasterArchive();
    private readonly global::Pugilora.Tests.game.town.TownHostFake host_ = new global::Pugilora.Tests.game.town.TownHostFake(false);

    public void Dispose()
    {
        tables_.Dispose();
        scope_.Dispose();
    }

    /// <summary>A boxer of <paramref name="matchClass"/> who has reached <paramref name="reached"/>; every rival of the class heard of and met.</summary>
    internal static CharaBoxer Boxer(CLASS matchClass, STAGE reached)
    {
        CharaBoxer boxer = SelectClassTests.Boxer(450, 620);
        boxer.MatchClassId = matchClass;
        boxer.MatchStageId[matchClass] = reached;
        for (int i = 0; i < Data.enemyCharaData!.Length; i++)
        {
            if (Data.enemyCharaData[i] != null)
            {
                RivalRecords.GetInstance().SetDiscovery((ENEMY)i, true);
                RivalRecords.GetInstance().SetNew((ENEMY)i, false);
            }
        }
        return boxer;
    }

    private static int[] _where(SubFormMatchMakeSub list, Func<int, bool> holds) => Enumerable.Range(0, list.ListStageId.Count).Where(holds).ToArray();

    public static TheoryData<STAGE, int[], int[], int> Stages => new()
    {
        // The first stage cannot be jumped: it alone is open.
        { STAGE.AMATEUR_S, new[] { 0 }, Array.Empty<int>(), 1 },
        // Stage 2 cannot be jumped: the list closes after it.
        { STAGE.AMATEUR_M, new[] { 1, 2 }, Array.Empty<int>(), 2 },
        // 10, 11, 12 open; 7, 8 and 9 offer a rematch, 6 lies three rematch stages down.
        { STAGE.A_CLASS_M, new[] { 10, 11, 12 }, new[] { 7, 8, 9 }, 6 },
        // 14 cannot be jumped, so 15 stays hidden though it is within three.
        { STAGE.RANK_M, new[] { 13, 14 }, new[] { 10, 11, 12 }, 5 },
        // The title match is never fought again: of the cleared rows only 13 and 14.
        { STAGE.WORLD_RANK_S, new[] { 16, 17, 18 }, new[] { 13, 14 }, 5 },
    };

    [Theory]
    [MemberData(nameof(Stages))]
    public void TheRowsOpenFromTheReachedStageAndOfferRematchesOnTheWayUp(STAGE reached, int[] open, int[] rematch, int count)
    {
        var list = new SubFormMatchMakeSub(Boxer(CLASS.FLY, reached));

        Assert.Equal(24, list.ListStageId.Count);
        Assert.Equal(open, _where(list, i => list.matchNames_[i] != SubFormMatchMakeSub.HIDDEN_NAME && !list.isVisibleTrophys_[i]));
        Assert.Equal(rematch, _where(list, i => list.isVisibleRematchs_[i]));
        // Every row past the last open one is hidden, with the empty trophy.
        Assert.All(Enumerable.Range(open[^1] + 1, 24 - open[^1] - 1), i => Assert.Equal((SubFormMatchMakeSub.HIDDEN_NAME, 0, false), (list.matchNames_[i], list.frameIdTrophy_[i], list.isVisibleBoxers_[i])));
        // Open and rematch rows show their opponents, every other row none.
        Assert.Equal(open.Concat(rematch).Order(), _where(list, i => list.isVisibleBoxers_[i]));
        Assert.Equal(count, list.GetSelectEnableMatchNum());
        Assert.Equal(count, SubFormMatchMakeSub.CountFor(list.CharaBoxer));
        Assert.Equal(SubFormMatchMakeSub.STATE.MAIN, list.StateId);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void TheDevelopersSwitchShowsEveryStageAndOpponentOnlyWhereDebugScreensAreAllowed(bool allowed)
    {
        velmo.framework.ui.VfDebugFormEngine.Allowed = allowed;
        ui.debug.DebugForm.IsAllSelectEnableEnemyForDebug = true;
        var list = new SubFormMatchMakeSub(Boxer(CLASS.FLY, STAGE.AMATEUR_M));

        Assert.Equal(allowed ? 24 : 2, _where(list, i => list.matchNames_[i] != SubFormMatchMakeSub.HIDDEN_NAME && !list.isVisibleTrophys_[i]).Length);
        Assert.Equal(allowed, list.isVisibleBoxers_[20]);
        // The rows that may be chosen stay the same.
        Assert.Equal(2, list.GetSelectEnableMatchNum());
    }

    [Fact]
    public void CountingABoxersOpponentsAllocatesNothingOnceWarm()
    {
        // The town asks whenever a boxer is fit again, in a frame of the steady town.
        CharaBoxer boxer = Boxer(CLASS.FLY, STAGE.A_CLASS_M);
        SubFormMatchMakeSub.CountFor(boxer);
        long before = System.GC.GetAllocatedBytesForCurrentThread();
        int count = SubFormMatchMakeSub.CountFor(boxer);
        Assert.Equal(0, System.GC.GetAllocatedBytesForCurrentThread() - before);
        Assert.Equal(6, count);
    }

    [Fact]
    public void AStageNotHeardOfHasNoRowAndTheRematchWalkPassesOverIt()
    {
        CharaBoxer boxer = Boxer(CLASS.FLY, STAGE.A_CLASS_M);
        RivalRecords.GetInstance().SetDiscovery(ENEMY.ﾌﾗｲ_B級_強, false);

        var list = new SubFormMatchMakeSub(boxer);

        Assert.DoesNotContain(STAGE.B_CLASS_L, list.ListStageId);
        Assert.Equal(new[] { STAGE.B_CLASS_S, STAGE.B_CLASS_M, STAGE.A_CLASS_S }.Order(),
            _where(list, i => list.isVisibleRematchs_[i]).Select(i => list.ListStageId[i]).Order());
        Assert.Equal(6, list.GetSelectEnableMatchNum());
        Assert.Equal(6, SubFormMatchMakeSub.CountFor(boxer));
    }

    [Fact]
    public void NewOpponentsWaitForTheirIntroductionInRowOrderAndStillCount()
    {
        CharaBoxer boxer = Boxer(CLASS.FLY, STAGE.C_CLASS_S);
        RivalRecords.GetInstance().SetNew(ENEMY.ﾌﾗｲ_C級_中, true);
        RivalRecords.GetInstance().SetNew(ENEMY.ﾌﾗｲ_C級_強, true);

        var list = new SubFormMatchMakeSub(boxer);

        Assert.Equal(new[] { ENEMY.ﾌﾗｲ_C級_中, ENEMY.ﾌﾗｲ_C級_強 }, list.ListNewEnemyIds);
        Assert.Equal(SubFormMatchMakeSub.STATE.NEW_ENEMY, list.StateId);
        Assert.Equal(new[] { 3 }, _where(list, i => list.isVisibleBoxers_[i] && !list.isVisibleTrophys_[i]));
        Assert.Equal(3, list.GetSelectEnableMatchNum());
        Assert.Equal(3, SubFormMatchMakeSub.CountFor(boxer));
        // Counting changed nothing: both are still new.
        Assert.True(RivalRecords.GetInstance().IsNew(ENEMY.ﾌﾗｲ_C級_中) && RivalRecords.GetInstance().IsNew(ENEMY.ﾌﾗｲ_C級_強));
    }

    [Fact]
    public void TheExhibitionLadderIntroducesItsRivalOnTheNextRowWithPresentsOnEveryFifth()
    {
        CharaBoxer boxer = Boxer(CLASS.NOT_DIF, STAGE.MAX);
        RivalRecords.GetInstance().SetNew(ENEMY.ｴｷｼﾋﾞｼﾞｮﾝﾏｯﾁ, true);

        var list = new SubFormMatchMakeSub(boxer);

        Assert.Equal(99, list.ListStageId.Count);
        Assert.Equal(new[] { ENEMY.ｴｷｼﾋﾞｼﾞｮﾝﾏｯﾁ }, list.ListNewEnemyIds);
        Assert.Empty(_where(list, i => list.isVisibleBoxers_[i]));
        Assert.Equal(Enumerable.Range(0, 19).Select(k => 5 * k + 4), _where(list, i => list.isVisiblePresents_[i]));
        Assert.Empty(_where(list, i => list.isVisibleRematchs_[i]));
        Assert.All(list.matchNames_, name => Assert.Equal("エキシビションマッチ", name));
        Assert.Equal(1, list.GetSelectEnableMatchNum());
        Assert.Equal(1, SubFormMatchMakeSub.CountFor(boxer));
        // The rival is named with his level as the introduction names him.
        Assert.EndsWith(" Lv1", EnemyCharaData.Get(ENEMY.ｴｷｼﾋﾞｼﾞｮﾝﾏｯﾁ).GetName(0));
    }

    [Fact]
    public void ABoxerWithNoStageHeardOfGetsAnEmptyList()
    {
        CharaBoxer boxer = Boxer(CLASS.FLY, STAGE.AMATEUR_S);
        for (int i = 0; i < Data.enemyCharaData!.Length; i++)
        {
            if (Data.enemyCharaData[i] != null) RivalRecords.GetInstance().SetDiscovery((ENEMY)i, false);
        }

        var list = new SubFormMatchMakeSub(boxer);

        Assert.Empty(list.ListStageId);
        Assert.Equal(0, list.GetSelectEnableMatchNum());
        Assert.Equal(0, SubFormMatchMakeSub.CountFor(boxer));
    }

    [Theory]
    [InlineData(CLASS.LIGHT, 612, "適正", false)]
    [InlineData(CLASS.LIGHT, 613, "0.1kg超過", true)]
    [InlineData(CLASS.LIGHT, 615, "0.3kg超過", true)]
    [InlineData(CLASS.FLY, 508, "適正", false)]
    [InlineData(CLASS.FLY, 620, "11.2kg超過", true)]
    [InlineData(CLASS.NOT_DIF, 999, "適正", false)]
    public void TheWeightLineSaysHowFarOverTheClassLimitTheBoxerIs(CLASS matchClass, int tenths, string text, bool over)
    {
        CharaBoxer boxer = Boxer(matchClass, STAGE.AMATEUR_S);
        boxer.BoxerParams[PARAM.WEIGHT] = tenths;

        var list = new SubFormMatchMakeSub(boxer);

        Assert.Equal((text, over), (list.ui_.overWeight_, list.IsWeightOver));
    }

    [Theory]
    [InlineData(ENEMY.ﾌﾗｲ_ｱﾏﾁｭｱ_弱, 3, 3)]
    [InlineData(ENEMY.ﾌﾗｲ_C級_中, 4, 3)]
    [InlineData(ENEMY.ﾌﾗｲ_ﾗﾝｶｰ_強, 5, 5)]
    [InlineData(ENEMY.ﾌﾗｲ_ﾀｲﾄﾙﾏｯﾁ, 6, 5)]
    [InlineData(ENEMY.ﾌﾗｲ_世界ﾀｲﾄﾙﾏｯﾁ, 8, 10)]
    [InlineData(ENEMY.ﾌﾗｲ_統一世界戦_中, 8, 10)]
    [InlineData(ENEMY.ﾌﾗｲ_宇宙統一ﾏｯﾁ, 10, 12)]
    [InlineData(ENEMY.ｴｷｼﾋﾞｼﾞｮﾝﾏｯﾁ, 5, 12)]
    public void TheConfirmationCountsTheWeeksToTheBoutByItsStage(ENEMY enemy, int weeks, int rounds)
    {
        var dialog = new SubFormMatchMakeDialogSub(enemy, 1234567, false, 12);

        Assert.Equal((weeks, rounds, "1,234,567"), (dialog.Weeks, dialog.ui_.round_, dialog.ui_.fightMoney_));
        // Only the exhibition rival carries the decided row as his level.
        Assert.Equal(enemy == ENEMY.ｴｷｼﾋﾞｼﾞｮﾝﾏｯﾁ ? EnemyCharaData.Get(enemy).name_ + " Lv13" : EnemyCharaData.Get(enemy).name_, dialog.ui_.enemyName_);
    }
}
