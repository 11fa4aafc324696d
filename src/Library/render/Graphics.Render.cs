using System;
using System.Collections.Generic;
using System.Numerics;
using velmo.quarn.ui;

namespace velmo.quarn.graphics;

public partial class Graphics
{
    /// <summary>
    /// One render pass of a drawing call: the render mode its material request sees, the factors by which
    /// the colours are scaled or tinted, and the opaque or translucent part it draws.
    /// </summary>
    public class RenderPass
    {
        private static readonly Vector4[] DefaultColors = { Vector4.One };

        private Graphics g_ = null!;
        public readonly Vector4[] OneColors = new Vector4[1];
        public int RenderOperator;
        public int RenderSrcRatio;
        public int RenderDstRatio;
        public Vector4[] Colors = DefaultColors;
        public Material? Material;
        internal int opaqueTransOrder_ = -1;
        private bool pushBlendColor_;
        internal int colorRatio_ = 255;
        internal int alphaRatio_ = 255;
        private Vector4[] resultColors_ = DefaultColors;
        // The context whose results array the pass holds: a pass handed to another context takes that one's.
        private Graphics? resultOwner_;
        private bool immediate_;

        public int OpaqueTransOrder => opaqueTransOrder_;
        public int ColorRatio => colorRatio_;
        public int AlphaRatio => alphaRatio_;

        public void Init(Graphics g, Material? material, Vector4[]? colors)
        {
            _init(g, OP_REPL, 255, 0, 255, 255, colors);
            if (!ReferenceEquals(Material, material)) Material = material;
        }

        public void Init(Graphics g, Material? material, float r, float gg, float b, float a)
        {
            OneColors[0] = new Vector4(r, gg, b, a);
            Init(g, material, OneColors);
        }

        public void Init(Graphics g, int op, int src, int dst, int colorRatio, int alphaRatio, Vector4[]? colors)
        {
            _init(g, op, src, dst, colorRatio, alphaRatio, colors);
            if (Material != null) Material = null;
        }

        // A pass is set up again for every draw, nearly always as it was: a reference is stored only where
        // it changes, as each store of one costs the collector's bookkeeping.
        private void _init(Graphics g, int op, int src, int dst, int colorRatio, int alphaRatio, Vector4[]? colors)
        {
            if (!ReferenceEquals(g_, g)) g_ = g;
            RenderOperator = op;
            RenderSrcRatio = src;
            RenderDstRatio = dst;
            colorRatio_ = colorRatio;
            alphaRatio_ = alphaRatio;
            opaqueTransOrder_ = -1;
            pushBlendColor_ = false;
            Vector4[] kept;
            if (colors == null || colors.Length == 0)
            {
                kept = DefaultColors;
            }
            else if (colors.Length == 1)
            {
                if (!ReferenceEquals(colors, OneColors)) OneColors[0] = colors[0];
                kept = OneColors;
            }
            else
            {
                kept = colors;
            }
            if (!ReferenceEquals(Colors, kept)) Colors = kept;
            // The context's results array for this many colours; a pass that had it already keeps it. A
            // context draws on one thread at a time, so its passes share the array as a thread's did, and
            // asking the context costs no look-up of the thread's storage on every draw.
            if (ReferenceEquals(resultColors_, DefaultColors) || resultColors_.Length != Colors.Length || !ReferenceEquals(resultOwner_, g))
            {
                resultColors_ = g._resultColors(Colors.Length);
                resultOwner_ = g;
            }
        }

        public void Copy(RenderPass from)
        {
            g_ = from.g_;
            RenderOperator = from.RenderOperator;
            RenderSrcRatio = from.RenderSrcRatio;
            RenderDstRatio = from.RenderDstRatio;
            Colors = ReferenceEquals(from.Colors, from.OneColors) ? _own(from.OneColors[0]) : from.Colors;
            Material = from.Material;
            opaqueTransOrder_ = from.opaqueTransOrder_;
            pushBlendColor_ = from.pushBlendColor_;
            colorRatio_ = from.colorRatio_;
            alphaRatio_ = from.alphaRatio_;
            resultColors_ = from.resultColors_;
            resultOwner_ = from.resultOwner_;
        }

