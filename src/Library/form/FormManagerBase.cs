using System;
using System.Collections.Generic;
using System.Threading;
using java.lang;
using java.util;
using velmo.common.cfg;
using velmo.quarn.graphics;
using velmo.quarn.native;
using velmo.quarn.system;
using velmo.quarn.system.notification.ui;
using velmo.quarn.util;

namespace velmo.quarn.ui;

/// <summary>
/// Owns the form stack (index 0 at the bottom, the top last) and runs it once per frame: new forms
/// through their init, leaving forms through their finish, the events, one update of the top form, and
/// the end of the frame with soft labels and the frame-rate measurement.
/// </summary>
/// <remarks>
/// The stack is changed on the main thread only: a change asked for on another thread is handed to the
/// main thread's task queue and carried out at its next run, so the main thread never sees the stack
/// change under it while it walks it, and the asking thread never waits for the frame loop (which may
/// itself be waiting for that thread). The one exception is the background worker of an asynchronous
/// form change, which owns the stack while it runs.
/// </remarks>
public partial class FormManagerBase
{
    // The manager of the program in force, the one made last; each root run keeps its own in its context.
    private static readonly ContextLocal<FormManagerBase> instance_ = new ContextLocal<FormManagerBase>();

    public const int MODE_INIT = 0;
    public const int MODE_PREUPDATE = 1;
    public const int MODE_UPDATE = 2;
    public const int MODE_DRAW = 3;
    public const int MODE_FINISH = 4;

    /// <summary>The life-cycle operation that <see cref="DoMethod"/> calls.</summary>
    public enum CallMethodType
    {
        Init = 0,
        Update = 1,
        Draw = 2,
        Resume = 3,
        Suspend = 4,
        Finish = 5,
    }

    /// <summary>Draws in place of the loading indicator while forms change in the background.</summary>
    public delegate void AsyncMethod(Graphics g, long deltaTime);

    private const long SERVICE_SAVE_RETRY_MILLIS = 500;

    protected readonly Vector<FormBase> formStack_ = new Vector<FormBase>();
    protected volatile bool resume_;
    protected bool drawall_ = true;
    protected bool drawskip_;
    protected bool softlabel_ = true;
    protected FormBase? currentForm_;
    protected volatile bool showTerminationDialog_;
    protected volatile bool termination_;
    protected volatile bool pause_;
    protected bool surfaceChanged_;
    protected bool surfaceInitialized_;
    private volatile bool requestSynchronize_;
    private volatile bool synchronizing_;
    protected JThread? thread_;
    protected bool serviceUpdate_;
    protected volatile bool notifiedExitEvent_;
    protected bool warning_;
    private volatile bool waitLateUpdate_;
    private volatile bool lockUpdate_;
    // When the frame loop began to wait for a worker's update lock: real time, since the clock's thread
    // stands still meanwhile.
    private long lockUpdateTime_;
    private int lockUpdateCount_;
    private readonly object lockUpdateLock_ = new object();
    private long updateStartTime_;
    protected long endUpdateTime_;
    protected FormBase? endUpdateForm_;
    protected int frameRateBuf_;
    protected long oldTime_;
    // The end of the last paced frame, in real time: pacing holds the thread for the rest of a real frame.
    private long paceTime_;
    protected long fpsTime_;
    protected int tagFps_;
    protected int fps_;
    protected int frameCount_;
    protected long profilerTime_;
    protected int vibeTime_;
    protected int vibeFlag_;
    protected bool frameSkipped_;
    protected volatile bool asyncChange_;
    private volatile Thread? asyncThread_;
    private volatile Exception? asyncException_;
    protected long asyncBeginTime_;
    protected AsyncMethod? asyncMethod_;
    protected int wait_;
    protected FormBase? waitForm_;
    protected bool slow_;
    protected int slowCount_;
    protected bool manualFpsControl_;
    private readonly List<KeyValuePair<FormBase, bool>> formIsGame_ = new List<KeyValuePair<FormBase, bool>>();
    private long serviceSaveRetryTime_;
    private readonly Queue<Action> pendingChanges_ = new Queue<Action>();
    private readonly Action applyPending_;

    public FormManagerBase()
    {
        applyPending_ = ApplyPendingChanges;
        instance_.Value = this;
    }

    /// <summary>The manager made last, as the library context in force holds it.</summary>
    public static FormManagerBase? GetInstance()
    {
        return instance_.Value;
    }

