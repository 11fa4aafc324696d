/*
 * Keeps requests for the game server in a list until they get through or stop being worth another
 * try. ConnectAsync adds a ConnectTask through _queue, and ExecuteConnectTask later sends from the
 * front of the list, once login_ is set. Connected runs such a pass after it has dealt with the
 * push id and the usage counters. ExecuteConnectTask_Lock guards connectTaskList_, and a pass
 * holds it through its network calls, so queueing from another thread can wait for it. Write and
 * Read carry waiting requests through the service record.
 */
using System;
using System.Collections.Generic;
using java.io;
using velmo.common.cfg;
using velmo.quarn.system.notification.ui;
using velmo.quarn.util;

namespace velmo.quarn.system;

public abstract partial class VelmoBase
{
    /// <summary>A request that must reach the game server some time: it carries how long and how often it is worth trying.</summary>
    public sealed class ConnectTask
    {
        internal string url_;
        internal byte[]? send_;
        internal long time_;
        internal int count_;
        /// <summary>
        /// For both limits -1 means no limit; _queue caps them at 100, which fits the signed byte
        /// each is written in.
        /// </summary>
        internal int dayMax_;
        internal int countMax_;

        internal ConnectTask(string url, byte[]? send, long time, int count, int dayMax, int countMax)
        {
            url_ = url;
            send_ = send;
            time_ = time;
            count_ = count;
            dayMax_ = dayMax;
            countMax_ = countMax;
        }

        public string Url => url_;

        public int Count => count_;

        public int DayMax => dayMax_;

        public int CountMax => countMax_;

        public long Time => time_;

        /// <summary>
        /// The order here is the record's layout, and Read must take the same fields in the same
        /// order. The flag byte lets a null body come back as null and not as an empty array.
        /// </summary>
        internal void Write(OutputStream os)
        {
            StreamUtil.WriteString(os, url_);
            StreamUtil.WriteByte(os, (byte)(send_ != null ? 1 : 0));
            if (send_ != null)
            {
                StreamUtil.Write(os, send_, true);
            }
            StreamUtil.WriteLong(os, time_);
            StreamUtil.WriteByte(os, unchecked((sbyte)count_));
            StreamUtil.WriteByte(os, unchecked((sbyte)dayMax_));
            StreamUtil.WriteByte(os, unchecked((sbyte)countMax_));
        }

        internal static ConnectTask Read(InputStream stream)
        {
            string url = StreamUtil.ReadString(stream) ?? throw new System.IO.IOException("a queued request without its URL");
            byte[]? send = StreamUtil.ReadByte(stream) == 1 ? StreamUtil.Read(stream, true) : null;
            long time = StreamUtil.ReadLong(stream);
            int count = StreamUtil.ReadByte(stream);
            int day = StreamUtil.ReadByte(stream);
            int max = StreamUtil.ReadByte(stream);
            return new ConnectTask(url, send, time, count, day, max);
        }

        /// <summary>Whether one more try is worth it at <paramref name="now"/>.</summary>
        internal bool Worth(long now)
        {
            // Whole days are compared, so the division cuts off the remainder: with dayMax_ 1, an
            // age of 86399999 ms gives 0 and passes, 86400000 ms gives 1 and fails.
            bool days = dayMax_ == -1 || (now - time_) / 86400000L < dayMax_;
            bool tries = countMax_ == -1 || count_ < countMax_;
            return days && tries;
        }
    }

    /// <summary>Queues a request worth two tries within one day.</summary>
    public static void ConnectAsync(string cgi, byte[]? send)
    {
        ConnectAsync(cgi, send, 2, 1);
    }

    /// <summary>Queues a request; it is sent after the next login or request, and saved with the service record meanwhile.</summary>
    public static void ConnectAsync(string cgi, byte[]? send, int count, int day) => _queue(cgi, send, count, day);