        private Vector4[] _own(Vector4 c)
        {
            OneColors[0] = c;
            return OneColors;
        }

        private void _begin()
        {
            var g = g_;
            immediate_ = g.IsRenderGUIMode();
            if (immediate_)
            {
                g._beginImmediate();
            }
            if (Material != null)
            {
                return;
            }
            if (RenderOperator != -1)
            {
                g.PushRenderMode(RenderOperator, RenderSrcRatio, RenderDstRatio);
            }
            if (RenderSrcRatio == 0 && RenderDstRatio <= 254 && g.blendMode_ == BLEND_COLOR)
            {
                pushBlendColor_ = true;
                g.PushBlendMode(BLEND_NONE, 0);
            }
        }

        /// <summary>Prepares the pass for images and text and returns the processed colours.</summary>
        public Vector4[] Begin()
        {
            _begin();
            var g = g_;
            float cr = colorRatio_ / 255f, ar = alphaRatio_ / 255f;
            var light = g.blendMode_ == BLEND_LIGHT;
            var b = g.blendColor_;
            for (int i = 0; i < Colors.Length; i++)
            {
                var c = Colors[i];
                var r = new Vector4(c.X * cr, c.Y * cr, c.Z * cr, c.W * ar);
                if (light)
                {
                    r.X *= b.X * b.W;
                    r.Y *= b.Y * b.W;
                    r.Z *= b.Z * b.W;
                }
                resultColors_[i] = r;
            }
            return resultColors_;
        }

        /// <summary>Prepares the pass for shapes (tinted here by a colour blend) and returns the processed colours.</summary>
        public Vector4[] BeginShape()
        {
            _begin();
            var g = g_;
            float cr = colorRatio_ / 255f, ar = alphaRatio_ / 255f;
            var b = g.blendColor_;
            for (int i = 0; i < Colors.Length; i++)
            {
                var c = Colors[i];
                if (g.blendMode_ == BLEND_COLOR)
                {
                    c.X = b.X * b.W + c.X * (1 - b.W);
                    c.Y = b.Y * b.W + c.Y * (1 - b.W);
                    c.Z = b.Z * b.W + c.Z * (1 - b.W);
                }
                c = new Vector4(c.X * cr, c.Y * cr, c.Z * cr, c.W * ar);
                if (g.blendMode_ == BLEND_LIGHT)
                {
                    c.X *= b.X * b.W;
                    c.Y *= b.Y * b.W;
                    c.Z *= b.Z * b.W;
                }
                resultColors_[i] = c;
            }
            return resultColors_;
        }

        /// <summary>Undoes what the preparation pushed.</summary>
        public void End()
        {
            var g = g_;
            if (immediate_)
            {
                g._endImmediate();
                immediate_ = false;
            }
            if (Material != null)
            {
                return;
            }
            if (RenderOperator != -1)
            {
                g.PopRenderMode();
            }
            if (pushBlendColor_)
            {
                pushBlendColor_ = false;
                g.PopBlendMode();
            }
        }
    }

    // The processed colours of this context's passes by their count, shared by its passes.
    private Dictionary<int, Vector4[]>? resultColorsOfContext_;

    private Vector4[] _resultColors(int count)
    {
        var results = resultColorsOfContext_ ??= new Dictionary<int, Vector4[]>();
        if (!results.TryGetValue(count, out var result))
        {
            result = new Vector4[count];
            results[count] = result;
        }
        return result;
    }

    // The pass lists handed out by this context, the last valid until the next request.
    private RenderPass[][]? passBufferOfContext_;
    private RenderPass[][] passBuffer_ => passBufferOfContext_ ??= _newPassBuffer();

    private static RenderPass[][] _newPassBuffer()
    {
        var buffer = new RenderPass[5][];
        for (int i = 0; i < buffer.Length; i++)
        {
            buffer[i] = new RenderPass[i];
            for (int k = 0; k < i; k++) buffer[i][k] = new RenderPass();
        }
        return buffer;
    }
    private static readonly Vector4[] whiteColors_ = { Vector4.One };
    // Scratch of the thread that draws: programs side by side draw on threads of their own.
    [ThreadStatic]
    private static Vector4[]? oneColorOfThread_;
    private static Vector4[] oneColor_ => oneColorOfThread_ ??= new Vector4[1];

