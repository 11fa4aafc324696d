using data;
using Pugilora.Tests.game.screens.boot;
using Pugilora.Tests.game.screens.items;
using Pugilora.Tests.support;
using state;
using Xunit;
using CharaBoxer = global::game.CharaBoxer;
using EQUIP = data.EquipmentData.ID;
using ITEM = data.ItemData.ID;
using KIND = state.PlayLedger.KIND;
using SLOT = ext.util.EnumData.EQUIPMENT_KIND;

namespace Pugilora.Tests.game.play;

/// <summary>
/// The shop counters' purchases as the play's operations: an item batch and an equipment contract are
/// checked, paid through the ledger and applied with no screen as the shop and the contract dialog do;
/// a refusal pays nothing, applies nothing and writes no line.
/// </summary>
public class PlayItemsTests
{
    // おにぎり: always on the shelf, no sale condition.
    private const ITEM RICE = ITEM.ｱｲﾃﾑ食堂0;

    [Theory]
    // units held, restock weeks left, yen short of the price, the answer
    [InlineData(0, 0, 0, PurchaseRefusal.NONE)]
    [InlineData(0, 0, 1, PurchaseRefusal.MONEY)]
    [InlineData(ItemData.BUY_LIMIT_HAVING + 1, 0, 1, PurchaseRefusal.HELD_LIMIT)]
    [InlineData(0, 1, 0, PurchaseRefusal.NOT_OFFERED)]
    public void ABatchIsBoughtAtItsPriceNowOrTheStockAndTheWalletStayAsTheyWere(int having, int weeksOff, int yenShort, PurchaseRefusal expected)
    {
        using var install = new GameInstall();
        using var run = new TitleRun(scripted: false, assetsFolder: install.Asset(""));
        ItemsListScreenTests.Holding(run);
        Play play = ScreenPlay.InForce();
        ItemRecord rice = play.Items[RICE].Given(having: having, bought: 0, weeksOffShop: weeksOff);
        int price = rice.GetCost();
        Assert.True(price > 0);
        play.Company.Money = price - yenShort;
        int lines = play.Ledger.Lines.Length;

        Assert.Equal(expected, play.BuyItem(RICE, null).Refusal);

        if (expected == PurchaseRefusal.NONE)
        {
            Assert.Equal((0L, ItemData.BUY_UNITS, 1), (play.Company.Money, rice.Having, rice.Bought));
            Assert.Equal(new[] { (KIND.ITEM, false, -(long)price, (int)RICE) }, PlayBuildTests.LinesSince(play, lines));
            return;
        }
        Assert.Equal((price - yenShort, having, 0, weeksOff), (play.Company.Money, rice.Having, rice.Bought, rice.WeeksOffShop));
        Assert.Empty(PlayBuildTests.LinesSince(play, lines));
    }

    [Theory]
    // yen short of the fee, the shop's room floors the piece needs, whether he wears it already, the answer
    [InlineData(0, 0, false, PurchaseRefusal.NONE)]
    [InlineData(1, 0, false, PurchaseRefusal.MONEY)]
    [InlineData(0, 99, false, PurchaseRefusal.FLOOR)]
    // The town has no sports shop yet: a piece of its first floor is not offered either.
    [InlineData(0, 1, false, PurchaseRefusal.FLOOR)]
    [InlineData(0, 0, true, PurchaseRefusal.NOT_OFFERED)]
    public void AContractPaysItsFeeAndPutsThePieceOnOrLeavesTheSlotAsItWas(int yenShort, int shopFloors, bool worn, PurchaseRefusal expected)
    {
        using var install = new GameInstall();
        using var run = new TitleRun(scripted: false, assetsFolder: install.Asset(""));
        CharaBoxer boxer = ItemsListScreenTests.Holding(run);
        Play play = ScreenPlay.InForce();
        EquipmentData rank7 = EquipmentData.Get(EQUIP.GLOBE_CHARM7);
        rank7.needSportsShopFloor = shopFloors;
        EQUIP before = worn ? EQUIP.GLOBE_CHARM7 : EQUIP.GLOBE_FIRST;
        boxer.SetEquipment(SLOT.GLOVE, before);
        int fee = rank7.firstEquipPrice;
        Assert.True(fee > 0);
        play.Company.Money = fee - yenShort;
        int lines = play.Ledger.Lines.Length;

        Assert.Equal(expected, play.ContractEquipment(boxer, EQUIP.GLOBE_CHARM7).Refusal);

        bool done = expected == PurchaseRefusal.NONE;
        Assert.Equal((done ? 0L : fee - yenShort, done ? EQUIP.GLOBE_CHARM7 : before), (play.Company.Money, boxer.GetEquipmentId(SLOT.GLOVE)));
        Assert.Equal(done ? new[] { (KIND.EQUIPMENT, false, -(long)fee, (int)EQUIP.GLOBE_CHARM7) } : new (KIND, bool, long, int)[0], PlayBuildTests.LinesSince(play, lines));
        // The change's script runs with the contract, no dialog needed, and only with one signed.
        Assert.Equal(done, play.EventRecords.IsScriptExecuted(ExecScriptData.ID.装備変更));
    }
}