    // ---- stack queries ----

    public int GetFormsNum()
    {
        return formStack_.Size();
    }

    public int Count => formStack_.Size();

    public FormBase? GetTopForm()
    {
        int n = formStack_.Size();
        return n == 0 ? null : formStack_.ElementAt(n - 1);
    }

    public FormBase? Top => GetTopForm();

    public FormBase? Front => GetTopForm();

    public FormBase? GetDownForm()
    {
        return formStack_.Size() == 0 ? null : formStack_.ElementAt(0);
    }

    public FormBase? Down => GetDownForm();

    public FormBase? Back => GetDownForm();

    public FormBase GetForm(int index)
    {
        return formStack_.ElementAt(index);
    }

    public FormBase this[int index] => formStack_.ElementAt(index);

    public int GetFormIndex(FormBase form)
    {
        return formStack_.IndexOf(form);
    }

    public FormBase? GetCurrentForm()
    {
        return currentForm_ ?? GetTopForm();
    }

    public FormBase? Current => GetCurrentForm();

    public bool CheckUsable(FormBase form)
    {
        return form.GetProcessMode() != MODE_FINISH;
    }

    // ---- stack changes ----

    public bool Push(FormBase form)
    {
        return Push(null, form, false);
    }

    public bool Push(FormBase? position, FormBase form)
    {
        return Push(position, form, false);
    }

    /// <summary>Puts the form on the stack: above <paramref name="position"/> (or below it with <paramref name="before"/>), at the top without one.</summary>
    public bool Push(FormBase? position, FormBase form, bool before)
    {
        ArgumentNullException.ThrowIfNull(form);
        if (termination_)
        {
            return true;
        }
        _onMainThread(() => _pushStep(position, form, before));
        return true;
    }

    public bool Pop()
    {
        return Pop(null);
    }

    /// <summary>Marks the form (the top form without one) as leaving; it stays on the stack until its finish has run.</summary>
    public bool Pop(FormBase? form)
    {
        if (formStack_.Size() == 0)
        {
            return true;
        }
        _onMainThread(() => _popStep(form));
        return true;
    }

    /// <summary>Replaces the whole stack by <paramref name="form"/>; with <paramref name="async"/> the next init/finish pass runs on a worker.</summary>
    public bool ChangeCurrentForm(FormBase form, bool async)
    {
        ArgumentNullException.ThrowIfNull(form);
        if (termination_)
        {
            return true;
        }
        _onMainThread(() => _changeCurrentFormStep(form, async));
        return true;
    }

    /// <summary>Marks every form as leaving (their finish runs at the next init/finish pass).</summary>
    public bool RemoveAllForms()
    {
        _onMainThread(() =>
        {
            for (int i = 0; i < formStack_.Size(); i++)
            {
                formStack_.ElementAt(i).SetProcessMode(MODE_FINISH);
            }
        });
        return true;
    }

    public void MoveToTop(FormBase form)
    {
        ArgumentNullException.ThrowIfNull(form);
        _onMainThread(() =>
        {
            formStack_.RemoveElement(form);
            formStack_.AddElement(form);
            _labelsToCanvas(form);
            softlabel_ = false;
            drawall_ = true;
        });
    }

    public void MoveToDown(FormBase form)
    {
        ArgumentNullException.ThrowIfNull(form);
        _onMainThread(() =>
        {
            formStack_.RemoveElement(form);
            formStack_.InsertElementAt(form, 0);
            FormBase? top = GetTopForm();
            if (top != null)
            {
                _labelsToCanvas(top);
            }
            softlabel_ = false;
            drawall_ = true;
        });
    }

    private void _pushStep(FormBase? position, FormBase form, bool before)
    {
        int i = formStack_.IndexOf(form);
        if (i >= 0)
        {
            formStack_.RemoveElementAt(i);
        }
        int p = -1;
        if (position != null)
        {
            int mode = position.GetProcessMode();
            if (mode != MODE_INIT && mode != MODE_FINISH)
            {
                p = formStack_.IndexOf(position);
            }
        }
        if (i == -1)
        {
            form.SetProcessMode(MODE_INIT);
        }
        if (before)
        {
            formStack_.InsertElementAt(form, p == -1 ? 0 : p);
        }
        else if (p == -1)
        {
            formStack_.AddElement(form);
        }
        else
        {
            formStack_.InsertElementAt(form, p + 1);
        }
        drawall_ = true;
        _labelsToCanvas(GetTopForm()!);
        form.formManager_ = this;
    }

