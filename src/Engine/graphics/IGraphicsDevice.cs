using System;
using System.Numerics;

namespace Pugilora.Engine;

/// <summary>
/// Immediate drawing, shaders, materials, meshes, textures, render targets and offscreen cameras, all on
/// the main thread. Coordinates, matrices, depth and texture orientation follow <see cref="Coordinates"/>.
/// <para>State model: the device holds a current target (the window or a render target), a viewport, a
/// projection, a model matrix with a push/pop stack, a render state (blend, depth, stencil, colour mask;
/// faces are never culled), a scissor rectangle, and a current pass (shader, main texture and properties
/// of the material last given to <see cref="SetPass"/>). Immediate primitives between <see cref="Begin"/>
/// and <see cref="End"/> are drawn with all of it; positions are multiplied by the model matrix.</para>
/// <para>Per frame the host calls <see cref="BeginFrame"/> (window bound, whole viewport, pixel matrix,
/// identity model matrix, alpha blending, no depth or stencil test, no scissor, window cleared to opaque
/// black with depth at the far plane and stencil 0), then <see cref="RenderCameras"/>, then the GUI events
/// draw, then <see cref="EndFrame"/>.</para>
/// </summary>
public interface IGraphicsDevice
{
    /// <summary>Called by the host once per frame before any drawing of that frame.</summary>
    void BeginFrame();
    /// <summary>Called by the host after the pre-render callback: offscreen cameras render here, by depth. A camera
    /// whose callback throws does not stop the others; the first exception is rethrown after all have rendered,
    /// with the window bound again.</summary>
    void RenderCameras();
    /// <summary>Called by the host after the last GUI event of the frame, before the buffers swap.</summary>
    void EndFrame();
    /// <summary>
    /// Makes room, at a moment that may allocate (play coming back), for frames up to twice as full as the
    /// fullest so far: a device that keeps a frame's draws then takes a new high without growing in it.
    /// </summary>
    void ReserveFrameRoom();

    /// <summary>Frames begun so far.</summary>
    long FrameCount { get; }
    /// <summary>Largest side of a texture or render target; larger ones are refused.</summary>
    int MaxTextureSize { get; }
    /// <summary>Window size in pixels.</summary>
    int ScreenWidth { get; }
    int ScreenHeight { get; }

    // --- targets and viewport ---

    /// <summary>The bound render target; null for the window.</summary>
    RenderTarget? CurrentTarget { get; }
    /// <summary>Size of the current target in pixels.</summary>
    int TargetWidth { get; }
    int TargetHeight { get; }
    /// <summary>Makes a render target with colour, 24-bit depth and 8-bit stencil.</summary>
    RenderTarget CreateRenderTarget(int width, int height, TextureFilter filter = TextureFilter.Point, string name = "");
    /// <summary>Binds a render target (null: the window); the viewport becomes the whole target, the pixel matrix of the target is loaded and the scissor is switched off.</summary>
    void SetRenderTarget(RenderTarget? target);
    /// <summary>The viewport in target pixels (origin top left, y down).</summary>
    void SetViewport(int x, int y, int width, int height);

    // --- matrices ---

    /// <summary>Loads the pixel matrix of the current target as projection and an identity model matrix.</summary>
    void LoadPixelMatrix();
    /// <summary>Sets the projection (picture space: the top of the target is NDC y = +1).</summary>
    void SetProjection(in Matrix4x4 projection);
    /// <summary>The current projection as given.</summary>
    Matrix4x4 Projection { get; }
    /// <summary>The model matrix that immediate positions and meshes are multiplied by.</summary>
    Matrix4x4 ModelMatrix { get; set; }
    /// <summary>Saves the model matrix and the projection.</summary>
    void PushMatrix();
    /// <summary>Restores the last saved model matrix and projection; nothing when none is saved.</summary>
    void PopMatrix();
    /// <summary>
    /// Saves the model matrix and the projection, then loads the y-up pixel matrix of the current target
    /// (x right, y up, the target's bottom left at 0, 0) with an identity model matrix, over the whole
    /// window as viewport: <see cref="PushMatrix"/>, <see cref="SetProjection"/>, <see cref="LoadIdentity"/>
    /// and <see cref="SetViewport"/> one after another, as every immediate draw of the library begins.
    /// </summary>
    void PushPixelMatrixUp();
    /// <summary>Model = m × model (m applies first).</summary>
    void MultMatrix(in Matrix4x4 m);
    /// <summary>Model = identity.</summary>
    void LoadIdentity();

    // --- render state ---

    /// <summary>The render state in force.</summary>
    RenderState CurrentState { get; }
    /// <summary>Applies blend, depth, stencil and colour-mask state directly (a later <see cref="SetPass"/> replaces it with the material's).</summary>
    void SetRenderState(in RenderState state);
    /// <summary>Limits drawing to a rectangle of target pixels (y down).</summary>
    void SetScissor(int x, int y, int width, int height);
    /// <summary>Drawing reaches the whole target again.</summary>
    void DisableScissor();
    /// <summary>True while a scissor rectangle is in force (switched off by a change of target).</summary>
    bool ScissorEnabled { get; }
    /// <summary>Clears the chosen buffers of the whole current target (scissor, masks and state ignored).</summary>
    void Clear(ClearFlags flags, Vector4 color, float depth = 1f, int stencil = 0);

