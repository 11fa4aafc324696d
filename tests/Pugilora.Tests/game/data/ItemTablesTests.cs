/*
 * Loads hand-made item and equipment rows, drives the records built on them through buying,
 * passing weeks and saving, and finally checks the shipped rows through MasterArchive. The
 * hand-made tests open a program scope, set a new play scope and load their rows before they touch
 * a record, and that order has to stay because the records and the Data arrays are reached through
 * static members. Prices, stock and waits all come from the one row that _shopItem writes, so
 * changing a cell there changes the expected numbers in several tests.
 */
using System.Linq;
using data;
using ext.util;
using java.io;
using Pugilora.Tests.support;
using Xunit;
using state;

namespace Pugilora.Tests.game.data;

/// <summary>The item, equipment and special-training tables: the item shop's rules and the rows' saved state.</summary>
public class ItemTablesTests
{
    // On sale (cell 14 "0" reads true), a restock wait of 2 weeks, price 1000 rising by 250; cell 19 is the sale condition.
    private static string _shopItem(string script = "0") => TableLines.Line(20, (3, "-1"), (6, "-1"), (9, "-1"), (11, "-1"), (13, "1"), (14, "0"),
        (15, "2"), (16, "1000"), (17, "250"), (19, script));

    /// <summary>
    /// The same SaveOrLoad call writes when it is handed an output stream and reads when it is
    /// handed an input stream, so a save is captured here simply by passing the former.
    /// </summary>
    private static byte[] _save(System.Action<object> saveOrLoad)
    {
        var os = new ByteArrayOutputStream();
        saveOrLoad(os);
        return os.ToByteArray();
    }

    [Fact]
    public void TheShopSellsUpToNinetyNineAndRefusesBeyond()
    {
        using var scope = ProgramScope.OpenOrShare();
        PlayScope.Current = new PlayScope(1);
        TableLines.Load((DataTypes.Item, new[] { _shopItem() }));
        ItemRecord item = ItemRecords.Of(0).Given(having: 96);
        Assert.True(item.IsBuyEnable());
        Assert.False(item.IsHaveLimitOver());
        item.Buy();
        // One purchase adds three pieces, so 96 becomes exactly 99, the most that may be held, and
        // the restock wait starts at the row's 2 weeks.
        Assert.Equal((99, 1, 2), (item.Having, item.Bought, item.WeeksOffShop));
        // Off the shop while the restock wait runs, and then listed only to be refused.
        Assert.False(item.IsBuyEnable());
        Assert.False(item.IsHaveLimitOver());
        ItemRecords.GetInstance().ProgressWeek();
        Assert.Equal(1, item.WeeksOffShop);
        ItemRecords.GetInstance().ProgressWeek();
        // The third week finds the wait already at 0 and must leave it there instead of going
        // negative.
        ItemRecords.GetInstance().ProgressWeek();
        Assert.Equal(0, item.WeeksOffShop);
        Assert.False(item.IsBuyEnable());
        Assert.True(item.IsHaveLimitOver());
        // The limit looks at what the next purchase would bring: 97 + 3 = 100 is over 99, while 96
        // + 3 = 99 was still allowed above.
        item.Given(having: 97);
        Assert.True(item.IsHaveLimitOver());
        // An item the shop does not sell still shows, to be refused, when the gym holds too many.
        Data.itemData![0]!.isShowEnableItemShop = false;
        Assert.True(item.IsHaveLimitOver());
        Assert.False(item.IsBuyEnable());
    }

    [Fact]
    public void ThePriceRisesWithEveryPurchase()
    {
        using var scope = ProgramScope.OpenOrShare();
        PlayScope.Current = new PlayScope(1);
        TableLines.Load((DataTypes.Item, new[] { _shopItem() }));
        ItemRecord item = ItemRecords.Of(0);
        OwnCompany.GetInstance().Money = 100_000;
        int[] costs = new int[6];
        // Buying goes on although the restock wait is running, since Buy itself does not ask
        // IsBuyEnable. The price is read before each purchase, as 1000 + 250 for each earlier one,
        // so the six cost 9750 together and bring 6 x 3 = 18 pieces.
        for (int i = 0; i < 6; i++)
        {
            costs[i] = item.GetCost();
            item.Buy();
        }
        Assert.Equal(new[] { 1000, 1250, 1500, 1750, 2000, 2250 }, costs);
        Assert.Equal((18, 100_000L - costs.Sum()), (item.Having, OwnCompany.GetInstance().Money));
    }

    [Theory]
    [InlineData("0", true)]
    [InlineData("-1", true)]
    [InlineData("1\t1\t7", false)]
    public void ASaleConditionThatCannotBeCheckedKeepsTheItemOffTheShop(string script, bool sells)
    {
        using var scope = ProgramScope.OpenOrShare();
        PlayScope.Current = new PlayScope(1);
        TableLines.Load((DataTypes.Item, new[] { _shopItem(script) }));
        ItemRecord item = ItemRecords.Of(0);
        Assert.Equal(sells, item.IsBuyEnable());
        // The callback's answer decides only for the row with a real condition; for "0" and "-1"
        // the item sells even when the callback says false.
        Assert.True(item.IsBuyEnable(_ => true));
        Assert.Equal(sells, item.IsBuyEnable(_ => false));
    }