    private void _popStep(FormBase? form)
    {
        FormBase? f = form ?? GetTopForm();
        if (f == null)
        {
            return;
        }
        f.SetProcessMode(MODE_FINISH);
        drawall_ = true;
        if (formStack_.Size() <= 1)
        {
            return;
        }
        for (int i = formStack_.Size() - 1; i >= 0; i--)
        {
            FormBase other = formStack_.ElementAt(i);
            if (other.GetProcessMode() == MODE_FINISH)
            {
                continue;
            }
            _labelsToCanvas(other);
            if (other.GetProcessMode() == MODE_DRAW)
            {
                other.SetProcessMode(MODE_PREUPDATE);
            }
            return;
        }
    }

    private void _changeCurrentFormStep(FormBase form, bool async)
    {
        asyncChange_ = async;
        int i = formStack_.IndexOf(form);
        if (i >= 0)
        {
            formStack_.RemoveElementAt(i);
        }
        FormBase? c = currentForm_ ?? GetTopForm();
        for (int k = 0; k < formStack_.Size(); k++)
        {
            formStack_.ElementAt(k).SetProcessMode(MODE_FINISH);
        }
        if (i == -1 || form == c)
        {
            _pushStep(null, form, false);
        }
        else
        {
            formStack_.AddElement(form);
            _labelsToCanvas(form);
        }
        VelmoBase? client = VelmoBase.Exists() ? VelmoBase.GetInstance() : null;
        for (int k = 0; k < formIsGame_.Count; k++)
        {
            if (formIsGame_[k].Key == form)
            {
                client?.SetGameState(formIsGame_[k].Value);
                return;
            }
        }
        formIsGame_.Add(new KeyValuePair<FormBase, bool>(form, client?.IsGamePlaying() ?? false));
    }

    /// <summary>The surface manager that shows the forms and takes their touches; none before the framework makes one.</summary>
    private static SurfaceManagerBase? _surfaceManager()
    {
        return Canvas.GetInstance().GetSurfaceManager();
    }

    private void _clearGameSurfaces()
    {
        SurfaceManagerBase? sm = _surfaceManager();
        if (sm == null)
        {
            return;
        }
        Vector<SurfaceBase> surfaces = sm.GetSurfaceList();
        for (int i = 0; i < surfaces.Size(); i++)
        {
            SurfaceBase s = surfaces.ElementAt(i);
            if (s.IsGameSurface())
            {
                s.ClearTouchComponent();
            }
        }
    }

    private static void _labelsToCanvas(FormBase form)
    {
        Canvas.GetInstance().SetSoftLabel(form.GetLeftSoftLabel(), form.GetRightSoftLabel(), form.GetSoftLabel3(), form.GetSoftLabel4());
    }

    /// <summary>
    /// Carries out a stack change on the main thread: at once there, else queued for the main thread's
    /// next task run, with no waiting. While forms change on the background worker, the worker owns the
    /// stack: its own changes run at once, everybody else's wait until it has finished.
    /// </summary>
    private void _onMainThread(Action step)
    {
        if (asyncThread_ == Thread.CurrentThread)
        {
            step();
            return;
        }
        IMainThreadQueue? mainThread = LibraryContext.Current.MainThread;
        bool onMain = mainThread == null || mainThread.CheckUiThread();
        if (onMain && asyncThread_ == null)
        {
            ApplyPendingChanges();
            step();
            return;
        }
        lock (pendingChanges_)
        {
            pendingChanges_.Enqueue(step);
        }
        if (!onMain)
        {
            mainThread!.RunOnUiThread(applyPending_, false);
        }
    }

    /// <summary>Carries out the stack changes other threads asked for, in order, unless the background worker owns the stack.</summary>
    internal void ApplyPendingChanges()
    {
        while (asyncThread_ == null)
        {
            Action? step;
            lock (pendingChanges_)
            {
                if (!pendingChanges_.TryDequeue(out step))
                {
                    return;
                }
            }
            step();
        }
    }

    // ---- frame execution ----

    public int GetTargetFps()
    {
        if (IsFormChanging())
        {
            return 120;
        }
        FormBase? top = GetTopForm();
        if (top != null && top.GetFrameRate() != -1)
        {
            return top.GetFrameRate();
        }
        return tagFps_;
    }

