using System;
using System.Collections.Generic;
using System.IO;
using System.Linq;
using System.Text;
using System.Text.RegularExpressions;
using Pugilora.Templates.Layouts;

namespace Pugilora.Templates;

/// <summary>
/// Makes, from every screen layout under assets/layouts/GROUP/, the generated class its rules class
/// holds, in src/Pugilora/game/screens/GROUP/CLASS.g.cs (its named elements, its variables, the
/// timeline's event ids and the drawing hooks' ids) and the list of all layout screens
/// (<c>MyFormEditor.LayoutScreenList</c>). Each layout is read and checked first with the same reader and
/// checks the game runs, against the names of the game's sources (key ids, custom keys, soft labels,
/// the resource packs' ids, sound cues, the screens the layouts make); the first fault stops it,
/// naming the file and the line.
/// </summary>
public static class LayoutGenerator
{
    public const string EXTENSION = ".layout";

    /// <summary>The first line of every class this makes, with the layout it comes from.</summary>
    public const string HEADER = "// Made from {0} by tools/Templates; do not edit.";

    /// <summary>
    /// Where the list of layout screens is written, below the repository: beside the screens it makes, which
    /// hand it to the screen runtime's registry (<c>MyFormEditor.LayoutScreens</c>) as the program loads.
    /// </summary>
    public static readonly string LIST = Path.Combine("src", "Pugilora", "game", "screens", "LayoutScreenList.g.cs");

    public static string LayoutsFolder(string repository) => Path.Combine(repository, "assets", "layouts");

    public static List<string> FindLayouts(string repository)
    {
        string folder = LayoutsFolder(repository);
        if (!Directory.Exists(folder))
        {
            return new List<string>();
        }
        return Directory.GetFiles(folder, "*" + EXTENSION, SearchOption.AllDirectories).OrderBy(f => f, StringComparer.Ordinal).ToList();
    }

    /// <summary>Reads and checks every layout; the layouts by file, in file order.</summary>
    /// <exception cref="LayoutException">a layout that cannot be read or does not hold together</exception>
    public static List<(string File, LayoutFile Layout)> ReadAll(string repository)
    {
        var read = new List<(string, LayoutFile)>();
        foreach (string file in FindLayouts(repository))
        {
            read.Add((file, LayoutReader.ReadFile(file)));
        }
        var screens = new Dictionary<string, LayoutFile>(StringComparer.Ordinal);
        foreach ((string file, LayoutFile layout) in read)
        {
            if (_group(repository, file) == null)
            {
                throw new LayoutException(file, 0, "a layout stands in a group folder below assets/layouts/");
            }
            if (!screens.TryAdd(layout.ClassName, layout))
            {
                throw new LayoutException(file, layout.ClassLine, "the screen " + layout.ClassName + " is made by " + screens[layout.ClassName].File + " already");
            }
        }
        var names = SourceNames.Read(repository, screens.Keys);
        foreach ((string _, LayoutFile layout) in read)
        {
            LayoutValidator.Validate(layout, names);
        }
        return read;
    }

    /// <summary>Every file the layouts make, with its text.</summary>
    public static List<(string File, string Text)> Generate(string repository)
    {
        List<(string File, LayoutFile Layout)> layouts = ReadAll(repository);
        var made = new List<(string, string)>();
        var byClass = layouts.ToDictionary(l => l.Layout.ClassName, l => l.Layout, StringComparer.Ordinal);
        foreach ((string file, LayoutFile layout) in layouts)
        {
            string group = _group(repository, file)!;
            string target = Path.Combine(repository, "src", "Pugilora", "game", "screens", group, layout.ClassName + ".g.cs");
            made.Add((target, Screen(layout, _resource(repository, file), byClass)));
        }
        made.Add((Path.Combine(repository, LIST), List(layouts.Select(l => (l.Layout, _resource(repository, l.File))).ToList())));
        return made;
    }

    private static string? _group(string repository, string file)
    {
        string relative = Path.GetRelativePath(LayoutsFolder(repository), file).Replace('\\', '/');
        int slash = relative.IndexOf('/');
        return slash > 0 ? relative.Substring(0, slash) : null;
    }

