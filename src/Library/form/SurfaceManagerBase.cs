using System;
using System.Collections.Generic;
using java.util;
using Pugilora.Engine;
using velmo.common.cfg;
using velmo.quarn;
using velmo.quarn.graphics;
using velmo.quarn.util;

namespace velmo.quarn.ui;

/// <summary>
/// Owns the surfaces and runs them together: opens and closes touch registration around the form
/// manager's drawing, draws every surface once per repaint, turns the frame's input into touch events
/// across all surfaces in one hit test by priority, and passes keys on. The framework derives the
/// concrete manager, which makes and lays out its surfaces.
/// </summary>
public abstract class SurfaceManagerBase
{
    private const int PAINT_HANDLE_REACH_SQUARED = 36;

    private static bool autoGLRender_
    {
        get => autoGLRenderSlot_.Value;
        set => autoGLRenderSlot_.Value = value;
    }
    private static readonly ContextValue<bool> autoGLRenderSlot_ = new ContextValue<bool>();
    private static bool autoGLRenderClipEnable_
    {
        get => autoGLRenderClipEnableSlot_.Value;
        set => autoGLRenderClipEnableSlot_.Value = value;
    }
    // Per running program: the value lives in the program's context.
    private static readonly ContextValue<bool> autoGLRenderClipEnableSlot_ = new ContextValue<bool>();

    // Per thread: tests and tools paint their own programs side by side, and a surface in hand belongs to the thread drawing it.
    [ThreadStatic]
    private static SurfaceBase? currentSurface_;

    protected readonly Vector<SurfaceBase> surfaceList_ = new Vector<SurfaceBase>();
    protected TouchComponent[] components_ = Array.Empty<TouchComponent>();
    // Each rectangle of the measuring tool as two corner points in game pixels: x0, y0, x1, y1.
    protected readonly List<float[]> paintRects_ = new List<float[]>();
    protected int currentPaintRect_ = -1;
    protected int currentPaintPoint_ = -1;
    protected readonly int[] getBoundingRect_tmp = new int[4];

    /// <summary>The manager the device canvas holds: the one that takes all input; none before the framework makes one.</summary>
    public static SurfaceManagerBase? GetInstance()
    {
        return Canvas.GetInstance().GetSurfaceManager();
    }

    /// <summary>Hands <paramref name="manager"/> to the device canvas (none clears it).</summary>
    public static void SetInstance(SurfaceManagerBase? manager)
    {
        Canvas.GetInstance().SetSurfaceManager(manager);
    }

    /// <summary>The surface being drawn now; none outside the surfaces' drawing.</summary>
    public static SurfaceBase? CurrentSurface => currentSurface_;

    [ThreadStatic]
    private static SurfaceBase? placingSurface_;

    /// <summary>The surface that shows the forms while the update's place pass runs (the first game surface); none outside it.</summary>
    public static SurfaceBase? PlacingSurface => placingSurface_;

    public Vector<SurfaceBase> GetSurfaceList()
    {
        return surfaceList_;
    }

    public static bool IsAutoGLRender()
    {
        return autoGLRender_;
    }

    /// <summary>With <paramref name="use"/>, every surface draws inside one immediate-GL batch.</summary>
    public static void SetAutoGLRender(bool use, bool clipEnable)
    {
        autoGLRender_ = use;
        autoGLRenderClipEnable_ = clipEnable;
    }

    /// <summary>Places and sizes the surfaces.</summary>
    public abstract void AdjustSurfaceLayout();

    // ---- touch registration ----

    public void ClearTouchComponent()
    {
        for (int i = surfaceList_.Size() - 1; i >= 0; i--)
        {
            surfaceList_.ElementAt(i).ClearTouchComponent();
        }
    }

    /// <summary>The regions of the last paint go; those the last place pass registered stay.</summary>
    public void ClearDrawnTouchComponent()
    {
        for (int i = surfaceList_.Size() - 1; i >= 0; i--)
        {
            surfaceList_.ElementAt(i).ClearDrawnTouchComponent();
        }
    }

    /// <summary>Opens every surface's place pass (see <see cref="SurfaceBase.BeginPlace"/>).</summary>
    public void BeginPlace()
    {
        TouchOption.ReleaseUnheld();
        placingSurface_ = null;
        for (int i = surfaceList_.Size() - 1; i >= 0; i--)
        {
            SurfaceBase s = surfaceList_.ElementAt(i);
            s.BeginPlace();
            if (s.IsGameSurface())
            {
                placingSurface_ = s;
            }
        }
        if (placingSurface_ == null && surfaceList_.Size() > 0)
        {
            placingSurface_ = surfaceList_.ElementAt(0);
        }
    }

