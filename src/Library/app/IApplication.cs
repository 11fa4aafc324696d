using System;
using System.Collections.Generic;
using System.Globalization;
using System.IO;
using System.Reflection;
using System.Text;
using System.Threading;
using java.lang;
using Pugilora.Engine;
using velmo.common.cfg;
using velmo.quarn.analytics;
using velmo.quarn.native;
using velmo.quarn.system;
using velmo.quarn.system.notification.ui;
using velmo.quarn.ui;
using velmo.quarn.util;

namespace velmo.quarn;

/// <summary>
/// The root of the running program: the one object the engine host starts and calls. It chooses the
/// data folder, takes the game's build settings, runs the main-thread queues and the update hook once
/// per frame and the draw hook at each repaint, follows pause, focus and quit, ends the program when
/// the form stack is empty, and turns an exception of a frame into the error dialog.
/// </summary>
/// <remarks>
/// The host's entries are the <c>Host…</c> methods; <see cref="HostedApplication"/> passes the
/// engine's callbacks to them. Every entry runs on the host's main thread.
/// </remarks>
public abstract partial class IApplication : IMainThreadQueue
{
    /// <summary>The preference key of the last crash report (the form stack included).</summary>
    public const string PREF_ERROR = "@VFW_ERROR";

    /// <summary>The file of the data folder that keeps the last crash report.</summary>
    public const string CRASH_FILE = "crash.log";

    // The running application of the program in force: each root run keeps its own in its context.
    private static readonly ContextLocal<IApplication> current_ = new ContextLocal<IApplication>();

    private static Assembly? entryAssembly_
    {
        get => entryAssemblySlot_.Value;
        set => entryAssemblySlot_.Value = value;
    }
    // Per running program: the value lives in the program's context.
    private static readonly ContextLocal<Assembly> entryAssemblySlot_ = new ContextLocal<Assembly>();

    private static string platform_
    {
        get => platformSlot_.Value!;
        set => platformSlot_.Value = value;
    }
    private static readonly ContextLocal<string> platformSlot_ = new ContextLocal<string>(() => "");

    /// <summary>Set at every frame update; sprite and text frame counters advance only while it is set.</summary>
    public static volatile bool commonFramesUpdate_ = true;

    /// <summary>The application's common-control object; the framework puts its own subclass here.</summary>
    public CommonControl commonControl_ = new CommonControl();

    protected JThread? uiThread_;
    protected volatile bool created_;
    protected string dataPath_ = "";

    private volatile bool termination_;
    private volatile bool visible_;
    private volatile bool isFocus_;
    private volatile bool isPause_;
    private int totalFrames_;
    private volatile bool update_;
    private volatile bool rendering_;
    // When the frame began and what its update and drawing cost, in the machine's real time: the game's
    // clock stands still within a headless host's frame. The spare-time loader shares out what is left of
    // the real frame.
    private long measureCPUTime_;
    private long updateTime_;
    private long renderBeginTime_;
    private long renderTime_;
    private long lastUpdateDisplayMetrics_;
    private int lastScreenHeight_;
    private string advertisingId_ = "";
    private bool updateAdvertisingId_;
    private int delayQuitFrames_;
    private DisplayMetrics? metrics_;
    private Thread? ExecuteAsyncConnectThread_;
    private volatile bool openBrowsing_;

    private EventHandler? updated_;
    private int updatedVersion_;
    private int dedupedVersion_;

    private IEngine? engine_;
    private volatile int exitCode_;
    private volatile bool quitRequested_;
    private bool errorShown_;
    private string? lastLoggedError_;

    protected IApplication()
    {
        handler_ = new Handler();
        resolutionScaleRatio_ = 100f;
        // Font textures not drawn for a while are released once per frame, after the update.
        Updated += velmo.quarn.graphics.Graphics.RemoveExpiredFontTextures;
    }

    /// <summary>The one running application; none before <see cref="Init"/>.</summary>
    public static IApplication? GetCurrentApp()
    {
        return current_.Value;
    }

    /// <summary>
    /// Makes <paramref name="app"/> the running application, and its task queue the main-thread queue;
    /// the subclass's construction calls it.
    /// </summary>
    public static void Init(IApplication app)
    {
        current_.Value = app;
        LibraryContext.Current.MainThread = app;
    }

    /// <summary>Makes this the running application and the calling thread its main thread (tools and tests without a host).</summary>
    protected void SetCurrentApp()
    {
        uiThread_ = JThread.CurrentThread();
        created_ = true;
        Init(this);
    }

