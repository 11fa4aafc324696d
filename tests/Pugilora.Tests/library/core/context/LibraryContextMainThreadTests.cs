/*
 * Checks when `LibraryContext` runs work directly and when it hands it to its `MainThread` queue.
 * `FakeQueue` stands in for that queue and records the calls, so a single thread can play both
 * sides. The last test covers the preference stores, which belong to one context each.
 */
using System;
using System.Collections.Generic;
using velmo.quarn;
using Xunit;

namespace Pugilora.Tests.library.core.context;

/// <summary>The context's main-thread entry, on a context of the test's own (none is installed).</summary>
public class LibraryContextMainThreadTests
{
    /// <summary>A queue that says whether the caller is on its thread and notes what was handed to it.</summary>
    private sealed class FakeQueue : IMainThreadQueue
    {
        /// <summary>
        /// Set by the test instead of comparing threads, so the off-thread route can be taken
        /// without a second thread.
        /// </summary>
        public bool OnMain;
        public readonly List<string> Calls = new List<string>();

        public bool CheckUiThread() => OnMain;

        /// <summary>
        /// Runs the work before returning, as a waiting caller needs, and lets its exception pass
        /// straight up.
        /// </summary>
        public void RunOnUiThread(Action start, bool wait)
        {
            Calls.Add("action wait=" + wait);
            start();
        }

        public object? RunOnMainThread(Func<object?> start, bool wait)
        {
            Calls.Add("func wait=" + wait);
            return start();
        }

        public int ExecuteUIMethods() => 0;
    }

    /// <summary>
    /// Without a queue the caller counts as being on the main thread. In the last row the function
    /// goes through `RunOnMainThread` and the action through `RunOnUiThread`, both waiting.
    /// </summary>
    [Theory]
    [InlineData(false, false, "")]
    [InlineData(true, true, "")]
    [InlineData(true, false, "func wait=True|action wait=True")]
    public void WorkGoesThroughTheQueueOnlyOffTheMainThread(bool withQueue, bool onMain, string handedOver)
    {
        var context = new LibraryContext();
        var queue = new FakeQueue { OnMain = onMain };
        if (withQueue)
        {
            context.MainThread = queue;
        }
        Assert.Equal(!withQueue || onMain, context.IsMainThread());
        Assert.Equal(42, context.OnMainThread(() => 42));
        bool ran = false;
        context.OnMainThread(() => { ran = true; });
        Assert.True(ran);
        Assert.Equal(handedOver, string.Join("|", queue.Calls));
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void AnErrorOfTheWorkReachesTheCaller(bool onMain)
    {
        var context = new LibraryContext { MainThread = new FakeQueue { OnMain = onMain } };
        // The explicit `<int>` selects the function overload; the bare throwing lambda below binds
        // to the action one.
        Assert.Throws<InvalidOperationException>(() => context.OnMainThread<int>(() => throw new InvalidOperationException("boom")));
        Assert.Throws<InvalidOperationException>(() => context.OnMainThread(() => throw new InvalidOperationException("boom")));
    }

    [Fact]
    public void EachContextKeepsPreferencesOfItsOwn()
    {
        // A fresh context must not see what an earlier program or test wrote.
        var first = new LibraryContext();
        first.EnginePreferences.SetString("k", "v");
        first.PluginPreferences.SetString("k", "v");
        var second = new LibraryContext();
        Assert.Null(second.EnginePreferences.GetString("k"));
        Assert.Null(second.PluginPreferences.GetString("k"));
        Assert.Throws<ArgumentNullException>(() => second.EnginePreferences = null!);
    }
}
