using game;
using MyFormEditor;

namespace form;

// The ring camera: eased zooms, the slow motion of a heavy blow, the shake and the camera men's flashes.
public partial class MatchSub
{
    public const int ZOOM_FRAMES = 30;
    public const int SLOW_MOTION_FRAMES = 15;
    public const int SLOW_MOTION_SCALE = 200;
    public const int SLOW_MOTION_END_SCALE = 150;

    /// <summary>The ring camera's scale in percent, cut to a whole number.</summary>
    public int CameraScale => (int)MatchCamera.Scale;

    /// <summary>Where the arena is drawn from: the camera's place, shaken.</summary>
    public int LeftX => leftX_;

    public int TopY => topY_;

    public int SlowEffectCounter => slowEffectCounter_;

    public int ShakeScreenCounter => shakeScreenCounter_;

    public int FrameCounterCameraMan(int i) => frameCounterCameraMen_[i];

    /// <summary>An eased zoom from the scale now to <paramref name="scale"/> over 30 steps of <see cref="UpdateCameraScale"/>.</summary>
    protected void StartCameraZoom(int scale)
    {
        oldCameraScale_ = CameraScale;
        newCameraScale_ = scale;
        cameraScaleCounter_ = 0;
    }

    /// <summary>One step of the eased zoom; the 30th lands on the target exactly.</summary>
    public void UpdateCameraScale()
    {
        Camera camera = MatchCamera;
        camera.SetScale(MyMath.GetPosByCos(ZOOM_FRAMES, cameraScaleCounter_, (float)oldCameraScale_, newCameraScale_));
        _centreCamera(camera);
        cameraScaleCounter_++;
    }

    /// <summary>The towel's zoom: a scale, centred, then moved by <paramref name="plusCameraX"/> toward the friend's corner.</summary>
    public void SetCamera(int scale, int plusCameraX)
    {
        Camera camera = MatchCamera;
        camera.SetScale(scale);
        camera.SetX((camera.GetGameWidth() - GameWidth) / 2 - plusCameraX);
        camera.SetY((camera.GetGameHeight() - GameHeight) / 2);
    }

    /// <summary>A heavy blow: 15 steps at a quarter speed, zoomed to 200 % on the hit; the view then comes back to 150 %.</summary>
    public void StartSlowMotion(int centerX, int centerY)
    {
        slowEffectCounter_ = SLOW_MOTION_FRAMES;
        Camera camera = MatchCamera;
        camera.SetScale(SLOW_MOTION_SCALE);
        camera.SetX((camera.GetGameWidth() - GameWidth) / 2 - centerX + SCREEN_WIDTH / 2);
        camera.SetY((camera.GetGameHeight() - GameHeight) / 2 - centerY + SCREEN_HEIGHT / 2);
        leftX_ = camera.CamX;
        topY_ = camera.CamY;
    }

    /// <summary>The picture shakes by up to <paramref name="size"/> pixels for ten steps.</summary>
    public void StartShakeScreen(int size)
    {
        shakeScreenSize_ = size;
        shakeScreenCounter_ = SHAKE_SCREEN_FRAME;
    }

    /// <summary>All three camera men flash, from the start again when they already were.</summary>
    public void StartCameraManAnim()
    {
        for (int i = 0; i < MAX_CAMERA_MAN_NUM; i++) frameCounterCameraMen_[i] = 1;
    }

    /// <summary>A smile-point gain of the bout: to the director's record, and shown on the plate.</summary>
    public void StartSmilePointGet(int total, int gain) => director_.StartSmilePointGet(total, gain);

    public void ShowSmilePoint(int total, int gain) => _smilePoints.StartGet(total, gain);

    /// <summary>The scene re-centres on a new screen size, at the scale it has.</summary>
    public override void OnChangedScreenSize()
    {
        base.OnChangedScreenSize();
        _centreCamera(MatchCamera);
    }

    /// <summary>The x of the left ropes.</summary>
    public int GetRopeLeftX() => ropeEntranceLeftX_ - 8;

    private void _centreCamera(Camera camera)
    {
        camera.SetX((camera.GetGameWidth() - GameWidth) / 2);
        camera.SetY((camera.GetGameHeight() - GameHeight) / 2);
    }
}
