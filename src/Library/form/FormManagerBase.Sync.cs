using System;
using System.Collections.Generic;
using System.Threading;
using java.lang;
using velmo.quarn.graphics;
using velmo.quarn.util;

namespace velmo.quarn.ui;

// Life-cycle calls, the handshakes with other threads, frame waits, asynchronous changes, the quit
// question, the vibrator, and the drawing of the forms.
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
            return lockUpdateTime_ != 0 ? JSystem.CurrentTimeMillis() - lockUpdateTime_ : 0;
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
    /// Asks the quit question. The desktop has no dialog that could block the frame loop, so the question
    /// is drawn over the game and its answer comes later; this answers false (not confirmed yet).
    /// </summary>
    public virtual bool DoTerminationDialog()
    {
        _askQuit();
        return false;
    }

    private void _askQuit()
    {
        IApplication? app = IApplication.GetCurrentApp();
        if (app == null)
        {
            return;
        }
        app.ShowMessageBox("確認", Language.LT("ゲームを終了します"), new[] { Language.LT("はい"), Language.LT("いいえ") },
            new[] { DIALOG_BUTTON_YES, DIALOG_BUTTON_NO }, answer =>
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

    // ---- drawing ----

    public void DrawAllForms()
    {
        drawall_ = true;
    }

    public void DrawAllForms(bool flush)
    {
        drawall_ = true;
    }

    public void DrawSkip()
    {
        drawskip_ = true;
    }

    public bool IsDrawSkip()
    {
        return drawskip_;
    }

    public void SurfaceChanged()
    {
        surfaceChanged_ = true;
    }

    /// <summary>
    /// One repaint: the canvas's paint is opened, the forms are drawn bottom up, and the top form goes
    /// back to its events and pre-update step, so that the next update follows this repaint.
    /// </summary>
    public virtual void OnDraw()
    {
        Canvas canvas = Canvas.GetInstance();
        SurfaceManagerBase? sm = _surfaceManager();
        if (formStack_.Size() == 0)
        {
            return;
        }
        if (asyncThread_ != null)
        {
            canvas.SetSoftLabel("", "", null, null);
        }
        PreDraw();
        if (velmo.common.cfg.Config.COUNT_ENABLE)
        {
            velmo.common.cfg.Config.drawImageCount_ = 0;
            velmo.common.cfg.Config.drawStringCount_ = 0;
            velmo.common.cfg.Config.drawShapeCount_ = 0;
            velmo.common.cfg.Config.drawImageArea_ = 0;
            velmo.common.cfg.Config.drawSourceImageArea_ = 0;
        }
        velmo.common.cfg.Config.checkCount_ = (int)((velmo.common.cfg.Config.checkCount_ + 1L) % 2147483647);
        // The regions of the last paint have been hit-tested; this paint registers new ones.
        sm?.ClearTouchComponent();
        if (!drawskip_)
        {
            sm?.AdjustSurfaceLayout();
            Graphics? g = canvas.BeginPaint();
            if (g != null)
            {
                if (surfaceChanged_)
                {
                    surfaceChanged_ = false;
                    drawall_ = true;
                }
                try
                {
                    if (sm != null)
                    {
                        // The surface that shows the forms calls Draw(g) while it draws.
                        sm.BeginTouchRegist(g);
                        sm.Draw(g);
                        _drawPrintForm(g);
                        sm.EndTouchRegist(g);
                        sm.DrawComponents(g);
                    }
                    else
                    {
                        // Without surfaces the forms fill the screen's context directly.
                        Draw(g);
                        _drawPrintForm(g);
                    }
                }
                finally
                {
                    canvas.EndPaint();
                }
            }
        }
        FormBase? top = GetTopForm();
        if (top != null && top.IsAlive())
        {
            top.SetProcessMode(MODE_PREUPDATE);
        }
        drawskip_ = false;
        Drawn();
        IApplication? app = IApplication.GetCurrentApp();
        if (app != null && app.IsTermination())
        {
            StopAsyncThread();
            formStack_.Clear();
        }
    }

    // Floating components of every form, drawn or not, over all forms.
    private void _drawFloatingComponents(Graphics g, SurfaceBase? surface)
    {
        bool regist = surface != null && surface.registTouch;
        bool waiting = wait_ >= 1;
        if (waiting)
        {
            surface?.SetTouchRegistEnable(false);
        }
        try
        {
            for (int i = 0; i < formStack_.Size(); i++)
            {
                List<UIComponent> list = formStack_.ElementAt(i).Components;
                for (int k = 0; k < list.Count; k++)
                {
                    UIComponent c = list[k];
                    if (c.DisplayMode == DisplayModes.Float)
                    {
                        c.Draw(g);
                    }
                }
            }
        }
        finally
        {
            if (waiting)
            {
                surface?.SetTouchRegistEnable(regist);
            }
        }
    }

    /// <summary>
    /// Draws the forms that show, bottom up: on the library's own stack every main window; in framework
    /// mode from the topmost form that fills the screen, and no higher than a waiting form. While forms
    /// change in the background only the replacement drawing runs.
    /// </summary>
    public void Draw(Graphics g)
    {
        try
        {
            if (asyncThread_ != null)
            {
                long now = JSystem.CurrentTimeMillis();
                long elapsed = 0;
                if (asyncBeginTime_ == 0)
                {
                    asyncBeginTime_ = now;
                }
                else
                {
                    elapsed = now - asyncBeginTime_;
                }
                AsyncMethod? method = asyncMethod_;
                if (method != null)
                {
                    method(g, elapsed);
                }
                else
                {
                    _drawLoadingIndicator(g, elapsed);
                }
                return;
            }
            bool framework = velmo.common.cfg.Config.FRAMEWORK;
            if (framework)
            {
                drawall_ = false;
            }
            int last = formStack_.Size() - 1;
            int start = 0;
            if (framework)
            {
                // From the topmost form that fills the screen and hides what is below it.
                for (int i = last; i >= 0; i--)
                {
                    FormBase f = formStack_.ElementAt(i);
                    if (f.IsAlive() && f.IsFilledScreen && !f.IsShowLowerForm)
                    {
                        start = i;
                        break;
                    }
                }
                if (wait_ >= 1)
                {
                    for (int i = last; i >= start; i--)
                    {
                        if (formStack_.ElementAt(i) == waitForm_)
                        {
                            last = i;
                            break;
                        }
                    }
                }
            }
            SurfaceBase? surface = SurfaceManagerBase.CurrentSurface;
            for (int i = start; i <= last; i++)
            {
                FormBase form = formStack_.ElementAt(i);
                bool lower = true;
                for (int k = i + 1; k <= last; k++)
                {
                    if (!formStack_.ElementAt(k).IsShowLowerForm)
                    {
                        lower = false;
                        break;
                    }
                }
                if (!(lower || i == last || drawall_ || (framework ? form.IsFilledScreen : form.CheckMainWindow())))
                {
                    continue;
                }
                // A covered or waiting form registers no touch regions.
                bool block = wait_ > 0 || (i != last && surface != null && !surface.CanForceRegistTouch(form));
                bool regist = surface != null && surface.registTouch;
                if (block)
                {
                    surface?.SetTouchRegistEnable(false);
                }
                currentForm_ = form;
                try
                {
                    if (form.IsAlive())
                    {
                        bool gl = SurfaceManagerBase.IsAutoGLRender();
                        if (gl)
                        {
                            g.BeginGLRender(true);
                        }
                        DoMethod(form, CallMethodType.Draw, g);
                        if (gl)
                        {
                            g.EndGLRender(false);
                        }
                    }
                }
                finally
                {
                    currentForm_ = null;
                    if (block)
                    {
                        surface?.SetTouchRegistEnable(regist);
                    }
                }
            }
            _drawFloatingComponents(g, surface);
        }
        catch (Exception e)
        {
            Log.Info("FormManagerBase.Draw", e);
        }
        finally
        {
            drawall_ = false;
        }
    }
}
