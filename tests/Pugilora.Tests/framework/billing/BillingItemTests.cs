/*
 * Pins how billing items and purchase records are parsed and stored, calling them directly without
 * a billing manager. A helper builds an item through Init; the tests then read what came from the
 * product id, or pass the object through Serialize and Deserialize. Round trips end in a second
 * object, so a value it was not built with must have travelled in the bytes.
 */
using java.io;
using Pugilora.Tests.support;
using velmo.common.cfg;
using velmo.framework.system.billing.ui;
using velmo.framework.system.billing.util;
using Xunit;

namespace Pugilora.Tests.framework.billing;

/// <summary>What an item reads from its product id, its record, and the purchase log's records.</summary>
public class BillingItemTests
{
    private static BillingItem _item(string productId, int flag = 0)
    {
        var item = new BillingItem();
        item.Init(3, flag, productId, null, null, BillingItem.TYPE_INAPP, null);
        return item;
    }

    /// <summary>
    /// In the rows, medal_10_pack_3 gives amount 10, series name medal_10_pack and number 3, while
    /// medal_100_case0 has no series and gives null and -1. The amount in medal_99999999999 does
    /// not fit an int, so it reads as 0 though its text is kept.
    /// </summary>
    [Theory]
    [InlineData("adfree_on", "adfree", "on", 1, false, null, -1)]
    [InlineData("adfree_off", "adfree", "off", 0, false, null, -1)]
    [InlineData("medal_lots", "medal", "lots", 0, false, null, -1)]
    [InlineData("medal_100x20", "medal", "100x20", 100, false, null, -1)]
    [InlineData("medal_base1", "medal", "", 0, true, null, -1)]
    [InlineData("medal_100_case0", "medal", "100", 100, false, null, -1)]
    [InlineData("medal_10_pack_3", "medal", "10", 10, false, "medal_10_pack", 3)]
    [InlineData("medal_99999999999", "medal", "99999999999", 0, false, null, -1)]
    public void TheProductIdGivesTypeAmountTestMarkAndSeries(string productId, string type, string text, int amount, bool test, string? series, int number)
    {
        using var scope = new ProgramScope();
        BillingItem item = _item(productId);
        Assert.Equal((type, text, amount, test, series, number),
            (item.GetProvisionType(), item.GetProvisionValueText(), item.GetProvisionValue(0), item.CheckTestProduct(), item.GetSeriesName(), item.GetSeriesNumber()));
    }

    [Fact]
    public void TheXPartsOfTheAmountAreReadByIndex()
    {
        using var scope = new ProgramScope();
        BillingItem item = _item("medal_100x20");
        // For 100x20, index 0 is 100 and index 1 is 20; an index past the last part gives 0
        // instead of throwing.
        Assert.Equal((20, 0), (item.GetProvisionValue(1), item.GetProvisionValue(2)));
        // Unlike a missing part, one that is not a number throws. The lambda covers construction
        // as well as the read, so either may be the one that throws.
        Assert.Throws<System.FormatException>(() => _item("medal_5xq").GetProvisionValue(1));
        Assert.Throws<System.FormatException>(() => _item("medal_10_pack_x"));
    }

    [Fact]
    public void OnlyTheOtherPhoneStorePrefixesAProductId()
    {
        using var scope = new ProgramScope();
        Assert.Equal("medal_1", BillingItem.GetPlatformProductID("medal_1"));
        Config.APPLI_TYPE = Config.APPLITYPE_IPHONE;
        Config.PID = 12;
        Config.LANGUAGE = -1;
        // The prefix is made from PID, so 12 gives gm12_; an id that already has it is not
        // prefixed twice.
        Assert.Equal("gm12_medal_1", BillingItem.GetPlatformProductID("medal_1"));
        Assert.Equal("gm12_medal_1", BillingItem.GetPlatformProductID("gm12_medal_1"));
        Assert.Null(BillingItem.GetPlatformProductID(null));
    }

