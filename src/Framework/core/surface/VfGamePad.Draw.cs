using System;
using velmo.common.cfg;
using velmo.quarn;
using velmo.quarn.graph;
using velmo.quarn.graphics;
using velmo.quarn.type;
using velmo.quarn.ui;
using Font = velmo.quarn.Font;

namespace velmo.framework.ui;

// What the pad paints every frame and where it registers its buttons, per style.
public partial class VfGamePad
{
    private readonly Font fontBackup_ = new Font();

    // Set for the length of a paint; buttons registered outside one (by a caller of AddTouch) ask afresh.
    private bool painting_;
    private bool paintSoftMinimum_;
    private KeyModes paintKeyMode_;

    private bool _softTouchMinimum() => painting_ ? paintSoftMinimum_ : IsSoftTouchMinimum();

    private KeyModes _keyMode() => painting_ ? paintKeyMode_ : GetKeyMode();

    public override void Draw(Graphics g)
    {
        LeftSoftRect = default;
        RightSoftRect = default;
        if (Config.DEBUG)
        {
            _advancePanel();
        }
        if (Style == Styles.Hide)
        {
            return;
        }
        if (useGLRender_)
        {
            g.BeginGLRender(true);
        }
        g.GetFont(fontBackup_);
        Font.PushLocalizeSetting(false);
        g.Scale(100);
        g.SetRenderRect(x_, y_, width_, height_);
        g.SetFont(font_);
        // Asked once for the paint rather than once for every button: nothing a paint does changes them.
        paintSoftMinimum_ = IsSoftTouchMinimum();
        paintKeyMode_ = GetKeyMode();
        painting_ = true;
        try
        {
            _paint(g);
        }
        catch (Exception e) when (e is InvalidOperationException || e is ArgumentException || e is IndexOutOfRangeException || e is NullReferenceException || e is System.Collections.Generic.KeyNotFoundException)
        {
            velmo.quarn.util.Log.Info("game pad: " + e.Message, null);
        }
        finally
        {
            painting_ = false;
            g.Scale(100);
            g.ClearRenderRect();
            Font.PopLocalizeSetting();
            g.SetFont(fontBackup_);
            if (useGLRender_)
            {
                g.EndGLRender(false);
            }
        }
    }

    private void _paint(Graphics g)
    {
        VfGameView? view = VfGameView.GetInstance();
        int gap = view == null ? 0 : view.GetY() - y_;
        if (gap > 0)
        {
            _drawGap(g, gap);
        }
        g.Scale(scaleRatio_);
        int W = GetGameWidth(), H = GetGameHeight();
        int viewBottom = view == null ? y_ : view.GetY() + view.GetHeight();
        int h = (int)((height_ + y_ - viewBottom) * 100 / scaleRatio_);
        int ox = Offset.X, oy = Offset.Y;
        FormManagerBase? fm = FormManagerBase.GetInstance();
        bool capturing = fm?.IsCapturing() ?? false;
        bool changing = fm?.IsFormChanging() ?? false;
        switch (Style)
        {
            case Styles.Plain:
            {
                Rect band = new Rect(ox, H - h + oy, W, h);
                if (band.Width > 0 && band.Height > 0)
                {
                    DrawBackground(g, band);
                }
                if (hide_)
                {
                    _addDirect(g, ID_HIDE, band.X, band.Y, band.Width, band.Height, TouchOption.FLAG_MIN_PRIORITY);
                }
                Draw(g, new Rect(band.X, band.Y, W, SIZE_PLAIN_MIN));
                if (!smartPlain_ && !hide_ && Config.DEBUG && !capturing && !changing)
                {
                    _drawDebugRow(g, band);
                }
                break;
            }
            case Styles.Overlap:
                Draw(g, new Rect(ox, H - 44, W, 44));
                _drawDebugPanel(g, W, capturing || changing);
                break;
            case Styles.Tiny:
                Draw(g, new Rect(ox, H - 37, W, 37));
                _drawDebugPanel(g, W, capturing || changing);
                break;
            case Styles.Full:
            {
                Rect band = new Rect(ox, H - h + oy, W, SIZE_FULL);
                Seb? full = R.Framework.System.FullPad;
                if (full != null && full.GetMaxFrame() > 0)
                {
                    full.DrawRect(g, band.X, band.Y, band.Width, band.Height, 0, Seb.WrapModes.Scale, Seb.WrapModes.Scale);
                }
                else
                {
                    DrawBackground(g, band);
                }
                Draw(g, band);
                if (Config.DEBUG && !capturing)
                {
                    if (!hide_)
                    {
                        _drawFullDebug(g, band);
                    }
                    else
                    {
                        AddTouch(g, ID_HIDE, 1, band.Y + 50, 55, 40, 0, null);
                    }
                }
                break;
            }
        }
    }

