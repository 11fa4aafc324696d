using System;
using System.Collections.Concurrent;

namespace Pugilora.Engine;

/// <summary>Work that other threads hand to the engine's main thread; the host runs it at the start of each frame.</summary>
internal sealed class MainThreadQueue
{
    private readonly ConcurrentQueue<Action> queue_ = new();

    public void Post(Action action) => queue_.Enqueue(action);

    /// <summary>Runs what is queued now; an exception is logged and the rest still run.</summary>
    public void Drain(EngineLog log)
    {
        int n = queue_.Count;
        while (n-- > 0 && queue_.TryDequeue(out Action? action))
        {
            try { action(); }
            catch (Exception e) { log.Error("a main-thread callback threw", e); }
        }
    }
}
