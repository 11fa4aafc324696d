/*
 * Holds the table of items for sale and keeps their states in step with the store and a payment
 * server. Init validates and builds the table, its groups and an empty queue and log, so it comes
 * before the rest. UpdateBillingItems then compares the store's inventory with the items, changes
 * their states and queues or drops tasks, while LaunchPurchaseFlow starts a purchase. State
 * changes go through AddPurchaseLog into purchaseLog_, whose marked records
 * ConnectRegistMarketPurchase sends. Delivery itself is left to UpdateApplyTask and its queue.
 */
using System;
using System.Collections.Generic;
using System.Globalization;
using System.Text;
using java.io;
using velmo.common.cfg;
using velmo.framework.service;
using velmo.framework.system.billing.util;
using velmo.quarn;
using velmo.quarn.system;
using velmo.quarn.util;

namespace velmo.framework.system.billing.ui;

/// <summary>
/// The purchase layer: the item table and its groups, the items' states kept in step with the store and
/// the payment server, the purchase log, and the queue of delivery tasks (in its own partial file).
/// </summary>
public abstract partial class BillingManager : StoreBase, IVelmoServiceData
{
    /// <summary>
    /// Ids serve as indexes into items_, so they run from 0 to 999.
    /// </summary>
    public const int ITEM_MAX = 1000;

    private static readonly ContextLocal<BillingManager> instanceSlot_ = new ContextLocal<BillingManager>();

    /// <summary>
    /// Indexed by id, with null where no row has the id; itemList_ holds the items in table order
    /// and itemGroup_ gathers them by series. Init replaces the three together.
    /// </summary>
    protected BillingItem?[] items_ = new BillingItem?[ITEM_MAX];
    protected List<BillingItem> itemList_ = new List<BillingItem>();
    protected BillingItem[][] itemGroup_ = Array.Empty<BillingItem[]>();
    /// <summary>
    /// Saved with the game block and cleared by NewGame.
    /// </summary>
    protected bool confirm_;
    /// <summary>
    /// True while NewGame runs; the base CheckPlayingGame returns it.
    /// </summary>
    protected bool prepareGame_;
    protected List<ApplyTask> applyTaskList_ = new List<ApplyTask>();
    protected List<PurchaseRecord> purchaseLog_ = new List<PurchaseRecord>();
    /// <summary>
    /// Set at the end of a completed UpdateBillingItems. Until then each refresh also asks the
    /// payment server for purchases to recover.
    /// </summary>
    protected bool recoveryCheck_;
    /// <summary>
    /// Limits the restore check in UpdateBillingItems to its first call.
    /// </summary>
    protected bool bootCheckRestore_;

    // Debug builds: set once every currency product was found on both payment servers.
    protected bool paynmentChecked_;
    /// <summary>
    /// UpdateApplyTask takes UpdateApplyTask_lock and then this one through RegistApplyTask. Code
    /// needing both must keep that order, or two threads can block each other.
    /// </summary>
    protected readonly object RegistApplyTask_lock = new object();
    protected readonly object UpdateApplyTask_lock = new object();

    protected BillingManager()
    {
        instanceSlot_.Value = this;
    }

    /// <summary>The billing manager made last in this program, or none.</summary>
    public static BillingManager? GetInstance() => instanceSlot_.Value;

    public string TAG => "BILLING";

    public override void Init(string[][]? data) => Init<BillingItem>(data);

    public override BillingItem?[] GetItems() => items_;

    public virtual void Init()
    {
    }

    public virtual void Finish()
    {
    }