    public void SetTargetFps(int fps)
    {
        tagFps_ = fps;
    }

    public int GetFps()
    {
        return fps_;
    }

    public void SetPause(bool b)
    {
        pause_ = b;
        if (b)
        {
            endUpdateForm_ = null;
        }
    }

    public bool IsPause()
    {
        return pause_;
    }

    public void SetSlow(bool b)
    {
        slowCount_ = 0;
        slow_ = b;
    }

    public bool IsSlow()
    {
        return slow_;
    }

    public void Deactivate()
    {
        endUpdateForm_ = null;
    }

    public bool IsFrameSkipped()
    {
        return frameSkipped_;
    }

    /// <summary>True when some form is leaving or some form is new.</summary>
    public bool CheckInitOrFinish()
    {
        for (int i = formStack_.Size() - 1; i >= 0; i--)
        {
            if (formStack_.ElementAt(i).GetProcessMode() == MODE_FINISH)
            {
                return true;
            }
        }
        for (int i = 0; i < formStack_.Size(); i++)
        {
            if (formStack_.ElementAt(i).GetProcessMode() == MODE_INIT)
            {
                return true;
            }
        }
        return false;
    }

    /// <summary>The init/finish pass: here, or on a worker when a change asked for one.</summary>
    public void ExecuteInitAndFinish()
    {
        if (asyncThread_ != null)
        {
            return;
        }
        Exception? failed = asyncException_;
        if (failed != null)
        {
            asyncException_ = null;
            System.Runtime.ExceptionServices.ExceptionDispatchInfo.Capture(failed).Throw();
        }
        if (!asyncChange_)
        {
            _initAndFinish();
            return;
        }
        _startAsyncPass();
    }

    // Its own method: the worker's closure must not be made on every pass of the caller.
    private void _startAsyncPass()
    {
        asyncBeginTime_ = 0;
        asyncChange_ = false;
        Thread worker = null!;
        worker = new Thread(() =>
        {
            try
            {
                _initAndFinish();
            }
            catch (ThreadInterruptedException)
            {
            }
            catch (Exception e)
            {
                asyncException_ = e;
            }
            finally
            {
                if (asyncThread_ == worker)
                {
                    asyncThread_ = null;
                }
            }
        })
        { IsBackground = true, Name = "form change" };
        asyncThread_ = worker;
        worker.Start();
    }

    private void _initAndFinish()
    {
        // The touch regions of the game surfaces and the pending keys are dropped when forms left or
        // came: they belonged to the old stack. The pass runs every frame, so one that changed nothing
        // keeps them, or no touch and no key would ever get through.
        bool changed = false;
        try
        {
            for (int i = formStack_.Size() - 1; i >= 0; i--)
            {
                if (i >= formStack_.Size())
                {
                    continue;
                }
                FormBase form = formStack_.ElementAt(i);
                if (form.GetProcessMode() != MODE_FINISH)
                {
                    continue;
                }
                currentForm_ = form;
                changed = true;
                bool done = DoMethod(form, CallMethodType.Finish, null);
                if (done && form.GetProcessMode() == MODE_FINISH)
                {
                    formStack_.RemoveElement(form);
                }
                else if (!done)
                {
                    _warn(form, "Finish");
                }
            }
        }
        finally
        {
            currentForm_ = null;
        }
        if (changed)
        {
            _clearGameSurfaces();
            Canvas.ClearKeyBuffer();
        }
        try
        {
            for (int i = 0; i < formStack_.Size(); i++)
            {
                FormBase form = formStack_.ElementAt(i);
                if (form.GetProcessMode() != MODE_INIT)
                {
                    continue;
                }
                currentForm_ = form;
                changed = true;
                bool done = DoMethod(form, CallMethodType.Init, null);
                if (done && form.GetProcessMode() == MODE_INIT)
                {
                    form.SetProcessMode(MODE_PREUPDATE);
                }
                else if (!done)
                {
                    _warn(form, "Init");
                }
            }
        }
        finally
        {
            currentForm_ = null;
        }
        if (changed)
        {
            _clearGameSurfaces();
            Canvas.ClearKeyBuffer();
        }
    }

    private void _warn(FormBase form, string operation)
    {
        if (warning_)
        {
            return;
        }
        warning_ = true;
        VelmoPlugin.ShowToast(form + " の " + operation + "() で false が返されました。", 0);
    }

