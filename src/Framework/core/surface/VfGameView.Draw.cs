using System;
using velmo.common.cfg;
using velmo.quarn;
using velmo.quarn.graphics;
using velmo.quarn.type;
using velmo.quarn.ui;
using Font = velmo.quarn.Font;

namespace velmo.framework.ui;

// The drawing half: the form stack painted into the view, the pulsing frame of the marked item, and
// the kinds that draw themselves while they register.
public partial class VfGameView
{
    private static readonly int[] MARKER_RATIOS = { 255, 224, 192, 160, 128, 96 };

    public override void Draw(Graphics g)
    {
        FormManagerBase? fm = formMan_ ?? FormManagerBase.GetInstance();
        g.Scale(100);
        g.SetRenderRect(x_, y_, width_, height_);
        g.Scale(scaleRatio_);
        Font saved = g.GetFont(fontSaved_);
        g.SetFont(font_);
        try
        {
            fm?.Draw(g);
            UpdateOnceButtons();
        }
        finally
        {
            g.SetFont(saved);
            g.Scale(100);
            g.ClearRenderRect();
        }
        if (fm == null || fm.IsPause())
        {
            return;
        }
        VfGamePad? pad = VfGamePad.GetInstance();
        if (pad != null && pad.VisibleTouchRange && IsTouch())
        {
            float s = scaleRatio_ / 100f;
            int red = Graphics.GetColorOfRGB(255, 0, 0);
            g.DrawLine(x_, y_ + s * lastTouchY, x_ + width_, y_ + s * lastTouchY, 1, red);
            g.DrawLine(x_ + s * lastTouchX, y_, x_ + s * lastTouchX, y_ + height_, 1, red);
        }
        if (Config.SHOW_FPS)
        {
            _drawFps(g, fm);
        }
    }

    // The frame rate in the view's top-left corner, in a half-transparent box that grows with the view's scale.
    private void _drawFps(Graphics g, FormManagerBase fm)
    {
        float s = scaleRatio_ / 100f * 0.5f;
        g.FillRect(x_, y_, 14 * s, 14 * s, Graphics.GetColorOfRGB(0, 0, 0, 128));
        int color = g.GetColor();
        g.PushFont((int)(12 * s));
        try
        {
            g.SetColor(Graphics.GetColorOfRGB(255, 255, 255));
            g.DrawString(null, fm.GetFps(), x_ + s, y_ + s, Graphics.ANCHOR_LEFT | Graphics.ANCHOR_TOP);
        }
        finally
        {
            g.PopFont();
            g.SetColor(color);
        }
    }

    private readonly Font fontSaved_ = new Font();

    /// <summary>Keeps a highlight to paint once all forms have registered: a copy of <paramref name="paint"/> and the drawing scale.</summary>
    public void AddDelayPaintBuffer(Graphics g, int[] paint)
    {
        int[]? entry = null;
        for (int i = 0; i < delayPaintPool_.Count; i++)
        {
            if (delayPaintPool_[i].Length == paint.Length + 1)
            {
                entry = delayPaintPool_[i];
                delayPaintPool_.RemoveAt(i);
                break;
            }
        }
        entry ??= new int[paint.Length + 1];
        Array.Copy(paint, entry, paint.Length);
        entry[paint.Length] = (int)(g.GetScale() * 100);
        delayPaintBuffer_.Add(entry);
    }

    /// <summary>The delayed highlights painted so far in this window, each [kind, x, y, w, h, scale × 100].</summary>
    public int DelayPaintCount => delayPaintBuffer_.Count;

    public int MarkerFrame => markComponentFrame_;