    /// <summary>
    /// Builds the item table from rows of id, flags, product id, type and optional platforms. A row that
    /// cannot be taken refuses the whole table with a FormatException naming it, before anything is built.
    /// </summary>
    public virtual void Init<T>(string[][]? data) where T : BillingItem, new()
    {
        // No data counts as an empty table: the checks pass and the manager ends up without items.
        string[][] rows = data ?? Array.Empty<string[]>();
        var ids = new int[rows.Length];
        var types = new int[rows.Length];
        // The first pass checks the rows and keeps the parsed numbers; the build starts after the
        // last row has passed, so a bad row leaves the old table in place.
        for (int r = 0; r < rows.Length; r++)
        {
            (ids[r], types[r]) = _checkRow(rows[r], r + 1);
        }
        base.Init(data);
        applyTaskList_ = new List<ApplyTask>();
        purchaseLog_ = new List<PurchaseRecord>();
        itemList_ = new List<BillingItem>();
        items_ = new BillingItem?[ITEM_MAX];
        for (int r = 0; r < rows.Length; r++)
        {
            string[] row = rows[r];
            int flags = 0;
            // The character at position k sets bit k, counted from the left: "101" sets bits 0 and
            // 2 and gives 5. Characters other than '1' leave their bit clear, and from position 32
            // on the bits start over at 0.
            for (int k = 0; k < row[1].Length; k++)
            {
                if (row[1][k] == '1')
                {
                    flags |= 1 << (k % 32);
                }
            }
            // A product meant for other platforms stays in the table, so saved data naming its id
            // can still be read, but it is marked as not for sale. A missing or empty column means
            // no restriction.
            if (row.Length > 4 && row[4].Length > 0 && !_forThisPlatform(row[4]))
            {
                flags |= BillingItem.FLAG_NOTSALE;
            }
            var item = new T();
            item.Init(ids[r], flags, row[2], "", "", types[r], "");
            items_[ids[r]] = item;
            itemList_.Add(item);
        }
        itemGroup_ = _groups(itemList_);
    }

    /// <summary>The id and the type of a row the table can take; any other row is a FormatException naming it.</summary>
    private static (int id, int type) _checkRow(string[]? row, int number)
    {
        // Four columns are required and the platforms column may be absent. The number in the
        // messages counts from 1, while the array index starts at 0.
        if (row == null || row.Length < 4)
        {
            throw new FormatException("BillingManager: product row " + number + " has " + (row?.Length ?? 0) + " columns, not 4 or more");
        }
        // Parsed with the invariant culture, so the table reads the same under any system
        // language. The range check is what lets Init index items_ without a test of its own.
        if (!int.TryParse(row[0], NumberStyles.Integer, CultureInfo.InvariantCulture, out int id) || id < 0 || id >= ITEM_MAX)
        {
            throw new FormatException("BillingManager: product row " + number + ": the id \"" + row[0] + "\" is not a number from 0 to " + (ITEM_MAX - 1));
        }
        if (!int.TryParse(row[3], NumberStyles.Integer, CultureInfo.InvariantCulture, out int type))
        {
            throw new FormatException("BillingManager: product row " + number + ": the type \"" + row[3] + "\" is not a number");
        }
        string? fault = BillingItem.ProductIdFault(row[2]);
        if (fault != null)
        {
            throw new FormatException("BillingManager: product row " + number + ": the product id \"" + row[2] + "\": " + fault);
        }
        return (id, type);
    }

    /// <summary>
    /// Names are separated by '|' and must match exactly, so "and|ios" covers both platforms and an
    /// unknown name covers neither.
    /// </summary>
    private static bool _forThisPlatform(string platforms)
    {
        foreach (string p in platforms.Split('|'))
        {
            if ((p == "and" && Config.APPLI_TYPE == Config.APPLITYPE_ANDROID) || (p == "ios" && Config.APPLI_TYPE == Config.APPLITYPE_IPHONE))
            {
                return true;
            }
        }
        return false;
    }