    /// <summary>Runs one frame of the stack.</summary>
    public bool Execute()
    {
        while (!_execute())
        {
        }
        PlaceInput();
        endUpdateTime_ = JSystem.CurrentTimeMillis();
        FormBase? top = GetTopForm();
        endUpdateForm_ = top == null || top.GetProcessMode() == MODE_INIT || top.GetProcessMode() == MODE_FINISH ? null : top;
        return true;
    }

    private bool _execute()
    {
        VelmoBase service = VelmoBase.GetInstance();
        try
        {
            return _step(service);
        }
        finally
        {
            _serviceSave(service);
        }
    }

    private bool _step(VelmoBase service)
    {
        thread_ = JThread.CurrentThread();
        ApplyPendingChanges();
        Canvas canvas = Canvas.GetInstance();
        IApplication? app = IApplication.GetCurrentApp();
        bool terminating = app != null && app.IsTermination();
        if (formStack_.Size() == 0 || terminating)
        {
            if (formStack_.Size() != 0)
            {
                StopAsyncThread();
                formStack_.Clear();
            }
            return true;
        }
        SoundPlayer sound = SoundPlayer.GetInstance();
        SaveRecorderBase? recorder = SaveRecorderBase.GetInstance();
        if (app != null && !app.Visibe())
        {
            endUpdateForm_ = null;
            sound.Suspend();
            IApplication.Sleep(100);
            return true;
        }
        sound.Resume();
        SurfaceManagerBase? sm = _surfaceManager();
        if (sm != null && !surfaceInitialized_)
        {
            sm.AdjustSurfaceLayout();
            surfaceInitialized_ = true;
        }
        NotifyManager.GetInstance()?.UpdateValues();
        while (lockUpdate_)
        {
            lock (lockUpdateLock_)
            {
                if (lockUpdate_ && lockUpdateTime_ == 0)
                {
                    lockUpdateTime_ = LibraryContext.RealMillis();
                }
            }
            Thread.Sleep(1);
        }
        long start = JSystem.CurrentTimeMillis();
        Interlocked.Exchange(ref updateStartTime_, start <= Interlocked.Read(ref updateStartTime_) ? Interlocked.Read(ref updateStartTime_) + 1 : start);
        recorder?.Lock();
        if (resume_ && formStack_.Size() != 0)
        {
            FormBase t = GetTopForm()!;
            currentForm_ = t;
            try
            {
                if (t.IsAlive() && DoMethod(t, CallMethodType.Resume, null))
                {
                    resume_ = false;
                }
                else
                {
                    _warn(t, "Resume");
                }
            }
            finally
            {
                currentForm_ = null;
            }
        }
        ExecuteInitAndFinish();
        if (app != null && app.IsTermination())
        {
            StopAsyncThread();
            formStack_.Clear();
            return true;
        }
        if (showTerminationDialog_)
        {
            showTerminationDialog_ = false;
            if (Config.GUI_DIALOG)
            {
                _askQuit();
                return true;
            }
            if (DoTerminationDialog())
            {
                _quitConfirmed();
                return true;
            }
        }
        ExecuteInitAndFinish();
        if (slow_)
        {
            slowCount_++;
            if (slowCount_ % 20 != 0)
            {
                canvas.DecideKeyState();
                sm?.DoEvents();
                if (CheckInitOrFinish())
                {
                    ExecuteInitAndFinish();
                }
                return _endStep(recorder, app);
            }
        }
        if (pause_ || asyncThread_ != null)
        {
            PreUpdate();
            sm?.DoEvents();
            if (asyncThread_ == null && CheckInitOrFinish())
            {
                ExecuteInitAndFinish();
            }
            return _endStep(recorder, app);
        }
        if (!serviceUpdate_)
        {
            serviceUpdate_ = true;
            FormBase? before = GetTopForm();
            service.Update();
            if (GetTopForm() != before)
            {
                return false;
            }
        }
        bool modal = false;
        if (velmo.quarn.panel.FepPanel.Current is { } fep)
        {
            if (fep.Update())
            {
                ExecuteInitAndFinish();
            }
            // The desktop's input panel is the root's drawn box, modal over the forms.
            if (velmo.quarn.panel.FepPanel.Current != null)
            {
                modal = true;
                // The forms under it stand still and take no key, so their soft keys would name what
                // nothing does: the keys read nothing until the box has closed, and the box's own
                // buttons, Enter and Escape answer it.
                if (canvas.GetShownSoftLabel(Canvas.SOFT_KEY_1) is { Length: > 0 } || canvas.GetShownSoftLabel(Canvas.SOFT_KEY_2) is { Length: > 0 })
                {
                    canvas.SetSoftLabel("", "", null, null);
                    canvas.UpdateSoftLabel();
                }
                PreUpdate();
            }
        }
        // Dialogs shown as forms learn their answer here; the desktop shows every main-thread dialog so.
        Dialog.Current?.Update();
        if (!modal && formStack_.Size() != 0 && wait_ >= 1)
        {
            ProcWait();
            modal = wait_ > 0;
        }
        if (modal || formStack_.Size() == 0)
        {
            return _endStep(recorder, app);
        }
        while (true)
        {
            if (formStack_.Size() == 0)
            {
                return _endStep(recorder, app);
            }
            FormBase t = GetTopForm()!;
            if (t.GetProcessMode() == MODE_PREUPDATE)
            {
                sm?.DoEvents();
                if (CheckInitOrFinish())
                {
                    ExecuteInitAndFinish();
                }
                if (GetTopForm() != t)
                {
                    continue;
                }
                PreUpdate();
                t.SetProcessMode(MODE_UPDATE);
            }
            else if (t.GetProcessMode() != MODE_UPDATE)
            {
                return _endStep(recorder, app);
            }
            if (endUpdateForm_ != t)
            {
                frameRateBuf_ = 0;
            }
            int n = _updateCount(t);
            currentForm_ = t;
            bool finished = false;
            try
            {
                for (int i = 1; i <= n; i++)
                {
                    if (i > 1)
                    {
                        frameSkipped_ = true;
                    }
                    bool ok = DoMethod(t, CallMethodType.Update, null);
                    if (ok && t.GetProcessMode() == MODE_UPDATE)
                    {
                        t.SetProcessMode(MODE_DRAW);
                    }
                    if (GetTopForm() != t)
                    {
                        break;
                    }
                    finished = finished || t.GetProcessMode() == MODE_FINISH;
                    if (i < n && t.GetProcessMode() == MODE_DRAW)
                    {
                        t.SetProcessMode(MODE_UPDATE);
                    }
                }
            }
            finally
            {
                frameSkipped_ = false;
                currentForm_ = null;
            }
            if (finished)
            {
                ExecuteInitAndFinish();
                continue;
            }
            return false;
        }
    }

