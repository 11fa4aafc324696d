using System;
using System.Threading;
using java.lang;
using velmo.quarn.graphics;
using velmo.quarn.util;

namespace velmo.quarn.ui;

// Life-cycle calls, the handshakes with other threads, frame waits, asynchronous changes, the quit
// question and the vibrator.
public partial class FormManagerBase
{
    public const int DIALOG_BUTTON_YES = 4;
    public const int DIALOG_BUTTON_NO = 8;

    // ---- life-cycle calls ----

    /// <summary>The one place where a form's life-cycle operation is called.</summary>
    public virtual bool DoMethod(FormBase form, CallMethodType method, Graphics? g)
    {
        ArgumentNullException.ThrowIfNull(form);
        switch (method)
        {
            case CallMethodType.Init:
                return form.Init();
            case CallMethodType.Update:
                if (Profiler.Enabled)
                {
                    Profiler.BeginSample(form.GetType().Name + ".Update");
                }
                try
                {
                    return form.Update();
                }
                finally
                {
                    Profiler.EndSample();
                }
            case CallMethodType.Draw:
                if (Profiler.Enabled)
                {
                    Profiler.BeginSample(form.GetType().Name + ".Draw");
                }
                try
                {
                    form.Draw(g!);
                }
                finally
                {
                    Profiler.EndSample();
                }
                return true;
            case CallMethodType.Resume:
                return form.Resume();
            case CallMethodType.Suspend:
                form.Suspend();
                return true;
            case CallMethodType.Finish:
                return form.Finish();
            default:
                return true;
        }
    }

    // ---- synchronisation with the frame loop ----

    /// <summary>From a thread other than the frame loop's: waits until the frame loop is parked at the end of a frame.</summary>
    internal void BeginSynchronize()
    {
        if (thread_ != null && JThread.IsCurrentThread(thread_))
        {
            throw new InvalidOperationException("the frame loop cannot wait for itself");
        }
        while (requestSynchronize_ || synchronizing_)
        {
            _nap(1);
        }
        synchronizing_ = false;
        requestSynchronize_ = true;
        while (!synchronizing_)
        {
            _nap(1);
        }
    }

    /// <summary>Lets the parked frame loop go on.</summary>
    internal void EndSynchronize()
    {
        requestSynchronize_ = false;
    }

    private void _answerSynchronize()
    {
        while (requestSynchronize_)
        {
            synchronizing_ = true;
            while (requestSynchronize_)
            {
                _nap(1);
            }
            synchronizing_ = false;
            Thread.Yield();
            _nap(10);
        }
    }

    private static void _nap(int millis)
    {
        try
        {
            Thread.Sleep(millis);
        }
        catch (ThreadInterruptedException)
        {
        }
    }

    // ---- update lock ----

    /// <summary>Holds the form updates until as many unlocks follow.</summary>
    public void LockUpdate()
    {
        lock (lockUpdateLock_)
        {
            if (!lockUpdate_)
            {
                lockUpdateTime_ = 0;
            }
            lockUpdate_ = true;
            lockUpdateCount_++;
        }
    }

    /// <summary>Releases one lock; the last one answers how long the frame loop waited for it (ms), others 0.</summary>
    public long UnlockUpdate()
    {
        lock (lockUpdateLock_)
        {
            int before = lockUpdateCount_;
            lockUpdateCount_--;
            if (before > 1)
            {
                return 0;
            }
            lockUpdate_ = false;
            lockUpdateCount_ = 0;
            return lockUpdateTime_ != 0 ? LibraryContext.RealMillis() - lockUpdateTime_ : 0;
        }
    }

    /// <summary>Waits for the end of the current frame step; false when the main thread is blocked in a wait of its own.</summary>
    public bool WaitLateUpdate()
    {
        IApplication? app = IApplication.GetCurrentApp();
        if (app == null || app.CheckUiThread())
        {
            return true;
        }
        waitLateUpdate_ = true;
        while (true)
        {
            if (app.IsWaiting())
            {
                waitLateUpdate_ = false;
                return false;
            }
            if (!waitLateUpdate_)
            {
                return true;
            }
            Thread.Sleep(1);
        }
    }

    public long GetUpdateStartTime()
    {
        return Interlocked.Read(ref updateStartTime_);
    }

    // ---- frame wait ----

    /// <summary>No form updates for the next frames; the frame that ends the wait updates again.</summary>
    public virtual void SetWait(int frame)
    {
        wait_ = frame;
        waitForm_ = currentForm_ ?? GetTopForm();
    }

    public bool IsWait()
    {
        return wait_ > 0;
    }

