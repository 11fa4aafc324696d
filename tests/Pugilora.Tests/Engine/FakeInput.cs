/*
 * Holds pointer, key and typing state that a test writes directly and the code under test reads
 * through IInput. NextFrame clears the edges and the typed text but leaves PointerPosition and
 * Down, so a test ends a press by clearing Down itself. Only button 0 answers.
 */
using System;
using System.Collections.Generic;
using System.Numerics;
using Pugilora.Engine;

namespace Pugilora.Tests.Engine;

/// <summary>Input a test sets frame by frame.</summary>
internal sealed class FakeInput : IInput
{
    public Vector2 PointerPosition { get; set; }
    public bool Down { get; set; }
    public bool Pressed { get; set; }
    public bool Released { get; set; }
    /// <summary>
    /// Serves both IsKeyDown and IsKeyPressed, so a key added here counts as held for just the
    /// frame it is pressed in.
    /// </summary>
    public HashSet<KeyCode> PressedKeys { get; } = new();
    public string Typed { get; set; } = "";

    /// <summary>Forgets this frame's edges.</summary>
    public void NextFrame() { Pressed = false; Released = false; PressedKeys.Clear(); Typed = ""; }

    public bool IsButtonDown(int button) => button == 0 && Down;
    public bool IsButtonPressed(int button) => button == 0 && Pressed;
    public bool IsButtonReleased(int button) => button == 0 && Released;
    public float WheelDelta => 0;
    public bool IsKeyDown(KeyCode key) => PressedKeys.Contains(key);
    public bool IsKeyPressed(KeyCode key) => PressedKeys.Contains(key);
    public bool IsKeyReleased(KeyCode key) => false;
    public ReadOnlySpan<char> TypedCharacters => Typed;
    public bool IsGamepadAvailable(int pad) => false;
    public bool IsGamepadButtonDown(int pad, int button) => false;
    public float GetGamepadAxis(int pad, int axis) => 0;
    public string? Clipboard { get; private set; }
    public void SetClipboardText(string text) => Clipboard = text;
}
