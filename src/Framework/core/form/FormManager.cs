using System;
using System.Collections.Generic;
using velmo.common.cfg;
using velmo.framework.script;
using velmo.quarn;
using velmo.quarn.graphics;
using velmo.quarn.ui;
using velmo.quarn.util;

namespace velmo.framework.ui;

/// <summary>
/// The framework's form stack: every step of a framework form runs between its engine's hooks, jobs
/// of the form and of its engine hold its update back, dialog-style forms are drawn in a centred box
/// and a running job shows the connecting animation. It also keeps the application's frame rate, the
/// slow-motion key, the update of floating components and the hand-over of paused scripts.
/// </summary>
public class FormManager : FormManagerBase, IDelayScriptHolder
{
    /// <summary>The framework's normal frame rate.</summary>
    public const int DEFAULT_FRAME_RATE = 20;

    private static FormManager? instance_
    {
        get => instanceSlot_.Value;
        set => instanceSlot_.Value = value;
    }
    // Per running program: the value lives in the program's context.
    private static readonly ContextLocal<FormManager> instanceSlot_ = new ContextLocal<FormManager>();

    public int lastTopFormId_ = -1;
    public int lastTopFormType_ = -1;
    public int lastTopFormChara_;
    public int loopCounter_;
    public bool onPushAsterisk_;
    public DelayScript? waitScript_;

    public FormManager()
    {
        FrameRate = DEFAULT_FRAME_RATE;
        SetTargetFps(DEFAULT_FRAME_RATE);
        Platforms p = Config.Platform();
        if (p == Platforms.NSwitch || p == Platforms.PS4)
        {
            manualFpsControl_ = true;
        }
        instance_ = this;
    }

    /// <summary>The framework's form manager, made on first use.</summary>
    public static new FormManager GetInstance()
    {
        FormManagerBase? current = FormManagerBase.GetInstance();
        if (current is FormManager framework)
        {
            return framework;
        }
        if (current != null)
        {
            // Making a second stack would take the running one's place under its forms.
            throw new InvalidOperationException("the running form manager is a " + current.GetType().Name + ", not the framework's");
        }
        return instance_ = new FormManager();
    }

    /// <summary>The application's frame rate; the root copies it into the stack's target at every frame.</summary>
    public int FrameRate { get; set; }

    DelayScript? IDelayScriptHolder.WaitingScript
    {
        get => waitScript_;
        set => waitScript_ = value;
    }

    /// <summary>The form nearest the top that is a <typeparamref name="T"/>.</summary>
    public T? GetForm<T>() where T : FormBase
    {
        for (int i = GetFormsNum() - 1; i >= 0; i--)
        {
            if (GetForm(i) is T t)
            {
                return t;
            }
        }
        return null;
    }

    /// <summary>The same, among forms whose type id has this value.</summary>
    public T? GetForm<T>(Id type) where T : VfFormBase
    {
        for (int i = GetFormsNum() - 1; i >= 0; i--)
        {
            if (GetForm(i) is T t && t.type_ == type)
            {
                return t;
            }
        }
        return null;
    }

    public override bool DoMethod(FormBase form, CallMethodType method, Graphics? g)
    {
        if (form is not VfFormBase f)
        {
            return base.DoMethod(form, method, g);
        }
        FormEngine? e = f.Engine;
        switch (method)
        {
            case CallMethodType.Init:
                e?.PreInit();
                f.DoInit();
                e?.PostInit();
                return true;
            case CallMethodType.Update:
                _update(f, e);
                return true;
            case CallMethodType.Draw:
                _draw(f, e, g!);
                return true;
            case CallMethodType.Resume:
                return f.Resume();
            case CallMethodType.Suspend:
                f.Suspend();
                return true;
            case CallMethodType.Finish:
                e?.PreFinish();
                f.DoFinish();
                e?.PostFinish();
                return true;
            default:
                return true;
        }
    }

    private static void _update(VfFormBase f, FormEngine? e)
    {
        if (f.FormStyle == FormStyles.Dialog)
        {
            f.untilActiveHide_ = false;
        }
        if (f.Thread != null && !f.Thread.Update())
        {
            // The soft keys follow the job even while it holds the form's update.
            f.UpdateSoftLabels();
            return;
        }
        if (e != null)
        {
            if (e.updated_)
            {
                e.Frame++;
                e.updated_ = false;
            }
            if (e.Thread != null && !e.Thread.Update())
            {
                f.UpdateSoftLabels();
                return;
            }
            if (!e.PreUpdate())
            {
                return;
            }
        }
        bool sampled = Profiler.Enabled;
        if (sampled)
        {
            Profiler.BeginSample(f.GetType().Name + ".Update");
        }
        try
        {
            if (f.IsAlive())
            {
                f.DoUpdate();
            }
        }
        finally
        {
            if (sampled)
            {
                Profiler.EndSample();
            }
        }
        if (e != null)
        {
            e.PostUpdate();
            e.updated_ = true;
        }
    }

