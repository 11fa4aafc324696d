using System;
using System.Collections.Generic;
using java.lang;
using velmo.common.cfg;
using velmo.framework.data;
using velmo.framework.savedata;
using velmo.framework.script;
using velmo.quarn;
using velmo.quarn.graphics;
using velmo.quarn.type;
using velmo.quarn.ui;
using velmo.quarn.util;

namespace velmo.framework.ui;

/// <summary>
/// The base of every framework form: a style that picks its form engine, per-class registries of form
/// types and states with the soft-key labels they show, the soft-key decision of each update, dialog
/// results for the forms it pushes and the page arrows of paged windows. The framework form manager
/// runs its steps (<see cref="DoInit"/>, <see cref="DoUpdate"/>, <see cref="DoDraw"/>,
/// <see cref="DoFinish"/>) between the engine's hooks.
/// </summary>
public partial class VfFormBase : FormBase, IDelayScriptHolder
{
    /// <summary>Called with the dialog form whose result is ready.</summary>
    public delegate void OnDialogResultDelegate(VfFormBase dialog);

    public string? name_;
    public int update_;
    public int draw_;
    public int result_;
    public int loopCounter_;
    public VfFormBase? dialog_;
    public object? arguments_;
    public Id state_ = Id.Empty;
    public Id type_ = Id.Empty;
    public DelayScript? script_;
    public bool untilActiveHide_ = true;
    private List<KeyValuePair<VfFormBase, OnDialogResultDelegate>>? onDialogResultTable_;
    public WindowPage? windowPage_;
    public long PagePressTime_;
    private bool updated_;

    public VfFormBase(int id, FormStyles style)
        : base(id)
    {
        Position = Point.Null;
        SetFormStyle(style);
    }

    public VfFormBase(FormStyles style)
        : this(-1, style)
    {
    }

    /// <summary>The form's own background-job controller; none unless a subclass sets it.</summary>
    public ThreadController? Thread { get; set; }

    public FormStyles FormStyle { get; private set; }

    public bool IsBootForm { get; set; }

    public FormEngine? Engine { get; private set; }

    /// <summary>The box origin of a dialog-style form; the empty point centres it.</summary>
    public Point Position { get; set; }

    public Point Offset { get; set; } = new Point(0, 0, 0);

    /// <summary>The state of the form's own controller; none without one.</summary>
    public ThreadController.States ThreadState => Thread?.State ?? ThreadController.States.None;

    DelayScript? IDelayScriptHolder.WaitingScript
    {
        get => script_;
        set => script_ = value;
    }

    // ---- style and engine ----

    /// <summary>Stores the style and installs a new engine of the style's registry entry.</summary>
    public void SetFormStyle(FormStyles style)
    {
        FormStyle = style;
        SetEngine(VelmoEngine.Types.FormEngine.Of(style).Create<FormEngine>());
    }

    public T SetEngine<T>(T engine) where T : FormEngine
    {
        ArgumentNullException.ThrowIfNull(engine);
        Engine = engine;
        engine.Form = this;
        return engine;
    }

    /// <summary>The engine as <typeparamref name="T"/>; none without engine. An engine of another class is an error.</summary>
    public T? GetEngine<T>() where T : FormEngine
    {
        return Engine == null ? null : (T)Engine;
    }

    public FormEngine? GetEngine() => Engine;

    public bool DoResume() => Resume();

    // ---- stack and dialogs ----

    /// <summary>Pushes <paramref name="form"/> above this form; <paramref name="callback"/> gets it once its result is ready.</summary>
    public void Push(VfFormBase form, OnDialogResultDelegate? callback)
    {
        ArgumentNullException.ThrowIfNull(form);
        if (callback != null)
        {
            VfFormBase? holder = this;
            if (GetProcessMode() == FormManagerBase.MODE_FINISH)
            {
                holder = _nearestLivingBelow();
            }
            if (holder != null)
            {
                (holder.onDialogResultTable_ ??= new List<KeyValuePair<VfFormBase, OnDialogResultDelegate>>()).Add(new KeyValuePair<VfFormBase, OnDialogResultDelegate>(form, callback));
            }
        }
        base.Push(form);
    }