    // The strip above the game view: the bottom rows of the keypad's first picture, stretched.
    private void _drawGap(Graphics g, int gap)
    {
        Seb? keypad = R.Framework.System.Keypad;
        int[]? sp = keypad != null && keypad.GetMaxFrame() > 0 ? keypad.GetSprite(0, 0) : null;
        Image? image = sp != null && sp[Seb.SP_TEX_ID] >= 0 ? keypad!.GetImage(keypad.img, sp[Seb.SP_TEX_ID]) : null;
        if (image == null)
        {
            g.FillRect(0, 0, width_, gap, BAND_COLOR);
            return;
        }
        int sy = sp![Seb.SP_V], sh = sp[Seb.SP_H];
        // A gap lower than the picture shows its bottom rows; a taller one stretches all of it.
        int rows = Math.Min(gap, sh);
        g.DrawScaledImage(image, 0, 0, width_, gap, sp[Seb.SP_U], sy + sh - rows, sp[Seb.SP_W], rows);
        if (Config.APPLI_TYPE == 3)
        {
            g.FillRect(0, 0, width_, canvas_.GetStatusBarHeight(), Graphics.GetColorOfRGB(0, 0, 0));
        }
    }

    /// <summary>The height of the copyright and version line under the plain band's keys, its outline included.</summary>
    public const int FOOT_LINE_HEIGHT = 8;

    /// <summary>The colour of the band where the system pack is not bound.</summary>
    public static readonly int BAND_COLOR = Graphics.GetColorOfRGB(43, 36, 64);

    /// <summary>The band behind the soft keys.</summary>
    public virtual void DrawBackground(Graphics g, Rect rect)
    {
        Seb? keypad = R.Framework.System.Keypad;
        if (keypad != null && keypad.GetMaxFrame() > 1)
        {
            keypad.DrawRect(g, rect.X, rect.Y, rect.Width, rect.Height, 1, Seb.WrapModes.Scale, Seb.WrapModes.Magnify);
            return;
        }
        g.FillRect(rect.X, rect.Y, rect.Width, rect.Height, BAND_COLOR);
    }

    /// <summary>The style's keys inside <paramref name="rect"/>.</summary>
    public virtual void Draw(Graphics g, Rect rect)
    {
        if (Style == Styles.Hide)
        {
            return;
        }
        string? left = GetSoftLabel(ID_SOFT1), right = GetSoftLabel(ID_SOFT2);
        bool web = left != null && _isWebLabel(left);
        bool version = _showVersion();
        FormBase? top = FormManagerBase.GetInstance()?.GetTopForm();
        bool show = !(top is VfFormBase f && f.CurrentSetting is { Show: false });
        RectF b0 = GetBRect(R.Framework.System.BUTTON, 0);
        int half = (int)b0.Width / 2;
        switch (Style)
        {
            case Styles.Plain:
                _drawPlain(g, rect, show, web, version, half, left, right);
                break;
            case Styles.Overlap:
                _drawOverlap(g, rect, show, web, version, half, left, right);
                break;
            case Styles.Tiny:
                _drawTiny(g, rect, show, web, version, b0, left, right);
                break;
            case Styles.Full:
                _drawFull(g, rect, show, web, version, half, left, right);
                break;
        }
    }

