/*
 * Runs the store layer against a scripted transport that answers by URL and keeps the URLs and
 * bodies it was given. A test builds its billing table first, which also switches purchases on,
 * then sets up a client, starts one flow and checks the requests, the dialog, the log and the
 * delivery queue. Currency products, those of type medal here, go through the payment ledger,
 * while other items do not need it. Dialog.Current holds the last dialog and stands in for what
 * the player saw.
 */
using System;
using System.Linq;
using System.Text;
using Pugilora.Tests.library.service;
using Pugilora.Tests.support;
using velmo.common.cfg;
using velmo.framework.system.billing.ui;
using velmo.quarn.system;
using velmo.quarn.ui;
using velmo.quarn.util;
using Xunit;

namespace Pugilora.Tests.framework.billing;

/// <summary>
/// The store layer's roads to the payment servers, over a scripted transport: the ledger asked before a
/// purchase, currency purchases completed against it, the debug build's product check, the editor's trial
/// purchase, the restore's outcome and the purchase log's view.
/// </summary>
public class PaymentRoadsTests : IDisposable
{
    /// <summary>
    /// xUnit creates a new instance for each test case, so these are opened per case, the scope
    /// before the storage. Dispose closes them in reverse, after the clock.
    /// </summary>
    private readonly ProgramScope scope_ = new ProgramScope();
    private readonly StorageSandbox box_ = new StorageSandbox();

    public void Dispose()
    {
        ClockTime.Destroy();
        box_.Dispose();
        scope_.Dispose();
    }

    private static (ServiceClient client, ScriptedTransport server) _online(Func<string, byte[][]> answer) => ServiceClient.Online(answer);

