namespace game;

/// <summary>
/// What the bout's display asks of the program it is shown in: whether the host shows its debug display
/// now, and whether the player let go of the pointer in this frame. The drawn match answers; a bout
/// stepped with no host has none, and then neither is ever so.
/// </summary>
public interface IMatchDisplayHost
{
    /// <summary>The game pad shows its debug display and no screen capture runs.</summary>
    bool IsDebugDisplayShown { get; }

    /// <summary>The first pointer button went up in this frame.</summary>
    bool IsPointerReleased { get; }
}
