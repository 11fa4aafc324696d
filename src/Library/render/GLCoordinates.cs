using System.Numerics;
using Pugilora.Engine;

namespace velmo.quarn.graphics;

/// <summary>
/// The renderer's coordinate and depth conventions, kept here only.
/// Callers draw in game pixels: top-left origin, y down. The GL back end (immediate primitives and mesh
/// batches) works y up: a point's GL y is the target height minus its pixel y (or minus y itself for a
/// static batch), and it draws under a y-up pixel matrix, so both flips cancel on screen. Mesh depth runs
/// from 0 (front) to 1 500 000 (back); on the screen it becomes eye z = depth × −99.9 / 1 500 000, inside the
/// engine's drawing range 0 (front) .. −100 (back), where a larger z lies in front under a less-or-equal test.
/// </summary>
public static class GLCoordinates
{
    /// <summary>The depth range of mesh batches.</summary>
    public const float DEPTH_MAX = 1500000f;

    /// <summary>Eye z of the screen clear quad: the back of the drawing range.</summary>
    public const float SCREEN_CLEAR_Z = -100f;

    /// <summary>The y-up pixel matrix of a target: (0, 0) at the bottom-left corner.</summary>
    public static Matrix4x4 PixelMatrix(int width, int height) => Coordinates.PixelMatrixUp(width, height);

    /// <summary>A pixel y turned to the back end's y for a target of that height (0 for static batches: y' = −y).</summary>
    public static float FlipY(float y, float height) => height - y;

    /// <summary>Texture v of a pixel row counted from the image's top (the engine's v = 0 is the top edge).</summary>
    public static float TexV(float y, float height) => y / height;

    /// <summary>Eye z of a mesh depth on the immediate path.</summary>
    public static float MeshDepthToZ(float depth) => depth * -99.9f / DEPTH_MAX;

    /// <summary>Loads the y-up pixel matrix of the current target and an identity model matrix.</summary>
    public static void LoadPixelMatrix(IGraphicsDevice device)
    {
        device.SetProjection(PixelMatrix(device.TargetWidth, device.TargetHeight));
        device.LoadIdentity();
    }
}
