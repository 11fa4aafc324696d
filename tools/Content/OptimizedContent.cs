using System;
using System.Collections.Generic;
using System.IO;
using System.Linq;
using System.Text;
using Pugilora.Engine;

namespace Pugilora.Content;

/// <summary>
/// The builder's entry to optimised pictures and atlas hints: file in, files out, each written atomically.
/// </summary>
public static class OptimizedContent
{
    private static readonly UTF8Encoding UTF8 = new UTF8Encoding(false);

    /// <summary>Cuts the PNG at <paramref name="source"/> into blocks and writes the packed sheet to
    /// <paramref name="target"/> and its table beside it, under the same name with ".opt".</summary>
    public static void WriteOptimizedPicture(string source, string target, int blockWidth, int blockHeight)
    {
        var (sheet, table) = PictureOptimizer.OptimizePng(File.ReadAllBytes(source), blockWidth, blockHeight);
        _write(target, sheet);
        _write(Path.ChangeExtension(target, ".opt"), table);
    }

    /// <summary>Writes to <paramref name="target"/> the hint of a <paramref name="size"/>-sided atlas that
    /// holds the named PNG pictures, their sizes read from the files.</summary>
    public static void WriteAtlasHint(string target, int size, IEnumerable<(string Name, string Png)> pictures)
    {
        ArgumentNullException.ThrowIfNull(pictures);
        var sized = pictures.Select(p =>
        {
            PixelBuffer picture = ImageCodec.Decode(File.ReadAllBytes(p.Png));
            return (p.Name, picture.Width, picture.Height);
        }).ToList();
        _write(target, UTF8.GetBytes(AtlasHintWriter.Write(size, sized)));
    }

    private static void _write(string path, byte[] bytes)
    {
        string? folder = Path.GetDirectoryName(path);
        if (!string.IsNullOrEmpty(folder)) Directory.CreateDirectory(folder);
        AtomicFile.WriteAllBytes(path, bytes);
    }
}
