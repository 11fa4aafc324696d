using System;
using System.Numerics;

namespace Pugilora.Engine;

/// <summary>
/// Input as polled at the start of the frame. The mouse is the single pointer; positions are in
/// window pixels with the origin at the top left and y growing downwards.
/// "Pressed" and "Released" are true only in the frame in which the change was seen; a button or
/// key changes at most once per frame, so a press and release between two frames show as a press in
/// one frame and the release in the next.
/// Game pad buttons use the standard pad layout: 0 south (A), 1 east (B), 2 west (X), 3 north (Y),
/// 4 left bumper, 5 right bumper, 6 back, 7 start, 8 guide, 9 left stick, 10 right stick, 11 pad up,
/// 12 pad right, 13 pad down, 14 pad left, 15 left trigger, 16 right trigger; axes are 0 left x,
/// 1 left y, 2 right x, 3 right y (y positive downwards), 4 left trigger, 5 right trigger.
/// </summary>
public interface IInput
{
    /// <summary>Pointer position in window pixels, origin top left, y down.</summary>
    Vector2 PointerPosition { get; }
    /// <summary>True while the given mouse button (0 left, 1 right, 2 middle) is held.</summary>
    bool IsButtonDown(int button);
    /// <summary>True in the frame the button went down.</summary>
    bool IsButtonPressed(int button);
    /// <summary>True in the frame the button went up.</summary>
    bool IsButtonReleased(int button);
    /// <summary>Wheel movement of this frame; positive is away from the user.</summary>
    float WheelDelta { get; }
    /// <summary>True while the key is held.</summary>
    bool IsKeyDown(KeyCode key);
    /// <summary>True in the frame the key went down (or auto-repeated, for text editing).</summary>
    bool IsKeyPressed(KeyCode key);
    /// <summary>True in the frame the key went up.</summary>
    bool IsKeyReleased(KeyCode key);
    /// <summary>Characters typed this frame, in order, as UTF-16 text.</summary>
    ReadOnlySpan<char> TypedCharacters { get; }
    /// <summary>True when a game pad with the given index is connected.</summary>
    bool IsGamepadAvailable(int pad);
    /// <summary>True while the game pad button is held.</summary>
    bool IsGamepadButtonDown(int pad, int button);
    /// <summary>Axis value of a game pad in -1..1.</summary>
    float GetGamepadAxis(int pad, int axis);
    /// <summary>Puts <paramref name="text"/> on the system clipboard, for the user to paste elsewhere.</summary>
    void SetClipboardText(string text);
}
