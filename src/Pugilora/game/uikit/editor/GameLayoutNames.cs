using System;
using surface;

namespace MyFormEditor;

/// <summary>The names a layout may use, answered from the game's own enumerations and screen list.</summary>
public sealed class GameLayoutNames : ILayoutNames
{
    public static readonly GameLayoutNames INSTANCE = new GameLayoutNames();

    private GameLayoutNames()
    {
    }

    public bool IsKey(string name) => _named<Key.ID>(name, Key.ID.MAX);

    public bool IsCustomKey(string name) => _named<CUSTOM_KEY_ID>(name, CUSTOM_KEY_ID.MAX);

    public bool IsSoft(string name) => _named<SoftLabel.SOFT>(name, SoftLabel.SOFT.MAX);

    public bool IsImage(string pack, LayoutToken id) => LayoutPacks.ImageId(LayoutPacks.Find(pack), id) >= 0;

    public bool IsSeb(string pack, LayoutToken id) => LayoutPacks.SebId(LayoutPacks.Find(pack), id) >= 0;

    public bool IsSound(LayoutToken cue) => LayoutPacks.Sound(cue) >= 0;

    public bool IsScreen(string className) => LayoutScreens.Find(className) != null;

    // A member's name (never a number, never the enumeration's end marker).
    private static bool _named<T>(string name, T end) where T : struct, Enum =>
        name.Length > 0 && !char.IsAsciiDigit(name[0]) && name[0] != '-' && Enum.TryParse(name, false, out T value) && Enum.IsDefined(value) && !value.Equals(end);

    /// <summary>The member of that name; the layout was checked, so it is there.</summary>
    public static T Parse<T>(string name) where T : struct, Enum => Enum.Parse<T>(name);
}
