using System;
using System.IO;
using Pugilora.Engine;

namespace Pugilora.Tests.Engine;

/// <summary>Finds files of the repository's assets folder from the test output folder.</summary>
internal static class TestAssets
{
    public static string Path(string relative)
    {
        var dir = new DirectoryInfo(AppContext.BaseDirectory);
        while (dir != null)
        {
            string candidate = System.IO.Path.Combine(dir.FullName, "assets", relative);
            if (File.Exists(candidate)) return candidate;
            dir = dir.Parent;
        }
        throw new FileNotFoundException("asset not found: " + relative);
    }

    private static byte[]? font_;

    public static byte[] FontBytes => font_ ??= File.ReadAllBytes(Path("fonts/ipaexg.ttf"));

    /// <summary>A text renderer over the bundled font, mapped as the hosts map it: tests side by side share its pages.</summary>
    public static TextRenderer Renderer() => TextRenderer.OfFile(Path("fonts/ipaexg.ttf"));
}
