using System;

namespace velmo.quarn;

/// <summary>Which embedded web view a <see cref="WebBox"/> asks for.</summary>
[Flags]
public enum WebBoxFlags
{
    None = 0,
    Old = 1,
    Gree = 2,
}
