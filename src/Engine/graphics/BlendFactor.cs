namespace Pugilora.Engine;

/// <summary>Blend factors, as in OpenGL's glBlendFuncSeparate.</summary>
public enum BlendFactor : byte
{
    Zero,
    One,
    SrcColor,
    OneMinusSrcColor,
    DstColor,
    OneMinusDstColor,
    SrcAlpha,
    OneMinusSrcAlpha,
    DstAlpha,
    OneMinusDstAlpha,
}
