/*
 * Decides which items must be delivered or taken back, queues that work as tasks, runs it, and
 * writes and reads the state kept between runs. UpdateApplyTask drives a pass: RegistApplyTask
 * fills applyTaskList_ from what CheckRegistApply finds due, then ExecuteApplyTask hands unlocked
 * tasks to Provisioning or Cancel, which remove them and set the item's provision_ flag.
 * Consumables are consumed before their delivery is queued, with consuming_ marking the stretch in
 * between. LoadSystem replaces the whole queue while LoadGame adds to it, so LoadSystem has to
 * come first.
 */
using System;
using System.Collections.Generic;
using java.io;
using java.lang;
using velmo.common.cfg;
using velmo.quarn;
using velmo.quarn.system;
using velmo.quarn.util;

namespace velmo.framework.system.billing.ui;

public abstract partial class BillingManager
{
    /// <summary>Whether a task of that kind is due for the item.</summary>
    public bool CheckRegistApply(BillingItem? item, int type)
    {
        // Nothing is due for a missing item, for one whose task of this type is already queued, or
        // for a game-only item while no game runs. The queue test keeps repeated passes from
        // piling up tasks.
        if (item == null || SearchApplyTask(item, type) >= 0 || (item.Check(BillingItem.FLAG_GAMEONLY) && !CheckPlayingGame()))
        {
            return false;
        }
        if (type != ApplyTask.TYPE_PROVISION)
        {
            // Taking back concerns an item that was delivered but is no longer in STATE_PURCHASED.
            // Consumables are left out, because consumption returns them to STATE_SALE while
            // provision_ stays set by the delivery.
            return !item.Check(BillingItem.FLAG_CONSUME) && item.GetState() != BillingItem.STATE_PURCHASED && item.provision_;
        }
        // Delivery is due while the item is off STATE_SALE, or on it with consuming_ still set.
        // With provision_ already true, a purchased consumable still gives true, since it can be
        // bought again, while a purchased item of another kind gives false.
        if (item.GetState() != BillingItem.STATE_SALE || item.consuming_)
        {
            return item.Check(BillingItem.FLAG_CONSUME) || !item.provision_;
        }
        return false;
    }

    /// <summary>
    /// Stops at the first consumable whose delivery is due and queues nothing itself.
    /// </summary>
    public bool CheckNextConsume()
    {
        foreach (BillingItem item in itemList_)
        {
            if (item.Check(BillingItem.FLAG_CONSUME) && CheckRegistApply(item, ApplyTask.TYPE_PROVISION))
            {
                return true;
            }
        }
        return false;
    }

