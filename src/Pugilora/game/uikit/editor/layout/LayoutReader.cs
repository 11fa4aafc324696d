using System.Collections.Generic;
using System.IO;
using System.Text;

// The layout generator compiles this file too, under a namespace of its own, so that the tests,
// which see both, never meet two types of one name.
#if LAYOUT_GENERATOR
namespace Pugilora.Templates.Layouts;
#else
namespace MyFormEditor;
#endif

/// <summary>
/// Reads a screen layout file. The file is UTF-8 text, one statement a line; <c>#</c> starts a note
/// (outside quotes). Its first statement names the generated class, the screen's settings follow, then
/// its elements, each an <c>element UID KIND</c> line followed by its property lines:
/// <code>
/// screen SubFormDialog
/// canvas 240 300 -11 -58 255           root canvas (uid 2): size, editor position, screen alpha
/// form popup                            popup | held (driven by another form)
/// open fade                             fade | cutin | none; close likewise
/// soft NONE NONE                        default soft ids (left, right)
/// variable msg_ text                    text | int | bool | float, with an optional default
/// arguments msg_                        the variables the rules class's constructor fills (empty when shown without rules)
/// events CLEAR FAILED                   timeline event names in id order
/// timeline 30 playing
/// event 22 end                          frame [id NAME] [sound CUE [jingle]] [stop] [wait N] [end] [goto NAME]
/// sound LEFT RIGHT 19                   the sound cue of these keys; the word list stands for choosing a list's row
/// message 6                             the laid-out text that holds input until it has shown
/// screentouch click _0                  the whole game area presses the key while input is taken
/// effects                               a held screen draws the running press effects itself
/// key 0 30 soft NONE OK                 the root canvas's track: the soft labels while each key frame is current
/// hide                                  drawn while not on top only directly below a top screen still opening or closing
/// resize tracks                         a change of the game's size fills the tracks again from the layout
///
/// element 3 window
///   name message_window                 the element's name: lower snake case, once in a screen
///   parent screen                       screen | UID, then left|centre|right and top|middle|bottom
///   at 0 0                              offset in the parent
///   size 240 154
///   key 1 7 tween at 0 0 alpha 255      a key frame: start, frames, then what it sets
///   touch click _0                      a button: it takes the tap wherever it shows, but where a key frame
///                                       is in force, that key frame decides (its word touch lets it)
///   landscape 62 -4 shown               the offset in a view wider than high; shown: drawn there even while hidden
///   hook OnDrawIcon                     a sprite or box calls its screen's OnDrawHook once drawn (a character element always)
///
/// element 9 box
///   clip                                clips what stands in it to its rectangle moved one pixel right and down;
///                                       clip exact to the rectangle itself (a box at alpha 0 clips as well)
/// element 5 list
///   grid 2 6 2 3                        columns, rows, visible columns, visible rows
///   count toolCount_                    the int variable that holds the number of rows: the runtime's
///                                       UpdatePage sets the list to ceil(count / columns) rows of that many
///   openeffect                          the rows of the first page slide in, again at each UpdatePage
/// </code>
/// The properties of each kind are those of <see cref="LayoutSchema"/>. Every error is a
/// <see cref="LayoutException"/> naming the file and the line.
/// </summary>
public static class LayoutReader
{
    /// <summary>The largest font size a layout may give, the markup's own bound on a text's size.</summary>
    public const int FONT_SIZE_MAX = 240;

    /// <summary>The most cells a list's grid, or its visible part, may hold.</summary>
    public const int LIST_CELLS_MAX = 1 << 16;

    public static LayoutFile ReadFile(string path) => Read(path, File.ReadAllText(path, Encoding.UTF8));

