/*
 * Checks the random helpers in QRandom: ranges, chances, error cases and the weighted draw made by
 * Lot. They draw from the shared generator random_, which the constructor replaces with a seeded
 * one inside a fresh ProgramScope, so a test sees the same sequence on each run. Lot also leaves
 * its slot table in rateDistribution_, which a test must read before the next Lot call.
 */
using System;
using System.Linq;
using java.util;
using Pugilora.Tests.support;
using Xunit;
using QRandom = velmo.quarn.math.Random;

namespace Pugilora.Tests.game.util;

/// <summary>The generator and its table are the process's.</summary>
public sealed class QuarnRandomTests : IDisposable
{
    private readonly ProgramScope scope_ = new ProgramScope();

    public QuarnRandomTests()
    {
        // Field initializers run before the constructor body, so the scope is already open when
        // the generator is replaced.
        QRandom.random_ = new JRandom(11);
    }

    public void Dispose() => scope_.Dispose();

    [Fact]
    public void DrawsStayInTheirRangesAndRepeatWithTheSeed()
    {
        // ToArray makes the draws happen now. A lazy sequence would draw only when compared, after
        // the reseeding.
        int[] first = Enumerable.Range(0, 50).Select(_ => QRandom.Rand(10)).ToArray();
        Assert.All(first, v => Assert.InRange(v, 0, 9));
        QRandom.random_ = new JRandom(11);
        Assert.Equal(first, Enumerable.Range(0, 50).Select(_ => QRandom.Rand(10)));
        Assert.All(Enumerable.Range(0, 50), _ => Assert.Equal(5, QRandom.Rand(5, 5)));
        // Both ends are included here, whereas Rand(10) stops at 9.
        Assert.All(Enumerable.Range(0, 50), _ => Assert.InRange(QRandom.Rand(-2, 2), -2, 2));
        Assert.Throws<ArgumentOutOfRangeException>(() => QRandom.Rand(0));
        // Hits counts out of 100 and Hits1000 out of 1000, so 0 can't hit and the full number
        // can't miss.
        Assert.DoesNotContain(true, Enumerable.Range(0, 50).Select(_ => QRandom.Hits(0) || QRandom.Hits1000(0)));
        Assert.DoesNotContain(false, Enumerable.Range(0, 50).Select(_ => QRandom.Hits(100) && QRandom.Hits1000(1000)));
        Assert.Equal("array is null.", Assert.Throws<NullReferenceException>(() => QRandom.Pick<int>(null)).Message);
        Assert.Equal("array length is 0.", Assert.Throws<InvalidOperationException>(() => QRandom.Pick(Array.Empty<int>())).Message);
    }

    [Fact]
    public void ALotDrawsByWeightFromAtMost255Slots()
    {
        Assert.InRange(QRandom.Lot(new[] { 200, 100 }), 0, 1);
        Assert.Equal(200, QRandom.rateDistribution_.Count(v => v == 0));
        // The first weight takes 200 slots, which leaves 55 of the 255 for the second although it
        // asks for 100. Slot 255 stays at -1.
        Assert.Equal(55, QRandom.rateDistribution_.Count(v => v == 1));
        Assert.Equal(-1, QRandom.rateDistribution_[255]);
        Assert.All(Enumerable.Range(0, 50), _ => Assert.Equal(1, QRandom.Lot(new[] { 0, 3 })));
        Assert.Equal(-1, QRandom.Lot(Array.Empty<int>()));
        Assert.Equal(-1, QRandom.Lot(null));
        // Without a positive weight no slot is filled, and the answer is -1, as for an empty or
        // null array.
        Assert.Equal(-1, QRandom.Lot(new[] { 0, -4 }));
        int[] counts = new int[2];
        for (int i = 0; i < 3000; i++)
        {
            counts[QRandom.Lot(new[] { 3, 1 })]++;
        }
        // Weights of 3 to 1 make 2250 the expected count out of 3000.
        Assert.InRange(counts[0], 2000, 2500);
    }
}