    private void _paintDelayed(Graphics g)
    {
        float ox = g.GetOriginFX(), oy = g.GetOriginFY(), scale = g.GetScale();
        float sa = app_?.GetScaleRatio(false) ?? scaleRatio_;
        g.SetOrigin((int)(x_ * 100 / sa + 0.01), (int)(y_ * 100 / sa + 0.01));
        // The frames' pieces overlap a little, so no seam opens between them at a fractional scale.
        g.PushImageExpand(0.05f);
        try
        {
            for (int i = 0; i < delayPaintBuffer_.Count; i++)
            {
                int[] e = delayPaintBuffer_[i];
                int kind = e[0];
                if (kind != 0 && kind != 1)
                {
                    continue;
                }
                g.Scale(e[e.Length - 1] / 100f);
                int x = e[1], y = e[2], w = e[3], h = e[4];
                int t = 2;
                if (kind == 1 && w > 30 && h > 30)
                {
                    x += 4;
                    y += 3;
                    w -= 8;
                    h -= 6;
                    t = 3;
                }
                int u = markComponentFrame_ / t % 6;
                int a = MARKER_RATIOS[u];
                g.SetRenderMode(Graphics.OP_ADD, a, a ^ 255);
                if (kind == 1)
                {
                    DrawMarker(g, x + 2, y - 3, w - 4, h + 6);
                    if (u > 0)
                    {
                        DrawMarker(g, x + 2 - u, y - 3 - u, w - 4 + 2 * u, h + 6 + 2 * u);
                    }
                }
                else
                {
                    DrawMarker(g, x - 2, y - 3, w + 4, h + 6);
                    if (u > 0)
                    {
                        DrawMarker(g, x - 2 - u, y - 3 - u, w + 4 + 2 * u, h + 6 + 2 * u);
                    }
                }
                g.SetRenderMode();
                markComponentFrame_ = (int)((markComponentFrame_ + 1L) % int.MaxValue);
            }
        }
        finally
        {
            for (int i = 0; i < delayPaintBuffer_.Count; i++)
            {
                delayPaintPool_.Add(delayPaintBuffer_[i]);
            }
            delayPaintBuffer_.Clear();
            g.PopImageExpand();
            loopFrame_ = (int)((loopFrame_ + 1L) % int.MaxValue);
            g.Scale(scale);
            g.SetOrigin(ox, oy);
        }
    }

    /// <summary>The corner-and-edge frame of the marker around a rectangle; a plain outline until the system pack is bound.</summary>
    public void DrawMarker(Graphics g, int x, int y, int width, int height)
    {
        Seb? m = R.Framework.System.Marker;
        int xr = x + Math.Max(width, 8), yb = y + Math.Max(height, 8);
        if (m == null || m.GetMaxFrame() < 8)
        {
            g.DrawRect(x, y, xr - x, yb - y, TOUCH_RECT_COLOR);
            return;
        }
        m.Draw(g, x, y, 0, -1);
        m.Draw(g, xr, y, 1, -1);
        m.Draw(g, xr, yb, 2, -1);
        m.Draw(g, x, yb, 3, -1);
        // The edges are their frames' first layers stretched between the corners, cut to the span when it is shorter.
        if (height > 8)
        {
            m.DrawRectLayer(g, x, y, -1, height - 8, 4, 0, Seb.WrapModes.Magnify, Seb.WrapModes.Magnify);
            m.DrawRectLayer(g, xr, y, -1, height - 8, 5, 0, Seb.WrapModes.Magnify, Seb.WrapModes.Magnify);
        }
        if (width > 8)
        {
            m.DrawRectLayer(g, x, y, width - 8, -1, 6, 0, Seb.WrapModes.Magnify, Seb.WrapModes.Magnify);
            m.DrawRectLayer(g, x, yb, width - 8, -1, 7, 0, Seb.WrapModes.Magnify, Seb.WrapModes.Magnify);
        }
    }

    // The kinds that draw themselves as they register: the scroll bars give their thumb as the rectangle.
    private void _kindDrawing(Graphics g, int id, ref float x, ref float y, ref float w, ref float h, int value, ref TouchOption? opt)
    {
        if (id == ID_TRACKBAR)
        {
            _drawTrackBar(g, value, opt, ref x, ref w, y, h);
            return;
        }
        if (id == ID_PLUS || id == ID_MINUS)
        {
            int frame = (id == ID_PLUS ? 0 : 2) + (CheckTouch(id, value) ? 1 : 0);
            FwSprites.DrawSystem(g, R.Framework.System.PLUS_MINUS, frame, x + w / 2, y + h / 2, Graphics.ANCHOR_CENTER | Graphics.ANCHOR_MIDDLE);
            return;
        }
        if (id != ID_VSCROLLBAR && id != ID_VSCROLLBAR2 && id != ID_VSCROLLBAR3)
        {
            return;
        }
        int[]? args = opt?.args;
        if (args == null || args.Length < 2)
        {
            return;
        }
        int rows = args[0], visible = args[1];
        bool dragging = CheckFirstTouch(id, value) && visible < rows;
        if (dragging)
        {
            ClearMarker();
        }
        addScrollMargin_ = opt!.Check(TouchOption.FLAG_SCROLL_BAR_ADD_MARGIN);
        if (id == ID_VSCROLLBAR3)
        {
            return;
        }
        int[] thumb = DrawVerticalScroll(g, x, y, w, h, Get(value), rows - 1, visible, dragging, id == ID_VSCROLLBAR ? 0 : 1);
        if (!dragging || rows - visible < 1)
        {
            y = thumb[0];
            w = 5;
            h = thumb[1];
            return;
        }
        opt.flag |= TouchOption.FLAG_MAX_PRIORITY | TouchOption.FLAG_CANCEL_SCREEN_LIMIT;
        if (visible == 1)
        {
            int[] cell = _array(2);
            cell[0] = (int)(x + g.GetOriginFX());
            cell[1] = (int)(y + g.GetOriginFY());
            cell[2] = (int)w;
            cell[3] = (int)h;
            cell[4] = 0;
            cell[5] = rows;
            opt.dragCell = cell;
        }
        else
        {
            float grid = (h - thumb[1]) / (float)(rows - visible);
            opt.dragGridH = grid > 0 ? grid : 1;
        }
        x -= 30;
        y = -1000;
        w = 125;
        h = 2000;
    }