    private void _draw(VfFormBase f, FormEngine? e, Graphics g)
    {
        bool dialog = f.FormStyle == FormStyles.Dialog;
        int ox = 0, oy = 0;
        VfGameView? view = VfGameView.GetInstance();
        int gw = view?.GetGameWidth() ?? VfGameView.GAME_WIDTH;
        int gh = view?.GetGameHeight() ?? VfGameView.GAME_WIDTH;
        if (dialog)
        {
            if (f.untilActiveHide_ || !_onlyPopupsAbove(f))
            {
                return;
            }
            if (!f.Position.IsEmpty)
            {
                ox = f.Position.X;
                oy = f.Position.Y;
            }
            else
            {
                ox = (gw - 240) / 2;
                oy = (gh - 240) / 2;
            }
            ox += f.Offset.X;
            oy += f.Offset.Y;
            g.PushOrigin(ox, oy, false);
        }
        bool drawn = false;
        try
        {
            if (e == null || e.PreDraw(g))
            {
                bool sampled = Profiler.Enabled;
                if (sampled)
                {
                    Profiler.BeginSample(f.GetType().Name + ".Draw");
                }
                try
                {
                    if (f.IsAlive())
                    {
                        f.DoDraw(g);
                    }
                }
                finally
                {
                    if (sampled)
                    {
                        Profiler.EndSample();
                    }
                }
                e?.PostDraw(g);
                drawn = true;
            }
        }
        finally
        {
            if (dialog)
            {
                g.PopOrigin();
            }
        }
        ThreadController? job = e?.Thread;
        if (drawn && job != null && job.State == ThreadController.States.Running && (job.Setting?.Draw ?? false))
        {
            ConnectingAnim.Draw(g, ox + gw / 2, oy + gh / 2);
        }
    }

    /// <summary>
    /// A framework form's turn of the place pass, between its engine's place hooks as its draw is between
    /// its engine's draw hooks: a dialog hidden as it is drawn places nothing, and neither does a form
    /// whose own job runs (its draw registers nothing then).
    /// </summary>
    protected override void OnPlaceForm(FormBase form)
    {
        if (form is not VfFormBase f)
        {
            base.OnPlaceForm(form);
            return;
        }
        if (f.FormStyle == FormStyles.Dialog && (f.untilActiveHide_ || !_onlyPopupsAbove(f)))
        {
            return;
        }
        FormEngine? e = f.Engine;
        if (e == null || e.PrePlace())
        {
            if (f.IsAlive() && (f.Thread == null || f.Thread.State == ThreadController.States.None))
            {
                f.PlaceInput();
                f.PlaceAbove();
            }
            e?.PostPlace();
        }
    }

    // A dialog shows while it is on top or only popup-style framework forms lie above it.
    private bool _onlyPopupsAbove(VfFormBase f)
    {
        int index = GetFormIndex(f);
        for (int i = GetFormsNum() - 1; i > index; i--)
        {
            if (GetForm(i) is not VfFormBase above || above.FormStyle != FormStyles.Popup)
            {
                return false;
            }
        }
        return true;
    }

    public override void PreUpdate()
    {
        base.PreUpdate();
        if (Canvas.GetInstance().CheckKeyState(Canvas.KEY_ASTERISK))
        {
            onPushAsterisk_ = true;
            SetSlow(true);
        }
        else if (onPushAsterisk_)
        {
            onPushAsterisk_ = false;
            SetSlow(false);
        }
        lastTopFormId_ = GetTopForm()?.GetId() ?? -1;
    }

    public override void Updated()
    {
        for (int i = 0; i < GetFormsNum(); i++)
        {
            List<UIComponent> list = GetForm(i).Components;
            for (int k = list.Count - 1; k >= 0; k--)
            {
                if (k < list.Count && list[k].DisplayMode == DisplayModes.Float)
                {
                    list[k].Update();
                }
            }
        }
        loopCounter_ = (int)((loopCounter_ + 1L) % 2147483647);
        base.Updated();
    }

    public override void OnProcessEvent(AppEvent evt)
    {
        ArgumentNullException.ThrowIfNull(evt);
        switch (evt.Type)
        {
            case AppEventType.Browser:
                object? url = evt.Args != null && evt.Args.Length > 0 ? evt.Args[0] : null;
                CommonControl.DoEvent(CommonControl.EVT_BROWSER, 0, "url", url);
                break;
            case AppEventType.Exit:
                CommonControl.DoEvent(CommonControl.EVT_EXIT, 0);
                break;
            case AppEventType.Hidden:
                CommonControl.DoEvent(CommonControl.EVT_HIDDEN, 0);
                break;
            case AppEventType.Resume:
                CommonControl.DoEvent(CommonControl.EVT_RESUME, 0);
                break;
            case AppEventType.Sleep:
                CommonControl.DoEvent(CommonControl.EVT_SLEEP, 0);
                break;
        }
    }

    public override void SetWait(int frame)
    {
        base.SetWait(frame);
        if (GetCurrentForm() is VfFormBase f)
        {
            f.untilActiveHide_ = false;
        }
    }

    public override void OnWaitFinished()
    {
        DelayScript? script = waitScript_;
        if (script != null)
        {
            waitScript_ = null;
            ScriptEngine.instance.Execute(script);
        }
    }
}
