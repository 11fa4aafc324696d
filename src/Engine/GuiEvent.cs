using System.Numerics;

namespace Pugilora.Engine;

/// <summary>Kinds of immediate-GUI events.</summary>
public enum GuiEventType
{
    Layout,
    Repaint,
    PointerDown,
    PointerDrag,
    PointerUp,
    PointerMove,
    ScrollWheel,
    KeyDown,
    KeyUp,
}

/// <summary>One immediate-GUI event. Positions are window pixels, origin top left, y down.</summary>
public readonly record struct GuiEvent(GuiEventType Type, Vector2 Position = default, int Button = 0, KeyCode Key = KeyCode.None, char Character = '\0', Vector2 Delta = default)
{
    /// <summary>True for pointer down, drag and up.</summary>
    public bool IsPointer => Type is GuiEventType.PointerDown or GuiEventType.PointerDrag or GuiEventType.PointerUp;
}
