using System;
using System.IO;

namespace Pugilora.Engine;

/// <summary>The bundled font both hosts hand to the text renderer.</summary>
internal static class HostFonts
{
    public const string FONT_ASSET = "fonts/ipaexg.ttf";

    /// <summary>
    /// The text renderer over the bundled font. A font file that cannot be read as a font is a
    /// <see cref="DamagedFileException"/> naming it: without it no text can be drawn, so the start fails.
    /// </summary>
    public static TextRenderer MakeRenderer(EnginePaths paths)
    {
        string path = paths.GetAssetPath(FONT_ASSET);
        if (!File.Exists(path)) throw new FileNotFoundException("the bundled font is missing: " + path + " (the assets folder is incomplete)", path);
        try
        {
            return TextRenderer.Owning(FontBytes.Map(path, 12));
        }
        catch (Exception e) when (e is FormatException or ArgumentException or IndexOutOfRangeException or OverflowException)
        {
            throw new DamagedFileException(paths.GetAssetPath(FONT_ASSET), e.Message, e);
        }
    }
}
