using System.Collections.Generic;
using System.Numerics;
using System.Text;
using Pugilora.Engine;
using velmo.common.cfg;
using velmo.quarn.ui;
using velmo.quarn.util;

namespace velmo.quarn.graphics;

/// <summary>
/// Turns a drawing state into a bit set, the bit set into a shader name, and the name into GLSL and the
/// render state of that variant. One builder is shared by the material cache.
/// </summary>
public class ShaderBuilder
{
    public const int NAMEBIT_GUI = 1;
    public const int NAMEBIT_SETCLIP = 2;
    public const int NAMEBIT_USECLIP = 4;
    public const int NAMEBIT_MASKMODE = 8;
    public const int NAMEBIT_TEXTURE = 16;
    public const int NAMEBIT_BLEND = 32;
    public const int NAMEBIT_ADD = 64;
    public const int NAMEBIT_SUB = 128;
    public const int NAMEBIT_OPAQUE = 256;
    public const int NAMEBIT_TRANSPARENT = 512;
    public const int NAMEBIT_ALPHATEST = 1024;
    public const int NAMEBIT_OPATRANS1 = 2048;
    public const int NAMEBIT_OPATRANS2 = 4096;
    public const int NAMEBIT_INDEX0 = 8192;
    public const int NAMEBIT_INDEX1 = 16384;
    public const int NAMEBIT_INDEX2 = 32768;
    public const int NAMEBIT_UNTICOLOR = 65536;
    public const int NAMEBIT_CLEAR_COLOR = 131072;
    public const int NAMEBIT_CLEAR_DEPTH = 262144;
    public const int NAMEBIT_CLEAR_STENCIL = 524288;
    public const int NAMEBIT_CLEAR = 917504;
    /// <summary>An opaque picture on the screen drawn with blending off: a render target's, whose texels' alpha is not known to be full, or a large one.</summary>
    public const int NAMEBIT_SOLID = 1048576;

    /// <summary>The engine's render queues behind the queue classes.</summary>
    public const int QUEUE_GEOMETRY = 2000;
    public const int QUEUE_ALPHATEST = 2450;
    public const int QUEUE_TRANSPARENT = 3000;

    // Read on every draw by programs side by side, so reads take no lock.
    private static readonly System.Collections.Concurrent.ConcurrentDictionary<int, string> nameCache_ = new System.Collections.Concurrent.ConcurrentDictionary<int, string>();

    public bool setClip;
    public bool useClip;
    public bool maskMode;
    public bool useTexture;
    public bool useBlendColor;
    public int renderOperator;
    public int renderSrcAlpha;
    public int renderDstAlpha;
    public bool isGUI;
    public int alphaType;
    public int opaTransOrder;
    public bool untiColor;
    public bool clearDepth;
    public bool clearColor;
    public bool clearStencil;
    public bool solid;

    /// <summary>The texels from which an opaque picture on the screen is drawn with blending off (80 × 80, the title's tile).</summary>
    public const int SOLID_AREA = 80 * 80;

    public void Init(Graphics g, Image? image, float alpha, bool clipRegion, int order, bool clearDepth, bool clearColor, bool clearStencil)
    {
        Init(g, image, null, alpha, clipRegion, order, clearDepth, clearColor, clearStencil);
    }

