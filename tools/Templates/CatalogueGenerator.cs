using System;
using System.Collections.Generic;
using System.Globalization;
using System.IO;
using System.Linq;
using System.Text;
using System.Text.RegularExpressions;

namespace Pugilora.Templates;

/// <summary>
/// Makes the per-pack catalogue classes <c>R.&lt;Pack&gt;</c> from a rules file (<c>*.catalogues</c>) and the
/// id enums of <c>Res</c> in the C# files beside it, so that a pack's names and numbers are written once,
/// in its enum. Lines of the rules file (words separated by blanks; # starts a note):
/// <code>
/// pack CLASS FOLDER FIELD [seb ENUM | sound ENUM] [img ENUM] [folder]
/// add CLASS seb|img|sound NAME NUMBER      a name the catalogue has beyond its enum
/// drop CLASS seb|img|sound NAME            a name of the enum the catalogue leaves out
/// </code>
/// FIELD is the pack slot of <c>Resource</c> the class works on; "folder" loads and opens the pack as a
/// folder of files instead of its archive. Each class is written to CLASS's file beside the rules.
/// </summary>
public static class CatalogueGenerator
{
    /// <summary>The file extension of catalogue rules.</summary>
    public const string RULES_EXTENSION = ".catalogues";

    /// <summary>The first line of every file this makes.</summary>
    public const string HEADER = "// Made from the catalogue rules and the Res enums beside it by tools/Templates; do not edit.";

    private const string KIND_SEB = "seb", KIND_IMG = "img", KIND_SOUND = "sound";

    // Members every catalogue declares besides its names: a name's property may not take one of them.
    private static readonly string[] RESERVED = { "Image", "Resource", "CustomImages", "Folder", "Load", "Dispose", "Open", "Check" };

    private static readonly Regex enum_ = new Regex(@"\benum\s+(\w+)\s*\{([^}]*)\}", RegexOptions.CultureInvariant);
    private static readonly Regex member_ = new Regex(@"^\s*([A-Z_][A-Z0-9_]*)\s*(?:=\s*(\d+))?\s*$", RegexOptions.CultureInvariant);

    /// <summary>One name of a catalogue: its constant, number and property.</summary>
    public sealed record Entry(string Name, int Number)
    {
        public string Property => PropertyName(Name);
    }

    /// <summary>One catalogue class as the rules give it.</summary>
    public sealed class Pack
    {
        public string Class = "";
        public string Folder = "";
        public string Field = "";
        public string? SebEnum;
        public string? SoundEnum;
        public string? ImageEnum;
        public bool FolderMode;
        public readonly List<(string Kind, string Name, int Number)> Added = new List<(string, string, int)>();
        public readonly List<(string Kind, string Name)> Dropped = new List<(string, string)>();
        public List<Entry> Sequences = new List<Entry>();
        public List<Entry> Sounds = new List<Entry>();
        public List<Entry>? Images;
    }

    /// <summary>
    /// The property name of an id: split at the underscores, each word lower-cased with its first letter
    /// and every letter right after a digit upper-cased, the words joined ("NUM_10X12_G" gives "Num10X12G").
    /// </summary>
    public static string PropertyName(string id)
    {
        ArgumentNullException.ThrowIfNull(id);
        var result = new StringBuilder(id.Length);
        foreach (string word in id.Split('_'))
        {
            for (int i = 0; i < word.Length; i++)
            {
                char c = char.ToLowerInvariant(word[i]);
                bool upper = i == 0 || char.IsAsciiDigit(word[i - 1]);
                result.Append(upper ? char.ToUpperInvariant(c) : c);
            }
        }
        return result.ToString();
    }

    /// <summary>The rules files below a folder, outside build output, in a fixed order.</summary>
    public static List<string> FindRules(string folder) => TemplateExpander.FindSources(folder, "*" + RULES_EXTENSION);

