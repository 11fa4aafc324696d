/*
 * Exercises the store layer through TestStore, which has no items and no real store behind it. The
 * JSON tests feed literal texts to Json and Purchase, and the block tests write receipts with
 * Save, or ints by hand, and read them back with Load. Much of what is tested is static, such as
 * the stems, the On switch, the application type and the restore request, so tests that set it do
 * so inside a ProgramScope and before the call that depends on it.
 */
using java.io;
using Pugilora.Tests.support;
using velmo.common.cfg;
using velmo.framework.system.billing.ui;
using velmo.framework.system.billing.util;
using Xunit;

namespace Pugilora.Tests.framework.billing;

/// <summary>The store layer without a store: the currency's stems, the JSON readers and writers, the receipts' block.</summary>
public class StoreBaseTests
{
    /// <summary>
    /// Sets the stem list before running Init on a throwaway store. IsPaymentProduct is static, so
    /// the store itself need not be kept.
    /// </summary>
    private static void _stems(string stems)
    {
        StoreBase.PAYMENT_PRODUCT = stems;
        new TestStore().Init(null);
    }

    /// <summary>
    /// A stem matches only at the start and only when the id ends there or an underscore follows,
    /// so "medal10" and "xmedal" both fail for "medal". The empty entry in "medal,,coin" does not
    /// stop "medal_1" from matching.
    /// </summary>
    [Theory]
    [InlineData("medal", "medal", true)]
    [InlineData("medal", "medal_10_case0", true)]
    [InlineData("medal", "medal10", false)]
    [InlineData("medal", "xmedal", false)]
    [InlineData("medal,coin", "coin_5", true)]
    [InlineData("medal,,coin", "medal_1", true)]
    [InlineData("medal,coin", "gem_5", false)]
    public void ACurrencyProductIsAStemAloneOrAStemAndAnUnderscore(string stems, string productId, bool currency)
    {
        using var scope = new ProgramScope();
        _stems(stems);
        Assert.Equal(currency, StoreBase.IsPaymentProduct(productId));
    }

    [Fact]
    public void ReadJSonTakesQuotedAndNumericValuesAndGivesEmptyForAWord()
    {
        const string json = "{\"orderId\":\"GPA.1\",\"purchaseTime\":1450000000000,\"acknowledged\":false}";
        // A number comes back as its digits, the bare word false as an empty text, and a missing
        // member as null, so a caller can tell "present but unreadable" from "absent".
        Assert.Equal(("GPA.1", "1450000000000", "", (string?)null),
            (Json.ReadJSon(json, "orderId"), Json.ReadJSon(json, "purchaseTime"), Json.ReadJSon(json, "acknowledged"), Json.ReadJSon(json, "token")));
        // An equals sign with spaces around it is accepted in place of the colon.
        Assert.Equal("T9", Json.ReadJSon("{\"token\" = \"T9\"}", "token"));
        Assert.Null(Json.ReadJSon(null, "orderId"));
    }

    [Fact]
    public void MembersKeepNumbersBareAndObjectsKeepTheirOrder()
    {
        using var scope = new ProgramScope();
        Assert.Equal("\"purchaseTime\":1450", Json.Record("purchaseTime", "1450", ""));
        Assert.Equal("\"orderId\":\"GPA.1\"", Json.Record("orderId", "GPA.1", ""));
        Assert.Equal("{\"a\":1,\"b\":\"x\"}", Json.MakeJson(new[] { "\"a\":1", "\"b\":\"x\"" }));
    }

    [Fact]
    public void AnAndroidReceiptComesOutInTheFixedOrderWithOnlyItsMembers()
    {
        using var scope = new ProgramScope();
        Config.APPLI_TYPE = Config.APPLITYPE_ANDROID;
        Config.QUARN_EDITOR = false;
        // The input has productId first and the output has orderId first, so the order comes from
        // the writer and not from the text. Members that the input lacks are left out.
        Assert.Equal("{\"orderId\":\"GPA.2\",\"productId\":\"medal_100\"}", Json.AdjustJson("{\"productId\":\"medal_100\",\"orderId\":\"GPA.2\"}", "x", "0"));
        Config.APPLI_TYPE = 99;
        Assert.Equal("{}", Json.AdjustJson("{\"orderId\":\"GPA.2\"}", "x", "0"));
    }

    [Fact]
    public void ASubscriptionWithoutOrderIdTakesTheHeadOfItsToken()
    {
        // With an empty orderId the subscription takes the token up to its first dot: "abc.def"
        // gives "abc".
        var p = new Purchase(IabHelper.ITEM_TYPE_SUBS, "{\"orderId\":\"\",\"purchaseTime\":5,\"purchaseState\":0,\"purchaseToken\":\"abc.def\"}", "sig");
        Assert.Equal(("abc", 5L), (p.GetOrderId(), p.GetPurchaseTime()));
        Assert.Throws<System.FormatException>(() => new Purchase("inapp", "{\"orderId\":\"G\"}", ""));
    }