    private int _updateCount(FormBase t)
    {
        int u = t.GetUpdateFrameRate();
        int target = GetTargetFps();
        int n;
        if (u == -1)
        {
            n = 1;
        }
        else
        {
            int r = Math.Max(1, u / target);
            int d = 1000 / u;
            frameRateBuf_ += 1000 / target - d;
            int q = frameRateBuf_ / d;
            frameRateBuf_ -= q * d;
            n = r + q;
        }
        if (endUpdateForm_ == t && t.IsFrameSkip())
        {
            long e = JSystem.CurrentTimeMillis() - endUpdateTime_;
            if (e <= 999)
            {
                e = Math.Min(e, 2000 / target);
                int rate = u == -1 ? target : u;
                int m = (int)(e / (1000.0f / rate) + 0.1f);
                n = Math.Max(n, m);
            }
        }
        return n;
    }

    private bool _endStep(SaveRecorderBase? recorder, IApplication? app)
    {
        recorder?.Unlock(true);
        waitLateUpdate_ = false;
        OnUpdated();
        serviceUpdate_ = false;
        _answerSynchronize();
        if (app != null && app.IsTermination())
        {
            StopAsyncThread();
            formStack_.Clear();
        }
        return true;
    }

    /// <summary>
    /// The save the online client reserved. A save that fails is kept: it is logged and tried again at
    /// a later frame, no sooner than half a second after the failure, and never dropped.
    /// </summary>
    private void _serviceSave(VelmoBase service)
    {
        if (!service.reserveSaveEnable || service.reserveSave == 0)
        {
            return;
        }
        long now = JSystem.CurrentTimeMillis();
        if (now < serviceSaveRetryTime_)
        {
            return;
        }
        int level = Interlocked.Exchange(ref service.reserveSave, 0);
        try
        {
            if (level == 1)
            {
                service.Save();
            }
            else if (level == 2)
            {
                service.SaveAll();
            }
            serviceSaveRetryTime_ = 0;
        }
        catch (Exception e)
        {
            // A newer request of a higher level wins; the failed one is never lost.
            int current;
            do
            {
                current = service.reserveSave;
            }
            while (Interlocked.CompareExchange(ref service.reserveSave, Math.Max(current, level), current) != current);
            serviceSaveRetryTime_ = now + SERVICE_SAVE_RETRY_MILLIS;
            IApplication.LogAlways("the reserved save failed; it is kept and tried again", e);
        }
    }

