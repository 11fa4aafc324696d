using System;
using System.Numerics;
using System.Runtime.InteropServices;
using System.Text;
using Raylib_cs;

namespace Pugilora.Engine;

/// <summary>
/// The graphics device over raylib's live GL context: immediate primitives are written into a vertex batch of
/// the engine's own and drawn straight through OpenGL (a vertex costs no native call), and state raylib has
/// no call for (separate blending, depth function, stencil, colour mask, partial clears, framebuffers with
/// depth and stencil) goes straight to OpenGL after the batch is flushed. rlgl keeps its own batch, empty in
/// our frames, for whatever the host draws through raylib. Made after the window exists, on the thread that
/// owns the GL context.
/// </summary>
public sealed unsafe class RaylibGraphicsDevice : GraphicsDeviceBase
{
    private uint whiteTexture_;
    private RenderState glState_;
    private bool scissorOn_;
    private int scissorX_, scissorY_, scissorW_, scissorH_;
    private readonly VertexBatch batch_;
    // The program the batch is drawn with, its rlgl locations, and the projection as GL takes it.
    private uint program_;
    private int* locations_;
    private Matrix4x4 mvp_ = Matrix4x4.Identity;
    // The textures of the bound material's samplers, on units 1 on (rlgl's four at most).
    private const int SAMPLER_UNITS = 4;
    private readonly uint[] samplerTextures_ = new uint[SAMPLER_UNITS];
    private int samplerCount_;

    /// <summary>Takes over the GL context of the open raylib window.</summary>
    public RaylibGraphicsDevice()
    {
        if (!Raylib.IsWindowReady()) throw new InvalidOperationException("the graphics device needs an open window");
        Gl.Load();
        // raylib turns back-face culling on at start-up; the 2D drawing draws faces of both windings.
        Gl.Disable(Gl.CULL_FACE);
        whiteTexture_ = Rlgl.GetTextureIdDefault();
        int* locs = Rlgl.GetShaderLocsDefault();
        // rlgl's slots of the vertex position, texture coordinate and colour attributes.
        batch_ = new VertexBatch(locs[0], locs[1], locs[5]);
        program_ = Rlgl.GetShaderIdDefault();
        locations_ = locs;
        int bits = 0;
        Gl.GetIntegerv(Gl.STENCIL_BITS, &bits);
        StencilBits = bits;
        int maxTex = 0, maxRb = 0;
        Gl.GetIntegerv(Gl.MAX_TEXTURE_SIZE, &maxTex);
        Gl.GetIntegerv(Gl.MAX_RENDERBUFFER_SIZE, &maxRb);
        MaxTextureSize = Math.Max(1, Math.Min(maxTex, maxRb == 0 ? maxTex : maxRb));
        int counterBits = 0;
        Gl.GetQueryiv(Gl.SAMPLES_PASSED, Gl.QUERY_COUNTER_BITS, &counterBits);
        CanCountFill = counterBits > 0;
        byte* renderer = Gl.GetString(Gl.RENDERER);
        Renderer = renderer == null ? "" : Marshal.PtrToStringUTF8((IntPtr)renderer) ?? "";
    }

    /// <inheritdoc/>
    public override int MaxTextureSize { get; }

    /// <summary>GL draw calls of immediate shapes since the device was made (a batch makes one for each run of one texture).</summary>
    public long DrawCalls => batch_.DrawCalls;

    /// <summary>Texture bytes sent to GL (made or updated from their CPU copies) since the device was made.</summary>
    public long TextureBytesSent { get; private set; }

    /// <summary>Bytes read back from GL since the device was made: each read waits for the rasteriser.</summary>
    public long BytesRead { get; private set; }

    /// <summary>Vertices of immediate shapes sent to GL since the device was made.</summary>
    public long VerticesSent => batch_.VerticesSent;

    /// <summary>Where what the frames give GL is written too, in order (for a benchmark that replays it); none by default.</summary>
    internal FrameContent? Recording
    {
        get => recording_;
        set
        {
            recording_ = value;
            batch_.Recording = value;
        }
    }

    private FrameContent? recording_;

    /// <summary>Stencil bits of the window's framebuffer.</summary>
    public int StencilBits { get; }

    // ---------------------------------------------------------------- fill counting

