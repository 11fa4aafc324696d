using System;
using System.Collections.Generic;
using java.util;
using velmo.quarn.graphics;
using velmo.quarn.native;
using velmo.quarn.type;
using velmo.quarn.util;

namespace velmo.quarn.ui;

/// <summary>
/// One rectangular area of the screen in which forms are drawn and touched. It has a position and
/// size in screen pixels and a scale ratio (percent of screen pixels per game pixel). While it draws,
/// touchable widgets register touch regions in game pixels; those regions are what the touch input of
/// the next frame is tested against.
/// </summary>
/// <remarks>
/// Everything here runs on the main thread except the receiving of motion events, which may come from
/// any thread while a frame is being processed.
/// </remarks>
public abstract partial class SurfaceBase
{
    /// <summary>Sees a surface's events before the surface; false swallows the event.</summary>
    public delegate bool OnTouchEventDelegate(TouchEvent e);

    /// <summary>A form's hook on the surface's events.</summary>
    public class TouchEventHook
    {
        public readonly FormBase form_;
        public readonly OnTouchEventDelegate method_;

        public TouchEventHook(FormBase form, OnTouchEventDelegate method)
        {
            form_ = form;
            method_ = method;
        }
    }

    // Scratch of the thread that draws: programs side by side draw on threads of their own.
    [ThreadStatic]
    private static int[]? screenTouchToLocal_resultOfThread_;
    private static int[] screenTouchToLocal_result => screenTouchToLocal_resultOfThread_ ??= new int[2];
    [ThreadStatic]
    private static int[]? localTouchToScreen_resultOfThread_;
    private static int[] localTouchToScreen_result => localTouchToScreen_resultOfThread_ ??= new int[2];

    protected readonly List<TouchComponent> componentBuffer_ = new List<TouchComponent>();
    // Every pooled region before this index is taken: regions are only freed when registration opens,
    // so the search for a free one goes on from the last one taken instead of walking the whole pool
    // for each region of the paint.
    private int freeFrom_;

    internal void RegionFreed() => freeFrom_ = 0;
    protected readonly List<TouchComponent> components_ = new List<TouchComponent>();
    protected readonly List<TouchPoint> startTouchList_ = new List<TouchPoint>();
    protected readonly List<TouchPoint> lastTouchList_ = new List<TouchPoint>();
    protected readonly List<TouchPoint> touchListBuffer_ = new List<TouchPoint>();
    protected int touchDownComponentId_ = -1;
    protected bool delayEraseTouchDownComponentId_;
    protected TouchComponent? touchDownComponent_;
    protected volatile bool touch_;
    protected readonly List<TouchEvent> touchEvents_ = new List<TouchEvent>();
    protected List<TouchEvent>? taskBuffer_;
    protected readonly List<TouchEvent>[] touchEventBuffer_ = { new List<TouchEvent>(), new List<TouchEvent>() };
    protected readonly int[] touchEventBufferNum_ = new int[2];
    protected readonly MotionEventRecord start_ = new MotionEventRecord();
    protected readonly MotionEventRecord last_ = new MotionEventRecord();
    protected readonly MotionEventRecord last2_ = new MotionEventRecord();
    protected MotionEventRecord[] delay_ = Array.Empty<MotionEventRecord>();
    protected int delayNum_;
    protected bool lock_;
    protected readonly bool multiTouchEnable_;
    protected readonly int[][] pinchPointer_ = { new[] { 0, 0, -1 }, new[] { 0, 0, -1 } };
    protected int pinchDistance_;
    protected readonly int[][] pinchStartPoint_ = { new int[2], new int[2] };
    protected bool pinchStart_;
    // The wheel's pinch: its second finger is imagined beside the pointer, wherever the view ends.
    protected bool pinchByMouse_;
    protected int x_;
    protected int y_;
    protected int width_;
    protected int height_;
    protected float scaleRatio_ = 100;
    protected readonly List<float> windowsScaleBackup_ = new List<float>();
    protected readonly List<Graphics> windowsScaleGraphics_ = new List<Graphics>();
    protected Graphics? graphics_;
    protected int touchOffset_ = -18;
    public int lastTouchX;
    public int lastTouchY;
    protected bool registTouch_;
    protected readonly List<TouchEventHook> touchEventHooks_ = new List<TouchEventHook>();
    protected volatile int invalidTouchFrames_;
    protected readonly object OnReceiveTouchEvent_lock1 = new object();
    protected readonly object OnReceiveTouchEvent_lock2 = new object();
    protected readonly object OnReceiveTrackballEvent_lock = new object();

