using System;
using System.Globalization;

namespace velmo.framework.system.billing.util;

/// <summary>One store purchase, or one rebuilt from the payment server's rows with only its order id.</summary>
public class Purchase
{
    public string mItemType = "";
    public string mOrderId = "";
    public string mPackageName = "";
    public string mSku = "";
    public long mPurchaseTime;
    public int mPurchaseState;
    public string mDeveloperPayload = "";
    public string mToken = "";
    public string mOriginalJson = "";
    public string mSignature = "";

    public Purchase()
    {
    }

    /// <summary>A purchase from the store's JSON; a missing or malformed time or state is a format error.</summary>
    public Purchase(string itemType, string jsonPurchaseInfo, string signature)
    {
        mItemType = itemType;
        mOriginalJson = jsonPurchaseInfo;
        mOrderId = Json.ReadColon(jsonPurchaseInfo, "orderId") ?? "";
        mPackageName = Json.ReadColon(jsonPurchaseInfo, "packageName") ?? "";
        mSku = Json.ReadColon(jsonPurchaseInfo, "productId") ?? "";
        mPurchaseTime = _number(jsonPurchaseInfo, "purchaseTime", long.MinValue, long.MaxValue);
        mPurchaseState = (int)_number(jsonPurchaseInfo, "purchaseState", int.MinValue, int.MaxValue);
        mDeveloperPayload = Json.ReadColon(jsonPurchaseInfo, "developerPayload") ?? "";
        mToken = Json.ReadColon(jsonPurchaseInfo, "token") ?? Json.ReadColon(jsonPurchaseInfo, "purchaseToken") ?? "";
        mSignature = signature;
        // A subscription's order id may be empty; its token's head stands for it then.
        if (mItemType == IabHelper.ITEM_TYPE_SUBS && mOrderId.Length == 0)
        {
            int point = mToken.IndexOf('.');
            mOrderId = point >= 0 ? mToken.Substring(0, point) : mToken;
        }
    }

    // A number the field cannot hold is as malformed as no number: both refuse the text alike.
    private static long _number(string json, string key, long min, long max)
    {
        string text = Json.ReadColon(json, key) ?? throw new FormatException("Purchase: no " + key);
        if (!long.TryParse(text, NumberStyles.Integer, CultureInfo.InvariantCulture, out long value) || value < min || value > max)
        {
            throw new FormatException("Purchase: the " + key + " \"" + text + "\" is no number it can hold");
        }
        return value;
    }

    public string GetItemType() => mItemType;

    public string GetOrderId() => mOrderId;

    public string GetPackageName() => mPackageName;

    public string GetSku() => mSku;

    public long GetPurchaseTime() => mPurchaseTime;

    public int GetPurchaseState() => mPurchaseState;

    public string GetDeveloperPayload() => mDeveloperPayload;

    public string GetToken() => mToken;

    public string GetOriginalJson() => mOriginalJson;

    public string GetSignature() => mSignature;

    public override string ToString() => "PurchaseInfo(type:" + mItemType + "):" + mOriginalJson;

    public override bool Equals(object? obj) => ReferenceEquals(this, obj);

    public override int GetHashCode() => System.Runtime.CompilerServices.RuntimeHelpers.GetHashCode(this);
}
