using System;
using System.Collections.Generic;
using System.IO;
using System.Linq;
using System.Text;
using System.Text.RegularExpressions;
using Pugilora.Templates.Layouts;

namespace Pugilora.Templates;

/// <summary>
/// Makes, from every screen layout under assets/layouts/GROUP/, the thin generated class of its screen
/// in src/Pugilora/game/screens/GROUP/CLASS.g.cs (typed fields over its elements and variables, the
/// timeline's event ids and empty hooks for its rules class) and the list of all layout screens
/// (<c>MyFormEditor.LayoutScreens</c>). Each layout is read and checked first with the same reader and
/// checks the game runs, against the names of the game's sources (key ids, custom keys, soft labels,
/// the resource packs' ids, sound cues, the screens the layouts make); the first fault stops it,
/// naming the file and the line.
/// </summary>
public static class LayoutGenerator
{
    public const string EXTENSION = ".layout";

    /// <summary>The first line of every class this makes, with the layout it comes from.</summary>
    public const string HEADER = "// Made from {0} by tools/Templates; do not edit.";

    /// <summary>Where the list of layout screens is written, below the repository.</summary>
    public static readonly string LIST = Path.Combine("src", "Pugilora", "game", "uikit", "editor", "LayoutScreens.g.cs");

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

    /// <summary>The generated class of one layout.</summary>
    public static string Screen(LayoutFile layout, string resource, IReadOnlyDictionary<string, LayoutFile> screens)
    {
        var w = new Writer();
        w.Line(string.Format(HEADER, "assets/layouts/" + resource));
        w.Line("#nullable enable");
        w.Line("using System.Collections.Generic;");
        w.Line("using form;");
        w.Line("using MyFormEditor;");
        w.Line("using velmo.quarn;");
        w.Line("using velmo.quarn.graphics;");
        w.Line();
        w.Line("namespace " + layout.Namespace + ";");
        w.Line();
        w.Line("/// <summary>The screen of the layout " + resource + ": its elements' fields, its variables, its timeline's events and its hooks.</summary>");
        w.Open("public partial class " + layout.ClassName + " : global::form.SubFormLayout");
        w.Line("public const string LAYOUT = \"" + resource + "\";");
        w.Line();
        w.Open("public enum TimeLineEventId");
        for (int i = 0; i < layout.EventNames.Count; i++)
        {
            w.Line(layout.EventNames[i] + " = " + i + ",");
        }
        w.Line("MAX_ID = " + layout.EventNames.Count + ",");
        w.Close();
        w.Line();

        // The constructor.
        string parameters = string.Join(", ", layout.Arguments.Select(a => _type(layout.Variable(a)!) + " " + _parameter(a)));
        w.Open("public " + layout.ClassName + "(" + parameters + ")", ": base(LAYOUT)");
        foreach (string a in layout.Arguments)
        {
            w.Line(a + " = " + _parameter(a) + ";");
        }
        w.Close();

        // Variables.
        foreach (LayoutVariable v in layout.Variables)
        {
            w.Line();
            string type = _type(v);
            string suffix = v.Type switch
            {
                LayoutVariable.TYPE.Text => "Text",
                LayoutVariable.TYPE.Int => "Int",
                LayoutVariable.TYPE.Bool => "Bool",
                _ => "Float",
            };
            w.Open("public " + type + " " + v.Name);
            w.Line("get => Var" + suffix + "(" + v.Index + ");");
            w.Line("set => SetVar" + suffix + "(" + v.Index + ", value);");
            w.Close();
        }
        if (layout.Setting("pages") != null)
        {
            w.Line();
            w.Line("public bool isDispPageNumber_ = true;");
            w.Line("public bool isDispPageButton_ = true;");
        }

        // The root canvas and the elements.
        _fields(w, 0, SubFormLayoutCanvas, "canvas");
        if (layout.CanvasTrack.Count > 0)
        {
            w.Line();
            w.Line("public List<KeyFrame> listKeyFrames2_ => Node(0).listKeyFrames!;");
        }
        for (int i = 0; i < layout.Elements.Count; i++)
        {
            LayoutElement e = layout.Elements[i];
            _fields(w, i + 1, e, e.Kind, _inList(layout, e));
        }

        // Timeline.
        w.Line();
        w.Line("public override void OnTimeLineEvent(int eventId) => OnTimeLineEvent((TimeLineEventId)eventId);");
        w.Line();
        w.Open("public virtual void OnTimeLineEvent(TimeLineEventId eventId)");
        w.Close();
        w.Line();
        w.Line("public virtual void GotoTimeLineFrame(TimeLineEventId eventId) => GotoTimeLineFrame((int)eventId);");
        w.Line();
        w.Line("public virtual void GotoTimeLineFrame(TimeLineEventId eventId, bool isPlay) => GotoTimeLineFrame((int)eventId, isPlay);");
        w.Line();
        w.Line("public int GetTimeLineFrame(TimeLineEventId eventId) => GetTimeLineFrame((int)eventId);");
        w.Line();
        w.Line("public bool IsOnTimeLineFrame(TimeLineEventId eventId) => IsOnTimeLineFrame((int)eventId);");

        _hooks(w, layout, screens);
        w.Close();
        return w.ToString();
    }

