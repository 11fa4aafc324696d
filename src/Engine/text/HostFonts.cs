using System.IO;

namespace Pugilora.Engine;

/// <summary>The bundled font both hosts hand to the text renderer.</summary>
internal static class HostFonts
{
    public const string FONT_ASSET = "fonts/ipaexg.ttf";

    public static byte[] Load(EnginePaths paths)
    {
        string path = paths.GetAssetPath(FONT_ASSET);
        if (!File.Exists(path)) throw new FileNotFoundException("the bundled font is missing: " + path + " (the assets folder is incomplete)", path);
        return File.ReadAllBytes(path);
    }
}
