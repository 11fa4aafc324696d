using System.Collections.Generic;
using velmo.quarn;

namespace MyFormEditor;

/// <summary>
/// What the screens' drawing shares while it runs. Generated drawing raises <see cref="IsInOffscreen"/>
/// while it paints into an off-screen target (the town behind a popup), whose picture is composed at its
/// own scale, so the drawing aids leave the renderer's image-expand factor alone there. <see cref="KeyIds"/>
/// holds the game view's touch kind of each key state, which the screens' set-up registers once and every
/// touch area of a screen is registered with.
/// </summary>
public static class ScreenDrawing
{
    // Per running program: the value lives in the program's context.
    private static readonly ContextValue<bool> isInOffscreenSlot_ = new ContextValue<bool>();
    private static readonly ContextLocal<Dictionary<Key.STATE, int>> keyIdsSlot_ =
        new ContextLocal<Dictionary<Key.STATE, int>>(() => new Dictionary<Key.STATE, int>());

    public static bool IsInOffscreen
    {
        get => isInOffscreenSlot_.Value;
        set => isInOffscreenSlot_.Value = value;
    }

    public static Dictionary<Key.STATE, int> KeyIds => keyIdsSlot_.Value!;

    /// <summary>The game view's touch kind of a key state; −1 while the set-up has registered none for it.</summary>
    public static int TouchKindOf(Key.STATE state) => keyIdsSlot_.Value!.TryGetValue(state, out int id) ? id : -1;
}
