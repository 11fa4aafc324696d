using System;
using System.Collections.Generic;
using System.Numerics;

namespace Pugilora.Engine;

/// <summary>
/// What both graphics devices share: matrices, targets, cameras, the shader registry, the current pass and
/// the immediate-mode vertex path. The concrete devices only carry state to their back end.
/// Pass, render state, projection, viewport and scissor are only noted when set; they reach the back end
/// when the next primitive begins, and only the ones that differ from what the back end has. The batch is
/// flushed only then, so immediate shapes drawn with the same state share one batch however often their
/// callers set that state again.
/// </summary>
public abstract class GraphicsDeviceBase : IGraphicsDevice, IGpuBackend
{
    private readonly int ownerThread_;
    private readonly Dictionary<string, Shader> shaders_ = new();
    private int shaderGeneration_;
    private readonly List<OffscreenCamera> cameras_ = new();
    private Matrix4x4[] matrixStack_ = new Matrix4x4[16];
    private Matrix4x4[] projectionStack_ = new Matrix4x4[16];
    // Per pushed level: whether its model matrix was the identity, and how many projection changes had
    // been made. A pop finds the first without testing the matrix again, and skips comparing the
    // projection when none was set since the push (every immediate draw of the library pushes and pops).
    private bool[] identityStack_ = new bool[16];
    private long[] projectionMarkStack_ = new long[16];
    private long projectionChanges_;
    private int matrixCount_;
    private Matrix4x4 model_ = Matrix4x4.Identity;
    private bool modelIdentity_ = true;
    private Matrix4x4 projection_ = Matrix4x4.Identity;
    private RenderState state_ = RenderState.AlphaBlend;
    // What the window's depth and stencil hold; each render target keeps its own.
    private BufferContents windowBuffers_;
    private RenderTarget? target_;
    private long cameraOrder_;
    private long frameCount_;
    private bool inPrimitive_;
    private PrimitiveType primitive_;
    private Vector4 color_ = Vector4.One;
    private Vector2 uv_;
    private Material? pass_;
    private Texture? passTexture_;
    private Shader? defaultShader_;
    private Material? defaultMaterial_;
    private int viewportX_, viewportY_, viewportW_, viewportH_;
    private bool scissorOn_;
    private int scissorX_, scissorY_, scissorW_, scissorH_;
    // What the back end was last given; compared with the wanted state when a primitive begins.
    private bool backendStale_ = true;
    // Set by everything that may change what the next commit gives the back end; while it is clear, a
    // primitive begins under exactly what the last one had and the comparison is skipped.
    private bool commitDirty_ = true;
    // Set by a change of pass alone: the next commit binds the pass and compares nothing else, as nothing
    // else may have changed while the commit flag is clear.
    private bool passDirty_;
    // Set by what may change the state the back end is given for the same wanted one (what the buffers are
    // known to hold): without it and the next, the state given last still holds, and a commit for a
    // projection or a scissor does not work it out again.
    private bool stateDirty_ = true;
    // Says exactly whether the wanted state differs from the one the back end's was worked out from (or the
    // back end is stale); like the projection's, it does not touch the commit flag.
    private bool wantedDirty_ = true;
    private RenderState backendWanted_;
    private int backendWantedId_;
    // Says exactly whether the wanted projection differs from the back end's (or the back end is stale),
    // so that a primitive under the projection it has takes the short way however often it was set away
    // and back: it does not touch the commit flag.
    private bool projectionDirty_ = true;
    // Set by a change of the viewport or the scissor: without it, the back end has the one wanted, and a
    // commit for something else does not compare it again.
    private bool viewportDirty_ = true;
    private bool scissorDirty_ = true;
    // The interned id of the wanted state when it is known to be that of a material's (0: not known), so
    // that a pass of a material of the same state is found so by comparing two numbers.
    private int stateId_;
    private Material? backendPass_;
    private int backendPassVersion_;
    private RenderState backendState_;
    private Matrix4x4 backendProjection_;
    private int backendViewportX_, backendViewportY_, backendViewportW_, backendViewportH_;
    private bool backendScissorOn_;
    private int backendScissorX_, backendScissorY_, backendScissorW_, backendScissorH_;
    private long flushCount_;
    // A colour clear of the window waits for the first draw on it, a read of it or the frame's end: the
    // offscreen passes drawn in between then do not cut the window's picture into two passes of a software
    // rasteriser, the first of which only clears it. The window is never sampled, so nothing sees the wait.
    private bool windowColorPending_;
    private Vector4 windowClearColor_;
    // Whether a primitive was begun since the batch was last drawn out: a flush of nothing sends nothing to
    // the rasteriser, and is not counted as a batch.
    private bool batchHolds_;

    /// <summary>Remembers the calling thread as the main thread.</summary>
    protected GraphicsDeviceBase()
    {
        ownerThread_ = Environment.CurrentManagedThreadId;
    }

    /// <summary>The thread that made the device; every call must come from it.</summary>
    protected int OwnerThread => ownerThread_;

    // ---------------------------------------------------------------- frame

    /// <inheritdoc/>
    public virtual void BeginFrame()
    {
        _checkThread();
        frameCount_++;
        inPrimitive_ = false;
        matrixCount_ = 0;
        BackendBeginFrame();
        backendStale_ = true;
        commitDirty_ = true;
        // Whatever drew between our frames may have bound another framebuffer.
        boundKnown_ = false;
        SetRenderTarget(null);
        DisableScissor();
        SetPass(DefaultMaterial);
        // The window's depth and stencil hold whatever the last frame left: they are cleared (to the back
        // of the drawing range and 0), but only once a draw is about to read them.
        Clear(ClearFlags.All, new Vector4(0, 0, 0, 1));
    }

    /// <inheritdoc/>
    public virtual void RenderCameras()
    {
        _checkThread();
        // Insertion sort keeps equal depths in creation order and allocates nothing.
        for (int i = 1; i < cameras_.Count; i++)
        {
            var c = cameras_[i];
            int j = i - 1;
            while (j >= 0 && (cameras_[j].Depth > c.Depth || (cameras_[j].Depth == c.Depth && cameras_[j].Order > c.Order)))
            {
                cameras_[j + 1] = cameras_[j];
                j--;
            }
            cameras_[j + 1] = c;
        }
        // A camera whose callback fails does not keep the others from rendering; the first failure is
        // passed on once all have had their turn.
        Exception? failure = null;
        for (int i = 0; i < cameras_.Count; i++)
        {
            var c = cameras_[i];
            if (!c.Enabled || c.Target == null || c.Target.IsDisposed) continue;
            try { RenderCamera(c); }
            catch (Exception e) { failure ??= e; }
        }
        if (failure != null) System.Runtime.ExceptionServices.ExceptionDispatchInfo.Throw(failure);
    }

    /// <inheritdoc/>
    public virtual void ReserveFrameRoom()
    {
    }

    /// <inheritdoc/>
    public virtual void EndFrame()
    {
        _checkThread();
        if (inPrimitive_) End();
        Flush();
        SetRenderTarget(null);
        DisableScissor();
        SetPass(DefaultMaterial);
        _clearWindowColor();
        // Whatever draws after us through the back end finds the window's own state in place.
        _commit();
        BackendEndFrame();
    }

