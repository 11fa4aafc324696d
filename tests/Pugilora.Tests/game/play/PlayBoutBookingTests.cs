using System.Linq;
using Pugilora.Tests.game.screens.boot;
using Pugilora.Tests.support;
using state;
using Xunit;
using CharaBoxer = global::game.CharaBoxer;
using CLASS = ext.util.EnumData.MATCH_CLASS;
using ENEMY = data.EnemyCharaData.ID;
using PARAM = ext.util.EnumData.BOXER_PARAM;
using STAGE = ext.util.EnumData.MATCH_STAGE;

namespace Pugilora.Tests.game.play;

/// <summary>A boxer's next bout booked by a play with no window, by the ladder the opponent list shows.</summary>
public sealed class PlayBoutBookingTests
{
    // A boxer of the new game's gym in the class, having reached the stage, every rival heard of and introduced.
    private static CharaBoxer _boxer(Play play, CLASS matchClass, STAGE reached)
    {
        CharaBoxer b = play.CharaManager.Charas.OfType<CharaBoxer>().First();
        b.MatchClassId = matchClass;
        b.MatchStageId[matchClass] = reached;
        b.BoxerParams[PARAM.CHARM] = 200;
        b.FightMoney = 777;
        for (int i = 0; i < global::data.Data.enemyCharaData!.Length; i++)
        {
            if (global::data.Data.enemyCharaData[i] != null)
            {
                play.Rivals.SetDiscovery((ENEMY)i, true);
                play.Rivals.SetNew((ENEMY)i, false);
            }
        }
        return b;
    }

    private static long _booked(Play play) => play.Ledger.Entries.ToArray().Where(e => e.Matter == PlayLedger.MATTER.BOUT_BOOKED).Sum(e => e.Count);

    [Fact]
    public void ABookingWritesTheOpponentHisWeeksTheLevelAndThePurseAsTheListsConfirmationDoes()
    {
        using var install = new GameInstall();
        using var run = new TitleRun(scripted: false, assetsFolder: install.Asset(""));
        _ = new global::Pugilora.Tests.game.town.TownHostFake(ownScope: false);
        Play play = WindowlessPlay.NewGame(7);
        CharaBoxer b = _boxer(play, CLASS.LIGHT, STAGE.C_CLASS_S);
        long purse = b.GetFightMoney(ENEMY.ﾗｲﾄ_C級_中);
        b.IsConsultedInThisMatch = true;

        Assert.True(play.BookBout(b, ENEMY.ﾗｲﾄ_C級_中, 4).IsDone);

        // What the list's confirmation leaves on the boxer (its screen test books row 4 of this ladder).
        Assert.Equal((purse, ENEMY.ﾗｲﾄ_C級_中, 4, 4, false), (b.FightMoney, b.OpponentEnemyCharaId, b.MatchWeekNum, b.ExhibitionLevel, b.IsConsultedInThisMatch));
        Assert.NotEqual(777, purse);
        Assert.Equal(1, _booked(play));
    }