    // The groove, and the knob at the value's step; the touch rectangle becomes the knob's.
    private void _drawTrackBar(Graphics g, int value, TouchOption? opt, ref float x, ref float w, float y, float h)
    {
        int groove = Graphics.GetColorOfRGB(30, 30, 30);
        float ym = y + (h - 4) / 2;
        g.FillRect(x + 1, ym, w - 2, 4, groove);
        g.FillRect(x, ym + 1, w, 2, groove);
        RectF k = FwSprites.Box(R.Framework.System.TRACK, 0);
        int n = opt?.dragCell is { Length: >= 5 } cell ? cell[4] : 1;
        int step = Math.Clamp(Get(value), 0, Math.Max(n - 1, 0));
        float from = x - 1, to = x + w - k.Width + 1;
        float kx = n <= 1 ? from : from + (to - from) * step / (n - 1);
        FwSprites.DrawSystem(g, R.Framework.System.TRACK, 0, kx, ym + 2 - k.Height / 2, 0);
        x = kx - 15;
        w = 32;
    }

    /// <summary>A plus button with its top-left corner anchored at (x, y).</summary>
    public static void DrawPlusButton(Graphics g, float x, float y, int value, int anchor, TouchOption? opt) => _plusMinus(g, ID_PLUS, x, y, value, anchor, opt);

    public static void DrawMinusButton(Graphics g, float x, float y, int value, int anchor, TouchOption? opt) => _plusMinus(g, ID_MINUS, x, y, value, anchor, opt);

    private static void _plusMinus(Graphics g, int id, float x, float y, int value, int anchor, TouchOption? opt)
    {
        RectF b = FwSprites.Box(R.Framework.System.PLUS_MINUS, 0);
        float[] p = Graphics.GetAnchorPositionF(x, y, b.Width, b.Height, anchor);
        AddTouch(g, id, p[0], p[1], b.Width, b.Height, value, opt);
    }

    /// <summary>A horizontal track bar with positions 0 to <paramref name="max"/>.</summary>
    public static void DrawTrackBar(Graphics g, float x, float y, float width, int value, int max, int anchor, TouchOption? opt)
    {
        opt ??= TouchOption.Create();
        int[] cell = opt.dragCell is { Length: 6 } own ? own : instance_.Value?._array(2) ?? new int[6];
        cell[0] = (int)(x + g.GetOriginFX());
        cell[1] = (int)g.GetOriginFY();
        cell[2] = (int)width;
        cell[3] = 0;
        cell[4] = max + 1;
        cell[5] = 0;
        opt.dragCell = cell;
        float kh = FwSprites.Box(R.Framework.System.TRACK, 0).Height;
        float[] p = Graphics.GetAnchorPositionF(x, y, width, kh, anchor);
        AddTouch(g, ID_TRACKBAR, p[0], p[1] - 2, width, kh + 4, value, opt);
    }