    /// <inheritdoc/>
    public long FrameCount => frameCount_;
    /// <inheritdoc/>
    public abstract int MaxTextureSize { get; }
    /// <inheritdoc/>
    public abstract int ScreenWidth { get; }
    /// <inheritdoc/>
    public abstract int ScreenHeight { get; }

    // ---------------------------------------------------------------- targets

    /// <inheritdoc/>
    public RenderTarget? CurrentTarget => target_;
    /// <inheritdoc/>
    public int TargetWidth => target_?.Width ?? ScreenWidth;
    /// <inheritdoc/>
    public int TargetHeight => target_?.Height ?? ScreenHeight;

    /// <inheritdoc/>
    public RenderTarget CreateRenderTarget(int width, int height, TextureFilter filter = TextureFilter.Point, string name = "")
    {
        _checkThread();
        if (width <= 0 || height <= 0 || width > MaxTextureSize || height > MaxTextureSize)
            throw new ArgumentOutOfRangeException(nameof(width), $"render target size {width} x {height} (at most {MaxTextureSize} a side)");
        _flush();
        var tex = new Texture(this, ownerThread_, width, height, name.Length == 0 ? "target" : name, true);
        var rt = new RenderTarget(tex, _destroyTarget);
        tex.OwnerTarget = rt;
        BackendCreateTarget(rt);
        // A new target's buffers are cleared as it is made.
        rt.buffers_.Cleared(ClearFlags.Depth | ClearFlags.Stencil, 1f, 0, pending: false);
        rt.buffers_.BackendCleared(ClearFlags.Depth | ClearFlags.Stencil, 1f, 0);
        tex.Filter = filter;
        BackendApplySampler(tex);
        return rt;
    }

    private void _destroyTarget(RenderTarget rt)
    {
        _checkThread();
        if (target_ == rt) SetRenderTarget(null);
        if (ReferenceEquals(boundTarget_, rt))
        {
            _flush();
            // GL falls back to the window when the bound framebuffer goes; the next use binds again.
            boundKnown_ = false;
            boundTarget_ = null;
        }
        BackendDestroyTarget(rt);
    }

    /// <summary>Binds a target (null: the window); viewport = whole target, pixel matrix loaded, scissor off.</summary>
    /// <remarks>The back end binds it only once something is drawn, cleared or read there: a camera whose
    /// pass finds its picture kept binds nothing.</remarks>
    public void SetRenderTarget(RenderTarget? target)
    {
        _checkThread();
        if (target != null && target.IsDisposed) throw new ObjectDisposedException("render target");
        if (inPrimitive_) throw new InvalidOperationException("SetRenderTarget inside Begin/End");
        target_ = target;
        commitDirty_ = true;
        DisableScissor();
        SetViewport(0, 0, TargetWidth, TargetHeight);
        LoadPixelMatrix();
    }

    // The target the back end has bound, and whether it is known (a new frame or a destroyed target leaves it not).
    private RenderTarget? boundTarget_;
    private bool boundKnown_;

    /// <summary>The target the back end has bound (null: the window): the one its viewport, scissor, clears and reads are in.</summary>
    private protected RenderTarget? BoundTarget => boundTarget_;

    /// <summary>The height of <see cref="BoundTarget"/>, whose rows the back end counts.</summary>
    private protected int BoundHeight => boundTarget_?.Height ?? ScreenHeight;

    /// <summary>Targets the back end was given to bind since the device was made.</summary>
    public long TargetBinds { get; private set; }

    // Gives the back end the wanted target before it draws, clears or reads: the batch made in the old one
    // goes there first, and viewport, scissor and projection, given in the target's rows, all go again.
    private void _bindTarget()
    {
        if (boundKnown_ && ReferenceEquals(boundTarget_, target_)) return;
        _flush();
        boundTarget_ = target_;
        boundKnown_ = true;
        TargetBinds++;
        BackendBindTarget(target_);
        backendStale_ = true;
        commitDirty_ = true;
    }

    /// <inheritdoc/>
    public void SetViewport(int x, int y, int width, int height)
    {
        if (x == viewportX_ && y == viewportY_ && width == viewportW_ && height == viewportH_) return;
        viewportX_ = x; viewportY_ = y; viewportW_ = width; viewportH_ = height;
        commitDirty_ = true;
        viewportDirty_ = true;
    }

    // ---------------------------------------------------------------- matrices

    /// <inheritdoc/>
    public void LoadPixelMatrix()
    {
        SetProjection(Coordinates.PixelMatrix(TargetWidth, TargetHeight));
        LoadIdentity();
    }

    /// <inheritdoc/>
    public void SetProjection(in Matrix4x4 projection)
    {
        if (inPrimitive_) throw new InvalidOperationException("SetProjection inside Begin/End");
        if (projection == projection_) return;
        _setProjection(in projection);
    }

    private void _setProjection(in Matrix4x4 projection)
    {
        projection_ = projection;
        projectionChanges_++;
        // A projection set back to the one the back end has leaves nothing to commit: the library's
        // immediate draws on the window each set their pixel matrix and pop back to the window's, and the
        // next one finds the back end still under its own.
        projectionDirty_ = backendStale_ || projection != backendProjection_;
    }

    /// <inheritdoc/>
    public Matrix4x4 Projection => projection_;

    /// <inheritdoc/>
    public Matrix4x4 ModelMatrix
    {
        get => model_;
        set { model_ = value; modelIdentity_ = value.IsIdentity; }
    }

    /// <inheritdoc/>
    public void PushMatrix()
    {
        if (matrixCount_ == matrixStack_.Length)
        {
            Array.Resize(ref matrixStack_, matrixStack_.Length * 2);
            Array.Resize(ref projectionStack_, matrixStack_.Length);
            Array.Resize(ref identityStack_, matrixStack_.Length);
            Array.Resize(ref projectionMarkStack_, matrixStack_.Length);
        }
        projectionStack_[matrixCount_] = projection_;
        identityStack_[matrixCount_] = modelIdentity_;
        projectionMarkStack_[matrixCount_] = projectionChanges_;
        matrixStack_[matrixCount_++] = model_;
    }

    /// <inheritdoc/>
    public void PopMatrix()
    {
        if (matrixCount_ == 0) return;
        matrixCount_--;
        model_ = matrixStack_[matrixCount_];
        modelIdentity_ = identityStack_[matrixCount_];
        if (projectionMarkStack_[matrixCount_] != projectionChanges_ && projectionStack_[matrixCount_] != projection_)
        {
            if (inPrimitive_) throw new InvalidOperationException("SetProjection inside Begin/End");
            _setProjection(in projectionStack_[matrixCount_]);
        }
    }

    /// <inheritdoc/>
    public void PushPixelMatrixUp()
    {
        PushMatrix();
        // Made again only when the target's size changed.
        int w = TargetWidth, h = TargetHeight;
        if (w != pixelUpWidth_ || h != pixelUpHeight_)
        {
            pixelUp_ = Coordinates.PixelMatrixUp(w, h);
            pixelUpWidth_ = w;
            pixelUpHeight_ = h;
        }
        SetProjection(in pixelUp_);
        LoadIdentity();
        SetViewport(0, 0, ScreenWidth, ScreenHeight);
    }

    private Matrix4x4 pixelUp_;
    private int pixelUpWidth_ = -1, pixelUpHeight_ = -1;