    // Stands for the root canvas in the field list: uid 2, whose alpha is the runtime's own.
    private static readonly LayoutElement SubFormLayoutCanvas = new LayoutElement(2, "canvas", -1, 0);

    private static void _fields(Writer w, int index, LayoutElement e, string kind, bool inList = false)
    {
        int uid = e.Uid;
        string node = "Node(" + index + ")";
        void field(string type, string name, string member)
        {
            w.Line();
            w.Open("public " + type + " " + name + uid + "_");
            w.Line("get => " + node + "." + member + ";");
            w.Line("set => " + node + "." + member + " = value;");
            w.Close();
        }
        void read(string type, string name, string value)
        {
            w.Line();
            w.Line("public " + type + " " + name + uid + "_ => " + value + ";");
        }
        field("bool", "isVisible", "isVisible");
        field("int", "rotRate", "rotRate");
        field("int", "dx", "dx");
        field("int", "dy", "dy");
        field("int", "width", "width");
        field("int", "height", "height");
        if (kind != "canvas")
        {
            field("int", "alpha", "alpha");
        }
        switch (kind)
        {
            case "window":
                field("string?", "text", "text");
                break;
            case "nineslice":
            case "image":
                field("int", "u", "u");
                field("int", "v", "v");
                field("int", "swidth", "swidth");
                field("int", "sheight", "sheight");
                field("int", "imageId", "imageId");
                break;
            case "text":
                field("string?", "text", "text");
                if (e.Word("style") == "layout" && inList)
                {
                    // One per row of the list: made by the list's set-up, each on the row's first draw.
                    read("MyTextLayout?[]?", "textLayout", node + ".rowTextLayouts");
                    read("string?[]?", "oldTextLayoutText", node + ".rowOldTexts");
                }
                else if (e.Word("style") == "layout")
                {
                    read("MyTextLayout", "textLayout", node + ".textLayout!");
                    field("string?", "oldTextLayoutText", "oldTextLayoutText");
                }
                break;
            case "balloon":
                field("string?", "text", "text");
                read("MyBalloon", "balloon", node + ".balloon!");
                break;
            case "list":
                w.Line();
                w.Line("public ScrollList? scrollList" + e.ListNumber + "_ => " + node + ".scrollList;");
                w.Line();
                w.Open("public bool isEnableScrollListKeyInput" + e.ListNumber + "_");
                w.Line("get => " + node + ".isEnableScrollListKeyInput;");
                w.Line("set => " + node + ".isEnableScrollListKeyInput = value;");
                w.Close();
                break;
            case "sprite":
                field("int", "scale", "scale");
                field("int", "frame", "frame");
                field("int", "imageId", "imageId");
                field("int", "loopNum", "loopNum");
                field("int[]?", "randImageIds", "randImageIds");
                field("int", "flipMode", "flipMode");
                field("int", "sebId", "sebId");
                break;
            case "chara":
                field("int", "scale", "scale");
                field("int", "sebId", "sebId");
                break;
            case "gauge":
                read("Gauge", "gauge", node + ".gauge!");
                break;
            case "emitter":
                read("List<Particle>", "listParticles", node + ".listParticles!");
                break;
            case "pattern":
                field("float", "patternAutoMovePlusX", "patternAutoMovePlusX");
                field("float", "patternAutoMovePlusY", "patternAutoMovePlusY");
                break;
            case "module":
                string screen = e.Word("screen")!;
                read(screen + "?", "module", node + ".module as " + screen);
                break;
        }
        if (e.Track.Count > 0)
        {
            read("List<KeyFrame>", "listKeyFrames", node + ".listKeyFrames!");
        }
    }

