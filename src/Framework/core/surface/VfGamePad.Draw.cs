using System;
using velmo.common.cfg;
using velmo.quarn;
using velmo.quarn.graphics;
using velmo.quarn.type;
using velmo.quarn.ui;

namespace velmo.framework.ui;

// What the pad paints and where it registers its buttons, per style.
public partial class VfGamePad
{
    public override void Draw(Graphics g)
    {
        LeftSoftRect = default;
        RightSoftRect = default;
        if (Style == Styles.Hide)
        {
            return;
        }
        VfGameView? view = VfGameView.GetInstance();
        g.Scale(100);
        g.SetRenderRect(x_, y_, width_, height_);
        try
        {
            g.Scale(scaleRatio_);
            int W = GetGameWidth(), H = GetGameHeight();
            int viewBottom = view == null ? y_ : view.GetY() + view.GetHeight();
            int h = (int)((height_ + y_ - viewBottom) * 100 / scaleRatio_);
            int ox = Offset.X, oy = Offset.Y;
            switch (Style)
            {
                case Styles.Plain:
                {
                    Rect band = new Rect(ox, H - h + oy, W, h);
                    if (band.Width > 0 && band.Height > 0)
                    {
                        DrawBackground(g, band);
                    }
                    Draw(g, new Rect(band.X, band.Y, W, SIZE_PLAIN_MIN));
                    break;
                }
                case Styles.Overlap:
                    Draw(g, new Rect(ox, H - 44, W, 44));
                    break;
                case Styles.Tiny:
                    Draw(g, new Rect(ox, H - 37, W, 37));
                    break;
                case Styles.Full:
                {
                    // The full pad's picture waits for the system pack; its band is the plain band meanwhile.
                    Rect band = new Rect(ox, H - h + oy, W, SIZE_FULL);
                    DrawBackground(g, band);
                    Draw(g, band);
                    break;
                }
            }
        }
        catch (Exception e) when (e is InvalidOperationException || e is ArgumentException || e is IndexOutOfRangeException || e is NullReferenceException)
        {
            velmo.quarn.util.Log.Info("game pad: " + e.Message, null);
        }
        finally
        {
            g.Scale(100);
            g.ClearRenderRect();
        }
    }

    /// <summary>The band behind the soft keys.</summary>
    public virtual void DrawBackground(Graphics g, Rect rect)
    {
        g.FillRect(rect.X, rect.Y, rect.Width, rect.Height, Graphics.GetColorOfRGB(46, 40, 52));
    }

    /// <summary>The style's keys inside <paramref name="rect"/>.</summary>
    public virtual void Draw(Graphics g, Rect rect)
    {
        if (Style == Styles.Hide)
        {
            return;
        }
        FormBase? top = FormManagerBase.GetInstance()?.GetTopForm();
        bool show = !(top is VfFormBase f && f.CurrentSetting is { Show: false });
        if (!show)
        {
            return;
        }
        RectF b0 = GetBRect(R.Framework.System.BUTTON, 0);
        int half = (int)b0.Width / 2;
        string? left = GetSoftLabel(ID_SOFT1), right = GetSoftLabel(ID_SOFT2);
        if (Style == Styles.Plain || Style == Styles.Full)
        {
            RectF b1 = GetBRect(R.Framework.System.BUTTON, 1);
            int y0 = Style == Styles.Full ? 2 : Math.Min((int)(rect.Height / 2 - b1.Height / 2), Config.DEBUG ? 4 : 7);
            g.PushOrigin(rect.X, rect.Y, true);
            try
            {
                if (left != null)
                {
                    AddTouch(g, half, y0, ID_SOFT1, KEY_SOFT1, left.Length != 0, null, Graphics.ANCHOR_CENTER);
                }
                if (right != null)
                {
                    AddTouch(g, rect.Width - half, y0, ID_SOFT2, KEY_SOFT2, right.Length != 0, null, Graphics.ANCHOR_CENTER);
                }
                string? s3 = GetSoftLabel(ID_SOFT3), s4 = GetSoftLabel(ID_SOFT4);
                if (Style == Styles.Plain && s3 != null && s4 != null)
                {
                    float c1 = GetDivisionArea(5, rect.Width - 5, 0, 1, 4)[2];
                    AddTouch(g, c1, y0, ID_SOFT3, KEY_SOFT3, s3.Length != 0, null, Graphics.ANCHOR_CENTER);
                    float c2 = GetDivisionArea(5, rect.Width - 5, 0, 2, 4)[2];
                    AddTouch(g, c2, y0, ID_SOFT4, KEY_SOFT4, s4.Length != 0, null, Graphics.ANCHOR_CENTER);
                }
                else if (Style == Styles.Plain && (s3 != null || s4 != null))
                {
                    AddTouch(g, rect.Width / 2, y0, ID_SOFTM, s3 != null ? KEY_SOFT3 : KEY_SOFT4, true, null, Graphics.ANCHOR_CENTER);
                }
            }
            finally
            {
                g.PopOrigin();
            }
            return;
        }
        int lx = rect.X + half - 1, rx = rect.X + rect.Width - lx, y = rect.Y + 10;
        if (left != null)
        {
            AddTouch(g, lx, y, ID_SOFT1, KEY_SOFT1, left.Length != 0, null, Graphics.ANCHOR_CENTER);
        }
        if (right != null)
        {
            AddTouch(g, rx, y, ID_SOFT2, KEY_SOFT2, right.Length != 0, null, Graphics.ANCHOR_CENTER);
        }
    }