    internal int renderOperator_;
    internal int renderSrcRatio_;
    internal int renderDstRatio_;
    internal bool renderIsReplace_;
    private readonly ValueStack<(int, int, int)> renderModeStack_ = new ValueStack<(int, int, int)>();
    internal int blendMode_;
    internal int blendRgba_;
    internal Vector4 blendColor_;
    private readonly ValueStack<(int, int)> blendStack_ = new ValueStack<(int, int)>();
    internal int renderQueue_;
    private readonly ValueStack<int> renderQueueStack_ = new ValueStack<int>();
    private float depthOffset_;
    private readonly ValueStack<float> depthOffsetStack_ = new ValueStack<float>();
    private float depthScale_;
    private float setDepthValue_;
    private int cameraDepth_;
    private Material? renderForceMaterial_;

    // ---------------------------------------------------------------- render mode

    public void SetRenderMode(int op, int src, int dst)
    {
        if (op == OP_ADD && src + dst == 256)
        {
            dst -= 1;
        }
        // The kept draw was made under the mode in force; the same mode again leaves it good (the town sets
        // the plain mode after each figure). What else a kept draw depends on resets it where it is set.
        if (op == renderOperator_ && src == renderSrcRatio_ && dst == renderDstRatio_)
        {
            return;
        }
        renderOperator_ = op;
        renderSrcRatio_ = src;
        renderDstRatio_ = dst;
        renderIsReplace_ = (op == OP_REPL && src > 254) || (op == OP_ADD && src > 254 && dst == 0);
        // The kept draw goes; the pictures' memos hold the mode they were drawn under and stay, as the
        // town sets a figure's shadow mode and the plain mode again for every figure.
        renderCache_.Empty = true;
    }

    public void SetRenderMode() => SetRenderMode(OP_REPL, 255, 0);

    public void SetRenderMode(int op, int src) => SetRenderMode(op, src, op == OP_ADD ? 255 - src : 255);

    public int GetRenderModeOperator() => renderOperator_;

    public int GetRenderModeSrcRatio() => renderSrcRatio_;

    public int GetRenderModeDstRatio() => renderDstRatio_;

    public bool IsRenderReplace() => renderIsReplace_;

    public void PushRenderMode() => renderModeStack_.Push((renderOperator_, renderSrcRatio_, renderDstRatio_));

    public void PushRenderMode(int op, int src, int dst)
    {
        PushRenderMode();
        SetRenderMode(op, src, dst);
    }

    public void PopRenderMode()
    {
        if (renderModeStack_.TryPop(out var m))
        {
            SetRenderMode(m.Item1, m.Item2, m.Item3);
        }
    }

    // ---------------------------------------------------------------- blend mode

    public void SetBlendMode(int mode, int argb)
    {
        if (mode < 0 || mode > 3)
        {
            throw new ArgumentException("blend mode " + mode);
        }
        blendMode_ = mode;
        blendRgba_ = argb;
        blendColor_ = ArgbToColor(argb);
        // The pictures' memos hold the blend they were drawn under.
        renderCache_.Empty = true;
    }

    public void SetBlendMode(int mode, int r, int g, int b, int a) => SetBlendMode(mode, GetColorOfRGB(r, g, b, a));

    public int GetBlendMode() => blendMode_;

    public int GetBlendColor() => blendRgba_;

    public void PushBlendMode() => blendStack_.Push((blendMode_, blendRgba_));

    public void PushBlendMode(int mode, int argb)
    {
        PushBlendMode();
        SetBlendMode(mode, argb);
    }

    public void PushBlendMode(int mode, int r, int g, int b, int a) => PushBlendMode(mode, GetColorOfRGB(r, g, b, a));

    public void PopBlendMode()
    {
        if (blendStack_.TryPop(out var b))
        {
            SetBlendMode(b.Item1, b.Item2);
        }
    }

    // ---------------------------------------------------------------- forced material, queue, depth

    public void SetMaterial(Material? material)
    {
        renderForceMaterial_ = material;
        renderCache_.Reset();
    }

    public void SetRenderQueue(int queue) => renderQueue_ = queue;

    public int GetRenderQueue() => renderQueue_;

    public void PushRenderQueue() => renderQueueStack_.Push(renderQueue_);