    /// <summary>A page arrow with a large touch area towards its side; <paramref name="value"/> reaches the form as an extra value.</summary>
    public static void DrawPageArrow(Graphics g, float x, float y, int dir, int value, bool animation, int anchor, velmo.quarn.ui.OnTouchEventDelegate? onTouchMethod)
    {
        if (dir != velmo.quarn.type.Dir.LEFT && dir != velmo.quarn.type.Dir.RIGHT)
        {
            return;
        }
        VfGameView? view = instance_.Value;
        if (view == null)
        {
            return;
        }
        int o = animation ? IApplication.TotalFrames / 5 % 4 : 0;
        TouchOption? opt = null;
        if (value != -1)
        {
            opt = TouchOption.Create();
            opt.extendValues = view._extend_tmp(value);
        }
        if (onTouchMethod != null)
        {
            opt ??= TouchOption.Create();
            opt.onTouchEvent = onTouchMethod;
        }
        opt ??= TouchOption.Create();
        opt.flag |= TouchOption.FLAG_MAX_PRIORITY;
        int W = view.GetGameWidth(), H = view.GetGameHeight();
        bool left = dir == velmo.quarn.type.Dir.LEFT;
        opt.margin = left ? view._margin_tmp(W / 2, W / 10, H / 2, 0) : view._margin_tmp(W / 10, W / 2, H / 2, 0);
        RectF box = FwSprites.ArrowBox(left ? 0 : 2);
        float[] p = Graphics.GetAnchorPositionF(x, y, box.Width, box.Height, anchor);
        float cx = p[0] + box.Width / 2, cy = p[1] + box.Height / 2;
        AddTouch(g, left ? ID_PAGE_L : ID_PAGE_R, left ? cx - o : cx + o, cy, left ? VALUE_DUMMY : VALUE_DUMMY | 1, opt, dir);
    }

    // Arrays the drawn widgets put into their pooled options: taken from pools that every registration
    // window starts again, so a steady frame makes none. An option lives for one frame, as they do.
    private readonly System.Collections.Generic.List<int[]> arrayPool1_ = new System.Collections.Generic.List<int[]>();
    private readonly System.Collections.Generic.List<int[]> arrayPool4_ = new System.Collections.Generic.List<int[]>();
    private readonly System.Collections.Generic.List<int[]> arrayPool6_ = new System.Collections.Generic.List<int[]>();
    private readonly int[] arrayNext_ = new int[3];

    private int[] _array(int pool)
    {
        System.Collections.Generic.List<int[]> list = pool == 0 ? arrayPool1_ : pool == 1 ? arrayPool4_ : arrayPool6_;
        int n = arrayNext_[pool]++;
        if (n == list.Count)
        {
            list.Add(new int[pool == 0 ? 1 : pool == 1 ? 4 : 6]);
        }
        return list[n];
    }

    private void _resetArrays()
    {
        arrayNext_[0] = arrayNext_[1] = arrayNext_[2] = 0;
    }

    private int[] _extend_tmp(int value)
    {
        int[] a = _array(0);
        a[0] = value;
        return a;
    }

    private int[] _margin_tmp(int l, int r, int t, int b)
    {
        int[] a = _array(1);
        a[0] = l;
        a[1] = r;
        a[2] = t;
        a[3] = b;
        return a;
    }

    // The highlight flags of a registered rectangle.
    private void _highlights(Graphics g, int id, float w, float h, int value, TouchOption opt, int px, int py, float ox, float oy)
    {
        int color = g.GetColor();
        if (opt.Check(TouchOption.FLAG_MARKER) && CheckMarker(id, value) && !IsTouch())
        {
            _marker_tmp[1] = px;
            _marker_tmp[2] = py;
            _marker_tmp[3] = (int)w;
            _marker_tmp[4] = (int)h;
            AddDelayPaintBuffer(g, _marker_tmp);
        }
        int[]? a = opt.args;
        float fx = a != null && a.Length >= 4 ? a[0] + ox : px;
        float fy = a != null && a.Length >= 4 ? a[1] + oy : py;
        float fw = a != null && a.Length >= 4 ? a[2] : w;
        float fh = a != null && a.Length >= 4 ? a[3] : h;
        if (opt.Check(TouchOption.FLAG_TOUCH_F_RECT) && !(value != 0 && Get(value) == (value & 0xFFFF)))
        {
            int ratio = (int)(96 * Math.Sin(4 * (loopFrame_ % 45) * Math.PI / 180));
            g.SetRenderMode(Graphics.OP_ADD, ratio, 255 - ratio);
            g.FillRect(fx, fy, fw, fh, TOUCH_RECT_COLOR);
            g.SetRenderMode();
        }
        if (opt.Check(TouchOption.FLAG_TOUCH_RECT))
        {
            int k = loopFrame_ / 12 % 2;
            g.DrawRect(px + k, py + k, w - 2 * k, h - 2 * k, TOUCH_RECT_COLOR);
        }
        if (opt.Check(TouchOption.FLAG_TOUCH_LIGHT) && CheckTouch(id, value))
        {
            g.PushRenderMode(Graphics.OP_ADD, 64, 255);
            g.FillRect(fx, fy, fw, fh, unchecked((int)0xFFFFFFFF));
            g.PopRenderMode();
        }
        g.SetColor(color);
    }

