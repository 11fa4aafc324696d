/*
 * Describes one delivery or take-back and works out what it gives. Init fills the fields: a
 * billing item has its texts and amount copied, while a gift text is told apart as talk, script or
 * product id and cut up. Serialize saves only the item id, gift text, type and notice flag, and
 * Deserialize runs Init again to rebuild the rest. VfBilling.ExecuteApplyTask reads the task to
 * choose between running a script, cancelling, showing a notice and delivering.
 */
using System;
using System.Globalization;
using System.Text.RegularExpressions;
using java.io;
using velmo.quarn.util;

namespace velmo.framework.system.billing.ui;

/// <summary>
/// Something to hand to the player or take back: a billing item that was bought (or whose purchase
/// vanished), or a gift payload (a product id with an optional name, a talk text, or an "@" script).
/// </summary>
public class ApplyTask
{
    public const int TYPE_PROVISION = 0;
    public const int TYPE_CANCEL = 1;

    private static readonly Regex DIGITS = new Regex("([0-9]+)", RegexOptions.CultureInvariant);

    public BillingItem? item_;
    public SecureString gift_ = new SecureString("");
    public bool notice_;
    public bool lock_;
    public int type_;
    public SecureString name_ = new SecureString("");
    public SecureString productId_ = new SecureString("");
    public SecureString provisionType_ = new SecureString("");
    public SecureString provisionValueS_ = new SecureString("");
    public SecureInt provisionValueI_ = new SecureInt(0);
    public int talkCharaId_;
    public SecureString talkText_ = new SecureString("");

    public ApplyTask()
    {
    }

    public ApplyTask(BillingItem item, int type, bool notice)
    {
        Init(item, "", type, notice);
    }

    /// <summary>
    /// Gift tasks ask for a notice; a null or empty text makes a task for which Enable is false.
    /// </summary>
    public ApplyTask(string? gift)
    {
        Init(null, gift, TYPE_PROVISION, true);
    }

    public void Init(BillingItem? item, string? gift, int type, bool notice)
    {
        item_ = item;
        gift_ = new SecureString(gift ?? "");
        type_ = type;
        notice_ = notice;
        lock_ = false;
        name_ = new SecureString("");
        productId_ = new SecureString("");
        provisionType_ = new SecureString("");
        provisionValueS_ = new SecureString("");
        provisionValueI_ = new SecureInt(0);
        // An item wins over a gift text. Its texts are copied, so renaming the item later leaves
        // the task as it was.
        if (item != null)
        {
            name_ = new SecureString(item.GetName());
            productId_ = new SecureString(item.GetProductId());
            provisionType_ = new SecureString(item.GetProvisionType());
            provisionValueS_ = new SecureString(item.GetProvisionValueText());
            provisionValueI_ = new SecureInt(item.GetProvisionValue(0));
            return;
        }
        string payload = gift_.Get();
        if (payload.Length == 0)
        {
            return;
        }
        // The tab is looked for before the other forms, so a talk text may hold commas.
        // "3\tHello\tmore" gives speaker 3 and text "Hello"; what follows the second tab is
        // dropped.
        int tab = payload.IndexOf('\t');
        if (tab >= 0)
        {
            if (!int.TryParse(payload.AsSpan(0, tab), NumberStyles.Integer, CultureInfo.InvariantCulture, out talkCharaId_))
            {
                throw new FormatException("ApplyTask: a talk gift whose speaker \"" + payload.Substring(0, tab) + "\" is not a number");
            }
            string rest = payload.Substring(tab + 1);
            int next = rest.IndexOf('\t');
            talkText_ = new SecureString(next >= 0 ? rest.Substring(0, next) : rest);
            return;
        }
        // A script keeps only gift_; its product id and amounts stay empty.
        if (payload.StartsWith('@'))
        {
            return;
        }
        // "coin_50x10,Bonus" gives product id "coin_50x10", name "Bonus", type "coin", amount text
        // "50x10" and first amount 50.
        string[] parts = payload.Split(',');
        productId_ = new SecureString(parts[0]);
        if (parts.Length > 1)
        {
            name_ = new SecureString(parts[1]);
        }
        string[] id = parts[0].Split('_');
        provisionType_ = new SecureString(id[0]);
        if (id.Length > 1)
        {
            // Its amounts are read as integers whenever they are asked for; a gift that could not answer is refused here.
            if (!BillingItem.AmountsReadable(id[1]))
            {
                throw new FormatException("ApplyTask: a gift whose amounts \"" + id[1] + "\" are not all integers");
            }
            provisionValueS_ = new SecureString(id[1]);
        }
        provisionValueI_ = new SecureInt(_amount(provisionValueS_.Get()));
        if (name_.Get().Length == 0)
        {
            name_ = new SecureString(_borrowName());
        }
    }

