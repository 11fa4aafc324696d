using System.Linq;
using data;
using Pugilora.Player;
using Pugilora.Tests.Engine;
using Pugilora.Tests.support;
using Xunit;
using FLOOR = ext.util.EnumData.FLOOR_ID;

namespace Pugilora.Tests.player;

/// <summary>
/// A prepared play's items and equipment as a player reaches them: the shop building's shop, its
/// purchases and its refusal, items thrown to a boxer from his information and to a trainer from the main
/// menu, and a glove signed for through the equipment page.
/// </summary>
public class ItemsPlayerTests
{
    [Fact]
    public void ThePlayerBuysUsesItemsOnABoxerAndATrainerAndSignsAGloveContract()
    {
        using var install = new GameInstall();
        using var folder = new TempFolder();
        using var player = new ScriptedPlayer(folder.File("data"), install.Asset(""), new ProgramScope());
        player.StartNewGame();
        PreparedPlay.Start(player);

        // おにぎり (row 0, always on the shelf) and プロテイン (row 2); then おにぎり until the gym holds too many.
        ShopVisit shop = player.BuyAtItemShop(BuildingData.Get(BuildingData.ID.SHOP).name_, [0, 2]);
        Assert.Equal("これ以上所持できません。", shop.Refusal);
        Assert.InRange(shop.Bought, 2, 40);
        Assert.NotEqual(shop.MoneyBefore, shop.MoneyAfter);

        // The protein is the list's second row: two of them, counted in as one gain of twice the item's.
        player.OpenBoxerInformation(FLOOR.F2);
        ItemUseVisit onBoxer = player.UseItemsFromHub(1, 2);
        Assert.Equal("SubFormCommandItemSub", onBoxer.Screen);
        Assert.Contains("+" + 2 * ItemData.Get(ItemData.ID.ｱｲﾃﾑ食堂2).upValue1, onBoxer.Gains);
        player.CloseBoxerInformation();

        // The trainer of the roster's first floor row.
        ItemUseVisit onTrainer = player.UseItemOnTrainerFromMenu(0);
        Assert.Equal("SubFormCommandItemTrainerSub", onTrainer.Screen);
        Assert.NotEmpty(onTrainer.Gains);

        // The rank 2 glove, the list's second row after the worn practice pair.
        player.OpenBoxerInformation(FLOOR.F2);
        string? glove = player.SignGloveContract(1);
        Assert.Equal(EquipmentData.Get(EquipmentData.ID.GLOBE_CHARM2).name_, glove);
        player.CloseBoxerInformation();
        Assert.True(player.InPlay);
    }
}
