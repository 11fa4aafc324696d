using System;
using System.Collections.Generic;
using velmo.common.cfg;
using velmo.quarn.graphics;

namespace velmo.quarn.ui;

/// <summary>
/// One screen or window on the form stack. The form manager calls its life cycle on the main thread:
/// <see cref="Init"/> once when it enters the stack, then per frame its events, <see cref="Update"/> and
/// <see cref="Draw"/>, <see cref="Resume"/> after the program returns from the background, and
/// <see cref="Finish"/> once when it leaves. The base does nothing and reports success.
/// </summary>
public class FormBase : TouchValueAccessor, IComponentContainer
{
    public const int FORMID_CONTROLLER = 200;
    public const int FORMID_LANGUAGESELECT = 201;
    public const int FORMID_GAMEOVER = 202;
    public const int FORMID_DIALOG = 203;
    public const int FORMID_SPLASH = 204;
    public const int FORMID_TROPHY = 205;

    protected int id_;
    protected string? leftSoftLabel_ = "";
    protected string? rightSoftLabel_ = "";
    protected string? softLabel3_;
    protected string? softLabel4_;
    protected volatile int formProcMode_;
    protected internal FormManagerBase? formManager_;
    protected int frameRate_ = -1;
    protected int updateFrameRate_ = -1;
    protected bool frameSkip_;

    /// <summary>The form's components in the order they were added.</summary>
    public virtual List<UIComponent> Components { get; } = new List<UIComponent>();

    public FormBase(int id)
    {
        id_ = id;
    }

    public int GetId()
    {
        return id_;
    }

    public int GetProcessMode()
    {
        return formProcMode_;
    }

    public void SetProcessMode(int mode)
    {
        formProcMode_ = mode;
    }

    /// <summary>Initialised and not leaving: mode 1, 2 or 3.</summary>
    public bool IsAlive()
    {
        int mode = formProcMode_;
        return mode >= FormManagerBase.MODE_PREUPDATE && mode <= FormManagerBase.MODE_DRAW;
    }

    /// <summary>On a manager's stack and not leaving.</summary>
    public bool CheckUsable()
    {
        return formManager_ != null && formProcMode_ != FormManagerBase.MODE_FINISH;
    }

    /// <summary>The manager whose stack holds (or held) the form; none before its first push.</summary>
    public FormManagerBase? GetFormManager()
    {
        return formManager_;
    }

    // ---- stack ----

    /// <summary>Places <paramref name="form"/> directly above this form; nothing while this form has no manager.</summary>
    public bool Push(FormBase form)
    {
        formManager_?.Push(this, form, false);
        return true;
    }

    /// <summary>Marks this form as leaving.</summary>
    public bool Pop()
    {
        formManager_?.Pop(this);
        return true;
    }

    // ---- soft keys ----

    public void SetSoftLabel(string? left, string? right, string? soft3, string? soft4)
    {
        if (formManager_ == null || formProcMode_ == FormManagerBase.MODE_FINISH)
        {
            return;
        }
        leftSoftLabel_ = left;
        rightSoftLabel_ = right;
        softLabel3_ = soft3;
        softLabel4_ = soft4;
        Canvas.GetInstance().SetSoftLabel(left, right, soft3, soft4);
    }

    public string? GetLeftSoftLabel()
    {
        return leftSoftLabel_;
    }

    public string? GetRightSoftLabel()
    {
        return rightSoftLabel_;
    }

    public string? GetSoftLabel3()
    {
        return softLabel3_;
    }

    public string? GetSoftLabel4()
    {
        return softLabel4_;
    }

    // ---- frame rates ----

    /// <summary>The form's own target rate (-1 hands it back to the manager) and update rate (-1: the same).</summary>
    public void SetFrameRate(int frameRate, int updateFrameRate, bool frameSkip)
    {
        frameRate_ = frameRate;
        updateFrameRate_ = updateFrameRate == -1 ? frameRate : updateFrameRate;
        frameSkip_ = frameSkip;
    }