    public void PushRenderQueue(int queue)
    {
        PushRenderQueue();
        renderQueue_ = queue;
    }

    public void PopRenderQueue()
    {
        if (renderQueueStack_.TryPop(out int q))
        {
            renderQueue_ = q;
        }
    }

    public void SetDepth(float depth)
    {
        GetMeshManager().SetDepth((int)((depthOffset_ + depth) * depthScale_));
        setDepthValue_ = depth;
    }

    public float GetDepth() => setDepthValue_;

    public void SetDepthOffset(float offset)
    {
        depthOffset_ = offset;
        GetMeshManager().SetDepth((int)(offset * depthScale_));
        setDepthValue_ = 0;
    }

    public float GetDepthOffset() => depthOffset_;

    public void PushDepthOffset() => depthOffsetStack_.Push(depthOffset_);

    public void PushDepthOffset(float offset)
    {
        PushDepthOffset();
        depthOffset_ += offset;
        GetMeshManager().SetDepth((int)(depthOffset_ * depthScale_));
    }

    public void PopDepthOffset()
    {
        if (depthOffsetStack_.TryPop(out float o))
        {
            depthOffset_ = o;
        }
    }

    public void SetDepthScale(float scale) => depthScale_ = scale;

    public void SetCameraDepth(int depth) => cameraDepth_ = depth;

    public int GetDepthBits() => DepthBits;

    // ---------------------------------------------------------------- passes

    public RenderPass[] GetRenderPass() => GetRenderPass((Image?)null, whiteColors_);

    public RenderPass[] GetRenderPass(Image? image) => GetRenderPass(image, whiteColors_);

    public RenderPass[] GetRenderPass(Vector4[] colors) => GetRenderPass(null, colors);

    public RenderPass[] GetRenderPass(float r, float g, float b, float a)
    {
        oneColor_[0] = new Vector4(r, g, b, a);
        return GetRenderPass(null, oneColor_);
    }

    public RenderPass[] GetRenderPass(Image? image, float r, float g, float b, float a)
    {
        oneColor_[0] = new Vector4(r, g, b, a);
        return GetRenderPass(image, oneColor_);
    }

    /// <summary>The pass list of one drawing call; valid until the next request.</summary>
    public RenderPass[] GetRenderPass(Image? image, Vector4[]? colors)
    {
        int alphaType = image == null ? -1 : image.GetAlphaType();
        if (alphaType == Image.ALPHATYPE_OPATRANS && IsRenderGUIMode())
        {
            alphaType = -1;
        }
        if (renderForceMaterial_ != null)
        {
            var one = passBuffer_[1];
            one[0].Init(this, renderForceMaterial_, colors);
            return one;
        }
        bool opaTrans = alphaType == Image.ALPHATYPE_OPATRANS;
        RenderPass[] passes;
        int count;
        if (setFigureClip_ || renderIsReplace_ || (renderOperator_ != OP_ADD && renderOperator_ != OP_SUB))
        {
            passes = passBuffer_[opaTrans ? 2 : 1];
            passes[0].Init(this, -1, 255, 255, renderSrcRatio_, 255, colors);
            count = 1;
        }
        else
        {
            int src = renderSrcRatio_, dst = renderDstRatio_;
            if (src + dst == 255)
            {
                passes = passBuffer_[opaTrans ? 2 : 1];
                passes[0].Init(this, renderOperator_, src, dst, 255, src, colors);
                count = 1;
            }
            else
            {
                int n = (src > 0 ? 1 : 0) + (dst <= 254 ? 1 : 0);
                passes = passBuffer_[opaTrans ? n * 2 : n];
                count = 0;
                if (dst <= 254)
                {
                    passes[count++].Init(this, renderOperator_, 0, dst, 255, 255 - dst, colors);
                }
                if (src >= 1)
                {
                    passes[count++].Init(this, renderOperator_, src, 255, 255, src, colors);
                }
            }
        }
        if (opaTrans)
        {
            for (int i = 0; i < count; i++)
            {
                passes[i].opaqueTransOrder_ = 1;
                passes[count + i].Copy(passes[i]);
                passes[count + i].opaqueTransOrder_ = 2;
            }
        }
        return passes;
    }
}
