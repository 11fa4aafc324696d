// The layout generator compiles this file too, under a namespace of its own, so that the tests,
// which see both, never meet two types of one name.
#if LAYOUT_GENERATOR
namespace Pugilora.Templates.Layouts;
#else
namespace MyFormEditor;
#endif

/// <summary>
/// A named value of a screen that its rules set and its drawing reads in place of a constant (a message,
/// a label, a frame number, a visibility flag), with its default.
/// </summary>
public sealed class LayoutVariable
{
    public enum TYPE
    {
        Text,
        Int,
        Bool,
        Float,
    }

    public LayoutVariable(string name, TYPE type, LayoutToken? defaultValue, int index, int line)
    {
        Name = name;
        Type = type;
        Default = defaultValue;
        Index = index;
        Line = line;
    }

    public string Name { get; }

    public TYPE Type { get; }

    /// <summary>The default as written; none gives the type's own (a text is the translated "0").</summary>
    public LayoutToken? Default { get; }

    /// <summary>The variable's place among the screen's variables of its type.</summary>
    public int Index { get; }

    public int Line { get; }
}
