using System.Collections.Generic;
using java.lang;
using velmo.quarn;
using velmo.quarn.ui;

namespace velmo.framework.ui;

// Form types and states registered per class, with the soft labels they show, and the page arrows.
public partial class VfFormBase
{
    /// <summary>The registered setting of a form type or state.</summary>
    public sealed class Setting
    {
        public int id_;
        public int SoftL;
        public int SoftR;
        public bool Show = true;
        public int[]? Option;
    }

    /// <summary>The page-arrow state of a paged window the form draws.</summary>
    public sealed class WindowPage
    {
        /// <summary>-1 page back, +1 page forward, 0 nothing, for this update.</summary>
        public int add_;
        public bool keyEnable_;
        public long beginLeft_;
        public long beginRight_;
        public bool leftDown_;
        public bool rightDown_;
    }

    // Index 0 the types, index 1 the states of each registering class.
    private static readonly Dictionary<System.Type, List<Setting>[]> stateSettings_ = new Dictionary<System.Type, List<Setting>[]>();

    /// <summary>Registers a form type of <paramref name="owner"/> (in its static initialiser) and returns its id.</summary>
    public static Id Type(System.Type owner, int softL, int softR, int[]? option)
    {
        return _regist(owner, 0, softL, softR, true, option);
    }

    public static Id Type(System.Type owner, int softL, int softR, bool show, int[]? option)
    {
        return _regist(owner, 0, softL, softR, show, option);
    }

    /// <summary>Registers a form state of <paramref name="owner"/> and returns its id.</summary>
    public static Id State(System.Type owner, int softL, int softR, int[]? option)
    {
        return _regist(owner, 1, softL, softR, true, option);
    }

    public static Id State(System.Type owner, int softL, int softR, bool show, int[]? option)
    {
        return _regist(owner, 1, softL, softR, show, option);
    }

    private static Id _regist(System.Type owner, int kind, int softL, int softR, bool show, int[]? option)
    {
        System.ArgumentNullException.ThrowIfNull(owner);
        lock (stateSettings_)
        {
            if (!stateSettings_.TryGetValue(owner, out List<Setting>[]? lists))
            {
                lists = new[] { new List<Setting>(), new List<Setting>() };
                stateSettings_[owner] = lists;
            }
            List<Setting> list = lists[kind];
            var s = new Setting { id_ = list.Count, SoftL = softL, SoftR = softR, Show = show, Option = option };
            list.Add(s);
            return new Id(s.id_, owner);
        }
    }

    // The lists of the nearest class up the form's inheritance that registered any, found again only
    // when a class registered for the first time since (classes are never taken out of the registry, and
    // each keeps its lists): the pad asks for the top form's setting at every paint.
    private List<Setting>[]? settings_;
    private int settingsClasses_ = -1;

    private List<Setting>[]? _settings()
    {
        lock (stateSettings_)
        {
            if (settingsClasses_ == stateSettings_.Count)
            {
                return settings_;
            }
            settings_ = null;
            for (System.Type? t = GetType(); t != null; t = t.BaseType)
            {
                if (stateSettings_.TryGetValue(t, out List<Setting>[]? lists))
                {
                    settings_ = lists;
                    break;
                }
            }
            settingsClasses_ = stateSettings_.Count;
            return settings_;
        }
    }

    private static Setting? _at(List<Setting> list, Id id)
    {
        int v = id.Value;
        return v != -1 && v >= 0 && v < list.Count ? list[v] : null;
    }

    /// <summary>The setting of the current state when it is registered, else of the current type.</summary>
    public Setting? CurrentSetting => StateSetting ?? TypeSetting;

    public Setting? TypeSetting
    {
        get
        {
            List<Setting>[]? lists = _settings();
            return lists == null ? null : _at(lists[0], type_);
        }
    }

    public Setting? StateSetting
    {
        get
        {
            List<Setting>[]? lists = _settings();
            return lists == null ? null : _at(lists[1], state_);
        }
    }

    /// <summary>Changes the state when its value differs, telling <see cref="OnChangeState"/> the previous value.</summary>
    public void ChangeState(Id state)
    {
        System.ArgumentNullException.ThrowIfNull(state);
        if (state.Value == state_.Value)
        {
            return;
        }
        int previous = state_.Value;
        state_ = state;
        OnChangeState(previous);
    }

    // A paged window hands the handler to its arrows every frame: made once, so painting allocates nothing.
    private velmo.quarn.ui.OnTouchEventDelegate? pagePressHandler_;

    /// <summary><see cref="OnTouchPagePress"/> as the touch callback of a window's page arrows.</summary>
    public velmo.quarn.ui.OnTouchEventDelegate PagePressHandler => pagePressHandler_ ??= OnTouchPagePress;

    /// <summary>The touch handler of the page arrows (kinds 123 left and 124 right).</summary>
    public void OnTouchPagePress(TouchEvent e)
    {
        System.ArgumentNullException.ThrowIfNull(e);
        TouchComponent? c = e.component;
        if (c == null)
        {
            return;
        }
        bool left = c.id == ID_PAGE_L;
        WindowPage? page = windowPage_;
        long now = JSystem.CurrentTimeMillis();
        int key = left ? Canvas.KEY_LEFT : Canvas.KEY_RIGHT;
        switch (e.type)
        {
            case TouchEvent.TYPE_DOWN:
                PagePressTime_ = now;
                if (page == null || page.keyEnable_)
                {
                    Canvas.GetInstance().KeyDown(key, true);
                }
                if (page != null)
                {
                    if (left)
                    {
                        page.beginLeft_ = now;
                        page.leftDown_ = true;
                    }
                    else
                    {
                        page.beginRight_ = now;
                        page.rightDown_ = true;
                    }
                }
                break;
            case TouchEvent.TYPE_LEAVE:
            case TouchEvent.TYPE_CANCEL:
                if (page == null || page.keyEnable_)
                {
                    Canvas.GetInstance().KeyUp(key);
                }
                if (page != null)
                {
                    if (left)
                    {
                        page.beginLeft_ = 0;
                    }
                    else
                    {
                        page.beginRight_ = 0;
                    }
                }
                break;
            case TouchEvent.TYPE_CLICK:
                VfGameView? view = VfGameView.GetInstance();
                if (view != null)
                {
                    VfTouchEffect fx = view.AddEffect(0, c.paintX, c.paintY, R.Framework.System.Arrow, left ? 1 : 3, c);
                    fx.vx_ = left ? -10 : 10;
                }
                break;
        }
    }

    /// <summary>The game view's kinds of the page arrows.</summary>
    public const int ID_PAGE_L = 123;
    public const int ID_PAGE_R = 124;
}
