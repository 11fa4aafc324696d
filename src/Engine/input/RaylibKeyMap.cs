/*
 * Translates key numbers by array index. The static initializers build the list of pairs once and
 * spread it into an array indexed by raylib key, which ToKeyCode then reads. A number outside that
 * array (a negative one turns huge in the unsigned comparison) or without a pair gives
 * KeyCode.None, and RaylibInput.Collect skips such a press.
 */
using System;

namespace Pugilora.Engine;

/// <summary>
/// The one table from raylib's keyboard key numbers (GLFW's) to the game's <see cref="KeyCode"/>.
/// Keys missing here are not reported to the game.
/// </summary>
internal static class RaylibKeyMap
{
    /// <summary>(raylib key, engine key) pairs.</summary>
    internal static readonly (int Raylib, KeyCode Code)[] TABLE = _build();

    /// <summary>
    /// Must stay below TABLE: static fields initialize in textual order, and _lookup would find
    /// TABLE null if it ran first.
    /// </summary>
    private static readonly KeyCode[] lookup_ = _lookup();

    /// <summary>The engine key of a raylib key number, or <see cref="KeyCode.None"/>.</summary>
    public static KeyCode ToKeyCode(int raylibKey) => (uint)raylibKey < (uint)lookup_.Length ? lookup_[raylibKey] : KeyCode.None;

    private static (int, KeyCode)[] _build()
    {
        var t = new System.Collections.Generic.List<(int, KeyCode)>
        {
            (32, KeyCode.Space), (39, KeyCode.Quote), (44, KeyCode.Comma), (45, KeyCode.Minus), (46, KeyCode.Period),
            (47, KeyCode.Slash), (59, KeyCode.Semicolon), (61, KeyCode.Equals), (91, KeyCode.LeftBracket),
            (92, KeyCode.Backslash), (93, KeyCode.RightBracket), (96, KeyCode.BackQuote),
            (256, KeyCode.Escape), (257, KeyCode.Return), (258, KeyCode.Tab), (259, KeyCode.Backspace),
            (260, KeyCode.Insert), (261, KeyCode.Delete), (262, KeyCode.RightArrow), (263, KeyCode.LeftArrow),
            (264, KeyCode.DownArrow), (265, KeyCode.UpArrow), (266, KeyCode.PageUp), (267, KeyCode.PageDown),
            (268, KeyCode.Home), (269, KeyCode.End), (280, KeyCode.CapsLock), (281, KeyCode.ScrollLock),
            (282, KeyCode.Numlock), (283, KeyCode.Print), (284, KeyCode.Pause),
            (330, KeyCode.KeypadPeriod), (331, KeyCode.KeypadDivide), (332, KeyCode.KeypadMultiply),
            (333, KeyCode.KeypadMinus), (334, KeyCode.KeypadPlus), (335, KeyCode.KeypadEnter), (336, KeyCode.KeypadEquals),
            (340, KeyCode.LeftShift), (341, KeyCode.LeftControl), (342, KeyCode.LeftAlt), (343, KeyCode.LeftWindows),
            (344, KeyCode.RightShift), (345, KeyCode.RightControl), (346, KeyCode.RightAlt), (347, KeyCode.RightWindows),
            (348, KeyCode.Menu),
        };
        // These runs need consecutive KeyCode members: i = 9 pairs 57 with Alpha0 + 9 and 329 with
        // Keypad0 + 9.
        for (int i = 0; i < 10; i++)
        {
            t.Add((48 + i, KeyCode.Alpha0 + i));
            t.Add((320 + i, KeyCode.Keypad0 + i));
        }
        for (int i = 0; i < 26; i++) t.Add((65 + i, KeyCode.A + i));
        for (int i = 0; i < 12; i++) t.Add((290 + i, KeyCode.F1 + i));
        return t.ToArray();
    }

    private static KeyCode[] _lookup()
    {
        // The highest key in TABLE is 348; a pair with a key of 400 or more needs a larger array,
        // or the fill throws.
        var map = new KeyCode[400];
        foreach ((int key, KeyCode code) in TABLE)
        {
            // New slots hold the enum's zero value, so the test relies on KeyCode.None being zero.
            // Two raylib keys may still share one KeyCode.
            if (map[key] != KeyCode.None) throw new InvalidOperationException("raylib key " + key + " is mapped twice");
            map[key] = code;
        }
        return map;
    }
}