    protected SurfaceBase()
    {
        // The desktop has one pointer, but the canvas plays a two-finger pinch with the mouse wheel,
        // so pointer pairs are tracked.
        multiTouchEnable_ = true;
    }

    // ---- geometry ----

    public int GetX() => x_;

    public void SetX(int x) => x_ = x;

    public int GetY() => y_;

    public void SetY(int y) => y_ = y;

    public int GetWidth() => width_;

    public void SetWidth(int width) => width_ = width;

    public int GetHeight() => height_;

    public void SetHeight(int height) => height_ = height;

    public void SetLocation(int x, int y)
    {
        x_ = x;
        y_ = y;
    }

    public void SetSize(int width, int height)
    {
        width_ = width;
        height_ = height;
    }

    public float GetScaleRatio() => scaleRatio_;

    public void SetScaleRatio(float ratio) => scaleRatio_ = ratio;

    /// <summary>The width in game pixels; inside a scaled-down window it grows by the window's shrink factor.</summary>
    public virtual int GetGameWidth()
    {
        return _gameSize(width_);
    }

    public virtual int GetGameHeight()
    {
        return _gameSize(height_);
    }

    private int _gameSize(int size)
    {
        int g = (int)(size * 100 / scaleRatio_ + 0.01f);
        Graphics? graphics = graphics_;
        if (graphics != null)
        {
            float s = SurfaceGraphics.GetScale(graphics);
            if (s != scaleRatio_)
            {
                return (int)(g * 100 / (s * 100 / scaleRatio_));
            }
        }
        return g;
    }

    /// <summary>The vertical correction of touch (not mouse) positions, in screen pixels.</summary>
    public int GetTouchOffset()
    {
        IApplication? app = IApplication.GetCurrentApp();
        if (app == null || !app.TouchOffset)
        {
            return 0;
        }
        return (int)(DisplayMetrics.YDPI * touchOffset_ / 320 * app.GetResolutionScaleRatio() / 100);
    }

    /// <summary>Screen pixels to game pixels, in a shared pair that the next conversion overwrites.</summary>
    public int[] ScreenTouchToLocal(int x, int y)
    {
        double r = scaleRatio_ / 100f;
        screenTouchToLocal_result[0] = (int)((x - x_) / r);
        screenTouchToLocal_result[1] = (int)((y + GetTouchOffset() - y_) / r);
        return screenTouchToLocal_result;
    }

    /// <summary>Game pixels to screen pixels, in a shared pair that the next conversion overwrites.</summary>
    public int[] LocalTouchToScreen(int x, int y)
    {
        double r = scaleRatio_ / 100f;
        localTouchToScreen_result[0] = (int)(x * r + x_);
        localTouchToScreen_result[1] = (int)(y * r + y_ - GetTouchOffset());
        return localTouchToScreen_result;
    }

    public bool IsBezelless()
    {
        return VelmoPlugin.IsBezelless() && y_ + height_ >= VelmoPlugin.GetHeight();
    }

    public int GetSensorHousing()
    {
        return IsBezelless() ? VelmoPlugin.GetSensorHousing() : 0;
    }

