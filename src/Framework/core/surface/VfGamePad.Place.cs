using System;
using velmo.common.cfg;
using velmo.quarn;
using velmo.quarn.graph;
using velmo.quarn.graphics;
using velmo.quarn.type;
using velmo.quarn.ui;

namespace velmo.framework.ui;

// Where the pad's keys and pictures stand, reckoned once a frame by the update's place pass: the keys are
// registered there, and the paint draws what the pass laid down, in its order, at its places. A key then
// answers a tap whether or not a paint came after the update.
public partial class VfGamePad
{
    private enum MarkKind : byte
    {
        Key,
        System,
        Version,
        Watch,
        Battery,
        Fill,
        Band,
        FullBand,
    }

    // One thing the paint draws: a key's face, a picture of the system set, the version or clock, a
    // filled rectangle or the band's background. Places are the pad's game pixels with the origin at 0.
    private struct PadMark
    {
        public MarkKind Kind;
        public int Id;
        public int Tex;
        public int Frame;
        public int Set;
        public int Anchor;
        public int Color;
        public float X;
        public float Y;
        public float W;
        public float H;
        public RectF Box;
        public bool Enable;

        // A key squeezed by the tiny style: drawn under its squeeze with the local point (LX, LY).
        public bool Tiny;
        public float LX;
        public float LY;
    }

    private PadMark[] marks_ = new PadMark[48];
    private int markCount_;

    // What the last place pass found: the style it laid out and the strip above the view.
    private Styles placedStyle_ = Styles.Hide;
    private int placedGap_;

    /// <summary>The band's game rows while the pad stands in a column beside the picture; 0 while it lies below.</summary>
    internal int besideBandRows_;
    private bool placed_;

    /// <summary>Whether a place pass has laid the pad out: its paint draws only what one laid down.</summary>
    public bool IsPlaced => placed_;

    public override void EndPlace()
    {
        try
        {
            PlaceKeys();
        }
        catch (Exception e) when (e is InvalidOperationException || e is ArgumentException || e is IndexOutOfRangeException || e is NullReferenceException || e is System.Collections.Generic.KeyNotFoundException)
        {
            velmo.quarn.util.Log.Info("game pad: " + e.Message, null);
        }
        finally
        {
            base.EndPlace();
        }
    }

    /// <summary>
    /// Lays the pad out for the next paint and registers its keys: called by the update's place pass (a
    /// test or tool may call it to lay the pad out on its own).
    /// </summary>
    public void PlaceKeys()
    {
        LeftSoftRect = default;
        RightSoftRect = default;
        markCount_ = 0;
        placed_ = true;
        if (Config.DEBUG)
        {
            _advancePanel();
        }
        placedStyle_ = Style;
        if (Style == Styles.Hide)
        {
            return;
        }
        // Asked once for the pass rather than once for every button: nothing a pass does changes them.
        paintSoftMinimum_ = IsSoftTouchMinimum();
        paintKeyMode_ = GetKeyMode();
        painting_ = true;
        try
        {
            _layOut();
        }
        finally
        {
            painting_ = false;
        }
    }

