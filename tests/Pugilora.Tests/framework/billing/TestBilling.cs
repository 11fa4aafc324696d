/*
 * Lets a test script the billing module: detail queries can be made to fail a set number of times
 * and then return an empty inventory, and grants can be refused. What happened is left in
 * DetailBatches and Provided for the test to read.
 */
using System;
using System.Collections.Generic;
using velmo.framework.billing;
using velmo.framework.system.billing.ui;
using velmo.framework.system.billing.util;

namespace Pugilora.Tests.framework.billing;

/// <summary>A billing module whose store details, play and hooks a test decides.</summary>
public sealed class TestBilling : VfBilling
{
    public bool Playing;
    public readonly List<int> DetailBatches = new List<int>();
    public int FailDetails;
    public readonly List<string> Provided = new List<string>();
    public Func<ApplyTask, bool>? Grant;

    public override bool CheckPlayingGame() => Playing || base.CheckPlayingGame();

    protected override Inventory QueryDetails(List<string> skus)
    {
        // Noted before the failure check, so a query that throws is counted too.
        DetailBatches.Add(skus.Count);
        if (FailDetails > 0)
        {
            FailDetails--;
            throw new System.IO.IOException("the store did not answer");
        }
        return new Inventory();
    }

    public override void OnProvisioning(ApplyTask task)
    {
        // A null Grant accepts each task; a refusal throws before Provided is touched, so that
        // list holds only grants that went through.
        if (Grant != null && !Grant(task))
        {
            throw new InvalidOperationException("the grant failed");
        }
        Provided.Add(task.GetProductId() + task.GetGift());
    }

    public void AddReceipt(Receipt r) => receipts_.Add(r);

    /// <summary>What the store's last restore came to.</summary>
    public RestoreResult LastRestore
    {
        set => restoreResult_ = value;
    }

    public void RunIncompletePayments() => ProcessIncompletePayments();

    /// <summary>
    /// Builds four columns, or five when platforms are given.
    /// </summary>
    public static string[] Row(int id, string flags, string productId, int type = 0, string? platforms = null) =>
        platforms == null ? new[] { id.ToString(), flags, productId, type.ToString() } : new[] { id.ToString(), flags, productId, type.ToString(), platforms };
}