    public void Init(Graphics g, Image? image, Vector4[]? colors, float alpha, bool clipRegion, int order, bool clearDepth, bool clearColor, bool clearStencil)
    {
        useTexture = image != null;
        renderOperator = g.renderOperator_;
        renderSrcAlpha = g.renderSrcRatio_;
        renderDstAlpha = g.renderDstRatio_;
        isGUI = g.IsRenderGUIMode();
        if (renderOperator == Graphics.OP_ADD && renderSrcAlpha > 254 && renderDstAlpha == 0)
        {
            renderOperator = Graphics.OP_REPL;
        }
        clipRegion = clipRegion || g.setFigureClip_;
        setClip = clipRegion;
        useBlendColor = !clipRegion && g.blendMode_ == Graphics.BLEND_COLOR;
        useClip = g.clipEnable_;
        maskMode = clipRegion && g.setFigureClip_ && g.isFigureClipMask_;
        untiColor = alpha >= 0.99f && image != null && !clipRegion && renderOperator == Graphics.OP_REPL && renderSrcAlpha > 254
            && g.blendMode_ == Graphics.BLEND_NONE && _allColored(colors);
        this.clearDepth = clearDepth;
        this.clearColor = clearColor;
        this.clearStencil = clearStencil;
        alphaType = image == null ? -1 : image.GetAlphaType();
        // A render target holds what was drawn into it, alpha included, whatever its picture says. A large
        // picture (a backdrop, or the tile it is laid from) stays solid too: it fills much of the window, where
        // blending would cost more per pixel than the batch it saves.
        solid = image != null && (image.GetImage() is { IsRenderTarget: true } || image.GetWidth() * image.GetHeight() >= SOLID_AREA);
        opaTransOrder = order;
        if (order == 2)
        {
            alphaType = Image.ALPHATYPE_TRANSPARENT;
        }
        else if (order == 1)
        {
            alphaType = Image.ALPHATYPE_ALPHATEST;
        }
        if (renderOperator != Graphics.OP_REPL)
        {
            alphaType = Image.ALPHATYPE_TRANSPARENT;
        }
        if (alpha < 0.01f)
        {
            if (alphaType == Image.ALPHATYPE_OPAQUE)
            {
                alphaType = Image.ALPHATYPE_ALPHATEST;
            }
        }
        else if (alpha < 0.99f && alphaType != Image.ALPHATYPE_TRANSPARENT)
        {
            alphaType = Image.ALPHATYPE_TRANSPARENT;
        }
    }

    private static bool _allColored(Vector4[]? colors)
    {
        if (colors == null)
        {
            return true;
        }
        for (int i = 0; i < colors.Length; i++)
        {
            var c = colors[i];
            if (c.X < 1f || c.Y < 1f || c.Z < 1f)
            {
                return false;
            }
        }
        return true;
    }

    public int GetNameId()
    {
        if (clearColor || clearDepth || clearStencil)
        {
            return (clearColor ? NAMEBIT_CLEAR_COLOR : 0) | (clearDepth ? NAMEBIT_CLEAR_DEPTH : 0) | (clearStencil ? NAMEBIT_CLEAR_STENCIL : 0);
        }
        int id = (isGUI ? NAMEBIT_GUI : 0) | (useTexture ? NAMEBIT_TEXTURE : 0);
        if (setClip)
        {
            return id | NAMEBIT_SETCLIP | (maskMode ? NAMEBIT_MASKMODE : 0);
        }
        if (useClip) id |= NAMEBIT_USECLIP;
        if (useBlendColor) id |= NAMEBIT_BLEND;
        if (untiColor) id |= NAMEBIT_UNTICOLOR;
        int src = renderSrcAlpha, dst = renderDstAlpha;
        if (renderOperator == Graphics.OP_SUB)
        {
            id |= NAMEBIT_SUB | (src + dst == 255 ? NAMEBIT_INDEX0 : src < 1 ? NAMEBIT_INDEX2 : NAMEBIT_INDEX1);
        }
        else if (renderOperator == Graphics.OP_ADD)
        {
            id |= NAMEBIT_ADD | (src + dst == 255 ? NAMEBIT_INDEX0 : dst == 255 ? NAMEBIT_INDEX1 : NAMEBIT_INDEX2);
        }
        else if (alphaType == Image.ALPHATYPE_OPAQUE)
        {
            id |= NAMEBIT_OPAQUE | (isGUI && solid ? NAMEBIT_SOLID : 0);
        }
        if (isGUI)
        {
            return id;
        }
        if (alphaType == Image.ALPHATYPE_TRANSPARENT) id |= NAMEBIT_TRANSPARENT;
        else if (alphaType == Image.ALPHATYPE_ALPHATEST) id |= NAMEBIT_ALPHATEST;
        if (opaTransOrder == 1) id |= NAMEBIT_OPATRANS1;
        else if (opaTransOrder == 2) id |= NAMEBIT_OPATRANS2;
        return id;
    }