    private bool countFill_;
    private uint[] queries_ = new uint[64];
    private bool[] queryColour_ = new bool[64];
    private int queryCount_;
    private bool queryOpen_;

    /// <summary>Whether the driver counts the pixels draws fill (GL's samples-passed query has counter bits).</summary>
    public bool CanCountFill { get; }

    /// <summary>
    /// Counts, for each frame from the next one, the pixels its draws fill (whatever passed the depth and
    /// stencil tests, on any target; clears are not drawn and fill nothing) and which of them were filled by
    /// draws that write colour. For benchmarks: the counts are read at the end of the frame, which waits for
    /// the GPU to finish it.
    /// </summary>
    public bool CountFill
    {
        get => countFill_;
        set => countFill_ = value && CanCountFill;
    }

    /// <summary>Pixels filled by the last counted frame's draws.</summary>
    public long LastFrameFill { get; private set; }

    /// <summary>Of <see cref="LastFrameFill"/>, those filled by draws that write colour: what can be seen.</summary>
    public long LastFrameColourFill { get; private set; }

    /// <summary>The driver's name for its renderer (e.g. Mesa's software rasteriser).</summary>
    public string Renderer { get; }

    // Called after the batch drawn under the old state went to GL, so each query holds the draws of one state.
    private void _nextQuery(bool colour)
    {
        if (queryOpen_)
        {
            if (queryColour_[queryCount_ - 1] == colour) return;
            Gl.EndQuery(Gl.SAMPLES_PASSED);
        }
        if (queryCount_ == queries_.Length)
        {
            Array.Resize(ref queries_, queries_.Length * 2);
            Array.Resize(ref queryColour_, queries_.Length);
        }
        if (queries_[queryCount_] == 0)
        {
            fixed (uint* q = &queries_[queryCount_]) Gl.GenQueries(1, q);
        }
        queryColour_[queryCount_] = colour;
        Gl.BeginQuery(Gl.SAMPLES_PASSED, queries_[queryCount_++]);
        queryOpen_ = true;
    }

    private void _readQueries()
    {
        if (!queryOpen_) return;
        Gl.EndQuery(Gl.SAMPLES_PASSED);
        queryOpen_ = false;
        long all = 0, colour = 0;
        for (int i = 0; i < queryCount_; i++)
        {
            ulong n = 0;
            Gl.GetQueryObjectui64v(queries_[i], Gl.QUERY_RESULT, &n);
            all += (long)n;
            if (queryColour_[i]) colour += (long)n;
        }
        queryCount_ = 0;
        LastFrameFill = all;
        LastFrameColourFill = colour;
    }

    /// <inheritdoc/>
    public override int ScreenWidth => Raylib.GetRenderWidth();
    /// <inheritdoc/>
    public override int ScreenHeight => Raylib.GetRenderHeight();

    // A tiled software rasteriser paints the window in one pass when its clear comes with its first draw.
    private protected override bool DefersWindowColorClear => true;

    private protected override void BackendBeginFrame()
    {
        Rlgl.DrawRenderBatchActive();
        Gl.Disable(Gl.CULL_FACE);
        glState_ = default;
        _applyState(RenderState.AlphaBlend, true);
        if (countFill_) _nextQuery(true);
    }

    private protected override void BackendEndFrame()
    {
        // Leave GL as raylib expects it for whatever the host draws after us.
        Rlgl.DrawRenderBatchActive();
        _readQueries();
        _applyState(RenderState.AlphaBlend, false);
        Gl.Disable(Gl.SCISSOR_TEST);
        Rlgl.SetShader(Rlgl.GetShaderIdDefault(), Rlgl.GetShaderLocsDefault());
    }

    private protected override void BackendBindTarget(RenderTarget? target)
    {
        Gl.BindFramebuffer(Gl.FRAMEBUFFER, target?.Framebuffer ?? 0);
        recording_?.Bind(target?.Framebuffer ?? 0);
    }

    private protected override void BackendViewport(int x, int y, int width, int height)
    {
        int glY = Coordinates.GlRectY(y, height, BoundHeight, BoundTarget == null);
        Gl.Viewport(x, glY, width, height);
        recording_?.Viewport(x, glY, width, height);
    }

