using System;
using System.Collections.Generic;
using System.Globalization;
using velmo.framework.savedata;
using velmo.framework.script;
using velmo.framework.service;
using velmo.framework.system.billing.ui;
using velmo.framework.ui;
using velmo.quarn;
using velmo.quarn.util;

namespace velmo.framework.billing;

/// <summary>
/// The small report that something arrived: a purchase being delivered (delivered once the player has
/// seen it), or the service's waiting gifts one by one, gift scripts run at once and the play saved after
/// the last.
/// </summary>
public partial class VfNoticeFormEngine : velmo.framework.ui.FormEngine
{
    public enum Modes
    {
        Billing = 0,
        Push = 1,
        Compensation = 2,
        Gift = 3,
    }

    public const int BILLING = (int)Modes.Billing;
    public const int GIFT = (int)Modes.Gift;

    public const int MAKET_ITEM_GET_END_FRAME = 25;
    public const int MAKET_ITEM_GET_END_FRAME2 = 50;

    // The frame a later gift of one form starts at: the opening is skipped.
    private const int CONTINUOUS_FRAME = 12;

    // The script actions a gift may run: those that give something (money, items, coins). A gift script
    // comes from a server or a push, so anything else refuses the gift. The game lists its own.
    private static readonly ContextLocal<HashSet<int>> giftActionsSlot_ = new ContextLocal<HashSet<int>>(() => new HashSet<int>());

    /// <summary>The script actions (call ids) that a gift script may run; empty until the game lists them.</summary>
    public static HashSet<int> GiftActions => giftActionsSlot_.Value!;

    public int noticeMode_;
    protected string? item_;
    protected int num_;
    public ApplyTask? applyTask_;
    protected bool next_;
    protected bool continuous_;

    /// <summary>The mode the caller opened the form with.</summary>
    public Modes Mode
    {
        get => (Modes)noticeMode_;
        set => noticeMode_ = (int)value;
    }

    private Modes shown_;

    /// <summary>What the current notice reports: a purchase, or a gift of a push or a compensation.</summary>
    public Modes Shown => shown_;

    public string? Item => item_;

    public int Num => num_;

    public void SetItem(string? item, int num)
    {
        item_ = item;
        num_ = num;
    }

    // The gift notice that is open or about to open. It takes every gift that waits, those added while it
    // shows included, so a second one would only open on an empty list and close again.
    private static readonly ContextLocal<VfNoticeFormEngine> giftNoticeSlot_ = new ContextLocal<VfNoticeFormEngine>();

    /// <summary>Whether a gift notice is open, or pushed and about to open.</summary>
    public static bool IsGiftNoticeOpen =>
        giftNoticeSlot_.Value is { Form: VfFormBase form } && FormManager.GetInstance().CheckUsable(form);

    /// <summary>Opens the notice of the service's waiting gifts, unless none waits or a gift notice is open already.</summary>
    public static void ShowGifts()
    {
        if (VfVelmoService.GetInstance().gifts.Count < 1 || IsGiftNoticeOpen)
        {
            return;
        }
        var notice = VelmoEngine.Types.FormEngine.Notice.Create<VfNoticeFormEngine>();
        notice.noticeMode_ = GIFT;
        giftNoticeSlot_.Value = notice;
        notice.ShowForm(FormStyles.Dialog);
    }

    public override void PostInit()
    {
        base.PostInit();
        if (Mode == Modes.Gift)
        {
            next_ = true;
        }
        else
        {
            shown_ = Mode;
        }
    }

    public override bool PreUpdate()
    {
        if (!next_)
        {
            if (!Canvas.GetInstance().CheckKeyPulse(Canvas.KEY_SELECT))
            {
                return true;
            }
            if (Frame < MAKET_ITEM_GET_END_FRAME2)
            {
                Frame = MAKET_ITEM_GET_END_FRAME2;
                return true;
            }
            if (applyTask_ != null)
            {
                OnReceived(item_, num_);
            }
            next_ = true;
        }
        if (Mode != Modes.Gift)
        {
            if (applyTask_ != null)
            {
                VfBilling.GetInstance()?.Provisioning(applyTask_);
            }
            Form?.Pop();
            return false;
        }
        List<Gift> gifts = VfVelmoService.GetInstance().gifts;
        while (gifts.Count > 0)
        {
            Gift gift = gifts[0];
            gifts.RemoveAt(0);
            string data = gift.Data ?? "";
            if (data.StartsWith('@'))
            {
                // Each gift is checked before it is run: a bad one is logged and skipped, the next follows.
                if (!_readScript(data, out int[] code, out int[]? args, out string? why))
                {
                    Log.Info("VfNoticeFormEngine: a gift script was refused (" + why + "): " + data, null);
                    continue;
                }
                try
                {
                    RunGiftScript(code, args);
                }
                catch (Exception e)
                {
                    // A gift whose values do not hold (an amount of nothing, an item that does not exist) gives nothing.
                    Log.Info("VfNoticeFormEngine: a gift script failed: " + data, e);
                }
                item_ = null;
                num_ = 0;
                continuous_ = false;
                next_ = true;
                return true;
            }
            string[] parts = data.Split('_');
            num_ = parts.Length > 1 ? (int.TryParse(parts[1], NumberStyles.Integer, CultureInfo.InvariantCulture, out int n) ? n : 0) : 1;
            item_ = data;
            shown_ = gift.Creator == Gift.Creators.Compensation ? Modes.Compensation : Modes.Push;
            if (continuous_)
            {
                Frame = CONTINUOUS_FRAME;
            }
            continuous_ = true;
            next_ = false;
            return true;
        }
        VfSaveManager.GetInstance()?.AutoSave();
        Form?.Pop();
        return false;
    }

    // A script payload: "@" code values "|" (unused) "|" integer arguments; later parts are not read.
    private static bool _readScript(string data, out int[] code, out int[]? args, out string? why)
    {
        string[] parts = data.Substring(1).Split('|');
        args = null;
        code = Array.Empty<int>();
        if (!_ints(parts[0], out code))
        {
            why = "its code is not a list of integers";
            return false;
        }
        if (parts.Length > 2)
        {
            if (!_ints(parts[2], out int[] a))
            {
                why = "its arguments are not integers";
                return false;
            }
            args = a;
        }
        if (code.Length == 0 || !GiftActions.Contains(code[0]))
        {
            why = "it runs no action that gives something";
            return false;
        }
        why = null;
        return true;
    }

    private static bool _ints(string text, out int[] values)
    {
        string[] cells = text.Split(',');
        values = new int[cells.Length];
        for (int i = 0; i < cells.Length; i++)
        {
            if (!int.TryParse(cells[i].Trim(), NumberStyles.Integer, CultureInfo.InvariantCulture, out values[i]))
            {
                return false;
            }
        }
        return true;
    }

    /// <summary>Runs a checked gift script: the call of its first value with the rest as values.</summary>
    protected virtual void RunGiftScript(int[] code, int[]? args)
    {
        ScriptEngine.instance.Execute(code, null, args, 0, 0);
    }

    protected virtual void PlaySe()
    {
    }

    protected virtual void OnReceived(string? item, int num)
    {
    }

    public virtual string GetItemName(string item, int num) => num < 2 ? item : item + " x " + num.ToString(CultureInfo.InvariantCulture);

    public virtual string GetText(string item, int num) => Language.LT("アイテムが無事に\n届きました");
}