    public Padding GetBezellessSafeArea()
    {
        int[]? s = IsBezelless() ? VelmoPlugin.GetSafeArea(false) : null;
        if (s == null || s.Length < 4)
        {
            return new Padding(0, 0, 0, 0);
        }
        int housing = GetSensorHousing();
        int left = housing == 1 ? (int)(Math.Max(s[0] - 14, 0) * 300 / scaleRatio_) : 0;
        int right = housing == 3 ? (int)(Math.Max(s[2] - 14, 0) * 300 / scaleRatio_) : 0;
        int bottom = VelmoPlugin.GetWidth() > VelmoPlugin.GetHeight() ? (int)(s[3] * 300 / scaleRatio_) : 0;
        return new Padding(left, 0, right, bottom);
    }

    // ---- registration of touch regions ----

    /// <summary>Regions may be registered now; drawing into an image or offscreen target always records them.</summary>
    public bool registTouch
    {
        get => registTouch_ || SurfaceGraphics.IsDrawingOffscreen();
        set => registTouch_ = value;
    }

    /// <summary>
    /// Opens registration: frees the pooled regions no image holds, then keeps those that must live
    /// on (registered last frame, or under a touch point) with their options.
    /// </summary>
    public virtual void BeginTouchRegist(Graphics g)
    {
        _lockLive();
        registTouch_ = true;
        seq_ = 0;
        beforePlaced_ = true;
    }

    // Frees the pooled regions no image holds, then keeps those that must live on (registered and not
    // cleared, or under a touch point) with their options.
    private void _lockLive()
    {
        for (int i = 0; i < componentBuffer_.Count; i++)
        {
            TouchComponent c = componentBuffer_[i];
            if (c.hasCount < 1)
            {
                c.isLock = false;
            }
        }
        freeFrom_ = 0;
        for (int i = 0; i < components_.Count; i++)
        {
            _keep(components_[i]);
        }
        for (int i = 0; i < startTouchList_.Count; i++)
        {
            _keep(startTouchList_[i].component);
        }
        for (int i = 0; i < lastTouchList_.Count; i++)
        {
            _keep(lastTouchList_[i].component);
        }
    }

    // Set while the update's place pass registers.
    private bool placing_;

    // A paint's registrations stand before the placed regions until the paint comes to where the
    // forms that placed them draw (MarkPlaced), and after them from there on: the order a paint that
    // registered everything itself would have given them.
    private bool beforePlaced_;
    private int seq_;

    /// <summary>
    /// Opens the place pass of an update: the regions the last place pass registered go, those of the
    /// last paint stay (an unpainted frame keeps them as it always has), and the forms register anew
    /// what the next update's touches are tested against, whether or not a paint follows.
    /// </summary>
    public virtual void BeginPlace()
    {
        _removeTouches(true);
        _lockLive();
        placing_ = true;
        seq_ = 0;
        registTouch_ = true;
    }

    public virtual void EndPlace()
    {
        placing_ = false;
        registTouch_ = false;
        _sortByOrder();
    }

    /// <summary>The paint has come to where the placed regions stand: what it registers from here on comes after them.</summary>
    public void MarkPlaced() => beforePlaced_ = false;

    // The paint's regions from before the placed ones, the placed ones, then the paint's others, each in
    // the order registered: stable, in place, and nearly sorted already, so an insertion sort.
    private void _sortByOrder()
    {
        for (int i = 1; i < components_.Count; i++)
        {
            TouchComponent c = components_[i];
            long key = _orderKey(c);
            int j = i - 1;
            while (j >= 0 && _orderKey(components_[j]) > key)
            {
                components_[j + 1] = components_[j];
                j--;
            }
            components_[j + 1] = c;
        }
    }

    private static long _orderKey(TouchComponent c) => ((long)(c.placed ? 1 : c.beforePlaced ? 0 : 2) << 32) | (uint)c.seq;

    /// <summary>Whether the place pass is registering now.</summary>
    public bool IsPlacing => placing_;

    /// <summary>Lets the regions of the last paint go, before a paint registers its own; the placed ones stay.</summary>
    public void ClearDrawnTouchComponent() => _removeTouches(false);

