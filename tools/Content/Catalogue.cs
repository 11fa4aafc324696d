using System;
using System.Collections.Generic;
using System.Globalization;
using System.IO;
using System.Linq;
using velmo.quarn.ui;

namespace Pugilora.Content;

/// <summary>
/// The asset catalogue of one pack ("catalogue.txt" in its folder): one line per image, sprite sequence
/// or sound, with the number the pack's list gives it, the id's name, its size, frame and layer counts
/// and where it comes from:
/// <code>
/// ids ../../../src/Pugilora/game/resource/Res.Packs.cs img=RESCOM_IMG seb=RESCOM_SEB
/// img 0 METER_S_BLUE 48x12 img/meter_s_blue.pix
/// seb 5 CURSOR_00 16x16 frames=4 layers=1 placeholder
/// seb 0 WALK 40x40 frames=4 layers=6 figure walk
/// snd 19 SE_BUTTON snd/se_button.snd
/// img 46 NINE_SLICE_27 25x24 placeholder extra
/// img 0 LOGO 240x140 atlas=1 img/logo.pix
/// </code>
/// The "ids" line names the C# file of the id enumerations and the enumeration of each kind; every id
/// of those enumerations needs its line, and every line needs an id unless it ends in "extra". The size
/// of a sequence is the box its frames cover (of a figure, the cell it is drawn in). A source is a file
/// of the pack's folder (".pix" or ".png" pictures, ".anim" sequences, ".snd" sounds), "placeholder"
/// (a labelled picture or sequence made by the builder) or, for a sequence, "figure MOTION" (a motion
/// of the pack's figure skeleton, "figures.txt") or "strip PICTURE [CELLS]": frame f shows cell f of
/// the pack's picture PICTURE cut into cells of the sequence's size, left to right and then down, or
/// the cells CELLS lists one per frame ("0,1,-,5": a "-" frame shows nothing). A picture with "atlas=N"
/// is packed with the pack's other pictures of group N into one texture as the pack loads: the pictures
/// a screen draws together then draw in one run.
/// </summary>
public sealed class Catalogue
{
    public const string FILE = "catalogue.txt";

    /// <summary>The kinds in list order; each has its list file and the extension its entries take.</summary>
    public static readonly string[] KINDS = { "img", "seb", "snd" };

    private static readonly string[] EXTENSIONS = { ".png", ".seb", ".ogg" };

    /// <summary>The highest atlas group a picture may name.</summary>
    public const int MAX_ATLAS = 15;

    /// <summary>The largest side a picture of the catalogue may have.</summary>
    public const int MAX_SIDE = 4096;

    public enum SourceKind
    {
        Placeholder,
        File,
        Figure,
        Strip,
    }

    /// <summary>One line: <see cref="Target"/> is the motion of a figure or the picture of a strip.</summary>
    public sealed record Entry(int Kind, int Number, string Name, int Width, int Height, int Frames, int Layers,
        SourceKind Source, string? Path, string? Target, bool Extra, int Line, int[]? Cells = null, int Atlas = -1)
    {
        public string KindName => KINDS[Kind];

        /// <summary>The entry's file name in the pack and in its list.</summary>
        public string EntryName => Name.ToLowerInvariant() + EXTENSIONS[Kind];

        public bool IsPlaceholder => Source == SourceKind.Placeholder;
    }

    private Catalogue(string file, string pack)
    {
        File = file;
        Pack = pack;
    }

    /// <summary>The catalogue's own file.</summary>
    public string File { get; }

    /// <summary>The pack's name: its folder's.</summary>
    public string Pack { get; }

    /// <summary>The file of the id enumerations, full path.</summary>
    public string IdsFile { get; private set; } = "";

    /// <summary>Per kind, the enumeration its ids are checked against (null: the kind has none).</summary>
    public string?[] IdEnums { get; } = new string?[KINDS.Length];

    public int IdsLine { get; private set; }

    public List<Entry> Entries { get; } = new List<Entry>();

    public IEnumerable<Entry> Of(int kind) => Entries.Where(e => e.Kind == kind);

