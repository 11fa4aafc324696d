using System;
using System.Collections.Generic;
using System.Globalization;
using System.Text.RegularExpressions;
using velmo.common.cfg;
using velmo.quarn;
using velmo.quarn.util;

namespace velmo.framework.system.billing.util;

/// <summary>
/// The flat JSON texts of the store: one value read with a pattern per key, members and objects written
/// by hand, and a receipt brought to one order of members.
/// </summary>
public static class Json
{
    private static readonly string[] RECEIPT_MEMBERS =
    {
        "orderId", "packageName", "productId", "purchaseTime", "purchaseState", "developerPayload", "token", "purchaseToken", "signature",
    };

    /// <summary>The value of a key (quotes taken off), "" for one neither quoted nor numeric, null when absent.</summary>
    public static string? ReadJSon(string? json, string? key) => _read(json, key, true);

    // The store's own objects look for the colon form only.
    internal static string? ReadColon(string? json, string? key) => _read(json, key, false);

    private static string? _read(string? json, string? key, bool equalsToo)
    {
        if (json == null || key == null)
        {
            return null;
        }
        Match m = Regex.Match(json, "\"" + key + "\"\\s*:\\s*(\"[^\"]*\"|[0-9.]*)", RegexOptions.CultureInvariant);
        if (!m.Success && equalsToo)
        {
            m = Regex.Match(json, "\"" + key + "\"\\s*=\\s*(\"[^\"]*\"|[0-9.]*)", RegexOptions.CultureInvariant);
        }
        return m.Success ? m.Groups[1].Value.Trim('"') : null;
    }

    /// <summary>One member: a number stays bare, any other text is quoted (nothing inside is escaped).</summary>
    public static string Record(string type, string? value, string tag)
    {
        bool empty = string.IsNullOrEmpty(value);
        if (empty && !string.IsNullOrEmpty(tag))
        {
            Log.Info("--- " + tag + " に未設定の項目があります ---", null);
        }
        if (empty)
        {
            Log.Info("type:" + type, null);
        }
        string text = empty ? "" : StringUtil.Escape(value!);
        if (decimal.TryParse(text, NumberStyles.Number, CultureInfo.InvariantCulture, out decimal number))
        {
            return "\"" + type + "\":" + number.ToString(CultureInfo.InvariantCulture);
        }
        return "\"" + type + "\":\"" + text + "\"";
    }

    public static string MakeJson(string[] records) => "{" + string.Join(",", records) + "}";

    /// <summary>The receipt's members in one fixed order, only those it has.</summary>
    public static string AdjustJson(string? receipt, string? productID, string? iOSPurchaseTime)
    {
        string text = (receipt ?? "").Replace("\\", "", StringComparison.Ordinal);
        var values = new Dictionary<string, string?>(StringComparer.Ordinal);
        if (Config.QUARN_EDITOR)
        {
            values["orderId"] = ReadJSon(text, "TransactionID");
            values["packageName"] = IApplication.GetCurrentApp()?.GetPackageName();
            values["productId"] = productID;
            values["purchaseTime"] = "0";
            values["purchaseState"] = "0";
        }
        else if (Config.APPLI_TYPE == Config.APPLITYPE_ANDROID)
        {
            foreach (string name in RECEIPT_MEMBERS)
            {
                values[name] = ReadJSon(text, name);
            }
        }
        else if (Config.APPLI_TYPE == Config.APPLITYPE_IPHONE)
        {
            // The receipt form of the other phone store; only its plain road is kept, since no such store is linked.
            values["orderId"] = ReadJSon(text, "TransactionID");
            values["packageName"] = IApplication.GetCurrentApp()?.GetPackageName();
            values["productId"] = productID;
            values["purchaseTime"] = iOSPurchaseTime;
            values["purchaseState"] = "0";
            values["developerPayload"] = "develop";
            values["token"] = ReadJSon(text, "Payload");
        }
        var records = new List<string>();
        foreach (string name in RECEIPT_MEMBERS)
        {
            if (values.TryGetValue(name, out string? value) && !string.IsNullOrEmpty(value))
            {
                records.Add(Record(name, value, ""));
            }
        }
        return MakeJson(records.ToArray());
    }

    public static string? AdjustJson(object? p) => null;

    public static string GetDetailJson(object? p) => "";

    public static string? GetSendTapJoy(string? receipt, object[]? products) => null;
}