    /// <summary>
    /// Groups come out in the order of their first member in the table. An item without a series
    /// name forms a group by itself.
    /// </summary>
    private static BillingItem[][] _groups(List<BillingItem> list)
    {
        // Marks items already placed in a group, so a later member of a series does not open a
        // second one.
        var done = new bool[list.Count];
        var groups = new List<BillingItem[]>();
        for (int i = 0; i < list.Count; i++)
        {
            if (done[i])
            {
                continue;
            }
            done[i] = true;
            string? series = list[i].GetSeriesName();
            if (series == null)
            {
                groups.Add(new[] { list[i] });
                continue;
            }
            var members = new List<BillingItem> { list[i] };
            for (int j = i + 1; j < list.Count; j++)
            {
                if (!done[j] && list[j].GetSeriesName() == series)
                {
                    done[j] = true;
                    members.Add(list[j]);
                }
            }
            // Sorted by rising series number, so 3, 1, 2 becomes 1, 2, 3. The order matters:
            // _details asks the store about group[0] and copies its price to the others.
            BillingItem[] group = members.ToArray();
            // An exchange sort keeps members of one number in table order.
            for (int a = 0; a < group.Length; a++)
            {
                for (int b = a + 1; b < group.Length; b++)
                {
                    if (group[b].GetSeriesNumber() < group[a].GetSeriesNumber())
                    {
                        (group[a], group[b]) = (group[b], group[a]);
                    }
                }
            }
            groups.Add(group);
        }
        return groups.ToArray();
    }

    /// <summary>
    /// Gives null both for an id outside the table's range and for one no row uses, so ids read
    /// from saved data can be passed in unchecked.
    /// </summary>
    public BillingItem? GetItem(int id) => id >= 0 && id < ITEM_MAX ? items_[id] : null;

    public BillingItem? GetItem(string productId)
    {
        // A linear search in table order; the first match wins.
        foreach (BillingItem item in itemList_)
        {
            if (item.GetProductId() == productId)
            {
                return item;
            }
        }
        return null;
    }

    /// <summary>
    /// Hands out the live list, not a copy, so changes a caller makes reach the manager;
    /// GetItemList builds a new list instead.
    /// </summary>
    public List<BillingItem> GetItemListAll() => itemList_;

    public BillingItem[][] GetItemGroup() => itemGroup_;

    public List<BillingItem> GetItemList(bool game) => itemList_.FindAll(i => i.Check(BillingItem.FLAG_GAMEONLY) == game);

    /// <summary>The items for sale now, in table order.</summary>
    public BillingItem[] GetSales()
    {
        bool playing = CheckPlayingGame();
        // Game-only items need a running game, and test products show up in debug builds alone.
        return itemList_.FindAll(i => !i.Check(BillingItem.FLAG_NOTSALE)
            && (!i.Check(BillingItem.FLAG_GAMEONLY) || playing)
            && (!i.CheckTestProduct() || Config.DEBUG)).ToArray();
    }

    /// <summary>
    /// The base version knows just the preparation in NewGame; an override has to report real play,
    /// or game-bound tasks stay queued outside it.
    /// </summary>
    public virtual bool CheckPlayingGame() => prepareGame_;

    /// <summary>
    /// Hook for the actual delivery. It is called before the task leaves the queue, so throwing
    /// keeps the task for another try.
    /// </summary>
    public virtual void OnProvisioning(ApplyTask task)
    {
    }

    /// <summary>
    /// Counterpart of OnProvisioning for taking an item back, called before provision_ is cleared.
    /// </summary>
    public virtual void OnCancel(ApplyTask task)
    {
    }

    // ---- the purchase log ----

    public void AddPurchaseLog(string productId, int state, Purchase? purchase)
    {
        string? orderId = purchase?.GetOrderId();
        PurchaseRecord? record = null;
        // Searches from the newest record back. With an order id, product and order must both
        // match; without one, the product's latest record is taken. A purchase of "gem" under
        // order A1 adds a record, and consuming it under A1 changes that same record.
        for (int i = purchaseLog_.Count - 1; i >= 0; i--)
        {
            PurchaseRecord r = purchaseLog_[i];
            if (r.GetProductId() == productId && (orderId == null || r.GetOrderId() == orderId))
            {
                record = r;
                break;
            }
        }
        if (record == null)
        {
            // A record needs an order id, so a change without one and without an earlier record of
            // the product is not logged.
            if (orderId == null)
            {
                return;
            }
            record = new PurchaseRecord(productId, orderId);
            purchaseLog_.Add(record);
        }
        record.ChangeState(state, purchase);
    }