    /// <inheritdoc/>
    public void MultMatrix(in Matrix4x4 m) => ModelMatrix = m * model_;

    /// <inheritdoc/>
    public void LoadIdentity()
    {
        model_ = Matrix4x4.Identity;
        modelIdentity_ = true;
    }

    // ---------------------------------------------------------------- state

    /// <inheritdoc/>
    public RenderState CurrentState => state_;

    /// <inheritdoc/>
    public void SetRenderState(in RenderState state)
    {
        if (inPrimitive_) throw new InvalidOperationException("SetRenderState inside Begin/End");
        if (state == state_) return;
        _setState(in state, 0);
    }

    private void _setState(in RenderState state, int id)
    {
        state_ = state;
        stateId_ = id;
        stateChanges_++;
        // A state set back to the one the back end's was worked out from gives the back end what it has,
        // while the buffers are known to hold what they did then: the window's pictures, texts and shapes
        // each set their material's state, and two of them often come to the same for the back end.
        wantedDirty_ = backendStale_ || (id != 0 && backendWantedId_ != 0 ? id != backendWantedId_ : state != backendWanted_);
    }

    private int stateChanges_;

    /// <summary>Moves on whenever <see cref="CurrentState"/> changes: a recorder keeps a state once for the draws under it.</summary>
    private protected int StateChanges => stateChanges_;

    /// <inheritdoc/>
    public bool ScissorEnabled => scissorOn_;

    /// <inheritdoc/>
    public void SetScissor(int x, int y, int width, int height)
    {
        width = Math.Max(0, width); height = Math.Max(0, height);
        if (scissorOn_ && x == scissorX_ && y == scissorY_ && width == scissorW_ && height == scissorH_) return;
        scissorOn_ = true;
        scissorX_ = x; scissorY_ = y; scissorW_ = width; scissorH_ = height;
        commitDirty_ = true;
        scissorDirty_ = true;
    }

    /// <inheritdoc/>
    public void DisableScissor()
    {
        if (!scissorOn_ && (scissorX_ | scissorY_ | scissorW_ | scissorH_) == 0) return;
        scissorOn_ = false;
        scissorX_ = scissorY_ = scissorW_ = scissorH_ = 0;
        commitDirty_ = true;
        scissorDirty_ = true;
    }

    /// <inheritdoc/>
    public void Clear(ClearFlags flags, Vector4 color, float depth = 1f, int stencil = 0)
    {
        if (inPrimitive_) throw new InvalidOperationException("Clear inside Begin/End");
        if (flags == ClearFlags.None) return;
        _flush();
        // Depth and stencil are cleared when a draw first reads them: most frames never do, and a clear
        // costs a software rasteriser a pass over every pixel of the target.
        var buffers = flags & (ClearFlags.Depth | ClearFlags.Stencil);
        if (buffers != ClearFlags.None)
        {
            _buffers().Cleared(buffers, depth, stencil, pending: true);
            commitDirty_ = true;
            stateDirty_ = true;
        }
        if ((flags & ClearFlags.Color) == 0) return;
        if (target_ == null && DefersWindowColorClear)
        {
            windowColorPending_ = true;
            windowClearColor_ = color;
            commitDirty_ = true;
        }
        else
        {
            _bindTarget();
            BackendClear(ClearFlags.Color, color, depth, stencil);
        }
    }

    /// <summary>Gives the back end the window's waiting colour clear, with the window bound.</summary>
    private void _clearWindowColor()
    {
        if (!windowColorPending_ || target_ != null) return;
        windowColorPending_ = false;
        _bindTarget();
        BackendClear(ClearFlags.Color, windowClearColor_, 1f, 0);
    }

    // The draws from here on write within the scissor they are under, which a change of it commits anew.
    private void _written(ref BufferContents buffers, bool depth, bool stencil)
    {
        if (!depth && !stencil) return;
        if (scissorOn_) buffers.Written(depth, stencil, scissorX_, scissorY_, scissorW_, scissorH_);
        else buffers.Written(depth, stencil, 0, 0, TargetWidth, TargetHeight);
    }

    // A clear of a render target's depth and stencil covers only the pixels written since the back end last
    // cleared them to the same values, and none when no pixel was; the window's and a colour clear cover all.
    private void _clearBuffers(ref BufferContents buffers, ClearFlags flags)
    {
        float depth = buffers.PendingDepth;
        int stencil = buffers.PendingStencil;
        var depthStencil = flags & (ClearFlags.Depth | ClearFlags.Stencil);
        if (target_ != null && (flags & ClearFlags.Color) == 0 && buffers.ClearBox(depthStencil, out BufferContents.Box box))
        {
            int x0 = Math.Max(box.X0, 0), y0 = Math.Max(box.Y0, 0), x1 = Math.Min(box.X1, TargetWidth), y1 = Math.Min(box.Y1, TargetHeight);
            if (x1 > x0 && y1 > y0)
            {
                BackendClearBox(depthStencil, depth, stencil, x0, y0, x1 - x0, y1 - y0);
            }
        }
        else
        {
            BackendClear(flags, windowClearColor_, depth, stencil);
        }
        if (target_ != null) buffers.BackendCleared(depthStencil, depth, stencil);
    }

    /// <summary>What the bound target's depth and stencil hold.</summary>
    private ref BufferContents _buffers()
    {
        if (target_ == null) return ref windowBuffers_;
        return ref target_.buffers_;
    }

    // ---------------------------------------------------------------- shaders and passes

    /// <inheritdoc/>
    public Shader DefaultShader => defaultShader_ ??= BackendDefaultShader();

    /// <inheritdoc/>
    public Material DefaultMaterial => defaultMaterial_ ??= new Material(DefaultShader) { Name = "default" };

    /// <inheritdoc/>
    public Shader CompileShader(string name, string? vertexSource, string fragmentSource)
    {
        _checkThread();
        ArgumentException.ThrowIfNullOrEmpty(name);
        ArgumentNullException.ThrowIfNull(fragmentSource);
        var shader = new Shader(name, vertexSource, fragmentSource);
        _flush();
        BackendCompile(shader);
        shaders_[name] = shader;
        shaderGeneration_++;
        return shader;
    }

    /// <inheritdoc/>
    public Shader ShareShader(string name, Shader program)
    {
        _checkThread();
        ArgumentException.ThrowIfNullOrEmpty(name);
        ArgumentNullException.ThrowIfNull(program);
        var shader = new Shader(name, program);
        shaders_[name] = shader;
        shaderGeneration_++;
        return shader;
    }

    /// <inheritdoc/>
    public Shader? FindShader(string name) => shaders_.TryGetValue(name, out var s) ? s : null;

    /// <inheritdoc/>
    public int ShaderGeneration => shaderGeneration_;

    /// <inheritdoc/>
    public void SetPass(Material material)
    {
        ArgumentNullException.ThrowIfNull(material);
        if (inPrimitive_) throw new InvalidOperationException("SetPass inside Begin/End");
        if (!ReferenceEquals(material, pass_))
        {
            pass_ = material;
            passDirty_ = true;
        }
        // Stored only when it changed: a store of a reference costs the collector's bookkeeping.
        var texture = material.MainTexture;
        if (!ReferenceEquals(passTexture_, texture)) passTexture_ = texture;
        // Most passes follow one of a material of the same state (the town's pictures each have one): their
        // ids say so without comparing the states field by field.
        int id = material.stateId_;
        if (id != stateId_ || id == 0)
        {
            // Two ids known and different are two different states.
            if ((id != 0 && stateId_ != 0) || material.state_ != state_) _setState(in material.state_, id);
            else stateId_ = id;
        }
    }