    public string GetName() => GetName(GetNameId());

    public string GetCode() => GetCode(GetNameId());

    /// <summary>The name of a variant id, made once per id.</summary>
    public static string GetName(int id)
    {
        if (nameCache_.TryGetValue(id, out var cached))
        {
            return cached;
        }
        var sb = new StringBuilder();
        _appendName(sb, id);
        // Two threads making the same name at once keep the first, so every caller sees one string.
        return nameCache_.GetOrAdd(id, sb.ToString());
    }

    private static void _appendName(StringBuilder sb, int id)
    {
        sb.Append("Velmo/");
        if ((id & NAMEBIT_CLEAR) != 0)
        {
            sb.Append("Clear/");
            if ((id & NAMEBIT_CLEAR_COLOR) != 0) sb.Append("Color");
            if ((id & NAMEBIT_CLEAR_DEPTH) != 0) sb.Append("Depth");
            if ((id & NAMEBIT_CLEAR_STENCIL) != 0) sb.Append("Stencil");
        }
        else
        {
            if ((id & NAMEBIT_GUI) != 0) sb.Append("GUI/");
            if ((id & NAMEBIT_MASKMODE) != 0) sb.Append("Mask/");
            else if ((id & NAMEBIT_SETCLIP) != 0) sb.Append("Clip/");
            if ((id & NAMEBIT_UNTICOLOR) != 0) sb.Append("Unc/");
            if ((id & NAMEBIT_USECLIP) != 0) sb.Append("Clipped");
            sb.Append((id & NAMEBIT_TEXTURE) != 0 ? "Texture" : "Shape");
            if ((id & NAMEBIT_BLEND) != 0) sb.Append("Blend");
            if ((id & NAMEBIT_ADD) != 0) sb.Append("-Add");
            if ((id & NAMEBIT_SUB) != 0) sb.Append("-Sub");
            if ((id & NAMEBIT_INDEX0) != 0) sb.Append('0');
            if ((id & NAMEBIT_INDEX1) != 0) sb.Append('1');
            if ((id & NAMEBIT_INDEX2) != 0) sb.Append('2');
            if ((id & NAMEBIT_OPAQUE) != 0) sb.Append("-Opaque");
            if ((id & NAMEBIT_SOLID) != 0) sb.Append("-Solid");
            if ((id & NAMEBIT_TRANSPARENT) != 0) sb.Append("-Trans");
            if ((id & NAMEBIT_ALPHATEST) != 0) sb.Append("-Alpha");
            if ((id & NAMEBIT_OPATRANS1) != 0) sb.Append("OT1");
            if ((id & NAMEBIT_OPATRANS2) != 0) sb.Append("OT2");
        }
    }