    /// <summary>
    /// PAYMENT_PRODUCT makes medal_ items currency and leaves boost_on an ordinary item. Purchases
    /// are switched on here, so a test that wants them off must do so after this call.
    /// </summary>
    private static TestBilling _billing(params string[][] rows)
    {
        StoreBase.On = true;
        StoreBase.PAYMENT_PRODUCT = "medal";
        var billing = new TestBilling();
        billing.Init(rows);
        return billing;
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void BeforeAPurchaseTheLedgerIsAskedAndOneThatDoesNotAnswerStopsItWithADialog(bool answers)
    {
        // A false result means the purchase may go on. When the transport fails, the HttpError
        // reaches the caller as an IOException, after the error dialog has been shown.
        TestBilling billing = _billing(TestBilling.Row(0, "1", "medal_100"));
        (_, ScriptedTransport server) = _online(url => answers ? new[] { new byte[] { 0, 0, 0, 7 } } : throw new HttpError(HttpError.CODE_CLIENT, url, "down"));
        if (answers)
        {
            Assert.False(billing.CheckPaymentMaintenance());
            Assert.Null(Dialog.Current);
        }
        else
        {
            Assert.Throws<System.IO.IOException>(() => billing.CheckPaymentMaintenance());
            Assert.Equal("ｴﾗｰ", Dialog.Current?.GetTitle());
        }
        Assert.All(server.Urls, u => Assert.Contains("virtual_currency.php", u));
        // The check above passes on an empty list too, so this one proves that the ledger was
        // asked.
        Assert.NotEmpty(server.Urls);
    }

    [Fact]
    public void ACurrencyPurchaseTheLedgerHasNotHeardOfIsRecordedCompletedAndDelivered()
    {
        Config.APPLI_TYPE = Config.APPLITYPE_ANDROID;
        Config.QUARN_EDITOR = false;
        TestBilling billing = _billing(TestBilling.Row(0, "1", "medal_100"), TestBilling.Row(1, "1", "boost_on"));
        var receipt = Receipt.Make("medal_100", "{\"orderId\":\"GPA.7\",\"productId\":\"medal_100\",\"purchaseToken\":\"tok\"}", 0, false, 1700000000000L);
        billing.AddReceipt(receipt);
        (ServiceClient client, ScriptedTransport server) = _online(_ => new[] { new byte[] { 0, 0, 0, 1 } });
        // Taken just before the run, so that the final check counts the saves of the run itself.
        int saves = client.Saves;
        billing.RunIncompletePayments();
        Assert.True(receipt.IsPaymentComplete());
        Assert.False(billing.HasIncompletePayments());
        // Finds the first ledger request; bodies share their index with URLs, so the same number
        // picks what was sent with it. The 100 in that body matches the amount in the product id.
        int add = server.Urls.FindIndex(u => u.Contains("virtual_currency.php"));
        Assert.True(add >= 0, string.Join("\n", server.Urls));
        Assert.StartsWith("2,GPA.7,medal_100,", Encoding.UTF8.GetString(server.Bodies[add]!));
        Assert.Contains(",100,1,", Encoding.UTF8.GetString(server.Bodies[add]!));
        // Taken as bought, told to the payment server, and handed to the delivery queue.
        Assert.Equal("GPA.7", Assert.Single(billing.GetPurchaseLog()).GetOrderId());
        Assert.Contains(server.Urls, u => u.Contains("regist_market_purchase.php", StringComparison.Ordinal));
        // Delivery may already have happened or still be queued; either counts.
        Assert.True(billing.Provided.Contains("medal_100") || billing.GetApplyTaskList(false).Any(t => t.GetProductId() == "medal_100"));
        Assert.True(client.Saves > saves);
    }

    [Fact]
    public void ADebugBuildNamesTheCurrencyProductsAPaymentServerLacksAndBuysNothing()
    {
        Config.DEBUG = true;
        Config.QUARN_EDITOR = false;
        TestBilling billing = _billing(TestBilling.Row(0, "1", "medal_100"), TestBilling.Row(1, "1", "medal_500"), TestBilling.Row(2, "0", "boost_on"));
        // The development host knows both currency products and the other host lacks medal_500.
        // boost_on is missing from both answers, but it is not currency and must not be named.
        ProtocolSettings settings = ProtocolSettings.Current;
        (_, ScriptedTransport server) = _online(url => url.StartsWith(settings.PaymentDevHost, StringComparison.Ordinal)
            ? ScriptedTransport.Text("{\"medal_100\":{\"price\":100},\"medal_500\":{\"price\":500}}")
            : ScriptedTransport.Text("{\"medal_100\":{\"price\":100}}"));
        // Refused although medal_100 itself is known to both hosts: one missing currency product
        // in the table stops the purchase.
        Assert.False(billing.LaunchPurchaseFlow(billing.GetItem(0)!));
        Assert.Equal(new[] { settings.PaymentDevHost, settings.PaymentHost }.Select(h => h + "vc/cgi/get_product_list.php?pkg_name=pugilora"),
            server.Urls.Where(u => u.Contains("get_product_list", StringComparison.Ordinal)));
        Assert.Equal(("情報", "資金決済サーバーに商品IDが登録されてません。\n【本番】\nmedal_500\n"), (Dialog.Current?.GetTitle(), Dialog.Current?.GetText()));
        // The product check comes before the ledger, which must not have been asked.
        Assert.DoesNotContain(server.Urls, u => u.Contains("virtual_currency.php", StringComparison.Ordinal));
    }

    [Fact]
    public void TheEditorBuildTakesATrialPurchaseAsMadeAndDeliversIt()
    {
        Config.DEBUG = false;
        Config.QUARN_EDITOR = true;
        TestBilling billing = _billing(TestBilling.Row(0, "0", "boost_on"));
        (ServiceClient client, _) = _online(_ => new[] { new byte[] { 0, 0, 0, 1 } });
        BillingItem item = billing.GetItem(0)!;
        Assert.True(billing.LaunchPurchaseFlow(item));
        Assert.Equal(("確認", "boost_onを購入済みにしますか？"), (Dialog.Current?.GetTitle(), Dialog.Current?.GetText()));
        Assert.Equal(BillingItem.STATE_PURCHASED, item.GetState());
        // The trial purchase gets an order id of its own, starting with editor_, and from there
        // takes the normal way into the delivery queue.
        Assert.StartsWith("editor_", item.GetPurchase()!.GetOrderId());
        Assert.Contains(billing.GetApplyTaskList(false), t => t.GetProductId() == "boost_on");
    }

    [Theory]
    [InlineData(false, false, true, null)]
    [InlineData(true, true, false, "復元エラー")]
    [InlineData(true, false, true, "課金情報の復元が完了しました。")]
    public void ARestoreSaysHowItEnded(bool on, bool failed, bool result, string? message)
    {
        TestBilling billing = _billing(TestBilling.Row(0, "1", "medal_100"));
        // Set after the helper, which switches purchases on. With purchases off the restore counts
        // as a success and has no message to show.
        StoreBase.On = on;
        if (failed)
        {
            billing.LastRestore = StoreBase.RestoreResult.Faild;
        }
        Assert.Equal((result, message), (billing.CallRestoreFlow(out string? said), said));
    }

    [Fact]
    public void WithPurchasesOffARefreshFailsThroughTheSwitch()
    {
        TestBilling billing = _billing(TestBilling.Row(0, "1", "medal_100"));
        // Must follow the helper, which would otherwise switch purchases on again.
        StoreBase.On = false;
        Assert.Throws<InvalidOperationException>(() => billing.UpdateBillingItems(true));
        Assert.Empty(billing.DetailBatches);
    }

    /// <summary>
    /// Replaces the platform's window: it keeps what would have been shown and returns the preset
    /// Answer as the user's choice.
    /// </summary>
    private sealed class LogView : PurchaseLogView
    {
        public int Answer;
        public (string Title, int Num, string Text, string Log)? Shown;

        public LogView(string title) : base(title)
        {
        }

        protected override int ShowOnPlatform(string title, int num, string text, string log)
        {
            Shown = (title, num, text, log);
            return Answer;
        }
    }

    [Theory]
    [InlineData(0, false)]
    [InlineData(1, true)]
    public void ThePurchaseLogsViewGetsItsTextAndClearsTheLogOnlyWhenItAsks(int answer, bool cleared)
    {
        TestBilling billing = _billing(TestBilling.Row(0, "1", "medal_100"));
        var client = new ServiceClient();
        billing.AddPurchaseLog("medal_100", PurchaseRecord.PURCHASE, new velmo.framework.system.billing.util.Purchase { mOrderId = "GPA.1" });
        // Read after the log entry is added, so a save made by adding it cannot pass for the save
        // that follows clearing.
        int saves = client.Saves;
        var view = new LogView("購入履歴") { Answer = answer };
        view.SetLog(1, "1件<br>あります", true);
        Assert.Equal(cleared, view.Show());
        // The text's br tag must arrive as a line break.
        Assert.Equal(("購入履歴", 1, "1件\nあります"), (view.Shown!.Value.Title, view.Shown.Value.Num, view.Shown.Value.Text));
        Assert.Contains("medal_100", view.Shown.Value.Log);
        // Answer 1 empties the log and saves that; answer 0 leaves the one record and saves
        // nothing.
        Assert.Equal((cleared ? 0 : 1, cleared), (billing.GetPurchaseLog().Count, client.Saves > saves));
    }
}