    /// <summary>The material of the current pass.</summary>
    public Material? CurrentMaterial => pass_;

    /// <summary>The main texture of the current pass.</summary>
    public Texture? CurrentTexture => passTexture_;

    /// <inheritdoc/>
    public void SetTexture(Texture? texture)
    {
        if (inPrimitive_) throw new InvalidOperationException("SetTexture inside Begin/End");
        passTexture_ = texture;
    }

    // ---------------------------------------------------------------- immediate drawing

    /// <inheritdoc/>
    public void Begin(PrimitiveType type)
    {
        if (inPrimitive_) throw new InvalidOperationException("Begin inside Begin/End");
        if (passTexture_ != null && passTexture_.IsDisposed) throw new ObjectDisposedException(passTexture_.Name);
        _commit();
        inPrimitive_ = true;
        batchHolds_ = true;
        primitive_ = type;
        BackendBegin(type, passTexture_);
    }

    /// <inheritdoc/>
    public void Color(Vector4 color) => color_ = color;

    /// <inheritdoc/>
    public void TexCoord(float u, float v) => uv_ = new Vector2(u, v);

    /// <inheritdoc/>
    public void Vertex(float x, float y, float z = 0f)
    {
        if (!inPrimitive_) throw new InvalidOperationException("Vertex outside Begin/End");
        var p = new Vector3(x, y, z);
        if (!modelIdentity_) p = Vector3.Transform(p, model_);
        BackendVertex(p, uv_, color_);
    }

    /// <inheritdoc/>
    public void Vertices(ReadOnlySpan<Vector3> positions, ReadOnlySpan<Vector2> uvs, ReadOnlySpan<int> order)
    {
        if (!inPrimitive_) throw new InvalidOperationException("Vertex outside Begin/End");
        int taken = BackendVertices(positions, uvs, order, uv_, color_, modelIdentity_, model_);
        // The texture coordinate of the last vertex given stays current, as after a TexCoord call.
        if (uvs.Length != 0 && taken > 0) uv_ = uvs[order[taken - 1]];
        // An index beyond the vertices ends the list there, as it did vertex by vertex.
        if (taken < order.Length) throw new IndexOutOfRangeException($"vertex {order[taken]} beyond {positions.Length} positions");
    }

    /// <summary>
    /// The vertices of an immediate list in <paramref name="order"/> at z = 0, each moved by
    /// <paramref name="model"/> unless <paramref name="identity"/>, in one colour, with their texture
    /// coordinates where <paramref name="uvs"/> has them (else <paramref name="uv"/>), up to the first
    /// index beyond the arrays; answers how many were taken. A back end that takes vertices in bulk overrides it.
    /// </summary>
    private protected virtual int BackendVertices(ReadOnlySpan<Vector3> positions, ReadOnlySpan<Vector2> uvs, ReadOnlySpan<int> order,
        Vector2 uv, Vector4 color, bool identity, in Matrix4x4 model)
    {
        bool textured = uvs.Length != 0;
        for (int k = 0; k < order.Length; k++)
        {
            int f = order[k];
            if ((uint)f >= (uint)positions.Length || (textured && (uint)f >= (uint)uvs.Length)) return k;
            var q = positions[f];
            var p = new Vector3(q.X, q.Y, 0f);
            if (!identity) p = Vector3.Transform(p, model);
            BackendVertex(p, textured ? uvs[f] : uv, color);
        }
        return order.Length;
    }

    /// <inheritdoc/>
    public void End()
    {
        if (!inPrimitive_) throw new InvalidOperationException("End without Begin");
        inPrimitive_ = false;
        BackendEnd(primitive_);
    }

    /// <inheritdoc/>
    public void DrawQuad(float x, float y, float width, float height, float u0, float v0, float u1, float v1, Vector4 color, float z = 0f)
    {
        Begin(PrimitiveType.Quads);
        Color(color);
        TexCoord(u0, v0); Vertex(x, y, z);
        TexCoord(u1, v0); Vertex(x + width, y, z);
        TexCoord(u1, v1); Vertex(x + width, y + height, z);
        TexCoord(u0, v1); Vertex(x, y + height, z);
        End();
    }

    /// <inheritdoc/>
    public void DrawMesh(Mesh mesh, Material material, in Matrix4x4 transform)
    {
        ArgumentNullException.ThrowIfNull(mesh);
        DrawTriangles(mesh.Vertices.AsSpan(0, mesh.VertexCount), mesh.TexCoords.AsSpan(0, mesh.VertexCount),
            mesh.Colors.Length == 0 ? ReadOnlySpan<Vector4>.Empty : mesh.Colors.AsSpan(0, mesh.VertexCount),
            mesh.Indices.AsSpan(0, mesh.IndexCount), material, transform);
    }

    /// <inheritdoc/>
    public void DrawTriangles(ReadOnlySpan<Vector3> positions, ReadOnlySpan<Vector2> texCoords, ReadOnlySpan<Vector4> colors, ReadOnlySpan<int> indices, Material material, in Matrix4x4 transform)
    {
        if (texCoords.Length < positions.Length) throw new ArgumentException("fewer texture coordinates than positions", nameof(texCoords));
        if (colors.Length != 0 && colors.Length < positions.Length) throw new ArgumentException("fewer colours than positions", nameof(colors));
        if (indices.Length % 3 != 0) throw new ArgumentException("index count not a multiple of 3", nameof(indices));
        SetPass(material);
        if (indices.Length == 0) return;
        // The model matrix is nearly always the identity here, and then the transform is the product.
        Matrix4x4 m = modelIdentity_ ? transform : transform * model_;
        bool identity = m.IsIdentity;
        bool hasColors = colors.Length != 0;
        int n = positions.Length;
        _commit();
        inPrimitive_ = true;
        batchHolds_ = true;
        primitive_ = PrimitiveType.Triangles;
        BackendBegin(PrimitiveType.Triangles, passTexture_);
        try
        {
            // The indices up to the first one beyond the vertices are drawn, as a vertex-by-vertex loop would;
            // the back end finds that one in the pass that copies them.
            int good = BackendTriangleVertices(positions, texCoords, hasColors ? colors : ReadOnlySpan<Vector4>.Empty, indices, identity, m);
            if (good < indices.Length) throw new ArgumentOutOfRangeException(nameof(indices), $"index {indices[good]} beyond {n} vertices");
        }
        finally
        {
            inPrimitive_ = false;
            BackendEnd(PrimitiveType.Triangles);
        }
    }

