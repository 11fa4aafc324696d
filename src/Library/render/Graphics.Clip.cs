using System.Numerics;
using System;
using Pugilora.Engine;
using velmo.common.cfg;
using velmo.quarn;
using velmo.quarn.type;
using velmo.quarn.util;

namespace velmo.quarn.graphics;

public partial class Graphics
{
    private static int clipWarning_
    {
        get => clipWarningSlot_.Value;
        set => clipWarningSlot_.Value = value;
    }
    // Per running program: the value lives in the program's context.
    private static readonly ContextValue<int> clipWarningSlot_ = new ContextValue<int>();

    private readonly float[] clipRect_ = new float[4];
    private readonly Rectangle clipRegion_ = new Rectangle();
    private readonly Rectangle clipRegionGL_ = new Rectangle();
    internal bool isClipRegionGL;
    private readonly ValueStack<(float, float, float, float)> clipStack_ = new ValueStack<(float, float, float, float)>();
    internal bool clipEnable_;
    private readonly ValueStack<bool> clipEnableStack_ = new ValueStack<bool>();
    internal bool setFigureClip_;
    internal bool useFigureClip_;
    internal bool isFigureClipMask_;
    private RectF culling_;
    private readonly ValueStack<RectF> cullingStack_ = new ValueStack<RectF>();
    // The rectangle clip of what is drawn now (or batched since the last flush) is held by the device's
    // scissor, which costs no pixels, rather than drawn into the stencil; figure clips use the stencil.
    private bool clipScissor_;
    private StencilState? stencilState_;
    private readonly int[] clipInt_ = new int[4];
    private readonly float[] renderRectF_ = new float[4];
    private readonly RectangleF clipTmp_ = new RectangleF();

    /// <summary>The clip region in target pixels (the context's own object).</summary>
    public Rectangle GetClipRegion() => clipRegion_;

    public void _setClip(float x, float y, float w, float h)
    {
        CheckClip();
        clipRect_[0] = x;
        clipRect_[1] = y;
        clipRect_[2] = w;
        clipRect_[3] = h;
        clipRegion_.Set((int)(x + 0.01f), (int)(y + 0.01f), (int)(x + w + 0.01f), (int)(y + h + 0.01f));
        renderCache_.Reset();
    }

    public void SetClip(float x, float y, float w, float h)
    {
        if (renderMatrixFlags_.Count > 0)
        {
            var r = GetTransRect(x, y, w, h, clipTmp_);
            _setClip(r.left, r.top, r.right - r.left, r.bottom - r.top);
            return;
        }
        _setClip(x, y, w, h);
    }

    public void ClipRect(float x, float y, float w, float h, bool push)
    {
        if (push)
        {
            PushClip();
        }
        if (renderMatrixFlags_.Count > 0)
        {
            var r = GetTransRect(x, y, w, h, clipTmp_);
            x = r.left;
            y = r.top;
            w = r.right - r.left;
            h = r.bottom - r.top;
        }
        float right = System.Math.Min(x + w, clipRect_[0] + clipRect_[2]);
        float bottom = System.Math.Min(y + h, clipRect_[1] + clipRect_[3]);
        float nx = System.Math.Max(x, clipRect_[0]);
        float ny = System.Math.Max(y, clipRect_[1]);
        _setClip(nx, ny, System.Math.Max(right - nx, 0), System.Math.Max(bottom - ny, 0));
    }

    /// <summary>
    /// A clip given in the drawing's own pixels, such as a widget's game pixels in the scaled game view:
    /// the rectangle goes through the context's transform once, whether or not a matrix was pushed, and
    /// stays inside the clip in force.
    /// </summary>
    public void ClipRectMapped(float x, float y, float w, float h, bool push)
    {
        if (renderMatrixFlags_.Count > 0)
        {
            ClipRect(x, y, w, h, push);
            return;
        }
        var r = GetTransRect(x, y, w, h, clipTmp_);
        ClipRect(r.left, r.top, r.right - r.left, r.bottom - r.top, push);
    }

    public void PushClip() => clipStack_.Push((clipRect_[0], clipRect_[1], clipRect_[2], clipRect_[3]));

    public void PushClip(float x, float y, float w, float h)
    {
        PushClip();
        SetClip(x, y, w, h);
    }

    public void PopClip()
    {
        if (clipStack_.TryPop(out var c))
        {
            _setClip(c.Item1, c.Item2, c.Item3, c.Item4);
        }
    }

