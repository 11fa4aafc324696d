using System;
using System.Numerics;

namespace Pugilora.Engine;

/// <summary>
/// A camera that renders into a render target during <see cref="IGraphicsDevice.RenderCameras"/>, in
/// ascending <see cref="Depth"/> (equal depths in creation order). Rendering a camera binds its target,
/// sets the viewport to the whole target, loads <see cref="Projection"/> (the target's pixel matrix when
/// null) with an identity model matrix, clears what <see cref="ClearFlags"/> asks, then calls
/// <see cref="PostRender"/>, in which the owner draws. A camera without clear flags keeps its picture
/// from frame to frame.
/// </summary>
public sealed class OffscreenCamera
{
    internal OffscreenCamera(RenderTarget? target, int depth, long order)
    {
        Target = target;
        Depth = depth;
        Order = order;
    }

    /// <summary>The target; a camera without one is skipped.</summary>
    public RenderTarget? Target { get; set; }
    /// <summary>Render order: smaller first.</summary>
    public int Depth { get; set; }
    /// <summary>Disabled cameras are skipped.</summary>
    public bool Enabled { get; set; } = true;
    /// <summary>The projection in picture space (see <see cref="Coordinates"/>); null means the target's pixel matrix.</summary>
    public Matrix4x4? Projection { get; set; }
    /// <summary>Buffers cleared before <see cref="PostRender"/>; none by default.</summary>
    public ClearFlags ClearFlags { get; set; }
    /// <summary>Colour of the clear (r, g, b, a in 0..1).</summary>
    public Vector4 ClearColor { get; set; }
    /// <summary>Called after the camera has set up its target; draw the camera's picture here.</summary>
    public Action<OffscreenCamera>? PostRender { get; set; }
    /// <summary>
    /// Cone-tap blur of the picture after <see cref="PostRender"/>: each iteration averages four diagonal taps
    /// (0.5 + iteration × spread) texels away. Off while iterations is 0.
    /// </summary>
    public int BlurIterations { get; set; }
    /// <summary>Distance growth of the blur taps per iteration, in texels.</summary>
    public float BlurSpread { get; set; } = 1f;
    /// <summary>Free for the owner.</summary>
    public object? Tag { get; set; }

    internal long Order { get; }
}
