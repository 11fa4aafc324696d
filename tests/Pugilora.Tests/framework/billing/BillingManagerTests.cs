/*
 * Drives the billing manager through TestBilling, which records the detail batches and deliveries
 * the assertions look at. Rows go in through Init, the tests set item state by hand or run a
 * refresh, and the outcome is read from items, task lists or saved bytes. The save tests load a
 * block into a second manager built from the same rows, since a block holds item ids and states
 * while the products come from the table. StoreBase.On and Config are static, so they are set
 * inside a ProgramScope before the refresh that reads them.
 */
using System.Collections.Generic;
using java.io;
using Pugilora.Tests.support;
using velmo.common.cfg;
using velmo.framework.system.billing.ui;
using velmo.quarn.ui;
using Xunit;

namespace Pugilora.Tests.framework.billing;

/// <summary>The item table, the store sync with purchases off and on, and the two save blocks.</summary>
public class BillingManagerTests
{
    private static TestBilling _billing(params string[][] rows)
    {
        var billing = new TestBilling();
        billing.Init(rows);
        return billing;
    }

    [Fact]
    public void RowsGiveFlagsPlatformsAndSeriesGroupsInNumberOrder()
    {
        using var scope = new ProgramScope();
        Config.APPLI_TYPE = Config.APPLITYPE_ANDROID;
        // Character n of the flag text sets bit n: "1" is CONSUME, "01" GAMEONLY and "0001" NEW.
        // NOTSALE is not in the text here; boost_on gets it because its platform is ios while the
        // program runs as Android. An empty platform leaves the item on sale.
        TestBilling b = _billing(
            TestBilling.Row(0, "1", "medal_100"),
            TestBilling.Row(1, "01", "boost_on", 0, "ios"),
            TestBilling.Row(2, "0001", "pack_10_set_2", 0, "and|ios"),
            TestBilling.Row(3, "", "pack_10_set_1", 0, ""),
            TestBilling.Row(999, "0000000000000000000000000000000001", "club_1", 1));
        Assert.Equal(BillingItem.FLAG_CONSUME, b.GetItem(0)!.GetFlag());
        Assert.Equal(BillingItem.FLAG_GAMEONLY | BillingItem.FLAG_NOTSALE, b.GetItem(1)!.GetFlag());
        Assert.Equal((BillingItem.FLAG_NEW, 0), (b.GetItem(2)!.GetFlag(), b.GetItem(3)!.GetFlag()));
        // Position 33 wraps round to bit 1.
        Assert.Equal(BillingItem.FLAG_GAMEONLY, b.GetItem(999)!.GetFlag());
        Assert.Equal(2, b.GetItem(2)!.GetSeriesNumber());
        // The two pack rows form one group sorted by series number, although set_2 comes first in
        // the table; the group stands where its first row stood.
        Assert.Equal(new[] { "medal_100", "boost_on", "pack_10_set_1,pack_10_set_2", "club_1" },
            System.Array.ConvertAll(b.GetItemGroup(), g => string.Join(",", System.Array.ConvertAll(g, i => i.GetProductId()))));
        Assert.Same(b.GetItem(3), b.GetItem("pack_10_set_1"));
        Assert.Null(b.GetItem(1000));
        Assert.Equal(new[] { "medal_100", "pack_10_set_2", "pack_10_set_1" }, System.Array.ConvertAll(b.GetSales(), i => i.GetProductId()));
    }

