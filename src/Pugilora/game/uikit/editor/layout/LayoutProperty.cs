using System.Collections.Generic;
using System.Text;

// The layout generator compiles this file too, under a namespace of its own, so that the tests,
// which see both, never meet two types of one name.
#if LAYOUT_GENERATOR
namespace Pugilora.Templates.Layouts;
#else
namespace MyFormEditor;
#endif

/// <summary>One line of a layout: its first word and what follows it, with the line it stands on.</summary>
public sealed class LayoutProperty
{
    public LayoutProperty(string name, IReadOnlyList<LayoutToken> args, int line)
    {
        Name = name;
        Args = args;
        Line = line;
    }

    public string Name { get; }

    public IReadOnlyList<LayoutToken> Args { get; }

    public int Line { get; }

    public int Count => Args.Count;

    public LayoutToken this[int index] => Args[index];

    public int Int(int index) => Args[index].Int;

    public float Float(int index) => Args[index].Float;

    public string Word(int index) => Args[index].Value;

    /// <summary>Whether one of the arguments is the word <paramref name="word"/>.</summary>
    public bool Has(string word)
    {
        foreach (LayoutToken t in Args)
        {
            if (t.IsWord && t.Value == word)
            {
                return true;
            }
        }
        return false;
    }

    public override string ToString()
    {
        var b = new StringBuilder(Name);
        foreach (LayoutToken t in Args)
        {
            b.Append(' ').Append(t.ToString());
        }
        return b.ToString();
    }
}
