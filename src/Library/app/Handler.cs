using System;
using System.Collections.Generic;
using System.Threading;
using java.lang;

namespace velmo.quarn;

/// <summary>
/// Posts work to the main thread: at once, after a delay of the game's time, or at a time of day. Timed
/// posts are watched by a timer thread of the handler's own, which runs only while posts are waiting.
/// </summary>
public class Handler
{
    // The game's clock may run faster than real time (a headless run steps frames back to back), so the
    // timer looks again at least this often however long the delays it waits for.
    private const long MAX_NAP_MILLIS = 50;

    /// <summary>One timed post.</summary>
    public sealed class PostData
    {
        public const long NONE = long.MaxValue;

        public readonly Action start;
        public readonly long uptimeMillis;
        public readonly long delayMillis;
        public readonly long beginTime;

        public PostData(Action start, long uptimeMillis, long delayMillis)
        {
            this.start = start;
            this.uptimeMillis = uptimeMillis;
            this.delayMillis = delayMillis;
            beginTime = JSystem.CurrentTimeMillis();
        }
    }

    private readonly List<PostData> postQueue_ = new List<PostData>();
    private readonly object lock_ = new object();
    private Thread? thread_;

    /// <summary>Hands the work to the current application's main thread without waiting (on the main thread it runs at once).</summary>
    public bool Post(Action start)
    {
        ArgumentNullException.ThrowIfNull(start);
        IApplication? app = IApplication.GetCurrentApp();
        if (app == null)
        {
            throw new InvalidOperationException("Handler.Post: no application runs");
        }
        app.RunOnUiThread(start, false);
        return true;
    }

    /// <summary>Runs the work on the main thread once the time of day (milliseconds since 1970) reaches the time.</summary>
    public bool PostAtTime(Action start, long uptimeMillis)
    {
        ArgumentNullException.ThrowIfNull(start);
        _queue(new PostData(start, uptimeMillis, PostData.NONE));
        return true;
    }

    /// <summary>Runs the work on the main thread once the game's clock has moved by the delay in milliseconds.</summary>
    public bool PostDelayed(Action start, long delayMillis)
    {
        ArgumentNullException.ThrowIfNull(start);
        _queue(new PostData(start, PostData.NONE, delayMillis));
        return true;
    }

    /// <summary>True while the timer thread runs.</summary>
    public bool IsTimerRunning()
    {
        lock (lock_)
        {
            return thread_ != null;
        }
    }

    private void _queue(PostData post)
    {
        lock (lock_)
        {
            postQueue_.Add(post);
            if (thread_ != null)
            {
                return;
            }
            thread_ = new Thread(_timer) { IsBackground = true, Name = "handler timer" };
            thread_.Start();
        }
    }

    private void _timer()
    {
        while (true)
        {
            long wait = MAX_NAP_MILLIS;
            int i = 0;
            while (true)
            {
                PostData? due = null;
                lock (lock_)
                {
                    if (i >= postQueue_.Count)
                    {
                        break;
                    }
                    PostData post = postQueue_[i];
                    long now = JSystem.CurrentTimeMillis();
                    long remaining = long.MaxValue;
                    bool isDue = false;
                    if (post.uptimeMillis != PostData.NONE)
                    {
                        long dayTime = LibraryContext.WallClockMillis();
                        if (dayTime >= post.uptimeMillis)
                        {
                            isDue = true;
                        }
                        else
                        {
                            remaining = post.uptimeMillis - dayTime;
                        }
                    }
                    if (!isDue && post.delayMillis != PostData.NONE)
                    {
                        if (now - post.beginTime >= post.delayMillis)
                        {
                            isDue = true;
                        }
                        else
                        {
                            remaining = Math.Min(remaining, post.delayMillis - (now - post.beginTime));
                        }
                    }
                    if (isDue)
                    {
                        postQueue_.RemoveAt(i);
                        due = post;
                    }
                    else
                    {
                        wait = Math.Min(wait, remaining);
                        i++;
                    }
                }
                if (due != null)
                {
                    try
                    {
                        Post(due.start);
                    }
                    catch (InvalidOperationException e)
                    {
                        IApplication.LogAlways("Handler: a timed post was dropped", e);
                    }
                }
            }
            if (wait >= 1)
            {
                Thread.Sleep((int)wait);
            }
            lock (lock_)
            {
                if (postQueue_.Count == 0)
                {
                    thread_ = null;
                    return;
                }
            }
        }
    }
}