    /// <summary>Queues every due task; true when the queue grew.</summary>
    public bool RegistApplyTask(bool notice)
    {
        lock (RegistApplyTask_lock)
        {
            // The queue grows but does not shrink in this method, so comparing the counts at the
            // end is enough to tell whether a task was added.
            int before = applyTaskList_.Count;
            VelmoBase qn = VelmoBase.GetInstance();
            bool preSaved = false, preSaveFailed = false;
            // A game-only consumable about to be consumed calls for a save first, so that the
            // state before the consumption is on record. Items already marked consuming_ do not
            // ask for it again.
            if (notice && itemList_.Exists(i => i.Check(BillingItem.FLAG_CONSUME) && i.Check(BillingItem.FLAG_GAMEONLY) && !i.consuming_ && CheckRegistApply(i, ApplyTask.TYPE_PROVISION)))
            {
                try
                {
                    qn.SaveAll();
                    preSaved = true;
                }
                catch (Exception e)
                {
                    // The failure is remembered rather than thrown: consumables are then held back
                    // in the loop below, while other items are still queued.
                    preSaveFailed = true;
                    if (Config.DEBUG)
                    {
                        Log.Info("RegistApplyTask: the pre-save failed", e);
                    }
                }
            }
            bool send = false;
            foreach (BillingItem item in itemList_)
            {
                if (CheckRegistApply(item, ApplyTask.TYPE_PROVISION))
                {
                    if (item.Check(BillingItem.FLAG_CONSUME))
                    {
                        // Consumables wait for a pass with notice set; a quiet pass such as the
                        // one in NewGame leaves them untouched.
                        if (!notice)
                        {
                            continue;
                        }
                        if (!item.consuming_)
                        {
                            // The mark goes up before the store is asked. If the consumption then
                            // fails or is held back, consuming_ stays true and CheckRegistApply
                            // finds the item due again on a later pass.
                            item.consuming_ = true;
                            try
                            {
                                qn.SetReserveSave(false);
                            }
                            catch (Exception e)
                            {
                                Log.Info("RegistApplyTask: the deferred save was refused", e);
                                // The mark is taken back because consumption must not begin once
                                // this call has failed.
                                item.consuming_ = false;
                                continue;
                            }
                        }
                        // An item with recovery_ set is known from the payment server and not from
                        // the store's inventory, so there is nothing to consume at the store and
                        // Consume is passed over.
                        if (preSaveFailed || (!item.recovery_ && !Consume(item)))
                        {
                            continue;
                        }
                        // Reached once the unit is used up. The item returns to sale before its
                        // delivery is queued, and purchase_ stays in place because Provisioning
                        // logs the delivery with it.
                        item.recovery_ = false;
                        item.ChangeState(BillingItem.STATE_SALE);
                        AddPurchaseLog(item.GetProductId(), PurchaseRecord.CONSUME, item.purchase_);
                        item.consuming_ = false;
                        qn.SetReserveSave(false);
                        send = true;
                    }
                    AddApplyTask(new ApplyTask(item, ApplyTask.TYPE_PROVISION, notice), false);
                }
                else if (CheckRegistApply(item, ApplyTask.TYPE_CANCEL))
                {
                    AddApplyTask(new ApplyTask(item, ApplyTask.TYPE_CANCEL, notice), false);
                }
            }
            if (send)
            {
                // Sent once after the loop, however many items were consumed. A failure is just
                // logged, as the records keep their send marks for the next request.
                try
                {
                    ConnectRegistMarketPurchase();
                }
                catch (Exception e)
                {
                    Log.Info("RegistApplyTask: the log was not sent", e);
                }
            }
            // This second save records the consumed state and the queued tasks; it follows a
            // successful pre-save and is skipped otherwise.
            if (preSaved)
            {
                try
                {
                    qn.SaveAll();
                }
                catch (Exception e)
                {
                    if (Config.DEBUG)
                    {
                        Log.Info("RegistApplyTask: the final save failed", e);
                    }
                }
            }
            return applyTaskList_.Count != before;
        }
    }

    /// <summary>
    /// Registers, then carries out what may run now. A task whose delivery fails is unlocked again before
    /// the failure goes on, so that it stays queued for the next pass rather than for nothing.
    /// </summary>
    public void UpdateApplyTask(bool notice)
    {
        lock (UpdateApplyTask_lock)
        {
            // Read once for the whole pass, so a game that starts or ends during a delivery does
            // not change which tasks this pass takes.
            bool playing = CheckPlayingGame();
            RegistApplyTask(notice);
            int i = 0;
            while (i < applyTaskList_.Count)
            {
                ApplyTask task = applyTaskList_[i];
                // A locked task is already being carried out, for instance when a delivery calls
                // this method again on the same thread, which the lock lets through. Game-bound
                // tasks stay queued until a game runs.
                if (task.lock_ || (task.IsGameApply() && !playing))
                {
                    i++;
                    continue;
                }
                task.lock_ = true;
                bool taken;
                try
                {
                    taken = ExecuteApplyTask(task);
                }
                catch
                {
                    task.lock_ = false;
                    throw;
                }
                if (taken)
                {
                    // Delivery removes the task and may alter the queue further, so the old index
                    // means nothing and the walk starts over. Tasks still locked are skipped on
                    // the way.
                    i = 0;
                }
                else
                {
                    task.lock_ = false;
                    i++;
                }
            }
        }
    }

    /// <summary>
    /// With force the duplicate test is skipped; otherwise a task equal to a queued one is refused
    /// with false.
    /// </summary>
    public bool AddApplyTask(ApplyTask task, bool force)
    {
        if (!force && SearchApplyTask(task) >= 0)
        {
            return false;
        }
        applyTaskList_.Add(task);
        return true;
    }

    /// <summary>
    /// Compares the item by reference, so a different object with the same product id does not
    /// match; -1 when none is found.
    /// </summary>
    public int SearchApplyTask(BillingItem item, int type) => applyTaskList_.FindIndex(t => ReferenceEquals(t.item_, item) && t.type_ == type);

    public int SearchApplyTask(ApplyTask task) => applyTaskList_.FindIndex(t => t.Equals(task));

    public bool RemoveApplyTask(BillingItem item, int type) => _removeAt(SearchApplyTask(item, type));

    public bool RemoveApplyTask(ApplyTask task) => _removeAt(SearchApplyTask(task));