    /// <summary>Leaves the current-application slot empty (the program ended, or a test finished).</summary>
    protected static void ClearCurrentApp()
    {
        current_.Value = null;
        LibraryContext.Current.MainThread = null;
    }

    /// <summary>The engine's services; none before creation.</summary>
    public IEngine? GetEngine()
    {
        return engine_;
    }

    /// <summary>0 after a normal run; not 0 when the program could not start.</summary>
    public int GetExitCode()
    {
        return exitCode_;
    }

    /// <summary>True once the program asked the host to end.</summary>
    public bool IsQuitRequested()
    {
        return quitRequested_;
    }

    public int GetTotalFrames()
    {
        return totalFrames_;
    }

    /// <summary>The frame updates of the current application.</summary>
    public static int TotalFrames => GetCurrentApp()?.totalFrames_ ?? 0;

    public bool TouchOffset { get; set; }

    /// <summary>Raised after each frame's update; any thread may subscribe.</summary>
    public event EventHandler Updated
    {
        add
        {
            EventHandler? current, next;
            do
            {
                current = updated_;
                next = (EventHandler?)Delegate.Combine(current, value);
            }
            while (Interlocked.CompareExchange(ref updated_, next, current) != current);
            Interlocked.Increment(ref updatedVersion_);
        }
        remove
        {
            EventHandler? current, next;
            do
            {
                current = updated_;
                next = (EventHandler?)Delegate.Remove(current, value);
            }
            while (Interlocked.CompareExchange(ref updated_, next, current) != current);
        }
    }

    public bool IsTermination()
    {
        return termination_;
    }

    /// <summary>The name is spelled so.</summary>
    public bool Visibe()
    {
        return visible_;
    }

    public bool Focus()
    {
        return visible_ && isFocus_;
    }

    public bool HasWindowFocus()
    {
        return isFocus_;
    }

    /// <summary>The canvas notes that it opened a browser (inside an editor the focus change then pauses).</summary>
    public void SetOpenBrowsing(bool opened)
    {
        openBrowsing_ = opened;
    }

    public bool IsPause()
    {
        return isPause_;
    }

    public void Deactivate()
    {
        GetFormManager()?.Deactivate();
    }

    public CommonControl GetCommonControl()
    {
        return commonControl_;
    }

    public bool IsRendering()
    {
        return rendering_ || velmo.quarn.graphics.Offscreen.IsRendering();
    }

    public long GetRenderTime()
    {
        return renderTime_;
    }

    public long GetUpdateTime()
    {
        return updateTime_;
    }

    /// <summary>The writable data folder chosen at creation.</summary>
    public virtual string GetDataPath()
    {
        return dataPath_;
    }

    // ---- hooks ----

    protected virtual void OnAwake()
    {
    }

    protected virtual void OnCreate()
    {
    }

    protected virtual void OnStart()
    {
    }

    protected virtual void OnRestart()
    {
    }

    protected virtual void OnStop()
    {
    }

    protected virtual void OnResume()
    {
    }

    protected virtual void OnSuspend()
    {
    }

    protected abstract void OnUpdate();

    protected abstract void OnDraw();

    protected virtual void OnRender()
    {
    }

    protected virtual void OnDestroy()
    {
    }

    /// <summary>The form manager of the running program: the one the library context holds, whoever asks.</summary>
    public FormManagerBase? GetFormManager()
    {
        return FormManagerBase.GetInstance();
    }

    /// <summary>The game's build settings type that <see cref="Config.Create"/> copies from; the first <see cref="Config"/> type of the entry module.</summary>
    protected virtual Type? GetConfigType()
    {
        Type? found = null;
        foreach (Type t in (entryAssembly_ ?? GetType().Assembly).GetTypes())
        {
            if (t.IsSubclassOf(typeof(Config)) && (found == null || string.CompareOrdinal(t.FullName, found.FullName) < 0))
            {
                found = t;
            }
        }
        return found;
    }

    /// <summary>The game's build settings as it lists them (name and value, in its settings type's order); none has <see cref="Config.Create"/> look through <see cref="GetConfigType"/>.</summary>
    protected virtual IEnumerable<KeyValuePair<string, object?>>? GetConfigValues()
    {
        return null;
    }

