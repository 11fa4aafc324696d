using System;
using CORNER = ext.util.EnumData.CORNER_ID;

namespace game;

/// <summary>
/// The give-up: the camera zooms in on the own corner, the chief second throws the towel, the camera
/// zooms out, and the referee stops the bout against the own fighter. The round's clock and fight stand
/// still until the referee's stop, and the bout never goes back to the round; it is lost by a stop.
/// </summary>
public sealed class MatchTowel
{
    /// <summary>The towel's steps, numbered as the director's sub-states.</summary>
    public enum SUB_STATE
    {
        THROW_TOWEL_CAMERA_ZOOM_IN = 3,
        THROW_TOWEL = 4,
        THROW_TOWEL_REFEREE = 5,
        THROW_TOWEL_CAMERA_ZOOM_OUT = 6,
    }

    public const int ZOOM_FRAMES = 16;
    public const int ZOOM_IN_SCALE = 250;
    public const int ZOOM_OUT_SCALE = 200;
    public const int CAMERA_SHIFT = 30;

    private readonly CORNER ownCorner_;
    private readonly int shift_;
    private SUB_STATE subState_ = SUB_STATE.THROW_TOWEL_CAMERA_ZOOM_IN;
    private bool isInit_ = true;
    private int counter_;
    private int oldCameraScale_;

    public MatchTowel(CORNER ownCorner)
    {
        ownCorner_ = ownCorner;
        // The camera leans toward the own corner: right for red, left for blue.
        shift_ = ownCorner == CORNER.RED ? CAMERA_SHIFT : -CAMERA_SHIFT;
    }

    public SUB_STATE SubState => subState_;

    /// <summary>The camera's horizontal offset during the zooms.</summary>
    public int PlusCameraX { get; private set; }

    /// <summary>The bout ended by a stop; set when the referee's stop is over.</summary>
    public bool IsKo { get; private set; }

    /// <summary>One director update of the give-up; true when the referee's stop is over.</summary>
    public bool Update(IMatchTowelScene scene)
    {
        ArgumentNullException.ThrowIfNull(scene);
        bool init = isInit_;
        isInit_ = false;
        switch (subState_)
        {
            case SUB_STATE.THROW_TOWEL_CAMERA_ZOOM_IN:
                if (_zoom(scene, init, ZOOM_IN_SCALE, 0, shift_)) _next(SUB_STATE.THROW_TOWEL);
                return false;
            case SUB_STATE.THROW_TOWEL:
                if (init) scene.ThrowTowel(ownCorner_);
                else if (scene.IsTowelThrown(ownCorner_)) _next(SUB_STATE.THROW_TOWEL_CAMERA_ZOOM_OUT);
                return false;
            case SUB_STATE.THROW_TOWEL_CAMERA_ZOOM_OUT:
                if (_zoom(scene, init, ZOOM_OUT_SCALE, shift_, 0)) _next(SUB_STATE.THROW_TOWEL_REFEREE);
                return false;
            default:
                MatchFighterControll fight = MatchFighterControll.GetInstance();
                if (init) fight.StartRefreeStop(ownCorner_);
                MatchFighterControll.RESULT_ID result = fight.Update();
                if (result is MatchFighterControll.RESULT_ID.WIN or MatchFighterControll.RESULT_ID.LOSE)
                {
                    IsKo = true;
                    return true;
                }
                return false;
        }
    }

    private bool _zoom(IMatchTowelScene scene, bool init, int toScale, int fromShift, int toShift)
    {
        if (init) oldCameraScale_ = scene.CameraScale;
        PlusCameraX = MyFormEditor.MyMath.GetPosByCos(ZOOM_FRAMES, counter_, fromShift, toShift);
        scene.SetCamera(MyFormEditor.MyMath.GetPosByCos(ZOOM_FRAMES, counter_, oldCameraScale_, toScale), PlusCameraX);
        counter_++;
        return counter_ > ZOOM_FRAMES - 1;
    }

    private void _next(SUB_STATE next)
    {
        subState_ = next;
        isInit_ = true;
        counter_ = 0;
    }
}
