/*
 * Checks items in two stages: the play applies a request to the character at once, then a screen
 * tells the result. _item rewrites an item's effects, _use stocks and spends the request, and
 * _throw runs the action screen until its counting has ended. The character therefore has his new
 * figures before any screen opens, and a test that needs the old ones must read them before
 * calling _use. Special items go to a result screen of their own, and the last test reaches it
 * through the item list.
 */
using System.Collections.Generic;
using System.Linq;
using data;
using ext.util;
using form;
using MyFormEditor;
using Pugilora.Tests.game.screens.boot;
using Pugilora.Tests.support;
using Xunit;
using CharaBoxer = global::game.CharaBoxer;
using ITEM = data.ItemData.ID;
using PARAM = ext.util.EnumData.BOXER_PARAM;

namespace Pugilora.Tests.game.screens.items;

/// <summary>
/// What the action screen counts in for items the play used on a boxer or a trainer, from his figures
/// before the use to what the play gave him, and what a special item does to a boxer's limits, slots and
/// age, with what stays in the stock; set PUGILORA_SHOTS to a folder to keep the special-item result
/// (special_item.png).
/// </summary>
public sealed class ItemUseTests
{
    // An item of one lasting effect on a parameter, and a trainer effect of its own.
    private static ITEM _item(ITEM id, PARAM param, int value, PARAM trainerParam = PARAM.SKILL, int trainerValue = 2)
    {
        // The item's own record is changed, since the play is later handed nothing but the id. The
        // second effect is switched off with MAX_ID and 0, and isRecover1 is cleared so that the
        // first one lasts. The id is returned so that the call can stand as a dictionary key.
        ItemData item = ItemData.Get(id);
        item.upParam1 = param;
        item.upValue1 = value;
        item.isRecover1 = false;
        item.upParam2 = PARAM.MAX_ID;
        item.upValue2 = 0;
        item.upParamTrainer = trainerParam;
        item.upValueTrainer = trainerValue;
        item.NewGame();
        return id;
    }

    // The play uses the request on the character, from a stock of just that much.
    private static global::state.ItemUse _use(CharaBoxer chara, Dictionary<ITEM, int> request)
    {
        // The stock is set to exactly what is asked for, so a unit still held afterwards is one
        // the play did not spend.
        foreach (KeyValuePair<ITEM, int> entry in request)
        {
            global::state.ItemRecords.Of(entry.Key).Given(having: entry.Value);
        }
        Assert.True(ScreenPlay.InForce().UseItems(chara, request, out global::state.ItemUse? use).IsDone);
        return use!;
    }

    /// <summary>
    /// Init comes before Open, and the wait for STAY lets the arrivals and the counting finish, so
    /// callers can read final figures. The type parameter gives the caller back his own screen
    /// type, which the trainer's test needs for its panel.
    /// </summary>
    private static T _throw<T>(TitleRun run, T screen, CharaBoxer chara) where T : SubFormCommandItemSub
    {
        screen.Init(new List<CharaBoxer> { chara }, 0);
        run.Open(screen);
        Assert.True(run.StepUntil(() => screen.NowItemState == SubFormCommandItemSub.ITEM_STATE.STAY, 600));
        return screen;
    }

    /// <summary>
    /// Four units of three kinds must give three arrivals, with the two units of the first kind
    /// added into one gain.
    /// </summary>
    [Fact]
    public void ThreeKindsArriveOneAfterAnotherAndTwoUnitsCountTwice()
    {
        using var install = new GameInstall();
        using var run = new TitleRun(scripted: false, assetsFolder: install.Asset(""));
        CharaBoxer boxer = ItemsListScreenTests.Holding(run);
        // With -1 as the limit the whole gain of 6 must arrive, as the checks below expect.
        boxer.BoxerParamsLimit[PARAM.POWER] = -1;
        // Read before the items are used; afterwards the boxer no longer holds these figures.
        int power = boxer.GetBoxerParam(PARAM.POWER, false), skill = boxer.GetBoxerParam(PARAM.SKILL, false);
        var request = new Dictionary<ITEM, int>
        {
            [_item(ITEM.ｱｲﾃﾑ食堂0, PARAM.POWER, 3)] = 2,
            [_item(ITEM.ｱｲﾃﾑ食堂1, PARAM.SKILL, 1)] = 1,
            [_item(ITEM.ｱｲﾃﾑ食堂2, PARAM.CHARM, 1)] = 1,
        };
        // The panel shows power with equipment and the items raise the figure without it, so the
        // difference is kept to compare the two.
        int gear = boxer.GetBoxerParam(PARAM.POWER, true) - power;
        var screen = new SubFormCommandItemSub(_use(boxer, request));
        // Init is called here to see the starting figures before the screen runs; _throw calls it
        // again with the same boxer, and the results must not suffer from that.
        screen.Init(new List<CharaBoxer> { boxer }, 0);
        // The play has given him all of it; the panel still starts from where he was.
        Assert.Equal((power + 6, power + gear), (boxer.GetBoxerParam(PARAM.POWER, false), screen.paramValue_[(int)PARAM.POWER]));
        _throw(run, screen, boxer);
        Assert.Equal(new[] { 30, 40, 60 }, screen.arrivedAt_);
        // Two units of 3 each show as "+6", not as "+3" twice.
        Assert.Equal(("+6", power + 6), (screen.paramUpValues_[(int)PARAM.POWER], boxer.GetBoxerParam(PARAM.POWER, false)));
        Assert.Equal(skill + 1, boxer.GetBoxerParam(PARAM.SKILL, false));
        // The counting ends on the new values and the screen closes only now, by back as by its right soft key.
        Assert.Equal(power + 6, screen.paramValue_[(int)PARAM.POWER] - (boxer.GetBoxerParam(PARAM.POWER, true) - boxer.GetBoxerParam(PARAM.POWER, false)));
        run.Close(screen, Key.ID.BACK);
        Assert.True(screen.IsFinished);
    }