    [Theory]
    // Row 4 holds another opponent of the class.
    [InlineData(CLASS.LIGHT, 4, ENEMY.ﾗｲﾄ_C級_弱)]
    // Three rows past the stage reached stay hidden.
    [InlineData(CLASS.LIGHT, 6, ENEMY.ﾗｲﾄ_B級_弱)]
    [InlineData(CLASS.LIGHT, 4, ENEMY.MAX_ID)]
    [InlineData(CLASS.LIGHT, -1, ENEMY.ﾗｲﾄ_C級_中)]
    [InlineData(CLASS.LIGHT, 99, ENEMY.ﾗｲﾄ_C級_中)]
    // A staged boxer has no exhibitions, an open-weight one only exhibitions up to the level he reached.
    [InlineData(CLASS.LIGHT, 0, ENEMY.ｴｷｼﾋﾞｼﾞｮﾝﾏｯﾁ)]
    [InlineData(CLASS.NOT_DIF, 3, ENEMY.ｴｷｼﾋﾞｼﾞｮﾝﾏｯﾁ)]
    [InlineData(CLASS.NOT_DIF, 0, ENEMY.ﾗｲﾄ_ｱﾏﾁｭｱ_弱)]
    public void AnOpponentTheLadderDoesNotOfferThereIsRefusedAndNothingIsWritten(CLASS matchClass, int level, ENEMY opponent)
    {
        using var install = new GameInstall();
        using var run = new TitleRun(scripted: false, assetsFolder: install.Asset(""));
        _ = new global::Pugilora.Tests.game.town.TownHostFake(ownScope: false);
        Play play = WindowlessPlay.NewGame(7);
        CharaBoxer b = _boxer(play, matchClass, STAGE.C_CLASS_S);
        play.ExhibitionLevel = 2;
        b.ExhibitionLevel = 1;

        Assert.Equal(PurchaseRefusal.NOT_OFFERED, play.BookBout(b, opponent, level).Refusal);

        Assert.Equal((777L, ENEMY.MAX_ID, -1, 1, 0L), (b.FightMoney, b.OpponentEnemyCharaId, b.MatchWeekNum, b.ExhibitionLevel, _booked(play)));
    }

    [Theory]
    [InlineData(2)]
    [InlineData(0)]
    public void AnOpenWeightBoxerBooksTheExhibitionReachedOrOneBelowIt(int level)
    {
        using var install = new GameInstall();
        using var run = new TitleRun(scripted: false, assetsFolder: install.Asset(""));
        _ = new global::Pugilora.Tests.game.town.TownHostFake(ownScope: false);
        Play play = WindowlessPlay.NewGame(7);
        CharaBoxer b = _boxer(play, CLASS.NOT_DIF, STAGE.C_CLASS_S);
        play.ExhibitionLevel = 2;

        Assert.True(play.BookBout(b, ENEMY.ｴｷｼﾋﾞｼﾞｮﾝﾏｯﾁ, level).IsDone);
        Assert.Equal((ENEMY.ｴｷｼﾋﾞｼﾞｮﾝﾏｯﾁ, level), (b.OpponentEnemyCharaId, b.ExhibitionLevel));
    }

    // The weigh-in is the play's, shown or not: a pass at the limit brings the stage's charm, half a kilogram
    // over costs fifty points of motivation and of the bout's stamina and toughness.
    [Theory]
    [InlineData(508, true)]
    [InlineData(513, false)]
    public void TheWeighInPassesAtTheLimitWithTheStagesCharmAndCostsTheExcessOverIt(int weight, bool passes)
    {
        using var install = new GameInstall();
        using var run = new TitleRun(scripted: false, assetsFolder: install.Asset(""));
        _ = new global::Pugilora.Tests.game.town.TownHostFake(ownScope: false);
        Play play = WindowlessPlay.NewGame(7);
        CharaBoxer b = _boxer(play, CLASS.FLY, STAGE.C_CLASS_S);
        b.OpponentEnemyCharaId = ENEMY.ﾌﾗｲ_C級_中;
        b.BoxerParams[PARAM.WEIGHT] = weight;
        b.BoxerParams[PARAM.YARUKI] = 80;
        b.BoxerParamsPlusInMatch[PARAM.STAMINA] = 0;
        int charm = b.BoxerParams[PARAM.CHARM];
        int stageCharm = ext.util.EnumData.MATCH_STAGE_ADD_PARAM_VALUE_IN_WEIGHT_CHECK[STAGE.C_CLASS_M];
        int excess = passes ? 0 : (int)(b.GetPlusWeight() * 100f);

        Assert.Equal(passes, play.WeighIn(b));

        Assert.Equal((charm + (passes ? stageCharm : 0), 80 - excess, -excess),
            (b.BoxerParams[PARAM.CHARM], b.BoxerParams[PARAM.YARUKI], b.BoxerParamsPlusInMatch[PARAM.STAMINA]));
        // A pass keeps his weight; the excess's price moves it (to the limit, within his own range).
        Assert.Equal(passes, b.BoxerParams[PARAM.WEIGHT] == weight);
    }
}