    public void ClearClip() => _setClip(renderRect_[0], renderRect_[1], renderRect_[2], renderRect_[3]);

    /// <summary>The clip as whole pixels, in an array the context reuses.</summary>
    public int[] GetClip()
    {
        for (int i = 0; i < 4; i++) clipInt_[i] = (int)clipRect_[i];
        return clipInt_;
    }

    /// <summary>The clip as floats, in an array the context reuses.</summary>
    public float[] GetRenderRect()
    {
        System.Array.Copy(clipRect_, renderRectF_, 4);
        return renderRectF_;
    }

    public bool CheckClip()
    {
        if (!clipEnable_)
        {
            if (clipWarning_ == 0 && Config.PRINT)
            {
                Log.Print("クリップが無効です");
            }
            clipWarning_++;
        }
        return clipEnable_;
    }

    public bool IsClipEnable() => clipEnable_;

    // ---------------------------------------------------------------- clip enable

    /// <summary>Whether the target can clip: all but an image whose render target lacks a stencil.</summary>
    public bool IsStencil()
    {
        // Every render target of the engine carries depth and stencil, so no target refuses clipping.
        return true;
    }

    public bool SetClipEnable(bool enable)
    {
        if (enable && !IsStencil())
        {
            return false;
        }
        isClipRegionGL = false;
        clipEnable_ = enable;
        // A kept draw skips the clip's update and took its material under the old setting.
        renderCache_.Reset();
        return true;
    }

    public void PushClipEnable() => clipEnableStack_.Push(clipEnable_);

    public bool PushClipEnable(bool enable)
    {
        PushClipEnable();
        return SetClipEnable(enable);
    }

    public void PopClipEnable()
    {
        if (clipEnableStack_.TryPop(out bool e))
        {
            SetClipEnable(e);
        }
    }

    // ---------------------------------------------------------------- cuts

    // A rectangle the next pictures are cut to on the CPU (GL pixels of the target, top above bottom), in
    // place of a clip of their own: see BeginCut.
    private bool cutOn_;
    private float cutLeft_, cutTop_, cutRight_, cutBottom_;
    private readonly Rectangle cutRegion_ = new Rectangle();
    // The cut stands for the clip in force rather than beside it (PushCutClip): what it cannot cut takes the clip's scissor.
    private bool cutClip_;

    /// <summary>
    /// Makes the pictures drawn until <see cref="EndCut"/> show only inside (x, y, w, h) of the drawing's own
    /// pixels, the rectangle <see cref="ClipRectMapped"/> would clip them to, by cutting their quads and
    /// texture corners on the CPU. The pixels are those the clip gives, but the scissor stays as it is, so
    /// the pieces of a window share one batch instead of drawing one out for each clip. False, with nothing
    /// changed, where a cut cannot stand for the clip (a turned or mirrored matrix, clips off, a picture that
    /// replays texts or balloons over itself, a cut already in force): the caller clips as before.
    /// </summary>
    public bool BeginCut(velmo.quarn.ui.Image? image, float x, float y, float w, float h)
    {
        if (!_cutAllowed() || (image != null && (image.GetTextRenderTasksNum() > 0 || image.GetBalloonRenderTasksNum() > 0)))
        {
            return false;
        }
        // The region ClipRectMapped, ClipRect and _setClip would leave, as whole pixels.
        var r = GetTransRect(x, y, w, h, clipTmp_);
        float right = System.Math.Min(r.right, clipRect_[0] + clipRect_[2]);
        float bottom = System.Math.Min(r.bottom, clipRect_[1] + clipRect_[3]);
        float nx = System.Math.Max(r.left, clipRect_[0]);
        float ny = System.Math.Max(r.top, clipRect_[1]);
        float nw = System.Math.Max(right - nx, 0), nh = System.Math.Max(bottom - ny, 0);
        _cutTo((int)(nx + 0.01f), (int)(ny + 0.01f), (int)(nx + nw + 0.01f), (int)(ny + nh + 0.01f));
        return true;
    }

    // Where a cut can stand for a clip: an upright, unmirrored matrix of the screen, clips on, no cut in force.
    private bool _cutAllowed()
    {
        ref Matrix.Values m = ref screenMatrix_.mtx_;
        return !cutOn_ && isGUI_ && clipEnable_ && renderMatrixFlags_.Count == 0 && m[1] == 0 && m[3] == 0 && m[0] > 0 && m[4] > 0;
    }

