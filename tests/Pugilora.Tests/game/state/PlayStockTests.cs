using System;
using System.Linq;
using data;
using Pugilora.Tests.game.data;
using Pugilora.Tests.support;
using state;
using Xunit;
using static Pugilora.Tests.support.SaveBytes;
using KIND = state.PlayLedger.KIND;
using MATTER = state.PlayLedger.MATTER;

namespace Pugilora.Tests.game.playstate;

/// <summary>
/// The play's items and tools: every change of a stock, a level or a discovery is an operation that writes
/// what it changed in the ledger, a purchase pays in the same act, and the records save as the tables'
/// rows always did.
/// </summary>
public class PlayStockTests
{
    // An item on sale with a restock wait of 2 weeks, price 1000 rising by 250; a second one off the shop.
    private static readonly string SHOP_ITEM = TableLines.Line(20, (3, "-1"), (6, "-1"), (9, "-1"), (11, "-1"), (13, "1"), (14, "0"),
        (15, "2"), (16, "1000"), (17, "250"), (19, "0"));

    // A boxing tool found from the start and one to be found, costing 1000 to 25000 to develop.
    private static readonly string[] TOOLS =
    {
        TableLines.Line(43, (3, "1000"), (4, "25000"), (7, "器具"), (12, "3"), (15, "-1"), (25, "-1"), (29, "-1"), (30, "-1"), (31, "-1")),
        TableLines.Line(43, (1, "1"), (3, "1000"), (4, "25000"), (7, "器具2"), (12, "3"), (15, "-1"), (25, "-1"), (29, "-1"), (30, "-1"), (31, "-1")),
    };

    private static readonly string BATH = TableLines.Line(31, (3, "1"), (4, "-1"), (23, "0"), (24, "0"), (25, "0"), (26, "6"), (27, "3"), (28, "1"), (29, "0"), (30, "6"));

    private static (PlayLedger Ledger, OwnCompany Company) _play()
    {
        TableLines.Load((DataTypes.Item, new[] { SHOP_ITEM, SHOP_ITEM }), (DataTypes.BoxingTool, TOOLS), (DataTypes.Bath, new[] { BATH }));
        PlayScope.Current = new PlayScope(1);
        OwnCompany company = OwnCompany.GetInstance();
        PlayLedger ledger = PlayLedger.GetInstance();
        ledger.SetMoney(100_000);
        ledger.CloseMonth();
        return (ledger, company);
    }

    private static (MATTER, int, long)[] _entries(PlayLedger ledger) => ledger.Entries.ToArray().Select(e => (e.Matter, e.Subject, e.Count)).ToArray();

    [Fact]
    public void EveryChangeOfAnItemsStockWritesWhatItChangedAndAPurchasePaysInTheSameAct()
    {
        using var scope = new ProgramScope();
        (PlayLedger ledger, OwnCompany company) = _play();
        ItemRecord rice = ItemRecords.Of(0), other = ItemRecords.Of((ItemData.ID)1);

        rice.Buy();
        Assert.Equal((3, 1, 2, 99_000L), (rice.Having, rice.Bought, rice.WeeksOffShop, company.Money));
        Assert.Equal(new[] { (KIND.ITEM, -1_000L, 0) }, ledger.Lines.ToArray().Select(l => (l.Kind, l.Amount, l.Subject)));
        rice.Receive(2);
        rice.Use(4);
        // Never more used or taken than held.
        rice.Use(5);
        rice.ChangeBy(-3);
        rice.ChangeBy(6);
        rice.ChangeBy(-2);
        other.Receive(1);
        Assert.Throws<ArgumentOutOfRangeException>(() => rice.Use(-1));
        Assert.Throws<ArgumentOutOfRangeException>(() => rice.Receive(-1));
        Assert.Equal(4, rice.Having);
        Assert.Equal(new[] { (MATTER.ITEM_GOT, 0, 11L), (MATTER.ITEM_USED, 0, 5L), (MATTER.ITEM_LOST, 0, 2L), (MATTER.ITEM_GOT, 1, 1L) }, _entries(ledger));

        // The month's entries are the stock's change; a hand's setting is an adjustment beside them.
        rice.SetByHand(10);
        PlayLedger.Month month = ledger.CloseMonth();
        Assert.Equal(4L, month.Count(MATTER.ITEM_GOT, 0) - month.Count(MATTER.ITEM_USED, 0) - month.Count(MATTER.ITEM_LOST, 0));
        Assert.Equal((6L, 10), (month.Count(MATTER.ADJUSTED, 0), rice.Having));

        // The restock wait is no change of the stock and writes nothing.
        ItemRecords.GetInstance().ProgressWeek();
        Assert.Equal((1, 0), (rice.WeeksOffShop, ledger.Entries.Length));
    }

