using System;

namespace Pugilora.Engine;

/// <summary>
/// Fixed-function state of a draw: blending (colour and alpha separately), depth, stencil and
/// colour writes. Faces are never culled. A material carries one; <see cref="IGraphicsDevice.SetRenderState"/>
/// applies one directly.
/// </summary>
public struct RenderState : IEquatable<RenderState>
{
    /// <summary>Blending on; off means the fragment replaces the target.</summary>
    public bool BlendEnabled { get; set; }
    public BlendFactor SrcColor { get; set; }
    public BlendFactor DstColor { get; set; }
    public BlendEquation ColorEquation { get; set; }
    public BlendFactor SrcAlpha { get; set; }
    public BlendFactor DstAlpha { get; set; }
    public BlendEquation AlphaEquation { get; set; }
    /// <summary>Depth comparison; <see cref="CompareFunction.Always"/> disables the test.</summary>
    public CompareFunction DepthTest { get; set; }
    /// <summary>Whether passing fragments write depth.</summary>
    public bool DepthWrite { get; set; }
    /// <summary>Stencil test and update on.</summary>
    public bool StencilEnabled { get; set; }
    public CompareFunction StencilFunction { get; set; }
    public int StencilReference { get; set; }
    public byte StencilReadMask { get; set; }
    public byte StencilWriteMask { get; set; }
    /// <summary>Operation when the stencil test fails.</summary>
    public StencilOperation StencilFail { get; set; }
    /// <summary>Operation when the stencil test passes and the depth test fails.</summary>
    public StencilOperation StencilDepthFail { get; set; }
    /// <summary>Operation when both pass.</summary>
    public StencilOperation StencilPass { get; set; }
    /// <summary>Colour channels written.</summary>
    public ColorWriteMask ColorMask { get; set; }

    /// <summary>Straight alpha blending (src × a + dst × (1 − a); alpha a + dstA × (1 − a)), no depth, no stencil.</summary>
    public static RenderState AlphaBlend => new()
    {
        BlendEnabled = true,
        SrcColor = BlendFactor.SrcAlpha, DstColor = BlendFactor.OneMinusSrcAlpha, ColorEquation = BlendEquation.Add,
        SrcAlpha = BlendFactor.One, DstAlpha = BlendFactor.OneMinusSrcAlpha, AlphaEquation = BlendEquation.Add,
        DepthTest = CompareFunction.Always, DepthWrite = false,
        StencilEnabled = false, StencilFunction = CompareFunction.Always, StencilReference = 0,
        StencilReadMask = 0xFF, StencilWriteMask = 0xFF,
        StencilFail = StencilOperation.Keep, StencilDepthFail = StencilOperation.Keep, StencilPass = StencilOperation.Keep,
        ColorMask = ColorWriteMask.All,
    };

    /// <summary>No blending: the fragment replaces the target; no depth, no stencil.</summary>
    public static RenderState Opaque
    {
        get { var s = AlphaBlend; s.BlendEnabled = false; s.SrcColor = BlendFactor.One; s.DstColor = BlendFactor.Zero; s.DstAlpha = BlendFactor.Zero; return s; }
    }

    /// <summary>Additive: src × a + dst, alpha unchanged in the target.</summary>
    public static RenderState Additive
    {
        get { var s = AlphaBlend; s.DstColor = BlendFactor.One; s.SrcAlpha = BlendFactor.Zero; s.DstAlpha = BlendFactor.One; return s; }
    }

    /// <summary>The same state with blend factors and equations replaced.</summary>
    public readonly RenderState WithBlend(BlendFactor srcColor, BlendFactor dstColor, BlendEquation colorEq, BlendFactor srcAlpha, BlendFactor dstAlpha, BlendEquation alphaEq)
    {
        var s = this;
        s.BlendEnabled = true;
        s.SrcColor = srcColor; s.DstColor = dstColor; s.ColorEquation = colorEq;
        s.SrcAlpha = srcAlpha; s.DstAlpha = dstAlpha; s.AlphaEquation = alphaEq;
        return s;
    }

    /// <summary>The same state with a stencil test and update.</summary>
    public readonly RenderState WithStencil(CompareFunction func, int reference, StencilOperation pass, byte readMask = 0xFF, byte writeMask = 0xFF)
    {
        var s = this;
        s.StencilEnabled = true; s.StencilFunction = func; s.StencilReference = reference;
        s.StencilPass = pass; s.StencilFail = StencilOperation.Keep; s.StencilDepthFail = StencilOperation.Keep;
        s.StencilReadMask = readMask; s.StencilWriteMask = writeMask;
        return s;
    }

    /// <summary>The same state with a depth test and write setting.</summary>
    public readonly RenderState WithDepth(CompareFunction test, bool write)
    {
        var s = this; s.DepthTest = test; s.DepthWrite = write; return s;
    }

    /// <inheritdoc/>
    public readonly bool Equals(RenderState o) =>
        BlendEnabled == o.BlendEnabled && SrcColor == o.SrcColor && DstColor == o.DstColor && ColorEquation == o.ColorEquation
        && SrcAlpha == o.SrcAlpha && DstAlpha == o.DstAlpha && AlphaEquation == o.AlphaEquation
        && DepthTest == o.DepthTest && DepthWrite == o.DepthWrite
        && StencilEnabled == o.StencilEnabled && StencilFunction == o.StencilFunction && StencilReference == o.StencilReference
        && StencilReadMask == o.StencilReadMask && StencilWriteMask == o.StencilWriteMask
        && StencilFail == o.StencilFail && StencilDepthFail == o.StencilDepthFail && StencilPass == o.StencilPass
        && ColorMask == o.ColorMask;

    /// <inheritdoc/>
    public override readonly bool Equals(object? obj) => obj is RenderState s && Equals(s);

    /// <inheritdoc/>
    public override readonly int GetHashCode() => HashCode.Combine(BlendEnabled, SrcColor, DstColor, SrcAlpha, DstAlpha, DepthTest, StencilFunction, ColorMask);

    private static readonly System.Collections.Generic.Dictionary<RenderState, int> ids_ = new();

    /// <summary>
    /// A number for the state, the same for every equal state and never 0: a device compares the states of
    /// materials by it. Materials are made on any thread, so the table is locked.
    /// </summary>
    internal static int IdOf(in RenderState state)
    {
        lock (ids_)
        {
            if (!ids_.TryGetValue(state, out int id))
            {
                id = ids_.Count + 1;
                ids_.Add(state, id);
            }
            return id;
        }
    }

    public static bool operator ==(RenderState a, RenderState b) => a.Equals(b);
    public static bool operator !=(RenderState a, RenderState b) => !a.Equals(b);
}