    private readonly int[] _marker_tmp = new int[5];

    /// <summary>A vertical scroll bar; answers [thumb top, thumb height] in one reused pair.</summary>
    public int[] DrawVerticalScroll(Graphics g, float x, float y, float w, float h, int value, int maximum, int largeChange, bool touch, int type)
    {
        if (type == 0)
        {
            x -= 1;
            w += 2;
        }
        float bx = x + (w - 6) / 2 + Window.ScrollOffset;
        maximum = Math.Max(maximum, largeChange - 1);
        int m = maximum < 1 ? 1 : maximum + 1;
        int T = (int)(y + h * value / m);
        int H = (int)(h * largeChange / m);
        if (T + H > y + h)
        {
            H = (int)(y + h - T);
        }
        H = Math.Max(H, 4);
        Seb? s = R.Framework.Component.Scroll;
        if (s != null && s.GetMaxFrame() >= 9)
        {
            int track = (int)h;
            s.Draw(g, bx + 1, y, 0, -1);
            s.Draw(g, bx + 1, y + track - 2, 1, -1);
            s.DrawRepeatLayer(g, bx + 1, y + 2, -1, track - 4, 2, 0);
            int top = touch ? 6 : 3;
            s.Draw(g, bx, T, top, -1);
            s.Draw(g, bx, T + H - 2, top + 1, -1);
            s.DrawRepeatLayer(g, bx, T + 2, -1, H - 4, top + 2, 0);
        }
        else
        {
            g.FillRect(bx + 1, y, 4, h, Graphics.GetColorOfRGB(60, 60, 60));
            g.FillRect(bx, T, 6, H, touch ? TOUCH_RECT_COLOR : Graphics.GetColorOfRGB(200, 200, 200));
        }
        drawVerticalScroll_tmp[0] = T;
        drawVerticalScroll_tmp[1] = H;
        return drawVerticalScroll_tmp;
    }

    /// <summary>A page arrow, registered as the left or right page kind; other directions draw nothing.</summary>
    public static void DrawArrow(Graphics g, float x, float y, int dir, int value, bool animation, int anchor)
    {
        if (dir != Dir.LEFT && dir != Dir.RIGHT)
        {
            return;
        }
        RectF box = FwSprites.ArrowBox(dir == Dir.LEFT ? 0 : 2);
        float[] p = Graphics.GetAnchorPositionF(x, y, box.Width, box.Height, anchor);
        float cx = p[0] + box.Width / 2, cy = p[1] + box.Height / 2;
        int o = animation ? IApplication.TotalFrames / 10 % 2 : 0;
        if (dir == Dir.LEFT)
        {
            AddTouch(g, ID_PAGE_L, cx - o, cy, value, null, Dir.LEFT);
        }
        else
        {
            AddTouch(g, ID_PAGE_R, cx + o, cy, value, null, Dir.RIGHT);
        }
    }

    /// <summary>Width of a side soft key of the pad in this view's game pixels.</summary>
    public int GetSideSoftWidth()
    {
        VfGamePad? p = VfGamePad.GetInstance();
        if (p == null)
        {
            return 0;
        }
        float sp = p.GetScaleRatio(), sv = scaleRatio_;
        return p.Style switch
        {
            VfGamePad.Styles.Overlap => (int)(sp * 71.25 / sv + 0.01),
            VfGamePad.Styles.Tiny => (int)(sp * 71.25 / sv * 0.7 + 0.01),
            _ => 0,
        };
    }

    public int GetSideSoftHeight()
    {
        VfGamePad? p = VfGamePad.GetInstance();
        if (p == null || (p.Style != VfGamePad.Styles.Overlap && p.Style != VfGamePad.Styles.Tiny))
        {
            return 0;
        }
        return (int)(p.GetScaleRatio() * 39 / scaleRatio_ + 0.01);
    }

    /// <summary>Loads the game pad's pictures; a failure leaves the pad's defaults.</summary>
    public static void Load()
    {
        try
        {
            VfGamePad.Load();
        }
        catch (Exception e) when (e is System.IO.IOException || e is InvalidOperationException || e is ArgumentException)
        {
            velmo.quarn.util.Log.Info("game view: " + e.Message, null);
        }
    }
}