    /// <summary>The end of a frame: soft labels, the frame-rate measurement and the vibrator.</summary>
    protected void OnUpdated()
    {
        Canvas canvas = Canvas.GetInstance();
        if (softlabel_)
        {
            canvas.UpdateSoftLabel();
        }
        softlabel_ = true;
        Canvas.BackLight(1);
        long now = JSystem.CurrentTimeMillis();
        if (now - profilerTime_ >= 1000)
        {
            Profiler.SecondUpdate();
            profilerTime_ = now;
        }
        if (tagFps_ >= 1)
        {
            long interval = (long)(1000u / (uint)tagFps_);
            if (VelmoPlugin.GetQuarnVarsion() < 540 || manualFpsControl_)
            {
                // Real time: the game's clock may stand still within a frame, and then nothing would end the wait.
                try
                {
                    while (LibraryContext.RealMillis() - paceTime_ < interval)
                    {
                        Thread.Sleep(0);
                    }
                }
                catch (Exception)
                {
                }
                paceTime_ = LibraryContext.RealMillis();
                now = JSystem.CurrentTimeMillis();
            }
            long previous = oldTime_;
            oldTime_ = now;
            if (now - fpsTime_ < 1000)
            {
                frameCount_++;
            }
            else
            {
                fps_ = frameCount_ < 2 ? 1 : frameCount_;
                frameCount_ = 0;
                fpsTime_ = now;
            }
            long duration = now - previous;
            if (duration < 0)
            {
                duration = interval;
            }
            if (vibeFlag_ == 1)
            {
                Canvas.Vibrator(50);
                vibeFlag_ = 2;
            }
            else if (vibeFlag_ == 2)
            {
                vibeTime_ -= (int)Math.Min(duration, int.MaxValue);
                if (vibeTime_ <= 0)
                {
                    vibeTime_ = 0;
                    vibeFlag_ = 0;
                }
            }
        }
        Updated();
    }

    // ---- hooks ----

    public virtual void PreUpdate()
    {
        Canvas.GetInstance().DecideKeyState();
    }

    public virtual void Updated()
    {
    }

    public virtual void PreDraw()
    {
    }

    public virtual void Drawn()
    {
    }

    public virtual void OnProcessEvent(AppEvent evt)
    {
    }

    // ---- events and keys ----

    /// <summary>Hands an application event to the current application's form manager.</summary>
    public static void ProcessEvent(AppEventType type, object?[]? args)
    {
        IApplication? app = IApplication.GetCurrentApp();
        FormManagerBase? fm = app?.GetFormManager();
        fm?.ProcessEvent(new AppEvent(type, args));
    }

    /// <summary>Offers the event to the alive forms from the top down; the exit event goes out once.</summary>
    public void ProcessEvent(AppEvent evt)
    {
        ArgumentNullException.ThrowIfNull(evt);
        if (evt.Type == AppEventType.Exit)
        {
            if (notifiedExitEvent_)
            {
                return;
            }
            notifiedExitEvent_ = true;
        }
        OnProcessEvent(evt);
        for (int i = formStack_.Size() - 1; i >= 0; i--)
        {
            if (i >= formStack_.Size())
            {
                continue;
            }
            FormBase form = formStack_.ElementAt(i);
            if (form.IsAlive() && form.ProcessEvent(evt))
            {
                return;
            }
        }
    }

    public void ProcessBackKey()
    {
        ProcessBackKey(true);
    }

    /// <summary>Offers the back key to the alive forms from the top down; untaken, it asks the quit question at the next frame.</summary>
    public void ProcessBackKey(bool terminate)
    {
        for (int i = formStack_.Size() - 1; i >= 0; i--)
        {
            FormBase form = formStack_.ElementAt(i);
            if (form.IsAlive() && form.ProcessBackKey())
            {
                return;
            }
        }
        if (terminate)
        {
            endUpdateForm_ = null;
            showTerminationDialog_ = true;
        }
    }
}
