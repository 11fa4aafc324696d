/*
 * Keeps two independent maps keyed by product id, which callers fill directly; the lookups only
 * read them and answer null for an unknown id.
 */
using System.Collections.Generic;

namespace velmo.framework.system.billing.util;

/// <summary>What the store reports: product details and owned purchases by product id.</summary>
public class Inventory
{
    public readonly Dictionary<string, SkuDetails> mSkuMap = new Dictionary<string, SkuDetails>();
    /// <summary>
    /// Holds one purchase per product id, so assigning another under the same id replaces it.
    /// </summary>
    public readonly Dictionary<string, Purchase> mPurchaseMap = new Dictionary<string, Purchase>();

    public SkuDetails? GetSkuDetails(string sku) => mSkuMap.TryGetValue(sku, out SkuDetails? d) ? d : null;

    public Purchase? GetPurchase(string sku) => mPurchaseMap.TryGetValue(sku, out Purchase? p) ? p : null;

    public bool HasPurchase(string sku) => mPurchaseMap.ContainsKey(sku);
}