    /// <summary>
    /// Id 1000 is refused where 999 is accepted in the test above. The other rows break the id, the
    /// type, the series number or the part after the x, each by text that is not a number, is empty
    /// or overflows an int.
    /// </summary>
    [Theory]
    [InlineData("1000", "0", "x_1", "0")]
    [InlineData("a", "0", "x_1", "0")]
    [InlineData("99999999999", "0", "x_1", "0")]
    [InlineData("1", "0", "x_1", "inapp")]
    [InlineData("1", "0", "x_1", "99999999999")]
    [InlineData("1", "0", "x_1_2_z", "0")]
    [InlineData("1", "0", "x_1_2_99999999999", "0")]
    [InlineData("1", "0", "x_100xQ", "0")]
    [InlineData("1", "0", "x_100x", "0")]
    public void ABadRowRefusesTheWholeTableAndLeavesTheOneBefore(string id, string flags, string productId, string type)
    {
        using var scope = new ProgramScope();
        TestBilling b = _billing(TestBilling.Row(0, "1", "medal_100"));
        // The good row goes first, so the error must name row 2, counted from 1. medal_5 must not
        // turn up in the list afterwards: the new table may replace the old one only when its rows
        // have been read without error.
        var e = Assert.Throws<System.FormatException>(() => b.Init(new[] { TestBilling.Row(5, "0", "medal_5"), new[] { id, flags, productId, type } }));
        Assert.Contains("product row 2", e.Message);
        Assert.Equal(new[] { "medal_100" }, b.GetItemListAll().ConvertAll(i => i.GetProductId()));
        // A row of three fields is refused as well; the type column is missing.
        Assert.Throws<System.FormatException>(() => _billing(new[] { "1", "0", "x_1" }));
    }

    [Fact]
    public void WithPurchasesOffTheRefreshFailsThroughTheSwitchAndKeepsNoRestoreRequest()
    {
        using var scope = new ProgramScope();
        StoreBase.On = false;
        TestBilling b = _billing(TestBilling.Row(0, "1", "medal_100"));
        Assert.Throws<System.InvalidOperationException>(() => b.UpdateBillingItems(true));
        Assert.Equal("ｴﾗｰ", Dialog.Current?.GetTitle());
        Assert.Empty(b.DetailBatches);
        Assert.Equal(0, StoreBase.GetRestoreRequest());
    }

    /// <summary>
    /// The 45 items go out as 20 + 20 + 5. With one failure the first batch of 20 is listed too,
    /// then the same items are asked again by tens, 10 + 10 + 10 + 10 + 5; the size stays halved
    /// for the rest of the run.
    /// </summary>
    [Theory]
    [InlineData(0, new[] { 20, 20, 5 })]
    [InlineData(1, new[] { 20, 10, 10, 10, 10, 5 })]
    public void DetailsAreAskedByGroupsInBatchesThatHalveOnAFailure(int failures, int[] batches)
    {
        using var scope = new ProgramScope();
        Config.QUARN_EDITOR = true;
        StoreBase.On = true;
        var rows = new List<string[]>();
        for (int i = 0; i < 45; i++)
        {
            rows.Add(TestBilling.Row(i, "0", "gem_" + i, 0, "nowhere"));
        }
        TestBilling b = _billing(rows.ToArray());
        b.FailDetails = failures;
        b.UpdateBillingItems(true);
        Assert.Equal(batches, b.DetailBatches.ToArray());
    }

    [Fact]
    public void ADeliveredItemThatIsNoLongerOwnedGetsOneQuietCancel()
    {
        using var scope = new ProgramScope();
        StoreBase.On = true;
        TestBilling b = _billing(TestBilling.Row(0, "0", "boost_on"));
        // Marked as delivered while the item is not purchased, which is the mismatch the refresh
        // has to answer with a cancel. The second refresh must not queue another.
        b.GetItem(0)!.provision_ = true;
        b.UpdateBillingItems(false);
        b.UpdateBillingItems(false);
        ApplyTask cancel = Assert.Single(b.GetApplyTaskList(false));
        Assert.Equal((ApplyTask.TYPE_CANCEL, false), (cancel.type_, cancel.notice_));
    }

    [Fact]
    public void WriteGameWritesTheGameOnlyItemsBeforeTheTaskCount()
    {
        using var scope = new ProgramScope();
        TestBilling b = _billing(
            TestBilling.Row(0, "01", "boost_on"), TestBilling.Row(1, "1", "medal_100"),
            TestBilling.Row(5, "01", "ring_on"), TestBilling.Row(7, "11", "food_3"));
        b.GetItem(5)!.provision_ = true;
        byte[] block = b.WriteGame()!;
        // One leading byte, a four-byte count, then a four-byte id and a delivered byte for each
        // of the three game-only items, and a two-byte task count: 22 bytes. medal_100 lacks the
        // game-only flag and takes no space.
        Assert.Equal(1 + 4 + 3 * 5 + 2, block.Length);
        // Covers the header and the first two entries: item 0 not delivered, item 5 delivered.
        Assert.Equal(new byte[] { 0, 0, 0, 0, 3, 0, 0, 0, 0, 0, 0, 0, 0, 5, 1 }, block[..15]);

        TestBilling back = _billing(
            TestBilling.Row(0, "01", "boost_on"), TestBilling.Row(1, "1", "medal_100"),
            TestBilling.Row(5, "01", "ring_on"), TestBilling.Row(7, "11", "food_3"));
        back.LoadGame(block);
        Assert.True(back.GetItem(5)!.provision_);
        Assert.Equal(block, back.WriteGame());
        // The count reads as 0x7f000000, over two billion entries, and must be refused as invalid
        // data.
        Assert.Throws<System.IO.InvalidDataException>(() => back.LoadGame(new byte[] { 0, 0x7f, 0, 0, 0 }));
    }

