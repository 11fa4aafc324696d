using System;
using System.Collections.Generic;
using System.Linq.Expressions;
using System.Reflection;
using System.Threading;
using java.lang;
using velmo.common.cfg;
using velmo.framework.savedata;
using velmo.framework.service;
using velmo.quarn;
using velmo.quarn.graphics;
using velmo.quarn.io;
using velmo.quarn.ui;
using velmo.quarn.util;

namespace velmo.framework.ui;

/// <summary>
/// The boot form's engine: an ordered list of weighted load tasks that one worker runs one after the
/// other while the boot screen keeps updating and drawing. When the last task is done and the full
/// gauge has been drawn, the load-complete callback runs on the main thread.
/// </summary>
public class VfBootFormEngine : FormEngine
{
    /// <summary>Loading steps of the framework itself.</summary>
    public enum SystemLoadings
    {
        VelmoService = 1,
    }

    public delegate void TaskMethod(string? name);

    public delegate void OnLoadCompleteDelegate();

    /// <summary>One queued load task: a method, a resource pack or a system step.</summary>
    public sealed class LoadTask
    {
        public SystemLoadings SystemLoading;
        public bool UseSystemLoading;
        public string? Name;
        public FieldInfo? FieldInfo;
        /// <summary>Where a pack task puts its loaded pack, in place of a field; the slot of a pack kept per program.</summary>
        public Action<ResourceManager>? Store;
        /// <summary>The pack already in the slot, loaded from the same record before the queue ran, which the
        /// task then keeps instead of reading the record again; null when the task is to read it.</summary>
        public Func<ResourceManager?>? Held;
        public int ResRecord = -1;
        public string? ResDirectory;
        public TaskMethod? Method;
        public int Weight = 1;
        public int Order;

        public LoadTask(TaskMethod method, string? name, int order)
        {
            Method = method;
            Name = name;
            Order = order;
        }

        public LoadTask(SystemLoadings load, int order)
        {
            SystemLoading = load;
            UseSystemLoading = true;
            Order = order;
        }

        public LoadTask(FieldInfo? field, int resRecord, int order)
        {
            FieldInfo = field;
            ResRecord = resRecord;
            Order = order;
        }

        public LoadTask(FieldInfo? field, string resDirectory, int order)
        {
            FieldInfo = field;
            ResDirectory = resDirectory;
            Order = order;
        }

        public LoadTask(Action<ResourceManager> store, int resRecord, int order)
        {
            ArgumentNullException.ThrowIfNull(store);
            Store = store;
            ResRecord = resRecord;
            Order = order;
        }

        /// <summary>Runs the task on the loader's worker.</summary>
        public void Execute()
        {
            if (UseSystemLoading)
            {
                if (SystemLoading == SystemLoadings.VelmoService)
                {
                    VfVelmoService.GetInstance().Start();
                }
                return;
            }
            if (FieldInfo != null || Store != null)
            {
                _loadPack();
                return;
            }
            Method?.Invoke(Name);
        }

        private void _loadPack()
        {
            if (Held?.Invoke() != null)
            {
                return;
            }
            string name = "";
            try
            {
                var pack = new ResourceManager();
                if (ResRecord == -1)
                {
                    name = ResDirectory ?? "";
                    pack.Load(name, 3);
                }
                else
                {
                    byte[]? bytes = RecordStore.ReadRecord(1, ResRecord);
                    if (bytes != null)
                    {
                        name = RecordStore.GetFileName(1, ResRecord);
                        pack.Load(bytes, 3);
                    }
                    else
                    {
                        string file = RecordStore.GetResourceFile(ResRecord) ?? "";
                        int dot = file.LastIndexOf('.');
                        name = dot >= 0 ? file.Substring(0, dot) : file;
                        pack.Load(name, 3);
                    }
                }
                // Published only now, whole: the main thread reads the slot without a lock.
                if (Store != null)
                {
                    Store(pack);
                }
                else
                {
                    FieldInfo!.SetValue(null, pack);
                }
            }
            catch (Exception e) when (!DamagedFiles.IsMissing(e) && e is not OutOfMemoryException)
            {
                // The game cannot go on without its pack; the error dialog follows, with this one line in the log.
                string file = AssetReader.Locate(name) ?? name;
                throw new Pugilora.Engine.DamagedFileException(file, "the resource pack cannot be read (" + DamagedFiles.Problem(e) + ")", e);
            }
            catch (Exception)
            {
                Log.Info("boot: the resource pack \"" + name + "\" could not be loaded", null);
                throw;
            }
        }