    private protected override void BackendProjection(in Matrix4x4 projection, bool isWindow)
    {
        // raylib's Matrix is the transpose of the .NET layout; GL reads the .NET one's memory as raylib's.
        mvp_ = Coordinates.GlProjection(projection, isWindow);
        Rlgl.SetMatrixProjection(Matrix4x4.Transpose(mvp_));
        Rlgl.SetMatrixModelView(Matrix4x4.Identity);
    }

    private protected override void BackendState(in RenderState state)
    {
        if (queryOpen_) _nextQuery(state.ColorMask != ColorWriteMask.None);
        _applyState(state, false);
    }

    private void _applyState(in RenderState s, bool force)
    {
        ref RenderState o = ref glState_;
        if (force || s.BlendEnabled != o.BlendEnabled) { if (s.BlendEnabled) Gl.Enable(Gl.BLEND); else Gl.Disable(Gl.BLEND); }
        if (force || s.SrcColor != o.SrcColor || s.DstColor != o.DstColor || s.SrcAlpha != o.SrcAlpha || s.DstAlpha != o.DstAlpha)
            Gl.BlendFuncSeparate(Gl.Blend(s.SrcColor), Gl.Blend(s.DstColor), Gl.Blend(s.SrcAlpha), Gl.Blend(s.DstAlpha));
        if (force || s.ColorEquation != o.ColorEquation || s.AlphaEquation != o.AlphaEquation)
            Gl.BlendEquationSeparate(Gl.Equation(s.ColorEquation), Gl.Equation(s.AlphaEquation));
        bool depthOn = s.DepthTest != CompareFunction.Always || s.DepthWrite;
        bool wasDepthOn = o.DepthTest != CompareFunction.Always || o.DepthWrite;
        if (force || depthOn != wasDepthOn) { if (depthOn) Gl.Enable(Gl.DEPTH_TEST); else Gl.Disable(Gl.DEPTH_TEST); }
        if (force || s.DepthTest != o.DepthTest) Gl.DepthFunc(Gl.Compare(s.DepthTest));
        if (force || s.DepthWrite != o.DepthWrite) Gl.DepthMask(s.DepthWrite ? (byte)1 : (byte)0);
        if (force || s.StencilEnabled != o.StencilEnabled) { if (s.StencilEnabled) Gl.Enable(Gl.STENCIL_TEST); else Gl.Disable(Gl.STENCIL_TEST); }
        if (force || s.StencilFunction != o.StencilFunction || s.StencilReference != o.StencilReference || s.StencilReadMask != o.StencilReadMask)
            Gl.StencilFunc(Gl.Compare(s.StencilFunction), s.StencilReference, s.StencilReadMask);
        if (force || s.StencilFail != o.StencilFail || s.StencilDepthFail != o.StencilDepthFail || s.StencilPass != o.StencilPass)
            Gl.StencilOp(Gl.Stencil(s.StencilFail), Gl.Stencil(s.StencilDepthFail), Gl.Stencil(s.StencilPass));
        if (force || s.StencilWriteMask != o.StencilWriteMask) Gl.StencilMask(s.StencilWriteMask);
        if (force || s.ColorMask != o.ColorMask)
            Gl.ColorMask(_b(s.ColorMask, ColorWriteMask.Red), _b(s.ColorMask, ColorWriteMask.Green), _b(s.ColorMask, ColorWriteMask.Blue), _b(s.ColorMask, ColorWriteMask.Alpha));
        o = s;
        recording_?.State(s);
    }

    private static byte _b(ColorWriteMask m, ColorWriteMask bit) => (m & bit) != 0 ? (byte)1 : (byte)0;

    private protected override void BackendScissor(bool enabled, int x, int y, int width, int height)
    {
        scissorOn_ = enabled;
        scissorX_ = x; scissorY_ = y; scissorW_ = width; scissorH_ = height;
        _applyScissor();
    }

    private void _applyScissor()
    {
        if (!scissorOn_)
        {
            Gl.Disable(Gl.SCISSOR_TEST);
            recording_?.Scissor(false, 0, 0, 0, 0);
            return;
        }
        Gl.Enable(Gl.SCISSOR_TEST);
        int glY = Coordinates.GlRectY(scissorY_, scissorH_, BoundHeight, BoundTarget == null);
        Gl.Scissor(scissorX_, glY, scissorW_, scissorH_);
        recording_?.Scissor(true, scissorX_, glY, scissorW_, scissorH_);
    }