    public void EndPlace()
    {
        placingSurface_ = null;
        for (int i = surfaceList_.Size() - 1; i >= 0; i--)
        {
            surfaceList_.ElementAt(i).EndPlace();
        }
    }

    /// <summary>Whether a surface lets <paramref name="form"/> register although other forms lie over it.</summary>
    public bool CanForceRegistTouch(FormBase form)
    {
        for (int i = 0; i < surfaceList_.Size(); i++)
        {
            if (surfaceList_.ElementAt(i).CanForceRegistTouch(form))
            {
                return true;
            }
        }
        return false;
    }

    public void BeginTouchRegist(Graphics g)
    {
        TouchOption.ReleaseUnheld();
        for (int i = surfaceList_.Size() - 1; i >= 0; i--)
        {
            surfaceList_.ElementAt(i).BeginTouchRegist(g);
        }
    }

    public void EndTouchRegist(Graphics g)
    {
        for (int i = surfaceList_.Size() - 1; i >= 0; i--)
        {
            surfaceList_.ElementAt(i).EndTouchRegist(g);
        }
    }

    // ---- the frame's touch processing ----

    /// <summary>
    /// Turns the input received since the last frame into touch events: the regions of all surfaces
    /// are tested from the highest priority down (for equal priority the later surface, then the later
    /// registration, first) until one takes the touch.
    /// </summary>
    public void DoEvents()
    {
        int count = surfaceList_.Size();
        for (int i = 0; i < count; i++)
        {
            surfaceList_.ElementAt(i).DoBegin();
        }
        int n = 0;
        for (int i = 0; i < count; i++)
        {
            n += surfaceList_.ElementAt(i).GetComponentLength();
        }
        if (components_.Length < n)
        {
            components_ = new TouchComponent[n];
        }
        int at = 0;
        for (int i = 0; i < count; i++)
        {
            SurfaceBase s = surfaceList_.ElementAt(i);
            int m = s.GetComponentLength();
            for (int k = 0; k < m; k++)
            {
                components_[at++] = s.GetComponent(k);
            }
            s.ProcessTouchDown();
        }
        for (int i = 0; i <= n - 2; i++)
        {
            for (int j = n - 2; j >= i; j--)
            {
                if (components_[j].GetPriority() > components_[j + 1].GetPriority())
                {
                    (components_[j], components_[j + 1]) = (components_[j + 1], components_[j]);
                }
            }
        }
        for (int i = n - 1; i >= 0; i--)
        {
            TouchComponent c = components_[i];
            if (c.surface_ != null && c.surface_.DoEvent(c))
            {
                break;
            }
        }
        for (int i = count - 1; i >= 0; i--)
        {
            surfaceList_.ElementAt(i).DoEnd();
        }
        _measuringTool();
    }

    // ---- drawing ----

    /// <summary>Draws every surface in list order; a surface that throws leaves no batch open and no current surface.</summary>
    public virtual void Draw(Graphics g)
    {
        bool gl = autoGLRender_;
        for (int i = 0; i < surfaceList_.Size(); i++)
        {
            SurfaceBase s = surfaceList_.ElementAt(i);
            Profiler.Controller sample = Profiler.Enabled ? Profiler.BeginSample(s.GetType().Name) : default;
            bool begun = false;
            try
            {
                SurfaceGraphics.ResetRender(g);
                if (gl)
                {
                    SurfaceGraphics.BeginGLRender(g, autoGLRenderClipEnable_);
                    begun = true;
                }
                currentSurface_ = s;
                s.OnDraw(g);
            }
            finally
            {
                currentSurface_ = null;
                if (begun)
                {
                    SurfaceGraphics.EndGLRender(g, false);
                }
                sample.Dispose();
            }
        }
        if (Config.DEBUG && surfaceList_.Size() != 0 && paintRects_.Count != 0 && IApplication.IsPaintModeEnable())
        {
            _drawPaintRects(g);
        }
    }

