namespace Pugilora.Engine;

/// <summary>Text measuring and rasterising from TrueType bytes; needs no window.</summary>
public sealed class TextRenderer : ITextRenderer
{
    /// <summary>Makes a text renderer over the given font file bytes.</summary>
    public TextRenderer(byte[] fontBytes)
    {
        _ = fontBytes;
    }
}