    // In place, keeping the order of the rest: nothing is allocated.
    private void _removeTouches(bool placed)
    {
        int kept = 0;
        for (int i = 0; i < components_.Count; i++)
        {
            TouchComponent c = components_[i];
            if (c.placed != placed)
            {
                components_[kept++] = c;
            }
        }
        components_.RemoveRange(kept, components_.Count - kept);
    }

    private static void _keep(TouchComponent? c)
    {
        if (c == null)
        {
            return;
        }
        c.isLock = true;
        if (c.option != null)
        {
            c.option.Lock = true;
        }
    }

    public virtual void EndTouchRegist(Graphics g)
    {
        registTouch_ = false;
        _sortByOrder();
    }

    public virtual void SetTouchRegistEnable(bool enable)
    {
        registTouch_ = enable;
    }

    /// <summary>Registers a region from the pool; none (and nothing registered) while registration is closed.</summary>
    public TouchComponent? AddTouchComponent(int id, int x, int y, int width, int height, int value, TouchOption? option)
    {
        if (!registTouch)
        {
            return null;
        }
        TouchComponent? c = null;
        int at = freeFrom_;
        for (; at < componentBuffer_.Count; at++)
        {
            TouchComponent t = componentBuffer_[at];
            if (!t.isLock)
            {
                t.Init();
                c = t;
                break;
            }
        }
        if (c == null)
        {
            c = new TouchComponent();
            componentBuffer_.Add(c);
        }
        freeFrom_ = at + 1;
        c.surface_ = this;
        c.id = id;
        c.x = x;
        c.y = y;
        c.width = width;
        c.height = height;
        c.value = value;
        c.option = option;
        c.component = UIComponent.Current;
        c.isLock = true;
        return AddTouchComponent(c);
    }

    public TouchComponent? AddTouchComponent(TouchComponent component)
    {
        if (!registTouch)
        {
            return null;
        }
        if (CanRegistComponent())
        {
            component.placed = placing_;
            component.beforePlaced = !placing_ && beforePlaced_;
            component.seq = seq_++;
            components_.Add(component);
        }
        return component;
    }

    public bool ExistTouchComponent(TouchComponent component)
    {
        long key = component.GetKey();
        for (int i = 0; i < components_.Count; i++)
        {
            if (components_[i].GetKey() == key)
            {
                return true;
            }
        }
        return false;
    }

    public void ClearTouchComponent()
    {
        components_.Clear();
    }

    public virtual bool CanRegistComponent() => true;

    public virtual bool CanRegistComponent(FormBase form) => false;

    public virtual bool CanRegistTouch(FormBase form) => true;

    public virtual bool CanForceRegistTouch(FormBase form) => false;

    public bool CanForceRegistTouch()
    {
        FormBase? form = FormManagerBase.GetInstance()?.GetCurrentForm();
        return form != null && CanForceRegistTouch(form);
    }

    // ---- queries over the registered regions ----

    public int GetComponentLength() => components_.Count;

    public TouchComponent GetComponent(int index) => components_[index];

    public TouchComponent? GetComponentId(int id)
    {
        for (int i = 0; i < components_.Count; i++)
        {
            if (components_[i].id == id)
            {
                return components_[i];
            }
        }
        return null;
    }

    public TouchComponent? GetComponent(int id, int value)
    {
        for (int i = 0; i < components_.Count; i++)
        {
            TouchComponent c = components_[i];
            if (c.id == id && c.value == value)
            {
                return c;
            }
        }
        return null;
    }

    // ---- queries over the touch state ----

    public bool IsTouch() => touch_;

    public bool IsMultiTouchEnable() => multiTouchEnable_;

    /// <summary>The fingers on the surface in the frame's latest motion: one for the mouse, none before any motion.</summary>
    public int GetPointerCount() => last_.GetPointerCount();

    public bool CheckTouch(int id, int value) => CheckTouchKey(lastTouchList_, TouchComponent.GetKey(id, value));