    public static LayoutFile Read(string file, string text)
    {
        var layout = new LayoutFile(file);
        LayoutElement? element = null;
        var counts = new int[4];
        string[] lines = text.Replace("\r\n", "\n").Split('\n');
        for (int n = 0; n < lines.Length; n++)
        {
            int line = n + 1;
            List<LayoutToken> tokens = Tokenize(file, line, lines[n]);
            if (tokens.Count == 0)
            {
                continue;
            }
            if (!tokens[0].IsWord)
            {
                throw new LayoutException(file, line, "a statement starts with a name, not " + tokens[0]);
            }
            string name = tokens[0].Value;
            var p = new LayoutProperty(name, tokens.GetRange(1, tokens.Count - 1), line);
            if (layout.ClassName.Length == 0 && name != "screen")
            {
                throw new LayoutException(file, line, "the first statement is \"screen CLASS\"");
            }
            if (name == "element")
            {
                element = _element(layout, p);
                continue;
            }
            if (element == null)
            {
                _setting(layout, p, counts);
            }
            else
            {
                _property(layout, element, p);
            }
        }
        if (layout.ClassName.Length == 0)
        {
            throw new LayoutException(file, 1, "the file has no \"screen CLASS\" statement");
        }
        return layout;
    }

    // ---- settings ----

    private static void _setting(LayoutFile layout, LayoutProperty p, int[] counts)
    {
        string file = layout.File;
        if (!LayoutSchema.SETTINGS.TryGetValue(p.Name, out string? shape))
        {
            throw new LayoutException(file, p.Line, "unknown setting \"" + p.Name + "\"");
        }
        _shape(file, p, shape);
        switch (p.Name)
        {
            case "screen":
                if (layout.ClassName.Length != 0)
                {
                    throw new LayoutException(file, p.Line, "the screen is named twice (first on line " + layout.ClassLine + ")");
                }
                _identifier(file, p.Line, p.Word(0), "class name");
                layout.ClassName = p.Word(0);
                layout.ClassLine = p.Line;
                return;
            case "namespace":
                layout.Namespace = p.Word(0);
                break;
            case "variable":
                layout.Variables.Add(_variable(layout, p, counts));
                return;
            case "events":
                for (int i = 0; i < p.Count; i++)
                {
                    _identifier(file, p.Line, p.Word(i), "event name");
                    if (layout.EventNames.Contains(p.Word(i)) || p.Word(i) == "MAX_ID")
                    {
                        throw new LayoutException(file, p.Line, "the event name " + p.Word(i) + " is given twice");
                    }
                    layout.EventNames.Add(p.Word(i));
                }
                layout.EventNamesLine = p.Line;
                break;
            case "arguments":
                for (int i = 0; i < p.Count; i++)
                {
                    layout.Arguments.Add(p.Word(i));
                }
                layout.ArgumentsLine = p.Line;
                break;
            case "event":
                layout.Events.Add(_event(file, p));
                return;
            case "sound":
                layout.Sounds.Add(p);
                return;
            case "key":
                layout.CanvasTrack.Add(_keyFrame(file, p));
                return;
        }
        if (!layout.AddSetting(p))
        {
            throw new LayoutException(file, p.Line, "\"" + p.Name + "\" is given twice (first on line " + layout.Setting(p.Name)!.Line + ")");
        }
    }

    private static LayoutVariable _variable(LayoutFile layout, LayoutProperty p, int[] counts)
    {
        string file = layout.File;
        string name = p.Word(0);
        _identifier(file, p.Line, name, "variable name");
        if (!name.EndsWith('_'))
        {
            throw new LayoutException(file, p.Line, "the variable " + name + " does not end with an underscore, as fields do");
        }
        if (layout.Variable(name) is LayoutVariable twice)
        {
            throw new LayoutException(file, p.Line, "the variable " + name + " is declared twice (first on line " + twice.Line + ")");
        }
        LayoutVariable.TYPE type = p.Word(1) switch
        {
            "text" => LayoutVariable.TYPE.Text,
            "int" => LayoutVariable.TYPE.Int,
            "bool" => LayoutVariable.TYPE.Bool,
            "float" => LayoutVariable.TYPE.Float,
            _ => throw new LayoutException(file, p.Line, "a variable is text, int, bool or float, not " + p.Word(1)),
        };
        LayoutToken? value = p.Count > 2 ? p[2] : null;
        if (value is LayoutToken v)
        {
            bool fits = type switch
            {
                LayoutVariable.TYPE.Text => v.IsText,
                LayoutVariable.TYPE.Int => v.IsInt,
                LayoutVariable.TYPE.Float => v.IsNumber,
                _ => v.IsWord && (v.Value == "yes" || v.Value == "no"),
            };
            if (!fits)
            {
                throw new LayoutException(file, p.Line, "the default " + v + " is no " + p.Word(1) + " value");
            }
        }
        return new LayoutVariable(name, type, value, counts[(int)type]++, p.Line);
    }

