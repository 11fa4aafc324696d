using System.Collections.Generic;

namespace java.util;

/// <summary>A list view over a shared storage of object references.</summary>
public interface IVector
{
    List<object?> List { get; }
}
