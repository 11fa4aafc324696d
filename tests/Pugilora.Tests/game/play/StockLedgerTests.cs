using System.Collections.Generic;
using System.Linq;
using data;
using Pugilora.Tests.game.screens.boot;
using Pugilora.Tests.support;
using state;
using Xunit;
using MATTER = state.PlayLedger.MATTER;
using MONTH = ext.util.EnumData.MONTH;

namespace Pugilora.Tests.game.play;

/// <summary>
/// A new play's first months, played with no window while the player buys at the shop and hands items
/// to the boxers: every month's entries of items and tools add up to what the stock did over that month,
/// whatever else the town and the story gave or took.
/// </summary>
public class StockLedgerTests
{
    private const long SEED = 20_260_502;

    private static readonly int[] TOOL_TABLES = { DataTypes.BoxingTool, DataTypes.Bath, DataTypes.Food };

    // The stock as it stands: every item's units, then every tool's units and level, table by table.
    private sealed record Stock(int[] Items, (int Num, int Level)[][] Tools)
    {
        public static Stock Of(Play play) => new(
            Enumerable.Range(0, Data.itemData!.Length).Select(i => play.Items[(ItemData.ID)i].Having).ToArray(),
            TOOL_TABLES.Select(t => Enumerable.Range(0, play.Tools(t).Count).Select(i => (play.Tools(t)[i].Num, play.Tools(t)[i].Level)).ToArray()).ToArray());
    }

    private sealed class Reports : IPlayEvents
    {
        public List<(MonthReport Report, Stock Closed)> Heard { get; } = new();

        // The report is handed back as the month is settled, before anything of the next month happens.
        public void On(Play play, PlayEvent e)
        {
            if (e.Kind == PlayEvent.KIND.MONTH_REPORT)
            {
                Heard.Add((e.Report!, Stock.Of(play)));
            }
        }
    }

    [Fact]
    public void EveryMonthsEntriesAddUpToWhatTheItemsAndToolsInStockDid()
    {
        using var install = new GameInstall();
        using var run = new TitleRun(scripted: false, assetsFolder: install.Asset(""));
        _ = new Pugilora.Tests.game.town.TownHostFake(ownScope: false);
        var reports = new Reports();
        Play play = WindowlessPlay.NewGame(SEED, reports);
        // The ledger starts with the new play: its first month runs from the stock the play starts with.
        Stock opening = Stock.Of(play);
        WindowlessPlay.OpenAndStartTheGym(play);
        global::game.Building gym = play.BuildingManager.GetBuilding(BuildingData.ID.GYM)!;
        const ItemData.ID RICE = (ItemData.ID)0, BANANA = (ItemData.ID)1;
        play.Ledger.SetMoney(1_000_000);

        var done = new HashSet<(MONTH, int)>();
        for (int i = 0; i < 120_000 && reports.Heard.Count < 2; i++)
        {
            play.Step();
            if (play.Phase == Play.PHASE.TOWN && done.Add((play.Calendar.Month, play.Calendar.Week)))
            {
                // What the shop and the item list do when the player buys and hands items over.
                switch ((play.Calendar.Month, play.Calendar.Week))
                {
                    case (MONTH._4, 1):
                        play.Items[RICE].Buy();
                        play.Items[RICE].Buy();
                        break;
                    case (MONTH._4, 2):
                        play.Items[RICE].Use(4);
                        break;
                    case (MONTH._5, 1):
                        play.Items[BANANA].Buy();
                        play.Items[RICE].Buy();
                        play.Items[RICE].Use(5);
                        break;
                }
            }
            if (gym.FloorNum != ext.util.EnumData.FLOOR_ID.MAX_ID && play.Player!.CommandBuildingId != gym.BuildingId)
            {
                play.Player.GotoBuilding(gym.BuildingId, ext.util.EnumData.FLOOR_ID.TOP, true);
            }
        }

        Assert.Equal(2, reports.Heard.Count);
        Stock from = opening;
        foreach ((MonthReport report, Stock closed) in reports.Heard)
        {
            PlayLedger.Month month = report.Ledger;
            string m = report.Month + "月";
            Assert.Equal(0L, month.Count(MATTER.ADJUSTED));
            for (int i = 0; i < closed.Items.Length; i++)
            {
                Assert.True(closed.Items[i] - from.Items[i] == month.Count(MATTER.ITEM_GOT, i) - month.Count(MATTER.ITEM_USED, i) - month.Count(MATTER.ITEM_LOST, i),
                    m + " item " + i + ": " + from.Items[i] + " to " + closed.Items[i]);
            }
            for (int t = 0; t < TOOL_TABLES.Length; t++)
            {
                for (int i = 0; i < closed.Tools[t].Length; i++)
                {
                    int subject = ToolRecords.SubjectOf(TOOL_TABLES[t], i);
                    long moved = month.Count(MATTER.TOOL_GOT, subject) + month.Count(MATTER.TOOL_RETURNED, subject)
                        - month.Count(MATTER.TOOL_LOST, subject) - month.Count(MATTER.TOOL_PLACED, subject);
                    Assert.True(closed.Tools[t][i].Num - from.Tools[t][i].Num == moved, m + " tool " + subject);
                    Assert.True(closed.Tools[t][i].Level - from.Tools[t][i].Level == month.Count(MATTER.TOOL_LEVEL, subject), m + " tool level " + subject);
                }
            }
            from = closed;
        }

        // What the player did shows in its month: April's two purchases of rice and the four handed over,
        // May's banana, a third purchase of rice and five handed over; the purchases paid in the same months.
        (MonthReport april, MonthReport may) = (reports.Heard[0].Report, reports.Heard[1].Report);
        Assert.Equal((4, 5), (april.Month, may.Month));
        Assert.True(april.Ledger.Count(MATTER.ITEM_GOT, (int)RICE) >= 6);
        Assert.Equal((4L, 5L), (april.Ledger.Count(MATTER.ITEM_USED, (int)RICE), may.Ledger.Count(MATTER.ITEM_USED, (int)RICE)));
        Assert.True(may.Ledger.Count(MATTER.ITEM_GOT, (int)BANANA) >= ItemData.BUY_UNITS);
        Assert.Equal(ItemData.Get(RICE).firstCost * 2L + ItemData.Get(RICE).plusCost, april.Ledger.Sum(PlayLedger.KIND.ITEM, false, false));
        Assert.Equal(ItemData.Get(BANANA).firstCost + ItemData.Get(RICE).firstCost + 2L * ItemData.Get(RICE).plusCost, may.Ledger.Sum(PlayLedger.KIND.ITEM, false, false));
    }
}
