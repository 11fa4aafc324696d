using System.Collections.Generic;

// The layout generator compiles this file too, under a namespace of its own, so that the tests,
// which see both, never meet two types of one name.
#if LAYOUT_GENERATOR
namespace Pugilora.Templates.Layouts;
#else
namespace MyFormEditor;
#endif

/// <summary>
/// A screen layout as read from its file: the screen's settings, its layout variables, its timeline
/// events and its elements in drawing order (every parent before its children).
/// </summary>
public sealed class LayoutFile
{
    private readonly Dictionary<string, LayoutProperty> settings_ = new Dictionary<string, LayoutProperty>();
    private readonly Dictionary<int, LayoutElement> byUid_ = new Dictionary<int, LayoutElement>();
    private readonly Dictionary<string, LayoutElement> byName_ = new Dictionary<string, LayoutElement>();

    public LayoutFile(string file)
    {
        File = file;
    }

    /// <summary>The file's name as the reader was given it; every error names it.</summary>
    public string File { get; }

    /// <summary>The generated class (<c>SubFormDialog</c>, <c>Fade</c> …).</summary>
    public string ClassName { get; set; } = "";

    public int ClassLine { get; set; }

    public string Namespace { get; set; } = "form";

    /// <summary>Settings of the screen, one line each, by their first word.</summary>
    public IReadOnlyDictionary<string, LayoutProperty> Settings => settings_;

    /// <summary>Settings that may be given more than once (key sounds), in file order.</summary>
    public List<LayoutProperty> Sounds { get; } = new List<LayoutProperty>();

    public List<LayoutVariable> Variables { get; } = new List<LayoutVariable>();

    /// <summary>The names of the timeline's events in id order; their count is the no-event id.</summary>
    public List<string> EventNames { get; } = new List<string>();

    public int EventNamesLine { get; set; }

    public List<LayoutFrameEvent> Events { get; } = new List<LayoutFrameEvent>();

    public List<LayoutElement> Elements { get; } = new List<LayoutElement>();

    /// <summary>The root canvas's track, whose key frames set the soft labels while they are current.</summary>
    public List<LayoutKeyFrame> CanvasTrack { get; } = new List<LayoutKeyFrame>();

    /// <summary>The variables the rules class's constructor fills; the list of screens leaves them empty when it shows the layout without rules.</summary>
    public List<string> Arguments { get; } = new List<string>();

    public int ArgumentsLine { get; set; }

    internal bool AddSetting(LayoutProperty p) => settings_.TryAdd(p.Name, p);

    internal bool AddElement(LayoutElement e)
    {
        if (!byUid_.TryAdd(e.Uid, e))
        {
            return false;
        }
        Elements.Add(e);
        return true;
    }

    internal bool AddName(LayoutElement e, string name)
    {
        if (!byName_.TryAdd(name, e))
        {
            return false;
        }
        e.Name = name;
        return true;
    }

    public LayoutElement? Named(string name) => byName_.TryGetValue(name, out LayoutElement? e) ? e : null;

    public LayoutProperty? Setting(string name) => settings_.TryGetValue(name, out LayoutProperty? p) ? p : null;

    public LayoutElement? Element(int uid) => byUid_.TryGetValue(uid, out LayoutElement? e) ? e : null;

    public LayoutVariable? Variable(string name) => Variables.Find(v => v.Name == name);

    /// <summary>A setting's first word, or <paramref name="fallback"/> when the layout does not give it.</summary>
    public string Word(string name, string fallback)
    {
        LayoutProperty? p = Setting(name);
        return p != null && p.Count > 0 ? p[0].Value : fallback;
    }

    /// <summary>
    /// The drawing hooks of the character elements, and of the sprites and boxes that call their screen
    /// back once drawn, each name once in the order the elements first give it: a hook's place here is
    /// the id its screen is asked to draw with.
    /// </summary>
    public List<string> HookNames()
    {
        var hooks = new List<string>();
        foreach (LayoutElement e in Elements)
        {
            if (HasHook(e) && e.Word("hook") is string hook && !hooks.Contains(hook))
            {
                hooks.Add(hook);
            }
        }
        return hooks;
    }

    /// <summary>Whether the element's kind calls a drawing hook (a pattern's word of that name means something else).</summary>
    public static bool HasHook(LayoutElement e) => e.Kind is "chara" or "sprite" or "box";

    /// <summary>The scroll lists in the layout's order.</summary>
    public IEnumerable<LayoutElement> Lists()
    {
        foreach (LayoutElement e in Elements)
        {
            if (e.ListNumber >= 0)
            {
                yield return e;
            }
        }
    }
}
