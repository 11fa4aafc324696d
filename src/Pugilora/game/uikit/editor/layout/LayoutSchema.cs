using System.Collections.Generic;

// The layout generator compiles this file too, under a namespace of its own, so that the tests,
// which see both, never meet two types of one name.
#if LAYOUT_GENERATOR
namespace Pugilora.Templates.Layouts;
#else
namespace MyFormEditor;
#endif

/// <summary>
/// What a layout line may say: the screen's settings and, per element kind, its properties, each with
/// the shape of its arguments. A shape is one letter per argument: <c>i</c> an integer, <c>n</c> any
/// number, <c>t</c> a quoted text, <c>w</c> a word, <c>x</c> an integer or a word, <c>a</c> anything;
/// the letters after <c>|</c> may be left out, and a closing <c>*</c> repeats the letter before it.
/// </summary>
public static class LayoutSchema
{
    /// <summary>
    /// The screen's settings. <c>event</c>, <c>variable</c>, <c>sound</c> and <c>key</c> lines may repeat;
    /// a screen's <c>key</c> lines are the root canvas's track, whose key frames carry the soft labels.
    /// </summary>
    public static readonly IReadOnlyDictionary<string, string> SETTINGS = new Dictionary<string, string>
    {
        ["screen"] = "w",
        ["namespace"] = "w",
        ["canvas"] = "ii|iii",
        ["form"] = "w",
        ["open"] = "w",
        ["close"] = "w",
        ["production"] = "w",
        ["blur"] = "w",
        ["offscreen"] = "w",
        ["pages"] = "|iww",
        ["soft"] = "ww|w",
        ["bgm"] = "w|x",
        ["enteronly"] = "",
        ["firstfocus"] = "x",
        ["timeline"] = "i|w",
        ["events"] = "w*",
        ["event"] = "i|a*",
        ["variable"] = "ww|a",
        ["arguments"] = "w*",
        ["sound"] = "xx*",
        ["screentouch"] = "ww",
        ["message"] = "i",
        ["effects"] = "",
        ["key"] = "ii|a*",
        ["hide"] = "",
        ["resize"] = "w",
    };

    /// <summary>The word of a <c>sound</c> line that stands for choosing a row of a list, among the keys.</summary>
    public const string LIST_SOUND = "list";

    /// <summary>Settings that may stand on more than one line.</summary>
    public static readonly IReadOnlyCollection<string> REPEATED = new HashSet<string> { "event", "variable", "sound", "key" };

    /// <summary>Properties every element may have.</summary>
    public static readonly IReadOnlyDictionary<string, string> COMMON = new Dictionary<string, string>
    {
        ["name"] = "w",
        ["parent"] = "x|ww",
        ["at"] = "ii",
        ["size"] = "ii",
        ["visible"] = "w",
        ["alpha"] = "i",
        ["operator"] = "i",
        ["rotation"] = "i",
        ["touch"] = "ww|iiii",
        ["touchcustom"] = "ww|iiii",
        ["focus"] = "w",
        ["fullscreen"] = "",
        ["landscape"] = "ii|w",
        ["key"] = "ii|a*",
    };

    private static readonly Dictionary<string, string> IMAGE = new Dictionary<string, string> { ["image"] = "wx" };