    private readonly float[] getEvenlyDivisionArea_tmp_ = new float[3];

    /// <summary>Start, end and centre of cell <paramref name="index"/> of <paramref name="max"/> equal cells, in one reused array.</summary>
    public float[] GetDivisionArea(float left, float right, float padding, int index, int max)
    {
        float a = (right - left - (max - 1) * padding) / max;
        float o = (a + padding) * Math.Min(index, max - 1);
        float start = max == 1 ? left : (int)(o + 0.1) + left;
        float end = max == 1 ? right : (int)(a + o + 0.1) + left;
        float[] r = getEvenlyDivisionArea_tmp_;
        r[0] = start;
        r[1] = end;
        r[2] = start + (end - start) * 0.5f;
        return r;
    }

    public void AddTouch(Graphics g, float x, float y, int id, int value, int anchor) => AddTouch(g, x, y, id, value, true, null, anchor);

    /// <summary>Draws button <paramref name="id"/> at (x, y) and registers it with its margins.</summary>
    public void AddTouch(Graphics g, float x, float y, int id, int value, bool enable, TouchOption? opt, int anchor)
    {
        if (id >= ID_SOFT3 && id <= ID_SOFTM && GetSoftLabel(id) is string web && Array.IndexOf(WEB_NAMES, web) >= 0)
        {
            id = ID_WEB;
        }
        int[] row = COMPONENTS[id - 100];
        int tex = row[C_TEX];
        int f = tex < 100 ? 3 * tex : tex - 100;
        int set = tex < 100 ? R.Framework.System.BUTTON : R.Framework.System.FULLPAD;
        x += g.GetOriginFX();
        y += g.GetOriginFY();
        g.PushOrigin();
        g.SetOrigin(0, 0);
        try
        {
            RectF box = GetBRect(set, tex < 100 ? f + 1 : f);
            float[] p = Graphics.GetAnchorPositionF(box.X + x, box.Y + y, box.Width, box.Height, anchor);
            float px = p[0], py = p[1];
            if (id == ID_SOFT1 || id == ID_WEB)
            {
                LeftSoftRect = new Rect((int)px, (int)py, (int)box.Width, (int)box.Height);
            }
            else if (id == ID_SOFT2)
            {
                RightSoftRect = new Rect((int)px, (int)py, (int)box.Width, (int)box.Height);
            }
            bool pressed = CheckFirstTouch(id);
            int face = !enable ? f : pressed && tex < 100 ? f + 2 : f + 1;
            FwSprites.DrawSystem(g, set, face, px, py, 0);
            string? label = GetSoftLabel(id);
            if (enable && label != null && label.Length != 0)
            {
                g.SetColor(VfSoftLabel.LabelColor);
                g.DrawString(FwText.LT(label), px + box.Width / 2, py + box.Height / 2, Graphics.ANCHOR_CENTER | Graphics.ANCHOR_MIDDLE);
            }
            if (!enable)
            {
                return;
            }
            float L = px + box.X - row[C_L], T = py + box.Y - row[C_T];
            float Wd = box.Width + row[C_L] + row[C_R] - box.X, Hd = box.Height + row[C_T] + row[C_B] - box.Y;
            opt ??= TouchOption.Create();
            if (Style != Styles.Overlap && Style != Styles.Tiny)
            {
                opt.flag |= TouchOption.FLAG_MIN_PRIORITY;
            }
            TouchComponent? c = AddTouch(g, id, L, T, Wd, Hd, value, opt);
            c?.SetPaint((int)px, (int)py);
        }
        finally
        {
            g.PopOrigin();
        }
    }