    private protected override void BackendClear(ClearFlags flags, Vector4 color, float depth, int stencil)
    {
        Gl.Disable(Gl.SCISSOR_TEST);
        recording_?.Scissor(false, 0, 0, 0, 0);
        _clear(flags, color, depth, stencil);
    }

    private protected override void BackendClearBox(ClearFlags flags, float depth, int stencil, int x, int y, int width, int height)
    {
        flags &= ClearFlags.Depth | ClearFlags.Stencil;
        if (flags == ClearFlags.None) return;
        Gl.Enable(Gl.SCISSOR_TEST);
        int glY = Coordinates.GlRectY(y, height, BoundHeight, BoundTarget == null);
        Gl.Scissor(x, glY, width, height);
        recording_?.Scissor(true, x, glY, width, height);
        _clear(flags, Vector4.Zero, depth, stencil);
    }

    // Clears the buffers within the scissor GL has, their write masks opened for it, and gives the state's
    // masks and scissor back.
    private void _clear(ClearFlags flags, Vector4 color, float depth, int stencil)
    {
        int bits = 0;
        if ((flags & ClearFlags.Color) != 0) { Gl.ColorMask(1, 1, 1, 1); Gl.ClearColor(color.X, color.Y, color.Z, color.W); bits |= Gl.COLOR_BUFFER_BIT; }
        if ((flags & ClearFlags.Depth) != 0) { Gl.DepthMask(1); Gl.ClearDepth(depth); bits |= Gl.DEPTH_BUFFER_BIT; }
        if ((flags & ClearFlags.Stencil) != 0) { Gl.StencilMask(0xFF); Gl.ClearStencil(stencil); bits |= Gl.STENCIL_BUFFER_BIT; }
        Gl.Clear(bits);
        recording_?.Clear(bits, color, depth, stencil);
        var s = glState_;
        if ((flags & ClearFlags.Color) != 0)
            Gl.ColorMask(_b(s.ColorMask, ColorWriteMask.Red), _b(s.ColorMask, ColorWriteMask.Green), _b(s.ColorMask, ColorWriteMask.Blue), _b(s.ColorMask, ColorWriteMask.Alpha));
        Gl.DepthMask(s.DepthWrite ? (byte)1 : (byte)0);
        Gl.StencilMask(s.StencilWriteMask);
        _applyScissor();
    }

    private protected override Shader BackendDefaultShader()
    {
        var s = new Shader("Engine/Default", null, "") { GlId = Rlgl.GetShaderIdDefault(), Locations = Rlgl.GetShaderLocsDefault() };
        return s;
    }

    private protected override void BackendCompile(Shader shader)
    {
        IntPtr vs = shader.VertexSource == null ? IntPtr.Zero : Marshal.StringToCoTaskMemUTF8(shader.VertexSource);
        IntPtr fs = Marshal.StringToCoTaskMemUTF8(shader.FragmentSource);
        try
        {
            var rs = Raylib.LoadShaderFromMemory((sbyte*)vs, (sbyte*)fs);
            if (rs.Id == 0 || rs.Id == Rlgl.GetShaderIdDefault())
            {
                // The stages are compiled apart only once the program failed, for the driver's log of the
                // stage at fault: compiling each twice on every load cost the first frame milliseconds.
                if (shader.VertexSource != null) _checkStage(shader.Name, Gl.VERTEX_SHADER, "vertex shader", shader.VertexSource);
                _checkStage(shader.Name, Gl.FRAGMENT_SHADER, "fragment shader", shader.FragmentSource);
                throw new ShaderCompileException(shader.Name, "program", "linking failed (the driver's log went to the raylib log)");
            }
            shader.GlId = rs.Id;
            shader.Locations = rs.Locs;
        }
        finally
        {
            if (vs != IntPtr.Zero) Marshal.FreeCoTaskMem(vs);
            Marshal.FreeCoTaskMem(fs);
        }
    }

