/*
 * Runs the shop form in one of two modes, which PostInit reads to choose between loading the sale
 * list and totalling the bought packs. Input from PostUpdate or SetTouchValue changes the
 * selection and page. A purchase or a support code goes to Thread as a job with its argument in an
 * array, which OnThreadExecute unpacks. OnThreadSuccess takes up only the gift lines of a support
 * code, while OnThreadFailure chooses the reaction by job. Mode has to be set before the form is
 * shown.
 */
using System;
using System.Collections.Generic;
using velmo.common.cfg;
using velmo.framework.service;
using velmo.framework.system.billing.ui;
using velmo.framework.system.coin.ui;
using velmo.framework.ui;
using velmo.quarn;
using velmo.quarn.system;
using velmo.quarn.ui;

namespace velmo.framework.billing;

/// <summary>
/// The shop: in list mode the items for sale and their prices, in help mode the bought packs and the
/// coin history, with the support code that the gift service turns into compensation gifts and the
/// two web pages. Store and server work runs as background jobs. No screen of the game opens it.
/// </summary>
public partial class VfBillingFormEngine : FormEngine, ThreadInterface
{
    public enum Modes
    {
        List = 0,
        Help = 1,
    }

    /// <summary>
    /// Start is given one of these ids, and the three OnThread methods compare against them to tell
    /// the jobs apart, so a new job needs its own id and a branch in OnThreadExecute.
    /// </summary>
    public static readonly Id THMODE_LIST = ThreadController.Regist(typeof(VfBillingFormEngine), true, false, true);
    public static readonly Id THMODE_PURCHASE = ThreadController.Regist(typeof(VfBillingFormEngine), true, false, false);
    public static readonly Id THMODE_UPDATE = ThreadController.Regist(typeof(VfBillingFormEngine), true, false, false);
    public static readonly Id THMODE_COMPENSATION = ThreadController.Regist(typeof(VfBillingFormEngine), true, false, false);

    public const int SHOW_RIREKI_H = 6;

    // The gift service's answer for a code it refuses with a message of its own.
    private const int GIFT_REFUSED = 210;

    protected string? item_;
    protected int num_;
    /// <summary>
    /// In list mode this is also the billing id: PostUpdate passes it unchanged to GetItem and
    /// LaunchPurchaseFlow.
    /// </summary>
    protected int select_;
    protected int page_;

    private readonly List<CoinSet> bought_ = new List<CoinSet>();

    public VfBillingFormEngine()
    {
        Thread = new ThreadController(this);
    }

    public Modes Mode { get; set; }

    public int Select => select_;

    public int Page => page_;

    /// <summary>
    /// Builds a new array on each read, so changing the result does not alter bought_; keep the
    /// array rather than reading this in a loop.
    /// </summary>
    public CoinSet[] BuyedCoinItems => bought_.ToArray();

    public int BuyedCoins { get; private set; }

    public int BuyedCoinTotal { get; private set; }

    public void SetItem(string? item, int num)
    {
        item_ = item;
        num_ = num;
    }

    public override void PostInit()
    {
        base.PostInit();
        if (Mode == Modes.List)
        {
            Thread!.Start(THMODE_LIST, null);
            return;
        }
        foreach (CoinSet c in VfCoin.GetInstance()?.GetCoinList() ?? new List<CoinSet>())
        {
            // Entries with item id -1 are left out of the list and of both totals.
            if (c.ItemId == -1)
            {
                continue;
            }
            bought_.Add(c);
            BuyedCoins += c.Num;
            // The two totals differ in source: BuyedCoins adds the counts stored with the packs,
            // this one the provision value of the matching store item. A pack whose item is no
            // longer found adds 0 here but still counts in BuyedCoins. Packs of 100 and 300 coins
            // with only the first item found, worth 100, give 400 and 100.
            BuyedCoinTotal += BillingManager.GetInstance()?.GetItem(c.ItemId)?.GetProvisionValue(0) ?? 0;
        }
    }

    // ---- jobs ----

    public virtual object? OnThreadExecute(Id mode, object?[]? args)
    {
        VfBilling billing = VfBilling.GetInstance() ?? throw new InvalidOperationException("VfBillingFormEngine: no billing module");
        if (mode == THMODE_LIST || mode == THMODE_UPDATE)
        {
            billing.UpdateBillingItems(true);
            billing.UpdateApplyTask(true);
            return null;
        }
        if (mode == THMODE_PURCHASE)
        {
            // When the store is not ready, CheckServerState has already shown its dialog, and the
            // job ends with null instead of an exception.
            if (CheckServerState())
            {
                billing.LaunchPurchaseFlow((BillingItem)args![0]!);
            }
            return null;
        }
        if (mode == THMODE_COMPENSATION)
        {
            return VfVelmoService.GetInstance().ConnectGift((string)args![0]!);
        }
        return null;
    }

    public virtual void OnThreadSuccess(Id mode, object?[]? args, object? result)
    {
        // The type test also drops a null result, so an answer without lines adds no gift.
        if (mode == THMODE_COMPENSATION && result is string[] lines && lines.Length > 0)
        {
            VfBilling.GetInstance()?.AddCompensationGift(lines);
        }
    }

    public virtual bool OnThreadFailure(Id mode, object?[]? args, Exception error)
    {
        if (mode == THMODE_LIST)
        {
            // Without its list the form has nothing to offer, so it closes; a failed THMODE_UPDATE
            // leaves it open.
            Form?.Pop();
            return false;
        }
        if (mode == THMODE_UPDATE)
        {
            return true;
        }
        // Only this code has its server text shown here; any other failure of the gift job falls
        // through to false.
        if (mode == THMODE_COMPENSATION && Http.GetErrorCode() == GIFT_REFUSED)
        {
            var dialog = new Dialog(2, "ｴﾗｰ");
            dialog.SetText(Http.GetErrorText());
            dialog.Start();
            return true;
        }
        return false;
    }

