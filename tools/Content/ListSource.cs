using System;
using System.Collections.Generic;
using System.Globalization;
using System.IO;
using System.Text;
using velmo.quarn.ui;

namespace Pugilora.Content;

/// <summary>
/// An authored list file of a pack ("img.inf" and the others): lines of an entry, or of an index, a
/// tab and the entry. It is checked as the game reads it and numbered with the game's own rule.
/// </summary>
public sealed class ListSource
{
    /// <summary>The longest entry name in UTF-8 bytes: packs read as folders find entries as files of that name.</summary>
    public const int NAME_MAX = 255;

    public sealed record Line(int Number, int SourceLine, string Entry)
    {
        /// <summary>The file name: the entry up to its first comma.</summary>
        public string File => Entry.Split(',')[0].Trim();
    }

    private ListSource(string path, byte[] bytes, List<Line> lines)
    {
        Path = path;
        Bytes = bytes;
        Lines = lines;
    }

    public string Path { get; }
    public byte[] Bytes { get; }

    /// <summary>The non-empty lines with the numbers they get.</summary>
    public IReadOnlyList<Line> Lines { get; }

    /// <summary>The number of the line whose file is <paramref name="file"/> (the last such line), or −1.</summary>
    public int NumberOf(string file)
    {
        for (int i = Lines.Count - 1; i >= 0; i--)
        {
            if (string.Equals(Lines[i].File, file, StringComparison.OrdinalIgnoreCase)) return Lines[i].Number;
        }
        return -1;
    }

    /// <summary>The slot count the game makes: the lines, or the highest number plus one.</summary>
    public int Size { get; private set; }

    public static ListSource Read(string path) => Parse(path, System.IO.File.ReadAllBytes(path));

    /// <summary>A list made elsewhere (the catalogue's), checked and numbered as if read from <paramref name="path"/>.</summary>
    public static ListSource Parse(string path, byte[] bytes)
    {
        string text = new UTF8Encoding(false, true).GetString(bytes);
        if (text.Length > 0 && text[0] == '\uFEFF') text = text.Substring(1);
        string[] raw = text.Split('\n');
        var indices = new int[raw.Length];
        var entries = new string[raw.Length];
        for (int i = 0; i < raw.Length; i++)
        {
            string line = raw[i].Trim();
            int tab = line.IndexOf('\t');
            indices[i] = -1;
            if (tab >= 0)
            {
                string index = line.Substring(0, tab).Trim();
                if (!int.TryParse(index, NumberStyles.AllowLeadingSign, CultureInfo.InvariantCulture, out int n))
                {
                    throw new ContentException(path, i + 1, "the index \"" + index + "\" is not a number");
                }
                if (n < -1 || n > ResourceManager.MAX_INDEX)
                {
                    throw new ContentException(path, i + 1, "the index " + n + " is out of range (-1 to " + ResourceManager.MAX_INDEX + ")");
                }
                indices[i] = n;
                string rest = line.Substring(tab + 1);
                int second = rest.IndexOf('\t');
                line = (second >= 0 ? rest.Substring(0, second) : rest).Trim();
            }
            entries[i] = line;
            string file = line.Split(',')[0].Trim();
            if (Encoding.UTF8.GetByteCount(file) > NAME_MAX)
            {
                throw new ContentException(path, i + 1, "the name is longer than " + NAME_MAX + " bytes");
            }
        }
        int[] numbers = ResourceManager.Numbering(indices);
        var lines = new List<Line>();
        int size = raw.Length;
        for (int i = 0; i < raw.Length; i++)
        {
            size = Math.Max(size, numbers[i] + 1);
            if (entries[i].Length > 0) lines.Add(new Line(numbers[i], i + 1, entries[i]));
        }
        return new ListSource(path, bytes, lines) { Size = size, entries_ = entries };
    }

    // The entry of every line of the file, empty for a blank one, as the game's reader holds them.
    private string[] entries_ = Array.Empty<string>();

    /// <summary>
    /// Refuses a picture list that names one file (with its palettes) twice, by the game's own rule: each
    /// line makes an image of its own, so the game refuses such a pack rather than hold a copy per line.
    /// </summary>
    public void RefuseRepeatedPictures()
    {
        if (ResourceManager.FindRepeatedPicture(entries_) is (int line, int first, string key))
        {
            throw new ContentException(Path, line + 1, "the picture " + key + " is listed already on line " + (first + 1) + "; the game refuses a pack that lists one twice");
        }
    }
}
