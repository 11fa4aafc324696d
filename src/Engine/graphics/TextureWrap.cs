namespace Pugilora.Engine;

/// <summary>What texture coordinates outside 0..1 sample.</summary>
public enum TextureWrap
{
    Clamp,
    Repeat,
}
