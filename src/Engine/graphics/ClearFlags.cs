using System;

namespace Pugilora.Engine;

/// <summary>Buffers of a target that a clear touches; any combination.</summary>
[Flags]
public enum ClearFlags
{
    None = 0,
    Color = 1,
    Depth = 2,
    Stencil = 4,
    All = Color | Depth | Stencil,
}
