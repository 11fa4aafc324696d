using System.Collections.Generic;

// The layout generator compiles this file too, under a namespace of its own, so that the tests,
// which see both, never meet two types of one name.
#if LAYOUT_GENERATOR
namespace Pugilora.Templates.Layouts;
#else
namespace MyFormEditor;
#endif

/// <summary>
/// One element of a layout: its uid, kind, place in its parent, its own values by property, and its
/// key-frame track.
/// </summary>
public sealed class LayoutElement
{
    /// <summary>The parent of top-level elements: the screen area.</summary>
    public const int SCREEN = -1;

    public enum H
    {
        Left,
        Centre,
        Right,
    }

    public enum V
    {
        Top,
        Middle,
        Bottom,
    }

    private readonly Dictionary<string, LayoutProperty> properties_ = new Dictionary<string, LayoutProperty>();

    public LayoutElement(int uid, string kind, int index, int line)
    {
        Uid = uid;
        Kind = kind;
        Index = index;
        Line = line;
    }

    public int Uid { get; }

    /// <summary>The kind's name as the layout writes it (window, nineslice, text …).</summary>
    public string Kind { get; }

    /// <summary>The element's place in the layout's order.</summary>
    public int Index { get; }

    public int Line { get; }

    /// <summary>The name rules, tests and the scripted player know the element by, or null.</summary>
    public string? Name { get; set; }

    public int Parent { get; set; } = SCREEN;

    public int ParentLine { get; set; }

    public H AnchorH { get; set; }

    public V AnchorV { get; set; }

    public IReadOnlyDictionary<string, LayoutProperty> Properties => properties_;

    public List<LayoutKeyFrame> Track { get; } = new List<LayoutKeyFrame>();

    /// <summary>The element's scroll-list number among the screen's lists, or -1.</summary>
    public int ListNumber { get; set; } = -1;

    public bool Add(LayoutProperty p) => properties_.TryAdd(p.Name, p);

    public LayoutProperty? Get(string name) => properties_.TryGetValue(name, out LayoutProperty? p) ? p : null;

    public bool Has(string name) => properties_.ContainsKey(name);

    public int Int(string name, int index, int fallback)
    {
        LayoutProperty? p = Get(name);
        return p != null && p.Count > index && p[index].IsNumber ? p[index].Int : fallback;
    }

    public string? Word(string name, int index = 0)
    {
        LayoutProperty? p = Get(name);
        return p != null && p.Count > index ? p[index].Value : null;
    }

    public override string ToString() => Kind + " " + Uid;
}
