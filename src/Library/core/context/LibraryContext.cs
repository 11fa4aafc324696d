using System;
using System.Diagnostics;
using System.IO;
using System.Threading;
using Pugilora.Engine;
using velmo.quarn.native;

namespace velmo.quarn;

/// <summary>
/// What the library's lower layers need of the running program: the engine, the data and assets
/// folders, the main-thread queue, the log sink, the preference stores, the renderer's device and the
/// clock, plus the services the layers above keep per program (<see cref="ContextLocal{T}"/>), the
/// application and the form manager among them. It is the library's ground floor and names nothing
/// above it: the context's own members are engine and core types, and whoever keeps a service of a
/// higher floor here declares its slot. The application root fills the current context at creation
/// and clears it at quit; everything below the root reads it here instead of calling up to the root,
/// so there is one road to each service.
/// </summary>
/// <remarks>
/// Every member may be read from any thread. Until a root fills it, the context is empty: no
/// application or engine, preferences in memory, debug lines dropped, the machine's clock, and the
/// assets beside the executable, which is what tools and tests without a host work with.
/// The program has one context for the whole process (<see cref="Install"/>). A root run beside other
/// runs in the same process (the tests' roots) enters a context of its own for its flow of execution
/// (<see cref="Enter"/>); the threads that flow starts see the same one.
/// </remarks>
public sealed class LibraryContext
{
    // Debug lines have nowhere to go until a host attaches its log; they never go to the console.
    // (Declared before the first context is made: static fields start in the order they are written.)
    private static readonly Action<string> NO_SINK = _ => { };

    /// <summary>
    /// What the game's millisecond clock reads when its clock reads 0 (2000-01-01 00:00 UTC): far enough
    /// from 0 that a timestamp of 0 still means long ago, and the same in every run, so that two runs
    /// stepped alike read alike.
    /// </summary>
    public const long CLOCK_ORIGIN_MILLIS = 946_684_800_000L;

    // Without a host, time runs from the start of the process.
    private static readonly IClock PROCESS_CLOCK = new StopwatchClock();
    // Real time at the counter's full resolution (the system's coarse tick count moves in steps of up to 16 ms).
    private static readonly long TIMESTAMPS_PER_MILLI = Math.Max(1, Stopwatch.Frequency / 1000);

    private static readonly object slotLock_ = new object();
    private static int slotCount_;

    private static volatile LibraryContext process_ = new LibraryContext();
    // The runtime tells every thread whose flow's context changes, also when a thread takes up another
    // flow's work (a task, a continuation, a pool item); the thread keeps the value it was told, so a read
    // is one field of the thread instead of a search of the flow's values on every service look-up.
    private static readonly AsyncLocal<LibraryContext?> flow_ = new AsyncLocal<LibraryContext?>(_flowChanged);
    [ThreadStatic]
    private static LibraryContext? threadFlow_;
    // The program never enters a flow's own context, so its reads skip the flow lookup altogether.
    private static volatile bool flowsUsed_;

    private volatile IEngine? engine_;
    private volatile string? dataFolder_;
    private volatile string assetsFolder_ = Path.Combine(AppContext.BaseDirectory, "assets");
    private volatile IMainThreadQueue? mainThread_;
    private volatile Action<string> logSink_ = NO_SINK;
    private volatile IPreferenceStore enginePreferences_ = new MemoryPreferenceStore();
    private volatile IPreferenceStore pluginPreferences_ = new MemoryPreferenceStore();
    private volatile IGraphicsDevice? graphicsDevice_;
    private volatile IImmediateGui? gui_;
    private volatile IClock clock_ = PROCESS_CLOCK;
    // The seed's value is written before the flag that says there is one, so a reader on another thread
    // that sees the flag sees the value.
    private long seedValue_;
    private volatile bool seeded_;
    private volatile object?[] slots_ = new object?[slotCount_ + 8];
    // Held while a slot's first value is made, so that two threads asking at once make one.
    internal readonly object makeLock_ = new object();

    /// <summary>The context in force: the one this flow entered, else the program's.</summary>
    public static LibraryContext Current
    {
        [System.Runtime.CompilerServices.MethodImpl(System.Runtime.CompilerServices.MethodImplOptions.AggressiveInlining)]
        get => flowsUsed_ ? threadFlow_ ?? process_ : process_;
    }

    private static void _flowChanged(AsyncLocalValueChangedArgs<LibraryContext?> change)
    {
        threadFlow_ = change.CurrentValue;
    }

    /// <summary>Puts <paramref name="context"/> in force for the whole process and answers the one it replaced.</summary>
    public static LibraryContext Install(LibraryContext context)
    {
        ArgumentNullException.ThrowIfNull(context);
        LibraryContext old = process_;
        process_ = context;
        return old;
    }