    public static Catalogue Read(string file)
    {
        if (!System.IO.File.Exists(file)) throw new ContentException(file, 0, "the catalogue is missing");
        string folder = System.IO.Path.GetDirectoryName(System.IO.Path.GetFullPath(file))!;
        return Parse(file, System.IO.Path.GetFileName(folder), System.IO.File.ReadAllLines(file));
    }

    public static Catalogue Parse(string file, string pack, string[] lines)
    {
        var c = new Catalogue(file, pack);
        string folder = System.IO.Path.GetDirectoryName(System.IO.Path.GetFullPath(file))!;
        var numbers = new Dictionary<(int, int), int>();
        var names = new Dictionary<(int, string), int>();
        var entryNames = new Dictionary<string, int>(StringComparer.OrdinalIgnoreCase);
        foreach ((string[] w, int line) in StatementSource.Read(lines))
        {
            if (w[0] == "ids")
            {
                if (c.IdsLine > 0) throw new ContentException(file, line, "a second \"ids\" line");
                if (w.Length < 2) throw new ContentException(file, line, "\"ids\" names the enumerations' file: ids FILE img=ENUM seb=ENUM snd=ENUM");
                c.IdsFile = _fullPath(file, line, folder, w[1]);
                c.IdsLine = line;
                for (int i = 2; i < w.Length; i++)
                {
                    int eq = w[i].IndexOf('=');
                    int kind = eq > 0 ? Array.IndexOf(KINDS, w[i].Substring(0, eq)) : -1;
                    if (kind < 0 || eq == w[i].Length - 1) throw new ContentException(file, line, "\"" + w[i] + "\" is not KIND=ENUM with a kind img, seb or snd");
                    if (c.IdEnums[kind] != null) throw new ContentException(file, line, "the kind " + KINDS[kind] + " is given twice");
                    c.IdEnums[kind] = w[i].Substring(eq + 1);
                }
                continue;
            }
            int k = Array.IndexOf(KINDS, w[0]);
            if (k < 0) throw new ContentException(file, line, "unknown statement \"" + w[0] + "\" (ids, img, seb, snd)");
            Entry e = _entry(file, folder, line, k, w);
            if (numbers.TryGetValue((k, e.Number), out int first)) throw new ContentException(file, line, "the " + e.KindName + " number " + e.Number + " is given twice (first in line " + first + ")");
            if (names.TryGetValue((k, e.Name), out first)) throw new ContentException(file, line, "the " + e.KindName + " " + e.Name + " is given twice (first in line " + first + ")");
            // The game finds entries without regard to case, so two of one name would hide each other.
            if (entryNames.TryGetValue(e.EntryName, out first)) throw new ContentException(file, line, "the entry " + e.EntryName + " is given twice (first in line " + first + ")");
            numbers[(k, e.Number)] = line;
            names[(k, e.Name)] = line;
            entryNames[e.EntryName] = line;
            c.Entries.Add(e);
        }
        if (c.IdsLine == 0) throw new ContentException(file, 0, "the catalogue has no \"ids\" line naming the id enumerations");
        return c;
    }