    private VfFormBase? _nearestLivingBelow()
    {
        FormManagerBase? fm = GetFormManager();
        if (fm == null)
        {
            return null;
        }
        for (int i = fm.GetFormIndex(this) - 1; i >= 0; i--)
        {
            if (fm.GetForm(i) is VfFormBase f && f.GetProcessMode() != FormManagerBase.MODE_FINISH)
            {
                return f;
            }
        }
        return null;
    }

    /// <summary>Sets the form's result as a dialog and pops it.</summary>
    public void Pop(int result)
    {
        result_ = result;
        Pop();
    }

    public bool IsTop()
    {
        return GetFormManager()?.GetTopForm() == this;
    }

    /// <summary>The top form, the application focused and the stack not waiting.</summary>
    public bool IsActive()
    {
        FormManagerBase? fm = GetFormManager();
        return fm != null && fm.GetTopForm() == this && (IApplication.GetCurrentApp()?.Focus() ?? false) && !fm.IsWait();
    }

    // ---- life cycle, called by the framework form manager ----

    /// <summary>The framework's side of init; answers the form's own <see cref="FormBase.Init"/>.</summary>
    public bool DoInit()
    {
        _ = VfAppData.GetInstance();
        _ = VfSaveManager.GetInstance();
        result_ = -1;
        LibraryContext.Current.OnMainThread(Canvas.GetInstance().DecideKeyState);
        TouchEffectManager.RemoveSurface();
        return Init();
    }

    /// <summary>The framework's side of an update; answers the form's own <see cref="FormBase.Update"/> (true when it did not run).</summary>
    public bool DoUpdate()
    {
        bool result = true;
        try
        {
            if (!updated_)
            {
                Canvas.ClearKeyBuffer();
                updated_ = true;
            }
            if (_handDialogResults())
            {
                _pageArrows();
                result = _update();
            }
        }
        finally
        {
            _softLabels();
            VfAppData.GetInstance()?.touchGuide_?.UpdateVisibility();
        }
        return result;
    }

    // False when the callbacks changed whether this form is on top, or made it finish.
    private bool _handDialogResults()
    {
        List<KeyValuePair<VfFormBase, OnDialogResultDelegate>>? table = onDialogResultTable_;
        if (table == null)
        {
            return true;
        }
        FormManagerBase? fm = GetFormManager();
        FormBase? topBefore = fm?.GetTopForm();
        List<KeyValuePair<VfFormBase, OnDialogResultDelegate>>? done = null;
        foreach (KeyValuePair<VfFormBase, OnDialogResultDelegate> e in table)
        {
            if (e.Key.GetProcessMode() == FormManagerBase.MODE_FINISH)
            {
                (done ??= new List<KeyValuePair<VfFormBase, OnDialogResultDelegate>>()).Add(e);
            }
        }
        if (done == null)
        {
            return true;
        }
        foreach (KeyValuePair<VfFormBase, OnDialogResultDelegate> e in done)
        {
            e.Value(e.Key);
            if (dialog_ == e.Key)
            {
                dialog_ = null;
            }
        }
        foreach (KeyValuePair<VfFormBase, OnDialogResultDelegate> e in done)
        {
            table.Remove(e);
        }
        FormBase? topAfter = fm?.GetTopForm();
        bool wasTop = topBefore == this;
        bool isTop = topAfter == this;
        return wasTop == isTop && GetProcessMode() != FormManagerBase.MODE_FINISH;
    }

