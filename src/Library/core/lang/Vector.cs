using System.Collections.Generic;

namespace java.util;

/// <summary>The untyped vector: a vector of any objects.</summary>
public class Vector : Vector<object>
{
    public Vector()
    {
    }

    public Vector(int initialCapacity) : base(initialCapacity)
    {
    }

    public Vector(int initialCapacity, int capacityIncrement) : base(initialCapacity, capacityIncrement)
    {
    }

    internal Vector(List<object?> shared) : base(shared)
    {
    }

    public override bool Equals(object? obj)
    {
        return base.Equals(obj);
    }

    public override int GetHashCode()
    {
        return base.GetHashCode();
    }
}
