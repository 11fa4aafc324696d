using System;
using MyFormEditor;
using surface;
using state;
using velmo.framework.ui;
using velmo.quarn.graphics;
using velmo.quarn.ui;

namespace form;

/// <summary>
/// The photo screen over the live town: the "撮影" button with its hint, then a camera shutter of twelve
/// blades that close on the middle of the view in 10 updates and open in 8, after which the photo and its
/// text are shared (<see cref="DesktopShare"/>). Its owner makes it, updates and draws it over its own
/// picture, and drops it when <see cref="Update"/> answers true or the player goes back.
/// </summary>
public class SubFormScreenShotSub : SubFormLayout
{
    /// <summary>The elements of its layout that these rules reach.</summary>
    public readonly SubFormScreenShot ui_;

    public new enum STATE
    {
        WAIT_PUSH_BUTTON = 0,
        CLOSE_SHUTTER = 1,
        OPEN_SHUTTER = 2,
        WAIT_CAPTURE = 3,
    }

    public const int CLOSE_FRAMES = 10;
    public const int OPEN_FRAMES = 8;
    public const int BLADES = 12;

    private const int COLOUR_BLADE_EDGE = unchecked((int)0xFF000000);
    private const int COLOUR_BLADE = unchecked((int)0xFFC3D0E3);

    private readonly State<STATE> myState_ = new State<STATE>(STATE.WAIT_PUSH_BUTTON);
    private int shutterRadius_;
    private bool isShowShutter_;
    private bool isVisibleButton_;
    private int stepCounter_;

    public SubFormScreenShotSub()
        : base(SubFormScreenShot.LAYOUT)
    {
        ui_ = new SubFormScreenShot(this);
        // Its owner drives it, so it reads its own clicks from the canvas; its texts and press look come
        // from the layout's set-up.
        Init();
        isVisibleButton_ = true;
    }

    public STATE GetState() => myState_.Get();

    public int ShutterRadius => shutterRadius_;

    public bool IsShowShutter => isShowShutter_;

    public bool IsVisibleButton => isVisibleButton_;

    /// <summary>The photo the share wrote; none before the share started or without a data folder.</summary>
    public string? SharedPhotoPath { get; private set; }

    /// <summary>The text the share carried; none before it started.</summary>
    public string? SharedText { get; private set; }

    public override bool OnClick(CUSTOM_KEY_ID keyId)
    {
        if (keyId == CUSTOM_KEY_ID.SHARE)
        {
            _pressed();
            return true;
        }
        return base.OnClick(keyId);
    }

    public override bool OnTouch(CUSTOM_KEY_ID customKeyId)
    {
        if (customKeyId == CUSTOM_KEY_ID.SHARE)
        {
            // The press effect's delayed touch starts the closing again from the outside.
            _pressed();
            base.OnTouch(customKeyId);
            return false;
        }
        return base.OnTouch(customKeyId);
    }

    private void _pressed()
    {
        isVisibleButton_ = false;
        myState_.Set(STATE.CLOSE_SHUTTER);
        stepCounter_ = 0;
    }

    /// <summary>One update; true once the share has been started and the screen is done.</summary>
    public override bool Update()
    {
        switch (myState_.Get())
        {
            case STATE.WAIT_CAPTURE:
                return true;
            case STATE.CLOSE_SHUTTER:
                if (_shutterStep(CLOSE_FRAMES, true))
                {
                    myState_.Set(STATE.OPEN_SHUTTER);
                    stepCounter_ = 0;
                }
                break;
            case STATE.OPEN_SHUTTER:
                if (_shutterStep(OPEN_FRAMES, false))
                {
                    _startShare();
                    myState_.Set(STATE.WAIT_CAPTURE);
                }
                break;
        }
        base.Update();
        return false;
    }

    // The blades' inner points move between twice the view's larger side and the middle; true on the
    // step that reaches the end, which lands exactly on the end value.
    private bool _shutterStep(int frames, bool closing)
    {
        int r = 2 * Math.Max(GetGameWidth(), GetGameHeight());
        if (myState_.IsInit(true))
        {
            shutterRadius_ = r;
            isShowShutter_ = true;
        }
        shutterRadius_ = MyMath.GetPosByCos(frames, stepCounter_, closing ? r : 0, closing ? 0 : r);
        stepCounter_++;
        return stepCounter_ >= frames;
    }

    private void _startShare()
    {
        SharedText = DesktopShare.ShareText();
        SharedPhotoPath = DesktopShare.ShareScreenshot(SharedText, () => FormManagerBase.GetInstance()?.DrawAllForms());
    }

    public override void Draw(Graphics g)
    {
        ui_.close_button.isVisible = isVisibleButton_;
        if (myState_.Get() == STATE.WAIT_PUSH_BUTTON)
        {
            base.Draw(g);
        }
        if (isShowShutter_)
        {
            DrawShutter(g, GetGameWidth(), GetGameHeight(), shutterRadius_);
        }
    }

    /// <summary>
    /// Twelve blades, each a triangle from two neighbouring points of the outer circle, 30 degrees apart,
    /// to a point of the inner circle 120 degrees behind, drawn from the twelfth down so that the later
    /// cover the earlier; black edges from the inner point, the blade's fill over them.
    /// </summary>
    public static void DrawShutter(Graphics g, int width, int height, int innerRadius)
    {
        int cx = width / 2, cy = height / 2;
        int r = Math.Max(width, height) + 100;
        for (int e = BLADES; e >= 1; e--)
        {
            double a1 = _angle(e), a2 = _angle(e - 1), a3 = _angle(e - 4);
            int x1 = cx + (int)(Math.Sin(a1) * r), y1 = cy + (int)(Math.Cos(a1) * r);
            int x2 = cx + (int)(Math.Sin(a2) * r), y2 = cy + (int)(Math.Cos(a2) * r);
            int x3 = cx + (int)(Math.Sin(a3) * innerRadius), y3 = cy + (int)(Math.Cos(a3) * innerRadius);
            g.DrawLine(x3, y3, x1, y1, 2, COLOUR_BLADE_EDGE);
            g.DrawLine(x3, y3, x2, y2, 2, COLOUR_BLADE_EDGE);
            g.FillTriangle(x1, y1, x2, y2, x3, y3, COLOUR_BLADE);
        }
    }

    private static double _angle(int k) => k * Math.PI / 6 + Math.PI;
}