    public FormBase? GetWaitForm()
    {
        return wait_ >= 1 ? waitForm_ : null;
    }

    public void ProcWait()
    {
        if (wait_ < 1)
        {
            return;
        }
        wait_--;
        if (wait_ == 0)
        {
            OnWaitFinished();
            ExecuteInitAndFinish();
        }
    }

    public virtual void OnWaitFinished()
    {
    }

    // ---- asynchronous form changes ----

    public bool IsFormChanging()
    {
        return asyncThread_ != null || asyncChange_;
    }

    public void SetAsyncMethod(AsyncMethod? method)
    {
        asyncMethod_ = method;
    }

    private void StopAsyncThread()
    {
        Thread? worker = asyncThread_;
        if (worker != null)
        {
            try
            {
                worker.Interrupt();
            }
            catch (Exception e)
            {
                asyncException_ = e;
            }
        }
        asyncThread_ = null;
    }

    // ---- resume ----

    /// <summary>Asks for the top form's resume at the next frame.</summary>
    public virtual void Resume()
    {
        resume_ = true;
        _surfaceManager()?.ClearTouchComponent();
        Canvas.ClearKeyBuffer();
    }

    // ---- termination ----

    public void ShowTerminationDialog()
    {
        endUpdateForm_ = null;
        showTerminationDialog_ = true;
    }

    public bool CheckShowTerminationDialog()
    {
        return showTerminationDialog_;
    }

    /// <summary>
    /// Asks the quit question and answers whether it was confirmed. Off the main thread the caller waits
    /// for the drawn dialog; on the main thread nothing may wait for what only the next frames can answer,
    /// so the question is shown as the dialog form and its answer ends the program later (false now).
    /// </summary>
    public virtual bool DoTerminationDialog()
    {
        IApplication? app = IApplication.GetCurrentApp();
        if (app == null || app.CheckUiThread())
        {
            _askQuit();
            return false;
        }
        return _quitDialog().Show() == DIALOG_BUTTON_YES;
    }

    private static Dialog _quitDialog()
    {
        var dialog = new Dialog(Dialog.DIALOG_YESNO, "確認");
        dialog.SetText("ゲームを終了します");
        return dialog;
    }

    /// <summary>
    /// The quit question in the application's own dialog, so that it looks and answers as its other questions
    /// do: it is handed what to call with whether the player chose to quit. None asks it in the library's
    /// drawn dialog.
    /// </summary>
    public Action<Action<bool>>? QuitQuestion { get; set; }

    /// <summary>
    /// Whether a close of the window ends the program at once. None, or true, and it does; the application
    /// answers false where quitting would lose what the player did, and the close then asks the quit question.
    /// </summary>
    public Func<bool>? ClosesAtOnce { get; set; }

    /// <summary>
    /// The window's close button: true when the program may end now (the quit was confirmed already,
    /// nothing would be lost, or the question is already on its way: a second press means it); otherwise
    /// the quit question comes at the next frame, as for the back key where there is nowhere to go back
    /// to, and its yes ends the program.
    /// </summary>
    public bool OnWindowClose()
    {
        if (termination_ || showTerminationDialog_ || QuitQuestion == null || ClosesAtOnce is not { } atOnce || atOnce())
        {
            return true;
        }
        ShowTerminationDialog();
        return false;
    }

    private void _askQuit()
    {
        if (QuitQuestion is { } ask)
        {
            ask(quit =>
            {
                if (quit)
                {
                    _quitConfirmed();
                }
            });
            return;
        }
        _quitDialog().Show(answer =>
        {
            if (answer == DIALOG_BUTTON_YES)
            {
                _quitConfirmed();
            }
        });
    }

    private void _quitConfirmed()
    {
        ProcessEvent(AppEventType.Exit, null);
        termination_ = true;
        RemoveAllForms();
    }

    /// <summary>True once the quit was confirmed: pushes are ignored from then on.</summary>
    public bool IsTermination()
    {
        return termination_;
    }

    /// <summary>Pops the forms above the topmost main window (the bottom form is never visited).</summary>
    public void RemoveAllDialogs()
    {
        for (int i = formStack_.Size() - 1; i >= 1; i--)
        {
            FormBase form = formStack_.ElementAt(i);
            if (form.CheckMainWindow())
            {
                return;
            }
            form.Pop();
        }
    }

    // ---- vibrator ----

    public void StartVibrator(int ms)
    {
        vibeTime_ = ms;
        vibeFlag_ = 1;
    }

    public void StopVibrator()
    {
        vibeFlag_ = 0;
    }
}
