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
        if (!_scrollState(id, value, opt, out int rows, out int visible, out bool dragging))
        {
            return;
        }
        int[] thumb = DrawVerticalScroll(g, x, y, w, h, Get(value), rows - 1, visible, dragging, id == ID_VSCROLLBAR ? 0 : 1);
        _scrollRect(ref x, ref y, ref w, ref h, opt!, rows, visible, dragging, thumb[0], thumb[1], g.GetOriginFX(), g.GetOriginFY());
    }

    // The same kinds registered by the update's place pass, which draws nothing: a scroll bar takes its
    // thumb's rectangle (the whole reach of a dragged one), a track bar its knob's.
    private void _kindPlacing(int id, ref float x, ref float y, ref float w, ref float h, int value, TouchOption? opt)
    {
        if (id == ID_TRACKBAR)
        {
            int n = opt?.dragCell is { Length: >= 5 } cell ? cell[4] : 1;
            x = _knobAt(value, n, x, w) - 15;
            w = 32;
            return;
        }
        if (!_scrollState(id, value, opt, out int rows, out int visible, out bool dragging))
        {
            return;
        }
        _thumb(y, h, Get(value), rows - 1, visible, out int top, out int height);
        _scrollRect(ref x, ref y, ref w, ref h, opt!, rows, visible, dragging, top, height, 0, 0);
    }

    // A scroll bar kind with its rows and rows in view: whether it is dragged (which hides the marker),
    // and whether it has a thumb at all (the third kind has none).
    private bool _scrollState(int id, int value, TouchOption? opt, out int rows, out int visible, out bool dragging)
    {
        rows = visible = 0;
        dragging = false;
        if (id != ID_VSCROLLBAR && id != ID_VSCROLLBAR2 && id != ID_VSCROLLBAR3)
        {
            return false;
        }
        int[]? args = opt?.args;
        if (args == null || args.Length < 2)
        {
            return false;
        }
        rows = args[0];
        visible = args[1];
        dragging = CheckFirstTouch(id, value) && visible < rows;
        if (dragging)
        {
            ClearMarker();
        }
        addScrollMargin_ = opt!.Check(TouchOption.FLAG_SCROLL_BAR_ADD_MARGIN);
        return id != ID_VSCROLLBAR3;
    }

    // The thumb's rectangle; a dragged bar reaches far around, stepping by rows.
    private void _scrollRect(ref float x, ref float y, ref float w, ref float h, TouchOption opt, int rows, int visible, bool dragging, int thumbTop, int thumbHeight, float ox, float oy)
    {
        if (!dragging || rows - visible < 1)
        {
            y = thumbTop;
            w = 5;
            h = thumbHeight;
            return;
        }
        opt.flag |= TouchOption.FLAG_MAX_PRIORITY | TouchOption.FLAG_CANCEL_SCREEN_LIMIT;
        if (visible == 1)
        {
            int[] cell = _array(2);
            cell[0] = (int)(x + ox);
            cell[1] = (int)(y + oy);
            cell[2] = (int)w;
            cell[3] = (int)h;
            cell[4] = 0;
            cell[5] = rows;
            opt.dragCell = cell;
        }
        else
        {
            float grid = (h - thumbHeight) / (float)(rows - visible);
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
        int n = opt?.dragCell is { Length: >= 5 } cell ? cell[4] : 1;
        float kx = _knobAt(value, n, x, w);
        _paintTrack(g, x, w, y, h, kx);
        x = kx - 15;
        w = 32;
    }

    // The groove and the knob at kx.
    private static void _paintTrack(Graphics g, float x, float w, float y, float h, float kx)
    {
        int groove = Graphics.GetColorOfRGB(30, 30, 30);
        float ym = y + (h - 4) / 2;
        g.FillRect(x + 1, ym, w - 2, 4, groove);
        g.FillRect(x, ym + 1, w, 2, groove);
        RectF k = FwSprites.Box(R.Framework.System.TRACK, 0);
        FwSprites.DrawSystem(g, R.Framework.System.TRACK, 0, kx, ym + 2 - k.Height / 2, 0);
    }

    // The drawn widgets below come in pairs: the update's place pass registers one with Place… at its
    // place in the game area, and the paint draws it with Draw… and the same arguments, registering
    // nothing; each pair reckons its rectangles in one helper.

    /// <summary>Registers a plus button with its top-left corner anchored at (x, y).</summary>
    public static void PlacePlusButton(float x, float y, int value, int anchor, TouchOption? opt) => _placePlusMinus(ID_PLUS, x, y, value, anchor, opt);

    public static void PlaceMinusButton(float x, float y, int value, int anchor, TouchOption? opt) => _placePlusMinus(ID_MINUS, x, y, value, anchor, opt);

    /// <summary>Draws the plus button <see cref="PlacePlusButton"/> registers, pressed while touched.</summary>
    public static void DrawPlusButton(Graphics g, float x, float y, int value, int anchor) => _drawPlusMinus(g, ID_PLUS, x, y, value, anchor);

    public static void DrawMinusButton(Graphics g, float x, float y, int value, int anchor) => _drawPlusMinus(g, ID_MINUS, x, y, value, anchor);

    private static void _placePlusMinus(int id, float x, float y, int value, int anchor, TouchOption? opt)
    {
        RectF b = _plusMinusAt(x, y, anchor);
        AddTouch(null, id, b.X, b.Y, b.Width, b.Height, value, opt);
    }

    private static void _drawPlusMinus(Graphics g, int id, float x, float y, int value, int anchor)
    {
        RectF b = _plusMinusAt(x, y, anchor);
        bool touched = instance_.Value?.CheckTouch(id, value) ?? false;
        int frame = (id == ID_PLUS ? 0 : 2) + (touched ? 1 : 0);
        FwSprites.DrawSystem(g, R.Framework.System.PLUS_MINUS, frame, b.X + b.Width / 2, b.Y + b.Height / 2, Graphics.ANCHOR_CENTER | Graphics.ANCHOR_MIDDLE);
    }

    private static RectF _plusMinusAt(float x, float y, int anchor)
    {
        RectF b = FwSprites.Box(R.Framework.System.PLUS_MINUS, 0);
        float[] p = Graphics.GetAnchorPositionF(x, y, b.Width, b.Height, anchor);
        return new RectF(p[0], p[1], b.Width, b.Height);
    }

    /// <summary>Registers a horizontal track bar with positions 0 to <paramref name="max"/>: its knob takes the finger, and a held knob the whole view.</summary>
    public static void PlaceTrackBar(float x, float y, float width, int value, int max, int anchor, TouchOption? opt)
    {
        VfGameView? view = instance_.Value;
        if (view == null)
        {
            return;
        }
        opt ??= TouchOption.Create();
        int[] cell = opt.dragCell is { Length: 6 } own ? own : view._array(2);
        cell[0] = (int)x;
        cell[1] = 0;
        cell[2] = (int)width;
        cell[3] = 0;
        cell[4] = max + 1;
        cell[5] = 0;
        opt.dragCell = cell;
        RectF bar = _trackBarAt(x, y, width, anchor);
        view._addTouch(null, ID_TRACKBAR, bar.X, bar.Y, bar.Width, bar.Height, value, opt);
    }

    /// <summary>Draws the track bar <see cref="PlaceTrackBar"/> registers, its knob at the value's step.</summary>
    public static void DrawTrackBar(Graphics g, float x, float y, float width, int value, int max, int anchor)
    {
        VfGameView? view = instance_.Value;
        if (view == null)
        {
            return;
        }
        RectF bar = _trackBarAt(x, y, width, anchor);
        _paintTrack(g, bar.X, bar.Width, bar.Y, bar.Height, view._knobAt(value, max + 1, bar.X, bar.Width));
    }

    // The bar's rectangle: the knob's height and two pixels above and below it.
    private static RectF _trackBarAt(float x, float y, float width, int anchor)
    {
        float kh = FwSprites.Box(R.Framework.System.TRACK, 0).Height;
        float[] p = Graphics.GetAnchorPositionF(x, y, width, kh, anchor);
        return new RectF(p[0], p[1] - 2, width, kh + 4);
    }

    // The knob's left edge at the value's step of n along a bar of (x, w).
    private float _knobAt(int value, int n, float x, float w)
    {
        RectF k = FwSprites.Box(R.Framework.System.TRACK, 0);
        int step = Math.Clamp(Get(value), 0, Math.Max(n - 1, 0));
        float from = x - 1, to = x + w - k.Width + 1;
        return n <= 1 ? from : from + (to - from) * step / (n - 1);
    }

    /// <summary>Registers a page arrow with a large touch area towards its side; <paramref name="value"/> reaches the form as an extra value.</summary>
    public static void PlacePageArrow(float x, float y, int dir, int value, bool animation, int anchor, velmo.quarn.ui.OnTouchEventDelegate? onTouchMethod)
    {
        VfGameView? view = instance_.Value;
        if (view == null || !_pageArrowAt(x, y, dir, animation, anchor, out int id, out float ax, out float ay))
        {
            return;
        }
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
        bool left = id == ID_PAGE_L;
        opt.margin = left ? view._margin_tmp(W / 2, W / 10, H / 2, 0) : view._margin_tmp(W / 10, W / 2, H / 2, 0);
        PlaceArrow(id, ax, ay, null, dir, left ? VALUE_DUMMY : VALUE_DUMMY | 1, opt);
    }

    /// <summary>Draws the page arrow <see cref="PlacePageArrow"/> registers.</summary>
    public static void DrawPageArrow(Graphics g, float x, float y, int dir, bool animation, int anchor)
    {
        if (instance_.Value != null && _pageArrowAt(x, y, dir, animation, anchor, out int id, out float ax, out float ay))
        {
            PaintArrow(g, id, ax, ay, null, dir, id == ID_PAGE_L ? VALUE_DUMMY : VALUE_DUMMY | 1);
        }
    }

    // A page arrow's kind and point: it bobs out towards its side every fifth frame.
    private static bool _pageArrowAt(float x, float y, int dir, bool animation, int anchor, out int id, out float ax, out float ay)
    {
        id = dir == velmo.quarn.type.Dir.LEFT ? ID_PAGE_L : ID_PAGE_R;
        ax = ay = 0;
        if (dir != velmo.quarn.type.Dir.LEFT && dir != velmo.quarn.type.Dir.RIGHT)
        {
            return false;
        }
        int o = animation ? IApplication.TotalFrames / 5 % 4 : 0;
        bool left = dir == velmo.quarn.type.Dir.LEFT;
        RectF box = FwSprites.ArrowBox(left ? 0 : 2);
        float[] p = Graphics.GetAnchorPositionF(x, y, box.Width, box.Height, anchor);
        float cx = p[0] + box.Width / 2, cy = p[1] + box.Height / 2;
        ax = left ? cx - o : cx + o;
        ay = cy;
        return true;
    }

    // Arrays the widgets put into their pooled options: taken from pools that every registration window
    // starts again, so a steady frame makes none. An option lives until its window comes again, as they
    // do: the place pass and the paint keep pools of their own, so a paint takes nothing the last place
    // pass registered.
    private readonly System.Collections.Generic.List<int[]>[] arrayPools_ =
    {
        new System.Collections.Generic.List<int[]>(), new System.Collections.Generic.List<int[]>(), new System.Collections.Generic.List<int[]>(),
        new System.Collections.Generic.List<int[]>(), new System.Collections.Generic.List<int[]>(), new System.Collections.Generic.List<int[]>(),
    };
    private readonly int[] arrayNext_ = new int[6];

    private int[] _array(int pool)
    {
        int at = (IsPlacing ? 3 : 0) + pool;
        System.Collections.Generic.List<int[]> list = arrayPools_[at];
        int n = arrayNext_[at]++;
        if (n == list.Count)
        {
            list.Add(new int[pool == 0 ? 1 : pool == 1 ? 4 : 6]);
        }
        return list[n];
    }

    // The pools of the window that opens (the place pass's or the paint's) start again.
    private void _resetArrays()
    {
        int from = IsPlacing ? 3 : 0;
        arrayNext_[from] = arrayNext_[from + 1] = arrayNext_[from + 2] = 0;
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

    /// <summary>
    /// Paints what a registration with a drawing paints of its highlights (the marker, the touch frames, the
    /// light of a touched rectangle: its option's, and a command's light), for a rectangle the update's place
    /// pass registered with the same arguments; the <paramref name="deny"/> flags are left out. Registers nothing.
    /// </summary>
    public static void DrawTouchHighlights(Graphics g, int id, float x, float y, float w, float h, int value, TouchOption? opt, int deny = 0)
    {
        VfGameView? view = instance_.Value;
        int kindFlags = id == ID_DLGCMD ? TouchOption.FLAG_TOUCH_LIGHT : 0;
        if (view == null || (opt == null && (kindFlags & ~deny) == 0))
        {
            return;
        }
        opt ??= TouchOption.Create();
        float ox = g.GetOriginFX(), oy = g.GetOriginFY();
        int savedFlag = opt.flag, savedDeny = opt.denyFlag;
        opt.flag |= kindFlags;
        opt.denyFlag |= deny;
        g.PushOrigin();
        g.SetOrigin(0, 0);
        try
        {
            view._highlights(g, id, w, h, value, opt, (int)(x + ox), (int)(y + oy), ox, oy);
        }
        finally
        {
            g.PopOrigin();
            opt.flag = savedFlag;
            opt.denyFlag = savedDeny;
        }
    }

    // The thumb of a bar over (y, h) at the value, showing largeChange of maximum + 1 rows: at least 4 high.
    private static void _thumb(float y, float h, int value, int maximum, int largeChange, out int T, out int H)
    {
        maximum = Math.Max(maximum, largeChange - 1);
        int m = maximum < 1 ? 1 : maximum + 1;
        T = (int)(y + h * value / m);
        H = (int)(h * largeChange / m);
        if (T + H > y + h)
        {
            H = (int)(y + h - T);
        }
        H = Math.Max(H, 4);
    }

    /// <summary>
    /// Draws the bar of a scroll bar kind that the update's place pass registered at (x, y, w, h) with
    /// <paramref name="args"/> (its rows and rows in view), its thumb lit while dragged; registers nothing.
    /// </summary>
    public void DrawScrollBar(Graphics g, int id, float x, float y, float w, float h, int value, int[] args)
    {
        if ((id != ID_VSCROLLBAR && id != ID_VSCROLLBAR2) || args.Length < 2)
        {
            return;
        }
        int rows = args[0], visible = args[1];
        bool dragging = CheckFirstTouch(id, value) && visible < rows;
        DrawVerticalScroll(g, x, y, w, h, Get(value), rows - 1, visible, dragging, id == ID_VSCROLLBAR ? 0 : 1);
    }

    /// <summary>A vertical scroll bar; answers [thumb top, thumb height] in one reused pair.</summary>
    public int[] DrawVerticalScroll(Graphics g, float x, float y, float w, float h, int value, int maximum, int largeChange, bool touch, int type)
    {
        if (type == 0)
        {
            x -= 1;
            w += 2;
        }
        float bx = x + (w - 6) / 2 + Window.ScrollOffset;
        _thumb(y, h, value, maximum, largeChange, out int T, out int H);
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

    /// <summary>Registers an arrow as the left or right page kind; other directions register nothing.</summary>
    public static void PlaceArrow(float x, float y, int dir, int value, bool animation, int anchor)
    {
        if (_arrowAt(x, y, dir, animation, anchor, out int id, out float ax, out float ay))
        {
            PlaceArrow(id, ax, ay, null, dir, value, null);
        }
    }

    /// <summary>Draws the arrow <see cref="PlaceArrow(float, float, int, int, bool, int)"/> registers; other directions draw nothing.</summary>
    public static void DrawArrow(Graphics g, float x, float y, int dir, int value, bool animation, int anchor)
    {
        if (_arrowAt(x, y, dir, animation, anchor, out int id, out float ax, out float ay))
        {
            PaintArrow(g, id, ax, ay, null, dir, value);
        }
    }

    // An arrow's kind and point: it bobs out towards its side every tenth frame.
    private static bool _arrowAt(float x, float y, int dir, bool animation, int anchor, out int id, out float ax, out float ay)
    {
        id = dir == Dir.LEFT ? ID_PAGE_L : ID_PAGE_R;
        ax = ay = 0;
        if (dir != Dir.LEFT && dir != Dir.RIGHT)
        {
            return false;
        }
        RectF box = FwSprites.ArrowBox(dir == Dir.LEFT ? 0 : 2);
        float[] p = Graphics.GetAnchorPositionF(x, y, box.Width, box.Height, anchor);
        float cx = p[0] + box.Width / 2, cy = p[1] + box.Height / 2;
        int o = animation ? IApplication.TotalFrames / 10 % 2 : 0;
        ax = dir == Dir.LEFT ? cx - o : cx + o;
        ay = cy;
        return true;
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
