/*
 * Tests RaylibKeyMap.ToKeyCode, which turns raylib's key numbers into the game's KeyCode, and the
 * numeric values of KeyCode itself. The two numberings overlap with different meanings: 265 is the
 * up arrow to raylib but Keypad9 as a KeyCode, and 256 is Escape there but Keypad0 here. A raylib
 * number cast straight to KeyCode would therefore often name the wrong key.
 */
using System.Linq;
using Pugilora.Engine;
using Xunit;

namespace Pugilora.Tests.Engine;

public class RaylibKeyMapTest
{
    // Raylib's key numbers are GLFW's; they are written out here so the test does not read them from the table under test.
    [Theory]
    [InlineData(65, KeyCode.A)]
    [InlineData(77, KeyCode.M)]
    [InlineData(81, KeyCode.Q)]
    [InlineData(87, KeyCode.W)]
    [InlineData(90, KeyCode.Z)]
    [InlineData(48, KeyCode.Alpha0)]
    [InlineData(57, KeyCode.Alpha9)]
    [InlineData(265, KeyCode.UpArrow)]
    [InlineData(264, KeyCode.DownArrow)]
    [InlineData(262, KeyCode.RightArrow)]
    [InlineData(263, KeyCode.LeftArrow)]
    [InlineData(320, KeyCode.Keypad0)]
    [InlineData(324, KeyCode.Keypad4)]
    [InlineData(329, KeyCode.Keypad9)]
    [InlineData(331, KeyCode.KeypadDivide)]
    [InlineData(332, KeyCode.KeypadMultiply)]
    [InlineData(335, KeyCode.KeypadEnter)]
    [InlineData(256, KeyCode.Escape)]
    [InlineData(257, KeyCode.Return)]
    [InlineData(259, KeyCode.Backspace)]
    [InlineData(32, KeyCode.Space)]
    [InlineData(268, KeyCode.Home)]
    [InlineData(340, KeyCode.LeftShift)]
    [InlineData(344, KeyCode.RightShift)]
    [InlineData(341, KeyCode.LeftControl)]
    [InlineData(345, KeyCode.RightControl)]
    [InlineData(295, KeyCode.F6)]
    [InlineData(300, KeyCode.F11)]
    [InlineData(301, KeyCode.F12)]
    public void RaylibKeysMapToTheGameKeyCodes(int raylibKey, KeyCode expected)
    {
        Assert.Equal(expected, RaylibKeyMap.ToKeyCode(raylibKey));
    }

    [Fact]
    public void TheGameKeyCodesHaveTheClassicNumbers()
    {
        // The two lists are compared by position, so a key added to one needs its number at the
        // same place in the other: 97 pairs with A, 293 with F12. Reordering or inserting enum
        // members without explicit values would shift these numbers and fail here.
        Assert.Equal(new[] { 8, 13, 27, 32, 48, 97, 122, 256, 265, 267, 268, 271, 273, 274, 275, 276, 278, 292, 293, 303, 304, 305, 306 },
            new[]
            {
                KeyCode.Backspace, KeyCode.Return, KeyCode.Escape, KeyCode.Space, KeyCode.Alpha0, KeyCode.A, KeyCode.Z,
                KeyCode.Keypad0, KeyCode.Keypad9, KeyCode.KeypadDivide, KeyCode.KeypadMultiply, KeyCode.KeypadEnter,
                KeyCode.UpArrow, KeyCode.DownArrow, KeyCode.RightArrow, KeyCode.LeftArrow, KeyCode.Home, KeyCode.F11, KeyCode.F12,
                KeyCode.RightShift, KeyCode.LeftShift, KeyCode.RightControl, KeyCode.LeftControl,
            }.Select(k => (int)k));
    }

    /// <summary>
    /// Zero, a negative number, gaps and a number far beyond the known keys must give None rather
    /// than throw or pass through as a KeyCode.
    /// </summary>
    [Theory]
    [InlineData(0)]
    [InlineData(-1)]
    [InlineData(4)] // the phone's back key has no desktop meaning
    [InlineData(399)]
    [InlineData(100000)]
    public void UnknownKeysMapToNone(int raylibKey)
    {
        Assert.Equal(KeyCode.None, RaylibKeyMap.ToKeyCode(raylibKey));
    }
}
