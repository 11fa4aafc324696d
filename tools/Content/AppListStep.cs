using System;
using System.Buffers.Binary;
using System.Collections.Generic;
using System.Globalization;
using System.IO;
using System.Text;

namespace Pugilora.Content;

/// <summary>
/// The maker's app list the game ships ("applist.txt" among the assets): a readable source of the list's
/// date ("date N") and its text (the header of column ids, then one app a line), written as the service
/// client reads it: the date as a 4-byte big-endian int, then the text with its 4-byte length. Lines that
/// start with "#" are comments.
/// </summary>
public sealed class AppListStep : IBuildStep
{
    private readonly string source_;
    private readonly string output_;

    public AppListStep(string source, string output)
    {
        source_ = Path.GetFullPath(source);
        output_ = Path.GetFullPath(output);
    }

    public string Name => "app list";

    public IReadOnlyList<string> Inputs => new[] { source_ };

    public IReadOnlyList<string> Outputs => new[] { output_ };

    public void Run()
    {
        ContentBuilder.WriteAtomic(output_, Encode(source_, File.ReadAllLines(source_)));
    }

    /// <summary>The list's bytes from the source's lines.</summary>
    public static byte[] Encode(string source, IReadOnlyList<string> lines)
    {
        int? date = null;
        var text = new List<string>();
        for (int i = 0; i < lines.Count; i++)
        {
            string line = lines[i];
            if (line.StartsWith('#') || (date == null && line.Trim().Length == 0))
            {
                continue;
            }
            if (date == null)
            {
                string[] words = line.Split(' ', StringSplitOptions.RemoveEmptyEntries);
                if (words.Length != 2 || words[0] != "date" || !int.TryParse(words[1], NumberStyles.AllowLeadingSign, CultureInfo.InvariantCulture, out int d))
                {
                    throw new ContentException(source, i + 1, "the first line is \"date N\"");
                }
                date = d;
                continue;
            }
            if (text.Count == 0)
            {
                foreach (string cell in line.Split(','))
                {
                    if (!int.TryParse(cell, NumberStyles.None, CultureInfo.InvariantCulture, out int id) || id > 49)
                    {
                        throw new ContentException(source, i + 1, "the header holds column ids 0 to 49, not \"" + cell + "\"");
                    }
                }
            }
            text.Add(line);
        }
        if (date == null || text.Count == 0)
        {
            throw new ContentException(source, 0, "an app list needs its date and its header");
        }
        byte[] body = Encoding.UTF8.GetBytes(string.Join("\n", text));
        var bytes = new byte[8 + body.Length];
        BinaryPrimitives.WriteInt32BigEndian(bytes, date.Value);
        BinaryPrimitives.WriteInt32BigEndian(bytes.AsSpan(4), body.Length);
        body.CopyTo(bytes, 8);
        return bytes;
    }
}
