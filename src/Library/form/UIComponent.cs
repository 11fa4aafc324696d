using System;
using System.Collections.Generic;
using velmo.quarn.graphics;
using velmo.quarn.type;

namespace velmo.quarn.ui;

/// <summary>
/// A node of the retained UI tree on a form: widgets derive from it and draw themselves through its
/// hooks, register their touch regions while drawing, and answer touch-value queries. A form holds its
/// top-level components, a component its children.
/// </summary>
/// <remarks>Main thread only. A disposed component keeps its fields; <see cref="IsDispose"/> tells it apart.</remarks>
public partial class UIComponent : IComponentContainer
{
    private const int OP_ADD = 1;

    [ThreadStatic]
    private static UIComponent? current_;

    private int drawCall_;

    // Shown once, placed by an update's place pass or drawn: it updates from then on.
    private bool shown_;
    private PointF position_ = new PointF(0, 0, 0);
    private SizeF size_ = new SizeF(0, 0);
    private bool refresh_;
    private bool forceRender_;
    private bool visible_ = true;
    private object? fontBuf_;
    private readonly Keypad keypad_ = new Keypad();

    public UIComponent(string? name)
    {
        Name = name;
        Offscreen = new UIOffscreen(this);
    }

    /// <summary>The component being drawn or updated now; none outside.</summary>
    public static UIComponent? Current
    {
        get => current_;
        set => current_ = value;
    }

    public string? Name { get; set; }

    /// <summary>The form the component belongs to, also when it is nested.</summary>
    public FormBase? Form { get; set; }

    public UIComponent? Parent { get; set; }

    /// <summary>Takes input; off until the widget enables it.</summary>
    public bool Enable { get; set; }

    public int Layer { get; set; }

    public int BackColor { get; set; }

    public int ForeColor { get; set; }

    public KeyInputModes KeyInputMode { get; set; }

    public object? Tag { get; set; }

    public bool IsDispose { get; set; }

    public int Alpha { get; set; } = 255;

    public DisplayModes DisplayMode { get; set; }

    public virtual List<UIComponent> Components { get; set; } = new List<UIComponent>();

    /// <summary>One entry per container the component has been added to.</summary>
    public List<IComponentContainer> ParentContainers { get; } = new List<IComponentContainer>();

    public object? Option { get; set; }

    public DisplayModes DefaultDisplayMode { get; set; }

    public int DefaultLayer { get; set; }

    public bool RenderEnable { get; set; } = true;

    /// <summary>Draws relative to the current drawing origin; when false the origin is reset to 0 while it draws.</summary>
    public bool Origin { get; set; } = true;

    public Action<UIComponent>? PreUpdate { get; set; }

    public Action<UIComponent, Graphics, SurfaceBase?>? PreDraw { get; set; }

    /// <summary>The component's own keypad while it takes keys modally; none otherwise.</summary>
    public Keypad? Keypad => KeyInputMode == KeyInputModes.Modal ? keypad_ : null;

    public int DrawCall => drawCall_;

    public bool IsRefresh => refresh_;

    public bool Visible
    {
        get => visible_;
        set
        {
            visible_ = value;
            VisibleChanged();
        }
    }

    public PointF Position
    {
        get => position_;
        set
        {
            position_ = value;
            PositionChanged();
        }
    }

    public SizeF Size
    {
        get => size_;
        set
        {
            size_ = value;
            SizeChanged();
        }
    }

    public void SetPosition(float x, float y, float width, float height)
    {
        position_ = new PointF(x, y, 0);
        PositionChanged();
        size_ = new SizeF(width, height);
        SizeChanged();
    }

    public void Refresh()
    {
        refresh_ = true;
    }

    // ---- hooks ----

    public virtual void PositionChanged()
    {
    }

    public virtual void SizeChanged()
    {
    }

    public virtual void VisibleChanged()
    {
    }

    public virtual void OnDispose()
    {
    }

