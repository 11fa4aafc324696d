namespace Pugilora.Engine;

/// <summary>Texture sampling.</summary>
public enum TextureFilter
{
    /// <summary>Nearest texel.</summary>
    Point,
    /// <summary>Linear between the four nearest texels.</summary>
    Bilinear,
    /// <summary>Treated as bilinear: textures carry no mip levels.</summary>
    Trilinear,
}
