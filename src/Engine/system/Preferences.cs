using System;
using System.Collections.Generic;
using System.Globalization;
using System.IO;
using System.Text;

namespace Pugilora.Engine;

/// <summary>
/// Key-value preferences (strings, 32-bit integers, floats) kept in one file of the data folder.
/// Values live in memory; <see cref="Save"/> writes the whole file atomically, so a crash during a save
/// leaves the old or the new set of values, never a mixture. A file that cannot be read is reported
/// in the log, copied aside as "&lt;name&gt;.broken" (then ".broken.1" …, never over an earlier copy) so
/// nothing is lost, and treated as empty.
/// A key holds one kind of value: asking for another kind answers the default.
/// Thread-safe.
/// </summary>
public sealed class Preferences
{
    private const string HEADER = "pugilora-preferences 1";
    private const string FOOTER = "end";

    private enum Kind : byte { String, Int, Float }

    // A class, not a struct: a table from text to a class shares the code the runtime ships made ahead,
    // where a table over a struct of its own is compiled while the program starts. Values are set rarely.
    private sealed record Entry(Kind Kind, string? Text, int Int, float Float);

    private readonly object lock_ = new();
    // Held for a whole save, so saves from two threads reach the disk in the order they took their snapshots.
    private readonly object saveLock_ = new();
    private readonly Dictionary<string, Entry> values_ = new(StringComparer.Ordinal);
    private readonly EngineLog? log_;

    /// <summary>
    /// Opens the preferences kept in <paramref name="filePath"/> and reads them when the file exists; the
    /// log's lines about the file begin with <paramref name="name"/>, which also names what starts empty.
    /// </summary>
    public Preferences(string filePath, EngineLog? log = null, string name = "preferences")
    {
        FilePath = Path.GetFullPath(filePath);
        log_ = log;
        name_ = name;
        _load();
    }

    private readonly string name_ = "preferences";

    private Preferences(string filePath)
    {
        FilePath = Path.GetFullPath(filePath);
    }

    /// <summary>
    /// The values of the file as they are, read before the program has its log: nothing is written, copied
    /// or removed, and a file that cannot be read answers no values (with <see cref="LoadError"/> set), which
    /// the program's own opening of the file then reports and keeps aside.
    /// </summary>
    public static Preferences Peek(string filePath)
    {
        var look = new Preferences(filePath);
        try
        {
            if (File.Exists(look.FilePath)) Parse(File.ReadAllText(look.FilePath, Encoding.UTF8), look.values_);
        }
        catch (Exception e) when (e is FormatException or IOException or UnauthorizedAccessException)
        {
            look.values_.Clear();
            look.LoadError = e.Message;
        }
        return look;
    }

    /// <summary>The preferences file.</summary>
    public string FilePath { get; }

    /// <summary>Why the file could not be read at start, or null when it was read (or did not exist).</summary>
    public string? LoadError { get; private set; }

    /// <summary>True when a value was changed since the last load or save.</summary>
    public bool IsDirty { get; private set; }

    /// <summary>True when the key holds a value of any kind.</summary>
    public bool HasKey(string key)
    {
        lock (lock_) return values_.ContainsKey(key);
    }

    /// <summary>Every key that holds a value, in no particular order.</summary>
    public string[] GetKeys()
    {
        lock (lock_)
        {
            var keys = new string[values_.Count];
            values_.Keys.CopyTo(keys, 0);
            return keys;
        }
    }

    /// <summary>Removes the key and its value.</summary>
    public void DeleteKey(string key)
    {
        lock (lock_) IsDirty |= values_.Remove(key);
    }

    /// <summary>Removes every key.</summary>
    public void DeleteAll()
    {
        lock (lock_)
        {
            IsDirty |= values_.Count > 0;
            values_.Clear();
        }
    }

    /// <summary>Stores a text.</summary>
    public void SetString(string key, string value)
    {
        ArgumentNullException.ThrowIfNull(value);
        _set(key, new Entry(Kind.String, value, 0, 0f));
    }

    /// <summary>Stores an integer.</summary>
    public void SetInt(string key, int value) => _set(key, new Entry(Kind.Int, null, value, 0f));

    /// <summary>Stores a float.</summary>
    public void SetFloat(string key, float value) => _set(key, new Entry(Kind.Float, null, 0, value));

    /// <summary>The text stored under the key, or <paramref name="defaultValue"/>.</summary>
    public string GetString(string key, string defaultValue = "")
    {
        lock (lock_) return values_.TryGetValue(key, out Entry? e) && e.Kind == Kind.String ? e.Text! : defaultValue;
    }

    /// <summary>The integer stored under the key, or <paramref name="defaultValue"/>.</summary>
    public int GetInt(string key, int defaultValue = 0)
    {
        lock (lock_) return values_.TryGetValue(key, out Entry? e) && e.Kind == Kind.Int ? e.Int : defaultValue;
    }

    /// <summary>The float stored under the key, or <paramref name="defaultValue"/>.</summary>
    public float GetFloat(string key, float defaultValue = 0f)
    {
        lock (lock_) return values_.TryGetValue(key, out Entry? e) && e.Kind == Kind.Float ? e.Float : defaultValue;
    }

    /// <summary>Writes every value to the file (atomically). Errors of the file system are thrown.</summary>
    public void Save()
    {
        lock (saveLock_) _save();
    }