    [Fact]
    public void TheSystemBlockRestoresStatesTasksAndLogAndSkipsAnUnknownItem()
    {
        using var scope = new ProgramScope();
        string[][] table = { TestBilling.Row(0, "0", "boost_on"), TestBilling.Row(3, "1001", "medal_100") };
        TestBilling b = _billing(table);
        b.GetItem(0)!.ChangeState(BillingItem.STATE_PURCHASED);
        b.GetItem(3)!.consuming_ = true;
        b.GetItem(0)!.provision_ = true;
        b.AddApplyTask(new ApplyTask(b.GetItem(0)!, ApplyTask.TYPE_CANCEL, false), false);
        // Names a product the table lacks; after loading, this task is in neither task list.
        b.AddApplyTask(new ApplyTask("medal_5"), false);
        b.AddPurchaseLog("medal_100", PurchaseRecord.PURCHASE, new velmo.framework.system.billing.util.Purchase { mOrderId = "GPA.9", mPurchaseTime = 2_000_000 });
        byte[] block = b.WriteSystem()!;

        // The same block, with one more item entry whose id the table does not have.
        var os = new ByteArrayOutputStream();
        // Replaces the two-byte count of 2 with 3 and puts an entry for id 9 in front: two id
        // bytes, then four record bytes. Being first, it would shift everything after it if the
        // loader skipped the item without consuming those four bytes.
        os.Write(new byte[] { 0, 3, 0, 9, 1, 8, 1, 1 });
        os.Write(block[2..]);
        byte[] extra = os.ToByteArray();

        TestBilling back = _billing(table);
        back.LoadSystem(extra);
        Assert.Equal((BillingItem.STATE_PURCHASED, true, true), (back.GetItem(0)!.GetState(), back.GetItem(0)!.provision_, back.GetItem(3)!.consuming_));
        Assert.Equal(BillingItem.FLAG_CONSUME | BillingItem.FLAG_NEW, back.GetItem(3)!.GetFlag());
        ApplyTask task = Assert.Single(back.GetApplyTaskList(false));
        // The loaded task must point at the new table's own item object, not at a copy.
        Assert.Same(back.GetItem(0), task.item_);
        Assert.Empty(back.GetApplyTaskList(true));
        PurchaseRecord record = Assert.Single(back.GetPurchaseLog());
        Assert.Equal(("GPA.9", 2000), (record.GetOrderId(), record.GetRawTimeStamp(0)));
        Assert.Equal(block, back.WriteSystem());
        Assert.Throws<EOFException>(() => _billing(table).LoadSystem(block[..^3]));
    }

    [Fact]
    public void ANewPlayKeepsOrClearsTheGameOnlyDeliveries()
    {
        using var scope = new ProgramScope();
        string[][] table = { TestBilling.Row(0, "01", "boost_on"), TestBilling.Row(1, "11", "food_3") };
        TestBilling b = _billing(table);
        b.GetItem(0)!.ChangeState(BillingItem.STATE_PURCHASED);
        // With 1 the purchased item stands as delivered and nothing is handed over; with 0 it is
        // handed over again and then marked. food_3 was not purchased and stays out of both.
        b.NewGame(1);
        Assert.Equal((true, 0), (b.GetItem(0)!.provision_, b.Provided.Count));
        b.NewGame(0);
        Assert.Equal(new[] { "boost_on" }, b.Provided.ToArray());
        Assert.True(b.GetItem(0)!.provision_);
        Assert.False(b.CheckPlayingGame());
    }
}