    /// <summary>
    /// The time must fit a long and the state an int: twenty nines exceed the largest long,
    /// 2147483648 is one above the largest int, and -2147483649 is one below the smallest. Each
    /// must surface as the FormatException that other malformed texts give.
    /// </summary>
    [Theory]
    [InlineData("{\"purchaseTime\":99999999999999999999,\"purchaseState\":0}")]
    [InlineData("{\"purchaseTime\":5,\"purchaseState\":2147483648}")]
    [InlineData("{\"purchaseTime\":5,\"purchaseState\":-2147483649}")]
    public void APurchaseTextWhoseNumberOverflowsIsRefusedAsMalformed(string json)
    {
        Assert.Throws<System.FormatException>(() => new Purchase("inapp", json, ""));
    }

    [Fact]
    public void TheReceiptBlockReadsBackBothListsAndAnOlderBlockKeepsTheSecond()
    {
        using var scope = new ProgramScope();
        var store = new TestStore();
        store.AddReceipt(Receipt.Make("medal_100", "{\"orderId\":\"A\"}", 0, false, 1));
        store.AddReceipt(Receipt.Make("medal_200", "{\"orderId\":\"B\"}", 1, true, 2));
        var os = new ByteArrayOutputStream();
        store.Save(os);
        byte[] bytes = os.ToByteArray();
        // The block opens with two big-endian ints, the version 103 and the count 2 of the first
        // list.
        Assert.Equal(new byte[] { 0, 0, 0, 103, 0, 0, 0, 2 }, bytes[..8]);

        var back = new TestStore();
        back.Load(new ByteArrayInputStream(bytes));
        Assert.Equal(new[] { "medal_100", "medal_200" }, back.GetReceipts().ConvertAll(r => r.GetProductID()!).ToArray());
        var again = new ByteArrayOutputStream();
        back.Save(again);
        Assert.Equal(bytes, again.ToByteArray());

        // Without a second list (its four count bytes cut off) the second list is left as it was.
        back.GetSetAsideReceipts().Add(Receipt.Make("medal_1", "", 0, false, 0));
        back.Load(new ByteArrayInputStream(bytes[..^4]));
        Assert.Single(back.GetSetAsideReceipts());
        back.Load(new ByteArrayInputStream(System.Array.Empty<byte>()));
        // Still two receipts: loading the cut block replaced the first list instead of adding to
        // it, and the empty stream changed nothing.
        Assert.Equal(2, back.GetReceipts().Count);
        // The count bytes 7f 00 00 00 stand for 2,130,706,432 receipts, which is refused as
        // invalid data and not as a mere end of stream.
        Assert.Throws<System.IO.InvalidDataException>(() => back.Load(new ByteArrayInputStream(new byte[] { 0, 0, 0, 103, 0x7f, 0, 0, 0 })));
    }

    [Fact]
    public void WithPurchasesOffNothingIsIncompleteAndEveryPurchaseCountsAsComplete()
    {
        using var scope = new ProgramScope();
        _stems("medal");
        var store = new TestStore();
        store.AddReceipt(Receipt.Make("medal_100", "{\"orderId\":\"A\"}", 0, false, 1));
        StoreBase.On = false;
        Assert.False(store.HasIncompletePayments());
        Assert.Empty(store.GetIncompletePayments());
        Assert.True(store.IsCompletePayment(new Purchase()));
        StoreBase.On = true;
        Config.APPLI_TYPE = Config.APPLITYPE_ANDROID;
        Assert.True(store.HasIncompletePayments());
        // Order id "A" belongs to the receipt added above with its completion mark false, so once
        // purchases are on the purchase is incomplete.
        Assert.False(store.IsCompletePayment(new Purchase { mOrderId = "A" }));
        Assert.Empty(store.QueryInventory(true, null, false).mPurchaseMap);
        Assert.Null(store.LaunchPurchaseFlow("medal_100"));
    }

    /// <summary>
    /// Only version 101 writes a flag here, so -1 in the other rows just means "none". Version 100
    /// is stored as a request of 1, 101 stores its own flag, and 103 without a flag is stored as
    /// -1.
    /// </summary>
    [Theory]
    [InlineData(100, -1, 1)]
    [InlineData(101, 0, 0)]
    [InlineData(101, 1, 1)]
    [InlineData(103, -1, -1)]
    public void AnOlderBlockStoresTheRestoreRequestItStandsFor(int version, int flag, int stored)
    {
        using var scope = new ProgramScope();
        StoreBase.On = true;
        var os = new ByteArrayOutputStream();
        velmo.quarn.util.StreamUtil.WriteInt(os, version);
        velmo.quarn.util.StreamUtil.WriteInt(os, 0);
        if (version == 101)
        {
            velmo.quarn.util.StreamUtil.WriteInt(os, flag);
        }
        new TestStore().Load(new ByteArrayInputStream(os.ToByteArray()));
        Assert.Equal(stored, StoreBase.GetRestoreRequest());
        StoreBase.On = false;
        Assert.Equal(0, StoreBase.GetRestoreRequest());
        // While purchases are off the getter answers 0 and the setter is ignored: the 5 is lost,
        // and the value stored by Load shows again once they are back on.
        StoreBase.SetRestoreRequest(5);
        StoreBase.On = true;
        Assert.Equal(stored, StoreBase.GetRestoreRequest());
    }
}