    // frame [id NAME] [sound CUE [jingle]] [stop] [wait N] [end] [goto NAME]
    private static LayoutFrameEvent _event(string file, LayoutProperty p)
    {
        int frame = p.Int(0);
        if (frame < 0)
        {
            throw new LayoutException(file, p.Line, "an event's frame is 0 or more");
        }
        string? id = null, target = null;
        LayoutToken? sound = null;
        bool stop = false, end = false, jingle = false;
        int wait = -1;
        for (int i = 1; i < p.Count; i++)
        {
            string word = _wordAt(file, p, i);
            switch (word)
            {
                case "id":
                    id = _nameAfter(file, p, ref i);
                    break;
                case "goto":
                    target = _nameAfter(file, p, ref i);
                    break;
                case "sound":
                    sound = _after(file, p, ref i, "a sound cue");
                    break;
                case "jingle":
                    jingle = true;
                    break;
                case "stop":
                    stop = true;
                    break;
                case "end":
                    end = true;
                    break;
                case "wait":
                    wait = _intAfter(file, p, ref i, word);
                    if (wait < 0)
                    {
                        throw new LayoutException(file, p.Line, "a wait is 0 frames or more");
                    }
                    break;
                default:
                    throw new LayoutException(file, p.Line, "an event says id, goto, sound, jingle, stop, wait or end, not " + word);
            }
        }
        if (jingle && sound == null)
        {
            throw new LayoutException(file, p.Line, "a jingle needs its sound cue");
        }
        return new LayoutFrameEvent(frame, id, target, stop, end, sound, jingle, wait, p.Line);
    }

    // ---- elements ----

    private static LayoutElement _element(LayoutFile layout, LayoutProperty p)
    {
        string file = layout.File;
        _shape(file, p, "iw");
        int uid = p.Int(0);
        if (uid < 3)
        {
            throw new LayoutException(file, p.Line, "element uids start at 3 (2 is the root canvas)");
        }
        string kind = p.Word(1);
        if (!LayoutSchema.KINDS.ContainsKey(kind))
        {
            throw new LayoutException(file, p.Line, "unknown element kind \"" + kind + "\"; kinds are " + string.Join(", ", LayoutSchema.KINDS.Keys));
        }
        var e = new LayoutElement(uid, kind, layout.Elements.Count, p.Line);
        if (kind == "list")
        {
            // Lists are numbered apart, from 0 in the layout's order.
            e.ListNumber = layout.Elements.FindAll(x => x.Kind == "list").Count;
        }
        if (!layout.AddElement(e))
        {
            throw new LayoutException(file, p.Line, "the uid " + uid + " is given twice (first on line " + layout.Element(uid)!.Line + ")");
        }
        return e;
    }