    /// <summary>
    /// The vertices of an indexed list, in index order, each moved by <paramref name="m"/> unless
    /// <paramref name="identity"/>, white where <paramref name="colors"/> is empty, up to the first index
    /// beyond the positions; answers how many indices were taken (all of them when every one is within the
    /// positions). The texture coordinates and colours (when given) are at least as many as the positions.
    /// A back end that takes vertices in bulk overrides it.
    /// </summary>
    private protected virtual int BackendTriangleVertices(ReadOnlySpan<Vector3> positions, ReadOnlySpan<Vector2> texCoords, ReadOnlySpan<Vector4> colors,
        ReadOnlySpan<int> indices, bool identity, in Matrix4x4 m)
    {
        bool hasColors = colors.Length != 0;
        for (int i = 0; i < indices.Length; i++)
        {
            int f = indices[i];
            if ((uint)f >= (uint)positions.Length) return i;
            var p = identity ? positions[f] : Vector3.Transform(positions[f], m);
            BackendVertex(p, texCoords[f], hasColors ? colors[f] : Vector4.One);
        }
        return indices.Length;
    }

    /// <inheritdoc/>
    public void Flush()
    {
        if (inPrimitive_) throw new InvalidOperationException("Flush inside Begin/End");
        _flush();
    }

    /// <summary>Batches drawn out since the device was made (flushes that held a primitive): how well immediate drawing batches.</summary>
    public long FlushCount => flushCount_;

    private void _flush()
    {
        if (batchHolds_)
        {
            flushCount_++;
            batchHolds_ = false;
        }
        BackendFlush();
    }

    private static bool _usesDepthOrStencil(in RenderState s) =>
        s.StencilEnabled || s.DepthWrite || s.DepthTest != CompareFunction.Always;

    /// <summary>
    /// The state the back end is given for a wanted one: a depth or stencil test that no fragment can fail
    /// against what the target's buffer is known to hold, and that writes nothing there, is left off.
    /// Every fragment passes either way, so the pixels are the same; a software rasteriser then reads
    /// neither buffer, and a rectangle clip (which only opens the stencil) costs nothing per pixel.
    /// </summary>
    internal static RenderState Applied(in RenderState wanted, in BufferContents buffers)
    {
        var s = wanted;
        if (!s.DepthWrite && s.DepthTest != CompareFunction.Always && buffers.DepthKnown
            && _depthAlwaysPasses(s.DepthTest, buffers.Depth))
        {
            s.DepthTest = CompareFunction.Always;
        }
        bool depthTested = s.DepthTest != CompareFunction.Always || s.DepthWrite;
        if (s.StencilEnabled && buffers.StencilKnown && _stencilAlwaysPasses(s, buffers.Stencil)
            && _keepsStencil(s.StencilPass, s, buffers.Stencil) && (!depthTested || _keepsStencil(s.StencilDepthFail, s, buffers.Stencil)))
        {
            var off = RenderState.AlphaBlend;
            s.StencilEnabled = false;
            s.StencilFunction = off.StencilFunction;
            s.StencilReference = off.StencilReference;
            s.StencilReadMask = off.StencilReadMask;
            s.StencilWriteMask = off.StencilWriteMask;
            s.StencilFail = off.StencilFail;
            s.StencilDepthFail = off.StencilDepthFail;
            s.StencilPass = off.StencilPass;
        }
        return s;
    }

    // Fragments lie between the front (0) and the back (1) of the drawing range; a cleared depth is held
    // within that range.
    private static bool _depthAlwaysPasses(CompareFunction test, float stored)
    {
        float d = Math.Clamp(stored, 0f, 1f);
        return test switch
        {
            CompareFunction.Always => true,
            CompareFunction.LessEqual => d >= 1f,
            CompareFunction.GreaterEqual => d <= 0f,
            _ => false,
        };
    }

    private static bool _stencilAlwaysPasses(in RenderState s, int stored)
    {
        int r = s.StencilReference & s.StencilReadMask, v = stored & s.StencilReadMask;
        return s.StencilFunction switch
        {
            CompareFunction.Always => true,
            CompareFunction.Equal => r == v,
            CompareFunction.NotEqual => r != v,
            CompareFunction.Less => r < v,
            CompareFunction.LessEqual => r <= v,
            CompareFunction.Greater => r > v,
            CompareFunction.GreaterEqual => r >= v,
            _ => false,
        };
    }

    private static bool _keepsStencil(StencilOperation op, in RenderState s, int stored) =>
        op == StencilOperation.Keep || s.StencilWriteMask == 0
        || (op == StencilOperation.Replace && ((s.StencilReference ^ stored) & s.StencilWriteMask) == 0);

    /// <summary>
    /// Gives the back end the wanted pass, state, projection, viewport and scissor where they differ from
    /// what it has, after drawing the batch that was made under the old ones.
    /// </summary>
    private void _commit()
    {
        var pass = pass_;
        // A material's own settings change its version, not the device's; one with samplers starts a
        // batch of its own every time.
        if (!commitDirty_ && !projectionDirty_ && !wantedDirty_ && (pass == null || pass.samplerCount_ == 0))
        {
            if (pass == null || (!passDirty_ && pass.version_ == backendPassVersion_)) return;
            // Only the pass moved on (the town's pictures each have one): state, buffers and the rest are
            // what the back end has, so this is what the whole comparison below would come to.
            passDirty_ = false;
            if (ReferenceEquals(pass, backendPass_) && pass.version_ == backendPassVersion_) return;
            if (!(backendPass_ != null && ReferenceEquals(pass.Shader.Program, backendPass_.Shader.Program) && !pass.hasProperties_ && !backendPass_.hasProperties_))
            {
                _flush();
            }
            BackendBindPass(pass);
            backendPass_ = pass;
            backendPassVersion_ = pass.version_;
            return;
        }
        passDirty_ = false;
        _bindTarget();
        bool stale = backendStale_;
        ref BufferContents buffers = ref _buffers();
        bool depthKnown = buffers.DepthKnown, stencilKnown = buffers.StencilKnown;
        // What was not touched since the last commit is what the back end has (a stale back end takes all):
        // only what was is compared.
        bool stateTouched = stale || stateDirty_ || wantedDirty_;
        var applied = stateTouched ? Applied(state_, buffers) : backendState_;
        if (stateTouched)
        {
            backendWanted_ = state_;
            backendWantedId_ = stateId_;
        }
        stateDirty_ = wantedDirty_ = false;
        bool passChanged = pass != null && (stale || !ReferenceEquals(pass, backendPass_) || pass.version_ != backendPassVersion_);
        bool stateChanged = stale || (stateTouched && applied != backendState_);
        bool projectionChanged = stale || projectionDirty_;
        bool viewportChanged = stale || (viewportDirty_ && (viewportX_ != backendViewportX_ || viewportY_ != backendViewportY_
            || viewportW_ != backendViewportW_ || viewportH_ != backendViewportH_));
        bool scissorChanged = stale || (scissorDirty_ && (scissorOn_ != backendScissorOn_ || (scissorOn_ && (scissorX_ != backendScissorX_
            || scissorY_ != backendScissorY_ || scissorW_ != backendScissorW_ || scissorH_ != backendScissorH_))));
        projectionDirty_ = viewportDirty_ = scissorDirty_ = false;
        // A batch binds the samplers of one material, the one bound last, so a pass with samplers starts one of its own.
        bool samplers = pass != null && pass.samplerCount_ != 0;
        bool reads = _usesDepthOrStencil(applied);
        bool clear = buffers.Pending != ClearFlags.None && reads;
        bool colorClear = windowColorPending_ && target_ == null;
        // The draws from here on may write the buffers, even under a state the back end already has.
        bool writesDepth = applied.DepthWrite;
        bool writesStencil = applied.StencilEnabled && applied.StencilWriteMask != 0
            && (applied.StencilPass != StencilOperation.Keep || applied.StencilFail != StencilOperation.Keep || applied.StencilDepthFail != StencilOperation.Keep);
        if (writesDepth) buffers.DepthKnown = false;
        if (writesStencil) buffers.StencilKnown = false;
        // A clear waiting for these draws is done first, and covers none of what they write.
        if (!clear) _written(ref buffers, writesDepth, writesStencil);
        // Materials of one program that set nothing of their own differ only in their main texture, which each
        // primitive binds anyway: the batch drawn so far goes on under the next one.
        bool passSwaps = passChanged && !(!stale && backendPass_ != null && ReferenceEquals(pass!.Shader.Program, backendPass_.Shader.Program)
            && !pass.hasProperties_ && !backendPass_.hasProperties_);
        if (!(passChanged || stateChanged || projectionChanged || viewportChanged || scissorChanged || samplers || clear || colorClear))
        {
            _committed(in buffers, depthKnown, stencilKnown);
            return;
        }
        if (passSwaps || stateChanged || projectionChanged || viewportChanged || samplers || clear || colorClear || (scissorChanged && !_scissorKeepsBatch())) _flush();
        if (clear || colorClear)
        {
            var flags = (clear ? buffers.Pending : ClearFlags.None) | (colorClear ? ClearFlags.Color : ClearFlags.None);
            _clearBuffers(ref buffers, flags);
            if (clear) buffers.Pending = ClearFlags.None;
            if (colorClear) windowColorPending_ = false;
        }
        if (clear) _written(ref buffers, writesDepth, writesStencil);
        if (passChanged)
        {
            BackendBindPass(pass!);
            backendPass_ = pass;
            backendPassVersion_ = pass!.version_;
        }
        if (stateChanged)
        {
            BackendState(applied);
            backendState_ = applied;
        }
        if (projectionChanged)
        {
            BackendProjection(projection_, target_ == null);
            backendProjection_ = projection_;
        }
        if (viewportChanged)
        {
            BackendViewport(viewportX_, viewportY_, viewportW_, viewportH_);
            backendViewportX_ = viewportX_; backendViewportY_ = viewportY_; backendViewportW_ = viewportW_; backendViewportH_ = viewportH_;
        }
        if (scissorChanged)
        {
            BackendScissor(scissorOn_, scissorX_, scissorY_, scissorW_, scissorH_);
            backendScissorOn_ = scissorOn_;
            backendScissorX_ = scissorX_; backendScissorY_ = scissorY_; backendScissorW_ = scissorW_; backendScissorH_ = scissorH_;
        }
        backendStale_ = false;
        _committed(in buffers, depthKnown, stencilKnown);
    }

