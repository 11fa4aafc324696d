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

    public override void OnDraw(Graphics g, float x, float y, float width, float height)
    {
        DrawPushed(g, x, y, width, height, (Flag & Flags.NotPushingShrink) != 0, out _);
        VfGameView.AddTouch(g, VfGameView.ID_BUTTON, (int)x, (int)y, (int)width, (int)height, 0, null);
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

    public static void Draw(Graphics g, string name, float x, float y, Seb seb, int frame, int pushingFrame, string? label, float scale, Flags flag)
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
            if (label != null)
            {
                b.Text = new TextContents(g, label);
            }
            AddTo(container, b, DisplayModes.Manual, 0);
        }
        b.Position = new PointF(x, y, 0);
        b.Draw(g);
    }
}
