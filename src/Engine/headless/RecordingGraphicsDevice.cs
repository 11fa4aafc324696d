using System;
using System.Collections.Generic;
using System.Runtime.InteropServices;
using System.Numerics;

namespace Pugilora.Engine;

/// <summary>
/// A graphics device without GL for the headless host and tests: everything works on CPU objects
/// (textures keep their pixels, shaders are registered without compiling, render targets exist) and every
/// primitive list and clear is recorded with its vertices (already multiplied by the model matrix), its
/// pass and its state. The records of a frame are dropped when the next frame begins; reading pixels back
/// answers transparent black, as nothing is rasterised.
/// </summary>
public class RecordingGraphicsDevice : GraphicsDeviceBase
{
    private readonly List<RecordedDraw> draws_ = new();
    private readonly List<Vector3> positions_ = new();
    private readonly List<Vector2> texCoords_ = new();
    private readonly List<Vector4> colors_ = new();
    private readonly List<Texture?> textures_ = new();
    private readonly List<Matrix4x4> projections_ = new();
    private Matrix4x4 projection_ = Matrix4x4.Identity;
    private readonly int width_;
    private readonly int height_;
    private int primitiveStart_;
    private Texture? primitiveTexture_;
    private bool scissor_;
    private RenderState applied_;
    private int sx_, sy_, sw_, sh_;

    /// <summary>A device with a 480 × 800 window.</summary>
    public RecordingGraphicsDevice() : this(480, 800) { }

    /// <summary>A device with a window of the given size.</summary>
    public RecordingGraphicsDevice(int width, int height)
    {
        width_ = width;
        height_ = height;
    }

    /// <inheritdoc/>
    public override int MaxTextureSize => 8192;
    /// <inheritdoc/>
    public override int ScreenWidth => width_;
    /// <inheritdoc/>
    public override int ScreenHeight => height_;

    /// <summary>Calls recorded since the frame began.</summary>
    public IReadOnlyList<RecordedDraw> Draws => draws_;
    /// <summary>Recorded vertex positions.</summary>
    public IReadOnlyList<Vector3> Positions => positions_;
    /// <summary>Recorded texture coordinates.</summary>
    public IReadOnlyList<Vector2> TexCoords => texCoords_;
    /// <summary>Recorded vertex colours.</summary>
    public IReadOnlyList<Vector4> Colors => colors_;
    /// <summary>The texture of each call of <see cref="Draws"/> (none for clears and untextured lists), so a test can paint the frame.</summary>
    public IReadOnlyList<Texture?> DrawTextures => textures_;
    /// <summary>The projection each call of <see cref="Draws"/> was drawn under (picture space: NDC y = +1 is the target's top).</summary>
    public IReadOnlyList<Matrix4x4> DrawProjections => projections_;

    /// <summary>Drops the records.</summary>
    public void ClearRecords()
    {
        draws_.Clear();
        positions_.Clear();
        texCoords_.Clear();
        colors_.Clear();
        textures_.Clear();
        projections_.Clear();
    }

    private protected override void BackendBeginFrame() => ClearRecords();
    private protected override void BackendEndFrame() { }
    private protected override void BackendBindTarget(RenderTarget? target) { }
    private protected override void BackendViewport(int x, int y, int width, int height) { }
    private protected override void BackendProjection(in Matrix4x4 projection, bool isWindow) => projection_ = projection;
    private protected override void BackendState(in RenderState state) => applied_ = state;
    private protected override void BackendScissor(bool enabled, int x, int y, int width, int height)
    {
        scissor_ = enabled;
        sx_ = x; sy_ = y; sw_ = width; sh_ = height;
    }

    private protected override void BackendClear(ClearFlags flags, Vector4 color, float depth, int stencil)
    {
        draws_.Add(new RecordedDraw(true, PrimitiveType.Triangles, flags, positions_.Count, 0, "clear", null, CurrentTarget?.Texture.Name, CurrentState, false, Applied: applied_));
        textures_.Add(null);
        projections_.Add(projection_);
    }

    private protected override Shader BackendDefaultShader() => new("Engine/Default", null, "");
    private protected override void BackendCompile(Shader shader) { }
    private protected override void BackendBindPass(Material material) { }

    private protected override void BackendBegin(PrimitiveType type, Texture? texture)
    {
        primitiveStart_ = positions_.Count;
        primitiveTexture_ = texture;
    }

    private protected override void BackendVertex(Vector3 position, Vector2 uv, Vector4 color)
    {
        positions_.Add(position);
        texCoords_.Add(uv);
        colors_.Add(color);
    }

    // A mesh's thousands of vertices go into the lists at once rather than one call and three adds each.
    private protected override int BackendTriangleVertices(ReadOnlySpan<Vector3> positions, ReadOnlySpan<Vector2> texCoords, ReadOnlySpan<Vector4> colors,
        ReadOnlySpan<int> indices, bool identity, in Matrix4x4 m)
    {
        int start = positions_.Count, count = indices.Length;
        CollectionsMarshal.SetCount(positions_, start + count);
        CollectionsMarshal.SetCount(texCoords_, start + count);
        CollectionsMarshal.SetCount(colors_, start + count);
        Span<Vector3> p = CollectionsMarshal.AsSpan(positions_).Slice(start, count);
        Span<Vector2> t = CollectionsMarshal.AsSpan(texCoords_).Slice(start, count);
        Span<Vector4> c = CollectionsMarshal.AsSpan(colors_).Slice(start, count);
        bool hasColors = colors.Length != 0;
        int taken = count;
        for (int i = 0; i < count; i++)
        {
            int f = indices[i];
            if ((uint)f >= (uint)positions.Length)
            {
                taken = i;
                break;
            }
            p[i] = identity ? positions[f] : Vector3.Transform(positions[f], m);
            t[i] = texCoords[f];
            c[i] = hasColors ? colors[f] : Vector4.One;
        }
        if (taken < count)
        {
            // What the lists took beyond the first bad index goes again: only the vertices drawn are recorded.
            CollectionsMarshal.SetCount(positions_, start + taken);
            CollectionsMarshal.SetCount(texCoords_, start + taken);
            CollectionsMarshal.SetCount(colors_, start + taken);
        }
        return taken;
    }

    private protected override void BackendEnd(PrimitiveType type)
    {
        draws_.Add(new RecordedDraw(false, type, ClearFlags.None, primitiveStart_, positions_.Count - primitiveStart_,
            CurrentMaterial?.Name ?? "", primitiveTexture_?.Name, CurrentTarget?.Texture.Name, CurrentState, scissor_, sx_, sy_, sw_, sh_, applied_));
        textures_.Add(primitiveTexture_);
        projections_.Add(projection_);
    }

    private protected override void BackendFlush() { }
    private protected override void BackendCreateTexture(Texture texture) { }
    private protected override void BackendUpload(Texture texture) { }
    private protected override void BackendApplySampler(Texture texture) { }
    private protected override void BackendDestroyTexture(Texture texture) { }
    private protected override void BackendCreateTarget(RenderTarget target) { }
    private protected override void BackendDestroyTarget(RenderTarget target) { }
    private protected override void BackendRead(int x, int y, int width, int height, PixelBuffer dst) { }
}
