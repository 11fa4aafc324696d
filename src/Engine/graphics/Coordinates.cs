using System.Numerics;

namespace Pugilora.Engine;

/// <summary>
/// The coordinate conventions of the whole engine, stated once.
/// <list type="bullet">
/// <item><b>Game / target pixels</b>: origin at the top-left corner of the current target (the window or a
/// render target), x to the right, <b>y downwards</b>, one unit per pixel. Viewports, scissor rectangles,
/// pixel reads, GUI rectangles and pointer positions all use them.</item>
/// <item><b>The pixel matrix</b> (<see cref="IGraphicsDevice.LoadPixelMatrix"/>, built by <see cref="PixelMatrix"/>)
/// is the orthographic projection that maps those pixels of the current target onto the whole viewport:
/// x 0..width, y 0..height (y down) and eye depth z from +1 (near) to −101 (far). Drawing uses z from 0 (front)
/// to −100 (back), both safely inside; under a depth test of <see cref="CompareFunction.LessEqual"/> a larger z
/// lies in front. Depth is cleared to the far plane (1).</item>
/// <item><b>Projections</b> passed to <see cref="IGraphicsDevice.SetProjection"/> are in picture space: the
/// top of the target is NDC y = +1, as for the window. Under this, OpenGL counts window rows from the bottom
/// (y up); the device converts (viewport, scissor, pixel reads, render-target row order) in this class only,
/// so no caller ever sees GL's y-up.</item>
/// <item><b>Matrices</b> are <see cref="Matrix4x4"/> in the .NET convention: row vectors, p' = p × M, translation
/// in M41..M43; a transform that applies A then B is A × B.</item>
/// <item><b>Textures</b>: pixel (x, y) counts y from the top row; texture coordinate v = 0 is the top edge and
/// v = 1 the bottom edge; u = 0 is the left edge. Render targets follow the same rule: what was drawn at
/// target pixel y = 0 is at v = 0 of the target's texture. A texture's native row order (the order of its
/// CPU copy and of the blocks it hands out) is therefore the top row first: <see cref="TEXTURE_ROWS_TOP_FIRST"/>.</item>
/// <item><b>Colours</b>: packed colours are 32-bit ARGB (alpha in bits 24–31); float colours are r, g, b, a in 0..1
/// (<see cref="Vector4"/> X, Y, Z, W).</item>
/// </list>
/// </summary>
public static class Coordinates
{
    /// <summary>The native row order of textures: true, the top row comes first. Code that converts between a
    /// picture's rows (counted from the top) and a texture's rows asks this, so that the order is stated once.</summary>
    public const bool TEXTURE_ROWS_TOP_FIRST = true;

    /// <summary>The first texture row of a block of <paramref name="rows"/> picture rows starting at picture row
    /// <paramref name="y"/>, in a texture <paramref name="height"/> rows high.</summary>
    public static int TextureRow(int y, int rows, int height) => TEXTURE_ROWS_TOP_FIRST ? y : height - y - rows;

    /// <summary>Eye z of the near plane of the pixel matrix.</summary>
    public const float NEAR_Z = 1f;
    /// <summary>Eye z of the far plane of the pixel matrix (one unit behind z = −100, the back of the drawing range).</summary>
    public const float FAR_Z = -101f;

    /// <summary>An OpenGL-style orthographic projection (glOrtho) in the .NET row-vector convention; eye z
    /// from −near to −far maps to NDC −1..1.</summary>
    public static Matrix4x4 Ortho(float left, float right, float bottom, float top, float near, float far)
    {
        var m = Matrix4x4.Identity;
        m.M11 = 2f / (right - left);
        m.M22 = 2f / (top - bottom);
        m.M33 = -2f / (far - near);
        m.M41 = -(right + left) / (right - left);
        m.M42 = -(top + bottom) / (top - bottom);
        m.M43 = -(far + near) / (far - near);
        return m;
    }

    /// <summary>An orthographic projection for cameras whose world z grows away from the viewer: z = zNear maps
    /// to the near plane and z = zFar to the far plane (so a smaller z lies in front under
    /// <see cref="CompareFunction.LessEqual"/>). x and y as in <see cref="Ortho"/>; with bottom &lt; top the world
    /// is y up.</summary>
    public static Matrix4x4 OrthoDepthForward(float left, float right, float bottom, float top, float zNear, float zFar)
    {
        var m = Ortho(left, right, bottom, top, 0, 1);
        m.M33 = 2f / (zFar - zNear);
        m.M43 = -(zFar + zNear) / (zFar - zNear);
        return m;
    }

    /// <summary>The pixel matrix of a target of the given size: y down, eye z from +1 (near) to −101 (far).</summary>
    public static Matrix4x4 PixelMatrix(int width, int height) => Ortho(0, width, height, 0, -NEAR_Z, -FAR_Z);

    /// <summary>The y-up pixel matrix of a target: (0, 0) at the bottom-left corner, the same depth range.</summary>
    public static Matrix4x4 PixelMatrixUp(int width, int height) => Ortho(0, width, 0, height, -NEAR_Z, -FAR_Z);

    /// <summary>Packs float channels (0..1, clamped) into ARGB.</summary>
    public static uint ToArgb(Vector4 c)
    {
        static uint B(float v) => v <= 0 ? 0u : v >= 1 ? 255u : (uint)(v * 255f + 0.5f);
        return (B(c.W) << 24) | (B(c.X) << 16) | (B(c.Y) << 8) | B(c.Z);
    }

    /// <summary>Unpacks ARGB into float channels.</summary>
    public static Vector4 FromArgb(uint argb) =>
        new(((argb >> 16) & 0xFF) / 255f, ((argb >> 8) & 0xFF) / 255f, (argb & 0xFF) / 255f, (argb >> 24) / 255f);

    // --- GL conversions: the only place where GL's bottom-up rows appear ---

    /// <summary>GL's y of a rectangle given top-down in a target. Render targets store rows top first
    /// (the projection is flipped for them), the window bottom first.</summary>
    internal static int GlRectY(int y, int height, int targetHeight, bool isWindow) => isWindow ? targetHeight - y - height : y;

    /// <summary>Turns the projection of a caller into the one GL gets for the current target.</summary>
    internal static Matrix4x4 GlProjection(in Matrix4x4 projection, bool isWindow) =>
        isWindow ? projection : projection * Matrix4x4.CreateScale(1, -1, 1);

    /// <summary>Whether rows read back with glReadPixels come bottom first and must be reversed.</summary>
    internal static bool ReadRowsBottomUp(bool isWindow) => isWindow;
}
