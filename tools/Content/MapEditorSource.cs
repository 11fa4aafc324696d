using System;
using System.Collections.Generic;
using System.Globalization;
using java.io;
using velmo.quarn.util;

namespace Pugilora.Content;

/// <summary>
/// The map editor's definition files written from readable sources, for map folders made without the
/// editor. A source is lines of a word and its numbers; '#' starts a comment. Every file begins with
/// its editor version ("version N", 2 when left out), big-endian like the editor writes it.
///
/// "setting.sys": view N, depth N, chip W H, padding N, ignoreDepth N.
/// "merge.sys": "set ID NAME" starts a set, then "models A B …" and "frame KEY FRAME" lines.
/// </summary>
public static class MapEditorSource
{
    public const int EDITOR_VERSION = 2;

    public static byte[] Setting(string text, string file = "setting.txt")
    {
        Dictionary<string, int[]> values = new Dictionary<string, int[]>();
        int version = EDITOR_VERSION;
        foreach ((int line, string word, int[] numbers, string _) in _words(text, file))
        {
            int expected = word switch
            {
                "version" or "view" or "depth" or "padding" or "ignoreDepth" => 1,
                "chip" => 2,
                _ => throw new ContentException(file, line, "unknown setting '" + word + "'"),
            };
            if (numbers.Length != expected)
            {
                throw new ContentException(file, line, "'" + word + "' takes " + expected + " number(s)");
            }
            if (word == "version")
            {
                version = numbers[0];
            }
            values[word] = numbers;
        }
        int[] chip = values.TryGetValue("chip", out int[]? c) ? c : throw new ContentException(file, 0, "a setting needs its chip size");
        return _write(version, os =>
        {
            StreamUtil.WriteInt(os, _one(values, "view", 0));
            StreamUtil.WriteInt(os, _one(values, "depth", 0));
            StreamUtil.WriteInt(os, chip[0]);
            StreamUtil.WriteInt(os, chip[1]);
            StreamUtil.WriteInt(os, _one(values, "padding", 0));
            StreamUtil.WriteInt(os, _one(values, "ignoreDepth", 0));
        });
    }

    public static byte[] Merge(string text, string file = "merge.txt")
    {
        int version = EDITOR_VERSION;
        List<MergeSet> sets = new List<MergeSet>();
        foreach ((int line, string word, int[] numbers, string rest) in _words(text, file))
        {
            if (word == "set")
            {
                string[] parts = rest.Split((char[]?)null, 2, StringSplitOptions.RemoveEmptyEntries);
                if (parts.Length == 0)
                {
                    throw new ContentException(file, line, "a set needs its id");
                }
                sets.Add(new MergeSet(_int(parts[0], file, line), parts.Length > 1 ? parts[1] : ""));
                continue;
            }
            if (word == "version")
            {
                version = numbers.Length == 1 ? numbers[0] : throw new ContentException(file, line, "'version' takes 1 number");
                continue;
            }
            if (sets.Count == 0)
            {
                throw new ContentException(file, line, "'" + word + "' before the first set");
            }
            MergeSet set = sets[sets.Count - 1];
            switch (word)
            {
                case "models":
                    set.Models.AddRange(numbers);
                    break;
                case "frame":
                    if (numbers.Length != 2)
                    {
                        throw new ContentException(file, line, "'frame' takes a pattern key and a frame");
                    }
                    set.Frames.Add((numbers[0], numbers[1]));
                    break;
                default:
                    throw new ContentException(file, line, "unknown merge line '" + word + "'");
            }
        }
        return _write(version, os =>
        {
            StreamUtil.WriteInt(os, sets.Count);
            foreach (MergeSet set in sets)
            {
                StreamUtil.WriteInt(os, set.Id);
                StreamUtil.WriteString(os, set.Name);
                StreamUtil.WriteInt(os, set.Models.Count);
                foreach (int model in set.Models)
                {
                    StreamUtil.WriteInt(os, model);
                }
                StreamUtil.WriteInt(os, set.Frames.Count);
                foreach ((int key, int frame) in set.Frames)
                {
                    StreamUtil.WriteInt(os, key);
                    StreamUtil.WriteInt(os, frame);
                }
            }
        });
    }

    private sealed record MergeSet(int Id, string Name)
    {
        public List<int> Models { get; } = new List<int>();
        public List<(int Key, int Frame)> Frames { get; } = new List<(int, int)>();
    }

    private static byte[] _write(int version, Action<OutputStream> body)
    {
        ByteArrayOutputStream os = new ByteArrayOutputStream();
        StreamUtil.WriteInt(os, version);
        body(os);
        return os.ToByteArray();
    }

    private static int _one(Dictionary<string, int[]> values, string word, int fallback)
        => values.TryGetValue(word, out int[]? v) ? v[0] : fallback;

    /// <summary>Each line's first word, its numbers (when all the rest are numbers) and the rest as text.</summary>
    private static IEnumerable<(int Line, string Word, int[] Numbers, string Text)> _words(string text, string file)
    {
        string[] lines = text.Replace("\r", "", StringComparison.Ordinal).Split('\n');
        for (int i = 0; i < lines.Length; i++)
        {
            string content = lines[i];
            int hash = content.IndexOf('#', StringComparison.Ordinal);
            if (hash >= 0)
            {
                content = content.Substring(0, hash);
            }
            content = content.Trim();
            if (content.Length == 0)
            {
                continue;
            }
            string[] parts = content.Split((char[]?)null, 2, StringSplitOptions.RemoveEmptyEntries);
            string rest = parts.Length > 1 ? parts[1] : "";
            int[] numbers = Array.Empty<int>();
            if (parts[0] != "set")
            {
                string[] tokens = rest.Split((char[]?)null, StringSplitOptions.RemoveEmptyEntries);
                numbers = new int[tokens.Length];
                for (int t = 0; t < tokens.Length; t++)
                {
                    numbers[t] = _int(tokens[t], file, i + 1);
                }
            }
            yield return (i + 1, parts[0], numbers, rest);
        }
    }

    private static int _int(string token, string file, int line)
        => int.TryParse(token, NumberStyles.AllowLeadingSign, CultureInfo.InvariantCulture, out int v)
            ? v
            : throw new ContentException(file, line, "'" + token + "' is not a whole number");
}