        public bool IsService => UseSystemLoading && SystemLoading == SystemLoadings.VelmoService;
    }

    private readonly List<LoadTask> task_ = new List<LoadTask>();
    private int taskIndex_;
    private int callLoadComplete_;
    private int afterLoadCount_;
    private Exception? loadError_;
    private int failed_;
    private int loading_;

    /// <summary>Frames to wait after the full gauge was drawn before the callback runs.</summary>
    public int AfterLoadWait { get; set; }

    /// <summary>Runs once on the main thread when loading completes.</summary>
    public OnLoadCompleteDelegate? OnLoadComplete { get; set; }

    /// <summary>0 while loading, 1 once the worker finished, 2 once the full gauge was drawn.</summary>
    public int CompletionState => Volatile.Read(ref callLoadComplete_);

    /// <summary>True while the worker runs its tasks: from the start of loading until it finished or failed.</summary>
    public bool IsLoading => Volatile.Read(ref loading_) == 1;

    /// <summary>The worker failed and the main thread has not reported it yet.</summary>
    internal bool IsFailurePending => Volatile.Read(ref failed_) == 1;

    /// <summary>The queued tasks in the order they run.</summary>
    public IReadOnlyList<LoadTask> Tasks => task_;

    // ---- queueing ----

    public void AddLoading(TaskMethod method, string? name, int order)
    {
        AddLoading(new LoadTask(method, name, order));
    }

    /// <summary>Queues the task after every task of its order or a lower one.</summary>
    public void AddLoading(LoadTask task)
    {
        ArgumentNullException.ThrowIfNull(task);
        for (int i = 0; i < task_.Count; i++)
        {
            if (task_[i].Order > task.Order)
            {
                task_.Insert(i, task);
                return;
            }
        }
        task_.Add(task);
    }

    /// <summary>Queues a system step; at most one of each kind stays queued, with the order of the last call.</summary>
    public void AddLoading(SystemLoadings load, int order)
    {
        RemoveLoading(load);
        AddLoading(new LoadTask(load, order));
    }

    public void AddLoading<T>(Expression<Func<T>> field, int resRecord, int order)
    {
        AddLoading(new LoadTask(GetField(field), resRecord, order));
    }

    /// <summary>Queues a pack of the resource store's record <paramref name="resRecord"/>, handed to <paramref name="store"/> once loaded.</summary>
    public void AddLoading(Action<ResourceManager> store, int resRecord, int order)
    {
        AddLoading(new LoadTask(store, resRecord, order));
    }

    /// <summary>
    /// Queues a pack as above that is not read again when <paramref name="held"/> answers the pack its slot
    /// already holds from that record (asked on the loader's worker as the task's turn comes).
    /// </summary>
    public void AddLoading(Action<ResourceManager> store, int resRecord, int order, Func<ResourceManager?> held)
    {
        ArgumentNullException.ThrowIfNull(held);
        AddLoading(new LoadTask(store, resRecord, order) { Held = held });
    }

    public void AddLoading<T>(Expression<Func<T>> field, string resName, int order)
    {
        AddLoading(new LoadTask(GetField(field), resName, order));
    }