    [Fact]
    public void ItemsAndEquipmentSaveTheirStateByteForByte()
    {
        using var scope = ProgramScope.OpenOrShare();
        PlayScope.Current = new PlayScope(1);
        TableLines.Load((DataTypes.Item, new[] { _shopItem() }),
            (DataTypes.Equipment, new[] { TableLines.Line(24, (2, "1"), (6, "0"), (7, "0"), (19, "-1"), (21, "-1"), (23, "-1")), TableLines.Line(24, (6, "0")) }));
        Assert.Equal(EnumData.BOXER_PARAM.MAX_ID, ItemData.Get(0).UpParamId[0]);
        var items = new ItemRecords();
        items[0].Given(having: 300, bought: 5, weeksOffShop: 2);
        byte[] bytes = _save(s => items.SaveOrLoad(0, s));
        // Three big-endian integers in the order weeks off the shop, times bought, pieces held;
        // 300 is 1 x 256 + 44, hence the last two bytes. Changing the order or width would break
        // the reading of existing saves.
        Assert.Equal(new byte[] { 0, 0, 0, 2, 0, 0, 0, 5, 0, 0, 1, 44 }, bytes);
        var loaded = new ItemRecords();
        loaded.SaveOrLoad(0, new ByteArrayInputStream(bytes));
        Assert.Equal((300, 5, 2), (loaded[0].Having, loaded[0].Bought, loaded[0].WeeksOffShop));
        Assert.Equal(bytes, _save(s => loaded.SaveOrLoad(0, s)));

        const EquipmentData.ID GEAR = EquipmentData.ID.GLOBE_FIRST;
        var worn = new EquipmentRecords();
        Assert.Equal((true, false, EnumData.BOXER_PARAM.MAX_ID), (worn.IsDiscover(GEAR), worn.IsEquiped(GEAR), EquipmentData.Get(GEAR).paramId0_));
        worn.SetEquiped(GEAR, true);
        // The discovered flag is written before the worn flag. Reading 0, 1 back below sets the
        // two apart, which would show them swapped.
        Assert.Equal(new byte[] { 1, 1 }, _save(s => worn.SaveOrLoad((int)GEAR, s)));
        worn.SaveOrLoad((int)GEAR, new ByteArrayInputStream(new byte[] { 0, 1 }));
        Assert.Equal((false, true), (worn.IsDiscover(GEAR), worn.IsEquiped(GEAR)));
        // The starting piece of a kind is the first row of that kind marked as one.
        Assert.Equal(EquipmentData.ID.PANTS_FIRST, EquipmentData.GetFirstEquip(EnumData.EQUIPMENT_KIND.GLOVE));
        // A kind with no starting row among those loaded answers MAX.
        Assert.Equal(EquipmentData.ID.MAX, EquipmentData.GetFirstEquip(EnumData.EQUIPMENT_KIND.SHOES));
    }

    [Fact]
    public void TheShippedRowsGiveEveryKindAStartingPieceAndKeepCoursesTogether()
    {
        using var archive = new MasterArchive();
        Assert.Equal(new[] { EquipmentData.ID.GLOBE_FIRST, EquipmentData.ID.PANTS_FIRST, EquipmentData.ID.SHOES_FIRST },
            new[] { EnumData.EQUIPMENT_KIND.GLOVE, EnumData.EQUIPMENT_KIND.PANTS, EnumData.EQUIPMENT_KIND.SHOES }.Select(EquipmentData.GetFirstEquip));
        Assert.All(Data.equipmentData!.Take(3), e => Assert.True(e!.firstEquipPrice == 0 && e.firstDescover));
        EnumData.SPECIAL_TRAINING_COURSE[] courses = Data.spTrainingData!.Select(t => t!.SPECIAL_TRAINING_COURSE).ToArray();
        // Counts the places where a new course begins and compares them with the number of
        // different courses. A, A, B gives 2 and 2, but A, B, A gives 3 beginnings for 2 courses
        // and fails.
        Assert.Equal(courses.Distinct().Count(), courses.Where((c, i) => i == 0 || courses[i - 1] != c).Count());
        Assert.All(Data.spTrainingData!, t => Assert.True(t!.recoverMin <= t.recoverMax && t.weightMin <= t.weightMax && t.paramMin <= t.paramMax, t.name_));
        Assert.All(Data.itemData!, i => Assert.True(i!.firstCost > 0, i.name));
        // Every tool row hands out only items that exist.
        var toolItems = Data.boxingToolData!.SelectMany(t => t!.ToolBase.ItemIds).Concat(Data.bathData!.SelectMany(t => t!.ToolBase.ItemIds))
            .Concat(Data.foodData!.SelectMany(t => t!.ToolBase.ItemIds));
        Assert.All(toolItems, id => Assert.InRange((int)id, 0, (int)ItemData.ID.MAX - 1));
    }
}