    /// <summary>
    /// "on" is 1 and "off" is 0; otherwise the first run of digits counts, so "50x10" gives 50.
    /// Text without digits, or a number too large for int, gives 0.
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

    // A gift without a name of its own takes one of an item that gives the same.
    private string _borrowName()
    {
        BillingItem?[] items = BillingManager.GetInstance()?.GetItems() ?? Array.Empty<BillingItem?>();
        string type = provisionType_.Get();
        string text = provisionValueS_.Get();
        int amount = provisionValueI_.Get();
        // A match does not end the loop, so within each rank the last item wins. For a gift
        // "medal_5" with items "medal_1" and "medal_10" the second supplies the name, as both
        // amounts are 2 or more.
        BillingItem? exact = null, many = null, other = null;
        foreach (BillingItem? item in items)
        {
            if (item == null || item.GetProvisionType() != type)
            {
                continue;
            }
            if (item.GetProvisionValueText() == text)
            {
                exact = item;
            }
            else if (item.GetProvisionValue(0) >= 2 && amount >= 2)
            {
                many = item;
            }
            else
            {
                other = item;
            }
        }
        return (exact ?? many ?? other)?.GetName() ?? "";
    }

    public bool IsItem() => item_ != null;

    public bool IsGift() => gift_.Get().Length > 0;

    public bool IsGiftScript() => gift_.Get().StartsWith('@');

    public bool IsGameApply() => IsGift() || (item_ != null && item_.Check(BillingItem.FLAG_GAMEONLY));

    public bool Enable() => item_ != null || IsGift();

    public string GetGift() => gift_.Get();

    public string GetName() => name_.Get();

    public string GetProductId() => productId_.Get();

    public string GetProvisionType() => provisionType_.Get();

    public int GetTalkCharaId() => talkCharaId_;

    public string GetTalkText() => talkText_.Get();

    public int GetProvisionValue(int index)
    {
        if (index == 0)
        {
            return provisionValueI_.Get();
        }
        // For "50x10" index 1 gives 10 and index 2 gives 0. For gifts the parse relies on the
        // AmountsReadable check in Init.
        string[] parts = provisionValueS_.Get().Split('x');
        return index < parts.Length ? int.Parse(parts[index], NumberStyles.Integer, CultureInfo.InvariantCulture) : 0;
    }

    public bool Equals(ApplyTask? other)
    {
        if (other == null)
        {
            return false;
        }
        // Two item tasks match only for the same item object and the same type, so delivering and
        // cancelling one item stay separate.
        if (item_ != null && other.item_ != null)
        {
            return ReferenceEquals(item_, other.item_) && type_ == other.type_;
        }
        if (IsGift())
        {
            return other.IsGift() && gift_.Get() == other.gift_.Get();
        }
        if (item_ != null)
        {
            return false;
        }
        // Reached only when this task has neither item nor gift; it equals just another empty
        // task.
        return other.item_ == null && !other.IsGift();
    }

    public override bool Equals(object? obj) => obj is ApplyTask t && Equals(t);

    public override int GetHashCode() => System.Runtime.CompilerServices.RuntimeHelpers.GetHashCode(this);

    /// <summary>
    /// An id of -1 stands for no item. lock_ is not written, so a loaded task starts unlocked.
    /// </summary>
    public void Serialize(OutputStream os)
    {
        StreamUtil.WriteInt(os, item_?.GetId() ?? -1);
        StreamUtil.WriteString(os, gift_.Get());
        StreamUtil.WriteByte(os, unchecked((byte)type_));
        StreamUtil.WriteBoolean(os, notice_);
    }

    /// <summary>
    /// Reads a record; an item id without an item in the table gives a task without item, and a gift that
    /// cannot be made is a damaged record.
    /// </summary>
    public void Deserialize(InputStream stream)
    {
        int id = StreamUtil.ReadInt(stream);
        string gift = StreamUtil.ReadString(stream) ?? "";
        int type = StreamUtil.ReadByte(stream);
        bool notice = StreamUtil.ReadBoolean(stream);
        try
        {
            // The item table has to be filled before tasks are read, since the id is looked up
            // here and the name and amounts come from the item found.
            Init(BillingManager.GetInstance()?.GetItem(id), gift, type, notice);
        }
        catch (FormatException e)
        {
            throw new System.IO.InvalidDataException(e.Message, e);
        }
    }
}
