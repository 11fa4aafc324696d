using velmo.framework.ui;

namespace surface;

/// <summary>The game's pad, made by the framework's registry in place of its own; it changes nothing but its getter.</summary>
public class GamePad : VfGamePad
{
    /// <summary>The framework's pad as the game's; none before the surfaces exist.</summary>
    public static new GamePad? GetInstance() => (GamePad?)VfGamePad.GetInstance();
}