    // The layout's name in the program: its path below assets/layouts/.
    private static string _resource(string repository, string file) => Path.GetRelativePath(LayoutsFolder(repository), file).Replace('\\', '/');

    // ---- one screen ----

    /// <summary>
    /// The generated class of one layout: not a screen but the part of one that its rules class holds,
    /// naming what the rules reach — the named elements, the layout variables, the timeline's event ids
    /// and the character elements' drawing hooks. Unnamed elements get nothing; the runtime draws them.
    /// </summary>
    public static string Screen(LayoutFile layout, string resource, IReadOnlyDictionary<string, LayoutFile> screens)
    {
        var w = new Writer();
        w.Line(string.Format(HEADER, "assets/layouts/" + resource));
        w.Line("#nullable enable");
        w.Line("using form;");
        w.Line("using MyFormEditor;");
        w.Line();
        w.Line("namespace " + layout.Namespace + ";");
        w.Line();
        w.Line("/// <summary>What the rules of the layout " + resource + " reach: its named elements, its variables, its timeline's events and its hooks.</summary>");
        w.Open("public sealed class " + layout.ClassName);
        w.Line("public const string LAYOUT = \"" + resource + "\";");
        w.Line();
        w.Open("public enum TimeLineEventId");
        for (int i = 0; i < layout.EventNames.Count; i++)
        {
            w.Line(layout.EventNames[i] + " = " + i + ",");
        }
        w.Line("MAX_ID = " + layout.EventNames.Count + ",");
        w.Close();
        List<string> hooks = layout.HookNames();
        if (hooks.Count > 0)
        {
            w.Line();
            w.Line("/// <summary>The drawing hooks of the character elements, the ids the screen's OnDrawHook is called with.</summary>");
            w.Open("public enum Hook");
            for (int i = 0; i < hooks.Count; i++)
            {
                w.Line(hooks[i] + " = " + i + ",");
            }
            w.Close();
        }
        if (layout.Variables.Count > 0)
        {
            w.Line();
            w.Line("private readonly SubFormLayout screen_;");
        }

        var named = new List<(LayoutElement Element, int Index)>();
        for (int i = 0; i < layout.Elements.Count; i++)
        {
            if (layout.Elements[i].Name != null)
            {
                named.Add((layout.Elements[i], i + 1));
            }
        }
        if (named.Count > 0)
        {
            w.Line();
            foreach ((LayoutElement e, int _) in named)
            {
                w.Line("public readonly LayoutNode " + e.Name + ";");
            }
        }
        w.Line();
        w.Open("public " + layout.ClassName + "(SubFormLayout screen)");
        if (layout.Variables.Count > 0)
        {
            w.Line("screen_ = screen;");
        }
        foreach ((LayoutElement e, int index) in named)
        {
            w.Line(e.Name + " = screen.Node(" + index + ");");
        }
        w.Close();

        foreach (LayoutVariable v in layout.Variables)
        {
            w.Line();
            string suffix = v.Type switch
            {
                LayoutVariable.TYPE.Text => "Text",
                LayoutVariable.TYPE.Int => "Int",
                LayoutVariable.TYPE.Bool => "Bool",
                _ => "Float",
            };
            w.Open("public " + _type(v) + " " + v.Name);
            w.Line("get => screen_.Var" + suffix + "(" + v.Index + ");");
            w.Line("set => screen_.SetVar" + suffix + "(" + v.Index + ", value);");
            w.Close();
        }
        if (layout.Arguments.Count > 0)
        {
            // The list of screens shows a layout without its rules: its arguments are then empty.
            w.Line();
            w.Line("/// <summary>The screen of this layout without rules, its arguments empty.</summary>");
            w.Open("public static SubFormLayout Bare()");
            w.Line("var screen = new SubFormLayout(LAYOUT);");
            w.Line("var elements = new " + layout.ClassName + "(screen);");
            foreach (string a in layout.Arguments)
            {
                w.Line("elements." + a + " = " + _placeholder(layout.Variable(a)!) + ";");
            }
            w.Line("return screen;");
            w.Close();
        }
        w.Close();
        return w.ToString();
    }