    public List<PurchaseRecord> GetPurchaseLog() => purchaseLog_;

    /// <summary>
    /// Drops unsent records too, since ConnectRegistMarketPurchase takes its text from this list.
    /// </summary>
    public void ClearPurchaseLog() => purchaseLog_.Clear();

    // ---- the store and the payment server ----

    /// <summary>
    /// Brings the items' states in step with the store and the payment server. While purchases are off
    /// there is no store to ask: the refresh fails through <see cref="StoreBase.CheckOn"/>, so callers
    /// that may run with purchases off ask <see cref="StoreBase.On"/> first.
    /// </summary>
    public virtual void UpdateBillingItems(bool detail)
    {
        CheckOn();
        if (!bootCheckRestore_)
        {
            // Set before the wait, so a wait that throws is not repeated on the next refresh.
            bootCheckRestore_ = true;
            if (GetRestoreRequest() == 1)
            {
                WaitForInitialized();
            }
        }
        // Read ahead of the store query; unfinished payments make this pass fetch the product
        // details even when the caller did not ask for them.
        bool incomplete = HasIncompletePayments();
        var skus = new List<string>();
        foreach (BillingItem item in itemList_)
        {
            if (!item.Check(BillingItem.FLAG_NOTSALE))
            {
                skus.Add(item.GetProductId());
            }
        }
        Inventory inventory = QueryInventory(false, skus, false);
        string[][]? rows = null;
        if (!recoveryCheck_)
        {
            try
            {
                // Asked for before the item loop: a failure other than "404 Not Found" leaves the
                // refresh with the items' states unchanged. That one answer is taken as "no rows".
                rows = ConnectGetMarketPurchase();
            }
            catch (System.IO.IOException e) when (e.Message.StartsWith("404 Not Found", StringComparison.Ordinal))
            {
                rows = null;
            }
        }
        bool changed = false;
        foreach (BillingItem item in itemList_)
        {
            Purchase? owned = inventory.GetPurchase(item.GetProductId());
            if (owned != null)
            {
                // The store's own record takes precedence over one recovered from the payment
                // server, so a later consumption goes through the store again.
                item.recovery_ = false;
                item.purchase_ = owned;
                // Log entry and save belong to the change of state; an item already known as
                // purchased passes through without repeating them. A waiting cancel task is
                // dropped because the item is owned again.
                if (item.GetState() != BillingItem.STATE_PURCHASED)
                {
                    item.ChangeState(BillingItem.STATE_PURCHASED);
                    RemoveApplyTask(item, ApplyTask.TYPE_CANCEL);
                    AddPurchaseLog(item.GetProductId(), PurchaseRecord.PURCHASE, owned);
                    changed = true;
                }
                continue;
            }
            // A consumable the store does not list but the payment server does is taken as
            // purchased. Its Purchase carries just the order id, and recovery_ makes
            // RegistApplyTask skip the store's consumption.
            if (rows != null && item.Check(BillingItem.FLAG_CONSUME))
            {
                foreach (string[] row in rows)
                {
                    if (row.Length > 1 && row[0] == item.GetProductId())
                    {
                        item.purchase_ = new Purchase { mOrderId = row[1] };
                        item.recovery_ = true;
                        item.ChangeState(BillingItem.STATE_PURCHASED);
                        changed = true;
                    }
                }
            }
            // Neither the store nor a recovery backs the purchase any more, so the item goes back
            // on sale and a delivery still waiting is dropped.
            if (item.GetState() == BillingItem.STATE_PURCHASED && !item.recovery_)
            {
                item.ChangeState(BillingItem.STATE_SALE);
                RemoveApplyTask(item, ApplyTask.TYPE_PROVISION);
            }
            // Queued without asking CheckRegistApply, so consumables are included: after a
            // delivery they are on sale with provision_ still set, and Cancel clears it.
            if (item.GetState() == BillingItem.STATE_SALE && item.provision_)
            {
                AddApplyTask(new ApplyTask(item, ApplyTask.TYPE_CANCEL, false), false);
            }
        }
        if (detail || incomplete)
        {
            _details();
        }
        // Set this late on purpose of order: if the details above throw, the flag stays false and
        // the next refresh asks the payment server again.
        recoveryCheck_ = true;
        if (changed)
        {
            try
            {
                // A failed save is logged and not thrown, since the states in memory are already
                // up to date.
                VelmoBase.GetInstance().Save();
            }
            catch (Exception e)
            {
                Log.Info("UpdateBillingItems: the service record was not saved", e);
            }
        }
        // Asked anew, because the value read at the start may be out of date after the queries
        // above.
        if (HasIncompletePayments())
        {
            ProcessIncompletePayments();
        }
    }