    /// <summary>The font sizes whose glyphs are prepared during start-up, before the first frame.</summary>
    protected virtual int[] GetWarmUpFontSizes()
    {
        return new[] { new GuiStyle().FontSize };
    }

    private bool warmUpPending_;

    private void _warmUp(IEngine engine)
    {
        try
        {
            velmo.quarn.graphics.RenderWarmUp.Run(engine.Graphics, engine.Text, engine.Gui, GetWarmUpFontSizes());
        }
        catch (Exception e) when (e is InvalidOperationException or ArgumentException)
        {
            // Only the first frame's speed depends on it; what fails here fails again where it is drawn.
            engine.Log.Error("start-up: the drawing warm-up failed", e);
        }
    }

    // ---- host entries ----

    /// <summary>The host's creation entry.</summary>
    public void HostCreate(IEngine engine)
    {
        ArgumentNullException.ThrowIfNull(engine);
        engine_ = engine;
        Init(this);
        try
        {
            uiThread_ = JThread.CurrentThread();
            _attachEngine(engine);
            entryAssembly_ = GetType().Assembly;
            IEnumerable<KeyValuePair<string, object?>>? declared = GetConfigValues();
            if (declared != null)
            {
                Config.CreateFrom(declared);
            }
            else
            {
                Config.Create(GetConfigType());
            }
            engine.External.NetworkEnabled = Config.ONLINE_ENABLE;
            if (Config.ONLINE_ENABLE)
            {
                // Offline the program keeps the transport that refuses and counts, so a run can show it sent nothing.
                Http.Transport = new WebTransport();
            }
            // The desktop data folder is the engine's (the same on every desktop platform).
            dataPath_ = engine.Paths.DataFolder;
            LibraryContext.Current.DataFolder = GetDataPath();
            created_ = true;
            OnAwake();
            VelmoPlugin.Init(Language.Get(), Config.PRINT);
            VelmoPlugin.CancelNotifications(true, false);
            VelmoPlugin.SetNotificationBackground(false);
            AnalyticsTracker.Setup();
            // The host opened the window as the program asked (the player's full screen included): it is taken as it is.
            VelmoPlugin.TakeWindowMode();
            metrics_ = new DisplayMetrics();
            DisplayMetrics.Update();
            Canvas.GetInstance();
            platform_ = "Linux desktop";
            defaultOrientation_ = _orientationCode(engine.Screen.Orientation);
            if (Config.MULTIPLE_PACKAGE)
            {
                // A root made again starts from the class-wide values the first one started with.
                if (ApplicationManager.CheckBackupedStaticFields(ApplicationManager.Current))
                {
                    ApplicationManager.RestoreStaticFields(ApplicationManager.Current);
                }
                else
                {
                    ApplicationManager.BackupStaticFields(ApplicationManager.Current);
                }
            }
            OnCreate();
            Language.Init();
            Language.TranslateEnable = Config.TRANSLATE;
            if (!Config.LANG_EN_ENABLE)
            {
                Language.TranslateEnable = false;
            }
            _loadLibraryPack();
        }
        catch (Exception e)
        {
            _startFailed("creation", e);
        }
    }

    /// <summary>The library's own resource pack; none until it has loaded.</summary>
    public static velmo.quarn.ui.ResourceManager? GetResource() => R.Library.Zavurere.resource;

    // The library's pack is wanted by its built-in forms, but a program without it still runs.
    private static void _loadLibraryPack()
    {
        try
        {
            R.Library.Zavurere.Load();
        }
        catch (Exception e)
        {
            velmo.quarn.ui.ResourceManager.ReportLoadFailure("the library pack \"" + R.Library.Zavurere.NAME + "\"", R.Library.Zavurere.NAME, e);
        }
    }

    /// <summary>The host's start entry.</summary>
    public void HostStart()
    {
        if (quitRequested_)
        {
            return;
        }
        try
        {
            VelmoPlugin.TakeWindowMode();
            if (!float.IsNaN(resolutionScaleMax_))
            {
                SetResolutionScaleRatio(resolutionScaleMax_);
            }
            OnStart();
            if (engine_ != null)
            {
                engine_.Screen.SleepTimeout = -1;
                // The first frame prepares only what it draws; what later screens draw is prepared once it is shown.
                warmUpPending_ = true;
            }
            HostFocus(true);
            visible_ = true;
        }
        catch (Exception e)
        {
            _startFailed("start", e);
        }
    }