    public bool CheckTouch(int id) => CheckTouchId(lastTouchList_, id);

    public bool CheckFirstTouch(int id, int value) => CheckTouchKey(startTouchList_, TouchComponent.GetKey(id, value));

    public bool CheckFirstTouch(int id) => CheckTouchId(startTouchList_, id);

    public bool CheckTouchId(List<TouchPoint> list, int id) => SearchTouchId(list, id) != -1;

    public bool CheckTouchKey(List<TouchPoint> list, long key) => SearchTouchKey(list, key) != -1;

    public int SearchTouchKey(List<TouchPoint> list, long key)
    {
        for (int i = 0; i < list.Count; i++)
        {
            if (list[i].key == key)
            {
                return i;
            }
        }
        return -1;
    }

    /// <summary>The first point with the id whose region belongs to the component being drawn now.</summary>
    public int SearchTouchId(List<TouchPoint> list, int id)
    {
        UIComponent? current = UIComponent.Current;
        for (int i = 0; i < list.Count; i++)
        {
            TouchPoint p = list[i];
            if (p.id == id && p.component?.component == current)
            {
                return i;
            }
        }
        return -1;
    }

    public static bool CheckHitPointRect(int x, int y, int rx, int ry, int rw, int rh)
    {
        return rx <= x && x < rx + rw && ry <= y && y < ry + rh;
    }

    // ---- queries over this frame's events (type -1: any) ----

    public TouchEvent? GetTouchEventId(int id) => GetTouchEventId(id, -1);

    public TouchEvent? GetTouchEventId(int id, int type)
    {
        for (int i = 0; i < touchEvents_.Count; i++)
        {
            TouchEvent e = touchEvents_[i];
            if (e.component != null && e.component.id == id && (type == -1 || e.type == type))
            {
                return e;
            }
        }
        return null;
    }

    public Vector<TouchEvent> GetTouchEventsId(int id) => GetTouchEventsId(id, -1);

    public Vector<TouchEvent> GetTouchEventsId(int id, int type)
    {
        var found = new Vector<TouchEvent>();
        for (int i = 0; i < touchEvents_.Count; i++)
        {
            TouchEvent e = touchEvents_[i];
            if (e.component != null && e.component.id == id && (type == -1 || e.type == type))
            {
                found.Add(e);
            }
        }
        return found;
    }

    public TouchEvent? GetTouchEventKey(long key) => GetTouchEventKey(key, -1);

    public TouchEvent? GetTouchEventKey(long key, int type)
    {
        for (int i = 0; i < touchEvents_.Count; i++)
        {
            TouchEvent e = touchEvents_[i];
            if (e.component != null && e.component.GetKey() == key && (type == -1 || e.type == type))
            {
                return e;
            }
        }
        return null;
    }

    public Vector<TouchEvent> GetTouchEventsKey(long key) => GetTouchEventsKey(key, -1);

    public Vector<TouchEvent> GetTouchEventsKey(long key, int type)
    {
        var found = new Vector<TouchEvent>();
        for (int i = 0; i < touchEvents_.Count; i++)
        {
            TouchEvent e = touchEvents_[i];
            if (e.component != null && e.component.GetKey() == key && (type == -1 || e.type == type))
            {
                found.Add(e);
            }
        }
        return found;
    }

    public TouchEvent? GetTouchEventFlag(int flag) => GetTouchEventFlag(flag, -1);

    public TouchEvent? GetTouchEventFlag(int flag, int type)
    {
        for (int i = 0; i < touchEvents_.Count; i++)
        {
            TouchEvent e = touchEvents_[i];
            if (e.component != null && e.component.Check(flag) && (type == -1 || e.type == type))
            {
                return e;
            }
        }
        return null;
    }

    public Vector<TouchEvent> GetTouchEventsFlag(int flag) => GetTouchEventsFlag(flag, -1);

