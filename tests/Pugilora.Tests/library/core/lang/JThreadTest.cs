/*
 * Runs real JThread workers to check stored priority, the wrapper a thread gets for itself, the
 * registry of those wrappers, and interruption. Workers hand their results back through captured
 * locals, and the test reads them only after an event, a Join or a polling loop says they are
 * ready. Two tests depend on how the registry grows and is pruned, so they bring it to a suitable
 * size themselves and do not assume it starts empty.
 */
using System;
using System.Threading;
using java.lang;
using Pugilora.Tests.support;
using Xunit;

namespace Pugilora.Tests.library.core.lang;

// The registry of threads is the process's: the programs that other tests run add to it.
[Collection(SharedStateCollection.NAME)]
public class JThreadTest
{
    [Fact]
    public void PriorityOutsideTheConstantsIsOnlyStored()
    {
        // The events are left to the collector: disposing one while the worker still touches it crashes the test host.
        var gate = new ManualResetEventSlim();
        var finished = new ManualResetEventSlim();
        var t = new JThread(() => { gate.Wait(); finished.Set(); });
        t.Start();
        // The worker is still held at the gate here, so the priority is changed on a live thread.
        t.SetPriority(JThread.MAX_PRIORITY);
        t.SetPriority(5);
        Assert.Equal(5, t.GetPriority());
        gate.Set();
        Assert.True(Waits.For(finished, TestContext.Current.CancellationToken));
        // A JThread without a body can still be started. Its priority, set before the start, must
        // survive both the start and an interrupt, whether or not the thread has already ended.
        var empty = new JThread();
        empty.SetPriority(JThread.MIN_PRIORITY);
        empty.Start();
        empty.Interrupt();
        Assert.Equal(JThread.MIN_PRIORITY, empty.GetPriority());
    }

    [Fact]
    public void CurrentThreadGivesOneWrapperPerThread()
    {
        // Declared apart from its construction because the worker's lambda reads it; it is
        // assigned before Start, so the worker never sees null.
        JThread? constructed = null;
        JThread? first = null;
        JThread? second = null;
        bool isCurrent = false;
        using var done = new ManualResetEventSlim();
        constructed = new JThread(() =>
        {
            first = JThread.CurrentThread();
            second = JThread.CurrentThread();
            isCurrent = JThread.IsCurrentThread(constructed);
            done.Set();
        });
        constructed.Start();
        Assert.True(Waits.For(done, TestContext.Current.CancellationToken));
        Assert.Same(first, second);
        // The constructed object and the one CurrentThread returns are different instances for one
        // thread. Compare wrappers with Equals or ==, as reference identity fails here.
        Assert.NotSame(constructed, first);
        Assert.True(constructed.Equals(first));
        Assert.True(constructed == first);
        Assert.True(isCurrent);
        Assert.False(JThread.IsCurrentThread(null));
        Assert.False(JThread.IsCurrentThread(new JThread()));
        // Two wrappers that were never started count as equal, yet neither counts as the current
        // thread.
        Assert.True(new JThread().Equals(new JThread()));
        Assert.False(new JThread().Equals(null));
        Assert.True((JThread?)null == (JThread?)null);
        Assert.True(new JThread() != null);
    }

    [Fact]
    public void RegistryOfFinishedThreadsIsPrunedByTheNextNewcomer()
    {
        // Each pass registers one thread and joins it, so the added entries belong to finished
        // threads. The loop ends only because dead entries stay until a later registration removes
        // them.
        while (JThread.RegistrySize < 7)
        {
            var t = new Thread(() => JThread.CurrentThread());
            t.Start();
            t.Join();
        }
        int sizeSeen = 0;
        var last = new Thread(() =>
        {
            JThread.CurrentThread();
            // Read inside the newcomer, straight after it registers, so the 1 is its own entry.
            sizeSeen = JThread.RegistrySize;
        });
        last.Start();
        last.Join();
        Assert.Equal(1, sizeSeen);
    }

    [Fact]
    public void AWaitingThreadKeepsItsWrapperWhenNewcomersPruneTheRegistry()
    {
        JThread? before = null, after = null;
        long bytes = -1;
        using var registered = new ManualResetEventSlim();
        using var pruned = new ManualResetEventSlim();
        using var done = new ManualResetEventSlim();
        // A background thread that waits while others come and go, as a test host's worker running a program does.
        var waiting = new Thread(() =>
        {
            before = JThread.CurrentThread();
            registered.Set();
            pruned.Wait();
            // The counter covers this thread alone, so the newcomers' allocations don't disturb
            // it. A difference of 0 means the second lookup found the existing wrapper and built
            // nothing.
            long from = GC.GetAllocatedBytesForCurrentThread();
            after = JThread.CurrentThread();
            bytes = GC.GetAllocatedBytesForCurrentThread() - from;
            done.Set();
        }) { IsBackground = true };
        waiting.Start();
        Assert.True(Waits.For(registered, TestContext.Current.CancellationToken));
        // With the waiting thread already registered, eight more are enough to pass the size of 7
        // after which the test above expects a prune.
        for (int i = 0; i < 8; i++)
        {
            var t = new Thread(() => JThread.CurrentThread());
            t.Start();
            t.Join();
        }
        pruned.Set();
        Assert.True(Waits.For(done, TestContext.Current.CancellationToken));
        Assert.Same(before, after);
        Assert.Equal(0, bytes);
    }

    [Fact]
    public void InterruptWakesASleepingWorker()
    {
        Exception? caught = null;
        var t = new JThread(() =>
        {
            try
            {
                JThread.Sleep(10000);
            }
            catch (ThreadInterruptedException e)
            {
                caught = e;
            }
        });
        t.Start();
        // This may run before the worker reaches Sleep. The test then relies on the interrupt
        // staying pending until the thread blocks, as it does with .NET's Thread.Interrupt.
        t.Interrupt();
        long end = Environment.TickCount64 + HangBound.MILLIS;
        // The wait is bounded: if no exception arrives in time, caught stays null and the type
        // check fails instead of hanging.
        while (caught == null && Environment.TickCount64 < end)
        {
            Waits.Nap();
        }
        Assert.IsType<ThreadInterruptedException>(caught);
    }
}