    private static void _checkStage(string name, int kind, string stage, string source)
    {
        uint id = Gl.CreateShader(kind);
        byte[] bytes = Encoding.UTF8.GetBytes(source);
        fixed (byte* p = bytes)
        {
            byte* ptr = p;
            int len = bytes.Length;
            Gl.ShaderSource(id, 1, &ptr, &len);
        }
        Gl.CompileShader(id);
        int ok = 0;
        Gl.GetShaderiv(id, Gl.COMPILE_STATUS, &ok);
        if (ok == 0)
        {
            int logLen = 0;
            Gl.GetShaderiv(id, Gl.INFO_LOG_LENGTH, &logLen);
            var log = new byte[Math.Max(1, logLen)];
            int written = 0;
            fixed (byte* l = log) Gl.GetShaderInfoLog(id, log.Length, &written, l);
            Gl.DeleteShader(id);
            throw new ShaderCompileException(name, stage, Encoding.UTF8.GetString(log, 0, Math.Max(0, written)));
        }
        Gl.DeleteShader(id);
    }

    private protected override void BackendBindPass(Material material)
    {
        var shader = material.Shader.Program;
        if (shader.GlId != program_)
        {
            _drawBatch();
            program_ = shader.GlId;
            locations_ = shader.Locations;
        }
        samplerCount_ = 0;
        _applyProperties(material);
    }

    private void _applyProperties(Material material)
    {
        var shader = material.Shader.Program;
        var props = material.properties_;
        if (props.Count == 0) return;
        Rlgl.EnableShader(shader.GlId);
        for (int i = 0; i < props.Count; i++)
        {
            var p = props[i];
            int loc = _location(shader, p.Name);
            if (loc < 0) continue;
            switch (p.Kind)
            {
                case MaterialPropertyKind.Float: { float f = p.Value.X; Rlgl.SetUniform(loc, &f, (int)ShaderUniformDataType.Float, 1); break; }
                case MaterialPropertyKind.Int: { int n = (int)p.Value.X; Rlgl.SetUniform(loc, &n, (int)ShaderUniformDataType.Int, 1); break; }
                case MaterialPropertyKind.Vector:
                case MaterialPropertyKind.Color: { var v = p.Value; Rlgl.SetUniform(loc, &v, (int)ShaderUniformDataType.Vec4, 1); break; }
                case MaterialPropertyKind.Matrix: Rlgl.SetUniformMatrix(loc, Matrix4x4.Transpose(p.Matrix)); break;
                case MaterialPropertyKind.Texture:
                    // Bound on the next free unit as the batch is drawn; beyond rlgl's four a sampler was never set.
                    if (samplerCount_ == SAMPLER_UNITS) break;
                    samplerTextures_[samplerCount_++] = p.Texture == null || p.Texture.IsDisposed ? whiteTexture_ : _glName(p.Texture);
                    Gl.Uniform1i(loc, samplerCount_);
                    break;
            }
        }
    }

    private static int _location(Shader shader, string name)
    {
        shader = shader.Program;
        if (shader.uniformLocations_.TryGetValue(name, out int loc)) return loc;
        IntPtr s = Marshal.StringToCoTaskMemUTF8(name);
        try { loc = Rlgl.GetLocationUniform(shader.GlId, (sbyte*)s); }
        finally { Marshal.FreeCoTaskMem(s); }
        shader.uniformLocations_[name] = loc;
        return loc;
    }

    private protected override void BackendBegin(PrimitiveType type, Texture? texture)
    {
        uint id = texture == null ? whiteTexture_ : _glName(texture);
        batch_.Begin(type switch { PrimitiveType.Lines => VertexBatch.LINES, PrimitiveType.Triangles => VertexBatch.TRIANGLES, _ => VertexBatch.QUADS }, id);
    }

    private protected override void BackendVertex(Vector3 p, Vector2 uv, Vector4 c) => batch_.Add(p, uv, c);

    private protected override void BackendEnd(PrimitiveType type) { }

    private protected override void BackendFlush() => _drawBatch();

    private protected override bool BackendBatchBounds(out float minX, out float minY, out float maxX, out float maxY, out bool lines) =>
        batch_.Bounds(out minX, out minY, out maxX, out maxY, out lines);

