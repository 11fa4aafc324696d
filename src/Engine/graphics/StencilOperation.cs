namespace Pugilora.Engine;

/// <summary>What a fragment does to the stencil value, as in glStencilOp.</summary>
public enum StencilOperation : byte
{
    Keep,
    Zero,
    Replace,
    IncrementSaturate,
    DecrementSaturate,
    Invert,
    IncrementWrap,
    DecrementWrap,
}
