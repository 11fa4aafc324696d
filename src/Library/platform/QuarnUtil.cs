using System;
using Pugilora.Engine;

namespace velmo.quarn.native;

/// <summary>Engine utilities the platform layer reaches: screenshots to file and PNG encoding.</summary>
public static class QuarnUtil
{
    /// <summary>Has the engine write the screen to a PNG file; the file appears only after the frame's paint.</summary>
    public static void CaptureScreenshot(string path)
    {
        ArgumentException.ThrowIfNullOrEmpty(path);
        LibraryContext.Current.Engine?.Screen.CaptureScreenshot(path);
    }

    /// <summary>The PNG bytes of a texture's pixels.</summary>
    public static byte[] EncodeToPNG(Texture texture)
    {
        ArgumentNullException.ThrowIfNull(texture);
        IEngine engine = LibraryContext.Current.Engine ?? throw new InvalidOperationException("no engine runs the program");
        return engine.Graphics.EncodePng(texture);
    }
}