    public virtual void OnPreDraw(Graphics g, SurfaceBase? surface)
    {
    }

    public virtual void OnDraw(Graphics g, float x, float y, float width, float height)
    {
    }

    /// <summary>
    /// Registers what the component takes (its touch areas) where its next paint draws it at (x, y, width,
    /// height) of the game area; called by the update's place pass, only while it takes input. OnDraw
    /// then only paints.
    /// </summary>
    public virtual void OnPlace(float x, float y, float width, float height)
    {
    }

    public virtual void OnPreUpdate()
    {
    }

    public virtual void OnUpdate()
    {
    }

    public virtual bool OnTouchEvent(TouchEvent e)
    {
        return true;
    }

    public virtual TouchValue GetTouchValue(int type, int index)
    {
        return TouchValue.Empty;
    }

    public virtual bool SetTouchValue(int type, int value)
    {
        return false;
    }

    public virtual void OnAddComponent(IComponentContainer container)
    {
    }

    public virtual void OnRemoveComponent(IComponentContainer container)
    {
    }

    // ---- touch entry points: a disabled component takes nothing ----

    public bool DoTouchEvent(TouchEvent e)
    {
        return !Enable || OnTouchEvent(e);
    }

    public TouchValue DoGetTouchValue(int type, int index)
    {
        return Enable ? GetTouchValue(type, index) : TouchValue.Empty;
    }

    public bool DoSetTouchValue(int type, int value)
    {
        return Enable && SetTouchValue(type, value);
    }

    // ---- adding and removing ----

    public virtual T AddComponent<T>(T item) where T : UIComponent
    {
        return AddComponent(item, item.DefaultDisplayMode, item.DefaultLayer);
    }

    /// <summary>Adds a child; a floating one goes to the form of the nearest ancestor that has one.</summary>
    public virtual T AddComponent<T>(T item, DisplayModes mode, int layer) where T : UIComponent
    {
        ArgumentNullException.ThrowIfNull(item);
        FormBase? form = _ownForm();
        if (mode == DisplayModes.Float && form != null)
        {
            form.AddComponent(item, DisplayModes.Float, layer);
            return item;
        }
        item.DisplayMode = mode;
        item.Layer = layer;
        Components.Add(item);
        item.Parent = this;
        item.Form = form;
        AddComponentHierarchy(item);
        item.InvokeAddComponent(this);
        return item;
    }

    private FormBase? _ownForm()
    {
        for (UIComponent? c = this; c != null; c = c.Parent)
        {
            if (c.Form != null)
            {
                return c.Form;
            }
        }
        return null;
    }

    public virtual void RemoveComponent(UIComponent item)
    {
        ArgumentNullException.ThrowIfNull(item);
        item.InvokeRemoveComponent(this);
    }

    public void InvokeAddComponent(IComponentContainer container)
    {
        ParentContainers.Add(container);
        OnAddComponent(this);
        _resetOffscreen();
    }

    /// <summary>
    /// Leaves one container: the component is taken out of that container's list, and disposed when
    /// it was the last container holding it.
    /// </summary>
    public void InvokeRemoveComponent(IComponentContainer container)
    {
        ParentContainers.Remove(container);
        container.Components.Remove(this);
        if (Parent == container)
        {
            Parent = null;
        }
        OnRemoveComponent(this);
        if (ParentContainers.Count == 0)
        {
            Dispose();
        }
        _resetOffscreen();
    }

    /// <summary>The scene mirror of an editor build; there is no editor here.</summary>
    public static void AddComponentHierarchy(UIComponent item)
    {
    }