    [Fact]
    public void TheItemRecordKeepsStatesAndRestoresOnlyTheNewFlag()
    {
        using var scope = new ProgramScope();
        BillingItem item = _item("medal_100", BillingItem.FLAG_CONSUME | BillingItem.FLAG_NEW);
        item.ChangeState(BillingItem.STATE_PURCHASED);
        item.SetProvision(true);
        var os = new ByteArrayOutputStream();
        item.Serialize(os);
        // The 9 is the flag byte, FLAG_CONSUME (1) plus FLAG_NEW (8).
        Assert.Equal(new byte[] { 1, 9, 1, 0 }, os.ToByteArray());

        // Built with different flags to tell the sources apart: NOTSALE stays from Init, NEW comes
        // from the record, and the record's CONSUME is dropped.
        BillingItem back = _item("medal_100", BillingItem.FLAG_NOTSALE);
        back.Deserialize(new ByteArrayInputStream(os.ToByteArray()));
        Assert.Equal((BillingItem.STATE_PURCHASED, BillingItem.FLAG_NOTSALE | BillingItem.FLAG_NEW, true), (back.GetState(), back.GetFlag(), back.CheckProvision(true)));
    }

    [Fact]
    public void AGameOnlyItemCountsAsDeliveredOnlyWhenForcedWithoutAPlay()
    {
        using var scope = new ProgramScope();
        BillingItem item = _item("medal_100", BillingItem.FLAG_GAMEONLY);
        item.SetProvision(true);
        Assert.Equal((false, true), (item.CheckProvision(false), item.CheckProvision(true)));
    }

    [Fact]
    public void ARecordStampsEachNewStateOnceAndNoneSurvivesASave()
    {
        using var scope = new ProgramScope();
        var fresh = new PurchaseRecord("medal_100", "GPA.1");
        var os = new ByteArrayOutputStream();
        fresh.Serialize(os);
        byte[] bytes = os.ToByteArray();
        // Two strings of 9 and 5 characters, each behind a four-byte length, then 12 bytes that
        // fit three int time stamps, and two single bytes.
        Assert.Equal(4 + 9 + 4 + 5 + 12 + 1 + 1, bytes.Length);
        Assert.Equal(255, bytes[^2]);
        var back = new PurchaseRecord();
        back.Deserialize(new ByteArrayInputStream(bytes));
        Assert.Equal((PurchaseRecord.NONE, "medal_100", "GPA.1", ""), (back.GetState(), back.GetProductId(), back.GetOrderId(), back.GetTimeStamp(0)));

        var record = new PurchaseRecord("medal_100", "GPA.1");
        record.ChangeState(PurchaseRecord.PURCHASE, new Purchase { mPurchaseTime = 1_450_000_000_999L });
        Assert.True(record.send_);
        // Purchase times are in milliseconds and stamps in whole seconds, so the trailing 999 is
        // cut off.
        Assert.Equal(1_450_000_000, record.GetRawTimeStamp(PurchaseRecord.PURCHASE));
        // Cleared by hand so that a repeated state would show if it raised the mark again; a
        // second stamp would read 5.
        record.send_ = false;
        record.ChangeState(PurchaseRecord.PURCHASE, new Purchase { mPurchaseTime = 5_000L });
        Assert.Equal((false, 1_450_000_000), (record.send_, record.GetRawTimeStamp(PurchaseRecord.PURCHASE)));
        record.ChangeState(PurchaseRecord.CONSUME, null);
        record.ChangeState(PurchaseRecord.PROVISION, null);
        // The null purchases bring no time of their own, yet both stamps must be set.
        Assert.True(record.GetRawTimeStamp(PurchaseRecord.CONSUME) > 0 && record.GetRawTimeStamp(PurchaseRecord.PROVISION) > 0);
        Assert.Matches("^medal_100 \\(2\\) \\[\\d{4}-\\d\\d-\\d\\d \\d\\d:\\d\\d:\\d\\d\\]\\[.+\\]\\[.+\\]\nGPA.1$", record.ToString());
        Assert.Matches("^\\d{4}-\\d\\d-\\d\\d$", record.GetTimeStampNengappi(0));
    }
}
