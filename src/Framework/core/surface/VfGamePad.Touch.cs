using System;
using velmo.common.cfg;
using velmo.quarn;
using velmo.quarn.graphics;
using velmo.quarn.type;
using velmo.quarn.ui;

namespace velmo.framework.ui;

// Drawing and registering one button, and what a touch on it does.
public partial class VfGamePad
{
    /// <summary>The buttons of the debug panel in order: (id, value).</summary>
    public static readonly int[][] DEBUGPANEL_COMMANDS =
    {
        new[] { ID_CAPTCHA, 0 }, new[] { ID_DEBUG, 1 }, new[] { ID_HIDE, 0 }, new[] { ID_LAYOUT, 0 }, new[] { ID_PAUSE, 0 },
        new[] { ID_TEXTRECT, 0 }, new[] { ID_TRANSLATE, 0 }, new[] { ID_HITTEST, 0 }, new[] { ID_PROFILE, 0 }, new[] { ID_SKIP, 16 },
    };

    /// <summary>Holding the web key this long on a title form opens the support form.</summary>
    public const long WEB_LONG_PRESS = 5001;

    private readonly Matrix localMatrix_ = new Matrix();

    public void AddTouch(Graphics g, float x, float y, int id, int value, int anchor) => AddTouch(g, x, y, id, value, true, null, anchor);

    /// <summary>
    /// Draws button <paramref name="id"/> at (x, y) of the drawing and registers it with its margins, at
    /// once: for a caller that shows a key of its own. The pad's own keys are placed by the update's
    /// place pass and only painted by the pad's paint.
    /// </summary>
    public void AddTouch(Graphics g, float x, float y, int id, int value, bool enable, TouchOption? opt, int anchor)
    {
        PadMark m = default;
        _reckonKey(ref m, x + g.GetOriginFX(), y + g.GetOriginFY(), id, enable, anchor);
        g.PushOrigin();
        g.SetOrigin(0, 0);
        try
        {
            _drawFace(g, m.Id, m.Tex, m.Frame, m.X, m.Y, m.Box, enable);
            if (enable)
            {
                _registerKey(g, ref m, g.CheckLocalMatrix() ? g.GetLocalMatrix(localMatrix_) : null, value, opt);
            }
        }
        finally
        {
            g.PopOrigin();
        }
    }

    // What a button's face shows this frame, all its paint reads: taken once, so that the kept picture's
    // comparison and its paint see the same (the site key's mark changes with the clock).
    private struct FaceLook
    {
        public bool Pressed;
        // A disabled key: whether its plain face is drawn.
        public bool Shown;
        // Whether the face carries a label, and that label as drawn, translated.
        public bool Labelled;
        public string? Text;
        public int Color;
        public int BackColor;
        public int SiteFrame;
        public bool Joystick;
    }

    private FaceLook _lookFace(int id, int tex, int f, bool enable)
    {
        FaceLook look = default;
        look.Pressed = CheckFirstTouch(id);
        if (id >= ID_UP && id <= ID_SELECT)
        {
            return look;
        }
        bool soft = id == ID_SOFT1 || id == ID_SOFT2 || id == ID_SOFT3 || id == ID_SOFT4 || id == ID_SOFTM || id == ID_WEB;
        string? label = soft ? GetSoftLabel(id) : GetButtonLabel(id);
        if (!enable)
        {
            // A soft key shows its disabled face only with a label to grey: an empty one (the NONE label a
            // screen gives the key it does not use) leaves no button where nothing can be pressed.
            look.Shown = !soft || label is { Length: > 0 };
            return look;
        }
        if (id == ID_PAD || id == ID_PAD_MINI || label == null || label.Length == 0)
        {
            return look;
        }
        ButtonLabel parsed = _parsedLabel(id, label);
        look.Labelled = true;
        look.Color = parsed.TextColor != 0 ? parsed.TextColor : f == 0 ? VfSoftLabel.LabelColor : GetButtonLabelColor(look.Pressed ? f + 2 : f + 1);
        look.BackColor = parsed.BackColor;
        look.Text = Language.TranslateSoftLabel(parsed.Text);
        if (id == ID_WEB)
        {
            look.SiteFrame = (int)(GetTime() / 400 % 2);
        }
        look.Joystick = (id == ID_SOFT1 || id == ID_WEB || id == ID_SOFT2) && _keyMode() == KeyModes.Joystick;
        return look;
    }

    private void _drawFace(Graphics g, int id, int tex, int f, float px, float py, RectF box, bool enable) =>
        _drawFace(g, id, tex, f, px, py, box, enable, _lookFace(id, tex, f, enable));