    /// <summary>The static field that the expression names, looked up through the registry by its class's full name.</summary>
    public static FieldInfo? GetField<T>(Expression<Func<T>> field)
    {
        ArgumentNullException.ThrowIfNull(field);
        if (field.Body is not MemberExpression member || member.Member is not FieldInfo named)
        {
            throw new ArgumentException("not a static field: " + field);
        }
        Type? declaring = VelmoEngine.GetType(named.DeclaringType?.FullName ?? "");
        return declaring?.GetField(named.Name, BindingFlags.Static | BindingFlags.Public | BindingFlags.NonPublic);
    }

    public void RemoveLoading(SystemLoadings load)
    {
        for (int i = task_.Count - 1; i >= 0; i--)
        {
            if (task_[i].UseSystemLoading && task_[i].SystemLoading == load)
            {
                task_.RemoveAt(i);
            }
        }
    }

    public bool ContainsLoading(SystemLoadings load)
    {
        foreach (LoadTask t in task_)
        {
            if (t.UseSystemLoading && t.SystemLoading == load)
            {
                return true;
            }
        }
        return false;
    }

    // ---- progress ----

    /// <summary>The percent done: the weights of the finished tasks, and the running service start by its own progress.</summary>
    public int LoadingProgress
    {
        get
        {
            long total = 0;
            foreach (LoadTask t in task_)
            {
                total += t.Weight;
            }
            if (total < 1)
            {
                return 100;
            }
            int index = Volatile.Read(ref taskIndex_);
            long done = 0;
            for (int i = 0; i < index && i < task_.Count; i++)
            {
                done += task_[i].Weight;
            }
            if (index < task_.Count && task_[index].IsService)
            {
                done += (long)VfVelmoService.GetInstance().GetStartProgress() * task_[index].Weight / 100;
            }
            return (int)(done * 100 / total);
        }
    }

    // ---- hooks ----

    /// <summary>
    /// Whether the service's start and the loader wait for the first frame the form draws: what they
    /// read and write then does not delay the first picture. They come at the first update after that
    /// frame (at the latest the form's second update), the service's start before the loader, as they
    /// would at once; until then nothing loads and the gauge stands at its start.
    /// </summary>
    public bool StartsAfterFirstFrame { get; set; }

    private bool startPending_;
    private bool drawnSinceInit_;
    private int updatesSinceInit_;

    public override void PreInit()
    {
        if (!StartsAfterFirstFrame)
        {
            _startService();
        }
        if (VfVelmoService.AutoConnect && !ContainsLoading(SystemLoadings.VelmoService))
        {
            AddLoading(SystemLoadings.VelmoService, 1);
        }
        Volatile.Write(ref callLoadComplete_, 0);
        afterLoadCount_ = 0;
    }

    // The service's record is read (a damaged one replaced and logged) and this start counted in it.
    private static void _startService()
    {
        VfVelmoService service = VfVelmoService.GetInstance();
        VfSystemData? system = VfSaveManager.GetInstance()?.system;
        byte[]? blob = system?.sysBins is { Length: > VfSystemData.SYSBIN_VELMO_SERVICE } bins ? bins[VfSystemData.SYSBIN_VELMO_SERVICE] : null;
        service.Init(Config.APPLI_VERSION, VfVelmoService.DefaultDevHost, VfVelmoService.DefaultPubHost, blob, VfVelmoService.DefaultNetworkLevel);
        if (system != null && system.Version < Config.APPLI_VERSION)
        {
            system.Version = Config.APPLI_VERSION;
        }
    }

    public override void PostInit()
    {
        startIndex_ = 0;
        if (StartsAfterFirstFrame)
        {
            startPending_ = true;
            drawnSinceInit_ = false;
            updatesSinceInit_ = 0;
            // Weighed now for the first frame's gauge, and again once the service has started.
            _weighService();
            // The first tasks whose packs are already held have nothing to do: the loader would pass them
            // at once, so the first frame's gauge counts them as it did when the loader ran during it.
            while (startIndex_ < task_.Count && task_[startIndex_].Held?.Invoke() != null)
            {
                startIndex_++;
            }
            Volatile.Write(ref taskIndex_, startIndex_);
            return;
        }
        BeforeLoading?.Invoke();
        _startLoader();
    }