    /// <summary>
    /// A clock of the calling thread's CPU in milliseconds that the batches drawn out are timed by, into
    /// <see cref="BatchCpuMs"/>; none by default (a benchmark that splits a frame's cost sets it).
    /// </summary>
    internal Func<double>? BatchClock { get; set; }

    /// <summary>The main thread's CPU the batches drawn out took while <see cref="BatchClock"/> was set.</summary>
    internal double BatchCpuMs { get; private set; }

    private void _drawBatch()
    {
        if (batch_.IsEmpty) return;
        Func<double>? clock = BatchClock;
        double start = clock?.Invoke() ?? 0;
        fixed (Matrix4x4* m = &mvp_)
        fixed (uint* samplers = samplerTextures_)
        {
            batch_.Draw(program_, locations_, (float*)m, samplers, samplerCount_);
        }
        if (clock != null) BatchCpuMs += clock() - start;
    }

    // A picture's texture reaches GL at its first draw, not as it is made: a start loads whole packs and its
    // first frame draws a few of their pictures, and every upload costs the main thread a copy through the
    // driver. Until then the CPU copy is the whole picture (changes and new sizes land there, the sampler is
    // read from the texture), so the draw sends what an upload at load would have left. A target's colour
    // has no CPU copy and is made at once.
    private protected override void BackendCreateTexture(Texture texture)
    {
        if (!texture.IsRenderTarget) return;
        _createNow(texture);
    }

    // The GL name a draw samples: a texture not yet sent is sent now; a disposed one has none.
    private uint _glName(Texture texture)
    {
        if (texture.GlId == 0 && !texture.IsDisposed && texture.CpuCopy != null) _createNow(texture);
        return texture.GlId;
    }

    private void _createNow(Texture texture)
    {
        uint id = 0;
        Gl.GenTextures(1, &id);
        texture.GlId = id;
        Gl.ActiveTexture(Gl.TEXTURE0);
        Gl.BindTexture(Gl.TEXTURE_2D, id);
        Gl.PixelStorei(Gl.UNPACK_ALIGNMENT, 4);
        var cpu = texture.CpuCopy;
        if (cpu != null)
        {
            fixed (uint* p = cpu.Pixels) Gl.TexImage2D(Gl.TEXTURE_2D, 0, Gl.RGBA8, texture.Width, texture.Height, 0, Gl.BGRA, Gl.UNSIGNED_BYTE, p);
            TextureBytesSent += 4L * texture.Width * texture.Height;
        }
        else
        {
            Gl.TexImage2D(Gl.TEXTURE_2D, 0, Gl.RGBA8, texture.Width, texture.Height, 0, Gl.BGRA, Gl.UNSIGNED_BYTE, null);
        }
        _sampler(texture);
        Gl.BindTexture(Gl.TEXTURE_2D, 0);
    }

    private protected override void BackendUpload(Texture texture)
    {
        var cpu = texture.CpuCopy;
        // Not sent yet: its first draw sends the copy as it is then.
        if (cpu == null || texture.GlId == 0) return;
        Gl.ActiveTexture(Gl.TEXTURE0);
        Gl.BindTexture(Gl.TEXTURE_2D, texture.GlId);
        Gl.PixelStorei(Gl.UNPACK_ALIGNMENT, 4);
        fixed (uint* p = cpu.Pixels) Gl.TexSubImage2D(Gl.TEXTURE_2D, 0, 0, 0, texture.Width, texture.Height, Gl.BGRA, Gl.UNSIGNED_BYTE, p);
        TextureBytesSent += 4L * texture.Width * texture.Height;
        Gl.BindTexture(Gl.TEXTURE_2D, 0);
    }

    private protected override void BackendApplySampler(Texture texture)
    {
        if (texture.GlId == 0) return;
        Gl.ActiveTexture(Gl.TEXTURE0);
        Gl.BindTexture(Gl.TEXTURE_2D, texture.GlId);
        _sampler(texture);
        Gl.BindTexture(Gl.TEXTURE_2D, 0);
    }