    /// <summary>The store's details of a batch of products; an empty answer without a store.</summary>
    protected virtual Inventory QueryDetails(List<string> skus) => new Inventory();

    private void _details()
    {
        var lonely = new List<BillingItem>();
        // The batch halves after a failed request and does not grow back: 20, 10, 5, 2, 1, then 0,
        // which ends the loop. Five failures in total therefore stop it, and the groups not
        // reached keep the details they had. Without failures 45 groups take requests of 20, 20
        // and 5.
        int batch = 20;
        int at = 0;
        while (at < itemGroup_.Length && batch > 0)
        {
            int n = Math.Min(batch, itemGroup_.Length - at);
            var skus = new List<string>(n);
            for (int i = 0; i < n; i++)
            {
                skus.Add(itemGroup_[at + i][0].GetProductId());
            }
            Inventory answer;
            try
            {
                answer = QueryDetails(skus);
            }
            catch (Exception e)
            {
                Log.Info("UpdateBillingItems: a batch of " + n + " products failed", e);
                batch /= 2;
                // The position is not moved, so the same groups are asked for again in a smaller
                // batch.
                continue;
            }
            for (int i = 0; i < n; i++)
            {
                BillingItem first = itemGroup_[at + i][0];
                SkuDetails? d = answer.GetSkuDetails(first.GetProductId());
                if (d != null)
                {
                    first.SetName(d.GetTitle());
                    _takeDetails(first, d);
                }
                else if (!first.Check(BillingItem.FLAG_NOTSALE))
                {
                    // Put aside for a request of its own below; a product not for sale may be
                    // unknown to the store without further notice.
                    lonely.Add(first);
                }
            }
            at += n;
        }
        string? missing = null;
        foreach (BillingItem item in lonely)
        {
            Inventory answer;
            try
            {
                answer = QueryDetails(new List<string> { item.GetProductId() });
            }
            catch (Exception e)
            {
                Log.Info("UpdateBillingItems: no details of " + item.GetProductId(), e);
                // A failed request does not prove that the product is missing, so it is not
                // counted as such; an answer without the product is.
                continue;
            }
            SkuDetails? d = answer.GetSkuDetails(item.GetProductId());
            if (d != null)
            {
                _takeDetails(item, d);
            }
            else
            {
                missing ??= item.GetProductId();
            }
        }
        foreach (BillingItem[] group in itemGroup_)
        {
            // The other members were not asked about and take over the first member's price, type
            // and explanation. Their names stay their own.
            for (int i = 1; i < group.Length; i++)
            {
                group[i].SetPrice(group[0].GetPrice());
                group[i].SetItemType(group[0].GetItemType());
                group[i].SetExplain(group[0].GetExplain());
            }
        }
        if (missing != null && !Config.QUARN_EDITOR)
        {
            // Thrown last, after the details found were handed out, and names the first missing
            // product. The editor build passes over it.
            throw new System.IO.IOException(Language.LT("存在しないサービスID:<0>", missing));
        }
    }

