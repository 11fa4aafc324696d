using System;
using velmo.common.cfg;
using velmo.quarn;
using velmo.quarn.graphics;
using velmo.quarn.type;
using velmo.quarn.ui;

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
        try
        {
            fm?.Draw(g);
        }
        finally
        {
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
    }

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
    }

    // The kinds that draw themselves as they register: the scroll bars give their thumb as the rectangle.
    private void _kindDrawing(Graphics g, int id, ref float x, ref float y, ref float w, ref float h, int value, ref TouchOption? opt)
    {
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
            opt.dragCell = new[] { (int)(x + g.GetOriginFX()), (int)(y + g.GetOriginFY()), (int)w, (int)h, 0, rows };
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
        float bx = x + (w - 6) / 2;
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
            s.Draw(g, bx + 1, y, 0, -1);
            s.Draw(g, bx + 1, y + h - 2, 1, -1);
            s.Draw(g, bx, T, touch ? 6 : 3, -1);
            s.Draw(g, bx, T + H - 2, touch ? 7 : 4, -1);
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