    private void _drawPlain(Graphics g, Rect rect, bool show, bool web, bool version, int half, string? left, string? right)
    {
        g.PushOrigin(rect.X, rect.Y, true);
        try
        {
            RectF b1 = GetBRect(R.Framework.System.BUTTON, 1);
            int y0 = Math.Min((int)(rect.Height / 2 - b1.Height / 2), Config.DEBUG ? 4 : 7);
            if (hide_)
            {
                _addDirect(g, ID_HIDE, 0, g.GetOriginFY() + rect.Height - 30, GetGameWidth(), 35, TouchOption.FLAG_MIN_PRIORITY);
            }
            string? s3 = GetSoftLabel(ID_SOFT3), s4 = GetSoftLabel(ID_SOFT4);
            if (show)
            {
                _leftKey(g, half, y0, web, left);
                _rightKey(g, rect.Width - half, y0, right);
                // The copyright and version line stands under the keys, wholly inside the band.
                float line = Math.Min(y0 + 30, rect.Height - FOOT_LINE_HEIGHT);
                if (web)
                {
                    DrawSystem(g, half, line, R.Framework.System.COPYRIGHT, _copyrightFrame(), Graphics.ANCHOR_CENTER);
                }
                if (version)
                {
                    DrawVersion(g, rect.Width - half, line);
                }
                if (s3 != null && s4 != null)
                {
                    float c1 = GetDivisionArea(5, rect.Width - 5, 0, 1, 4)[2];
                    AddTouch(g, c1, y0, ID_SOFT3, KEY_SOFT3, s3.Length != 0, null, Graphics.ANCHOR_CENTER);
                    float c2 = GetDivisionArea(5, rect.Width - 5, 0, 2, 4)[2];
                    AddTouch(g, c2, y0, ID_SOFT4, KEY_SOFT4, s4.Length != 0, null, Graphics.ANCHOR_CENTER);
                }
                else if (s3 != null || s4 != null)
                {
                    AddTouch(g, rect.Width / 2, y0, ID_SOFTM, s3 != null ? KEY_SOFT3 : KEY_SOFT4, true, null, Graphics.ANCHOR_CENTER);
                }
            }
            if ((!Config.DEBUG || hide_) && !smartPlain_ && fullPadCapacity_ && FullPad)
            {
                AddTouch(g, rect.Width / 2, s3 != null || s4 != null ? 29 : 23, ID_PAD, 0, true, null, Graphics.ANCHOR_CENTER);
            }
        }
        finally
        {
            g.PopOrigin();
        }
    }

    // The site key stands in for the left key when its label names the site (it is only set with a label).
    private void _leftKey(Graphics g, float x, float y, bool web, string? left)
    {
        if (web)
        {
            AddTouch(g, x, y, ID_WEB, KEY_SOFT1, true, null, Graphics.ANCHOR_CENTER);
        }
        else if (left != null)
        {
            AddTouch(g, x, y, ID_SOFT1, KEY_SOFT1, left.Length != 0, null, Graphics.ANCHOR_CENTER);
        }
    }

    private void _rightKey(Graphics g, float x, float y, string? right)
    {
        if (right != null)
        {
            AddTouch(g, x, y, ID_SOFT2, KEY_SOFT2, right.Length != 0, null, Graphics.ANCHOR_CENTER);
        }
    }

    private void _drawOverlap(Graphics g, Rect rect, bool show, bool web, bool version, int half, string? left, string? right)
    {
        int ox = Offset.X;
        float lx = ox + half - 1, rx = rect.Right + ox - lx, y = rect.Top;
        if (show)
        {
            if (left != null)
            {
                DrawSystem(g, ox, rect.Bottom, R.Framework.System.SOFT, 0, Graphics.ANCHOR_LEFT | Graphics.ANCHOR_BOTTOM);
            }
            if (right != null)
            {
                DrawSystem(g, rect.Right, rect.Bottom, R.Framework.System.SOFT, 1, Graphics.ANCHOR_RIGHT | Graphics.ANCHOR_BOTTOM);
            }
            y = rect.Top + 10;
            _leftKey(g, lx, y, web, left);
            _rightKey(g, rx, y, right);
            if (web)
            {
                DrawSystem(g, lx, rect.Top + 2, R.Framework.System.COPYRIGHT, _copyrightFrame(), Graphics.ANCHOR_CENTER);
            }
        }
        if (version)
        {
            DrawVersion(g, rx, right != null ? y - 6.5f : rect.Bottom - 9);
        }
    }