    /// <summary>The fragment source of a variant (GLSL 330 core, over the engine's vertex stage).</summary>
    public static string GetCode(int id)
    {
        var sb = new StringBuilder();
        sb.Append("#version 330\n");
        // Written without keeping the name: the cache holds only the variants a program draws with.
        sb.Append("// ");
        _appendName(sb, id);
        sb.Append('\n');
        sb.Append("in vec2 fragTexCoord;\nin vec4 fragColor;\nuniform sampler2D texture0;\nout vec4 finalColor;\n");
        bool texture = (id & NAMEBIT_TEXTURE) != 0;
        if ((id & NAMEBIT_CLEAR) != 0)
        {
            sb.Append("void main()\n{\n    finalColor = fragColor;\n}\n");
            return sb.ToString();
        }
        if ((id & NAMEBIT_SETCLIP) != 0)
        {
            // Only the stencil is written; the colour is blended away, the alpha decides the shape.
            sb.Append("void main()\n{\n");
            sb.Append(texture ? "    vec4 c = texture(texture0, fragTexCoord);\n" : "    vec4 c = fragColor;\n");
            sb.Append("    if (c.a < 0.01) discard;\n    finalColor = c;\n}\n");
            return sb.ToString();
        }
        bool blend = (id & NAMEBIT_BLEND) != 0 && texture;
        if (blend)
        {
            sb.Append("uniform vec4 _BlendColor;\nuniform float _BlendAlpha;\n");
        }
        sb.Append("void main()\n{\n");
        if (!texture)
        {
            sb.Append("    vec4 c = fragColor;\n");
        }
        else if ((id & NAMEBIT_UNTICOLOR) != 0)
        {
            sb.Append("    vec4 c = texture(texture0, fragTexCoord);\n");
        }
        else if (blend)
        {
            sb.Append("    vec4 t = texture(texture0, fragTexCoord);\n");
            sb.Append("    vec4 c = vec4((_BlendColor.rgb * t.a * _BlendAlpha + t.rgb * (1.0 - _BlendAlpha)) * fragColor.rgb, t.a * fragColor.a);\n");
        }
        else
        {
            sb.Append("    vec4 c = texture(texture0, fragTexCoord) * fragColor;\n");
        }
        if ((id & NAMEBIT_GUI) == 0)
        {
            // Core GL has no fixed alpha test: the variant's test is a discard.
            if ((id & NAMEBIT_OPATRANS1) != 0) sb.Append("    if (c.a <= 0.99) discard;\n");
            else if ((id & NAMEBIT_OPATRANS2) != 0) sb.Append("    if (c.a > 0.99) discard;\n");
            else if ((id & NAMEBIT_ALPHATEST) != 0) sb.Append("    if (c.a < 0.01) discard;\n");
        }
        sb.Append("    finalColor = c;\n}\n");
        return sb.ToString();
    }

    /// <summary>
    /// Whether the variant's colour is the texture times the vertex colour and nothing else (no blend colour,
    /// no discard, no clip writing). An untinted variant counts: it is chosen only for vertex colours of full
    /// white, which the product leaves as they are.
    /// </summary>
    public static bool IsModulate(int id)
    {
        if ((id & (NAMEBIT_CLEAR | NAMEBIT_SETCLIP)) != 0) return false;
        if ((id & NAMEBIT_BLEND) != 0 && (id & NAMEBIT_TEXTURE) != 0) return false;
        return (id & NAMEBIT_GUI) != 0 || (id & (NAMEBIT_OPATRANS1 | NAMEBIT_OPATRANS2 | NAMEBIT_ALPHATEST)) == 0;
    }

    /// <summary>The render queue of a variant.</summary>
    public static int GetRenderQueue(int id)
    {
        if ((id & NAMEBIT_CLEAR) != 0)
        {
            return QUEUE_GEOMETRY;
        }
        if ((id & NAMEBIT_SETCLIP) != 0)
        {
            return QUEUE_TRANSPARENT;
        }
        if ((id & NAMEBIT_GUI) != 0)
        {
            return QUEUE_GEOMETRY;
        }
        int q = (id & NAMEBIT_TRANSPARENT) != 0 ? QUEUE_TRANSPARENT : (id & NAMEBIT_ALPHATEST) != 0 ? QUEUE_ALPHATEST : QUEUE_GEOMETRY;
        return (id & NAMEBIT_INDEX2) != 0 ? q - 1 : q;
    }

