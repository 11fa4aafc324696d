using System;
using System.Collections.Generic;
using System.Linq;
using data;
using Pugilora.Tests.support;
using state;
using Xunit;
using static Pugilora.Tests.support.SaveBytes;
using MATTER = state.PlayLedger.MATTER;
using TOOL = data.SidewalkToolData.ID;

namespace Pugilora.Tests.game.playstate;

/// <summary>
/// The outdoor facilities in stock: every change is an operation that writes what it moved in the
/// ledger, never below nothing, a placing takes a unit only from a stock that holds one, and the stock
/// saves as the company's map always did.
/// </summary>
public class SidewalkToolStockTests
{
    private static (PlayLedger Ledger, SidewalkToolStock Stock) _play()
    {
        PlayScope.Current = new PlayScope(1);
        return (PlayLedger.GetInstance(), OwnCompany.GetInstance().SidewalkTools);
    }

    private static (MATTER, int, long)[] _entries(PlayLedger ledger) => ledger.Entries.ToArray().Select(e => (e.Matter, e.Subject, e.Count)).ToArray();

    [Fact]
    public void EveryChangeWritesWhatItMovedAndNoneTakesTheStockBelowNothing()
    {
        using var scope = new ProgramScope();
        (PlayLedger ledger, SidewalkToolStock stock) = _play();

        stock.ChangeBy((TOOL)2, 3);
        stock.ChangeBy((TOOL)2, -5);
        stock.ChangeBy((TOOL)4, 1);
        Assert.True(stock.TakeToPlace((TOOL)4));
        // None left: the placing is refused, takes nothing and writes nothing.
        Assert.False(stock.TakeToPlace((TOOL)4));
        Assert.False(stock.TakeToPlace((TOOL)2));
        Assert.Throws<ArgumentOutOfRangeException>(() => stock.ChangeBy(TOOL.MAX, 1));
        Assert.Throws<ArgumentOutOfRangeException>(() => stock.TakeToPlace(TOOL.MAX));

        Assert.Equal((0, 0, 0), (stock[(TOOL)2], stock[(TOOL)4], stock.KindsInStock()));
        Assert.Equal(new[] { (MATTER.SIDEWALK_TOOL_GOT, 2, 3L), (MATTER.SIDEWALK_TOOL_LOST, 2, 3L), (MATTER.SIDEWALK_TOOL_GOT, 4, 1L), (MATTER.SIDEWALK_TOOL_PLACED, 4, 1L) },
            _entries(ledger));

        // A hand's setting is an adjustment; the company counts the kinds held.
        stock.SetByHand((TOOL)12, 7);
        stock.SetByHand((TOOL)1, -3);
        Assert.Equal((7, 0, 1, 1), (stock[(TOOL)12], stock[(TOOL)1], stock.KindsInStock(), OwnCompany.GetInstance().GetSideWalkToolNum()));
        Assert.Equal((MATTER.ADJUSTED, 12, 7L), _entries(ledger).Last());
    }

    [Fact]
    public void TheStockSavesAsTheCompanysMapOfEveryKindAndAnOlderSaveLoadsIntoIt()
    {
        using var scope = new ProgramScope();
        (_, SidewalkToolStock stock) = _play();
        stock.ChangeBy((TOOL)0, 2);
        stock.ChangeBy((TOOL)12, 9);
        // The map the company's block held before the stock was its own: every kind, in id order.
        var map = new Dictionary<TOOL, int>();
        for (var id = (TOOL)0; id < TOOL.MAX; id++) map[id] = id == 0 ? 2 : id == (TOOL)12 ? 9 : 0;
        byte[] older = Save(s => state.SaveOrLoad.Set(s, map));

        Assert.Equal(older, Save(stock.SaveOrLoad));

        var loaded = new SidewalkToolStock();
        Load(older, loaded.SaveOrLoad);
        Assert.Equal((2, 9, 0), (loaded[(TOOL)0], loaded[(TOOL)12], loaded[(TOOL)5]));
        Assert.Equal(older, Save(loaded.SaveOrLoad));
    }
}