    /// <summary>Detaches the component from its form and parent, disposes its children (the last first), then itself.</summary>
    public virtual void Dispose()
    {
        if (Form != null)
        {
            Form.Components.Remove(this);
            Form = null;
        }
        if (Parent != null)
        {
            Parent.Components.Remove(this);
            Parent = null;
        }
        List<UIComponent> children = Components;
        for (int i = children.Count - 1; i >= 0; i--)
        {
            if (i < children.Count)
            {
                children[i].Dispose();
            }
        }
        children.Clear();
        // A disposed component never draws again: its target would keep rendering and stay registered.
        var target = Offscreen.Object;
        Offscreen.Object = null;
        target?.Dispose();
        OnDispose();
        IsDispose = true;
    }

    // ---- looking up children (direct children only, in list order) ----

    public virtual UIComponent? GetComponent(Type type)
    {
        foreach (UIComponent c in Components)
        {
            if (c.GetType() == type)
            {
                return c;
            }
        }
        return null;
    }

    public virtual UIComponent[] GetComponents(Type type)
    {
        var found = new List<UIComponent>();
        foreach (UIComponent c in Components)
        {
            if (c.GetType() == type)
            {
                found.Add(c);
            }
        }
        return found.ToArray();
    }

    public virtual UIComponent? GetComponent(Type type, string name)
    {
        foreach (UIComponent c in Components)
        {
            if (c.GetType() == type && string.Equals(c.Name, name, StringComparison.Ordinal))
            {
                return c;
            }
        }
        return null;
    }

    public virtual UIComponent? GetComponent(string name)
    {
        foreach (UIComponent c in Components)
        {
            if (string.Equals(c.Name, name, StringComparison.Ordinal))
            {
                return c;
            }
        }
        return null;
    }

    public virtual T[] GetComponents<T>() where T : UIComponent
    {
        var found = new List<T>();
        foreach (UIComponent c in Components)
        {
            if (c is T t)
            {
                found.Add(t);
            }
        }
        return found.ToArray();
    }

    public virtual T? GetComponent<T>() where T : UIComponent
    {
        foreach (UIComponent c in Components)
        {
            if (c is T t)
            {
                return t;
            }
        }
        return null;
    }

    public virtual T? GetComponent<T>(string name) where T : UIComponent
    {
        foreach (UIComponent c in Components)
        {
            if (c is T t && string.Equals(c.Name, name, StringComparison.Ordinal))
            {
                return t;
            }
        }
        return null;
    }

    // ---- drawing ----

    /// <summary>Draws the component at its stored position and size, keeping the caller's state.</summary>
    public void Draw(Graphics g)
    {
        SurfaceBase? s = SurfaceManagerBase.CurrentSurface;
        UIComponent? savedCurrent = current_;
        current_ = this;
        fontBuf_ = SurfaceGraphics.SaveFont(g);
        bool savedEnable = Enable;
        bool originPushed = false;
        try
        {
            if (!Origin)
            {
                SurfaceGraphics.PushOrigin(g, 0, 0, false);
                originPushed = true;
            }
            SurfaceGraphics.SetDefaultFont(g);
            OnPreDraw(g, s);
            PreDraw?.Invoke(this, g, s);
            if (DisplayMode != DisplayModes.Float)
            {
                if (Parent != null)
                {
                    Enable = Parent.Enable;
                }
                else if (Form != null && FormManagerBase.GetInstance()?.GetTopForm() != Form)
                {
                    Enable = false;
                }
            }
            if (Alpha != 255)
            {
                SurfaceGraphics.PushRenderMode(g, OP_ADD, Alpha, 255 - Alpha);
                try
                {
                    Draw(g, position_.X, position_.Y, size_.Width, size_.Height);
                }
                finally
                {
                    SurfaceGraphics.PopRenderMode(g);
                }
            }
            else
            {
                Draw(g, position_.X, position_.Y, size_.Width, size_.Height);
            }
        }
        finally
        {
            if (originPushed)
            {
                SurfaceGraphics.PopOrigin(g);
            }
            SurfaceGraphics.RestoreFont(g, fontBuf_);
            Enable = savedEnable;
            current_ = savedCurrent;
        }
    }

