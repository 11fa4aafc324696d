using velmo.quarn;
using velmo.quarn.graphics;

namespace form;

// The share mode: the photo screen over the live town, which the player may still drag to frame the
// picture (taps on the town's people and buildings are ignored meanwhile). The form holds the screen,
// updates and draws it itself, and drops it when the share has started or the player goes back.
public partial class GameForm
{
    /// <summary>What the town says once the photo was saved and its text copied.</summary>
    public const string SHARED_MESSAGE = "写真を保存し文をコピーしました";

    private bool isShareMode_;
    private SubFormScreenShotSub? subFormScreenShot_;

    /// <summary>The photo screen while sharing; none otherwise.</summary>
    public SubFormScreenShotSub? ScreenShot => subFormScreenShot_;

    public bool IsShareMode => isShareMode_;

    /// <summary>Opens the photo screen over the town.</summary>
    public void StartShare() => gameState_.Set(STATE.SHARE);

    private void _stateShare()
    {
        if (gameState_.IsInit(true) || subFormScreenShot_ == null)
        {
            subFormScreenShot_ = new SubFormScreenShotSub();
            isShareMode_ = true;
            softState_ = SOFT_STATE.MENU;
        }
        _camera.Update();
        bool back = Canvas.GetInstance().GetKeyPulse(Canvas.KEY_SOFT2);
        if (subFormScreenShot_.Update() || back)
        {
            if (subFormScreenShot_.SharedText != null)
            {
                play_.AddPopup(LT(SHARED_MESSAGE) ?? SHARED_MESSAGE);
                velmo.quarn.util.Log.Println("share: the photo " + (subFormScreenShot_.SharedPhotoPath ?? "(none)") + " and its text on the clipboard");
            }
            isShareMode_ = false;
            subFormScreenShot_ = null;
            gameState_.Set(STATE.GAME);
        }
    }

    private void _placeShare() => subFormScreenShot_?.PlaceInput();

    private void _drawShare(Graphics g) => subFormScreenShot_?.Draw(g);
}
