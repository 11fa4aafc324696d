using System;
using java.lang;
using velmo.framework.ui;
using velmo.quarn;
using velmo.quarn.graph;
using velmo.quarn.graphics;
using velmo.quarn.type;
using velmo.quarn.ui;

namespace velmo.framework.component;

/// <summary>
/// A push button: an image with an optional label that shrinks and lights while a finger rests on it,
/// and is pressed when the finger is lifted on it (or by its shortcut key). A press sets a flag a form
/// polls by name, runs the callback, spawns a diffusion effect and may click a key.
/// </summary>
public class ButtonComponent : PushButtonBase
{
    [Flags]
    public enum Flags
    {
        None = 0,
        NotPushingShrink = 1,
        NotPushingLight = 2,
        NotPressedDiffusion = 4,
    }

    private Point origin_;

    public ButtonComponent(string? name, RenderContents? image, RenderContents? pushingImage, float scale, Flags flag,
        Action<UIComponent>? preUpdate, Action<UIComponent, Graphics, SurfaceBase?>? preDraw, PressedDelegate? press, Keys key, Keys shortcutKey)
        : base(name)
    {
        image_ = image;
        pushingImage_ = pushingImage;
        scale_ = scale;
        Flag = flag;
        PreUpdate = preUpdate;
        PreDraw = preDraw;
        OnPressed = press;
        Key = key;
        ShortcutKey = shortcutKey;
        UpdateSize();
        if (shortcutKey != Keys.None)
        {
            KeyInputMode = KeyInputModes.Modeless;
        }
    }

    public SurfaceBase.OnTouchEventDelegate? OnTouch { get; set; }

    public bool PressEnable { get; set; } = true;

    public Keys Key { get; set; } = Keys.None;

    public Keys ShortcutKey { get; set; } = Keys.None;

    public Flags Flag { get; set; }

    public override bool OnTouchEvent(TouchEvent e)
    {
        bool button = e.component != null && e.component.id == VfGameView.ID_BUTTON;
        if (button && OnTouch != null && !OnTouch(e))
        {
            return false;
        }
        if (!button || e.type != TouchEvent.TYPE_UP)
        {
            return base.OnTouchEvent(e);
        }
        Press();
        return false;
    }

    public override void OnUpdate()
    {
        if (IsPressed)
        {
            return;
        }
        if (ShortcutKey != Keys.None && Canvas.GetInstance().CheckKeyPulse(ShortcutKey))
        {
            Press();
        }
    }

    public void Press()
    {
        MarkPressed();
        if ((Flag & Flags.NotPressedDiffusion) == 0)
        {
            var centre = new PointF(Position.X + Size.Width * 0.5f + origin_.X, Position.Y + Size.Height * 0.5f + origin_.Y, 0);
            ButtonDrawing.Diffuse(this, centre, pushingImage_ ?? image_, scale_);
        }
        if (Key != Keys.None)
        {
            Canvas.GetInstance().KeyClick(Key);
        }
    }

    public override void OnDraw(Graphics g, float x, float y, float width, float height)
    {
        origin_ = new Point(g.GetOriginX(), g.GetOriginY(), 0);
        float scale = DrawPushed(g, x, y, width, height, (Flag & Flags.NotPushingShrink) != 0, out RenderContents? image);
        if ((Flag & Flags.NotPushingLight) == 0 && IsPushing)
        {
            ButtonDrawing.DrawLight(g, image, scale, x, y, width, height);
        }
        if (PressEnable)
        {
            VfGameView.AddTouch(g, VfGameView.ID_BUTTON, (int)x, (int)y, (int)width, (int)height, 0, null);
        }
    }

    /// <summary>Finds the container's button of that name and takes its press.</summary>
    public static bool CheckPressed(string name)
    {
        ButtonComponent? b = Find<ButtonComponent>(name);
        if (b == null)
        {
            return false;
        }
        bool pressed = b.IsPressed;
        b.IsPressed = false;
        return pressed;
    }