    /// <summary>The enums named in the C# files of a folder: per enum, its members in order with their numbers.</summary>
    public static Dictionary<string, List<Entry>> ReadEnums(IEnumerable<string> sources)
    {
        var enums = new Dictionary<string, List<Entry>>(StringComparer.Ordinal);
        foreach (string source in sources)
        {
            string text = Regex.Replace(source, @"//[^\n]*", "");
            foreach (Match m in enum_.Matches(text))
            {
                var entries = new List<Entry>();
                int next = 0;
                foreach (string part in m.Groups[2].Value.Split(','))
                {
                    if (part.Trim().Length == 0) continue;
                    Match item = member_.Match(part);
                    if (!item.Success) throw new InvalidDataException("enum " + m.Groups[1].Value + ": cannot read the member \"" + part.Trim() + "\"");
                    int number = item.Groups[2].Success ? int.Parse(item.Groups[2].Value, CultureInfo.InvariantCulture) : next;
                    entries.Add(new Entry(item.Groups[1].Value, number));
                    next = number + 1;
                }
                if (!enums.TryAdd(m.Groups[1].Value, entries)) throw new InvalidDataException("enum " + m.Groups[1].Value + " is declared twice");
            }
        }
        return enums;
    }

    /// <summary>The catalogues of a rules text over the given enums, each with its names resolved.</summary>
    public static List<Pack> ReadRules(string rules, Dictionary<string, List<Entry>> enums)
    {
        ArgumentNullException.ThrowIfNull(rules);
        var packs = new List<Pack>();
        string[] lines = rules.Replace("\r\n", "\n").Split('\n');
        for (int n = 0; n < lines.Length; n++)
        {
            string line = lines[n];
            int hash = line.IndexOf('#');
            if (hash >= 0) line = line.Substring(0, hash);
            string[] w = line.Split((char[]?)null, StringSplitOptions.RemoveEmptyEntries);
            if (w.Length == 0) continue;
            string where = "line " + (n + 1) + ": ";
            switch (w[0])
            {
                case "pack" when w.Length >= 4:
                    if (packs.Any(p => p.Class == w[1])) throw new InvalidDataException(where + "the catalogue " + w[1] + " is given twice");
                    var pack = new Pack { Class = w[1], Folder = w[2], Field = w[3] };
                    for (int i = 4; i < w.Length; i++)
                    {
                        string word = w[i];
                        if (word == "folder")
                        {
                            pack.FolderMode = true;
                            continue;
                        }
                        if (i + 1 >= w.Length) throw new InvalidDataException(where + "\"" + word + "\" names no enum");
                        string name = w[++i];
                        if (!enums.ContainsKey(name)) throw new InvalidDataException(where + "no enum " + name + " beside the rules");
                        switch (word)
                        {
                            case KIND_SEB: pack.SebEnum = name; break;
                            case KIND_SOUND: pack.SoundEnum = name; break;
                            case KIND_IMG: pack.ImageEnum = name; break;
                            default: throw new InvalidDataException(where + "unknown word \"" + word + "\"");
                        }
                    }
                    if (pack.SebEnum != null && pack.SoundEnum != null) throw new InvalidDataException(where + pack.Class + " names both sprite sequences and sounds");
                    packs.Add(pack);
                    break;
                case "add" when w.Length == 5 && _isKind(w[2]) && int.TryParse(w[4], NumberStyles.None, CultureInfo.InvariantCulture, out int number):
                    _pack(packs, w[1], where).Added.Add((w[2], w[3], number));
                    break;
                case "drop" when w.Length == 4 && _isKind(w[2]):
                    _pack(packs, w[1], where).Dropped.Add((w[2], w[3]));
                    break;
                default:
                    throw new InvalidDataException(where + "cannot read \"" + lines[n].Trim() + "\"");
            }
        }
        foreach (Pack pack in packs) _resolve(pack, enums);
        return packs;
    }

    private static bool _isKind(string kind) => kind == KIND_SEB || kind == KIND_IMG || kind == KIND_SOUND;

    private static Pack _pack(List<Pack> packs, string name, string where) =>
        packs.FirstOrDefault(p => p.Class == name) ?? throw new InvalidDataException(where + "no catalogue " + name + " above");

    private static void _resolve(Pack pack, Dictionary<string, List<Entry>> enums)
    {
        pack.Sequences = _names(pack, KIND_SEB, pack.SebEnum, enums);
        pack.Sounds = _names(pack, KIND_SOUND, pack.SoundEnum, enums);
        pack.Images = pack.ImageEnum == null && !pack.Added.Any(a => a.Kind == KIND_IMG) ? null : _names(pack, KIND_IMG, pack.ImageEnum, enums);
        _checkNames(pack.Class, pack.Sequences.Concat(pack.Sounds), pack.Images != null, pack.Class);
        if (pack.Images != null) _checkNames(pack.Class + ".Image", pack.Images, false, "Image");
    }