    /// <summary>Draws the component into the given place; a disabled component registers no touch regions.</summary>
    public void Draw(Graphics g, float x, float y, float width, float height)
    {
        if (!visible_)
        {
            return;
        }
        position_ = new PointF(x, y, 0);
        PositionChanged();
        size_ = new SizeF(width, height);
        SizeChanged();
        if (drawCall_++ == 0)
        {
            _showOnce();
            _renderOffscreenOnce();
        }
        if (Alpha < 1)
        {
            return;
        }
        SurfaceBase? s = SurfaceManagerBase.CurrentSurface;
        if (s == null || Enable)
        {
            OnDraw(g, x, y, width, height);
        }
        else
        {
            bool regist = s.registTouch;
            s.SetTouchRegistEnable(false);
            try
            {
                OnDraw(g, x, y, width, height);
            }
            finally
            {
                s.SetTouchRegistEnable(regist);
            }
        }
        List<UIComponent> children = Components;
        for (int i = 0; i < children.Count; i++)
        {
            UIComponent c = children[i];
            if (c.DisplayMode == DisplayModes.Form)
            {
                c.Draw(g);
            }
        }
    }

    // The first showing updates the component at once.
    private void _showOnce()
    {
        if (!shown_)
        {
            shown_ = true;
            Update();
        }
    }

    // ---- placing ----

    /// <summary>
    /// The update's place pass for the component at its stored place, as <see cref="Draw(Graphics)"/> would
    /// draw it: an enabled component registers what it takes (<see cref="OnPlace"/>), then its children
    /// that it draws with it are placed; a hidden or invisible one is not placed, and a disabled one (its
    /// children with it) registers nothing.
    /// </summary>
    public void Place()
    {
        if (!visible_)
        {
            return;
        }
        UIComponent? savedCurrent = current_;
        current_ = this;
        bool savedEnable = Enable;
        try
        {
            if (DisplayMode != DisplayModes.Float)
            {
                if (Parent != null)
                {
                    Enable = Parent.Enable;
                }
                else if (Form != null && FormManagerBase.GetInstance()?.GetTopForm() != Form)
                {
                    Enable = false;
                }
            }
            _showOnce();
            if (Alpha < 1 || !visible_)
            {
                return;
            }
            if (Enable)
            {
                OnPlace(position_.X, position_.Y, size_.Width, size_.Height);
            }
            List<UIComponent> children = Components;
            for (int i = 0; i < children.Count; i++)
            {
                UIComponent c = children[i];
                if (c.DisplayMode == DisplayModes.Form)
                {
                    c.Place();
                }
            }
        }
        finally
        {
            Enable = savedEnable;
            current_ = savedCurrent;
        }
    }

    // ---- updating ----

    /// <summary>Updates the component, then its children that do not float; nothing while disabled, hidden or never shown (placed or drawn).</summary>
    public void Update()
    {
        if (KeyInputMode == KeyInputModes.Modal)
        {
            keypad_.DecideKeyState();
        }
        OnPreUpdate();
        PreUpdate?.Invoke(this);
        if (!Enable || !visible_ || !shown_)
        {
            return;
        }
        UIComponent? savedCurrent = current_;
        Canvas canvas = Canvas.GetInstance();
        Keypad? savedKeypad = canvas.currentKeypad_;
        current_ = this;
        if (KeyInputMode == KeyInputModes.Modal)
        {
            canvas.currentKeypad_ = keypad_;
        }
        try
        {
            OnUpdate();
        }
        finally
        {
            canvas.currentKeypad_ = savedKeypad;
            current_ = savedCurrent;
        }
        List<UIComponent> children = Components;
        for (int i = 0; i < children.Count; i++)
        {
            UIComponent c = children[i];
            if (c.DisplayMode != DisplayModes.Float)
            {
                c.Update();
            }
        }
    }

    public override string ToString()
    {
        return GetType().Name + "[" + Name + "]";
    }
}