    private static string _type(LayoutVariable v) => v.Type switch
    {
        LayoutVariable.TYPE.Text => "string?",
        LayoutVariable.TYPE.Int => "int",
        LayoutVariable.TYPE.Bool => "bool",
        _ => "float",
    };

    private static string _placeholder(LayoutVariable v) => v.Type switch
    {
        LayoutVariable.TYPE.Text => "\"\"",
        LayoutVariable.TYPE.Int => "0",
        LayoutVariable.TYPE.Bool => "false",
        _ => "0f",
    };

    // The constructor's parameter for a variable: its name without the field's underscore.
    private static string _parameter(string variable) => variable.TrimEnd('_');

    // ---- the list of screens ----

    public static string List(List<(LayoutFile Layout, string Resource)> layouts)
    {
        var w = new Writer();
        w.Line(string.Format(HEADER, "the layouts of assets/layouts/"));
        w.Line("namespace MyFormEditor;");
        w.Line();
        w.Open("public static partial class LayoutScreenList");
        w.Open("private static readonly LayoutScreens.Entry[] ALL =", "");
        foreach ((LayoutFile layout, string resource) in layouts.OrderBy(l => l.Layout.ClassName, StringComparer.Ordinal))
        {
            string make = layout.Arguments.Count > 0 ? "global::" + layout.Namespace + "." + layout.ClassName + ".Bare()" : "new global::form.SubFormLayout(\"" + resource + "\")";
            w.Line("new LayoutScreens.Entry(\"" + layout.ClassName + "\", \"" + resource + "\", () => " + make + "),");
        }
        w.Close(";");
        w.Close();
        return w.ToString();
    }

    // ---- the check the build runs ----

    /// <summary>
    /// Reads and checks every layout; a fault is printed as a compiler error line ("FILE(LINE): error
    /// LAYOUT: …") that the build shows as its own. Answers the process's exit code.
    /// </summary>
    public static int Check(string repository, TextWriter errors)
    {
        try
        {
            ReadAll(repository);
            return 0;
        }
        catch (LayoutException e)
        {
            errors.WriteLine(e.File + "(" + Math.Max(1, e.Line) + "): error LAYOUT: " + e.Reason);
            return 1;
        }
    }

    /// <summary>A layout's names taken from the game's sources, which the generator reads as text.</summary>
    public sealed class SourceNames : ILayoutNames
    {
        private static readonly Regex ENUM = new Regex(@"\benum\s+(\w+)\s*\{([^}]*)\}", RegexOptions.CultureInvariant);
        private static readonly Regex COMMENT = new Regex(@"//[^\n]*|/\*.*?\*/", RegexOptions.Singleline | RegexOptions.CultureInvariant);

        private readonly Dictionary<string, Dictionary<string, int>> enums_;
        private readonly HashSet<string> screens_;

        public SourceNames(Dictionary<string, Dictionary<string, int>> enums, IEnumerable<string> screens)
        {
            enums_ = enums;
            screens_ = new HashSet<string>(screens, StringComparer.Ordinal);
        }

        /// <summary>
        /// The game's files (below src/Pugilora/game/) whose enumerations the layouts may name, each with the
        /// name its nested "ID" or "SOFT" enumeration goes by. The packs' ids stand in Res.Packs.cs, but the
        /// biggest packs keep theirs in files of their own.
        /// </summary>
        public static readonly IReadOnlyList<(string File, string? Rename)> FILES = new (string, string?)[]
        {
            ("uikit/editor/Key.cs", "Key.ID"),
            ("uikit/editor/CUSTOM_KEY_ID.cs", null),
            ("uikit/editor/SoftLabel.cs", "SoftLabel.SOFT"),
        };

        /// <summary>The files of the game folder <paramref name="game"/> that hold the packs' ids, in a fixed order.</summary>
        public static IEnumerable<string> ResourceFiles(string game) =>
            Directory.GetFiles(Path.Combine(game, "resource"), "Res.*.cs").OrderBy(f => f, StringComparer.Ordinal);