    private static void _property(LayoutFile layout, LayoutElement e, LayoutProperty p)
    {
        string file = layout.File;
        IReadOnlyDictionary<string, string> own = LayoutSchema.KINDS[e.Kind];
        if (!own.TryGetValue(p.Name, out string? shape) && !LayoutSchema.COMMON.TryGetValue(p.Name, out shape))
        {
            if (LayoutSchema.SETTINGS.ContainsKey(p.Name))
            {
                throw new LayoutException(file, p.Line, "\"" + p.Name + "\" is a setting of the screen: settings stand before the first element");
            }
            throw new LayoutException(file, p.Line, "a " + e.Kind + " element has no property \"" + p.Name + "\"");
        }
        _shape(file, p, shape);
        if (p.Name == "key")
        {
            e.Track.Add(_keyFrame(file, p));
            return;
        }
        if (!e.Add(p))
        {
            throw new LayoutException(file, p.Line, "\"" + p.Name + "\" is given twice for element " + e.Uid + " (first on line " + e.Get(p.Name)!.Line + ")");
        }
        if (p.Name == "parent")
        {
            _parent(file, e, p);
        }
        else if (p.Name == "font" || p.Name == "titlefont")
        {
            // Text is laid out and rasterised at this size: a wild one costs the draw without bound.
            if (p.Int(0) < 0 || p.Int(0) > FONT_SIZE_MAX)
            {
                throw new LayoutException(file, p.Line, "a font size is 0 to " + FONT_SIZE_MAX + ", not " + p.Int(0));
            }
        }
        else if (p.Name == "grid")
        {
            _grid(file, p);
        }
        else if (p.Name == "name")
        {
            _name(layout, e, p);
        }
    }

    // A list makes its rows and their effects from these counts as the screen opens.
    private static void _grid(string file, LayoutProperty p)
    {
        for (int i = 0; i < 4; i++)
        {
            if (p.Int(i) < 0)
            {
                throw new LayoutException(file, p.Line, "a list's grid counts are 0 or more, not " + p.Int(i));
            }
        }
        if ((long)p.Int(0) * p.Int(1) > LIST_CELLS_MAX || (long)p.Int(2) * p.Int(3) > LIST_CELLS_MAX)
        {
            throw new LayoutException(file, p.Line, "a list's grid holds at most " + LIST_CELLS_MAX + " cells, and its visible part as many");
        }
    }

    private static void _name(LayoutFile layout, LayoutElement e, LayoutProperty p)
    {
        string name = p.Word(0);
        bool ok = char.IsAsciiLetterLower(name[0]);
        foreach (char c in name)
        {
            ok &= char.IsAsciiLetterLower(c) || char.IsAsciiDigit(c) || c == '_';
        }
        if (!ok)
        {
            throw new LayoutException(layout.File, p.Line, "the name " + name + " is not lower snake case (a small letter, then small letters, digits and _)");
        }
        if (layout.Named(name) is LayoutElement twice)
        {
            throw new LayoutException(layout.File, p.Line, "the name " + name + " is given twice (first to element " + twice.Uid + " on line " + twice.Get("name")!.Line + ")");
        }
        layout.AddName(e, name);
    }

    private static void _parent(string file, LayoutElement e, LayoutProperty p)
    {
        e.ParentLine = p.Line;
        if (p[0].IsWord)
        {
            if (p.Word(0) != "screen")
            {
                throw new LayoutException(file, p.Line, "a parent is \"screen\" or an element's uid, not " + p.Word(0));
            }
            e.Parent = LayoutElement.SCREEN;
        }
        else
        {
            e.Parent = p.Int(0);
        }
        if (p.Count == 2)
        {
            throw new LayoutException(file, p.Line, "a parent's anchors come in pairs: left|centre|right, then top|middle|bottom");
        }
        if (p.Count == 3)
        {
            e.AnchorH = p.Word(1) switch
            {
                "left" => LayoutElement.H.Left,
                "centre" => LayoutElement.H.Centre,
                "right" => LayoutElement.H.Right,
                _ => throw new LayoutException(file, p.Line, "a horizontal anchor is left, centre or right, not " + p.Word(1)),
            };
            e.AnchorV = p.Word(2) switch
            {
                "top" => LayoutElement.V.Top,
                "middle" => LayoutElement.V.Middle,
                "bottom" => LayoutElement.V.Bottom,
                _ => throw new LayoutException(file, p.Line, "a vertical anchor is top, middle or bottom, not " + p.Word(2)),
            };
        }
    }

