using System;
using System.Diagnostics;
using System.Threading;
using System.Threading.Tasks;

// The suite's own waiting helpers: the one place where a test's wait on real time is made, each bounded
// by the hang bound and ended as soon as what it waits for is there. The build refuses these calls
// anywhere else in the tests (BannedSymbols.txt).
#pragma warning disable RS0030

namespace Pugilora.Tests.support;

/// <summary>
/// Waits on what a test cannot step (a worker, a server, a child process, a device), each until it is
/// there or <see cref="HangBound"/> passes: a busy machine makes a wait longer, never a failure. The
/// answer is whether it came.
/// </summary>
public static class Waits
{
    /// <summary>Until <paramref name="condition"/> holds, asked again after each short nap.</summary>
    public static bool Until(Func<bool> condition)
    {
        ArgumentNullException.ThrowIfNull(condition);
        long end = Environment.TickCount64 + HangBound.MILLIS;
        while (!condition())
        {
            if (Environment.TickCount64 >= end) return condition();
            Thread.Sleep(1);
        }
        return true;
    }

    /// <summary>Gives the processor up for a moment, between two looks at what another thread or process does.</summary>
    public static void Nap() => Thread.Sleep(1);

    public static bool For(Task task) => task.Wait(HangBound.Span);

    public static bool For(Thread thread) => thread.Join(HangBound.Span);

    public static bool For(WaitHandle handle) => handle.WaitOne(HangBound.Span);

    public static bool For(ManualResetEventSlim signal, CancellationToken cancel = default) => signal.Wait(HangBound.Span, cancel);

    public static bool For(SemaphoreSlim gate) => gate.Wait(HangBound.Span);

    public static bool For(Process process) => process.WaitForExit(HangBound.Span);

    public static bool For(Barrier barrier) => barrier.SignalAndWait(HangBound.Span);

    /// <summary>The task's result; a <see cref="TimeoutException"/> when it has not come within the hang bound.</summary>
    public static Task<T> ForAsync<T>(Task<T> task, CancellationToken cancel = default) => task.WaitAsync(HangBound.Span, cancel);

    /// <summary>
    /// Lets a span of real time pass: for code that measures real time, a frame loop paced on it, or another
    /// process let run on before the test stops it at a moment of its own choosing. It bounds nothing, so a
    /// slow machine cannot fail a test by it.
    /// </summary>
    public static void Spend(TimeSpan span) => Thread.Sleep(span);

    public static void Spend(int millis) => Thread.Sleep(millis);

    public static Task SpendAsync(int millis, CancellationToken cancel = default) => Task.Delay(millis, cancel);
}
