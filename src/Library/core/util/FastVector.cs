/*
 * Fixes the element type to object?, so one list can mix types and nulls; all behaviour is
 * inherited.
 */
namespace velmo.quarn.util;

/// <summary>The light list over plain objects.</summary>
public class FastVector : FastVector<object?>
{
    public FastVector()
    {
    }

    public FastVector(int initialCapacity) : base(initialCapacity)
    {
    }

    public FastVector(int initialCapacity, int capacityIncrement) : base(initialCapacity, capacityIncrement)
    {
    }
}