    private void _drawTiny(Graphics g, Rect rect, bool show, bool web, bool version, RectF b0, string? left, string? right)
    {
        int ox = Offset.X;
        g.PushMatrix(Matrix.ScaleTemporary(TINY_SCALE, 1));
        try
        {
            float m = b0.Width * TINY_SCALE * 0.5f;
            if (show)
            {
                if (left != null)
                {
                    float x = (int)(b0.Width - m - 1 + ox) - 20, y = rect.Top;
                    g.BeginLocalCoordination(ref x, ref y);
                    try
                    {
                        _leftKey(g, x, y, web, left);
                    }
                    finally
                    {
                        g.EndLocalCoordination();
                    }
                }
                if (right != null)
                {
                    float x = (int)(m + rect.Right - b0.Width + ox) + 20, y = rect.Top;
                    g.BeginLocalCoordination(ref x, ref y);
                    try
                    {
                        AddTouch(g, x, y, ID_SOFT2, KEY_SOFT2, right.Length != 0, null, Graphics.ANCHOR_CENTER);
                    }
                    finally
                    {
                        g.EndLocalCoordination();
                    }
                }
            }
        }
        finally
        {
            g.PopMatrix();
        }
        if (version)
        {
            DrawVersion(g, rect.X + rect.Width / 2, rect.Bottom - 9);
        }
    }

    private void _drawFull(Graphics g, Rect rect, bool show, bool web, bool version, int half, string? left, string? right)
    {
        g.PushOrigin(rect.X, rect.Y, true);
        try
        {
            DrawWatch(g, 218, 106);
            DrawBattery(g, 219, 106);
            AddTouch(g, 78.039f, 0.667f, ID_UP, Canvas.KEY_UP, true, null, 0);
            AddTouch(g, 78.039f, 78.706f, ID_DOWN, Canvas.KEY_DOWN, true, null, 0);
            AddTouch(g, 58.696f, 18.009f, ID_LEFT, Canvas.KEY_LEFT, true, null, 0);
            AddTouch(g, 140.07f, 18.009f, ID_RIGHT, Canvas.KEY_RIGHT, true, null, 0);
            AddTouch(g, 86.71f, 27.347f, ID_SELECT, Canvas.KEY_SELECT, true, null, 0);
            if (show)
            {
                _leftKey(g, half, 2, web, left);
                _rightKey(g, rect.Width - half, 2, right);
                if (web)
                {
                    DrawSystem(g, half, 36, R.Framework.System.COPYRIGHT, _copyrightFrame(), Graphics.ANCHOR_CENTER);
                }
            }
            AddTouch(g, 0, rect.Height - 27, ID_PAD, 0, true, null, 0);
            if (version)
            {
                DrawVersion(g, rect.Width - half, 32);
            }
        }
        finally
        {
            g.PopOrigin();
        }
    }

    // Slots 1 to 6 of the debug row per page (and for PTW builds); slot 0 is the pull button.
    private static readonly int[] DEBUG_ROW_PAGE0 = { ID_HITTEST, ID_DEBUG, ID_SKIP, ID_SLOW, ID_HIDE, ID_OPTION };
    private static readonly int[] DEBUG_ROW_PAGE1 = { ID_CAPTCHA, ID_PAUSE, ID_LAYOUT, ID_PROFILE, ID_TRANSLATE, ID_OPTION };
    private static readonly int[] DEBUG_ROW_PTW = { -1, ID_HIDE, ID_DEBUG, ID_SKIP, ID_TRANSLATE, -1 };

    // The row of debug buttons along the bottom of the plain band, seven cells.
    private void _drawDebugRow(Graphics g, Rect band)
    {
        int[] fill = Config.PTW ? DEBUG_ROW_PTW : optionPage_ == 0 ? DEBUG_ROW_PAGE0 : DEBUG_ROW_PAGE1;
        for (int i = 0; i < 7; i++)
        {
            int id = i == 0 ? (FullPad && fullPadCapacity_ ? ID_PAD_MINI : -1) : fill[i - 1];
            if (id < 0)
            {
                continue;
            }
            float cx = GetDivisionArea(band.Left + 3, band.Right - 3, 0, i, 7)[2];
            AddTouch(g, cx, band.Bottom - 19, id, id == ID_SKIP ? Canvas.KEY_4 : id == ID_DEBUG ? Canvas.KEY_0 : 0, true, null, Graphics.ANCHOR_CENTER);
        }
    }