    /// <summary>
    /// Weights are held in tenths of a kilogram and shown with one decimal. The two cases are a
    /// gain that the heaviest weight cuts and a loss that goes through whole.
    /// </summary>
    [Theory]
    // 10 tenths below the heaviest: +15 is cut to +1.0.
    [InlineData(10, 15, "+1.0", 10)]
    [InlineData(30, -5, "-0.5", -5)]
    public void AWeightItemShowsKilogramsAndStopsAtTheHeaviest(int belowMax, int gain, string text, int added)
    {
        using var install = new GameInstall();
        using var run = new TitleRun(scripted: false, assetsFolder: install.Asset(""));
        CharaBoxer boxer = ItemsListScreenTests.Holding(run);
        // The heaviest weight is taken from the character's data, so the cases hold for whichever
        // boxer the run supplies.
        int max = CharaData.Get(boxer.CharaId).paramWeightMax;
        boxer.SetBoxerParam(PARAM.WEIGHT, max - belowMax);
        var request = new Dictionary<ITEM, int> { [_item(ITEM.ｱｲﾃﾑ食堂0, PARAM.WEIGHT, gain)] = 1 };
        SubFormCommandItemSub screen = _throw(run, new SubFormCommandItemSub(_use(boxer, request)), boxer);
        Assert.Equal(text, screen.paramUpValues_[(int)PARAM.WEIGHT]);
        // For the first case max - 10 + 15 would pass the heaviest by 5, so 10 are added and he
        // stands at max. For the second he ends at max - 30 - 5 = max - 35.
        Assert.Equal(max - belowMax + added, boxer.GetBoxerParam(PARAM.WEIGHT, false));
    }

    /// <summary>
    /// The item is given a boxer effect of 9 power and a trainer effect of 0. Were the boxer effect
    /// applied to the trainer, two units would raise his power by 18, so his unchanged power shows
    /// that it was left out.
    /// </summary>
    [Fact]
    public void ATrainerGetsOnlyTheTrainerEffectAndNoneShowsNoEffect()
    {
        using var install = new GameInstall();
        using var run = new TitleRun(scripted: false, assetsFolder: install.Asset(""));
        ItemsListScreenTests.Holding(run);
        var trainer = new CharaBoxer();
        trainer.Init(CharaData.ID.ﾄﾚｰﾅｰ2階);
        trainer.CharaRole = EnumData.CHARA_ROLE.TRAINER;
        global::game.ManagerChara.GetInstance(false).AddChara(trainer);
        int skill = trainer.GetBoxerParam(PARAM.SKILL, false), power = trainer.GetBoxerParam(PARAM.POWER, false);
        var request = new Dictionary<ITEM, int> { [_item(ITEM.ｱｲﾃﾑ食堂0, PARAM.POWER, 9, PARAM.SKILL, 0)] = 2 };
        SubFormCommandItemTrainerSub screen = _throw(run, new SubFormCommandItemTrainerSub(_use(trainer, request)), trainer);
        // A gain of zero is told by the no-effect mark, and no "+0" is shown beside it.
        Assert.True(screen.isVisibleNotEffect_[(int)PARAM.SKILL]);
        Assert.False(screen.isVisibleParamUpValues_[(int)PARAM.SKILL]);
        Assert.Equal((skill, power), (trainer.GetBoxerParam(PARAM.SKILL, false), trainer.GetBoxerParam(PARAM.POWER, false)));
        Assert.True(screen.ui_.trainer_panel.drawn);
        Assert.False(screen.ui_.param_table.drawn);
    }

    /// <summary>
    /// Chooses which of the boxer's three figures a case sets beforehand and reads back.
    /// </summary>
    public enum SPECIAL
    {
        LIMIT,
        SLOT,
        AGE,
    }

