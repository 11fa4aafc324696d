using System;
using System.Collections.Generic;
using System.Globalization;
using System.IO;

namespace Pugilora.Content;

/// <summary>
/// The game's one palette: lines "KEY #RRGGBB name" (or #RRGGBBAA), KEY a single character that
/// pixel-art grids use; "." is always transparent; "#" starts a comment line.
/// </summary>
public sealed class Palette
{
    private readonly Dictionary<char, uint> colours_ = new Dictionary<char, uint> { ['.'] = 0 };

    /// <summary>The colour of a key as ARGB, or false when the palette has no such key.</summary>
    public bool TryGet(char key, out uint argb) => colours_.TryGetValue(key, out argb);

    public int Count => colours_.Count;

    public static Palette Read(string file)
    {
        if (!File.Exists(file)) throw new ContentException(file, 0, "the palette file is missing");
        return Parse(file, File.ReadAllLines(file));
    }

    public static Palette Parse(string file, string[] lines)
    {
        var p = new Palette();
        for (int i = 0; i < lines.Length; i++)
        {
            string line = lines[i].Trim();
            if (line.Length == 0 || line.StartsWith('#')) continue;
            string[] parts = line.Split((char[]?)null, StringSplitOptions.RemoveEmptyEntries);
            if (parts.Length < 2 || parts[0].Length != 1 || !_colour(parts[1], out uint argb))
            {
                throw new ContentException(file, i + 1, "a palette line is a one-character key and a colour #RRGGBB or #RRGGBBAA: \"" + line + "\"");
            }
            if (!p.colours_.TryAdd(parts[0][0], argb)) throw new ContentException(file, i + 1, "the key '" + parts[0] + "' is given twice");
        }
        return p;
    }

    private static bool _colour(string text, out uint argb)
    {
        argb = 0;
        if (!text.StartsWith('#') || (text.Length != 7 && text.Length != 9)) return false;
        if (!uint.TryParse(text.AsSpan(1), NumberStyles.AllowHexSpecifier, CultureInfo.InvariantCulture, out uint v)) return false;
        argb = text.Length == 7 ? 0xFF000000 | v : (v >> 8) | (v << 24);
        return true;
    }
}