    /// <summary>
    /// Whether the batch may go on under the wanted scissor: when the old scissor and the new one both hold
    /// every pixel the batch can touch, each of its shapes keeps its pixels under either, so it is drawn out
    /// with the shapes after it. A software rasteriser pays for every batch, and the window's copy of a
    /// target waits there for the target's picture: drawn out later, the head-up display's paint is made
    /// while it waits. Asked only when nothing but the scissor changed.
    /// </summary>
    private bool _scissorKeepsBatch()
    {
        if (!batchHolds_) return true;
        if (!BackendBatchBounds(out float minX, out float minY, out float maxX, out float maxY, out bool lines)) return false;
        ref readonly Matrix4x4 p = ref backendProjection_;
        // Only a projection that moves x and y the same way at every depth and distance maps the box to one.
        if (p.M14 != 0 || p.M24 != 0 || p.M34 != 0 || p.M44 != 1 || p.M31 != 0 || p.M32 != 0) return false;
        float x0 = float.PositiveInfinity, y0 = float.PositiveInfinity, x1 = float.NegativeInfinity, y1 = float.NegativeInfinity;
        for (int corner = 0; corner < 4; corner++)
        {
            float x = (corner & 1) == 0 ? minX : maxX, y = (corner & 2) == 0 ? minY : maxY;
            // Picture space: the top of the target is NDC y = +1, and pixels count down from it.
            float px = backendViewportX_ + (x * p.M11 + y * p.M21 + p.M41 + 1) * 0.5f * backendViewportW_;
            float py = backendViewportY_ + (1 - (x * p.M12 + y * p.M22 + p.M42)) * 0.5f * backendViewportH_;
            x0 = MathF.Min(x0, px); x1 = MathF.Max(x1, px);
            y0 = MathF.Min(y0, py); y1 = MathF.Max(y1, py);
        }
        // A triangle covers the pixels whose centres it holds, so a box a quarter pixel past a scissor edge
        // still reaches no pixel beyond it; a line may light pixels half a pixel from its ends and sides.
        float reach = lines ? 1f : -0.25f;
        x0 -= reach; y0 -= reach; x1 += reach; y1 += reach;
        int w = TargetWidth, h = TargetHeight;
        return _holds(backendScissorOn_, backendScissorX_, backendScissorY_, backendScissorW_, backendScissorH_, w, h, x0, y0, x1, y1)
            && _holds(scissorOn_, scissorX_, scissorY_, scissorW_, scissorH_, w, h, x0, y0, x1, y1);
    }

    // Whether a scissor (none: the whole target) holds the pixel box; a box not a number holds nothing.
    private static bool _holds(bool on, int x, int y, int width, int height, int targetWidth, int targetHeight, float x0, float y0, float x1, float y1)
    {
        if (!on) { x = 0; y = 0; width = targetWidth; height = targetHeight; }
        return x0 >= x && y0 >= y && x1 <= x + width && y1 <= y + height;
    }

    // What the buffers are known to hold decides which tests the back end is spared: when these draws made
    // that knowledge less, the next commit compares again (under the same wanted state it may send another).
    private void _committed(in BufferContents buffers, bool depthKnown, bool stencilKnown)
    {
        commitDirty_ = buffers.DepthKnown != depthKnown || buffers.StencilKnown != stencilKnown;
        if (commitDirty_) stateDirty_ = true;
    }

    // ---------------------------------------------------------------- textures

    /// <inheritdoc/>
    public Texture CreateTexture(int width, int height, string name = "")
    {
        _checkThread();
        if (width <= 0 || height <= 0 || width > MaxTextureSize || height > MaxTextureSize)
            throw new ArgumentOutOfRangeException(nameof(width), $"texture size {width} x {height} (at most {MaxTextureSize} a side)");
        var t = new Texture(this, ownerThread_, width, height, name, false);
        _flush();
        BackendCreateTexture(t);
        return t;
    }

    /// <inheritdoc/>
    public Texture CreateTexture(PixelBuffer picture, string name = "")
    {
        ArgumentNullException.ThrowIfNull(picture);
        var t = CreateTexture(picture.Width, picture.Height, name);
        t.SetPixels(0, 0, picture.Width, picture.Height, picture.Pixels, 0);
        t.Apply();
        return t;
    }

    /// <inheritdoc/>
    public Texture LoadTexture(byte[] encoded, string name = "")
    {
        ArgumentNullException.ThrowIfNull(encoded);
        // The header says how large the picture is: one the device cannot hold is refused before the
        // whole of it is decoded, as the bad picture it is for this device.
        var (width, height) = ImageCodec.ReadSize(encoded);
        if (width > MaxTextureSize || height > MaxTextureSize)
            throw new FormatException($"the picture is {width} x {height}; textures take at most {MaxTextureSize} a side");
        PreparedPictures? prepared = Prepared;
        PixelBuffer? taken = prepared?.Take(encoded);
        // A keeping store's picture is read by every texture loaded from the same bytes until one writes.
        return taken != null ? _adoptTexture(taken, name, shared: prepared!.Keeps) : _adoptTexture(ImageCodec.Decode(encoded), name);
    }

