/*
 * Keeps a store product's table data next to its purchase and delivery state. Init stores the id
 * in the store's form but reads type, amounts and series from the id as passed in, so a store
 * prefix added there does not shift the parts. ProductIdFault walks the id the same way and names
 * what would make a later parse fail; a change to one needs the same change to the other. Only
 * state, flags, provision_ and consuming_ are saved, so Init has to fill an item before
 * Deserialize restores them.
 */
using System;
using System.Globalization;
using System.Text.RegularExpressions;
using java.io;
using velmo.common.cfg;
using velmo.framework.billing;
using velmo.framework.system.billing.util;
using velmo.quarn;
using velmo.quarn.util;

namespace velmo.framework.system.billing.ui;

/// <summary>
/// One product of the store as the game knows it: its ids, texts, flags and states, and what it gives,
/// read from the product id ("type_amount[_…]", a fourth part numbering it in a series).
/// </summary>
public class BillingItem
{
    public const int TYPE_INAPP = 0;
    public const int TYPE_SUBSCRIPTION = 1;
    public const int STATE_SALE = 0;
    public const int STATE_PURCHASED = 1;
    /// <summary>
    /// The flags are single bits joined in flag_, and Serialize writes them as one byte, so a new
    /// flag has to stay below 256.
    /// </summary>
    public const int FLAG_CONSUME = 1;
    public const int FLAG_GAMEONLY = 2;
    public const int FLAG_NOTSALE = 4;
    public const int FLAG_NEW = 8;

    private static readonly Regex DIGITS = new Regex("([0-9]+)", RegexOptions.CultureInvariant);

    protected int id_;
    protected SecureString productId_ = new SecureString("");
    protected string name_ = "";
    protected int type_;
    protected string price_ = "";
    protected string explain_ = "";
    protected SecureInt flag_ = new SecureInt(0);
    protected SecureInt state_ = new SecureInt(0);
    public bool provision_;
    public Purchase? purchase_;
    public bool purchaseNow_;
    protected SecureString provisionType_ = new SecureString("");
    protected SecureString provisionValueS_ = new SecureString("");
    protected SecureInt provisionValueI_ = new SecureInt(0);
    protected bool testProduct_;
    public bool consuming_;
    public bool recovery_;
    protected string? seriesName_;
    protected SecureInt seriesNumber_ = new SecureInt(0);

    public virtual void Init(int id, int flag, string? productId, string? name, string? price, int type, string? explain)
    {
        id_ = id;
        flag_ = new SecureInt(flag);
        type_ = type;
        name_ = name ?? "";
        price_ = price ?? "";
        explain_ = explain ?? "";
        state_ = new SecureInt(STATE_SALE);
        provision_ = false;
        consuming_ = false;
        seriesName_ = null;
        // -1 marks an item outside a series.
        seriesNumber_ = new SecureInt(-1);
        productId_ = new SecureString(GetPlatformProductID(productId) ?? "");
        if (string.IsNullOrEmpty(productId))
        {
            return;
        }
        string[] parts = productId.Split('_');
        int n = parts.Length;
        testProduct_ = false;
        // The first part that starts with "base" or "case" ends the amounts, and "base" also marks
        // a test product. "coin_base1" gives n = 1, so its second part is not read as an amount.
        for (int i = 0; i < parts.Length; i++)
        {
            if (parts[i].StartsWith("base", StringComparison.Ordinal) || parts[i].StartsWith("case", StringComparison.Ordinal))
            {
                testProduct_ = parts[i].StartsWith("base", StringComparison.Ordinal);
                n = i;
                break;
            }
        }
        provisionType_ = new SecureString(parts[0]);
        if (n > 1)
        {
            provisionValueS_ = new SecureString(parts[1]);
            provisionValueI_ = new SecureInt(_amount(parts[1]));
        }
        // Counts all the parts, whatever n is: "medal_50x5_a_3" is number 3 of series
        // "medal_50x5_a". The parse throws on a fourth part that is no integer.
        if (parts.Length >= 4)
        {
            seriesName_ = parts[0] + "_" + parts[1] + "_" + parts[2];
            seriesNumber_ = new SecureInt(int.Parse(parts[3], NumberStyles.Integer, CultureInfo.InvariantCulture));
        }
    }

    /// <summary>
    /// Why a product id cannot stand in the table, or null when it can: the amounts after the first (joined
    /// by "x" in its second part) and a fourth part's series number are read as integers each time they are
    /// asked for, so an id whose reading would fail is refused when the table is built.
    /// </summary>
    public static string? ProductIdFault(string? productId)
    {
        // An empty id passes because Init returns before parsing one.
        if (string.IsNullOrEmpty(productId))
        {
            return null;
        }
        string[] parts = productId.Split('_');
        int n = parts.Length;
        for (int i = 0; i < parts.Length; i++)
        {
            if (parts[i].StartsWith("base", StringComparison.Ordinal) || parts[i].StartsWith("case", StringComparison.Ordinal))
            {
                n = i;
                break;
            }
        }
        // As in Init, the second part is an amount only when it comes before the base or case
        // part.
        if (n > 1 && !AmountsReadable(parts[1]))
        {
            return "the amounts \"" + parts[1] + "\" after the first are not all integers";
        }
        if (parts.Length >= 4 && !int.TryParse(parts[3], NumberStyles.Integer, CultureInfo.InvariantCulture, out _))
        {
            return "the series number \"" + parts[3] + "\" is not an integer";
        }
        return null;
    }

