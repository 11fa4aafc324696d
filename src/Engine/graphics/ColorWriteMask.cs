using System;

namespace Pugilora.Engine;

/// <summary>Colour channels a draw may write.</summary>
[Flags]
public enum ColorWriteMask : byte
{
    None = 0,
    Red = 1,
    Green = 2,
    Blue = 4,
    Alpha = 8,
    All = Red | Green | Blue | Alpha,
}