    /// <summary>Pictures decoded ahead that <see cref="LoadTexture"/> takes before it decodes; none by default.</summary>
    public PreparedPictures? Prepared { get; set; }

    // The decoded picture becomes the texture's own copy and goes to the GPU as the texture is made: made
    // empty and then filled, the texture would be sent twice and the picture copied once more on the way.
    private Texture _adoptTexture(PixelBuffer picture, string name, bool shared = false)
    {
        _checkThread();
        if (picture.Width <= 0 || picture.Height <= 0 || picture.Width > MaxTextureSize || picture.Height > MaxTextureSize)
            throw new ArgumentOutOfRangeException(nameof(picture), $"texture size {picture.Width} x {picture.Height} (at most {MaxTextureSize} a side)");
        var t = new Texture(this, ownerThread_, picture, name, shared);
        _flush();
        BackendCreateTexture(t);
        return t;
    }

    /// <inheritdoc/>
    public byte[] EncodePng(Texture texture)
    {
        ArgumentNullException.ThrowIfNull(texture);
        if (!texture.IsRenderTarget) return ImageCodec.EncodePng(texture.ReadOnlyPixels);
        var prev = target_;
        var rt = texture.OwnerTarget;
        if (rt == null || rt.IsDisposed) throw new InvalidOperationException("the render target of this texture is gone");
        SetRenderTarget(rt);
        try { return ImageCodec.EncodePng(ReadPixels(0, 0, rt.Width, rt.Height)); }
        finally { SetRenderTarget(prev); }
    }

    /// <inheritdoc/>
    public Texture CopyToTexture(RenderTarget target, string name = "")
    {
        _checkThread();
        ArgumentNullException.ThrowIfNull(target);
        if (target.IsDisposed) throw new ObjectDisposedException("render target");
        var prev = target_;
        if (!ReferenceEquals(prev, target)) SetRenderTarget(target);
        PixelBuffer pixels;
        try { pixels = ReadPixels(0, 0, target.Width, target.Height); }
        finally { if (!ReferenceEquals(prev, target)) SetRenderTarget(prev); }
        var copy = CreateTexture(pixels, name.Length == 0 ? target.Texture.Name : name);
        BackendCopied(target, copy, 0, 0);
        return copy;
    }

    /// <inheritdoc/>
    public void CopyToTexture(RenderTarget target, int x, int y, Texture into)
    {
        _checkThread();
        ArgumentNullException.ThrowIfNull(target);
        ArgumentNullException.ThrowIfNull(into);
        if (target.IsDisposed) throw new ObjectDisposedException("render target");
        if (into.IsDisposed) throw new ObjectDisposedException("texture");
        if (into.IsRenderTarget) throw new ArgumentException("a render target's texture holds no pixels to copy into", nameof(into));
        var prev = target_;
        if (!ReferenceEquals(prev, target)) SetRenderTarget(target);
        try { ReadPixels(x, y, into.Pixels); }
        finally { if (!ReferenceEquals(prev, target)) SetRenderTarget(prev); }
        into.MarkDirty();
        into.Apply();
        BackendCopied(target, into, x, y);
    }

    /// <summary>
    /// A copy of a target's picture, or of its part from (x, y), was made (a device that paints nothing notes
    /// what it holds).
    /// </summary>
    private protected virtual void BackendCopied(RenderTarget target, Texture copy, int x, int y) { }

    /// <inheritdoc/>
    public PixelBuffer ReadPixels(int x, int y, int width, int height)
    {
        _checkThread();
        _checkReadRect(x, y, width, height);
        var dst = new PixelBuffer(width, height);
        _read(x, y, dst);
        return dst;
    }

    /// <inheritdoc/>
    public void ReadPixels(int x, int y, PixelBuffer into)
    {
        _checkThread();
        ArgumentNullException.ThrowIfNull(into);
        _checkReadRect(x, y, into.Width, into.Height);
        _read(x, y, into);
    }

    private void _checkReadRect(int x, int y, int width, int height)
    {
        if (x < 0 || y < 0 || width <= 0 || height <= 0 || x + width > TargetWidth || y + height > TargetHeight)
            throw new ArgumentOutOfRangeException(nameof(x), $"rectangle ({x}, {y}, {width}, {height}) outside the {TargetWidth} x {TargetHeight} target");
    }

    private void _read(int x, int y, PixelBuffer dst)
    {
        _flush();
        _bindTarget();
        _clearWindowColor();
        BackendRead(x, y, dst.Width, dst.Height, dst);
    }

    void IGpuBackend.UploadTexture(Texture texture) { _checkThread(); _flush(); BackendUpload(texture); }
    void IGpuBackend.ApplySampler(Texture texture) { _checkThread(); _flush(); BackendApplySampler(texture); }
    void IGpuBackend.ReallocateTexture(Texture texture)
    {
        _checkThread();
        if (texture.Width > MaxTextureSize || texture.Height > MaxTextureSize)
            throw new ArgumentOutOfRangeException(nameof(texture), $"texture size {texture.Width} x {texture.Height} (at most {MaxTextureSize} a side)");
        _flush();
        if (passTexture_ == texture) passTexture_ = null;
        BackendDestroyTexture(texture);
        BackendCreateTexture(texture);
    }
    void IGpuBackend.DestroyTexture(Texture texture)
    {
        _checkThread();
        _flush();
        if (passTexture_ == texture) passTexture_ = null;
        BackendDestroyTexture(texture);
    }

    // ---------------------------------------------------------------- cameras

    /// <inheritdoc/>
    public OffscreenCamera CreateCamera(RenderTarget? target, int depth)
    {
        _checkThread();
        var c = new OffscreenCamera(target, depth, cameraOrder_++);
        cameras_.Add(c);
        return c;
    }

    /// <inheritdoc/>
    public void DestroyCamera(OffscreenCamera camera) => cameras_.Remove(camera);

    /// <summary>The cameras, in the order of the last <see cref="RenderCameras"/>.</summary>
    public IReadOnlyList<OffscreenCamera> Cameras => cameras_;

    /// <inheritdoc/>
    public void RenderCamera(OffscreenCamera camera)
    {
        _checkThread();
        ArgumentNullException.ThrowIfNull(camera);
        if (camera.Target == null || camera.Target.IsDisposed) return;
        var prevTarget = target_;
        var prevProjection = projection_;
        var prevModel = model_;
        var prevState = state_;
        var prevPass = pass_;
        int prevMatrices = matrixCount_;
        try
        {
            SetRenderTarget(camera.Target);
            if (camera.Projection is { } p) SetProjection(p);
            Clear(camera.ClearFlags, camera.ClearColor);
            camera.PostRender?.Invoke(camera);
            if (inPrimitive_) End();
            if (camera.BlurIterations > 0) _blur(camera.Target, camera.BlurIterations, camera.BlurSpread);
            Flush();
        }
        finally
        {
            inPrimitive_ = false;
            matrixCount_ = prevMatrices;
            SetRenderTarget(prevTarget);
            SetProjection(prevProjection);
            ModelMatrix = prevModel;
            if (prevPass != null) SetPass(prevPass);
            SetRenderState(prevState);
        }
    }