    // start frames, then: tween linear hidden at X Y, size W H, alpha A, scale S, colour R G B, text "…",
    // touch, image N, seb N, flip N, frame N, auto, soft L R, rotate N, reverse
    private static LayoutKeyFrame _keyFrame(string file, LayoutProperty p)
    {
        var k = new LayoutKeyFrame { Start = p.Int(0), Frames = p.Int(1), Line = p.Line };
        if (k.Start < 0 || k.Frames < 1)
        {
            throw new LayoutException(file, p.Line, "a key frame starts at frame 0 or later and lasts 1 frame or more");
        }
        for (int i = 2; i < p.Count; i++)
        {
            string word = _wordAt(file, p, i);
            switch (word)
            {
                case "tween":
                    k.IsTween = true;
                    break;
                case "linear":
                    k.IsConstSpeed = true;
                    break;
                case "hidden":
                    k.IsVisible = false;
                    break;
                case "touch":
                    k.IsTouchEnable = true;
                    break;
                case "auto":
                    k.IsAutoAnimation = true;
                    break;
                case "reverse":
                    k.IsRotReverse = true;
                    break;
                case "at":
                    k.X = _intAfter(file, p, ref i, word);
                    k.Y = _intAfter(file, p, ref i, word);
                    break;
                case "size":
                    k.Width = _intAfter(file, p, ref i, word);
                    k.Height = _intAfter(file, p, ref i, word);
                    break;
                case "alpha":
                    k.Alpha = _intAfter(file, p, ref i, word);
                    break;
                case "scale":
                    k.Scale = _intAfter(file, p, ref i, word);
                    break;
                case "colour":
                    k.Red = _intAfter(file, p, ref i, word);
                    k.Green = _intAfter(file, p, ref i, word);
                    k.Blue = _intAfter(file, p, ref i, word);
                    break;
                case "text":
                    LayoutToken t = _after(file, p, ref i, "a quoted text");
                    if (!t.IsText)
                    {
                        throw new LayoutException(file, p.Line, "a key frame's text is quoted");
                    }
                    k.Text = t.Value;
                    break;
                case "image":
                    k.ImageId = _intAfter(file, p, ref i, word);
                    break;
                case "seb":
                    k.SebId = _intAfter(file, p, ref i, word);
                    break;
                case "flip":
                    k.FlipMode = _intAfter(file, p, ref i, word);
                    break;
                case "frame":
                    k.SebFrame = _intAfter(file, p, ref i, word);
                    break;
                case "rotate":
                    k.Rotate = _intAfter(file, p, ref i, word);
                    break;
                case "soft":
                    k.SoftLabels = new[] { _nameAfter(file, p, ref i), _nameAfter(file, p, ref i) };
                    break;
                default:
                    throw new LayoutException(file, p.Line, "a key frame has no value \"" + word + "\"");
            }
        }
        return k;
    }

    // ---- words ----

    private static void _shape(string file, LayoutProperty p, string shape)
    {
        if (!LayoutSchema.Fits(shape, p.Args, out string expected))
        {
            throw new LayoutException(file, p.Line, "\"" + p.Name + "\" takes " + expected + ", not \"" + p + "\"");
        }
    }

    private static string _wordAt(string file, LayoutProperty p, int i)
    {
        if (!p[i].IsWord)
        {
            throw new LayoutException(file, p.Line, "expected a name where " + p[i] + " stands in \"" + p + "\"");
        }
        return p[i].Value;
    }

    private static LayoutToken _after(string file, LayoutProperty p, ref int i, string what)
    {
        if (i + 1 >= p.Count)
        {
            throw new LayoutException(file, p.Line, p[i].Value + " needs " + what + " after it");
        }
        return p[++i];
    }

    private static int _intAfter(string file, LayoutProperty p, ref int i, string word)
    {
        if (i + 1 >= p.Count)
        {
            throw new LayoutException(file, p.Line, word + " needs an integer after it");
        }
        LayoutToken t = p[++i];
        if (!t.IsInt)
        {
            throw new LayoutException(file, p.Line, word + " takes an integer, not " + t);
        }
        return t.Int;
    }