    // The face and the label of a button at its position.
    private void _drawFace(Graphics g, int id, int tex, int f, float px, float py, RectF box, bool enable, in FaceLook look)
    {
        bool pressed = look.Pressed;
        if (id >= ID_UP && id <= ID_SELECT)
        {
            // The keys are part of the band's picture; only a held key is drawn, lit.
            if (pressed)
            {
                DrawSystem(g, px, py, R.Framework.System.FULLPAD, f, 0);
            }
            return;
        }
        if (!enable)
        {
            if (look.Shown)
            {
                DrawSystem(g, px, py, R.Framework.System.BUTTON, f, 0);
            }
            return;
        }
        DrawSystem(g, px, py, R.Framework.System.BUTTON, f + 1, 0);
        if (pressed)
        {
            DrawSystem(g, px, py, R.Framework.System.BUTTON, f + 2, 0);
        }
        if (id == ID_PAD || id == ID_PAD_MINI)
        {
            DrawSystem(g, px + box.Width / 2, py + box.Height / 2, R.Framework.System.PAD_ON, Style == Styles.Full ? 1 : 0, Graphics.ANCHOR_CENTER | Graphics.ANCHOR_MIDDLE);
            return;
        }
        if (!look.Labelled)
        {
            return;
        }
        if (look.BackColor != 0 && !pressed)
        {
            g.PushBlendMode(Graphics.BLEND_COLOR, look.BackColor);
            g.PushRenderMode(Graphics.OP_ADD, 128, 128);
            try
            {
                DrawSystem(g, px, py, R.Framework.System.BUTTON, f + 1, 0);
            }
            finally
            {
                g.PopRenderMode();
                g.PopBlendMode();
            }
        }
        float cx = px + (box.X + box.Width) / 2 - 1, cy = py + (box.Y + box.Height) / 2 - 1;
        float boxWidth = 44;
        if (id == ID_WEB)
        {
            bool filter = canvas_.IsLinearFilterEnable();
            canvas_.SetLinearFilterEnable(true);
            try
            {
                DrawSystem(g, cx - 20, cy - 8, R.Framework.System.VELMO, look.SiteFrame, 0);
            }
            finally
            {
                canvas_.SetLinearFilterEnable(filter);
            }
            boxWidth = 35;
            cx += 9;
        }
        bool small = tex == 1;
        if (small)
        {
            g.PushFont(6);
        }
        try
        {
            g.SetColor(look.Color);
            g.DrawText(look.Text, cx - boxWidth / 2, cy, boxWidth, Graphics.ANCHOR_CENTER | Graphics.ANCHOR_MIDDLE);
        }
        finally
        {
            if (small)
            {
                g.PopFont();
            }
        }
        if (look.Joystick)
        {
            // A controller's shoulder buttons stand for the soft keys: their hints sit on the keys' outer corners.
            if (id == ID_SOFT1 || id == ID_WEB)
            {
                VfGameView.ShowFadeJoystickButton(g, VfGameView.JoystickButtons.L, px + 6, py, -1, 100);
            }
            else if (id == ID_SOFT2)
            {
                RectF r = FwSprites.RawBox(R.Framework.System.BUTTON, f);
                VfGameView.ShowFadeJoystickButton(g, VfGameView.JoystickButtons.R, px + (r.X + r.Width) * FwSprites.SCALE - 6, py, -1, 100);
            }
        }
    }

    // The label each button last showed and its parse: a button keeps the same string from paint to
    // paint, and the shared table would hash it every time.
    private readonly string?[] faceLabels_ = new string?[COMPONENTS.Length];
    private readonly ButtonLabel?[] faceParsed_ = new ButtonLabel?[COMPONENTS.Length];

    private ButtonLabel _parsedLabel(int id, string label)
    {
        int slot = id - 100;
        if (ReferenceEquals(faceLabels_[slot], label) && faceParsed_[slot] is ButtonLabel kept)
        {
            return kept;
        }
        ButtonLabel parsed = ParseLabel(label);
        faceLabels_[slot] = label;
        faceParsed_[slot] = parsed;
        return parsed;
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
        bool click = e.type == TouchEvent.TYPE_CLICK, down = e.type == TouchEvent.TYPE_DOWN;
        bool lost = e.type == TouchEvent.TYPE_LOST || e.type == TouchEvent.TYPE_CANCEL;
        switch (c.id)
        {
            case ID_WEB:
                if (down)
                {
                    webTouchBegin_ = GetTime();
                }
                else if (lost)
                {
                    webTouchBegin_ = 0;
                }
                else if (e.type == TouchEvent.TYPE_ON)
                {
                    _webLongPress();
                }
                else if (click)
                {
                    canvas_.KeyClick(c.value);
                    _effect(c);
                }
                break;
            case ID_SKIP:
            case ID_DIALOG:
            case ID_SKIP2:
            case ID_UP:
            case ID_DOWN:
            case ID_LEFT:
            case ID_RIGHT:
                // Held keys: down while touched; a held skip comes back down when another touch let it go.
                if (down)
                {
                    canvas_.KeyDown(c.value, true);
                }
                else if (lost)
                {
                    canvas_.KeyUp(c.value);
                }
                else if (click)
                {
                    _effect(c);
                }
                else if (e.type == TouchEvent.TYPE_ON && c.id < ID_UP && !canvas_.CheckKeyState(c.value) && CheckFirstTouch(c.id))
                {
                    canvas_.KeyDown(c.value, true);
                }
                break;
            case ID_PAUSE:
            case ID_TRANSLATE:
            case ID_PROFILE:
                // These act as the touch goes down; the click only shows.
                if (down)
                {
                    _onDown(c.id);
                }
                else if (click)
                {
                    _effect(c);
                }
                break;
            case ID_HITTEST:
            case ID_SLOW:
            case ID_OPTION:
            case ID_LAYOUT:
            case ID_CAPTCHA:
            case ID_HIDE:
            case ID_PAD:
            case ID_PAD_MINI:
                if (click)
                {
                    _onClick(c.id);
                    _effect(c);
                }
                break;
            default:
                if (click)
                {
                    canvas_.KeyClick(c.value);
                    _effect(c);
                }
                break;
        }
    }

