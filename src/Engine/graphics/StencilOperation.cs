namespace Pugilora.Engine;

/// <summary>What a fragment does to the stencil value, as in glStencilOp.</summary>
public enum StencilOperation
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