    private static void _takeDetails(BillingItem item, SkuDetails d)
    {
        item.SetPrice(d.GetPrice());
        // Any type other than "inapp" counts as a subscription.
        item.SetItemType(d.GetTypeA() == "inapp" ? BillingItem.TYPE_INAPP : BillingItem.TYPE_SUBSCRIPTION);
        // The description carries line breaks as a backslash followed by n; they become real ones
        // here.
        item.SetExplain(d.GetDescription().Replace("\\n", "\n", StringComparison.Ordinal));
    }

    /// <summary>The payment server's purchase rows (product id, order id); none without a user id or an answer.</summary>
    public string[][]? ConnectGetMarketPurchase()
    {
        VelmoBase qn = VelmoBase.GetInstance();
        if (!qn.CheckUserId())
        {
            return null;
        }
        try
        {
            // The local records go first, so the server has them before it is asked for its rows.
            // If sending fails, the query is not made.
            ConnectRegistMarketPurchase();
            string url = qn.MakeUrl("get_market_purchase.php") + VelmoBase.MakeQuery("state", "0");
            byte[][] reply = Http.Connect(url, null, true, false);
            if (reply.Length == 0 || reply[0].Length == 0)
            {
                return null;
            }
            // One row per line, cells parted by commas: "gem,A1" gives the cells gem and A1. A
            // trailing line break yields a row with one empty cell, which UpdateBillingItems skips
            // by its length test.
            string[] lines = Encoding.UTF8.GetString(reply[0]).Split('\n');
            var rows = new string[lines.Length][];
            for (int i = 0; i < lines.Length; i++)
            {
                rows[i] = lines[i].Split(',');
            }
            return rows;
        }
        catch (Exception e)
        {
            if (Config.DEBUG)
            {
                Log.Info("ConnectGetMarketPurchase", e);
            }
            // Passed on, as UpdateBillingItems has to tell a 404 from other failures.
            throw;
        }
    }

    /// <summary>Sends the log records not yet sent; their marks are cleared only after a successful request.</summary>
    public void ConnectRegistMarketPurchase()
    {
        VelmoBase qn = VelmoBase.GetInstance();
        if (!qn.CheckUserId())
        {
            return;
        }
        var text = new StringBuilder();
        var sent = new List<PurchaseRecord>();
        // Runs over a copy, so a record added to the log meanwhile does not break the loop.
        foreach (PurchaseRecord r in purchaseLog_.ToArray())
        {
            if (!r.send_)
            {
                continue;
            }
            if (text.Length > 0)
            {
                text.Append('\t');
            }
            // A record is six fields parted by commas: product id, order id, state and three raw
            // time stamps. Records are parted by tabs, and numbers are written with the invariant
            // culture so the text does not depend on the system language.
            text.Append(r.GetProductId()).Append(',').Append(r.GetOrderId()).Append(',').Append(r.GetState().ToString(CultureInfo.InvariantCulture));
            for (int s = 0; s < 3; s++)
            {
                text.Append(',').Append(r.GetRawTimeStamp(s).ToString(CultureInfo.InvariantCulture));
            }
            sent.Add(r);
        }
        // Nothing is marked for sending, so no request is made.
        if (text.Length == 0)
        {
            return;
        }
        byte[] body = Encoding.UTF8.GetBytes(text.ToString());
        try
        {
            Http.Connect(qn.MakeUrl("regist_market_purchase.php", body), body, true, false);
        }
        catch (Exception e)
        {
            if (Config.DEBUG)
            {
                Log.Info("ConnectRegistMarketPurchase", e);
            }
            throw;
        }
        // Goes through the records of this request and not the log, so a record added while it ran
        // keeps its mark. If the request throws, this loop is not reached and the records go out
        // with the next one.
        foreach (PurchaseRecord r in sent)
        {
            r.send_ = false;
        }
    }

