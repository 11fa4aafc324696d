using System.Linq;
using data;
using ext.util;
using Pugilora.Tests.support;
using form;
using MyFormEditor;
using Pugilora.Tests.game.screens.boot;
using Pugilora.Tests.game.screens.title;
using Pugilora.Tests.game.screens.training;
using state;
using Xunit;
using ITEM = data.ItemData.ID;

namespace Pugilora.Tests.game.screens.items;

/// <summary>
/// The item shop in the running program, bought from by touches as the player does; set PUGILORA_SHOTS
/// to a folder to keep its picture (item_shop.png).
/// </summary>
public sealed class ItemShopScreenTests
{
    // Only the given items on the shelf, none held and none bought yet.
    internal static void Shelf(params ITEM[] onSale)
    {
        for (ITEM id = 0; id < ITEM.MAX; id++)
        {
            ItemRecords.Of(id).Given(having: 0, bought: 0, weeksOffShop: onSale.Contains(id) ? 0 : 99);
        }
    }

    internal static SubFormItemShopSub OpenShop(TitleRun run, long money, params ITEM[] onSale)
    {
        SkillListScreenTests.Screen(run);
        MonthEnd();
        Shelf(onSale);
        OwnCompany.GetInstance().Money = money;
        SubFormItemShopSub shop = run.Open(new SubFormItemShopSub());
        run.Step(4);
        return shop;
    }

    private static void MonthEnd()
    {
        Pugilora.Tests.game.screens.month_end.MonthEndPlay.Town();
        ScreenPlay.InForce();
    }

    /// <summary>Touches row <paramref name="i"/> where the list drew it last.</summary>
    internal static void TapRow(TitleRun run, SubFormItemShopSub shop, int i)
    {
        LayoutNode list = shop.ui_.item_list;
        run.Tap(list.drawX + i % 2 * 98 + 49, list.drawY + i / 2 * 52 + 10);
        run.Step(TitleRun.AFTER_INPUT);
    }

    private static SubFormMiniMessageSub _refusal(TitleRun run)
    {
        var message = Assert.IsType<SubFormMiniMessageSub>(run.Top);
        return message;
    }

    [Fact]
    public void TheSecondTouchBuysThreeAtAPriceThatRisesByItsStepAndARestockedItemLeavesTheShelf()
    {
        using var install = new GameInstall();
        using var run = new TitleRun(scripted: false, assetsFolder: install.Asset(""));
        // おにぎり is always on the shelf (no restock wait); テーピング waits two weeks after a sale.
        ItemData rice = ItemData.Get(ITEM.ｱｲﾃﾑ食堂0), tape = ItemData.Get(ITEM.ｱｲﾃﾑ用具ﾉｰﾏﾙ0);
        Assert.Equal((0, 2), (rice.weekInStock, tape.weekInStock));
        SubFormItemShopSub shop = OpenShop(run, 100_000, ITEM.ｱｲﾃﾑ食堂0, ITEM.ｱｲﾃﾑ用具ﾉｰﾏﾙ0);
        TitleScreensPictureTests.Paint(run, "item_shop.png");
        Assert.Equal(new[] { ITEM.ｱｲﾃﾑ食堂0, ITEM.ｱｲﾃﾑ用具ﾉｰﾏﾙ0 }, shop.listItems_);
        // Each row is a set of three.
        Assert.Equal(new[] { "おにぎり +3", tape.name + " +3" }, new[] { 0, 1 }.Select(r => shop.ui_.row_name.rowTextLayouts![r]!.GetText()));
        Assert.True(shop.ui_.footer.drawn);
        Assert.False(shop.ui_.trainer_label.drawn);
        TitleScreensSteadyTests.AssertSteady(run, shop);

        // The first touch lights the row and tells the trainer effect, buying nothing.
        TapRow(run, shop, 0);
        Assert.True(shop.IsOnTimeLineFrame(SubFormItemShop.TimeLineEventId.SELECT));
        Assert.Equal(EnumData.BOXER_PARAM_ICON_ID[rice.upParamTrainer], shop.ui_.trainerIcon_);
        Assert.True(shop.ui_.trainer_effect.drawn);
        Assert.Equal((0, 100_000L), (rice.Held().Having, OwnCompany.GetInstance().Money));
        TapRow(run, shop, 0);
        // Bought, the row is dark again and the footer its hint alone: the effect went with the light.
        run.Step(2);
        Assert.True(shop.ui_.footer.drawn);
        Assert.False(shop.ui_.trainer_effect.drawn);
        Assert.Equal((3, 1, 100_000L - rice.firstCost), (rice.Held().Having, rice.Held().Bought, OwnCompany.GetInstance().Money));
        Assert.Equal(rice.firstCost + rice.plusCost, shop.moneys_[0]);
        Assert.Equal(new[] { ITEM.ｱｲﾃﾑ食堂0, ITEM.ｱｲﾃﾑ用具ﾉｰﾏﾙ0 }, shop.listItems_);
        Assert.True(shop.IsOnTimeLineFrame(SubFormItemShop.TimeLineEventId.NOT_SELECT));
        Assert.Equal(-1, shop.ui_.item_list.scrollList!.GetSelectId(false));
        Assert.Equal("おにぎり", shop.ui_.buyItemName_);

        // The tape leaves the shelf for its weeks.
        TapRow(run, shop, 1);
        TapRow(run, shop, 1);
        Assert.Equal((3, 2), (tape.Held().Having, tape.Held().WeeksOffShop));
        Assert.Equal(new[] { ITEM.ｱｲﾃﾑ食堂0 }, shop.listItems_);
        Assert.Equal(3, shop.havingNum_[0]);
    }