    /// <summary>
    /// Each kind is tried one below its cap and at it: 999 for a limit, 10 for the slots, 29 for
    /// the age. The limit item is worth 50, so 998 would become 1048 and is cut to 999.
    /// </summary>
    [Theory]
    [InlineData(SPECIAL.LIMIT, 998, 999, false)]
    [InlineData(SPECIAL.LIMIT, 999, 999, true)]
    [InlineData(SPECIAL.SLOT, 9, 10, false)]
    [InlineData(SPECIAL.SLOT, 10, 10, true)]
    [InlineData(SPECIAL.AGE, 28, 29, false)]
    [InlineData(SPECIAL.AGE, 29, 29, true)]
    public void ASpecialItemRaisesALimitASlotOrTheAgeUpToItsCap(SPECIAL kind, int before, int after, bool noEffect)
    {
        using var install = new GameInstall();
        using var run = new TitleRun(scripted: false, assetsFolder: install.Asset(""));
        CharaBoxer boxer = ItemsListScreenTests.Holding(run);
        ITEM id = kind switch { SPECIAL.LIMIT => ITEM.上限UP_体力, SPECIAL.SLOT => ITEM.上限UP_特技, _ => ITEM.上限UP_年齢 };
        ItemData item = ItemData.Get(id);
        // Makes sure the item is still worth the 50 that the text below expects. For the other
        // kinds 50 is compared with itself, so nothing is asked of them.
        Assert.Equal(50, kind == SPECIAL.LIMIT ? item.upLimit : 50);
        // A function and not a value, so that it reads the figure as it stands after the use.
        int read() => kind switch { SPECIAL.LIMIT => boxer.BoxerParamsLimit[item.upParamLimit], SPECIAL.SLOT => boxer.MaxEquipEnableSkill, _ => boxer.BoxerEndAge };
        switch (kind)
        {
            case SPECIAL.LIMIT:
                boxer.BoxerParamsLimit[item.upParamLimit] = before;
                break;
            case SPECIAL.SLOT:
                boxer.MaxEquipEnableSkill = before;
                break;
            default:
                boxer.BoxerEndAge = before;
                break;
        }
        global::state.ItemUse use = _use(boxer, new Dictionary<ITEM, int> { [id] = 1 });
        // Single also demands that one unit gives exactly one result.
        Assert.Equal((after, noEffect), (read(), use.Specials.Single().IsNoEffect));
        // A unit that changed nothing stays in the stock.
        Assert.Equal(noEffect ? 1 : 0, item.Held().Having);
        var screen = new SubFormSpecialItemUseSub(boxer, use.Specials[0]);
        run.Open(screen);
        run.Step(4);
        if (kind == SPECIAL.LIMIT && !noEffect)
        {
            Pugilora.Tests.game.screens.title.TitleScreensPictureTests.Paint(run, "special_item.png");
            // The text names the item's full 50, although from 998 the limit itself rose by just
            // 1.
            Assert.Equal("50アップしました", global::state.PlayerView.TextOf("up_value"));
        }
        Assert.Equal(noEffect, screen.ui_.no_effect.drawn);
        run.Close(screen, Key.ID.SOFT2);
        Assert.True(screen.IsFinished);
    }

    /// <summary>
    /// Takes the way through the item list: 990 + 50 is cut to 999 and spends the first unit, while
    /// the second finds the limit at its cap and is kept.
    /// </summary>
    [Fact]
    public void TwoLimitUnitsOn990RaiseItOnceAndTheSecondStaysInTheStock()
    {
        using var install = new GameInstall();
        using var run = new TitleRun(scripted: false, assetsFolder: install.Asset(""));
        CharaBoxer boxer = ItemsListScreenTests.Holding(run, (ITEM.上限UP_体力, 2));
        ItemData item = ItemData.Get(ITEM.上限UP_体力);
        boxer.BoxerParamsLimit[item.upParamLimit] = 990;
        SubFormItemsListSub list = run.Open(new SubFormItemsListSub(boxer));
        // The max button picks both units of row 0 and the total is brought up to date before the
        // touch that uses them.
        list.TouchMaxButton(0);
        list.UpdateTotalNum();
        list.OnTouch(Key.ID._0);
        run.Step(4);
        Assert.Equal((999, 1), (boxer.BoxerParamsLimit[item.upParamLimit], item.Held().Having));
        // Two results, the first on top: raised, then no effect; no action screen, as nothing else changes.
        var first = Assert.IsType<SubFormSpecialItemUseSub>(run.Top);
        Assert.False(first.IsNoEffect);
        run.Close(first, Key.ID.SOFT2);
        var second = Assert.IsType<SubFormSpecialItemUseSub>(run.Top);
        Assert.True(second.IsNoEffect);
        run.Close(second, Key.ID.BACK);
        Assert.Same(list, run.Top);
        // The list has to show the stock after the use, not the 2 it was opened with.
        Assert.Equal(1, list.itemNums_[0]);
    }
}