    [Fact]
    public void EveryChangeOfAToolWritesWhatItChangedUnderItsTableAndRowAndAnExchangePaysInTheSameAct()
    {
        using var scope = new ProgramScope();
        (PlayLedger ledger, OwnCompany company) = _play();
        ToolRecord found = ToolRecords.Of((BoxingToolData.ID)0), hidden = ToolRecords.Of((BoxingToolData.ID)1);
        Assert.Equal((true, 1, false, 0), (found.IsOnDiscovery, found.Num, hidden.IsOnDiscovery, hidden.Num));

        Assert.True(hidden.Find());
        Assert.False(hidden.Find());
        hidden.ChangeBy(2);
        // The room held the found tool: it comes back as the other goes in, and the fee is paid.
        ToolRecords.Exchange(hidden, found, 500);
        Assert.Equal((2, 1, 99_500L), (found.Num, hidden.Num, company.Money));
        Assert.Equal(new[] { (KIND.TOOL_CHANGE, -500L) }, ledger.Lines.ToArray().Select(l => (l.Kind, l.Amount)));
        hidden.RaiseLevel();
        hidden.RaiseLevel();
        Assert.Equal((2, 10_600), (hidden.Level, hidden.GetDevCost()));
        hidden.ChangeBy(-5);
        Assert.Equal(0, hidden.Num);

        int h = ToolRecords.SubjectOf(DataTypes.BoxingTool, 1), f = ToolRecords.SubjectOf(DataTypes.BoxingTool, 0);
        Assert.Equal(new[] { (MATTER.TOOL_FOUND, h, 1L), (MATTER.TOOL_GOT, h, 2L), (MATTER.TOOL_RETURNED, f, 1L), (MATTER.TOOL_PLACED, h, 1L),
            (MATTER.TOOL_LEVEL, h, 2L), (MATTER.TOOL_LOST, h, 1L) }, _entries(ledger));
        // The bath of the same row is another subject.
        ToolRecords.Of((BathData.ID)0).RaiseLevel();
        Assert.Equal((MATTER.TOOL_LEVEL, ToolRecords.SubjectOf(DataTypes.Bath, 0), 1L), _entries(ledger)[^1]);
        Assert.NotEqual(f, ToolRecords.SubjectOf(DataTypes.Bath, 0));

        // The debug form's settings are adjustments, a level set lower included.
        hidden.SetLevelByHand(0);
        hidden.SetNumByHand(3);
        found.SetFoundByHand(false);
        Assert.Equal((0, 3, false), (hidden.Level, hidden.Num, found.IsOnDiscovery));
        Assert.Equal(2L + 3 + 1, ledger.CloseMonth().Count(MATTER.ADJUSTED));
    }

    [Fact]
    public void AToolIsSavedAsItsLevelDiscoveryAndStockAndComesBackByteForByte()
    {
        using var scope = new ProgramScope();
        _play();
        var tools = ToolRecords.In(new PlayScope(2), DataTypes.BoxingTool)!;
        tools[1].Given(level: 3, found: true, num: 2);
        byte[] bytes = Save(s => tools.SaveOrLoad(1, s));
        Assert.Equal(Hex("00 00 00 03 01 00 00 00 02"), bytes);

        var loaded = ToolRecords.In(new PlayScope(3), DataTypes.BoxingTool)!;
        Load(bytes, s => loaded.SaveOrLoad(1, s));
        Assert.Equal((3, true, 2), (loaded[1].Level, loaded[1].IsOnDiscovery, loaded[1].Num));
        Assert.Equal(bytes, Save(s => loaded.SaveOrLoad(1, s)));
        // Any discovery byte but 1 reads as not found; a row past the records' room is kept all the same.
        Load(Hex("00 00 00 01 02 00 00 00 00"), s => loaded.SaveOrLoad(0, s));
        Assert.False(loaded[0].IsOnDiscovery);
        int past = loaded.Count;
        Load(bytes, s => loaded.SaveOrLoad(past, s));
        Assert.Equal((past + 1, 3), (loaded.Count, loaded[past].Level));
        // Nothing is written in the ledger by a load.
        Assert.Equal(0, PlayLedger.GetInstance().Entries.Length);
    }
}