    private static void _sampler(Texture t)
    {
        int f = t.Filter == TextureFilter.Point ? Gl.NEAREST : Gl.LINEAR;
        int w = t.Wrap == TextureWrap.Repeat ? Gl.REPEAT : Gl.CLAMP_TO_EDGE;
        Gl.TexParameteri(Gl.TEXTURE_2D, Gl.TEXTURE_MIN_FILTER, f);
        Gl.TexParameteri(Gl.TEXTURE_2D, Gl.TEXTURE_MAG_FILTER, f);
        Gl.TexParameteri(Gl.TEXTURE_2D, Gl.TEXTURE_WRAP_S, w);
        Gl.TexParameteri(Gl.TEXTURE_2D, Gl.TEXTURE_WRAP_T, w);
    }

    private protected override void BackendDestroyTexture(Texture texture)
    {
        uint id = texture.GlId;
        if (id == 0) return;
        Gl.DeleteTextures(1, &id);
        texture.GlId = 0;
    }

    private protected override void BackendCreateTarget(RenderTarget target)
    {
        _createNow(target.Texture);
        uint fbo = 0, rbo = 0;
        Gl.GenFramebuffers(1, &fbo);
        Gl.GenRenderbuffers(1, &rbo);
        Gl.BindRenderbuffer(Gl.RENDERBUFFER, rbo);
        Gl.RenderbufferStorage(Gl.RENDERBUFFER, Gl.DEPTH24_STENCIL8, target.Width, target.Height);
        Gl.BindRenderbuffer(Gl.RENDERBUFFER, 0);
        Gl.BindFramebuffer(Gl.FRAMEBUFFER, fbo);
        Gl.FramebufferTexture2D(Gl.FRAMEBUFFER, Gl.COLOR_ATTACHMENT0, Gl.TEXTURE_2D, target.Texture.GlId, 0);
        Gl.FramebufferRenderbuffer(Gl.FRAMEBUFFER, Gl.DEPTH_STENCIL_ATTACHMENT, Gl.RENDERBUFFER, rbo);
        int status = Gl.CheckFramebufferStatus(Gl.FRAMEBUFFER);
        target.Framebuffer = fbo;
        target.DepthStencil = rbo;
        if (status == Gl.FRAMEBUFFER_COMPLETE)
        {
            Gl.Disable(Gl.SCISSOR_TEST);
            Gl.ColorMask(1, 1, 1, 1); Gl.DepthMask(1); Gl.StencilMask(0xFF);
            Gl.ClearColor(0, 0, 0, 0); Gl.ClearDepth(1); Gl.ClearStencil(0);
            Gl.Clear(Gl.COLOR_BUFFER_BIT | Gl.DEPTH_BUFFER_BIT | Gl.STENCIL_BUFFER_BIT);
        }
        Gl.BindFramebuffer(Gl.FRAMEBUFFER, BoundTarget?.Framebuffer ?? 0);
        _applyState(glState_, true);
        _applyScissor();
        if (status != Gl.FRAMEBUFFER_COMPLETE)
        {
            BackendDestroyTarget(target);
            BackendDestroyTexture(target.Texture);
            throw new InvalidOperationException($"render target {target.Width} x {target.Height} is incomplete (status 0x{status:X})");
        }
    }

    private protected override void BackendDestroyTarget(RenderTarget target)
    {
        uint fbo = target.Framebuffer, rbo = target.DepthStencil;
        if (fbo != 0) Gl.DeleteFramebuffers(1, &fbo);
        if (rbo != 0) Gl.DeleteRenderbuffers(1, &rbo);
        target.Framebuffer = 0;
        target.DepthStencil = 0;
    }

    private protected override void BackendRead(int x, int y, int width, int height, PixelBuffer dst)
    {
        bool isWindow = BoundTarget == null;
        BytesRead += 4L * width * height;
        Gl.PixelStorei(Gl.PACK_ALIGNMENT, 4);
        fixed (uint* p = dst.Pixels)
            Gl.ReadPixels(x, Coordinates.GlRectY(y, height, BoundHeight, isWindow), width, height, Gl.BGRA, Gl.UNSIGNED_BYTE, p);
        if (Coordinates.ReadRowsBottomUp(isWindow))
        {
            var px = dst.Pixels;
            for (int top = 0, bottom = height - 1; top < bottom; top++, bottom--)
            {
                var a = px.AsSpan(top * width, width);
                var b = px.AsSpan(bottom * width, width);
                for (int i = 0; i < width; i++) (a[i], b[i]) = (b[i], a[i]);
            }
        }
    }
}