    /// <summary>The host's per-frame entry.</summary>
    public void HostFrameUpdate()
    {
        if (totalFrames_ > 0)
        {
            // The first frame shows before the depth probe runs; nothing it draws reads the verdict.
            Canvas.DecideDepth();
        }
        if (warmUpPending_ && totalFrames_ > 0 && engine_ != null)
        {
            warmUpPending_ = false;
            _warmUp(engine_);
        }
        Profiler.FrameUpdate();
        Profiler.BeginSample("Update");
        bool reached;
        try
        {
            reached = _frameUpdate();
        }
        finally
        {
            Profiler.EndSample();
        }
        if (reached)
        {
            TerminateCheck();
        }
    }

    private bool _frameUpdate()
    {
        measureCPUTime_ = LibraryContext.RealMillis();
        int height = _screenHeight();
        if (lastScreenHeight_ == 0)
        {
            lastScreenHeight_ = height;
        }
        else if (height != lastScreenHeight_ && totalFrames_ <= 19)
        {
            TouchOffset = true;
            lastScreenHeight_ = height;
        }
        if (updateAdvertisingId_)
        {
            int state = VelmoPlugin.CheckAdvertisingId();
            if (state == 0 || state == 1)
            {
                advertisingId_ = VelmoPlugin.GetAdvertisingId();
                updateAdvertisingId_ = false;
            }
        }
        if (delayQuitFrames_ == 1)
        {
            _quitProgram();
            return false;
        }
        if (delayQuitFrames_ > 1)
        {
            delayQuitFrames_--;
            return false;
        }
        if (TerminateCheck())
        {
            return false;
        }
        if (Config.DEBUG && engine_ != null && engine_.Input.IsKeyPressed(KeyCode.Q))
        {
            Language.TranslateEnable = !Language.TranslateEnable;
        }
        if (Config.QUARN_EDITOR && isPause_)
        {
            return false;
        }
        Image.asyncImageTime_ = 0;
        UpdateResolution();
        VelmoPlugin.UpdateNotifications();
        totalFrames_++;
        commonFramesUpdate_ = true;
        long start = LibraryContext.RealMillis();
        update_ = true;
        long now = JSystem.CurrentTimeMillis();
        // Not while a text-input panel shows: the game keeps the display it laid itself out for.
        if (now - lastUpdateDisplayMetrics_ > 1000 && velmo.quarn.panel.FepPanel.Current == null)
        {
            DisplayMetrics.Update();
            lastUpdateDisplayMetrics_ = now;
        }
        try
        {
            SoundPlayer.GetInstance().UpdateJingle();
            ExecuteUIMethods();
            ExecuteUpdateMethods();
            OnUpdate();
            _stepRoutines();
            _removeDuplicateHandlers();
            updated_?.Invoke(this, EventArgs.Empty);
        }
        catch (Exception e)
        {
            Error(e);
        }
        finally
        {
            update_ = false;
        }
        updateTime_ = LibraryContext.RealMillis() - start;
        return true;
    }

    /// <summary>The host's after-frame entry.</summary>
    public void HostAfterFrame()
    {
        if (TerminateCheck())
        {
            return;
        }
        UpdateResolution();
        ExecuteUIMethods();
        velmo.quarn.graphics.Offscreen.LateUpdateAll();
        TerminateCheck();
    }

    /// <summary>The host's entry before the screen renders.</summary>
    public void HostPreRender()
    {
        renderBeginTime_ = LibraryContext.RealMillis();
    }

