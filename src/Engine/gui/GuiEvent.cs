using System.Numerics;

namespace Pugilora.Engine;

/// <summary>Kinds of immediate-GUI events.</summary>
public enum GuiEventType
{
    /// <summary>Sent once per frame after the input events, before <see cref="Repaint"/>.</summary>
    Layout,
    /// <summary>Sent once per frame, last: the time to draw.</summary>
    Repaint,
    /// <summary>A mouse button went down (<see cref="GuiEvent.Button"/>).</summary>
    PointerDown,
    /// <summary>The pointer moved with a button held; <see cref="GuiEvent.Delta"/> is the movement.</summary>
    PointerDrag,
    /// <summary>A mouse button went up.</summary>
    PointerUp,
    /// <summary>The pointer moved with no button held.</summary>
    PointerMove,
    /// <summary>The wheel turned; <see cref="GuiEvent.Delta"/>.Y is the amount, positive away from the user.</summary>
    ScrollWheel,
    /// <summary>A key went down (<see cref="GuiEvent.Key"/>), or auto-repeated (<see cref="GuiEvent.IsRepeat"/>), or a character was typed (<see cref="GuiEvent.Key"/> is <see cref="KeyCode.None"/> and <see cref="GuiEvent.Character"/> holds it).</summary>
    KeyDown,
    /// <summary>A key went up.</summary>
    KeyUp,
}

/// <summary>
/// One immediate-GUI event. Positions are window pixels, origin top left, y down. Consecutive moves
/// (and consecutive wheel steps) of one frame are merged into one event whose delta is their sum.
/// </summary>
public readonly record struct GuiEvent(GuiEventType Type, Vector2 Position = default, int Button = 0, KeyCode Key = KeyCode.None, char Character = '\0', Vector2 Delta = default, bool IsRepeat = false)
{
    /// <summary>True for pointer down, drag and up.</summary>
    public bool IsPointer => Type is GuiEventType.PointerDown or GuiEventType.PointerDrag or GuiEventType.PointerUp;

    /// <summary>True for a key going down or up: not a repeat, not a typed character. The host sends these before the frame update.</summary>
    public bool IsKeyChange => (Type is GuiEventType.KeyDown or GuiEventType.KeyUp) && Key != KeyCode.None && !IsRepeat;
}