    private void _pageArrows()
    {
        WindowPage? page = windowPage_;
        if (page == null)
        {
            return;
        }
        long now = JSystem.CurrentTimeMillis();
        page.add_ = 0;
        if (page.leftDown_ || (page.beginLeft_ != 0 && now - page.beginLeft_ >= 501))
        {
            page.add_ = -1;
        }
        if (page.rightDown_ || (page.beginRight_ != 0 && now - page.beginRight_ >= 501))
        {
            page.add_ = 1;
        }
        page.rightDown_ = false;
        page.leftDown_ = false;
    }

    private bool _update()
    {
        Canvas canvas = Canvas.GetInstance();
        if (!(Config.DEBUG && (canvas.CheckKeyState(Canvas.KEY_4) || canvas.IsGameSkip())))
        {
            update_ = _next(update_);
            return Update();
        }
        // A debug fast-forward: up to a second's worth of updates in this frame.
        int rate = FormManager.GetInstance().FrameRate;
        bool result = true;
        try
        {
            for (int i = 0; i < rate; i++)
            {
                if (!CheckUsable() || (i > 0 && !IsTop()))
                {
                    break;
                }
                if (i == 1)
                {
                    canvas.InvalidJoystick = true;
                }
                update_ = _next(update_);
                result = Update();
            }
        }
        finally
        {
            canvas.InvalidJoystick = false;
        }
        return result;
    }

    private static int _next(int counter)
    {
        return (int)((counter + 1L) % 2147483647);
    }

    /// <summary>The soft-key decision of an update: a job's labels while one is under way, else the current setting's and the engine's.</summary>
    internal void UpdateSoftLabels()
    {
        _softLabels();
    }

    private void _softLabels()
    {
        int left = VfSoftLabel.NONE.Id;
        int right = VfSoftLabel.NONE.Id;
        ThreadController? own = Thread;
        ThreadController? engines = Engine?.Thread;
        ThreadController.States ownState = own?.State ?? ThreadController.States.None;
        ThreadController.States engineState = engines?.State ?? ThreadController.States.None;
        if (ownState != ThreadController.States.None || engineState != ThreadController.States.None)
        {
            bool interruptible = ownState == ThreadController.States.Running
                ? own!.Setting?.Interruption ?? false
                : engineState == ThreadController.States.Running && (engines!.Setting?.Interruption ?? false);
            if (interruptible)
            {
                right = VfSoftLabel.MODORU.Id;
            }
        }
        else
        {
            Setting? s = CurrentSetting;
            if (s != null)
            {
                left = s.SoftL;
                right = s.SoftR;
            }
            FormEngine? engine = Engine;
            if (engine != null && !engine.CustomSoft)
            {
                engine.GetSoftLabels(out SoftButton? l, out SoftButton? r);
                if (l != null)
                {
                    left = l.Id;
                }
                if (r != null)
                {
                    right = r.Id;
                }
            }
        }
        OnUpdateSoftLabel(ref left, ref right);
        int middle = -1;
        OnUpdateSoftLabel(ref left, ref right, ref middle);
        SetSoftLabel(left, right, middle, -1);
    }

    /// <summary>The four soft keys by label id; the console platforms never show "終了".</summary>
    public void SetSoftLabel(int left, int right, int soft3, int soft4)
    {
        Platforms p = Config.Platform();
        if (p == Platforms.NSwitch || p == Platforms.PS4)
        {
            if (left == VfSoftLabel.SYURYOU.Id)
            {
                left = VfSoftLabel.NONE.Id;
            }
            if (right == VfSoftLabel.SYURYOU.Id)
            {
                right = VfSoftLabel.NONE.Id;
            }
        }
        SetSoftLabel(VfSoftLabel.Get(left).Name, VfSoftLabel.Get(right).Name, VfSoftLabel.Get(soft3).Name, VfSoftLabel.Get(soft4).Name);
    }

