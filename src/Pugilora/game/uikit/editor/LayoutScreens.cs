using System;
using System.Collections.Generic;
using form;

namespace MyFormEditor;

/// <summary>
/// Every screen made from a layout file, by the name of its generated class: the layout it reads and a
/// maker of its screen without rules, with empty placeholders for the layout's arguments. Screens named in
/// data (a layout's module) are made only from this list. The runtime names no screen: the screens' side
/// hands the list over as the program loads (<c>LayoutScreenList</c>, which the layout generator writes),
/// with the few screens the layout preview makes its own way and the notice it shows for a screen that has
/// no layout yet.
/// </summary>
public static class LayoutScreens
{
    /// <summary>One screen: its generated class, its layout file below assets/layouts/, and its maker.</summary>
    public sealed record Entry(string ClassName, string Layout, Func<SubFormEx> Make);

    private static volatile Entry[]? all_;
    private static volatile IReadOnlyDictionary<string, Func<SubFormEx>>? previews_;
    private static volatile Func<string, SubFormEx>? notice_;

    /// <summary>
    /// Sets the list once, as the program loads: every layout screen, the preview's own makers of some of
    /// them by class name, and the maker of a plain notice with a message.
    /// </summary>
    public static void Install(Entry[] all, IReadOnlyDictionary<string, Func<SubFormEx>> previews, Func<string, SubFormEx> notice)
    {
        previews_ = previews;
        notice_ = notice;
        all_ = all;
    }

    public static IReadOnlyList<Entry> All => _all();

    public static Entry? Find(string className)
    {
        foreach (Entry e in _all())
        {
            if (e.ClassName == className)
            {
                return e;
            }
        }
        return null;
    }

    /// <summary>The layout preview's own maker of <paramref name="className"/>, where it does not take the list's.</summary>
    public static Func<SubFormEx>? PreviewOf(string className)
    {
        _all();
        return previews_!.TryGetValue(className, out Func<SubFormEx>? make) ? make : null;
    }

    /// <summary>A plain notice with <paramref name="message"/> and an OK button, as the preview shows it.</summary>
    public static SubFormEx Notice(string message)
    {
        _all();
        return notice_!(message);
    }

    private static Entry[] _all() => all_ ?? throw new InvalidOperationException("the list of layout screens is not installed");
}