    /// <summary>
    /// Starts a purchase of one item: true when a purchase was recorded. A debug build first makes sure the
    /// payment servers know every currency product; the editor build asks whether to take the item as
    /// bought; the store of this system sells nothing, so elsewhere the answer is false.
    /// </summary>
    public virtual bool LaunchPurchaseFlow(BillingItem item)
    {
        CheckOn();
        if (Config.DEBUG && !paynmentChecked_)
        {
            if (!CheckPaymentProducts())
            {
                return false;
            }
            // Set after a successful check, so a failed one is repeated at the next purchase.
            paynmentChecked_ = true;
        }
        foreach (BillingItem? i in items_)
        {
            if (i != null && !i.Check(BillingItem.FLAG_NOTSALE) && IsPaymentProduct(i.GetProductId()))
            {
                // One currency product for sale is enough to call for the check, and one check
                // covers the table. Its result is not read, so it can stop the purchase just by
                // throwing.
                CheckPaymentMaintenance();
                break;
            }
        }
        VelmoBase qn = VelmoBase.GetInstance();
        qn.SetReserveSaveEnable(false);
        try
        {
            qn.AccessCounter(0, "shop");
            // Cleared so that CheckRegistApply finds the delivery due after the purchase; for an
            // item that is not consumable a flag left set would suppress it.
            item.provision_ = false;
            if (Config.QUARN_EDITOR)
            {
                return _trialPurchase(qn, item);
            }
            return LaunchPurchaseFlow(item.GetProductId()) != null;
        }
        finally
        {
            try
            {
                // Saved on the way out whether the purchase went through, was refused or threw.
                // The inner finally switches reserved saves back on even if this save fails.
                qn.Save();
            }
            finally
            {
                qn.SetReserveSaveEnable(true);
            }
        }
    }

    // The editor build has no store: a purchase it is told to take as made goes the road of a real one.
    private bool _trialPurchase(VelmoBase qn, BillingItem item)
    {
        var dialog = new velmo.quarn.ui.Dialog(velmo.quarn.ui.Dialog.DIALOG_YESNO, "確認");
        dialog.SetText(item.GetProductId() + "を購入済みにしますか？");
        // An answer other than BUTTON_NO goes on with the purchase.
        if (dialog.Show() == velmo.quarn.ui.Dialog.BUTTON_NO)
        {
            return false;
        }
        // Must come before Purchase, which logs item.purchase_: without an order id AddPurchaseLog
        // would not open a new record. The random part serves to keep the orders of repeated
        // trials apart.
        item.SetPurchase(new Purchase
        {
            mItemType = item.GetItemType() == BillingItem.TYPE_SUBSCRIPTION ? IabHelper.ITEM_TYPE_SUBS : IabHelper.ITEM_TYPE_INAPP,
            mOrderId = "editor_" + velmo.framework.util.VfUtil.Random(int.MaxValue).ToString(CultureInfo.InvariantCulture),
            mPackageName = IApplication.GetCurrentApp()?.GetPackageName() ?? velmo.quarn.native.VelmoPlugin.GetPackageName(),
            mSku = item.GetProductId(),
            mPurchaseTime = TimeUtil.GetTimeMillis(),
            mPurchaseState = 0,
        });
        qn.AccessCounter(0, "purchase");
        if (item.GetId() == 0)
        {
            qn.AccessCounter(0, "adoff");
        }
        Purchase(item);
        // Called with notice set, since a quiet pass would leave a consumable unconsumed and
        // undelivered.
        UpdateApplyTask(true);
        return true;
    }