    /// <summary>The framework's side of a draw: no touch areas while the form's own job runs, and its spinner for a drawing mode.</summary>
    public void DoDraw(Graphics g)
    {
        draw_ = _next(draw_);
        ThreadController? own = Thread;
        if (own != null && own.State != ThreadController.States.None)
        {
            VfGameView? view = VfGameView.GetInstance();
            view?.SetTouchRegistEnable(false);
            try
            {
                Draw(g);
            }
            finally
            {
                view?.SetTouchRegistEnable(true);
            }
            if (own.State == ThreadController.States.Running && (own.Setting?.Draw ?? false))
            {
                VfGameView? v = VfGameView.GetInstance();
                ConnectingAnim.Draw(g, (v?.GetGameWidth() ?? VfGameView.GAME_WIDTH) / 2, (v?.GetGameHeight() ?? VfGameView.GAME_WIDTH) / 2);
            }
            return;
        }
        Draw(g);
    }

    /// <summary>The framework's side of finish; answers the form's own <see cref="FormBase.Finish"/>.</summary>
    public bool DoFinish()
    {
        TouchEffectManager.RemoveSurface();
        BaseData.OnFormFinished(this);
        for (int i = Components.Count - 1; i >= 0; i--)
        {
            if (i < Components.Count)
            {
                RemoveComponent(Components[i]);
            }
        }
        DelayScript? script = script_;
        if (script != null)
        {
            script_ = null;
            ScriptEngine.instance.Execute(script);
        }
        return Finish();
    }

    // ---- touch values ----

    /// <summary>The touch value of a kind: the engine's when it answers, else the form's own.</summary>
    public TouchValue DoGetTouchValue(int type, int index)
    {
        int kind = (int)(type & 0xFFFF0000);
        if (kind == VALUE_DUMMY)
        {
            return 0;
        }
        FormEngine? engine = Engine;
        if (engine != null)
        {
            TouchValue v = engine.GetTouchValue(kind, index);
            if (v.Active)
            {
                return v;
            }
        }
        return GetTouchValue(kind, index);
    }

    public void DoSetTouchValue(int type, int value)
    {
        int kind = (int)(type & 0xFFFF0000);
        if (kind == VALUE_DUMMY)
        {
            return;
        }
        if (Engine != null && Engine.SetTouchValue(kind, value))
        {
            return;
        }
        SetTouchValue(kind, value);
    }

    /// <summary>The touch-value kind that forms ignore when set and read as 0 (the game view's own value).</summary>
    public const int VALUE_DUMMY = 0xE0000;

    public bool DoTouchEvent(TouchEvent e)
    {
        if (Engine != null && !Engine.OnTouchEvent(e))
        {
            return false;
        }
        return OnTouchEvent(e);
    }

    // ---- overridable behaviour ----

    public virtual bool OnTouchEvent(TouchEvent e)
    {
        return true;
    }

    public virtual void OnUpdateSoftLabel(ref int left, ref int right, ref int middle)
    {
    }

    public virtual void OnUpdateSoftLabel(ref int left, ref int right)
    {
    }

    public virtual void OnChangeState(int previous)
    {
    }

    public virtual bool CanRotatateScreen()
    {
        return !Config.LANDSCAPE_GAME;
    }

    public override bool CheckMainWindow()
    {
        return FormStyle == FormStyles.Boot || FormStyle == FormStyles.Title || FormStyle == FormStyles.Game || FormStyle == FormStyles.Action;
    }

    public override bool IsFilledScreen => CheckMainWindow() || FormStyle == FormStyles.FullDialog;

    public override bool IsShowLowerForm => FormStyle == FormStyles.Popup || base.IsShowLowerForm;

    // ---- helpers ----

    public static bool Jp() => FwText.Japanese();

    public static bool En() => FwText.English();

    public static bool Check(int flag, int bit) => (flag & bit) != 0;

    public static IApplication? app => IApplication.GetCurrentApp();

    public static Canvas canvas => Canvas.GetInstance();

    /// <summary>The crash report's line: the class, then the type and the state ids.</summary>
    public override string ToString()
    {
        return GetType().Name + " type=" + type_ + ",state=" + state_;
    }
}