    private static void _hooks(Writer w, LayoutFile layout, IReadOnlyDictionary<string, LayoutFile> screens)
    {
        var charas = layout.Elements.Where(e => e.Kind == "chara").ToList();
        if (charas.Count > 0)
        {
            foreach (string hook in charas.Select(e => e.Word("hook")!).Distinct())
            {
                w.Line();
                w.Open("public virtual void OnDraw" + hook + "(Graphics g, int x, int y)");
                w.Close();
                w.Line();
                w.Open("public virtual void OnDraw" + hook + "(OnDrawData data)");
                w.Close();
            }
            w.Line();
            w.Open("protected override void OnDrawHook(int uid, Graphics g, int x, int y, OnDrawData data)");
            w.Open("switch (uid)");
            foreach (LayoutElement e in charas)
            {
                string hook = e.Word("hook")!;
                w.Line("case " + e.Uid + ":");
                w.Line("    OnDraw" + hook + "(g, x, y);");
                w.Line("    OnDraw" + hook + "(data);");
                w.Line("    break;");
            }
            w.Close();
            w.Close();
        }

        var modules = layout.Elements.Where(e => e.Kind == "module").ToList();
        if (modules.Count > 0)
        {
            foreach (LayoutElement e in modules)
            {
                string screen = e.Word("screen")!;
                LayoutFile made = screens[screen];
                string args = string.Join(", ", made.Arguments.Select(a => _placeholder(made.Variable(a)!)));
                w.Line();
                w.Line("protected virtual " + screen + " MakeSubForm" + _short(screen) + e.Uid + "() => new global::" + made.Namespace + "." + screen + "(" + args + ");");
                w.Line();
                w.Open("protected virtual void OnInitModule" + _short(screen) + e.Uid + "(" + screen + " module)");
                w.Close();
            }
            w.Line();
            w.Open("protected override global::form.SubFormEx? MakeModule(int uid)");
            w.Open("switch (uid)");
            foreach (LayoutElement e in modules)
            {
                w.Line("case " + e.Uid + ":");
                w.Line("    return MakeSubForm" + _short(e.Word("screen")!) + e.Uid + "();");
            }
            w.Line("default:");
            w.Line("    return null;");
            w.Close();
            w.Close();
            w.Line();
            w.Open("protected override void OnInitModule(int uid, global::form.SubFormEx module)");
            w.Open("switch (uid)");
            foreach (LayoutElement e in modules)
            {
                string screen = e.Word("screen")!;
                w.Line("case " + e.Uid + ":");
                w.Line("    OnInitModule" + _short(screen) + e.Uid + "((" + screen + ")module);");
                w.Line("    break;");
            }
            w.Close();
            w.Close();
        }

        var lists = layout.Elements.Where(e => e.Kind == "list").ToList();
        if (lists.Count > 0)
        {
            foreach (LayoutElement e in lists)
            {
                w.Line();
                w.Line("public virtual void DrawScrollList" + e.ListNumber + "(Graphics g, int x, int y, int index, int width, int height, int alpha) =>");
                w.Line("    DrawScrollListRow(" + e.ListNumber + ", g, x, y, index, width, height, alpha);");
            }
            w.Line();
            w.Open("protected override void DrawScrollList(int list, Graphics g, int x, int y, int index, int width, int height, int alpha)");
            w.Open("switch (list)");
            foreach (LayoutElement e in lists)
            {
                w.Line("case " + e.ListNumber + ":");
                w.Line("    DrawScrollList" + e.ListNumber + "(g, x, y, index, width, height, alpha);");
                w.Line("    break;");
            }
            w.Close();
            w.Close();
        }

        var patterns = layout.Elements.Where(e => e.Kind == "pattern" && e.Has("hook")).ToList();
        if (patterns.Count > 0)
        {
            foreach (LayoutElement e in patterns)
            {
                w.Line();
                w.Line("protected virtual bool IsVisibleImagePattern" + e.Uid + "(int chipX, int chipY, int maxChipX, int maxChipY) => true;");
            }
            w.Line();
            w.Open("protected override bool IsVisibleImagePattern(int uid, int chipX, int chipY, int maxChipX, int maxChipY)");
            w.Open("switch (uid)");
            foreach (LayoutElement e in patterns)
            {
                w.Line("case " + e.Uid + ":");
                w.Line("    return IsVisibleImagePattern" + e.Uid + "(chipX, chipY, maxChipX, maxChipY);");
            }
            w.Line("default:");
            w.Line("    return true;");
            w.Close();
            w.Close();
        }
    }

    private static bool _inList(LayoutFile layout, LayoutElement e)
    {
        for (LayoutElement? up = layout.Element(e.Parent); up != null; up = layout.Element(up.Parent))
        {
            if (up.Kind == "list")
            {
                return true;
            }
        }
        return false;
    }

    // "SubFormTalk" names its hooks "Talk"; a plain class name stays as it is.
    private static string _short(string screen) => screen.StartsWith("SubForm", StringComparison.Ordinal) && screen.Length > 7 ? screen.Substring(7) : screen;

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
        w.Open("public static partial class LayoutScreens");
        w.Open("private static readonly Entry[] ALL =", "");
        foreach ((LayoutFile layout, string resource) in layouts.OrderBy(l => l.Layout.ClassName, StringComparer.Ordinal))
        {
            string args = string.Join(", ", layout.Arguments.Select(a => _placeholder(layout.Variable(a)!)));
            w.Line("new Entry(\"" + layout.ClassName + "\", \"" + resource + "\", () => new global::" + layout.Namespace + "." + layout.ClassName + "(" + args + ")),");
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