    /// <summary>
    /// Puts <paramref name="context"/> in force for this flow of execution (this thread and the threads
    /// and tasks it starts from now on) until the answer is disposed, leaving every other flow with
    /// the context it had; a root that runs beside others in one process keeps its services apart so.
    /// </summary>
    public static IDisposable Enter(LibraryContext context)
    {
        ArgumentNullException.ThrowIfNull(context);
        flowsUsed_ = true;
        var scope = new FlowScope(flow_.Value);
        flow_.Value = context;
        return scope;
    }

    /// <summary>
    /// Puts an empty context in force where the ended program's was (its flow's, or the process's):
    /// the program ended, and nothing may reach its services any more.
    /// </summary>
    public static void Clear()
    {
        if (flowsUsed_ && flow_.Value != null)
        {
            flow_.Value = new LibraryContext();
            return;
        }
        process_ = new LibraryContext();
    }

    // Slots are numbered once per process, as their holders' static fields are made.
    internal static int _newSlot()
    {
        lock (slotLock_)
        {
            return slotCount_++;
        }
    }

    [System.Runtime.CompilerServices.MethodImpl(System.Runtime.CompilerServices.MethodImplOptions.AggressiveInlining)]
    internal object? _getSlot(int index)
    {
        object?[] slots = slots_;
        return index < slots.Length ? slots[index] : null;
    }

    internal void _setSlot(int index, object? value)
    {
        // Values are set when a service is made, rarely: one lock keeps a growing array from losing a set.
        lock (slotLock_)
        {
            object?[] slots = slots_;
            if (index >= slots.Length)
            {
                var grown = new object?[Math.Max(slotCount_, index + 1) + 8];
                Array.Copy(slots, grown, slots.Length);
                slots_ = slots = grown;
            }
            slots[index] = value;
        }
    }

    // ---- the clock ----

    /// <summary>
    /// The clock every timer above the engine reads: the host's once a root attached one (the headless
    /// host's is the one its caller moves), else the machine's monotonic clock from the start of the
    /// process.
    /// </summary>
    public IClock Clock
    {
        get => clock_;
        set => clock_ = value ?? PROCESS_CLOCK;
    }

    /// <summary>
    /// The game's time in milliseconds: <see cref="CLOCK_ORIGIN_MILLIS"/> plus the clock's reading. It
    /// is no time of day; only differences between readings mean anything.
    /// </summary>
    public long Millis()
    {
        return CLOCK_ORIGIN_MILLIS + (long)Math.Round(clock_.Seconds * 1000.0);
    }

    /// <summary>
    /// The real time of day in milliseconds since 1970-01-01 00:00 UTC, for what shows the date or the
    /// time to the player (the pad's clock, dates of saves) and for the seeds of a run given none
    /// (<see cref="NewSeed"/>); never for a timer.
    /// </summary>
    public static long WallClockMillis()
    {
        return java.lang.JSystem.MillisOf(DateTime.UtcNow);
    }

    /// <summary>
    /// The seed the program's generators start from when they are made (the play's rolls, the looks'
    /// rolls): none, the default, seeds each from the time of day, so that two runs never draw alike; a
    /// run given one (a scripted player's, a test's) draws alike from run to run for the same input.
    /// </summary>
    public long? Seed
    {
        get => seeded_ ? seedValue_ : null;
        set
        {
            seeded_ = false;
            if (value is long seed)
            {
                seedValue_ = seed;
                seeded_ = true;
            }
        }
    }

    /// <summary>The seed for a generator made now: the context's <see cref="Seed"/> when it has one, else the time of day.</summary>
    public static long NewSeed()
    {
        return Current.Seed ?? WallClockMillis();
    }

    /// <summary>
    /// Milliseconds of real time from an arbitrary origin, monotonic, whatever the game's clock does:
    /// for what must pass in real time even while nobody steps the clock (a time-out that guards against
    /// a thread that hangs, a wait of the thread that steps it, a slice of the machine's time shared out
    /// between frames) and for measuring what work cost. Never a timer of the game, never a time of day.
    /// </summary>
    public static long RealMillis()
    {
        return Stopwatch.GetTimestamp() / TIMESTAMPS_PER_MILLI;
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

    private sealed class FlowScope : IDisposable
    {
        private readonly LibraryContext? outer_;
        private int disposed_;

        public FlowScope(LibraryContext? outer)
        {
            outer_ = outer;
        }

        public void Dispose()
        {
            if (Interlocked.Exchange(ref disposed_, 1) == 0)
            {
                flow_.Value = outer_;
            }
        }
    }
}
