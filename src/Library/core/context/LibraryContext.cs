using System;
using System.IO;
using Pugilora.Engine;
using velmo.quarn.native;
using velmo.quarn.ui;

namespace velmo.quarn;

/// <summary>
/// What the library's lower layers need of the running program: the application, the engine, the data
/// and assets folders, the main-thread queue, the log sink, the preference stores, the form manager and
/// the renderer's device. The application root fills the current context at creation and clears it at
/// quit; everything below the root reads it here instead of calling up to the root, so there is one
/// road to each service.
/// </summary>
/// <remarks>
/// Every member may be read from any thread. Until a root fills it, the context is empty: no
/// application or engine, preferences in memory, debug lines dropped, and the assets beside
/// the executable, which is what tools and tests without a host work with.
/// </remarks>
public sealed class LibraryContext
{
    // Debug lines have nowhere to go until a host attaches its log; they never go to the console.
    // (Declared before the first context is made: static fields start in the order they are written.)
    private static readonly Action<string> NO_SINK = _ => { };

    private static volatile LibraryContext current_ = new LibraryContext();

    private volatile IApplication? application_;
    private volatile IEngine? engine_;
    private volatile string? dataFolder_;
    private volatile string assetsFolder_ = Path.Combine(AppContext.BaseDirectory, "assets");
    private volatile IMainThreadQueue? mainThread_;
    private volatile Action<string> logSink_ = NO_SINK;
    private volatile IPreferenceStore enginePreferences_ = new MemoryPreferenceStore();
    private volatile IPreferenceStore pluginPreferences_ = new MemoryPreferenceStore();
    private volatile FormManagerBase? formManager_;
    private volatile IGraphicsDevice? graphicsDevice_;
    private volatile IImmediateGui? gui_;

    /// <summary>The context in force.</summary>
    public static LibraryContext Current => current_;

    /// <summary>Puts <paramref name="context"/> in force and answers the one it replaced.</summary>
    public static LibraryContext Install(LibraryContext context)
    {
        ArgumentNullException.ThrowIfNull(context);
        LibraryContext old = current_;
        current_ = context;
        return old;
    }

    /// <summary>Puts an empty context in force: the program ended, and nothing may reach its services any more.</summary>
    public static void Clear()
    {
        current_ = new LibraryContext();
    }

    /// <summary>The running application; none before one registers itself.</summary>
    public IApplication? Application
    {
        get => application_;
        set => application_ = value;
    }

    /// <summary>The engine's services; none without a host.</summary>
    public IEngine? Engine
    {
        get => engine_;
        set => engine_ = value;
    }

    /// <summary>The writable data folder (saves, records, preferences); none until chosen.</summary>
    public string? DataFolder
    {
        get => dataFolder_;
        set => dataFolder_ = value;
    }

    /// <summary>The read-only assets folder.</summary>
    public string AssetsFolder
    {
        get => assetsFolder_;
        set => assetsFolder_ = value ?? throw new ArgumentNullException(nameof(value));
    }

    /// <summary>The queue to the main thread; none while no application runs.</summary>
    public IMainThreadQueue? MainThread
    {
        get => mainThread_;
        set => mainThread_ = value;
    }

    /// <summary>Where the library's debug lines go: nowhere until the root attaches the engine's log, which keeps them at its debug level.</summary>
    public Action<string> LogSink
    {
        get => logSink_;
        set => logSink_ = value ?? throw new ArgumentNullException(nameof(value));
    }

    /// <summary>The engine's key-value preferences (options, device state, emulation switches).</summary>
    public IPreferenceStore EnginePreferences
    {
        get => enginePreferences_;
        set => enginePreferences_ = value ?? throw new ArgumentNullException(nameof(value));
    }

    /// <summary>The platform bridge's own byte store (records kept as preferences).</summary>
    public IPreferenceStore PluginPreferences
    {
        get => pluginPreferences_;
        set => pluginPreferences_ = value ?? throw new ArgumentNullException(nameof(value));
    }

    /// <summary>The form manager of the running program; the one made last.</summary>
    public FormManagerBase? FormManager
    {
        get => formManager_;
        set => formManager_ = value;
    }

    /// <summary>The graphics device all drawing goes to.</summary>
    public IGraphicsDevice? GraphicsDevice
    {
        get => graphicsDevice_;
        set => graphicsDevice_ = value;
    }

    /// <summary>The immediate GUI layer (clip groups).</summary>
    public IImmediateGui? Gui
    {
        get => gui_;
        set => gui_ = value;
    }

    /// <summary>True on the main thread, and while no main thread is known.</summary>
    public bool IsMainThread()
    {
        IMainThreadQueue? queue = mainThread_;
        return queue == null || queue.CheckUiThread();
    }

    /// <summary>
    /// Runs the work on the main thread and waits for its result: at once when already there or when
    /// no main thread is known; an exception of the work reaches the caller.
    /// </summary>
    public T OnMainThread<T>(Func<T> work)
    {
        ArgumentNullException.ThrowIfNull(work);
        IMainThreadQueue? queue = mainThread_;
        if (queue == null || queue.CheckUiThread())
        {
            return work();
        }
        return _runQueued(queue, work);
    }

    // Apart, so that the closure is made only for a queued call: a lambda capturing a parameter is
    // allocated on entry to its method, and the main thread's calls come every frame.
    private static T _runQueued<T>(IMainThreadQueue queue, Func<T> work) => (T)queue.RunOnMainThread(() => work(), true)!;

    /// <summary>As <see cref="OnMainThread{T}(Func{T})"/> for work without a result.</summary>
    public void OnMainThread(Action work)
    {
        ArgumentNullException.ThrowIfNull(work);
        IMainThreadQueue? queue = mainThread_;
        if (queue == null || queue.CheckUiThread())
        {
            work();
            return;
        }
        queue.RunOnUiThread(work, true);
    }
}