    /// <summary>The host's entry for each immediate-GUI event (key changes before the update; other input events, layout, repaint after it).</summary>
    public void HostGuiEvent(GuiEvent e)
    {
        if (e.IsKeyChange)
        {
            // The keyboard's one road into the game: the canvas keeps what is held, and its key decision
            // in this frame's update acts on it.
            Canvas.GetInstance().OnHostKey(e.Key, e.Type == GuiEventType.KeyDown);
            return;
        }
        if (TerminateCheck())
        {
            return;
        }
        UpdateResolution();
        if (resolutionChangedWait_ >= 1)
        {
            resolutionChangedWait_--;
            return;
        }
        if (changeResolution_)
        {
            return;
        }
        rendering_ = true;
        try
        {
            ExecuteUIMethods();
            if (guiMode_ == GUI_MODE_NONE || UpdateGUI())
            {
                // Pointer input reaches the canvas only while no box of the root is open.
                Canvas canvas = Canvas.GetInstance();
                canvas.ReleaseTouchCancel();
                if (e.IsPointer)
                {
                    canvas.OnInputUpdate();
                }
            }
            if (e.Type != GuiEventType.Repaint || termination_)
            {
                return;
            }
            // Animations drawn through a current-frame call in the last repaint go one frame on, once per update.
            if (commonFramesUpdate_)
            {
                velmo.quarn.ui.Seb.ThisFrameRenderAnimation();
            }
            velmo.quarn.ui.Seb.ResetThisFrameRender();
            // A repaint the host skips keeps the forms' books (the top form's next update, the
            // textures' expiry) without drawing, and the touch regions of the last paint stay.
            bool skips = engine_?.Time.SkipsPaint == true;
            if (skips)
            {
                GetFormManager()?.DrawSkip();
            }
            Profiler.BeginSample("OnDraw");
            try
            {
                velmo.quarn.graphics.Graphics.InitGUIGroup();
                OnDraw();
            }
            catch (Exception ex)
            {
                // The forms stay: the dialog is drawn over them until the player has read it, and its
                // answer ends the program.
                if (!termination_)
                {
                    Error(ex);
                }
            }
            finally
            {
                Profiler.EndSample();
                velmo.quarn.graphics.Graphics.EndGUIGroup();
            }
            if (!skips)
            {
                _drawOverlays();
            }
        }
        finally
        {
            rendering_ = false;
        }
        renderTime_ = LibraryContext.RealMillis() - renderBeginTime_;
        if (Log.IsLoggingDrawCall)
        {
            _logDrawCalls();
        }
        if (Log.IsLoggingMesh)
        {
            _logMeshes();
        }
        if (Config.FAST_LOADER)
        {
            _spareTimeLoader();
        }
    }

    /// <summary>The host's pause entry: true when the window is minimised, false when it is restored.</summary>
    public void HostPause(bool paused)
    {
        isPause_ = paused;
        NotifyManager? notify = NotifyManager.GetInstance();
        FormManagerBase? fm = GetFormManager();
        if (paused)
        {
            notify?.DoNotify();
            VelmoPlugin.SetNotificationBackground(true);
            FormManagerBase.ProcessEvent(AppEventType.Hidden, null);
            _eachForm(fm, FormManagerBase.CallMethodType.Suspend);
            fm?.Deactivate();
            OnSuspend();
        }
        else
        {
            notify?.DoCancel();
            VelmoPlugin.SetNotificationBackground(false);
            FormManagerBase.ProcessEvent(AppEventType.Resume, null);
            AnalyticsTracker.DispatchPageView();
            _eachForm(fm, FormManagerBase.CallMethodType.Resume);
            if (VelmoAccount.IsOpendLoginPage)
            {
                VelmoAccount.Resume();
            }
            OnResume();
            StartAsyncConnectThread();
            ClockTime.UpdateServerTime();
        }
    }

    /// <summary>The host's focus entry: follows minimise and restore of the window.</summary>
    public void HostFocus(bool focused)
    {
        if (Config.QUARN_EDITOR)
        {
            if (openBrowsing_)
            {
                HostPause(!focused);
            }
            if (!focused)
            {
                return;
            }
        }
        isFocus_ = focused;
        if (!focused)
        {
            visible_ = false;
            GetFormManager()?.Deactivate();
            OnStop();
            SoundPlayer.GetInstance().Suspend();
        }
        else
        {
            OnRestart();
            visible_ = true;
        }
    }

    /// <summary>
    /// The host's close request (the window's close button): true when the run may end now. Otherwise the
    /// form manager asks the quit question at its next frame, and the run goes on unless it is answered yes.
    /// Over the error dialog the forms no longer run to ask anything, so the window closes.
    /// </summary>
    public bool HostCloseRequested()
    {
        FormManagerBase? forms = GetFormManager();
        return forms == null || IsErrorShown() || forms.OnWindowClose();
    }

    /// <summary>The host's quit entry.</summary>
    public void HostQuit()
    {
        NotifyManager.GetInstance()?.DoNotify();
        VelmoPlugin.SetNotificationBackground(true);
        FormManagerBase.ProcessEvent(AppEventType.Exit, null);
        OnDestroy();
        // The program's render targets go with it: their cameras stay on the device otherwise, and a
        // program run after it on the same device (the tests, the benchmarks) would pass them every frame.
        // Not after the display was lost: the quit path then must not touch GL.
        if (!Pugilora.Engine.DisplayLoss.HasRun)
        {
            velmo.quarn.graphics.Offscreen.DisposeAll();
        }
        VelmoPlugin.Finish();
        // The trusted clock's ticking thread runs until it is stopped: a program the host ends without
        // the game's own exit (a window closed, a test's run disposed) would leave it ticking for ever.
        ClockTime.Destroy();
        // No frames run any more: other threads must not queue work for a main thread that is gone.
        if (GetCurrentApp() == this)
        {
            LibraryContext.Clear();
        }
    }