    public Vector<TouchEvent> GetTouchEventsFlag(int flag, int type)
    {
        var found = new Vector<TouchEvent>();
        for (int i = 0; i < touchEvents_.Count; i++)
        {
            TouchEvent e = touchEvents_[i];
            if (e.component != null && e.component.Check(flag) && (type == -1 || e.type == type))
            {
                found.Add(e);
            }
        }
        return found;
    }

    public TouchEvent CreateTouchEvent(int type) => CreateTouchEvent(type, null);

    // ---- event hooks ----

    public void RegistTouchEventHook(FormBase form, OnTouchEventDelegate method)
    {
        touchEventHooks_.Add(new TouchEventHook(form, method));
    }

    public void UnregistTouchEventHook(FormBase form)
    {
        for (int i = touchEventHooks_.Count - 1; i >= 0; i--)
        {
            if (touchEventHooks_[i].form_ == form)
            {
                touchEventHooks_.RemoveAt(i);
            }
        }
    }

    // ---- drawing ----

    /// <summary>Draws the surface with <paramref name="g"/>; the surface knows its graphics only meanwhile.</summary>
    public void OnDraw(Graphics g)
    {
        graphics_ = g;
        windowsScaleBackup_.Clear();
        windowsScaleGraphics_.Clear();
        try
        {
            Draw(g);
        }
        finally
        {
            graphics_ = null;
            windowsScaleBackup_.Clear();
            windowsScaleGraphics_.Clear();
        }
    }

    public Graphics? GetGraphics() => graphics_;

    // ---- window mode: a form drawn as a smaller window inside the surface ----

    public void BeginWindow(Graphics g)
    {
        int[] view = IApplication.GetCurrentApp()?.GetViewport() ?? new[] { 0, 0 };
        BeginWindow(g, view[0], view[1]);
    }

    public void BeginWindow(Graphics g, int viewWidth, int viewHeight)
    {
        if (viewWidth <= 0 || viewHeight <= 0)
        {
            return;
        }
        int w = Math.Min(GetGameWidth() * 100 / viewWidth, 100);
        int h = Math.Min(GetGameHeight() * 100 / viewHeight, 100);
        int d = Math.Min(w, h);
        if (d == 100)
        {
            return;
        }
        windowsScaleGraphics_.Add(g);
        windowsScaleBackup_.Add(SurfaceGraphics.GetScale(g));
        SurfaceGraphics.SetScale(g, scaleRatio_ * d / 100);
    }

    public void EndWindow()
    {
        int n = windowsScaleGraphics_.Count;
        if (n == 0 || windowsScaleBackup_.Count == 0)
        {
            return;
        }
        SurfaceGraphics.SetScale(windowsScaleGraphics_[n - 1], windowsScaleBackup_[windowsScaleBackup_.Count - 1]);
        windowsScaleGraphics_.RemoveAt(n - 1);
        windowsScaleBackup_.RemoveAt(windowsScaleBackup_.Count - 1);
    }

    public bool IsWindowMode() => windowsScaleGraphics_.Count != 0 && windowsScaleBackup_.Count != 0;

    // ---- input hand-off ----

    public virtual void OnReceiveTrackballEvent(MotionEvent evt)
    {
        lock (OnReceiveTrackballEvent_lock)
        {
        }
    }

    public virtual void OnKeyDown(int key)
    {
    }

    public void OnKeyUp(int key)
    {
    }

    public virtual void OnKeyDown(int keyCode, KeyEvent e)
    {
    }

    public virtual void OnKeyUp(int keyCode, KeyEvent e)
    {
    }

    /// <summary>The next two frames discard the input they receive.</summary>
    public void ClearTouchEvent()
    {
        invalidTouchFrames_ = 2;
    }

    // ---- what derived surfaces supply ----

    /// <summary>Receives each delivered event that no region callback or form hook took.</summary>
    public abstract void OnTouchEvent(TouchEvent e);

    public abstract void Draw(Graphics g);

    public abstract bool IsGameSurface();

    public abstract void RotateClear();
}