    /// <summary>The element kinds and the properties of each beyond the common ones.</summary>
    public static readonly IReadOnlyDictionary<string, IReadOnlyDictionary<string, string>> KINDS = new Dictionary<string, IReadOnlyDictionary<string, string>>
    {
        ["window"] = new Dictionary<string, string>
        {
            ["image"] = "wx",
            ["imagesize"] = "w",
            ["cancel"] = "i",
            ["margins"] = "iiii",
            ["flags"] = "w*",
            ["title"] = "a",
            ["titlefont"] = "i",
            ["titlebox"] = "iii",
            ["titlelight"] = "iiiii",
            ["titledark"] = "iiiii",
            ["pagenumber"] = "",
        },
        ["nineslice"] = new Dictionary<string, string> { ["image"] = "wx", ["source"] = "iiii", ["press"] = "" },
        ["image"] = new Dictionary<string, string> { ["image"] = "wx", ["source"] = "ii|ii", ["flip"] = "i", ["press"] = "" },
        ["text"] = new Dictionary<string, string>
        {
            ["style"] = "w",
            ["text"] = "t",
            ["fill"] = "w",
            ["font"] = "i",
            ["anchor"] = "i",
            ["colour"] = "iii",
            ["linespace"] = "i",
            ["outline"] = "iii",
            ["reveal"] = "i",
            ["shrink"] = "",
        },
        ["sprite"] = new Dictionary<string, string>
        {
            ["seb"] = "wx",
            ["scale"] = "i",
            ["frame"] = "x",
            ["animate"] = "i",
            ["flip"] = "i",
            ["imageid"] = "i",
            ["press"] = "",
            ["hook"] = "w",
        },
        ["chara"] = new Dictionary<string, string> { ["hook"] = "w", ["scale"] = "i", ["seb"] = "i" },
        ["gauge"] = new Dictionary<string, string>
        {
            ["image"] = "wx",
            ["value"] = "x",
            ["kinds"] = "i",
            ["kind"] = "i",
            ["vertical"] = "",
            ["margin"] = "i",
            ["loop"] = "",
        },
        ["number"] = new Dictionary<string, string> { ["seb"] = "wx", ["image"] = "wx", ["value"] = "x", ["padding"] = "i", ["anchor"] = "i", ["scale"] = "i", ["point"] = "i" },
        ["emitter"] = new Dictionary<string, string>
        {
            ["max"] = "i",
            ["interval"] = "i",
            ["life"] = "i",
            ["targets"] = "iii",
            ["children"] = "ii",
            ["end"] = "ii",
            ["pivot"] = "ii",
        },
        ["pattern"] = new Dictionary<string, string> { ["image"] = "wx", ["speed"] = "nn", ["hook"] = "" },
        ["box"] = new Dictionary<string, string> { ["colours"] = "i*", ["fill"] = "w", ["clip"] = "|w", ["hook"] = "w" },
        ["rect"] = new Dictionary<string, string> { ["colour"] = "iii", ["fill"] = "w" },
        ["gradient"] = new Dictionary<string, string> { ["colours"] = "ii", ["step"] = "i", ["orientation"] = "w" },
        ["line"] = new Dictionary<string, string> { ["colour"] = "iii", ["width"] = "i" },
        ["arrows"] = new Dictionary<string, string> { ["between"] = "i", ["top"] = "i", ["margins"] = "iiii", ["state"] = "w" },
        ["module"] = new Dictionary<string, string> { ["screen"] = "w", ["frame"] = "x" },
        ["list"] = new Dictionary<string, string>
        {
            ["grid"] = "iiii",
            ["line"] = "i|ii",
            ["cell"] = "ii",
            ["bar"] = "w",
            ["barcolours"] = "iiiiiiiii",
            ["baroffset"] = "i",
            ["orientation"] = "w",
            ["select"] = "w",
            ["onetouch"] = "",
            ["selecteffect"] = "w",
            ["selectmax"] = "i",
            ["padding"] = "iiii",
            ["keyinput"] = "",
            ["touchfocus"] = "",
            ["touchid"] = "i",
            ["loop"] = "w",
            ["count"] = "w",
            ["openeffect"] = "",
        },
        ["balloon"] = new Dictionary<string, string>
        {
            ["text"] = "t",
            ["fill"] = "w",
            ["colour"] = "w",
            ["anchor"] = "i",
            ["font"] = "i",
            ["widthmax"] = "i",
            ["tail"] = "w",
            ["reveal"] = "",
        },
    };

    /// <summary>The styles of a text element.</summary>
    public static readonly IReadOnlyCollection<string> TEXT_STYLES = new[] { "plain", "shadow", "title", "bold", "box", "layout" };

    /// <summary>Whether <paramref name="args"/> have the shape <paramref name="shape"/>.</summary>
    public static bool Fits(string shape, IReadOnlyList<LayoutToken> args, out string expected)
    {
        expected = Describe(shape);
        int bar = shape.IndexOf('|');
        int min = (bar < 0 ? shape : shape.Substring(0, bar)).Replace("*", "").Length;
        bool repeat = shape.EndsWith("*", System.StringComparison.Ordinal);
        string letters = shape.Replace("|", "").Replace("*", "");
        if (args.Count < min || (!repeat && args.Count > letters.Length))
        {
            return false;
        }
        for (int i = 0; i < args.Count; i++)
        {
            char c = i < letters.Length ? letters[i] : letters[letters.Length - 1];
            LayoutToken t = args[i];
            bool ok = c switch
            {
                'i' => t.IsInt,
                'n' => t.IsNumber,
                't' => t.IsText,
                'w' => t.IsWord,
                'x' => t.IsInt || t.IsWord,
                _ => true,
            };
            if (!ok)
            {
                return false;
            }
        }
        return true;
    }

    /// <summary>The shape in words, for error messages.</summary>
    public static string Describe(string shape)
    {
        if (shape.Length == 0)
        {
            return "nothing";
        }
        var parts = new List<string>();
        bool optional = false;
        foreach (char c in shape)
        {
            if (c == '|')
            {
                optional = true;
                continue;
            }
            if (c == '*')
            {
                parts.Add("…");
                continue;
            }
            string word = c switch
            {
                'i' => "integer",
                'n' => "number",
                't' => "\"text\"",
                'w' => "name",
                'x' => "integer-or-name",
                _ => "value",
            };
            parts.Add(optional ? "[" + word + "]" : word);
        }
        return string.Join(" ", parts);
    }
}
