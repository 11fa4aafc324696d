using System;
using System.Threading;
using java.lang;
using Xunit;

namespace Pugilora.Tests.library.core.lang;

public class JSystemTest
{
    [Fact]
    public void MillisecondsTruncateFromTheEpoch()
    {
        Assert.Equal(999, JSystem.MillisOf(new DateTime(1970, 1, 1, 0, 0, 0, 999, DateTimeKind.Utc).AddTicks(9999)));
        Assert.Equal(1000, JSystem.MillisOf(new DateTime(1970, 1, 1, 0, 0, 1, DateTimeKind.Utc)));
        Assert.Equal(-1, JSystem.MillisOf(new DateTime(1969, 12, 31, 23, 59, 59, 999, DateTimeKind.Utc)));
        long now = JSystem.CurrentTimeMillis();
        Assert.InRange(now, DateTimeOffset.UtcNow.ToUnixTimeMilliseconds() - 5000, DateTimeOffset.UtcNow.ToUnixTimeMilliseconds());
    }

    [Fact]
    public void ArraycopyOverlapsAsThroughATemporaryAndChecksFirst()
    {
        int[] a = { 1, 2, 3, 4, 5 };
        JSystem.Arraycopy(a, 0, a, 1, 4);
        Assert.Equal(new[] { 1, 1, 2, 3, 4 }, a);
        int[] b = { 1, 2, 3 };
        Assert.ThrowsAny<ArgumentException>(() => JSystem.Arraycopy(b, 1, b, 0, 3));
        Assert.Equal(new[] { 1, 2, 3 }, b);
        Assert.Throws<InvalidCastException>(() => JSystem.Arraycopy("no array", 0, b, 0, 1));
        Assert.Throws<ArrayTypeMismatchException>(() => JSystem.Arraycopy(new string[1], 0, b, 0, 1));
    }

    [Fact]
    public void NewThreadsFormatInvariantlyWhateverLangSays()
    {
        Assert.Equal("1.5", JString.ValueOf(1.5));
        string? text = null;
        var t = new Thread(() => text = 1.5.ToString() + "/" + System.Globalization.CultureInfo.CurrentCulture.Name);
        t.Start();
        t.Join();
        Assert.Equal("1.5/", text);
    }

    [Fact]
    public void PropertyKeysAreCaseSensitive()
    {
        Assert.False(string.IsNullOrEmpty(JSystem.GetProperty("Platform")));
        Assert.False(string.IsNullOrEmpty(JSystem.GetProperty("microedition.platform")));
        Assert.Null(JSystem.GetProperty("platform"));
    }

    [Fact]
    public void RuntimeIsOneObjectAndReportsMemory()
    {
        Assert.Same(JRuntime.GetRuntime(), JRuntime.GetRuntime());
        Assert.True(JRuntime.GetRuntime().TotalMemory() > 0);
        Assert.InRange(JRuntime.GetRuntime().FreeMemory(), 0, JRuntime.GetRuntime().TotalMemory() * 2);
    }
}

[Collection("thread registry")]
public class JThreadTest
{
    [Fact]
    public void PriorityOutsideTheConstantsIsOnlyStored()
    {
        using var gate = new ManualResetEventSlim();
        var t = new JThread(() => gate.Wait());
        t.Start();
        t.SetPriority(JThread.MAX_PRIORITY);
        t.SetPriority(5);
        Assert.Equal(5, t.GetPriority());
        gate.Set();
        var empty = new JThread();
        empty.SetPriority(JThread.MIN_PRIORITY);
        empty.Start();
        empty.Interrupt();
        Assert.Equal(JThread.MIN_PRIORITY, empty.GetPriority());
    }

    [Fact]
    public void CurrentThreadGivesOneWrapperPerThread()
    {
        JThread? constructed = null;
        JThread? first = null;
        JThread? second = null;
        bool isCurrent = false;
        constructed = new JThread(() =>
        {
            first = JThread.CurrentThread();
            second = JThread.CurrentThread();
            isCurrent = JThread.IsCurrentThread(constructed);
        });
        constructed.Start();
        while (second == null)
        {
            Thread.Sleep(1);
        }
        Assert.Same(first, second);
        Assert.NotSame(constructed, first);
        Assert.True(constructed.Equals(first));
        Assert.True(constructed == first);
        Assert.True(isCurrent);
        Assert.False(JThread.IsCurrentThread(null));
        Assert.False(JThread.IsCurrentThread(new JThread()));
        Assert.True(new JThread().Equals(new JThread()));
        Assert.False(new JThread().Equals(null));
        Assert.True((JThread?)null == (JThread?)null);
        Assert.True(new JThread() != null);
    }

    [Fact]
    public void RegistryOfFinishedThreadsIsPrunedByTheNextNewcomer()
    {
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
            sizeSeen = JThread.RegistrySize;
        });
        last.Start();
        last.Join();
        Assert.Equal(1, sizeSeen);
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
        t.Interrupt();
        for (int i = 0; i < 5000 && caught == null; i++)
        {
            Thread.Sleep(1);
        }
        Assert.IsType<ThreadInterruptedException>(caught);
    }
}