    private static List<Entry> _names(Pack pack, string kind, string? enumName, Dictionary<string, List<Entry>> enums)
    {
        List<Entry> entries = enumName == null ? new List<Entry>() : enums[enumName].Where(e => e.Name != "MAX_ID").ToList();
        foreach ((string k, string name) in pack.Dropped.Where(d => d.Kind == kind))
        {
            if (entries.RemoveAll(e => e.Name == name) == 0) throw new InvalidDataException(pack.Class + ": the dropped " + kind + " " + name + " is not in " + (enumName ?? "any enum"));
        }
        foreach ((string k, string name, int number) in pack.Added.Where(a => a.Kind == kind))
        {
            entries.Add(new Entry(name, number));
        }
        for (int i = 1; i < entries.Count; i++)
        {
            if (entries[i].Number <= entries[i - 1].Number) throw new InvalidDataException(pack.Class + ": " + kind + " " + entries[i].Name + " does not rise above " + entries[i - 1].Name);
        }
        return entries;
    }

    // Every constant and property of a class needs a name of its own, and none may be the class's.
    private static void _checkNames(string where, IEnumerable<Entry> entries, bool hasImageClass, string className)
    {
        var taken = new HashSet<string>(StringComparer.Ordinal) { className };
        foreach (string reserved in RESERVED)
        {
            if (reserved != "Image" || hasImageClass || className == "Image") taken.Add(reserved);
        }
        if (className != "Image")
        {
            taken.Add("seb");
            taken.Add("img");
            taken.Add("sound");
            taken.Add("_set");
        }
        foreach (Entry e in entries)
        {
            foreach (string name in new[] { e.Name, e.Property })
            {
                if (!taken.Add(name)) throw new InvalidDataException(where + ": the name " + name + " (of " + e.Name + ") is taken twice");
            }
        }
    }

    /// <summary>The file of one catalogue class beside its rules.</summary>
    public static string OutputPath(string rules, string className) => Path.Combine(Path.GetDirectoryName(rules)!, "R." + className + TemplateExpander.OUTPUT_ENDING);

    /// <summary>Per catalogue of a rules file, its output file and text; the enums are read from the C# files beside it.</summary>
    public static List<(string File, string Text)> Generate(string rulesFile)
    {
        string folder = Path.GetDirectoryName(Path.GetFullPath(rulesFile))!;
        IEnumerable<string> sources = Directory.GetFiles(folder, "*.cs")
            .Where(f => !f.EndsWith(TemplateExpander.OUTPUT_ENDING, StringComparison.Ordinal))
            .OrderBy(f => f, StringComparer.Ordinal)
            .Select(File.ReadAllText);
        List<Pack> packs = ReadRules(File.ReadAllText(rulesFile), ReadEnums(sources));
        return packs.Select(p => (OutputPath(rulesFile, p.Class), Write(p))).ToList();
    }