    /// <summary>Whether the store is ready; without one it always is.</summary>
    public bool CheckServerState()
    {
        if (BillingManager.GetInstance()?.IsInitialized() ?? true)
        {
            return true;
        }
        var dialog = new Dialog(0, "ｴﾗｰ");
        dialog.SetText("Playストアへ接続出来ません\nアカウントを確認してください");
        dialog.Start();
        return false;
    }

    /// <summary>Buys the item, or refreshes the list when it has been bought already.</summary>
    public void LaunchPurchaseFlow(int billingId)
    {
        BillingItem? item = BillingManager.GetInstance()?.GetItem(billingId);
        if (item == null)
        {
            return;
        }
        // Both jobs get the item, but only THMODE_PURCHASE reads it; an item in any state other
        // than STATE_SALE leads to a refresh.
        Thread!.Start(item.GetState() == BillingItem.STATE_SALE ? THMODE_PURCHASE : THMODE_UPDATE, new object?[] { item });
    }

    /// <summary>Sends a support code to the gift service; an empty one starts nothing.</summary>
    public void SendCode(string? code)
    {
        if (!string.IsNullOrEmpty(code))
        {
            Thread!.Start(THMODE_COMPENSATION, new object?[] { code });
        }
    }

    // ---- input ----

    public override void PostUpdate()
    {
        base.PostUpdate();
        Canvas canvas = Canvas.GetInstance();
        // With OwnerDraw set the select key is ignored, as SetTouchValue ignores touches; the soft
        // keys and the help pages still respond.
        bool decide = !OwnerDraw && canvas.CheckKeyPulse(Canvas.KEY_SELECT);
        if (Mode == Modes.List)
        {
            if (decide)
            {
                if (BillingManager.GetInstance()?.GetItem(select_) != null)
                {
                    LaunchPurchaseFlow(select_);
                }
                return;
            }
            if (CustomSoft)
            {
                return;
            }
            if (VfSoftLabel.MODORU.IsPush())
            {
                Form?.Pop();
            }
            else if (VfSoftLabel.HELP.IsPush())
            {
                var help = VelmoEngine.Types.FormEngine.Billing.Create<VfBillingFormEngine>();
                // The help is a second engine of this same class, and its Mode must be set before
                // ShowForm because PostInit branches on it.
                help.Mode = Modes.Help;
                help.ShowForm(FormStyles.Dialog);
            }
            return;
        }
        if (canvas.CheckKeyRepeat(Canvas.KEY_LEFT) || canvas.CheckKeyRepeat(Canvas.KEY_RIGHT))
        {
            // Left and right do the same, since 1 - page_ swaps 0 and 1.
            page_ = 1 - page_;
            select_ = 0;
        }
        if (decide || CustomSoft)
        {
            return;
        }
        if (VfSoftLabel.MODORU.IsPush())
        {
            Form?.Pop();
        }
        else if (VfSoftLabel.PASSWORD.IsPush())
        {
            var panel = new vfw.panel.MainPanel(Language.LT("サポート専用\nｼｮｯﾌﾟｺｰﾄﾞを入力して下さい"), "", 12, 0, Language.LT("ｼｮｯﾌﾟｺｰﾄﾞ"));
            panel.Show(canvas, SendCode);
        }
    }

    public override void GetSoftLabels(out SoftButton? left, out SoftButton? right)
    {
        // These labels must match the ones PostUpdate tests in each mode, or a shown button would
        // do nothing.
        left = Mode == Modes.List ? VfSoftLabel.HELP : VfSoftLabel.PASSWORD;
        right = VfSoftLabel.MODORU;
    }

    public override bool SetTouchValue(int kind, int value)
    {
        if (OwnerDraw)
        {
            return false;
        }
        // The low 16 bits carry the argument and the rest the kind of target: VALUE_PAGE + 1 gives
        // arg 1 and opens page 1 with the selection back at 0.
        int arg = value & 0xffff;
        switch (value & ~0xffff)
        {
            case VfGameView.VALUE_SELECT:
                select_ = arg;
                return true;
            case VfGameView.VALUE_PAGE:
                page_ = arg;
                select_ = 0;
                return true;
            case VfGameView.VALUE_DUMMY:
                // The two buttons under the help window: the terms of use and the page about undelivered purchases.
                if (arg == 0)
                {
                    JumpContract();
                }
                else
                {
                    JumpUnreached();
                }
                return true;
        }
        return false;
    }

    // ---- web pages ----

    private static string _portal()
    {
        string p = Config.PORTAL_ADDRESS;
        // Ends the address with a slash, so the callers can append the platform folder directly.
        return p.EndsWith('/') ? p : p + "/";
    }

    public virtual void JumpContract()
    {
        string os = Config.APPLI_TYPE == Config.APPLITYPE_IPHONE ? "iphone" : "android";
        // Outside Japanese, "/en" goes between the platform folder and the page path;
        // JumpUnreached builds its address the same way.
        Canvas.OpenBrowser(_portal() + os + (Language.Japanese() ? "" : "/en") + "/policy/app_gm" + Config.PID + "_kiyaku.html");
    }

    public virtual void JumpUnreached()
    {
        string os = Config.APPLI_TYPE == Config.APPLITYPE_IPHONE ? "iphone" : "android";
        Canvas.OpenBrowser(_portal() + os + (Language.Japanese() ? "" : "/en") + "/faq/faq_gm" + Config.PID + ".html#billing");
    }
}
