using System;
using System.Numerics;

namespace Pugilora.Engine;

/// <summary>
/// Input driven by a script: tests and the headless host inject events, and they reach the
/// application at the start of the next frame exactly as real input would (same queueing rules).
/// Positions are window pixels, origin top left, y down.
/// </summary>
public sealed class ScriptedInput : QueuedInput
{
    /// <summary>Moves the pointer.</summary>
    public void PointerMove(float x, float y) => EnqueueMove(new Vector2(x, y));

    /// <summary>Moves the pointer to (x, y) and presses a button there (0 left, 1 right, 2 middle).</summary>
    public void PointerDown(float x, float y, int button = 0)
    {
        EnqueueMove(new Vector2(x, y));
        EnqueueButton(button, true);
    }

    /// <summary>Moves the pointer to (x, y) and releases a button there.</summary>
    public void PointerUp(float x, float y, int button = 0)
    {
        EnqueueMove(new Vector2(x, y));
        EnqueueButton(button, false);
    }

    /// <summary>A press and release at (x, y) before the next frame: seen as a press, then a release one frame later.</summary>
    public void Click(float x, float y, int button = 0)
    {
        PointerDown(x, y, button);
        EnqueueButton(button, false);
    }

    /// <summary>Turns the wheel; positive is away from the user.</summary>
    public void Wheel(float amount) => EnqueueWheel(amount);

    /// <summary>Presses a key.</summary>
    public void KeyDown(KeyCode key) => EnqueueKey(key, true);

    /// <summary>Releases a key.</summary>
    public void KeyUp(KeyCode key) => EnqueueKey(key, false);

    /// <summary>An auto-repeat of a held key.</summary>
    public void KeyRepeat(KeyCode key) => EnqueueKeyRepeat(key);

    /// <summary>A press and release of a key before the next frame.</summary>
    public void KeyTap(KeyCode key)
    {
        EnqueueKey(key, true);
        EnqueueKey(key, false);
    }

    /// <summary>Types text, one character event per UTF-16 unit.</summary>
    public void Type(string text)
    {
        ArgumentNullException.ThrowIfNull(text);
        foreach (char c in text) EnqueueCharacter(c);
    }

    /// <summary>Sets the state of a game pad as of the next frames.</summary>
    public void SetGamepadState(int pad, bool connected, ReadOnlySpan<bool> buttons, ReadOnlySpan<float> axes)
        => SetGamepad(pad, connected, buttons, axes);
}