    /// <summary>
    /// The URL is fixed when the request is queued, and the body is cloned so that a caller may
    /// reuse its array. The limits change places on the way: count becomes countMax_ and day
    /// becomes dayMax_, while the task's own count starts at 0.
    /// </summary>
    private static ConnectTask _queue(string cgi, byte[]? send, int count, int day)
    {
        VelmoBase service = GetInstance();
        string url = service.MakeUrl(cgi, send);
        var task = new ConnectTask(url, send == null ? null : (byte[])send.Clone(), ClockTime.GetTime(), 0, Math.Min(day, 100), Math.Min(count, 100));
        lock (service.ExecuteConnectTask_Lock)
        {
            service.connectTaskList_.Add(task);
        }
        return task;
    }

    // Takes a request queued a moment ago back out, unless the queue's work has sent it meanwhile.
    private static void _unqueue(ConnectTask? task)
    {
        if (task == null)
        {
            return;
        }
        VelmoBase service = GetInstance();
        lock (service.ExecuteConnectTask_Lock)
        {
            // ConnectTask has no equality of its own, so Remove looks for this very object; a task
            // no longer in the list is simply not found.
            service.connectTaskList_.Remove(task);
        }
    }

    /// <summary>The queued requests, oldest first.</summary>
    public ConnectTask[] GetConnectTasks()
    {
        lock (ExecuteConnectTask_Lock)
        {
            return connectTaskList_.ToArray();
        }
    }

    /// <summary>Works the queue off once, stopping at the first request that fails.</summary>
    public void ExecuteConnectTask()
    {
        if (!login_)
        {
            return;
        }
        lock (ExecuteConnectTask_Lock)
        {
            List<ConnectTask> queue = connectTaskList_;
            while (queue.Count > 0)
            {
                ConnectTask task = queue[0];
                queue.RemoveAt(0);
                // The try is counted before sending, so Worth sees it after a failure. With
                // countMax_ 2 the first failure leaves count_ at 1 and the task is queued again;
                // the second makes it 2 and the task is dropped.
                task.count_++;
                string url = task.url_;
                // The user id is added at sending time to a local copy, so task.url_ stays without
                // it and a later try takes the id valid then.
                if (!url.Contains("&userid=", StringComparison.Ordinal))
                {
                    url += "&userid=" + GetUserId();
                }
                try
                {
                    HttpConnect(url, task.send_, true, false);
                }
                catch (HttpError e)
                {
                    // Code 2 drops the request whatever tries it has left. Other failures put a
                    // request that is still worth it back at the end, behind those waiting, and
                    // the rethrow ends the pass.
                    if (e.Code != 2 && task.Worth(ClockTime.GetTime()))
                    {
                        queue.Add(task);
                    }
                    throw;
                }
                catch (Exception)
                {
                    if (task.Worth(ClockTime.GetTime()))
                    {
                        queue.Add(task);
                    }
                    throw;
                }
            }
        }
    }

    /// <summary>Works the queue of the service object off once; every failure is swallowed.</summary>
    public static void ExecuteAsyncConnects()
    {
        try
        {
            GetInstance().ExecuteConnectTask();
        }
        catch (Exception e)
        {
            if (Config.PRINT)
            {
                Log.Info("ExecuteAsyncConnects", e);
            }
        }
    }

    public int GetAsyncConnectNum()
    {
        lock (ExecuteConnectTask_Lock)
        {
            return connectTaskList_.Count;
        }
    }

    /// <summary>After each request of the connect path: the push id, the counters, the queue. Failures are swallowed.</summary>
    public virtual void Connected(string? cgi, byte[]? send, bool split)
    {
        if (NotifyManager.GetInstance() is NotifyManager notify && notify.IsPushEnable())
        {
            string id = notify.GetPushId();
            if (id.Length > 0 && id != gcmId_)
            {
                try
                {
                    notify.ConnectNotificationRegist(id);
                    // Remembered only after the registration went through, so a failed one is
                    // tried again at the next call.
                    gcmId_ = id;
                }
                catch (Exception e)
                {
                    Log.Info("Connected: the push id was not registered", e);
                }
            }
        }
        try
        {
            ConnectAccessCounter();
        }
        catch (Exception e)
        {
            if (Config.PRINT)
            {
                Log.Info("Connected: counters", e);
            }
        }
        try
        {
            ExecuteConnectTask();
        }
        catch (Exception e)
        {
            if (Config.PRINT)
            {
                Log.Info("Connected: queue", e);
            }
        }
    }
}