    // Puts the cut in force over whole target pixels (top row first), as a clip region holds them.
    private void _cutTo(int left, int top, int rightEdge, int bottomEdge)
    {
        float gh = _glHeight();
        cutRegion_.Set(left, top, System.Math.Max(rightEdge, left), System.Math.Max(bottomEdge, top));
        cutLeft_ = left;
        cutRight_ = cutRegion_.right;
        cutTop_ = GLCoordinates.FlipY(top, gh);
        cutBottom_ = GLCoordinates.FlipY(cutRegion_.bottom, gh);
        cutOn_ = true;
    }

    /// <summary>Ends the cut <see cref="BeginCut"/> began.</summary>
    public void EndCut() => cutOn_ = false;

    /// <summary>
    /// Pushes the clip and clips to (x, y, w, h) of the drawing's own pixels as <see cref="ClipRectMapped"/>
    /// does, and, drawing straight to the screen, cuts the upright pictures drawn inside it to that region on
    /// the CPU under the scissor given before, wherever that scissor holds the whole region. A small window
    /// drawn among pictures (a portrait in a card) then costs no batch of its own. Shapes, lines, texts,
    /// turned or mirrored pictures and any clip made inside take the region as their scissor, as they would
    /// under <see cref="ClipRectMapped"/>, so the pixels are the same either way. True when the cut is in
    /// force; hand it back to <see cref="PopCutClip"/>.
    /// </summary>
    public bool PushCutClip(float x, float y, float w, float h)
    {
        bool cut = _cutAllowed();
        ClipRectMapped(x, y, w, h, true);
        if (cut)
        {
            _cutTo(clipRegion_.left, clipRegion_.top, clipRegion_.right, clipRegion_.bottom);
            cutClip_ = true;
        }
        return cut;
    }

    /// <summary>Ends what <see cref="PushCutClip"/> began, given its answer, and pops the clip.</summary>
    public void PopCutClip(bool cut)
    {
        if (cut)
        {
            cutOn_ = false;
            cutClip_ = false;
        }
        PopClip();
    }

    // Whether the picture drawn now may be cut in place of its clip (its quad is then placed by _clipQuad):
    // a cut that stands for the clip in force, drawing at once on the screen, under a scissor of this frame's
    // clip that holds the whole region and no figure clip.
    private bool _cutsClip() =>
        cutClip_ && isGUI_ && !glRender_ && clipEnable_ && clipScissor_ && isClipRegionGL && !useFigureClip_ && !setFigureClip_
        && clipRegion_.Equals(cutRegion_) && _holds(clipRegionGL_, cutRegion_);

    private static bool _holds(Rectangle outer, Rectangle inner)
    {
        int left = System.Math.Min(outer.left, outer.right), right = System.Math.Max(outer.left, outer.right);
        int top = System.Math.Min(outer.top, outer.bottom), bottom = System.Math.Max(outer.top, outer.bottom);
        return inner.left >= left && inner.right <= right && inner.top >= top && inner.bottom <= bottom;
    }

    // Places a picture's quad (already in GL pixels) under the clip when _cutsClip said it may be cut: an
    // upright quad is cut under the scissor given before, which the device keeps; any other takes the clip's
    // own scissor, uncut.
    private void _clipQuad(Vector3[] v, Vector2[] uv)
    {
        if (v[0].Y == v[1].Y && v[2].Y == v[3].Y && v[0].X == v[3].X && v[1].X == v[2].X && v[1].X > v[0].X && v[0].Y > v[3].Y)
        {
            // Immediate drawing uses the device as it is now, as UpdateGLClip keeps it for an unchanged clip.
            var device = RenderHost.Device;
            _openStencil(device);
            _applyClipScissor(device);
            _cutUpright(v, uv);
            return;
        }
        UpdateGLClip();
    }

    // Cuts a picture's quad (corners clockwise from the top left, in GL pixels) and its texture corners to
    // the cut in force, along the linear map the rasteriser interpolates them by; a quad outside it is
    // folded to a point, so that the draw goes its usual way and fills nothing.
    private void _cutQuad(Vector3[] v, Vector2[] uv)
    {
        // A cut that stands for a clip cuts only the quads _clipQuad finds upright; the scissor serves the rest.
        if (!cutOn_ || cutClip_)
        {
            return;
        }
        _cutUpright(v, uv);
    }

