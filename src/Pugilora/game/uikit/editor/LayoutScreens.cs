using System;
using System.Collections.Generic;
using form;

namespace MyFormEditor;

/// <summary>
/// Every screen made from a layout file, by the name of its generated class: the layout it reads and a
/// maker of its screen without rules, with empty placeholders for the layout's arguments. Screens named in data (a layout's module) are made only from this list; the generator
/// writes it from the layout files.
/// </summary>
public static partial class LayoutScreens
{
    /// <summary>One screen: its generated class, its layout file below assets/layouts/, and its maker.</summary>
    public sealed record Entry(string ClassName, string Layout, Func<SubFormEx> Make);

    public static IReadOnlyList<Entry> All => ALL;

    public static Entry? Find(string className)
    {
        foreach (Entry e in ALL)
        {
            if (e.ClassName == className)
            {
                return e;
            }
        }
        return null;
    }
}
