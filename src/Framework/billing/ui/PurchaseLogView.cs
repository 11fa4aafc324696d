using System;
using velmo.framework.service;
using velmo.quarn.util;

namespace velmo.framework.system.billing.ui;

/// <summary>
/// The store's purchase log as the platform shows it: a title, a count and a text, and whether the log's
/// records go with them. When the platform's view asks for it, the log is cleared and the service record saved.
/// </summary>
public class PurchaseLogView
{
    private readonly string title_;
    private int num_;
    private string text_ = "";
    private bool log_;

    public PurchaseLogView(string title)
    {
        title_ = title ?? "";
    }

    public void SetLog(int num, string? text, bool log)
    {
        num_ = num;
        text_ = (text ?? "").Replace("<br>", "\n", StringComparison.Ordinal);
        log_ = log;
    }

    /// <summary>Hands the log to the platform's view; true when the view had it cleared.</summary>
    public bool Show()
    {
        if (ShowOnPlatform(title_, num_, text_, log_ ? _records() : "") != 1)
        {
            return false;
        }
        BillingManager.GetInstance()?.ClearPurchaseLog();
        try
        {
            velmo.quarn.system.VelmoBase.GetInstance().Save();
        }
        catch (Exception e)
        {
            Log.Info("PurchaseLogView: the service record was not saved after the log was cleared", e);
        }
        return true;
    }

    /// <summary>The platform's view; 1 asks for the log to be cleared. A desktop has none and keeps the log.</summary>
    protected virtual int ShowOnPlatform(string title, int num, string text, string log) => AppPlugin.ShowPurchaseLog(title, num, text, log);

    // The records, one to a paragraph, oldest first.
    private static string _records()
    {
        BillingManager? manager = BillingManager.GetInstance();
        if (manager == null)
        {
            return "";
        }
        var text = new System.Text.StringBuilder();
        foreach (PurchaseRecord r in manager.GetPurchaseLog())
        {
            text.Append(r.ToString()).Append('\n');
        }
        return text.ToString();
    }
}