    // Where the loader begins: after the held tasks a deferred start passed.
    private int startIndex_;

    // The deferred start, on the main thread as the form's update begins.
    private void _startDeferred()
    {
        startPending_ = false;
        _startService();
        BeforeLoading?.Invoke();
        _startLoader();
    }

    /// <summary>
    /// Runs on the main thread just before the worker starts, for what must hold before any task runs: when
    /// it throws, no task runs and the failure goes on to the frame loop.
    /// </summary>
    public Action? BeforeLoading { get; set; }

    // Online the service's start weighs as much as all the packs together.
    private void _weighService()
    {
        int sum = 0;
        foreach (LoadTask t in task_)
        {
            if (!t.UseSystemLoading)
            {
                sum += t.Weight;
            }
        }
        foreach (LoadTask t in task_)
        {
            if (t.IsService)
            {
                t.Weight = VfVelmoService.OfflineMode ? 1 : sum;
            }
        }
    }

    private void _startLoader()
    {
        _weighService();
        if (task_.Count == 0)
        {
            return;
        }
        Volatile.Write(ref taskIndex_, startIndex_);
        Volatile.Write(ref callLoadComplete_, 0);
        Volatile.Write(ref failed_, 0);
        // A loader still waiting for the frame loop when the program quits (a signal, the window closed
        // while loading) must not keep the process alive.
        var loader = new JThread(Loading);
        loader.SetDaemon(true);
        Volatile.Write(ref loading_, 1);
        loader.Start();
    }

    /// <summary>The worker's body: every task in order, then the system save.</summary>
    public void Loading()
    {
        try
        {
            while (Volatile.Read(ref taskIndex_) < task_.Count)
            {
                task_[Volatile.Read(ref taskIndex_)].Execute();
                Interlocked.Increment(ref taskIndex_);
            }
            VfAppData.GetInstance()?.SaveSystem();
            // Not loading any more before done is said: whoever sees the one sees the other.
            Volatile.Write(ref loading_, 0);
            Volatile.Write(ref callLoadComplete_, 1);
        }
        catch (Exception e)
        {
            // The dialog belongs to the main thread: the next update shows it.
            loadError_ = e;
            Volatile.Write(ref loading_, 0);
            Volatile.Write(ref failed_, 1);
        }
    }

    public override void PostDraw(Graphics g)
    {
        drawnSinceInit_ = true;
        Interlocked.CompareExchange(ref callLoadComplete_, 2, 1);
    }

    public override bool PreUpdate()
    {
        if (startPending_ && (drawnSinceInit_ || ++updatesSinceInit_ > 1))
        {
            _startDeferred();
        }
        if (Interlocked.Exchange(ref failed_, 0) == 1)
        {
            _loadFailed(loadError_!);
        }
        if (Volatile.Read(ref callLoadComplete_) >= 2)
        {
            if (afterLoadCount_ < AfterLoadWait)
            {
                afterLoadCount_++;
            }
            else
            {
                Volatile.Write(ref callLoadComplete_, 0);
                OnLoadComplete?.Invoke();
                if (FormManager.GetInstance().GetTopForm() != Form)
                {
                    return false;
                }
            }
        }
        return base.PreUpdate();
    }

    private static void _loadFailed(Exception e)
    {
        IApplication? app = IApplication.GetCurrentApp();
        if (e is Pugilora.Engine.DamagedFileException damaged)
        {
            // A damaged file is a fact about the installation, said in its one line; a stack would bury it.
            if (app == null)
            {
                IApplication.LogAlways(damaged.Message, null);
                return;
            }
            app.InstallationDamaged(damaged);
            return;
        }
        IApplication.LogAlways("boot: loading failed", e);
        if (!SystemDialog.Show(SystemDialog.DIALOG_INFO, "エラー", FwText.LT("エラーが発生しました。"), _ => app?.Terminate()))
        {
            app?.Terminate();
        }
    }
}