    private static Entry _entry(string file, string folder, int line, int kind, string[] w)
    {
        string usage = kind switch
        {
            0 => "img NUMBER NAME WxH [atlas=N] SOURCE [extra]",
            1 => "seb NUMBER NAME WxH frames=N layers=N SOURCE [extra]",
            _ => "snd NUMBER NAME SOURCE [extra]",
        };
        if (w.Length < 4) throw new ContentException(file, line, "an entry is \"" + usage + "\"");
        if (!int.TryParse(w[1], NumberStyles.None, CultureInfo.InvariantCulture, out int number) || number > ResourceManager.MAX_INDEX)
        {
            throw new ContentException(file, line, "the number \"" + w[1] + "\" is not from 0 to " + ResourceManager.MAX_INDEX);
        }
        string name = w[2];
        if (!name.All(ch => ch == '_' || (ch >= 'A' && ch <= 'Z') || (ch >= '0' && ch <= '9')) || name == "MAX_ID")
        {
            throw new ContentException(file, line, "\"" + name + "\" is no id name (capitals, digits and underscores, not MAX_ID)");
        }
        int at = 3;
        int width = 0, height = 0, frames = 1, layers = 1;
        if (kind != 2)
        {
            string size = w[at++];
            int x = size.IndexOf('x');
            if (x <= 0 || !int.TryParse(size.AsSpan(0, x), NumberStyles.None, CultureInfo.InvariantCulture, out width)
                || !int.TryParse(size.AsSpan(x + 1), NumberStyles.None, CultureInfo.InvariantCulture, out height)
                || width < 1 || height < 1 || width > MAX_SIDE || height > MAX_SIDE)
            {
                throw new ContentException(file, line, "the size \"" + size + "\" is not WIDTHxHEIGHT from 1 to " + MAX_SIDE);
            }
        }
        bool sawFrames = false, sawLayers = false;
        int atlas = -1;
        while (at < w.Length && w[at].Contains('='))
        {
            int eq = w[at].IndexOf('=');
            string field = w[at].Substring(0, eq);
            if (kind == 0 && field == "atlas" && atlas < 0)
            {
                if (!int.TryParse(w[at].AsSpan(eq + 1), NumberStyles.None, CultureInfo.InvariantCulture, out atlas) || atlas > MAX_ATLAS)
                {
                    throw new ContentException(file, line, "\"" + w[at] + "\": a picture's atlas group is from 0 to " + MAX_ATLAS);
                }
                at++;
                continue;
            }
            if (kind != 1 || (field != "frames" && field != "layers")) throw new ContentException(file, line, "unknown field \"" + field + "\" (an entry is \"" + usage + "\")");
            if (!int.TryParse(w[at].AsSpan(eq + 1), NumberStyles.None, CultureInfo.InvariantCulture, out int n) || n < 1 || n > short.MaxValue)
            {
                // A sequence without frames draws nothing and stops every animation that counts on it.
                throw new ContentException(file, line, "\"" + w[at] + "\": a sequence has from 1 to " + short.MaxValue + " " + field);
            }
            if (field == "frames")
            {
                frames = n;
                sawFrames = true;
            }
            else
            {
                layers = n;
                sawLayers = true;
            }
            at++;
        }
        if (kind == 1 && (!sawFrames || !sawLayers)) throw new ContentException(file, line, "a sequence gives its frames= and layers= (\"" + usage + "\")");
        bool extra = w[^1] == "extra";
        int end = extra ? w.Length - 1 : w.Length;
        if (at >= end) throw new ContentException(file, line, "the entry names no source (\"" + usage + "\")");
        string source = w[at];
        SourceKind how;
        string? path = null, target = null;
        int[]? cells = null;
        if (source == "placeholder")
        {
            if (kind == 2) throw new ContentException(file, line, "a sound is always synthesised from a description snd/NAME.snd");
            how = SourceKind.Placeholder;
            at++;
        }
        else if (source == "figure")
        {
            if (kind != 1 || at + 1 >= end) throw new ContentException(file, line, "\"figure MOTION\" is the source of a sequence only");
            how = SourceKind.Figure;
            target = w[at + 1];
            at += 2;
        }
        else if (source == "strip")
        {
            if (kind != 1 || at + 1 >= end) throw new ContentException(file, line, "\"strip PICTURE [CELLS]\" is the source of a sequence only");
            how = SourceKind.Strip;
            target = w[at + 1];
            at += 2;
            if (at < end)
            {
                string[] list = w[at++].Split(',');
                if (list.Length != frames) throw new ContentException(file, line, "the strip lists " + list.Length + " cells for " + frames + " frames");
                cells = new int[list.Length];
                for (int i = 0; i < list.Length; i++)
                {
                    if (list[i] == "-") cells[i] = -1;
                    else if (!int.TryParse(list[i], NumberStyles.None, CultureInfo.InvariantCulture, out cells[i])) throw new ContentException(file, line, "the cell \"" + list[i] + "\" is no number or \"-\"");
                }
            }
        }
        else
        {
            how = SourceKind.File;
            string ext = System.IO.Path.GetExtension(source).ToLowerInvariant();
            string[] allowed = kind switch { 0 => new[] { ".pix", ".png" }, 1 => new[] { ".anim" }, _ => new[] { ".snd" } };
            if (!allowed.Contains(ext)) throw new ContentException(file, line, "the source \"" + source + "\" of a" + (kind == 0 ? "n img" : " " + KINDS[kind]) + " is " + string.Join(" or ", allowed) + " or placeholder");
            path = _fullPath(file, line, folder, source);
            if (!path.StartsWith(folder + System.IO.Path.DirectorySeparatorChar, StringComparison.Ordinal)) throw new ContentException(file, line, "the source \"" + source + "\" lies outside the pack's folder");
            if (!System.IO.File.Exists(path)) throw new ContentException(file, line, "no source file " + source);
            at++;
        }
        if (at != end) throw new ContentException(file, line, "\"" + w[at] + "\" after the source (an entry is \"" + usage + "\")");
        return new Entry(kind, number, name, width, height, frames, layers, how, path, target, extra, line, cells, atlas);
    }

