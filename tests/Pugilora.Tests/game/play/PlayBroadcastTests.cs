using System.Collections.Generic;
using data;
using ext.util;
using state;
using Xunit;
using CharaBoxer = global::game.CharaBoxer;
using PARAM = ext.util.EnumData.BOXER_PARAM;
using STAGE = ext.util.EnumData.MATCH_STAGE;

namespace Pugilora.Tests.game.play;

/// <summary>
/// A broadcaster buying a bout two weeks before it, as the play's operation: the broadcaster the boxer's
/// charm and stage reach that pays most takes the bout and its money goes into his purse at once, with no
/// screen shown; the notice only tells of it. Nothing is paid to the wallet before the bout.
/// </summary>
public sealed class PlayBroadcastTests
{
    // The purchases' play, its boxer of the fly class at a stage with the charm given and a purse of 30,000.
    private static BoutDayAndTrainingPurchaseTests.Fixture _gym(int charm, STAGE stage)
    {
        var f = new BoutDayAndTrainingPurchaseTests.Fixture();
        CharaBoxer boxer = f.Boxer;
        boxer.MatchClassId = EnumData.MATCH_CLASS.FLY;
        boxer.MatchStageId[EnumData.MATCH_CLASS.FLY] = stage;
        // The charm the broadcasters look at is the one with his gear on.
        boxer.BoxerParams[PARAM.CHARM] += charm - boxer.GetBoxerParam(PARAM.CHARM, true);
        Assert.Equal(charm, boxer.GetBoxerParam(PARAM.CHARM, true));
        boxer.FightMoney = 30_000;
        return f;
    }

    [Theory]
    // charm, stage, the broadcaster who takes the bout (6: none)
    [InlineData(100, STAGE.C_CLASS_S, 0)]
    // Both reach him: the one paying more.
    [InlineData(100, STAGE.B_CLASS_S, 1)]
    [InlineData(59, STAGE.B_CLASS_S, 6)]
    [InlineData(1000, STAGE.AMATEUR_L, 6)]
    public void TheBroadcasterReachedThatPaysMostTakesTheBoutAndItsMoneyGoesIntoThePurse(int charm, STAGE stage, int expected)
    {
        using var f = _gym(charm, stage);
        (Play play, CharaBoxer boxer) = (f.Play, f.Boxer);
        (long money, int smile, int lines) = (play.Company.Money, play.Company.SmilePoint, play.Ledger.Lines.Length);

        BroadcastData.ID sold = play.SellBroadcast(boxer);

        Assert.Equal((BroadcastData.ID)expected, sold);
        Assert.Equal(sold, boxer.BroadcastId);
        long share = sold == BroadcastData.ID.MAX ? 0 : BroadcastData.Get(sold).fightMoney;
        Assert.Equal(30_000 + share, boxer.FightMoney);
        // The purse is paid with the bout: nothing reaches the wallet or the ledger now.
        Assert.Equal((money, smile, lines), (play.Company.Money, play.Company.SmilePoint, play.Ledger.Lines.Length));
    }

    [Fact]
    public void ABoutSoldOnceIsNotSoldAgain()
    {
        using var f = _gym(100, STAGE.B_CLASS_S);
        (Play play, CharaBoxer boxer) = (f.Play, f.Boxer);
        Assert.Equal((BroadcastData.ID)1, play.SellBroadcast(boxer));

        Assert.Equal(BroadcastData.ID.MAX, play.SellBroadcast(boxer));

        Assert.Equal(((BroadcastData.ID)1, 80_000L), (boxer.BroadcastId, boxer.FightMoney));
    }

    private sealed class Notices : IPlayEvents
    {
        public List<(CharaBoxer?, BroadcastData.ID)> Sold { get; } = new List<(CharaBoxer?, BroadcastData.ID)>();

        public void On(Play play, PlayEvent e)
        {
            if (e.Kind == PlayEvent.KIND.BROADCAST_RIGHT)
            {
                Sold.Add((e.Boxer, e.Broadcast));
            }
        }
    }

    [Fact]
    public void AWeekEndWithNoWindowSellsTheBoutAndRaisesThePurseAsTheShownOneDoes()
    {
        using var f = _gym(100, STAGE.C_CLASS_S);
        (Play play, CharaBoxer boxer) = (f.Play, f.Boxer);
        var notices = new Notices();
        play.Events = notices;
        boxer.OpponentEnemyCharaId = EnemyCharaData.ID.ﾌﾗｲ_ﾗﾝｶｰ_弱;
        boxer.MatchWeekNum = 2;

        bool done = false;
        for (int i = 0; i < 10 && !done; i++)
        {
            done = play.StepWeekEnd();
        }

        Assert.True(done, "the week's end did not finish");
        Assert.Equal(new[] { ((CharaBoxer?)boxer, (BroadcastData.ID)0) }, notices.Sold);
        Assert.Equal(((BroadcastData.ID)0, 50_000L), (boxer.BroadcastId, boxer.FightMoney));
    }
}