    /// <summary>The C# text of one catalogue class.</summary>
    public static string Write(Pack pack)
    {
        const string UI = "global::velmo.quarn.ui.";
        var o = new StringBuilder();
        o.Append(HEADER).Append('\n');
        o.Append("#nullable enable\n\n");
        o.Append("namespace R;\n\n");
        string what = pack.SoundEnum != null ? "sounds" : pack.Images != null ? "sprite sequences and images" : "sprite sequences";
        o.Append("/// <summary>The pack \"").Append(pack.Folder).Append("\" by name: its ").Append(what)
            .Append(" (as <see cref=\"global::Resource.").Append(pack.Field).Append("\"/> holds them), and its loading.</summary>\n");
        o.Append("public static class ").Append(pack.Class).Append('\n').Append("{\n");
        bool sound = pack.SoundEnum != null;
        List<Entry> names = sound ? pack.Sounds : pack.Sequences;
        string array = sound ? "sound" : "seb";
        string type = sound ? UI + "SoundBase?" : UI + "Seb?";
        _members(o, "    ", names, type, array);
        o.Append("    public static ").Append(UI).Append("Seb?[] seb => _set.seb;\n\n");
        o.Append("    public static ").Append(UI).Append("Image?[] img => _set.img;\n\n");
        o.Append("    public static ").Append(UI).Append("SoundBase?[] sound => _set.sound;\n\n");
        o.Append("    /// <summary>The pack slot this catalogue works on; null until a pack is stored there.</summary>\n");
        o.Append("    public static ").Append(UI).Append("ResourceManager? Resource\n    {\n");
        o.Append("        get => global::Resource.").Append(pack.Field).Append(";\n");
        o.Append("        set => global::Resource.").Append(pack.Field).Append(" = value;\n    }\n\n");
        o.Append("    public static global::System.Collections.Generic.Dictionary<int, ").Append(UI).Append("Image> CustomImages => _set.CustomImages;\n\n");
        o.Append("    public static string Folder => \"").Append(pack.Folder).Append("\";\n\n");
        string mode = pack.FolderMode ? "true" : "false";
        o.Append("    /// <summary>Replaces the slot's pack by the pack file loaded at once; null list names keep the default lists.</summary>\n");
        o.Append("    public static void Load(string? imgList = null, string? sebList = null)\n    {\n");
        o.Append("        Dispose();\n");
        o.Append("        var set = new ").Append(UI).Append("ResourceManager(imgList, sebList, null, null, null, null, null);\n");
        o.Append("        Resource = set;\n");
        o.Append("        global::R.Catalogue.Load(set, Folder, ").Append(mode).Append(", Check);\n    }\n\n");
        o.Append("    public static void Dispose()\n    {\n");
        o.Append("        Resource?.Dispose();\n");
        o.Append("        Resource = null;\n    }\n\n");
        o.Append("    /// <summary>A new reader over the pack file, which the caller closes.</summary>\n");
        o.Append("    public static global::velmo.quarn.util.JarInflater Open() => global::R.Catalogue.Open(Folder, ").Append(mode).Append(");\n\n");
        o.Append("    private static ").Append(UI).Append("ResourceManager _set => Resource ?? throw global::R.Catalogue.NotLoaded(Folder);\n\n");
        o.Append("    /// <summary>Fails, naming the pack and the id, unless <paramref name=\"pack\"/> has an entry for every name above.</summary>\n");
        o.Append("    public static void Check(").Append(UI).Append("ResourceManager pack)\n    {\n");
        string kind = sound ? "RES_SOUND" : "RES_SEB";
        _require(o, kind, names);
        if (pack.Images != null) _require(o, "RES_IMAGE", pack.Images);
        o.Append("    }\n");
        if (pack.Images != null)
        {
            o.Append("\n    /// <summary>The images of the pack by name.</summary>\n");
            o.Append("    public static class Image\n    {\n");
            _members(o, "        ", pack.Images, UI + "Image?", "img");
            // The last member is followed by a blank line; the class closes right after.
            o.Length -= 1;
            o.Append("    }\n");
        }
        o.Append("}\n");
        return o.ToString();
    }

    private static void _require(StringBuilder o, string kind, List<Entry> names)
    {
        if (names.Count == 0) return;
        o.Append("        global::R.Catalogue.Require(pack, Folder, global::velmo.quarn.ui.ResourceManager.").Append(kind).Append(", new (int, string)[]\n        {\n");
        foreach (Entry e in names)
        {
            o.Append("            (").Append(e.Number.ToString(CultureInfo.InvariantCulture)).Append(", \"").Append(e.Name).Append("\"),\n");
        }
        o.Append("        });\n");
    }

    private static void _members(StringBuilder o, string indent, List<Entry> names, string type, string array)
    {
        foreach (Entry e in names)
        {
            o.Append(indent).Append("public const int ").Append(e.Name).Append(" = ").Append(e.Number.ToString(CultureInfo.InvariantCulture)).Append(";\n");
        }
        if (names.Count > 0) o.Append('\n');
        foreach (Entry e in names)
        {
            o.Append(indent).Append("public static ").Append(type).Append(' ').Append(e.Property).Append(" => _set.").Append(array).Append('[').Append(e.Name).Append("];\n");
        }
        if (names.Count > 0) o.Append('\n');
    }
}