    private void _onDown(int id)
    {
        switch (id)
        {
            case ID_PAUSE:
                if (FormManagerBase.GetInstance() is FormManagerBase fm)
                {
                    fm.SetPause(!fm.IsPause());
                    effMan_.Clear();
                }
                break;
            case ID_TRANSLATE:
                Language.TranslateEnable = !Language.TranslateEnable;
                break;
            case ID_PROFILE:
                velmo.quarn.util.Profiler.ChangePattern();
                break;
        }
    }

    private void _onClick(int id)
    {
        switch (id)
        {
            case ID_HITTEST:
                visibleTouchRange_ = !visibleTouchRange_;
                break;
            case ID_SLOW:
                if (FormManagerBase.GetInstance() is FormManagerBase fm)
                {
                    fm.SetSlow(!fm.IsSlow());
                }
                break;
            case ID_OPTION:
                optionPage_ = (optionPage_ + 1) % optionPageMax_;
                break;
            case ID_LAYOUT:
                layoutMode_ = (layoutMode_ + 1) % 2;
                SetLayoutMode(layoutMode_);
                break;
            case ID_CAPTCHA:
                Capture();
                break;
            case ID_HIDE:
                hide_ = !hide_;
                break;
            case ID_PAD:
            case ID_PAD_MINI:
                PullFullPad = !PullFullPad;
                SaveSetting();
                break;
        }
    }

    /// <summary>The wall clock in milliseconds that the web key's hold, the mark and the debug panel run on.</summary>
    protected virtual long GetTime() => java.lang.JSystem.CurrentTimeMillis();

    // Holding the site key on a title form opens the support form.
    private void _webLongPress()
    {
        if (webTouchBegin_ <= 0 || !CheckFirstTouch(ID_WEB))
        {
            return;
        }
        if (FormManagerBase.GetInstance()?.GetTopForm() is not VfFormBase f || f.FormStyle != FormStyles.Title)
        {
            return;
        }
        if (GetTime() - webTouchBegin_ < WEB_LONG_PRESS)
        {
            return;
        }
        webTouchBegin_ = 0;
        OnSupportRequested();
    }

    /// <summary>
    /// The support form the long press asks for. Offline, as the desktop ships, its transfers send and
    /// receive nothing and say so.
    /// </summary>
    protected virtual void OnSupportRequested()
    {
        supportRequests_++;
        velmo.framework.service.VfSpFormEngine.Show();
    }

    private int supportRequests_;

    /// <summary>How many times the long press asked for the support form.</summary>
    public int SupportRequests => supportRequests_;

    /// <summary>Captures the game view into the data folder's captures.</summary>
    public void Capture()
    {
        FormManagerBase? fm = FormManagerBase.GetInstance();
        VfGameView? view = VfGameView.GetInstance();
        if (fm == null || view == null)
        {
            return;
        }
        // With no advert view to take down first, the capture starts at once on the main thread.
        fm.Capture(view, null, null, false, true);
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

    // ---- the debug panel ----

    private PanelStates panelState_ = PanelStates.Hide;
    private long panelBeginTime_;
    private bool mouseDown_;
    private volatile bool onDebugKey_;

    public PanelStates PanelState => panelState_;

    public void CloseDebugPanel() => panelState_ = PanelStates.Hide;

    // The engine update: F1 or the middle mouse button going down is the debug key.
    private void Updated(object? sender, EventArgs e)
    {
        Pugilora.Engine.IInput? input = app_?.GetEngine()?.Input;
        onDebugKey_ = input != null && (input.IsKeyPressed(Pugilora.Engine.KeyCode.F1) || input.IsButtonPressed(2));
    }

    private void _advancePanel()
    {
        bool key = onDebugKey_;
        bool toggle = key && !mouseDown_;
        mouseDown_ = key;
        long now = GetTime();
        if (toggle)
        {
            if (panelState_ == PanelStates.Show)
            {
                panelState_ = PanelStates.Return;
                panelBeginTime_ = now - 50;
            }
            else if (panelState_ == PanelStates.Hide)
            {
                panelState_ = PanelStates.Pull;
                panelBeginTime_ = now - 50;
            }
        }
        if ((panelState_ == PanelStates.Pull || panelState_ == PanelStates.Return) && now - panelBeginTime_ >= PANELTIMELENGTH)
        {
            panelState_ = panelState_ == PanelStates.Return ? PanelStates.Hide : PanelStates.Show;
        }
    }
}