    private void _cutUpright(Vector3[] v, Vector2[] uv)
    {
        float x0 = v[0].X, x1 = v[1].X, yt = v[0].Y, yb = v[3].Y;
        float nx0 = System.Math.Max(x0, cutLeft_), nx1 = System.Math.Min(x1, cutRight_);
        float nyt = System.Math.Min(yt, cutTop_), nyb = System.Math.Max(yb, cutBottom_);
        if (!(nx0 < nx1) || !(nyb < nyt))
        {
            v[1] = v[2] = v[3] = v[0];
            return;
        }
        if (nx0 == x0 && nx1 == x1 && nyt == yt && nyb == yb)
        {
            return;
        }
        float u0 = uv[0].X, u1 = uv[1].X, vt = uv[0].Y, vb = uv[3].Y;
        float du = (u1 - u0) / (x1 - x0), dv = (vb - vt) / (yb - yt);
        float nu0 = u0 + (nx0 - x0) * du, nu1 = u0 + (nx1 - x0) * du;
        float nvt = vt + (nyt - yt) * dv, nvb = vt + (nyb - yt) * dv;
        float z = v[0].Z;
        v[0] = new Vector3(nx0, nyt, z);
        v[1] = new Vector3(nx1, nyt, z);
        v[2] = new Vector3(nx1, nyb, z);
        v[3] = new Vector3(nx0, nyb, z);
        uv[0] = new Vector2(nu0, nvt);
        uv[1] = new Vector2(nu1, nvt);
        uv[2] = new Vector2(nu1, nvb);
        uv[3] = new Vector2(nu0, nvb);
    }

    // ---------------------------------------------------------------- figure clips

    public void SetFigureClipMode(bool clip)
    {
        isFigureClipMask_ = !clip;
        // The mask setting chooses the material of a kept draw.
        renderCache_.Reset();
    }

    public void SetFigureClipBegin(bool clear)
    {
        if (!CheckClip())
        {
            return;
        }
        _flushForStencil();
        // A figure clip stands alone: the shapes drawn into the stencil decide, not the rectangle.
        clipScissor_ = false;
        _applyClipScissor();
        _stencil().Close();
        isFigureClipMask_ = false;
        setFigureClip_ = true;
        GLClear(true, false, true);
        if (!clear)
        {
            _drawClipQuad(clipRegion_, "* SetFigureClipBegin");
        }
        renderCache_.Reset();
    }

    public void SetFigureClipEnd()
    {
        if (!CheckClip())
        {
            return;
        }
        _flushForStencil();
        setFigureClip_ = false;
        useFigureClip_ = true;
        isFigureClipMask_ = false;
        renderCache_.Reset();
    }

    public void ClearFigureClip()
    {
        if (!CheckClip())
        {
            return;
        }
        isClipRegionGL = false;
        useFigureClip_ = false;
        renderCache_.Reset();
    }

    private void _flushForStencil()
    {
        if (isGUI_ && glRender_)
        {
            FlushGLRender(true);
        }
    }

    // ---------------------------------------------------------------- stencil upkeep

    /// <summary>
    /// Brings the device up to the clip rectangle when it changed since it was last given. The rectangle is
    /// given as the scissor; the stencil, which the clipped variants test, is opened (1 everywhere) once a
    /// frame and after a figure clip, so it lets through whatever the scissor lets through.
    /// </summary>
    public void UpdateGLClip()
    {
        if (useFigureClip_ || setFigureClip_ || (isClipRegionGL && clipRegionGL_.Equals(clipRegion_)))
        {
            if (clipScissor_ && !glRender_)
            {
                // Immediate drawing uses the device as it is now: another target or a new frame since the
                // clip was given leaves no scissor and a cleared stencil behind. Every immediate draw
                // passes here, so the device is asked of the context once for both.
                var device = RenderHost.Device;
                _openStencil(device);
                _applyClipScissor(device);
            }
            return;
        }
        if (isGUI_ && glRender_ && (clipEnable_ || clipScissor_))
        {
            // What was batched under the rectangle given last is drawn under it before it changes.
            FlushGLRender(true);
        }
        clipRegionGL_.Set(clipRegion_);
        isClipRegionGL = true;
        if (!isGUI_)
        {
            // An image or camera target without an offscreen owner keeps no stencil of its own.
            return;
        }
        if (!clipEnable_)
        {
            if (clipScissor_)
            {
                clipScissor_ = false;
                _applyClipScissor();
            }
            return;
        }
        clipScissor_ = true;
        _openStencil();
        _applyClipScissor();
        if (Log.IsLoggingDrawCall)
        {
            Log.AddLogDrawCall("* UpdateGLClip", 1);
        }
    }