    /// <summary>
    /// Takes the -1 of a failed search as "nothing to remove", so callers can remove a task without
    /// checking for it first.
    /// </summary>
    private bool _removeAt(int at)
    {
        if (at < 0)
        {
            return false;
        }
        applyTaskList_.RemoveAt(at);
        return true;
    }

    public List<ApplyTask> GetApplyTaskList(bool game) => applyTaskList_.FindAll(t => t.IsGameApply() == game);

    /// <summary>
    /// True tells UpdateApplyTask that the task was taken and keeps it locked. An override that
    /// returns false leaves the task queued and unlocked for a later pass.
    /// </summary>
    public virtual bool ExecuteApplyTask(ApplyTask task)
    {
        if (task.type_ == ApplyTask.TYPE_CANCEL)
        {
            Cancel(task);
        }
        else if (task.type_ == ApplyTask.TYPE_PROVISION)
        {
            Provisioning(task);
        }
        return true;
    }

    public void Provisioning(ApplyTask task)
    {
        // The hook runs first: if it throws, the task is still queued and provision_ is unchanged,
        // so UpdateApplyTask can unlock it for another try.
        OnProvisioning(task);
        RemoveApplyTask(task);
        BillingItem? item = task.item_;
        if (item != null)
        {
            item.provision_ = true;
            AddPurchaseLog(item.GetProductId(), PurchaseRecord.PROVISION, item.purchase_);
            if (item.purchaseNow_)
            {
                // Set by Purchase for a fresh purchase. The request would block the UI thread, so
                // there it moves to a thread of its own; elsewhere, or without a current app, it
                // runs in place.
                if (IApplication.GetCurrentApp()?.CheckUiThread() ?? false)
                {
                    new JThread(_sendQuietly).Start();
                }
                else
                {
                    _sendQuietly();
                }
                item.purchaseNow_ = false;
            }
        }
        VelmoBase.GetInstance().SetReserveSave(task.IsGameApply());
    }

    private void _sendQuietly()
    {
        try
        {
            ConnectRegistMarketPurchase();
        }
        catch (Exception e)
        {
            Log.Info("Provisioning: the log was not sent", e);
        }
    }

    public void Cancel(ApplyTask task)
    {
        // As in Provisioning, the hook comes before the removal, so a throw keeps the task queued.
        OnCancel(task);
        RemoveApplyTask(task);
        BillingItem? item = task.item_;
        if (item != null)
        {
            item.provision_ = false;
            // Consumables get here through UpdateBillingItems, which queues the task without
            // asking CheckRegistApply.
            if (item.Check(BillingItem.FLAG_CONSUME))
            {
                AddPurchaseLog(item.GetProductId(), PurchaseRecord.CONSUME, item.purchase_);
            }
        }
        VelmoBase.GetInstance().SetReserveSave(task.IsGameApply());
    }

    // ---- the save blocks ----

    public virtual void NewGame(int take)
    {
        confirm_ = false;
        // The base CheckPlayingGame answers with this flag, so game-only items count as playable
        // while the new game is prepared. The finally block lowers it even when a delivery throws.
        prepareGame_ = true;
        try
        {
            _dropGameTasks();
            foreach (BillingItem item in itemList_)
            {
                if (item.Check(BillingItem.FLAG_GAMEONLY))
                {
                    // With take 0 a purchased game-only item becomes undelivered, and the pass
                    // below delivers it into the new game unless it is a consumable. With another
                    // value it counts as delivered already and no task arises.
                    item.provision_ = take != 0 && item.GetState() == BillingItem.STATE_PURCHASED;
                }
            }
            UpdateApplyTask(false);
        }
        finally
        {
            prepareGame_ = false;
        }
    }

    private void _dropGameTasks()
    {
        // Walks backwards so that a removal does not shift the entries still to be visited.
        for (int i = applyTaskList_.Count - 1; i >= 0; i--)
        {
            if (applyTaskList_[i].IsGameApply())
            {
                applyTaskList_.RemoveAt(i);
            }
        }
    }

    /// <summary>The play's block: the confirm switch, each game-only item's delivery, the game-bound tasks.</summary>
    public virtual byte[]? WriteGame()
    {
        // LoadGame reads these fields in the same order and widths, so a change here needs its
        // counterpart there.
        var os = new ByteArrayOutputStream();
        StreamUtil.WriteBoolean(os, confirm_);
        List<BillingItem> game = GetItemList(true);
        StreamUtil.WriteInt(os, game.Count);
        foreach (BillingItem item in game)
        {
            StreamUtil.WriteInt(os, item.GetId());
            StreamUtil.WriteBoolean(os, item.provision_);
        }
        _writeTasks(os, GetApplyTaskList(true));
        return os.ToByteArray();
    }