    public static ButtonComponent Draw(Graphics g, string name, float x, float y, Seb seb, int frame, int pushingFrame, string? label, float scale, Flags flag, int anchor, Keys key, bool enable, PressedDelegate? onPress) =>
        _draw(g, name, x, y, seb, frame, pushingFrame, label, null, null, null, scale, flag, anchor, key, Keys.None, enable, onPress);

    public static ButtonComponent Draw(Graphics g, string name, float x, float y, Seb seb, int frame, int pushingFrame, string? label, float scale, Flags flag, int anchor, Keys key, Keys shortcutKey, bool enable, PressedDelegate? onPress) =>
        _draw(g, name, x, y, seb, frame, pushingFrame, label, null, null, null, scale, flag, anchor, key, shortcutKey, enable, onPress);

    public static ButtonComponent Draw(Graphics g, string name, float x, float y, Seb seb, int frame, int pushingFrame, TextContents label, float scale, Flags flag, int anchor, Keys key, bool enable, PressedDelegate? onPress) =>
        _draw(g, name, x, y, seb, frame, pushingFrame, null, label, null, null, scale, flag, anchor, key, Keys.None, enable, onPress);

    public static ButtonComponent Draw(Graphics g, string name, float x, float y, Seb seb, int frame, int pushingFrame, TextContents label, float scale, Flags flag, int anchor, Keys key, Keys shortcutKey, bool enable, PressedDelegate? onPress) =>
        _draw(g, name, x, y, seb, frame, pushingFrame, null, label, null, null, scale, flag, anchor, key, shortcutKey, enable, onPress);

    public static ButtonComponent Draw(Graphics g, string name, float x, float y, RenderContents? image, RenderContents? pushingImage, float scale, Flags flag, int anchor, Keys key, bool enable, PressedDelegate? onPress) =>
        _draw(g, name, x, y, null, 0, -1, null, null, image, pushingImage, scale, flag, anchor, key, Keys.None, enable, onPress);

    public static ButtonComponent Draw(Graphics g, string name, float x, float y, RenderContents? image, RenderContents? pushingImage, float scale, Flags flag, int anchor, Keys key, Keys shortcutKey, bool enable, PressedDelegate? onPress) =>
        _draw(g, name, x, y, null, 0, -1, null, null, image, pushingImage, scale, flag, anchor, key, shortcutKey, enable, onPress);

    // Made under its name at the first call; later calls only move it and set whether it is enabled.
    private static ButtonComponent _draw(Graphics g, string name, float x, float y, Seb? seb, int frame, int pushingFrame, string? label, TextContents? contents,
        RenderContents? image, RenderContents? pushingImage, float scale, Flags flag, int anchor, Keys key, Keys shortcutKey, bool enable, PressedDelegate? onPress)
    {
        IComponentContainer? container = Container();
        ButtonComponent? b = Find<ButtonComponent>(name);
        if (b == null)
        {
            if (seb != null)
            {
                b = new ButtonComponent(name, new RenderContents(seb, frame, 0, 0), null, scale, flag, null, null, onPress, key, shortcutKey);
                if (frame != pushingFrame && pushingFrame != -1)
                {
                    b.pushingImage_ = new RenderContents(seb, pushingFrame, 0, 0);
                    b.UpdateSize();
                }
            }
            else
            {
                b = new ButtonComponent(name, image, pushingImage, scale, flag, null, null, onPress, key, shortcutKey);
            }
            if (label != null)
            {
                b.Text = new TextContents(g, label);
            }
            else if (contents is TextContents c && c.Text != null)
            {
                b.Text = c;
            }
            AddTo(container, b, DisplayModes.Manual, 0);
        }
        int[] p = Graphics.GetAnchorPosition((int)x, (int)y, (int)b.Size.Width, (int)b.Size.Height, anchor);
        b.Position = new PointF(p[0], p[1], 0);
        b.Enable = enable;
        b.Draw(g);
        return b;
    }
}
