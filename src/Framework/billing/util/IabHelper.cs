/*
 * Item type texts: SkuDetails defaults to one, Purchase tests for the other.
 */
namespace velmo.framework.system.billing.util;

/// <summary>The store's item types.</summary>
public static class IabHelper
{
    public const string ITEM_TYPE_INAPP = "inapp";
    public const string ITEM_TYPE_SUBS = "subs";
}