    /// <summary>Blend, depth and stencil of a variant (faces are never culled).</summary>
    public static RenderState GetRenderState(int id)
    {
        var s = RenderState.AlphaBlend;
        if ((id & NAMEBIT_CLEAR) != 0)
        {
            s = RenderState.Opaque;
            s.DepthTest = CompareFunction.Always;
            s.DepthWrite = (id & NAMEBIT_CLEAR_DEPTH) != 0;
            s.ColorMask = (id & NAMEBIT_CLEAR_COLOR) != 0 ? ColorWriteMask.All : ColorWriteMask.None;
            if ((id & NAMEBIT_CLEAR_STENCIL) != 0)
            {
                s = s.WithStencil(CompareFunction.Always, 0, StencilOperation.Replace);
            }
            return s;
        }
        s.DepthTest = CompareFunction.LessEqual;
        if ((id & NAMEBIT_SETCLIP) != 0)
        {
            // The target keeps its colour: the factors say so, and with the channels masked and blending off a
            // software rasteriser does not read or write the colour buffer for these fragments at all.
            s = s.WithBlend(BlendFactor.Zero, BlendFactor.One, BlendEquation.Add, BlendFactor.Zero, BlendFactor.One, BlendEquation.Add);
            s.BlendEnabled = false;
            s.ColorMask = ColorWriteMask.None;
            s.DepthWrite = false;
            return s.WithStencil(CompareFunction.Always, (id & NAMEBIT_MASKMODE) != 0 ? 0 : 1, StencilOperation.Replace);
        }
        bool gui = (id & NAMEBIT_GUI) != 0;
        s.DepthWrite = !gui && (id & NAMEBIT_TRANSPARENT) == 0;
        const BlendEquation ADD = BlendEquation.Add, RSUB = BlendEquation.ReverseSubtract;
        const BlendFactor ZERO = BlendFactor.Zero, ONE = BlendFactor.One, SA = BlendFactor.SrcAlpha, ISA = BlendFactor.OneMinusSrcAlpha;
        bool add = (id & NAMEBIT_ADD) != 0, sub = (id & NAMEBIT_SUB) != 0;
        if ((add || sub) && (id & NAMEBIT_INDEX2) != 0) s = s.WithBlend(ZERO, ISA, ADD, ONE, ISA, ADD);
        else if (add && (id & NAMEBIT_INDEX1) != 0) s = s.WithBlend(SA, ONE, ADD, SA, ONE, ADD);
        else if (add) s = s.WithBlend(SA, ISA, ADD, ONE, ISA, ADD);
        else if (sub && (id & NAMEBIT_INDEX0) != 0) s = s.WithBlend(SA, ONE, RSUB, ONE, ISA, RSUB);
        else if (sub) s = s.WithBlend(SA, ONE, RSUB, SA, ONE, RSUB);
        // On the screen an opaque picture blends to its own pixels (every texel's alpha is full), so it keeps
        // the blend of the pictures around it instead of drawing their batch out twice to switch blending off.
        else if ((id & NAMEBIT_OPAQUE) != 0 && (!gui || (id & NAMEBIT_SOLID) != 0))
        {
            s.BlendEnabled = false;
            s.SrcColor = ONE; s.DstColor = ZERO; s.SrcAlpha = ONE; s.DstAlpha = ZERO;
        }
        if ((id & NAMEBIT_USECLIP) != 0)
        {
            s = s.WithStencil(CompareFunction.NotEqual, 0, StencilOperation.Keep, 0xFF, 0);
        }
        return s;
    }

    /// <summary>Generates the variant, has the engine compile it and returns it. Without a device (the cache
    /// used on its own) the variant is registered uncompiled.</summary>
    public Shader ToShader()
    {
        int id = GetNameId();
        string name = GetName(id);
        if (Config.PRINT)
        {
            Log.Print("ｼｪｰﾀﾞｰのﾗﾝﾀｲﾑ生成:" + name);
        }
        var device = RenderHost.Device ?? new RecordingGraphicsDevice(1, 1);
        // A variant that only modulates its texture by the vertex colour draws what the engine's own program
        // does (a shape's missing texture is bound white): it runs that program, so that it compiles nothing
        // and batches with the text and with every other such variant, whatever their render states.
        var shader = IsModulate(id) ? device.ShareShader(name, device.DefaultShader) : device.CompileShader(name, null, GetCode(id));
        shader.RenderQueue = GetRenderQueue(id);
        ShaderManager.GetInstance().Regist(shader, GetRenderState(id));
        return shader;
    }

    public override bool Equals(object? obj) => obj switch
    {
        Shader s => s.Name == GetName(),
        string n => n == GetName(),
        _ => ReferenceEquals(this, obj),
    };

    public override int GetHashCode() => GetName().GetHashCode();
}