    /// <summary>Starts the worker that sends the online client's queued requests, when there are any and none runs.</summary>
    public void StartAsyncConnectThread()
    {
        VelmoBase client = VelmoBase.GetInstance();
        if (ExecuteAsyncConnectThread_ != null || !client.IsLogin() || client.GetAsyncConnectNum() <= 0)
        {
            return;
        }
        var worker = new Thread(() =>
        {
            IDisposable guard = client.ReadyConnection();
            try
            {
                try
                {
                    VelmoBase.ExecuteAsyncConnects();
                }
                catch (Exception e)
                {
                    Log.Info("ExecuteAsyncConnects", e);
                }
                ExecuteAsyncConnectThread_ = null;
            }
            finally
            {
                guard.Dispose();
            }
            RunOnUiThread(client.Save, true);
        })
        { IsBackground = true, Name = "async connects" };
        ExecuteAsyncConnectThread_ = worker;
        worker.Start();
    }

    /// <summary>
    /// Ends the program when the form stack is empty (and no error is waiting to be read); answers
    /// true when it did.
    /// </summary>
    public bool TerminateCheck()
    {
        if (IsErrorShown())
        {
            return false;
        }
        FormManagerBase? fm = GetFormManager();
        if ((fm != null && fm.GetFormsNum() > 0) || delayQuitFrames_ > 0)
        {
            return false;
        }
        Terminate();
        if (totalFrames_ == Canvas.lastOpenBrowserFrame_)
        {
            delayQuitFrames_ = 3;
        }
        else
        {
            _quitProgram();
        }
        return true;
    }

    /// <summary>Runs once: all forms leave, the exit event goes out and the online client ends.</summary>
    public void Terminate()
    {
        if (termination_)
        {
            return;
        }
        termination_ = true;
        FormManagerBase? fm = GetFormManager();
        if (fm != null && fm.GetFormsNum() > 0)
        {
            fm.RemoveAllForms();
        }
        FormManagerBase.ProcessEvent(AppEventType.Exit, null);
        VelmoBase.GetInstance().Finish();
        ClockTime.Destroy();
    }

    // ---- helpers of the frame ----

    private void _attachEngine(IEngine engine)
    {
        LibraryContext context = LibraryContext.Current;
        context.Engine = engine;
        context.Clock = engine.Time.Clock;
        EngineLog log = engine.Log;
        // The library's print lines are diagnostics: the log keeps them only when asked for debug lines.
        context.LogSink = line => log.Debug(line);
        context.EnginePreferences = new EnginePreferenceStore(engine.Preferences);
        // The assets are wherever the engine finds them; the setter forgets what was read elsewhere.
        velmo.quarn.io.StorageRoots.AssetFolder = engine.Paths.AssetsFolder;
        velmo.quarn.graphics.RenderHost.Device = engine.Graphics;
        velmo.quarn.graphics.RenderHost.Gui = engine.Gui;
        // Mesh batches count empty frames only while a main window is on top.
        velmo.quarn.graphics.RenderHost.IsMainWindowTop = _isMainWindowTop;
    }

    private static bool _isMainWindowTop()
    {
        FormBase? top = FormManagerBase.GetInstance()?.GetTopForm();
        return top != null && top.CheckMainWindow();
    }

    private int _screenHeight()
    {
        return engine_?.Screen.Height ?? 0;
    }

    private void _eachForm(FormManagerBase? fm, FormManagerBase.CallMethodType method)
    {
        if (fm == null)
        {
            return;
        }
        for (int i = fm.GetFormsNum() - 1; i >= 0; i--)
        {
            try
            {
                fm.DoMethod(fm.GetForm(i), method, null);
            }
            catch (Exception e)
            {
                Log.Info(method + " of a form", e);
            }
        }
    }

