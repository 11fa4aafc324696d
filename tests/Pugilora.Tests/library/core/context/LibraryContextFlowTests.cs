using System;
using System.Linq;
using System.Threading;
using System.Threading.Tasks;
using velmo.quarn;
using Xunit;

namespace Pugilora.Tests.library.core.context;

/// <summary>
/// A context entered for one flow is what that flow's threads, tasks and continuations read, and only
/// they: threads keep the flow's context at hand, and a thread that takes up another flow's work (the
/// pool's threads do it all the time) must read that flow's context, never the last one it saw.
/// </summary>
public class LibraryContextFlowTests
{
    [Fact]
    public async Task TheFlowsThreadsTasksAndContinuationsSeeItsContextAndNothingElseDoes()
    {
        var mine = new LibraryContext();
        using (LibraryContext.Enter(mine))
        {
            Assert.Same(mine, LibraryContext.Current);
            LibraryContext? onThread = null;
            var thread = new Thread(() => onThread = LibraryContext.Current);
            thread.Start();
            thread.Join();
            Assert.Same(mine, onThread);
            Assert.Same(mine, await Task.Run(() => LibraryContext.Current, TestContext.Current.CancellationToken));
            await Task.Yield();
            Assert.Same(mine, LibraryContext.Current);

            // Work that does not carry the flow along sees the context outside it, on a new thread and on the pool.
            LibraryContext? unflowed = null;
            Task pooled;
            using (ExecutionContext.SuppressFlow())
            {
                thread = new Thread(() => unflowed = LibraryContext.Current);
                thread.Start();
                pooled = Task.Run(() => Assert.NotSame(mine, LibraryContext.Current), TestContext.Current.CancellationToken);
            }
            thread.Join();
            await pooled;
            Assert.NotNull(unflowed);
            Assert.NotSame(mine, unflowed);
        }
        Assert.NotSame(mine, LibraryContext.Current);
    }

    [Fact]
    public async Task FlowsSharingThePoolsThreadsEachKeepTheirOwnContext()
    {
        const int FLOWS = 8;
        var contexts = Enumerable.Range(0, FLOWS).Select(_ => new LibraryContext()).ToArray();
        int wrong = 0;
        await Task.WhenAll(contexts.Select(context => Task.Run(async () =>
        {
            using (LibraryContext.Enter(context))
            {
                for (int i = 0; i < 200; i++)
                {
                    // Each step may resume on a thread that ran another flow's step just before.
                    await Task.Yield();
                    if (!ReferenceEquals(context, LibraryContext.Current))
                    {
                        Interlocked.Increment(ref wrong);
                    }
                    Thread.SpinWait(50);
                }
            }
            if (ReferenceEquals(context, LibraryContext.Current))
            {
                Interlocked.Increment(ref wrong);
            }
        })));
        Assert.Equal(0, wrong);
    }
}
