/*
 * Checks JSystem's clock, array copy and properties, the culture of new threads, and JRuntime. The
 * clock test enters a LibraryContext with a manual clock, so its time is controlled for the length
 * of the using block. Dates and calendars must ignore that clock and show real time.
 */
using System;
using System.Threading;
using java.lang;
using java.util;
using Pugilora.Engine;
using velmo.quarn;
using Xunit;

namespace Pugilora.Tests.library.core.lang;

public class JSystemTest
{
    [Fact]
    public void MillisecondsTruncateFromTheEpoch()
    {
        // 9999 ticks are just short of one millisecond, so the result stays 999 instead of
        // rounding up.
        Assert.Equal(999, JSystem.MillisOf(new DateTime(1970, 1, 1, 0, 0, 0, 999, DateTimeKind.Utc).AddTicks(9999)));
        Assert.Equal(1000, JSystem.MillisOf(new DateTime(1970, 1, 1, 0, 0, 1, DateTimeKind.Utc)));
        Assert.Equal(-1, JSystem.MillisOf(new DateTime(1969, 12, 31, 23, 59, 59, 999, DateTimeKind.Utc)));
    }

    [Fact]
    public void TheMillisecondClockIsTheContextsClockAndWhatShowsTheDateIsTheWallClock()
    {
        var clock = new ManualClock { Seconds = 1.2346 };
        // A context of this test's own flow: the tests beside it keep theirs.
        using (LibraryContext.Enter(new LibraryContext { Clock = clock }))
        {
            // 1.2346 s is 1234.6 ms and comes out as 1235, so this clock rounds; 50 ms later it is
            // 1284.6, giving 1285.
            Assert.Equal(LibraryContext.CLOCK_ORIGIN_MILLIS + 1235, JSystem.CurrentTimeMillis());
            clock.Advance(0.05);
            Assert.Equal(LibraryContext.CLOCK_ORIGIN_MILLIS + 1285, JSystem.CurrentTimeMillis());
            long before = DateTimeOffset.UtcNow.ToUnixTimeMilliseconds();
            // Real time moves during the test, so the readings are bracketed between two samples.
            long[] dayTimes = { LibraryContext.WallClockMillis(), new JDate().GetTime(), JCalendar.GetInstance().GetTimeInMillis() };
            long after = DateTimeOffset.UtcNow.ToUnixTimeMilliseconds();
            Assert.All(dayTimes, t => Assert.InRange(t, before, after));
        }
    }

    [Fact]
    public void ArraycopyOverlapsAsThroughATemporaryAndChecksFirst()
    {
        int[] a = { 1, 2, 3, 4, 5 };
        // A plain forward loop would overwrite elements before reading them and fill the array
        // with 1s.
        JSystem.Arraycopy(a, 0, a, 1, 4);
        Assert.Equal(new[] { 1, 1, 2, 3, 4 }, a);
        int[] b = { 1, 2, 3 };
        // Three elements from index 1 exceed the array, and the check must come before any element
        // is written.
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
        // Waiting for the thread guarantees that text is set before it is compared.
        t.Join();
        // The invariant culture has an empty name, so nothing follows the slash.
        Assert.Equal("1.5/", text);
    }

    [Fact]
    public void PropertyKeysAreCaseSensitive()
    {
        Assert.False(string.IsNullOrEmpty(JSystem.GetProperty("Platform")));
        Assert.False(string.IsNullOrEmpty(JSystem.GetProperty("microedition.platform")));
        Assert.Null(JSystem.GetProperty("platform"));
    }

    /// <summary>
    /// Memory figures vary between runs, so they are checked against ranges, not exact values.
    /// </summary>
    [Fact]
    public void RuntimeIsOneObjectAndReportsMemory()
    {
        Assert.Same(JRuntime.GetRuntime(), JRuntime.GetRuntime());
        Assert.True(JRuntime.GetRuntime().TotalMemory() > 0);
        Assert.InRange(JRuntime.GetRuntime().FreeMemory(), 0, JRuntime.GetRuntime().TotalMemory() * 2);
    }
}