    private void _save()
    {
        string text;
        lock (lock_)
        {
            var sb = new StringBuilder();
            sb.Append(HEADER).Append('\n');
            var keys = new List<string>(values_.Keys);
            keys.Sort(StringComparer.Ordinal);
            foreach (string key in keys)
            {
                Entry e = values_[key];
                switch (e.Kind)
                {
                    case Kind.String: sb.Append("s\t"); _escape(sb, key); sb.Append('\t'); _escape(sb, e.Text!); break;
                    case Kind.Int: sb.Append("i\t"); _escape(sb, key); sb.Append('\t').Append(e.Int.ToString(CultureInfo.InvariantCulture)); break;
                    default: sb.Append("f\t"); _escape(sb, key); sb.Append('\t').Append(e.Float.ToString("R", CultureInfo.InvariantCulture)); break;
                }
                sb.Append('\n');
            }
            sb.Append(FOOTER).Append('\n');
            text = sb.ToString();
            IsDirty = false;
        }
        AtomicFile.WriteAllText(FilePath, text);
    }

    private void _set(string key, Entry entry)
    {
        ArgumentNullException.ThrowIfNull(key);
        lock (lock_)
        {
            values_[key] = entry;
            IsDirty = true;
        }
    }

    private void _load()
    {
        AtomicFile.RemoveStaleTemporaries(FilePath, TimeSpan.FromMinutes(10));
        if (!File.Exists(FilePath)) return;
        try
        {
            foreach (string note in Parse(File.ReadAllText(FilePath, Encoding.UTF8), values_))
                log_?.Warning(name_ + ": " + FilePath + ": " + note);
        }
        catch (FormatException e)
        {
            values_.Clear();
            LoadError = e.Message;
            string aside;
            try { aside = AtomicFile.KeepCopy(FilePath); }
            catch (Exception copy) when (copy is IOException or UnauthorizedAccessException) { aside = "(could not copy it aside: " + copy.Message + ")"; }
            log_?.Error(name_ + ": " + FilePath + " is broken (" + e.Message + "); starting from empty " + name_ + ", the file is kept as " + aside);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            values_.Clear();
            LoadError = e.Message;
            log_?.Error(name_ + ": cannot read " + FilePath + " (" + e.Message + "); starting from empty " + name_);
        }
    }

    /// <summary>
    /// Reads the file format into <paramref name="into"/>; any fault is a <see cref="FormatException"/>.
    /// A key written twice is no reason to lose the others: the later value wins, and the answer
    /// notes each such line for the log.
    /// </summary>
    private static List<string> Parse(string text, Dictionary<string, Entry> into)
    {
        var notes = new List<string>();
        string[] lines = text.Split('\n');
        // A complete file has the header, the entries, the footer and the empty piece after the last newline.
        if (lines.Length < 3 || lines[0] != HEADER) throw new FormatException("missing header");
        if (lines[^1].Length != 0 || lines[^2] != FOOTER) throw new FormatException("the file is incomplete");
        for (int i = 1; i < lines.Length - 2; i++)
        {
            string[] parts = lines[i].Split('\t');
            if (parts.Length != 3 || parts[0].Length != 1) throw new FormatException("malformed line " + (i + 1));
            string key = _unescape(parts[1], i);
            Entry entry = parts[0][0] switch
            {
                's' => new Entry(Kind.String, _unescape(parts[2], i), 0, 0f),
                'i' => new Entry(Kind.Int, null, int.TryParse(parts[2], NumberStyles.AllowLeadingSign, CultureInfo.InvariantCulture, out int n) ? n : throw new FormatException("bad integer on line " + (i + 1)), 0f),
                'f' => new Entry(Kind.Float, null, 0, float.TryParse(parts[2], NumberStyles.Float, CultureInfo.InvariantCulture, out float f) ? f : throw new FormatException("bad float on line " + (i + 1))),
                _ => throw new FormatException("unknown value kind on line " + (i + 1)),
            };
            if (!into.TryAdd(key, entry))
            {
                into[key] = entry;
                notes.Add("key written twice on line " + (i + 1) + "; the later value is kept");
            }
        }
        return notes;
    }

    private static void _escape(StringBuilder sb, string s)
    {
        for (int i = 0; i < s.Length; i++)
        {
            char c = s[i];
            switch (c)
            {
                case '\\': sb.Append("\\\\"); break;
                case '\t': sb.Append("\\t"); break;
                case '\n': sb.Append("\\n"); break;
                case '\r': sb.Append("\\r"); break;
                default:
                    // UTF-8 cannot hold a lone surrogate: it goes as its code, so two keys that differ
                    // only there stay two keys and a value comes back as it was set.
                    if (char.IsSurrogate(c) && !_paired(s, i)) sb.Append("\\u").Append(((int)c).ToString("X4", CultureInfo.InvariantCulture));
                    else sb.Append(c);
                    break;
            }
        }
    }

    private static bool _paired(string s, int i) =>
        char.IsHighSurrogate(s[i]) ? i + 1 < s.Length && char.IsLowSurrogate(s[i + 1]) : i > 0 && char.IsHighSurrogate(s[i - 1]);

    private static string _unescape(string s, int line)
    {
        if (s.IndexOf('\\') < 0) return s;
        var sb = new StringBuilder(s.Length);
        for (int i = 0; i < s.Length; i++)
        {
            char c = s[i];
            if (c != '\\') { sb.Append(c); continue; }
            if (++i == s.Length) throw new FormatException("bad escape on line " + (line + 1));
            if (s[i] == 'u')
            {
                if (i + 4 >= s.Length || !ushort.TryParse(s.AsSpan(i + 1, 4), NumberStyles.AllowHexSpecifier, CultureInfo.InvariantCulture, out ushort code))
                    throw new FormatException("bad escape on line " + (line + 1));
                sb.Append((char)code);
                i += 4;
                continue;
            }
            sb.Append(s[i] switch
            {
                '\\' => '\\',
                't' => '\t',
                'n' => '\n',
                'r' => '\r',
                _ => throw new FormatException("bad escape on line " + (line + 1)),
            });
        }
        return sb.ToString();
    }
}
