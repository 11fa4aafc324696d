namespace Pugilora.Engine;

/// <summary>A rectangle of window pixels: origin top left, y down.</summary>
public readonly record struct ScreenRect(int X, int Y, int Width, int Height);
