using System;

namespace velmo.quarn;

/// <summary>
/// The queue through which any thread hands work to the main thread, which owns the engine: the
/// application root drains it every frame, also while loading.
/// </summary>
public interface IMainThreadQueue
{
    /// <summary>True on the main thread, and while no host runs the program (tools and tests).</summary>
    bool CheckUiThread();

    /// <summary>Runs the work on the main thread: at once when already there, else queued (and waited for).</summary>
    void RunOnUiThread(Action start, bool wait);

    /// <summary>As the plain form, giving the work's result to a waiting caller (none when not waiting).</summary>
    object? RunOnMainThread(Func<object?> start, bool wait);

    /// <summary>Runs the queued tasks now and answers how many ran; a wait on the main thread calls it so the queue keeps moving.</summary>
    int ExecuteUIMethods();
}
