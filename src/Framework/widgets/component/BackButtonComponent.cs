using System;
using java.lang;
using velmo.framework.ui;
using velmo.quarn;
using velmo.quarn.graphics;
using velmo.quarn.type;
using velmo.quarn.ui;

namespace velmo.framework.component;

/// <summary>
/// A back button: pressed by any select-key pulse of an update, which is also what a release on its
/// rectangle becomes (the game view's default button handling clicks the select key).
/// </summary>
public class BackButtonComponent : PushButtonBase
{
    [Flags]
    public enum Flags
    {
        None = 0,
        NotPushingShrink = 1,
        NotPressedDiffusion = 2,
    }


    public BackButtonComponent(string? name, RenderContents? image, RenderContents? pushingImage, float scale, Flags flag,
        Action<UIComponent>? preUpdate, Action<UIComponent, Graphics, SurfaceBase?>? preDraw, PressedDelegate? press)
        : base(name)
    {
        image_ = image;
        pushingImage_ = pushingImage;
        scale_ = scale;
        Flag = flag;
        PreUpdate = preUpdate;
        PreDraw = preDraw;
        OnPressed = press;
        UpdateSize();
    }

    public Flags Flag { get; set; }

    public override void OnUpdate()
    {
        if (!Canvas.GetInstance().CheckKeyPulse(Canvas.KEY_SELECT))
        {
            return;
        }
        MarkPressed();
        if ((Flag & Flags.NotPressedDiffusion) == 0)
        {
            var centre = new PointF(Position.X + Size.Width * 0.5f, Position.Y + Size.Height * 0.5f, 0);
            ButtonDrawing.Diffuse(this, centre, pushingImage_ ?? image_, scale_);
        }
    }

    public override void OnPlace(float x, float y, float width, float height)
    {
        VfGameView.AddTouch(null, VfGameView.ID_BUTTON, (int)x, (int)y, (int)width, (int)height, 0, null);
    }

    public override void OnDraw(Graphics g, float x, float y, float width, float height)
    {
        DrawPushed(g, x, y, width, height, (Flag & Flags.NotPushingShrink) != 0, out _);
    }

    public static bool CheckPressed(string name)
    {
        BackButtonComponent? b = Find<BackButtonComponent>(name);
        if (b == null)
        {
            return false;
        }
        bool pressed = b.IsPressed;
        b.IsPressed = false;
        return pressed;
    }

    /// <summary>The place half of the immediate-mode button: made under its name the first time, stood at (x, y) and registered.</summary>
    public static void Place(string name, float x, float y, Seb seb, int frame, int pushingFrame, float scale, Flags flag)
    {
        BackButtonComponent b = _find(name, seb, frame, pushingFrame, scale, flag);
        b.Position = new PointF(x, y, 0);
        b.Place();
    }

    /// <summary>The paint half: the button of that name stood at (x, y) and drawn, its label given at its first drawing.</summary>
    public static void Draw(Graphics g, string name, float x, float y, Seb seb, int frame, int pushingFrame, string? label, float scale, Flags flag)
    {
        BackButtonComponent b = _find(name, seb, frame, pushingFrame, scale, flag);
        if (!b.labelled_)
        {
            b.labelled_ = true;
            if (label != null)
            {
                b.Text = new TextContents(g, label);
            }
        }
        b.Position = new PointF(x, y, 0);
        b.Draw(g);
    }

    private bool labelled_;

    private static BackButtonComponent _find(string name, Seb seb, int frame, int pushingFrame, float scale, Flags flag)
    {
        IComponentContainer? container = Container();
        BackButtonComponent? b = Find<BackButtonComponent>(name);
        if (b == null)
        {
            b = new BackButtonComponent(name, new RenderContents(seb, frame, 0, 0), null, scale, flag, null, null, null);
            if (frame != pushingFrame && pushingFrame != -1)
            {
                b.PushingImage = new RenderContents(seb, pushingFrame, 0, 0);
            }
            AddTo(container, b, DisplayModes.Manual, 0);
        }
        return b;
    }
}