    [Theory]
    [InlineData(6, false)]
    [InlineData(7, true)]
    public void TheScrollBarComesWithAFourthLine(int items, bool bar)
    {
        using var install = new GameInstall();
        using var run = new TitleRun(scripted: false, assetsFolder: install.Asset(""));
        SubFormItemShopSub shop = OpenShop(run, 100_000, Enumerable.Range(0, items).Select(i => (ITEM)i).ToArray());
        Assert.Equal(items, shop.listItems_.Count);
        Assert.Equal(bar, shop.ui_.item_list.scrollList!.IsDrawsScrollBar);
    }

    [Fact]
    public void TheHoldingLimitIsAskedBeforeTheMoneyAndShortMoneyShowsRed()
    {
        using var install = new GameInstall();
        using var run = new TitleRun(scripted: false, assetsFolder: install.Asset(""));
        ItemData rice = ItemData.Get(ITEM.ｱｲﾃﾑ食堂0), banana = ItemData.Get(ITEM.ｱｲﾃﾑ食堂1);
        SkillListScreenTests.Screen(run);
        MonthEnd();
        Shelf(ITEM.ｱｲﾃﾑ食堂0, ITEM.ｱｲﾃﾑ食堂1);
        rice.Held().Given(having: 94);
        // Exactly the price of the rice, and one less than the banana's.
        OwnCompany.GetInstance().Money = rice.Held().GetCost();
        banana.firstCost = rice.Held().GetCost() + 1;
        SubFormItemShopSub shop = run.Open(new SubFormItemShopSub());
        run.Step(4);
        Assert.Equal(new[] { false, true }, shop.isMoneyShort_);
        Assert.Equal(new[] { false, true }, shop.isVisibleBlack_);

        TapRow(run, shop, 1);
        TapRow(run, shop, 1);
        Assert.Equal(SubFormItemShopSub.NOT_MONEY_TEXT, _refusal(run).ui_.message_);
        run.StepPast(run.Top!);
        Assert.Equal(0, banana.Held().Having);

        // 94 held become 97 and the money 0; the rice stays listed and now refuses, though the money is short too.
        TapRow(run, shop, 0);
        TapRow(run, shop, 0);
        Assert.Equal((97, 0L), (rice.Held().Having, OwnCompany.GetInstance().Money));
        Assert.Equal(new[] { true, true }, shop.isVisibleBlack_);
        TapRow(run, shop, 0);
        TapRow(run, shop, 0);
        Assert.Equal(SubFormItemShopSub.HAVE_LIMIT_TEXT, _refusal(run).ui_.message_);
        run.StepPast(run.Top!);
        Assert.Equal((97, 1), (rice.Held().Having, rice.Held().Bought));
    }

    [Fact]
    public void TheClerksThanksLastFortyUpdatesAndTheLastItemSoldTurnsTheShopToSoldOutAfterThem()
    {
        using var install = new GameInstall();
        using var run = new TitleRun(scripted: false, assetsFolder: install.Asset(""));
        SubFormItemShopSub shop = OpenShop(run, 100_000, ITEM.ｱｲﾃﾑ用具ﾉｰﾏﾙ0);
        TapRow(run, shop, 0);
        TapRow(run, shop, 0);
        Assert.True(shop.ui_.isVisibleFukidashi_);
        Assert.Empty(shop.listItems_);
        // The purchase came some updates ago: as many as the balloon has counted down from its 40.
        int left = shop.fukidashiCounter_, at = shop.loopCounterEx_;
        Assert.InRange(left, 1, 39);
        Assert.True(run.StepUntil(() => !shop.ui_.isVisibleFukidashi_, 400));
        Assert.Equal(at + left, shop.loopCounterEx_);
        Assert.True(shop.IsOnTimeLineFrame(SubFormItemShop.TimeLineEventId.NONE));
        run.Step(4);
        Assert.True(shop.ui_.sold_out_box.drawn);
        Assert.False(shop.ui_.clerk_corner.drawn || shop.ui_.item_list.drawn);
    }
}
