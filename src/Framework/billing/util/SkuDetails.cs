/*
 * Reads a product's texts out of the store's JSON once, at construction, through Json.ReadColon;
 * the getters return those copies, so changing mJson later alters only ToString.
 */
namespace velmo.framework.system.billing.util;

/// <summary>One product as the store describes it.</summary>
public class SkuDetails
{
    public string mItemType = "";
    public string mSku = "";
    public string mType = "";
    public string mPrice = "";
    public string mTitle = "";
    public string mDescription = "";
    public string mJson = "";

    public SkuDetails()
    {
    }

    public SkuDetails(string jsonSkuDetails) : this(IabHelper.ITEM_TYPE_INAPP, jsonSkuDetails)
    {
    }

    public SkuDetails(string itemType, string jsonSkuDetails)
    {
        mItemType = itemType;
        mJson = jsonSkuDetails;
        // An absent key gives null, turned into "" here; a bare number keeps its digits, so
        // "price":120 reads as "120".
        mSku = Json.ReadColon(jsonSkuDetails, "productId") ?? "";
        mType = Json.ReadColon(jsonSkuDetails, "type") ?? "";
        mPrice = Json.ReadColon(jsonSkuDetails, "price") ?? "";
        mTitle = Json.ReadColon(jsonSkuDetails, "title") ?? "";
        mDescription = Json.ReadColon(jsonSkuDetails, "description") ?? "";
    }

    public string GetSku() => mSku;

    /// <summary>
    /// The type named in the JSON, which may differ from the mItemType the caller passed.
    /// </summary>
    public string GetTypeA() => mType;

    public string GetPrice() => mPrice;

    public string GetTitle() => mTitle;

    public string GetDescription() => mDescription;

    public override string ToString() => "SkuDetails:" + mJson;

    /// <summary>
    /// Identity only: two objects built from the same JSON are unequal, and the hash code follows
    /// suit.
    /// </summary>
    public override bool Equals(object? obj) => ReferenceEquals(this, obj);

    public override int GetHashCode() => System.Runtime.CompilerServices.RuntimeHelpers.GetHashCode(this);
}