    public void SetFrameRate(bool frameSkip)
    {
        frameSkip_ = frameSkip;
    }

    public int GetFrameRate()
    {
        return frameRate_;
    }

    public int GetUpdateFrameRate()
    {
        return updateFrameRate_;
    }

    public bool IsFrameSkip()
    {
        return frameSkip_;
    }

    // ---- life cycle ----

    public virtual int GetTouchValue(int type, int index)
    {
        return 0;
    }

    public virtual void SetTouchValue(int type, int value)
    {
    }

    // A form's value counts as set; whether a form took a value it does not say.
    TouchValue TouchValueAccessor.GetTouchValue(int type, int index)
    {
        return GetTouchValue(type, index);
    }

    bool TouchValueAccessor.SetTouchValue(int type, int value)
    {
        SetTouchValue(type, value);
        return false;
    }

    // ---- components ----

    public virtual T AddComponent<T>(T component, DisplayModes mode, int layer) where T : UIComponent
    {
        ArgumentNullException.ThrowIfNull(component);
        component.DisplayMode = mode;
        component.Layer = layer;
        Components.Add(component);
        component.Form = this;
        UIComponent.AddComponentHierarchy(component);
        component.InvokeAddComponent(this);
        return component;
    }

    public virtual T AddComponent<T>(T component) where T : UIComponent
    {
        return AddComponent(component, component.DefaultDisplayMode, component.DefaultLayer);
    }

    public virtual void RemoveComponent(UIComponent component)
    {
        ArgumentNullException.ThrowIfNull(component);
        component.InvokeRemoveComponent(this);
    }

    /// <summary>Updates the components that do not float, the last first.</summary>
    public void UpdateComponents()
    {
        List<UIComponent> list = Components;
        for (int i = list.Count - 1; i >= 0; i--)
        {
            if (i < list.Count && list[i].DisplayMode != DisplayModes.Float)
            {
                list[i].Update();
            }
        }
    }

    /// <summary>Draws the components shown by the form, in list order.</summary>
    public void DrawComponents(Graphics g)
    {
        DrawComponents(g, int.MinValue, int.MaxValue);
    }

    public void DrawComponents(Graphics g, int layer)
    {
        DrawComponents(g, layer, layer);
    }

    public void DrawComponents(Graphics g, int beginLayer, int lastLayer)
    {
        List<UIComponent> list = Components;
        for (int i = 0; i < list.Count; i++)
        {
            UIComponent c = list[i];
            if (c.DisplayMode == DisplayModes.Form && c.Layer >= beginLayer && c.Layer <= lastLayer)
            {
                c.Draw(g);
            }
        }
    }

    /// <summary>Places the components <see cref="DrawComponents(Graphics)"/> draws, in its order: from the form's <see cref="PlaceInput"/>.</summary>
    public void PlaceComponents()
    {
        PlaceComponents(int.MinValue, int.MaxValue);
    }

    public void PlaceComponents(int layer)
    {
        PlaceComponents(layer, layer);
    }

    public void PlaceComponents(int beginLayer, int lastLayer)
    {
        List<UIComponent> list = Components;
        for (int i = 0; i < list.Count; i++)
        {
            UIComponent c = list[i];
            if (c.DisplayMode == DisplayModes.Form && c.Layer >= beginLayer && c.Layer <= lastLayer)
            {
                c.Place();
            }
        }
    }

    // Lookups search the form's own components first; when none matches, the floating components of
    // the other forms on the stack, bottom up.

    public virtual T? GetComponent<T>() where T : UIComponent
    {
        return (T?)_find(c => c is T);
    }

    public virtual T[] GetComponents<T>() where T : UIComponent
    {
        List<UIComponent> all = _findAll(c => c is T);
        var result = new T[all.Count];
        for (int i = 0; i < result.Length; i++)
        {
            result[i] = (T)all[i];
        }
        return result;
    }