    private void _layOut()
    {
        VfGameView? view = VfGameView.GetInstance();
        // Beside the picture the pad is a column of its own, with the band at its foot and nothing above the view to fill.
        bool beside = besideBandRows_ > 0;
        placedGap_ = view == null || beside ? 0 : Math.Max(0, view.GetY() - y_);
        int W = GetGameWidth(), H = GetGameHeight();
        int viewBottom = view == null ? y_ : view.GetY() + view.GetHeight();
        int h = beside ? besideBandRows_ : (int)((height_ + y_ - viewBottom) * 100 / scaleRatio_);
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
                    _mark(MarkKind.Band, band.X, band.Y, band.Width, band.Height);
                }
                if (hide_)
                {
                    _placeDirect(ID_HIDE, band.X, band.Y, band.Width, band.Height, TouchOption.FLAG_MIN_PRIORITY);
                }
                _placeStyle(new Rect(band.X, band.Y, W, SIZE_PLAIN_MIN));
                if (!smartPlain_ && !hide_ && Config.DEBUG && !capturing && !changing)
                {
                    _placeDebugRow(band);
                }
                break;
            }
            case Styles.Overlap:
                _placeStyle(new Rect(ox, H - 44, W, 44));
                _placeDebugPanel(W, capturing || changing);
                break;
            case Styles.Tiny:
                _placeStyle(new Rect(ox, H - 37, W, 37));
                _placeDebugPanel(W, capturing || changing);
                break;
            case Styles.Full:
            {
                Rect band = new Rect(ox, H - h + oy, W, SIZE_FULL);
                Seb? full = R.Framework.System.FullPad;
                _mark(full != null && full.GetMaxFrame() > 0 ? MarkKind.FullBand : MarkKind.Band, band.X, band.Y, band.Width, band.Height);
                _placeStyle(band);
                if (Config.DEBUG && !capturing)
                {
                    if (!hide_)
                    {
                        _placeFullDebug(band);
                    }
                    else
                    {
                        _placeRect(ID_HIDE, 1, band.Y + 50, 55, 40, 0, null);
                    }
                }
                break;
            }
        }
    }

    // The style's keys inside the rectangle.
    private void _placeStyle(Rect rect)
    {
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
                _placePlain(rect, show, web, version, half, left, right);
                break;
            case Styles.Overlap:
                _placeOverlap(rect, show, web, version, half, left, right);
                break;
            case Styles.Tiny:
                _placeTiny(rect, show, web, version, b0, left, right);
                break;
            case Styles.Full:
                _placeFull(rect, show, web, version, half, left, right);
                break;
        }
    }

    private void _placePlain(Rect rect, bool show, bool web, bool version, int half, string? left, string? right)
    {
        // The keys stand in the rectangle's corner.
        float x0 = rect.X, y00 = rect.Y;
        RectF b1 = GetBRect(R.Framework.System.BUTTON, 1);
        int y0 = Math.Min((int)(rect.Height / 2 - b1.Height / 2), Config.DEBUG ? 4 : 7);
        if (hide_)
        {
            _placeDirect(ID_HIDE, 0, y00 + rect.Height - 30, GetGameWidth(), 35, TouchOption.FLAG_MIN_PRIORITY);
        }
        string? s3 = GetSoftLabel(ID_SOFT3), s4 = GetSoftLabel(ID_SOFT4);
        if (show)
        {
            _leftKey(x0 + half, y00 + y0, web, left);
            _rightKey(x0 + rect.Width - half, y00 + y0, right);
            // The copyright and version line stands under the keys, wholly inside the band.
            float line = Math.Min(y0 + 30, rect.Height - FOOT_LINE_HEIGHT);
            if (web)
            {
                _markSystem(x0 + half, y00 + line, R.Framework.System.COPYRIGHT, _copyrightFrame(), Graphics.ANCHOR_CENTER);
            }
            if (version)
            {
                _mark(MarkKind.Version, x0 + rect.Width - half, y00 + line, 0, 0);
            }
            if (s3 != null && s4 != null)
            {
                float c1 = GetDivisionArea(5, rect.Width - 5, 0, 1, 4)[2];
                _placeKey(x0 + c1, y00 + y0, ID_SOFT3, KEY_SOFT3, s3.Length != 0, null, Graphics.ANCHOR_CENTER);
                float c2 = GetDivisionArea(5, rect.Width - 5, 0, 2, 4)[2];
                _placeKey(x0 + c2, y00 + y0, ID_SOFT4, KEY_SOFT4, s4.Length != 0, null, Graphics.ANCHOR_CENTER);
            }
            else if (s3 != null || s4 != null)
            {
                _placeKey(x0 + rect.Width / 2, y00 + y0, ID_SOFTM, s3 != null ? KEY_SOFT3 : KEY_SOFT4, true, null, Graphics.ANCHOR_CENTER);
            }
        }
        if ((!Config.DEBUG || hide_) && !smartPlain_ && fullPadCapacity_ && FullPad)
        {
            _placeKey(x0 + rect.Width / 2, y00 + (s3 != null || s4 != null ? 29 : 23), ID_PAD, 0, true, null, Graphics.ANCHOR_CENTER);
        }
    }

    // The site key stands in for the left key when its label names the site (it is only set with a label).
    private void _leftKey(float x, float y, bool web, string? left)
    {
        if (web)
        {
            _placeKey(x, y, ID_WEB, KEY_SOFT1, true, null, Graphics.ANCHOR_CENTER);
        }
        else if (left != null)
        {
            _placeKey(x, y, ID_SOFT1, KEY_SOFT1, left.Length != 0, null, Graphics.ANCHOR_CENTER);
        }
    }

    private void _rightKey(float x, float y, string? right)
    {
        if (right != null)
        {
            _placeKey(x, y, ID_SOFT2, KEY_SOFT2, right.Length != 0, null, Graphics.ANCHOR_CENTER);
        }
    }

    private void _placeOverlap(Rect rect, bool show, bool web, bool version, int half, string? left, string? right)
    {
        int ox = Offset.X;
        float lx = ox + half - 1, rx = rect.Right + ox - lx, y = rect.Top;
        if (show)
        {
            if (left != null)
            {
                _markSystem(ox, rect.Bottom, R.Framework.System.SOFT, 0, Graphics.ANCHOR_LEFT | Graphics.ANCHOR_BOTTOM);
            }
            if (right != null)
            {
                _markSystem(rect.Right, rect.Bottom, R.Framework.System.SOFT, 1, Graphics.ANCHOR_RIGHT | Graphics.ANCHOR_BOTTOM);
            }
            y = rect.Top + 10;
            _leftKey(lx, y, web, left);
            _rightKey(rx, y, right);
            if (web)
            {
                _markSystem(lx, rect.Top + 2, R.Framework.System.COPYRIGHT, _copyrightFrame(), Graphics.ANCHOR_CENTER);
            }
        }
        if (version)
        {
            _mark(MarkKind.Version, rx, right != null ? y - 6.5f : rect.Bottom - 9, 0, 0);
        }
    }

    private void _placeTiny(Rect rect, bool show, bool web, bool version, RectF b0, string? left, string? right)
    {
        int ox = Offset.X;
        float m = b0.Width * TINY_SCALE * 0.5f;
        if (show)
        {
            // Each key is squeezed about its own point.
            if (left != null)
            {
                float x = (int)(b0.Width - m - 1 + ox) - 20;
                if (web)
                {
                    _placeKey(0, 0, ID_WEB, KEY_SOFT1, true, null, Graphics.ANCHOR_CENTER, true, x, rect.Top);
                }
                else
                {
                    _placeKey(0, 0, ID_SOFT1, KEY_SOFT1, left.Length != 0, null, Graphics.ANCHOR_CENTER, true, x, rect.Top);
                }
            }
            if (right != null)
            {
                float x = (int)(m + rect.Right - b0.Width + ox) + 20;
                _placeKey(0, 0, ID_SOFT2, KEY_SOFT2, right.Length != 0, null, Graphics.ANCHOR_CENTER, true, x, rect.Top);
            }
        }
        if (version)
        {
            _mark(MarkKind.Version, rect.X + rect.Width / 2, rect.Bottom - 9, 0, 0);
        }
    }

    private void _placeFull(Rect rect, bool show, bool web, bool version, int half, string? left, string? right)
    {
        float x0 = rect.X, y0 = rect.Y;
        _mark(MarkKind.Watch, x0 + 218, y0 + 106, 0, 0);
        _mark(MarkKind.Battery, x0 + 219, y0 + 106, 0, 0);
        _placeKey(x0 + 78.039f, y0 + 0.667f, ID_UP, Canvas.KEY_UP, true, null, 0);
        _placeKey(x0 + 78.039f, y0 + 78.706f, ID_DOWN, Canvas.KEY_DOWN, true, null, 0);
        _placeKey(x0 + 58.696f, y0 + 18.009f, ID_LEFT, Canvas.KEY_LEFT, true, null, 0);
        _placeKey(x0 + 140.07f, y0 + 18.009f, ID_RIGHT, Canvas.KEY_RIGHT, true, null, 0);
        _placeKey(x0 + 86.71f, y0 + 27.347f, ID_SELECT, Canvas.KEY_SELECT, true, null, 0);
        if (show)
        {
            _leftKey(x0 + half, y0 + 2, web, left);
            _rightKey(x0 + rect.Width - half, y0 + 2, right);
            if (web)
            {
                _markSystem(x0 + half, y0 + 36, R.Framework.System.COPYRIGHT, _copyrightFrame(), Graphics.ANCHOR_CENTER);
            }
        }
        _placeKey(x0 + 0, y0 + rect.Height - 27, ID_PAD, 0, true, null, 0);
        if (version)
        {
            _mark(MarkKind.Version, x0 + rect.Width - half, y0 + 32, 0, 0);
        }
    }

    // Slots 1 to 6 of the debug row per page (and for PTW builds); slot 0 is the pull button.
    private static readonly int[] DEBUG_ROW_PAGE0 = { ID_HITTEST, ID_DEBUG, ID_SKIP, ID_SLOW, ID_HIDE, ID_OPTION };
    private static readonly int[] DEBUG_ROW_PAGE1 = { ID_CAPTCHA, ID_PAUSE, ID_LAYOUT, ID_PROFILE, ID_TRANSLATE, ID_OPTION };
    private static readonly int[] DEBUG_ROW_PTW = { -1, ID_HIDE, ID_DEBUG, ID_SKIP, ID_TRANSLATE, -1 };

    // The row of debug buttons along the bottom of the plain band, seven cells.
    private void _placeDebugRow(Rect band)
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
            _placeKey(cx, band.Bottom - 19, id, id == ID_SKIP ? Canvas.KEY_4 : id == ID_DEBUG ? Canvas.KEY_0 : 0, true, null, Graphics.ANCHOR_CENTER);
        }
    }

    // The debug buttons of the full band, by page.
    private void _placeFullDebug(Rect band)
    {
        bool first = optionPage_ == 0;
        float x0 = band.X, y0 = band.Y;
        _placeKey(x0 + (first ? 1 : 0), y0 + 50, first ? ID_DEBUG : ID_LAYOUT, first ? Canvas.KEY_0 : 0, true, null, 0);
        _placeKey(x0 + 30, y0 + 50, first ? ID_HITTEST : ID_CAPTCHA, 0, true, null, 0);
        _placeKey(x0 + (first ? 1 : 0), y0 + 72, first ? ID_HIDE : ID_PROFILE, 0, true, null, 0);
        _placeKey(x0 + 30, y0 + 72, ID_OPTION, 0, true, null, 0);
        _placeKey(x0 + 188, y0 + 53, ID_SKIP2, Canvas.KEY_4, true, null, 0);
    }

    // The panel of debug buttons that slides in from above the overlapping styles.
    private void _placeDebugPanel(int W, bool busy)
    {
        if (panelState_ == PanelStates.Hide)
        {
            return;
        }
        if (hide_)
        {
            _placeRect(ID_HIDE, 0, 0, W, 32, 0, null);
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
        ref PadMark fill = ref _mark(MarkKind.Fill, 0, top, W, DEBUGPANEL_HEIGHT);
        fill.Color = Graphics.GetColorOfRGB(0, 0, 0, 64);
        for (int i = 0; i < DEBUGPANEL_COMMANDS.Length; i++)
        {
            TouchOption opt = TouchOption.Create();
            opt.flag |= TouchOption.FLAG_TOP_PRIORITY;
            _placeKey(W / 18 + (W / 9) * i, top + 11, DEBUGPANEL_COMMANDS[i][0], DEBUGPANEL_COMMANDS[i][1], true, opt, Graphics.ANCHOR_CENTER | Graphics.ANCHOR_MIDDLE);
        }
    }

    // A rectangle registered as it stands, with a pooled option of the given flags.
    private void _placeDirect(int id, float x, float y, float w, float h, int flag)
    {
        TouchOption opt = TouchOption.Create();
        opt.flag |= flag;
        _placeRect(id, x, y, w, h, 0, opt);
    }

    private void _placeRect(int id, float x, float y, float w, float h, int value, TouchOption? opt) => AddTouch(null, id, x, y, w, h, value, opt);

    private ref PadMark _mark(MarkKind kind, float x, float y, float w, float h)
    {
        if (markCount_ == marks_.Length)
        {
            Array.Resize(ref marks_, marks_.Length * 2);
        }
        ref PadMark m = ref marks_[markCount_++];
        m = default;
        m.Kind = kind;
        m.X = x;
        m.Y = y;
        m.W = w;
        m.H = h;
        return ref m;
    }

    private void _markSystem(float x, float y, int set, int frame, int anchor)
    {
        ref PadMark m = ref _mark(MarkKind.System, x, y, 0, 0);
        m.Set = set;
        m.Frame = frame;
        m.Anchor = anchor;
    }

    private void _placeKey(float x, float y, int id, int value, bool enable, TouchOption? opt, int anchor) =>
        _placeKey(x, y, id, value, enable, opt, anchor, false, 0, 0);

    // A key whose anchor point is (x, y): its face is laid down for the paint and, enabled, its touch
    // rectangle registered; a squeezed key stands at (x, y) about its local point (lx, ly).
    private void _placeKey(float x, float y, int id, int value, bool enable, TouchOption? opt, int anchor, bool tiny, float lx, float ly)
    {
        ref PadMark m = ref _mark(MarkKind.Key, 0, 0, 0, 0);
        m.Tiny = tiny;
        m.LX = lx;
        m.LY = ly;
        Matrix? local = tiny ? localMatrix_.SetScale(TINY_SCALE, 1).PostTranslate(lx, ly) : null;
        _reckonKey(ref m, x, y, id, enable, anchor);
        if (enable)
        {
            _registerKey(null, ref m, local, value, opt);
        }
    }

    // The face's place of a key anchored at (x, y) in the drawing's coordinates, and what its touch shows.
    private void _reckonKey(ref PadMark m, float x, float y, int id, bool enable, int anchor)
    {
        int[] row = COMPONENTS[id - 100];
        int tex = row[C_TEX];
        int f = tex < 100 ? 3 * tex : tex - 100;
        int set = tex < 100 ? R.Framework.System.BUTTON : R.Framework.System.FULLPAD;
        RectF box = GetBRect(set, tex < 100 ? f + 1 : f);
        float[] p = Graphics.GetAnchorPositionF(box.X + x, box.Y + y, box.Width, box.Height, anchor);
        m.X = p[0];
        m.Y = p[1];
        m.Box = box;
        m.Tex = tex;
        m.Frame = f;
        m.Enable = enable;
        if (id == ID_SOFT1 || id == ID_WEB)
        {
            LeftSoftRect = new Rect((int)m.X, (int)m.Y, (int)box.Width, (int)box.Height);
        }
        else if (id == ID_SOFT2)
        {
            RightSoftRect = new Rect((int)m.X, (int)m.Y, (int)box.Width, (int)box.Height);
        }
        if (id >= ID_SOFT3 && id <= ID_SOFTM && GetSoftLabel(id) is string label && _isWebName(label, false))
        {
            id = ID_WEB;
        }
        m.Id = id;
    }

    // The key's touch rectangle with its margins, under the local matrix when one is in force.
    private TouchComponent? _registerKey(Graphics? g, ref PadMark m, Matrix? local, int value, TouchOption? opt)
    {
        int id = m.Id;
        int[] row = COMPONENTS[id - 100];
        RectF box = m.Box;
        float px = m.X, py = m.Y;
        float L = px + box.X - row[C_L], T = py + box.Y - row[C_T];
        float Wd = box.Width + row[C_L] + row[C_R] - box.X, Hd = box.Height + row[C_T] + row[C_B] - box.Y;
        if (_softTouchMinimum())
        {
            T = py + box.Y + 4;
            Hd = box.Height + row[C_B] - box.Y - 4;
        }
        if (local != null)
        {
            // The rectangle's corners and the paint point go to the screen; its size follows from the corners.
            float R = L + Wd, B = T + Hd;
            local.MapPoints(ref L, ref T);
            local.MapPoints(ref R, ref B);
            local.MapPoints(ref px, ref py);
            Wd = R - L;
            Hd = B - T;
        }
        opt ??= TouchOption.Create();
        if (Style != Styles.Overlap && Style != Styles.Tiny)
        {
            opt.flag |= TouchOption.FLAG_MIN_PRIORITY;
        }
        if (id == ID_DIALOG || (id >= ID_UP && id <= ID_RIGHT) || ((id == ID_SKIP || id == ID_SKIP2) && Style == Styles.Full))
        {
            opt.flag = TouchOption.FLAG_THROUGH;
        }
        TouchComponent? c = AddTouch(g, id, L, T, Wd, Hd, value, opt);
        c?.SetPaint((int)px, (int)py);
        return c;
    }
}
