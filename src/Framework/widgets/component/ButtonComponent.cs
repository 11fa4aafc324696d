/*
 * Implements a pressable image button that works as an ordinary component or through paired static
 * Place and Draw calls. The static overloads funnel into _place and _draw, which get the button by
 * name from _find, position it with _stand and then run its place or draw step. OnPlace registers
 * the touch area; a finger lifted there arrives in OnTouchEvent, which calls Press, and OnUpdate
 * reaches the same Press from the shortcut key. CheckPressed reads and clears the resulting flag.
 * OnDraw records the drawing origin that a later Press uses to position its effect.
 */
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
    /// <summary>
    /// Each bit switches one effect off, so None gives shrink, light and diffusion, while 1 | 4 = 5
    /// leaves just the light. The values differ from BackButtonComponent.Flags, where
    /// NotPressedDiffusion is 2, so the two enums must not be cast into each other.
    /// </summary>
    [Flags]
    public enum Flags
    {
        None = 0,
        NotPushingShrink = 1,
        NotPushingLight = 2,
        NotPressedDiffusion = 4,
    }

    /// <summary>
    /// The graphics origin at the last OnDraw. Press has no Graphics to ask, so it relies on this
    /// copy.
    /// </summary>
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
        // Only a shortcut given here changes the key input mode; assigning ShortcutKey later
        // leaves the mode as it is.
        if (shortcutKey != Keys.None)
        {
            KeyInputMode = KeyInputModes.Modeless;
        }
    }

    /// <summary>
    /// Sees each button touch before the button does. Returning false swallows the event, so even a
    /// lift then causes no press.
    /// </summary>
    public SurfaceBase.OnTouchEventDelegate? OnTouch { get; set; }

    /// <summary>
    /// When false, OnPlace registers no touch area. The shortcut key is not affected, because
    /// OnUpdate does not look at this property.
    /// </summary>
    public bool PressEnable { get; set; } = true;

    /// <summary>
    /// The key a press sends out through KeyClick, as opposed to ShortcutKey, which is listened
    /// for.
    /// </summary>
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
        // Events of other components and button events before the lift go to the base class. The
        // lift itself is handled here and does not reach the base.
        if (!button || e.type != TouchEvent.TYPE_UP)
        {
            return base.OnTouchEvent(e);
        }
        Press();
        return false;
    }

    public override void OnUpdate()
    {
        // While an earlier press is still waiting to be taken, the shortcut is ignored, so one
        // pending press cannot run the callback again from the key. The touch path has no such
        // check.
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
            // Position is relative to the origin the button was drawn under, but the effect is
            // added to the form, so the origin is added back. With position 10, width 40 and
            // origin 100, the centre's x is 10 + 20 + 100 = 130.
            var centre = new PointF(Position.X + Size.Width * 0.5f + origin_.X, Position.Y + Size.Height * 0.5f + origin_.Y, 0);
            // The effect copies the pushed look when there is one, otherwise the normal image.
            ButtonDrawing.Diffuse(this, centre, pushingImage_ ?? image_, scale_);
        }
        if (Key != Keys.None)
        {
            Canvas.GetInstance().KeyClick(Key);
        }
    }

    public override void OnPlace(float x, float y, float width, float height)
    {
        if (PressEnable)
        {
            VfGameView.AddTouch(null, VfGameView.ID_BUTTON, (int)x, (int)y, (int)width, (int)height, 0, null);
        }
    }

    public override void OnDraw(Graphics g, float x, float y, float width, float height)
    {
        // Must be refreshed at every drawing, since a button drawn under a moved origin would
        // otherwise leave its effect at the old place.
        origin_ = new Point(g.GetOriginX(), g.GetOriginY(), 0);
        // The scale and image DrawPushed settled on are reused for the light, so that it covers
        // exactly the body just drawn, shrink included.
        float scale = DrawPushed(g, x, y, width, height, (Flag & Flags.NotPushingShrink) != 0, out RenderContents? image);
        if ((Flag & Flags.NotPushingLight) == 0 && IsPushing)
        {
            ButtonDrawing.DrawLight(g, image, scale, x, y, width, height);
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
        // Clearing the flag reports a press once and lets OnUpdate listen to the shortcut again.
        // Two callers polling the same name would therefore compete for one press.
        bool pressed = b.IsPressed;
        b.IsPressed = false;
        return pressed;
    }

    // Drawn immediate-mode, a button comes in two halves with the same arguments: the update's place pass
    // makes it under its name (the first time), stands it at its point and registers it with Place, and
    // the paint stands it there and draws it, with its label, with Draw.

    public static ButtonComponent Place(string name, float x, float y, Seb seb, int frame, int pushingFrame, float scale, Flags flag, int anchor, Keys key, bool enable, PressedDelegate? onPress) =>
        _place(name, x, y, seb, frame, pushingFrame, null, null, scale, flag, anchor, key, Keys.None, enable, onPress);

    public static ButtonComponent Place(string name, float x, float y, Seb seb, int frame, int pushingFrame, float scale, Flags flag, int anchor, Keys key, Keys shortcutKey, bool enable, PressedDelegate? onPress) =>
        _place(name, x, y, seb, frame, pushingFrame, null, null, scale, flag, anchor, key, shortcutKey, enable, onPress);

    /// <summary>
    /// The image overloads pass a null seb, which is what makes _find use the given images; the
    /// frame numbers 0 and -1 are then not read.
    /// </summary>
    public static ButtonComponent Place(string name, float x, float y, RenderContents? image, RenderContents? pushingImage, float scale, Flags flag, int anchor, Keys key, bool enable, PressedDelegate? onPress) =>
        _place(name, x, y, null, 0, -1, image, pushingImage, scale, flag, anchor, key, Keys.None, enable, onPress);

    public static ButtonComponent Place(string name, float x, float y, RenderContents? image, RenderContents? pushingImage, float scale, Flags flag, int anchor, Keys key, Keys shortcutKey, bool enable, PressedDelegate? onPress) =>
        _place(name, x, y, null, 0, -1, image, pushingImage, scale, flag, anchor, key, shortcutKey, enable, onPress);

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

    // Whether the label has been given: the first drawing gives it, in the drawing's colour and font.
    private bool labelled_;

    /// <summary>
    /// Place may well be the call that creates the button. It has no Graphics, so the label has to
    /// wait for _draw.
    /// </summary>
    private static ButtonComponent _place(string name, float x, float y, Seb? seb, int frame, int pushingFrame, RenderContents? image, RenderContents? pushingImage,
        float scale, Flags flag, int anchor, Keys key, Keys shortcutKey, bool enable, PressedDelegate? onPress)
    {
        ButtonComponent b = _find(name, seb, frame, pushingFrame, image, pushingImage, scale, flag, key, shortcutKey, onPress);
        b._stand(x, y, anchor, enable);
        b.Place();
        return b;
    }

    private static ButtonComponent _draw(Graphics g, string name, float x, float y, Seb? seb, int frame, int pushingFrame, string? label, TextContents? contents,
        RenderContents? image, RenderContents? pushingImage, float scale, Flags flag, int anchor, Keys key, Keys shortcutKey, bool enable, PressedDelegate? onPress)
    {
        ButtonComponent b = _find(name, seb, frame, pushingFrame, image, pushingImage, scale, flag, key, shortcutKey, onPress);
        // The flag is set even when no label is supplied, so a text passed on a later call is not
        // picked up. To change the label afterwards, set Text on the returned button.
        if (!b.labelled_)
        {
            b.labelled_ = true;
            if (label != null)
            {
                b.Text = new TextContents(g, label);
            }
            else if (contents is TextContents c && c.Text != null)
            {
                b.Text = c;
            }
        }
        b._stand(x, y, anchor, enable);
        b.Draw(g);
        return b;
    }

    // Made under its name at the first call; later calls find it.
    private static ButtonComponent _find(string name, Seb? seb, int frame, int pushingFrame, RenderContents? image, RenderContents? pushingImage,
        float scale, Flags flag, Keys key, Keys shortcutKey, PressedDelegate? onPress)
    {
        IComponentContainer? container = Container();
        ButtonComponent? b = Find<ButtonComponent>(name);
        // An existing button is returned untouched: images, scale, flags, keys and callback count
        // only in the call that creates it. A callback lambda passed later is dropped, and the
        // first one keeps whatever it captured.
        if (b != null)
        {
            return b;
        }
        if (seb != null)
        {
            b = new ButtonComponent(name, new RenderContents(seb, frame, 0, 0), null, scale, flag, null, null, onPress, key, shortcutKey);
            // A separate pushed image is made only for a different frame: 3 and 4 give two images,
            // while 3 and 3, or 3 and -1, give one.
            if (frame != pushingFrame && pushingFrame != -1)
            {
                b.pushingImage_ = new RenderContents(seb, pushingFrame, 0, 0);
                // The constructor measured the button before the pushed image existed, so the size
                // is worked out again.
                b.UpdateSize();
            }
        }
        else
        {
            b = new ButtonComponent(name, image, pushingImage, scale, flag, null, null, onPress, key, shortcutKey);
        }
        // Without a container nothing is stored, so the next call with this name finds no button
        // and makes another.
        AddTo(container, b, DisplayModes.Manual, 0);
        return b;
    }

    // Anchored at its point; later calls only move it and set whether it is enabled.
    private void _stand(float x, float y, int anchor, bool enable)
    {
        // Needs the size set in _find, because the anchor is resolved against it. Coordinates and
        // size are cut to whole pixels first, so x = 10.7 counts as 10.
        int[] p = Graphics.GetAnchorPosition((int)x, (int)y, (int)Size.Width, (int)Size.Height, anchor);
        Position = new PointF(p[0], p[1], 0);
        Enable = enable;
    }
}