    public virtual T? GetComponent<T>(string name) where T : UIComponent
    {
        return (T?)_find(c => c is T && string.Equals(c.Name, name, StringComparison.Ordinal));
    }

    public virtual UIComponent? GetComponent(Type type)
    {
        return _find(c => c.GetType() == type);
    }

    public virtual UIComponent[] GetComponents(Type type)
    {
        return _findAll(c => c.GetType() == type).ToArray();
    }

    public virtual UIComponent? GetComponent(Type type, string name)
    {
        return _find(c => c.GetType() == type && string.Equals(c.Name, name, StringComparison.Ordinal));
    }

    public virtual UIComponent? GetComponent(string name)
    {
        return _find(c => string.Equals(c.Name, name, StringComparison.Ordinal));
    }

    private UIComponent? _find(Predicate<UIComponent> match)
    {
        foreach (UIComponent c in Components)
        {
            if (match(c))
            {
                return c;
            }
        }
        FormManagerBase? fm = FormManagerBase.GetInstance();
        if (fm == null)
        {
            return null;
        }
        for (int i = 0; i < fm.GetFormsNum(); i++)
        {
            FormBase other = fm.GetForm(i);
            if (other == this)
            {
                continue;
            }
            foreach (UIComponent c in other.Components)
            {
                if (c.DisplayMode == DisplayModes.Float && match(c))
                {
                    return c;
                }
            }
        }
        return null;
    }

    private List<UIComponent> _findAll(Predicate<UIComponent> match)
    {
        var found = new List<UIComponent>();
        foreach (UIComponent c in Components)
        {
            if (match(c))
            {
                found.Add(c);
            }
        }
        FormManagerBase? fm = FormManagerBase.GetInstance();
        if (fm == null)
        {
            return found;
        }
        for (int i = 0; i < fm.GetFormsNum(); i++)
        {
            FormBase other = fm.GetForm(i);
            if (other == this)
            {
                continue;
            }
            foreach (UIComponent c in other.Components)
            {
                if (c.DisplayMode == DisplayModes.Float && match(c))
                {
                    found.Add(c);
                }
            }
        }
        return found;
    }

    public virtual bool Init()
    {
        return true;
    }

    public virtual void Draw(Graphics g)
    {
    }

    /// <summary>
    /// Registers, at the end of an update, the touch areas and focus frames of what the next paint shows
    /// of the form, where it will show them: a tap and a key find them whether or not that paint comes.
    /// Called only for a form that may take touches (the top one).
    /// </summary>
    public virtual void PlaceInput()
    {
    }

    /// <summary>
    /// Registers, after <see cref="PlaceInput"/> (and whatever a subclass places there), what the form draws
    /// over its own content, so that the place pass registers in the order the paint draws.
    /// </summary>
    public virtual void PlaceAbove()
    {
    }

    public virtual bool Update()
    {
        return true;
    }

    public virtual bool Resume()
    {
        return true;
    }

    public virtual void Suspend()
    {
    }

    public virtual bool Finish()
    {
        return true;
    }

    /// <summary>A main window stops the removal of dialogs; the library's own stack draws it even when covered.</summary>
    public virtual bool CheckMainWindow()
    {
        return !Config.FRAMEWORK;
    }

    /// <summary>True when the form took the event (the forms below are not asked).</summary>
    public virtual bool ProcessEvent(AppEvent evt)
    {
        return false;
    }

    /// <summary>True when the form took the back key.</summary>
    public virtual bool ProcessBackKey()
    {
        return !CheckMainWindow();
    }

    public virtual bool IsFilledScreen => CheckMainWindow();

    public virtual bool IsShowLowerForm => false;

    /// <summary>The form's text in reports: its type's full name.</summary>
    public override string ToString()
    {
        return GetType().FullName ?? GetType().Name;
    }
}