        /// <summary>The enumerations of the key ids, custom keys, soft labels and resource ids, read from their files.</summary>
        public static SourceNames Read(string repository, IEnumerable<string> screens)
        {
            string game = Path.Combine(repository, "src", "Pugilora", "game");
            var enums = new Dictionary<string, Dictionary<string, int>>(StringComparer.Ordinal);
            void read(string file, string? rename = null)
            {
                string text = File.ReadAllText(Path.Combine(game, file));
                foreach ((string name, Dictionary<string, int> members) in ReadEnums(text))
                {
                    enums[rename != null && (name == "ID" || name == "SOFT") ? rename : name] = members;
                }
            }
            foreach ((string file, string? rename) in FILES)
            {
                read(file, rename);
            }
            // The packs' ids stand in more than one file of the resource folder (Res.Packs.cs, Res.Game.cs …).
            foreach (string ids in ResourceFiles(game))
            {
                read(Path.GetRelativePath(game, ids));
            }
            return new SourceNames(enums, screens);
        }

        /// <summary>Each enumeration of a C# text with its members' values.</summary>
        public static List<(string Name, Dictionary<string, int> Members)> ReadEnums(string text)
        {
            var result = new List<(string, Dictionary<string, int>)>();
            foreach (Match m in ENUM.Matches(COMMENT.Replace(text, "")))
            {
                var members = new Dictionary<string, int>(StringComparer.Ordinal);
                int next = 0;
                foreach (string part in m.Groups[2].Value.Split(','))
                {
                    string member = part.Trim();
                    if (member.Length == 0 || member.StartsWith('['))
                    {
                        continue;
                    }
                    int eq = member.IndexOf('=');
                    string name = (eq < 0 ? member : member.Substring(0, eq)).Trim();
                    if (eq >= 0 && int.TryParse(member.Substring(eq + 1).Trim(), out int value))
                    {
                        next = value;
                    }
                    members[name] = next++;
                }
                result.Add((m.Groups[1].Value, members));
            }
            return result;
        }

        private bool _member(string enumName, string name, string end) =>
            enums_.TryGetValue(enumName, out var members) && members.ContainsKey(name) && name != end;

        public bool IsKey(string name) => _member("Key.ID", name, "MAX");

        public bool IsCustomKey(string name) => _member("CUSTOM_KEY_ID", name, "MAX");

        public bool IsSoft(string name) => _member("SoftLabel.SOFT", name, "MAX");

        public bool IsImage(string pack, LayoutToken id) => _id("RES" + pack.Replace("_", "").ToUpperInvariant() + "_IMG", id);

        public bool IsSeb(string pack, LayoutToken id) => _id("RES" + pack.Replace("_", "").ToUpperInvariant() + "_SEB", id);

        public bool IsSound(LayoutToken cue) => _id("RES_SND", cue);

        public bool IsScreen(string className) => screens_.Contains(className);

        private bool _id(string enumName, LayoutToken id)
        {
            if (!enums_.TryGetValue(enumName, out var members) || !members.TryGetValue("MAX_ID", out int max))
            {
                return false;
            }
            return id.IsInt ? id.Int >= 0 && id.Int < max : id.IsWord && id.Value != "MAX_ID" && members.ContainsKey(id.Value);
        }
    }

    /// <summary>C# text with four-space indents and braces on their own lines.</summary>
    private sealed class Writer
    {
        private readonly StringBuilder b_ = new StringBuilder();
        private int depth_;

        public void Line(string text = "")
        {
            if (text.Length > 0)
            {
                b_.Append(' ', depth_ * 4).Append(text);
            }
            b_.Append('\n');
        }

        public void Open(string head, string? after = null)
        {
            Line(head);
            if (!string.IsNullOrEmpty(after))
            {
                depth_++;
                Line(after);
                depth_--;
            }
            Line("{");
            depth_++;
        }

        public void Close(string tail = "")
        {
            depth_--;
            Line("}" + tail);
        }

        public override string ToString() => b_.ToString();
    }
}