    // The debug buttons of the full band, by page.
    private void _drawFullDebug(Graphics g, Rect band)
    {
        bool first = optionPage_ == 0;
        float x0 = band.X, y0 = band.Y;
        AddTouch(g, x0 + (first ? 1 : 0), y0 + 50, first ? ID_DEBUG : ID_LAYOUT, first ? Canvas.KEY_0 : 0, true, null, 0);
        AddTouch(g, x0 + 30, y0 + 50, first ? ID_HITTEST : ID_CAPTCHA, 0, true, null, 0);
        AddTouch(g, x0 + (first ? 1 : 0), y0 + 72, first ? ID_HIDE : ID_PROFILE, 0, true, null, 0);
        AddTouch(g, x0 + 30, y0 + 72, ID_OPTION, 0, true, null, 0);
        AddTouch(g, x0 + 188, y0 + 53, ID_SKIP2, Canvas.KEY_4, true, null, 0);
    }

    // The panel of debug buttons that slides in from above the overlapping styles.
    private void _drawDebugPanel(Graphics g, int W, bool busy)
    {
        if (panelState_ == PanelStates.Hide)
        {
            return;
        }
        if (hide_)
        {
            AddTouch(g, ID_HIDE, 0, 0, W, 32, 0, null);
            return;
        }
        if (!Config.DEBUG || busy)
        {
            return;
        }
        float t = 0;
        long since = GetTime() - panelBeginTime_;
        if (panelState_ == PanelStates.Pull)
        {
            t = Graph.Easing(1f, 0f, PANELTIMELENGTH, Math.Min(since, PANELTIMELENGTH), 0f);
        }
        else if (panelState_ == PanelStates.Return)
        {
            t = Graph.Easing(0f, 1f, PANELTIMELENGTH, Math.Min(since, PANELTIMELENGTH), 0f);
        }
        float top = -DEBUGPANEL_HEIGHT * t;
        g.FillRect(0, top, W, DEBUGPANEL_HEIGHT, Graphics.GetColorOfRGB(0, 0, 0, 64));
        for (int i = 0; i < DEBUGPANEL_COMMANDS.Length; i++)
        {
            TouchOption opt = TouchOption.Create();
            opt.flag |= TouchOption.FLAG_TOP_PRIORITY;
            AddTouch(g, W / 18 + (W / 9) * i, top + 11, DEBUGPANEL_COMMANDS[i][0], DEBUGPANEL_COMMANDS[i][1], true, opt, Graphics.ANCHOR_CENTER | Graphics.ANCHOR_MIDDLE);
        }
    }

    // A rectangle registered as it stands, with a pooled option of the given flags.
    private void _addDirect(Graphics g, int id, float x, float y, float w, float h, int flag)
    {
        TouchOption opt = TouchOption.Create();
        opt.flag |= flag;
        AddTouch(g, id, x, y, w, h, 0, opt);
    }

    // The left label as last asked and whether it names the site: the label stays the same string
    // from paint to paint, and the answer then needs no comparison ignoring case.
    private string? webLabel_;
    private bool webLabelIsSite_;

    private bool _isWebLabel(string label)
    {
        if (!ReferenceEquals(label, webLabel_))
        {
            webLabelIsSite_ = _isWebName(label, true);
            webLabel_ = label;
        }
        return webLabelIsSite_;
    }

    private static bool _isWebName(string label, bool ignoreCase)
    {
        for (int i = 0; i < WEB_NAMES.Length; i++)
        {
            if (string.Equals(WEB_NAMES[i], label, ignoreCase ? StringComparison.OrdinalIgnoreCase : StringComparison.Ordinal))
            {
                return true;
            }
        }
        return false;
    }

    private static int _copyrightFrame() => Language.Get() == 0 ? 0 : 1;

    // The version shows while the program is at its start: on the boot form or a title form.
    private static bool _showVersion()
    {
        FormManagerBase? fm = FormManagerBase.GetInstance();
        if (fm?.GetDownForm() is not VfFormBase f || !(f.IsBootForm || f.Engine is VfTitleFormEngine))
        {
            return false;
        }
        int mode = f.GetProcessMode();
        return mode >= FormManagerBase.MODE_PREUPDATE && mode <= FormManagerBase.MODE_DRAW;
    }

    /// <summary>Draws a frame of a system set at two thirds with its anchor at (x, y).</summary>
    public static void DrawSystem(Graphics g, float x, float y, int set, int frame, int anchor) => FwSprites.DrawSystem(g, set, frame, x, y, anchor);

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
}
