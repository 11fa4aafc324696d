using System;
using System.Collections.Generic;
using System.IO;

namespace Pugilora.Content;

/// <summary>
/// A picture as palette-and-grid text: every non-empty line that does not start with "#" is one row
/// of palette keys, all rows of one length.
/// </summary>
public static class PixelArt
{
    /// <summary>The picture as PNG bytes, as the game's archives hold it.</summary>
    public static byte[] ReadPng(string file, Palette palette)
    {
        (int width, int height, uint[] pixels) = Read(file, palette);
        return PngWriter.Encode(width, height, pixels);
    }

    /// <summary>The picture's pixels as ARGB, top row first.</summary>
    public static (int width, int height, uint[] pixels) Read(string file, Palette palette)
    {
        return Parse(file, File.ReadAllLines(file), palette);
    }

    public static (int width, int height, uint[] pixels) Parse(string file, string[] lines, Palette palette)
    {
        var rows = new List<(string row, int line)>();
        for (int i = 0; i < lines.Length; i++)
        {
            string row = lines[i].TrimEnd();
            if (row.Length == 0 || row.StartsWith('#')) continue;
            rows.Add((row, i + 1));
        }
        if (rows.Count == 0) throw new ContentException(file, 0, "the picture has no rows");
        int width = rows[0].row.Length;
        var pixels = new uint[width * rows.Count];
        for (int y = 0; y < rows.Count; y++)
        {
            (string row, int line) = rows[y];
            if (row.Length != width) throw new ContentException(file, line, "the row is " + row.Length + " wide; the first row is " + width);
            for (int x = 0; x < width; x++)
            {
                if (!palette.TryGet(row[x], out uint argb)) throw new ContentException(file, line, "'" + row[x] + "' (column " + (x + 1) + ") is not a key of the palette");
                pixels[y * width + x] = argb;
            }
        }
        return (width, rows.Count, pixels);
    }
}
