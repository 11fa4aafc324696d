namespace velmo.quarn.graphics;

/// <summary>
/// A render-to-texture target whose mesh managers render their batches as engine meshes. Only what
/// the mesh manager reads of it lives here yet: the depth precision and the low-depth scaling switches.
/// </summary>
public class Offscreen
{
    /// <summary>Depth-buffer precision of offscreen targets; 0 until the canvas's start-up probe fixes it.</summary>
    public static int DepthBits = 0;

    /// <summary>Factor applied to depths on targets with a low-precision depth buffer.</summary>
    public static float lowDepthScaling_ = 1f;

    /// <summary>Whether this target's managers scale depths by <see cref="lowDepthScaling_"/> when its depth buffer is low-precision.</summary>
    public bool useLowDepthScaling_ = true;
}
