using System;
using velmo.framework.system.billing.ui;

namespace Pugilora.Tests.framework.billing;

/// <summary>A store with an empty item table, for the store layer's own rules.</summary>
public sealed class TestStore : StoreBase
{
    public BillingItem?[] Items = Array.Empty<BillingItem?>();

    public override BillingItem?[] GetItems() => Items;

    public void AddReceipt(Receipt r) => receipts_.Add(r);
}
