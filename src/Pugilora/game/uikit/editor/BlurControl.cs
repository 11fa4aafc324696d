using velmo.quarn;
using velmo.quarn.graphics;

namespace MyFormEditor;

/// <summary>
/// The blur of the town picture behind a popup. The main screen renders the town into an off-screen
/// target; while a popup that uses blur stays, the controller keeps the blur on that target's camera and
/// counts its updates since the blur began (1, 2, then 3 for good), which the main screen reads to know
/// when to render the town again under the blur.
/// </summary>
public class BlurControl
{
    // Per running program: the values live in the program's context.
    private static readonly ContextLocal<BlurControl> instanceSlot_ = new ContextLocal<BlurControl>();
    private static readonly ContextLocal<Offscreen> offscreenSlot_ = new ContextLocal<Offscreen>();

    private const int FRAME_MAX = 3;

    private int screenWidth_;
    private readonly BlurImageEffect? blur_;
    private int blurFrame_ = -1;
    private bool isShowingBlur_;
    private bool isEnableBlur_ = true;

    /// <summary>The target whose camera carries the blur; the main screen sets it when it makes the target.</summary>
    public static Offscreen? Offscreen
    {
        set => offscreenSlot_.Value = value;
    }

    public BlurControl()
    {
        blur_ = BlurImageEffect.AddTo(offscreenSlot_.Value);
    }

    /// <summary>The controller; none before the main screen has made its off-screen target.</summary>
    public static BlurControl? GetInstance()
    {
        if (offscreenSlot_.Value == null)
        {
            return null;
        }
        return instanceSlot_.Value ??= new BlurControl();
    }

    /// <summary>A new controller for a new target.</summary>
    public static void ResetInstance() => instanceSlot_.Value = new BlurControl();

    /// <summary>−1 while no blur shows; else the updates since it began, up to 3.</summary>
    public int BlurFrame => blurFrame_;

    /// <summary>Whether the blur is running on the camera now.</summary>
    public bool IsBlurOn => blur_?.Enabled == true;

    /// <summary>Once per update of a staying popup that uses blur.</summary>
    public void UpdateMainBlur()
    {
        bool exists = blur_ != null && !blur_.IsDestroyed;
        // A new screen width made the town's picture anew: the blur starts again. It comes on only where
        // it is enabled, so the setting holds whatever the window does.
        if (exists && !blur_!.Enabled && IsChangedScreenSize())
        {
            if (isEnableBlur_)
            {
                blur_.Enabled = true;
            }
            blurFrame_ = -1;
        }
        if (exists && blurFrame_ == -1)
        {
            blurFrame_ = 0;
            if (isEnableBlur_)
            {
                blur_!.Enabled = true;
            }
            isShowingBlur_ = true;
        }
        if (blurFrame_ >= 0)
        {
            blurFrame_ = blurFrame_ + 1 > FRAME_MAX ? FRAME_MAX : blurFrame_ + 1;
        }
    }

    /// <summary>The popup has finished: no blur, no count.</summary>
    public void FinishMainBlur()
    {
        if (blur_ != null)
        {
            blur_.Enabled = false;
        }
        blurFrame_ = -1;
        isShowingBlur_ = false;
    }

    /// <summary>Whether the game width changed since the last look; the new width is remembered.</summary>
    public bool IsChangedScreenSize()
    {
        int width = surface.GameView.GetInstance()?.GetGameWidth() ?? 0;
        if (width == screenWidth_)
        {
            return false;
        }
        screenWidth_ = width;
        return true;
    }

    /// <summary>The main screen still has to render the town under the blur.</summary>
    public bool CheckMainBlurDraw() => blurFrame_ >= 0 && blurFrame_ <= 2;

    /// <summary>Renders the blurred town once more: the count goes back to 2.</summary>
    public void ForceBlur()
    {
        if (!isShowingBlur_)
        {
            return;
        }
        if (isEnableBlur_ && blur_ != null)
        {
            blur_.Enabled = true;
        }
        blurFrame_ = 2;
    }

    /// <summary>The player's setting: the blur is on exactly when enabled and showing.</summary>
    public void SetEnableBlur(bool isEnable)
    {
        isEnableBlur_ = isEnable;
        if (blur_ != null)
        {
            blur_.Enabled = isEnable && isShowingBlur_;
        }
    }
}
