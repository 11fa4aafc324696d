using System;
using System.Collections.Generic;
using System.Globalization;
using System.Text.RegularExpressions;
using java.io;
using velmo.framework.billing;
using velmo.framework.service;
using velmo.framework.system.billing.util;
using velmo.quarn.ui;
using velmo.quarn.util;

namespace velmo.framework.system.billing.ui;

/// <summary>
/// Where the app store would enter. No store is connected: every store operation answers at once with
/// nothing (an empty inventory, no purchase, restore complete). What works is the part around it: the
/// switch, the currency's product-id stems, the receipts of the system record and their queries.
/// </summary>
public abstract class StoreBase
{
    public const int VERSION = 103;
    public const string RESTORE_KEY = "_restore_transactions";
    public const int TYPE_CONSUMABLE = 0;
    public const int TYPE_NON_CONSUMABLE = 1;
    public const int TYPE_SUBSCRIPTION = 2;

    public enum RestoreResult
    {
        Complete = 0,
        Faild = 1,
    }

    // Asked when used: the service makes its billing module while it is made itself.
    protected static VfVelmoService qn_ => VfVelmoService.GetInstance();

    protected List<Receipt> receipts_ = new List<Receipt>();
    protected List<Receipt> setAside_ = new List<Receipt>();
    protected RestoreResult restoreResult_ = RestoreResult.Complete;
    protected bool isRestoreProcessed_;

    private static readonly velmo.quarn.ContextLocal<string[]> stemsSlot_ = new velmo.quarn.ContextLocal<string[]>(() => _stems(PAYMENT_PRODUCT));

    /// <summary>Purchases enabled: the settings' billing switch.</summary>
    public static bool On
    {
        get => VfVelmoService.BillingOn;
        set => VfVelmoService.BillingOn = value;
    }

    /// <summary>The currency's product-id stems, comma separated: the settings' field.</summary>
    public static string PAYMENT_PRODUCT
    {
        get => VfBilling.PAYMENT_PRODUCT;
        set => VfBilling.PAYMENT_PRODUCT = value;
    }

    public virtual void Init(string[][]? data)
    {
        stemsSlot_.Value = _stems(PAYMENT_PRODUCT);
    }

    private static string[] _stems(string text) => text.Split(',', StringSplitOptions.RemoveEmptyEntries);

    public abstract BillingItem?[] GetItems();

    /// <summary>Returns when purchases are on; otherwise says so in an error dialog and throws.</summary>
    public static void CheckOn()
    {
        if (On)
        {
            return;
        }
        var dialog = new Dialog(2, "ｴﾗｰ");
        dialog.SetText("課金の利用が許可されていません。\nInspectorウィンドウのVelmoService.Billing.Onをチェックしてください。");
        dialog.Start();
        throw new InvalidOperationException("StoreBase: store purchases are switched off");
    }

    /// <summary>Whether the product id is one of the currency: a stem alone, or a stem and an underscore.</summary>
    public static bool IsPaymentProduct(string? productId)
    {
        if (productId == null)
        {
            return false;
        }
        foreach (string stem in stemsSlot_.Value!)
        {
            // The stems are patterns as the settings write them.
            if (Regex.IsMatch(productId, "^" + stem + "(_|$)", RegexOptions.CultureInvariant))
            {
                return true;
            }
        }
        return false;
    }

    // ---- the store, which answers nothing ----

    public bool IsInitialized() => true;

    public void WaitForInitialized()
    {
    }

    public Inventory QueryInventory(bool querySkuDetails, List<string>? moreItemSkus, bool checkSubscription) => new Inventory();

    public Purchase? LaunchPurchaseFlow(string productId) => null;

    public RestoreResult Restore() => restoreResult_;

    public string GetProductType(string productID) => "dummy";

    /// <summary>The restore request of the preferences: none while purchases are off.</summary>
    public static int GetRestoreRequest()
    {
        if (!On)
        {
            return 0;
        }
        string? text = velmo.quarn.native.PreferenceStores.Engine.GetString(RESTORE_KEY);
        return text != null && int.TryParse(text, NumberStyles.Integer, CultureInfo.InvariantCulture, out int v) ? v : -1;
    }

    /// <summary>Stores the restore request while purchases are on.</summary>
    public static void SetRestoreRequest(int request)
    {
        if (On)
        {
            velmo.quarn.native.PreferenceStores.Engine.SetString(RESTORE_KEY, request.ToString(CultureInfo.InvariantCulture));
        }
    }