    // A name of the text joined to the catalogue's folder; one the file system cannot name (a NUL in it) is the line's fault.
    private static string _fullPath(string file, int line, string folder, string relative)
    {
        try
        {
            return System.IO.Path.GetFullPath(System.IO.Path.Combine(folder, relative));
        }
        catch (ArgumentException)
        {
            throw new ContentException(file, line, "\"" + relative.Replace("\0", "\\0", StringComparison.Ordinal) + "\" is no file name");
        }
    }

    /// <summary>
    /// Checks the entries against the id enumerations: every id has its entry of the same number, and an
    /// entry without an id is marked extra and takes no number an id holds.
    /// </summary>
    public void CheckIds(IReadOnlyDictionary<string, IdEnumSource.IdEnum> enums)
    {
        for (int kind = 0; kind < KINDS.Length; kind++)
        {
            string? enumName = IdEnums[kind];
            var byName = Of(kind).ToDictionary(e => e.Name, StringComparer.Ordinal);
            IdEnumSource.IdEnum? ids = null;
            if (enumName != null && !enums.TryGetValue(enumName, out ids))
            {
                throw new ContentException(File, IdsLine, "pack " + Pack + ": no enumeration " + enumName + " in " + IdsFile);
            }
            var named = new Dictionary<string, IdEnumSource.Id>(StringComparer.Ordinal);
            var numbered = new Dictionary<int, IdEnumSource.Id>();
            if (ids != null)
            {
                foreach (IdEnumSource.Id id in ids.Ids)
                {
                    named[id.Name] = id;
                    numbered[id.Number] = id;
                    if (!byName.TryGetValue(id.Name, out Entry? e))
                    {
                        throw new ContentException(File, 0, "pack " + Pack + ": the id " + enumName + "." + id.Name + " (" + id.Number + ") has no " + KINDS[kind] + " entry");
                    }
                    if (e.Number != id.Number)
                    {
                        throw new ContentException(File, e.Line, "pack " + Pack + ": " + KINDS[kind] + " " + e.Name + " has the number " + e.Number + " but the id " + enumName + "." + id.Name + " is " + id.Number);
                    }
                    if (e.Extra) throw new ContentException(File, e.Line, "pack " + Pack + ": " + KINDS[kind] + " " + e.Name + " is marked extra but the id " + enumName + "." + id.Name + " names it");
                }
            }
            foreach (Entry e in Of(kind))
            {
                if (named.ContainsKey(e.Name)) continue;
                if (!e.Extra)
                {
                    throw new ContentException(File, e.Line, "pack " + Pack + ": the " + KINDS[kind] + " entry " + e.Number + " " + e.Name + " has no id in " + (enumName ?? "the catalogue's enumerations") + " (an entry beyond the ids ends in \"extra\")");
                }
                if (numbered.TryGetValue(e.Number, out IdEnumSource.Id? holder))
                {
                    throw new ContentException(File, e.Line, "pack " + Pack + ": the extra " + KINDS[kind] + " " + e.Name + " takes the number " + e.Number + " of the id " + enumName + "." + holder.Name);
                }
            }
        }
    }
}