    // --- shaders and materials ---

    /// <summary>The built-in shader: texture colour × vertex colour.</summary>
    Shader DefaultShader { get; }
    /// <summary>A material over the built-in shader with alpha blending and no depth or stencil: the pass every frame starts with.</summary>
    Material DefaultMaterial { get; }
    /// <summary>Compiles GLSL sources (vertex null: the built-in vertex stage) and registers the shader under its name, replacing one of the same name. Throws <see cref="ShaderCompileException"/> with the driver's log.</summary>
    Shader CompileShader(string name, string? vertexSource, string fragmentSource);
    /// <summary>A shader registered under that name, or null.</summary>
    Shader? FindShader(string name);
    /// <summary>
    /// Registers <paramref name="name"/> as running the program of <paramref name="program"/>: for a variant
    /// whose code draws exactly what that program draws, so that it compiles nothing and batches with it.
    /// </summary>
    Shader ShareShader(string name, Shader program);
    /// <summary>Grows with every shader registered, so that a cache of what <see cref="FindShader"/> answers knows when to ask again.</summary>
    int ShaderGeneration { get; }
    /// <summary>Binds the material's shader, main texture, properties and render state for the immediate draws that follow.</summary>
    void SetPass(Material material);
    /// <summary>Replaces the main texture of the current pass (null: white).</summary>
    void SetTexture(Texture? texture);

    // --- immediate drawing ---

    /// <summary>Starts a primitive list.</summary>
    void Begin(PrimitiveType type);
    /// <summary>Colour of the following vertices.</summary>
    void Color(Vector4 color);
    /// <summary>Texture coordinate of the following vertices.</summary>
    void TexCoord(float u, float v);
    /// <summary>Emits a vertex with the current colour and texture coordinate.</summary>
    void Vertex(float x, float y, float z = 0f);
    /// <summary>
    /// Inside Begin/End, the vertices that <paramref name="order"/> picks, each as <see cref="TexCoord"/> of its
    /// texture coordinate (when <paramref name="uvs"/> are given) and <see cref="Vertex"/> of its x and y at z 0.
    /// </summary>
    void Vertices(ReadOnlySpan<Vector3> positions, ReadOnlySpan<Vector2> uvs, ReadOnlySpan<int> order);
    /// <summary>Ends the primitive list.</summary>
    void End();
    /// <summary>One axis-aligned textured quad (top-left x, y; u0, v0 at the top left), with the current pass.</summary>
    void DrawQuad(float x, float y, float width, float height, float u0, float v0, float u1, float v1, Vector4 color, float z = 0f);
    /// <summary>Draws the mesh's triangles with the material; positions are multiplied by transform, then the model matrix.</summary>
    void DrawMesh(Mesh mesh, Material material, in Matrix4x4 transform);
    /// <summary>Draws triangles straight from arrays (colours may be empty); indices are 32-bit, three per triangle.</summary>
    void DrawTriangles(ReadOnlySpan<Vector3> positions, ReadOnlySpan<Vector2> texCoords, ReadOnlySpan<Vector4> colors, ReadOnlySpan<int> indices, Material material, in Matrix4x4 transform);
    /// <summary>Draws what is batched so far (the device batches until a state change).</summary>
    void Flush();

    // --- textures ---

    /// <summary>A transparent texture.</summary>
    Texture CreateTexture(int width, int height, string name = "");
    /// <summary>A texture holding a copy of the picture, uploaded.</summary>
    Texture CreateTexture(PixelBuffer picture, string name = "");
    /// <summary>Decodes PNG or JPEG bytes into a texture; <see cref="FormatException"/> for other bytes, a
    /// damaged header or a picture larger than <see cref="MaxTextureSize"/> a side (told by the header, before decoding).</summary>
    Texture LoadTexture(byte[] encoded, string name = "");
    /// <summary>PNG bytes of a texture (a render target's texture is read back).</summary>
    byte[] EncodePng(Texture texture);
    /// <summary>Reads a rectangle of the current target (y down) after drawing what is batched.</summary>
    PixelBuffer ReadPixels(int x, int y, int width, int height);
    /// <summary>Reads a rectangle of the current target (y down) the size of <paramref name="into"/> into it, after drawing what is batched.</summary>
    void ReadPixels(int x, int y, PixelBuffer into);
    /// <summary>
    /// A plain texture holding what the target holds now. A picture kept for many frames is drawn from such a
    /// copy: on a software rasteriser every draw that reads a target's own texture costs the drawing thread
    /// far more than one that reads a plain texture.
    /// </summary>
    Texture CopyToTexture(RenderTarget target, string name = "");
    /// <summary>
    /// Reads the part of the target at (x, y) the size of <paramref name="into"/> into that plain texture and
    /// uploads it: a picture copied again and again needs no new texture each time.
    /// </summary>
    void CopyToTexture(RenderTarget target, int x, int y, Texture into);

    // --- offscreen cameras ---

    /// <summary>A camera rendering into the target at <see cref="RenderCameras"/>.</summary>
    OffscreenCamera CreateCamera(RenderTarget? target, int depth);
    /// <summary>Removes a camera.</summary>
    void DestroyCamera(OffscreenCamera camera);
    /// <summary>Renders one camera now (as <see cref="RenderCameras"/> would), then rebinds the target that was bound.</summary>
    void RenderCamera(OffscreenCamera camera);
}