    /// <summary>
    /// Before a purchase: asks the payment ledger for its balance. An answer means it takes payments, and
    /// the answer is false (no maintenance); a ledger that cannot be asked is said so in an error dialog,
    /// and the purchase is abandoned through the error thrown.
    /// </summary>
    public virtual bool CheckPaymentMaintenance()
    {
        if (!On)
        {
            return false;
        }
        try
        {
            if (velmo.quarn.system.VelmoBase.GetInstance().GetPaymentMoney() != -1)
            {
                return false;
            }
        }
        catch (Exception e)
        {
            Log.Info("StoreBase: the payment ledger could not be asked", e);
        }
        string message = velmo.quarn.system.Http.GetErrorCode() != 0 ? velmo.quarn.system.Http.GetErrorText() : velmo.quarn.Language.LT("通信に失敗しました");
        var dialog = new Dialog(2, velmo.quarn.Language.LT("ｴﾗｰ"));
        dialog.SetText(message);
        dialog.Start();
        throw new System.IO.IOException("StoreBase: the payment ledger does not answer");
    }

    /// <summary>
    /// After a restore: the billing items brought in step again and the outcome put in words. True when
    /// purchases are off or the items were refreshed; false after a failed restore or an error on the way.
    /// </summary>
    public bool CallRestoreFlow(out string? message)
    {
        message = null;
        if (!On)
        {
            return true;
        }
        bool japanese = velmo.quarn.Language.Japanese();
        try
        {
            if (restoreResult_ != RestoreResult.Complete)
            {
                message = japanese ? "復元エラー" : "Error";
                return false;
            }
            var manager = (BillingManager)this;
            manager.UpdateBillingItems(false);
            manager.UpdateApplyTask(false);
            message = japanese ? "課金情報の復元が完了しました。" : "Purchase info restored.";
            return true;
        }
        catch (Exception e)
        {
            Log.Info("StoreBase: the restore did not finish", e);
            message = velmo.quarn.system.Http.GetErrorText();
            return false;
        }
    }

    // ---- receipts ----

    public List<Receipt> GetReceipts() => receipts_;

    public List<Receipt> GetSetAsideReceipts() => setAside_;

    public Receipt? SearchReceipt(string? json)
    {
        foreach (Receipt r in receipts_)
        {
            if (r.GetJson() == json)
            {
                return r;
            }
        }
        return null;
    }

    public bool HasIncompletePayments()
    {
        if (!On || isRestoreProcessed_)
        {
            return false;
        }
        foreach (Receipt r in receipts_)
        {
            if (r.IsTicketProduct() && !r.IsPaymentComplete())
            {
                return true;
            }
        }
        return false;
    }

    public List<Receipt> GetIncompletePayments()
    {
        var list = new List<Receipt>();
        if (!On)
        {
            return list;
        }
        foreach (Receipt r in receipts_)
        {
            if (r.IsTicketProduct() && !r.IsPaymentComplete())
            {
                list.Add(r);
            }
        }
        return list;
    }

    public bool IsCompletePayment(Purchase? purchase)
    {
        if (!On)
        {
            return true;
        }
        if (purchase == null)
        {
            return false;
        }
        foreach (Receipt r in receipts_)
        {
            if (r.IsTicketProduct() && r.GetOrderId() == purchase.mOrderId)
            {
                return r.IsPaymentComplete();
            }
        }
        return false;
    }

    protected Purchase CompletePayment(Purchase purchase)
    {
        foreach (Receipt r in receipts_)
        {
            if (r.GetOrderId() == purchase.mOrderId)
            {
                r.SetPaymentComplete(true);
            }
        }
        return purchase;
    }

    public bool ConsumeItem(Purchase purchase)
    {
        if (!On)
        {
            return true;
        }
        Receipt? r = SearchReceipt(purchase.mOriginalJson);
        return r != null && r.GetState() != 1;
    }

    /// <summary>
    /// Completes the currency purchases that the ledger has not heard of, each against the first item of
    /// its product. A receipt read from a save holds no purchase: one is made again from the order id and
    /// token its receipt keeps.
    /// </summary>
    protected void ProcessIncompletePayments()
    {
        if (!On || !HasIncompletePayments())
        {
            return;
        }
        List<Receipt> incomplete = GetIncompletePayments();
        while (incomplete.Count > 0)
        {
            Receipt receipt = incomplete[0];
            string? productId = receipt.GetProductID();
            foreach (BillingItem? item in GetItems())
            {
                if (item != null && item.GetProductId() == productId)
                {
                    ProcessIncompletePayment(item, _purchaseOf(receipt));
                    break;
                }
            }
            incomplete.RemoveAt(0);
        }
    }