    /// <summary>Registers a rectangle on the pad and trims it against the rectangles of the same owner.</summary>
    public TouchComponent? AddTouch(Graphics? g, int id, float x, float y, float w, float h, int value, TouchOption? opt)
    {
        TouchComponent? c = AddTouchComponent(id, (int)x, (int)y, (int)w, (int)h, value, opt);
        if (c == null)
        {
            return null;
        }
        int bits = c.option?.collisionBits ?? 0;
        if (bits != 0)
        {
            for (int i = 0; i < components_.Count; i++)
            {
                TouchComponent o = components_[i];
                if (o != c && o.component == UIComponent.Current && ((o.option?.collisionBits ?? 0) & (1 << (c.id & 31))) != 0
                    && o.GetPriority() == c.GetPriority() && VfGameView.CheckHitRect(c.x, c.y, c.width, c.height, o.x, o.y, o.width, o.height))
                {
                    VfGameView.SplitOverlap(c, o);
                }
            }
        }
        c.component = UIComponent.Current;
        return c;
    }

    public override void OnTouchEvent(TouchEvent e)
    {
        TouchComponent? c = e.component;
        if (c == null)
        {
            return;
        }
        TouchComponentData? d = GetTouchComponentData(c.id);
        if (d?.Method != null)
        {
            d.Method(this, this, c.id, e.type, c.value, e);
            return;
        }
        switch (c.id)
        {
            case ID_SKIP:
            case ID_DIALOG:
            case ID_SKIP2:
            case ID_UP:
            case ID_DOWN:
            case ID_LEFT:
            case ID_RIGHT:
                if (e.type == TouchEvent.TYPE_DOWN)
                {
                    canvas_.KeyDown(c.value, true);
                }
                else if (e.type == TouchEvent.TYPE_LOST || e.type == TouchEvent.TYPE_CANCEL)
                {
                    canvas_.KeyUp(c.value);
                }
                else if (e.type == TouchEvent.TYPE_CLICK)
                {
                    _effect(c);
                }
                break;
            case ID_HITTEST:
                if (e.type == TouchEvent.TYPE_CLICK)
                {
                    visibleTouchRange_ = !visibleTouchRange_;
                    _effect(c);
                }
                break;
            case ID_HIDE:
                if (e.type == TouchEvent.TYPE_CLICK)
                {
                    hide_ = !hide_;
                    _effect(c);
                }
                break;
            case ID_PAD:
            case ID_PAD_MINI:
                if (e.type == TouchEvent.TYPE_CLICK)
                {
                    PullFullPad = !PullFullPad;
                    SaveSetting();
                    _effect(c);
                }
                break;
            default:
                if (e.type == TouchEvent.TYPE_CLICK)
                {
                    canvas_.KeyClick(c.value);
                    _effect(c);
                }
                break;
        }
    }

    // The pressed face, drawn once more growing and fading where the button was painted.
    private void _effect(TouchComponent c)
    {
        if (c.paintX == TouchComponent.NOT_PAINTED)
        {
            return;
        }
        int tex = COMPONENTS[Math.Clamp(c.id - 100, 0, COMPONENTS.Length - 1)][C_TEX];
        Seb? seb = tex < 100 ? R.Framework.System.Button : R.Framework.System.FullPad;
        int frame = tex < 100 ? 3 * tex + 2 : tex - 100;
        effMan_.AddEffect(this, 0, c.paintX, c.paintY, c, new object?[] { seb, frame, Style == Styles.Tiny ? 0.4669f : 0.667f, 0.667f });
    }
}
