using System;
using System.IO;

namespace Pugilora.Content;

/// <summary>
/// A picture named by a description: palette-and-grid text (".pix", read with the game's palette) or a
/// PNG. The optimisation entry points read PNG files, so a ".pix" is handed over as a temporary PNG.
/// </summary>
public static class PictureSource
{
    /// <summary>The picture's file, relative to the describing file's folder; a missing one is an error of that line.</summary>
    public static string Resolve(string description, int line, string name)
    {
        string ext = Path.GetExtension(name);
        if (!ext.Equals(".pix", StringComparison.OrdinalIgnoreCase) && !ext.Equals(".png", StringComparison.OrdinalIgnoreCase))
        {
            throw new ContentException(description, line, "the picture \"" + name + "\" is neither .pix nor .png");
        }
        string file = Path.GetFullPath(Path.Combine(Path.GetDirectoryName(description) ?? ".", name));
        if (!File.Exists(file)) throw new ContentException(description, line, "no picture " + name);
        return file;
    }

    public static bool IsPixelArt(string file) => Path.GetExtension(file).Equals(".pix", StringComparison.OrdinalIgnoreCase);

    /// <summary>A PNG file of the picture: the file itself, or a temporary one that disposing deletes.</summary>
    public static PngFile OpenPng(string file, string palette)
    {
        if (!IsPixelArt(file)) return new PngFile(file, false);
        byte[] png = PixelArt.ReadPng(file, Palette.Read(palette));
        string temp = Path.Combine(Path.GetTempPath(), "pugilora-content-" + Guid.NewGuid().ToString("N") + ".png");
        File.WriteAllBytes(temp, png);
        return new PngFile(temp, true);
    }

    public sealed class PngFile : IDisposable
    {
        private readonly bool temporary_;

        internal PngFile(string path, bool temporary)
        {
            Path = path;
            temporary_ = temporary;
        }

        public string Path { get; }

        public void Dispose()
        {
            if (temporary_) File.Delete(Path);
        }
    }
}
