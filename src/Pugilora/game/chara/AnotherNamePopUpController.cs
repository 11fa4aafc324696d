using System;
using state;
using velmo.quarn;

namespace game;

/// <summary>
/// The town's announcer of a nickname that some boxer of the play has earned before: a plate slides in
/// from the right edge at the bottom of the screen, stays three seconds and fades out. One per program;
/// the main game screen steps it every frame and draws it over the town. It is not saved: a load finds
/// it hidden.
/// </summary>
public sealed partial class AnotherNamePopUpController
{
    public enum STATE_ID
    {
        HIDE,
        FRAME_IN,
        STAY,
        FADE_OUT,
    }

    public const int FRAME_IN_FRAMES = 16;
    public const int FADE_OUT_FRAMES = 30;

    /// <summary>The plate's left edge once it has slid in.</summary>
    public const int STAY_X = 4;

    /// <summary>The plate stands this far above the bottom of the screen.</summary>
    public const int BOTTOM_SPACE = 59;

    private static readonly state.PlayLocal<AnotherNamePopUpController> instance_ = new state.PlayLocal<AnotherNamePopUpController>();

    private int posX_;
    private int alpha_;
    private readonly State<STATE_ID> state_ = new State<STATE_ID>(STATE_ID.HIDE);
    private readonly IAnotherNamePlate popUpAnotherName_;

    private AnotherNamePopUpController()
    {
        popUpAnotherName_ = IAnotherNamePlate.Make?.Invoke() ?? IAnotherNamePlate.NONE;
    }

    /// <summary>The announcer of the running program, made with its plate on first use.</summary>
    public static AnotherNamePopUpController GetInstance()
    {
        AnotherNamePopUpController? controller = instance_.Value;
        if (controller == null)
        {
            controller = new AnotherNamePopUpController();
            instance_.Value = controller;
        }
        return controller;
    }

    public STATE_ID State => state_.Get();

    public int PosX => posX_;

    public int Alpha => alpha_;

    public IAnotherNamePlate Plate => popUpAnotherName_;

    /// <summary>Announces the boxer's current nickname from the start, whatever was showing.</summary>
    public void Start(CharaBoxer boxer)
    {
        ArgumentNullException.ThrowIfNull(boxer);
        popUpAnotherName_.Init(boxer, data.AnotherNameData.ID.MAX);
        state_.Set(STATE_ID.FRAME_IN);
        posX_ = 0;
        alpha_ = 255;
    }

    /// <summary>One frame: the slide, the stay or the fade; the plate is placed and given its opacity in every state.</summary>
    public void Update()
    {
        ITownHost? host = ITownHost.Current;
        int width = host?.GetGameWidth() ?? 0;
        int height = host?.GetGameHeight() ?? 0;
        switch (state_.Get())
        {
            case STATE_ID.FRAME_IN:
                posX_ = MyFormEditor.MyMath.GetPosByCos(FRAME_IN_FRAMES, state_.Counter, width, STAY_X);
                if (state_.Wait(FRAME_IN_FRAMES))
                {
                    state_.Set(STATE_ID.STAY);
                }
                break;
            case STATE_ID.STAY:
                if (state_.Wait(cfg.MyConfig.FPS * 3))
                {
                    state_.Set(STATE_ID.FADE_OUT);
                }
                break;
            case STATE_ID.FADE_OUT:
                alpha_ = MyFormEditor.MyMath.GetPosByCos(FADE_OUT_FRAMES, state_.Counter, 255, 0);
                if (state_.Wait(FADE_OUT_FRAMES))
                {
                    state_.Set(STATE_ID.HIDE);
                }
                break;
        }
        popUpAnotherName_.SetPos(posX_, height - BOTTOM_SPACE);
        popUpAnotherName_.SetFormAlpha(alpha_);
    }
}