    /// <summary>Shows every registered touch region: a translucent cyan fill with a red outline.</summary>
    public virtual void DrawComponents(Graphics g)
    {
        for (int i = 0; i < surfaceList_.Size(); i++)
        {
            SurfaceBase s = surfaceList_.ElementAt(i);
            double r = s.GetScaleRatio() / 100.0;
            for (int k = s.GetComponentLength() - 1; k >= 0; k--)
            {
                TouchComponent c = s.GetComponent(k);
                int x = s.GetX() + (int)(r * c.x);
                int y = s.GetY() + (int)(r * c.y);
                int w = (int)(r * c.width);
                int h = (int)(r * c.height);
                SurfaceGraphics.PushRenderMode(g, OP_ADD, 32, 223);
                SurfaceGraphics.FillRect(g, x, y, w, h, unchecked((int)0xFF00FFFF));
                SurfaceGraphics.PopRenderMode(g);
                SurfaceGraphics.ResetRenderMode(g);
                SurfaceGraphics.DrawRect(g, x, y, w - 1, h - 1, unchecked((int)0xFFFF0000));
            }
        }
    }

    private const int OP_ADD = 1;

    /// <summary>{x, y, w, h} of the union of the surfaces in screen pixels, in a shared array; zeros without surfaces.</summary>
    public int[] GetBoundingRect()
    {
        int[] r = getBoundingRect_tmp;
        int n = surfaceList_.Size();
        if (n == 0)
        {
            r[0] = r[1] = r[2] = r[3] = 0;
            return r;
        }
        int left = int.MaxValue, top = int.MaxValue, right = int.MinValue, bottom = int.MinValue;
        for (int i = 0; i < n; i++)
        {
            SurfaceBase s = surfaceList_.ElementAt(i);
            left = Math.Min(left, s.GetX());
            top = Math.Min(top, s.GetY());
            right = Math.Max(right, s.GetX() + s.GetWidth());
            bottom = Math.Max(bottom, s.GetY() + s.GetHeight());
        }
        r[0] = left;
        r[1] = top;
        r[2] = right - left;
        r[3] = bottom - top;
        return r;
    }

    // ---- keys ----

    public virtual void OnKeyDown(int key)
    {
        for (int i = surfaceList_.Size() - 1; i >= 0; i--)
        {
            surfaceList_.ElementAt(i).OnKeyDown(key);
        }
    }

    public virtual void OnKeyDown(int keyCode, KeyEvent e)
    {
        for (int i = surfaceList_.Size() - 1; i >= 0; i--)
        {
            surfaceList_.ElementAt(i).OnKeyDown(keyCode, e);
        }
    }

    public virtual void OnKeyUp(int keyCode, KeyEvent e)
    {
        for (int i = surfaceList_.Size() - 1; i >= 0; i--)
        {
            surfaceList_.ElementAt(i).OnKeyUp(keyCode, e);
        }
    }

    public void OnKeyUp(int key)
    {
        for (int i = surfaceList_.Size() - 1; i >= 0; i--)
        {
            surfaceList_.ElementAt(i).OnKeyUp(key);
        }
    }

    // ---- screen rotation: nothing rotates in the base ----

    public virtual void CheckScreenRotation()
    {
    }

    public virtual void CheckScreenRotation(bool skip)
    {
    }

    public virtual void DisposeRotatingBuffer()
    {
    }

    public virtual bool CheckRotatingBuffer() => false;

    public virtual bool CheckNativeRotation() => true;

    public virtual bool IsRotating() => false;

    // ---- measuring tool: rectangles drawn with the mouse over the first surface while shift is held ----

    /// <summary>The bounding box {x, y, w, h} of a rectangle's two points.</summary>
    public static int[] GetPaintRect(float[] points)
    {
        float minX = Math.Min(points[0], points[2]), maxX = Math.Max(points[0], points[2]);
        float minY = Math.Min(points[1], points[3]), maxY = Math.Max(points[1], points[3]);
        int left = (int)(minX + 0.1f), top = (int)(minY + 0.1f);
        return new[] { left, top, (int)(maxX + 0.1f) - left, (int)(maxY + 0.1f) - top };
    }

    /// <summary>The four corner handles of a rectangle as x, y pairs: top-left, top-right, bottom-right, bottom-left.</summary>
    public static float[] GetPaintHandlePoint(float[] points)
    {
        int[] r = GetPaintRect(points);
        int x = r[0], y = r[1], w = r[2], h = r[3];
        return new float[] { x - 1, y - 1, x + w, y - 1, x + w, y + h, x - 1, y + h };
    }

    /// <summary>The handle nearest to (x, y) within 6 pixels; a later handle wins a tie.</summary>
    public bool GetSelectPaintPoint(float x, float y, out int rectIndex, out int handleIndex)
    {
        rectIndex = -1;
        handleIndex = -1;
        float best = float.MaxValue;
        for (int i = 0; i < paintRects_.Count; i++)
        {
            float[] handles = GetPaintHandlePoint(paintRects_[i]);
            for (int k = 0; k < 4; k++)
            {
                float dx = handles[k * 2] - x, dy = handles[k * 2 + 1] - y;
                float d = dx * dx + dy * dy;
                if (d <= PAINT_HANDLE_REACH_SQUARED && d <= best)
                {
                    best = d;
                    rectIndex = i;
                    handleIndex = k;
                }
            }
        }
        return rectIndex != -1;
    }

