namespace Pugilora.Engine;

/// <summary>How a string is rasterised into pixels.</summary>
public enum TextStyle
{
    /// <summary>The glyphs as they are.</summary>
    Plain,
    /// <summary>Each glyph drawn twice, one pixel apart: one pixel wider than plain.</summary>
    Bold,
    /// <summary>The glyphs over an outline of the outline colour; the picture has a margin of the outline width on every side.</summary>
    Outlined,
}