    private void _removeDuplicateHandlers()
    {
        int version = Volatile.Read(ref updatedVersion_);
        if (version == dedupedVersion_)
        {
            return;
        }
        dedupedVersion_ = version;
        EventHandler? current = updated_;
        if (current == null)
        {
            return;
        }
        Delegate[] list = current.GetInvocationList();
        var kept = new List<Delegate>(list.Length);
        foreach (Delegate d in list)
        {
            bool duplicate = false;
            foreach (Delegate k in kept)
            {
                // The same method on the same target. A delegate compares both itself: asking each for its
                // method costs a natively compiled program a search of every method a delegate can name.
                if (k.Equals(d))
                {
                    duplicate = true;
                    break;
                }
            }
            if (!duplicate)
            {
                kept.Add(d);
            }
        }
        if (kept.Count == list.Length)
        {
            return;
        }
        var next = (EventHandler?)Delegate.Combine(kept.ToArray());
        Interlocked.CompareExchange(ref updated_, next, current);
    }

    private void _drawOverlays()
    {
        IEngine? engine = engine_;
        if (engine == null)
        {
            return;
        }
        string? toast = VelmoPlugin.GetCurrentToast(JSystem.CurrentTimeMillis());
        if (toast != null)
        {
            RootMessageBox.DrawToast(engine, toast);
        }
        DrawGUI();
    }

    private static void _logDrawCalls()
    {
        Dictionary<string, int> calls = Log.EndLogDrawCall();
        var names = new List<string>(calls.Keys);
        names.Sort(string.CompareOrdinal);
        long sum = 0;
        foreach (int n in calls.Values)
        {
            sum += n;
        }
        var sb = new StringBuilder("========== DrawCallLog ==========\ncalls [").Append(sum.ToString(CultureInfo.InvariantCulture)).Append(']');
        foreach (string name in names)
        {
            sb.Append('\n').Append(StringUtil.FormatString(calls[name].ToString(CultureInfo.InvariantCulture), 2)).Append("] ").Append(name);
        }
        Log.Info(sb.ToString(), null);
    }

    private static void _logMeshes()
    {
        var meshes = new List<Log.MeshLog>(Log.EndLogMesh());
        // Larger depth first, keeping the order of equal depths.
        for (int k = 1; k < meshes.Count; k++)
        {
            Log.MeshLog m = meshes[k];
            int j = k - 1;
            while (j >= 0 && (long)((m.Z - meshes[j].Z) * 10000) > 0)
            {
                meshes[j + 1] = meshes[j];
                j--;
            }
            meshes[j + 1] = m;
        }
        var sb = new StringBuilder("========== Mesh ==========");
        int i = 0;
        while (i < meshes.Count)
        {
            Log.MeshLog first = meshes[i];
            sb.Append('\n').Append(first.Z.ToString(CultureInfo.InvariantCulture)).Append(' ').Append(first.Image);
            while (i < meshes.Count && meshes[i].Image == first.Image && meshes[i].Z == first.Z)
            {
                sb.Append(' ').Append(meshes[i].X.ToString(CultureInfo.InvariantCulture)).Append(',').Append(meshes[i].Y.ToString(CultureInfo.InvariantCulture));
                i++;
            }
        }
        Log.Info(sb.ToString(), null);
    }

    private void _spareTimeLoader()
    {
        FormManagerBase? fm = GetFormManager();
        int fps = fm?.GetTargetFps() ?? 0;
        if (fps <= 0)
        {
            return;
        }
        long frame = 1000 / fps;
        while (LibraryContext.RealMillis() - measureCPUTime_ < frame)
        {
            long s = LibraryContext.RealMillis();
            while (true)
            {
                if (ExecuteUIMethods() > 0)
                {
                    s = LibraryContext.RealMillis();
                }
                long now = LibraryContext.RealMillis();
                if (now - measureCPUTime_ >= frame)
                {
                    return;
                }
                if (now - s >= frame / 2)
                {
                    return;
                }
            }
        }
    }

    /// <summary>Copies a folder with its files and sub-folders; an existing target file is an error.</summary>
    public static void CopyDirectory(string src, string dst)
    {
        if (!Directory.Exists(src))
        {
            return;
        }
        Directory.CreateDirectory(dst);
        foreach (string file in Directory.GetFiles(src))
        {
            File.Copy(file, dst + "/" + Path.GetFileName(file), false);
        }
        foreach (string dir in Directory.GetDirectories(src))
        {
            CopyDirectory(dir, dst + "/" + Path.GetFileName(dir));
        }
    }
}
