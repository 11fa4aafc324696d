using Pugilora.Engine;
using velmo.quarn.graphics;

namespace MyFormEditor;

/// <summary>
/// The blur image effect on an off-screen target's camera: after the camera's picture is painted, the
/// engine runs its cone-tap shader over it (four diagonal taps a texel and a half apart per iteration).
/// The effect is set up once, one iteration at a spread of 1.0, and after that only switched on and off;
/// the target itself drops the overlays recorded on its picture while the blur is on.
/// </summary>
public sealed class BlurImageEffect
{
    /// <summary>The engine's cone-tap blur shader, which the camera runs.</summary>
    public const string CONE_TAP_SHADER = GraphicsDeviceBase.BLUR_SHADER;

    private readonly Offscreen target_;

    private BlurImageEffect(Offscreen target, int iterations, float blurSpread)
    {
        target_ = target;
        Iterations = iterations;
        BlurSpread = blurSpread;
    }

    /// <summary>The effect on the camera of <paramref name="target"/>, switched off; none while the target has no camera.</summary>
    public static BlurImageEffect? AddTo(Offscreen? target, int iterations = 1, float blurSpread = 1f)
    {
        if (target == null || target.IsDisposed || target.Camera == null)
        {
            return null;
        }
        var effect = new BlurImageEffect(target, iterations, blurSpread);
        effect.Enabled = false;
        return effect;
    }

    public string BlurShader => CONE_TAP_SHADER;

    public int Iterations { get; }

    public float BlurSpread { get; }

    /// <summary>The camera is gone: its target was disposed with the screen that made it.</summary>
    public bool IsDestroyed => target_.IsDisposed || target_.Camera == null;

    /// <summary>Whether the camera's picture is blurred; switching a destroyed effect does nothing.</summary>
    public bool Enabled
    {
        get => !IsDestroyed && target_.Blur;
        set
        {
            if (IsDestroyed)
            {
                return;
            }
            target_.Blur = value;
            OffscreenCamera camera = target_.Camera!;
            camera.BlurSpread = BlurSpread;
            camera.BlurIterations = value ? Iterations : 0;
        }
    }
}