    private static string _nameAfter(string file, LayoutProperty p, ref int i)
    {
        string word = p[i].Value;
        LayoutToken t = _after(file, p, ref i, "a name");
        if (!t.IsWord)
        {
            throw new LayoutException(file, p.Line, word + " takes a name, not " + t);
        }
        return t.Value;
    }

    private static void _identifier(string file, int line, string name, string what)
    {
        bool ok = name.Length > 0 && (char.IsAsciiLetter(name[0]) || name[0] == '_');
        foreach (char c in name)
        {
            ok &= char.IsAsciiLetterOrDigit(c) || c == '_';
        }
        if (!ok)
        {
            throw new LayoutException(file, line, "the " + what + " " + name + " is not a plain name (letters, digits and _)");
        }
    }

    /// <summary>
    /// The words of one line: names (letters, digits, _ and .), numbers (with a sign, a fraction or as
    /// 0x hexadecimal) and quoted texts (with \" \\ \n and \t); # ends the line outside quotes.
    /// </summary>
    public static List<LayoutToken> Tokenize(string file, int line, string text)
    {
        var tokens = new List<LayoutToken>();
        int i = 0;
        while (i < text.Length)
        {
            char c = text[i];
            if (c == ' ' || c == '\t')
            {
                i++;
                continue;
            }
            if (c == '#')
            {
                break;
            }
            if (c == '"')
            {
                var b = new StringBuilder();
                i++;
                while (true)
                {
                    if (i >= text.Length)
                    {
                        throw new LayoutException(file, line, "a text is not closed with \"");
                    }
                    char d = text[i++];
                    if (d == '"')
                    {
                        break;
                    }
                    if (d == '\\')
                    {
                        if (i >= text.Length)
                        {
                            throw new LayoutException(file, line, "a text ends in a lone \\");
                        }
                        char e = text[i++];
                        b.Append(e switch
                        {
                            'n' => '\n',
                            't' => '\t',
                            '"' => '"',
                            '\\' => '\\',
                            _ => throw new LayoutException(file, line, "unknown escape \\" + e + " in a text"),
                        });
                        continue;
                    }
                    b.Append(d);
                }
                tokens.Add(new LayoutToken(LayoutToken.KIND.Text, b.ToString()));
                continue;
            }
            int start = i;
            while (i < text.Length && text[i] != ' ' && text[i] != '\t' && text[i] != '#' && text[i] != '"')
            {
                i++;
            }
            string word = text.Substring(start, i - start);
            tokens.Add(_word(file, line, word));
        }
        return tokens;
    }

    private static LayoutToken _word(string file, int line, string word)
    {
        char first = word[0];
        if (char.IsAsciiDigit(first) || ((first == '-' || first == '+') && word.Length > 1))
        {
            bool hex = word.StartsWith("0x", System.StringComparison.OrdinalIgnoreCase) && word.Length > 2;
            bool ok = true;
            int dots = 0;
            for (int j = hex ? 2 : 1; j < word.Length; j++)
            {
                char c = word[j];
                if (c == '.' && !hex)
                {
                    dots++;
                    continue;
                }
                ok &= hex ? char.IsAsciiHexDigit(c) : char.IsAsciiDigit(c);
            }
            if (!ok || dots > 1 || (!hex && !char.IsAsciiDigit(word[word.Length - 1])) || (first != '-' && first != '+' ? false : !char.IsAsciiDigit(word[1])))
            {
                throw new LayoutException(file, line, "\"" + word + "\" is neither a number nor a name");
            }
            return new LayoutToken(LayoutToken.KIND.Number, word);
        }
        foreach (char c in word)
        {
            if (!char.IsAsciiLetterOrDigit(c) && c != '_' && c != '.')
            {
                throw new LayoutException(file, line, "\"" + word + "\" is neither a number nor a name");
            }
        }
        return new LayoutToken(LayoutToken.KIND.Word, word);
    }
}
