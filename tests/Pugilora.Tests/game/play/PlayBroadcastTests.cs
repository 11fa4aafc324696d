using System.Collections.Generic;
using data;
using ext.util;
using Pugilora.Tests.game.screens.boot;
using Pugilora.Tests.support;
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
    private const long SEED = 20_270_101;

    private static CharaBoxer _boxer(Play play, int charm, STAGE stage)
    {
        var boxer = new CharaBoxer();
        boxer.Init((CharaData.ID)4);
        boxer.CharaRole = EnumData.CHARA_ROLE.MEMBER;
        play.CharaManager.AddChara(boxer);
        play.Company.GymMemberCharaIds[EnumData.FLOOR_ID.F2] = boxer.CharaId;
        boxer.MatchClassId = EnumData.MATCH_CLASS.FLY;
        boxer.MatchStageId[EnumData.MATCH_CLASS.FLY] = stage;
        // The charm the broadcasters look at is the one with his gear on.
        boxer.BoxerParams[PARAM.CHARM] += charm - boxer.GetBoxerParam(PARAM.CHARM, true);
        Assert.Equal(charm, boxer.GetBoxerParam(PARAM.CHARM, true));
        boxer.FightMoney = 30_000;
        return boxer;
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
        using var install = new GameInstall();
        using var run = new TitleRun(scripted: false, assetsFolder: install.Asset(""));
        _ = new Pugilora.Tests.game.town.TownHostFake(ownScope: false);
        Play play = WindowlessPlay.NewGame(SEED);
        CharaBoxer boxer = _boxer(play, charm, stage);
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
        using var install = new GameInstall();
        using var run = new TitleRun(scripted: false, assetsFolder: install.Asset(""));
        _ = new Pugilora.Tests.game.town.TownHostFake(ownScope: false);
        Play play = WindowlessPlay.NewGame(SEED);
        CharaBoxer boxer = _boxer(play, 100, STAGE.B_CLASS_S);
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
        using var install = new GameInstall();
        using var run = new TitleRun(scripted: false, assetsFolder: install.Asset(""));
        _ = new Pugilora.Tests.game.town.TownHostFake(ownScope: false);
        var notices = new Notices();
        Play play = WindowlessPlay.NewGame(SEED, notices);
        CharaBoxer boxer = _boxer(play, 100, STAGE.C_CLASS_S);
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
