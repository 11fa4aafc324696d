using System;
using System.Runtime;
using Pugilora.Tests.support;
using Xunit;

namespace Pugilora.Tests;

/// <summary>The start's hold on the garbage collector, let go at its first frame: alone, as the hold is the whole process's.</summary>
[Collection(MeasuredAloneCollection.NAME)]
public class StartUpHeapTests
{
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void LettingGoEndsTheHoldAndNeverThrowsWhenTheStartOutgrewIt(bool outgrown)
    {
        bool held = StartUpHeap.Hold();
        if (outgrown)
        {
            // More than the room: the runtime collects and the hold ends by itself.
            for (long made = 0; made <= StartUpHeap.ROOM; made += 1 << 20) GC.KeepAlive(new byte[1 << 20]);
        }
        else if (held)
        {
            Assert.Equal(GCLatencyMode.NoGCRegion, GCSettings.LatencyMode);
        }

        StartUpHeap.Release();
        StartUpHeap.Release();

        Assert.NotEqual(GCLatencyMode.NoGCRegion, GCSettings.LatencyMode);
    }
}