    private static Purchase _purchaseOf(Receipt receipt) => new Purchase
    {
        mItemType = IabHelper.ITEM_TYPE_INAPP,
        mOrderId = receipt.GetOrderId() ?? "",
        mSku = receipt.GetProductID() ?? "",
        mToken = receipt.GetJsonParam("token") is { Length: > 0 } token ? token : receipt.GetJsonParam("purchaseToken") ?? "",
        mOriginalJson = receipt.GetJson(),
        mPurchaseTime = receipt.GetPurchaseTime(),
    };

    /// <summary>
    /// One currency purchase the ledger has not heard of: recorded with the ledger, marked complete and
    /// delivered. The service record is saved and its deferred saves are on again whatever happened.
    /// </summary>
    public void ProcessIncompletePayment(BillingItem item, Purchase purchase)
    {
        if (!On || !IsPaymentProduct(item.GetProvisionType()))
        {
            return;
        }
        velmo.quarn.system.VelmoBase qn = velmo.quarn.system.VelmoBase.GetInstance();
        qn.SetReserveSaveEnable(false);
        try
        {
            item.provision_ = false;
            qn.AddPaymentMoney(item.GetProductId(), purchase.mOrderId ?? "", purchase.mToken, item.GetProvisionValue(0), velmo.quarn.system.payment.PaymentDataRecord.ACT_NORMAL_BUY, false);
            CompletePayment(purchase);
            qn.AccessCounter(0, "purchase");
            item.SetPurchase(purchase);
            var manager = (BillingManager)this;
            manager.Purchase(item);
            manager.UpdateApplyTask(true);
        }
        finally
        {
            try
            {
                qn.Save();
            }
            finally
            {
                qn.SetReserveSaveEnable(true);
            }
        }
    }

    // ---- the saved block ----

    public void Save(OutputStream os)
    {
        StreamUtil.WriteInt(os, VERSION);
        _writeList(os, receipts_);
        _writeList(os, setAside_);
    }

    private static void _writeList(OutputStream os, List<Receipt> list)
    {
        StreamUtil.WriteInt(os, list.Count);
        foreach (Receipt r in list)
        {
            r.Save(os);
        }
    }

    /// <summary>Reads the block; an empty stream leaves the lists, and a block of before the second list keeps it.</summary>
    public void Load(InputStream stream)
    {
        if (stream.Available() <= 0)
        {
            return;
        }
        int version = StreamUtil.ReadInt(stream);
        // Blocks before the restore request was kept in the preferences ask for one restore.
        if (version == 100 && GetRestoreRequest() == -1)
        {
            SetRestoreRequest(1);
        }
        receipts_ = _readList(stream);
        if (version == 101)
        {
            int flag = StreamUtil.ReadInt(stream);
            if (GetRestoreRequest() == -1)
            {
                SetRestoreRequest(flag == 1 ? 1 : 0);
            }
        }
        if (stream.Available() <= 0)
        {
            return;
        }
        setAside_ = _readList(stream);
    }

    private static List<Receipt> _readList(InputStream stream)
    {
        int count = StreamUtil.ReadInt(stream);
        // Each receipt takes at least 21 bytes, so a count beyond what is left is a damaged block.
        if (count < 0 || count > stream.Available() / 21)
        {
            throw new System.IO.InvalidDataException("StoreBase: a block of " + count.ToString(CultureInfo.InvariantCulture) + " receipts");
        }
        var list = new List<Receipt>(count);
        for (int i = 0; i < count; i++)
        {
            list.Add(Receipt.Load(stream));
        }
        return list;
    }

    /// <summary>A date and time text of the default time zone, without leading zeros.</summary>
    public static string GetRealTimeStr(long timeMillis)
    {
        DateTime t = DateTimeOffset.FromUnixTimeMilliseconds(timeMillis).LocalDateTime;
        return t.Year + "年" + t.Month + "月" + t.Day + "日" + t.Hour + "時" + t.Minute + "分" + t.Second + "秒";
    }
}