    /// <summary>
    /// Debug builds: whether the development and the production payment server both list every currency
    /// product of the table; the ids either lacks are named in an information dialog.
    /// </summary>
    protected virtual bool CheckPaymentProducts()
    {
        ProtocolSettings settings = ProtocolSettings.Current;
        // Both servers are asked before the result is judged, so the dialog can name the gaps of
        // both at once.
        List<string> dev = _unregisteredProducts(settings.PaymentDevHost);
        List<string> prod = _unregisteredProducts(settings.PaymentHost);
        if (dev.Count == 0 && prod.Count == 0)
        {
            return true;
        }
        var text = new StringBuilder("資金決済サーバーに商品IDが登録されてません。\n");
        if (dev.Count > 0)
        {
            text.Append("【開発】\n");
            foreach (string id in dev)
            {
                text.Append(id).Append('\n');
            }
        }
        if (prod.Count > 0)
        {
            text.Append("【本番】\n");
            foreach (string id in prod)
            {
                text.Append(id).Append('\n');
            }
        }
        var dialog = new velmo.quarn.ui.Dialog(velmo.quarn.ui.Dialog.DIALOG_INFO, "情報");
        dialog.SetText(text.ToString());
        dialog.Show();
        return false;
    }

    // The currency products of the table that the server at host does not list.
    private List<string> _unregisteredProducts(string host)
    {
        // Starts with the table's currency products, for sale or not, and strikes out those the
        // server names; what remains is unregistered.
        var missing = new List<string>();
        foreach (BillingItem item in itemList_)
        {
            if (IsPaymentProduct(item.GetProductId()))
            {
                missing.Add(item.GetProductId());
            }
        }
        string package = IApplication.GetCurrentApp()?.GetPackageName() ?? velmo.quarn.native.VelmoPlugin.GetPackageName();
        string reply;
        try
        {
            byte[] got = Http.Connect(host + "vc/cgi/get_product_list.php?pkg_name=" + Uri.EscapeDataString(package), null, false);
            // The filter below catches failures with error code 6 alone; others leave the method,
            // so an unreachable server is not reported as lacking products.
            reply = Encoding.UTF8.GetString(got);
        }
        catch (Exception) when (Http.GetErrorCode() == 6)
        {
            // The server has no list for this package: none of its products is registered.
            reply = "";
        }
        // Cuts the reply at its braces so that product names and their bodies alternate.
        // {"gem":{"price":1},"gold":{"price":2}} gives "gem":, "price":1, ,"gold": and "price":2,
        // and the even pieces 0 and 2 hold the names. This relies on bodies that are not empty and
        // hold no braces of their own, or the alternation shifts.
        string[] pieces = reply.Trim(' ', '{', '}').Split(new[] { '{', '}' }, StringSplitOptions.RemoveEmptyEntries);
        for (int k = 0; k < pieces.Length; k += 2)
        {
            var match = System.Text.RegularExpressions.Regex.Match(pieces[k], "\"([a-zA-Z0-9_]+)\"", System.Text.RegularExpressions.RegexOptions.CultureInvariant);
            if (match.Success)
            {
                missing.Remove(match.Groups[1].Value.Trim());
            }
        }
        return missing;
    }

    /// <summary>
    /// The item's purchase must be set beforehand, because the log record takes its order id from
    /// it.
    /// </summary>
    public void Purchase(BillingItem item)
    {
        item.ChangeState(BillingItem.STATE_PURCHASED);
        AddPurchaseLog(item.GetProductId(), PurchaseRecord.PURCHASE, item.purchase_);
        try
        {
            ConnectRegistMarketPurchase();
        }
        catch (Exception e)
        {
            // The purchase stands even when the server cannot be reached; the record keeps its
            // send mark and goes out with a later request.
            Log.Info("Purchase: the log was not sent", e);
        }
        // Tells Provisioning to send the log again right after the delivery, which then clears the
        // flag.
        item.purchaseNow_ = true;
    }

    public bool Consume(BillingItem item)
    {
        if (item.purchase_ == null)
        {
            // With no purchase at hand there is nothing to pass to the store. RegistApplyTask has
            // set consuming_ by this point, so such an item counts as consumed; outside a
            // consumption the answer is false.
            return item.consuming_;
        }
        // The editor build takes the purchase as consumed without asking the store.
        return Config.QUARN_EDITOR || ConsumeItem(item.purchase_);
    }
}
