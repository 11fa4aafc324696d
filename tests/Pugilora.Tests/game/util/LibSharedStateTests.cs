/*
 * Checks the helpers of Lib that rest on shared static state: random draws, shuffling, the frame
 * counter and date text. The constructor replaces the generator with a seeded one inside a fresh
 * ProgramScope, so each test sees the same sequence on every run. Range tests draw many times and
 * compare the set of results, while the counter and the time zone are set directly before they are
 * used.
 */
using System;
using System.Collections.Generic;
using System.Linq;
using ext.util;
using java.util;
using Pugilora.Tests.support;
using velmo.quarn.util;
using Xunit;

namespace Pugilora.Tests.game.util;

/// <summary>The generator, the frame counter and the time zone are the process's.</summary>
public sealed class LibSharedStateTests : IDisposable
{
    private readonly ProgramScope scope_ = new ProgramScope();

    public LibSharedStateTests()
    {
        // The fixed seed keeps the tests below repeatable, including those that expect every
        // possible value to turn up within a limited number of draws.
        Lib.random_ = new JRandom(20);
    }

    public void Dispose() => scope_.Dispose();

    /// <summary>
    /// Comparing the set of 300 draws checks two things at once: no value lies outside the range,
    /// and each value in it is reached.
    /// </summary>
    private static HashSet<int> _draws(Func<int> draw) => Enumerable.Range(0, 300).Select(_ => draw()).ToHashSet();

    [Fact]
    public void ASeededGeneratorRepeatsItsRun()
    {
        int[] first = Enumerable.Range(0, 20).Select(i => Lib.Random(i % 7, 50)).ToArray();
        Lib.random_ = new JRandom(20);
        Assert.Equal(first, Enumerable.Range(0, 20).Select(i => Lib.Random(i % 7, 50)).ToArray());

        var reference = new JRandom(3);
        Lib.random_ = new JRandom(3);
        Assert.Equal(reference.NextInt(), Lib.Random());
        // The reference generator stays in step only because each Lib.Random call takes exactly
        // one raw number from its generator.
        Assert.Equal(reference.NextInt() % 10, Lib.Random(10));
    }

    [Fact]
    public void RangesHoldTheirEnds()
    {
        Assert.Equal(new HashSet<int> { 0 }, _draws(() => Lib.Random(0)));
        Assert.Equal(new HashSet<int> { 0 }, _draws(() => Lib.Random(1)));
        // With one argument the upper end is excluded, and a negative bound counts by its size, so
        // -3 gives 0 to 2.
        Assert.Equal(new HashSet<int> { 0, 1, 2 }, _draws(() => Lib.Random(-3)));
        Assert.Equal(new HashSet<int> { 5 }, _draws(() => Lib.Random(5, 5)));
        // With two arguments both ends can be drawn. If the second is below the first, the result
        // is the first.
        Assert.Equal(new HashSet<int> { 5 }, _draws(() => Lib.Random(5, 3)));
        Assert.Equal(new HashSet<int> { 3, 4, 5 }, _draws(() => Lib.Random(3, 5)));
        // The array is read as a lowest and a highest value, not as a list of choices, which is
        // why 0 appears.
        Assert.Equal(new HashSet<int> { -1, 0, 1 }, _draws(() => Lib.Random(new[] { -1, 1 })));
        Assert.DoesNotContain(true, Enumerable.Range(0, 300).Select(_ => Lib.Hits(0)));
        Assert.DoesNotContain(false, Enumerable.Range(0, 300).Select(_ => Lib.Hits(100)));
        Assert.Equal(new HashSet<string> { "a", "b" }, Enumerable.Range(0, 100).Select(_ => Lib.Choose(50, "a", "b")).ToHashSet());
        Assert.Equal("a", Lib.Choose(true, "a", "b"));
    }

    [Fact]
    public void RandomElements()
    {
        // Arrays that are null or empty throw, each with its own message, whereas a null or empty
        // Vector below returns null. The cast picks the array overload.
        Assert.Equal("array is null.", Assert.Throws<Exception>(() => Lib.RandomElement((int[]?)null)).Message);
        Assert.Equal("array length is 0.", Assert.Throws<Exception>(() => Lib.RandomElement(Array.Empty<int>())).Message);
        Assert.Equal(new HashSet<int> { 4, 8 }, _draws(() => Lib.RandomElement(new[] { 4, 8 })));
        Assert.Null(Lib.RandomElement((Vector<string>?)null));
        Assert.Null(Lib.RandomElement(new Vector<string>()));
        var v = new Vector<string>();
        v.Add("only");
        Assert.Equal("only", Lib.RandomElement(v));
    }

    [Fact]
    public void AShuffleMovesOnlyTheFirstPlacesOfTheTarget()
    {
        var source = new Vector<int>();
        for (int i = 0; i < 10; i++)
        {
            source.Add(i);
        }
        // Without a target a new vector is returned. Sorting it shows that no value was lost or
        // doubled, and the seed guarantees that the order really differs.
        FastVector<int> shuffled = Lib.Shuffle(source, null);
        Assert.Equal(Enumerable.Range(0, 10), shuffled.OrderBy(x => x));
        Assert.NotEqual(Enumerable.Range(0, 10), shuffled);

        var small = new Vector<int>();
        small.Add(1);
        small.Add(2);
        small.Add(3);
        var target = new FastVector<int>();
        target.Add(100);
        target.Add(200);
        // The source is appended first, giving 100, 200, 1, 2, 3. Only as many leading places as
        // the source has elements are then mixed, so 2 and 3 stay at places 3 and 4 while 100 and
        // 200 are moved among the first three.
        Assert.Same(target, Lib.Shuffle(small, target));
        Assert.Equal((2, 3), (target.ElementAt(3), target.ElementAt(4)));
        Assert.Equal(new[] { 1, 100, 200 }, Enumerable.Range(0, 3).Select(target.ElementAt).OrderBy(x => x));
    }

    [Fact]
    public void TheFrameCounterStartsAgainAfterItsLastValue()
    {
        Lib.frame_ = 0;
        Assert.Equal(1, Lib.Frame());
        // One more step would reach int.MaxValue, which is replaced by 0, so the counter neither
        // returns that value nor overflows to a negative one.
        Lib.frame_ = int.MaxValue - 1;
        Assert.Equal(0, Lib.Frame());
        Assert.Equal(0, Lib.frame_);
    }

    [Fact]
    public void DatesAreWrittenInTheDevicesZoneToTheSecond()
    {
        // The zone is set explicitly so that the expected text does not depend on the machine.
        // Tokyo is nine hours ahead of UTC, so time 0 reads 09:00.
        TimeUtil.TimeZone = new JTimeZone("Asia/Tokyo");
        Assert.Equal("1970-01-01 09:00:00", Lib.FormatDateString(0));
        // Milliseconds are dropped, not rounded: 1999 is still second 1.
        Assert.Equal(Lib.FormatDateString(1000), Lib.FormatDateString(1999));
        Assert.Equal("1970-01-01 09:00:01", Lib.FormatDateString(1999));
        TimeUtil.TimeZone = new JTimeZone("UTC");
        Assert.Equal("2024-02-29 13:45:10", Lib.FormatDateString(1709214310250L));
    }
}