    /// <summary>Whether every "x"-joined amount after the first of an amount text reads as an integer.</summary>
    internal static bool AmountsReadable(string text)
    {
        string[] parts = text.Split('x');
        // Starts at 1 because the first amount goes through _amount, which takes words such as
        // "on" too. "50x10" passes; "50x" fails, as the empty text after the x is no integer.
        for (int i = 1; i < parts.Length; i++)
        {
            if (!int.TryParse(parts[i], NumberStyles.Integer, CultureInfo.InvariantCulture, out _))
            {
                return false;
            }
        }
        return true;
    }

    /// <summary>
    /// The first run of digits is the amount, and without digits or past the int range the result
    /// is 0, with no exception. ApplyTask reads gift amounts by the same rule, so its search for a
    /// name compares like with like.
    /// </summary>
    private static int _amount(string text)
    {
        if (text == "on")
        {
            return 1;
        }
        if (text == "off")
        {
            return 0;
        }
        Match m = DIGITS.Match(text);
        return m.Success && int.TryParse(m.Groups[1].Value, NumberStyles.None, CultureInfo.InvariantCulture, out int v) ? v : 0;
    }

    /// <summary>The product id as this platform's store knows it; only the other phone store prefixes it.</summary>
    public static string? GetPlatformProductID(string? productID)
    {
        if (productID == null || Config.APPLI_TYPE != Config.APPLITYPE_IPHONE)
        {
            return productID;
        }
        string prefix = "gm" + Config.PID.ToString(CultureInfo.InvariantCulture) + "_";
        // A LANGUAGE of -1 leaves the language part out of the prefix.
        if (Config.LANGUAGE != -1)
        {
            prefix += Language.English() ? "EN_" : "JA_";
        }
        // With PID 12 in English "coin_10" becomes "gm12_EN_coin_10"; an id that already has the
        // prefix is returned as it is, so a second call adds nothing.
        return productID.StartsWith(prefix, StringComparison.Ordinal) ? productID : prefix + productID;
    }

    public int GetId() => id_;

    public string GetProductId() => productId_.Get();

    public string GetName() => name_;

    public void SetName(string? name) => name_ = name ?? "";

    public int GetItemType() => type_;

    public void SetItemType(int type) => type_ = type;

    public string GetPrice() => price_;

    public void SetPrice(string? price) => price_ = price ?? "";

    public string GetExplain() => explain_;

    public void SetExplain(string? explain) => explain_ = explain ?? "";

    public int GetState() => state_.Get();

    public int GetFlag() => flag_.Get();

    public string GetProvisionType() => provisionType_.Get();

    public string GetProvisionValueText() => provisionValueS_.Get();

    public string? GetSeriesName() => seriesName_;

    public int GetSeriesNumber() => seriesNumber_.Get();

    public bool CheckTestProduct() => testProduct_;

    public Purchase? GetPurchase() => purchase_;

    public void SetPurchase(Purchase? purchase) => purchase_ = purchase;

    public void SetProvision(bool provision) => provision_ = provision;

    public void ChangeState(int state) => state_ = new SecureInt(state);

    /// <summary>Index 0 is the amount; any other the index-th of the "x"-joined numbers, 0 past the last.</summary>
    public int GetProvisionValue(int index)
    {
        // For "50x10" index 0 is 50, index 1 is 10 and index 2 is 0.
        if (index == 0)
        {
            return provisionValueI_.Get();
        }
        string[] parts = provisionValueS_.Get().Split('x');
        return index < parts.Length ? int.Parse(parts[index], NumberStyles.Integer, CultureInfo.InvariantCulture) : 0;
    }

    /// <summary>
    /// True when at least one of the given bits is set, so a mask of several flags asks for any of
    /// them.
    /// </summary>
    public bool Check(int bit) => (flag_.Get() & bit) != 0;

    public void On(int bit) => flag_ = new SecureInt(flag_.Get() | bit);

    public void Off(int bit) => flag_ = new SecureInt(flag_.Get() & ~bit);

    /// <summary>Whether it was delivered; a game-only item counts only while a play is loaded, unless forced.</summary>
    public bool CheckProvision(bool force)
    {
        // Without a billing module no play counts as loaded, so a game-only item answers false
        // even when provision_ is true.
        if (!force && Check(FLAG_GAMEONLY) && !(VfBilling.GetInstance()?.CheckPlayingGame() ?? false))
        {
            return false;
        }
        return provision_;
    }

    public virtual void Serialize(OutputStream os)
    {
        StreamUtil.WriteByte(os, unchecked((byte)state_.Get()));
        StreamUtil.WriteByte(os, unchecked((byte)flag_.Get()));
        StreamUtil.WriteBoolean(os, provision_);
        StreamUtil.WriteBoolean(os, consuming_);
    }

    public virtual void Deserialize(InputStream stream)
    {
        state_ = new SecureInt((int)StreamUtil.ReadByte(stream));
        int saved = StreamUtil.ReadByte(stream) & 0xff;
        // Only FLAG_NEW comes from the save; the other flags stay as they are in the item, so a
        // changed table takes effect on old saves. Flags of 3 with a saved 9 give 11: the 3 is
        // kept and only the 8 is taken over.
        flag_ = new SecureInt((flag_.Get() & ~FLAG_NEW) | (saved & FLAG_NEW));
        provision_ = StreamUtil.ReadBoolean(stream);
        consuming_ = StreamUtil.ReadBoolean(stream);
    }
}