    /// <summary>Gives the device the scissor of the clip in force: the clip rectangle, or none.</summary>
    private void _applyClipScissor() => _applyClipScissor(RenderHost.Device);

    private void _applyClipScissor(IGraphicsDevice? device)
    {
        if (device == null || !isGUI_)
        {
            return;
        }
        if (!clipScissor_)
        {
            if (device.ScissorEnabled) device.DisableScissor();
            return;
        }
        // A rectangle mapped through a mirroring matrix has its corners swapped; it covers the same pixels.
        var r = clipRegionGL_;
        int left = System.Math.Min(r.left, r.right), top = System.Math.Min(r.top, r.bottom);
        device.SetScissor(left, top, System.Math.Max(r.left, r.right) - left, System.Math.Max(r.top, r.bottom) - top);
    }

    /// <summary>Fills the stencil with 1 unless this frame's target already has it so.</summary>
    private void _openStencil() => _openStencil(RenderHost.Device);

    private void _openStencil(IGraphicsDevice? device)
    {
        if (device == null)
        {
            return;
        }
        var state = _stencil();
        if (state.IsOpen(device))
        {
            return;
        }
        // Depth is cleared with it, as every rewrite of the clip has always cleared it.
        device.Clear(ClearFlags.Depth | ClearFlags.Stencil, default, 1f, 1);
        state.Open(device);
        if (Log.IsLoggingDrawCall)
        {
            Log.AddLogDrawCall("* GLClear", 1);
        }
    }

    private StencilState _stencil() => stencilState_ ??= stencilStateSlot_.Value!;

    // Per running program: every context of the program draws into the same window and its stencil.
    private static readonly ContextLocal<StencilState> stencilStateSlot_ = new ContextLocal<StencilState>(() => new StencilState());

    /// <summary>Where the stencil holds 1 everywhere: a frame of the device and its target then.</summary>
    private sealed class StencilState
    {
        private IGraphicsDevice? device_;
        private RenderTarget? target_;
        private long frame_ = -1;

        public bool IsOpen(IGraphicsDevice device) =>
            frame_ == device.FrameCount && ReferenceEquals(device_, device) && ReferenceEquals(target_, device.CurrentTarget);

        public void Open(IGraphicsDevice device)
        {
            device_ = device;
            target_ = device.CurrentTarget;
            frame_ = device.FrameCount;
        }

        /// <summary>A shape is about to be written into the stencil.</summary>
        public void Close()
        {
            frame_ = -1;
            device_ = null;
            target_ = null;
        }
    }

    /// <summary>Writes a rectangle into the stencil at once, through the clip-writing material.</summary>
    private void _drawClipQuad(Rectangle r, string label)
    {
        var device = RenderHost.Device;
        if (device == null)
        {
            return;
        }
        var m = Materials.GetMaterial(this, null, 1f, true, -1, false, false, false);
        int sw = device.ScreenWidth, sh = device.ScreenHeight;
        float left = r.left, top = r.top, w = r.Width(), h = r.Height();
        device.PushMatrix();
        try
        {
            GLCoordinates.LoadPixelMatrix(device);
            device.SetViewport(0, 0, sw, sh);
            m.SetPass(0);
            device.Begin(PrimitiveType.Quads);
            device.Color(System.Numerics.Vector4.One);
            device.Vertex(left, GLCoordinates.FlipY(top + h, sh), 0);
            device.Vertex(left, GLCoordinates.FlipY(top, sh), 0);
            device.Vertex(left + w, GLCoordinates.FlipY(top, sh), 0);
            device.Vertex(left + w, GLCoordinates.FlipY(top + h, sh), 0);
            device.End();
        }
        finally
        {
            device.PopMatrix();
        }
        if (Log.IsLoggingDrawCall)
        {
            Log.AddLogDrawCall(label, 1);
        }
    }

    // ---------------------------------------------------------------- culling

    public void SetCulling(float x, float y, float width, float height) => culling_ = new RectF(x, y, width, height);

    public void PushCulling() => cullingStack_.Push(culling_);

    public void PushCulling(float x, float y, float width, float height)
    {
        PushCulling();
        SetCulling(x, y, width, height);
    }

    public void PopCulling()
    {
        if (cullingStack_.TryPop(out var c))
        {
            culling_ = c.IsEmpty ? RectF.Null : c;
        }
    }

    public void ClearCulling() => culling_ = RectF.Null;

    public RectF GetCulling() => culling_;
}