    /// <summary>Name of the blur shader the cameras use.</summary>
    public const string BLUR_SHADER = "Hidden/BlurEffectConeTap";

    /// <summary>The blur pass's property: how far its taps stand from a pixel's centre, in texture units (x, y).</summary>
    public const string BLUR_OFFSET = "blurOffset";

    // The blur's taps, each one the pass's offset turned to a diagonal, weighed alike: the shader is written
    // from them, and a painter without the GPU reads a pass through them (BlurSample).
    private static readonly Vector2[] blurTaps_ = [new(1, 1), new(-1, 1), new(1, -1), new(-1, -1)];

    /// <summary>The offset of a blur pass's taps at that iteration, for a target of that size (texture units).</summary>
    public static Vector2 BlurOffset(int iteration, float spread, int width, int height)
    {
        float d = 0.5f + iteration * spread;
        return new Vector2(d / width, d / height);
    }

    /// <summary>
    /// What a blur pass gives at texture place <paramref name="uv"/> with its taps <paramref name="offset"/>
    /// away: the mean of <paramref name="read"/> (the texture sampled through its own filter) at each tap, as
    /// the shader takes it.
    /// </summary>
    public static Vector4 BlurSample(Vector2 uv, Vector2 offset, Func<Vector2, Vector4> read)
    {
        Vector4 sum = Vector4.Zero;
        foreach (Vector2 tap in blurTaps_)
        {
            sum += read(uv + tap * offset);
        }
        return sum / blurTaps_.Length;
    }

    private static readonly string BLUR_SOURCE = _blurSource();

    private static string _blurSource()
    {
        var taps = new System.Text.StringBuilder();
        foreach (Vector2 tap in blurTaps_)
        {
            taps.Append(taps.Length == 0 ? "" : "\n            + ").Append("texture(texture0, fragTexCoord + vec2(")
                .Append(tap.X < 0 ? "-" : "").Append("o.x, ").Append(tap.Y < 0 ? "-" : "").Append("o.y))");
        }
        return "#version 330\nin vec2 fragTexCoord;\nin vec4 fragColor;\nuniform sampler2D texture0;\nuniform vec4 " + BLUR_OFFSET
            + ";\nout vec4 finalColor;\nvoid main()\n{\n    vec2 o = " + BLUR_OFFSET + ".xy;\n    finalColor = (" + taps + ") / "
            + blurTaps_.Length.ToString(System.Globalization.CultureInfo.InvariantCulture) + ".0;\n}\n";
    }

    private RenderTarget? blurTemp_;
    private Material? blurMaterial_;
    private Material? copyMaterial_;

    private void _blur(RenderTarget target, int iterations, float spread)
    {
        if (blurTemp_ == null || blurTemp_.IsDisposed || blurTemp_.Width != target.Width || blurTemp_.Height != target.Height)
        {
            blurTemp_?.Dispose();
            blurTemp_ = CreateRenderTarget(target.Width, target.Height, TextureFilter.Bilinear, "blur");
        }
        var shader = FindShader(BLUR_SHADER) ?? CompileShader(BLUR_SHADER, null, BLUR_SOURCE);
        if (blurMaterial_ == null || blurMaterial_.Shader != shader) blurMaterial_ = new Material(shader) { Name = "blur", State = RenderState.Opaque };
        copyMaterial_ ??= new Material(DefaultShader) { Name = "blur-copy", State = RenderState.Opaque };
        for (int i = 0; i < iterations; i++)
        {
            Vector2 offset = BlurOffset(i, spread, target.Width, target.Height);
            blurMaterial_.SetVector(BLUR_OFFSET, new Vector4(offset, 0, 0));
            blurMaterial_.MainTexture = target.Texture;
            SetRenderTarget(blurTemp_);
            SetPass(blurMaterial_);
            DrawQuad(0, 0, target.Width, target.Height, 0, 0, 1, 1, Vector4.One);
            copyMaterial_.MainTexture = blurTemp_.Texture;
            SetRenderTarget(target);
            SetPass(copyMaterial_);
            DrawQuad(0, 0, target.Width, target.Height, 0, 0, 1, 1, Vector4.One);
        }
        blurMaterial_.MainTexture = null;
        copyMaterial_.MainTexture = null;
    }

    // ---------------------------------------------------------------- back end

    /// <summary>
    /// Whether a colour clear of the window waits for the first draw on it (see <c>windowColorPending_</c>);
    /// a back end that only records the calls keeps them in the order they were made.
    /// </summary>
    private protected virtual bool DefersWindowColorClear => false;

    private protected abstract void BackendBeginFrame();
    private protected abstract void BackendEndFrame();
    private protected abstract void BackendBindTarget(RenderTarget? target);
    private protected abstract void BackendViewport(int x, int y, int width, int height);
    private protected abstract void BackendProjection(in Matrix4x4 projection, bool isWindow);
    private protected abstract void BackendState(in RenderState state);
    private protected abstract void BackendScissor(bool enabled, int x, int y, int width, int height);
    private protected abstract void BackendClear(ClearFlags flags, Vector4 color, float depth, int stencil);

    /// <summary>
    /// Clears the bound target's <paramref name="flags"/> (depth, stencil) within the box of its pixels from
    /// (<paramref name="x"/>, <paramref name="y"/>), top down, whatever the scissor; the scissor is left as it was.
    /// </summary>
    private protected abstract void BackendClearBox(ClearFlags flags, float depth, int stencil, int x, int y, int width, int height);
    private protected abstract Shader BackendDefaultShader();
    private protected abstract void BackendCompile(Shader shader);
    private protected abstract void BackendBindPass(Material material);
    private protected abstract void BackendBegin(PrimitiveType type, Texture? texture);
    private protected abstract void BackendVertex(Vector3 position, Vector2 uv, Vector4 color);
    private protected abstract void BackendEnd(PrimitiveType type);
    private protected abstract void BackendFlush();

    /// <summary>
    /// The box, in the units the vertices were given in, of every vertex the batch holds, and whether it
    /// holds lines; false when the back end does not know it (the batch is then drawn out at every change
    /// of scissor).
    /// </summary>
    private protected virtual bool BackendBatchBounds(out float minX, out float minY, out float maxX, out float maxY, out bool lines)
    {
        minX = minY = maxX = maxY = 0;
        lines = false;
        return false;
    }
    private protected abstract void BackendCreateTexture(Texture texture);
    private protected abstract void BackendUpload(Texture texture);
    private protected abstract void BackendApplySampler(Texture texture);
    private protected abstract void BackendDestroyTexture(Texture texture);
    private protected abstract void BackendCreateTarget(RenderTarget target);
    private protected abstract void BackendDestroyTarget(RenderTarget target);
    private protected abstract void BackendRead(int x, int y, int width, int height, PixelBuffer dst);

    /// <summary>Throws when called off the main thread.</summary>
    protected void _checkThread()
    {
        if (Environment.CurrentManagedThreadId != ownerThread_)
            throw new InvalidOperationException("the graphics device is touched from another thread than the one that made it");
    }
}