    public virtual void LoadGame(byte[]? data)
    {
        if (data == null || data.Length == 0)
        {
            return;
        }
        var stream = new ByteArrayInputStream(data);
        try
        {
            confirm_ = StreamUtil.ReadBoolean(stream);
            // Removes the previous game's tasks but keeps the others, which belong to the system
            // block.
            _dropGameTasks();
            // The 5 is the least size of an entry: four bytes of id and one of boolean.
            int count = _count(StreamUtil.ReadInt(stream), stream, 5);
            for (int i = 0; i < count; i++)
            {
                int id = StreamUtil.ReadInt(stream);
                bool provision = StreamUtil.ReadBoolean(stream);
                // Both fields are read before the lookup, so an id the table no longer has is
                // passed over without losing the place in the stream.
                if (GetItem(id) is BillingItem item)
                {
                    item.provision_ = provision;
                }
            }
            foreach (ApplyTask task in _readTasks(stream))
            {
                applyTaskList_.Add(task);
            }
        }
        finally
        {
            stream.Close();
        }
    }

    public virtual byte[]? WriteSystem()
    {
        var os = new ByteArrayOutputStream();
        // A short is wide enough for the ids, which stay below ITEM_MAX.
        StreamUtil.WriteShort(os, (short)itemList_.Count);
        foreach (BillingItem item in itemList_)
        {
            StreamUtil.WriteShort(os, (short)item.GetId());
            item.Serialize(os);
        }
        _writeTasks(os, GetApplyTaskList(false));
        StreamUtil.WriteShort(os, (short)purchaseLog_.Count);
        foreach (PurchaseRecord r in purchaseLog_)
        {
            r.Serialize(os);
        }
        Save(os);
        return os.ToByteArray();
    }

    public virtual void LoadSystem(byte[]? data) => LoadSystem<BillingItem>(data);

    public virtual void LoadSystem<T>(byte[]? data) where T : BillingItem, new()
    {
        if (data == null || data.Length == 0)
        {
            return;
        }
        var stream = new ByteArrayInputStream(data);
        try
        {
            int items = _count(StreamUtil.ReadShort(stream), stream, 6);
            for (int i = 0; i < items; i++)
            {
                // An id missing from the table is read into a throwaway item, which consumes its
                // bytes so that the next entry starts at the right place.
                int id = StreamUtil.ReadShort(stream);
                (GetItem(id) ?? new T()).Deserialize(stream);
            }
            applyTaskList_ = _readTasks(stream);
            int records = _count(StreamUtil.ReadShort(stream), stream, 22);
            var log = new List<PurchaseRecord>(records);
            for (int i = 0; i < records; i++)
            {
                var r = new PurchaseRecord();
                r.Deserialize(stream);
                log.Add(r);
            }
            // Assigned after the last record was read, so a failure among the records leaves the
            // previous log standing.
            purchaseLog_ = log;
            Load(stream);
        }
        finally
        {
            stream.Close();
        }
    }

    private static void _writeTasks(OutputStream os, List<ApplyTask> tasks)
    {
        StreamUtil.WriteShort(os, (short)tasks.Count);
        foreach (ApplyTask t in tasks)
        {
            t.Serialize(os);
        }
    }

    private static List<ApplyTask> _readTasks(InputStream stream)
    {
        int count = _count(StreamUtil.ReadShort(stream), stream, 10);
        var list = new List<ApplyTask>(count);
        for (int i = 0; i < count; i++)
        {
            var t = new ApplyTask();
            t.Deserialize(stream);
            // A task that is not enabled has been read in full by now and is merely left out, so
            // the list may be shorter than the count.
            if (t.Enable())
            {
                list.Add(t);
            }
        }
        return list;
    }

    // A count that the bytes left cannot hold is a damaged block, told before anything is allocated for it.
    private static int _count(int count, InputStream stream, int least)
    {
        // The product is taken as long because a damaged count could overflow an int: 500,000,000
        // times 5 is 2,500,000,000. With 25 bytes left and a least size of 10, a count of 2 passes
        // and 3 throws.
        if (count < 0 || (long)count * least > stream.Available())
        {
            throw new System.IO.InvalidDataException("BillingManager: a count of " + count + " in a block of " + stream.Available() + " bytes left");
        }
        return count;
    }
}