    /// <summary>The rectangles of the measuring tool, each as two corner points.</summary>
    public List<float[]> GetPaintRects()
    {
        return paintRects_;
    }

    private void _measuringTool()
    {
        IInput? input = LibraryContext.Current.Engine?.Input;
        if (input == null || surfaceList_.Size() == 0 || !IApplication.IsPaintModeEnable()
            || !(input.IsKeyDown(KeyCode.LeftShift) || input.IsKeyDown(KeyCode.RightShift)))
        {
            currentPaintRect_ = -1;
            return;
        }
        SurfaceBase s = surfaceList_.ElementAt(0);
        float r = s.GetScaleRatio();
        float px = (input.PointerPosition.X - s.GetX()) * 100 / r;
        float py = (input.PointerPosition.Y - s.GetY()) * 100 / r;
        float cx = Math.Min(Math.Max(px, 0), s.GetWidth() * 100 / r);
        float cy = Math.Min(Math.Max(py, 0), s.GetHeight() * 100 / r);
        if (input.IsButtonPressed(0))
        {
            if (GetSelectPaintPoint(px, py, out int rect, out int handle))
            {
                int[] b = GetPaintRect(paintRects_[rect]);
                float x = b[0], y = b[1], w = b[2], h = b[3];
                float[] p = paintRects_[rect];
                bool diagonal = handle == 0 || handle == 2;
                p[0] = x;
                p[1] = diagonal ? y : y + h;
                p[2] = x + w;
                p[3] = diagonal ? y + h : y;
                currentPaintRect_ = rect;
                currentPaintPoint_ = handle == 0 || handle == 3 ? 0 : 1;
            }
            else
            {
                paintRects_.Add(new[] { cx, cy, cx, cy });
                currentPaintRect_ = paintRects_.Count - 1;
                currentPaintPoint_ = 1;
            }
        }
        else if (input.IsButtonPressed(1))
        {
            if (paintRects_.Count != 0)
            {
                paintRects_.RemoveAt(currentPaintRect_ >= 0 && currentPaintRect_ < paintRects_.Count ? currentPaintRect_ : paintRects_.Count - 1);
            }
            currentPaintRect_ = -1;
            currentPaintPoint_ = -1;
        }
        else if (input.IsButtonDown(0) && currentPaintRect_ >= 0 && currentPaintRect_ < paintRects_.Count && currentPaintPoint_ >= 0)
        {
            float[] p = paintRects_[currentPaintRect_];
            p[currentPaintPoint_ * 2] = cx;
            p[currentPaintPoint_ * 2 + 1] = cy;
        }
        else
        {
            currentPaintRect_ = -1;
        }
    }

    // The rectangles' outlines and, while shift is held, their handles. The size labels wait for text drawing.
    private void _drawPaintRects(Graphics g)
    {
        IInput? input = LibraryContext.Current.Engine?.Input;
        bool shift = input != null && (input.IsKeyDown(KeyCode.LeftShift) || input.IsKeyDown(KeyCode.RightShift));
        int selected = -1, selectedHandle = -1;
        SurfaceBase s = surfaceList_.ElementAt(0);
        if (input != null && shift)
        {
            float r = s.GetScaleRatio();
            GetSelectPaintPoint((input.PointerPosition.X - s.GetX()) * 100 / r, (input.PointerPosition.Y - s.GetY()) * 100 / r, out selected, out selectedHandle);
        }
        for (int i = 0; i < paintRects_.Count; i++)
        {
            int[] b = GetPaintRect(paintRects_[i]);
            SurfaceGraphics.DrawRect(g, b[0] - 1, b[1] - 1, b[2] + 2, b[3] + 2, unchecked((int)0xFFFF0000));
            if (i == currentPaintRect_ || !shift)
            {
                continue;
            }
            float[] handles = GetPaintHandlePoint(paintRects_[i]);
            for (int k = 0; k < 4; k++)
            {
                bool under = currentPaintRect_ == -1 && selected == i && selectedHandle == k;
                int color = under ? unchecked((int)0xFFFFFFFF) : unchecked((int)0xFFFF96FF);
                SurfaceGraphics.FillRect(g, (int)handles[k * 2] - 1, (int)handles[k * 2 + 1] - 1, 2, 2, color);
            }
        }
    }
}
